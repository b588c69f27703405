using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// The whole game on a headless host from its first scene ("Startup"), on a data folder the caller keeps
/// across runs, offline (no ads, no version request), played by the <see cref="ScriptedPlayer"/> through
/// the menus and the match. Matches shorter than the menus offer keep the caller's overs.
/// </summary>
public sealed class GameRun : IDisposable
{
    public HeadlessHost Host { get; }
    public ScriptedPlayer Player { get; }
    public MatchWatch Watch { get; }
    /// <summary>Overs an innings is held to (0: as chosen in the menus).</summary>
    public int Overs;

    /// <param name="dataDir">the data folder; null takes the game's own rule (its environment variable first)</param>
    public GameRun(string? dataDir, int seed, int overs = 0)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        AdsIntegration.Online = false;
        HostOptions o = CricketGame.NewHostOptions();
        o.DataDir = dataDir;
        o.Seed = seed;
        o.WriteLogFile = false;
        Host = new HeadlessHost(o, new CricketGame());
        Host.Runtime.Service<NetworkMonitor>().Forced = NetworkReachability.NotReachable;
        Host.Boot();
        Player = new ScriptedPlayer(Host, seed);
        Watch = new MatchWatch(Host);
        Overs = overs;
    }

    public string Scene => Host.Runtime.Scenes.GetActiveScene().name;

    public bool MatchOver => Lookup.Of<GameMode>() is { action: RefereeAction.MatchOver };

    public bool AtMainMenu => Scene == "MainMenu" && Lookup.Of<MainPage>() is { Showing: true };

    /// <summary>Plays until the condition holds (true), a ball stalls or the game seconds run out (false).</summary>
    public bool PlayUntil(Func<bool> done, float gameSeconds)
    {
        int frames = (int)(gameSeconds * 60f);
        long start = Host.FramesRun;
        while (Host.FramesRun - start < frames && !Host.Runtime.QuitRequested)
        {
            if (done()) return true;
            if (Watch.Stalled) return false;
            if (Overs > 0) MatchRun.KeepOvers(Overs);
            Player.Step();
            Watch.Observe();
        }
        return done();
    }

    public void Dispose()
    {
        Watch.Dispose();
        Host.Dispose();
        GameController.ResetToDefaults();
        AdsIntegration.Online = false;
    }
}
