namespace Engine;

/// <summary>
/// A font family and weight. The window backend finds the file on the machine (fontconfig) and loads it at
/// the pixel sizes drawn; when none is found it logs once and uses its built-in font.
/// </summary>
public sealed class Font
{
    public Font(string familyName, bool bold = false)
    {
        this.familyName = familyName;
        this.bold = bold;
        name = bold ? familyName + " Bold" : familyName;
    }

    public string familyName { get; }
    public bool bold { get; }
    public string name { get; }

    public static readonly Font Default = new("DejaVu Sans");
    public static readonly Font DefaultBold = new("DejaVu Sans", true);

    public Font WithBold(bool b) => b == bold ? this : b ? (familyName == Default.familyName ? DefaultBold : new Font(familyName, true)) : (familyName == Default.familyName ? Default : new Font(familyName));

    public static Font CreateDynamicFontFromOSFont(string fontName, int size) => new(fontName);
    public override string ToString() => name;
}
