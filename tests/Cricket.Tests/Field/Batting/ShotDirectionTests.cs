using Cricket.Field.Batting;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>
/// Checks how a swipe or a computer heading becomes one of eight numbered directions, and how a
/// direction becomes the up, down, left and right flags. A swipe goes through Angle and then
/// FromAngle, while the computer's heading goes through FromHeading, which has its own limits.
/// </summary>
public class ShotDirectionTests
{
    [Theory]
    [InlineData(1f, 0f, 5)]           // straight right, no rise: the defensive group
    [InlineData(1f, 0.01f, 7)]
    [InlineData(1f, -0.01f, 7)]
    [InlineData(1f, 1f, 6)]
    [InlineData(0f, 1f, 5)]
    [InlineData(-1f, 1f, 4)]
    [InlineData(-1f, 0f, 3)]
    [InlineData(-1f, -1f, 2)]
    [InlineData(0f, -1f, 1)]
    [InlineData(1f, -1f, 8)]
    public void A_swipe_points_one_of_eight_directions(float dx, float dy, int direction) =>
        Assert.Equal(direction, SwipeDirection.FromAngle(SwipeDirection.Angle(dx, dy)));

    /// <summary>
    /// Sectors are 45 degrees wide and centred on multiples of 45, so direction 6 runs from 22.5 up
    /// to but not including 67.5. Direction 7 spans the wrap from 337.5 round to 22.5, apart from
    /// exactly 0, which gives 5.
    /// </summary>
    [Theory]
    [InlineData(22.5f, 6)]
    [InlineData(22.49f, 7)]
    [InlineData(67.5f, 5)]
    [InlineData(112.5f, 4)]
    [InlineData(157.5f, 3)]
    [InlineData(202.5f, 2)]
    [InlineData(247.5f, 1)]
    [InlineData(292.5f, 8)]
    [InlineData(337.5f, 7)]
    [InlineData(337.49f, 8)]
    public void A_sector_takes_its_lower_bound(float angle, int direction) =>
        Assert.Equal(direction, SwipeDirection.FromAngle(angle));

    /// <summary>
    /// Direction 5 sets no flag even though it is the upward swipe; up and down never swap.
    /// </summary>
    [Theory]
    [InlineData(1, false, "D")]
    [InlineData(2, false, "DL")]
    [InlineData(3, false, "L")]
    [InlineData(4, false, "UL")]
    [InlineData(5, false, "-")]
    [InlineData(6, false, "UR")]
    [InlineData(7, false, "R")]
    [InlineData(8, false, "DR")]
    [InlineData(1, true, "D")]
    [InlineData(2, true, "DR")]
    [InlineData(3, true, "R")]
    [InlineData(4, true, "UR")]
    [InlineData(5, true, "-")]
    [InlineData(6, true, "UL")]
    [InlineData(7, true, "L")]
    [InlineData(8, true, "DL")]
    public void Swipe_flags_swap_left_and_right_for_a_left_hander(int direction, bool leftHanded, string flags) =>
        Assert.Equal(flags, ShotFlags.FromSwipe(direction, leftHanded).ToString());

    /// <summary>
    /// Headings are not wrapped: -22.5 is the last value that still gives 7, and -22.6 or 360 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(-22.5f, 7)]
    [InlineData(-22.6f, 0)]
    [InlineData(359.9f, 7)]
    [InlineData(360f, 0)]
    [InlineData(270f, 1)]
    [InlineData(190f, 3)]
    public void The_computers_heading_maps_to_a_direction(float heading, int direction) =>
        Assert.Equal(direction, SwipeDirection.FromHeading(heading));
}
