using System.Numerics;
using Cricket.Presentation.Cameras;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;
using static Cricket.Tests.Presentation.Cameras.BroadcastScene;

namespace Cricket.Tests.Presentation.Cameras;

/// <summary>The cameras that follow real strokes: the user swipes each ball and the field plays it out.</summary>
[Collection("GameState")]
public sealed class StrokeCameraTests
{
    private static readonly string[] Followers = { "rightSideCamera", "leftSideCamera", "rightSideBoundaryCamera", "leftSideBoundaryCamera" };

    [Fact]
    public void A_deep_hit_cuts_to_its_boundary_camera_a_short_one_stays_on_its_side_camera_the_ball_stays_in_view_and_the_next_ball_starts_on_the_main_camera()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 0, userBatsFirst: true, seed: 51, realField: true);
        var f = m.Field;
        var bat = new ScriptedBatsman(m);
        var rng = new System.Random(51);
        var log = new List<string>();
        bool sawDeep = false, sawShort = false;
        for (int n = 0; n < 30 && !(sawDeep && sawShort) && !m.MatchOver; n++)
        {
            int last = f.ballsReported;
            Assert.True(m.Advance(() => f.ballsStarted > last || m.MatchOver, 120f), "no next ball");
            if (m.MatchOver) break;
            // Every ball opens on the main camera alone, whatever the last one cut to.
            Assert.True(Cam("mainCamera").enabled || f.playIntro, "main camera off at the start of ball " + f.ballsStarted);
            Assert.DoesNotContain(Followers, c => Cam(c).enabled);
            int reported = f.ballsReported;
            bat.Swipe(rng.Next(0, 8) * 45f + 22.5f, (float)(rng.NextDouble() * 2.0 - 1.0));
            string? first = null;
            bool boundaryCam = false, hit = false;
            float farthest = 0f, angle = 0f, bounce = 0f;
            for (int i = 0; i < 60 * 60 && f.ballsReported == reported; i++)
            {
                m.Host.RunFrames(1);
                if (f.action != 4 || f.edgeCatch || f.slipShot || f.replayMode) continue;
                // The shot's own heading and bounce: a throw or a rebound from the boards turns the ball later.
                if (!hit) (angle, bounce) = (f.ballAngle, f.ballTimingFirstBounceDistance);
                // Both rigs hold this shot's bounce, not a past one's (a past six would keep a later deep hit off its boundary camera).
                Assert.Equal(bounce, LeftFovLerp.instance!.bouncesAt);
                Assert.Equal(bounce, RightFovLerp.instance!.bouncesAt);
                hit = true;
                farthest = MathF.Max(farthest, BroadcastRules.GroundDistance(Vector3.Zero, f.ball!.transform.position));
                foreach (string c in Followers)
                {
                    if (!Cam(c).enabled) continue;
                    // The ball stays in the picture: inside the camera's horizontal half-angle on a 16:9 screen.
                    Transform cam = Cam(c).transform;
                    Vector3 toBall = Vector3.Normalize(f.ball.transform.position - cam.position);
                    float off = MathF.Acos(Math.Clamp(Vector3.Dot(cam.forward, toBall), -1f, 1f)) * 180f / MathF.PI;
                    float half = MathF.Atan(MathF.Tan(Cam(c).fieldOfView * MathF.PI / 360f) * 16f / 9f) * 180f / MathF.PI;
                    Assert.True(off < half, $"{c} looks {off:0} degrees off the ball ({half:0} in view), ball {farthest:0} m out");
                    first ??= c;
                    if (!c.Contains("Boundary", StringComparison.Ordinal)) continue;
                    boundaryCam = true;
                    // Only the rig on the shot's side, only for a shot bouncing inside the rope, only once the ball is deep.
                    Assert.Equal(BroadcastRules.UsesRightRig(angle) ? "rightSideBoundaryCamera" : "leftSideBoundaryCamera", c);
                    Assert.True(bounce < BroadcastRules.FarBounce, "boundary camera for a bounce at " + bounce);
                    Assert.True(farthest > BroadcastRules.BoundaryCamDistance, "boundary camera with the ball " + farthest + " m out");
                }
            }
            if (!hit || first is null) continue;
            log.Add($"angle {angle:0} bounce {bounce:0} farthest {farthest:0}: {first}{(boundaryCam ? " then boundary" : "")}");
            // The first camera after the main one is the side camera for the shot's heading.
            Assert.Equal(BroadcastRules.SideCamera(angle), first);
            if (boundaryCam) sawDeep = true;
            if (!boundaryCam && farthest < BroadcastRules.BoundaryCamDistance) sawShort = true;
        }
        Assert.True(sawDeep && sawShort, "not both a deep and a short hit:\n" + string.Join("\n", log));
        Assert.Empty(m.Faults);
    }
}
