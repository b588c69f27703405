using System.Diagnostics;
using Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Engine.Raylib;

/// <summary>
/// The desktop host: a resizable window, F11 for fullscreen, the renderer, the audio device (silent with a
/// log line when none opens), and the fixed-step loop (as many steps per drawn frame as real time needs, at
/// most <see cref="MaxStepsPerFrame"/>, so a slow frame slows the game rather than skipping contacts).
/// Anti-aliasing follows the quality level at run time (an offscreen multisampled 3D pass).
/// </summary>
public sealed class WindowHost : GameHost
{
    public const int MaxStepsPerFrame = 4;
    private IRenderer? _renderer;
    private readonly IRenderer? _customRenderer;
    private Stopwatch? _watch;
    private double _last, _accumulator;
    private int _drawn;
    private bool _everFocused;

    public WindowHost(HostOptions options, IGame? game, IRenderer? renderer = null) : base(options, game)
    {
        _customRenderer = renderer;
        ScreenState.Of(Runtime);
    }

    /// <summary>Milliseconds of the last frame spent stepping the game, issuing draws, and presenting (probes read them).</summary>
    public double LastStepMs { get; private set; }
    public double LastDrawMs { get; private set; }
    public double LastPresentMs { get; private set; }

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>Wait for the display between frames (off for frame-time probes).</summary>
    public bool VSync { get; set; } = true;
    /// <summary>Quality level to start at (decides whether the window gets multisampling); null keeps the current.</summary>
    public int? StartQuality { get; set; }
    /// <summary>Ask for a multisampled window as well (the 3D pass is anti-aliased offscreen by quality level anyway).</summary>
    public bool? MultisampledWindow { get; set; }
    /// <summary>How anti-aliasing is done when the quality level asks for it (by default, chosen for the driver).</summary>
    public AntiAliasingMethod AntiAliasing { get; set; }

    public void Run()
    {
        Open();
        try
        {
            Boot();
            while (Frame()) { }
            Shutdown();
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Makes the window, renderer and audio device.</summary>
    public void Open()
    {
        QualityState quality = QualitySettings.Of(Runtime);
        if (StartQuality is int q) quality.SetLevel(q);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        if (VSync) flags |= ConfigFlags.VSyncHint;
        if (MultisampledWindow == true) flags |= ConfigFlags.Msaa4xHint;
        Raylib_cs.Raylib.SetConfigFlags(flags);
        Raylib_cs.Raylib.InitWindow(Width, Height, Options.GameName);
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);   // Escape is the game's back key
        ScreenState.Of(Runtime).hasDisplay = true;
        var rr = _customRenderer is null ? new RaylibRenderer(AntiAliasing) : null;
        _renderer = _customRenderer ?? rr;
        if (rr is not null) UISystem.Of(Runtime).metrics = rr.Metrics;
        AudioSystem.Of(Runtime).UseDevice(new RaylibAudioDevice());
        _watch = Stopwatch.StartNew();
        _last = 0;
        _accumulator = 0;
    }

    /// <summary>Reads input, steps the game and draws one frame; false when the window is closing or the frame limit is reached.</summary>
    public bool Frame()
    {
        int maxFrames = Options.MaxFrames ?? int.MaxValue;
        if (Raylib_cs.Raylib.WindowShouldClose() || Runtime.QuitRequested || _drawn >= maxFrames) return false;
        double now = _watch!.Elapsed.TotalSeconds;
        _accumulator += Math.Min(now - _last, 0.25);
        _last = now;
        float step = Runtime.Clock.FixedStep;
        bool scripted = Options.MaxFrames is not null;   // scripted runs step once per drawn frame

        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib_cs.Raylib.ToggleFullscreen();
        Width = Raylib_cs.Raylib.GetScreenWidth();
        Height = Raylib_cs.Raylib.GetScreenHeight();
        ScreenState.Of(Runtime).SetSize(Width, Height);
        TrackBackground();
        RaylibInput.Read(Input, Height);

        double t0 = _watch.Elapsed.TotalMilliseconds;
        int steps = 0;
        if (scripted) { StepFrame(); steps = 1; _accumulator = 0; }
        while (!scripted && _accumulator >= step && steps < MaxStepsPerFrame)
        {
            StepFrame();
            _accumulator -= step;
            steps++;
        }
        if (steps == MaxStepsPerFrame) _accumulator = 0;   // drop the backlog rather than spiral

        double t1 = _watch.Elapsed.TotalMilliseconds;
        Raylib_cs.Raylib.BeginDrawing();
        _renderer!.Render(Runtime);
        double t2 = _watch.Elapsed.TotalMilliseconds;
        Raylib_cs.Raylib.EndDrawing();
        double t3 = _watch.Elapsed.TotalMilliseconds;
        (LastStepMs, LastDrawMs, LastPresentMs) = (t1 - t0, t2 - t1, t3 - t2);
        _drawn++;

        List<string> shots = ScreenState.Of(Runtime).pendingScreenshots;
        for (int i = 0; i < shots.Count; i++) SaveScreenshot(shots[i]);
        shots.Clear();
        if (_drawn >= maxFrames && Options.ScreenshotPath is not null) SaveScreenshot(Options.ScreenshotPath);
        return true;
    }

    // Minimised, or unfocused after having had the focus, counts as the background (the game pauses a
    // match there). A window that never got the focus (a bare X server) is not sent to the background.
    private void TrackBackground()
    {
        bool focused = Raylib_cs.Raylib.IsWindowFocused();
        if (focused) _everFocused = true;
        bool background = Raylib_cs.Raylib.IsWindowMinimized() || (_everFocused && !focused);
        if (background == Runtime.ApplicationPaused) return;
        Log.Info(background ? "Window to the background" : "Window back from the background");
        Runtime.SetInBackground(background);
    }

    /// <summary>Releases the renderer, the audio device and the window.</summary>
    public void Close()
    {
        AudioSystem.Of(Runtime).CloseDevice();
        (_renderer as IDisposable)?.Dispose();
        _renderer = null;
        if (Raylib_cs.Raylib.IsWindowReady()) Raylib_cs.Raylib.CloseWindow();
    }

    private static void SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // The back buffer was just presented; read the front buffer's copy of the last frame.
        RlImage img = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib_cs.Raylib.ExportImage(img, full)) Log.Error($"Could not write screenshot {full}");
            else Log.Info($"Screenshot written to {full}");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(img);
        }
    }

    internal static RlColor ToRl(Engine.Color c) =>
        new((byte)Math.Clamp(c.r * 255f, 0, 255), (byte)Math.Clamp(c.g * 255f, 0, 255), (byte)Math.Clamp(c.b * 255f, 0, 255), (byte)Math.Clamp(c.a * 255f, 0, 255));
}
