namespace Cricket.Presentation.Cameras;

/// <summary>The boundary-line rig of shots strictly between 90 and 270 degrees; it works in replays as live.</summary>
public sealed class RightFovLerp : FovLerpRig<RightFovLerp>
{
    public RightFovLerp() => RotateAngle = 90f;

    protected override ISmoothLookAt? LineCamera => SmoothLookAtTwo.instance;
    protected override string ArmMethodName => nameof(SetBoundaryCam);

    public void SetBoundaryCam() => Arm();
}
