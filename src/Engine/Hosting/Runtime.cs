using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// One game world: clock, scenes, objects and their callbacks, schedulers and plugged-in systems. A host
/// owns one and calls <see cref="Step"/> once per fixed step.
///
/// Frame order: clock advance, input systems and main-thread callbacks, due invocations, routines, Start of
/// new behaviours then Update, tween systems, animation systems, FixedUpdate (not at time scale 0) and
/// physics systems (trigger callbacks), LateUpdate, end-of-frame routines, then the commit: due delayed
/// destroys, pending destroys, scene loads, commit systems (the settings save). Objects created during the frame get Awake/OnEnable at
/// once, Start and Update from the next Update phase that begins after them; destroys take effect at the
/// commit, and a destroyed object reads as null from then on.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _threadCurrent;
    private static Runtime? _global;

    /// <summary>The runtime of the host running on this thread (or the last one made).</summary>
    public static Runtime Current
    {
        // Read by every facade call (Time.deltaTime ...): small enough to inline, the throw kept out of line.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        get => _threadCurrent ?? _global ?? NoRuntime();
        set { _threadCurrent = value; _global = value; }
    }

    private static Runtime NoRuntime() => throw new InvalidOperationException("no engine runtime: make a host first");

    public static bool HasCurrent => (_threadCurrent ?? _global) is not null;

    /// <summary><see cref="Current"/>, or null before any host was made (one thread-local read).</summary>
    public static Runtime? CurrentOrNull => _threadCurrent ?? _global;

    private readonly List<Behaviour?> _updaters = new(256);
    private readonly List<Behaviour?> _lateUpdaters = new(64);
    private readonly List<Behaviour?> _fixedUpdaters = new(16);
    private readonly List<Behaviour> _startQueue = new(64);
    private readonly List<Behaviour> _startBatch = new(64);
    private readonly List<EngineObject> _pendingDestroy = new(16);
    private readonly List<(EngineObject Obj, double Due)> _delayedDestroy = new(8);
    private readonly Dictionary<FramePhase, List<IFrameSystem>> _systems = new();
    private bool _compactUpdaters;
    private readonly Dictionary<Type, (bool Update, bool Late, bool Fixed)> _callbackCache = new();
    private readonly Dictionary<Type, object> _services = new();

    public Runtime(int seed = 0, float fixedStep = 1f / 60f)
    {
        Clock = new GameClock(fixedStep);
        Random = new GameRandom(seed);
        Scenes = new SceneRegistry(this);
        Invokes = new InvokeScheduler(Clock, (owner, name, call) => Guard(owner, name, call));
        Routines = new RoutineRunner(Clock, (owner, ex) => ReportException(owner, "routine", ex));
        MainThread = new MainThreadQueue();
        foreach (FramePhase p in Enum.GetValues<FramePhase>()) _systems[p] = new List<IFrameSystem>();
        Current = this;
    }

    public GameClock Clock { get; }
    public GameRandom Random { get; }
    public SceneRegistry Scenes { get; }
    public InvokeScheduler Invokes { get; }
    public RoutineRunner Routines { get; }
    public MainThreadQueue MainThread { get; }

    /// <summary>Exceptions caught at callbacks since start (the frame went on). Tests assert on it.</summary>
    public List<Exception> CaughtExceptions { get; } = new();

    /// <summary>Raised when an object or component is destroyed (tweens and systems drop what they hold).</summary>
    public event Action<EngineObject>? ObjectDestroyed;

    /// <summary>Raised after a component is added (systems register colliders, renderers, clip players).</summary>
    public event Action<Component>? ComponentAdded;

    public bool QuitRequested { get; private set; }
    public void RequestQuit() => QuitRequested = true;

    // ---- services (settings store, resources, input, screen, device ...) ----
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;
    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out object? s) ? (T)s : null;
    /// <summary>
    /// The service of type T, made on first use (and plugged into a phase when it is a frame system). Pass a
    /// static lambda so the per-call path allocates nothing.
    /// </summary>
    public T GetOrAddService<T>(Func<Runtime, T> make, FramePhase? phase = null) where T : class
    {
        T? s = GetService<T>();
        if (s is not null) return s;
        s = make(this);
        SetService(s);
        if (phase is not null && s is IFrameSystem system) AddSystem(phase.Value, system);
        return s;
    }

    public T Service<T>() where T : class => GetService<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} service");

    public void AddSystem(FramePhase phase, IFrameSystem system) => _systems[phase].Add(system);
    public void RemoveSystem(FramePhase phase, IFrameSystem system) => _systems[phase].Remove(system);

    public T? FindSystem<T>() where T : class, IFrameSystem
    {
        foreach (var list in _systems.Values)
            foreach (IFrameSystem s in list)
                if (s is T t) return t;
        return null;
    }

    private void RunSystems(FramePhase phase)
    {
        List<IFrameSystem> list = _systems[phase];
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i].Step(this); }
            catch (Exception ex) { ReportException(null, list[i].GetType().Name, ex); }
        }
    }

    /// <summary>Runs one frame of the given real duration (the fixed step by default).</summary>
    public void Step(float? realDelta = null)
    {
        Current = this;
        Clock.Advance(realDelta);
        RunSystems(FramePhase.Input);
        MainThread.Drain(this);
        Invokes.Run();
        Routines.Run();
        RunStarts();
        RunUpdates(_updaters);
        RunSystems(FramePhase.AfterUpdate);
        RunSystems(FramePhase.Animation);
        // No fixed step passes at time scale 0: pausing by time scale must freeze physics and fixed updates too.
        if (Clock.DeltaTime > 0f) RunList(_fixedUpdaters, 2);
        RunSystems(FramePhase.Physics);
        RunList(_lateUpdaters, 1);
        RunSystems(FramePhase.AfterLateUpdate);
        Routines.RunEndOfFrame();
        Commit();
    }

    private void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        _startBatch.AddRange(_startQueue);
        _startQueue.Clear();
        for (int i = 0; i < _startBatch.Count; i++)
        {
            Behaviour b = _startBatch[i];
            if (b.started || b.IsDestroyed) continue;
            if (!b.isActiveAndEnabled) continue;   // queued again when enabled
            b.started = true;
            Guard(b, "Start", b.RunStart);
        }
        _startBatch.Clear();
    }

    // The hot loop of the frame: the try block sits outside the loop and the loop resumes after a throw.
    private void RunUpdates(List<Behaviour?> list)
    {
        int n = list.Count;
        int i = 0;
        while (i < n)
        {
            try
            {
                for (; i < n; i++)
                {
                    Behaviour? b = list[i];
                    if (b is not null && b.started) b.RunUpdate();
                }
            }
            catch (Exception ex)
            {
                ReportException(list[i], "Update", ex);
                i++;
            }
        }
    }

    private void RunList(List<Behaviour?> list, int kind)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            Behaviour? b = list[i];
            if (b is null || !b.started) continue;
            try
            {
                switch (kind)
                {
                    case 0: b.RunUpdate(); break;
                    case 1: b.RunLateUpdate(); break;
                    default: b.RunFixedUpdate(); break;
                }
            }
            catch (Exception ex)
            {
                ReportException(b, kind == 0 ? "Update" : kind == 1 ? "LateUpdate" : "FixedUpdate", ex);
            }
        }
    }

    private void Commit()
    {
        if (_delayedDestroy.Count > 0)
        {
            for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroy[i].Due > Clock.Time) continue;
                EngineObject o = _delayedDestroy[i].Obj;
                _delayedDestroy.RemoveAt(i);
                if (!o.IsDestroyed) { o.DestroyPending = true; _pendingDestroy.Add(o); }
            }
        }
        if (_pendingDestroy.Count > 0)
        {
            for (int i = 0; i < _pendingDestroy.Count; i++) DestroyNow(_pendingDestroy[i]);
            _pendingDestroy.Clear();
        }
        Scenes.TickAsync();
        Scenes.CommitLoads();
        RunSystems(FramePhase.Commit);
        if (_compactUpdaters) CompactUpdaters();
    }

    // ---- exception guard ----

    /// <summary>Runs a callback; an exception is logged with the object's name and the frame goes on.</summary>
    public void Guard(EngineObject? owner, string context, Action call)
    {
        try { call(); }
        catch (Exception ex) { ReportException(owner, context, ex); }
    }

    internal void ReportException(EngineObject? owner, string context, Exception ex)
    {
        if (ex is TargetInvocationException { InnerException: not null } tie) ex = tie.InnerException!;
        if (CaughtExceptions.Count < 1000) CaughtExceptions.Add(ex);
        string who = owner is null ? "engine" : $"'{owner.name}' ({owner.GetType().Name})";
        Log.Exception(ex, $"{context} of {who}");
    }

    public void Dispose()
    {
        for (int i = Scenes.Loaded.Count - 1; i >= 0; i--)
        {
            Scene s = Scenes.Loaded[i];
            for (int r = s.roots.Count - 1; r >= 0; r--) DestroyNow(s.roots[r]);
        }
        for (int r = Scenes.Persistent.roots.Count - 1; r >= 0; r--) DestroyNow(Scenes.Persistent.roots[r]);
        if (ReferenceEquals(_threadCurrent, this)) _threadCurrent = null;
        if (ReferenceEquals(_global, this)) _global = null;
    }
}
