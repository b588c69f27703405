/*
 * Checks how the user moves the pitching spot by drag or by keys, and how it is held inside the
 * box. A drag is first moved freely, then AfterDrag decides on a full toss and clamps the spot;
 * Keys moves and clamps in one step.
 */
using System.Numerics;
using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class SpotAimTests
{
    // The user's box: x -0.6 to 0.6, z from 3 (short) to 10.5 (full); the full-toss line at 8.8.
    private static readonly Vector3 Min = new(-0.6f, 0f, 10.5f), Max = new(0.6f, 0f, 3f);

    /// <summary>
    /// Ten units of drag move x by 0.2 either way; touch stretches z alone, to 0.6.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f, 0.2f)]
    [InlineData(true, 0.2f, 0.6f)]
    public void A_drag_moves_the_spot_a_finger_three_times_further_along(bool touch, float dx, float dz)
    {
        Vector3 s = SpotAim.Drag(new Vector3(0f, 0.06f, 5f), new Vector2(10f, 10f), touch);
        Assert.True(Vector3.Distance(new Vector3(dx, 0.06f, 5f + dz), s) < 1e-5f, s.ToString());
    }

    // z after the drag -> full-toss geometry worked out, still pitching, z after the box
    [Theory]
    [InlineData(8f, false, true, 8f)]
    [InlineData(9.5f, true, true, 9.5f)]
    [InlineData(9.9f, true, false, 9.9f)]
    [InlineData(12f, true, false, 10.5f)]
    [InlineData(1f, false, true, 3f)]
    public void Past_the_line_by_more_than_a_metre_the_ball_is_a_full_toss(float z, bool compute, bool pitches, float boxedZ)
    {
        // The full-toss answer uses z before clamping. The line is 8.8, so 9.5 still pitches and
        // 9.9 does not.
        var (spot, computeFullToss, notFullToss) = SpotAim.AfterDrag(new Vector3(0.9f, 0f, z), 8.8f, Min, Max);
        Assert.Equal((compute, pitches), (computeFullToss, notFullToss));
        Assert.Equal(new Vector3(0.6f, 0f, boxedZ), spot);
    }

    [Fact]
    public void Keys_nudge_the_spot_and_stop_at_the_box()
    {
        var s = new Vector3(0.55f, 0f, 10.4f);
        s = SpotAim.Keys(s, left: false, right: true, up: true, down: false, dt: 0.1f, Min, Max);
        Assert.Equal(new Vector3(0.6f, 0f, 10.5f), s);
        s = SpotAim.Keys(s, left: true, right: false, up: false, down: true, dt: 0.1f, Min, Max);
        // In 0.1 s x moves 0.2 and z 0.5, so the speeds are 2 and 5 per second.
        Assert.Equal(0.4f, s.X, 4);
        Assert.Equal(10f, s.Z, 4);
        // A full second would overshoot both edges, so each axis must clamp by itself.
        s = SpotAim.Keys(new Vector3(-0.5f, 0f, 3.2f), true, false, false, true, 1f, Min, Max);
        Assert.Equal(new Vector3(-0.6f, 0f, 3f), s);
    }
}
