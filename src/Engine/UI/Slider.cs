using System.Numerics;

namespace Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along it;
/// the fill box and handle follow the value (volume settings, meters).
/// </summary>
public sealed class Slider : Selectable, ILayoutController, ITrackedLayout
{
    private (float, float, float, SliderDirection, RectTransform?, RectTransform?) _laidOutWith;
    void ITrackedLayout.RememberLayout() => _laidOutWith = (_value, _min, _max, direction, fillRect, handleRect);
    bool ITrackedLayout.LayoutInputsChanged() =>
        !Mathf.SameBits(_laidOutWith.Item1, _value) || !Mathf.SameBits(_laidOutWith.Item2, _min) || !Mathf.SameBits(_laidOutWith.Item3, _max) ||
        _laidOutWith.Item4 != direction || !ReferenceEquals(_laidOutWith.Item5, fillRect) || !ReferenceEquals(_laidOutWith.Item6, handleRect);

    public sealed class SliderEvent : UIEvent<float> { }

    private float _value;
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public SliderDirection direction = SliderDirection.LeftToRight;
    private float _min, _max = 1f;
    private bool _whole;

    /// <summary>Changing a bound (or whole numbers) brings the value back into range, with the change event.</summary>
    public float minValue { get => _min; set { _min = value; Set(_value, true); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool wholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }
    public SliderEvent onValueChanged { get; } = new();

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, _value);
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        if (_value == v) return;
        _value = v;
        if (notify) onValueChanged.Invoke(v);
    }

    private bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected internal override bool OwnsDrag => true;
    protected internal override void OnPointerDown(Vector2 p) => SetFromPointer(p);
    protected internal override void OnDrag(Vector2 p) => SetFromPointer(p);

    private void SetFromPointer(Vector2 screen)
    {
        RectTransform area = handleRect?.parentRect ?? fillRect?.parentRect ?? rectTransform;
        Vector2 local = area.ScreenToLocal(screen);
        Rect r = area.rect;
        float t = Vertical ? Mathf.InverseLerp(r.yMin, r.yMax, local.Y) : Mathf.InverseLerp(r.xMin, r.xMax, local.X);
        if (Reversed) t = 1f - t;
        normalizedValue = t;
    }

    public void LayoutSelf() { }

    public void LayoutChildren()
    {
        float t = normalizedValue;
        int axis = Vertical ? 1 : 0;
        if (fillRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1f - t); else SetAxis(ref max, axis, t);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            Vector2 min = handleRect.anchorMin, max = handleRect.anchorMax;
            float at = Reversed ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            SetAxis(ref min, 1 - axis, 0f);
            SetAxis(ref max, 1 - axis, 1f);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float x) { if (axis == 0) v.X = x; else v.Y = x; }
}
