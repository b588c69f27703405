/*
 * Drives the main camera's views on a headless match scene: the wait and zoom over the run-up, the
 * rise and cut after a shot, a ball let through, a slip shot and a replay. Each test opens a host,
 * takes the shared MainCameraViews instance, resets it for a bowler type, then sets the ball and
 * status by hand. A step given to Every moves the ball and calls LookForMainCameraTopDownView
 * while the host runs frames at 60 a second. The finally block closes the host even when an
 * assertion fails, because the scene and the instance are shared state.
 */
using System.Numerics;
using Cricket.Field;
using Cricket.Presentation.Cameras;
using Engine;
using Xunit;
using static Cricket.Tests.Presentation.Cameras.BroadcastScene;

namespace Cricket.Tests.Presentation.Cameras;

/// <summary>The main camera's views over a ball on the match scene, stepped as the controller steps them.</summary>
[Collection("GameState")]
public sealed class MainCameraViewsTests
{
    /// <summary>
    /// Compares by straight-line distance, so an error on one axis can't hide behind two exact
    /// ones. The default allows under a thousandth of a unit for float rounding.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b, float tolerance = 1e-3f) => Vector3.Distance(a, b) < tolerance;

    [Theory]
    [InlineData("fast", -68f, 1, 5f)]
    [InlineData("medium", -60f, 1, 5f)]
    [InlineData("spin", -60f, 0, 3f)]
    public void The_main_camera_waits_at_its_bowler_type_spot_and_zooms_in_over_the_run_up(string type, float z, int cameraType, float zoomSecs)
    {
        HeadlessHost host = Open();
        try
        {
            MainCameraViews views = MainCameraViews.instance!;
            Camera main = Cam("mainCamera");
            // Starts from a field of view other than 10, so the check below proves that the reset
            // sets it.
            main.fieldOfView = 45f;
            views.ResetCameras(type);
            Assert.True(Near(new Vector3(0f, 6.8f, z), main.transform.position));
            Assert.True(Near(new Vector3(7.5f, 0f, 0f), main.transform.eulerAngles));
            Assert.Equal(10f, main.fieldOfView);
            Assert.True(main.enabled);

            views.ZoomCameraToPitch(cameraType);
            // Stops half a second short of the zoom's end: 5 s gives 300 - 30 = 270 frames, 3 s
            // gives 150. The next 35 frames pass the end by five, so a zoom that is too quick or
            // too slow fails one of the two position checks.
            host.RunFrames((int)(zoomSecs * 60f) - 30);
            Assert.False(Near(new Vector3(0f, 6.8f, -45f), main.transform.position, 0.05f));
            host.RunFrames(35);
            Assert.True(Near(new Vector3(0f, 6.8f, -45f), main.transform.position));
        }
        finally { Close(host); }
    }

