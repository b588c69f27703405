using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Tournaments;

[Collection("GameState")]
public sealed class LeagueSimulationTests : TournamentFixture
{
    [Theory]
    // batting id, bowling id, runs with the lowest draws, runs with the highest draws
    [InlineData(0, 10, 136, 160)]  // d -10: 6..7 + 0.8..1.0
    [InlineData(0, 6, 110, 140)]   // d -6: 5..6 + 0.5..1.0
    [InlineData(3, 3, 106, 136)]   // d 0: 5..6 + 0.3..0.8
    [InlineData(2, 0, 84, 114)]    // d 2: 5..6 - 0.8..0.3, the high draw takes the whole number's top and the fraction's top
    [InlineData(4, 0, 84, 134)]    // d 4: 5..7 - 0.8..0.3
    [InlineData(8, 0, 60, 110)]    // d 8: 4..6 - 1.0..0.5
    [InlineData(9, 0, 60, 84)]     // d 9: 4..5 - 1.0..0.8
    public void First_innings_runs_follow_the_strength_band(int batId, int bowlId, int low, int high)
    {
        TeamInfo[] teams = Draws.Teams((batId, "1"), (bowlId, "2"));
        int lowest = LeagueSimulation.FirstInnings(teams, 0, 1, Draws.Lowest());
        int highest = LeagueSimulation.FirstInnings(teams, 0, 1, Draws.Highest());
        // A subtracted fraction lowers the rate most at its top: the lowest runs take the top fraction.
        var lowDraw = new Draws { RealAt = (min, max) => batId - bowlId > 0 ? max : min };
        var highDraw = new Draws { WholeAt = (_, max) => max, RealAt = (min, max) => batId - bowlId > 0 ? min : max };
        Assert.Equal(low, LeagueSimulation.FirstInnings(teams, 0, 1, lowDraw));
        Assert.Equal(high, LeagueSimulation.FirstInnings(teams, 0, 1, highDraw));
        Assert.InRange(lowest, low, high);
        Assert.InRange(highest, low, high);
    }

    [Fact]
    public void World_cup_minnows_batting_first_score_at_three_to_four_and_a_half_an_over()
    {
        var teams = new TeamInfo[12];
        for (int i = 0; i < 12; i++) teams[i] = new TeamInfo { teamId = i };
        Assert.Equal(62, LeagueSimulation.FirstInnings(teams, 11, 0, Draws.Lowest()));   // d 11: 3 + 0.1
        Assert.Equal(66, LeagueSimulation.FirstInnings(teams, 11, 0, Draws.Highest()));  // 3 + 0.3
        Assert.Equal(66, LeagueSimulation.FirstInnings(teams, 10, 9, Draws.Lowest()));   // d 1: 3 + 0.3
        Assert.Equal(92, LeagueSimulation.FirstInnings(teams, 10, 9, Draws.Highest()));  // 4 + 0.6
    }

    [Theory]
    [InlineData(112.5f, 112)]
    [InlineData(113.5f, 114)]
    [InlineData(113.4999f, 113)]
    public void Runs_round_halves_to_the_even_neighbour(float runs, int expected) =>
        Assert.Equal(expected, LeagueSimulation.RoundRuns(runs));

    [Theory]
    // chaser id, bowler id, chase offset drawn, balls drawn, expected chaser runs and balls
    [InlineData(0, 1, 0f, 100, 150, 100)]      // level: a tie, balls drawn
    [InlineData(0, 1, 0.5f, 96, 160, 96)]      // past the total: balls drawn
    [InlineData(0, 1, -0.3f, 110, 144, 120)]   // short: the full 20 overs
    public void A_chase_that_reaches_the_total_draws_its_balls_from_96_to_120(int chaserId, int bowlerId, float u, int balls,
        int runs, int ballsFaced)
    {
        TeamInfo[] teams = Draws.Teams((bowlerId, "1"), (chaserId, "2"));
        // A first innings of 150 (scripted 8 - 0.5 an over), then the chase offset u.
        int reals = 0;
        var draw = new Draws
        {
            WholeAt = (min, max) => min == 96 ? balls : 8,
            RealAt = (_, _) => reals++ == 0 ? 0.5f : u,
        };
        SimulatedFixture m = LeagueSimulation.Simulate(teams, 0, 1, draw);
        Assert.Equal((150, 20f), (m.RunsA, m.OversA));
        Assert.Equal(runs, m.RunsB);
        Assert.Equal(ballsFaced / 6f, m.OversB);
        Assert.Equal(runs >= 150, draw.WholeRanges.Contains((96, 120)));
    }

