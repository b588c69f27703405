using System.Numerics;

namespace Engine;

/// <summary>
/// Keys of one joint: local rotations, and offsets from the joint's rest position. Between keys the value
/// is interpolated linearly (spherically for rotations); before the first and after the last it holds.
/// </summary>
public sealed class JointTrack
{
    private readonly List<float> _rotTimes = new();
    private readonly List<Quaternion> _rotKeys = new();
    private readonly List<float> _posTimes = new();
    private readonly List<Vector3> _posKeys = new();
    private bool _rotUnsorted, _posUnsorted;

    private static int s_nextId;

    internal JointTrack(string joint)
    {
        this.joint = joint;
        id = Interlocked.Increment(ref s_nextId);
    }

    /// <summary>Tells tracks apart in the animation system's sample table.</summary>
    internal readonly int id;
    /// <summary>Bumped whenever keys are added, so a sample kept from before is not used again.</summary>
    internal int keysVersion;

    public string joint { get; }
    public bool HasRotation => _rotKeys.Count > 0;
    public bool HasPosition => _posKeys.Count > 0;
    public int RotationKeyCount { get { SortRotations(); return _rotKeys.Count; } }
    public int PositionKeyCount { get { SortPositions(); return _posKeys.Count; } }

    public void AddRotation(float time, Quaternion rotation) => Append(_rotTimes, _rotKeys, time, Quaternion.Normalize(rotation), ref _rotUnsorted);
    public void AddRotation(float time, Vector3 euler) => AddRotation(time, Rotation.Euler(euler));
    public void AddPosition(float time, Vector3 offset) => Append(_posTimes, _posKeys, time, offset, ref _posUnsorted);

    // Keys usually come in time order and are appended; any out of order are sorted once, when first read,
    // so a file listing its keys backwards still reads in n log n rather than one insertion per key.
    private void Append<T>(List<float> times, List<T> keys, float time, T value, ref bool unsorted)
    {
        keysVersion++;
        int n = times.Count;
        if (!unsorted && n > 0 && times[n - 1] == time) { keys[n - 1] = value; return; }
        if (n > 0 && times[n - 1] > time) unsorted = true;
        times.Add(time);
        keys.Add(value);
    }

    private void SortRotations()
    {
        if (_rotUnsorted) SortKeys(_rotTimes, _rotKeys);
        _rotUnsorted = false;
    }

    private void SortPositions()
    {
        if (_posUnsorted) SortKeys(_posTimes, _posKeys);
        _posUnsorted = false;
    }

    /// <summary>Sorts by time; of keys at the same time the one added last stays.</summary>
    private static void SortKeys<T>(List<float> times, List<T> keys)
    {
        int n = times.Count;
        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        Array.Sort(order, (a, b) => times[a] != times[b] ? times[a].CompareTo(times[b]) : a.CompareTo(b));
        var sortedTimes = new List<float>(n);
        var sortedKeys = new List<T>(n);
        foreach (int i in order)
        {
            int last = sortedTimes.Count - 1;
            if (last >= 0 && sortedTimes[last] == times[i]) sortedKeys[last] = keys[i];
            else { sortedTimes.Add(times[i]); sortedKeys.Add(keys[i]); }
        }
        times.Clear();
        times.AddRange(sortedTimes);
        keys.Clear();
        keys.AddRange(sortedKeys);
    }

    public Quaternion SampleRotation(float t)
    {
        SortRotations();
        int n = _rotKeys.Count;
        if (n == 0) return Quaternion.Identity;
        int i = Segment(_rotTimes, t, out float f);
        if (i < 0) return _rotKeys[0];
        if (i >= n - 1) return _rotKeys[n - 1];
        return Quaternion.Slerp(_rotKeys[i], _rotKeys[i + 1], f);
    }

    public Vector3 SamplePosition(float t)
    {
        SortPositions();
        int n = _posKeys.Count;
        if (n == 0) return Vector3.Zero;
        int i = Segment(_posTimes, t, out float f);
        if (i < 0) return _posKeys[0];
        if (i >= n - 1) return _posKeys[n - 1];
        return Vector3.Lerp(_posKeys[i], _posKeys[i + 1], f);
    }

    /// <summary>Index of the key at or before t (-1 before the first), and the fraction towards the next.</summary>
    private static int Segment(List<float> times, float t, out float fraction)
    {
        fraction = 0f;
        int n = times.Count;
        if (t <= times[0]) return -1;
        if (t >= times[n - 1]) return n - 1;
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t) lo = mid; else hi = mid;
        }
        float span = times[hi] - times[lo];
        fraction = span > 0f ? (t - times[lo]) / span : 0f;
        return lo;
    }
}
