using Engine;

namespace Cricket.Ads;

/// <summary>The app-open ad: shown at start-up, and on a return to the foreground when allowed.</summary>
public partial class AdManager
{
    private static DateTime Now => DeviceClock.Current.Now;

    public void LoadAppOpenAd()
    {
        if (_isInitialized is null) return;
        if (appOpenAd is not null)
        {
            appOpenAd.Destroy();
            appOpenAd = null;
        }
        Line("AppOpen:LoadRequest");
        network.LoadAppOpen(appOpenAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                Line("AppOpen:FailedToLoad:Error:" + error);
                return;
            }
            Line("AppOpen:Loaded:Response:" + ad.ResponseInfo);
            AppOpenAdExpireTime = Now.AddHours(4);
            appOpenAd = ad;
            ad.OnAdPaid += (value, currency) => Line("AppOpen:Paid:" + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + currency);
            ad.OnAdImpressionRecorded += () => Line("AppOpen:RecordedImpression");
            ad.OnAdFullScreenContentOpened += () => Line("AppOpen:Shown");
            ad.OnAdFullScreenContentClosed += () => { Line("AppOpen:Closed"); LoadAppOpenAd(); };
            ad.OnAdFullScreenContentFailed += e => { Line("AppOpen:FailedToShow:Error:" + e); LoadAppOpenAd(); };
            CanShowAppOpenOnSplash = true;
        });
    }

    /// <summary>An ad is held, can be shown, and was loaded less than 4 hours ago (the start-up rule).</summary>
    public bool IsAppOpenAdAvailable => appOpenAd is not null && appOpenAd.CanShowAd() && Now < AppOpenAdExpireTime;

    /// <summary>Shows the held app-open ad if the network can; it does not look at the expiry time.</summary>
    public void ShowAppOpenAd()
    {
        Line("AppOpen:ShowCall");
        if (appOpenAd is not null && appOpenAd.CanShowAd()) appOpenAd.Show();
        else Line("AppOpen:NotAvailable");
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!_listeningForAppState) return;
        Line("AppOpen:StateChangedTo:" + (paused ? "Background" : "Foreground"));
        if (!paused && CanShowAppOpen) ShowAppOpenAd();
    }
}
