using System.Globalization;
using Engine;

namespace Cricket.Core;

/// <summary>The stored settings text: two switches and two volumes, each followed by "|", invariant culture.</summary>
public static class SettingsText
{
    public static string Format(int music, int ambient, float menuVolume, float sfxVolume) =>
        string.Create(CultureInfo.InvariantCulture, $"{music}|{ambient}|{menuVolume}|{sfxVolume}|");

    /// <summary>False when the text is not four readable values.</summary>
    public static bool TryParse(string? text, out int music, out int ambient, out float menuVolume, out float sfxVolume)
    {
        music = ambient = 1;
        menuVolume = sfxVolume = 1f;
        if (string.IsNullOrEmpty(text)) return false;
        string[] p = text.Split('|');
        if (p.Length < 4) return false;
        const NumberStyles floats = NumberStyles.Float;
        CultureInfo inv = CultureInfo.InvariantCulture;
        if (!int.TryParse(p[0], NumberStyles.Integer, inv, out int m) ||
            !int.TryParse(p[1], NumberStyles.Integer, inv, out int a) ||
            !float.TryParse(p[2], floats, inv, out float mv) || !float.IsFinite(mv) ||
            !float.TryParse(p[3], floats, inv, out float sv) || !float.IsFinite(sv))
            return false;
        music = m;
        ambient = a;
        menuVolume = Math.Clamp(mv, 0f, 1f);
        sfxVolume = Math.Clamp(sv, 0f, 1f);
        return true;
    }
}
