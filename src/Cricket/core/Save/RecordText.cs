using System.Globalization;
using System.Text;

namespace Cricket.Core;

/// <summary>
/// Writes the unfinished-match record's XML dialect: one line, no white space between elements, numbers in
/// the invariant culture, bools as "True" and "False", and '&amp;', '&lt;', '&gt;' and '"' escaped in texts.
/// </summary>
internal sealed class RecordText
{
    private readonly StringBuilder _sb = new(8192);

    public RecordText Open(string name)
    {
        _sb.Append('<').Append(name).Append('>');
        return this;
    }

    public RecordText Close(string name)
    {
        _sb.Append("</").Append(name).Append('>');
        return this;
    }

    public RecordText Int(string name, int value) => Element(name, Number(value));
    public RecordText Bool(string name, bool value) => Element(name, value ? "True" : "False");
    public RecordText Text(string name, string? value) => Element(name, TolerantXml.EscapeAttribute(value));

    public RecordText Element(string name, string escapedValue)
    {
        _sb.Append('<').Append(name).Append('>').Append(escapedValue).Append("</").Append(name).Append('>');
        return this;
    }

    public RecordText StartEmpty(string name)
    {
        _sb.Append('<').Append(name);
        return this;
    }

    public RecordText Attr(string name, string? value)
    {
        _sb.Append(' ').Append(name).Append("=\"").Append(TolerantXml.EscapeAttribute(value)).Append('"');
        return this;
    }

    public RecordText Attr(string name, int value) => Attr(name, Number(value));
    public RecordText Attr(string name, float value) => Attr(name, Number(value));
    public RecordText Attr(string name, bool value) => Attr(name, value ? "True" : "False");

    public RecordText EndEmpty()
    {
        _sb.Append(" />");
        return this;
    }

    public override string ToString() => _sb.ToString();

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest text that reads back as the same float.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
