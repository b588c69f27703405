/*
 * Turns trail points into ribbons and label texts into textured quads, drawn after a camera's
 * meshes. DrawCamera must first load the view-projection matrix and turn backface culling off,
 * because the vertices are in world space and may face either way. Labels get their texture from
 * LabelFor, which keeps one rasterised text per label in _labels and rebuilds it when the label's
 * version changes or a larger size is needed. Each use stamps the entry with _frame, by which idle
 * textures are found and released; DisposeLabels frees the rest.
 */
using System.Numerics;
using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>Trails and world-space labels: a few camera-facing quads each, drawn through rlgl's batch.</summary>
internal sealed partial class SceneRenderer
{
    private sealed class LabelTexture { public RlTexture tex; public int version = -1, pixels; public float aspect = 1f; public int lastFrame; }

    private readonly Dictionary<WorldLabel, LabelTexture> _labels = new();
    private readonly List<WorldLabel> _dropLabels = new();

    private static void DrawTrails(RenderRegistry reg, Camera cam, float now)
    {
        List<TrailRenderer> trails = reg.trails;
        Vector3 eye = cam.transform.position;
        for (int t = 0; t < trails.Count; t++)
        {
            TrailRenderer tr = trails[t];
            if ((cam.cullingMask & (1 << (tr.gameObject.layer & 31))) == 0) continue;
            int n = tr.positionCount;
            if (n < 2) continue;
            // Flushes the batch first if this trail would not fit: 5 points make 4 segments, so 24
            // vertices.
            Rlgl.CheckRenderBatchLimit((n - 1) * 6);
            Rlgl.Begin(DrawMode.Triangles);
            Vector3 prevL = default, prevR = default;
            Engine.Color prevC = default;
            Engine.Color tint = tr.material?.color ?? Engine.Color.White;
            for (int i = 0; i < n; i++)
            {
                Vector3 p = tr.GetPosition(i);
                // The last point has no next one, so it reuses the segment behind it; this needs
                // the two points checked above.
                Vector3 along = i < n - 1 ? tr.GetPosition(i + 1) - p : p - tr.GetPosition(i - 1);
                Vector3 side = Vector3.Cross(along, eye - p);
                // The cross product is near zero when points coincide or the trail runs straight
                // at the eye; normalising it would give NaN.
                side = side.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(side);
                float age = tr.GetAge01(i, now);
                // Halved because the ribbon extends to both sides: widths 0.4 to 0.2 at age 0.5
                // give 0.3, so 0.15 each way.
                float width = Mathf.Lerp(tr.startWidth, tr.endWidth, age) * tr.widthMultiplier * 0.5f;
                Engine.Color c = Engine.Color.Lerp(tr.startColor, tr.endColor, age) * tint;
                Vector3 l = p - side * width, r = p + side * width;
                if (i > 0)
                {
                    V(prevL, prevC); V(prevR, prevC); V(r, c);
                    V(prevL, prevC); V(r, c); V(l, c);
                }
                prevL = l; prevR = r; prevC = c;
            }
            Rlgl.End();
        }
    }

