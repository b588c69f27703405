using System.Numerics;
using Cricket.Ads;
using Cricket.Frontend;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// A look at the local ad stand-ins: "ads" holds the advertisement pause with the top banner and the medium
/// rectangle, "ads-interstitial" a full-screen interstitial, "ads-rewarded" the rewarded video with its
/// countdown. The showcase counts as online, so the stand-in networks answer.
/// </summary>
public static class AdsScene
{
    public const string Name = "ads";
    public const string InterstitialName = "ads-interstitial";
    public const string RewardedName = "ads-rewarded";

    public static void Build(Scene scene) => Build(Page.Banners);
    public static void BuildInterstitial(Scene scene) => Build(Page.Interstitial);
    public static void BuildRewarded(Scene scene) => Build(Page.Rewarded);

    private enum Page { Banners, Interstitial, Rewarded }

    private static void Build(Page page)
    {
        AdsIntegration.Online = true;
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.AddComponent<Camera>().backgroundColor = new Color(0.16f, 0.32f, 0.2f);

        Canvas canvas = UIFactory.CreateCanvas("Showcase Canvas", 0);
        Text title = UIFactory.Label(canvas.transform, "Title", "Ad stand-ins: local placeholders, nothing is sent", 22, Color.White, TextAnchor.LowerRight, true);
        title.rectTransform.Stretch(0, 16, 20, 0);

        new GameObject("AdManager").AddComponent<AdManager>();
        new GameObject("AdLoadingScreen").AddComponent<AdLoadingScreen>();
        new GameObject("FirebaseAnalyticsManager").AddComponent<FirebaseAnalyticsManager>();
        new GameObject("Showcase").AddComponent<Driver>().page = page;
    }

    /// <summary>Asks for the page's ad as soon as the stand-in networks can serve it.</summary>
    private sealed class Driver : MonoBehaviour
    {
        public Page page;
        private bool _done;

        protected override void Start()
        {
            if (page != Page.Rewarded) return;
            var ads = AdManager.instance;
            if (ads is null) return;
            ads.rewardedVideoReady = true;
            ads.ShowRewardedAdWithDelegate(() => Log.Info("Showcase: reward granted"));
            _done = true;
        }

        protected override void Update()
        {
            var ads = AdManager.instance;
            if (_done || ads is null) return;
            if (page == Page.Banners && ads.SmallBanner?.Loaded == true && ads.MRECBanner?.Loaded == true)
            {
                AdLoadingScreen.Show(8f, () => Log.Info("Showcase: advertisement pause over"));
                _done = true;
            }
            else if (page == Page.Interstitial && MaxAds.instance?.IsInterstitialReady() == true)
            {
                ads.interstitialShown = false;   // past the cool-down that the load started
                ads.ShowInrterstialAd();
                _done = true;
            }
        }
    }
}
