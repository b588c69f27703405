namespace Cricket.Field.Fielding;

/// <summary>What a ball's ending clears of the free-hit state once it is reported.</summary>
public enum FreeHitClear
{
    None,
    /// <summary>The free-hit delivery is over: no free hit, "lineball" as the last bowled ball, the banner hidden.</summary>
    LineFreeHit,
    /// <summary>The delivery's own free-hit flag.</summary>
    FreeHit,
    /// <summary>The delivery's free-hit flag and the global one.</summary>
    FreeHitAndGlobal,
}
