namespace Engine;

/// <summary>The condition waits by intent: resume once true, or once false.</summary>
public sealed class WaitUntil : WaitCondition
{
    public WaitUntil(Func<bool> predicate) : base(predicate, true) { }
}
