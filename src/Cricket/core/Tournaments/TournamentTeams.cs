using System.Globalization;
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// Checks the team data the tournament records depend on: names and abbreviations go into stored result
/// texts, so they must hold none of the records' separators, and play-off ranks must be whole numbers.
/// </summary>
public static class TournamentTeams
{
    /// <summary>Characters that split the tournament records.</summary>
    public static readonly char[] RecordSeparators = { '&', '|', '$', '-', '#' };

    /// <summary>
    /// Removes record separators from every team name and abbreviation (a name left empty becomes "Team N"),
    /// logging each change, and logs unreadable or shared ranks. True when nothing needed changing.
    /// </summary>
    public static bool Validate(TeamInfo[] teams)
    {
        bool clean = true;
        var seenRanks = new Dictionary<int, int>();
        for (int i = 0; i < teams.Length; i++)
        {
            TeamInfo t = teams[i];
            if (Strip(t.teamName) is { } name)
            {
                Log.Warn($"Team {i} name '{t.teamName}' holds a record separator; using '{NameOr(name, i)}'");
                t.teamName = NameOr(name, i);
                clean = false;
            }
            if (Strip(t.abbrevation) is { } abbr)
            {
                Log.Warn($"Team {i} abbreviation '{t.abbrevation}' holds a record separator; using '{NameOr(abbr, i)}'");
                t.abbrevation = NameOr(abbr, i);
                clean = false;
            }
            if (!TryRank(t, out int rank))
            {
                Log.Warn($"Team {i} rank '{t.rank}' is not a whole number; it ranks below every ranked team");
                clean = false;
            }
            else if (seenRanks.TryGetValue(rank, out int other))
            {
                Log.Warn($"Teams {other} and {i} share rank {rank}; the lower team id is taken as the stronger");
                clean = false;
            }
            else seenRanks[rank] = i;
        }
        return clean;
    }

    /// <summary>The play-off strength: the rank as a whole number, lower is stronger; unreadable ranks last.</summary>
    public static int Rank(TeamInfo team) => TryRank(team, out int r) ? r : int.MaxValue;

    /// <summary>Removes record separators from a text written into a record (a result text).</summary>
    public static string CleanText(string? text)
    {
        string t = text ?? "";
        return t.IndexOfAny(RecordSeparators) < 0 ? t : new string(t.Where(c => Array.IndexOf(RecordSeparators, c) < 0).ToArray());
    }

    private static bool TryRank(TeamInfo team, out int rank) =>
        int.TryParse(team.rank?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out rank);

    private static string? Strip(string? text) =>
        text is null || text.IndexOfAny(RecordSeparators) < 0 ? null : CleanText(text).Trim();

    private static string NameOr(string text, int index) =>
        text.Length > 0 ? text : string.Create(CultureInfo.InvariantCulture, $"Team {index + 1}");
}
