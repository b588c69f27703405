using System.Diagnostics;
using System.Globalization;
using Cricket.Core;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// A whole tournament (the premier league, the knockout cup or the world cup) from the first scene on one
/// data folder: the scripted player takes the tournament's menu button and plays each of the user's matches
/// in the real match scene (held to the given overs), through the playing XI, the entry fee and the toss,
/// until the tournament is over (a table missed, knocked out, or the final played) and the main menu is back. With <c>restartEvery</c> the game is closed and started again on the same
/// folder after that many matches, so the league goes on from what was stored.
/// </summary>
public static class TournamentRun
{
    /// <summary>What a league run saw.</summary>
    public sealed class Outcome
    {
        public readonly List<string> Matches = new();
        public readonly List<string> Problems = new();
        public int Balls, Stalls, Exceptions, Restarts;
        /// <summary>The user's team (its index in the tournament's team list and table).</summary>
        public int UserTeam = -1;
        public string Ending = "";
        public double WallSeconds, GameSeconds;
        public string PointsTable = "";
        public string Name = "league-sim";

        /// <summary>The stored table after the last league match the user played, as rows "played&won&lost&tied&...".</summary>
        public string[] TableRows = Array.Empty<string>();

        public bool Clean => Stalls == 0 && Exceptions == 0 && Problems.Count == 0;

        public string Summary => string.Create(CultureInfo.InvariantCulture,
            $"{Name}: {Matches.Count} matches played, {Balls} balls, {Stalls} stalls, {Exceptions} exceptions, {Problems.Count} problems, {Restarts} restarts; {Ending}; table {PointsTable}; {(WallSeconds > 0 ? GameSeconds / WallSeconds : 0):F0} x real time");
    }

    public const int MaxMatches = 16;

    public static Outcome Play(string dataDir, int seed, int overs, MenuPilot.Route route = MenuPilot.Route.PremierLeague,
        Action<string>? log = null, int restartEvery = 0, int maxMatches = MaxMatches, float skill = 0f)
    {
        var o = new Outcome { Name = route switch { MenuPilot.Route.Knockout => "knockout-sim", MenuPilot.Route.WorldCup => "worldcup-sim", _ => "league-sim" } };
        var sw = Stopwatch.StartNew();
        GameRun run = new(dataDir, seed, overs);
        run.Player.Skill = skill;
        try
        {
            run.Player.Menus.Goal = MenuPilot.Route.None;
            if (!run.PlayUntil(() => run.AtMainMenu, 120f)) { o.Ending = "the main menu never showed"; return o; }
            // Enough tickets and coins for every fee on the way.
            PlayerPrefs.SetInt(GameController.TicketsKey, 100000);
            PlayerPrefs.SetInt(GameController.CoinsKey, 100000);
            run.Player.Menus.Goal = route;
            while (o.Matches.Count < maxMatches)
            {
                if (!run.PlayUntil(() => run.Scene == "Stadium", 300f))
                {
                    o.Ending = $"no match started (scene {run.Scene}, page {GameController.pageName}, menus {string.Join(">", run.Player.Menus.Visited.TakeLast(6))}, popup \"{PopupTitle()}\", on screen: {ScriptedPlayer.OnScreen()})";
                    break;
                }
                string stage = Stage(route);
                o.UserTeam = GameController.myTeamIndex;
                int reportsBefore = run.Watch.Reports.Count;
                bool ended = run.PlayUntil(() => run.MatchOver, 1800f);
                var me = GameController.TeamList[GameController.myTeamIndex];
                var opp = GameController.TeamList[GameController.opponentTeamIndex];
                string line = string.Create(CultureInfo.InvariantCulture,
                    $"{stage}: {me.teamName} {me.currentMatchScores}/{me.currentMatchWickets} ({me.currentMatchBalls} balls) v {opp.teamName} {opp.currentMatchScores}/{opp.currentMatchWickets} ({opp.currentMatchBalls} balls): {(ended ? Cricket.Presentation.MatchSummary.Find()?.MatchResultTxt : "unfinished")}; {run.Watch.Reports.Count - reportsBefore} balls");
                o.Matches.Add(line);
                log?.Invoke(line);
                if (!ended) { o.Ending = "a match did not end: " + string.Join(" | ", run.Watch.Stalls); break; }
                if (!run.PlayUntil(() => run.Scene == "MainMenu" && (run.AtMainMenu || AtTournamentScreen), 300f))
                {
                    o.Ending = "no menu after the match (scene " + run.Scene + "; on screen: " + ScriptedPlayer.OnScreen() + ")";
                    break;
                }
                if (run.AtMainMenu)
                {
                    o.Ending = "the tournament is over: " + (run.Player.Menus.Visited.Contains("failed-tournament popup") ? "the failed-tournament popup, then " : "") + "back at the main menu after " + stage;
                    break;
                }
                if (route == MenuPilot.Route.PremierLeague)
                {
                    o.PointsTable = Table();
                    o.TableRows = (string[])(GameController.PremierLeaguePointsTable ?? Array.Empty<string>()).Clone();
                    o.Problems.AddRange(TableProblems(o.TableRows));
                }
                if (restartEvery > 0 && o.Matches.Count % restartEvery == 0 && o.Matches.Count < maxMatches)
                {
                    Collect(run, o);
                    run.Dispose();
                    run = new GameRun(dataDir, seed + 100 * o.Matches.Count, overs);
                    run.Player.Menus.Goal = route;
                    run.Player.Skill = skill;
                    o.Restarts++;
                }
            }
            if (o.Ending.Length == 0) o.Ending = "stopped after " + maxMatches + " matches";
            return o;
        }
        finally
        {
            Collect(run, o);
            if (route == MenuPilot.Route.PremierLeague && o.PointsTable.Length == 0) o.PointsTable = Table();
            run.Dispose();
            o.WallSeconds = sw.Elapsed.TotalSeconds;
        }
    }

