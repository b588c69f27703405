using Cricket.Core;
using Cricket.Field;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A referred stumping on the real field: the replay for the third umpire, the big screen's pending picture,
/// then its out or not-out picture, and exactly one report. The striker's strokes are not played on the
/// field yet, so the test stands in for them, live and in the replay: once a spinner's ball is in the air
/// the striker is put into a lofted drive.
/// </summary>
[Collection("GameState")]
public sealed class ThirdUmpireScenarios
{
    [Fact]
    public void A_referred_stumping_is_replayed_then_decided_on_the_big_screen_with_one_report()
    {
        int referred = 0, skipped = 0;
        for (int seed = 3; seed <= 12 && (referred < 1 || skipped < 1); seed++)
        {
            using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true);
            var f = m.Field;
            while (GameController.currentInnings == 0 && (referred < 1 || skipped < 1))
            {
                if (!m.NextBallOrEnd() || GameController.currentInnings != 0) break;
                int started = f.ballsStarted, reported = f.ballsReported;
                bool wasReferred = false, replayed = false, skip = referred >= 1 && skipped == 0, pressed = false;
                var pictures = new List<int>();
                string report = "";
                Assert.True(m.Advance(() =>
                {
                    if (f.currentBowlerType == "spin" && f.action == 3 && f.strikerStroke.Length == 0 && f.ballReleased)
                    {
                        f.strikerStroke = "loftStraight";
                        f.batsman!.animation.Play("loftStraight");
                    }
                    wasReferred |= f.wicketKeeperStatus == "waitForStumpingResult" && !f.replayMode;
                    replayed |= f.replayMode && GameController.stumpingAttempted;
                    if (skip && replayed && !pressed && f.replayMode && f.action == 3)
                    {
                        pressed = true;
                        m.Host.PressKey(KeyCode.S);
                    }
                    if (f.wicketKeeperStatus is "waitFor3rdUmpireResult" or "Show3rdUmpireResult" &&
                        (pictures.Count == 0 || pictures[^1] != f.bigScreenPicture))
                        pictures.Add(f.bigScreenPicture);
                    if (f.ballsReported > reported && report.Length == 0) report = f.lastReportLine;
                    return f.ballsStarted > started || m.MatchOver || GameController.currentInnings != 0;
                }, 240f), $"ball {started} did not hand back (keeper \"{f.wicketKeeperStatus}\", replay {f.replayMode})");
                Assert.Equal(reported + 1, f.ballsReported);
                if (!wasReferred) continue;

                Assert.True(replayed, "a referred stumping was not replayed");
                bool outCall = report.Contains("wicket stumped", StringComparison.Ordinal);
                Assert.Equal(new[] { MatchController.BigScreenPending, outCall ? MatchController.BigScreenOut : MatchController.BigScreenNotOut }, pictures);
                if (pressed) skipped++;
                else referred++;
            }
            Assert.Empty(m.Faults);
        }
        Assert.True(referred >= 1, "too few referred stumpings played out: " + referred);
        Assert.True(skipped >= 1, "no stumping replay was skipped");
    }
}
