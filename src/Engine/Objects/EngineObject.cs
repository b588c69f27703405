namespace Engine;

/// <summary>
/// Base of game objects and components. A destroyed object compares equal to null and is false in a
/// condition, so code that holds a reference to a destroyed object sees it gone.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    public virtual string name
    {
        get => _name;
        set
        {
            string v = value ?? "";
            if (v == _name) return;
            _name = v;
            GameObject.ObjectSetChanged();
        }
    }

    /// <summary>Set when the destroy is committed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set when a destroy has been asked for (takes effect at the end of the frame).</summary>
    internal bool DestroyPending
    {
        get => _destroyPending;
        set
        {
            _destroyPending = value;
            GameObject.ObjectSetChanged();
            if (this is Component c && UIKind.ReadByLayout(c)) UISystem.LayoutInputsChanged();
        }
    }
    private bool _destroyPending;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);
    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;
    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && IsDestroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys a game object (with its children) or a component at the end of the frame, or after a delay.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        Runtime.Current.Destroy(obj, delay);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        Runtime.Current.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        GameObject? go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go != null) Runtime.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    public static T Instantiate<T>(T original) where T : EngineObject => Runtime.Current.Instantiate(original, null, null, null);
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Runtime.Current.Instantiate(original, parent, null, null);
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation) where T : EngineObject =>
        Runtime.Current.Instantiate(original, null, position, rotation);
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent) where T : EngineObject =>
        Runtime.Current.Instantiate(original, parent, position, rotation);

    /// <summary>First active component of type T in the loaded scenes (depth first, scene order), or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component => Runtime.Current.Scenes.FindFirst<T>(includeInactive);
    public static T? FindFirstObjectByType<T>(bool includeInactive = false) where T : Component => FindObjectOfType<T>(includeInactive);
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component => Runtime.Current.Scenes.FindAll<T>(includeInactive);
}
