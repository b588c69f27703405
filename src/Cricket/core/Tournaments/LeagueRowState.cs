namespace Cricket.Core.Tournaments;

/// <summary>A league match row: played, the next one, or still to come.</summary>
public enum LeagueRowState { Played, Next, YetToPlay }