    /// <summary>
    /// The cases bracket the switch between sides: 90 and 270 themselves already belong to the left
    /// camera, 45 and 300 to the right. The ball travels the same way in each case, so only
    /// ballAngle can decide the side.
    /// </summary>
    [Theory]
    [InlineData(45f, "rightSideCamera")]
    [InlineData(90f, "leftSideCamera")]
    [InlineData(180f, "leftSideCamera")]
    [InlineData(270f, "leftSideCamera")]
    [InlineData(300f, "rightSideCamera")]
    public void A_shot_rises_with_the_ball_for_0_8_s_then_cuts_to_its_side_camera(float heading, string sideName)
    {
        HeadlessHost host = Open();
        try
        {
            MainCameraViews views = MainCameraViews.instance!;
            Camera main = Cam("mainCamera"), side = Cam(sideName);
            views.ResetCameras("fast");
            views.ballStatus = "shotSuccess";
            views.ballAngle = heading;
            Ball.position = new Vector3(0f, 1f, 8f);
            Every(() =>
            {
                Ball.position += new Vector3(0.1f, 0.05f, -0.3f);
                views.LookForMainCameraTopDownView();
            });

            // 46 frames are about 0.77 s, just before the cut; the six after them bring the total
            // to 52, about 0.87 s, just past it.
            host.RunFrames(46);
            Assert.True(views.mainCameraOnTopDownView);
            Assert.True(main.enabled);
            // The field of view has widened from 10 by 25 degrees a second for 0.8 s.
            host.RunFrames(6);
            Assert.Equal(30f, main.fieldOfView, 0);
            Assert.False(main.enabled);
            Assert.True(side.enabled);
            Assert.True(views.SideCameraSelected);

            // A second reset has to undo the whole shot: the main camera comes back on at 10, and
            // both side cameras go off with their field of view and position restored, ready for
            // the next ball.
            views.ResetCameras("fast");
            Assert.True(main.enabled);
            Assert.Equal(10f, main.fieldOfView);
            foreach (string s in new[] { "rightSideCamera", "leftSideCamera" })
            {
                Assert.False(Cam(s).enabled);
                Assert.Equal(50f, Cam(s).fieldOfView);
            }
            Assert.True(Near(new Vector3(-28f, 7.5f, 0f), Cam("rightSideCamera").transform.position));
            Assert.True(Near(new Vector3(28f, 7.5f, 0f), Cam("leftSideCamera").transform.position));
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { Close(host); }
    }

    [Fact]
    public void A_ball_let_through_is_noted_once_as_it_passes_the_batsman_and_never_rises()
    {
        HeadlessHost host = Open();
        try
        {
            MainCameraViews views = MainCameraViews.instance!;
            views.ResetCameras("fast");
            int passed = 0;
            views.BallPassedBatsman += () => passed++;
            views.ballStatus = "bowling";
            Ball.position = new Vector3(0f, 1f, 9f);
            Every(() =>
            {
                // Carries the ball from z = 9 to about 24 in 60 frames. The look-up keeps running
                // long after the ball has gone by, so a count of one shows that the event doesn't
                // repeat.
                Ball.position += new Vector3(0f, 0f, 0.25f);
                views.LookForMainCameraTopDownView();
            });
            host.RunFrames(60);
            Assert.Equal(1, passed);
            Assert.False(views.mainCameraOnTopDownView);
            Assert.True(Cam("mainCamera").enabled);
        }
        finally { Close(host); }
    }

    [Fact]
    public void A_slip_shot_drifts_the_main_camera_along_the_pitch_instead_of_rising()
    {
        HeadlessHost host = Open();
        try
        {
            MainCameraViews views = MainCameraViews.instance!;
            views.ResetCameras("fast");
            MatchController.Find()!.slipShot = true;
            views.ballStatus = "shotSuccess";
            Ball.position = new Vector3(-2f, 1f, 12f);
            Every(views.LookForMainCameraTopDownView);
            host.RunFrames(60);
            Assert.False(views.mainCameraOnTopDownView);
            // One second of frames moves the camera 3 along z, from -68 to -65, compared to one
            // decimal place.
            Assert.Equal(-68f + 3f, Cam("mainCamera").transform.position.Z, 1);
        }
        finally { Close(host); }
    }

    [Fact]
    public void In_a_replay_a_side_camera_narrows_to_the_ball_within_its_range()
    {
        HeadlessHost host = Open();
        try
        {
            MainCameraViews views = MainCameraViews.instance!;
            views.ResetCameras("fast");
            MatchController.Find()!.replayMode = true;
            views.ballStatus = "shotSuccess";
            views.ballAngle = 0f;
            // About 62 m from the right side camera, over 90 m from the left one.
            Ball.position = new Vector3(-40f, 0f, 60f);
            Every(views.LookForMainCameraTopDownView);
            host.RunFrames(60);
            float d = Vector3.Distance(Cam("rightSideCamera").transform.position, Ball.position);
            // The distance is about 61.6, so the field of view narrows to roughly 45 - 30.8 =
            // 14.2. The left camera is out of range and keeps the 50 it got from the reset.
            Assert.Equal(45f - d / 2f, Cam("rightSideCamera").fieldOfView, 2);
            Assert.Equal(50f, Cam("leftSideCamera").fieldOfView);
        }
        finally { Close(host); }
    }
}
