using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Many copies of one mesh baked into a single world-space vertex buffer with a colour per vertex, drawn in
/// one plain call. A software rasteriser runs its whole pipeline once per instance of an instanced call, so a
/// static crowd is far cheaper this way. The lit shader's instance matrix is fed the identity as a constant.
/// </summary>
internal sealed unsafe class BakedMesh : IDisposable
{
    private const int GlFloat = 0x1406;
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly List<Vector3> _pos = new();
    private readonly List<Vector3> _normal = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<Vector4> _color = new();
    private readonly List<ushort> _index = new();
    private uint _vao, _vboPos, _vboUv, _vboNormal, _vboColor, _ebo;
    private int _indexCount;

    public int vertexCount => _pos.Count;

    /// <summary>Whether one more copy of a mesh of this many vertices still fits 16-bit indices.</summary>
    public bool Fits(int vertices) => _pos.Count + vertices <= MaxVertices;

    public void Add(MeshData d, in Matrix4x4 world, Engine.Color c)
    {
        int first = _pos.Count;
        var colour = new Vector4(c.r, c.g, c.b, c.a);
        for (int v = 0; v < d.positions.Length; v++)
        {
            _pos.Add(Vector3.Transform(d.positions[v], world));
            Vector3 n = v < d.normals.Length ? Vector3.TransformNormal(d.normals[v], world) : Vector3.UnitY;
            _normal.Add(n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY);
            _uv.Add(v < d.uvs.Length ? d.uvs[v] : Vector2.Zero);
            _color.Add(colour);
        }
        foreach (ushort i in d.indices) _index.Add((ushort)(first + i));
    }

    public void Upload()
    {
        _indexCount = _index.Count;
        if (_indexCount == 0) return;
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _vboPos = Attribute(0, _pos.ToArray(), 3);
        _vboUv = Attribute(1, _uv.ToArray(), 2);
        _vboNormal = Attribute(2, _normal.ToArray(), 3);
        _vboColor = Attribute(7, _color.ToArray(), 4);
        Rlgl.SetVertexAttributeDivisor(7, 0);
        for (uint a = 3; a <= 6; a++) Rlgl.DisableVertexAttribute(a);
        ushort[] index = _index.ToArray();
        fixed (ushort* p = index) _ebo = Rlgl.LoadVertexBufferElement(p, index.Length * 2, false);
        Rlgl.DisableVertexArray();
        _pos.Clear(); _normal.Clear(); _uv.Clear(); _color.Clear(); _index.Clear();
    }

    /// <summary>Uploads one per-vertex float attribute of <paramref name="floats"/> components into the bound vertex array.</summary>
    private static uint Attribute<T>(uint location, T[] values, int floats) where T : unmanaged
    {
        uint vbo;
        fixed (T* p = values) vbo = Rlgl.LoadVertexBuffer(p, values.Length * sizeof(T), false);
        Rlgl.SetVertexAttribute(location, floats, GlFloat, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return vbo;
    }

    public void Draw()
    {
        if (_indexCount == 0) return;
        Rlgl.EnableVertexArray(_vao);
        // Disabled attribute arrays read the current constant value: the identity matrix, column by column.
        for (uint k = 0; k < 4; k++)
        {
            Vector4 col = k switch { 0 => Vector4.UnitX, 1 => Vector4.UnitY, 2 => Vector4.UnitZ, _ => Vector4.UnitW };
            Rlgl.SetVertexAttributeDefault((int)(3 + k), &col, (int)ShaderAttributeDataType.Vec4, 4);   // rlgl wants the component count here
        }
        Rlgl.DrawVertexArrayElements(0, _indexCount, null);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (_vao == 0) return;
        Rlgl.UnloadVertexBuffer(_vboPos);
        Rlgl.UnloadVertexBuffer(_vboUv);
        Rlgl.UnloadVertexBuffer(_vboNormal);
        Rlgl.UnloadVertexBuffer(_vboColor);
        Rlgl.UnloadVertexBuffer(_ebo);
        Rlgl.UnloadVertexArray(_vao);
        _vao = 0;
    }
}
