using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws the 3D world for every enabled camera (by depth, in its viewport). For each camera, the mesh
/// renderers it can see (its layers, inside its view) that share a mesh and material look become one
/// instanced call; crowds draw the ground cells in view from their own buffers; then blob shadows,
/// see-through objects, trails and world labels. The world is left-handed and the projection keeps it so
/// (no mirroring); our outward faces then turn clockwise on screen, so OpenGL's "front" faces are culled.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private readonly record struct BatchKey(Mesh mesh, Texture2D? texture, Vector2 uvScale, bool unlit, bool fog, bool transparent, int layer);

    private const int CameraSlots = 4;
    private const float LowDetailPixels = 14f, MinPixels = 0.4f, InsetShare = 0.125f;
    private const int CullFront = 0, CullBack = 1;
    // The edge filter reads a pixel beyond each one: what is left out stays this far inside the hidden area.
    private const float HiddenMargin = 2f;

    /// <summary>Renderers sharing a look; each camera slot has its own buffer so cameras never wait on each other.</summary>
    private sealed class Batch
    {
        public BatchKey key;
        public readonly InstanceBuffer?[] slots = new InstanceBuffer?[CameraSlots];
        public int stamp = -1;
        /// <summary>Drawn through the merged world-space meshes instead of instanced (decided each frame).</summary>
        public bool merged;
        public InstanceBuffer Slot(int i) => slots[i] ??= new InstanceBuffer();
    }

    private readonly GpuResources _gpu;
    private readonly FontLibrary _fonts;
    private readonly LitShader _shader = new();
    private readonly Dictionary<BatchKey, Batch> _batches = new();
    private readonly List<Batch> _opaque = new(64), _transparent = new(16);
    private readonly List<BatchKey> _dropKeys = new();
    private readonly List<InstancedMeshRenderer> _dropCrowds = new();
    private readonly InstanceBuffer _shadowBuffer = new();
    private readonly Texture2D _shadowTexture = TextureFactory.SoftSpot(64, Engine.Color.Black, 0.2f);
    private int _frame, _stamp;
    private ViewOccluder _occluder;
    private Engine.Rect _hidden;

    /// <summary>In the camera's view and not wholly behind the hidden area.</summary>
    private bool Shown(in Frustum frustum, Vector3 centre, float radius) =>
        frustum.SphereVisible(centre, radius) && !_occluder.Hides(centre, radius);

    public SceneRenderer(GpuResources gpu, FontLibrary fonts)
    {
        _gpu = gpu;
        _fonts = fonts;
    }

    /// <summary>Draws every camera; what lies wholly behind <paramref name="hidden"/> (screen pixels, an all but opaque card) is left out.</summary>
    public void Render(Runtime rt, int w, int h, int frame, Engine.Rect hidden = default)
    {
        _frame = frame;
        _hidden = hidden;
        RenderRegistry reg = RenderRegistry.Of(rt);
        QualityLevel q = QualitySettings.Of(rt).current;
        BeginMerging();
        CollectShadows(reg, q.shadows);
        if (_frame % 600 == 0) DropIdle();

        Matrix4x4 savedProj = Rlgl.GetMatrixProjection(), savedView = Rlgl.GetMatrixModelview();
        IReadOnlyList<Camera> cams = Camera.AllOf(rt);
        int slot = 0;
        for (int i = 0; i < cams.Count; i++)
        {
            Camera cam = cams[i];
            if (!cam.isActiveAndEnabled) continue;
            DrawCamera(rt, reg, cam, w, h, q, slot++ % CameraSlots);
        }
        Rlgl.SetMatrixProjection(savedProj);
        Rlgl.SetMatrixModelView(savedView);
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
        Rlgl.DisableScissorTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Groups what this camera can see into instanced batches and uploads them to its slot.</summary>
    private void CollectBatches(RenderRegistry reg, in Frustum frustum, int mask, int slot, Vector3 eye, float pixelsPerUnitAtOne, bool coarse)
    {
        _opaque.Clear();
        _transparent.Clear();
        _stamp++;
        List<MeshRenderer> list = reg.meshRenderers;
        for (int i = 0; i < list.Count; i++)
        {
            MeshRenderer mr = list[i];
            Material m = mr.material;
            if (mr.mesh is null || m is null) continue;
            int layer = mr.gameObject.layer & 31;
            if ((mask & (1 << layer)) == 0) continue;
            Matrix4x4 world = mr.transform.localToWorldMatrix;
            GpuMesh gm = _gpu.Mesh(mr.mesh);
            float radius = Frustum.ScaledRadius(world, gm.radius);
            if (!Shown(frustum, world.Translation, radius)) continue;
            // Round shapes covering few pixels are drawn coarse: vertices are what software rendering pays for.
            Mesh mesh = mr.mesh;
            float dist = Vector3.Distance(eye, world.Translation);
            float pixels = radius * pixelsPerUnitAtOne;
            if (pixels < MinPixels * dist) continue;   // smaller than a pixel: nothing to see
            if (coarse || pixels < LowDetailPixels * dist) mesh = mesh.LowDetail;
            var key = new BatchKey(mesh, m.mainTexture, m.mainTextureScale, m.unlit, m.fog, m.color.a < 0.999f, layer);
            if (!_batches.TryGetValue(key, out Batch? b)) { b = new Batch { key = key }; _batches[key] = b; }
            InstanceBuffer buf = b.Slot(slot);
            if (b.stamp != _stamp)
            {
                b.stamp = _stamp;
                b.merged = Mergeable(key);
                buf.Clear();
                (key.transparent ? _transparent : _opaque).Add(b);
            }
            buf.Add(world, m.color);
        }
        foreach (Batch b in _opaque) if (!b.merged) b.Slot(slot).Upload();
        foreach (Batch b in _transparent) b.Slot(slot).Upload();
    }

    private void DropIdle()
    {
        foreach (var (k, b) in _batches) if (_stamp - b.stamp > 2400) _dropKeys.Add(k);
        foreach (BatchKey k in _dropKeys)
        {
            foreach (InstanceBuffer? ib in _batches[k].slots) ib?.Dispose();
            _batches.Remove(k);
        }
        _dropKeys.Clear();
        foreach (var (r, e) in _crowds) if (_frame - e.lastFrame > 600) _dropCrowds.Add(r);
        foreach (InstancedMeshRenderer r in _dropCrowds) { _crowds[r].Dispose(); _crowds.Remove(r); }
        _dropCrowds.Clear();
    }

    private void CollectShadows(RenderRegistry reg, bool on)
    {
        _shadowBuffer.Clear();
        if (!on) return;
        List<BlobShadow> list = reg.shadows;
        for (int i = 0; i < list.Count; i++)
        {
            var (centre, d, a) = list[i].Footprint();
            if (a <= 0.001f) continue;
            Matrix4x4 m = Matrix4x4.CreateScale(d, 1f, d) * Matrix4x4.CreateTranslation(centre + new Vector3(0f, 0.012f, 0f));
            _shadowBuffer.Add(m, new Engine.Color(1f, 1f, 1f, a));
        }
    }

    private void DrawCamera(Runtime rt, RenderRegistry reg, Camera cam, int w, int h, QualityLevel q, int slot)
    {
        Engine.Rect pr = cam.PixelRect(w, h);
        int x = (int)MathF.Round(pr.x), y = (int)MathF.Round(pr.y);
        int rw = (int)MathF.Round(pr.xMax) - x, rh = (int)MathF.Round(pr.yMax) - y;
        if (rw <= 0 || rh <= 0) return;
        int glY = h - y - rh;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, glY, rw, rh);
        Rlgl.Viewport(x, glY, rw, rh);
        switch (cam.clearFlags)
        {
            case CameraClearFlags.Skybox: GlNative.Clear(false, true, cam.backgroundColor); break;
            case CameraClearFlags.SolidColor: GlNative.Clear(true, true, cam.backgroundColor); break;
            case CameraClearFlags.Depth: GlNative.Clear(false, true, cam.backgroundColor); break;
        }

        Matrix4x4 viewProj = cam.worldToCameraMatrix * cam.ProjectionMatrix((float)rw / rh);
        Vector3 camPos = cam.transform.position;
        var frustum = Frustum.FromViewProjection(viewProj);
        int mask = cam.cullingMask;
        float pixelsAtOne = rh / (2f * MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad));
        // A small inset view (a picture-in-picture preview) is drawn coarse, without shadows or labels.
        bool inset = (float)rw * rh < w * h * InsetShare;
        _occluder = Occluder(viewProj, x, y, rw, rh);
        CollectBatches(reg, frustum, mask, slot, camPos, pixelsAtOne, inset);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        if (_shader.Valid)
        {
            _shader.Begin(viewProj, camPos);
            // Opaque surfaces overwrite: blending would make the rasteriser read every covered pixel back too.
            Rlgl.DisableColorBlend();
            DrawOpaque(slot);
            DrawCrowds(reg, q.crowdDensity, mask, frustum);
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            if (cam.clearFlags == CameraClearFlags.Skybox)
            {
                LitShader.End();
                DrawSkyGradient(cam.backgroundColor);
                _shader.Begin(viewProj, camPos);
            }
            if (_shadowBuffer.count > 0 && (mask & 1) != 0 && !inset)
                DrawMergedShadows();
            foreach (Batch b in _transparent) DrawBatch(b, slot);
            Rlgl.EnableDepthMask();
            LitShader.End();
        }
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProj));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        DrawTrails(reg, cam, (float)rt.Clock.Time);
        if (!inset) DrawWorldLabels(reg, cam, pixelsAtOne, frustum);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The part of this camera's view behind the hidden area, in its own viewport's pixels.</summary>
    private ViewOccluder Occluder(in Matrix4x4 viewProj, int x, int y, int rw, int rh)
    {
        float x0 = MathF.Max(_hidden.xMin + HiddenMargin, x), y0 = MathF.Max(_hidden.yMin + HiddenMargin, y);
        float x1 = MathF.Min(_hidden.xMax - HiddenMargin, x + rw), y1 = MathF.Min(_hidden.yMax - HiddenMargin, y + rh);
        if (_hidden.width <= 0f || x1 <= x0 || y1 <= y0) return default;
        return new ViewOccluder(viewProj, rw, rh, Engine.Rect.MinMax(x0 - x, y0 - y, x1 - x, y1 - y));
    }

    private void DrawBatch(Batch b, int slot)
    {
        InstanceBuffer buf = b.Slot(slot);
        _shader.SetMaterial(_gpu.TextureId(b.key.texture), b.key.uvScale, b.key.unlit, b.key.fog, b.key.texture is not null);
        _gpu.Mesh(b.key.mesh).DrawInstanced(buf, buf.count);
    }

    /// <summary>
    /// A vertical sky gradient (lighter towards the horizon), drawn after the solid world at the far plane so
    /// only pixels nothing covers are shaded.
    /// </summary>
    private static void DrawSkyGradient(Engine.Color sky)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Engine.Color top = sky * 0.82f, horizon = Engine.Color.Lerp(sky, Engine.Color.White, 0.45f);
        const float z = 0.99999f;
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(top.r, top.g, top.b, 1f); Rlgl.Vertex3f(-1f, 1f, z);
        Rlgl.Color4f(horizon.r, horizon.g, horizon.b, 1f); Rlgl.Vertex3f(-1f, -1f, z);
        Rlgl.Color4f(horizon.r, horizon.g, horizon.b, 1f); Rlgl.Vertex3f(1f, -1f, z);
        Rlgl.Color4f(top.r, top.g, top.b, 1f); Rlgl.Vertex3f(1f, 1f, z);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        _shader.Dispose();
        foreach (Batch b in _batches.Values) foreach (InstanceBuffer? ib in b.slots) ib?.Dispose();
        foreach (CrowdEntry e in _crowds.Values) e.Dispose();
        _shadowBuffer.Dispose();
        DisposeMerging();
        DisposeLabels();
    }
}
