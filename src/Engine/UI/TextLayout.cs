using System.Numerics;

namespace Engine;

public enum HorizontalWrapMode { Wrap, Overflow }
public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>
/// Lays text out in a box: simple rich-text tags (&lt;size=N&gt;, &lt;color=#RRGGBB or name&gt;, &lt;b&gt; and their
/// closing tags), explicit line breaks, word wrap, alignment and line spacing. Pure, so layout is the same
/// headless and in a window; only glyph widths come from <see cref="IFontMetrics"/>.
/// </summary>
public sealed class TextLayout
{
    private struct Styled { public char c; public float size; public Color color; public bool bold; }

    private readonly List<Styled> _chars = new(64);
    private readonly List<(int start, int end, float width, float height)> _lines = new(4);
    private readonly Stack<float> _sizes = new();
    private readonly Stack<Color> _colors = new();

    public readonly List<TextGlyph> glyphs = new(64);
    public float width { get; private set; }
    public float height { get; private set; }
    public int lineCount => _lines.Count;

    /// <summary>Lays out; glyphs carry their tag colour, or <paramref name="color"/> outside colour tags (clear = the label's own).</summary>
    public void Build(string text, Font font, float fontSize, Color color, Rect box, TextAnchor alignment,
        HorizontalWrapMode hWrap, VerticalWrapMode vWrap, bool richText, float lineSpacing, IFontMetrics metrics)
    {
        Parse(text ?? "", fontSize, color, richText);
        BreakLines(font, box.width, hWrap, metrics, lineSpacing);
        Place(font, box, alignment, vWrap, metrics);
    }

    private void Parse(string text, float size, Color color, bool rich)
    {
        _chars.Clear();
        _sizes.Clear();
        _colors.Clear();
        bool bold = false;
        int boldDepth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (rich && c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), ref size, ref color, ref boldDepth))
                {
                    bold = boldDepth > 0;
                    i = close;
                    continue;
                }
            }
            if (c == '\r') continue;
            _chars.Add(new Styled { c = c, size = size, color = color, bold = bold });
        }
    }

    private bool TryTag(ReadOnlySpan<char> tag, ref float size, ref Color color, ref int boldDepth)
    {
        if (tag.SequenceEqual("b")) { boldDepth++; return true; }
        if (tag.SequenceEqual("/b")) { boldDepth = Math.Max(0, boldDepth - 1); return true; }
        // Italic is not drawn slanted, but the tags never show as text.
        if (tag.SequenceEqual("i") || tag.SequenceEqual("/i")) return true;
        if (tag.SequenceEqual("/size")) { if (_sizes.Count > 0) size = _sizes.Pop(); return true; }
        if (tag.SequenceEqual("/color")) { if (_colors.Count > 0) color = _colors.Pop(); return true; }
        if (tag.StartsWith("size="))
        {
            if (!float.TryParse(tag[5..].Trim('"'), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float s) || s <= 0) return false;
            _sizes.Push(size);
            size = s;
            return true;
        }
        if (tag.StartsWith("color="))
        {
            if (!TryColor(tag[6..].Trim('"').ToString(), out Color c)) return false;
            _colors.Push(color);
            color = c;
            return true;
        }
        return false;
    }

    public static bool TryColor(string s, out Color c)
    {
        if (s.StartsWith('#')) return Color.TryParseHex(s, out c);
        c = s.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "grey" or "gray" => Color.Gray,
            "cyan" => Color.Cyan,
            "magenta" => Color.Magenta,
            "orange" => new Color(1f, 0.65f, 0f),
            _ => Color.Clear,
        };
        return c.a > 0f;
    }

    private void BreakLines(Font font, float maxWidth, HorizontalWrapMode wrap, IFontMetrics m, float spacing)
    {
        _lines.Clear();
        int start = 0, lastSpace = -1;
        float w = 0f, wAtSpace = 0f;
        bool canWrap = wrap == HorizontalWrapMode.Wrap && maxWidth > 0f;
        for (int i = 0; i < _chars.Count; i++)
        {
            Styled s = _chars[i];
            if (s.c == '\n') { AddLine(start, i, w, font, m, spacing); start = i + 1; w = 0f; lastSpace = -1; continue; }
            float adv = m.Advance(font.WithBold(s.bold), s.c, s.size);
            if (s.c == ' ') { lastSpace = i; wAtSpace = w; }
            if (canWrap && w + adv > maxWidth && i > start && s.c != ' ')
            {
                if (lastSpace >= start)
                {
                    AddLine(start, lastSpace, wAtSpace, font, m, spacing);
                    start = lastSpace + 1;
                    w = Measure(font, start, i, m);
                }
                else
                {
                    AddLine(start, i, w, font, m, spacing);
                    start = i;
                    w = 0f;
                }
                lastSpace = -1;
            }
            w += adv;
        }
        AddLine(start, _chars.Count, w, font, m, spacing);
    }

    private float Measure(Font font, int from, int to, IFontMetrics m)
    {
        float w = 0f;
        for (int i = from; i < to; i++) w += m.Advance(font.WithBold(_chars[i].bold), _chars[i].c, _chars[i].size);
        return w;
    }

    private void AddLine(int start, int end, float w, Font font, IFontMetrics m, float spacing)
    {
        float size = 0f;
        for (int i = start; i < end; i++) size = MathF.Max(size, _chars[i].size);
        if (size == 0f) size = start < _chars.Count ? _chars[start].size : _chars.Count > 0 ? _chars[^1].size : 0f;
        // Trailing spaces do not count for alignment.
        int e = end;
        while (e > start && _chars[e - 1].c == ' ') { w -= m.Advance(font, ' ', _chars[e - 1].size); e--; }
        _lines.Add((start, e, MathF.Max(0f, w), m.LineHeight(font, size) * spacing));
    }

    private void Place(Font font, Rect box, TextAnchor align, VerticalWrapMode vWrap, IFontMetrics m)
    {
        glyphs.Clear();
        int lines = _lines.Count;
        if (vWrap == VerticalWrapMode.Truncate)
        {
            float h = 0f;
            int fit = 0;
            for (; fit < lines; fit++)
            {
                if (fit > 0 && h + _lines[fit].height > box.height + 0.5f) break;
                h += _lines[fit].height;
            }
            lines = fit;
        }
        float total = 0f, maxW = 0f;
        for (int l = 0; l < lines; l++) { total += _lines[l].height; maxW = MathF.Max(maxW, _lines[l].width); }
        width = maxW;
        height = total;

        int col = (int)align % 3, row = (int)align / 3;
        float top = row switch { 0 => box.yMax, 1 => box.yMax - (box.height - total) / 2f, _ => box.yMin + total };
        float y = top;
        for (int l = 0; l < lines; l++)
        {
            var (start, end, lw, lh) = _lines[l];
            float x = col switch { 0 => box.xMin, 1 => box.xMin + (box.width - lw) / 2f, _ => box.xMax - lw };
            float lineSize = lh / m.LineHeight(font, 1f);
            for (int i = start; i < end; i++)
            {
                Styled s = _chars[i];
                float baselineShift = (lineSize - s.size) * 0.78f;
                glyphs.Add(new TextGlyph { c = s.c, position = new Vector2(x, y - MathF.Max(0f, baselineShift)), size = s.size, color = s.color, bold = s.bold });
                x += m.Advance(font.WithBold(s.bold), s.c, s.size);
            }
            y -= lh;
        }
    }
}
