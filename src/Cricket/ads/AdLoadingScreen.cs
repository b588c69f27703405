using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Ads;

/// <summary>
/// The advertisement pause: an overlay with both banners on screen whose progress bar fills over the wait in
/// real time, so it ends on time at time scale 0; then it hides and runs the caller's callback. Nothing
/// cancels it. A request made while one runs waits its turn, so each callback runs once, after its own wait.
/// </summary>
public class AdLoadingScreen : GenericSingleton<AdLoadingScreen>
{
    public GameObject? Holder;
    public Image? loadingImage;

    /// <summary>Whether the pause is on screen.</summary>
    public bool shown;

    /// <summary>The progress bar's fill, 0 to 1.</summary>
    public float fillAmount;

    private readonly Queue<(float WaitTime, Action? Callback)> _waiting = new();

    public static AdLoadingScreen? Find() => instance;

    /// <summary>
    /// Runs the pause; with no overlay in the scene the callback still runs, at once, so the match never
    /// stalls on a missing screen.
    /// </summary>
    public static void Show(float waitTime, Action callback)
    {
        var screen = Find();
        if (screen is not null) screen.ShowLoadingAD(waitTime, callback);
        else callback();
    }

    protected override void Awake()
    {
        if (Holder is not null) return;
        Canvas canvas = UIFactory.CreateCanvas("Ad Loading Screen", 800);
        canvas.transform.SetParent(transform, false);
        Image holder = UIFactory.Image(canvas.transform, "Holder", new Color(0.05f, 0.07f, 0.12f, 0.9f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        holder.rectTransform.Stretch();
        Text caption = UIFactory.Label(holder.transform, "Caption", "Loading...", 34, Color.White, TextAnchor.MiddleCenter, true);
        caption.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 60f), new Vector2(0f, 60f));
        Image back = UIFactory.Panel(holder.transform, "Bar Back", new Color(1f, 1f, 1f, 0.15f), new Vector2(0.5f, 0.5f), new Vector2(520f, 26f), Vector2.Zero);
        Image fill = UIFactory.Image(back.transform, "Bar", new Color(1f, 0.78f, 0.2f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.rectTransform.Stretch(3, 3, 3, 3);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        Holder = holder.gameObject;
        loadingImage = fill;
        Holder.SetActive(false);
    }

    public void ShowLoadingAD(float waitTime, Action? callback)
    {
        if (shown)
        {
            Log.Info("Ad pause already showing; this one follows it");
            _waiting.Enqueue((waitTime, callback));
            return;
        }
        shown = true;
        Holder?.SetActive(true);
        StartCoroutine(Run(waitTime, callback));
    }

    private System.Collections.IEnumerator Run(float waitTime, Action? callback)
    {
        var ads = AdManager.instance;
        if (ads is not null)
        {
            if (!ads.isShowingBanner) ads.ShowSmallBanner();
            ads.ShowMRECBanner();
        }
        float elapsed = 0f;
        SetFill(0f);
        while (elapsed < waitTime)
        {
            elapsed += Time.unscaledDeltaTime;
            SetFill(waitTime <= 0f ? 1f : Math.Clamp(elapsed / waitTime, 0f, 1f));
            yield return null;
        }
        SetFill(1f);
        Holder?.SetActive(false);
        shown = false;
        ads = AdManager.instance;
        if (ads is not null)
        {
            ads.HideMRECBanner();
            if (SceneManager.GetActiveScene().name == "Stadium") ads.HideSmallBanner();
        }
        // The next waiting request starts before this callback, so a callback that asks again queues behind it.
        if (_waiting.Count > 0)
        {
            var (nextWait, nextCallback) = _waiting.Dequeue();
            ShowLoadingAD(nextWait, nextCallback);
        }
        callback?.Invoke();
    }

    private void SetFill(float value)
    {
        fillAmount = value;
        if (loadingImage is not null) loadingImage.fillAmount = value;
    }
}
