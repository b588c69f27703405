using System.Numerics;

namespace Engine;

/// <summary>
/// The pose of the clip player. A frame does not write the joints at once: it keeps what its pose is made of
/// (the clips that count, with their sample times and weights) and marks the joints it would write as
/// waiting. A waiting joint is written from that record as soon as anything reads it, reads a transform
/// below it or writes it (see <see cref="Transform"/>), so every value seen is the one the frame's pose
/// wrote, and a figure nobody looks at costs no sampling. A player sharing a joint with another poses at once.
/// </summary>
public sealed partial class Animation
{
    internal struct PoseInput
    {
        public AnimationState State;
        public float Time, Weight;
    }

    // Joint slots shared by every clip of this player; accumulators are reused, so a frame allocates nothing.
    private Dictionary<string, int> _slotOf = new(StringComparer.Ordinal);
    private List<Transform?> _joints = new();
    private List<Vector3> _rest = new();
    private Quaternion[] _rotSum = Array.Empty<Quaternion>();
    private float[] _rotW = Array.Empty<float>();
    private Vector3[] _posSum = Array.Empty<Vector3>();
    private float[] _posW = Array.Empty<float>();
    private bool _poseDirty = true;

    // The last pose made, and which of its joints are still to be written.
    private PoseInput[] _inputs = Array.Empty<PoseInput>();
    private PoseInput[] _nextInputs = Array.Empty<PoseInput>();
    private int _inputCount;
    private bool[] _waiting = Array.Empty<bool>();
    private int _waitingCount;
    private bool _eager;

    internal void MarkPoseDirty() => _poseDirty = true;

    /// <summary>Joints still waiting for this player's last pose.</summary>
    internal int WaitingJoints => _waitingCount;

    private void ResetPose()
    {
        _slotOf = new Dictionary<string, int>(StringComparer.Ordinal);
        _joints = new List<Transform?>();
        _rest = new List<Vector3>();
        _rotSum = Array.Empty<Quaternion>();
        _rotW = Array.Empty<float>();
        _posSum = Array.Empty<Vector3>();
        _posW = Array.Empty<float>();
        _poseDirty = true;
        _inputs = Array.Empty<PoseInput>();
        _nextInputs = Array.Empty<PoseInput>();
        _inputCount = 0;
        _waiting = Array.Empty<bool>();
        _waitingCount = 0;
        _eager = false;
    }

    /// <summary>Makes the pose of the playing clips at their current times; the joints wait for it.</summary>
    private void SchedulePose()
    {
        _poseDirty = false;
        float total = 0f;
        List<int> live = Live();
        for (int k = 0; k < live.Count; k++)
        {
            AnimationState s = _states[live[k]];
            if (s._enabled && s.weight > 0f) { Bind(s); total += s.weight; }
        }
        if (total <= 0f && _ended is null) return;
        int n = 0;
        if (total > 0f)
        {
            for (int k = 0; k < live.Count; k++)
            {
                AnimationState s = _states[live[k]];
                if (s._enabled && s.weight > 0f) AddInput(ref n, s, s.SampleTime(), s.weight);
            }
        }
        else
        {
            Bind(_ended!);
            AddInput(ref n, _ended!, Math.Clamp(_endedTime, 0f, _ended!.length), 1f);
        }
        // A joint still waiting that the new pose leaves alone must first get the value the old one gave it.
        if (_waitingCount > 0 && !NewInputsCover(n)) WriteWaiting();
        (_inputs, _nextInputs) = (_nextInputs, _inputs);
        _inputCount = n;
        for (int k = 0; k < n; k++)
        {
            int[] map = _inputs[k].State.slots!;
            for (int i = 0; i < map.Length; i++)
            {
                int slot = map[i];
                if (slot < 0 || _waiting[slot]) continue;
                _waiting[slot] = true;
                _waitingCount++;
            }
        }
        if (_eager) WriteWaiting();
    }

    private void AddInput(ref int n, AnimationState s, float time, float weight)
    {
        if (n == _nextInputs.Length) Array.Resize(ref _nextInputs, Math.Max(4, n * 2));
        _nextInputs[n++] = new PoseInput { State = s, Time = time, Weight = weight };
    }

    // Every clip of the old pose is in the new one, so the new pose writes every joint the old one would.
    private bool NewInputsCover(int n)
    {
        for (int k = 0; k < _inputCount; k++)
        {
            bool found = false;
            for (int m = 0; m < n && !found; m++) found = _nextInputs[m].State == _inputs[k].State;
            if (!found) return false;
        }
        return true;
    }

    /// <summary>Writes every joint still waiting for the last pose.</summary>
    internal void WriteWaiting()
    {
        if (_waitingCount == 0) return;
        int slots = _joints.Count;
        Array.Clear(_rotW, 0, slots);
        Array.Clear(_posW, 0, slots);
        for (int k = 0; k < _inputCount; k++) Accumulate(_inputs[k].State, _inputs[k].Time, _inputs[k].Weight);
        // Cleared before writing: a write lets the joint's transform ask again.
        bool[] write = _waiting;
        _waitingCount = 0;
        for (int j = 0; j < slots; j++)
        {
            if (!write[j]) continue;
            write[j] = false;
            Transform? t = _joints[j];
            if (t is null) continue;
            if (_rotW[j] > 0f) t.SetLocalRotationIfChanged(_rotSum[j]);
            if (_posW[j] > 0f) t.SetLocalPositionIfChanged(_rest[j] + _posSum[j] / _posW[j]);
        }
    }

    /// <summary>Writes one joint if it waits for the last pose, summed exactly as the whole pose sums it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal void PoseJoint(int slot)
    {
        if (_waitingCount != 0 && _waiting[slot]) WriteJoint(slot);
    }

