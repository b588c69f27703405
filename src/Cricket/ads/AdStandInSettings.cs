using Engine;

namespace Cricket.Ads;

/// <summary>
/// How the local stand-ins of the ad networks, analytics, crash reporting and consent behave, and the ad
/// configuration, read from the stored settings at each use so a settings file (or a test) can change them.
/// No unit identifier or key lives in code: every one is a setting, empty by default.
/// </summary>
public static class AdStandInSettings
{
    public const string FillRateKey = "AdStandIn.FillRate";
    public const string LatencyKey = "AdStandIn.Latency";
    public const string StartFailsKey = "AdStandIn.StartFails";
    public const string ShowFailsKey = "AdStandIn.ShowFails";
    public const string VideoSecondsKey = "AdStandIn.VideoSeconds";
    public const string CloseVideoEarlyKey = "AdStandIn.CloseVideoEarly";
    public const string FullScreenSecondsKey = "AdStandIn.FullScreenSeconds";
    public const string PauseOnFullScreenKey = "AdStandIn.PauseOnFullScreen";
    public const string NetworkKey = "AdStandIn.Network";
    public const string AnalyticsStatusKey = "AnalyticsStandIn.Status";
    public const string ConsentStatusKey = "ConsentStandIn.Status";
    public const string ConsentErrorKey = "ConsentStandIn.Error";
    public const string ConsentRequiredShowsKey = "ConsentStandIn.RequiredShows";

    public const string TestModeKey = "Ads.TestMode";
    public const string AppOpenOnSplashKey = "Ads.CanShowAppOpenOnSplash";
    public const string SmallBannerUnitKey = "Ads.SmallBannerAdUnitId";
    public const string AppOpenUnitKey = "Ads.AppOpenAdUnitId";
    public const string MrecBannerUnitKey = "Ads.MRECBannerAdUnitId";
    public const string SdkKeyKey = "Ads.SDK_Key";
    public const string InterstitialUnitKey = "Ads.InterstitialID";
    public const string BannerUnitKey = "Ads.BannerID";
    public const string RewardedUnitKey = "Ads.RewardedID";
    public const string MaxAppOpenUnitKey = "Ads.AppOpenID";
    public const string ConsentDebugGeographyKey = "Consent.DebugGeography";
    public const string ConsentTestDeviceIdKey = "Consent.TestDeviceId";

    private static bool HasRuntime => Runtime.HasCurrent;

    private static float Float(string key, float fallback, float min, float max)
    {
        if (!HasRuntime) return fallback;
        float v = PlayerPrefs.GetFloat(key, fallback);
        return float.IsFinite(v) ? Math.Clamp(v, min, max) : fallback;
    }

    private static bool Flag(string key) => HasRuntime && PlayerPrefs.GetInt(key, 0) != 0;

    private static string Text(string key, string fallback = "") => HasRuntime ? PlayerPrefs.GetString(key, fallback) : fallback;

    /// <summary>Share of ad loads answered with an ad, 0 to 1 (1): the rest fail with "No fill".</summary>
    public static float FillRate => Float(FillRateKey, 1f, 0f, 1f);

    /// <summary>Real seconds from a request to the service's answer (0.5); every answer comes on a later frame.</summary>
    public static float Latency => Float(LatencyKey, 0.5f, 0f, 60f);

    /// <summary>Both ad networks fail to start (0).</summary>
    public static bool StartFails => Flag(StartFailsKey);

    /// <summary>Every full-screen ad fails to display (0).</summary>
    public static bool ShowFails => Flag(ShowFailsKey);

    /// <summary>Length of the rewarded placeholder video in real seconds (5).</summary>
    public static float VideoSeconds => Float(VideoSecondsKey, 5f, 0.1f, 120f);

    /// <summary>The viewer closes every rewarded video half way through (0).</summary>
    public static bool CloseVideoEarly => Flag(CloseVideoEarlyKey);

    /// <summary>Real seconds after which an interstitial or app-open placeholder closes itself (3).</summary>
    public static float FullScreenSeconds => Float(FullScreenSecondsKey, 3f, 0.1f, 120f);

    /// <summary>A full-screen ad sends the application to the background while it shows, as a phone does (0).</summary>
    public static bool PauseOnFullScreen => Flag(PauseOnFullScreenKey);

    /// <summary>"online" or "offline" overrides the device's reachability; empty asks the device.</summary>
    public static string Network => Text(NetworkKey).Trim().ToLowerInvariant();

    /// <summary>The analytics dependency check's answer ("Available"); any other text is a failure status.</summary>
    public static string AnalyticsStatus => Text(AnalyticsStatusKey, "Available");

    /// <summary>The consent status the consent stand-in reports: "required" or "not required" (the default).</summary>
    public static string ConsentStatus => Text(ConsentStatusKey, "not required").Trim().ToLowerInvariant();

    /// <summary>The consent step that answers with an error: "update", "load", "show", or empty for none.</summary>
    public static string ConsentError => Text(ConsentErrorKey).Trim().ToLowerInvariant();

    /// <summary>With a required status, how many times the form is dismissed before consent is given (1).</summary>
    public static int ConsentRequiredShows => HasRuntime ? Math.Max(1, PlayerPrefs.GetInt(ConsentRequiredShowsKey, 1)) : 1;

    public static bool TestMode => Flag(TestModeKey);
    public static bool AppOpenOnSplash => Flag(AppOpenOnSplashKey);
    public static bool ConsentDebugGeography => Flag(ConsentDebugGeographyKey);
    public static string ConsentTestDeviceId => Text(ConsentTestDeviceIdKey);
    public static string Unit(string key) => Text(key);
}
