namespace Cricket.Core.Tournaments;

/// <summary>What one row of the league stage screen shows.</summary>
public sealed record LeagueRow(
    string MatchNo,
    int Opponent,
    string MyAbbreviation,
    string OpponentAbbreviation,
    LeagueRowState State,
    string Result,
    string Margin,
    string PlayLabel,
    bool ShowFee);
