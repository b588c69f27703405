using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree drawn over the cameras in screen space. Designed at <see cref="referenceResolution"/>
/// (1280x720) and scaled to the window (blending the width and height ratios logarithmically by
/// <see cref="matchWidthOrHeight"/>), so layouts hold at any window size and text is rasterised at the
/// scaled size (sharp). Canvases draw in <see cref="sortingOrder"/> (higher on top).
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;
    public CanvasScaleMode scaleMode = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution = new(1280f, 720f);
    /// <summary>0 matches width, 1 matches height, between blends them.</summary>
    public float matchWidthOrHeight = 0.5f;
    internal int order;   // creation order breaks sorting ties

    // This canvas's part of the last layout, kept while nothing in it changes.
    internal bool layoutDirty = true, laidOutUntracked;
    internal readonly List<UIDrawItem> laidOutItems = new();
    internal readonly List<Selectable> laidOutSelectables = new();
    internal readonly List<ITrackedLayout> laidOutTracked = new();

    /// <summary>Canvas units to pixels, from the last layout.</summary>
    public float scaleFactor { get; internal set; } = 1f;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    public float ScaleFor(float screenW, float screenH)
    {
        if (scaleMode == CanvasScaleMode.ConstantPixelSize) return 1f;
        float lw = MathF.Log2(MathF.Max(1f, screenW) / MathF.Max(1f, referenceResolution.X));
        float lh = MathF.Log2(MathF.Max(1f, screenH) / MathF.Max(1f, referenceResolution.Y));
        return MathF.Pow(2f, Mathf.Lerp(lw, lh, Mathf.Clamp01(matchWidthOrHeight)));
    }

    protected override void Awake() => RectTransform.Of(gameObject);

    protected override void OnEnable()
    {
        UISystem s = UISystem.Of(Runtime.Current);
        order = s.NextCanvasOrder();
        s.canvases.Add(this);
        UISystem.LayoutInputsChanged();
    }

    protected override void OnDisable()
    {
        UISystem.Of(Runtime.Current).canvases.Remove(this);
        UISystem.LayoutInputsChanged();
    }

    // The settings the last layout used (plain fields, so compared rather than reported).
    private (int Sorting, CanvasScaleMode Mode, Vector2 Reference, float Match) _laidOutWith;

    internal void RememberLayout() => _laidOutWith = (sortingOrder, scaleMode, referenceResolution, matchWidthOrHeight);
    internal bool LayoutSettingsChanged() => _laidOutWith != (sortingOrder, scaleMode, referenceResolution, matchWidthOrHeight);
}
