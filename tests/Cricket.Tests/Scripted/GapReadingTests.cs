using System.Globalization;
using System.Numerics;
using Cricket.Field.Batting;
using Cricket.Field.Fielding;
using Cricket.Field.Rules;
using Cricket.Scripted;
using Engine;
using Xunit;

namespace Cricket.Tests.Scripted;

public class GapReadingTests
{
    private static readonly Vector3 Origin = StandInHit.Origin;

    /// <summary>A fielder at a bearing and distance from the striker's crease.</summary>
    private static Vector3 At(float bearing, float distance)
    {
        float r = bearing * Angles.Deg2Rad;
        return Origin + new Vector3(MathF.Cos(r), 0f, MathF.Sin(r)) * distance;
    }

    /// <summary>A field as "bearing/distance" pairs from the striker's crease.</summary>
    private static Vector3[] Field(string places) => places.Split(' ').Select(p =>
    {
        string[] bd = p.Split('/');
        return At(float.Parse(bd[0], CultureInfo.InvariantCulture), float.Parse(bd[1], CultureInfo.InvariantCulture));
    }).ToArray();

    // The inner ring: mid-off, mid-on, cover, point and square leg.
    private const string Ring = "252/28 288/28 217/26 180/21 0/21 ";

    [Theory]
    // Deep midwicket: the line wide of him away from mid-on.
    [InlineData(Ring + "315/70", true, 331f)]
    // Deep backward point: the side away from point.
    [InlineData(Ring + "165/61", true, 149f)]
    // The deeper of two men with clear ground beside him.
    [InlineData(Ring + "315/70 165/61", true, 331f)]
    // Off a short ball only a line down the ground will do, and none is clear.
    [InlineData(Ring + "315/70", false, null)]
    // Long-off: mid-off and mid-on stand by both lines beside him.
    [InlineData(Ring + "255/73", true, null)]
    // Deep fine leg: never the side behind the stumps, however open.
    [InlineData(Ring + "75/57", true, 59f)]
    // No mid-off or mid-on: the straight side of long-on, off any length.
    [InlineData("220/26 180/21 0/21 330/26 285/73", false, 269f)]
    // Nobody deep: no gap to work the ball into.
    [InlineData(Ring + "330/26", true, null)]
    public void The_gap_is_read_wide_of_the_deepest_fielder_with_clear_ground_beside_him(string places, bool full, float? expected)
    {
        float? heading = GapReading.WideOfADeepFielder(Origin, Field(places), full);
        if (expected is null) Assert.Null(heading);
        else Assert.Equal(expected.Value, heading!.Value, 0.5f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_swipe_for_a_heading_sends_the_stroke_along_it_for_either_hand(bool strikerLeft, bool batsmanLeft)
    {
        foreach (float heading in new[] { 5f, 179f, 210f, 331f })
        {
            float plan = GapReading.SwipeFor(heading, strikerLeft, batsmanLeft);
            // The player's drag, as the screen reads it (y up).
            float a = plan * MathF.PI / 180f;
            float screen = SwipeDirection.Angle(MathF.Sin(a), MathF.Cos(a));
            var hit = ShotOutcome.Work(new HitInputs
            {
                ShotPlayed = "bt6OnDrive",
                UserBats = true,
                // Full control: the stroke's own scatter is gone, so the line is the swipe's alone.
                ControlFactor = 0.9999f,
                SwipeAngle = screen,
                StrikerLeftHanded = strikerLeft,
                BatsmanLeftHanded = batsmanLeft,
                BatMeetingHeight = 0.3f,
            }, new GameRandom(5), () => false);
            Assert.True(FielderSelection.Gap(hit.BallAngle, heading) < 0.5f, $"heading {heading}: hit along {hit.BallAngle}");
        }
    }
}
