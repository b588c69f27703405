namespace Engine;

/// <summary>Yield values for routines.</summary>
public static class Wait
{
    /// <summary>Resume after the given seconds of scaled game time.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds, false);
    /// <summary>Resume after the given seconds of real time (goes on at time scale 0).</summary>
    public static WaitSeconds RealSeconds(float seconds) => new(seconds, true);
    public static WaitCondition Until(Func<bool> condition) => new(condition, true);
    public static WaitCondition While(Func<bool> condition) => new(condition, false);
    /// <summary>Resume after LateUpdate of this frame, before drawing.</summary>
    public static readonly EndOfFrame EndOfFrame = new();
    public static readonly object? NextFrame = null;
}
