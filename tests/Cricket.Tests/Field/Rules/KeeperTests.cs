/*
 * Covers the wicketkeeper's decisions in the order a ball meets them: how far he must reach,
 * whether he can still take it, which clip to play and when to start it, then where he runs after
 * a hit. Geometry supplies the sideways reach that the other rules take as a plain number.
 * KeeperCatch refuses only when the ball is nearly level or past him, the reach is too long and no
 * catch attempt is under way; any one of these failing keeps the take possible. The direction
 * names from PostBattingDirection are the ones RunToStumps understands.
 */
using System.Numerics;
using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Rules;

/// <summary>
/// The take table steps outward with reach: 0.2 is taken at the body, 0.5 with a short move, 1.19
/// at the side, and 1.2 already needs a dive. A spinner pitching at 5 is taken at the hip, but at 7
/// at the chest. The diving flag is set just for the two dives that end in an appeal.
/// </summary>
public sealed class KeeperTests
{
    // reach, right side, edge he can hold, spinner, spot distance -> clip, frame, diving appeal
    [Theory]
    [InlineData(0.2f, true, false, false, 10f, "chestCatch", 4, false)]
    [InlineData(0.2f, false, true, false, 10f, "chestCatchAppeal", 7, false)]
    [InlineData(0.2f, true, false, true, 5f, "spinHipCatch", 4, false)]
    [InlineData(0.2f, true, true, true, 5f, "spinHipCatchAppeal", 6, false)]
    [InlineData(0.2f, true, false, true, 7f, "chestCatch", 4, false)]
    [InlineData(0.5f, true, false, false, 10f, "rightShortCatch", 6, false)]
    [InlineData(1.19f, true, false, false, 10f, "rightSideCatch", 10, false)]
    [InlineData(1.19f, true, true, false, 10f, "rightCatchAppeal", 11, false)]
    [InlineData(1.2f, true, false, false, 10f, "extremeRightJump2", 8, false)]
    [InlineData(1.5f, true, true, false, 10f, "diveRightAppeal", 14, true)]
    [InlineData(1.76f, true, true, false, 10f, "extremeRightJump2", 18, false)]
    [InlineData(0.5f, false, true, false, 10f, "spinLeftShortAppeal", 8, false)]
    [InlineData(1f, false, false, false, 10f, "leftSideCatch", 10, false)]
    [InlineData(1f, false, true, false, 10f, "spinLeftAppeal", 12, false)]
    [InlineData(1.5f, false, true, false, 10f, "diveCatchLeftAppeal", 16, true)]
    [InlineData(1.5f, false, false, false, 10f, "extremeLeftJump", 8, false)]
    [InlineData(2f, false, false, false, 10f, "extremeLeftJump", 18, false)]
    public void The_take_by_line_and_pace(float reach, bool right, bool appeal, bool spin, float spotDistance, string clip, int frame, bool diving) =>
        Assert.Equal(new KeeperTake(clip, frame, diving), KeeperRules.ChooseTake(reach, right, appeal, spin, spotDistance));

    /// <summary>
    /// The limit of 1.75 is inclusive. The take table agrees with it: at 1.76 even an edge gets the
    /// plain dive with no appeal.
    /// </summary>
    [Theory]
    [InlineData(1.75f, true)]
    [InlineData(1.76f, false)]
    [InlineData(0f, true)]
    public void A_ball_within_reach_is_held(float reach, bool held) => Assert.Equal(held, KeeperRules.Holds(reach));

    // keeper z, ball z, status, reach -> can still take it
    [Theory]
    [InlineData(12f, 5f, "", 3f, true)]
    [InlineData(12f, 11.6f, "", 3f, false)]
    [InlineData(12f, 12.5f, "", 3f, false)]
    [InlineData(12f, 11.6f, "catchAttempt", 3f, true)]
    [InlineData(12f, 11.6f, "", 1.7f, true)]
    public void Keeper_catch_says_no_only_once_the_ball_is_past_him_out_of_reach(float keeperZ, float ballZ, string status, float reach, bool canTake) =>
        Assert.Equal(canTake, KeeperRules.KeeperCatch(keeperZ, ballZ, status, reach));

