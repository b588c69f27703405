namespace Cricket.Field.Fielding;

/// <summary>
/// What a run-out decision leads to at either end: the next state, the report to send now (none when the
/// ball is reported later), whether the umpire's no-ball signal follows, and whether a replay hand-off runs.
/// </summary>
public readonly record struct ResultStep(string NextState, Ending? Report, bool NoBallSignal, bool ReplayHandOff);
