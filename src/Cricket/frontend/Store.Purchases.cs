using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>Ticket packs bought with coins and the free rewards for a rewarded video.</summary>
public partial class Store
{
    public const int FreeCoinsReward = 1, FreeTicketsReward = 3;
    public const int FreeCoinsAmount = 100, FreeTicketsAmount = 2;

    /// <summary>Buys ticket pack <paramref name="index"/> at once when the stored coins cover it; else the insufficient-coins popup.</summary>
    public void OpenConfirmationPopupTicket(int index)
    {
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        if (index < 0 || index >= CoinsPrice.Length)
        {
            Log.Warn($"No ticket pack {index}");
            return;
        }
        if (StoredCoins >= CoinsPrice[index])
        {
            TicketIndex = index;
            BuyTicketsThruCoins();
            // Only the open store is the page on top; a purchase from the temporary store leaves the page alone.
            if (IsOpen) GameController.pageName = "store";
            return;
        }
        if (NavigationBack.instance is { } nav) nav.tempDeviceBack = nav.deviceBack;
        var popup = Popups.instance;
        if (popup is not null)
        {
            if (popup.content is not null) popup.content.text = "You need more Coins!";
            if (popup.topBarTitle is not null) popup.topBarTitle.text = "INSUFFICIENT COINS";
        }
        Popups.Show(Popups.InsufficientBalance);
    }

    /// <summary>
    /// Takes the pack's price and hands over its tickets. The tickets are given only when the coins were
    /// really taken: a refused charge changes nothing.
    /// </summary>
    public void BuyTicketsThruCoins()
    {
        int price = CoinsPrice[TicketIndex], pack = TicketsPack[TicketIndex];
        if (SavePlayerPrefs.SaveUserCoins(-price, price, 0))
            SavePlayerPrefs.SaveUserTickets(pack, 0, pack);
        else
            Log.Warn($"Ticket pack {TicketIndex} not bought: the coins were not taken");
        ResetDetails();
        HidePopupIfShowing();
    }

    /// <summary>Coin pack <see cref="CoinsIndex"/>, counted as earned; no control of the store calls it.</summary>
    public void BuyCoins()
    {
        int coins = CoinsPrice_Coins[Math.Clamp(CoinsIndex, 0, CoinsPrice_Coins.Length - 1)];
        SavePlayerPrefs.SaveUserCoins(coins, 0, coins);
        ResetDetails();
        HidePopupIfShowing();
    }

    /// <summary>Free reward <paramref name="index"/> (1: 100 coins, 3: 2 tickets) for a rewarded video watched to its end.</summary>
    public void FreeRewards(int index)
    {
        RewardNo = index;
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        if (AdManager.instance is { } ads) ads.ShowRewardedAdWithDelegate(FreeCoins_Reward);
        else Log.Warn("No ad manager: no rewarded video for the free reward");
    }

    /// <summary>The reward callback: grants what <see cref="RewardNo"/> names, then redraws the balances.</summary>
    public void FreeCoins_Reward()
    {
        if (!GrantFreeReward(RewardNo)) return;
        ResetDetails();
    }

    /// <summary>Grants free reward 1 (coins) or 3 (tickets), not counted as earned; false for any other number.</summary>
    public static bool GrantFreeReward(int rewardNo)
    {
        switch (rewardNo)
        {
            case FreeTicketsReward:
                SavePlayerPrefs.SaveUserTickets(FreeTicketsAmount, 0, 0);
                return true;
            case FreeCoinsReward:
                SavePlayerPrefs.SaveUserCoins(FreeCoinsAmount, 0, 0);
                return true;
            default:
                return false;
        }
    }

    // A closed popup must not put back a page name it saved long ago.
    private static void HidePopupIfShowing()
    {
        if (Popups.instance is { Showing: true } popup) popup.HideMe();
    }

    // The store sells no coin packs, tokens or ad removal: these controls do nothing.
    public void CoinsPackPurchaseButton1(int Tokenvalue) { }
    public void CoinsPackPurchaseButton2(int Coinvalue) { }
    public void BuyTokens(int index) { }
    public void BuyTickets(int index) { }
    public void UpdateCoinPackPurchase() { }
    public void OpenConfirmationPopupCoins(int index) { }
    public void IapInfoClose() { }
}
