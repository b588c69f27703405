using System.Globalization;
using Engine;

namespace Cricket.Field.Rules;

/// <summary>
/// A team's jersey colour text read as an HTML colour: "#" and 3, 4, 6 or 8 hex digits (RGB, RGBA,
/// RRGGBB, RRGGBBAA) or a colour name. The fixtures write the digits without the "#" ("FFFFFF"), so the
/// bare form is read too; anything else leaves the caller's colour as it was.
/// </summary>
public static class JerseyColour
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1f, 0f, 0f),
        ["cyan"] = new(0f, 1f, 1f),
        ["blue"] = new(0f, 0f, 1f),
        ["darkblue"] = new(0f, 0f, 160f / 255f),
        ["lightblue"] = new(173f / 255f, 216f / 255f, 230f / 255f),
        ["purple"] = new(128f / 255f, 0f, 128f / 255f),
        ["yellow"] = new(1f, 1f, 0f),
        ["lime"] = new(0f, 1f, 0f),
        ["fuchsia"] = new(1f, 0f, 1f),
        ["magenta"] = new(1f, 0f, 1f),
        ["white"] = new(1f, 1f, 1f),
        ["silver"] = new(192f / 255f, 192f / 255f, 192f / 255f),
        ["grey"] = new(128f / 255f, 128f / 255f, 128f / 255f),
        ["gray"] = new(128f / 255f, 128f / 255f, 128f / 255f),
        ["black"] = new(0f, 0f, 0f),
        ["orange"] = new(1f, 165f / 255f, 0f),
        ["brown"] = new(165f / 255f, 42f / 255f, 42f / 255f),
        ["maroon"] = new(128f / 255f, 0f, 0f),
        ["green"] = new(0f, 128f / 255f, 0f),
        ["olive"] = new(128f / 255f, 128f / 255f, 0f),
        ["navy"] = new(0f, 0f, 128f / 255f),
        ["teal"] = new(0f, 128f / 255f, 128f / 255f),
        ["aqua"] = new(0f, 1f, 1f),
    };

    public static bool TryParse(string? text, out Color colour)
    {
        colour = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        string t = text.Trim();
        if (Names.TryGetValue(t, out colour)) return true;
        string hex = t.StartsWith('#') ? t[1..] : t;
        if (hex.Length is not (3 or 4 or 6 or 8)) return false;
        foreach (char c in hex)
            if (!char.IsAsciiHexDigit(c)) return false;
        if (hex.Length <= 4)
        {
            // One digit a channel stands for that digit twice (F is FF).
            var wide = new System.Text.StringBuilder(8);
            foreach (char c in hex) wide.Append(c).Append(c);
            hex = wide.ToString();
        }
        float Channel(int i) => int.Parse(hex.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        colour = new Color(Channel(0), Channel(1), Channel(2), hex.Length == 8 ? Channel(3) : 1f);
        return true;
    }
}
