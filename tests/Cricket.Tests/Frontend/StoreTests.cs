using Cricket.Core;
using Cricket.Frontend;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>The store: ticket packs at their price thresholds, free rewards, the offline refusals, "Get More", the temporary store.</summary>
[Collection("GameState")]
public sealed class StoreTests
{
    private static void OpenTickets(EconomyWorld w)
    {
        GameController.pageName = "landingPage";
        w.Store.ShowMe();
        w.Click(w.Store.TicketsTabButton!);
        Assert.True(w.Store.Ticket_Content!.activeSelf);
    }

    [Theory]
    [InlineData(0, 250, 10)]
    [InlineData(1, 1500, 70)]
    [InlineData(2, 5000, 250)]
    [InlineData(3, 12500, 750)]
    [InlineData(4, 25000, 1750)]
    public void Each_ticket_pack_is_bought_with_exactly_its_price_and_refused_one_coin_short(int pack, int price, int tickets)
    {
        using var w = new EconomyWorld();
        w.SetBalances(price - 1, 3);
        OpenTickets(w);

        w.Click(w.Store.TicketButtons[pack]);
        Assert.True(w.Popup.Showing);
        Assert.Equal("INSUFFICIENT COINS", w.Popup.topBarTitle!.text);
        Assert.Equal("You need more Coins!", w.Popup.content!.text);
        Assert.Equal((price - 1, 3), (EconomyWorld.Coins, EconomyWorld.Tickets));
        w.Click(EconomyWorld.Find(w.Popup.holder!, "Button2"));   // CANCEL
        Assert.False(w.Popup.Showing);
        Assert.Equal("store", GameController.pageName);

        w.SetBalances(price, 3);
        w.Click(w.Store.TicketButtons[pack]);
        Assert.False(w.Popup.Showing);
        Assert.Equal((0, 3 + tickets), (EconomyWorld.Coins, EconomyWorld.Tickets));
        Assert.Equal(tickets, PlayerPrefs.GetInt(SavePlayerPrefs.EarnedTicketsKey));
        Assert.Equal("0", w.Store.userCoins!.text);
        Assert.Equal(Store.Amount(3 + tickets), w.Store.userTickets!.text);
        Assert.Equal("store", GameController.pageName);
    }

    [Fact]
    public void Balances_shown_are_the_stored_ones_even_when_changed_elsewhere_while_the_store_was_closed()
    {
        using var w = new EconomyWorld();
        w.SetBalances(40, 1);
        w.Store.ShowMe();
        Assert.Equal(("40", "1"), (w.Store.userCoins!.text, w.Store.userTickets!.text));
        w.PressBack();
        SavePlayerPrefs.SaveUserCoins(5000, 0, 5000);   // a match reward
        w.Store.userCoins.text = "999999";               // a label is never a source of truth
        w.Store.UpdateDetails();
        Assert.Equal(5040, EconomyWorld.Coins);
        Assert.Equal(5040, GameController.Coins);
        w.Store.ShowMe();
        Assert.Equal("5,040", w.Store.userCoins.text);
    }

    [Theory]
    [InlineData("Free Coins", 100, 0)]
    [InlineData("Free Tickets", 0, 2)]
    [InlineData("Free Tickets Video", 0, 2)]
    public void A_free_reward_is_granted_for_a_video_watched_to_its_end_and_not_counted_as_earned(string control, int coins, int tickets)
    {
        using var w = new EconomyWorld();
        w.SetBalances(10, 2);
        w.WaitForVideo();
        w.Store.ShowMe();
        if (control == "Free Tickets Video") w.Click(w.Store.TicketsTabButton!);
        GameObject card = w.Store.Holder!.GetComponentsInChildren<RectTransform>(true).First(t => t.name == control).gameObject;
        Button watch = card.GetComponent<Button>() ?? EconomyWorld.Find(card, "Watch");
        w.Click(watch);
        w.WatchVideo();
        Assert.Equal((10 + coins, 2 + tickets), (EconomyWorld.Coins, EconomyWorld.Tickets));
        Assert.Equal(0, PlayerPrefs.GetInt(SavePlayerPrefs.EarnedCoinsKey));
        Assert.Equal(0, PlayerPrefs.GetInt(SavePlayerPrefs.EarnedTicketsKey));
        Assert.Equal((Store.Amount(10 + coins), Store.Amount(2 + tickets)), (w.Store.userCoins!.text, w.Store.userTickets!.text));
    }

    [Fact]
    public void Only_rewards_1_and_3_grant_anything()
    {
        using var w = new EconomyWorld();
        w.SetBalances(10, 2);
        w.Store.ShowMe();
        for (int reward = 0; reward <= 4; reward++)
        {
            w.Store.RewardNo = reward;
            w.Store.FreeCoins_Reward();
        }
        Assert.Equal((110, 4), (EconomyWorld.Coins, EconomyWorld.Tickets));
    }

