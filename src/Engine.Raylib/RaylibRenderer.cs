namespace Engine.Raylib;

/// <summary>
/// The window's renderer: the 3D world for every camera, then the UI. Owns the fonts, the GPU resources and
/// the shader, and unloads them on dispose (before the window closes).
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly FontLibrary _fonts = new();
    private readonly GpuResources _gpu;
    private readonly SceneRenderer _scene;
    private readonly UiRenderer _ui;
    private readonly MsaaTarget _msaa = new();
    private readonly EdgeFilter _edges = new();
    private readonly AntiAliasingMethod _method;
    private bool? _useEdgeFilter;
    private int _frame;

    public RaylibRenderer(AntiAliasingMethod method = AntiAliasingMethod.Auto)
    {
        _method = method;
        _gpu = new GpuResources(_fonts);
        _scene = new SceneRenderer(_gpu, _fonts);
        _ui = new UiRenderer(_gpu, _fonts);
    }

    internal IFontMetrics Metrics => _fonts;

    public void Render(Runtime runtime)
    {
        _frame++;
        int w = Raylib_cs.Raylib.GetScreenWidth(), h = Raylib_cs.Raylib.GetScreenHeight();
        _gpu.BeginFrame(_frame);
        // The UI is laid out (and its cache refreshed) before the 3D pass: a cached card tells the 3D pass what it
        // hides. Begun after the 3D pass instead, the UI's first draw was measured waiting for the software
        // rasteriser to finish the 3D (about 1.5 ms a frame).
        _ui.Begin(runtime);
        int samples = QualitySettings.Of(runtime).current.antiAliasing;
        int fw = Raylib_cs.Rlgl.GetFramebufferWidth(), fh = Raylib_cs.Rlgl.GetFramebufferHeight();
        bool edges = samples > 1 && UseEdgeFilter() && _edges.Begin(fw, fh);
        bool msaa = !edges && _msaa.Begin(fw, fh, samples);
        if (edges || !FullScreenCameraClears(runtime)) GlNative.Clear(true, true, new Color(0.08f, 0.09f, 0.12f));
        _scene.Render(runtime, w, h, _frame, _ui.HiddenArea);
        if (msaa) _msaa.Resolve();
        bool uiDrawn = false;
        if (edges)
        {
            // A cached UI goes over the picture in the filter's own pass.
            uiDrawn = _edges.Resolve(w, h, _ui.CachedTexture);
        }
        _ui.Render(runtime, uiDrawn);
    }

    private bool UseEdgeFilter()
    {
        if (_useEdgeFilter is bool known) return known;
        bool use = _method == AntiAliasingMethod.EdgeFilter || (_method == AntiAliasingMethod.Auto && GlDriver.IsSoftware);
        Log.Info($"Renderer: {GlDriver.RendererName}; anti-aliasing by {(use ? "edge filter" : "multisampling")}");
        _useEdgeFilter = use;
        return use;
    }

    /// <summary>Whether an enabled camera covering the whole window clears it anyway (then the frame clear is skipped).</summary>
    private static bool FullScreenCameraClears(Runtime runtime)
    {
        IReadOnlyList<Camera> cams = Camera.AllOf(runtime);
        for (int i = 0; i < cams.Count; i++)
        {
            Camera c = cams[i];
            if (!c.isActiveAndEnabled) continue;
            bool full = c.rect.x <= 0f && c.rect.y <= 0f && c.rect.x + c.rect.width >= 1f && c.rect.y + c.rect.height >= 1f;
            return full && c.clearFlags is CameraClearFlags.Skybox or CameraClearFlags.SolidColor;   // the first camera drawn decides
        }
        return false;
    }

    public void Dispose()
    {
        _scene.Dispose();
        _ui.Dispose();
        _msaa.Dispose();
        _edges.Dispose();
        _gpu.Dispose();
        _fonts.Dispose();
    }
}
