namespace Cricket.Core.Tournaments;

/// <summary>
/// Simulates a computer-against-computer fixture from the two teams' strength (<c>TeamInfo.teamId</c>, lower
/// is stronger): a first-innings run rate from the strength gap, then a chase around the required rate. No
/// wickets; the side batting first always faces 20 overs, a losing chaser too. Everything it works on is
/// local: the match state in <c>GameController</c> is not touched.
/// </summary>
public static class LeagueSimulation
{
    public const int Overs = 20;
    /// <summary>A chaser that reaches the total has faced this many balls at least.</summary>
    public const int FewestChaseBalls = 96;

    public static SimulatedFixture Simulate(TeamInfo[] teams, int team1, int team2, IDrawSource draw)
    {
        int runsA = FirstInnings(teams, team1, team2, draw);
        int runsB = Chase(teams, team2, team1, runsA, draw);
        int fullBalls = Overs * 6;
        int ballsB = runsB >= runsA ? draw.Whole(FewestChaseBalls, fullBalls) : fullBalls;
        return new SimulatedFixture(team1, runsA, fullBalls / 6f, team2, runsB, ballsB / 6f);
    }

    /// <summary>Runs of the side batting first over the full 20 overs.</summary>
    public static int FirstInnings(TeamInfo[] teams, int batting, int bowling, IDrawSource draw)
    {
        int d = teams[batting].teamId - teams[bowling].teamId;
        float r;
        if (batting >= 10)
            r = d >= 4 ? 3 + draw.Real(0.1f, 0.3f) : draw.Whole(3, 4) + draw.Real(0.3f, 0.6f);
        else if (d <= -10) r = draw.Whole(6, 7) + draw.Real(0.8f, 1.0f);
        else if (d <= -6) r = draw.Whole(5, 6) + draw.Real(0.5f, 1.0f);
        else if (d <= 0) r = draw.Whole(5, 6) + draw.Real(0.3f, 0.8f);
        else if (d <= 2) r = draw.Whole(5, 6) - draw.Real(0.3f, 0.8f);
        else if (d <= 4) r = draw.Whole(5, 7) - draw.Real(0.3f, 0.8f);
        else if (d <= 8) r = draw.Whole(4, 6) - draw.Real(0.5f, 1.0f);
        else r = draw.Whole(4, 5) - draw.Real(0.8f, 1.0f);
        return RoundRuns(r * Overs);
    }

    /// <summary>Runs of the chaser: the required rate plus an offset drawn from the strength band.</summary>
    public static int Chase(TeamInfo[] teams, int chasing, int bowling, int target, IDrawSource draw)
    {
        float q = target / (float)Overs;
        int chaserId = teams[chasing].teamId;
        int bowlerId = teams[bowling].teamId;
        int d = chaserId - bowlerId;
        float u;
        if (d >= 5)
            u = chaserId < 3 ? draw.Real(-0.2f, 0.5f) : chaserId <= 6 ? draw.Real(-0.3f, 0.25f) : draw.Real(-0.2f, 0.3f);
        else
            u = bowlerId < 3 ? draw.Real(-0.3f, 0.8f) : bowlerId <= 6 ? draw.Real(-0.5f, 1.2f) : draw.Real(-1.0f, 0.3f);
        return RoundRuns((q + u) * Overs);
    }

    /// <summary>Nearest whole number, halves to the even neighbour; never below zero.</summary>
    public static int RoundRuns(float runs) => Math.Max(0, (int)Math.Round(runs, MidpointRounding.ToEven));
}
