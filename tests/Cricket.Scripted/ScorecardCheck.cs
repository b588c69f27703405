using System.Globalization;
using Cricket.Core;

namespace Cricket.Scripted;

/// <summary>The scorecard of one innings against itself and against the field's reports of its balls.</summary>
public static class ScorecardCheck
{
    /// <summary>
    /// What does not add up: runs against the batsmen's runs plus extras, wickets against the dismissals on
    /// the card, balls against the reports marked valid; empty when the card is consistent.
    /// </summary>
    public static List<string> Problems(TeamInfo batting, IEnumerable<string> inningsReports)
    {
        var p = new List<string>();
        int batsmenRuns = batting.PlayerList.Sum(x => x.BatsmanList.RunsScored);
        if (batting.currentMatchScores != batsmenRuns + batting.currentMatchExtras)
            p.Add(F($"{batting.teamName}: {batting.currentMatchScores} runs, batsmen {batsmenRuns} + extras {batting.currentMatchExtras}"));
        int dismissals = batting.PlayerList.Count(x => IsDismissal(x.BatsmanList.Status));
        if (batting.currentMatchWickets != dismissals)
            p.Add(F($"{batting.teamName}: {batting.currentMatchWickets} wickets, {dismissals} dismissals on the card"));
        int valid = inningsReports.Count(r => r.EndsWith("valid 1", StringComparison.Ordinal));
        if (batting.currentMatchBalls != valid)
            p.Add(F($"{batting.teamName}: {batting.currentMatchBalls} balls, {valid} valid reports"));
        return p;
    }

    public static bool IsDismissal(string? status) => !string.IsNullOrEmpty(status) && status != "not out";

    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
