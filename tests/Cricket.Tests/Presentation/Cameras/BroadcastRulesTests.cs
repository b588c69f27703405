/*
 * Checks the camera rules as pure functions, without a scene: which camera shows a hit, where a
 * boundary camera stands, how far it zooms, and when a side or replay camera follows. Distances
 * are in metres from the centre and angles in degrees. Many rows sit on a limit or just beside it,
 * because the rules differ in whether the limit itself counts.
 */
using System.Numerics;
using Cricket.Presentation.Cameras;
using Xunit;

namespace Cricket.Tests.Presentation.Cameras;

public sealed class BroadcastRulesTests
{
    /// <summary>
    /// The cut needs more than 40 m and a first bounce short of 70 m: 41 and 69.9 pass, while 40 or
    /// 70 does not. The two kinds of camera do not split the field alike: heading 0 pairs the right
    /// side camera with the left boundary camera, but heading 90 uses the left one of both.
    /// </summary>
    [Theory]
    // heading, target from centre, first bounce -> camera on at the pick-up
    [InlineData(0f, 55f, 30f, "leftSideBoundaryCamera")]
    [InlineData(180f, 55f, 30f, "rightSideBoundaryCamera")]
    [InlineData(90f, 55f, 30f, "leftSideBoundaryCamera")]
    [InlineData(270f, 62f, 45f, "leftSideBoundaryCamera")]
    [InlineData(90.5f, 41f, 69.9f, "rightSideBoundaryCamera")]
    // short hits keep the side camera the rising view cut to
    [InlineData(0f, 20f, 10f, "rightSideCamera")]
    [InlineData(180f, 20f, 10f, "leftSideCamera")]
    [InlineData(90f, 39f, 5f, "leftSideCamera")]
    [InlineData(300f, 40f, 20f, "rightSideCamera")]
    // a six on the full or a drive first bouncing at the rope never cuts to the boundary camera
    [InlineData(0f, 65f, 70f, "rightSideCamera")]
    [InlineData(200f, 68f, 85f, "leftSideCamera")]
    public void A_hit_is_shown_by_its_boundary_camera_only_when_deep_and_bouncing_inside_the_rope(float heading, float distance, float bounce, string camera) =>
        Assert.Equal(camera, BroadcastRules.CameraFor(heading, distance, bounce));

    [Fact]
    public void An_unarmed_rig_never_switches() => Assert.False(BroadcastRules.BoundaryCamSwitches(false, 10f, 60f));

    [Theory]
    [InlineData(270f + 90f, 13f, 50f)]
    [InlineData(90f + 90f, -3f, 50f)]
    public void A_boundary_camera_stands_8_m_beside_the_fielder_4_m_up(float bearing, float x, float z)
    {
        // The bearing sets the side: 360 degrees gives x = 5 + 8 = 13 and 180 gives 5 - 8 = -3,
        // with z unchanged. The tolerance absorbs float rounding in the angle.
        Vector3 at = BroadcastRules.LineCameraSpot(5f, 50f, bearing);
        Assert.True(Vector3.Distance(new Vector3(x, 4f, z), at) < 1e-4f, at.ToString());
    }

    /// <summary>
    /// The rows fit 48 less two thirds of the distance: at 59 m that is 48 - 39.333 = 8.667. From
    /// 60 m on the last field of view is returned unchanged.
    /// </summary>
    [Theory]
    // distance from the centre, last field of view -> field of view
    [InlineData(0f, 30f, 48f)]
    [InlineData(59f, 30f, 8.667f)]
    [InlineData(60f, 30f, 30f)]
    [InlineData(75f, 12f, 12f)]
    public void Auto_focus_narrows_with_distance_and_holds_past_60_m(float distance, float current, float fov) =>
        Assert.Equal(fov, BroadcastRules.AutoFocusFov(distance, current), 2);

    /// <summary>
    /// Both limits are exclusive, so exactly 25 m and exactly 90 m do not track.
    /// </summary>
    [Theory]
    [InlineData(25f, false)]
    [InlineData(25.1f, true)]
    [InlineData(89.9f, true)]
    [InlineData(90f, false)]
    public void Side_cameras_follow_the_ball_only_between_25_and_90_m(float distance, bool tracks) =>
        Assert.Equal(tracks, BroadcastRules.SideCameraTracks(distance));

    /// <summary>
    /// The near limit is the same as above, but the far one is 105 m, also exclusive.
    /// </summary>
    [Theory]
    [InlineData(25f, false)]
    [InlineData(25.1f, true)]
    [InlineData(98f, true)]
    [InlineData(104.9f, true)]
    [InlineData(105f, false)]
    public void Live_side_cameras_follow_the_ball_out_to_the_far_boards(float distance, bool tracks) =>
        Assert.Equal(tracks, BroadcastRules.SideCameraFollowsLive(distance));

    /// <summary>
    /// The height is the target's plus 5 here. The limit cuts 2 + 5 = 7 down to 6 but leaves 0.5 +
    /// 5 = 5.5 alone.
    /// </summary>
    [Theory]
    [InlineData(2f, true, 6f)]
    [InlineData(2f, false, 7f)]
    [InlineData(0.5f, true, 5.5f)]
    public void A_catch_attempt_caps_the_replay_chase_at_6_m(float targetY, bool limit, float height) =>
        Assert.Equal(height, BroadcastRules.ReplayHeight(targetY, 5f, limit), 4);
}
