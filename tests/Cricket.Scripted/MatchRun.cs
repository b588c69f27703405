using System.Diagnostics;
using System.Globalization;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// One seeded quick-play match in the shipped "Stadium" scene on a headless host, played by the
/// <see cref="ScriptedPlayer"/> from the first ball to the result and watched by a <see cref="MatchWatch"/>.
/// The match is set up as the scene's quick-play rule does (shipped squads), with the teams, the batting
/// order and the overs of the caller; overs that the menus do not offer (fewer than 3) are the run's own
/// setting of the innings' length.
/// </summary>
public sealed class MatchRun : IDisposable
{
    public HeadlessHost Host { get; }
    public ScriptedPlayer Player { get; }
    public MatchWatch Watch { get; }
    public int Overs { get; }
    public bool UserBatsFirst { get; }

    /// <summary>Wall-clock seconds and game seconds the match took.</summary>
    public double WallSeconds { get; private set; }
    public double GameSeconds { get; private set; }

    private MatchRun(HeadlessHost host, int seed, int overs, bool userBatsFirst)
    {
        Host = host;
        Player = new ScriptedPlayer(host, seed) { LeaveResultScreen = false };
        Watch = new MatchWatch(host);
        Overs = overs;
        UserBatsFirst = userBatsFirst;
    }

    /// <summary>Opens the match scene for a quick-play match between two shipped squads.</summary>
    public static MatchRun QuickPlay(int seed, int overs, bool userBatsFirst, int myTeam = 0, int opponentTeam = 1)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        AdsIntegration.Online = false;
        var host = HeadlessHost.ForTests(new CricketGame(), seed, Cricket.Scenes.Stadium.StadiumScene.Name, CricketGame.Name);
        // The scene has loaded the squads; nothing has started yet.
        int teams = GameController.TeamList.Length;
        GameController.myTeamIndex = Math.Clamp(myTeam, 0, teams - 1);
        GameController.opponentTeamIndex = Math.Clamp(opponentTeam, 0, teams - 1);
        if (GameController.opponentTeamIndex == GameController.myTeamIndex) GameController.opponentTeamIndex = (GameController.myTeamIndex + 1) % teams;
        GameController.meFirstBatting = userBatsFirst ? 1 : 0;
        GameController.InitializeOvers();
        int index = Array.IndexOf(GameController.Overs, overs);
        GameController.oversSelectedIndex = index >= 0 ? index : 0;
        return new MatchRun(host, seed, overs, userBatsFirst);
    }

    public bool MatchOver => Lookup.Of<GameMode>() is { action: RefereeAction.MatchOver };

    /// <summary>
    /// Plays until the match is over, a ball stalls or the game time runs out; true when the match ended.
    /// </summary>
    public bool Play(float maxGameSeconds = 3600f)
    {
        var sw = Stopwatch.StartNew();
        float start = Time.time;
        while (!MatchOver && !Watch.Stalled && Time.time - start < maxGameSeconds && !Host.Runtime.QuitRequested)
        {
            KeepOvers(Overs);
            Player.Step();
            Watch.Observe();
        }
        WallSeconds = sw.Elapsed.TotalSeconds;
        GameSeconds = Time.time - start;
        return MatchOver;
    }

    /// <summary>
    /// An innings shorter than the menus offer: the chosen entry of the overs table (filled again whenever
    /// a screen or the referee sets it up) and the innings' length are held to <paramref name="overs"/>.
    /// </summary>
    public static void KeepOvers(int overs)
    {
        if (overs >= 3) return;
        int[] table = GameController.Overs;
        int i = GameController.oversSelectedIndex;
        if (i >= 0 && i < table.Length && table[i] > overs) table[i] = overs;
        if (GameController.totalOvers > overs) GameController.totalOvers = overs;
    }

    public TeamInfo User => GameController.TeamList[GameController.myTeamIndex];
    public TeamInfo Opponent => GameController.TeamList[GameController.opponentTeamIndex];
    public TeamInfo FirstBatting => UserBatsFirst ? User : Opponent;
    public TeamInfo SecondBatting => UserBatsFirst ? Opponent : User;

    public string Result => Lookup.Of<MatchSummary>()?.MatchResultTxt ?? "";

    /// <summary>Problems with either innings' scorecard against the reports (empty when consistent).</summary>
    public List<string> ScorecardProblems()
    {
        var p = ScorecardCheck.Problems(FirstBatting, InningsReports(0));
        p.AddRange(ScorecardCheck.Problems(SecondBatting, InningsReports(1)));
        return p;
    }

    public IEnumerable<string> InningsReports(int innings) =>
        Watch.Reports.Where((_, i) => Watch.ReportInnings[i] == innings);

    /// <summary>"A 45/3 (3.0) v B 40/7 (3.0): result" for the match-by-match lines.</summary>
    public string Line()
    {
        static string Score(TeamInfo t) => string.Create(CultureInfo.InvariantCulture,
            $"{t.teamName} {t.currentMatchScores}/{t.currentMatchWickets} ({t.currentMatchBalls / 6}.{t.currentMatchBalls % 6})");
        return Score(FirstBatting) + " v " + Score(SecondBatting) + ": " + (MatchOver ? Result : "unfinished");
    }

    public void Dispose()
    {
        Watch.Dispose();
        Host.Dispose();
        GameController.ResetToDefaults();
        AdsIntegration.Online = false;
    }
}
