using System.Globalization;
using Cricket.Frontend;
using Engine;

namespace Cricket.Ads;

/// <summary>
/// Wraps the second ad network: starts it, keeps one interstitial and one rewarded ad loading or loaded,
/// retries failed loads after 2, 4, 8 ... 64 seconds of game time, tells the ad manager when an interstitial
/// has loaded and when a full-screen ad has gone, and hands the reward to the ad manager's callback. Registers
/// itself on creation and stays across scene loads.
/// </summary>
public class MaxAds : MonoBehaviour
{
    public static MaxAds? instance;

    public string SDK_Key = "", InterstitialID = "", BannerID = "", RewardedID = "", AppOpenID = "";
    public int retryInterstitialAttempt;
    public int retryRewardedAttempt;
    public bool isBannerShowing;
    public bool isInitialized;
    public bool isRewardedReadyToShow;

    /// <summary>The second network, a local stand-in.</summary>
    public readonly SecondAdNetworkStandIn network = new();

    private bool _starting;
    private bool _interstitialLoading, _rewardedLoading;

    protected override void Awake()
    {
        if (instance == null) instance = this;
        DontDestroyOnLoad(gameObject);
        SDK_Key = AdStandInSettings.Unit(AdStandInSettings.SdkKeyKey);
        InterstitialID = AdStandInSettings.Unit(AdStandInSettings.InterstitialUnitKey);
        BannerID = AdStandInSettings.Unit(AdStandInSettings.BannerUnitKey);
        RewardedID = AdStandInSettings.Unit(AdStandInSettings.RewardedUnitKey);
        AppOpenID = AdStandInSettings.Unit(AdStandInSettings.MaxAppOpenUnitKey);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        if (AdsIntegration.CheckForInternet()) InitializeMaxAds();
    }

    public void InitializeMaxAds()
    {
        if (isInitialized || _starting || !AdsIntegration.CheckForInternet()) return;
        _starting = true;
        network.UserId = "USER_ID";
        network.Initialize(() =>
        {
            _starting = false;
            isInitialized = true;
            InitializeInterstitialAds();
            InitializeRewardedAds();
        });
    }

    private static void Line(string text) => AdManager.LogDebugAndEvent("PWZ >> Max:" + text);

    private static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(6, attempt));

    // ---- interstitials ----

    private void InitializeInterstitialAds()
    {
        var f = network.Interstitial;
        f.Loaded += () =>
        {
            _interstitialLoading = false;
            retryInterstitialAttempt = 0;
            Line("Interstitial:Loaded");
            AdManager.instance?.StartInterstitialCoolDown();
        };
        f.LoadFailed += error =>
        {
            _interstitialLoading = false;
            retryInterstitialAttempt++;
            float delay = RetryDelay(retryInterstitialAttempt);
            Line("Interstitial:FailedToLoad:" + error + ":RetryIn:" + delay.ToString("0", CultureInfo.InvariantCulture));
            Invoke(nameof(LoadInterstitial), delay);
        };
        f.Hidden += () => { FullScreenGone(); Line("Interstitial:Hidden"); LoadInterstitial(); };
        f.DisplayFailed += error => { FullScreenGone(); Line("Interstitial:FailedToDisplay:" + error); LoadInterstitial(); };
        LoadInterstitial();
    }

    /// <summary>
    /// Asks for an interstitial. One load per format at a time: a request while one is answering is dropped,
    /// and one during a retry's wait loads now in place of the retry, so retry chains never run side by side.
    /// </summary>
    public void LoadInterstitial()
    {
        if (_interstitialLoading) { Line("Interstitial:LoadAlreadyPending"); return; }
        CancelInvoke(nameof(LoadInterstitial));
        _interstitialLoading = true;
        Line("Interstitial:LoadRequest");
        network.Interstitial.Load(InterstitialID);
    }

    public bool IsInterstitialReady() => network.Interstitial.IsReady(InterstitialID);

    public void ShowInterstitialAd()
    {
        if (network.Interstitial.IsReady(InterstitialID)) network.Interstitial.Show(InterstitialID);
    }

    // ---- rewarded ----

    private void InitializeRewardedAds()
    {
        var f = network.Rewarded;
        f.Loaded += () =>
        {
            _rewardedLoading = false;
            retryRewardedAttempt = 0;
            isRewardedReadyToShow = true;
            Line("Rewarded:Loaded");
        };
        f.LoadFailed += error =>
        {
            _rewardedLoading = false;
            isRewardedReadyToShow = false;
            retryRewardedAttempt++;
            float delay = RetryDelay(retryRewardedAttempt);
            Line("Rewarded:FailedToLoad:" + error + ":RetryIn:" + delay.ToString("0", CultureInfo.InvariantCulture));
            Invoke(nameof(LoadRewardedAd), delay);
        };
        f.Hidden += () => { FullScreenGone(); isRewardedReadyToShow = false; Line("Rewarded:Hidden"); LoadRewardedAd(); };
        f.DisplayFailed += error =>
        {
            FullScreenGone();
            isRewardedReadyToShow = false;
            Line("Rewarded:FailedToDisplay:" + error);
            LoadRewardedAd();
        };
        f.RewardReceived += (label, amount) =>
        {
            Log.Info("Rewarded user: " + amount.ToString(CultureInfo.InvariantCulture) + " " + label);
            AdManager.GrantReward();
        };
        LoadRewardedAd();
    }

    /// <summary>Asks for a rewarded ad, with the same one-load-at-a-time rule as interstitials.</summary>
    public void LoadRewardedAd()
    {
        if (_rewardedLoading) { Line("Rewarded:LoadAlreadyPending"); return; }
        if (!isInitialized) { Line("Rewarded:NotStarted"); return; }
        if (network.Rewarded.IsReady(RewardedID)) { isRewardedReadyToShow = true; return; }
        CancelInvoke(nameof(LoadRewardedAd));
        _rewardedLoading = true;
        Line("Rewarded:LoadRequest");
        network.Rewarded.Load(RewardedID);
    }

    public bool IsRewardedAdReady() => network.Rewarded.IsReady(RewardedID);

    public void ShowRewardedAd()
    {
        if (!network.Rewarded.IsReady(RewardedID)) return;
        if (AdManager.instance is { } ads)
        {
            ads.CanShowAppOpen = false;
            ads.isStartedPlayingVideo = true;
        }
        network.Rewarded.Show(RewardedID);
    }

    /// <summary>Makes the stand-in network hold a loaded rewarded ad now, or none (tests and the showcase).</summary>
    public void HoldRewardedAd(bool ready)
    {
        network.Rewarded.HoldLoaded(ready);
        isRewardedReadyToShow = ready;
    }

    private static void FullScreenGone()
    {
        if (AdManager.instance is { } ads) ads.CanShowAppOpen = true;
    }

    // ---- the network's banner, which nothing shows ----

    public void ShowBanner() => isBannerShowing = true;
    public void HideBanner() => isBannerShowing = false;
    public void DestroyBanner() => isBannerShowing = false;
}
