using System.Globalization;
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The league stage screen's rows from the league progress: played rows show their stored result text split
/// after its seventh character (result, margin), the next row its play label and fee. A tie is stored as the
/// user's win, so its row reads as a win ("You WON" with its margin); the tie marker stays hidden.
/// </summary>
public static class LeagueStageRows
{
    public const int ResultLength = 7;
    public const string PlayNow = "PLAY NOW";
    public const string ContinueLabel = "CONTINUE";

    public static LeagueRow[] Build(TeamInfo[] teams, int myTeam, int myMatchesPlayed, string storedResults,
        bool hasSavedMatch, int totalLeagueMatches = PremierLeagueRecords.LeagueMatches)
    {
        var rows = new LeagueRow[totalLeagueMatches];
        string[] results = (storedResults ?? "").Split('&');
        TeamInfo? me = myTeam >= 0 && myTeam < teams.Length ? teams[myTeam] : null;
        for (int i = 0; i < totalLeagueMatches; i++)
        {
            int opp = me is not null && i < me.MatchList.Length ? me.MatchList[i].teamID : -1;
            if (opp < 0 || opp >= teams.Length)
            {
                if (me is not null) Log.Warn($"League row {i + 1}: team {myTeam} has no opponent for it");
                opp = -1;
            }
            LeagueRowState state = i < myMatchesPlayed ? LeagueRowState.Played
                : i == myMatchesPlayed ? LeagueRowState.Next : LeagueRowState.YetToPlay;
            var (result, margin) = state == LeagueRowState.Played && i < results.Length ? SplitResult(results[i]) : ("", "");
            rows[i] = new LeagueRow(
                "MATCH " + (i + 1).ToString(CultureInfo.InvariantCulture), opp,
                me?.abbrevation ?? "", opp >= 0 ? teams[opp].abbrevation ?? "" : "",
                state, result, margin,
                state == LeagueRowState.Next ? (hasSavedMatch ? ContinueLabel : PlayNow) : "",
                state == LeagueRowState.Next);
        }
        return rows;
    }

    /// <summary>The first seven characters as the result and the rest as the margin; a shorter text is all result.</summary>
    public static (string Result, string Margin) SplitResult(string? text)
    {
        string t = text ?? "";
        return t.Length <= ResultLength ? (t, "") : (t.Substring(0, ResultLength), t.Substring(ResultLength));
    }

    /// <summary>The row the list scrolls to, or -1 when it stays at the top (the next match is one of the first two).</summary>
    public static int ScrollTarget(int myMatchesPlayed, int totalLeagueMatches = PremierLeagueRecords.LeagueMatches) =>
        myMatchesPlayed >= 2 && myMatchesPlayed < totalLeagueMatches ? Math.Min(myMatchesPlayed, totalLeagueMatches - 2) : -1;

    /// <summary>The bottom panel: the two team names in capitals joined by " VS ".</summary>
    public static string NextMatchTitle(TeamInfo me, TeamInfo opponent) =>
        (me.teamName ?? "").ToUpperInvariant() + " VS " + (opponent.teamName ?? "").ToUpperInvariant();
}
