using Cricket.Ads;
using Engine;
using Xunit;

namespace Cricket.Tests.Ads;

/// <summary>The advertisement pause: real-time wait, both banners, one callback per request.</summary>
[Collection("GameState")]
public sealed class WaitingScreenTests
{
    [Theory]
    [InlineData("Stadium", false)]
    [InlineData("MainMenu", true)]
    public void The_pause_shows_both_banners_and_leaves_the_top_one_only_in_the_menu(string scene, bool topStays)
    {
        using var w = AdsWorld.Open(scene: scene);
        w.WaitForNetworks();
        Time.timeScale = 0f;
        bool called = false;
        w.Pause.ShowLoadingAD(8f, () => called = true);
        Assert.True(w.Ads.smallBannerShown);
        Assert.True(w.Ads.mediumBannerShown);
        Assert.True(w.Pause.Holder!.activeSelf);
        w.RunSeconds(7.9f);
        Assert.False(called);
        w.RunSeconds(0.15f);
        Assert.True(called);
        Assert.False(w.Pause.Holder.activeSelf);
        Assert.False(w.Ads.mediumBannerShown);
        Assert.Equal(topStays, w.Ads.smallBannerShown);
    }

    [Fact]
    public void A_second_pause_asked_for_during_the_first_follows_it_and_each_callback_runs_once()
    {
        using var w = AdsWorld.Open();
        w.Host.RunFrames(1);
        var calls = new List<(string Who, double At)>();
        double start = Time.unscaledTime;
        w.Pause.ShowLoadingAD(8f, () => calls.Add(("first", Time.unscaledTime - start)));
        w.RunSeconds(2f);
        w.Pause.ShowLoadingAD(8f, () => calls.Add(("second", Time.unscaledTime - start)));
        w.RunSeconds(20f);
        Assert.Equal(new[] { "first", "second" }, calls.Select(c => c.Who).ToArray());
        Assert.InRange(calls[0].At, 7.9, 8.1);
        Assert.InRange(calls[1].At, 15.9, 16.1);
        Assert.Equal(1, w.Count("Ad pause already showing"));
        Assert.False(w.Pause.shown);
    }
}
