using System.Globalization;

namespace Cricket.Core;

/// <summary>
/// Reads values from a parsed unfinished-match record. A reader that checks keeps the first problem and
/// sets nothing; a reader that applies hands every value to its setter. The same reading code runs once of
/// each kind, so a record is restored whole or not at all. Element and attribute names match exactly.
/// </summary>
internal sealed class RecordReader
{
    public RecordReader(bool apply) => Apply = apply;

    public bool Apply { get; }
    public string? Problem { get; private set; }
    public bool Failed => Problem is not null;

    public void Fail(string problem) => Problem ??= problem;

    /// <summary>Fails unless <paramref name="holds"/>; <paramref name="problem"/> is built only on failure.</summary>
    public void Require(bool holds, Func<string> problem)
    {
        if (!holds) Fail(problem());
    }

    public XmlNode? Section(XmlNode? parent, string name, bool required = true)
    {
        XmlNode? node = parent?.FirstChild(name);
        if (node is null && required) Fail($"element <{name}> is missing");
        return node;
    }

    public int Int(XmlNode? parent, string name, Action<int> set, int min = int.MinValue, int max = int.MaxValue) =>
        IntValue(parent?.FirstChild(name)?.Text, "<" + name + ">", set, min, max, required: true) ?? 0;

    /// <summary>The value when the element is present; null (nothing set) when it is absent.</summary>
    public int? OptionalInt(XmlNode? parent, string name, Action<int> set, int min = int.MinValue, int max = int.MaxValue)
    {
        XmlNode? node = parent?.FirstChild(name);
        return node is null ? null : IntValue(node.Text, "<" + name + ">", set, min, max, required: true);
    }

    public bool Bool(XmlNode? parent, string name, Action<bool> set) =>
        BoolValue(parent?.FirstChild(name)?.Text, "<" + name + ">", set);

    public string Text(XmlNode? parent, string name, Action<string> set)
    {
        XmlNode? node = parent?.FirstChild(name);
        if (node is null) { Fail($"element <{name}> is missing"); return ""; }
        if (Apply && !Failed) set(node.Text);
        return node.Text;
    }

    public int IntAttr(XmlNode p, string name, Action<int> set) =>
        IntValue(p.Attribute(name), "attribute " + name, set, int.MinValue, int.MaxValue, required: true) ?? 0;

    public float FloatAttr(XmlNode p, string name, Action<float> set)
    {
        string? text = p.Attribute(name);
        if (text is null) { Fail($"attribute {name} is missing"); return 0f; }
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
        {
            Fail($"attribute {name} '{Short(text)}' is not a number");
            return 0f;
        }
        if (Apply && !Failed) set(v);
        return v;
    }

    public bool BoolAttr(XmlNode p, string name, Action<bool> set) => BoolValue(p.Attribute(name), "attribute " + name, set);

    public string TextAttr(XmlNode p, string name, Action<string> set)
    {
        string? text = p.Attribute(name);
        if (text is null) { Fail($"attribute {name} is missing"); return ""; }
        if (Apply && !Failed) set(text);
        return text;
    }

    private int? IntValue(string? text, string what, Action<int> set, int min, int max, bool required)
    {
        if (text is null)
        {
            if (required) Fail($"{what} is missing");
            return null;
        }
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v))
        {
            Fail($"{what} '{Short(text)}' is not a whole number");
            return null;
        }
        if (v < min || v > max)
        {
            Fail($"{what} {v} is outside {min} to {max}");
            return null;
        }
        if (Apply && !Failed) set(v);
        return v;
    }

    private bool BoolValue(string? text, string what, Action<bool> set)
    {
        if (text is null) { Fail($"{what} is missing"); return false; }
        // "True" and "False" in any letter case.
        if (!bool.TryParse(text, out bool v)) { Fail($"{what} '{Short(text)}' is neither True nor False"); return false; }
        if (Apply && !Failed) set(v);
        return v;
    }

    /// <summary>A damaged value quoted in a log line, cut short.</summary>
    public static string Short(string text) => text.Length <= 40 ? text : text.Substring(0, 40) + "...";
}
