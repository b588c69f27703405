namespace Engine;

/// <summary>
/// The clock of one host: advanced by one fixed step per frame. Scaled time stops at time scale 0; real
/// (unscaled) time always goes on. Schedulers, routines and tweens take it in their constructors, so a
/// test can drive them with a clock and no host.
/// </summary>
public sealed class GameClock
{
    private float _timeScale = 1f;

    public GameClock(float fixedStep = 1f / 60f)
    {
        FixedStep = fixedStep;
    }

    public float FixedStep { get; set; }
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>Advances one frame of the given real duration (the fixed step by default).</summary>
    public void Advance(float? realDelta = null)
    {
        float dt = realDelta ?? FixedStep;
        UnscaledDeltaTime = dt;
        DeltaTime = dt * _timeScale;
        Time += DeltaTime;
        UnscaledTime += dt;
        FrameCount++;
    }
}
