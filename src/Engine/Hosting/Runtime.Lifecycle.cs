using System.Reflection;

namespace Engine;

/// <summary>Awake, enable and disable bookkeeping, the update lists, and destroys.</summary>
public sealed partial class Runtime
{
    // ---- lifecycle bookkeeping ----

    private (bool Update, bool Late, bool Fixed) CallbacksOf(Type t)
    {
        if (_callbackCache.TryGetValue(t, out var c)) return c;
        c = (Declares(t, "Update"), Declares(t, "LateUpdate"), Declares(t, "FixedUpdate"));
        _callbackCache[t] = c;
        return c;
    }

    private static bool Declares(Type t, string method)
    {
        MethodInfo? m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }

    internal void OnComponentAdded(Component c)
    {
        RaiseComponentAdded(c);
        if (c.gameObject.activeInHierarchy) Activate(c);
    }

    private enum LifecycleCallback { Awake, OnEnable, OnDisable, OnDestroy }

    // Called without a delegate: a camera or a panel switched on and off every ball would otherwise cost one each time.
    private void Callback(Component c, LifecycleCallback which)
    {
        try
        {
            switch (which)
            {
                case LifecycleCallback.Awake: c.RunAwake(); break;
                case LifecycleCallback.OnEnable: c.RunOnEnable(); break;
                case LifecycleCallback.OnDisable: c.RunOnDisable(); break;
                default: c.RunOnDestroy(); break;
            }
        }
        catch (Exception ex) { ReportException(c, which.ToString(), ex); }
    }

    private void Activate(Component c)
    {
        if (!c.awoken)
        {
            c.awoken = true;
            Callback(c, LifecycleCallback.Awake);
            if (c.IsDestroyed || c.DestroyPending) return;
        }
        if (c.IsEnabledFlag && !c.enabledActive && c.gameObject.activeInHierarchy) Enable(c);
    }

    private void Enable(Component c)
    {
        c.enabledActive = true;
        if (c is Behaviour b)
        {
            var cb = CallbacksOf(b.GetType());
            if (cb.Update && b.updateSlot < 0) { b.updateSlot = _updaters.Count; _updaters.Add(b); }
            if (cb.Late && b.lateSlot < 0) { b.lateSlot = _lateUpdaters.Count; _lateUpdaters.Add(b); }
            if (cb.Fixed && b.fixedSlot < 0) { b.fixedSlot = _fixedUpdaters.Count; _fixedUpdaters.Add(b); }
            if (!b.started) _startQueue.Add(b);
        }
        Callback(c, LifecycleCallback.OnEnable);
    }

    private void Disable(Component c)
    {
        c.enabledActive = false;
        if (c is Behaviour b) Unlist(b);
        Callback(c, LifecycleCallback.OnDisable);
    }

    private void Unlist(Behaviour b)
    {
        if (b.updateSlot >= 0) { _updaters[b.updateSlot] = null; b.updateSlot = -1; _compactUpdaters = true; }
        if (b.lateSlot >= 0) { _lateUpdaters[b.lateSlot] = null; b.lateSlot = -1; _compactUpdaters = true; }
        if (b.fixedSlot >= 0) { _fixedUpdaters[b.fixedSlot] = null; b.fixedSlot = -1; _compactUpdaters = true; }
    }

    private void CompactUpdaters()
    {
        Compact(_updaters, 0);
        Compact(_lateUpdaters, 1);
        Compact(_fixedUpdaters, 2);
        _compactUpdaters = false;
    }

    private static void Compact(List<Behaviour?> list, int kind)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            Behaviour? b = list[r];
            if (b is null) continue;
            list[w] = b;
            if (kind == 0) b.updateSlot = w;
            else if (kind == 1) b.lateSlot = w;
            else b.fixedSlot = w;
            w++;
        }
        list.RemoveRange(w, list.Count - w);
    }

    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.gameObject.activeInHierarchy || b.IsDestroyed) return;
        if (b.enabled && !b.enabledActive) Enable(b);
        else if (!b.enabled && b.enabledActive) Disable(b);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool nowActive)
    {
        if (nowActive) ActivateTree(go);
        else DeactivateTree(go);
    }

    private void ActivateTree(GameObject go)
    {
        if (!go.activeSelf) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (!go.activeInHierarchy) return;   // a callback switched it off again
            Activate(comps[i]);
        }
        var ch = go.transform.children;
        for (int i = 0; i < ch.Count; i++) ActivateTree(ch[i].gameObject);
    }

    private void DeactivateTree(GameObject go)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.enabledActive) Disable(c);
            // Routines end with the object hidden; delayed calls go on (flows hand back through them) and
            // end only with a destroy.
            if (c is Behaviour b) Routines.StopAll(b);
        }
        var ch = go.transform.children;
        for (int i = 0; i < ch.Count; i++)
            if (ch[i].gameObject.activeSelf) DeactivateTree(ch[i].gameObject);
    }

    // ---- destroy ----

    internal void Destroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            _delayedDestroy.Add((obj, Clock.Time + delay));
            return;
        }
        if (obj.DestroyPending) return;
        obj.DestroyPending = true;
        _pendingDestroy.Add(obj);
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                Transform? parent = go.transform.parent;
                if (parent is null) Scenes.RemoveRoot(go);
                else go.transform.ForgetParent();
                TearDown(go);
                break;
            case Transform:
                DestroyNow(((Component)obj).gameObject);
                break;
            case Component c:
                if (c.enabledActive) Disable(c);
                if (c.awoken) Callback(c, LifecycleCallback.OnDestroy);
                if (c is Behaviour b) { Unlist(b); Invokes.Cancel(b, null); }
                c.IsDestroyed = true;
                c.gameObject.RemoveComponent(c);
                RaiseDestroyed(c);
                break;
        }
    }

    // A system that throws here must not stop a tear-down half way.
    private void RaiseDestroyed(EngineObject o)
    {
        try { ObjectDestroyed?.Invoke(o); }
        catch (Exception ex) { ReportException(o, "ObjectDestroyed", ex); }
    }

    internal void RaiseComponentAdded(Component c)
    {
        try { ComponentAdded?.Invoke(c); }
        catch (Exception ex) { ReportException(c, "ComponentAdded", ex); }
    }

    private void TearDown(GameObject go)
    {
        go.DestroyPending = true;
        var ch = go.transform.children;
        for (int i = ch.Count - 1; i >= 0; i--) TearDown(ch[i].gameObject);
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.enabledActive) Disable(c);
        }
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.awoken) Callback(c, LifecycleCallback.OnDestroy);
            if (c is Behaviour b) { Unlist(b); Invokes.Cancel(b, null); }
            c.IsDestroyed = true;
            RaiseDestroyed(c);
        }
        go.IsDestroyed = true;
        RaiseDestroyed(go);
    }
}
