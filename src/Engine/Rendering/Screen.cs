namespace Engine;

/// <summary>The current host's screen, with the names game code uses.</summary>
public static class Screen
{
    private static ScreenState S => ScreenState.Of(Runtime.Current);
    public static int width => S.width;
    public static int height => S.height;
    public static Rect safeArea => S.safeArea;

    /// <summary>The screen sleep timeout (no effect on a desktop); the same setting as <see cref="Application.sleepTimeout"/>.</summary>
    public static int sleepTimeout
    {
        get => Application.sleepTimeout;
        set => Application.sleepTimeout = value;
    }
    public static ScreenOrientation orientation { get => S.orientation; set => S.orientation = value == ScreenOrientation.AutoRotation ? ScreenOrientation.LandscapeLeft : value; }
    public static float dpi => S.dpi;
}
