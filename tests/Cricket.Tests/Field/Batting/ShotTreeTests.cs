using Cricket.Field.Batting;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>
/// Pins the decision tree that turns swipe flags, loft, ball length, off-side offset, crease
/// position and bowler type into a named shot. The early tests fix single branches with balls on or
/// just beside a limit. The last two treat the tree as a whole: each leaf needs timing data, and a
/// sweep over many balls must reach exactly the listed leaves. ShotPlayed is the name used for
/// timing and BatsmanAnimation the clip to show, and for a few shots they differ.
/// </summary>
public class ShotTreeTests
{
    /// <summary>
    /// Letters may come in any order and an empty string gives no flags, which the tree treats as a
    /// defence.
    /// </summary>
    private static ShotFlags Flags(string f) =>
        new(f.Contains('U'), f.Contains('D'), f.Contains('L'), f.Contains('R'));

    /// <summary>
    /// The flags choose a group, then loft, length and offset split it. Neighbouring rows mark the
    /// limits: "DL" lofted at 0.4 is one shot and at 0.39 another, so 0.4 belongs to the upper
    /// branch; unlofted, 12.9 plays off the back foot and 13 does not. Bowler type matters in only
    /// some groups: "UR" at 16 and 0.18 is a sweep for spin and medium but a glance for fast.
    /// </summary>
    [Theory]
    // left and up: late cuts and reverse sweeps
    [InlineData("UL", false, 13.4f, 0f, "fast", "bt6LateCut")]
    [InlineData("UL", false, 14f, 0.5f, "fast", "lateCutLowHeight")]
    [InlineData("UL", false, 14f, 0.05f, "fast", "bt6ReverseSweep")]
    [InlineData("UL", false, 14f, 0.05f, "spin", "reverseSweepSlowBall")]
    [InlineData("ULR", true, 14f, 0.2f, "fast", "reverseSweepSlowBall")]
    // left and down: cover drives
    [InlineData("DL", true, 14f, 0.65f, "fast", "Dravik_LoftedSquareDrive")]
    [InlineData("DL", true, 14f, 0.4f, "fast", "Dravik_MelvaroShot")]
    [InlineData("DL", true, 14f, 0.39f, "fast", "loftOffSide")]
    [InlineData("DL", false, 12.9f, 0.5f, "fast", "Dravik_BackFootPunch")]
    [InlineData("DL", false, 13f, 0.5f, "fast", "insideOutCoverDrive")]
    [InlineData("DL", false, 13f, 0.3f, "fast", "bt6CoverDrive")]
    // right and up: glances and sweeps
    [InlineData("UR", true, 15f, 0f, "fast", "Dravik_Velscoop")]
    [InlineData("UR", false, 15f, 0.5f, "fast", "Dravik_Tovrenko_Shot")]
    [InlineData("UR", false, 15f, 0.05f, "fast", "Dravik_YorkerLegGlanceNew")] // the table's order holds at exactly 15
    [InlineData("UR", false, 14f, 0.05f, "fast", "Dravik_LegGlanceNew")]
    [InlineData("UR", false, 14f, 0.2f, "medium", "bt6LegGlance")]
    [InlineData("UR", false, 14f, 0.2f, "spin", "Dravik_LegGlanceNew")]
    [InlineData("UR", false, 16f, 0.18f, "spin", "bt6Sweep")]
    [InlineData("UR", false, 16f, 0.19f, "spin", "paddleSweep")]
    [InlineData("UR", false, 16f, 0.18f, "medium", "bt6Sweep")]
    [InlineData("UR", false, 16f, 0.18f, "fast", "Dravik_YorkerLegGlanceNew")]
    // right and down: on drives and pulls
    [InlineData("DR", true, 13f, 0.56f, "fast", "lowPullShot")]
    [InlineData("DR", true, 14f, 0.6f, "fast", "powerfulSweepShot")]
    [InlineData("DR", true, 14f, 0.15f, "fast", "loftLegSide")]
    [InlineData("DR", true, 14f, 0.3f, "fast", "loftStraight")]
    [InlineData("DR", false, 13f, -0.3f, "fast", "runDownOnDrive")]
    [InlineData("DR", false, 14f, 0f, "fast", "bt6OnDrive")]
    // right only (also with left): square on the leg side
    [InlineData("R", true, 14.5f, -0.1f, "spin", "lowHookShot")]
    [InlineData("R", true, 14f, 0.05f, "fast", "bt6LegGlance")]
    [InlineData("R", false, 14f, 0.35f, "fast", "paddleSweep")]
    [InlineData("LR", false, 15f, 0.1f, "fast", "Dravik_YorkerLegGlanceNew")]
    [InlineData("R", false, 12.9f, 0.2f, "fast", "lowPullShot")]
    [InlineData("R", true, 14f, 0.2f, "fast", "Dravik_LegGlanceNew")]       // loft alone does not make it a yorker-length glance
    [InlineData("R", false, 15f, 0.2f, "fast", "Dravik_LegGlanceNew")]
    // down: straight drives (up ignored)
    [InlineData("D", true, 16f, 0.1f, "fast", "loftStraight")]
    [InlineData("D", true, 14f, 0.2f, "fast", "loftStraightShortBall")]
    [InlineData("UD", true, 14.1f, 0.2f, "fast", "straightDrivePowerShot")]
    [InlineData("D", false, 14f, 0.3f, "fast", "bt6StraightDrive")]
    // left only: square on the off side
    [InlineData("L", false, 14f, 0.3f, "fast", "frontFootOffDrive")]
    [InlineData("L", false, 12.9f, 0.31f, "fast", "bt6OffDrive")]
    [InlineData("L", true, 12.9f, 0.31f, "fast", "bt6SquareCut")]
    [InlineData("L", true, 14f, 0.81f, "fast", "frontFootOffDrive")]
    [InlineData("L", true, 15f, 0.5f, "fast", "frontFootOffDrive")]
    // nothing, or up alone: defence
    [InlineData("", false, 14.9f, 0f, "fast", "backFootDefenseHighBall")]
    [InlineData("U", true, 15f, 0f, "fast", "bt6Defense")]
    public void The_shot_tree_picks_a_clip(string flags, bool lofted, float length, float offset, string bowler, string shot)
    {
        ShotChoice c = ShotTree.Choose(Flags(flags), lofted, length, offset, 0f, bowler);
        Assert.Equal(shot, c.ShotPlayed);
        // These shots use one name for both roles; the ones with a separate clip have their own
        // test.
        Assert.Equal(shot, c.BatsmanAnimation);
    }

