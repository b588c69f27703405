using System.Numerics;

namespace Engine;

/// <summary>
/// What a transform set to a waiting joint is made of: the joint's chain up to the first transform above every
/// joint (local values, and which joint waits), that transform's world values, the clip player's pose and the
/// follower's parent as they were. Worked out later, it gives the values setting them at once would have given.
/// </summary>
internal sealed class JointFollow
{
    private struct Link
    {
        public Vector3 Position, Scale;
        public Quaternion Rotation;
        public int Slot;   // the joint's slot when it waits for the pose, else -1
    }

    public bool pending;
    private Link[] _chain = new Link[8];
    private int _count;
    private Animation? _poser;
    private Animation.PoseInput[] _inputs = new Animation.PoseInput[4];
    private int _inputCount;
    private bool _hasBase, _hasParent;
    private Matrix4x4 _baseWorld, _parentWorld;
    private Quaternion _baseRotation, _parentRotation;
    private Vector3 _offset;

    /// <summary>Keeps what the values are made of; false when nothing waits (or more than one player does): set them now.</summary>
    public bool Capture(Transform self, Transform joint, Vector3 offset)
    {
        pending = false;
        _poser = null;
        _count = 0;
        Transform? top = null;
        for (Transform? t = joint; t is not null && t.BelowJointNow(); t = t.parent)
        {
            if (t.HasFollow) return false;
            if (_count == _chain.Length) Array.Resize(ref _chain, _count * 2);
            ref Link link = ref _chain[_count++];
            (link.Position, link.Rotation, link.Scale) = t.RawLocal;
            link.Slot = -1;
            if (t.poser is { } p && p.IsWaiting(t.poseSlot))
            {
                if (_poser is not null && _poser != p) return false;
                _poser = p;
                link.Slot = t.poseSlot;
            }
            top = t;
        }
        if (_poser is null || top is null) return false;
        Transform? above = top.parent;
        _hasBase = above is not null;
        if (above is not null) (_baseWorld, _baseRotation) = (above.localToWorldMatrix, above.rotation);
        Transform? parent = self.parent;
        _hasParent = parent is not null;
        if (parent is not null) (_parentWorld, _parentRotation) = (parent.localToWorldMatrix, parent.rotation);
        _inputCount = _poser.CopyInputs(ref _inputs);
        _offset = offset;
        pending = true;
        return true;
    }

    /// <summary>Sets the follower's local values as setting its position and rotation then would have.</summary>
    public void Write(Transform self)
    {
        pending = false;
        Matrix4x4 world = default;
        Quaternion worldRotation = default;
        for (int i = _count - 1; i >= 0; i--)
        {
            Link link = _chain[i];
            Quaternion rotation = link.Rotation;
            Vector3 position = link.Position;
            if (link.Slot >= 0) _poser!.JointLocal(link.Slot, _inputs, _inputCount, ref rotation, ref position);
            Matrix4x4 local = Transform.LocalMatrix(link.Scale, rotation, position);
            if (i < _count - 1) (world, worldRotation) = (local * world, Quaternion.Normalize(worldRotation * rotation));
            else if (_hasBase) (world, worldRotation) = (local * _baseWorld, Quaternion.Normalize(_baseRotation * rotation));
            else (world, worldRotation) = (local, rotation);
        }
        Vector3 point = Vector3.Transform(_offset, world);
        if (_hasParent)
        {
            Matrix4x4.Invert(_parentWorld, out Matrix4x4 inverse);
            self.localPosition = Vector3.Transform(point, inverse);
            self.localRotation = Quaternion.Inverse(_parentRotation) * worldRotation;
        }
        else
        {
            self.localPosition = point;
            self.localRotation = worldRotation;
        }
    }
}
