using Engine;

namespace Cricket.Core;

/// <summary>A screen of fixed size whose safe area is the whole screen (desktop, tests).</summary>
public sealed class FixedScreen : ISafeAreaScreen
{
    public FixedScreen(float width, float height, bool isMobile = false)
    {
        this.width = width;
        this.height = height;
        this.isMobile = isMobile;
        safeArea = new Rect(0, 0, width, height);
        orientation = width >= height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    }

    public float width { get; set; }
    public float height { get; set; }
    public Rect safeArea { get; set; }
    public ScreenOrientation orientation { get; set; }
    public bool isMobile { get; set; }
}
