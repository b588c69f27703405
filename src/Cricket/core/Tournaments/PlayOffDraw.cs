namespace Cricket.Core.Tournaments;

/// <summary>
/// The winner of a play-off match between two computer teams: the stronger rank (lower number) wins unless
/// an upset is drawn. The gap d = |rank difference| plus 7 in the first round and 1 in qualifier 2; a draw c
/// from 1..35 is an upset when d is 3 or less and divides c. Equal ranks leave no favourite for an upset to
/// overturn: the lower team id wins, then the lower team index, so a match always has a winner.
/// </summary>
public static class PlayOffDraw
{
    public const int DrawMax = 35;

    public static int Winner(TeamInfo[] teams, int team1, int team2, int stage, IDrawSource draw)
    {
        long a = TournamentTeams.Rank(teams[team1]);
        long b = TournamentTeams.Rank(teams[team2]);
        if (a == b) return TieBreak(teams, team1, team2);
        int favourite = a < b ? team1 : team2;
        int other = favourite == team1 ? team2 : team1;
        long d = Math.Abs(a - b) + StageOffset(stage);
        int c = draw.Whole(1, DrawMax);
        bool upset = d <= 3 && c % d == 0;
        return upset ? other : favourite;
    }

    public static int StageOffset(int stage) => stage == 1 ? 7 : stage == 2 ? 1 : 0;

    private static int TieBreak(TeamInfo[] teams, int team1, int team2)
    {
        int id1 = teams[team1].teamId, id2 = teams[team2].teamId;
        if (id1 != id2) return id1 < id2 ? team1 : team2;
        return Math.Min(team1, team2);
    }
}
