namespace Engine;

/// <summary>The clock of the current host, with the names game code uses.</summary>
public static class Time
{
    private static GameClock C => Runtime.Current.Clock;
    public static float deltaTime => C.DeltaTime;
    public static float unscaledDeltaTime => C.UnscaledDeltaTime;
    public static float fixedDeltaTime => C.FixedStep * C.TimeScale;
    public static float fixedUnscaledDeltaTime => C.FixedStep;
    public static float time => (float)C.Time;
    public static float unscaledTime => (float)C.UnscaledTime;
    public static float realtimeSinceStartup => (float)C.UnscaledTime;
    public static double timeAsDouble => C.Time;
    public static int frameCount => C.FrameCount;
    public static float timeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value;
    }
}
