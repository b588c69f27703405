namespace Cricket.Field.Fielding;

/// <summary>The states of a boundary ending, as the controller keeps them in its text field.</summary>
public static class BoundaryAction
{
    public const string None = "";
    public const string Boundary = "boundary";
    public const string WideAndBoundary = "wideAndBoundary";
    public const string LineNoBallBoundary = "lineNoBallBoundary";
    public const string UmpireNoBallAction = "umpireNoBallAction";
    public const string WaitForWideSignal = "waitForWideSignal";
    public const string LoopEnd = "loopEnd";
}
