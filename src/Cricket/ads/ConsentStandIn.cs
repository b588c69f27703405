using System.Numerics;
using Engine;

namespace Cricket.Ads;

/// <summary>What a consent information request carries.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, bool DebugGeographyEea, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>
/// Local stand-in of the consent service. It answers as the settings say: consent required or not, and an
/// error at the update, the form load or the form show. A required form shown the configured number of times
/// counts as consent given. Answers come after the latency, on a later frame.
/// </summary>
public sealed class ConsentStandIn
{
    private bool _updated;

    public ConsentRequest? LastRequest { get; private set; }
    public int FormsShown { get; private set; }

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<string?> done)
    {
        LastRequest = request;
        string? error = AdStandInSettings.ConsentError == "update" ? "Consent information could not be updated" : null;
        ServiceCallbacks.Post("consent update", AdStandInSettings.Latency, () =>
        {
            _updated = error is null;
            done(error);
        });
    }

    public bool IsConsentFormAvailable() => _updated;

    /// <summary>"required" until the form has been shown enough times, then "obtained"; or "not required".</summary>
    public string ConsentStatus
    {
        get
        {
            if (!_updated) return "unknown";
            if (AdStandInSettings.ConsentStatus != "required") return "not required";
            return FormsShown >= AdStandInSettings.ConsentRequiredShows ? "obtained" : "required";
        }
    }

    public void LoadConsentForm(Action<ConsentFormStandIn?, string?> done)
    {
        string? error = AdStandInSettings.ConsentError == "load" ? "Consent form could not be loaded" : null;
        ServiceCallbacks.Post("consent form load", AdStandInSettings.Latency, () =>
        {
            if (error is null) done(new ConsentFormStandIn(this), null);
            else done(null, error);
        });
    }

    internal void CountShown() => FormsShown++;
}

/// <summary>A loaded stand-in consent form: shows a plain panel, then is dismissed after the latency.</summary>
public sealed class ConsentFormStandIn
{
    private readonly ConsentStandIn _service;
    private static GameObject? _panel;

    internal ConsentFormStandIn(ConsentStandIn service) => _service = service;

    public void Show(Action<string?> dismissed)
    {
        if (AdStandInSettings.ConsentError == "show")
        {
            ServiceCallbacks.Post("consent form", 0f, () => dismissed("Consent form could not be shown"));
            return;
        }
        _service.CountShown();
        Panel().SetActive(true);
        ServiceCallbacks.Post("consent form", Math.Max(AdStandInSettings.Latency, 0.5f), () =>
        {
            Panel().SetActive(false);
            dismissed(null);
        });
    }

    private static GameObject Panel()
    {
        if (_panel != null) return _panel!;
        Canvas canvas = UIFactory.CreateCanvas("Consent Form", 1100);
        EngineObject.DontDestroyOnLoad(canvas.gameObject);
        Image box = UIFactory.Panel(canvas.transform, "Form", new Color(0.95f, 0.95f, 0.93f), new Vector2(0.5f, 0.5f), new Vector2(640f, 320f), Vector2.Zero);
        UIFactory.Label(box.transform, "Text", "Consent form\n<size=22>(local stand-in: answers as configured)</size>", 32,
            new Color(0.2f, 0.2f, 0.25f), TextAnchor.MiddleCenter, true);
        _panel = canvas.gameObject;
        return _panel;
    }
}
