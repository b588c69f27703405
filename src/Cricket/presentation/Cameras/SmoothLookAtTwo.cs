namespace Cricket.Presentation.Cameras;

/// <summary>The right rig's line camera; it turns after the frame's other work.</summary>
public sealed class SmoothLookAtTwo : SmoothLookAt<SmoothLookAtTwo>
{
    protected override void LateUpdate() => Follow();
}
