using Cricket.Frontend;
using Engine;

namespace Cricket.Ads;

/// <summary>
/// The game's single door to analytics: screens and the ad manager send named events ("Screen:Action") with
/// <see cref="LogEvent"/>. When it starts online it checks the service once; a good answer switches on
/// analytics and crash reporting for the rest of the run. Events sent offline or before then are dropped.
/// Kept across scene loads.
/// </summary>
public class FirebaseAnalyticsManager : MonoBehaviour
{
    public static FirebaseAnalyticsManager? instance;

    public AnalyticsStandIn? app;

    /// <summary>The service is available and events may be sent.</summary>
    public bool isInitialized;

    /// <summary>The events sent, in order (the stand-in keeps them).</summary>
    public readonly List<string> loggedEvents = new();

    public CrashReportingStandIn? crashReporting;

    private bool _checkStarted;

    protected override void Awake()
    {
        if (instance == null) instance = this;
        DontDestroyOnLoad(gameObject);
        crashReporting = new CrashReportingStandIn(Runtime.Current);
    }

    protected override void OnDestroy()
    {
        crashReporting?.Dispose();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        if (!AdsIntegration.CheckForInternet() || isInitialized || _checkStarted) return;
        _checkStarted = true;
        MainThreadQueue main = Runtime.Current.MainThread;
        // The check answers on a worker thread; what it decides is handed to the main thread to apply.
        AnalyticsStandIn.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            string status = task.IsCompletedSuccessfully ? task.Result : "Faulted";
            main.Post(() => OnDependencyCheck(status));
        }, TaskScheduler.Default);
    }

    private void OnDependencyCheck(string status)
    {
        if (IsDestroyed) return;
        if (status != AnalyticsStandIn.Available)
        {
            Log.Error("Analytics could not start: dependency status " + status);
            return;
        }
        app = AnalyticsStandIn.DefaultInstance;
        isInitialized = true;
        if (crashReporting is not null) crashReporting.ReportUncaughtExceptionsAsFatal = true;
    }

    /// <summary>Sends the event when online and initialised; otherwise drops it. Returns at once either way.</summary>
    public void LogEvent(string eventName)
    {
        if (string.IsNullOrEmpty(eventName) || !isInitialized || !AdsIntegration.CheckForInternet()) return;
        loggedEvents.Add(eventName);
        DebugLog(eventName);
    }

    private static void DebugLog(string eventName) => Log.Info("Analytics event: <b><color=green>" + eventName + "</color></b>");
}
