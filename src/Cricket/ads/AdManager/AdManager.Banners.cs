using System.Globalization;
using Cricket.Frontend;
using Engine;

namespace Cricket.Ads;

/// <summary>The small top banner and the medium rectangle at the bottom.</summary>
public partial class AdManager
{
    /// <summary>Whether the small banner is on screen now (what the player sees).</summary>
    public bool smallBannerShown => SmallBanner?.Visible ?? false;

    /// <summary>Whether the medium rectangle is on screen now.</summary>
    public bool mediumBannerShown => MRECBanner?.Visible ?? false;

    private static string Size(BannerViewStandIn view) =>
        view.GetWidthInPixels().ToString("0", CultureInfo.InvariantCulture) + "x" + view.GetHeightInPixels().ToString("0", CultureInfo.InvariantCulture);

    private BannerViewStandIn? RequestBanner(string name, BannerViewStandIn? view, string unitId, BannerSlot slot)
    {
        Line(name + ":LoadRequest");
        if (_isInitialized is null || !AdsIntegration.CheckForInternet()) return view;
        if (view is null)
        {
            view = network.CreateBanner(unitId, slot);
            BannerViewStandIn created = view;
            created.OnBannerAdLoaded += () => Line(name + ":Loaded:" + Size(created));
            created.OnBannerAdLoadFailed += error => Line(name + ":FailedToLoad:Error:" + error);
            created.OnAdImpressionRecorded += () => Line(name + ":RecordedImpression");
        }
        view.LoadAd();
        view.Hide();
        return view;
    }

    private void RequestSmallBanner() => SmallBanner = RequestBanner("SmallBanner", SmallBanner, smallBannerAdUnitId, BannerSlot.Top);

    private void RequestMRECBanner() => MRECBanner = RequestBanner("MRECBanner", MRECBanner, mrecBannerAdUnitId, BannerSlot.BottomLeft);

    /// <summary>Shows the top banner; the first call only requests it, and it stays hidden until the next call.</summary>
    public void ShowSmallBanner()
    {
        Line("SmallBanner:ShowCall");
        if (_isInitialized is null) { isShowingBanner = false; return; }
        if (isShowingBanner || !AdsIntegration.CheckForInternet()) return;
        if (SmallBanner is not null)
        {
            SmallBanner.Show();
            isShowingBanner = true;
            Line("SmallBanner:Shown");
        }
        else
        {
            RequestSmallBanner();
            isShowingBanner = false;
        }
    }

    /// <summary>
    /// Hides the top banner. Hidden whether or not the device is online: a banner that could not be hidden
    /// offline would stay over the match.
    /// </summary>
    public void HideSmallBanner()
    {
        Line("SmallBanner:HideCall");
        if (SmallBanner is null) return;
        SmallBanner.Hide();
        isShowingBanner = false;
        Line("SmallBanner:Hidden");
    }

    public void ShowMRECBanner()
    {
        Line("MRECBanner:ShowCall");
        if (_isInitialized is null || !AdsIntegration.CheckForInternet()) return;
        if (MRECBanner is not null)
        {
            MRECBanner.Show();
            Line("MRECBanner:Shown");
        }
        else RequestMRECBanner();
    }

    /// <summary>Hides the medium rectangle, online or not, for the same reason as the top banner.</summary>
    public void HideMRECBanner()
    {
        Line("MRECBanner:HideCall");
        if (MRECBanner is null) return;
        MRECBanner.Hide();
        Line("MRECBanner:Hidden");
    }
}
