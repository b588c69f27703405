namespace Cricket.Presentation.Reviews;

/// <summary>What the skip route still owes the referee once a replay is over.</summary>
public enum SkipSettlementKind
{
    /// <summary>The ball was already reported (or needs no report).</summary>
    None,
    /// <summary>The runs of a failed run-out attempt, booking the no-ball itself on an overstep.</summary>
    RunOutAfterReplay,
    /// <summary>A pending no-ball ending.</summary>
    NoBall,
}
