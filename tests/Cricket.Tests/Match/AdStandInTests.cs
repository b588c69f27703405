using Cricket.Ads;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Match;

/// <summary>The advertisement and analytics stand-ins as the referee uses them, and the application pause.</summary>
[Collection("GameState")]
public sealed class AdStandInTests
{
    [Fact]
    public void The_advertisement_pause_runs_eight_seconds_of_real_time_even_when_play_is_stopped()
    {
        using var m = MatchHarness.Open();
        m.Host.RunFrames(2);
        m.AutoTap = false;
        bool called = false;
        Time.timeScale = 0f;
        m.AdPause.ShowLoadingAD(8f, () => called = true);
        Assert.True(m.AdPause.shown);
        // Offline: no banner appears, and the wait runs all the same.
        Assert.False(m.Ads.mediumBannerShown);
        m.Host.RunFrames(60 * 4);
        Assert.InRange(m.AdPause.fillAmount, 0.45f, 0.55f);
        Assert.False(called);
        m.Host.RunFrames(60 * 4 + 2);
        Assert.True(called);
        Assert.False(m.AdPause.shown);
        Time.timeScale = 1f;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_re_bowl_is_granted_for_a_watched_video_and_never_for_one_closed_early(bool watched)
    {
        using var m = MatchHarness.Open(oversIndex: 1);
        PlayerPrefs.SetFloat(AdStandInSettings.VideoSecondsKey, 2f);
        AdsIntegration.Online = true;
        m.Ads.rewardedVideoReady = true;
        m.Play("b");
        Assert.Equal("firstwicket", m.Referee.RVStatus);
        m.AutoTap = false;
        m.Referee.RebowlSelected();
        var placeholders = AdPlaceholders.Get();
        Assert.True(m.Host.RunUntil(() => placeholders.FullScreenShowing, 3f));
        if (!watched)
        {
            m.Host.RunFrames(30);
            Rect r = placeholders.CloseButton!.GetComponent<RectTransform>()!.screenRect;
            m.Host.Click(new System.Numerics.Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
        }
        m.Host.RunFrames(60 * 4);
        Assert.Equal(2, m.Referee.rebowlStatus);   // answered either way: by the reward, or declined by the early close
        Assert.Equal(watched, m.Referee.rebowled && AdManager.NotifyReward is null);
        Assert.Equal(watched, PlayerPrefs.GetInt(Cricket.Match.Teams.ModeKey("firstwicket"), 0) > 0);
    }

    [Fact]
    public void An_event_the_menu_sends_online_is_kept_and_written_to_the_log()
    {
        using var m = MatchHarness.Open();
        AdsIntegration.Online = true;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!FirebaseAnalyticsManager.instance!.isInitialized && watch.Elapsed.TotalSeconds < 10)
        {
            m.Host.RunFrames(1);
            Thread.Sleep(1);
        }
        var lines = new List<string>();
        void OnLine(LogLevel level, string text) => lines.Add(text);
        Log.LineWritten += OnLine;
        try { FirebaseAnalyticsManager.instance!.LogEvent("MainMenu:QuickPlay"); }
        finally { Log.LineWritten -= OnLine; }
        Assert.Contains("MainMenu:QuickPlay", FirebaseAnalyticsManager.instance!.loggedEvents);
        Assert.Contains(lines, l => l.Contains("MainMenu:QuickPlay"));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Analytics_events_are_logged_only_online_and_once_initialised(bool online, bool initialised, bool logged)
    {
        using var m = MatchHarness.Open();
        m.Host.RunFrames(1);
        var analytics = FirebaseAnalyticsManager.instance!;
        Cricket.Frontend.AdsIntegration.Online = online;
        analytics.isInitialized = initialised;
        analytics.LogEvent("PauseMenu:Resume");
        Assert.Equal(logged, analytics.loggedEvents.Contains("PauseMenu:Resume"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Going_to_the_background_pauses_the_match_except_during_a_replay(bool replay, bool paused)
    {
        using var m = MatchHarness.Open();
        m.WaitForBall();
        m.Referee.CanPauseGame = true;
        GameController.ReplayShowing = replay;
        typeof(Cricket.Match.GameMode).GetMethod("OnApplicationPause", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .Invoke(m.Referee, new object[] { true });
        Assert.Equal(paused, m.Referee.isGamePaused);
        GameController.ReplayShowing = false;
    }
}
