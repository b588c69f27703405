using Cricket.Frontend;
using Cricket.Scenes;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>The economy showcase pages run headless and put their screen up, with the balances of a fresh install.</summary>
[Collection("GameState")]
public sealed class StoreSceneTests
{
    [Theory]
    [InlineData(StoreScene.Name)]
    [InlineData(StoreScene.RewardsName)]
    [InlineData(StoreScene.SettingsName)]
    public void Each_showcase_page_opens_its_screen(string scene)
    {
        try
        {
            using var host = HeadlessHost.ForTests(new CricketGame(), 3, scene);
            host.RunFrames(30);
            Func<bool> open = scene switch
            {
                StoreScene.Name => () => Store.instance!.IsOpen && Store.instance.CurrentIndex == Store.TicketsTab,
                StoreScene.RewardsName => () => SevenDaysRewards.instance!.IsOpen && SevenDaysRewards.instance.packages[0].State == "today",
                _ => () => SettingsPanel.instance!.IsOpen,
            };
            Assert.True(open());
            Assert.Equal((10, 2), (EconomyWorld.Coins, EconomyWorld.Tickets));
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally
        {
            AdsIntegration.Online = false;
        }
    }
}
