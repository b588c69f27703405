namespace Cricket.Core.Tournaments;

/// <summary>
/// The league stage screen's play and continue decisions. An unfinished match was paid for when it began,
/// so resuming it never asks for tickets, from either control.
/// </summary>
public static class LeagueStageDecision
{
    /// <summary>Coins of the store's first ticket pack: with fewer, the temporary store is no help.</summary>
    public const int FirstPackPrice = 250;

    public static LeagueStageAction PlayMatch(bool hasSavedMatch, int tickets, int fee, int coins)
    {
        if (hasSavedMatch) return LeagueStageAction.ResumeSavedMatch;
        if (tickets >= fee) return LeagueStageAction.NewMatch;
        return coins < FirstPackPrice ? LeagueStageAction.InsufficientTicketsPopup : LeagueStageAction.TemporaryStore;
    }

    public static LeagueStageAction Continue(int myMatchesPlayed, int totalLeagueMatches, bool hasSavedMatch, int tickets, int fee)
    {
        if (myMatchesPlayed >= totalLeagueMatches) return LeagueStageAction.PlayOffs;
        if (hasSavedMatch) return LeagueStageAction.ResumeSavedMatch;
        return tickets >= fee ? LeagueStageAction.NewMatch : LeagueStageAction.InsufficientTicketsPopup;
    }
}
