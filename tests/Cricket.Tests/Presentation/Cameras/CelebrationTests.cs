/*
 * Drives the celebration, slow-motion and stand-by cameras on the opened match scene. A
 * celebration sets the controller's action to -11, and while that holds the field itself turns the
 * camera on each frame, so the tests only run frames and measure. The batsman's hand is read from
 * the controller and has to be set before the view is called. Poses are compared with a small
 * tolerance, and each test closes its host in a finally block, which also puts the time scale back
 * to 1.
 */
using System.Numerics;
using Cricket.Field;
using Cricket.Presentation.Cameras;
using Engine;
using Xunit;
using static Cricket.Tests.Presentation.Cameras.BroadcastScene;

namespace Cricket.Tests.Presentation.Cameras;

/// <summary>A fifty or hundred on the match scene: the slow-motion camera circling the striker, then back to the main camera.</summary>
[Collection("GameState")]
public sealed class CelebrationTests
{
    [Theory]
    [InlineData("right", "halfcentury", -9f, 270f, "FiftyCelebration")]
    [InlineData("left", "century", 12f, 90f, "HundredCelebration")]
    public void A_milestone_turns_the_striker_to_the_slow_motion_camera_circling_him(string hand, string milestone, float x, float yaw, string clip)
    {
        HeadlessHost host = Open();
        try
        {
            MatchController controller = MatchController.Find()!;
            controller.currentBatsmanHand = hand;
            MainCameraViews views = MainCameraViews.instance!;
            Camera slow = Cam("ultraMotionCamera");
            Transform batsman = GameObject.Find("batsman")!.transform;

            views.batsmanCelebration(milestone);
            Assert.Equal(-11, controller.action);
            Assert.True(slow.enabled);
            // The other cameras must be off, or one of them could still be drawing over the
            // slow-motion view. The name is passed as the message so that a failure says which one
            // was on.
            Assert.All(new[] { "mainCamera", "rightSideCamera", "leftSideCamera", "umpireCamera", "replayCamera", "previewCamera" },
                n => Assert.False(Cam(n).enabled, n));
            Assert.True(Vector3.Distance(new Vector3(x, 1f, batsman.position.Z), slow.transform.position) < 1e-3f);
            Assert.Equal(yaw, batsman.eulerAngles.Y, 1);
            Assert.True(batsman.GetComponent<Engine.Animation>()!.IsPlaying(clip));

            // Kept relative to the batsman, so that the turn and the radius can both be measured
            // around him.
            Vector3 start = slow.transform.position - batsman.position;
            // The field turns the camera each frame while its action is -11.
            host.RunFrames(90); // 1.5 s at 20 degrees a second
            Vector3 now = slow.transform.position - batsman.position;
            // Height is dropped and the angle taken between the two flat directions: 1.5 s at 20
            // degrees a second is 30. Acos gives no sign, so this checks how far the camera
            // turned, not which way.
            float turned = MathF.Acos(Vector3.Dot(Vector3.Normalize(new Vector3(start.X, 0f, start.Z)), Vector3.Normalize(new Vector3(now.X, 0f, now.Z)))) * 180f / MathF.PI;
            Assert.Equal(30f, turned, 0);
            // An unchanged flat distance shows that the camera circles the batsman and does not
            // drift in or out.
            Assert.Equal(new Vector2(start.X, start.Z).Length(), new Vector2(now.X, now.Z).Length(), 2);

            views.destroyCelebrationBatsman();
            Camera main = Cam("mainCamera");
            Assert.True(main.enabled);
            Assert.False(slow.enabled);
            Assert.Equal(45f, main.fieldOfView);
            // The main camera must return to this fixed pose with a field of view of 45, wherever
            // the circling ended.
            Assert.True(Vector3.Distance(new Vector3(-30f, 6.8f, 0f), main.transform.position) < 1e-3f);
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { Close(host); }
    }

    /// <summary>
    /// The side is the reverse of the hand's sign in x: 9 for a left-hander and -9 for a
    /// right-hander, each with a yaw that turns with it.
    /// </summary>
    [Theory]
    [InlineData("left", 9f, 270f)]
    [InlineData("right", -9f, 90f)]
    public void The_slow_motion_camera_is_parked_square_of_the_strikers_end_for_his_hand(string hand, float x, float yaw)
    {
        HeadlessHost host = Open();
        try
        {
            MatchController.Find()!.currentBatsmanHand = hand;
            Camera slow = Cam("ultraMotionCamera");
            // Switched on first, so that the check below proves the reset switches it off.
            slow.enabled = true;
            MainCameraViews.instance!.resetUltraMotionVariables();
            Assert.False(slow.enabled);
            Assert.True(Vector3.Distance(new Vector3(x, 2f, 9f), slow.transform.position) < 1e-3f);
            Assert.Equal(yaw, slow.transform.eulerAngles.Y, 1);
        }
        finally { Close(host); }
    }

    [Fact]
    public void The_stand_by_view_turns_on_real_time_behind_an_overlay_and_stops_with_it()
    {
        HeadlessHost host = Open();
        try
        {
            StandbyCam standby = StandbyCam.instance!;
            Transform pivot = GameObject.Find("standbyCamPivot")!.transform;
            // At time scale 0 scaled time stands still, so the pivot can turn only if the tween
            // runs on real time.
            Time.timeScale = 0f;
            standby.RotateStandbyCam();
            host.RunFrames(120);
            Assert.True(Cam("standbyCam").enabled);
            Assert.True(pivot.eulerAngles.Y > 1f);
            standby.PauseTween();
            // Read after the pause. The check at the end allows no tolerance, since a stopped
            // tween must not move the pivot at all.
            float y = pivot.eulerAngles.Y;
            host.RunFrames(60);
            Assert.False(Cam("standbyCam").enabled);
            Assert.Equal(y, pivot.eulerAngles.Y);
        }
        finally { Close(host); }
    }
}
