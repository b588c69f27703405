using Engine;

namespace Cricket.Ads;

/// <summary>One crash report the stand-in kept.</summary>
public sealed record CrashRecord(string Context, string ExceptionType, string Message);

/// <summary>
/// Local stand-in of the crash-reporting service. Once switched on it records every exception the engine
/// catches at a callback in its own game as a fatal report, keeps it (for tests) and writes one log line.
/// </summary>
public sealed class CrashReportingStandIn : IDisposable
{
    private readonly Runtime _runtime;
    private bool _on;

    public CrashReportingStandIn(Runtime runtime) => _runtime = runtime;

    public readonly List<CrashRecord> Records = new();

    public bool ReportUncaughtExceptionsAsFatal
    {
        get => _on;
        set
        {
            if (value == _on) return;
            _on = value;
            if (value) Log.ExceptionLogged += OnException;
            else Log.ExceptionLogged -= OnException;
        }
    }

    private void OnException(Exception ex, string context)
    {
        // The log is shared by every game in the process (tests run several); only this one's count.
        if (!Runtime.HasCurrent || !ReferenceEquals(Runtime.Current, _runtime)) return;
        var record = new CrashRecord(context, ex.GetType().Name, ex.Message);
        Records.Add(record);
        Log.Info("Crash report (fatal): " + record.ExceptionType + ": " + record.Message + " in " + record.Context);
    }

    public void Dispose() => ReportUncaughtExceptionsAsFatal = false;
}
