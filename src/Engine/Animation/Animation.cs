using System.Collections;

namespace Engine;

/// <summary>
/// The clip player of an object: clips by name, played, cross-faded and queued; each clip has a state with
/// time, speed, weight and wrap mode. The animation system advances every enabled player once a frame on
/// the scaled clock, fires the events that play passed (methods by name on this object), and writes the
/// blended pose to the joints found by name below this object.
///
/// Game code relies on these rules: playing a clip that is already playing does not rewind it;
/// Play and CrossFade stop (or fade out) every other clip; a stopped clip's time goes back to 0; a clip
/// that plays once stops at its end and the figure keeps that last pose. Play, CrossFade and Stop drop
/// clips still waiting in the queue.
/// </summary>
public sealed partial class Animation : Behaviour, IEnumerable<AnimationState>
{
    private List<AnimationState> _states = new();
    private Dictionary<string, AnimationState> _byName = new(StringComparer.Ordinal);
    private List<(AnimationState State, float Fade)> _queue = new();
    private WrapMode _wrapMode = WrapMode.Default;

    /// <summary>The default clip, played by <see cref="Play()"/> and on enable when <see cref="playAutomatically"/>.</summary>
    public AnimationClip? clip;
    public bool playAutomatically = true;

    /// <summary>Wrap mode of clips whose own mode is Default; setting it (to anything but Default) sets every state's mode, so one assignment retimes clips already added.</summary>
    public WrapMode wrapMode
    {
        get => _wrapMode;
        set
        {
            _wrapMode = value;
            if (value == WrapMode.Default) return;
            foreach (AnimationState s in _states) s.wrapMode = value;
        }
    }

    /// <summary>The state of a clip by name, or null.</summary>
    public AnimationState? this[string name] => _byName.GetValueOrDefault(name);

    public bool isPlaying
    {
        get
        {
            for (int i = 0; i < _states.Count; i++)
                if (_states[i]._enabled) return true;
            return false;
        }
    }

    public bool IsPlaying(string name) => _byName.TryGetValue(name, out AnimationState? s) && s._enabled;

    public int GetClipCount() => _states.Count;
    public AnimationClip? GetClip(string name) => this[name]?.clip;

    public void AddClip(AnimationClip clip) => AddClip(clip, clip.name);

    /// <summary>Adds a clip under a name; a clip already under that name is replaced.</summary>
    public void AddClip(AnimationClip clip, string newName)
    {
        if (_byName.TryGetValue(newName, out AnimationState? old)) RemoveState(old);
        var s = new AnimationState(this, clip, newName);
        if (_wrapMode != WrapMode.Default) s.wrapMode = _wrapMode;
        _states.Add(s);
        _byName[newName] = s;
        StatesChanged();
    }

    public void RemoveClip(string name)
    {
        if (_byName.TryGetValue(name, out AnimationState? s)) RemoveState(s);
    }

    private void RemoveState(AnimationState s)
    {
        StopState(s);
        _states.Remove(s);
        _byName.Remove(s.name);
        StatesChanged();
        RemoveQueued(s);
    }

    public bool Play()
    {
        if (clip is null) return false;
        if (this[clip.name] is null) AddClip(clip);
        return Play(clip.name);
    }

    /// <summary>Plays a clip at full weight and stops every other clip. A clip already playing is not rewound.</summary>
    public bool Play(string name)
    {
        AnimationState? s = Resolve(name);
        if (s is null) return false;
        _queue.Clear();
        StopOthers(s);
        EnableState(s, 1f);
        s.fadeTarget = -1f;
        s.weight = 1f;
        return true;
    }

    public bool Play(string name, PlayMode mode) => Play(name);

    public void CrossFade(string name, float fadeLength, PlayMode mode) => CrossFade(name, fadeLength);

    public AnimationState? PlayQueued(string name, QueueMode queue, PlayMode mode) => PlayQueued(name, queue);

