/*
 * Tests how FielderSelection decides, at the moment of the hit, which fielders move and where to.
 * Choose takes the fielders and a description of the hit, keeps those whose direction lies within
 * a cone around the ball's path, and sends them either to the catching spot or to a chase point
 * farther along. The geometry is built with the production PathPoint, so angles and distances here
 * are measured from Origin, the point where the ball was hit. Several tests feed impossible
 * grounds or speeds to prove that the searches end.
 */
using System.Numerics;
using Cricket.Field.Fielding;
using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class FielderSelectionTests
{
    private static readonly Vector3 Origin = new(0f, 0.5f, 9f);

    /// <summary>
    /// Describes a hit along 270 degrees that can be varied one value at a time. The catching spot
    /// lies 1 short of the first bounce at height 1, so a bounce at 30 puts it 29 from Origin.
    /// </summary>
    private static HitForFielders Hit(float angle = 270f, float firstBounce = 30f, float speed = 25f, float fielderSpeed = 6.7f,
        float cone = FielderSelection.Cone, float groundRadius = 70f, bool left = false)
    {
        var spot = FielderSelection.PathPoint(Origin, angle, firstBounce - 1f, 1f);
        return new HitForFielders(Origin, angle, Origin, firstBounce, 1f, speed, spot, fielderSpeed, cone, left, Vector3.Zero, groundRadius);
    }

    /// <summary>
    /// Places a fielder by angle and distance from Origin, so his angle off the ball's line is
    /// simply the difference of the two angles.
    /// </summary>
    private static Vector3 At(float angle, float distance) => FielderSelection.PathPoint(Origin, angle, distance);

    [Theory]
    [InlineData(0f, 25f, true)]
    [InlineData(24.9f, 25f, true)]
    [InlineData(25f, 25f, false)]
    [InlineData(22f, 20f, false)]
    [InlineData(19f, 20f, true)]
    public void A_fielder_reacts_when_the_ball_comes_his_way(float offLine, float cone, bool reacts)
    {
        // The cone is a half-width and its edge is excluded: with 25, a fielder 24.9 off the line
        // reacts and one at 25 does not. Narrowing it to 20 drops the man at 22.
        var fielders = new[] { new FielderAtHit(4, At(270f + offLine, 40f), false) };
        var choice = FielderSelection.Choose(fielders, Hit(cone: cone));
        Assert.Equal(reacts, choice.Active.Any(a => a.Number == 4));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Hard_difficulty_against_the_user_runs_quicker_and_narrower(bool hard, bool userFields)
    {
        // The call takes userFields first, the reverse of this method's own parameters. The 8 and
        // 20 belong to the computer fielding on hard.
        var (speed, cone) = FielderSelection.SpeedAndCone(userFields, hard);
        Assert.Equal(hard ? (8f, 20f) : (6.8f, 25f), (speed, cone));
        // With the computer fielding below hard the pace is 6.7, slightly under the 6.8 the user's
        // own fielders get.
        Assert.Equal((6.7f, 25f), FielderSelection.SpeedAndCone(false, false));
    }

    // left-handed, ball angle, fielder-to-ball heading -> reacts
    [Theory]
    [InlineData(false, 100f, 284f, true)]
    [InlineData(false, 100f, 285f, false)]
    [InlineData(false, 110f, 285f, true)]
    [InlineData(false, 110f, 284f, false)]
    [InlineData(true, 60f, 255f, true)]
    [InlineData(true, 60f, 256f, false)]
    [InlineData(true, 50f, 200f, false)]
    [InlineData(true, 75f, 256f, true)]
    [InlineData(true, 75f, 255f, false)]
    public void A_slip_reacts_only_to_a_ball_on_his_side(bool left, float ballAngle, float toBall, bool reacts) =>
        Assert.Equal(reacts, FielderSelection.SlipReacts(left, ballAngle, toBall));

    [Fact]
    public void The_quickest_to_the_catching_spot_is_the_catcher()
    {
        // At speed 15 the ball needs about 1.9 seconds to reach the spot at 29. Fielder 5 is 1
        // away and fielder 2 about 4, which takes them some 0.15 and 0.6 seconds at 6.7, so both
        // are in time and the quicker is named catcher.
        var hit = Hit(firstBounce: 30f, speed: 15f);
        var fielders = new[]
        {
            new FielderAtHit(2, At(272f, 33f), false),
            new FielderAtHit(5, At(270f, 30f), false),
            new FielderAtHit(8, At(90f, 30f), false),
        };
        var choice = FielderSelection.Choose(fielders, hit);
        Assert.Equal(5, choice.Catcher);
        // When a catch is on, the pickup distance is the first bounce itself.
        Assert.Equal(30f, choice.ShortestPickupDistance);
        Assert.All(choice.Active, a => Assert.Equal(FielderAction.GoForCatch, a.Action));
        // Fielder 8 stands in the opposite direction, 180 degrees off the line, and is left out.
        Assert.DoesNotContain(choice.Active, a => a.Number == 8);
    }

    [Fact]
    public void With_nobody_in_time_for_the_catch_the_pickup_is_the_nearest_chase_point_beyond_the_bounce()
    {
        // The ball reaches its catching spot in under 0.7 seconds, while both men are more than 30
        // away and need over 4, so the catch is given up for a chase.
        var hit = Hit(firstBounce: 20f, speed: 30f);
        var fielders = new[] { new FielderAtHit(3, At(275f, 50f), false), new FielderAtHit(6, At(265f, 60f), false) };
        var choice = FielderSelection.Choose(fielders, hit);
        Assert.Null(choice.Catcher);
        Assert.All(choice.Active, a => Assert.Equal(FielderAction.GoForChase, a.Action));
        float nearest = choice.Active.Min(a => Angles.GroundDistance(a.ChasePoint!.Value, Origin));
        Assert.Equal(nearest, choice.ShortestPickupDistance, 2);
        Assert.InRange(choice.ShortestPickupDistance, 20f, FielderSelection.MaxPickupDistance);
        // The bowler is made to look at the same distance along the path as the nearest pickup.
        Assert.Equal(choice.ShortestPickupDistance, Angles.GroundDistance(choice.BowlerFocus, Origin), 2);
    }

    [Fact]
    public void A_chaser_meets_the_ball_no_later_than_it_gets_there()
    {
        var hit = Hit(firstBounce: 10f, speed: 20f);
        var fielder = At(280f, 45f);
        var choice = FielderSelection.Choose(new[] { new FielderAtHit(7, fielder, false) }, hit);
        var chase = Assert.Single(choice.Active).ChasePoint!.Value;
        float m = Angles.GroundDistance(chase, Origin);
        // The last term is the time the ball takes to travel 2, here 0.1 seconds at speed 20. It
        // allows for chase points being searched in steps and not solved exactly.
        Assert.True(FielderSelection.TimeTo(fielder, chase, hit.FielderSpeed) < FielderSelection.BallTime(m, hit.HorizontalSpeed) + 1f / hit.HorizontalSpeed * 2f);
        Assert.True(Angles.GroundDistance(chase, Vector3.Zero) <= 70f);
    }

    [Fact]
    public void A_catching_spot_beyond_the_rope_is_pulled_back_inside()
    {
        var (spot, pre) = FielderSelection.FixCatchingSpot(Origin, 270f, 90f, 1f, 1.2f, Vector3.Zero, 70f);
        // The spot is kept 2 inside a rope at 70, so the catcher does not stand on it. This is
        // done by moving it back along the path, which is why the distance before the bounce grows
        // from 1 while the height stays.
        Assert.True(Angles.GroundDistance(spot, Vector3.Zero) <= 68f);
        Assert.True(pre > 1f);
        Assert.Equal(1.2f, spot.Y);
    }

    [Fact]
    public void The_searches_along_the_path_end_on_a_ground_they_can_never_satisfy()
    {
        // A rope that is nowhere (negative radius) and a fielder who cannot run.
        var (_, pre) = FielderSelection.FixCatchingSpot(Origin, 270f, 30f, 1f, 1f, Vector3.Zero, -5f);
        // The spot moves back by 1 per step, so using up the limit gives exactly 1 + MaxSteps.
        Assert.Equal(1f + FielderSelection.MaxSteps, pre);

        // The huge radius takes the rope out of play, leaving the runner who never arrives as the
        // sole reason to keep searching.
        var stuck = Hit(firstBounce: 5f, fielderSpeed: 0f, groundRadius: 1e9f);
        float m = FielderSelection.ChasePointDistance(At(270f, 40f), 40f, stuck);
        // The search starts at the fielder's own distance, 40, since the bounce at 5 lies nearer,
        // and goes forward by 1 per step.
        Assert.Equal(40f + FielderSelection.MaxSteps, m);

        var nowhere = Hit(firstBounce: 60f, groundRadius: -5f);
        // Here the bounce at 60 lies beyond the fielder at 10, and the result ends 2 short of it
        // for each step allowed.
        Assert.Equal(60f - 2f * FielderSelection.MaxSteps, FielderSelection.ChasePointDistance(At(270f, 10f), 10f, nowhere));

        var choice = FielderSelection.Choose(new[] { new FielderAtHit(1, At(270f, 40f), false) }, stuck);
        // An exhausted search still yields an order, so the fielder is not dropped.
        Assert.Single(choice.Active);
    }

    [Fact]
    public void A_ball_with_no_speed_still_gives_orders()
    {
        var choice = FielderSelection.Choose(new[] { new FielderAtHit(1, At(270f, 40f), false) }, Hit(speed: 0f));
        Assert.Single(choice.Active);
        // A ball that never arrives must not leak infinity or NaN into the pickup distance that
        // other code steers by.
        Assert.True(float.IsFinite(choice.ShortestPickupDistance));
    }
}
