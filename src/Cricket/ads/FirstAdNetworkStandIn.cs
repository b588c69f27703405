/*
 * Simulates banner and app-open ads with no real network behind them. A load decides its outcome
 * when it is requested, drawing from one AdFill that the network shares with the banners it
 * creates, and reports it later through ServiceCallbacks. An app-open ad goes from load to a
 * single Show and ends in the placeholder's closing callback. A banner accepts LoadAd and Show in
 * either order, and its box appears once both have taken effect.
 */
using Engine;

namespace Cricket.Ads;

/// <summary>
/// Local stand-in of the first ad network (banners and app-open ads). Start-up, loads and shows answer after
/// the configured latency on a later frame; nothing leaves the device.
/// </summary>
public sealed class FirstAdNetworkStandIn
{
    public const string ShortName = "StandIn";

    private readonly AdFill _fill = new();

    /// <summary>Starts the network; <paramref name="done"/> gets the adapters' states, or none when start-up failed.</summary>
    public void Initialize(Action<IReadOnlyDictionary<string, (bool Ready, string Description)>?> done)
    {
        // Read at the call, so changing the setting during the latency does not alter a start
        // already under way.
        bool fails = AdStandInSettings.StartFails;
        ServiceCallbacks.Post("ad network start", AdStandInSettings.Latency, () =>
        {
            if (fails) done(null);
            else done(new Dictionary<string, (bool, string)> { [ShortName] = (true, "Local placeholder ads") });
        });
    }

    /// <summary>A published-sample style identifier for test mode: names the format, identifies nothing.</summary>
    public static string SampleUnitId(string format) => "sample-" + format;

    public void LoadAppOpen(string unitId, Action<AppOpenAdStandIn?, string?> done)
    {
        // Drawn before the wait, so fills are used up in request order, whichever answer arrives
        // first.
        bool filled = _fill.Next();
        ServiceCallbacks.Post("app-open load", AdStandInSettings.Latency, () =>
        {
            if (filled) done(new AppOpenAdStandIn(unitId), null);
            else done(null, "No fill");
        });
    }

    public BannerViewStandIn CreateBanner(string unitId, BannerSlot slot) => new(unitId, slot, _fill);
}

/// <summary>A loaded stand-in app-open ad: shown once, then spent.</summary>
public sealed class AppOpenAdStandIn
{
    /// <summary>
    /// Set by Show or Destroy and never cleared; a failed display spends the ad too, so the caller
    /// must load another.
    /// </summary>
    private bool _spent;

    public AppOpenAdStandIn(string unitId) => UnitId = unitId;

    public string UnitId { get; }
    public string ResponseInfo => FirstAdNetworkStandIn.ShortName + " placeholder for unit '" + UnitId + "'";
    public bool Showing { get; private set; }

    public event Action<long, string>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<string>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !_spent;

    public void Show()
    {
        if (_spent) return;
        _spent = true;
        if (AdStandInSettings.ShowFails)
        {
            // Posted so the handler does not run inside Show; subscribers are looked up when the
            // callback runs.
            ServiceCallbacks.Post("app-open event", 0f, () => OnAdFullScreenContentFailed?.Invoke("Display failed"));
            return;
        }
        Showing = true;
        // Paired with End in the closing callback, which does nothing if Begin did not send the
        // game to the background.
        FullScreenPause.Begin();
        AdPlaceholders.Get().ShowFullScreen(FullScreenKind.AppOpen, _ =>
        {
            Showing = false;
            FullScreenPause.End();
            ServiceCallbacks.Post("app-open event", 0f, () => OnAdFullScreenContentClosed?.Invoke());
        });
        ServiceCallbacks.Post("app-open event", 0f, () => OnAdFullScreenContentOpened?.Invoke());
        ServiceCallbacks.Post("app-open event", 0f, () => OnAdImpressionRecorded?.Invoke());
        ServiceCallbacks.Post("app-open event", 0f, () => OnAdPaid?.Invoke(0, "USD"));
    }

    /// <summary>
    /// Only blocks a later Show; an ad already on screen runs on to its closed event.
    /// </summary>
    public void Destroy() => _spent = true;
}

/// <summary>A stand-in banner view: loads after the latency, then draws an "Advertisement" box while shown.</summary>
public sealed class BannerViewStandIn
{
    private readonly BannerSlot _slot;
    private readonly AdFill _fill;
    /// <summary>
    /// _loaded is never reset, so if a reload gets no fill, the banner loaded earlier stays
    /// visible.
    /// </summary>
    private bool _shown, _loaded, _destroyed;

    public BannerViewStandIn(string unitId, BannerSlot slot, AdFill fill)
    {
        UnitId = unitId;
        _slot = slot;
        _fill = fill;
    }

    public string UnitId { get; }
    public bool Loaded => _loaded;
    public bool Visible => _shown && _loaded && !_destroyed;

    public event Action? OnBannerAdLoaded;
    public event Action<string>? OnBannerAdLoadFailed;
    public event Action? OnAdImpressionRecorded;

    public void LoadAd()
    {
        if (_destroyed) return;
        bool filled = _fill.Next();
        ServiceCallbacks.Post("banner load", AdStandInSettings.Latency, () =>
        {
            // The view may be destroyed during the latency; then neither load event is raised.
            if (_destroyed) return;
            if (!filled) { OnBannerAdLoadFailed?.Invoke("No fill"); return; }
            _loaded = true;
            Draw();
            OnBannerAdLoaded?.Invoke();
        });
    }

    public void Show()
    {
        if (_destroyed || _shown) return;
        _shown = true;
        Draw();
        // Hiding and showing a loaded banner again counts as a new impression; a repeated Show
        // without Hide stops at the guard above.
        if (_loaded) ServiceCallbacks.Post("banner event", 0f, () => OnAdImpressionRecorded?.Invoke());
    }

    public void Hide()
    {
        _shown = false;
        Draw();
    }

    public void Destroy()
    {
        // Permanent: Visible stays false from here, and LoadAd and Show return early.
        _destroyed = true;
        Draw();
    }

    public float GetWidthInPixels() => _slot == BannerSlot.Top ? Screen.width : AdPlaceholders.MrecSize.X;
    public float GetHeightInPixels() => _slot == BannerSlot.Top ? AdPlaceholders.TopBannerHeight : AdPlaceholders.MrecSize.Y;

    /// <summary>
    /// Passes on the current Visible value, so each change to the three flags must be followed by
    /// this call to reach the screen.
    /// </summary>
    private void Draw() => AdPlaceholders.Get().SetBanner(_slot, Visible);
}
