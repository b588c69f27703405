using System.Globalization;
using Cricket.Core;

namespace Cricket.Presentation;

/// <summary>The result screen's rules as plain functions: status, margin line, tournament result text, base-earnings key.</summary>
public static class ResultRules
{
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"Win", "Loss" or "Tie" for the user's team.</summary>
    public static string Status(int userRuns, int oppRuns) => userRuns > oppRuns ? "Win" : userRuns < oppRuns ? "Loss" : "Tie";

    /// <summary>
    /// The margin line with the winner and the margin in place of the two marks ("NLT WON BY 12 RUNS");
    /// empty on level scores. The wickets form is for a side that won batting second.
    /// </summary>
    public static string MarginLine(int userRuns, int userWickets, int oppRuns, int oppWickets, bool userBattedFirst,
        int totalWickets, string userAbb, string oppAbb)
    {
        if (userRuns == oppRuns) return "";
        bool userWon = userRuns > oppRuns;
        bool wicketsForm = userWon != userBattedFirst;
        string winner = userWon ? userAbb : oppAbb;
        int margin = wicketsForm ? totalWickets - (userWon ? userWickets : oppWickets) : Math.Abs(userRuns - oppRuns);
        string form = wicketsForm ? (margin == 1 ? "# WON BY # WICKET" : "# WON BY # WICKETS") : (margin == 1 ? "# WON BY # RUN" : "# WON BY # RUNS");
        int first = form.IndexOf('#');
        form = form.Substring(0, first) + winner + form.Substring(first + 1);
        return form.Replace("#", Num(margin));
    }

    /// <summary>
    /// The stored result text of a league or world-cup match. A tie counts as the user's win; level scores
    /// read "You WON by Net Run Rate" whoever batted first, since no margin of runs or wickets was won.
    /// </summary>
    public static string TournamentText(int userRuns, int userWickets, int oppRuns, int oppWickets, bool userBattedFirst, string oppAbb)
    {
        bool userWon = userRuns >= oppRuns;
        if (userWon)
        {
            if (userRuns == oppRuns) return "You WON by Net Run Rate";
            if (userBattedFirst) return "You WON by " + Num(userRuns - oppRuns) + " runs.";
            return userWickets == 10 ? "You WON by Net Run Rate" : "You WON by " + Num(10 - userWickets) + " wickets.";
        }
        return oppAbb + " WON by " + (userBattedFirst ? Num(10 - oppWickets) + " wickets." : Num(oppRuns - userRuns) + " runs.");
    }

    /// <summary>A tournament's flow treats a tie as the user's win (the progression already did).</summary>
    public static string FlowStatus(int playMode, string status) =>
        status == "Tie" && playMode is PlayMode.Knockout or PlayMode.PremierLeague or PlayMode.WorldCup ? "Win" : status;
}
