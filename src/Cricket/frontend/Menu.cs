using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>Small shared steps of the menu screens: analytics lines, interstitial asks, the back-key handler.</summary>
public static class Menu
{
    public static void LogEvent(string name)
    {
        Log.Info(name);
        FirebaseAnalyticsManager.instance?.LogEvent(name);
    }

    public static void AskInterstitial() => AdManager.instance?.ShowInrterstialAd();

    public static void SetBack(NavigationBack.DeviceBack? handler)
    {
        if (NavigationBack.instance is { } nav) nav.deviceBack = handler;
    }

    public static bool ActiveSceneIs(string name) => Runtime.HasCurrent && SceneManager.GetActiveScene().name == name;
}
