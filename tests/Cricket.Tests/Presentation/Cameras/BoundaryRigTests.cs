/*
 * Exercises the left and right boundary rigs and the two line cameras on the opened match scene. A
 * test places the ball, calls setCameraPosition once or on every frame through an EachFrame
 * driver, runs frames at 60 a second, then reads which cameras are on and where they stand. The
 * first call starts an arming delay of about half a second, and only a call made after it can cut
 * to the boundary camera. ResetCamera ends the ball and must leave nothing armed, pending or
 * chasing. Each test closes its host in a finally block, because the game state behind it is
 * static.
 */
using System.Numerics;
using Cricket.Field;
using Cricket.Presentation.Cameras;
using Engine;
using Xunit;
using static Cricket.Tests.Presentation.Cameras.BroadcastScene;

namespace Cricket.Tests.Presentation.Cameras;

/// <summary>The boundary-line rigs on the match scene, placed each frame as the fielding does while a fielder picks a shot up.</summary>
[Collection("GameState")]
public sealed class BoundaryRigTests
{
    [Fact]
    public void A_deep_pick_up_cuts_to_the_boundary_camera_once_the_rig_is_armed_half_a_second_later()
    {
        HeadlessHost host = Open();
        try
        {
            LeftFovLerp rig = LeftFovLerp.instance!;
            Camera blc = Cam("leftSideBoundaryCamera"), side = Cam("rightSideCamera");
            // The side camera is switched on by hand so that the cut can be seen to switch it off.
            side.enabled = true;
            rig.bouncesAt = 30f;
            Ball.position = new Vector3(5f, 0.04f, 52f);
            // The call is repeated each frame because the one that starts the arming cannot cut; a
            // later one does, once the rig is armed.
            EachFrame pickUp = Every(() => rig.setCameraPosition(5f, 0f, 50f, null));

            host.RunFrames(24); // 0.4 s
            Assert.False(rig.boundaryCamEnable);
            Assert.False(blc.enabled);
            Assert.True(side.enabled);

            // Now 36 frames, or 0.6 s, have passed, which is beyond the half second.
            host.RunFrames(12);
            Assert.True(rig.boundaryCamEnable);
            Assert.True(blc.enabled);
            Assert.False(side.enabled);
            // The camera stands 8 m beside the fielder and 4 m up: x is 5 + 8 = 13, and z stays
            // 50.
            Assert.True(Vector3.Distance(new Vector3(13f, 4f, 50f), blc.transform.position) < 1e-3f);
            Assert.True(CustomSmoothLookAt.instance!.canMove);

            // The ball ends; the next one's reset.
            pickUp.step = null;
            // The driver's step has to be cleared before the reset, or its next call would start
            // arming the rig again during the frames below.
            rig.ResetCamera();
            host.RunFrames(60);
            Assert.False(blc.enabled);
            Assert.False(rig.boundaryCamEnable);
            Assert.False(CustomSmoothLookAt.instance!.canMove);
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { Close(host); }
    }

    [Fact]
    public void A_reset_cancels_an_arming_still_pending_so_the_next_ball_starts_disarmed()
    {
        HeadlessHost host = Open();
        try
        {
            RightFovLerp rig = RightFovLerp.instance!;
            Camera blc = Cam("rightSideBoundaryCamera");
            rig.bouncesAt = 20f;
            Ball.position = new Vector3(-50f, 0.04f, -30f);
            // A single call with no driver: nothing can arm the rig later except the delay that
            // this call started.
            rig.setCameraPosition(-45f, 0f, -30f, null);
            host.RunFrames(12); // 0.2 s: the arming is still pending
            rig.ResetCamera();

            // One second is longer than the arming delay, so an arming that outlived the reset
            // would show by now.
            host.RunFrames(60);
            Assert.False(rig.boundaryCamEnable);
            Assert.False(blc.enabled);
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { Close(host); }
    }

    /// <summary>
    /// Both limits are strict. In the first row the ball is 60 m out but first bounces at 70 m; in
    /// the second it bounces at 30 m but lies exactly 40 m out.
    /// </summary>
    [Theory]
    // first bounce, ball's spot: neither switches
    [InlineData(70f, 0f, 60f)]
    [InlineData(30f, 0f, 40f)]
    public void A_shot_bouncing_at_the_rope_or_a_ball_exactly_40_m_out_keeps_the_side_camera(float bounce, float x, float z)
    {
        HeadlessHost host = Open();
        try
        {
            LeftFovLerp rig = LeftFovLerp.instance!;
            rig.bouncesAt = bounce;
            Ball.position = new Vector3(x, 0f, z);
            Every(() => rig.setCameraPosition(x, 0f, z, null));
            host.RunFrames(60);
            // The rig is armed, so it is the distance or the bounce that holds back the cut, not
            // the delay.
            Assert.True(rig.boundaryCamEnable);
            Assert.False(Cam("leftSideBoundaryCamera").enabled);
        }
        finally { Close(host); }
    }

    [Fact]
    public void During_a_replay_the_left_rig_stays_put_while_the_right_one_works_as_live()
    {
        HeadlessHost host = Open();
        try
        {
            MatchController.Find()!.replayMode = true;
            // Taken before the call, so that any move of the left camera would show.
            Vector3 leftAt = Cam("leftSideBoundaryCamera").transform.position;
            LeftFovLerp.instance!.setCameraPosition(30f, 0f, 40f, null);
            RightFovLerp.instance!.setCameraPosition(-30f, 0f, 40f, null);
            // 40 frames are about 0.67 s, enough for a rig to arm.
            host.RunFrames(40);
            Assert.Equal(leftAt, Cam("leftSideBoundaryCamera").transform.position);
            Assert.False(LeftFovLerp.instance!.boundaryCamEnable);
            Assert.True(RightFovLerp.instance!.boundaryCamEnable);
            // The right rig steps 8 m toward negative x: -30 - 8 = -38.
            Assert.True(Vector3.Distance(new Vector3(-38f, 4f, 40f), Cam("rightSideBoundaryCamera").transform.position) < 1e-3f);
        }
        finally { Close(host); }
    }

    [Fact]
    public void A_line_camera_chases_its_target_at_the_offset_it_started_with()
    {
        HeadlessHost host = Open();
        try
        {
            SmoothLookAtTwo line = SmoothLookAtTwo.instance!;
            Ball.position = new Vector3(-30f, 0.04f, 20f);
            // Measured before the chase starts, since this is the offset that the camera has to
            // keep.
            Vector3 offset = line.transform.position - Ball.position;
            line.StartFollowTarget();
            // The ball jumps about 21 m at once. The camera eases after it, which is why the test
            // allows 1.5 s and a tolerance of 5 cm.
            Ball.position = new Vector3(-45f, 0.04f, 35f);
            host.RunFrames(90);
            Assert.True(Vector3.Distance(Ball.position + offset, line.transform.position) < 0.05f);
            // It has turned toward the ball.
            Vector3 toBall = Vector3.Normalize(Ball.position - line.transform.position);
            // A dot product above 0.9 means that the camera faces within about 26 degrees of the
            // ball.
            Assert.True(Vector3.Dot(toBall, line.transform.forward) > 0.9f);
        }
        finally { Close(host); }
    }

    [Fact]
    public void The_next_balls_pick_up_arms_cuts_and_chases_again_after_a_reset()
    {
        HeadlessHost host = Open();
        try
        {
            LeftFovLerp rig = LeftFovLerp.instance!;
            CustomSmoothLookAt line = CustomSmoothLookAt.instance!;
            Camera blc = Cam("leftSideBoundaryCamera");
            rig.bouncesAt = 30f;
            bool picking = false;
            // One driver serves both balls, and the flag turns its calls on only during the
            // pick-up.
            Every(() => { if (picking) rig.setCameraPosition(5f, 0f, 50f, null); });

            // One ball: the pick-up arms the rig and cuts, then the line camera chases the thrown ball; the reset ends it.
            (bool Cut, bool Chasing, float Chased) OneBall()
            {
                Ball.position = new Vector3(5f, 0.04f, 52f);
                picking = true;
                host.RunFrames(40);
                // Both flags are read here because the reset further down clears them.
                bool cut = blc.enabled, chasing = line.canMove;
                picking = false;
                float from = line.transform.position.X;
                // The ball moves 4 m along x after the pick-up calls have stopped, so any movement
                // of the camera comes from its own chase.
                Ball.position = new Vector3(9f, 0.04f, 52f);
                host.RunFrames(30);
                float chased = line.transform.position.X - from;
                rig.ResetCamera();
                host.RunFrames(10);
                return (cut, chasing, chased);
            }

            // The first ball's result is dropped: it is played only to leave behind whatever state
            // a reset might fail to clear.
            OneBall();
            var next = OneBall();

            Assert.True(next.Cut);
            Assert.True(next.Chasing);
            Assert.True(next.Chased > 1f);
            Assert.False(blc.enabled);
            Assert.False(line.canMove);
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { Close(host); }
    }
}
