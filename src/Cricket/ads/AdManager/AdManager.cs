using Cricket.Frontend;
using Engine;

namespace Cricket.Ads;

/// <summary>
/// The one door through which the game asks for ads. Drives the first network (small top banner, medium
/// rectangle, app-open ad) and adds the rules around the second network's interstitial and rewarded ads
/// (<see cref="MaxAds"/>): the interstitial cool-down, the full-screen flag that keeps app-open ads away, the
/// rewarded wait screen with its reward callback, and the ad counters. Registers itself on creation and stays
/// across scene loads.
///
/// Files: this one (fields, start-up of the first network, lifecycle); AdManager.Banners.cs (both banners);
/// AdManager.AppOpen.cs (app-open ad, foreground return); AdManager.FullScreen.cs (interstitial, rewarded,
/// counters).
/// </summary>
public partial class AdManager : MonoBehaviour
{
    public delegate void RewardUserDelegate();

    /// <summary>Start-up of the first network: none = not started or failed, false = pending, true = done.</summary>
    public static bool? _isInitialized;

    public bool isTest;
    public bool CanShowAppOpenOnSplash;
    public string SmallBannerAdUnitId = "", AppOpenAdUnitId = "", MRECBannerAdUnitId = "";
    public string smallBannerAdUnitId = "", appOpenAdUnitId = "", mrecBannerAdUnitId = "";
    public AppOpenAdStandIn? appOpenAd;
    public BannerViewStandIn? SmallBanner;
    public BannerViewStandIn? MRECBanner;

    /// <summary>The reward callback of the latest rewarded request.</summary>
    public static RewardUserDelegate? NotifyReward;

    public static AdManager? instance;

    public float TimeSinceLastInterstitial = 30f;
    public bool interstitialShown;
    public GameObject? RewardedVideoLoadingScreen;
    public bool isStartedPlayingVideo;
    public int TimeToShowNextAd = 20;
    public bool CanShowAppOpen;
    public GameObject? interstitialLoadingScreen;
    public DateTime AppOpenAdExpireTime;
    public bool isShowingBanner;

    /// <summary>The first network, a local stand-in.</summary>
    public readonly FirstAdNetworkStandIn network = new();

    private bool _listeningForAppState;

    protected override void Awake()
    {
        if (instance == null)
        {
            instance = this;
            // A new ad manager is a new run of the game (tests make many in one process).
            _isInitialized = null;
            NotifyReward = null;
        }
        DontDestroyOnLoad(gameObject);
        isTest = AdStandInSettings.TestMode;
        CanShowAppOpenOnSplash = AdStandInSettings.AppOpenOnSplash;
        SmallBannerAdUnitId = AdStandInSettings.Unit(AdStandInSettings.SmallBannerUnitKey);
        AppOpenAdUnitId = AdStandInSettings.Unit(AdStandInSettings.AppOpenUnitKey);
        MRECBannerAdUnitId = AdStandInSettings.Unit(AdStandInSettings.MrecBannerUnitKey);
        if (isTest)
        {
            appOpenAdUnitId = FirstAdNetworkStandIn.SampleUnitId("app-open");
            smallBannerAdUnitId = mrecBannerAdUnitId = FirstAdNetworkStandIn.SampleUnitId("banner");
        }
        else
        {
            appOpenAdUnitId = AppOpenAdUnitId;
            smallBannerAdUnitId = SmallBannerAdUnitId;
            mrecBannerAdUnitId = MRECBannerAdUnitId;
        }
        // The second network's wrapper and the two overlays are scene content; a scene without them gets them here.
        if (MaxAds.instance == null && GetComponent<MaxAds>() is null) gameObject.AddComponent<MaxAds>();
        AdOverlays.Ensure(this);
    }

    protected override void OnEnable() => Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable()
    {
        Runtime.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        _listeningForAppState = false;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        if (AdsIntegration.CheckForInternet()) InitializeFirstNetwork();
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.name != "MainMenu" || !AdsIntegration.CheckForInternet()) return;
        if (MaxAds.instance is { isInitialized: false } max) max.InitializeMaxAds();
        InitializeFirstNetwork();
    }

    private void InitializeFirstNetwork()
    {
        if (_isInitialized is not null) return;
        _isInitialized = false;
        LogDebugAndEvent("PWZ >> " + FirstAdNetworkStandIn.ShortName + ":Initializing");
        network.Initialize(status =>
        {
            if (status is null)
            {
                Log.Error("PWZ >> " + FirstAdNetworkStandIn.ShortName + ":InitializationFailed");
                _isInitialized = null;
                return;
            }
            foreach (var (adapter, state) in status)
                LogDebugAndEvent("PWZ >> " + adapter + ":" + (state.Ready ? "Ready" : "NotReady") + ":" + state.Description);
            _isInitialized = true;
            CanShowAppOpen = true;
            LoadAppOpenAd();
            RequestSmallBanner();
            RequestMRECBanner();
            _listeningForAppState = true;
        });
    }

    protected override void Update()
    {
        if (!interstitialShown) return;
        TimeSinceLastInterstitial -= Time.deltaTime;
        if (TimeSinceLastInterstitial <= 0f) interstitialShown = false;
    }

    /// <summary>One diagnostic line in the console's bold green markup.</summary>
    public static void LogDebugAndEvent(string EventName) => Log.Info("<b><color=green>" + EventName + "</color></b>");

    private static void Line(string text) => LogDebugAndEvent("PWZ >> " + FirstAdNetworkStandIn.ShortName + ":" + text);

    // ---- operations nothing in the game calls ----

    public void CloseRewardedVideoLoading()
    {
        NotifyReward = null;
        RewardedVideoLoadingScreen?.SetActive(false);
    }

    public void showAppOpenAdWithColdStart() => CanShowAppOpenOnSplash = true;

    public void SetInterstitialWatched()
    {
        if (PlayerPrefs.GetInt("iADWatched", 0) != 0) return;
        PlayerPrefs.SetInt("iADWatched", 1);
        PlayerPrefs.Save();
    }

    public void DestroyAd()
    {
        SmallBanner?.Destroy();
        SmallBanner = null;
        isShowingBanner = false;
    }

    public void DestroyMRECAd()
    {
        MRECBanner?.Destroy();
        MRECBanner = null;
    }
}
