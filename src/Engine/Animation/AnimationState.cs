namespace Engine;

/// <summary>
/// One clip in a clip player: its play time, speed, weight and wrap mode. A stopped state's time is 0;
/// setting <see cref="time"/> jumps without firing the events in between.
/// </summary>
public sealed class AnimationState
{
    internal float _time;
    internal bool _enabled;
    internal float fadeTarget = -1f;   // -1: no fade running
    internal float fadeRate;
    internal bool fresh;               // the first advance after a start also fires events at the start time
    internal int generation;           // bumped by every start and stop, so an event can tell it restarted the clip
    internal int[]? slots;             // joint slot per clip track, bound on first use
    internal int[]? trackAt;           // clip track per joint slot (-1: none), bound with the slots
    private WrapMode _wrapMode;

    internal AnimationState(Animation owner, AnimationClip clip, string name)
    {
        Owner = owner;
        this.clip = clip;
        this.name = name;
        _wrapMode = clip.wrapMode;
    }

    internal Animation Owner { get; }
    public AnimationClip clip { get; }
    public string name { get; }
    public float length => clip.length;
    public float speed = 1f;
    public float weight;

    public float time
    {
        get => _time;
        set
        {
            _time = float.IsFinite(value) ? value : 0f;
            fresh = false;
            Owner.MarkPoseDirty();
        }
    }

    /// <summary>Time as a fraction of the length (beyond 1 once a looping clip has come round).</summary>
    public float normalizedTime
    {
        get => length > 0f ? _time / length : 0f;
        set => time = value * length;
    }

    public WrapMode wrapMode
    {
        get => _wrapMode;
        set { _wrapMode = value; Owner.MarkPoseDirty(); }
    }

    /// <summary>Switching a state on plays it from its current time; off stops it where it is.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (value == _enabled) return;
            if (value) Owner.EnableState(this, 1f);
            else { _enabled = false; fadeTarget = -1f; generation++; Owner.StatesChanged(); Owner.MarkPoseDirty(); }
        }
    }

    /// <summary>The wrap mode in force: the state's, else the player's, else once.</summary>
    internal WrapMode EffectiveWrap
    {
        get
        {
            WrapMode w = _wrapMode != WrapMode.Default ? _wrapMode : Owner.wrapMode;
            if (w == WrapMode.Default) w = WrapMode.Once;
            if (length <= 0f && w is WrapMode.Loop or WrapMode.PingPong) w = WrapMode.ClampForever;
            return w;
        }
    }

    /// <summary>The clip time to sample at: clamped, wrapped or mirrored by the wrap mode.</summary>
    internal float SampleTime()
    {
        float len = length;
        if (len <= 0f) return 0f;
        switch (EffectiveWrap)
        {
            case WrapMode.Loop:
                {
                    float t = _time % len;
                    return t < 0f ? t + len : t;
                }
            case WrapMode.PingPong:
                {
                    float t = _time % (2f * len);
                    if (t < 0f) t += 2f * len;
                    return t > len ? 2f * len - t : t;
                }
            default:
                return Math.Clamp(_time, 0f, len);
        }
    }

    public override string ToString() => $"{name} t={_time:0.###} w={weight:0.##}";
}
