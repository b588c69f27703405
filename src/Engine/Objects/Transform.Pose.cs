using System.Numerics;

namespace Engine;

/// <summary>
/// Joints whose clip player's pose waits: a read of a transform's local values writes its own joint first,
/// a read of its world values (or its version) writes every waiting joint above it, and a write of its local
/// values writes its own joint first, so the pose comes before the change as it did when joints were posed
/// every frame.
/// </summary>
public sealed partial class Transform
{
    /// <summary>The clip player that poses this transform as its joint, and the joint's slot there.</summary>
    internal Animation? poser;
    internal int poseSlot;

    // Whether this transform or one above it is a joint, as of the parents and joints counted below.
    private long _poseCheckedAt = -1;
    private bool _belowJoint;
    private static long s_poseTopology;

    /// <summary>
    /// A joint was bound, or a transform moved from or to below one: which transforms hang below a joint is asked
    /// again. (A move with no joint above it either side leaves every answer as it was.)
    /// </summary>
    internal static void PoseTopologyChanged() => Interlocked.Increment(ref s_poseTopology);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private void PoseOwn()
    {
        poser?.PoseJoint(poseSlot);
        if (_follow is { pending: true } f) f.Write(this);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private void PoseAbove()
    {
        long v = Volatile.Read(ref s_poseTopology);
        if (BelowJoint(v)) PoseChain(v);
    }

    private void PoseChain(long v)
    {
        for (Transform? t = this; t is not null && t.BelowJoint(v); t = t._parent) t.PoseOwn();
    }

    internal bool BelowJointNow() => BelowJoint(Volatile.Read(ref s_poseTopology));

    private bool BelowJoint(long v)
    {
        if (_poseCheckedAt != v)
        {
            _belowJoint = poser is not null || _follow is not null || (_parent is not null && _parent.BelowJoint(v));
            _poseCheckedAt = v;
        }
        return _belowJoint;
    }

    // ---- set to a joint ----

    private JointFollow? _follow;

    internal bool HasFollow => _follow is not null;

    /// <summary>The local values as they are, without writing a waiting joint first.</summary>
    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) RawLocal => (_localPosition, _localRotation, _localScale);

    internal static Matrix4x4 LocalMatrix(Vector3 scale, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// Puts this transform at <paramref name="offset"/> in a joint's space, turned as the joint: the values
    /// SetPositionAndRotation(joint.TransformPoint(offset), joint.rotation) gives now. While the joint waits for
    /// its clip player's pose, what they are made of is kept instead and they are worked out when this transform
    /// or one below it is next read or written, so following a joint nobody looks at samples no pose.
    /// </summary>
    public void SetToJoint(Transform joint, Vector3 offset)
    {
        if (_follow is null)
        {
            _follow = new JointFollow();
            PoseTopologyChanged();
        }
        if (!_follow.Capture(this, joint, offset)) SetPositionAndRotation(joint.TransformPoint(offset), joint.rotation);
    }
}
