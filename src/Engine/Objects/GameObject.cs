namespace Engine;

/// <summary>
/// A named node of a scene: a transform, components, an active flag and a layer. A new object joins the
/// scene being built (or the active scene) as a root.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    private bool _activeSelf = true;
    private readonly Transform _transform;

    public GameObject() : this("GameObject") { }

    public GameObject(string name, params Type[] componentTypes)
    {
        this.name = name;
        _transform = new Transform();
        _transform.Attach(this);
        components.Add(_transform);
        Runtime.Current.Scenes.AddRoot(this);
        foreach (Type t in componentTypes) AddComponent(t);
    }

    public Transform transform => _transform;
    public GameObject gameObject => this;
    public int layer { get; set; }
    public string tag { get; set; } = "Untagged";
    public Scene scene => transform.root.gameObject.OwnerScene ?? Runtime.Current.Scenes.ActiveSceneOrNull ?? throw new InvalidOperationException("no scene");

    /// <summary>The scene of a root object; children take their root's.</summary>
    internal Scene? OwnerScene { get; set; }

    public bool activeSelf => _activeSelf;
    internal void SetActiveSelfRaw(bool value) { _activeSelf = value; HierarchyChanged(); }

    // activeInHierarchy is asked every frame by every update, so the answer is kept until any object anywhere
    // changes its active flag or its parent (rare next to the asking). The count only grows, so a change on
    // another host's thread can only make a cached answer be worked out again.
    private static long s_hierarchyVersion;
    private long _activeKnownAt = -1;
    private bool _activeKnown;

    internal static void HierarchyChanged() => Interlocked.Increment(ref s_hierarchyVersion);
    internal static long HierarchyVersion => Volatile.Read(ref s_hierarchyVersion);

    // Grows whenever an object or component comes or goes (or is marked to go), an object is renamed or moves
    // in a tree or between scenes; not for active flags. A list found by type stays the list while it holds still.
    private static long s_objectSetVersion;
    internal static void ObjectSetChanged() => Interlocked.Increment(ref s_objectSetVersion);

    /// <summary>A count that moves whenever the objects, their names, components or order in the scenes change.</summary>
    public static long ObjectSetVersion => Volatile.Read(ref s_objectSetVersion);

    public bool activeInHierarchy
    {
        get
        {
            long v = Volatile.Read(ref s_hierarchyVersion);
            if (v == _activeKnownAt) return _activeKnown;
            Transform? p = transform.parent;
            bool a = _activeSelf && (p is null || p.gameObject.activeInHierarchy);
            _activeKnown = a;
            _activeKnownAt = v;
            return a;
        }
    }
    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        HierarchyChanged();
        bool nowActive = activeInHierarchy;
        if (wasActive != nowActive) Runtime.Current.OnHierarchyActiveChanged(this, nowActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component");
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        ObjectSetChanged();
        if (c is RectTransform box) _transform.box = box;
        UISystem.LayoutInputsChanged();
        Runtime.Current.OnComponentAdded(c);
        return c;
    }

    internal void RemoveComponent(Component c)
    {
        // By reference: destroyed objects compare equal to each other.
        for (int i = 0; i < components.Count; i++)
            if (ReferenceEquals(components[i], c)) { components.RemoveAt(i); ObjectSetChanged(); UISystem.LayoutInputsChanged(); return; }
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].DestroyPending) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        T? c = GetComponent<T>();
        component = c!;
        return c is not null;
    }

    public Component? GetComponent(Type type)
    {
        for (int i = 0; i < components.Count; i++)
            if (type.IsInstanceOfType(components[i]) && !components[i].DestroyPending) return components[i];
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].DestroyPending) list.Add(t);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        Transform? t = transform;
        while (t is not null)
        {
            if (includeInactive || t.gameObject.activeInHierarchy)
            {
                T? c = t.gameObject.GetComponent<T>();
                if (c is not null) return c;
            }
            t = t.parent;
        }
        return null;
    }

    /// <summary>Finds an active object by name, or by a path "a/b/c" from a root.</summary>
    public static GameObject? Find(string nameOrPath) => Runtime.Current.Scenes.FindByName(nameOrPath);

    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindByTag(tag);
}
