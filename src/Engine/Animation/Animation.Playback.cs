namespace Engine;

/// <summary>The per-frame work of the clip player: advancing states, firing events, fades, the queue and the pose.</summary>
public sealed partial class Animation
{
    private const int MaxPassesPerStep = 64;

    private AnimationState? _ended;
    private float _endedTime;

    // A figure holds dozens of clips and plays one or two: the frame loops visit the playing ones from a list
    // made again only after a clip starts or stops (or the clips change). A loop whose clips start or stop
    // part-way (an event, a clip ending) goes on over every clip from there, as it always did.
    private List<int> _live = new();
    private int _statesVersion, _liveBuiltAt = -1;

    internal void StatesChanged() => _statesVersion++;

    /// <summary>Indices of the playing clips, in clip order.</summary>
    private List<int> Live()
    {
        if (_liveBuiltAt == _statesVersion) return _live;
        _live.Clear();
        for (int i = 0; i < _states.Count; i++)
            if (_states[i]._enabled) _live.Add(i);
        _liveBuiltAt = _statesVersion;
        return _live;
    }

    private Dictionary<AnimationEvent, (int Components, List<(Behaviour, Action)> Calls)> _eventCalls = new();

    /// <summary>Forgets joint slots and bound event calls (a copied player binds to its own tree).</summary>
    private void ResetBindings()
    {
        ResetPose();
        _eventCalls = new Dictionary<AnimationEvent, (int, List<(Behaviour, Action)>)>();
        foreach (AnimationState s in _states) s.slots = null;
    }

    /// <summary>The bound receivers of an event on this player's object, bound again when its components change.</summary>
    internal List<(Behaviour Target, Action Call)> BoundCalls(AnimationEvent e)
    {
        int componentCount = gameObject.components.Count;
        if (_eventCalls.TryGetValue(e, out var entry) && entry.Components == componentCount) return entry.Calls;
        List<(Behaviour, Action)> calls = AnimationEventDispatch.Bind(gameObject, e);
        _eventCalls[e] = (componentCount, calls);
        return calls;
    }

    /// <summary>One frame: advance by the scaled frame time, then pose.</summary>
    internal void Step(float dt)
    {
        _ended = null;
        if (dt != 0f)
        {
            // Only an advance runs game code (events) that can switch this player off; the check after a
            // stopped clip repeats the last answer, so it is asked again only after an advance.
            bool ask = true;
            List<int> live = Live();
            int version = _statesVersion, li = 0;
            for (int i = 0; i < _states.Count; i++)
            {
                if (_statesVersion == version)
                {
                    // The clips skipped are stopped; the one question they would ask comes first.
                    if (ask)
                    {
                        if (IsDestroyed || !isActiveAndEnabled) return;
                        ask = false;
                    }
                    if (li >= live.Count) break;
                    i = live[li++];
                }
                AnimationState s = _states[i];
                if (s._enabled) { Advance(s, dt); ask = true; }
                if (ask)
                {
                    if (IsDestroyed || !isActiveAndEnabled) return;
                    ask = false;
                }
            }
            UpdateFades(dt);
        }
        else
        {
            // Paused: a clip just started still fires its start events and shows its first frame.
            for (int i = 0; i < _states.Count; i++)
                if (_states[i]._enabled && _states[i].fresh) Advance(_states[i], 0f);
        }
        StartQueuedIfDue();
        if (_poseDirty) SchedulePose();
    }

    private void Advance(AnimationState s, float dt)
    {
        float prev = s._time;
        float delta = dt * s.speed;
        bool fresh = s.fresh;
        float len = s.length;
        WrapMode wrap = s.EffectiveWrap;
        float cur;
        if (float.IsFinite(delta)) cur = prev + delta;
        else
        {
            // A speed worked out from a zero or negative time left: a clip that stops or holds goes straight to
            // its end (its start when backwards); a cycling one has no such place and holds where it is.
            MethodCache.ReportOnce(GetType(), "speed:" + gameObject.name + "/" + s.name,
                $"Clip '{s.name}' on '{gameObject.name}' given speed {s.speed}");
            if (float.IsNaN(delta) || wrap is WrapMode.Loop or WrapMode.PingPong) { delta = 0f; cur = prev; }
            else cur = delta > 0f ? MathF.Max(prev, len) : MathF.Min(prev, 0f);
        }
        if (delta == 0f && !fresh) return;
        bool ends = false;
        if (wrap == WrapMode.Once)
        {
            if (delta > 0f && cur >= len) { cur = len; ends = true; }
            else if (delta < 0f && cur <= 0f) { cur = 0f; ends = true; }
            else if (len <= 0f) ends = true;
        }
        s._time = cur;
        s.fresh = false;
        _poseDirty = true;
        int gen = s.generation;
        if (s.clip.events.Count > 0 && !FireEvents(s, prev, cur, fresh, wrap, gen)) return;
        if (ends && s.generation == gen && s._enabled)
        {
            _ended = s;
            _endedTime = cur;
            StopState(s);
        }
    }

