using System.Numerics;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Presentation;
using Engine;

namespace Cricket.Tests.Frontend;

/// <summary>
/// A headless game with the economy screens in a scene of the given name ("MainMenu" unless told), the back
/// key, the ad manager with its stand-in networks (2-second videos) and a clock fixed in UTC. The data folder
/// survives <see cref="Restart"/>, which starts a new game on it as a relaunch of the application would.
/// A "menu" back handler counts its runs, standing in for the main page below the panels.
/// </summary>
public sealed class EconomyWorld : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    public const float VideoSeconds = 2f;

    private readonly string _dir;
    private readonly string _scene;
    private readonly bool _online;
    private readonly (string Key, object Value)[] _settings;
    private DateTime _clock = Start;

    public HeadlessHost Host { get; private set; }
    public int MenuBacks;
    public readonly List<string> Lines = new();

    public Store Store => Store.instance ?? throw new InvalidOperationException("no store");
    public Popups Popup => Popups.instance ?? throw new InvalidOperationException("no popup");
    public SevenDaysRewards Seven => SevenDaysRewards.instance ?? throw new InvalidOperationException("no seven-day panel");
    public DailyRewards Daily => DailyRewards.instance ?? throw new InvalidOperationException("no daily panel");
    public TemporaryStore Offer => TemporaryStore.instance ?? throw new InvalidOperationException("no temporary store");
    public SettingsPanel Settings => SettingsPanel.instance ?? throw new InvalidOperationException("no settings");
    public UnbiasedTime Timer => UnbiasedTime.Instance ?? throw new InvalidOperationException("no timer");
    public NavigationBack Back => NavigationBack.instance ?? throw new InvalidOperationException("no back key");

    public static int Coins => PlayerPrefs.GetInt(GameController.CoinsKey, 0);
    public static int Tickets => PlayerPrefs.GetInt(GameController.TicketsKey, 0);

    public EconomyWorld(bool online = true, string scene = "MainMenu", params (string Key, object Value)[] settings)
    {
        _dir = Path.Combine(Path.GetTempPath(), "economy-test-" + Guid.NewGuid().ToString("N"));
        _scene = scene;
        _online = online;
        _settings = settings;
        Log.LineWritten += OnLine;
        Host = Launch(firstRun: true);
        Host.RunFrames(2);
    }

    private HeadlessHost Launch(bool firstRun)
    {
        GameController.ResetToDefaults();
        AdsIntegration.Online = _online;
        var options = new HostOptions { GameName = "Economy", DataDir = _dir, Seed = 7, StartScene = _scene, WriteLogFile = false };
        var host = new HeadlessHost(options, new Game(_scene, firstRun ? _settings : Array.Empty<(string, object)>(), this));
        host.Runtime.Service<NetworkMonitor>().Forced = NetworkReachability.NotReachable;
        DeviceClock clock = host.Runtime.GetOrAddService(static _ => new DeviceClock());
        clock.Zone = TimeZoneInfo.Utc;
        clock.Set(_clock);
        host.Boot();
        return host;
    }

    /// <summary>Quits the game as the application would, and launches it again on the same data.</summary>
    public void Restart()
    {
        _clock = DeviceClock.Current.UtcNow;
        Host.Shutdown();
        Host.Dispose();
        Host = Launch(firstRun: false);
        Host.RunFrames(2);
    }

    private sealed class Game : IGame
    {
        private readonly string _scene;
        private readonly (string Key, object Value)[] _settings;
        private readonly EconomyWorld _world;

        public Game(string scene, (string, object)[] settings, EconomyWorld world)
        {
            _scene = scene;
            _settings = settings;
            _world = world;
        }

        public string FirstScene => _scene;

        public void Configure(Runtime runtime) => runtime.Scenes.Register(_scene, Build);

        private void Build(Scene scene)
        {
            PlayerPrefs.SetFloat(AdStandInSettings.VideoSecondsKey, VideoSeconds);
            foreach (var (key, value) in _settings)
            {
                if (value is int i) PlayerPrefs.SetInt(key, i);
                else PlayerPrefs.SetString(key, value.ToString() ?? "");
            }
            new GameObject("NavigationBack").AddComponent<NavigationBack>().deviceBack = () => _world.MenuBacks++;
            new GameObject("AdManager").AddComponent<AdManager>();
            new GameObject("UnbiasedTime").AddComponent<UnbiasedTime>();
            new GameObject("Store").AddComponent<Store>();
            new GameObject("TemporaryStore").AddComponent<TemporaryStore>();
            new GameObject("FreeRewards").AddComponent<FreeRewards>();
            new GameObject("SevenDaysRewards").AddComponent<SevenDaysRewards>();
            new GameObject("DailyRewards").AddComponent<DailyRewards>();
            new GameObject("SettingsPanel").AddComponent<SettingsPanel>();
            new GameObject("Popups").AddComponent<Popups>();
            if (_scene == "Stadium") new GameObject("PauseGameScreen").AddComponent<PauseGameScreen>();
        }
    }

    private void OnLine(LogLevel level, string text)
    {
        if (!Runtime.HasCurrent || !ReferenceEquals(Runtime.Current, Host?.Runtime)) return;
        lock (Lines) Lines.Add(text);
    }

    public void SetBalances(int coins, int tickets)
    {
        PlayerPrefs.SetInt(GameController.CoinsKey, coins);
        PlayerPrefs.SetInt(GameController.TicketsKey, tickets);
    }

    public void Advance(TimeSpan by) => DeviceClock.Current.Advance(by);

    public void SetClock(DateTime utc) => DeviceClock.Current.Set(utc);

    public bool RunUntil(Func<bool> condition, float seconds = 10f) => Host.RunUntil(condition, seconds);

    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds * 60f));

    /// <summary>Runs until the stand-in networks hold a rewarded video.</summary>
    public void WaitForVideo()
    {
        if (!RunUntil(() => AdManager.instance?.IsRewardedVideoAvailable() == true, 15f))
            throw new InvalidOperationException("no rewarded video became ready");
    }

    /// <summary>Waits for a requested video to show and play to its end.</summary>
    public void WatchVideo()
    {
        var placeholders = AdPlaceholders.Get();
        if (!RunUntil(() => placeholders.FullScreenShowing, 5f)) throw new InvalidOperationException("the video did not start");
        if (!RunUntil(() => !placeholders.FullScreenShowing, VideoSeconds + 2f)) throw new InvalidOperationException("the video did not end");
        RunSeconds(0.5f);
    }

    /// <summary>A click at the middle of a widget, through the pointer as a player would.</summary>
    public void Click(Component widget)
    {
        Host.RunFrames(1);
        Rect r = widget.GetComponent<RectTransform>()!.screenRect;
        Host.Click(new Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
    }

    /// <summary>Clicks the first button of that name under <paramref name="root"/>.</summary>
    public void Click(GameObject root, string name) => Click(Find(root, name));

    public static Button Find(GameObject root, string name) =>
        root.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.name == name)
        ?? throw new InvalidOperationException($"no button '{name}' under {root.name}");

    public void PressBack()
    {
        Host.PressKey(NavigationBack.BackKey);
        Host.RunFrames(1);   // the release is seen on the next frame
    }

    public int Count(string fragment)
    {
        lock (Lines) return Lines.Count(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        Log.LineWritten -= OnLine;
        Host.Dispose();
        AdsIntegration.Online = false;
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
