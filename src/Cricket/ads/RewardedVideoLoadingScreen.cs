using Cricket.Core;
using Engine;

namespace Cricket.Ads;

/// <summary>
/// The rewarded wait screen: each time it becomes visible it looks for a ready rewarded ad once a second of
/// real time, ten times, and shows the first one it finds; without one it offers retry or cancel. The device
/// back key is off while it waits.
/// </summary>
public class RewardedVideoLoadingScreen : MonoBehaviour
{
    public GameObject? loadingBar;
    public GameObject? popup;

    /// <summary>Checks left in the current wait (10 at its start).</summary>
    public int checksLeft;

    protected override void OnEnable() => StartCoroutine(runLoadingTimer());

    private static void DeviceBack(bool disabled)
    {
        if (NavigationBack.instance is { } back) back.disableDeviceBack = disabled;
    }

    private System.Collections.IEnumerator runLoadingTimer()
    {
        DeviceBack(true);
        loadingBar?.SetActive(true);
        popup?.SetActive(false);
        var ads = AdManager.instance;
        if (ads is null || !ads.isStartedPlayingVideo)
        {
            checksLeft = 10;
            while (true)
            {
                yield return Wait.RealSeconds(1f);
                checksLeft--;
                var max = MaxAds.instance;
                if (max is not null && max.IsRewardedAdReady())
                {
                    max.ShowRewardedAd();
                    break;
                }
                if (checksLeft <= 0) break;
            }
            if (!(AdManager.instance?.isStartedPlayingVideo ?? false))
            {
                loadingBar?.SetActive(false);
                popup?.SetActive(true);
                yield break;
            }
        }
        DeviceBack(false);
        gameObject.SetActive(false);
    }

    public void retryButtonClick()
    {
        StopAllCoroutines();
        StartCoroutine(runLoadingTimer());
    }

    public void cancelButtonClick()
    {
        DeviceBack(false);
        popup?.SetActive(false);
        gameObject.SetActive(false);
    }
}