    /// <summary>Fires the events whose time play passed this frame, in play order; false when one restarted or stopped the clip.</summary>
    private bool FireEvents(AnimationState s, float from, float to, bool inclusiveStart, WrapMode wrap, int gen)
    {
        IReadOnlyList<AnimationEvent> evs = s.clip.events;
        float len = s.length;
        bool cyclic = wrap is WrapMode.Loop or WrapMode.PingPong && len > 0f;
        bool forward = to >= from;
        if (!cyclic)
        {
            if (forward)
            {
                for (int i = 0; i < evs.Count; i++)
                    if (Crossed(evs[i].time, from, to, inclusiveStart, true) && !Fire(s, evs[i], gen)) return false;
            }
            else
            {
                for (int i = evs.Count - 1; i >= 0; i--)
                    if (Crossed(evs[i].time, from, to, inclusiveStart, false) && !Fire(s, evs[i], gen)) return false;
            }
            return true;
        }

        // Unwrapped time: pass k covers [k*len, (k+1)*len]; a ping-pong pass with odd k runs the clip backwards.
        // Pass numbers in double with a counted loop: a huge speed gives pass numbers past any integer.
        double k0 = Math.Floor((double)from / len), k1 = Math.Floor((double)to / len);
        int passes = (int)Math.Min(Math.Abs(k1 - k0), MaxPassesPerStep);
        int step = forward ? 1 : -1;
        k0 = k1 - step * passes;
        for (int p = 0; p <= passes; p++)
        {
            double k = k0 + step * p;
            bool mirrored = wrap == WrapMode.PingPong && Math.Abs(Math.IEEERemainder(k, 2.0)) > 0.5;
            bool ascending = forward != mirrored;
            for (int n = 0; n < evs.Count; n++)
            {
                AnimationEvent e = evs[ascending ? n : evs.Count - 1 - n];
                float local = mirrored ? len - e.time : e.time;
                float te = (float)(k * len + local);
                if (Crossed(te, from, to, inclusiveStart, forward) && !Fire(s, e, gen)) return false;
            }
        }
        return true;
    }

    private static bool Crossed(float te, float from, float to, bool inclusiveStart, bool forward)
    {
        if (forward) return (te > from || (inclusiveStart && te == from)) && te <= to;
        return (te < from || (inclusiveStart && te == from)) && te >= to;
    }

    private bool Fire(AnimationState s, AnimationEvent e, int gen)
    {
        AnimationEventDispatch.Send(this, e);
        return s.generation == gen && s._enabled && !IsDestroyed;
    }

    private void UpdateFades(float dt)
    {
        List<int> live = Live();
        int version = _statesVersion, li = 0;
        for (int i = 0; i < _states.Count; i++)
        {
            if (_statesVersion == version)
            {
                if (li >= live.Count) break;
                i = live[li++];
            }
            AnimationState s = _states[i];
            if (!s._enabled || s.fadeTarget < 0f) continue;
            float step = s.fadeRate * MathF.Abs(dt);
            if (s.weight < s.fadeTarget) s.weight = MathF.Min(s.fadeTarget, s.weight + step);
            else s.weight = MathF.Max(s.fadeTarget, s.weight - step);
            _poseDirty = true;
            if (s.weight == s.fadeTarget)
            {
                if (s.fadeTarget == 0f) StopState(s);
                else s.fadeTarget = -1f;
            }
        }
    }

    private void StartQueuedIfDue()
    {
        if (_queue.Count == 0 || isPlaying) return;
        (AnimationState s, float fade) = _queue[0];
        _queue.RemoveAt(0);
        if (fade > 0f) StartFade(s, fade);
        else { EnableState(s, 1f); s.weight = 1f; }
        Advance(s, 0f);   // start events of the queued clip fire now
    }
}
