using System.Globalization;
using System.Numerics;
using Engine;

namespace Cricket.Ads;

/// <summary>Where a stand-in banner is drawn.</summary>
public enum BannerSlot { Top, BottomLeft }

/// <summary>What a stand-in full-screen ad shows.</summary>
public enum FullScreenKind { Interstitial, AppOpen, RewardedVideo }

/// <summary>
/// Draws what the stand-in ad networks "show": plain "Advertisement" boxes of the banner and medium-rectangle
/// sizes, and a full-screen panel with a close button (a rewarded video counts down first). Kept across scene
/// loads, on top of every screen. Runs on real time, so a paused game does not stop a video.
/// </summary>
public sealed class AdPlaceholders : MonoBehaviour
{
    public const float TopBannerHeight = 90f;
    public static readonly Vector2 MrecSize = new(300f, 250f);

    private static readonly Color AdGrey = new(0.86f, 0.86f, 0.84f, 1f);
    private static readonly Color AdInk = new(0.25f, 0.25f, 0.28f, 1f);
    private static readonly Color Backdrop = new(0.08f, 0.08f, 0.1f, 1f);

    private static AdPlaceholders? _current;

    private Image? _top, _mrec, _full;
    private Text? _fullTitle, _fullCountdown;
    private Button? _close;
    private FullScreenKind _kind;
    private Action<bool>? _closed;
    private float _shownFor;
    private float _length;
    private bool _closeEarly;

    /// <summary>The close button of the full-screen ad (scripted players click it).</summary>
    public Button? CloseButton => _close;
    public bool FullScreenShowing => _full is not null && _full.gameObject.activeSelf;
    public FullScreenKind FullScreenShown => _kind;
    public bool BannerVisible(BannerSlot slot) => (slot == BannerSlot.Top ? _top : _mrec)?.gameObject.activeSelf ?? false;

    /// <summary>The placeholders of the current game, made on first use.</summary>
    public static AdPlaceholders Get()
    {
        if (_current == null)
        {
            var go = new GameObject("Ad Placeholders");
            DontDestroyOnLoad(go);
            _current = go.AddComponent<AdPlaceholders>();
        }
        return _current!;
    }

    protected override void Awake() => Build();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_current, this)) _current = null;
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Ad Placeholder Canvas", 1000);
        canvas.transform.SetParent(transform, false);
        Transform root = canvas.transform;

        _top = UIFactory.Image(root, "Top Banner", AdGrey, new Vector2(0.5f, 1f), new Vector2(0f, TopBannerHeight), Vector2.Zero);
        _top.rectTransform.anchorMin = new Vector2(0f, 1f);
        _top.rectTransform.anchorMax = new Vector2(1f, 1f);
        _top.rectTransform.pivot = new Vector2(0.5f, 1f);
        _top.rectTransform.sizeDelta = new Vector2(0f, TopBannerHeight);
        AdLabel(_top.transform, "Advertisement", 26);

        _mrec = UIFactory.Image(root, "MREC Banner", AdGrey, Vector2.Zero, MrecSize, Vector2.Zero);
        _mrec.rectTransform.pivot = Vector2.Zero;
        AdLabel(_mrec.transform, "Advertisement\n<size=18>300 x 250</size>", 28);

        _full = UIFactory.Image(root, "Full Screen Ad", Backdrop, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        _full.rectTransform.Stretch();
        Image box = UIFactory.Image(_full.transform, "Ad Box", AdGrey, new Vector2(0.5f, 0.5f), new Vector2(900f, 500f), Vector2.Zero);
        _fullTitle = AdLabel(box.transform, "Advertisement", 56);
        _fullTitle.rectTransform.Stretch(0, 120, 0, 0);
        _fullCountdown = AdLabel(box.transform, "", 30);
        _fullCountdown.rectTransform.Stretch(0, 40, 0, 300);
        _close = UIFactory.Button(_full.transform, "Close", "X", new Vector2(1f, 1f), new Vector2(64f, 64f), new Vector2(-24f, -24f),
            new Color(0.2f, 0.2f, 0.22f), () => CloseFullScreen(early: true));
        _close.GetComponent<RectTransform>()!.pivot = new Vector2(1f, 1f);

        _top.gameObject.SetActive(false);
        _mrec.gameObject.SetActive(false);
        _full.gameObject.SetActive(false);
    }

    private static Text AdLabel(Transform parent, string text, int size) =>
        UIFactory.Label(parent, "Label", text, size, AdInk, TextAnchor.MiddleCenter, true);

    public void SetBanner(BannerSlot slot, bool visible) => (slot == BannerSlot.Top ? _top : _mrec)?.gameObject.SetActive(visible);

    /// <summary>
    /// Shows a full-screen ad; <paramref name="closed"/> hears whether it ran to its end. A video is watched
    /// to the end after its length and closes itself then; the close button before that ends it early.
    /// </summary>
    public void ShowFullScreen(FullScreenKind kind, Action<bool> closed)
    {
        if (_full is null) return;
        if (FullScreenShowing) CloseFullScreen(early: true);
        _kind = kind;
        _closed = closed;
        _shownFor = 0f;
        _length = kind == FullScreenKind.RewardedVideo ? AdStandInSettings.VideoSeconds : AdStandInSettings.FullScreenSeconds;
        _closeEarly = kind == FullScreenKind.RewardedVideo && AdStandInSettings.CloseVideoEarly;
        _fullTitle!.text = kind switch
        {
            FullScreenKind.RewardedVideo => "Advertisement\n<size=30>Rewarded video</size>",
            FullScreenKind.AppOpen => "Advertisement\n<size=30>App open</size>",
            _ => "Advertisement\n<size=30>Interstitial</size>",
        };
        _full.gameObject.SetActive(true);
        UpdateCountdown();
    }

    protected override void Update()
    {
        if (!FullScreenShowing) return;
        _shownFor += Time.unscaledDeltaTime;
        if (_closeEarly && _shownFor >= _length * 0.5f) CloseFullScreen(early: true);
        else if (_shownFor >= _length) CloseFullScreen(early: false);
        else UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        if (_fullCountdown is null) return;
        int left = (int)MathF.Ceiling(Math.Max(0f, _length - _shownFor));
        _fullCountdown.text = _kind == FullScreenKind.RewardedVideo
            ? "Reward in " + left.ToString(CultureInfo.InvariantCulture) + " s"
            : "Closes in " + left.ToString(CultureInfo.InvariantCulture) + " s";
    }

    private void CloseFullScreen(bool early)
    {
        if (!FullScreenShowing) return;
        _full!.gameObject.SetActive(false);
        var closed = _closed;
        _closed = null;
        // Only a video can be cut short: other ads have nothing to earn.
        closed?.Invoke(!early || _kind != FullScreenKind.RewardedVideo);
    }
}