    /// <summary>Fades a clip in over <paramref name="fadeLength"/> seconds and every other clip out (they stop when faded).</summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        if (fadeLength <= 0f || !float.IsFinite(fadeLength)) { Play(name); return; }
        AnimationState? s = Resolve(name);
        if (s is null) return;
        _queue.Clear();
        StartFade(s, fadeLength);
    }

    /// <summary>Plays a clip once every other clip has stopped (or at once with <see cref="QueueMode.PlayNow"/>).</summary>
    public AnimationState? PlayQueued(string name, QueueMode queue = QueueMode.CompleteOthers) => Enqueue(name, 0f, queue);

    public AnimationState? CrossFadeQueued(string name, float fadeLength = 0.3f, QueueMode queue = QueueMode.CompleteOthers) =>
        Enqueue(name, Math.Max(0f, fadeLength), queue);

    private AnimationState? Enqueue(string name, float fade, QueueMode queue)
    {
        AnimationState? s = Resolve(name);
        if (s is null) return null;
        if (queue == QueueMode.PlayNow || !isPlaying)
        {
            if (fade > 0f) { StartFade(s, fade); }
            else { StopOthers(s); EnableState(s, 1f); s.fadeTarget = -1f; s.weight = 1f; }
            return s;
        }
        _queue.Add((s, fade));
        return s;
    }

    /// <summary>Stops every clip (times back to 0) and empties the queue.</summary>
    public void Stop()
    {
        _queue.Clear();
        foreach (AnimationState s in _states) StopState(s);
    }

    public void Stop(string name)
    {
        if (!_byName.TryGetValue(name, out AnimationState? s)) return;
        RemoveQueued(s);
        StopState(s);
    }

    public void Rewind()
    {
        foreach (AnimationState s in _states) s.time = 0f;
    }

    public void Rewind(string name)
    {
        if (_byName.TryGetValue(name, out AnimationState? s)) s.time = 0f;
    }

    /// <summary>Writes the pose of the playing clips at their current times now, without advancing them.</summary>
    public void Sample()
    {
        SchedulePose();
        WriteWaiting();
    }

    public IEnumerator<AnimationState> GetEnumerator() => _states.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private AnimationSystem? _system;

    protected override void OnEnable()
    {
        _system = AnimationSystem.Install(Runtime.Current);
        _system.Add(this);
        if (playAutomatically && clip is not null && !isPlaying) Play();
    }

    protected override void OnDisable() => _system?.Remove(this);

    /// <summary>A copied player gets its own states (same clips, times and speeds) and binds to the copied joints.</summary>
    protected internal override void OnCloned(Component original)
    {
        var src = (Animation)original;
        _states = new List<AnimationState>();
        _byName = new Dictionary<string, AnimationState>(StringComparer.Ordinal);
        _queue = new List<(AnimationState, float)>();
        _live = new List<int>();
        StatesChanged();
        foreach (AnimationState o in src._states)
        {
            var s = new AnimationState(this, o.clip, o.name)
            {
                speed = o.speed,
                weight = o.weight,
                _time = o._time,
                _enabled = o._enabled,
                fadeTarget = o.fadeTarget,
                fadeRate = o.fadeRate,
            };
            s.wrapMode = o.wrapMode;
            _states.Add(s);
            _byName[s.name] = s;
        }
        foreach (var (state, fade) in src._queue) _queue.Add((_byName[state.name], fade));
        ResetBindings();
    }

    // ---- state bookkeeping ----

    private AnimationState? Resolve(string name)
    {
        if (_byName.TryGetValue(name, out AnimationState? s)) return s;
        MethodCache.ReportOnce(GetType(), "clip:" + gameObject.name + "/" + name,
            $"No clip '{name}' on '{gameObject.name}': not played");
        return null;
    }

    private void StartFade(AnimationState s, float fadeLength)
    {
        float rate = 1f / fadeLength;
        foreach (AnimationState o in _states)
        {
            if (o == s || !o._enabled) continue;
            o.fadeTarget = 0f;
            o.fadeRate = rate;
        }
        EnableState(s, 0f);
        s.fadeTarget = 1f;
        s.fadeRate = rate;
    }

    private void StopOthers(AnimationState keep)
    {
        foreach (AnimationState o in _states)
            if (o != keep && (o._enabled || o._time != 0f)) StopState(o);
    }

    /// <summary>Starts a stopped state from its current time at the given weight; a playing one is left as it is.</summary>
    internal void EnableState(AnimationState s, float startWeight)
    {
        MarkPoseDirty();
        if (s._enabled) return;
        s._enabled = true;
        StatesChanged();
        s.fresh = true;
        s.weight = startWeight;
        s.fadeTarget = -1f;
        s.generation++;
    }

    private void StopState(AnimationState s)
    {
        if (s._enabled || s._time != 0f || s.weight != 0f) MarkPoseDirty();
        s._enabled = false;
        StatesChanged();
        s._time = 0f;
        s.weight = 0f;
        s.fadeTarget = -1f;
        s.fresh = false;
        s.generation++;
    }

    private void RemoveQueued(AnimationState s)
    {
        for (int i = _queue.Count - 1; i >= 0; i--)
            if (_queue[i].State == s) _queue.RemoveAt(i);
    }
}
