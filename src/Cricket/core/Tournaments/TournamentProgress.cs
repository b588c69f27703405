namespace Cricket.Core.Tournaments;

/// <summary>What a tournament step after a match means for the screens that follow.</summary>
public enum TournamentProgress
{
    /// <summary>The tournament goes on with the user in it.</summary>
    Continues,
    /// <summary>The user missed the next round on the table: the failed-tournament popup is to be armed.</summary>
    MissedQualification,
    /// <summary>The user lost a knockout match and is out; the records are cleared.</summary>
    Eliminated,
    /// <summary>The final was played; the records are cleared.</summary>
    Finished,
    /// <summary>Nothing was changed (a stage with no step).</summary>
    NoChange,
}
