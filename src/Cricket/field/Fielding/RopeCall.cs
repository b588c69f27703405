namespace Cricket.Field.Fielding;

/// <summary>
/// The rope's verdict: the runs, whether it is a six and its carry in whole metres, the ending that follows,
/// and the commentary to ask for (null in a replay).
/// </summary>
public readonly record struct RopeCall(int Runs, bool IsSix, int? SixDistance, string Action, string? Commentary);