    [Theory]
    [InlineData(0.5f, 90f)]
    [InlineData(-0.8f, 90f)]
    [InlineData(0.3f, 93f)]
    [InlineData(-1.4f, 87.5f)]
    public void His_reach_is_the_sideways_distance_to_the_balls_line(float keeperX, float ballAngle)
    {
        var keeper = new Vector3(keeperX, 0f, 12f);
        var ball = new Vector3(0.05f, 0.1f, 5f);
        var g = KeeperRules.Geometry(keeper, ball, ballAngle);
        // Distance from the keeper to the ball's line on the ground.
        float h = ballAngle * Angles.Deg2Rad;
        var dir = new Vector2(MathF.Cos(h), MathF.Sin(h));
        var toKeeper = new Vector2(keeper.X - ball.X, keeper.Z - ball.Z);
        // The direction has length 1, so this cross product is the square distance from keeper to
        // path. For keeper x 0.5 and a straight ball it is 0.5 - 0.05 = 0.45.
        float lineDistance = MathF.Abs(dir.X * toKeeper.Y - dir.Y * toKeeper.X);
        // The reach is measured square to the keeper's line to the ball: a shade over the square distance to the path.
        Assert.InRange(g.Opposite, lineDistance - 1e-4f, lineDistance * 1.05f + 1e-4f);
        // The distance is taken on the ground. Counting the ball's height of 0.1 would lengthen it
        // by about 0.0007, enough to fail at four decimals.
        Assert.Equal(toKeeper.Length(), g.Adjacent, 4);
        // Passing to his right is a positive angle: the keeper stands on +x of a straight ball's line.
        Assert.Equal(keeper.X - (ball.X + (keeper.Z - ball.Z) / MathF.Tan(h)) > 0f, g.Theta > 0f);
    }

    /// <summary>
    /// The rows fit a lead of frame × 0.04 s × speed. Frame 10 at 18 m/s gives 7.2 m, so 7.1 starts
    /// the take and 10 does not.
    /// </summary>
    [Theory]
    [InlineData(10f, 10, 18f, false)]
    [InlineData(7.1f, 10, 18f, true)]
    [InlineData(5f, 4, 16.2f, false)]
    public void The_take_starts_within_the_clips_lead(float distance, int frame, float speed, bool starts) =>
        Assert.Equal(starts, KeeperRules.TakeStarts(distance, frame, speed));

    /// <summary>
    /// The marker follows the direction alone, while the time needs both inputs. An unknown bowling
    /// type keeps the marker with 0 seconds.
    /// </summary>
    [Theory]
    [InlineData("straight", "spin", "WicketKeeperStraightBallStumpingPos", 0.3f)]
    [InlineData("offSide", "spin", "WicketKeeperOffSideBallStumpingPos", 0.7f)]
    [InlineData("legSide", "spin", "WicketKeeperLegSideBallStumpingPos", 0.4f)]
    [InlineData("legSide", "fast", "WicketKeeperLegSideBallStumpingPos", 1f)]
    [InlineData("straight", "medium", "WicketKeeperStraightBallStumpingPos", 0.7f)]
    [InlineData("straight", "quick", "WicketKeeperStraightBallStumpingPos", 0f)]
    public void His_run_to_the_stumps_after_a_hit(string direction, string type, string marker, float seconds) =>
        Assert.Equal((marker, seconds), KeeperRules.RunToStumps(direction, type));

    /// <summary>
    /// Unlike an unknown type, an unknown direction gives no marker at all, so a caller has to
    /// handle null.
    /// </summary>
    [Fact]
    public void An_unknown_direction_leaves_him_where_he_is() => Assert.Null(KeeperRules.RunToStumps("behind", "fast"));

    /// <summary>
    /// Both ends of 90 to 210 belong to the off side. The leg side starts at 330 and wraps through
    /// 0 up to 89.
    /// </summary>
    [Theory]
    [InlineData(90f, "offSide")]
    [InlineData(210f, "offSide")]
    [InlineData(210.5f, "straight")]
    [InlineData(329f, "straight")]
    [InlineData(330f, "legSide")]
    [InlineData(89f, "legSide")]
    public void His_stumping_spot_follows_the_hits_direction(float angle, string direction) =>
        Assert.Equal(direction, KeeperRules.PostBattingDirection(angle));
}
