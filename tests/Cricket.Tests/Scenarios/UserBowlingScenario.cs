using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The user bowls an over through the panel, by clicks only: a speed tap on the rising meter, then the
/// swing or spin tap. A tap high on the meter oversteps; the no-ball is bowled again as a free hit.
/// </summary>
[Collection("GameState")]
public sealed class UserBowlingScenario
{
    private static BowlingControls Panel => Lookup.Of<BowlingControls>()!;

    private static Vector2 CentreOf(Component c) => c.GetComponent<RectTransform>()!.screenRect.center;

    /// <summary>Waits for the panel's meter, taps the speed once the fill reaches the band, then taps the second lock.</summary>
    internal static void BowlThroughPanel(MatchHarness m, float low, float high)
    {
        var field = m.Field;
        Assert.True(m.Advance(() => Panel.shown && Panel.action == 0 && field.action == -2 &&
                                    Panel.getArrowPos() > low && Panel.getArrowPos() < high, 20f),
            "the meter never reached " + low + " to " + high);
        m.Host.Click(CentreOf(Panel.bowlButton!));
        Assert.True(m.Advance(() => Panel.action == 1, 2f), "the speed was not locked");
        m.Host.RunFrames(20);
        if (field.action == -2) m.Host.Click(CentreOf(Panel.bowlButton!));
        Assert.True(m.Advance(() => field.action >= 0, 5f), "the delivery was not handed over");
    }

    [Fact]
    public void A_user_overstep_is_a_no_ball_bowled_again_as_a_free_hit_and_the_over_completes()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: false, seed: 5, realField: true);
        var batting = GameController.TeamList[1];
        var field = m.Field;
        int deliveries = 0, noBalls = 0, freeHits = 0;
        bool freeHitDue = false;
        var lines = new List<string>();
        // The scripted bowler never aims, so many balls go down the leg side as wides and are bowled again.
        while (batting.currentMatchBalls < 6 && deliveries < 40)
        {
            Assert.True(m.Advance(() => field.ballsStarted > deliveries, 120f), "no next ball");
            int reported = field.ballsReported;
            Assert.Equal(field.ballsStarted - 1, reported);
            if (freeHitDue) { Assert.True(field.lineFreeHit); freeHits++; }
            bool overstep = deliveries == 1;
            if (overstep) BowlThroughPanel(m, 0.7f, 0.85f);
            else BowlThroughPanel(m, 0.3f, 0.6f);
            Assert.Equal(overstep, field.overStepBall);
            Assert.True(m.Advance(() => field.ballsReported > reported, 60f), "watchdog: no report within 60 s");
            deliveries++;
            lines.Add(field.ballsReported + " " + field.lastReportLine);
            if (overstep)
            {
                noBalls++;
                Assert.Contains("extras 1", field.lastReportLine);
                Assert.EndsWith("valid 0", field.lastReportLine);
            }
            freeHitDue = overstep;
        }
        Assert.Empty(m.Faults);
        Assert.True(6 == batting.currentMatchBalls, string.Join("\n", lines));
        Assert.Equal((1, 1), (noBalls, freeHits));
        Assert.Equal(1, batting.currentMatchNoball);
        Assert.True(deliveries == field.ballsReported, string.Join("\n", lines));
    }
}
