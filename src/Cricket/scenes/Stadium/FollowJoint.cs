using System.Numerics;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// Keeps an object on a joint of its figure after the clips have posed it, for the objects the match finds
/// by a fixed path below the figure (a fielder's throwing hand and held ball) rather than below the joint.
/// </summary>
public sealed class FollowJoint : MonoBehaviour
{
    public Transform? joint;
    public Vector3 offset;

    protected override void LateUpdate()
    {
        if (joint is null) return;
        transform.SetToJoint(joint, offset);
    }
}
