using Engine;

namespace Cricket.Ads;

/// <summary>
/// Delivers the stand-in services' answers to game code: on the main thread, in the input phase, after a
/// delay of real time and never in the frame of the call that caused them. Answers due in the same frame
/// run in the order they were posted. An exception in an answer is caught and logged like any callback.
/// </summary>
public sealed class ServiceCallbacks : IFrameSystem
{
    private readonly List<(double Due, int Frame, long Order, string Context, Action Call)> _pending = new();
    private readonly List<(double Due, int Frame, long Order, string Context, Action Call)> _ready = new();
    private long _order;

    public static ServiceCallbacks Of(Runtime runtime) => runtime.GetOrAddService(static _ => new ServiceCallbacks(), FramePhase.Input);

    /// <summary>The current runtime's answers.</summary>
    public static ServiceCallbacks Current => Of(Runtime.Current);

    public int Count => _pending.Count;

    /// <summary>Runs <paramref name="call"/> after <paramref name="realSeconds"/> of real time, on a later frame.</summary>
    public static void Post(string context, float realSeconds, Action call)
    {
        Runtime rt = Runtime.Current;
        Of(rt).Add(rt.Clock, context, realSeconds, call);
    }

    private void Add(GameClock clock, string context, float realSeconds, Action call) =>
        _pending.Add((clock.UnscaledTime + Math.Max(0f, realSeconds), clock.FrameCount + 1, _order++, context, call));

    public void Step(Runtime runtime)
    {
        if (_pending.Count == 0) return;
        GameClock clock = runtime.Clock;
        for (int i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            // A small tolerance so a delay of whole frames is not lost to rounding.
            if (clock.FrameCount >= p.Frame && clock.UnscaledTime + 1e-6 >= p.Due) _ready.Add(p);
        }
        if (_ready.Count == 0) return;
        _pending.RemoveAll(p => _ready.Contains(p));
        _ready.Sort((a, b) => a.Order.CompareTo(b.Order));
        foreach (var r in _ready) runtime.Guard(null, r.Context, r.Call);
        _ready.Clear();
    }
}
