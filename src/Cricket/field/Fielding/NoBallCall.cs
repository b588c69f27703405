namespace Cricket.Field.Fielding;

/// <summary>The umpire's no-ball signal: the clip, how long the ending waits on it, whether a free hit follows.</summary>
public readonly record struct NoBallCall(string Clip, float Wait, bool FreeHitNext);
