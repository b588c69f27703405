using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws the UI over the cameras: the UI system's draw list in order, images as textured triangles and
/// text glyph by glyph from fonts loaded at the drawn pixel size; masks become scissor rectangles. Then the
/// simple screen labels.
/// </summary>
internal sealed partial class UiRenderer : IDisposable
{
    private readonly GpuResources _gpu;
    private readonly FontLibrary _fonts;
    private readonly List<UIVertex> _verts = new(1024);
    private readonly UIOpaqueArea _area = new();

    public UiRenderer(GpuResources gpu, FontLibrary fonts)
    {
        _gpu = gpu;
        _fonts = fonts;
    }

    /// <summary>
    /// Lays the UI out and, when it comes from the cached texture this frame, brings that up to date (before the
    /// 3D picture is copied to the window, so the copy can lay it over in the same pass).
    /// </summary>
    public void Begin(Runtime rt)
    {
        UISystem ui = UISystem.Of(rt);
        ui.metrics = _fonts;
        ui.Layout();
        _cached = UseCache(ui.items, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        if (_cached) RefreshCache(ui.items);
        _begun = true;
    }

    /// <summary>This frame's UI as a premultiplied texture of the window's size (bottom-up), when it is cached.</summary>
    public Raylib_cs.Texture2D? CachedTexture => _begun && _cached ? _target.Texture : null;

    /// <summary>Draws the UI over the cameras; <paramref name="cachedDrawn"/> when the cached texture was already laid over.</summary>
    public void Render(Runtime rt, bool cachedDrawn = false)
    {
        if (!_begun) Begin(rt);
        _begun = false;
        Rlgl.DisableBackfaceCulling();
        if (_cached) { if (!cachedDrawn) DrawCached(); }
        else DrawItems(UISystem.Of(rt).items);

        List<ScreenLabel> labels = RenderRegistry.Of(rt).labels;
        for (int i = 0; i < labels.Count; i++)
        {
            ScreenLabel l = labels[i];
            DrawString(Engine.Font.DefaultBold, l.text, l.position, l.fontSize, WindowHost.ToRl(l.color));
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The UI system's draw list in order, with masks as scissor rectangles.</summary>
    private void DrawItems(List<UIDrawItem> items)
    {
        Engine.Rect clip = default;
        bool clipping = false;
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem it = items[i];
            if (it.alpha <= 0.002f) continue;
            bool wantClip = it.clip.width < 1e5f;
            if (wantClip != clipping || (wantClip && it.clip != clip))
            {
                Rlgl.DrawRenderBatchActive();
                if (clipping) Raylib_cs.Raylib.EndScissorMode();
                if (wantClip) Raylib_cs.Raylib.BeginScissorMode((int)it.clip.x, (int)it.clip.y, (int)MathF.Ceiling(it.clip.width), (int)MathF.Ceiling(it.clip.height));
                clipping = wantClip;
                clip = it.clip;
            }
            switch (it.graphic)
            {
                case Image img when IsFlat(img):
                    Engine.Color c = img.DrawColor(it.alpha);
                    while (i + 1 < items.Count && items[i + 1].graphic is Image next && IsFlat(next) && items[i + 1].clip == it.clip && SameQuad(img, next))
                        c = Over(c, next.DrawColor(items[++i].alpha));
                    if (i + 1 < items.Count && items[i + 1].graphic is Image panel && items[i + 1].clip == it.clip && DrawUnderPanel(img, c, panel, items[i + 1].alpha))
                        i++;
                    else DrawImage(img, c);
                    break;
                case Image img: DrawImage(img, img.DrawColor(it.alpha)); break;
                case Text txt: DrawText(txt, it.alpha); break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        if (clipping) Raylib_cs.Raylib.EndScissorMode();
    }

    /// <summary>An untextured plain rectangle: stacked ones on the same rectangle blend to one colour.</summary>
    private static bool IsFlat(Image img) => img.sprite is null && img.type == ImageType.Simple;

    private static bool SameQuad(Image a, Image b) =>
        a.rectTransform.rect == b.rectTransform.rect && a.rectTransform.toScreen == b.rectTransform.toScreen;

    /// <summary>
    /// One colour that alpha-blends like <paramref name="under"/> then <paramref name="over"/>, so full-screen
    /// dimming layers are filled once (the software rasteriser pays per pixel blended).
    /// </summary>
    private static Engine.Color Over(Engine.Color under, Engine.Color over)
    {
        float au = Quantise(under.a), ao = Quantise(over.a);
        float a = 1f - (1f - au) * (1f - ao);
        if (a <= 0f) return new Engine.Color(0f, 0f, 0f, 0f);
        float ku = au * (1f - ao) / a, ko = ao / a;
        return new Engine.Color(under.r * ku + over.r * ko, under.g * ku + over.g * ko, under.b * ku + over.b * ko, a);
    }

    // rlgl keeps vertex colours as bytes.
    private static float Quantise(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f) / 255f;

    /// <summary>
    /// A plain rectangle with a sliced panel on it whose middle is opaque white in its sprite: the middle is
    /// filled once with both colours blended, the rectangle only around it (a dimmed screen under a card).
    /// </summary>
    private bool DrawUnderPanel(Image back, Engine.Color c, Image panel, float panelAlpha)
    {
        Engine.Color pc = panel.DrawColor(panelAlpha);
        if (c.a <= 0.002f || pc.a <= 0.002f || !UIOpaqueArea.ScreenBox(back, back.rectTransform.rect, out Engine.Rect outer)) return false;
        if (!_area.Middle(panel, out Engine.Rect local) || !UIOpaqueArea.ScreenBox(panel, local, out Engine.Rect inner)) return false;
        if (inner.width <= 0f || inner.height <= 0f || inner.xMin < outer.xMin || inner.yMin < outer.yMin || inner.xMax > outer.xMax || inner.yMax > outer.yMax) return false;
        _verts.Clear();
        Frame(Engine.Rect.MinMax(outer.xMin, outer.yMin, outer.xMax, inner.yMin), c);
        Frame(Engine.Rect.MinMax(outer.xMin, inner.yMax, outer.xMax, outer.yMax), c);
        Frame(Engine.Rect.MinMax(outer.xMin, inner.yMin, inner.xMin, inner.yMax), c);
        Frame(Engine.Rect.MinMax(inner.xMax, inner.yMin, outer.xMax, inner.yMax), c);
        DrawVerts(Rlgl.GetTextureIdDefault());
        _verts.Clear();
        ImageGeometry.Build(panel, pc, _verts);
        Engine.Color both = Over(c, pc);
        for (int q = 0; q + 6 <= _verts.Count; q += 6)
        {
            bool mid = true;
            for (int k = q; k < q + 6 && mid; k++) mid = Within(_verts[k].position, inner);
            if (!mid) continue;
            for (int k = q; k < q + 6; k++) _verts[k] = _verts[k] with { color = both };
        }
        DrawVerts(_gpu.Texture(panel.sprite!.texture).Id);
        return true;
    }

    private void Frame(Engine.Rect r, Engine.Color c)
    {
        if (r.width <= 0f || r.height <= 0f) return;
        Vector2 a = new(r.xMin, r.yMin), b = new(r.xMax, r.yMin), d = new(r.xMin, r.yMax), e = new(r.xMax, r.yMax);
        _verts.Add(new UIVertex { position = a, color = c }); _verts.Add(new UIVertex { position = b, color = c }); _verts.Add(new UIVertex { position = e, color = c });
        _verts.Add(new UIVertex { position = a, color = c }); _verts.Add(new UIVertex { position = e, color = c }); _verts.Add(new UIVertex { position = d, color = c });
    }

    private static bool Within(Vector2 p, Engine.Rect r) =>
        p.X >= r.xMin - 0.01f && p.X <= r.xMax + 0.01f && p.Y >= r.yMin - 0.01f && p.Y <= r.yMax + 0.01f;

    private void DrawImage(Image img, Engine.Color c)
    {
        if (c.a <= 0.002f) return;
        _verts.Clear();
        ImageGeometry.Build(img, c, _verts);
        if (_verts.Count == 0) return;
        DrawVerts(img.sprite is null ? Rlgl.GetTextureIdDefault() : _gpu.Texture(img.sprite.texture).Id);
    }

    private void DrawVerts(uint tex)
    {
        if (_verts.Count == 0) return;
        // Everything in the UI goes through rlgl as quads (a triangle repeats its last corner), so the
        // draw mode never changes between images and glyphs and rlgl keeps each texture.
        Rlgl.SetTexture(tex);
        for (int start = 0; start < _verts.Count; start += 3)
        {
            if (start % 600 == 0) Rlgl.CheckRenderBatchLimit(Math.Min(800, (_verts.Count - start) / 3 * 4));
            Rlgl.Begin(DrawMode.Quads);
            Vert(_verts[start]);
            Vert(_verts[start + 1]);
            Vert(_verts[start + 2]);
            Vert(_verts[start + 2]);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    private static void Vert(in UIVertex u)
    {
        Rlgl.Color4f(u.color.r, u.color.g, u.color.b, u.color.a);
        Rlgl.TexCoord2f(u.uv.X, u.uv.Y);
        Rlgl.Vertex2f(u.position.X, u.position.Y);
    }

    private void DrawText(Text t, float alpha)
    {
        TextLayout layout = t.Refresh(_fonts);
        Matrix3x2 m = t.rectTransform.toScreen;
        float pxPerUnit = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        Engine.Font font = t.EffectiveFont;
        List<TextGlyph> glyphs = layout.glyphs;
        if (t.shadow)
        {
            Engine.Color sc = t.shadowColor;
            sc.a *= alpha * t.color.a;
            var shadow = WindowHost.ToRl(sc);
            float off = MathF.Max(1f, 0.06f * t.fontSize * pxPerUnit);
            for (int i = 0; i < glyphs.Count; i++)
            {
                TextGlyph g = glyphs[i];
                _fonts.DrawGlyph(font.WithBold(g.bold || font.bold), g.c, Vector2.Transform(g.position, m) + new Vector2(off, off), g.size * pxPerUnit, shadow);
            }
        }
        for (int i = 0; i < glyphs.Count; i++)
        {
            TextGlyph g = glyphs[i];
            _fonts.DrawGlyph(font.WithBold(g.bold || font.bold), g.c, Vector2.Transform(g.position, m), g.size * pxPerUnit, WindowHost.ToRl(t.GlyphColor(g, alpha)));
        }
    }

    private void DrawString(Engine.Font font, string s, Vector2 at, float size, Raylib_cs.Color color)
    {
        float x = at.X;
        for (int i = 0; i < s.Length; i++)
        {
            _fonts.DrawGlyph(font, s[i], new Vector2(x, at.Y), size, color);
            x += _fonts.Advance(font, s[i], size);
        }
    }
}
