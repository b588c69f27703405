using Cricket.Core;
using Engine;
using Xunit;

namespace Cricket.Tests.Core.Tournaments;

/// <summary>
/// Fresh global state and a test host for each tournament test, and the steps those tests share: opening a
/// cup as the front end does, and closing the game and opening it again on what was stored.
/// </summary>
public abstract class TournamentFixture : IDisposable
{
    private readonly HeadlessHost _host;

    protected TournamentFixture()
    {
        GameController.ResetToDefaults();
        _host = HeadlessHost.ForTests();
    }

    public void Dispose()
    {
        _host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The cup teams loaded and the cup's mode (a <see cref="PlayMode"/> value) chosen.</summary>
    protected static void OpenCup(int mode)
    {
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        GameController.PlayModeSelected = mode;
    }

    /// <summary>Closes the game and opens it again: the stored settings read back, memory reset, then opened as given.</summary>
    protected static void CloseAndReopen(Action open)
    {
        StoredSettings.ReloadFromDisk();
        GameController.ResetToDefaults();
        open();
    }

    /// <summary>Closes the game and opens it again at a cup, whose stored record must read back.</summary>
    protected static void ReopenCup(int mode, Func<bool> loadStored)
    {
        CloseAndReopen(() => OpenCup(mode));
        Assert.True(loadStored());
    }
}
