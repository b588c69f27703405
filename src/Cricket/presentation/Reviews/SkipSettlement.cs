using Cricket.Match;

namespace Cricket.Presentation.Reviews;

/// <summary>One settlement of the skip route: no-balls to add to the batting side, then the report, if any.</summary>
public sealed record SkipSettlement(SkipSettlementKind Kind, int NoBallsAdded, BallReport? Report)
{
    public static readonly SkipSettlement Nothing = new(SkipSettlementKind.None, 0, null);
}
