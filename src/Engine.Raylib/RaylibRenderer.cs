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
    private int _frame;
    private int _maxSamples = -1;

    /// <summary>Most samples a frame uses on a CPU rasteriser: there 4x costs about as much as the whole scene, 2x half that.</summary>
    public const int SoftwareMaxSamples = 2;

    public RaylibRenderer()
    {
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
        int samples = Math.Min(QualitySettings.Of(runtime).current.antiAliasing, MaxSamples());
        bool msaa = _msaa.Begin(Raylib_cs.Rlgl.GetFramebufferWidth(), Raylib_cs.Rlgl.GetFramebufferHeight(), samples);
        if (!FullScreenCameraClears(runtime)) GlNative.Clear(true, true, new Color(0.08f, 0.09f, 0.12f));
        _scene.Render(runtime, w, h, _frame);
        if (msaa) _msaa.Resolve();
        _ui.Render(runtime);
    }

    private int MaxSamples()
    {
        if (_maxSamples < 0)
        {
            _maxSamples = GlNative.IsSoftwareRasteriser() ? SoftwareMaxSamples : int.MaxValue;
            if (_maxSamples == SoftwareMaxSamples) Log.Info($"Software rasteriser: anti-aliasing capped at {SoftwareMaxSamples}x");
        }
        return _maxSamples;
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
        _msaa.Dispose();
        _gpu.Dispose();
        _fonts.Dispose();
    }
}
