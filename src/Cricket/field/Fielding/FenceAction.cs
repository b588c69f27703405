namespace Cricket.Field.Fielding;

/// <summary>What the boards and the fence do to the ball this frame.</summary>
public enum FenceAction
{
    None,
    Rebound,
    OverTheFence,
    DropAmongSpectators,
}
