using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation.Cameras;
using Cricket.Presentation.Reviews;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The user, given out leg before on the real field (a ball on his pads is given out by the test, as the
/// computer's bowling rarely earns the call), reviews through the panel's own buttons: the tracked
/// replay runs its camera to the end, the umpire gives the verdict, the ball is reported once with it, and
/// the review is spent only when the call stands on more than umpire's call. A later call is declined.
/// </summary>
[Collection("GameState")]
public sealed class LegBeforeReviewScenario
{
    [Fact]
    public void A_reviewed_leg_before_call_is_settled_by_its_tracking_and_a_declined_one_stands()
    {

        var verdicts = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (line.StartsWith("Leg-before review: ", StringComparison.Ordinal)) verdicts.Add(line);
        }
        Log.LineWritten += Keep;
        int reviewed = 0, declined = 0;
        try
        {
            for (int seed = 1; seed <= 12 && (reviewed < 1 || declined < 1); seed++)
            {
                using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true);
                var f = m.Field;
                while (GameController.currentInnings == 0 && (reviewed < 1 || declined < 1))
                {
                    if (!m.NextBallOrEnd() || GameController.currentInnings != 0 || Teams.UserBowls) break;
                    int started = f.ballsStarted, reported = f.ballsReported;
                    var drs = DRS.instance!;
                    Assert.True(m.Advance(() =>
                    {
                        // Out calls are rare off the computer's bowling: a ball on the pads is given out here.
                        if (f.wicketKeeperStatus == "onPads" && !f.replayMode && !f.umpireAnimationPlayed && !f.overStepBall && !f.wideBall)
                            f.lbwAppeal = f.LBW = true;
                        return f.ballsReported > reported || (drs.shown && f.drsCalledByUser == 1) || GameController.currentInnings != 0;
                    }, 120f),
                        $"ball {started}: field action {f.action}, keeper \"{f.wicketKeeperStatus}\", panel {drs.shown}, tracking {drs.DRSreplay}, replay {f.replayMode}, view {DRSCameraScript.instance!.view}, scale {Time.timeScale}, referee {m.Referee.action}");
                    if (f.ballsReported > reported || GameController.currentInnings != 0) continue;

                    bool review = reviewed == 0;
                    int left = Teams.Mine!.noofDRSLeft, verdictsBefore = verdicts.Count;
                    var seen = new List<string>();
                    m.Tap(Button(drs, review ? "yesBtn" : "noBtn"));
                    Assert.True(m.Advance(() =>
                    {
                        string v = DRSCameraScript.instance!.view;
                        if (v.Length > 0 && (seen.Count == 0 || seen[^1] != v)) seen.Add(v);
                        return f.ballsReported > reported;
                    }, 120f), "the reviewed ball was not reported");
                    m.Host.RunFrames(30);
                    Assert.Equal(reported + 1, f.ballsReported);
                    bool outReport = f.lastReportLine.Contains("wicket lbw", StringComparison.Ordinal);
                    if (!review)
                    {
                        Assert.True(outReport, "a declined out call must stand: " + f.lastReportLine);
                        Assert.Equal(left, Teams.Mine!.noofDRSLeft);
                        declined++;
                        continue;
                    }
                    Assert.Equal(verdictsBefore + 1, verdicts.Count);
                    string verdict = verdicts[^1];
                    Assert.Equal(verdict.StartsWith("Leg-before review: out", StringComparison.Ordinal), outReport);
                    bool spent = outReport && !verdict.Contains("umpire's call", StringComparison.Ordinal);
                    Assert.Equal(spent ? left - 1 : left, Teams.Mine!.noofDRSLeft);
                    Assert.Equal("done", seen[^1]);
                    Assert.Contains(seen[0], new[] { "fixed" });
                    Assert.False(GameController.reviewReplay || GameController.canShowReplay || drs.DRSreplay || f.replayMode);
                    reviewed++;
                    DRSCameraScript.instance!.view = "";
                }
                Assert.Empty(m.Faults);
            }
        }
        finally { Log.LineWritten -= Keep; }
        Assert.True(reviewed >= 1, "no leg-before call was reviewed");
        Assert.True(declined >= 1, "no leg-before call was declined");
    }

    private static Button Button(DRS drs, string name)
    {
        foreach (Button b in drs.userReviewPanel!.GetComponentsInChildren<Button>())
            if (b.name == name) return b;
        throw new InvalidOperationException("no " + name);
    }
}
