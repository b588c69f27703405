using System.Numerics;

namespace Engine;

/// <summary>
/// The same game loop with no window: nothing is drawn, audio is silent and input is scripted. Runs frames
/// as fast as the CPU allows; links the game opens are logged, not opened. Tests make one with a temporary
/// data folder (removed on dispose) and a fixed seed.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    private readonly bool _ownsDataDir;

    public HeadlessHost(HostOptions options, IGame? game = null) : base(options, game)
    {
        KeepLinksClosed();
    }

    private HeadlessHost(HostOptions options, IGame? game, bool ownsDir) : base(options, game)
    {
        _ownsDataDir = ownsDir;
        KeepLinksClosed();
    }

    // No one is watching a headless run: a link the game opens is logged, not handed to a browser.
    private void KeepLinksClosed()
    {
        if (Runtime.GetService<LinkOpener>() is { } opener)
            opener.Intercept = uri => { Log.Info($"Link not opened by the headless host: {uri.AbsoluteUri}"); return true; };
    }

    /// <summary>
    /// A host for tests: a fresh temporary data folder (named after <paramref name="gameName"/>), seed 1234 unless
    /// given, no log file, links not opened, no network (web requests fail).
    /// </summary>
    public static HeadlessHost ForTests(IGame? game = null, int seed = 1234, string? startScene = null, string gameName = "Game")
    {
        string dir = Path.Combine(Path.GetTempPath(), gameName.ToLowerInvariant() + "-test-" + Guid.NewGuid().ToString("N"));
        var o = new HostOptions { GameName = gameName, DataDir = dir, Seed = seed, StartScene = startScene, WriteLogFile = false };
        var host = new HeadlessHost(o, game, ownsDir: true);
        // Tests never depend on this machine's network; they set these when they care.
        host.Runtime.Service<NetworkMonitor>().Forced = NetworkReachability.NotReachable;
        host.Runtime.SetService(new WebFetcher(host.Runtime, new OfflineTransport()));
        host.Boot();
        return host;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++) StepFrame();
    }

    /// <summary>Runs until the condition holds (true) or the game seconds run out (false).</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 20f)
    {
        int max = (int)MathF.Ceiling(seconds / Runtime.Clock.FixedStep);
        for (int i = 0; i < max; i++)
        {
            if (condition()) return true;
            StepFrame();
        }
        return condition();
    }

    /// <summary>Runs the configured number of frames (or until quit) and shuts down.</summary>
    public void Run()
    {
        int frames = Options.MaxFrames ?? int.MaxValue;
        RunFrames(frames);
        Shutdown();
    }

    // ---- scripted input ----
    public void PressKey(KeyCode key) { Input.SetKey(key, true); StepFrame(); Input.SetKey(key, false); }
    public void HoldKey(KeyCode key, bool down) => Input.SetKey(key, down);

    public void MouseTo(Vector2 p) => Input.SetMousePosition(p);
    public void MouseButton(int button, bool down) => Input.SetMouseButton(button, down);

    /// <summary>A click at a screen point: press for one frame, release on the next.</summary>
    public void Click(Vector2 p)
    {
        Input.SetMousePosition(p);
        Input.SetMouseButton(0, true);
        StepFrame();
        Input.SetMouseButton(0, false);
        StepFrame();
    }

    /// <summary>A drag from a to b over the given frames with the left button held.</summary>
    public void Drag(Vector2 a, Vector2 b, int frames = 6)
    {
        Input.SetMousePosition(a);
        Input.SetMouseButton(0, true);
        StepFrame();
        for (int i = 1; i <= frames; i++)
        {
            Input.SetMousePosition(Vector2.Lerp(a, b, i / (float)frames));
            StepFrame();
        }
        Input.SetMouseButton(0, false);
        StepFrame();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownsDataDir)
        {
            try { Directory.Delete(DataDir, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
