using Engine;

namespace Cricket.Ads;

/// <summary>
/// Runs the consent flow once when its object starts: updates the consent information and shows the form
/// while consent is required, again after each dismissal. Nothing waits for it. The debug geography and the
/// test device are settings, off and empty unless a tester sets them.
/// </summary>
public class GDPRScript : MonoBehaviour
{
    public ConsentFormStandIn? _consentForm;

    /// <summary>The consent service, a local stand-in.</summary>
    public readonly ConsentStandIn service = new();

    protected override void Start()
    {
        string testDevice = AdStandInSettings.ConsentTestDeviceId.Trim();
        var request = new ConsentRequest(
            TagForUnderAgeOfConsent: false,
            DebugGeographyEea: AdStandInSettings.ConsentDebugGeography,
            TestDeviceHashedIds: testDevice.Length > 0 ? new[] { testDevice } : Array.Empty<string>());
        service.RequestConsentInfoUpdate(request, error =>
        {
            if (error is not null)
            {
                Log.Error("Consent: " + error);
                return;
            }
            if (service.IsConsentFormAvailable()) LoadConsentForm();
        });
    }

    public void LoadConsentForm()
    {
        service.LoadConsentForm((form, error) =>
        {
            if (error is not null || form is null)
            {
                Log.Error("Consent: " + (error ?? "no form"));
                return;
            }
            _consentForm = form;
            if (service.ConsentStatus != "required") return;
            form.Show(dismissError =>
            {
                if (dismissError is not null)
                {
                    Log.Error("Consent: " + dismissError);
                    return;
                }
                LoadConsentForm();
            });
        });
    }
}
