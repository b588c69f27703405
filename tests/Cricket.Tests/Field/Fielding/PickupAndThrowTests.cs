/*
 * Covers a fielder's work on the ball from choosing a pickup clip to planning and flying the
 * throw. PickupRules picks a clip, refits it to the ball's height and decides when a ball at the
 * rope is fetched. ThrowRules then limits the control factor, chooses a receiver, waits until that
 * receiver is ready, and turns a distance into a plan and a flight. Most cases are plain input and
 * output tables, but the plan tests draw from seeded generators, so their counts are repeatable.
 */
using Cricket.Field.Fielding;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class PickupAndThrowTests
{
    // next pitch, fielder from origin, height -> clip
    [Theory]
    [InlineData(30f, 31f, 1.8f, "lowCatch")]
    [InlineData(10f, 30f, 0.6f, "lowCatch")]
    [InlineData(10f, 30f, 1f, "hipCatch")]
    [InlineData(10f, 30f, 1.5f, "sideCatch")]
    [InlineData(10f, 30f, 2.2f, "highCatch")]
    public void The_pickup_clip_fits_the_ball(float nextPitch, float fromOrigin, float height, string clip) =>
        Assert.Equal(clip, PickupRules.Clip(nextPitch, fromOrigin, height));

    /// <summary>
    /// Null means the current clip stays. Height 0.3 calls for lowCatch, 0.8 for hipCatch and 1.3
    /// for highCatch, so hipCatch at 0.8 already fits. The lowCatch clip is kept at 0.45 but
    /// replaced at 0.8, and sideCatch is left alone even at 0.1.
    /// </summary>
    [Theory]
    [InlineData("hipCatch", 0.3f, "lowCatch")]
    [InlineData("highCatch", 0.3f, "lowCatch")]
    [InlineData("lowCatch", 0.8f, "hipCatch")]
    [InlineData("highCatch", 0.8f, "hipCatch")]
    [InlineData("lowCatch", 1.3f, "highCatch")]
    [InlineData("hipCatch", 1.5f, "highCatch")]
    [InlineData("hipCatch", 0.8f, null)]
    [InlineData("lowCatch", 0.45f, null)]
    [InlineData("sideCatch", 0.1f, null)]
    public void The_pickup_is_refitted_to_the_balls_height(string clip, float height, string? refit) =>
        Assert.Equal(refit, PickupRules.Refit(clip, height));

    // at the rope, rebounded, speed, nearest index, over the fence -> fetch
    [Theory]
    [InlineData(true, true, 10f, -1, false, true)]
    [InlineData(true, false, 0.4f, -1, false, true)]
    [InlineData(true, false, 0.5f, -1, false, false)]
    [InlineData(true, true, 10f, 2, false, false)]
    [InlineData(true, true, 10f, -1, true, false)]
    [InlineData(false, true, 0f, -1, false, false)]
    public void A_ball_at_the_rope_is_fetched_once_it_has_stopped_coming(bool rope, bool rebounded, float speed, int nearest, bool over, bool fetch) =>
        Assert.Equal(fetch, PickupRules.FetchDue(rope, rebounded, speed, 0.5f, nearest, over));

    /// <summary>
    /// The valid range is 0 up to but not including 1. A value outside it falls back to 0 instead
    /// of being clamped to the nearest end, so 1 gives 0 while 0.999 is kept. NaN and infinity take
    /// the same path.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.999f, 0.999f)]
    [InlineData(1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void The_control_factor_is_kept_in_its_range(float value, float kept)
    {
        Assert.Equal(kept, ThrowRules.ValidControlFactor(value));
        // The raw value is passed here and below, not the kept one, so both methods must cope with
        // NaN, infinity and 1 by themselves.
        Assert.True(float.IsFinite(ThrowRules.ClipSpeed(true, value)));
        // The upper bound of 7 is also the frame count that the release test hands to
        // ReadyToThrow, where 0.28 seconds is long enough and 0.27 is not.
        Assert.InRange(ThrowRules.ReleaseFrames(false, value), 0f, 7f);
    }

    // bowler distance, keeper distance, bowler state -> receiver
    [Theory]
    [InlineData(20f, 30f, "waitForBall", ThrowRules.ToBowler)]
    [InlineData(20f, 30f, "idle", ThrowRules.ToKeeper)]
    [InlineData(30f, 20f, "waitForBall", ThrowRules.ToKeeper)]
    [InlineData(20f, 20f, "waitForBall", ThrowRules.ToKeeper)]
    public void The_throw_goes_to_the_bowler_only_when_he_is_nearer_and_waiting(float bowler, float keeper, string state, string receiver) =>
        Assert.Equal(receiver, ThrowRules.ChooseReceiver(bowler, keeper, state));

    // elapsed, receiver, keeper at stumps, bowler spot known -> released
    [Theory]
    [InlineData(0.27f, ThrowRules.ToKeeper, true, false, false)]
    [InlineData(0.28f, ThrowRules.ToKeeper, true, false, true)]
    [InlineData(0.28f, ThrowRules.ToKeeper, false, true, false)]
    [InlineData(5f, ThrowRules.ToKeeper, false, true, false)]
    [InlineData(5f, ThrowRules.ToKeeper, true, false, true)]
    [InlineData(0.3f, ThrowRules.ToBowler, false, true, true)]
    [InlineData(0.3f, ThrowRules.ToBowler, true, false, false)]
    [InlineData(0.3f, "", true, true, false)]
    public void The_throw_waits_for_the_keeper_at_his_stumps(float elapsed, string receiver, bool keeperAtStumps, bool bowlerSpot, bool released) =>
        Assert.Equal(released, ThrowRules.ReadyToThrow(elapsed, 7f, receiver, keeperAtStumps, bowlerSpot));

    /// <summary>
    /// The step runs while the clip plays, or after it ends if a throw has begun and the ball is
    /// not yet released. Once released, a finished clip stops it, which is the third row.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, false, false)]
    public void A_begun_throw_is_still_tried_after_its_clip_ends(bool playing, bool begun, bool released, bool runs) =>
        Assert.Equal(runs, ThrowRules.ThrowStepRuns(playing, begun, released));

    [Fact]
    public void A_throw_of_40_never_bounces_and_of_41_bounces_five_times_in_nine()
    {
        var rng = new GameRandom(21);
        // At exactly 40 the whole plan is fixed: the full length and a bounce distance of 0, which
        // stands for no bounce.
        for (int i = 0; i < 500; i++) Assert.Equal(new ThrowPlan(40f, 0f), ThrowRules.Plan(ThrowRules.ToKeeper, 40f, rng));
        int bounced = 0;
        const int n = 9000;
        // About 5000 of the 9000 throws should bounce. The tolerance of 0.03 allows 4730 to 5270,
        // roughly six standard deviations either way, so a changed probability shows up without
        // the test being touchy.
        for (int i = 0; i < n; i++)
        {
            var p = ThrowRules.Plan(ThrowRules.ToKeeper, 41f, rng);
            if (p.FirstBounceDistance > 0f)
            {
                bounced++;
                // The bounce distance is at most half the throw, 41 / 2 = 20.5, and what is left
                // becomes the length, so the two add up to the distance asked for.
                Assert.InRange(p.FirstBounceDistance, 5f, 20.5f);
                Assert.Equal(41f, p.Length + p.FirstBounceDistance, 3);
            }
        }
        Assert.InRange(bounced / (double)n, 5.0 / 9 - 0.03, 5.0 / 9 + 0.03);
    }

    [Fact]
    public void Bounced_throws_land_where_their_receiver_can_take_them()
    {
        var rng = new GameRandom(8);
        for (int i = 0; i < 2000; i++)
        {
            var keeper = ThrowRules.Plan(ThrowRules.ToKeeper, 60f, rng);
            // For a keeper throw of 60, a bounce takes between 5 and half the distance, leaving a
            // length of 55 down to 30. An unbounced throw keeps all 60.
            Assert.InRange(keeper.Length, 30f, 60f);
            if (keeper.FirstBounceDistance > 0f) Assert.InRange(keeper.Length, 30f, 55f);
            var bowler = ThrowRules.Plan(ThrowRules.ToBowler, 50f, rng);
            // The bowler's plan differs from the keeper's: an unbounced throw of 50 gets a length
            // of 51, one more than asked, and a bounced one has its bounce distance held between 5
            // and 8.
            Assert.True(bowler.FirstBounceDistance == 0f ? bowler.Length == 51f : bowler.FirstBounceDistance is >= 5f and <= 8f);
        }
    }

    /// <summary>
    /// The rows fit a height of a sixth of the length with a floor of 2: 60 gives 10, 12 gives 2,
    /// and 3 or 0 stay at 2. Height times the sine of the angle is -2 in each row, as with 10 × sin
    /// 191.537 and 2 × sin 270, so the start point on the arc shifts as the height grows.
    /// </summary>
    [Theory]
    [InlineData(12f, 2f, 270f)]
    [InlineData(3f, 2f, 270f)]
    [InlineData(0f, 2f, 270f)]
    [InlineData(60f, 10f, 191.537f)]
    public void A_short_throw_starts_at_the_top_of_its_arc(float length, float height, float angle)
    {
        var f = ThrowRules.Flight(length);
        Assert.Equal(24f, f.HorizontalSpeed);
        Assert.Equal(height, f.ProjectileHeight, 3);
        Assert.Equal(angle, f.ProjectileAngle, 2);
        // The rate must stay finite and positive even for length 0, where a duration of zero would
        // otherwise be the divisor. For 60 the flight lasts 60 / 24 = 2.5 seconds and covers
        // 168.463 degrees, about 67.4 a second.
        Assert.True(float.IsFinite(f.AnglePerSecond) && f.AnglePerSecond > 0f);
        // The phase runs from its start to 360 over the throw's length.
        if (length > 0f) Assert.Equal(length / 24f, (360f - f.ProjectileAngle) / f.AnglePerSecond, 3);
    }

    /// <summary>
    /// A null spot means that receiver has no named place for the side: straightDown gives one to
    /// the bowler only, and an unknown side gives none to either.
    /// </summary>
    [Theory]
    [InlineData("straight", "fielderStraightBallStumping", "WicketKeeperStraightBallStumpingPos")]
    [InlineData("straightDown", "stump2Crease", null)]
    [InlineData("offSide", "fielderOffSideBallStumping", "WicketKeeperOffSideBallStumpingPos")]
    [InlineData("legSide", "fielderLegSideBallStumping", "WicketKeeperLegSideBallStumpingPos")]
    [InlineData("over", null, null)]
    public void The_receiving_spot_by_side(string side, string? bowlerSpot, string? keeperSpot)
    {
        Assert.Equal(bowlerSpot, ThrowRules.BowlerSpot(side));
        Assert.Equal(keeperSpot, ThrowRules.KeeperSpot(side));
    }
}
