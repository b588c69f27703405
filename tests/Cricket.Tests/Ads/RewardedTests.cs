using Cricket.Ads;
using Cricket.Core;
using Engine;
using Xunit;

namespace Cricket.Tests.Ads;

/// <summary>Rewarded videos: the wait screen, the reward paid once for a video watched to its end, the counters.</summary>
[Collection("GameState")]
public sealed class RewardedTests
{
    private const float Video = 2f;

    private static AdsWorld Open(params (string, object)[] more)
    {
        var settings = new List<(string, object)> { (AdStandInSettings.VideoSecondsKey, Video) };
        settings.AddRange(more);
        var w = AdsWorld.Open(settings: settings.ToArray());
        w.WaitForNetworks();
        Assert.True(w.Ads.IsRewardedVideoAvailable());
        return w;
    }

    /// <summary>The rewards the screens grant after a rewarded video: coins, tickets, a re-toss.</summary>
    private static AdManager.RewardUserDelegate Reward(string flow, List<string> granted) => flow switch
    {
        "coins" => () => { SavePlayerPrefs.SaveUserCoins(100, 0, 100); granted.Add(flow); }
        ,
        "tickets" => () => { SavePlayerPrefs.SaveUserTickets(1, 0, 1); granted.Add(flow); }
        ,
        _ => () => granted.Add(flow),
    };

    [Theory]
    [InlineData("coins")]
    [InlineData("tickets")]
    [InlineData("re-toss")]
    public void A_reward_is_granted_once_for_a_video_watched_to_its_end_and_never_for_one_closed_early(string flow)
    {
        GameController.ResetToDefaults();
        using var w = Open();
        var granted = new List<string>();

        // Closed early: the video ends, nothing is paid.
        w.Ads.ShowRewardedAdWithDelegate(Reward(flow, granted));
        Assert.True(w.RunUntil(() => w.Placeholders.FullScreenShowing, 3f));
        w.RunSeconds(0.5f);
        w.Click(w.Placeholders.CloseButton!);
        w.RunSeconds(Video + 2f);
        Assert.Empty(granted);

        // Watched to the end: paid once, and the held callback is gone.
        Assert.True(w.RunUntil(() => w.Ads.IsRewardedVideoAvailable(), 3f));
        w.Ads.ShowRewardedAdWithDelegate(Reward(flow, granted));
        Assert.True(w.RunUntil(() => w.Placeholders.FullScreenShowing, 3f));
        Assert.True(w.RunUntil(() => !w.Placeholders.FullScreenShowing, Video + 1f));
        w.RunSeconds(1f);
        Assert.Equal(new[] { flow }, granted);
        if (flow == "coins") Assert.Equal(100, PlayerPrefs.GetInt(GameController.CoinsKey));
        if (flow == "tickets") Assert.Equal(1, PlayerPrefs.GetInt(GameController.TicketsKey));
        Assert.Null(AdManager.NotifyReward);
        Assert.False(w.Ads.RewardedVideoLoadingScreen!.activeSelf);

        // A later video shown without a new request pays no one.
        Assert.True(w.RunUntil(() => w.Ads.IsRewardedVideoAvailable(), 3f));
        w.Max.ShowRewardedAd();
        w.RunSeconds(Video + 1f);
        Assert.Single(granted);
    }

