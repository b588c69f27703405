using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// A UI that has not changed for a few frames (a scorecard over the match) is drawn once into a texture and
/// then laid over the 3D picture as one layer, instead of blending every stacked panel, row and glyph again
/// each frame (the software rasteriser pays per pixel blended). Layers are gathered with premultiplied alpha,
/// so one "over" of the texture blends like the layers did (to a step of rounding). Change is found by
/// comparing exactly what would be drawn: every image's vertices, every glyph, the masks and textures.
/// Only used where it saves pixels: when the layers cover their bounding box more than once over. While cached,
/// the area the layers all but hide is handed to the 3D pass, which leaves out what lies wholly behind it.
/// </summary>
internal sealed partial class UiRenderer
{
    private const int StableFramesBeforeCaching = 2;
    private const float MinOverdraw = 1.5f;
    // What may show through the hidden area: at most a step of rounding in the finished picture.
    private const float HiddenSeeThrough = 1f / 255f;
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    // Sized for a full scorecard (about 10,000 values), so they do not grow while a match plays.
    private readonly List<int> _sig = new(16384), _lastSig = new(16384);
    private readonly List<object?> _sigRefs = new(1024), _lastSigRefs = new(1024);
    private readonly List<UIVertex> _sigVerts = new(256);
    private RenderTexture2D _target;
    private int _stableFrames, _tw, _th;
    private bool _cacheValid, _cacheFailed, _cached, _begun;
    private Engine.Rect _bounds, _hidden;

    /// <summary>Where this frame's cached UI all but hides the picture behind it (screen pixels, origin top left); empty when none.</summary>
    public Engine.Rect HiddenArea => _begun && _cached ? _hidden : default;