    private static void V(Vector3 p, Engine.Color c)
    {
        Rlgl.Color4f(c.r, c.g, c.b, c.a);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private void DrawWorldLabels(RenderRegistry reg, Camera cam, float pixelsAtOne, in Frustum frustum)
    {
        List<WorldLabel> list = reg.worldLabels;
        if (list.Count == 0) return;
        // Batched vertices are drawn with the state at flush time, so the trails must go out
        // before depth writes stop.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Vector3 camRight = cam.transform.right, camUp = cam.transform.up;
        for (int i = 0; i < list.Count; i++)
        {
            WorldLabel wl = list[i];
            if (wl.text.Length == 0 || (cam.cullingMask & (1 << (wl.gameObject.layer & 31))) == 0) continue;
            // Out of view, or a shirt's back seen from the front (inside the body): each label is a draw call.
            Vector3 centre = wl.worldPosition;
            // Bounding radius from the text length: 4 characters at size 1 give 2.5.
            float extent = wl.fontSize * (0.5f + 0.5f * wl.text.Length);
            if (!Shown(frustum, centre, extent)) continue;
            if (!wl.faceCamera && Vector3.Dot(centre - cam.transform.position, wl.transform.forward) <= 0f) continue;
            float alpha = wl.EffectiveAlpha();
            if (alpha <= 0.001f) continue;
            // Rasterised at about the size it is seen (grows for close-ups), so it stays sharp.
            float seen = wl.fontSize * pixelsAtOne / MathF.Max(0.1f, Vector3.Distance(cam.transform.position, centre));
            // Fixed steps avoid rasterising again at every small move: size 0.3 at 900 pixels per
            // unit, seen from 10 away, is 27 pixels and takes 64.
            LabelTexture lt = LabelFor(wl, seen < 24f ? 32 : seen < 56f ? 64 : 128);
            if (lt.tex.Id == 0) continue;
            Vector3 right = wl.faceCamera ? camRight : wl.transform.right;
            Vector3 up = wl.faceCamera ? camUp : wl.transform.up;
            float hh = wl.fontSize * 0.5f, hw = hh * lt.aspect;
            Vector3 tl = centre - right * hw + up * hh, tr = centre + right * hw + up * hh;
            Vector3 bl = centre - right * hw - up * hh, br = centre + right * hw - up * hh;
            Rlgl.SetTexture(lt.tex.Id);
            Rlgl.Begin(DrawMode.Quads);
            Engine.Color c = wl.color;
            Rlgl.Color4f(c.r, c.g, c.b, alpha);
            Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
            Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
            Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(br.X, br.Y, br.Z);
            Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
            Rlgl.End();
            // Back to rlgl's default texture, so later untextured shapes keep their plain colour.
            Rlgl.SetTexture(0);
        }
        // The labels must be flushed while depth writes are still off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private LabelTexture LabelFor(WorldLabel wl, int pixels)
    {
        if (!_labels.TryGetValue(wl, out LabelTexture? lt)) { lt = new LabelTexture(); _labels[wl] = lt; }
        // Stamped before any sweep below, so the entry being returned cannot be dropped.
        lt.lastFrame = _frame;
        // A larger raster also serves smaller requests, so moving away never rebuilds the texture.
        if (lt.version == wl.Version && lt.pixels >= pixels) return lt;
        pixels = Math.Max(pixels, lt.version == wl.Version ? lt.pixels : 0);
        if (lt.tex.Id != 0) Raylib_cs.Raylib.UnloadTexture(lt.tex);
        Raylib_cs.Font font = _fonts.Get(wl.bold ? Engine.Font.DefaultBold : Engine.Font.Default, pixels);
        RlImage img = Raylib_cs.Raylib.ImageTextEx(font, wl.text, pixels, 0f, Raylib_cs.Color.White);
        lt.tex = Raylib_cs.Raylib.LoadTextureFromImage(img);
        lt.aspect = img.Height > 0 ? img.Width / (float)img.Height : 1f;
        Raylib_cs.Raylib.UnloadImage(img);
        // Trilinear filtering blends between mipmap levels, so they must exist first.
        Raylib_cs.Raylib.GenTextureMipmaps(ref lt.tex);
        Raylib_cs.Raylib.SetTextureFilter(lt.tex, TextureFilter.Trilinear);
        lt.version = wl.Version;
        lt.pixels = pixels;
        if (_frame % 600 == 0) DropIdleLabels();
        return lt;
    }

    private void DropIdleLabels()
    {
        // Keys are gathered first, so the dictionary is not changed while it is enumerated.
        foreach (var (wl, lt) in _labels) if (_frame - lt.lastFrame > 600) _dropLabels.Add(wl);
        foreach (WorldLabel wl in _dropLabels) { Raylib_cs.Raylib.UnloadTexture(_labels[wl].tex); _labels.Remove(wl); }
        _dropLabels.Clear();
    }

    private void DisposeLabels()
    {
        foreach (LabelTexture lt in _labels.Values) if (lt.tex.Id != 0) Raylib_cs.Raylib.UnloadTexture(lt.tex);
        _labels.Clear();
    }
}
