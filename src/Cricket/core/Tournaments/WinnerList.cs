using System.Globalization;

namespace Cricket.Core.Tournaments;

/// <summary>
/// A winner list of the knockout rounds: pairings joined by "|", each two team indices joined by "-". The
/// first winner opens a pairing, the second completes it and, while fewer than the limit of pairings exist,
/// a "|" follows.
/// </summary>
public static class WinnerList
{
    public static string Append(string list, int winner, int limit)
    {
        string w = winner.ToString(CultureInfo.InvariantCulture);
        string[] parts = list.Split('|');
        if (!parts[^1].Contains('-')) return list + w + "-";
        return parts.Length < limit ? list + w + "|" : list + w;
    }
}