    /// <summary>Whether this frame's UI should come from (or go into) the cached texture.</summary>
    private bool UseCache(List<UIDrawItem> items, int w, int h)
    {
        float covered = Signature(items);
        bool same = _sig.Count == _lastSig.Count && _sigRefs.Count == _lastSigRefs.Count
            && System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_sig).SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_lastSig))
            && SameRefs();
        if (!same)
        {
            _lastSig.Clear();
            _lastSig.AddRange(_sig);
            _lastSigRefs.Clear();
            _lastSigRefs.AddRange(_sigRefs);
            _stableFrames = 0;
            _cacheValid = false;
            return false;
        }
        if (_stableFrames < StableFramesBeforeCaching) { _stableFrames++; return false; }
        if (_cacheFailed || _bounds.width <= 0f || covered < MinOverdraw * _bounds.width * _bounds.height) return false;
        // Window pixels must match UI units one to one (no high-density scaling) for an exact copy.
        if (Rlgl.GetFramebufferWidth() != w || Rlgl.GetFramebufferHeight() != h) return false;
        _bounds = Engine.Rect.MinMax(MathF.Max(0f, _bounds.xMin), MathF.Max(0f, _bounds.yMin), MathF.Min(w, _bounds.xMax), MathF.Min(h, _bounds.yMax));
        return _bounds.width > 0f && _bounds.height > 0f && Target(w, h);
    }

    private bool SameRefs()
    {
        for (int i = 0; i < _sigRefs.Count; i++)
            if (!ReferenceEquals(_sigRefs[i], _lastSigRefs[i])) return false;
        return true;
    }

    /// <summary>Writes down what the draw list would draw; returns the pixels its layers cover, summed.</summary>
    private float Signature(List<UIDrawItem> items)
    {
        _sig.Clear();
        _sigRefs.Clear();
        float covered = 0f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem it = items[i];
            if (it.alpha <= 0.002f) continue;
            Add(it.clip.x); Add(it.clip.y); Add(it.clip.width); Add(it.clip.height);
            _sigRefs.Add(it.graphic);
            switch (it.graphic)
            {
                case Image img:
                    _sigVerts.Clear();
                    ImageGeometry.Build(img, img.DrawColor(it.alpha), _sigVerts);
                    Texture2D? tex = img.sprite?.texture;
                    _sigRefs.Add(tex);
                    _sig.Add(tex?.Version ?? 0);
                    _sig.Add(_sigVerts.Count);
                    float ix0 = float.MaxValue, iy0 = float.MaxValue, ix1 = float.MinValue, iy1 = float.MinValue;
                    for (int v = 0; v < _sigVerts.Count; v++)
                    {
                        UIVertex u = _sigVerts[v];
                        Add(u.position.X); Add(u.position.Y); Add(u.uv.X); Add(u.uv.Y);
                        Add(u.color.r); Add(u.color.g); Add(u.color.b); Add(u.color.a);
                        ix0 = MathF.Min(ix0, u.position.X); iy0 = MathF.Min(iy0, u.position.Y);
                        ix1 = MathF.Max(ix1, u.position.X); iy1 = MathF.Max(iy1, u.position.Y);
                    }
                    if (_sigVerts.Count > 0)
                    {
                        covered += (ix1 - ix0) * (iy1 - iy0);
                        (x0, y0, x1, y1) = (MathF.Min(x0, ix0), MathF.Min(y0, iy0), MathF.Max(x1, ix1), MathF.Max(y1, iy1));
                    }
                    break;
                case Text txt:
                    TextLayout layout = txt.Refresh(_fonts);
                    Matrix3x2 m = txt.rectTransform.toScreen;
                    Add(m.M11); Add(m.M12); Add(m.M21); Add(m.M22); Add(m.M31); Add(m.M32);
                    _sigRefs.Add(txt.font);
                    _sig.Add((int)txt.fontStyle);
                    _sig.Add(txt.shadow ? 1 : 0);
                    Color sc = txt.shadowColor;
                    Add(sc.r); Add(sc.g); Add(sc.b); Add(sc.a);
                    Add(txt.fontSize);
                    List<TextGlyph> glyphs = layout.glyphs;
                    _sig.Add(glyphs.Count);
                    float px = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
                    for (int g = 0; g < glyphs.Count; g++)
                    {
                        TextGlyph tg = glyphs[g];
                        Color c = txt.GlyphColor(tg, it.alpha);
                        _sig.Add(tg.c); _sig.Add(tg.bold ? 1 : 0);
                        Add(tg.position.X); Add(tg.position.Y); Add(tg.size);
                        Add(c.r); Add(c.g); Add(c.b); Add(c.a);
                        // A glyph's cell (and its shadow) from its top left, generously: text may run outside any panel.
                        Vector2 at = Vector2.Transform(tg.position, m);
                        float size = tg.size * px;
                        (x0, y0) = (MathF.Min(x0, at.X - 1f), MathF.Min(y0, at.Y - 1f));
                        (x1, y1) = (MathF.Max(x1, at.X + 1.5f * size + 2f), MathF.Max(y1, at.Y + 1.5f * size + 2f));
                    }
                    break;
                default:
                    // Something this cache cannot describe: never cache it.
                    _sig.Add(-1);
                    _sig.Add(_stableFrames + 1);
                    break;
            }
        }
        // Whole pixels, so the copy maps texel to pixel.
        _bounds = x1 > x0 && y1 > y0 ? Engine.Rect.MinMax(MathF.Floor(x0), MathF.Floor(y0), MathF.Ceiling(x1), MathF.Ceiling(y1)) : default;
        return covered;
    }

    private void Add(float v) => _sig.Add(BitConverter.SingleToInt32Bits(v));

    private bool Target(int w, int h)
    {
        if (_target.Id != 0 && _tw == w && _th == h) return true;
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        _target = Raylib_cs.Raylib.LoadRenderTexture(w, h);
        if (!Raylib_cs.Raylib.IsRenderTextureValid(_target))
        {
            _cacheFailed = true;
            _target = default;
            Log.Warn("The UI cache texture could not be made; drawing the UI every frame");
            return false;
        }
        Raylib_cs.Raylib.SetTextureFilter(_target.Texture, TextureFilter.Point);
        (_tw, _th) = (w, h);
        _cacheValid = false;
        return true;
    }

    /// <summary>Draws the UI into the cached texture when it is not there yet.</summary>
    private void RefreshCache(List<UIDrawItem> items)
    {
        if (!_cacheValid)
        {
            Rlgl.DisableBackfaceCulling();
            Raylib_cs.Raylib.BeginTextureMode(_target);
            Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            // Colour blended as usual, alpha accumulated as coverage: the texture holds premultiplied colour.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            DrawItems(items);
            Raylib_cs.Raylib.EndBlendMode();
            Raylib_cs.Raylib.EndTextureMode();
            Rlgl.EnableBackfaceCulling();
            _hidden = _area.Find(items, HiddenSeeThrough, out Engine.Rect hidden) ? hidden : default;
            _cacheValid = true;
        }
    }

    /// <summary>Lays the cached texture over the window.</summary>
    private void DrawCached()
    {
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Render textures are stored bottom-up: a negative source height flips them upright.
        var src = new Rectangle(_bounds.x, _th - _bounds.yMax, _bounds.width, -_bounds.height);
        Raylib_cs.Raylib.DrawTexturePro(_target.Texture, src, new Rectangle(_bounds.x, _bounds.y, _bounds.width, _bounds.height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib_cs.Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
