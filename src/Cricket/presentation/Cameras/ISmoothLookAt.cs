using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>What a boundary-line rig asks of its line camera.</summary>
public interface ISmoothLookAt
{
    Transform transform { get; }
    Transform? Target { get; }
    void StartFollowTarget();
    void ResetCamera();
}
