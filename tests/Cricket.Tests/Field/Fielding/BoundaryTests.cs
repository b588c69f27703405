/*
 * Covers what happens when the ball reaches the rope and the fence behind it: whether it crosses,
 * how many runs it is worth, how it rebounds or drops among the spectators, and which report and
 * umpire's signal follow. BoundaryRules decides from plain values and keeps no memory of the ball,
 * so the caller passes in flags such as already over or rebounded and must set them after each
 * event. BoundaryEndings then builds the report for the scorers, and UmpireCalls picks the clip,
 * the wait and whether a free hit comes next.
 */
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class BoundaryTests
{
    // distance, already over, ball status -> crosses now
    [Theory]
    [InlineData(70f, false, "shotSuccess", false)]
    [InlineData(70.01f, false, "shotSuccess", true)]
    [InlineData(70.01f, true, "shotSuccess", false)]
    [InlineData(75f, false, "bowled", false)]
    [InlineData(75f, false, "", true)]
    public void The_rope_is_crossed_once_a_ball(float d, bool already, string status, bool crosses) =>
        Assert.Equal(crosses, BoundaryRules.CrossesRope(d, already, status));

    // canBe4or6, first bounce, keeper missed, wide, edged -> runs, six, carry, ending
    [Theory]
    [InlineData(6, 83.7f, false, false, false, 6, true, 83, BoundaryAction.Boundary)]
    [InlineData(6, 70.2f, false, false, false, 6, true, 70, BoundaryAction.Boundary)]
    [InlineData(4, 55f, false, false, false, 4, false, -1, BoundaryAction.Boundary)]
    [InlineData(4, 10f, true, true, false, 5, false, -1, BoundaryAction.WideAndBoundary)]
    [InlineData(4, 10f, true, false, false, 4, false, -1, BoundaryAction.WideAndBoundary)]
    [InlineData(6, 10f, true, false, false, 4, false, -1, BoundaryAction.WideAndBoundary)]
    [InlineData(4, 10f, true, true, true, 4, false, -1, BoundaryAction.WideAndBoundary)]
    public void Four_six_byes_or_wides_at_the_rope(int canBe4or6, float firstBounce, bool missed, bool wide, bool edged,
        int runs, bool six, int carry, string action)
    {
        // The rows fix the order of the cases. A ball the keeper missed is worth 4 even when
        // canBe4or6 is 6, and a wide adds one, giving 5, unless the ball was edged. A six reports
        // its carry cut to whole metres, so 83.7 becomes 83.
        var call = BoundaryRules.AtTheRope(canBe4or6, firstBounce, missed, wide, edged, replay: false, liveRuns: 0);
        // The -1 in the rows stands for no carry at all, since the call returns null for
        // everything but a six.
        Assert.Equal((runs, six, carry < 0 ? (int?)null : carry, action), (call.Runs, call.IsSix, call.SixDistance, call.Action));
    }

    [Fact]
    public void A_replay_keeps_the_live_value_and_asks_for_no_commentary()
    {
        // The arguments describe a four while the live ball gave 6; the live value has to win, or
        // a replay could show a different result from the one already scored.
        var call = BoundaryRules.AtTheRope(4, 80f, false, false, false, replay: true, liveRuns: 6);
        Assert.Equal(6, call.Runs);
        Assert.Null(call.SixDistance);
        Assert.Null(call.Commentary);
    }

    // distance, height, status, board ahead, rebounded, over the fence -> action
    [Theory]
    [InlineData(69.4f, 0.3f, "shotSuccess", true, false, false, FenceAction.None)]
    [InlineData(69.6f, 0.3f, "shotSuccess", true, false, false, FenceAction.Rebound)]
    [InlineData(69.6f, 0.3f, "throw", true, false, false, FenceAction.None)]
    [InlineData(69.6f, 0.3f, "shotSuccess", false, false, false, FenceAction.None)]
    [InlineData(71.6f, 1.5f, "shotSuccess", false, false, false, FenceAction.Rebound)]
    [InlineData(71.6f, 1.51f, "shotSuccess", false, false, false, FenceAction.OverTheFence)]
    [InlineData(80f, 3f, "shotSuccess", false, false, true, FenceAction.None)]
    [InlineData(85.1f, 3f, "shotSuccess", false, false, true, FenceAction.DropAmongSpectators)]
    [InlineData(90f, 0.2f, "shotSuccess", true, true, false, FenceAction.None)]
    [InlineData(90f, 0.2f, "shotSuccess", true, true, true, FenceAction.None)]
    public void Rebound_over_the_fence_or_among_the_spectators(float d, float height, string status, bool board, bool rebounded, bool over, FenceAction action) =>
        Assert.Equal(action, BoundaryRules.AtTheFence(d, height, status, board, rebounded, over));

    [Fact]
    public void A_ball_over_the_fence_slows_among_the_spectators_once()
    {
        // These two flags play the caller's part. AtTheFence sees nothing but its arguments, so
        // without them the same event would be reported again on the next step.
        bool over = false, rebounded = false;
        float speed = 30f;
        int drops = 0;
        // The ball flies at height 5 with no board ahead. It passes the fence a little beyond 70,
        // keeps its speed until about 85, and is then slowed once; the steps up to 120 prove that
        // nothing more happens.
        for (float d = 60f; d < 120f; d += 0.5f)
        {
            switch (BoundaryRules.AtTheFence(d, 5f, "shotSuccess", false, rebounded, over))
            {
                case FenceAction.OverTheFence: over = true; break;
                case FenceAction.DropAmongSpectators:
                    drops++;
                    // Marking the drop as a rebound is what silences later calls.
                    rebounded = true;
                    speed *= BoundaryRules.SpectatorSpeedFactor;
                    break;
            }
        }
        Assert.True(over);
        Assert.Equal(1, drops);
        // 30 becomes 6, so the speed factor is a fifth.
        Assert.Equal(6f, speed, 3);
    }

    [Fact]
    public void A_rebound_turns_the_ball_about_with_a_spread_and_a_fifth_of_its_speed()
    {
        var rng = new GameRandom(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            var r = BoundaryRules.ReboundFrom(350f, 20f, 100f, 0.8f, rng);
            // Removes the incoming heading and the half turn, leaving the spread. For example, a
            // ball arriving on 350 and leaving on 150 gives -200, which wraps to 160 and ends as
            // -20. Starting from 350 makes the wrap at 360 matter.
            int turn = (int)MathF.Round(Cricket.Field.Rules.Angles.Mod360(r.Heading - 350f)) - 180;
            Assert.InRange(turn, -20, 19);
            seen.Add(turn);
            // Speed drops from 20 to 4 and the arc rate rises from 100 to 150, while the arc
            // height is passed through unchanged.
            Assert.Equal((4f, 150f, 0.8f), (r.Speed, r.ArcRate, r.ArcHeight));
        }
        // The spread covers 40 whole degrees with the upper end excluded, hence 19 and not 20.
        // With 2000 draws from a fixed seed both ends are sure to turn up on every run.
        Assert.Contains(-20, seen);
        Assert.Contains(19, seen);
    }

    [Theory]
    [InlineData(true, ExtrasCounter.Wides)]
    [InlineData(false, ExtrasCounter.Byes)]
    public void Byes_to_the_rope_are_counted_as_byes_not_wides(bool wide, ExtrasCounter counter) =>
        Assert.Equal(counter, BoundaryRules.CounterFor(wide));

    [Fact]
    public void Every_no_ball_report_counts_as_a_ball_faced_and_a_wide_does_not()
    {
        Assert.Equal(1, BoundaryEndings.OverstepPastKeeper(3, 7).CanCountBall);
        // Five extras are the four to the rope plus one for the no-ball.
        Assert.Equal(5, BoundaryEndings.OverstepPastKeeper(3, 7).ExtraRun);
        Assert.Equal(1, BoundaryEndings.OverstepBoundary(4, 3, 7).CanCountBall);
        Assert.Equal(0, BoundaryEndings.WidesToRope(5, 3, 7).CanCountBall);
        // Byes are a valid ball and count as faced, but the four goes to extras and the batsman's
        // runs stay 0.
        Assert.Equal((1, 1, 0, 4), (BoundaryEndings.ByesToRope(4, 3, 7).ValidBall, BoundaryEndings.ByesToRope(4, 3, 7).CanCountBall,
            BoundaryEndings.ByesToRope(4, 3, 7).RunsScored, BoundaryEndings.ByesToRope(4, 3, 7).ExtraRun));
        Assert.True(BoundaryEndings.FourOrSix(6, 3, 7).IsBoundary);
    }

    // overstep, free hit, mode -> wait
    [Theory]
    [InlineData(true, false, 0, 0.5f)]
    [InlineData(true, false, 7, 0f)]
    [InlineData(false, true, 0, 1.5f)]
    [InlineData(false, false, 0, 2f)]
    public void How_long_a_boundary_waits_before_its_ending(bool overStep, bool freeHit, int mode, float wait) =>
        Assert.Equal(wait, BoundaryEndings.BoundaryWait(overStep, freeHit, mode));

    // overstep, free hit, wide, decided, match type -> clip, next state, wait, free hit next, banner
    [Theory]
    [InlineData(true, false, false, false, "oneday", UmpireCalls.NoBallFreeHit, BoundaryAction.UmpireNoBallAction, 4f, true, false)]
    [InlineData(true, false, false, true, "oneday", UmpireCalls.NoBallFreeHit, BoundaryAction.UmpireNoBallAction, 1.5f, false, false)]
    [InlineData(true, false, false, false, "test", UmpireCalls.NoBallFreeHit, BoundaryAction.UmpireNoBallAction, 1.5f, false, false)]
    [InlineData(false, true, true, false, "oneday", UmpireCalls.Wide, BoundaryAction.WaitForWideSignal, 4f, true, true)]
    [InlineData(false, true, false, false, "oneday", UmpireCalls.ByesFour, BoundaryAction.WaitForWideSignal, 4f, false, false)]
    [InlineData(false, false, true, false, "oneday", UmpireCalls.Wide, BoundaryAction.WaitForWideSignal, 4f, false, false)]
    [InlineData(false, false, false, false, "oneday", UmpireCalls.ByesFour, BoundaryAction.WaitForWideSignal, 4f, false, false)]
    public void The_umpires_signal_for_a_ball_that_beat_the_keeper_to_the_rope(bool overStep, bool freeHit, bool wide, bool decided, string matchType,
        string clip, string next, float wait, bool freeHitNext, bool banner)
    {
        // The overstep is judged first, and it gives a free hit with the long wait of 4 only in an
        // undecided one-day match; otherwise the wait is 1.5. Without an overstep, a wide on a
        // free hit carries the free hit to the next ball and shows the banner, while byes use it
        // up.
        var s = UmpireCalls.AfterMissToRope(overStep, freeHit, wide, decided, matchType);
        Assert.Equal((clip, next, wait, freeHitNext, banner), (s.Clip, s.NextState, s.Wait, s.FreeHitNext, s.ShowFreeHitBanner));
    }

    [Fact]
    public void Every_signal_is_an_umpire_clip()
    {
        var umpireClips = ClipCatalogue.OfSet(ClipLibrary.Umpire).Select(c => c.Name).ToHashSet();
        // Reads the public constants by reflection, so a newly added signal is checked without
        // touching this test. The cast means each constant there has to be a string.
        foreach (var f in typeof(UmpireCalls).GetFields().Where(f => f.IsLiteral))
            Assert.Contains((string)f.GetRawConstantValue()!, umpireClips);
    }

    /// <summary>
    /// The wait of 4 needs both a one-day match and a match still open; either condition failing
    /// shortens it to 2.
    /// </summary>
    [Theory]
    [InlineData("oneday", false, 4f)]
    [InlineData("oneday", true, 2f)]
    [InlineData("test", false, 2f)]
    public void A_boundary_off_an_overstep_that_decides_the_match_is_reported_sooner(string matchType, bool decided, float wait) =>
        Assert.Equal(wait, BoundaryEndings.OverstepBoundaryWait(matchType, decided));
}
