using System.Numerics;
using Cricket.Presentation.Cameras;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;
using static Cricket.Tests.Presentation.Cameras.BroadcastScene;

namespace Cricket.Tests.Presentation.Cameras;

/// <summary>The broadcast cameras driven by the field over real deliveries.</summary>
[Collection("GameState")]
public sealed class FieldCameraTests
{
    private static bool Near(Vector3 a, Vector3 b, float tolerance = 1e-3f) => Vector3.Distance(a, b) < tolerance;

    private static Vector3 BowlerPose(string type) => new(0f, 6.8f, type == "fast" ? -68f : -60f);

    [Fact]
    public void The_main_camera_waits_at_the_bowlers_pose_zooms_in_over_the_run_up_and_is_reset_for_the_next_ball()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 7, realField: true);
        var f = m.Field;
        Camera main = Cam("mainCamera");
        Assert.True(m.NextBallOrEnd());
        int started = f.ballsStarted;

        // The zoom to the bowler has completed once the bowling choice is made and the striker takes guard.
        Assert.True(m.Advance(() => f.action == 0, 20f), "no zoom to the bowler: action " + f.action);
        string type = f.currentBowlerType;
        Assert.True(Near(BowlerPose(type), main.transform.position), type + " at " + main.transform.position);
        Assert.True(Near(new Vector3(7.5f, 0f, 0f), main.transform.eulerAngles));
        Assert.True(main.enabled);
        Assert.Equal(10f, main.fieldOfView);

        // The run-up's clip event starts the zoom in toward the pitch; the camera is well on its way at the release.
        Assert.True(m.Advance(() => f.action == 3, 20f), "no release: action " + f.action);
        float atRelease = main.transform.position.Z;
        Assert.True(atRelease > BowlerPose(type).Z + 1f && atRelease <= -45f + 1e-3f, "at release z " + atRelease);
        Assert.Equal("bowling", MainCameraViews.instance!.ballStatus);

        // The ball plays out to its report, then the next ball starts with the camera back at its pose.
        Assert.True(m.Advance(() => f.ballsReported >= started, 60f), "no report");
        Assert.True(m.Advance(() => f.ballsStarted > started, 120f), "no next ball");
        string nextType = f.currentBowlerType;
        Assert.True(Near(BowlerPose(nextType), main.transform.position), nextType + " at " + main.transform.position);
        Assert.True(main.enabled);
        Assert.Equal(10f, main.fieldOfView);
        Assert.False(Cam("rightSideCamera").enabled || Cam("leftSideCamera").enabled || Cam("umpireCamera").enabled);
        Assert.Equal("", MainCameraViews.instance!.ballStatus);

        // No move left over from the last ball drags it off the pose while the bowler is awaited.
        m.Host.RunFrames(6);
        Assert.True(Near(BowlerPose(nextType), main.transform.position), "drifted to " + main.transform.position);
        Assert.True(m.Faults.Count == 0, string.Join("\n", m.Faults));
    }
}
