using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;
using Xunit;
using Xunit.Abstractions;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// Action replays on the real field. With the replay switch on, the referee replays every wicket, boundary
/// and no-ball ending; each replay bowls the saved delivery again and must reach the live ball's ending
/// (same contact, same report) without reporting it again. The user swipes at most balls, so hit balls,
/// boundaries and catches are replayed too, and their strokes must meet the ball where they did live.
/// Every other replay is skipped with the S key.
/// </summary>
[Collection("GameState")]
public sealed class ReplayScenarios
{
    private readonly ITestOutputHelper _out;

    public ReplayScenarios(ITestOutputHelper output) => _out = output;

    [Fact]
    public void A_replayed_delivery_follows_the_live_one_and_both_hand_backs_move_the_match_on()
    {
        int balls = 0, compared = 0, diverged = 0, hitDiverged = 0, skipped = 0, played = 0;
        bool skipShown = false;
        var lines = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (line.StartsWith("Replay", StringComparison.Ordinal)) lines.Add(line);
        }
        Log.LineWritten += Keep;
        for (int seed = 1; seed <= 12 && balls < BallsToPlay; seed++)
        {
            using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true,
                configure: () => GameController.canShowReplay = true);
            var f = m.Field;
            var stroke = new ScriptedBatsman(m);
            while (balls < BallsToPlay && GameController.currentInnings == 0)
            {
                // A review's end clears the switch; these balls keep it on.
                GameController.canShowReplay = true;
                int replaysBefore = f.replaysPlayed;
                bool skip = false;
                if (!m.NextBallOrEnd() || GameController.currentInnings != 0) break;
                int started = f.ballsStarted, reported = f.ballsReported;
                Assert.Equal(started - 1, reported);
                // Screen angles round the clock and a timing spread about the perfect place; a few balls are left.
                if (Teams.UserBats && balls % 5 != 4) stroke.Swipe(Angles[balls % Angles.Length], (balls % 7 - 3) * 0.15f);
                Assert.True(m.Advance(() =>
                {
                    // The referee hides its skip control every frame outside cut-scenes; a skippable replay keeps it.
                    if (f.replayMode && f.action == 3 && !GameController.reviewReplay) skipShown |= m.Referee.SkipBtn?.activeSelf == true;
                    if (f.replayMode && f.replaysPlayed > replaysBefore && !skip && (played + skipped) % 2 == 1 && f.action == 3)
                    {
                        skip = true;
                        m.Host.PressKey(KeyCode.S);
                    }
                    return f.ballsStarted > started || m.MatchOver || GameController.currentInnings != 0;
                }, 240f), $"ball {started} did not hand back (field action {f.action}, replay {f.replayMode}, keeper \"{f.wicketKeeperStatus}\")");
                Assert.Equal(started, f.ballsReported);
                if (f.replaysPlayed > replaysBefore)
                {
                    if (skip) skipped++;
                    else played++;
                }
                balls++;
            }
            Assert.Empty(m.Faults);
            Assert.False(GameController.ReplayShowing && !f.replayMode);
            compared += f.replaysCompared;
            diverged += f.replayDivergences;
            hitDiverged += f.replayHitDivergences;
        }
        Log.LineWritten -= Keep;
        foreach (string line in lines) _out.WriteLine(line);
        _out.WriteLine($"{balls} balls, {played} replays played to their end ({compared} compared), {skipped} skipped, {diverged} diverged ({hitDiverged} of them hit by the bat live)");
        Assert.True(played > 0, "no replay was played to its end");
        Assert.True(skipped > 0, "no replay was skipped");
        Assert.True(skipShown, "the skip control was not shown during a replay");
        // Every replay, hit by the bat or not, reaches the live contact and the live report.
        Assert.Equal(0, hitDiverged);
        Assert.Equal(0, diverged);
    }

    [Fact]
    public void The_replay_of_an_overstepped_ball_that_was_hit_reaches_the_live_ending()
    {
        // The overstep's front foot is replayed in deep slow motion before the release; this seed bowls one
        // the user hits for four, which its replay once met with the pads instead.
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 3, realField: true,
            configure: () => GameController.canShowReplay = true);
        var f = m.Field;
        var stroke = new ScriptedBatsman(m);
        int overstepHitsReplayed = 0;
        for (int ball = 65; ball < 80 && GameController.currentInnings == 0; ball++)
        {
            GameController.canShowReplay = true;
            if (!m.NextBallOrEnd() || GameController.currentInnings != 0) break;
            int started = f.ballsStarted, compared = f.replaysCompared, diverged = f.replayDivergences;
            if (Teams.UserBats && ball % 5 != 4) stroke.Swipe(Angles[ball % Angles.Length], (ball % 7 - 3) * 0.15f);
            bool overstepHit = false;
            Assert.True(m.Advance(() =>
            {
                overstepHit |= !f.replayMode && f.overStepBall && f.ballStatus == "shotSuccess";
                return f.ballsStarted > started || m.MatchOver || GameController.currentInnings != 0;
            }, 240f), $"ball {started} did not hand back");
            if (!overstepHit || f.replaysCompared == compared) continue;
            overstepHitsReplayed++;
            Assert.Equal(diverged, f.replayDivergences);
        }
        Assert.Empty(m.Faults);
        Assert.True(overstepHitsReplayed > 0, "no overstepped ball was hit and replayed");
    }

    private const int BallsToPlay = 200;
    private static readonly float[] Angles = { 90f, 45f, 135f, 20f, 160f, 70f, 110f };
}
