namespace Cricket.Field.Fielding;

/// <summary>
/// The umpire's signal for a ball past the keeper to the rope: the clip, the ending state and its wait,
/// whether the next ball is a free hit (with "overstep" as the last bowled ball) and whether the free-hit
/// banner shows. <see cref="FreeHitNext"/> false with a free hit in force ends it.
/// </summary>
public readonly record struct RopeSignal(string Clip, string NextState, float Wait, bool FreeHitNext, bool LastBowledOverstep, bool ShowFreeHitBanner);
