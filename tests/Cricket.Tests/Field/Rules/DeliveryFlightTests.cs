/*
 * Checks the arithmetic of a ball in the air: the delivery up to its pitch and on to the stumps,
 * the full toss that crosses the crease line before landing, and the curves of hits and throws.
 * Heights are read off a sine arc whose phase grows with time, so many cases check a phase or a
 * phase rate instead of a height. Expected values are mostly worked out again here from plain
 * trigonometry, which makes the tests independent of how the calculators get there. Nothing is
 * shared between cases.
 */
using System.Numerics;
using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class DeliveryFlightTests
{
    /// <summary>
    /// The rows fit 16 + 0.2 × bowling speed, so 5 gives 17 m/s.
    /// </summary>
    [Theory]
    [InlineData(1, 16.2f)]
    [InlineData(5, 17f)]
    [InlineData(10, 18f)]
    public void Bowling_speed_sets_the_ground_speed(int bowlingSpeed, float metresPerSecond) =>
        Assert.Equal(metresPerSecond, DeliveryFlight.Compute(0f, 15f, bowlingSpeed).HorizontalSpeed, 4);

    [Fact]
    public void The_flight_phase_reaches_the_spot_in_a_quarter_turn_and_the_swing_in_a_half()
    {
        // A first argument of 2 turns the ball's heading from 90 to 88 degrees.
        var f = DeliveryFlight.Compute(2f, 15f, 10);
        Assert.Equal(88f, f.BallAngle, 4);
        // Rate times travel time is the phase covered by the spot. For a 15 m length at 18 m/s
        // that is 0.833 s, so the rates come to about 108 and 216 degrees per second.
        float secondsToSpot = f.BallSpotLength / f.HorizontalSpeed;
        Assert.Equal(90f, f.BallProjectileAnglePerSecond * secondsToSpot, 3);
        Assert.Equal(180f, f.SwingProjectileAnglePerSecond * secondsToSpot, 3);
    }

    [Theory]
    [InlineData(17.5f, 0f, 0.2f)]
    [InlineData(10f, 2f, 1.036f)]
    [InlineData(16f, 3.5f, 0.957f)]
    public void Height_at_the_stumps_follows_the_arc_after_the_pitch(float spotLength, float creaseHyp, float height)
    {
        // After the pitch the phase runs 180 to 360 over twice the spot length; the stumps stand 1.2 m past the crease line.
        var f = DeliveryFlight.Compute(0f, spotLength, 7);
        // For length 10 and crease distance 2 the phase past 180 is 180 × 3.2 / 20 = 28.8 degrees,
        // and 2.15 × sin 28.8 = 1.036. The 17.5 row departs from the arc, which would give 0.231
        // where 0.2 is expected.
        Assert.Equal(height, f.BallHeightAtStump(creaseHyp, 2.15f), 3);
    }

    [Fact]
    public void The_crease_line_length_belongs_to_the_ball_being_bowled()
    {
        float beta = 1.5f, spin = 0.4f;
        // A good-length ball has its own distance to the crease line, not the last full toss's.
        float goodLength = DeliveryFlight.CreaseLineHypotenuse(5f, 8.8f, beta, spin);
        // 3.8 is the way from the spot at z 5 to the line at 8.8, and 1.1 is beta less spin, 1.5 -
        // 0.4.
        Assert.Equal(3.8f / MathF.Cos(1.1f * Angles.Deg2Rad), goodLength, 4);
        // For a full toss it is the value the full-toss geometry works out.
        var toss = FullToss.Compute(new Vector3(0.9f, 2f, -8.8f), new Vector3(0f, 0.06f, 10.3f), 8.8f, 8.8f, 9.92f, beta, spin, 0f, 2.15f, 0.05f);
        Assert.Equal(toss.CreaseLineHypotenuse, DeliveryFlight.CreaseLineHypotenuse(10.3f, 8.8f, beta, spin), 4);
    }

    // The stumps' line after the turn: from the spot along the heading turned by the spin.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 2f, 0f)]
    [InlineData(1.5f, -3f, 0.2f)]
    [InlineData(-2f, 1f, -0.3f)]
    public void Spin_moves_the_line_at_the_stumps_along_the_turned_heading(float beta, float spin, float spotX)
    {
        const float spotZ = 5f, stumpZ = 9.92f;
        float x = DeliveryFlight.SpinShift(spotX, stumpZ, spotX, spotZ, beta, spin);
        // Beta and spin pull in opposite directions. With beta 1.5 and spin -3 the heading is 85.5
        // degrees, so over 4.92 m the line moves 0.387 m, from 0.2 to about 0.587.
        float heading = (90f - beta + spin) * Angles.Deg2Rad;
        float expected = spotX + (stumpZ - spotZ) * MathF.Cos(heading) / MathF.Sin(heading);
        Assert.Equal(expected, x, 4);
    }

    [Fact]
    public void A_straight_full_toss_crosses_the_line_on_its_own_straight_path()
    {
        var start = new Vector3(0.9f, 2f, -8.8f);
        var spot = new Vector3(0f, 0.06f, 10.3f);
        var toss = FullToss.Compute(start, spot, 8.8f, 8.8f, 9.92f, 0f, 0f, 0f, 2.15f, 0.05f);
        float alongLine = start.X + (spot.X - start.X) * (8.8f + 8.8f) / (spot.Z + 8.8f);
        Assert.Equal(alongLine, toss.Marker.X, 3);
        Assert.Equal(8.8f, toss.Marker.Z);
        Assert.Equal(toss.Marker.X, toss.CreaseLineX);
        Assert.True(toss.ShowMarker);
        // Height at the line: the descending flight's phase 360 - 90 * (19.1 - 17.6) / 19.1.
        float phase = (360f - 90f * 1.5f / 19.1f) * Angles.Deg2Rad;
        // The sine is negative in this last quarter, so the absolute value is what makes it a
        // height, about 0.315 m.
        Assert.Equal(MathF.Abs(2.15f * MathF.Sin(phase) - 0.05f), toss.FullTossY, 4);
        Assert.Equal(toss.FullTossY, toss.Marker.Y);
    }

    /// <summary>
    /// The spot is 0.7 m past the line here; 1.5 m past, as in the test above, does show the
    /// marker.
    /// </summary>
    [Fact]
    public void A_full_toss_just_past_the_line_is_not_shown_with_the_marker() =>
        Assert.False(FullToss.Compute(new Vector3(0f, 2f, -8.8f), new Vector3(0f, 0.06f, 9.5f), 8.8f, 8.8f, 9.92f, 0f, 0f, 0f, 2.15f, 0.05f).ShowMarker);

    [Fact]
    public void A_swinging_full_toss_takes_its_line_from_the_swing_side()
    {
        var start = new Vector3(0.9f, 2f, -8.8f);
        var spot = new Vector3(0.1f, 0.06f, 10.3f);
        var outward = FullToss.Compute(start, spot, 8.8f, 8.8f, 9.92f, -2f, 0f, 0.75f, 2.15f, 0.05f);
        var inward = FullToss.Compute(start, spot, 8.8f, 8.8f, 9.92f, 2f, 0f, 0.75f, 2.15f, 0.05f);
        // The spot lies 1.5 m past the line, so the ball is followed back over that stretch at 2
        // degrees: about 0.052 m. The sign of beta picks the side, and the start's x plays no
        // part.
        float drift = 1.5f * MathF.Tan(2f * Angles.Deg2Rad);
        Assert.Equal(spot.X + drift, outward.Marker.X, 4);
        Assert.Equal(spot.X - drift, inward.Marker.X, 4);
    }

    /// <summary>
    /// The phase is 180 plus the arcsine of contact over peak, so 0.5 over 1 gives 210. Ratios
    /// outside -1 to 1 are held at the ends, since their arcsine would be NaN.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 210f)]
    [InlineData(1f, 1f, 270f)]
    [InlineData(3f, 1f, 270f)]
    [InlineData(-5f, 1f, 90f)]
    [InlineData(0f, 2f, 180f)]
    public void The_hit_leaves_the_bat_at_its_height_with_no_NaN_phase(float contact, float peak, float angle)
    {
        var c = FlightCurve.For(contact, peak, 20f, 25f);
        Assert.Equal(angle, c.ProjectileAngle, 3);
        Assert.True(float.IsFinite(c.AnglePerSecond));
        // Landing after distance / speed seconds: the phase reaches 360 then.
        Assert.Equal(360f, c.ProjectileAngle + c.AnglePerSecond * 20f / 25f, 3);
    }

    /// <summary>
    /// Contact at the peak leaves 90 degrees of phase to run but zero flight time, so a plain
    /// division would give infinity.
    /// </summary>
    [Fact]
    public void A_hit_with_no_distance_still_has_a_finite_arc()
    {
        var c = FlightCurve.For(0.3f, 0.3f, 0f, 5f);
        Assert.True(float.IsFinite(c.AnglePerSecond) && c.AnglePerSecond > 0f);
    }

    /// <summary>
    /// The rate is a quarter turn per bounce distance: 90 × 19.2 / 8 = 216. Zero and negative
    /// distances give 0 instead of an infinite or backward rate.
    /// </summary>
    [Theory]
    [InlineData(19.2f, 8f, 216f)]
    [InlineData(19.2f, 0f, 0f)]
    [InlineData(19.2f, -1f, 0f)]
    public void A_throw_with_no_bounce_distance_runs_along_the_ground(float speed, float bounce, float rate) =>
        Assert.Equal(rate, FlightCurve.ThrowBounceRate(speed, bounce), 3);
}
