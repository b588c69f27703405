using System.Globalization;
using System.Text;

namespace Cricket.Core;

/// <summary>
/// A small forgiving XML reader for the game's team documents and stored lists. A closing tag closes the
/// innermost open element whatever name it carries (the stored lists end with an out-of-order tail);
/// self-closing elements, declarations, comments and CDATA are accepted; character entities are decoded.
/// It never throws: broken input gives whatever was read up to the break.
/// </summary>
public static class TolerantXml
{
    /// <summary>Parses <paramref name="text"/> into a nameless document node holding the top-level elements.</summary>
    public static XmlNode Parse(string? text)
    {
        var document = new XmlNode("");
        if (string.IsNullOrEmpty(text)) return document;
        var open = new Stack<XmlNode>();
        open.Push(document);
        int i = 0, n = text.Length;
        while (i < n)
        {
            int lt = text.IndexOf('<', i);
            if (lt < 0) { AppendText(open.Peek(), text, i, n); break; }
            if (lt > i) AppendText(open.Peek(), text, i, lt);
            i = lt;

            if (Starts(text, i, "<!--")) { i = Skip(text, i + 4, "-->"); continue; }
            if (Starts(text, i, "<![CDATA["))
            {
                int end = text.IndexOf("]]>", i + 9, StringComparison.Ordinal);
                int stop = end < 0 ? n : end;
                open.Peek().AppendText(text.Substring(i + 9, stop - i - 9));
                i = end < 0 ? n : end + 3;
                continue;
            }
            if (Starts(text, i, "<?")) { i = Skip(text, i + 2, "?>"); continue; }
            if (Starts(text, i, "<!")) { i = Skip(text, i + 2, ">"); continue; }

            if (Starts(text, i, "</"))
            {
                i = Skip(text, i + 2, ">");
                if (open.Count > 1) open.Pop();
                continue;
            }

            int gt = FindTagEnd(text, i + 1);
            if (gt < 0) break; // unterminated tag: keep what was read
            bool selfClosing = text[gt - 1] == '/';
            string inner = text.Substring(i + 1, gt - i - 1 - (selfClosing ? 1 : 0));
            XmlNode? node = ReadStartTag(inner);
            if (node is not null)
            {
                open.Peek().AddChild(node);
                if (!selfClosing) open.Push(node);
            }
            i = gt + 1;
        }
        return document;
    }

    /// <summary>Escapes a text for use inside a double-quoted attribute.</summary>
    public static string EscapeAttribute(string? value)
    {
        if (string.IsNullOrEmpty(value)) return "";
        var sb = new StringBuilder(value.Length + 8);
        foreach (char c in value)
        {
            sb.Append(c switch
            {
                '&' => "&amp;",
                '<' => "&lt;",
                '>' => "&gt;",
                '"' => "&quot;",
                _ => c.ToString(),
            });
        }
        return sb.ToString();
    }

    /// <summary>How far past an '&amp;' its ';' is looked for; the longest entity, "&amp;#x10FFFF;", needs nine.</summary>
    private const int MaxEntityLength = 10;

    /// <summary>
    /// Decodes the five named entities and numeric references; anything else stays as written. The ';' is
    /// looked for only within an entity's length, so text full of bare '&amp;' decodes in linear time.
    /// </summary>
    public static string Decode(string s)
    {
        if (s.IndexOf('&') < 0) return s;
        var sb = new StringBuilder(s.Length);
        int i = 0;
        while (i < s.Length)
        {
            char c = s[i];
            int semi = c == '&' ? s.IndexOf(';', i + 1, Math.Min(MaxEntityLength, s.Length - i - 1)) : -1;
            if (semi > i + 1 && TryEntity(s.AsSpan(i + 1, semi - i - 1), out string decoded))
            {
                sb.Append(decoded);
                i = semi + 1;
            }
            else
            {
                sb.Append(c);
                i++;
            }
        }
        return sb.ToString();
    }

    private static bool TryEntity(ReadOnlySpan<char> e, out string decoded)
    {
        decoded = e switch
        {
            "amp" => "&",
            "lt" => "<",
            "gt" => ">",
            "quot" => "\"",
            "apos" => "'",
            _ => "",
        };
        if (decoded.Length > 0) return true;
        if (e.Length < 2 || e[0] != '#') return false;
        bool hex = e[1] == 'x' || e[1] == 'X';
        ReadOnlySpan<char> digits = hex ? e[2..] : e[1..];
        bool ok = hex
            ? int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code)
            : int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out code);
        if (!ok || code <= 0 || code > 0x10FFFF || (code >= 0xD800 && code <= 0xDFFF)) return false;
        decoded = char.ConvertFromUtf32(code);
        return true;
    }

    private static XmlNode? ReadStartTag(string inner)
    {
        int i = 0, n = inner.Length;
        while (i < n && char.IsWhiteSpace(inner[i])) i++;
        int nameStart = i;
        while (i < n && !char.IsWhiteSpace(inner[i]) && inner[i] != '/') i++;
        if (i == nameStart) return null;
        var node = new XmlNode(inner.Substring(nameStart, i - nameStart));
        while (i < n)
        {
            while (i < n && (char.IsWhiteSpace(inner[i]) || inner[i] == '/')) i++;
            int aStart = i;
            while (i < n && inner[i] != '=' && !char.IsWhiteSpace(inner[i])) i++;
            if (i == aStart) break;
            string attr = inner.Substring(aStart, i - aStart);
            while (i < n && char.IsWhiteSpace(inner[i])) i++;
            if (i >= n || inner[i] != '=') { node.SetAttribute(attr, ""); continue; }
            i++;
            while (i < n && char.IsWhiteSpace(inner[i])) i++;
            if (i >= n) { node.SetAttribute(attr, ""); break; }
            char q = inner[i];
            if (q == '"' || q == '\'')
            {
                int end = inner.IndexOf(q, i + 1);
                if (end < 0) end = n;
                node.SetAttribute(attr, Decode(inner.Substring(i + 1, end - i - 1)));
                i = end + 1;
            }
            else
            {
                int vStart = i;
                while (i < n && !char.IsWhiteSpace(inner[i])) i++;
                node.SetAttribute(attr, Decode(inner.Substring(vStart, i - vStart)));
            }
        }
        return node;
    }

    /// <summary>The '>' that ends a start tag, skipping any inside quoted attribute values.</summary>
    private static int FindTagEnd(string text, int from)
    {
        char quote = '\0';
        for (int i = from; i < text.Length; i++)
        {
            char c = text[i];
            if (quote != '\0') { if (c == quote) quote = '\0'; }
            else if (c == '"' || c == '\'') quote = c;
            else if (c == '>') return i;
            else if (c == '<') return -1;
        }
        return -1;
    }

    private static void AppendText(XmlNode node, string text, int from, int to) =>
        node.AppendText(Decode(text.Substring(from, to - from)));

    private static bool Starts(string text, int at, string token) =>
        string.CompareOrdinal(text, at, token, 0, token.Length) == 0;

    private static int Skip(string text, int from, string terminator)
    {
        int end = text.IndexOf(terminator, from, StringComparison.Ordinal);
        return end < 0 ? text.Length : end + terminator.Length;
    }
}
