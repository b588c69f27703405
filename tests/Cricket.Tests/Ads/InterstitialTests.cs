using Cricket.Ads;
using Engine;
using Xunit;

namespace Cricket.Tests.Ads;

/// <summary>Interstitials: the cool-down on game time, the counters, and the loads with their back-off.</summary>
[Collection("GameState")]
public sealed class InterstitialTests
{
    [Fact]
    public void The_cool_down_runs_twenty_seconds_of_game_time_from_each_load()
    {
        using var w = AdsWorld.Open();
        w.Host.RunFrames(1);
        w.Ads.ShowInrterstialAd();
        Assert.Equal(1, w.Count("Interstial Not Available"));

        w.WaitForNetworks();
        Assert.True(w.Ads.interstitialShown);
        w.Ads.ShowInrterstialAd();
        Assert.Equal(1, w.Count("Interstial Time Not Reached"));

        // Paused game time holds the cool-down.
        Time.timeScale = 0f;
        w.RunSeconds(30f);
        Assert.True(w.Ads.interstitialShown);
        Time.timeScale = 1f;
        w.RunSeconds(17.5f);
        Assert.True(w.Ads.interstitialShown);
        w.RunSeconds(1.5f);
        Assert.False(w.Ads.interstitialShown);

        w.Ads.ShowInrterstialAd();
        Assert.True(w.Placeholders.FullScreenShowing);
        Assert.Equal(FullScreenKind.Interstitial, w.Placeholders.FullScreenShown);
        Assert.True(w.Ads.interstitialLoadingScreen!.activeSelf);
        w.RunSeconds(0.6f);
        Assert.False(w.Ads.interstitialLoadingScreen.activeSelf);

        // It closes itself, the next one loads and the cool-down starts again from that load.
        Assert.True(w.RunUntil(() => !w.Placeholders.FullScreenShowing, 5f));
        Assert.True(w.RunUntil(() => w.Max.IsInterstitialReady(), 3f));
        Assert.True(w.Ads.interstitialShown);
        Assert.InRange(w.Ads.TimeSinceLastInterstitial, 19.9f, 20f);
        w.Ads.ShowInrterstialAd();
        Assert.Equal(2, w.Count("Interstial Time Not Reached"));
    }

    [Theory]
    [InlineData(0, "inter_1")]
    [InlineData(1, "")]
    [InlineData(3, "")]
    [InlineData(4, "inter_5")]
    [InlineData(9, "inter_5")]
    [InlineData(10, "")]
    public void Each_interstitial_is_counted_and_the_first_and_every_fifth_send_an_event(int before, string sent)
    {
        using var w = AdsWorld.Open(settings: (AdManager.InterstitialCountKey, before));
        w.WaitForAnalytics();
        w.WaitForNetworks();
        Assert.True(w.RunUntil(() => !w.Ads.interstitialShown, 25f));   // the cool-down of the load
        w.Ads.ShowInrterstialAd();
        Assert.Equal(before + 1, PlayerPrefs.GetInt(AdManager.InterstitialCountKey));
        Assert.Equal(sent.Length == 0 ? Array.Empty<string>() : new[] { sent }, w.Analytics.loggedEvents.ToArray());
    }

    /// <summary>Game times at which the stand-in network was asked for an interstitial.</summary>
    private static List<double> LoadTimes(AdsWorld w, int count, float seconds)
    {
        var times = new List<double>();
        int seen = w.Max.network.Interstitial.LoadsRequested;
        w.RunUntil(() =>
        {
            int now = w.Max.network.Interstitial.LoadsRequested;
            if (now != seen) { times.Add(Time.timeAsDouble); seen = now; }
            return times.Count >= count;
        }, seconds);
        return times;
    }

    [Fact]
    public void Failed_loads_back_off_two_four_eight_up_to_sixty_four_seconds_and_a_success_resets_it()
    {
        using var w = AdsWorld.Open(settings: (AdStandInSettings.FillRateKey, 0f));
        Assert.True(w.RunUntil(() => w.Max.isInitialized, 5f));
        double first = Time.timeAsDouble;
        var times = LoadTimes(w, 8, 400f);
        times.Insert(0, first);
        float latency = AdStandInSettings.Latency;
        double[] waits = { 2, 4, 8, 16, 32, 64, 64, 64 };
        for (int i = 1; i < times.Count; i++)
            Assert.InRange(times[i] - times[i - 1] - latency, waits[i - 1] - 0.05, waits[i - 1] + 0.05);
        Assert.Equal(8, w.Max.retryInterstitialAttempt);

        PlayerPrefs.SetFloat(AdStandInSettings.FillRateKey, 1f);
        Assert.True(w.RunUntil(() => w.Max.IsInterstitialReady(), 70f));
        Assert.Equal(0, w.Max.retryInterstitialAttempt);

        // Shown and closed, the reload fails again: the wait starts over at two seconds.
        PlayerPrefs.SetFloat(AdStandInSettings.FillRateKey, 0f);
        Assert.True(w.RunUntil(() => !w.Ads.interstitialShown, 25f));   // the cool-down of the load
        w.Ads.ShowInrterstialAd();
        int loads = w.Max.network.Interstitial.LoadsRequested;
        w.Click(w.Placeholders.CloseButton!);
        Assert.True(w.RunUntil(() => w.Max.retryInterstitialAttempt == 1, 3f));
        Assert.Equal(loads + 1, w.Max.network.Interstitial.LoadsRequested);
        double failed = Time.timeAsDouble;
        Assert.True(w.RunUntil(() => w.Max.network.Interstitial.LoadsRequested == loads + 2, 5f));
        Assert.InRange(Time.timeAsDouble - failed, 1.95, 2.05);
    }

    [Fact]
    public void Retries_wait_on_game_time_and_a_request_during_the_wait_replaces_the_retry()
    {
        using var w = AdsWorld.Open(settings: (AdStandInSettings.FillRateKey, 0f));
        Assert.True(w.RunUntil(() => w.Max.isInitialized, 5f));
        w.RunSeconds(1f);   // the first load has failed: a retry waits 2 s
        int loads = w.Max.network.Interstitial.LoadsRequested;
        Time.timeScale = 0f;
        w.RunSeconds(10f);
        Assert.Equal(loads, w.Max.network.Interstitial.LoadsRequested);

        w.Max.LoadInterstitial();
        w.Max.LoadInterstitial();   // one is answering: dropped
        Assert.Equal(loads + 1, w.Max.network.Interstitial.LoadsRequested);
        Time.timeScale = 1f;
        w.RunSeconds(1.9f);
        Assert.Equal(loads + 1, w.Max.network.Interstitial.LoadsRequested);
    }
}
