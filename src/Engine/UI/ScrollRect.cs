using System.Numerics;

namespace Engine;

/// <summary>
/// A scrolling box: the pointer drags <see cref="content"/> inside <see cref="viewport"/> (which clips it),
/// the wheel scrolls it, and it glides to a stop after a flick. Content is expected anchored at the top
/// (a vertical list); <see cref="verticalNormalizedPosition"/> is 1 at the top, 0 at the bottom.
/// </summary>
public sealed class ScrollRect : Behaviour, ILayoutController, ITrackedLayout
{
    private (RectTransform?, RectTransform?, bool, bool) _laidOutWith;
    void ITrackedLayout.RememberLayout() => _laidOutWith = (content, viewport, horizontal, vertical);
    bool ITrackedLayout.LayoutInputsChanged() =>
        !ReferenceEquals(_laidOutWith.Item1, content) || !ReferenceEquals(_laidOutWith.Item2, viewport) || _laidOutWith.Item3 != horizontal || _laidOutWith.Item4 != vertical;

    public sealed class ScrollRectEvent : UIEvent<Vector2> { }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal;
    public bool vertical = true;
    public bool inertia = true;
    public float decelerationRate = 0.135f;
    public float scrollSensitivity = 30f;
    public Vector2 velocity;
    public ScrollRectEvent onValueChanged { get; } = new();

    internal bool dragging;

    public RectTransform rectTransform => RectTransform.Of(gameObject);
    private RectTransform View => viewport ?? rectTransform;

    private Vector2 Range()
    {
        if (content is null) return Vector2.Zero;
        Rect c = content.rect, v = View.rect;
        return new Vector2(MathF.Max(0f, c.width - v.width), MathF.Max(0f, c.height - v.height));
    }

    public float verticalNormalizedPosition
    {
        get { float r = Range().Y; return r <= 0f || content is null ? 1f : 1f - Mathf.Clamp01(content.anchoredPosition.Y / r); }
        set { if (content is null) return; content.anchoredPosition = new Vector2(content.anchoredPosition.X, (1f - Mathf.Clamp01(value)) * Range().Y); Changed(); }
    }

    public float horizontalNormalizedPosition
    {
        get { float r = Range().X; return r <= 0f || content is null ? 0f : Mathf.Clamp01(-content.anchoredPosition.X / r); }
        set { if (content is null) return; content.anchoredPosition = new Vector2(-Mathf.Clamp01(value) * Range().X, content.anchoredPosition.Y); Changed(); }
    }

    /// <summary>Both axes at once: (horizontal, vertical), each 0..1.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { horizontalNormalizedPosition = value.X; verticalNormalizedPosition = value.Y; }
    }

    /// <summary>Moves the content by a canvas-unit delta (y up), clamped to its range.</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (content is null) return;
        Vector2 p = content.anchoredPosition;
        if (horizontal) p.X += delta.X;
        if (vertical) p.Y += delta.Y;
        content.anchoredPosition = p;
        Clamp();
        Changed();
    }

    private void Changed() => onValueChanged.Invoke(new Vector2(horizontalNormalizedPosition, verticalNormalizedPosition));

    private void Clamp()
    {
        if (content is null) return;
        Vector2 r = Range(), p = content.anchoredPosition;
        float x = Math.Clamp(p.X, -r.X, 0f), y = Math.Clamp(p.Y, 0f, r.Y);
        if (x != p.X) velocity.X = 0f;
        if (y != p.Y) velocity.Y = 0f;
        content.anchoredPosition = new Vector2(x, y);
    }

    protected override void LateUpdate()
    {
        if (dragging || !inertia || velocity.LengthSquared() < 1f) { if (!dragging) velocity = Vector2.Zero; return; }
        float dt = Time.unscaledDeltaTime;
        ScrollBy(velocity * dt);
        velocity *= MathF.Pow(decelerationRate, dt);
    }

    public void LayoutSelf() { }
    public void LayoutChildren() => Clamp();
}
