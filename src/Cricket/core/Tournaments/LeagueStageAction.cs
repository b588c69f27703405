namespace Cricket.Core.Tournaments;

/// <summary>What the league stage screen's play and continue controls lead to.</summary>
public enum LeagueStageAction
{
    /// <summary>A new match: to the playing XI, where the fee is charged.</summary>
    NewMatch,
    /// <summary>The stored unfinished match is resumed; its fee was paid when it began.</summary>
    ResumeSavedMatch,
    /// <summary>The "INSUFFICIENT TICKETS" popup, whose action opens the store on its tickets tab.</summary>
    InsufficientTicketsPopup,
    /// <summary>The temporary store on its first ticket pack.</summary>
    TemporaryStore,
    /// <summary>The ten league matches are done: seed and open the play-offs.</summary>
    PlayOffs,
}