    [Fact]
    public void A_video_closed_early_by_the_settings_pays_nothing()
    {
        using var w = Open((AdStandInSettings.CloseVideoEarlyKey, 1));
        int rewards = 0;
        w.Ads.ShowRewardedAdWithDelegate(() => rewards++);
        Assert.True(w.RunUntil(() => w.Placeholders.FullScreenShowing, 3f));
        Assert.True(w.RunUntil(() => !w.Placeholders.FullScreenShowing, Video));
        w.RunSeconds(1f);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void A_ready_video_starts_one_second_of_real_time_after_the_request_even_with_play_stopped()
    {
        using var w = Open();
        Time.timeScale = 0f;
        w.Ads.ShowRewardedAdWithDelegate(() => { });
        Assert.True(w.Ads.RewardedVideoLoadingScreen!.activeSelf);
        w.RunSeconds(0.95f);
        Assert.False(w.Placeholders.FullScreenShowing);
        w.RunSeconds(0.1f);
        Assert.True(w.Placeholders.FullScreenShowing);
        Assert.True(w.Ads.isStartedPlayingVideo);
        Assert.False(w.Ads.CanShowAppOpen);
        Assert.False(w.Ads.RewardedVideoLoadingScreen.activeSelf);
    }

    [Fact]
    public void Without_a_video_the_retry_panel_comes_after_ten_checks_and_retry_plays_for_the_first_request()
    {
        using var w = AdsWorld.Open(settings: new (string, object)[] { (AdStandInSettings.FillRateKey, 0f), (AdStandInSettings.VideoSecondsKey, Video) });
        Assert.True(w.RunUntil(() => w.Max.isInitialized, 5f));
        var back = new GameObject("Back").AddComponent<NavigationBack>();
        Time.timeScale = 0f;
        int rewards = 0;
        w.Ads.ShowRewardedAdWithDelegate(() => rewards++);
        Assert.True(back.disableDeviceBack);
        w.RunSeconds(9.9f);
        Assert.False(w.Wait.popup!.activeSelf);
        w.RunSeconds(0.2f);
        Assert.True(w.Wait.popup.activeSelf);
        Assert.False(w.Wait.loadingBar!.activeSelf);
        Assert.True(back.disableDeviceBack);

        w.Click(w.Wait.popup.transform.Find("Retry")!);
        Assert.False(w.Wait.popup.activeSelf);
        Assert.Equal(10, w.Wait.checksLeft);
        w.Ads.rewardedVideoReady = true;
        Assert.True(w.RunUntil(() => w.Placeholders.FullScreenShowing, 1.5f));
        Assert.False(back.disableDeviceBack);
        w.RunSeconds(Video + 1f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Cancel_closes_the_wait_and_gives_the_back_key_back()
    {
        using var w = AdsWorld.Open(settings: (AdStandInSettings.FillRateKey, 0f));
        Assert.True(w.RunUntil(() => w.Max.isInitialized, 5f));
        var back = new GameObject("Back").AddComponent<NavigationBack>();
        int rewards = 0;
        w.Ads.ShowRewardedAdWithDelegate(() => rewards++);
        w.RunSeconds(10.2f);
        w.Click(w.Wait.popup!.transform.Find("Cancel")!);
        Assert.False(w.Ads.RewardedVideoLoadingScreen!.activeSelf);
        Assert.False(back.disableDeviceBack);
        Assert.Equal(0, rewards);
    }

    [Theory]
    [InlineData(true, 0, "")]
    [InlineData(false, 0, "rv_1")]
    [InlineData(false, 1, "")]
    [InlineData(false, 4, "rv_5")]
    public void Only_requests_made_while_no_video_is_ready_are_counted(bool ready, int before, string sent)
    {
        using var w = AdsWorld.Open(settings: (AdManager.RewardedCountKey, before));
        w.WaitForAnalytics();
        w.WaitForNetworks();
        w.Ads.rewardedVideoReady = ready;
        w.Ads.ShowRewardedAdWithDelegate(() => { });
        Assert.Equal(ready ? before : before + 1, PlayerPrefs.GetInt(AdManager.RewardedCountKey));
        Assert.Equal(sent.Length == 0 ? Array.Empty<string>() : new[] { sent }, w.Analytics.loggedEvents.ToArray());
    }

    [Fact]
    public void Extra_load_requests_keep_a_single_load_of_a_rewarded_ad()
    {
        using var w = AdsWorld.Open(settings: (AdStandInSettings.FillRateKey, 0f));
        Assert.True(w.RunUntil(() => w.Max.isInitialized, 5f));
        int loads = w.Max.network.Rewarded.LoadsRequested;
        for (int i = 0; i < 3; i++) w.Ads.ShowRewardedAdWithDelegate(() => { });
        Assert.Equal(loads, w.Max.network.Rewarded.LoadsRequested);
        w.RunSeconds(30f);
        // One chain: the failures so far back off 2, 4, 8, 16 s.
        Assert.Equal(4, w.Max.retryRewardedAttempt);
    }
}
