/*
 * Shows the daily coin popup, pays its claim and arms the next wait. ShowMe resets the flags and
 * takes over the back key; the claim button and the back key lead straight to ClaimDailyReward,
 * while the video button reaches it through ClaimDoubled once the reward callback comes. The
 * claimed flag and the visible holder together guard the payment, and only ShowMe clears that
 * flag.
 */
using System.Numerics;
using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The daily reward of 250 coins once the seven-day series is done, opened by the due check of
/// <see cref="UnbiasedTime"/> when a day's wait is over. Its video control doubles the claim. Claimed once
/// per opening: a second press or a late video reward grants nothing.
/// </summary>
public class DailyRewards : GenericSingleton<DailyRewards>
{
    public GameObject? holder;
    public bool showMe;
    public int claimAmount = 250;
    public bool claimed;
    public bool doubleBonus;
    public Button? claimBtn;
    public Button? RVBtn;

    public bool IsOpen => holder is not null && holder.activeSelf;

    protected override void Awake()
    {
        // A holder assigned beforehand is kept and nothing is built.
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    public void ShowMe()
    {
        // Opening twice would save ClaimDailyReward as the former back action, and the real one
        // would be lost.
        if (IsOpen) return;
        if (NavigationBack.instance is { } nav)
        {
            nav.tempDeviceBack = nav.deviceBack;
            // The back key claims the reward rather than dismissing the popup unpaid.
            nav.deviceBack = ClaimDailyReward;
        }
        RVBtn?.gameObject.SetActive(true);
        GameController.pageName = "daily";
        holder?.SetActive(true);
        showMe = false;
        claimed = false;
        doubleBonus = false;
    }

    public void HideMe() => holder?.SetActive(false);

    public void ClaimDailyReward()
    {
        if (claimed || !IsOpen) return;
        if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
        claimed = true;
        // 250 coins for the plain claim, 500 after the video.
        int coins = claimAmount * (doubleBonus ? 2 : 1);
        doubleBonus = false;
        SavePlayerPrefs.SaveUserCoins(coins, 0, coins);
        Store.instance?.ResetDetails();
        // The coins are already paid at this point; without a timer only the next wait is missing,
        // so the claim still finishes and closes.
        if (UnbiasedTime.Instance is { } timer) timer.SetDailyRewardsTimer();
        else Log.Warn("No reward timer: the next daily wait is not armed");
        HideMe();
    }

    /// <summary>The video control: a rewarded video whose reward claims the day doubled.</summary>
    public void DoubleRewardSelected()
    {
        if (claimed) return;
        if (!AdsIntegration.CheckForInternet())
        {
            Popups.Show(Popups.NoInternet);
            return;
        }
        if (AdManager.instance is { } ads) ads.ShowRewardedAdWithDelegate(ClaimDoubled);
        else Log.Warn("No ad manager: no rewarded video to double the reward");
    }

    /// <summary>
    /// Checks again because the popup may have been claimed or hidden while the video ran. The
    /// doubling flag is set only here, so a video that gives no reward leaves the plain claim at
    /// its single amount.
    /// </summary>
    private void ClaimDoubled()
    {
        if (claimed || !IsOpen) return;
        doubleBonus = true;
        ClaimDailyReward();
    }

    public void SetTimer() => UnbiasedTime.Instance?.SetDailyRewardsTimer();

    private void Build()
    {
        Canvas canvas = FrontendLook.Canvas(transform, "Daily Reward Canvas", 500);
        holder = canvas.gameObject;
        FrontendLook.Backdrop(canvas.transform, "Shade", FrontendLook.Dim);
        Image frame = FrontendLook.Frame(canvas.transform, "Daily Reward", new Vector2(600f, 470f), Vector2.Zero, "DAILY REWARD", out _);
        Transform f = frame.transform;
        FrontendLook.Label(f, "Lead", "Your reward for today", 22, FrontendLook.Soft, new Vector2(520f, 30f), new Vector2(0f, 140f), bold: false);
        Image halo = UIFactory.Image(f, "Halo", new Color(1f, 0.8f, 0.2f, 0.25f), FrontendLook.Centre, new Vector2(180f, 180f), new Vector2(0f, 50f), UIFactory.CircleSprite);
        halo.raycastTarget = false;
        // Three overlapping coins at x -40, 0 and 40, the middle one 8 higher than its neighbours.
        for (int c = 0; c < 3; c++) FrontendLook.Coin(f, "Coin " + c, 90f, new Vector2((c - 1) * 40f, 45f + 8f * (c == 1 ? 1 : 0)));
        // Written once from claimAmount, so a later change of that field alters the payment but
        // not this label.
        FrontendLook.Label(f, "Amount", Store.Amount(claimAmount) + " COINS", 40, Color.White, new Vector2(520f, 50f), new Vector2(0f, -72f));
        claimBtn = FrontendLook.Button(f, "Claim", "CLAIM", new Vector2(230f, 66f), new Vector2(-130f, -160f), FrontendLook.Green, ClaimDailyReward);
        RVBtn = FrontendLook.Button(f, "Double", "CLAIM  x2", new Vector2(230f, 66f), new Vector2(130f, -160f), FrontendLook.Orange, DoubleRewardSelected);
    }
}
