namespace Cricket.Match;

/// <summary>Player-name tidying at match start: title case, scoreboard initials, 12-character cut.</summary>
public static class NameFormat
{
    public const int MaxLength = 12;

    /// <summary>
    /// The tidied full name and the scoreboard name (initials, last word whole). Stray spaces in the data
    /// (leading, trailing, doubled) never show: the words are the non-empty pieces, and neither text ends
    /// in a space, even where the 12-character cut falls after one.
    /// </summary>
    public static (string Name, string ScoreboardName) Format(string? playerName)
    {
        string[] words = (playerName ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var name = new System.Text.StringBuilder();
        var board = new System.Text.StringBuilder();
        for (int i = 0; i < words.Length; i++)
        {
            string p = words[i];
            bool last = i == words.Length - 1;
            string word = char.ToUpperInvariant(p[0]) + p.Substring(1).ToLowerInvariant();
            name.Append(word);
            board.Append(last ? word : char.ToUpperInvariant(p[0]).ToString());
            if (!last)
            {
                name.Append(' ');
                board.Append(' ');
            }
        }
        return (Cut(name.ToString()), Cut(board.ToString()));
    }

    public static string TrimTrailingSpaces(string? name)
    {
        string s = name ?? "";
        while (s.EndsWith(' ')) s = s.Substring(0, s.Length - 1);
        return s;
    }

    private static string Cut(string s) => (s.Length > MaxLength ? s.Substring(0, MaxLength) : s).TrimEnd(' ');
}