    private void WriteJoint(int slot)
    {
        _waiting[slot] = false;
        _waitingCount--;
        Transform? joint = _joints[slot];
        if (joint is null) return;
        JointPose(slot, _inputs, _inputCount, out Quaternion rot, out float rotW, out Vector3 pos, out float posW);
        if (rotW > 0f) joint.SetLocalRotationIfChanged(rot);
        if (posW > 0f) joint.SetLocalPositionIfChanged(_rest[slot] + pos / posW);
    }

    /// <summary>Whether a joint waits for this player's last pose.</summary>
    internal bool IsWaiting(int slot) => _waitingCount != 0 && _waiting[slot];

    /// <summary>A copy of what the last pose is made of, for working a waiting joint out later.</summary>
    internal int CopyInputs(ref PoseInput[] into)
    {
        if (into.Length < _inputCount) into = new PoseInput[Math.Max(4, _inputCount)];
        for (int k = 0; k < _inputCount; k++) into[k] = _inputs[k];
        return _inputCount;
    }

    /// <summary>
    /// The local values a pose made of <paramref name="inputs"/> gives a joint over its current ones: the turn when
    /// a clip turns it, the position when a clip moves it.
    /// </summary>
    internal void JointLocal(int slot, PoseInput[] inputs, int count, ref Quaternion rotation, ref Vector3 position)
    {
        JointPose(slot, inputs, count, out Quaternion rot, out float rotW, out Vector3 pos, out float posW);
        if (rotW > 0f) rotation = Quaternion.Normalize(rot);
        if (posW > 0f) position = _rest[slot] + pos / posW;
    }

    // One joint's sums, in the order and with the operations the whole pose uses for it.
    private void JointPose(int slot, PoseInput[] inputs, int count, out Quaternion rot, out float rotW, out Vector3 pos, out float posW)
    {
        rot = default;
        pos = default;
        rotW = 0f;
        posW = 0f;
        for (int k = 0; k < count; k++)
        {
            AnimationState s = inputs[k].State;
            int[] tracksAt = s.trackAt!;
            int i = slot < tracksAt.Length ? tracksAt[slot] : -1;
            if (i < 0) continue;
            JointTrack track = s.clip.Tracks[i];
            float t = inputs[k].Time, w = inputs[k].Weight;
            if (track.HasRotation)
            {
                Quaternion q = SampleRotation(track, t);
                if (rotW == 0f) rot = q * w;
                else
                {
                    if (Quaternion.Dot(rot, q) < 0f) q = -q;
                    rot += q * w;
                }
                rotW += w;
            }
            if (track.HasPosition)
            {
                Vector3 p = SamplePosition(track, t) * w;
                pos = posW == 0f ? p : pos + p;
                posW += w;
            }
        }
    }

    private Quaternion SampleRotation(JointTrack track, float t) =>
        _system is { } system ? system.SampleRotation(track, t) : track.SampleRotation(t);

    private Vector3 SamplePosition(JointTrack track, float t) =>
        _system is { } system ? system.SamplePosition(track, t) : track.SamplePosition(t);

    private void Accumulate(AnimationState s, float t, float w)
    {
        int[] map = s.slots!;
        IReadOnlyList<JointTrack> tracks = s.clip.Tracks;
        for (int i = 0; i < map.Length; i++)
        {
            int slot = map[i];
            if (slot < 0) continue;
            JointTrack track = tracks[i];
            if (track.HasRotation)
            {
                Quaternion q = SampleRotation(track, t);
                if (_rotW[slot] == 0f) _rotSum[slot] = q * w;
                else
                {
                    if (Quaternion.Dot(_rotSum[slot], q) < 0f) q = -q;
                    _rotSum[slot] += q * w;
                }
                _rotW[slot] += w;
            }
            if (track.HasPosition)
            {
                Vector3 p = SamplePosition(track, t) * w;
                _posSum[slot] = _posW[slot] == 0f ? p : _posSum[slot] + p;
                _posW[slot] += w;
            }
        }
    }

    /// <summary>Maps a clip's tracks to joints found by name below this object (once per state).</summary>
    private void Bind(AnimationState s)
    {
        if (s.slots is not null && s.slots.Length == s.clip.Tracks.Count) return;
        IReadOnlyList<JointTrack> tracks = s.clip.Tracks;
        var map = new int[tracks.Count];
        for (int i = 0; i < tracks.Count; i++) map[i] = SlotOf(tracks[i].joint);
        s.slots = map;
        int n = _joints.Count;
        var trackAt = new int[n];
        Array.Fill(trackAt, -1);
        for (int i = 0; i < map.Length; i++)
            if (map[i] >= 0) trackAt[map[i]] = i;
        s.trackAt = trackAt;
        if (_rotSum.Length < n)
        {
            Array.Resize(ref _rotSum, n);
            Array.Resize(ref _rotW, n);
            Array.Resize(ref _posSum, n);
            Array.Resize(ref _posW, n);
            Array.Resize(ref _waiting, n);
        }
    }

    private int SlotOf(string joint)
    {
        if (_slotOf.TryGetValue(joint, out int slot)) return slot;
        Transform? t = gameObject.name == joint ? transform : transform.FindDeep(joint);
        if (t is null)
        {
            _slotOf[joint] = -1;
            return -1;
        }
        slot = _joints.Count;
        _joints.Add(t);
        _rest.Add(t.localPosition);
        _slotOf[joint] = slot;
        if (t.poser is { } other && other != this)
        {
            // Two players write this joint: both pose as their frames run, so the later one wins as it always did.
            other.WriteWaiting();
            other._eager = true;
            _eager = true;
        }
        else
        {
            t.poser = this;
            t.poseSlot = slot;
            Transform.PoseTopologyChanged();
        }
        return slot;
    }
}
