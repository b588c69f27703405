using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// A boundary-line rig: while a fielder goes to pick a long shot up, its boundary-line camera stands 8 m beside
/// him and, once armed and once its target is far enough out, replaces the side camera for the rest of the ball.
/// The match's fielding calls the placement every frame of the pick-up; its reset puts the rig back each ball.
/// </summary>
public abstract class FovLerpRig<T> : GenericSingleton<T> where T : FovLerpRig<T>
{
    private readonly float angle = 90f;
    public Camera? BLC;
    public Transform? target;
    public Camera? mainCam;
    public Vector3 offset;
    public float bouncesAt;
    public bool boundaryCamEnable;
    public float RotateAngle;

    // Tuning kept with the rig as the scene holds it; no behaviour reads these.
    public float FovStart = 60f, FovEnd = 30f, TransitionTime = 3.5f, damping = 6f, zoomSpeed = 3f, fovOffset = 5f, smoothSpeed = 0.125f;

    /// <summary>The line camera the rig restarts at each placement.</summary>
    protected abstract ISmoothLookAt? LineCamera { get; }

    /// <summary>The name of the rig's arming method, scheduled after each placement.</summary>
    protected abstract string ArmMethodName { get; }

    protected virtual bool SkipsPlacement => false;

    /// <summary>Places the rig at the fielder picking the ball up; <paramref name="pos_y"/> and <paramref name="target"/> are not used.</summary>
    public void setCameraPosition(float pos_x, float pos_y, float pos_z, object? target)
    {
        if (SkipsPlacement) return;
        if (LineCamera is { } line && line.Target is { } lineTarget)
        {
            offset = line.transform.position - lineTarget.position;
            line.transform.position = lineTarget.position + offset;
            line.StartFollowTarget();
        }
        if (BLC is not null)
        {
            BLC.transform.position = BroadcastRules.LineCameraSpot(pos_x, pos_z, RotateAngle + angle);
            // Aimed at the pick-up as it is placed; the rig never turns it after that.
            BLC.transform.LookAt(new Vector3(pos_x, 1f, pos_z));
        }
        // Armed 0.5 s after the first placement; the placements of every later frame change nothing of that,
        // so one pending arming is enough.
        if (!boundaryCamEnable && !IsInvoking(ArmMethodName)) Invoke(ArmMethodName, BroadcastRules.ArmDelay);
    }

    public void setBallFirstBounce(float bounceDistance) => bouncesAt = bounceDistance;

    public void setBallAngle(float ballAngle) { }

    protected void Arm() => boundaryCamEnable = true;

    /// <summary>
    /// Per-ball reset. An arming still pending from this ball's placement is cancelled too: left to run, it
    /// would arm the rig again after the reset and a later ball could cut to a stale boundary camera.
    /// </summary>
    public void ResetCamera()
    {
        CancelInvoke(ArmMethodName);
        LineCamera?.ResetCamera();
        if (BLC is not null) BLC.enabled = false;
        boundaryCamEnable = false;
    }

    /// <summary>How fast a boundary-line camera on air turns after the ball, per second.</summary>
    public float followDamping = 4f;

    protected override void Update()
    {
        if (target is null) return;
        Vector3 centre = MainCameraViews.instance?.groundCenterPoint ?? Vector3.Zero;
        if (BroadcastRules.BoundaryCamSwitches(boundaryCamEnable, bouncesAt, BroadcastRules.GroundDistance(centre, target.position)))
        {
            if (BLC is not null) BLC.enabled = true;
            if (mainCam is not null) mainCam.enabled = false;
        }
        if (BLC is { enabled: true }) KeepBallInView(BLC.transform, target.position);
    }

    /// <summary>
    /// On air, the boundary-line camera turns after the ball so the pick-up's throw stays in the picture; it
    /// holds still once the ball is on the rope, as the line cameras do, and in replays it keeps its placement.
    /// </summary>
    private void KeepBallInView(Transform cam, Vector3 ball)
    {
        if (MainCameraViews.instance?.ballOnboundaryLine == true || MatchController.Find()?.replayMode == true) return;
        Vector3 to = ball - cam.position;
        if (to.LengthSquared() < 1e-4f) return;
        Quaternion look = Rotation.LookRotation(to, Vector3.UnitY);
        cam.rotation = Quaternion.Slerp(cam.rotation, look, Math.Clamp(Time.deltaTime * followDamping, 0f, 1f));
    }
}
