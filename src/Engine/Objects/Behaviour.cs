using System.Collections;

namespace Engine;

/// <summary>
/// A component with an enabled flag and lifecycle callbacks. Override only the callbacks you need: the
/// runtime calls <c>Update</c>, <c>LateUpdate</c> and <c>FixedUpdate</c> only on types that declare them.
/// Routines started here stop when the object is destroyed or deactivated; delayed calls stop only when it
/// is destroyed (or cancelled), so a call scheduled before the object was hidden still runs.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;
    internal bool started;
    internal int updateSlot = -1, lateSlot = -1, fixedSlot = -1;
    internal Dictionary<string, Action>? boundCalls;   // delayed calls by name, bound once

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (UIKind.ReadByLayout(this)) UISystem.LayoutInputsChanged();
            if (Attached && awoken) Runtime.Current.RefreshEnabled(this);
        }
    }

    public bool isActiveAndEnabled => Attached && _enabled && gameObject.activeInHierarchy;
    internal override bool IsEnabledFlag => _enabled;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Called when the application goes to the background (true) and comes back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    /// <summary>Called when the application loses (false) or regains (true) the focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    internal override void RunAwake() => Awake();
    internal override void RunOnEnable() => OnEnable();
    internal override void RunOnDisable() => OnDisable();
    internal override void RunOnDestroy() => OnDestroy();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFixedUpdate() => FixedUpdate();

    // ---- invocations by method name (scaled time) ----
    public void Invoke(string methodName, float time) => Runtime.Current.Invokes.Schedule(this, methodName, time, -1f);
    public void InvokeRepeating(string methodName, float time, float repeatRate) => Runtime.Current.Invokes.Schedule(this, methodName, time, repeatRate);
    public void CancelInvoke(string methodName) => Runtime.Current.Invokes.Cancel(this, methodName);
    public void CancelInvoke() => Runtime.Current.Invokes.Cancel(this, null);
    public bool IsInvoking(string methodName) => Runtime.Current.Invokes.IsInvoking(this, methodName);
    public bool IsInvoking() => Runtime.Current.Invokes.IsInvoking(this, null);

    // ---- routines ----
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);

    /// <summary>Starts a routine from a method by name (a method returning IEnumerator with no parameters).</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        IEnumerator? e = MethodCache.InvokeRoutine(this, methodName);
        return e is null ? null : StartCoroutine(e);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) Runtime.Current.Routines.Stop(routine);
    }

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is not null) Runtime.Current.Routines.Stop(this, routine);
    }

    public void StopCoroutine(string methodName) => Runtime.Current.Routines.Stop(this, methodName);
    public void StopAllCoroutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls a parameterless method by name on this object's behaviours (like a message).</summary>
    public void SendMessage(string methodName) => MethodCache.SendMessage(gameObject, methodName);
}
