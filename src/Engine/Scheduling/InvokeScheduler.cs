namespace Engine;

/// <summary>
/// Delayed and repeating calls by method name, on scaled time. Runs once per frame after input; a call
/// scheduled during the frame is first eligible on the next frame. Calls go on while their object is
/// inactive or their behaviour disabled, and die with a destroyed owner.
/// </summary>
public sealed class InvokeScheduler
{
    private struct Entry
    {
        public Behaviour Owner;
        public string Name;
        public Action Call;
        public double Due;
        public float Rate;
        public bool Dead;
    }

    private readonly GameClock _clock;
    private Entry[] _entries = new Entry[64];
    private int _count;
    private readonly Action<Behaviour, string, Action> _guard;

    public InvokeScheduler(GameClock clock, Action<Behaviour, string, Action> guard)
    {
        _clock = clock;
        _guard = guard;
    }

    public int PendingCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _count; i++) if (!_entries[i].Dead) n++;
            return n;
        }
    }

    public void Schedule(Behaviour owner, string name, float delay, float rate)
    {
        Action? call = BoundCall(owner, name);
        if (call is null) return;
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        _entries[_count++] = new Entry
        {
            Owner = owner,
            Name = name,
            Call = call,
            Due = _clock.Time + Math.Max(0f, delay),
            Rate = rate,
        };
    }

    // One delegate per behaviour and name, made on its first scheduling: a call armed again every ball costs nothing.
    private static Action? BoundCall(Behaviour owner, string name)
    {
        if (owner.boundCalls is { } known && known.TryGetValue(name, out Action? call)) return call;
        call = MethodCache.Bind(owner, name);
        if (call is not null) (owner.boundCalls ??= new Dictionary<string, Action>(StringComparer.Ordinal))[name] = call;
        return call;
    }

    public void Cancel(Behaviour owner, string? name)
    {
        for (int i = 0; i < _count; i++)
        {
            ref Entry e = ref _entries[i];
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) e.Dead = true;
        }
    }

    public bool IsInvoking(Behaviour owner, string? name)
    {
        for (int i = 0; i < _count; i++)
        {
            ref Entry e = ref _entries[i];
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) return true;
        }
        return false;
    }

    /// <summary>Runs every call that is due. Calls added while running wait for the next frame.</summary>
    public void Run()
    {
        int n = _count;
        double now = _clock.Time;
        for (int i = 0; i < n; i++)
        {
            if (_entries[i].Dead || _entries[i].Due > now) continue;
            Behaviour owner = _entries[i].Owner;
            if (owner.IsDestroyed) { _entries[i].Dead = true; continue; }
            Action call = _entries[i].Call;
            string name = _entries[i].Name;
            if (_entries[i].Rate > 0f) _entries[i].Due += _entries[i].Rate;
            else _entries[i].Dead = true;
            _guard(owner, name, call);
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            if (_entries[r].Dead) continue;
            if (w != r) _entries[w] = _entries[r];
            w++;
        }
        for (int i = w; i < _count; i++) _entries[i] = default;
        _count = w;
    }
}
