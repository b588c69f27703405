using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// A line camera: it keeps turning toward its target and, once a rig starts the chase, follows it at the
/// offset it had when the chase began. The chase is one kept move whose end is moved on as the target goes.
/// </summary>
public abstract class SmoothLookAt<T> : GenericSingleton<T>, ISmoothLookAt where T : SmoothLookAt<T>
{
    public Transform? target;
    public float damping = 1f;
    public bool smooth = true;
    public bool canMove;
    private Vector3 offset, targetLastPos;
    private Tween? tween;

    public Transform? Target => target;

    public void StartFollowTarget()
    {
        if (target is null) return;
        offset = transform.position - target.position;
        Vector3 destination = target.position + offset;
        // The rigs restart the chase every frame of a pick-up: the kept move is started again, not remade.
        if (tween is not null && (tween.IsActive || tween.IsComplete))
        {
            tween.ChangeEndValue(destination, snapStartValue: true);
            tween.Restart();
        }
        else tween = transform.MoveTo(destination, 1f).SetAutoKill(false);
        canMove = true;
    }

    /// <summary>Stops the chase where it is. The move is held, not killed, so the next ball's chase starts it again instead of making another.</summary>
    public void ResetCamera()
    {
        tween?.Pause();
        canMove = false;
    }

    protected void Follow()
    {
        if (target is null || MainCameraViews.instance?.ballOnboundaryLine == true) return;
        Vector3 to = target.position - transform.position;
        if (to.LengthSquared() > 1e-8f)
        {
            Quaternion look = Rotation.LookRotation(to, Vector3.UnitY);
            transform.rotation = Quaternion.Slerp(transform.rotation, look, Math.Clamp(Time.deltaTime * damping, 0f, 1f));
        }
        if (!canMove || tween is null) return;
        Vector3 destination = target.position + offset;
        if (Vector3.DistanceSquared(targetLastPos, destination) >= 1e-10f)
        {
            tween.ChangeEndValue(destination, snapStartValue: true);
            tween.Restart();
        }
        targetLastPos = destination;
    }
}
