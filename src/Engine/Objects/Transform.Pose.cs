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

    /// <summary>A parent or a joint changed: which transforms hang below a joint is asked again.</summary>
    internal static void PoseTopologyChanged() => Interlocked.Increment(ref s_poseTopology);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private void PoseOwn() => poser?.PoseJoint(poseSlot);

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

    private bool BelowJoint(long v)
    {
        if (_poseCheckedAt != v)
        {
            _belowJoint = poser is not null || (_parent is not null && _parent.BelowJoint(v));
            _poseCheckedAt = v;
        }
        return _belowJoint;
    }
}
