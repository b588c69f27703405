using Cricket.Field;

namespace Cricket.Presentation.Cameras;

/// <summary>The boundary-line rig of shots from 270 through 0 to 90 degrees; it stays put during a replay.</summary>
public sealed class LeftFovLerp : FovLerpRig<LeftFovLerp>
{
    public CustomSmoothLookAt? lineCamera;

    public LeftFovLerp() => RotateAngle = 270f;

    protected override ISmoothLookAt? LineCamera => lineCamera;
    protected override string ArmMethodName => nameof(EnableBoundaryCam);
    protected override bool SkipsPlacement => MatchController.Find()?.replayMode == true;

    public void EnableBoundaryCam() => Arm();
}
