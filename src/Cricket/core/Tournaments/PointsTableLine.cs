namespace Cricket.Core.Tournaments;

/// <summary>One line of the points-table screen, texts as shown.</summary>
public sealed record PointsTableLine(
    int Team,
    string TeamName,
    string Abbreviation,
    bool IsUser,
    string Played,
    string Won,
    string Lost,
    string Tied,
    string NoResult,
    string Points,
    string NetRunRate);
