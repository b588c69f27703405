using System.Numerics;

namespace Engine;

/// <summary>
/// Advances every enabled clip player once a frame, in the animation phase (after Update and tweens,
/// before FixedUpdate and physics, so colliders on joints see this frame's pose). Installed by the hosts;
/// <see cref="Install"/> also makes one for a bare runtime on first use.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animation?> _players = new(64);
    private bool _compact;

    public static AnimationSystem Install(Runtime runtime)
    {
        AnimationSystem? s = runtime.GetService<AnimationSystem>();
        if (s is not null) return s;
        s = new AnimationSystem();
        runtime.SetService(s);
        runtime.AddSystem(FramePhase.Animation, s);
        return s;
    }

    public int Count => _players.Count;

    // The last sample of each track (by its id, one entry per slot of the table): figures playing the same clip
    // at the same time, like fielders standing in the same idle, sample a track once a frame between them.
    private struct Sample<T>
    {
        public JointTrack? Track;
        public int KeysVersion, TimeBits;
        public T Value;
    }

    private const int SampleSlots = 1024;
    private readonly Sample<Quaternion>[] _rotations = new Sample<Quaternion>[SampleSlots];
    private readonly Sample<Vector3>[] _positions = new Sample<Vector3>[SampleSlots];

    /// <summary>The track's rotation at t, as <see cref="JointTrack.SampleRotation"/> gives it.</summary>
    internal Quaternion SampleRotation(JointTrack track, float t)
    {
        int bits = BitConverter.SingleToInt32Bits(t);
        ref Sample<Quaternion> e = ref _rotations[track.id & (SampleSlots - 1)];
        if (e.Track == track && e.TimeBits == bits && e.KeysVersion == track.keysVersion) return e.Value;
        Quaternion q = track.SampleRotation(t);
        e = new Sample<Quaternion> { Track = track, KeysVersion = track.keysVersion, TimeBits = bits, Value = q };
        return q;
    }

    /// <summary>The track's offset at t, as <see cref="JointTrack.SamplePosition"/> gives it.</summary>
    internal Vector3 SamplePosition(JointTrack track, float t)
    {
        int bits = BitConverter.SingleToInt32Bits(t);
        ref Sample<Vector3> e = ref _positions[track.id & (SampleSlots - 1)];
        if (e.Track == track && e.TimeBits == bits && e.KeysVersion == track.keysVersion) return e.Value;
        Vector3 p = track.SamplePosition(t);
        e = new Sample<Vector3> { Track = track, KeysVersion = track.keysVersion, TimeBits = bits, Value = p };
        return p;
    }

    internal void Add(Animation a)
    {
        if (!_players.Contains(a)) _players.Add(a);
    }

    internal void Remove(Animation a)
    {
        int i = _players.IndexOf(a);
        if (i < 0) return;
        _players[i] = null;
        _compact = true;
    }

    public void Step(Runtime runtime)
    {
        float dt = runtime.Clock.DeltaTime;
        int n = _players.Count;
        for (int i = 0; i < n; i++)
        {
            Animation? a = _players[i];
            if (a is null || a.IsDestroyed) continue;
            try { a.Step(dt); }
            catch (Exception ex) { runtime.ReportException(a, "Animation", ex); }
        }
        if (_compact)
        {
            _players.RemoveAll(static p => p is null);
            _compact = false;
        }
    }
}