    /// <summary>Adds a game's watched figures to the outcome.</summary>
    private static void Collect(GameRun run, Outcome o)
    {
        o.Balls += run.Watch.Reports.Count;
        o.Stalls += run.Watch.Stalls.Count;
        o.Exceptions += run.Watch.Exceptions;
        o.Problems.AddRange(run.Watch.ReportFaults);
        o.Problems.AddRange(run.Watch.Stalls);
        o.Problems.AddRange(run.Watch.Faults.Select(e => e.GetType().Name + ": " + e.Message));
        o.GameSeconds += run.Host.FramesRun / 60.0;
    }

    private static bool AtTournamentScreen =>
        PremierLeague.instance is { IsOpen: true } || PremierLeaguePlayOff.instance is { IsOpen: true } ||
        Cricket.Frontend.Cups.KnockoutCup.instance is { IsOpen: true } || Cricket.Frontend.Cups.WorldCup.instance is { IsOpen: true };

    /// <summary>Where in its tournament the match about to be played stands.</summary>
    private static string Stage(MenuPilot.Route route) => route switch
    {
        MenuPilot.Route.Knockout => string.Create(CultureInfo.InvariantCulture, $"cup {GameController.tournamentStatus} (stage {GameController.TournamentStage}, match {GameController.matchIndex + 1})"),
        MenuPilot.Route.WorldCup => string.Create(CultureInfo.InvariantCulture, $"world cup stage {GameController.WCTournamentStage} match {GameController.WCMyCurrentMatchIndex + 1}"),
        _ => string.Create(CultureInfo.InvariantCulture, $"stage {GameController.PremierLeagueTournamentStage} match {GameController.PremierLeagueMyCurrentMatchIndex + 1}"),
    };

    private static string PopupTitle() => (
        Cricket.Match.Lookup.Of<Cricket.Frontend.Popups>() is { Showing: true } pop ? pop.topBarTitle?.text ?? "?" : "");

    /// <summary>
    /// What does not add up in a stored points table: a row's points against 2 a win and 1 a tie, its games
    /// against its results, and the wins of the table against its losses.
    /// </summary>
    public static List<string> TableProblems(string[] rows)
    {
        var p = new List<string>();
        int wins = 0, losses = 0;
        foreach (string row in rows)
        {
            string[] f = row.Split('&');
            if (f.Length < 6 || !int.TryParse(f[0], out int played) || !int.TryParse(f[1], out int won) || !int.TryParse(f[2], out int lost)
                || !int.TryParse(f[3], out int tied) || !int.TryParse(f[4], out int none) || !int.TryParse(f[5], out int points))
            {
                p.Add("unreadable table row " + row);
                continue;
            }
            if (points != 2 * won + tied) p.Add($"row {row}: {points} points for {won} wins and {tied} ties");
            if (played != won + lost + tied + none) p.Add($"row {row}: {played} played, {won + lost + tied + none} results");
            wins += won;
            losses += lost;
        }
        if (wins != losses) p.Add($"the table has {wins} wins and {losses} losses");
        return p;
    }

    /// <summary>The stored points table, one row a team, as stored.</summary>
    private static string Table() => string.Join(" ; ", GameController.PremierLeaguePointsTable ?? Array.Empty<string>());
}
