using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Crowds and other instanced renderers: on upload (again only when they, their object or the crowd density
/// change) the instances are grouped into ground cells, thinned per cell for the crowd density (each cell
/// keeps its first part, so the crowd thins evenly), and each cell baked into world-space meshes. Each
/// camera then draws the cells it can see, one plain call a baked mesh.
/// </summary>
internal sealed partial class SceneRenderer
{
    private const float CellSize = 24f;

    private sealed class Cell
    {
        public readonly List<BakedMesh> meshes = new(1);
        public Vector3 centre;
        public float radius;
    }

    private sealed class CrowdEntry : IDisposable
    {
        public readonly List<Cell> cells = new();
        public int version = -1, transformVersion = -1, count = -1, meshVersion = -1;
        public float density = -1f;
        public int lastFrame;
        public Mesh? mesh;

        public void Dispose()
        {
            foreach (Cell c in cells) foreach (BakedMesh m in c.meshes) m.Dispose();
            cells.Clear();
        }
    }

    private readonly Dictionary<InstancedMeshRenderer, CrowdEntry> _crowds = new();
    private readonly Dictionary<(int, int), List<int>> _cellScratch = new();
    private readonly Stack<List<int>> _listPool = new();

    private void DrawCrowds(RenderRegistry reg, float density, int mask, in Frustum frustum)
    {
        List<InstancedMeshRenderer> list = reg.instanced;
        for (int i = 0; i < list.Count; i++)
        {
            InstancedMeshRenderer r = list[i];
            if ((mask & (1 << (r.gameObject.layer & 31))) == 0 || r.count == 0) continue;
            if (!_crowds.TryGetValue(r, out CrowdEntry? e)) { e = new CrowdEntry(); _crowds[r] = e; }
            e.lastFrame = _frame;
            float k = r.followsCrowdDensity ? Mathf.Clamp01(density) : 1f;
            if (e.version != r.Version || e.count != r.count || e.transformVersion != r.transform.Version || e.mesh != r.mesh
                || e.meshVersion != r.mesh.Version || e.density != k)
                Rebuild(r, e, k);
            Material m = r.material;
            _shader.SetMaterial(_gpu.TextureId(m.mainTexture), m.mainTextureScale, m.unlit, m.fog, m.mainTexture is not null);
            List<Cell> cells = e.cells;
            for (int c = 0; c < cells.Count; c++)
            {
                Cell cell = cells[c];
                if (!Shown(frustum, cell.centre, cell.radius)) continue;
                for (int b = 0; b < cell.meshes.Count; b++) cell.meshes[b].Draw();
            }
        }
    }

    private void Rebuild(InstancedMeshRenderer r, CrowdEntry e, float density)
    {
        e.Dispose();
        MeshData data = r.mesh.BuildData();
        float meshRadius = 0f;
        foreach (Vector3 p in data.positions) meshRadius = MathF.Max(meshRadius, p.Length());
        Matrix4x4 parent = r.transform.localToWorldMatrix;
        ReadOnlySpan<Matrix4x4> ms = r.matrices;
        ReadOnlySpan<Engine.Color> cs = r.colors;
        foreach (List<int> l in _cellScratch.Values) { l.Clear(); _listPool.Push(l); }
        _cellScratch.Clear();
        for (int i = 0; i < ms.Length; i++)
        {
            Vector3 p = Vector3.Transform(ms[i].Translation, parent);
            var key = ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));
            if (!_cellScratch.TryGetValue(key, out List<int>? l)) { l = _listPool.Count > 0 ? _listPool.Pop() : new List<int>(); _cellScratch[key] = l; }
            l.Add(i);
        }

        int vertices = data.positions.Length;
        foreach (List<int> l in _cellScratch.Values)
        {
            int keep = density <= 0f ? 0 : Math.Max(1, (int)MathF.Ceiling(l.Count * density));
            if (keep == 0 || vertices == 0 || vertices > BakedMesh.MaxVertices) continue;
            var cell = new Cell();
            var baked = new BakedMesh();
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            float big = 0f;
            for (int n = 0; n < keep; n++)
            {
                int i = l[n];
                Matrix4x4 world = ms[i] * parent;
                if (!baked.Fits(vertices)) { baked.Upload(); cell.meshes.Add(baked); baked = new BakedMesh(); }
                baked.Add(data, world, cs[i]);
                min = Vector3.Min(min, world.Translation);
                max = Vector3.Max(max, world.Translation);
                big = MathF.Max(big, Frustum.ScaledRadius(world, meshRadius));
            }
            baked.Upload();
            cell.meshes.Add(baked);
            cell.centre = (min + max) / 2f;
            cell.radius = Vector3.Distance(min, max) / 2f + big;
            e.cells.Add(cell);
        }
        e.version = r.Version;
        e.count = r.count;
        e.transformVersion = r.transform.Version;
        e.mesh = r.mesh;
        e.meshVersion = r.mesh.Version;
        e.density = density;
    }
}
