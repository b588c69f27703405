/*
 * Boots the game headless straight into each ad showcase scene, runs it until the placeholders for
 * that page are up, then checks that the runtime caught no exceptions.
 */
using Cricket.Ads;
using Cricket.Frontend;
using Cricket.Scenes;
using Engine;
using Xunit;

namespace Cricket.Tests.Ads;

/// <summary>The ad showcase pages run headless and put their placeholders on screen.</summary>
[Collection("GameState")]
public sealed class AdsSceneTests
{
    [Theory]
    [InlineData(AdsScene.Name)]
    [InlineData(AdsScene.InterstitialName)]
    [InlineData(AdsScene.RewardedName)]
    public void Each_showcase_page_shows_its_placeholder(string scene)
    {
        try
        {
            using var host = HeadlessHost.ForTests(new CricketGame(), 3, scene);
            var placeholders = AdPlaceholders.Get();
            // The last arm takes any other scene name, so a new page without its own arm would be
            // judged as a rewarded video.
            Func<bool> shown = scene switch
            {
                AdsScene.Name => () => placeholders.BannerVisible(BannerSlot.Top) && placeholders.BannerVisible(BannerSlot.BottomLeft),
                AdsScene.InterstitialName => () => placeholders.FullScreenShowing && placeholders.FullScreenShown == FullScreenKind.Interstitial,
                _ => () => placeholders.FullScreenShowing && placeholders.FullScreenShown == FullScreenKind.RewardedVideo,
            };
            Assert.True(host.RunUntil(shown, 3f));
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally
        {
            // Online is static and outlives the test; the host is already disposed here, even
            // after a failed assert.
            AdsIntegration.Online = false;
        }
    }
}
