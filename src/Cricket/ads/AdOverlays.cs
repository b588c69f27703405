using System.Numerics;
using Engine;

namespace Cricket.Ads;

/// <summary>
/// Builds the two overlays the ad manager holds when the scene gives it none: the rewarded wait screen with
/// its retry panel, and the short overlay shown as an interstitial starts. Both are kept with the manager.
/// </summary>
public static class AdOverlays
{
    private static readonly Color Dim = new(0f, 0f, 0f, 0.78f);
    private static readonly Color PanelColor = new(0.1f, 0.13f, 0.2f, 0.97f);

    public static void Ensure(AdManager ads)
    {
        if (ads.RewardedVideoLoadingScreen is not null && ads.interstitialLoadingScreen is not null) return;
        Canvas canvas = UIFactory.CreateCanvas("Ad Overlays", 900);
        canvas.transform.SetParent(ads.transform, false);
        ads.RewardedVideoLoadingScreen ??= BuildRewardedWait(canvas.transform);
        ads.interstitialLoadingScreen ??= BuildInterstitialOverlay(canvas.transform);
    }

    private static Image FullScreen(Transform parent, string name)
    {
        Image dim = UIFactory.Image(parent, name, Dim, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dim.rectTransform.Stretch();
        return dim;
    }

    private static GameObject BuildRewardedWait(Transform parent)
    {
        Image screen = FullScreen(parent, "Rewarded Video Loading Screen");
        // Built inactive, so the wait starts only when a request shows the screen.
        screen.gameObject.SetActive(false);
        var wait = screen.gameObject.AddComponent<RewardedVideoLoadingScreen>();

        Image bar = UIFactory.Panel(screen.transform, "Loading Bar", PanelColor, new Vector2(0.5f, 0.5f), new Vector2(420f, 90f), Vector2.Zero);
        UIFactory.Label(bar.transform, "Text", "Loading video...", 30, Color.White, TextAnchor.MiddleCenter, true);
        wait.loadingBar = bar.gameObject;

        Image popup = UIFactory.Panel(screen.transform, "Popup", PanelColor, new Vector2(0.5f, 0.5f), new Vector2(560f, 260f), Vector2.Zero);
        Text message = UIFactory.Label(popup.transform, "Message", "No video is available right now.\nTry again?", 26, Color.White);
        message.rectTransform.Stretch(20, 100, 20, 20);
        UIFactory.Button(popup.transform, "Retry", "RETRY", new Vector2(0.5f, 0f), new Vector2(180f, 60f), new Vector2(-110f, 30f),
            new Color(0.15f, 0.62f, 0.3f), wait.retryButtonClick).GetComponent<RectTransform>()!.pivot = new Vector2(0.5f, 0f);
        UIFactory.Button(popup.transform, "Cancel", "CANCEL", new Vector2(0.5f, 0f), new Vector2(180f, 60f), new Vector2(110f, 30f),
            new Color(0.7f, 0.2f, 0.2f), wait.cancelButtonClick).GetComponent<RectTransform>()!.pivot = new Vector2(0.5f, 0f);
        popup.gameObject.SetActive(false);
        wait.popup = popup.gameObject;
        return screen.gameObject;
    }

    private static GameObject BuildInterstitialOverlay(Transform parent)
    {
        Image screen = FullScreen(parent, "Interstitial Loading Screen");
        screen.gameObject.AddComponent<InterstitialLoadingScreen>();
        UIFactory.Label(screen.transform, "Text", "Loading ad...", 30, Color.White, TextAnchor.MiddleCenter, true);
        screen.gameObject.SetActive(false);
        return screen.gameObject;
    }
}
