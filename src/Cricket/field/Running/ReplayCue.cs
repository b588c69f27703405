namespace Cricket.Field.Running;

/// <summary>What a replay repeats this frame: nothing, a run request, or a cancel that turns the runners back.</summary>
public enum ReplayCue
{
    None,
    Run,
    Cancel,
}
