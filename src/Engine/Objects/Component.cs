namespace Engine;

/// <summary>A part of a game object. Plain components have no callbacks; see <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private Transform? _transform;   // cached: game code reads transform every frame
    internal bool awoken;
    internal bool enabledActive;   // OnEnable has run and OnDisable has not
    internal byte uiKind;          // what the UI walk does with this component, worked out once (the type never changes)

    public GameObject gameObject => _gameObject ?? NotAttached<GameObject>();
    public Transform transform => _transform ?? NotAttached<Transform>();
    internal bool Attached => _gameObject is not null;

    private T NotAttached<T>() => throw new InvalidOperationException($"{GetType().Name} is not attached");

    public override string name
    {
        get => _gameObject?.name ?? "";
        set { if (_gameObject is not null) _gameObject.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject go)
    {
        _gameObject = go;
        _transform = go.transform;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    /// <summary>Called on a component copy made by Instantiate, after references into the copied tree were remapped.</summary>
    protected internal virtual void OnCloned(Component original) { }

    internal Component CloneShallow() => (Component)MemberwiseClone();

    // Lifecycle hooks the runtime drives; Behaviour exposes them to game code.
    internal virtual void RunAwake() { }
    internal virtual void RunOnEnable() { }
    internal virtual void RunOnDisable() { }
    internal virtual void RunOnDestroy() { }
    internal virtual bool IsEnabledFlag => true;
}
