using Cricket.Core;
using Engine;

namespace Cricket.Tests.Core.Save;

/// <summary>A headless host with fresh global state for record tests, and the warnings logged meanwhile.</summary>
public abstract class SaveFixture : IDisposable
{
    protected readonly HeadlessHost _host;
    protected readonly List<string> Warnings = new();

    protected SaveFixture()
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        _host = HeadlessHost.ForTests();
        Log.LineWritten += OnLine;
    }

    public void Dispose()
    {
        Log.LineWritten -= OnLine;
        _host.Dispose();
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        GC.SuppressFinalize(this);
    }

    private void OnLine(LogLevel level, string text)
    {
        if (level != LogLevel.Info) lock (Warnings) Warnings.Add(text);
    }
}
