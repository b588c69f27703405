using System.Collections;

namespace Engine;

/// <summary>
/// Steps routines once per frame (after invocations, before Update). End-of-frame waits resume after
/// LateUpdate. A routine stops when its owner is destroyed or its object deactivated.
/// </summary>
public sealed class RoutineRunner
{
    private readonly GameClock _clock;
    private readonly List<Coroutine> _running = new(64);
    private readonly List<Coroutine> _added = new(16);
    private readonly List<Coroutine> _endOfFrame = new(8);
    private readonly Action<Behaviour, Exception> _onError;

    public RoutineRunner(GameClock clock, Action<Behaviour, Exception> onError)
    {
        _clock = clock;
        _onError = onError;
    }

    public int Count => _running.Count + _added.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy || owner.IsDestroyed || owner.DestroyPending)
        {
            // A routine on a dead or inactive object would outlive its owner: nothing of it runs, and the caller hears why.
            Log.Warn($"Routine not started: '{owner.name}' ({owner.GetType().Name}) is inactive or destroyed");
            c.IsDone = true;
            return c;
        }
        // A routine runs to its first yield at once, so what it sets before yielding is in place when Start returns.
        Step(c);
        if (!c.IsDone)
        {
            if (c.Waiting is EndOfFrame) _endOfFrame.Add(c);
            else _added.Add(c);
        }
        return c;
    }

    public void Stop(Coroutine c) => c.IsDone = true;

    public void Stop(Behaviour owner, IEnumerator routine)
    {
        StopWhere(c => ReferenceEquals(c.Owner, owner) && (ReferenceEquals(c.Root, routine) || c.Stack.Contains(routine)));
    }

    public void Stop(Behaviour owner, string methodName)
    {
        // Compiler-generated iterator types are named "<Method>d__N".
        string prefix = "<" + methodName + ">";
        StopWhere(c => ReferenceEquals(c.Owner, owner) && c.Root.GetType().Name.StartsWith(prefix, StringComparison.Ordinal));
    }

    public void StopAll(Behaviour owner) => StopWhere(c => ReferenceEquals(c.Owner, owner));

    private void StopWhere(Func<Coroutine, bool> match)
    {
        foreach (var list in new[] { _running, _added, _endOfFrame })
            for (int i = 0; i < list.Count; i++)
                if (match(list[i])) list[i].IsDone = true;
    }

    /// <summary>Advances every routine whose wait is over.</summary>
    public void Run()
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }
        for (int i = 0; i < _running.Count; i++)
        {
            Coroutine c = _running[i];
            if (c.IsDone || !Alive(c)) { c.IsDone = true; continue; }
            if (c.Waiting is EndOfFrame)
            {
                // Yielded the end of the frame again from an end-of-frame resume: wait for this frame's end.
                _endOfFrame.Add(c);
                _running[i] = null!;
                continue;
            }
            bool ready;
            try { ready = Ready(c); }
            catch (Exception ex)
            {
                // A wait condition that throws ends its routine, like a throw in the routine itself.
                c.IsDone = true;
                _onError(c.Owner, ex);
                continue;
            }
            if (!ready) continue;
            Step(c);
            if (!c.IsDone && c.Waiting is EndOfFrame)
            {
                _endOfFrame.Add(c);
                c.IsDone = false;
                _running[i] = null!;
            }
        }
        int w = 0;
        for (int r = 0; r < _running.Count; r++)
        {
            Coroutine c = _running[r];
            if (c is null || c.IsDone) continue;
            _running[w++] = c;
        }
        _running.RemoveRange(w, _running.Count - w);
    }

    /// <summary>Resumes routines that waited for the end of the frame.</summary>
    public void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        for (int i = 0; i < _endOfFrame.Count; i++)
        {
            Coroutine c = _endOfFrame[i];
            if (c.IsDone || !Alive(c)) { c.IsDone = true; continue; }
            c.Waiting = null;
            Step(c);
            if (!c.IsDone) _added.Add(c);   // an EndOfFrame wait moves on to the next frame's end in Run
        }
        _endOfFrame.Clear();
    }

    private static bool Alive(Coroutine c) => !c.Owner.IsDestroyed && !c.Owner.DestroyPending && c.Owner.gameObject.activeInHierarchy;

    private bool Ready(Coroutine c)
    {
        switch (c.Waiting)
        {
            case null:
                return true;
            case EndOfFrame:
                return true;
            case WaitCondition wc:
                return wc.Condition() == wc.ResumeWhen;
            case IWaitable w:
                return w.IsDone;
            default:
                if (c.Timed)
                {
                    double now = WaitIsReal(c.Waiting) ? _clock.UnscaledTime : _clock.Time;
                    return now >= c.ResumeAt;
                }
                return true;
        }
    }

    private static bool WaitIsReal(object? w) => w is WaitSeconds { Realtime: true } or WaitForSecondsRealtime;

    private void Step(Coroutine c)
    {
        c.Timed = false;
        while (true)
        {
            if (c.Stack.Count == 0) { c.IsDone = true; return; }
            IEnumerator top = c.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                c.IsDone = true;
                _onError(c.Owner, ex);
                return;
            }
            if (!moved)
            {
                c.Stack.Pop();
                if (c.Stack.Count == 0) { c.IsDone = true; return; }
                continue;   // the parent resumes in the same frame, as nested routines do
            }
            object? y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    c.Stack.Push(nested);
                    continue;
                case WaitSeconds ws:
                    c.Timed = true;
                    c.ResumeAt = (ws.Realtime ? _clock.UnscaledTime : _clock.Time) + ws.Seconds;
                    break;
                case WaitForSeconds wfs:
                    c.Timed = true;
                    c.ResumeAt = _clock.Time + wfs.Seconds;
                    break;
                case WaitForSecondsRealtime wfr:
                    c.Timed = true;
                    c.ResumeAt = _clock.UnscaledTime + wfr.Seconds;
                    break;
            }
            c.Waiting = y;
            return;
        }
    }
}
