namespace Cricket.Ads;

/// <summary>
/// Local stand-in of the analytics service: its dependency check answers the configured status from a worker
/// thread, as the service does. Sent events are kept by the manager and written to the log; nothing leaves
/// the device.
/// </summary>
public sealed class AnalyticsStandIn
{
    public const string Available = "Available";

    /// <summary>Checks the service's dependencies off the main thread; the answer is a status name.</summary>
    public static Task<string> CheckAndFixDependenciesAsync()
    {
        // Read here, on the main thread: the stored settings belong to it.
        string status = AdStandInSettings.AnalyticsStatus;
        return Task.Run(() => status);
    }

    /// <summary>The service's default application object.</summary>
    public static AnalyticsStandIn DefaultInstance { get; } = new();
}
