using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Engine;
using Xunit;
using Xunit.Abstractions;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// Caught behind on the real field: the user drives straight (the stroke that finds the edge) and, when the
/// umpire's first call goes against him, takes the review through the prompt's YES. The review replay runs
/// the cut-scene at the bat (the rewind passes and the freeze) and the held ball is reported once, out
/// exactly when it was edged; the review is given back when the first call was wrong.
/// </summary>
[Collection("GameState")]
public sealed class EdgeReviewScenario
{
    private readonly ITestOutputHelper _out;

    public EdgeReviewScenario(ITestOutputHelper output) => _out = output;

    [Fact]
    public void A_contested_catch_behind_is_settled_by_the_edge_cut_scene_with_one_report()
    {
        var verdicts = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (line.StartsWith("Edge review: ", StringComparison.Ordinal)) verdicts.Add(line);
        }
        Log.LineWritten += Keep;
        int reviews = 0, balls = 0;
        try
        {
            for (int seed = 1; seed <= 10 && reviews < 2; seed++)
            {
                using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true);
                var f = m.Field;
                var stroke = new ScriptedBatsman(m);
                var prompt = ReviewSystem.Find()!;
                while (reviews < 2 && balls < 150)
                {
                    if (!m.NextBallOrEnd() || GameController.currentInnings != 0 || Teams.UserBowls) break;
                    balls++;
                    int reported = f.ballsReported;
                    stroke.Swipe(270f, 0f);
                    Assert.True(m.Advance(() => f.ballsReported > reported || prompt.shown || GameController.currentInnings != 0, 60f));
                    if (!prompt.shown || !f.UserCanAskReview) continue;

                    int left = Teams.Mine!.noofDRSLeft, before = verdicts.Count;
                    bool firstOut = f.UmpireInitialDecision == "out";
                    int wickets = Teams.Batting!.currentMatchWickets, scored = Teams.Batting.currentMatchBalls;
                    m.Tap(prompt.yesBtn!.GetComponent<Button>()!);
                    bool froze = false;
                    Assert.True(m.Advance(() =>
                    {
                        froze |= Time.timeScale == 0f && f.ballPausedAtImpact == false && f.EdgeRecorder.Passes == 4;
                        return Teams.Batting!.currentMatchBalls > scored;
                    }, 120f), "the review did not settle: action " + f.action + ", passes " + f.EdgeRecorder.Passes);
                    Assert.Equal(before + 1, verdicts.Count);
                    bool edged = verdicts[^1].Contains(": edged", StringComparison.Ordinal);
                    _out.WriteLine($"seed {seed}: first call {(firstOut ? "out" : "not out")}, {verdicts[^1]}, froze {froze}");
                    Assert.Equal(edged ? wickets + 1 : wickets, Teams.Batting!.currentMatchWickets);
                    bool right = edged == firstOut;
                    Assert.Equal(right ? left - 1 : left, Teams.Mine!.noofDRSLeft);
                    Assert.True(froze, "no freeze at the moment of contact");
                    Assert.False(GameController.reviewReplay || GameController.ReplayShowing || f.replayMode);
                    reviews++;
                }
                Assert.Empty(m.Faults);
            }
        }
        finally { Log.LineWritten -= Keep; }
        _out.WriteLine($"{reviews} reviews in {balls} balls");
        Assert.True(reviews >= 1, "no caught-behind review in " + balls + " balls");
    }
}
