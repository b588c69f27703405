using System.Numerics;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>
/// The whole game started headless from its first scene on a data folder the test keeps across runs, with
/// the device offline (no ads) and no version link set (no request). The script acts only through the host's mouse and keys, at
/// the screen positions of the widgets' rectangles.
/// </summary>
public sealed class FrontEndRun : IDisposable
{
    public HeadlessHost Host { get; }

    public FrontEndRun(string dataDir, int seed = 7)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        AdsIntegration.Online = false;
        var o = new HostOptions { GameName = CricketGame.Name, DataDir = dataDir, Seed = seed, WriteLogFile = false };
        Host = new HeadlessHost(o, new CricketGame());
        Host.Runtime.Service<NetworkMonitor>().Forced = NetworkReachability.NotReachable;
        Host.Boot();
    }

    public string Scene => Host.Runtime.Scenes.GetActiveScene().name;

    public static T Get<T>() where T : Component => Lookup.Of<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    public void Until(Func<bool> condition, string what, float seconds = 30f)
    {
        if (!Host.RunUntil(condition, seconds)) throw new InvalidOperationException($"timed out waiting for {what} (scene {Scene}, page {GameController.pageName})");
    }

    /// <summary>A click at the middle of the widget's screen rectangle; the widget must be on screen.</summary>
    public void Click(Component? widget)
    {
        Assert.NotNull(widget);
        Assert.True(widget!.gameObject.activeInHierarchy, widget.gameObject.name + " is not on screen");
        // One frame for the layout of a widget that has just been shown.
        Host.RunFrames(1);
        Rect r = widget.GetComponent<RectTransform>()!.screenRect;
        Host.Click(new Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
    }

    public static Vector2 Centre(Component widget)
    {
        Rect r = widget.GetComponent<RectTransform>()!.screenRect;
        return new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
    }

    /// <summary>Escape pressed and released (the back key acts on the release).</summary>
    public void Back()
    {
        Host.PressKey(KeyCode.Escape);
        Host.RunFrames(1);
    }

    /// <summary>From the first scene to the main menu, pressing OK on the installation popup when it shows.</summary>
    public void ToMainMenu()
    {
        Until(() => Scene == "MainMenu" || Lookup.Of<PreloaderHandler>()?.InstallationPopup?.activeSelf == true, "the preloader", 40f);
        if (Scene != "MainMenu") Click(Get<PreloaderHandler>().okButton);
        Until(() => Scene == "MainMenu" && Lookup.Of<MainPage>()?.Showing == true, "the main menu", 20f);
    }

    /// <summary>Claims the day's seven-day reward when its panel is up over the main page (a new user's first visit).</summary>
    public void ClaimDayReward()
    {
        var seven = Get<SevenDaysRewards>();
        if (Host.RunUntil(() => seven.IsOpen, 3f))
            Click(seven.holder!.GetComponentsInChildren<Button>(true).First(b => b.name == "Claim"));
        Host.RunFrames(2);
        Assert.False(seven.IsOpen, "the seven-day panel is still up");
    }

    private bool _disposed;

    /// <summary>Ends the run; a test that restarts the game mid-way may end it before its using block does.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Host.Dispose();
        GameController.ResetToDefaults();
        AdsIntegration.Online = false;
    }
}
