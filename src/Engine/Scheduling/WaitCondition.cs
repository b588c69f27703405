namespace Engine;

public class WaitCondition
{
    public readonly Func<bool> Condition;
    public readonly bool ResumeWhen;
    public WaitCondition(Func<bool> condition, bool resumeWhen) { Condition = condition; ResumeWhen = resumeWhen; }
}
