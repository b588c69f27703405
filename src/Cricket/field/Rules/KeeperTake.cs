namespace Cricket.Field.Rules;

/// <summary>The keeper's take: its clip, the clip frame at which the ball reaches the gloves, and whether it is a diving appeal.</summary>
public readonly record struct KeeperTake(string Clip, int CatchingFrame, bool DivingAppeal);
