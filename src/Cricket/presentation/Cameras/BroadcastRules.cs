using System.Numerics;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// The broadcast's choices as plain arithmetic: which rig and side camera follow a shot of a heading, when a
/// boundary-line camera takes over, and the fields of view the cameras narrow to with distance.
/// </summary>
public static class BroadcastRules
{
    /// <summary>Farther than this from the centre the boundary-line camera may take over.</summary>
    public const float BoundaryCamDistance = 40f;
    /// <summary>A shot first bouncing this far or farther (a six, a very long drive) keeps its side camera.</summary>
    public const float FarBounce = 70f;
    /// <summary>Delay from a rig's placement to its arming, seconds.</summary>
    public const float ArmDelay = 0.5f;
    public const float LineCameraSpacing = 8f, LineCameraHeight = 4f;

    /// <summary>The right rig follows shots strictly between 90 and 270 degrees; 90 and 270 stay with the left.</summary>
    public static bool UsesRightRig(float ballAngle) => ballAngle > 90f && ballAngle < 270f;

    /// <summary>The side camera cut to after the rising view: the left one from 90 to 270 degrees inclusive.</summary>
    public static string SideCamera(float ballAngle) =>
        ballAngle >= 90f && ballAngle <= 270f ? "leftSideCamera" : "rightSideCamera";

    /// <summary>An armed rig switches once its target is over 40 m from the centre and the shot bounced inside 70 m.</summary>
    public static bool BoundaryCamSwitches(bool armed, float bouncesAt, float targetFromCentre) =>
        armed && bouncesAt < FarBounce && targetFromCentre > BoundaryCamDistance;

    /// <summary>
    /// The camera showing a fielder's pick-up of a shot of heading <paramref name="ballAngle"/>, target
    /// <paramref name="targetFromCentre"/> m from the centre, first bounce at <paramref name="bouncesAt"/> m,
    /// once the rig is armed: the rig's boundary-line camera when it switches, else the side camera.
    /// </summary>
    public static string CameraFor(float ballAngle, float targetFromCentre, float bouncesAt) =>
        BoundaryCamSwitches(true, bouncesAt, targetFromCentre)
            ? (UsesRightRig(ballAngle) ? "rightSideBoundaryCamera" : "leftSideBoundaryCamera")
            : SideCamera(ballAngle);

    /// <summary>Where a rig's boundary-line camera stands: 8 m from the fielder on the bearing, 4 m up.</summary>
    public static Vector3 LineCameraSpot(float fielderX, float fielderZ, float bearingDegrees)
    {
        float t = bearingDegrees * MathF.PI / 180f;
        return new Vector3(fielderX + LineCameraSpacing * MathF.Cos(t), LineCameraHeight, fielderZ + LineCameraSpacing * MathF.Sin(t));
    }

    /// <summary>Horizontal distance, x and z only.</summary>
    public static float GroundDistance(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

    /// <summary>The auto-focus field of view at a distance from the centre; from 60 m on the last one stays.</summary>
    public static float AutoFocusFov(float distance, float current, float startFov = 48f, float maxDistance = 60f, float damping = 1.5f) =>
        distance < maxDistance ? startFov - distance / damping : current;

    /// <summary>A side camera turns to the ball only between 25 and 90 m from it.</summary>
    public static bool SideCameraTracks(float distance) => distance > 25f && distance < 90f;

    /// <summary>
    /// Live, a side camera turns to the ball out to the far boards: a side camera stands 28 m off centre, so a
    /// hit to the far rope runs to about 98 m from it and would leave the picture if it stopped at 90 m. The
    /// replay keeps the 90 m limit, where its narrowing field of view runs out.
    /// </summary>
    public static bool SideCameraFollowsLive(float distance) => distance > 25f && distance < LiveFollowDistance;

    /// <summary>A side camera's distance to the far boards, with room for a rebound.</summary>
    public const float LiveFollowDistance = 105f;

    /// <summary>The field of view a side camera narrows to in a replay, at a distance it tracks.</summary>
    public static float SideReplayFov(float distance) => 45f - distance / 2f;

    /// <summary>The replay chase's wanted height, cut to 6 while a catch attempt limits it.</summary>
    public static float ReplayHeight(float targetY, float height, bool limit) =>
        limit && targetY + height > 6f ? 6f : targetY + height;
}
