using Cricket.Ads;
using Cricket.Frontend;
using Engine;
using Xunit;

namespace Cricket.Tests.Ads;

/// <summary>Analytics events, crash reports and the consent flow on their local stand-ins.</summary>
[Collection("GameState")]
public sealed class AnalyticsAndConsentTests
{
    [Fact]
    public void Events_are_kept_in_the_order_sent_once_the_service_has_started_and_only_while_online()
    {
        using var w = AdsWorld.Open();
        w.Analytics.LogEvent("MainMenu:Started");   // before the check has answered
        w.WaitForAnalytics();
        w.Analytics.LogEvent("MainMenu:QuickPlay");
        w.Analytics.LogEvent("TeamSelection:QuickPlay");
        AdsIntegration.Online = false;
        w.Analytics.LogEvent("PlayingXI:Continue");
        AdsIntegration.Online = true;
        w.Analytics.LogEvent("TossPage:QuickPlay");
        w.RunSeconds(1f);
        Assert.Equal(new[] { "MainMenu:QuickPlay", "TeamSelection:QuickPlay", "TossPage:QuickPlay" }, w.Analytics.loggedEvents.ToArray());
        Assert.Equal(1, w.Count("TeamSelection:QuickPlay"));
        Assert.Equal(0, w.Count("PlayingXI:Continue"));
    }

    [Theory]
    [InlineData(false, "Available")]
    [InlineData(true, "UnavailableMissing")]
    public void Analytics_stays_off_when_offline_at_start_or_when_the_check_fails(bool online, string status)
    {
        using var w = AdsWorld.Open(online: online, settings: (AdStandInSettings.AnalyticsStatusKey, status));
        if (online) Assert.True(w.RunUntilWorkersAnswer(() => w.Count(status) > 0));
        w.RunSeconds(2f);
        AdsIntegration.Online = true;
        w.RunSeconds(1f);
        w.Analytics.LogEvent("MainMenu:Started");
        Assert.False(w.Analytics.isInitialized);
        Assert.Empty(w.Analytics.loggedEvents);
        Assert.Equal(online ? 1 : 0, w.Count(status));
    }

    [Fact]
    public void An_exception_in_a_reward_callback_gives_one_crash_record_once_reporting_is_on_and_none_before()
    {
        using var w = AdsWorld.Open(analytics: false, settings: (AdStandInSettings.VideoSecondsKey, 1f));
        w.WaitForNetworks();
        void Watch()
        {
            Assert.True(w.RunUntil(() => w.Ads.IsRewardedVideoAvailable(), 3f));
            w.Ads.ShowRewardedAdWithDelegate(() => throw new InvalidOperationException("reward screen gone"));
            Assert.True(w.RunUntil(() => w.Placeholders.FullScreenShowing, 3f));
            Assert.True(w.RunUntil(() => AdManager.NotifyReward is null, 3f));
            w.RunSeconds(1f);
        }

        // No reporting service yet: the exception is caught and logged, and nothing is reported.
        Watch();
        Assert.Single(w.Host.Runtime.CaughtExceptions);
        Assert.Equal(0, w.Count("Crash report"));

        new GameObject("Analytics").AddComponent<FirebaseAnalyticsManager>();
        var reporting = w.Analytics.crashReporting!;
        Assert.False(w.Analytics.isInitialized);
        w.WaitForAnalytics();
        Watch();
        Assert.Equal(2, w.Host.Runtime.CaughtExceptions.Count);
        var record = Assert.Single(reporting.Records);
        Assert.Equal("InvalidOperationException", record.ExceptionType);
        Assert.Equal(1, w.Count("Crash report (fatal)"));
    }

    private static AdsWorld OpenConsent(params (string, object)[] settings) =>
        AdsWorld.Open(consent: true, settings: settings);

    private static GDPRScript Gdpr() => EngineObject.FindObjectOfType<GDPRScript>()!;

    [Theory]
    [InlineData("required", 1, 1)]
    [InlineData("required", 2, 2)]
    [InlineData("not required", 1, 0)]
    public void The_form_is_shown_while_consent_is_required_and_again_after_each_dismissal(string status, int shows, int shown)
    {
        using var w = OpenConsent((AdStandInSettings.ConsentStatusKey, status), (AdStandInSettings.ConsentRequiredShowsKey, shows));
        w.RunSeconds(10f);
        var gdpr = Gdpr();
        Assert.NotNull(gdpr._consentForm);
        Assert.Equal(shown, gdpr.service.FormsShown);
        Assert.NotEqual("required", gdpr.service.ConsentStatus);
    }

    [Theory]
    [InlineData("update", false)]
    [InlineData("load", false)]
    [InlineData("show", true)]
    public void A_consent_error_ends_the_flow_with_an_error_line(string step, bool formLoaded)
    {
        using var w = OpenConsent((AdStandInSettings.ConsentStatusKey, "required"), (AdStandInSettings.ConsentErrorKey, step));
        w.RunSeconds(10f);
        var gdpr = Gdpr();
        Assert.Equal(formLoaded, gdpr._consentForm is not null);
        Assert.Equal(0, gdpr.service.FormsShown);
        Assert.Equal(1, w.Count("Consent: "));
    }

    [Fact]
    public void The_consent_request_carries_debug_settings_only_when_the_settings_ask()
    {
        using (var w = OpenConsent())
        {
            w.Host.RunFrames(2);
            var request = Gdpr().service.LastRequest!;
            Assert.False(request.DebugGeographyEea);
            Assert.Empty(request.TestDeviceHashedIds);
            Assert.False(request.TagForUnderAgeOfConsent);
        }
        using (var w = OpenConsent((AdStandInSettings.ConsentDebugGeographyKey, 1), (AdStandInSettings.ConsentTestDeviceIdKey, "0123456789ABCDEF0123456789ABCDEF")))
        {
            w.Host.RunFrames(2);
            var request = Gdpr().service.LastRequest!;
            Assert.True(request.DebugGeographyEea);
            Assert.Equal(new[] { "0123456789ABCDEF0123456789ABCDEF" }, request.TestDeviceHashedIds);
        }
    }
}
