namespace Cricket.Field.Fielding;

/// <summary>A throw's length to its landing and the length of its one bounce after it (0 for none).</summary>
public readonly record struct ThrowPlan(float Length, float FirstBounceDistance);
