using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Opaque batches of small meshes (limbs, stumps, creases) and the blob shadows are not drawn instanced:
/// every frame their instances are transformed into pooled world-space meshes, one for each material look,
/// so the few hundred pieces of 22 figures cost a handful of plain calls.
/// </summary>
internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Meshes up to this many vertices are merged: boxes, planes and the coarse round shapes of figures seen from
    /// afar. Close-ups' fine shapes stay instanced, which bounds the merged meshes' size (they never grow in play).
    /// </summary>
    private const int MergeVertices = 128;

    private sealed class MergeGroup
    {
        public Texture2D? texture;
        public Vector2 uvScale;
        public bool unlit, fog;
        public DynamicMesh? mesh;
    }

    private readonly Dictionary<Mesh, (int version, MeshData data)> _meshData = new();
    private readonly List<MergeGroup> _groups = new();
    private readonly List<DynamicMesh> _dynamicPool = new();
    private int _groupsUsed, _dynamicUsed;

    /// <summary>The CPU copy of a mesh's vertex data, built again when the mesh changes.</summary>
    private MeshData Data(Mesh mesh)
    {
        if (_meshData.TryGetValue(mesh, out var known) && known.version == mesh.Version) return known.data;
        MeshData d = mesh.BuildData();
        _meshData[mesh] = (mesh.Version, d);
        return d;
    }

    private bool Mergeable(in BatchKey key) => !key.transparent && Data(key.mesh).positions.Length <= MergeVertices;

    /// <summary>Every frame starts with the whole pool free: the last frame's draws were finished at the swap.</summary>
    private void BeginMerging() => _dynamicUsed = 0;

    private DynamicMesh NextDynamic()
    {
        if (_dynamicUsed == _dynamicPool.Count) _dynamicPool.Add(new DynamicMesh());
        DynamicMesh m = _dynamicPool[_dynamicUsed++];
        m.Clear();
        return m;
    }

    private void DrawOpaque(int slot)
    {
        _groupsUsed = 0;
        foreach (Batch b in _opaque)
        {
            if (!b.merged) { DrawBatch(b, slot); continue; }
            MergeGroup g = Group(b.key.texture, b.key.uvScale, b.key.unlit, b.key.fog);
            Append(g, Data(b.key.mesh), b.Slot(slot));
        }
        for (int i = 0; i < _groupsUsed; i++) Flush(_groups[i]);
    }

    private void DrawMergedShadows()
    {
        _groupsUsed = 0;
        MergeGroup g = Group(_shadowTexture, Vector2.One, true, false);
        Append(g, Data(Engine.Mesh.Plane), _shadowBuffer);
        Flush(g);
    }

    private MergeGroup Group(Texture2D? texture, Vector2 uvScale, bool unlit, bool fog)
    {
        for (int i = 0; i < _groupsUsed; i++)
        {
            MergeGroup g = _groups[i];
            if (g.texture == texture && g.uvScale == uvScale && g.unlit == unlit && g.fog == fog) return g;
        }
        if (_groupsUsed == _groups.Count) _groups.Add(new MergeGroup());
        MergeGroup n = _groups[_groupsUsed++];
        (n.texture, n.uvScale, n.unlit, n.fog, n.mesh) = (texture, uvScale, unlit, fog, null);
        return n;
    }

    private void Append(MergeGroup g, MeshData d, InstanceBuffer buf)
    {
        ReadOnlySpan<float> data = buf.data.AsSpan(0, buf.count * InstanceBuffer.Floats);
        for (int i = 0; i < buf.count; i++)
        {
            ReadOnlySpan<float> inst = data.Slice(i * InstanceBuffer.Floats, InstanceBuffer.Floats);
            g.mesh ??= NextDynamic();
            if (!g.mesh.Fits(d.positions.Length)) { Flush(g); g.mesh = NextDynamic(); }
            Matrix4x4 world = MemoryMarshal.Read<Matrix4x4>(MemoryMarshal.AsBytes(inst));
            g.mesh.Add(d, world, new Vector4(inst[16], inst[17], inst[18], inst[19]));
        }
    }

    private void Flush(MergeGroup g)
    {
        if (g.mesh is null || g.mesh.vertexCount == 0) return;
        _shader.SetMaterial(_gpu.TextureId(g.texture), g.uvScale, g.unlit, g.fog, g.texture is not null);
        g.mesh.Draw();
        g.mesh = null;
    }

    private void DisposeMerging()
    {
        foreach (DynamicMesh m in _dynamicPool) m.Dispose();
        _dynamicPool.Clear();
    }
}
