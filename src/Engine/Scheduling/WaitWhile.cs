namespace Engine;

public sealed class WaitWhile : WaitCondition
{
    public WaitWhile(Func<bool> predicate) : base(predicate, false) { }
}
