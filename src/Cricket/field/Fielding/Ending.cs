using Cricket.Match;

namespace Cricket.Field.Fielding;

/// <summary>A ball's report and what it clears of the free hit; <see cref="NoBallFirst"/> raises the batting team's no-ball count before the report.</summary>
public readonly record struct Ending(BallReport Report, FreeHitClear Clear, bool NoBallFirst = false);
