namespace Cricket.Field.Batting;

/// <summary>
/// The hit: its final heading (world frame), a thin edge to the slips, an edged catch to the keeper, and
/// the arc (none for an edged catch: the keeper takes the ball). KeeperDirection is "offSide", "straight"
/// or "legSide".
/// </summary>
public readonly record struct HitOutcome(
    float BallAngle,
    bool SlipShot,
    bool EdgeCatch,
    bool EdgeGranted,
    Flight? Flight,
    bool BallToFineLeg,
    string KeeperDirection,
    bool BeatenSound);
