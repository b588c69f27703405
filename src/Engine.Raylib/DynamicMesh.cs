using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Small moving meshes (a figure's limbs, blob shadows) transformed on the CPU into one world-space vertex
/// buffer with a colour per vertex, refilled and drawn every frame in one plain call. A software rasteriser
/// runs its whole pipeline once per instance of an instanced call, so a few hundred limbs cost far more
/// instanced than pre-transformed. The buffers only grow; each one is filled once a frame (refilling a buffer
/// the rasteriser has not finished with would make it wait), so the renderer keeps a pool of them.
/// </summary>
internal sealed unsafe class DynamicMesh : IDisposable
{
    private const int GlFloat = 0x1406;
    public const int MaxVertices = ushort.MaxValue + 1;

    private Vector3[] _pos = new Vector3[1024];
    private Vector3[] _normal = new Vector3[1024];
    private Vector2[] _uv = new Vector2[1024];
    private Vector4[] _color = new Vector4[1024];
    private ushort[] _index = new ushort[2048];
    private int _vertices, _indices, _capacityVertices, _capacityIndices;
    private uint _vao, _vboPos, _vboUv, _vboNormal, _vboColor, _ebo;

    public int vertexCount => _vertices;

    public void Clear() { _vertices = 0; _indices = 0; }

    /// <summary>Whether one more copy of a mesh of this many vertices still fits 16-bit indices.</summary>
    public bool Fits(int vertices) => _vertices + vertices <= MaxVertices;

    /// <summary>Appends one copy of <paramref name="d"/> placed by <paramref name="world"/> in colour <paramref name="c"/>.</summary>
    public void Add(MeshData d, in Matrix4x4 world, Vector4 c)
    {
        int n = d.positions.Length, first = _vertices;
        if (n == 0 || d.indices.Length == 0) return;
        Grow(ref _pos, first + n); Grow(ref _normal, first + n); Grow(ref _uv, first + n); Grow(ref _color, first + n);
        Grow(ref _index, _indices + d.indices.Length);
        Vector3[] ps = d.positions, ns = d.normals;
        Vector2[] us = d.uvs;
        // The shader normalises normals itself, as it does for an instance's matrix.
        fixed (Vector3* pos = &_pos[first], nrm = &_normal[first], src = ps)
        fixed (Vector2* uv = &_uv[first])
        fixed (Vector4* col = &_color[first])
        {
            for (int v = 0; v < n; v++)
            {
                pos[v] = Vector3.Transform(src[v], world);
                col[v] = c;
            }
            if (ns.Length == n) fixed (Vector3* sn = ns) for (int v = 0; v < n; v++) nrm[v] = Vector3.TransformNormal(sn[v], world);
            else for (int v = 0; v < n; v++) nrm[v] = v < ns.Length ? Vector3.TransformNormal(ns[v], world) : Vector3.UnitY;
            if (us.Length == n) new ReadOnlySpan<Vector2>(us).CopyTo(new Span<Vector2>(uv, n));
            else for (int v = 0; v < n; v++) uv[v] = v < us.Length ? us[v] : Vector2.Zero;
        }
        ushort[] idx = d.indices;
        fixed (ushort* dst = &_index[_indices], si = idx)
            for (int i = 0; i < idx.Length; i++) dst[i] = (ushort)(first + si[i]);
        _vertices += n;
        _indices += idx.Length;
    }

    private static void Grow<T>(ref T[] a, int need)
    {
        if (need > a.Length) Array.Resize(ref a, Math.Max(need, a.Length * 2));
    }

    /// <summary>Uploads what was added and draws it (with the lit shader bound and its material set).</summary>
    public void Draw()
    {
        if (_indices == 0) return;
        if (_vao == 0 || _vertices > _capacityVertices || _indices > _capacityIndices) Allocate();
        else
        {
            fixed (Vector3* p = _pos) Rlgl.UpdateVertexBuffer(_vboPos, p, _vertices * 12, 0);
            fixed (Vector2* p = _uv) Rlgl.UpdateVertexBuffer(_vboUv, p, _vertices * 8, 0);
            fixed (Vector3* p = _normal) Rlgl.UpdateVertexBuffer(_vboNormal, p, _vertices * 12, 0);
            fixed (Vector4* p = _color) Rlgl.UpdateVertexBuffer(_vboColor, p, _vertices * 16, 0);
            fixed (ushort* p = _index) Rlgl.UpdateVertexBufferElements(_ebo, p, _indices * 2, 0);
        }
        Rlgl.EnableVertexArray(_vao);
        // Disabled attribute arrays read the current constant value: the identity matrix, column by column.
        for (uint k = 0; k < 4; k++)
        {
            Vector4 col = k switch { 0 => Vector4.UnitX, 1 => Vector4.UnitY, 2 => Vector4.UnitZ, _ => Vector4.UnitW };
            Rlgl.SetVertexAttributeDefault((int)(3 + k), &col, (int)ShaderAttributeDataType.Vec4, 4);   // rlgl wants the component count here
        }
        Rlgl.DrawVertexArrayElements(0, _indices, null);
        Rlgl.DisableVertexArray();
    }

    // Buffers sized for the arrays' capacity, so later frames only refill them.
    private void Allocate()
    {
        Release();
        _capacityVertices = _pos.Length;
        _capacityIndices = _index.Length;
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _vboPos = Attribute(0, _pos, 3);
        _vboUv = Attribute(1, _uv, 2);
        _vboNormal = Attribute(2, _normal, 3);
        _vboColor = Attribute(7, _color, 4);
        Rlgl.SetVertexAttributeDivisor(7, 0);
        for (uint a = 3; a <= 6; a++) Rlgl.DisableVertexAttribute(a);
        fixed (ushort* p = _index) _ebo = Rlgl.LoadVertexBufferElement(p, _index.Length * 2, true);
        Rlgl.DisableVertexArray();
    }

    private static uint Attribute<T>(uint location, T[] values, int floats) where T : unmanaged
    {
        uint vbo;
        fixed (T* p = values) vbo = Rlgl.LoadVertexBuffer(p, values.Length * sizeof(T), true);
        Rlgl.SetVertexAttribute(location, floats, GlFloat, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return vbo;
    }

    private void Release()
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

    public void Dispose() => Release();
}
