namespace Engine;

/// <summary>
/// The window's size in pixels, its safe area and orientation. The window host sets the size every frame;
/// headless it stays at 1280x720 unless a test sets it. Pixel coordinates follow <see cref="InputState"/>
/// (origin top-left, y down), except <see cref="safeArea"/>, which is measured from the bottom-left like the
/// UI's canvas units (y up), where it is applied.
/// </summary>
public sealed class ScreenState
{
    private readonly Runtime? _runtime;
    private Rect? _safeArea;

    public ScreenState(Runtime? runtime = null) { _runtime = runtime; }

    public int width { get; private set; } = 1280;
    public int height { get; private set; } = 720;
    public ScreenOrientation orientation { get; set; } = ScreenOrientation.LandscapeLeft;
    public float dpi { get; set; } = 96f;

    /// <summary>The whole window on desktop; tests may set a notch-like inset. Null restores the whole window.</summary>
    public Rect safeArea => _safeArea ?? new Rect(0, 0, width, height);
    public void SetSafeArea(Rect? area) => _safeArea = area;

    public void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        InputState? input = _runtime?.GetService<InputState>();
        if (input is not null) input.ScreenHeight = height;
    }

    /// <summary>Set by a host that draws; without one, screenshot requests are only recorded.</summary>
    public bool hasDisplay { get; set; }
    /// <summary>Screenshots asked for this frame; the window host writes them after drawing.</summary>
    public readonly List<string> pendingScreenshots = new();
    /// <summary>Every screenshot asked for (capped), so headless tests can assert on them.</summary>
    public readonly List<string> screenshotRequests = new();

    public static ScreenState Of(Runtime rt)
    {
        return rt.GetOrAddService(static r => new ScreenState(r));
    }
}
