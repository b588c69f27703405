/*
 * Pins the angle conventions used on the ground plane, where a heading's cosine moves along x and
 * its sine along z, in degrees. Mod360 keeps results from 0 up to but not including 360, Mirror
 * flips a heading for left-handers, and AngleBetweenTwoGameObjects gives the heading from one
 * point to another, ignoring height.
 */
using System.Numerics;
using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class AnglesTests
{
    /// <summary>
    /// The tiny negative is the hard case: -0.000001 + 360 rounds to exactly 360 in a float, so it
    /// has to come back as 0. NaN also becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(-360f, 0f)]
    [InlineData(-721f, 359f)]
    [InlineData(720f, 0f)]
    [InlineData(365f, 5f)]
    [InlineData(-0.000001f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Mod360_never_goes_negative_or_reaches_a_full_turn(float degrees, float expected)
    {
        float r = Angles.Mod360(degrees);
        Assert.Equal(expected, r, 3);
        Assert.InRange(r, 0f, 359.9999f);
    }

    /// <summary>
    /// The rows follow 180 minus the heading, wrapped: 200 gives -20, which becomes 340.
    /// </summary>
    [Theory]
    [InlineData(160f, 20f)]
    [InlineData(270f, 270f)]
    [InlineData(0f, 180f)]
    [InlineData(200f, 340f)]
    public void A_left_handers_heading_mirrors_the_right_handers(float right, float left) =>
        Assert.Equal(left, Angles.Mirror(right), 3);

    // The heading runs from the first object towards the second: (270 - atan2(a.x - b.x, a.z - b.z)) mod 360.
    [Theory]
    [InlineData(0f, 10f, 0f, 0f, 270f)]
    [InlineData(0f, 0f, 0f, 10f, 90f)]
    [InlineData(10f, 0f, 0f, 0f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 45f)]
    public void AngleBetweenTwoGameObjects_is_the_heading_from_a_to_b(float ax, float az, float bx, float bz, float expected) =>
        Assert.Equal(expected, Angles.AngleBetweenTwoGameObjects(new Vector3(ax, 5f, az), new Vector3(bx, -3f, bz)), 3);

    [Fact]
    public void Moving_along_the_heading_reaches_the_target()
    {
        var rng = new Engine.GameRandom(3);
        for (int i = 0; i < 200; i++)
        {
            var a = new Vector3(rng.Range(-70f, 70f), 0f, rng.Range(-70f, 70f));
            var b = new Vector3(rng.Range(-70f, 70f), 2f, rng.Range(-70f, 70f));
            float heading = Angles.AngleBetweenTwoGameObjects(a, b) * Angles.Deg2Rad;
            float d = Angles.GroundDistance(a, b);
            var reached = new Vector3(a.X + MathF.Cos(heading) * d, 0f, a.Z + MathF.Sin(heading) * d);
            // The two heights differ by 2, yet the distance must be nearly zero, because
            // GroundDistance leaves height out.
            Assert.True(Angles.GroundDistance(reached, b) < 1e-3f, $"{a} -> {b}");
        }
    }
}
