using Cricket.Core;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>A straight ball that pitches in line and hits the pads of a batsman who leaves it is given out leg before.</summary>
[Collection("GameState")]
public sealed class LegBeforeScenario
{
    [Fact]
    public void A_straight_ball_on_the_pads_in_line_is_given_out_leg_before()
    {
        // Seeded first innings in which the computer bowls to a batsman who leaves every ball; the first lbw ends the search.
        foreach (int seed in new[] { 17, 4, 11, 20, 26, 28 })
        {
            using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true);
            var f = m.Field;
            var team = GameController.TeamList[0];
            m.WaitForBall();
            while (GameController.currentInnings == 0 && !m.MatchOver)
            {
                int started = f.ballsStarted, wickets = team.currentMatchWickets;
                bool given = false, inLine = false;
                float height = 9f, stumpX = 9f;
                Assert.True(m.Advance(() =>
                {
                    if (f.lbwAppeal && f.LBW)
                    {
                        (given, inLine, stumpX) = (true, f.ballInline, f.ballSpotAtStump!.transform.position.X);
                        height = MathF.Min(height, f.ball!.transform.position.Y);
                    }
                    return f.ballsReported >= started;
                }, 60f), "watchdog: no report within 60 s");
                Assert.Empty(m.Faults);
                if (f.lastReportLine.Contains("wicket lbw", StringComparison.Ordinal))
                {
                    // The umpire's out: in line at the stumps, low on the pads, pitched in line; the batsman is out lbw.
                    Assert.True(given && inLine && MathF.Abs(stumpX) < 0.12f && height < 0.6f, $"{f.lastReportLine}: given {given} in line {inLine} stump x {stumpX} height {height}");
                    Assert.Equal(wickets + 1, team.currentMatchWickets);
                    Assert.Contains(team.PlayerList, p => p.BatsmanList.Status?.StartsWith("lbw", StringComparison.Ordinal) == true);
                    return;
                }
                Assert.False(given, "given out leg before but reported " + f.lastReportLine);
                if (!m.Advance(() => f.ballsStarted > started || m.MatchOver, 120f)) break;
            }
        }
        Assert.Fail("no leg before in six seeded innings");
    }
}
