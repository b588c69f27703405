using System.Numerics;

namespace Engine;

/// <summary>
/// Where a UI draw list all but hides the picture behind it: the largest rectangle, among its layers' solid
/// parts, through which at most a given share of the picture still shows once every layer covering it is
/// blended on. A renderer may leave out what lies wholly behind it. Layers blended "over" only ever add cover,
/// so text and partly covering layers can be ignored; rotated images are never counted.
/// </summary>
internal sealed class UIOpaqueArea
{
    private readonly Dictionary<Texture2D, (int version, bool opaque)> _opaque = new();
    private readonly List<(Rect box, float alpha)> _solid = new(64);

    /// <summary>
    /// The largest covered rectangle in whole screen pixels (origin top left), when one lets at most
    /// <paramref name="seeThrough"/> of the picture behind through.
    /// </summary>
    public bool Find(List<UIDrawItem> items, float seeThrough, out Rect area)
    {
        _solid.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem it = items[i];
            if (it.alpha <= 0.002f || it.graphic is not Image img || !SolidPart(img, out Rect box)) continue;
            if (it.clip.width < 1e5f) box = Intersect(box, it.clip);
            // Only pixels whose centres lie inside are filled: round inwards.
            box = Rect.MinMax(MathF.Ceiling(box.xMin), MathF.Ceiling(box.yMin), MathF.Floor(box.xMax), MathF.Floor(box.yMax));
            float a = img.DrawColor(it.alpha).a;
            if (box.width > 0f && box.height > 0f && a > 0f) _solid.Add((box, Math.Clamp(a, 0f, 1f)));
        }
        area = default;
        float best = 0f;
        for (int c = 0; c < _solid.Count; c++)
        {
            Rect r = _solid[c].box;
            if (r.width * r.height <= best) continue;
            float through = 1f;
            for (int j = 0; j < _solid.Count && through > seeThrough; j++)
                if (Contains(_solid[j].box, r)) through *= 1f - _solid[j].alpha;
            if (through > seeThrough) continue;
            best = r.width * r.height;
            area = r;
        }
        return best > 0f;
    }

    /// <summary>The screen box of the part of an image drawn in its full colour: a plain rectangle, or a sliced panel's opaque middle.</summary>
    public bool SolidPart(Image img, out Rect screen)
    {
        screen = default;
        if (img.sprite is null && img.type == ImageType.Simple) return ScreenBox(img, img.rectTransform.rect, out screen);
        return Middle(img, out Rect local) && ScreenBox(img, local, out screen);
    }

    /// <summary>A box in an image's own units on screen, when the image is not rotated.</summary>
    public static bool ScreenBox(Image img, Rect local, out Rect screen)
    {
        Matrix3x2 m = img.rectTransform.toScreen;
        screen = default;
        if (m.M12 != 0f || m.M21 != 0f) return false;
        Vector2 a = Vector2.Transform(new Vector2(local.xMin, local.yMin), m), b = Vector2.Transform(new Vector2(local.xMax, local.yMax), m);
        screen = Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        return true;
    }

    /// <summary>The middle part of a sliced image (own units), when its sprite is opaque white there.</summary>
    public bool Middle(Image img, out Rect middle)
    {
        middle = default;
        Sprite? sp = img.sprite;
        if (img.type != ImageType.Sliced || sp is null || sp.border == Vector4.Zero || img.preserveAspect || !OpaqueMiddle(sp)) return false;
        Rect r = img.rectTransform.rect;
        float k = MathF.Max(0.0001f, img.pixelsPerUnitMultiplier);
        float l = sp.border.X * k, b = sp.border.Y * k, rr = sp.border.Z * k, t = sp.border.W * k;
        float sx = l + rr > r.width && l + rr > 0 ? r.width / (l + rr) : 1f;
        float sy = b + t > r.height && b + t > 0 ? r.height / (b + t) : 1f;
        middle = Rect.MinMax(r.xMin + l * sx, r.yMin + b * sy, r.xMax - rr * sx, r.yMax - t * sy);
        return true;
    }

    private bool OpaqueMiddle(Sprite sp)
    {
        Texture2D tex = sp.texture;
        if (_opaque.TryGetValue(tex, out var known) && known.version == tex.Version) return known.opaque;
        // Filtering reaches one texel past the middle's edge.
        int b = (int)MathF.Min(sp.border.Y, sp.border.W);
        int x0 = (int)(sp.rect.x + sp.border.X) - 1, x1 = (int)MathF.Ceiling(sp.rect.xMax - sp.border.Z);
        int y0 = (int)sp.rect.y + b - 1, y1 = (int)MathF.Ceiling(sp.rect.yMax) - b;
        bool opaque = tex.pixels.Length == tex.width * tex.height && x0 >= 0 && y0 >= 0 && x1 < tex.width && y1 < tex.height && x0 <= x1 && y0 <= y1;
        for (int y = y0; y <= y1 && opaque; y++)
            for (int x = x0; x <= x1 && opaque; x++)
            {
                Color p = tex.pixels[y * tex.width + x];
                opaque = p.r >= 1f && p.g >= 1f && p.b >= 1f && p.a >= 1f;
            }
        _opaque[tex] = (tex.Version, opaque);
        return opaque;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin && inner.yMin >= outer.yMin && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin), MathF.Min(a.xMax, b.xMax), MathF.Min(a.yMax, b.yMax));
}
