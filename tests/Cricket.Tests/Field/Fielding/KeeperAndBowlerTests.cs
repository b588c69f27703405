/*
 * Covers the end of a ball in the field: the keeper or bowler collecting the throw, the run-out
 * decision and the report that goes to the scorers. CollectRules works frame by frame on the
 * distance of the throw, KeeperAfterShot and BowlerDouble turn the outcome into reports, and
 * UmpireCalls picks the signal. The bowler's side for the take comes from the heading of the
 * pickup, in quarters whose shared edges belong to straight and straightDown. In these reports
 * wicket type 4 is a run out and 2 is leg before.
 */
using Cricket.Field.Fielding;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class KeeperAndBowlerTests
{
    /// <summary>
    /// Live, the run-out flag picks the action. In a replay the flag is ignored and the saved name
    /// comes back, even where the two disagree; an empty saved name becomes null, so nothing is
    /// played.
    /// </summary>
    [Theory]
    [InlineData(false, true, null, CollectRules.CollectTheThrowAndStump)]
    [InlineData(false, false, null, CollectRules.CollectTheThrow)]
    [InlineData(true, false, CollectRules.CollectTheThrowAndStump, CollectRules.CollectTheThrowAndStump)]
    [InlineData(true, true, CollectRules.CollectTheThrow, CollectRules.CollectTheThrow)]
    [InlineData(true, true, "", null)]
    public void The_wicket_is_broken_when_the_batsmen_run_and_a_replay_repeats_the_choice(bool replay, bool runOut, string? saved, string? action) =>
        Assert.Equal(action, CollectRules.Action(replay, runOut, saved));

    [Fact]
    public void A_throw_passing_beside_him_is_taken_at_its_nearest_point()
    {
        // The starting value stands in for the distance of a frame before the first, as there is
        // nothing yet to compare with.
        float last = CollectRules.StartDistance;
        int frame = 0;
        foreach (float d in new[] { 3f, 2f, 1.2f, 0.9f, 1.1f, 1.6f })
        {
            // Approach has to run before InHands in each frame, because InHands compares the new
            // distance with what Approach returned.
            last = CollectRules.Approach(last, d);
            if (CollectRules.InHands(d, last)) break;
            frame++;
        }
        // The distances fall to 0.9 and then rise to 1.1 at index 4. The throw is taken there, on
        // the first frame that shows the nearest point has passed.
        Assert.Equal(4, frame);
    }

    // distance, speed, frames -> starts (the keeper looks six frames out, the bowler seven)
    [Theory]
    [InlineData(4.79f, 20f, 6, true)]
    [InlineData(4.8f, 20f, 6, false)]
    [InlineData(5.59f, 20f, 7, true)]
    [InlineData(5.6f, 20f, 7, false)]
    [InlineData(0f, 0f, 6, false)]
    public void The_take_starts_a_few_frames_of_travel_out(float distance, float speed, int frames, bool starts) =>
        Assert.Equal(starts, CollectRules.Starts(distance, speed, frames));

    [Fact]
    public void A_not_out_decision_never_names_a_batsman_out()
    {
        foreach (bool lineFreeHit in new[] { true, false })
            foreach (bool freeHit in new[] { true, false })
            {
                // Walks the four combinations of the two free-hit flags with a batsman number
                // supplied, to show that a not-out decision discards it.
                var e = KeeperAfterShot.RunOutDecision(false, lineFreeHit, freeHit, 2, 3, 7, batsmanOut: 4);
                if (e is { } ending) Assert.Equal((0, 0, 0), (ending.Report.IsWicket, ending.Report.WicketType, ending.Report.BatsmanOut));
                else Assert.False(lineFreeHit || freeHit);
            }
    }

    // run out, line free hit, free hit -> wicket type, clear
    [Theory]
    [InlineData(true, true, false, 4, FreeHitClear.LineFreeHit)]
    [InlineData(true, false, true, 4, FreeHitClear.FreeHit)]
    [InlineData(true, false, false, 4, FreeHitClear.None)]
    [InlineData(false, true, false, 0, FreeHitClear.LineFreeHit)]
    [InlineData(false, false, true, 0, FreeHitClear.FreeHitAndGlobal)]
    public void The_keepers_run_out_decisions(bool isRunOut, bool lineFreeHit, bool freeHit, int type, FreeHitClear clear)
    {
        // Unwrapping is fine for these rows, as each has a run out or a free-hit flag set. A plain
        // free hit that ends not out clears the global flag too, whereas the same ball with a run
        // out clears just its own.
        var e = KeeperAfterShot.RunOutDecision(isRunOut, lineFreeHit, freeHit, 2, 3, 7, 4)!.Value;
        // The keeper's run out credits nobody, so the catcher stays 0, unlike the bowler's, which
        // reports 1.
        Assert.Equal((type, clear, 2, isRunOut ? 4 : 0, 0), (e.Report.WicketType, e.Clear, e.Report.RunsScored, e.Report.BatsmanOut, e.Report.CatcherId));
    }

    [Fact]
    public void A_run_out_on_an_overstep_is_a_no_ball_with_the_wicket()
    {
        var e = KeeperAfterShot.OutOnOverstep(1, 3, 7, 4);
        Assert.True(e.NoBallFirst);
        // The overstepped ball is not valid but still counts as faced, and the wicket stands next
        // to the one extra run.
        Assert.Equal((0, 1, 1, 1, 4, 4), (e.Report.ValidBall, e.Report.CanCountBall, e.Report.ExtraRun, e.Report.IsWicket, e.Report.WicketType, e.Report.BatsmanOut));
        // Two runs are used here so that runs scored and the extra can be told apart: they are
        // reported as 2 and 1, not summed to 3.
        var replayed = KeeperAfterShot.Collected(true, false, false, 2, 3, 7);
        Assert.Equal((0, 1, 2, 1, true), (replayed.Report.ValidBall, replayed.Report.CanCountBall, replayed.Report.RunsScored, replayed.Report.ExtraRun, replayed.NoBallFirst));
    }

    // heading from the bowler's stumps to the pickup -> side
    [Theory]
    [InlineData(45f, "straight")]
    [InlineData(135f, "straight")]
    [InlineData(135.1f, "offSide")]
    [InlineData(225f, "straightDown")]
    [InlineData(224.9f, "offSide")]
    [InlineData(315f, "straightDown")]
    [InlineData(315.1f, "legSide")]
    [InlineData(44.9f, "legSide")]
    [InlineData(0f, "legSide")]
    public void The_bowler_takes_the_throw_on_the_side_of_the_pickup(float angle, string side) =>
        Assert.Equal(side, BowlerDouble.StumpSide(angle));

    /// <summary>
    /// The defensive shots share no prefix, so both naming styles are listed. A ball on the pads is
    /// fielded by the bowler unless he is appealing, and a bowled batsman leaves him nothing to
    /// field.
    /// </summary>
    [Theory]
    [InlineData("shotSuccess", "bt6Defense", false, true)]
    [InlineData("shotSuccess", "frontFootOffSideDefense", false, true)]
    [InlineData("shotSuccess", "coverDrive", false, false)]
    [InlineData("onPads", "bt6Leave", false, true)]
    [InlineData("onPads", "bt6Leave", true, false)]
    [InlineData("bowled", "bt6Defense", false, false)]
    public void The_bowler_fields_a_defended_ball_himself(string status, string shot, bool lbwAppeal, bool fields) =>
        Assert.Equal(fields, BowlerDouble.FieldsTheBall(status, shot, lbwAppeal));

    [Fact]
    public void A_run_out_at_the_bowlers_end_brings_the_new_batsman_in_at_that_end()
    {
        // The last argument, 5, is the batsman who is out, which need not be the one passed
        // second.
        Assert.Equal((1, 4, 1, 5), (BowlerDouble.RunOut(2, 3, 7, 5).IsWicket, BowlerDouble.RunOut(2, 3, 7, 5).WicketType,
            BowlerDouble.RunOut(2, 3, 7, 5).CatcherId, BowlerDouble.RunOut(2, 3, 7, 5).BatsmanOut));
        // Leg before has no such choice: the batsman passed first, 3, is the one out.
        Assert.Equal((2, 3), (BowlerDouble.LegBefore(3, 7).WicketType, BowlerDouble.LegBefore(3, 7).BatsmanOut));
        // The first argument sends the decision to the third umpire; without it the second picks
        // between out and not out.
        Assert.Equal(UmpireCalls.ThirdUmpire, BowlerDouble.RunOutSignal(true, false));
        Assert.Equal(UmpireCalls.CrouchNotOut, BowlerDouble.RunOutSignal(false, false));
        Assert.Equal(UmpireCalls.Out2, BowlerDouble.RunOutSignal(false, true));
    }

    [Theory]
    [InlineData(false, "oneday", 4f, true)]
    [InlineData(true, "oneday", 1.5f, false)]
    [InlineData(false, "test", 1.5f, false)]
    public void The_no_ball_signal_gives_a_free_hit_only_in_a_one_day_match_it_does_not_end(bool decided, string matchType, float wait, bool freeHit)
    {
        // The clip is the same in each case, so the outcome shows in the wait and the flag: 4 with
        // a free hit to come, 1.5 without.
        var call = UmpireCalls.NoBall(decided, matchType);
        Assert.Equal((UmpireCalls.NoBallFreeHit, wait, freeHit), (call.Clip, call.Wait, call.FreeHitNext));
    }
}
