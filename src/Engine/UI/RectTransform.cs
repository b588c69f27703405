using System.Numerics;

namespace Engine;

/// <summary>
/// A UI box relative to its parent's box, so a layout follows its parent at any size: anchors (fractions of
/// the parent), pivot (fraction of this box), size delta and anchored position in canvas units, y up.
/// Scale and rotation are the object's transform (so transform tweens apply). The UI system computes the
/// box every frame; <see cref="rect"/> and <see cref="GetScreenCorners"/> read the last result.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100f, 100f);

    // Every value the layout reads reports its change, so a frame with no change can skip the walk.
    public Vector2 anchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 anchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 anchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 sizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        UISystem.BoxChanged(this);
    }

    /// <summary>Local box → screen pixels (origin top-left, y down), from the last layout.</summary>
    internal Matrix3x2 toScreen = Matrix3x2.Identity;
    internal Rect screenClip = new(-1e6f, -1e6f, 2e6f, 2e6f);
    internal int layoutFrame = -1;
    /// <summary>The canvas whose walk laid this box out last (its changes lay that canvas out again).</summary>
    internal Canvas? layoutRoot;
    private Vector2 _size = new(100f, 100f);

    /// <summary>The box in its own space (relative to the pivot, y up), from the last layout.</summary>
    public Rect rect => new(-pivot.X * _size.X, -pivot.Y * _size.Y, _size.X, _size.Y);

    public Vector3 localScale { get => transform.localScale; set => transform.localScale = value; }
    public Quaternion localRotation { get => transform.localRotation; set => transform.localRotation = value; }
    public Vector3 localEulerAngles { get => transform.localEulerAngles; set => transform.localEulerAngles = value; }

    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            Vector2 d = value - offsetMin;
            sizeDelta -= d;
            anchoredPosition += d * (Vector2.One - pivot);
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            Vector2 d = value - offsetMax;
            sizeDelta += d;
            anchoredPosition += d * pivot;
        }
    }

    public RectTransform? parentRect => transform.parent?.gameObject.GetComponent<RectTransform>();

    /// <summary>Stretches the box over its parent's with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>Anchors and pivot at one point of the parent (0..1 each way), with a size and offset.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position, Vector2? pivotPoint = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotPoint ?? anchor;
        sizeDelta = size;
        anchoredPosition = position;
    }

    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        Vector2 parentSize = parentRect?._size ?? Vector2.Zero;
        if (axis == 0) sizeDelta = new Vector2(size - parentSize.X * (anchorMax.X - anchorMin.X), sizeDelta.Y);
        else sizeDelta = new Vector2(sizeDelta.X, size - parentSize.Y * (anchorMax.Y - anchorMin.Y));
    }

    /// <summary>Computes this box inside a parent box (parent space, y up): returns the local → parent matrix.</summary>
    internal Matrix3x2 Layout(Rect parent)
    {
        Vector2 pmin = new(parent.x, parent.y), psize = new(parent.width, parent.height);
        Vector2 amin = pmin + psize * anchorMin, amax = pmin + psize * anchorMax;
        Set(ref _size, Vector2.Max(Vector2.Zero, amax - amin + sizeDelta));
        Vector2 pivotPos = amin + (amax - amin) * pivot + anchoredPosition;
        Vector3 s = transform.localScale;
        float rotZ = RollOf(transform.localRotation);
        return Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(rotZ) * Matrix3x2.CreateTranslation(pivotPos);
    }

    // The roll of the last rotation seen: boxes seldom turn, and the euler angles cost three arc functions.
    private Quaternion _rollOf = Quaternion.Identity;
    private float _roll = Rotation.ToEuler(Quaternion.Identity).Z * Mathf.Deg2Rad;

    private float RollOf(Quaternion q)
    {
        if (!Mathf.SameBits(q, _rollOf))
        {
            _rollOf = q;
            _roll = Rotation.ToEuler(q).Z * Mathf.Deg2Rad;
        }
        return _roll;
    }

    internal void SetRootSize(Vector2 size) => Set(ref _size, size);

    /// <summary>Screen pixel corners (top-left origin, y down): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Rect r = rect;
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), toScreen);
        corners[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), toScreen);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), toScreen);
        corners[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), toScreen);
    }

    /// <summary>The axis-aligned screen box (top-left origin, y down) around the corners.</summary>
    public Rect screenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            Vector2 min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            Vector2 max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.MinMax(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Whether a screen pixel falls inside the box (rotation and scale respected) and its clip.</summary>
    public bool ContainsScreenPoint(Vector2 p)
    {
        if (!screenClip.Contains(p)) return false;
        if (!Matrix3x2.Invert(toScreen, out Matrix3x2 inv)) return false;
        Vector2 l = Vector2.Transform(p, inv);
        Rect r = rect;
        return l.X >= r.xMin && l.X <= r.xMax && l.Y >= r.yMin && l.Y <= r.yMax;
    }

    /// <summary>A screen pixel in this box's own space (y up, relative to the pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 p) => Matrix3x2.Invert(toScreen, out Matrix3x2 inv) ? Vector2.Transform(p, inv) : Vector2.Zero;

    /// <summary>The RectTransform of an object, added when missing.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
}
