using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// Free coins or tickets for a rewarded video, for the screens other than the store (the temporary store's
/// video control opens it with the tickets reward). Nothing is granted offline or for a video closed early.
/// </summary>
public class FreeRewards : GenericSingleton<FreeRewards>
{
    public static int count;
    public static string status = "";

    public GameObject? holder;
    public int RewardNo;

    protected override void Awake() => holder?.SetActive(false);

    /// <summary>Asks for a rewarded video for reward <paramref name="index"/> (1: 100 coins, 3: 2 tickets).</summary>
    public void ShowMe(int index)
    {
        RewardNo = index;
        if (!AdsIntegration.CheckForInternet())
        {
            Popups.Show(Popups.NoInternet);
            return;
        }
        if (AdManager.instance is { } ads) ads.ShowRewardedAdWithDelegate(FreeCoins_Reward);
        else Log.Warn("No ad manager: no rewarded video for the free reward");
    }

    public void HideMe() => holder?.SetActive(false);

    /// <summary>The reward callback: the temporary store closes, the reward is granted, the balances redrawn.</summary>
    public void FreeCoins_Reward()
    {
        TemporaryStore.instance?.HideMe();
        if (!Store.GrantFreeReward(RewardNo)) return;
        Store.instance?.ResetDetails();
    }

    public void WatchVideo() { }
}
