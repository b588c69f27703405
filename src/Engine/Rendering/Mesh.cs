using System.Numerics;

namespace Engine;

/// <summary>
/// Geometry as data: a primitive shape or vertex lists. Primitives fit the unit cube (-0.5..0.5) and are
/// scaled by the transform: box; sphere of diameter 1; cylinder of diameter 1 and height 1 along y; capsule
/// of the same box with rounded ends a quarter of its height each; plane, disc and ring lying in x-z facing
/// up. Custom triangles follow the usual left-handed rule: cross(b - a, c - a) points out of the front face.
/// Backends upload a mesh once and draw it every frame; call <see cref="MarkChanged"/> after editing lists.
/// </summary>
public sealed class Mesh
{
    public Mesh(PrimitiveShape shape) { Shape = shape; }

    public PrimitiveShape Shape { get; }
    public Vector3[] vertices = Array.Empty<Vector3>();
    public Vector3[] normals = Array.Empty<Vector3>();
    public Vector2[] uv = Array.Empty<Vector2>();
    public int[] triangles = Array.Empty<int>();
    /// <summary>Inner radius of a ring, relative to its outer radius 0.5.</summary>
    public float InnerRadius = 0.4f;
    public string name = "";

    /// <summary>A coarser copy of a primitive, drawn when it covers few pixels (set on the copy itself).</summary>
    public bool lowDetail { get; private init; }
    private Mesh? _low;

    /// <summary>The coarse copy of a round primitive (itself for boxes, planes and custom meshes).</summary>
    public Mesh LowDetail => Shape is PrimitiveShape.Box or PrimitiveShape.Plane or PrimitiveShape.Custom || lowDetail
        ? this
        : _low ??= new Mesh(Shape) { InnerRadius = InnerRadius, name = name + " (low)", lowDetail = true };

    /// <summary>Bumped when vertex data change, so the backend uploads again.</summary>
    public int Version { get; private set; }
    public void MarkChanged() => Version++;

    public static readonly Mesh Box = new(PrimitiveShape.Box) { name = "Box" };
    public static readonly Mesh Sphere = new(PrimitiveShape.Sphere) { name = "Sphere" };
    public static readonly Mesh Cylinder = new(PrimitiveShape.Cylinder) { name = "Cylinder" };
    public static readonly Mesh Capsule = new(PrimitiveShape.Capsule) { name = "Capsule" };
    public static readonly Mesh Plane = new(PrimitiveShape.Plane) { name = "Plane" };
    public static readonly Mesh Disc = new(PrimitiveShape.Disc) { name = "Disc" };
    public static readonly Mesh Ring = new(PrimitiveShape.Ring) { name = "Ring" };

    /// <summary>The shared mesh of a primitive shape (a new empty custom mesh for <see cref="PrimitiveShape.Custom"/>).</summary>
    public static Mesh Primitive(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Box => Box,
        PrimitiveShape.Sphere => Sphere,
        PrimitiveShape.Cylinder => Cylinder,
        PrimitiveShape.Capsule => Capsule,
        PrimitiveShape.Plane => Plane,
        PrimitiveShape.Disc => Disc,
        PrimitiveShape.Ring => Ring,
        _ => new Mesh(shape),
    };

    /// <summary>A ring (annulus) with its own inner radius, relative to the outer radius 0.5.</summary>
    public static Mesh CreateRing(float innerRadius) => new(PrimitiveShape.Ring) { InnerRadius = Math.Clamp(innerRadius, 0f, 0.499f), name = "Ring" };

    /// <summary>A mesh from vertex lists; normals are computed when not given.</summary>
    public static Mesh FromVertices(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uv = null)
    {
        var m = new Mesh(PrimitiveShape.Custom) { vertices = vertices, triangles = triangles, name = "Custom" };
        if (normals is not null) m.normals = normals;
        if (uv is not null) m.uv = uv;
        return m;
    }

    /// <summary>The vertex data a backend uploads (primitives are generated; custom lists are checked).</summary>
    public MeshData BuildData() => MeshGeometry.Build(this);
}
