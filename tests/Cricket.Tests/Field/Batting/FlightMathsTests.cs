using Cricket.Field.Batting;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>
/// Checks the arithmetic behind a stroke and the ball after it: clip speed and start time, the
/// computer's missed dot balls, and the friction that brings a hit to rest. The calls share no
/// state. Where chance matters, a loop over fixed seeds gives repeatable counts that are held to a
/// range.
/// </summary>
public class FlightMathsTests
{
    /// <summary>
    /// A clip frame lasts 0.04 s. In the first row 5.7 of length remain at speed 20, or 0.285 s,
    /// while ten frames need 0.4 s, so the clip plays at 0.4 / 0.285 = 1.404.
    /// </summary>
    [Theory]
    [InlineData(15.7f, 10f, 10f, 20f, 1.404f)]
    [InlineData(15.7f, 10f, 15f, 20f, 3f)]        // would be 11.4: held at the cap
    [InlineData(15.7f, 10f, 15.7f, 20f, 3f)]      // no time left
    [InlineData(15.7f, 10f, 17f, 20f, 3f)]        // already past the ideal length
    [InlineData(15.7f, 10f, 10f, 0f, 3f)]         // a ball with no speed
    public void The_stroke_clip_speed_is_finite_and_capped(float length, float frame, float travelled, float speed, float clip)
    {
        float s = StrokeTiming.ClipSpeed(length, frame, travelled, speed);
        Assert.Equal(clip, s, 3);
        Assert.True(float.IsFinite(s) && s > 0f);
    }

    [Fact]
    public void The_stroke_starts_a_tenth_early()
    {
        // The ball needs 16 / 32 = 0.5 s and the bat 16 * 0.04 = 0.64 s; less the tenth, the start
        // is -0.24, so a negative start is a valid result.
        var (toContact, reach, start) = StrokeTiming.ForShot(16f, 16f, 32f);
        Assert.Equal((0.5f, 0.64f), (toContact, reach));
        Assert.Equal(-0.24f, start, 4);
    }

    /// <summary>
    /// The draw excludes its upper end, so 59 overs can only give 59; from 60 overs up the range
    /// still holds one value, the overs themselves.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 60)]
    [InlineData(59, 59, 60)]
    [InlineData(60, 60, 61)]
    [InlineData(90, 90, 91)]
    public void The_dot_ball_threshold_never_throws(int overs, int lowest, int beyond)
    {
        for (int seed = 0; seed < 20; seed++)
            Assert.InRange(ComputerMiss.DotThreshold(new GameRandom(seed), overs), lowest, beyond - 1);
    }

    [Fact]
    public void Only_a_straight_ball_after_enough_dots_is_missed()
    {
        int missed = 0;
        for (int seed = 0; seed < 200; seed++)
        {
            Assert.False(ComputerMiss.Draw(new GameRandom(seed), 0.1f, 0, 100, 5));
            Assert.False(ComputerMiss.Draw(new GameRandom(seed), 0f, 0, 4, 5));
            if (ComputerMiss.Draw(new GameRandom(seed), 0f, 0, 100, 5)) missed++;
        }
        Assert.InRange(missed, 40, 100);     // about 35 in a hundred
    }

    /// <summary>
    /// One second takes off a tenth: 0.41 becomes 0.369, under the 0.4 stop speed, which holds at
    /// 0.4 on bounce three but drops to zero on bounce four.
    /// </summary>
    [Theory]
    [InlineData(10f, 1, false, 9f)]
    [InlineData(0.41f, 3, false, 0.4f)]    // held at the stop speed before it rolls
    [InlineData(0.4f, 3, false, 0.4f)]
    [InlineData(0.41f, 4, false, 0f)]      // rolling: under the stop speed it stops
    [InlineData(0.45f, 4, false, 0.405f)]
    [InlineData(10f, 2, true, 10f)]        // lofted: no friction in the air or on the bounce
    [InlineData(0.3f, 4, true, 0f)]
    public void A_grounded_hit_slows_then_stops(float speed, int bounces, bool lofted, float after) =>
        Assert.Equal(after, BallRoll.Friction(speed, BallRoll.GroundFriction, 1f, bounces, lofted), 4);

    [Fact]
    public void A_rolling_ball_comes_to_rest()
    {
        float speed = 8f;
        int frames = 0;
        // A proportional loss alone would only creep towards zero, so the loop ends through the
        // stop speed; the frame limit turns an endless roll into a failed assertion.
        while (speed > 0f && frames < 100_000) { speed = BallRoll.Friction(speed, 10f, 1f / 60f, 4, false); frames++; }
        Assert.Equal(0f, speed);
    }
}
