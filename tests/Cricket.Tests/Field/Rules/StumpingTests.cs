/*
 * Checks when a striker can be stumped. CanAttempt decides whether the keeper tries, IsStumpOut
 * tests the stroke's clip time, and IsStumpOut2 tests marker positions while the striker returns.
 * Early in the return only legs and shoes matter; later the bat edge must be out of the ground
 * too. Clip times are written as frames of 0.04 s.
 */
using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class StumpingTests
{
    /// <summary>
    /// Both ends of a window count: the cover drive is out from frame 22 to 87. A defensive stroke
    /// is out at frame 0 alone.
    /// </summary>
    [Theory]
    [InlineData("bt6CoverDrive", 22, true)]
    [InlineData("bt6CoverDrive", 21, false)]
    [InlineData("bt6CoverDrive", 87, true)]
    [InlineData("bt6CoverDrive", 88, false)]
    [InlineData("loftStraight", 1, true)]
    [InlineData("loftStraight", 188, true)]
    [InlineData("loftLegSide", 100, false)]
    [InlineData("frontFootOffDrive", 40, true)]
    [InlineData("bt6Defense", 0, true)]
    [InlineData("bt6Defense", 1, false)]
    public void The_stroke_window_in_frames(string clip, int frame, bool outOfGround) =>
        Assert.Equal(outOfGround, StumpingRules.IsStumpOut(clip, frame * 0.04f));

    /// <summary>
    /// Unlisted strokes therefore behave like the defensive one.
    /// </summary>
    [Fact]
    public void A_stroke_outside_the_table_is_out_only_at_clip_time_zero()
    {
        Assert.True(StumpingRules.IsStumpOut("bt6Leave", 0f));
        Assert.False(StumpingRules.IsStumpOut("bt6Leave", 0.01f));
    }

    // return clip frame, bat edge z, left leg, right leg, left shoe, right shoe -> stumped
    [Theory]
    [InlineData(5, 8.0f, 8.0f, 8.1f, 8.2f, 8.2f, true)]
    [InlineData(5, 9.0f, 8.0f, 8.1f, 8.2f, 8.2f, true)]
    [InlineData(12, 8.5f, 8.0f, 8.1f, 8.2f, 8.2f, true)]
    [InlineData(12, 9.0f, 8.0f, 8.1f, 8.2f, 8.2f, false)]
    [InlineData(9, 8.8f, 8.0f, 8.1f, 8.2f, 8.2f, false)]
    [InlineData(5, 8.0f, 8.0f, 8.1f, 8.2f, 8.75f, false)]
    [InlineData(5, 8.0f, 8.8f, 8.1f, 8.2f, 8.2f, false)]
    [InlineData(12, 8.0f, 8.0f, 9.1f, 8.2f, 8.2f, false)]
    [InlineData(12, -8.0f, 8.0f, 8.1f, 8.7f, 8.7f, true)]
    public void The_return_test_by_marker_positions(int frame, float bat, float leftLeg, float rightLeg, float leftShoe, float rightShoe, bool stumped) =>
        Assert.Equal(stumped, StumpingRules.IsStumpOut2(frame * 0.04f, bat, leftLeg, rightLeg, leftShoe, rightShoe));

    /// <summary>
    /// The result is a time in seconds: frame 71 is 2.84. A leave gives 0.
    /// </summary>
    [Theory]
    [InlineData("bt6CoverDrive", 71)]
    [InlineData("bt6LegGlance", 61)]
    [InlineData("bt6OnDrive", 91)]
    [InlineData("loftLegSide", 71)]
    [InlineData("loftStraight", 115)]
    [InlineData("bt6Leave", 0)]
    public void The_return_frame_of_each_stroke(string clip, int frame) =>
        Assert.Equal(frame * 0.04f, StumpingRules.ReturnFrameTime(clip), 5);

    /// <summary>
    /// The first row is the one that is tried. The next six change a single input each, and any one
    /// change is enough to stop the attempt.
    /// </summary>
    [Theory]
    [InlineData("spin", false, false, false, "chestCatch", "loftStraight", true)]
    [InlineData("spin", false, false, false, "chestCatch", "bt6Defense", false)]
    [InlineData("fast", false, false, false, "chestCatch", "loftStraight", false)]
    [InlineData("spin", true, false, false, "chestCatch", "loftStraight", false)]
    [InlineData("spin", false, true, false, "chestCatch", "loftStraight", false)]
    [InlineData("spin", false, false, true, "chestCatch", "loftStraight", false)]
    [InlineData("spin", false, false, false, "extremeLeftJump", "loftStraight", false)]
    [InlineData("spin", false, false, false, "leftSideCatch", "bt6OffDrive", false)]
    public void When_a_stumping_is_tried(string type, bool edge, bool freeHit, bool freeHitBall, string take, string stroke, bool tried) =>
        Assert.Equal(tried, StumpingRules.CanAttempt(type, edge, freeHit, freeHitBall, take, stroke));

    /// <summary>
    /// Null means no turn. A right-hander needs positive x, with 0.3 accepted and 0.6 too wide, and
    /// z beyond 7.5. The left-hander mirrors this: x changes sign and 290 becomes 360 - 290 = 70.
    /// </summary>
    [Theory]
    [InlineData("right", 0.3f, 8f, 290f)]
    [InlineData("right", 0.3f, 7.5f, null)]
    [InlineData("right", 0.6f, 8f, null)]
    [InlineData("left", -0.3f, 8f, 70f)]
    [InlineData("left", 0.3f, 8f, null)]
    public void A_striker_well_down_and_outside_off_turns_before_returning(string hand, float x, float z, float? turn) =>
        Assert.Equal(turn, StumpingRules.ReturnTurn(hand, x, z));
}
