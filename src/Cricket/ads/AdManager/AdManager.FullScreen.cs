using Engine;

namespace Cricket.Ads;

/// <summary>Interstitial and rewarded requests, the cool-down, the full-screen flag and the ad counters.</summary>
public partial class AdManager
{
    public const string InterstitialCountKey = "InterstitialAdCount";
    public const string RewardedCountKey = "RewardedAdCount";

    /// <summary>Shows an interstitial when the cool-down is over and one is ready; the caller goes on either way.</summary>
    public void ShowInrterstialAd()
    {
        if (interstitialShown)
        {
            LogDebugAndEvent("PWZ >> Interstial Time Not Reached");
            return;
        }
        var max = MaxAds.instance;
        if (max is null || !max.IsInterstitialReady())
        {
            LogDebugAndEvent("PWZ >> Interstial Not Available");
            return;
        }
        interstitialShown = true;
        CanShowAppOpen = false;
        interstitialLoadingScreen?.SetActive(true);
        max.ShowInterstitialAd();
        CountAd(InterstitialCountKey, "inter_1", "inter_5");
        Invoke(nameof(CloseInterstitialLoadingScreen), 0.5f);
    }

    public void CloseInterstitialLoadingScreen() => interstitialLoadingScreen?.SetActive(false);

    /// <summary>A loaded interstitial restarts the cool-down.</summary>
    public void StartInterstitialCoolDown()
    {
        interstitialShown = true;
        TimeSinceLastInterstitial = TimeToShowNextAd;
    }

    /// <summary>Whether a rewarded request is still under way: its wait screen is up or its video is playing.</summary>
    public bool waitingScreenShown =>
        (RewardedVideoLoadingScreen?.activeSelf ?? false) || (MaxAds.instance?.network.Rewarded.Showing ?? false);

    /// <summary>True when a rewarded ad is ready now, so a request made now can play at once.</summary>
    public bool IsRewardedVideoAvailable() => MaxAds.instance?.IsRewardedAdReady() ?? false;

    /// <summary>
    /// Opens the rewarded wait screen and keeps <paramref name="callback"/> as the reward; it runs once, later,
    /// when a video has been watched to its end, and never when the video is closed early or none plays.
    /// </summary>
    public void ShowRewardedAdWithDelegate(RewardUserDelegate callback)
    {
        isStartedPlayingVideo = false;
        RewardedVideoLoadingScreen?.SetActive(true);
        LogDebugAndEvent("PWZ >> Rewarded:ShowCall");
        NotifyReward = callback;
        var max = MaxAds.instance;
        if (max is not null && !max.isRewardedReadyToShow)
        {
            max.LoadRewardedAd();
            CountAd(RewardedCountKey, "rv_1", "rv_5");
        }
    }

    /// <summary>
    /// Runs the held reward once and forgets it, so a later video cannot pay a screen that has gone.
    /// </summary>
    public static void GrantReward()
    {
        var reward = NotifyReward;
        NotifyReward = null;
        reward?.Invoke();
    }

    private static void CountAd(string key, string first, string fifth)
    {
        int n = PlayerPrefs.GetInt(key, 0);
        var analytics = FirebaseAnalyticsManager.instance;
        if (n == 0) analytics?.LogEvent(first);
        else if ((n + 1) % 5 == 0) analytics?.LogEvent(fifth);
        PlayerPrefs.SetInt(key, n + 1);
        PlayerPrefs.Save();
    }

    /// <summary>
    /// Whether a rewarded ad is ready. Setting it makes the stand-in network hold a loaded ad now (tests and
    /// the showcase), or drop the one it holds.
    /// </summary>
    public bool rewardedVideoReady
    {
        get => IsRewardedVideoAvailable();
        set => MaxAds.instance?.HoldRewardedAd(value);
    }
}