    /// <summary>
    /// Rows sit just inside their limits. For left alone the loft moves the limit: an unlofted ball
    /// at 13.9 and a lofted one at 14.9 are both late square drives, while the table above gives
    /// frontFootOffDrive at 14 and 15.
    /// </summary>
    [Theory]
    [InlineData("UR", true, 16f, 0.2f, "legGlanceYorkerLength")]
    [InlineData("R", false, 15.1f, 0.2f, "legGlanceYorkerLength")]
    [InlineData("DR", false, 13f, 0f, "backFootOnDrive")]
    [InlineData("D", false, 13.5f, 0.3f, "backFootStraightDrive")]
    [InlineData("L", false, 13.9f, 0.3f, "lateSquareDrive")]
    [InlineData("L", true, 14.9f, 0.5f, "lateSquareDrive")]
    public void Four_shots_play_their_new_clip_but_keep_their_timing_name(string flags, bool lofted, float length, float offset, string shot)
    {
        ShotChoice c = ShotTree.Choose(Flags(flags), lofted, length, offset, 0f, "fast");
        // Only the clip gains "_new". Timing is looked up by ShotPlayed, so a suffix there would
        // find no entry.
        Assert.Equal((shot, shot + "_new"), (c.ShotPlayed, c.BatsmanAnimation));
    }

    [Fact]
    public void The_square_groups_mark_their_shots()
    {
        // Left and right together count as right, so the shot is marked as square on the leg side.
        Assert.True(ShotTree.Choose(Flags("LR"), false, 14f, 0.2f, 0f, "fast").SquareLegGlance);
        Assert.True(ShotTree.Choose(Flags("L"), false, 14f, 0.2f, 0f, "fast").SquareCutDrive);
        ShotChoice drive = ShotTree.Choose(Flags("D"), false, 14f, 0.2f, 0f, "fast");
        Assert.False(drive.SquareLegGlance || drive.SquareCutDrive);
    }

