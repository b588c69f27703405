namespace Engine;

/// <summary>Draws a mesh with a material at its object's transform. Switch it with <see cref="Behaviour.enabled"/>.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh mesh = Mesh.Box;
    public Material material = new();
    public bool castShadows = true;

    /// <summary>Shared material (same object as <see cref="material"/>; the name the game's code uses).</summary>
    public Material sharedMaterial { get => material; set => material = value; }
    /// <summary>The renderer's materials as a list (one here); changing an element changes what draws.</summary>
    public Material[] materials { get => new[] { material }; set { if (value is { Length: > 0 }) material = value[0]; } }
    public Material[] sharedMaterials { get => materials; set => materials = value; }

    public static MeshRenderer Create(string name, PrimitiveShape shape, Color color, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Primitive(shape);
        r.material = new Material(color);
        return r;
    }

    protected override void OnEnable() => RenderRegistry.Current.meshRenderers.Add(this);
    // Shown and hidden figures come back at the end of the list, so the search from the end is short (by
    // reference: destroyed objects compare equal to each other).
    protected override void OnDisable()
    {
        List<MeshRenderer> list = RenderRegistry.Current.meshRenderers;
        for (int i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], this)) { list.RemoveAt(i); return; }
    }

    protected internal override void OnCloned(Component original) => material = material.Clone();
}
