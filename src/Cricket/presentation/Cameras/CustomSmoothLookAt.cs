namespace Cricket.Presentation.Cameras;

/// <summary>The left rig's line camera.</summary>
public sealed class CustomSmoothLookAt : SmoothLookAt<CustomSmoothLookAt>
{
    protected override void Update() => Follow();
}