    [Fact]
    public void Offline_every_tab_purchase_and_free_reward_shows_no_internet_and_changes_no_balance()
    {
        using var w = new EconomyWorld(online: false);
        w.SetBalances(30000, 5);
        GameController.pageName = "landingPage";
        w.Store.ShowMe();
        Assert.True(w.Popup.Showing);   // the coins tab it opens on is refused too
        Assert.Equal("NO INTERNET", w.Popup.topBarTitle!.text);
        w.Click(EconomyWorld.Find(w.Popup.holder!, "Button2"));
        Assert.Equal("store", GameController.pageName);

        var controls = new List<Button> { w.Store.TicketsTabButton!, EconomyWorld.Find(w.Store.Holder!, "Watch") };
        controls.AddRange(w.Store.TicketButtons);
        foreach (Button control in controls)
        {
            // The packs sit on the tickets tab, which offline never opens: show it as a stale tab would be.
            bool pack = w.Store.TicketButtons.Contains(control);
            w.Store.Ticket_Content!.SetActive(pack);
            w.Store.Coin_Content!.SetActive(!pack);
            w.Click(control);
            Assert.True(w.Popup.Showing, control.name);
            Assert.False(w.Popup.buttons[0].gameObject.activeSelf);
            w.Click(w.Popup.buttons[1]);
            Assert.False(w.Popup.Showing);
        }
        Assert.Equal((30000, 5), (EconomyWorld.Coins, EconomyWorld.Tickets));
        Assert.Equal("store", GameController.pageName);
    }

    [Fact]
    public void Get_more_opens_the_coins_tab_and_the_back_key_then_leaves_the_store_for_the_menu()
    {
        using var w = new EconomyWorld();
        w.SetBalances(1499, 0);
        OpenTickets(w);
        w.Click(w.Store.TicketButtons[1]);
        w.Click(w.Popup.buttons[0]);   // Get More
        Assert.False(w.Popup.Showing);
        Assert.True(w.Store.IsOpen);
        Assert.True(w.Store.Coin_Content!.activeSelf);
        Assert.Equal(Store.CoinsTab, w.Store.CurrentIndex);
        Assert.Equal("store", GameController.pageName);

        w.PressBack();
        Assert.False(w.Store.IsOpen);
        Assert.Equal(1, w.MenuBacks);
        Assert.Equal("", GameController.pageName);
        Assert.Equal(1499, EconomyWorld.Coins);
    }

    [Fact]
    public void Store_opened_while_a_popup_shows_keeps_its_page_for_the_back_key()
    {
        using var w = new EconomyWorld();
        GameController.pageName = "landingPage";
        Popups.Show(Popups.NoInternet);
        w.Store.ShowMe();
        Assert.False(w.Popup.Showing);
        Assert.Equal("store", GameController.pageName);
        w.PressBack();
        Assert.False(w.Store.IsOpen);
        Assert.Equal(1, w.MenuBacks);
    }

    [Theory]
    [InlineData("Buy", 250, 0, 10)]
    [InlineData("Buy", 249, 249, 0)]
    [InlineData("Close", 250, 250, 0)]
    public void The_temporary_store_gives_the_opener_its_back_key_again_whichever_way_it_closes(string control, int coins, int coinsAfter, int ticketsAfter)
    {
        using var w = new EconomyWorld();
        w.SetBalances(coins, 0);
        int leagueBacks = 0;
        NavigationBack.DeviceBack league = () => leagueBacks++;
        w.Back.deviceBack = league;
        w.Back.tempDeviceBack = w.Back.deviceBack;   // the league screen saves its handler and installs the offer's
        w.Back.deviceBack = w.Offer.CancelButton;
        GameController.pageName = "vtlleague";
        w.Offer.ShowMe(0);
        Assert.Equal("10 TICKETS", w.Offer.RecommendedTicketText!.text);
        Assert.Equal("250", w.Offer.RecommendedCoinText!.text);

        w.Click(w.Offer.Holder!, control);
        Assert.False(w.Offer.IsOpen);
        Assert.Equal((coinsAfter, ticketsAfter), (EconomyWorld.Coins, EconomyWorld.Tickets));
        if (w.Popup.Showing) w.Click(w.Popup.buttons[1]);
        Assert.Equal("vtlleague", GameController.pageName);
        w.PressBack();
        Assert.Equal(1, leagueBacks);
    }

    [Fact]
    public void The_temporary_store_offline_goes_nowhere_and_its_video_grants_two_tickets_online()
    {
        using (var offline = new EconomyWorld(online: false))
        {
            offline.Offer.ShowMe(0);
            offline.Click(offline.Offer.Holder!, "Go To Store");
            Assert.False(offline.Store.IsOpen);
            Assert.Equal("NO INTERNET", offline.Popup.topBarTitle!.text);
        }
        using var w = new EconomyWorld();
        w.SetBalances(0, 1);
        w.WaitForVideo();
        w.Offer.ShowMe(0);
        w.Click(w.Offer.Holder!, "Video");
        w.WatchVideo();
        Assert.False(w.Offer.IsOpen);
        Assert.Equal(3, EconomyWorld.Tickets);
    }
}
