using System.Numerics;
using Cricket.Ads;
using Cricket.Frontend;
using Engine;

namespace Cricket.Tests.Ads;

/// <summary>
/// A headless game with the ad manager (which brings the second network's wrapper and its overlays), the
/// advertisement pause and analytics, in a scene of the given name. Settings are written before the scene's
/// objects wake, as a settings file would have them.
/// </summary>
public sealed class AdsWorld : IDisposable
{
    public HeadlessHost Host { get; }
    public readonly List<string> Lines = new();

    public AdManager Ads => AdManager.instance ?? throw new InvalidOperationException("no ad manager");
    public MaxAds Max => MaxAds.instance ?? throw new InvalidOperationException("no MaxAds");
    public FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.instance ?? throw new InvalidOperationException("no analytics");
    public AdLoadingScreen Pause => AdLoadingScreen.Find() ?? throw new InvalidOperationException("no ad pause");
    public AdPlaceholders Placeholders => AdPlaceholders.Get();
    public RewardedVideoLoadingScreen Wait => Ads.RewardedVideoLoadingScreen!.GetComponent<RewardedVideoLoadingScreen>()!;

    private AdsWorld(HeadlessHost host)
    {
        Host = host;
        Log.LineWritten += OnLine;
    }

    private void OnLine(LogLevel level, string text)
    {
        // Other games in the process write to the same log.
        if (!Runtime.HasCurrent || !ReferenceEquals(Runtime.Current, Host.Runtime)) return;
        lock (Lines) Lines.Add(text);
    }

    /// <summary>Opens the world; <paramref name="settings"/> (key, value) pairs are stored before anything wakes.</summary>
    public static AdsWorld Open(bool online = true, string scene = "MainMenu", bool consent = false, bool analytics = true,
        params (string Key, object Value)[] settings)
    {
        AdsIntegration.Online = online;
        var game = new Game(scene, consent, analytics, settings);
        return new AdsWorld(HeadlessHost.ForTests(game, 5, scene));
    }

    private sealed class Game : IGame
    {
        private readonly string _scene;
        private readonly bool _consent, _analytics;
        private readonly (string Key, object Value)[] _settings;

        public Game(string scene, bool consent, bool analytics, (string, object)[] settings)
        {
            _scene = scene;
            _consent = consent;
            _analytics = analytics;
            _settings = settings;
        }

        public string FirstScene => _scene;

        public void Configure(Runtime runtime) => runtime.Scenes.Register(_scene, Build);

        private bool _built;

        // A later load of the scene (a return to the menu) finds the kept objects and the stored settings.
        private void Build(Scene scene)
        {
            if (_built) return;
            _built = true;
            foreach (var (key, value) in _settings) Set(key, value);
            new GameObject("AdManager").AddComponent<AdManager>();
            new GameObject("AdLoadingScreen").AddComponent<AdLoadingScreen>();
            if (_analytics) new GameObject("Analytics").AddComponent<FirebaseAnalyticsManager>();
            if (_consent) new GameObject("GDPR").AddComponent<GDPRScript>();
        }
    }

    public static void Set(string key, object value)
    {
        switch (value)
        {
            case int i: PlayerPrefs.SetInt(key, i); break;
            case float f: PlayerPrefs.SetFloat(key, f); break;
            case bool b: PlayerPrefs.SetInt(key, b ? 1 : 0); break;
            default: PlayerPrefs.SetString(key, value.ToString() ?? ""); break;
        }
    }

    public bool RunUntil(Func<bool> condition, float seconds = 30f) => Host.RunUntil(condition, seconds);

    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds * 60f));

    /// <summary>Runs until both networks have started and the first ads have answered.</summary>
    public void WaitForNetworks()
    {
        if (!RunUntil(() => AdManager._isInitialized == true && Max.isInitialized && Ads.SmallBanner?.Loaded == true, 10f))
            throw new InvalidOperationException("the ad networks did not start");
        RunSeconds(1f);
    }

    /// <summary>
    /// Runs frames until the condition holds, giving worker threads real time between frames (the analytics
    /// check answers from one), for at most a few seconds of wall-clock time.
    /// </summary>
    public bool RunUntilWorkersAnswer(Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(10)) return false;
            Host.RunFrames(1);
            Thread.Sleep(1);
        }
        return true;
    }

    public void WaitForAnalytics()
    {
        if (!RunUntilWorkersAnswer(() => Analytics.isInitialized)) throw new InvalidOperationException("analytics did not start");
    }

    /// <summary>A click at the middle of a widget, through the pointer as a player would.</summary>
    public void Click(Component widget)
    {
        Host.RunFrames(1);   // laid out, if it has only just appeared
        Rect r = widget.GetComponent<RectTransform>()!.screenRect;
        Host.Click(new Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
    }

    public int Count(string fragment)
    {
        lock (Lines) return Lines.Count(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        Log.LineWritten -= OnLine;
        Time.timeScale = 1f;
        Host.Dispose();
        AdsIntegration.Online = false;
    }
}