    /// <summary>
    /// The limit is strict and applies on both sides of the crease: 0.61 and -0.61 bring the front
    /// foot out, 0.6 does not.
    /// </summary>
    [Theory]
    [InlineData(0.61f, "frontFootOffSideDefense")]
    [InlineData(-0.61f, "frontFootOffSideDefense")]
    [InlineData(0.6f, "bt6Defense")]
    public void A_full_ball_wide_of_the_stumps_is_defended_off_the_front_foot(float creaseX, string shot) =>
        Assert.Equal(shot, ShotTree.Choose(ShotFlags.None, false, 16f, 0f, creaseX, "fast").ShotPlayed);

    [Fact]
    public void Only_the_computer_leaves_a_ball_far_outside_the_legs()
    {
        var flags = Flags("D");
        // The limit is strict here too: -0.81 is left alone, -0.8 is played, and without
        // computerBats the same ball gets a shot.
        Assert.True(ShotTree.Choose(flags, false, 14f, -0.81f, 0f, "fast", computerBats: true).IsLeave);
        Assert.False(ShotTree.Choose(flags, false, 14f, -0.8f, 0f, "fast", computerBats: true).IsLeave);
        Assert.False(ShotTree.Choose(flags, false, 14f, -0.81f, 0f, "fast").IsLeave);
    }

    /// <summary>
    /// A right-hander's offset is 0.3 - 0.1 = 0.2 and a left-hander's is its negative, so positive
    /// means off side for both. An unknown hand gives 0 rather than a guess.
    /// </summary>
    [Theory]
    [InlineData("right", 0.3f, 0f, 0.1f, 0.2f)]
    [InlineData("left", 0.3f, 0f, 0.1f, -0.2f)]
    [InlineData("", 0.3f, 0f, 0.1f, 0f)]
    public void The_off_side_offset_is_read_in_the_batsmans_frame(string hand, float x, float guard, float crease, float b) =>
        Assert.Equal(b, ShotTree.OffSideOffset(hand, x, guard, crease), 4);

    [Fact]
    public void Every_shot_the_tree_can_choose_has_both_timing_entries()
    {
        ShotVariables.InitShotVariables();
        Assert.True(ShotVariables.CheckTreeLeaves());
        Assert.Empty(ShotVariables.MissingTimings(ShotTree.Leaves));
        // Shows that MissingTimings really reports a gap, so the empty result above means
        // something. The leave has no timing and is therefore not among the leaves.
        Assert.Equal(["bt6Leave"], ShotVariables.MissingTimings(["bt6Leave", "bt6Defense"]));
        // An exact count, so adding or removing a table entry means changing this number as well.
        Assert.Equal(90, ShotVariables.optimalShotTable.Count);
        Assert.True(ShotVariables.TryGetTiming("Dravik_LegGlanceNew", out float length, out float frame));
        Assert.Equal((18.5f, 17.5f), (length, frame));
    }

    [Fact]
    public void Every_leaf_is_reached_by_some_ball()
    {
        var seen = new HashSet<string>();
        // The grid below makes 11 * 2 * 11 * 16 * 3 * 2 = 23,232 balls. A new branch with a narrow
        // range may need another value in one of these lists before its leaf is reached.
        string[] flagSets = ["", "U", "D", "L", "R", "UL", "DL", "UR", "DR", "LR", "UD"];
        // Pairs such as 12.9 and 13, 13.4 and 13.5, or 15 and 15.1 fall on either side of a length
        // limit.
        float[] lengths = [12f, 12.9f, 13f, 13.4f, 13.5f, 14f, 14.5f, 15f, 15.1f, 16f, 17f];
        float[] offsets = [-0.6f, -0.3f, -0.05f, 0f, 0.05f, 0.12f, 0.18f, 0.2f, 0.31f, 0.36f, 0.45f, 0.52f, 0.56f, 0.62f, 0.7f, 0.9f];
        foreach (string f in flagSets)
            foreach (bool lofted in new[] { false, true })
                foreach (float l in lengths)
                    foreach (float b in offsets)
                        foreach (string t in new[] { "fast", "medium", "spin" })
                            foreach (float x in new[] { 0f, 0.7f })
                                seen.Add(ShotTree.Choose(Flags(f), lofted, l, b, x, t).ShotPlayed);
        // Both directions are needed: the first finds leaves no ball reaches, the second finds
        // shots missing from Leaves and so never checked for timing.
        Assert.Empty(ShotTree.Leaves.Except(seen));
        Assert.Empty(seen.Except(ShotTree.Leaves));
    }
}
