namespace Engine;

/// <summary>The lines of a hand-written data file: '#' starts a comment, blank lines are skipped.</summary>
public static class DataLines
{
    private static readonly string[] LineEnds = ["\r\n", "\n", "\r"];   // CRLF first, so it is one line end

    /// <summary>Each meaningful line, trimmed, with its 1-based line number; lines end in \n, \r\n or \r.</summary>
    public static IEnumerable<(int Number, string Text)> Read(string text)
    {
        string[] lines = text.Split(LineEnds, StringSplitOptions.None);
        for (int n = 0; n < lines.Length; n++)
        {
            string raw = lines[n];
            int hash = raw.IndexOf('#');
            string line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length > 0) yield return (n + 1, line);
        }
    }
}
