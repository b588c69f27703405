using Cricket.Core;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>The field plays the balls itself: the computer bowls, the keeper takes, the umpire signals.</summary>
[Collection("GameState")]
public sealed class FieldOverScenario
{
    [Theory]
    [InlineData(7)]
    [InlineData(21)]
    public void The_computer_bowls_a_whole_over_to_a_batsman_who_leaves_every_ball(int seed)
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true);
        var team = GameController.TeamList[0];
        int deliveries = 0;
        while (team.currentMatchBalls < 6 && deliveries < 20)
        {
            Assert.True(m.PlayFieldBall(), "the match ended early");
            deliveries++;
            // The over's list holds one entry per delivery until the over is done and the list starts again.
            if (team.currentMatchBalls < 6) Assert.Equal(deliveries, m.Chips.ballList.Count);
        }
        string log = string.Join("\n", m.Reports) + "\nseconds " + string.Join(" ", m.BallSeconds);
        Assert.True(m.Faults.Count == 0, log);
        Assert.True(team.currentMatchBalls == 6, log);
        // Each delivery was reported exactly once.
        Assert.True(deliveries == m.Field.ballsReported, log);
        int valid = m.Reports.Count(r => r.EndsWith("valid 1", StringComparison.Ordinal));
        Assert.True(valid == 6, log);
        m.Host.RunFrames(120);
        Assert.True(deliveries == m.Field.ballsReported, log);
    }

    [Fact]
    public void Over_a_whole_innings_every_ball_ends_in_time_and_batsmen_are_bowled()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 3, realField: true, configure: () =>
        {
            GameController.TeamList[0].jerseyColor = "1F4E9C";
            // The fixtures' bare form, without "#".
            GameController.TeamList[1].jerseyColor = "FFFFFF";
        });
        var team = GameController.TeamList[0];
        while (m.Reports.Count < 200 && m.NextBallOrEnd() && GameController.currentInnings == 0)
            m.PlayFieldBall();
        string log = string.Join("\n", m.Reports);
        Assert.True(m.Faults.Count == 0, log);
        Assert.True(m.Reports.Any(r => r.Contains("wicket bowled", StringComparison.Ordinal)), log);
        // Every innings ball was reported once, and the innings' valid balls are the reports marked valid.
        Assert.Equal(m.Reports.Count, m.Field.ballsReported);
        Assert.Equal(team.currentMatchBalls, m.Reports.Count(r => r.EndsWith("valid 1", StringComparison.Ordinal)));

        // The second innings has begun: the sides swap kits, and all nine fielders carry their names.
        Assert.Equal(1, GameController.currentInnings);
        var f = m.Field;
        Assert.Equal(Cricket.Field.Figures.FigureKit.FromTeamColour(Color.White).Shirt, f.batsman!.kit.Shirt);
        Assert.Equal(f.bowler!.kit.Shirt, f.fielders[9]!.kit.Shirt);
        Assert.NotEqual(f.batsman.kit.Shirt, f.bowler.kit.Shirt);
        Assert.Equal(GameController.TeamList[0].PlayerList[9].PlayerName, f.fielders[9]!.jersey!.playerName);
        Assert.True(m.BallSeconds.Max() < 60f, log);
    }
}
