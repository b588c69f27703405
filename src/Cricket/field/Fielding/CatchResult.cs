namespace Cricket.Field.Fielding;

/// <summary>What a held catch turns out to be.</summary>
public enum CatchResult
{
    /// <summary>Off a no-ball or a free hit in force: thrown in, and runs may still be taken.</summary>
    HeldNoBall,
    /// <summary>Off a bounce or a free-hit delivery: thrown in, no more runs, the replay must repeat it.</summary>
    Joker,
    /// <summary>The replay of a live joker.</summary>
    ReplayJoker,
    Clean,
}
