using System.Numerics;

namespace Engine;

/// <summary>
/// The part of a camera's view that an opaque screen rectangle (a card over the match) hides: the view volume
/// cut down to that rectangle. A renderer skips what lies wholly inside it, since none of it can be seen.
/// </summary>
internal readonly struct ViewOccluder
{
    private readonly Vector4 _l, _r, _b, _t, _n;

    /// <summary>Whether there is anything hidden at all.</summary>
    public bool Active { get; }

    /// <summary>
    /// From a row-vector world → OpenGL clip matrix (clip = v · M), the viewport's size in pixels and the hidden
    /// rectangle in the viewport's pixels (origin top left, y down).
    /// </summary>
    public ViewOccluder(in Matrix4x4 viewProj, float viewportWidth, float viewportHeight, Rect hidden)
    {
        _l = _r = _b = _t = _n = default;
        Active = viewportWidth > 0f && viewportHeight > 0f && hidden.width > 0f && hidden.height > 0f;
        if (!Active) return;
        Matrix4x4 m = viewProj;
        Vector4 c1 = new(m.M11, m.M21, m.M31, m.M41), c2 = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 c3 = new(m.M13, m.M23, m.M33, m.M43), c4 = new(m.M14, m.M24, m.M34, m.M44);
        // The rectangle's edges in normalised device coordinates (y up).
        float x0 = hidden.xMin / viewportWidth * 2f - 1f, x1 = hidden.xMax / viewportWidth * 2f - 1f;
        float y0 = 1f - hidden.yMax / viewportHeight * 2f, y1 = 1f - hidden.yMin / viewportHeight * 2f;
        _l = N(c1 - x0 * c4);
        _r = N(x1 * c4 - c1);
        _b = N(c2 - y0 * c4);
        _t = N(y1 * c4 - c2);
        _n = N(c4 + c3);
    }

    private static Vector4 N(Vector4 p)
    {
        float len = new Vector3(p.X, p.Y, p.Z).Length();
        return len > 1e-12f ? p / len : p;
    }

    /// <summary>Whether the whole sphere lies behind the rectangle (in front of the near plane, inside all four edges).</summary>
    public bool Hides(Vector3 centre, float radius)
    {
        if (!Active) return false;
        var p = new Vector4(centre, 1f);
        return Vector4.Dot(_l, p) >= radius && Vector4.Dot(_r, p) >= radius && Vector4.Dot(_b, p) >= radius
            && Vector4.Dot(_t, p) >= radius && Vector4.Dot(_n, p) >= radius;
    }
}
