namespace Cricket.Field.Running;

/// <summary>The computer's running call for a frame: nothing new, ask for a run, or give up running for the ball.</summary>
public enum RunDecision
{
    None,
    Run,
    GiveUp,
}
