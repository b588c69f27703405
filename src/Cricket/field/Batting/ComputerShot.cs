namespace Cricket.Field.Batting;

/// <summary>The computer's keys for one ball: direction flags, loft, and whether it aims into a gap and where.</summary>
public readonly record struct ComputerShot(ShotFlags Flags, bool Lofted, bool AIHitInGap, float? AIBallAngle);
