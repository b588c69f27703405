using System.Globalization;

namespace Cricket.Core;

public partial class AutoSave
{
    /// <summary>
    /// Longest record read. A real one (two squads of fifteen with test-match figures) is a few thousand
    /// characters; anything far longer is damage.
    /// </summary>
    public const int MaxRecordLength = 200_000;

    private const string Root = "SavedDetail";

    /// <summary>
    /// Why a stored record cannot be resumed, or null when it can. Every value the resume uses is read and
    /// checked: the record must be whole (from its opening to its closing root tag), every number must parse
    /// and lie in range, and, <paramref name="againstTeams"/>, the team and player indices and each team's
    /// player count must fit the loaded team list.
    /// </summary>
    public static string? CheckRecord(string? text, out XmlNode? detail, bool againstTeams)
    {
        detail = null;
        if (string.IsNullOrWhiteSpace(text)) return "empty";
        if (text.Length > MaxRecordLength) return $"{text.Length} characters long";
        string whole = text.Trim();
        if (!whole.StartsWith("<" + Root + ">", StringComparison.Ordinal)) return "it does not begin with <" + Root + ">";
        if (!whole.EndsWith("</" + Root + ">", StringComparison.Ordinal)) return "it is cut short";
        XmlNode? root = TolerantXml.Parse(whole).FirstChild(Root);
        if (root is null) return "no <" + Root + "> element";
        var check = new RecordReader(apply: false);
        Restore(root, check, againstTeams);
        if (check.Failed) return check.Problem;
        detail = root;
        return null;
    }

    /// <summary>A recap list of float texts, each followed by "|"; applied with its bound.</summary>
    private static void RecapNumbers(RecordReader r, XmlNode? c, string name, Action<string> set)
    {
        string list = r.Text(c, name, v => set(KeepLast(v)));
        if (r.Failed || list.Length == 0) return;
        string[] entries = list.Split('|');
        for (int i = 0; i < entries.Length; i++)
        {
            // The empty text after the final separator is no entry.
            if (i == entries.Length - 1 && entries[i].Length == 0) break;
            string entry = entries[i];
            if (float.TryParse(entry, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)) continue;
            r.Fail($"{name} entry '{RecordReader.Short(entry)}' is not a number");
            return;
        }
    }

    /// <summary>Balls in this over's ball texts: entries each followed by "|", or one character a ball.</summary>
    private static int OverBallCount(string text) =>
        text.Contains('|') ? text.Split('|', StringSplitOptions.RemoveEmptyEntries).Length : text.Length;

    private static bool IsCount(string text, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n <= max;
}
