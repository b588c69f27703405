namespace Engine;

/// <summary>
/// A UI picture: a colour and an optional sprite (a white box without one), drawn simple, sliced (borders
/// keep their size) or filled, where <see cref="fillAmount"/> shows part of it horizontally, vertically or
/// radially (meters, timers).
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool preserveAspect;
    /// <summary>Scales sliced borders (canvas units per sprite pixel).</summary>
    public float pixelsPerUnitMultiplier = 1f;
    private float _fillAmount = 1f;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    public Texture2D? mainTexture => sprite?.texture;
}
