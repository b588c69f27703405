using Cricket.Core;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// Stumping chances off the spinners. The striker's strokes are not played on the field yet, so the test
/// stands in for them: once a spinner's ball is in the air the striker is put into a lofted drive.
/// </summary>
[Collection("GameState")]
public sealed class StumpingScenario
{
    [Fact]
    public void A_take_off_a_spinner_after_a_drive_is_a_stumping_chance_that_ends_the_ball_once()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 3, realField: true);
        var f = m.Field;
        int balls = 0, attempts = 0, stumpedCalls = 0, stumpedReports = 0;
        while (balls < 60 && GameController.currentInnings == 0)
        {
            if (!m.Advance(() => f.ballsStarted > balls || m.MatchOver, 120f) || GameController.currentInnings != 0) break;
            balls = f.ballsStarted;
            Assert.Equal(balls - 1, f.ballsReported);
            int reported = f.ballsReported;
            Assert.True(m.Advance(() => f.action == 3 || f.ballsReported > reported, 30f));
            bool spin = f.currentBowlerType == "spin";
            if (spin && f.action == 3)
            {
                f.strikerStroke = "loftStraight";
                f.batsman!.animation.Play("loftStraight");
            }
            bool attempted = false;
            Assert.True(m.Advance(() =>
            {
                attempted |= f.wicketKeeperStatus == "stumpingAttempt";
                return f.ballsReported > reported;
            }, 60f), "watchdog: no report within 60 s (keeper " + f.wicketKeeperStatus + ")");
            if (attempted)
            {
                attempts++;
                if (f.isStumped) stumpedCalls++;
                if (f.lastReportLine.Contains("wicket stumped", StringComparison.Ordinal)) stumpedReports++;
            }
            // The ball rests after its report: nothing reports it again.
            m.Host.RunFrames(30);
            Assert.True(f.ballsReported == reported + 1 || f.ballsStarted > balls);
        }
        Assert.Empty(m.Faults);
        Assert.True(attempts > 0, "no stumping chance in " + balls + " balls");
        Assert.Equal(stumpedCalls, stumpedReports);
    }
}
