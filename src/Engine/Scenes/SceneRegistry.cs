namespace Engine;

/// <summary>
/// Scenes registered by name with a build index, each made by a builder in code. Loads take effect at the
/// end of the frame in which they are asked for; a single load destroys the objects of every other loaded
/// scene except those kept with DontDestroyOnLoad.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, Action<Scene> Build)> _registered = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<(string Name, LoadSceneMode Mode, AsyncOperation? Op)> _pending = new();
    private readonly List<AsyncOperation> _asyncPending = new();
    private readonly Runtime _runtime;
    private Scene? _active;
    private Scene? _building;

    internal SceneRegistry(Runtime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
    }

    /// <summary>Objects kept across loads live here.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised after a scene's builder ran: the scene and how it was loaded.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public int AsyncLoadFrames { get; set; } = 6;
    public int Count => _registered.Count;
    public IReadOnlyList<Scene> Loaded => _loaded;
    internal Scene? ActiveSceneOrNull => _building ?? _active;

    public void Register(string name, Action<Scene> build)
    {
        int i = _registered.FindIndex(r => r.Name == name);
        if (i >= 0) _registered[i] = (name, build);
        else _registered.Add((name, build));
    }

    public bool IsRegistered(string name) => _registered.Exists(r => r.Name == name);
    public string? NameOf(int buildIndex) => buildIndex >= 0 && buildIndex < _registered.Count ? _registered[buildIndex].Name : null;

    public Scene GetActiveScene() => _active ?? EnsureDefault();

    public Scene? GetSceneByName(string name) => _loaded.Find(s => s.name == name);

    public void SetActiveScene(Scene s)
    {
        if (_loaded.Contains(s)) _active = s;
    }

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!Check(name)) return;
        _pending.Add((name, mode, null));
    }

    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        string? n = NameOf(buildIndex);
        if (n is null) { Log.Error($"No scene with build index {buildIndex}"); return; }
        LoadScene(n, mode);
    }

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = new AsyncOperation(AsyncLoadFrames);
        if (!Check(name))
        {
            op.isDone = true;
            op.progress = 1f;
            return op;
        }
        op.OnActivate = () => _pending.Add((name, mode, op));
        _asyncPending.Add(op);
        return op;
    }

    public AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        LoadSceneAsync(NameOf(buildIndex) ?? "#" + buildIndex, mode);

    public AsyncOperation UnloadSceneAsync(string name)
    {
        var op = new AsyncOperation(1);
        Scene? s = GetSceneByName(name);
        if (s is not null) Unload(s);
        op.progress = 1f;
        op.isDone = true;
        return op;
    }

    private bool Check(string name)
    {
        if (IsRegistered(name)) return true;
        Log.Error($"Scene '{name}' is not registered");
        return false;
    }

    private Scene EnsureDefault()
    {
        // Objects made before any load (tests, tools) go to an untitled scene.
        var s = new Scene("Untitled", -1) { isLoaded = true };
        _loaded.Add(s);
        _active = s;
        return s;
    }

    /// <summary>Loads a scene at once (the host's first scene, tests).</summary>
    public Scene LoadNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        int index = _registered.FindIndex(r => r.Name == name);
        if (index < 0) throw new ArgumentException($"scene '{name}' is not registered");
        if (mode == LoadSceneMode.Single)
        {
            for (int i = _loaded.Count - 1; i >= 0; i--) Unload(_loaded[i]);
        }
        var scene = new Scene(name, index) { isLoaded = true };
        _loaded.Add(scene);
        GameObject.ObjectSetChanged();
        if (mode == LoadSceneMode.Single || _active is null) _active = scene;
        Scene? previous = _building;
        _building = scene;
        try
        {
            _registered[index].Build(scene);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"building scene '{name}'");
        }
        finally
        {
            _building = previous;
        }
        Log.Info($"Scene '{name}' loaded ({mode})");
        _runtime.Guard(null, "sceneLoaded", () => SceneLoaded?.Invoke(scene, mode));
        return scene;
    }

    private void Unload(Scene s)
    {
        for (int i = s.roots.Count - 1; i >= 0; i--) _runtime.DestroyNow(s.roots[i]);
        s.roots.Clear();
        s.isLoaded = false;
        _loaded.Remove(s);
        GameObject.ObjectSetChanged();
        if (_active == s) _active = _loaded.Count > 0 ? _loaded[^1] : null;
        if (SceneUnloaded is { } unloaded) _runtime.Guard(null, "sceneUnloaded", () => unloaded(s));
    }

    /// <summary>Advances async loads; called once per frame before the commit.</summary>
    internal void TickAsync()
    {
        for (int i = _asyncPending.Count - 1; i >= 0; i--)
        {
            AsyncOperation op = _asyncPending[i];
            if (op.FramesLeft > 0) op.FramesLeft--;
            // Exactly 0.9 when only the activation is left: loading bars wait for progress >= 0.9.
            op.progress = op.FramesLeft == 0 ? 0.9f : 0.9f * (op.TotalFrames - op.FramesLeft) / op.TotalFrames;
            if (op.FramesLeft == 0 && op.allowSceneActivation)
            {
                _asyncPending.RemoveAt(i);
                op.OnActivate?.Invoke();
            }
        }
    }

    /// <summary>Performs the loads asked for this frame.</summary>
    internal void CommitLoads()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var (name, mode, op) in batch)
        {
            LoadNow(name, mode);
            if (op is not null)
            {
                op.progress = 1f;
                op.isDone = true;
                _runtime.Guard(null, "scene load completed", op.RaiseCompleted);
            }
        }
    }

    internal void AddRoot(GameObject go, Scene? preferred = null)
    {
        Scene s = preferred is { isLoaded: true } ? preferred : (_building ?? _active ?? EnsureDefault());
        go.OwnerScene = s;
        s.roots.Add(go);
        GameObject.ObjectSetChanged();
    }

    internal void RemoveRoot(GameObject go)
    {
        go.OwnerScene?.roots.Remove(go);
        GameObject.ObjectSetChanged();
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.transform.parent is not null) return;
        root.OwnerScene?.roots.Remove(root);
        root.OwnerScene = Persistent;
        Persistent.roots.Add(root);
        GameObject.ObjectSetChanged();
    }

    private IEnumerable<Scene> SearchOrder()
    {
        for (int i = 0; i < _loaded.Count; i++) yield return _loaded[i];
        yield return Persistent;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : Component
    {
        foreach (Scene s in SearchOrder())
            for (int i = 0; i < s.roots.Count; i++)
            {
                T? c = s.roots[i].GetComponentInChildren<T>(includeInactive);
                if (c is not null && !c.DestroyPending) return c;
            }
        return null;
    }

    internal List<T> FindAll<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (Scene s in SearchOrder())
            for (int i = 0; i < s.roots.Count; i++) s.roots[i].CollectInChildren(list, includeInactive);
        return list;
    }

    // "/a/b" starts at a root; "a/b" starts at any active object named "a".
    // The answer for a name depends only on the objects, their names and order and their active flags, so a
    // name asked every frame is searched again only after one of those changed.
    private readonly Dictionary<string, GameObject?> _byName = new(StringComparer.Ordinal);
    private long _byNameObjects = -1, _byNameHierarchy = -1;

    internal GameObject? FindByName(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        long objects = GameObject.ObjectSetVersion, hierarchy = GameObject.HierarchyVersion;
        if (objects != _byNameObjects || hierarchy != _byNameHierarchy)
        {
            _byName.Clear();
            _byNameObjects = objects;
            _byNameHierarchy = hierarchy;
        }
        if (_byName.TryGetValue(nameOrPath, out GameObject? known)) return known;
        GameObject? found = SearchByName(nameOrPath);
        _byName[nameOrPath] = found;
        return found;
    }

    private GameObject? SearchByName(string nameOrPath)
    {
        bool fromRoot = nameOrPath[0] == '/';
        string path = nameOrPath.TrimStart('/');
        int slash = path.IndexOf('/');
        foreach (Scene s in SearchOrder())
            for (int i = 0; i < s.roots.Count; i++)
            {
                GameObject r = s.roots[i];
                GameObject? found;
                if (slash < 0) found = FindNamed(r, path);
                else if (fromRoot) found = r.name == path[..slash] ? ActiveAt(r, path[(slash + 1)..]) : null;
                else
                {
                    string head = path[..slash], rest = path[(slash + 1)..];
                    found = null;
                    FindActive(r, g => g.name == head && (found = ActiveAt(g, rest)) is not null);
                }
                if (found is not null) return found;
            }
        return null;
    }

    private static GameObject? ActiveAt(GameObject from, string path)
    {
        Transform? t = from.transform.Find(path);
        return t is not null && t.gameObject.activeInHierarchy ? t.gameObject : null;
    }

    private static GameObject? FindNamed(GameObject go, string n) => FindActive(go, g => g.name == n);

    private static GameObject? FindActive(GameObject go, Func<GameObject, bool> match)
    {
        if (!go.activeInHierarchy) return null;
        if (match(go)) return go;
        var ch = go.transform.children;
        for (int i = 0; i < ch.Count; i++)
        {
            GameObject? f = FindActive(ch[i].gameObject, match);
            if (f is not null) return f;
        }
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        foreach (Scene s in SearchOrder())
            for (int i = 0; i < s.roots.Count; i++)
            {
                GameObject? f = FindTagged(s.roots[i], tag);
                if (f is not null) return f;
            }
        return null;
    }

    private static GameObject? FindTagged(GameObject go, string tag) => FindActive(go, g => g.tag == tag);

    /// <summary>Visits every object of every loaded scene, depth first (active or not).</summary>
    public void ForEachObject(Action<GameObject> visit)
    {
        foreach (Scene s in SearchOrder())
            for (int i = 0; i < s.roots.Count; i++) Visit(s.roots[i], visit);
    }

    private static void Visit(GameObject go, Action<GameObject> visit)
    {
        visit(go);
        var ch = go.transform.children;
        for (int i = 0; i < ch.Count; i++) Visit(ch[i].gameObject, visit);
    }
}
