using System.Collections;

namespace Engine;

/// <summary>Anything a routine can wait on until it reports done (a tween, another routine, an async load).</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>A running routine. Yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : IWaitable
{
    internal readonly Behaviour Owner;
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal readonly IEnumerator Root;
    internal object? Waiting;          // the current yield value
    internal double ResumeAt;          // for timed waits
    internal bool Timed;
    internal bool Started;
    public bool IsDone { get; internal set; }

    internal Coroutine(Behaviour owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        Stack.Push(root);
    }

    public void Stop() => IsDone = true;
}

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

public sealed class WaitSeconds
{
    public readonly float Seconds;
    public readonly bool Realtime;
    public WaitSeconds(float seconds, bool realtime) { Seconds = seconds; Realtime = realtime; }
}

/// <summary>Second names for the same waits, as game code spells them.</summary>
public sealed class WaitForSeconds
{
    public readonly float Seconds;
    public WaitForSeconds(float seconds) { Seconds = seconds; }
}

public sealed class WaitForSecondsRealtime
{
    public readonly float Seconds;
    public WaitForSecondsRealtime(float seconds) { Seconds = seconds; }
}

public class WaitCondition
{
    public readonly Func<bool> Condition;
    public readonly bool ResumeWhen;
    public WaitCondition(Func<bool> condition, bool resumeWhen) { Condition = condition; ResumeWhen = resumeWhen; }
}

/// <summary>The condition waits by intent: resume once true, or once false.</summary>
public sealed class WaitUntil : WaitCondition
{
    public WaitUntil(Func<bool> predicate) : base(predicate, true) { }
}

public sealed class WaitWhile : WaitCondition
{
    public WaitWhile(Func<bool> predicate) : base(predicate, false) { }
}

public class EndOfFrame { }

public sealed class WaitForEndOfFrame : EndOfFrame { }