    [Fact]
    public void A_simulated_tie_books_one_point_each()
    {
        TeamInfo[] teams = Draws.Teams((1, "1"), (0, "2"));
        var draw = new Draws { WholeAt = (min, _) => min == 96 ? 108 : 5, RealAt = (min, _) => min == -0.3f ? 0f : 0.25f };
        SimulatedFixture m = LeagueSimulation.Simulate(teams, 0, 1, draw);
        Assert.Equal(m.RunsA, m.RunsB);
        string[] rows = { PointsRow.Empty, PointsRow.Empty };
        PointsTable.Book(rows, m.TeamA, m.RunsA, m.OversA, m.TeamB, m.RunsB, m.OversB);
        Assert.All(rows, r => Assert.Equal("1&0&0&1&0&1", string.Join("&", r.Split('&').Take(6))));
        Assert.Equal(18f, PointsRow.Parse(rows[1]).OversFaced);
    }

    [Theory]
    // user's team, cursor before, cursor after, fixtures booked
    [InlineData(0, 0, 0, 0)]    // the user's fixture is first
    [InlineData(3, 0, 1, 1)]    // one computer fixture, then 4-3
    [InlineData(1, 0, 2, 2)]    // 0-2, 4-3, then 5-1
    [InlineData(4, 26, 27, 1)]  // 0-5, then 4-2
    [InlineData(0, 27, 30, 3)]  // after the user's last fixture: every remaining one, stopping at the end
    [InlineData(0, 30, 30, 0)]  // the schedule is done
    public void Catch_up_simulates_computer_fixtures_and_stops_at_the_users_next_or_the_end(int myTeam, int from, int to, int booked)
    {
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        GameController.myTeamIndex = myTeam;
        GameController.PremierLeagueMatchIndex = from;
        GameController.currentInnings = 0;

        Assert.Equal(booked, PremierLeagueRecords.CatchUp(HostDraws.Instance));

        Assert.Equal(to, GameController.PremierLeagueMatchIndex);
        Assert.Equal(to, PlayerPrefs.GetInt("PremierLeagueMatchIndex", from));
        int played = GameController.PremierLeaguePointsTable.Sum(r => PointsRow.Parse(r).Played);
        Assert.Equal(2 * booked, played);
        Assert.Equal(0, PointsRow.Parse(GameController.PremierLeaguePointsTable[myTeam]).Played);
        Assert.Equal($"0|{myTeam}|0||", PlayerPrefs.GetString("PremierLeague"));
        // The match state the playing XI reads next is untouched by the simulation.
        Assert.Equal(0, GameController.currentInnings);
    }

    [Fact]
    public void Bookings_outside_the_league_change_the_rows_only()
    {
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        GameController.PlayModeSelected = PlayMode.Quick;
        string[] rows = Enumerable.Repeat(PointsRow.Empty, 6).ToArray();
        PremierLeagueRecords.SavePlayerDetails(1, 100, 20f, 2, 90, 20f, rows);
        Assert.Equal(1, PointsRow.Parse(rows[1]).Won);
        Assert.Equal(0, GameController.PremierLeagueMatchIndex);
        Assert.False(PlayerPrefs.HasKey("PremierLeagueMatchIndex"));
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePointsTable"));
        // Outside the league no booking moves the cursor, so a catch-up stops at once instead of looping.
        GameController.myTeamIndex = 5;
        Assert.Equal(0, PremierLeagueRecords.CatchUp(HostDraws.Instance));
        Assert.Equal(0, GameController.PremierLeagueMatchIndex);
    }
}
