using System.Numerics;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend;
using Cricket.Frontend.League;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// A look at the premier league's screens before the main menu carries them: a plain menu background with a
/// control that opens the league as the menu will. "league" opens the stage screen of a league four matches
/// in (one of them a tie), "league-points" its points table, "league-playoffs" the bracket after a won
/// qualifier 1. A league already stored in the data folder is shown as it stands and never overwritten; the
/// seeded one is written to the data folder like any league (run with --data-dir to keep it apart).
/// </summary>
public static class LeagueScene
{
    public const string Name = "league";
    public const string PointsName = "league-points";
    public const string PlayOffsName = "league-playoffs";

    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(Name, _ => Build(Page.Stage));
        scenes.Register(PointsName, _ => Build(Page.Points));
        scenes.Register(PlayOffsName, _ => Build(Page.PlayOffs));
    }

    private enum Page { Stage, Points, PlayOffs }

    /// <summary>The league's screens and the services they use, with no league seeded; the tests build on this.</summary>
    public static void AddScreens()
    {
        if (NavigationBack.instance is null) new GameObject("NavigationBack").AddComponent<NavigationBack>();
        new GameObject("FlagHolder").AddComponent<FlagHolder>();
        new GameObject("Store").AddComponent<Store>();
        new GameObject("TemporaryStore").AddComponent<TemporaryStore>();
        new GameObject("Popups").AddComponent<Popups>();
        new GameObject("PremierLeague").AddComponent<PremierLeague>();
        new GameObject("PremierLeaguePointsTable").AddComponent<PremierLeaguePointsTable>();
        new GameObject("PremierLeaguePlayOff").AddComponent<PremierLeaguePlayOff>();
    }

    /// <summary>Loads the league's teams and draws their flags.</summary>
    public static void LoadTeams()
    {
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        FlagHolder.instance?.BuildFlags(GameController.TeamList);
    }

    private static void Build(Page page)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.AddComponent<Camera>().backgroundColor = new Color(0.06f, 0.2f, 0.12f);
        GameObject menu = BuildMenu();
        AddScreens();
        new GameObject("Showcase").AddComponent<Driver>().Set(page, menu);
    }

    private static GameObject BuildMenu()
    {
        Canvas canvas = UIFactory.CreateCanvas("Menu Canvas", 0);
        Transform root = canvas.transform;
        FrontendLook.Backdrop(root, "Background", new Color(0.04f, 0.16f, 0.1f));
        FrontendLook.Label(root, "Title", "CRICKET", 64, Color.White, new Vector2(800f, 90f), new Vector2(0f, 150f)).shadow = true;
        FrontendLook.Label(root, "Subtitle", "Menu showcase: the premier league", 22, FrontendLook.Soft, new Vector2(800f, 30f), new Vector2(0f, 95f), bold: false);
        FrontendLook.Button(root, "OpenLeague", "PREMIER LEAGUE", new Vector2(320f, 70f), new Vector2(0f, -40f), FrontendLook.Gold, OpenLeague);
        return canvas.gameObject;
    }

    /// <summary>As the menu will: the league screen while the league stage runs, the bracket in the play-offs.</summary>
    public static void OpenLeague()
    {
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        if (GameController.PremierLeagueTournamentStage <= 0) PremierLeague.instance?.ShowMe();
        else PremierLeaguePlayOff.instance?.ShowMe();
    }

    /// <summary>
    /// Plays the user's first <paramref name="matches"/> league matches as the result screen books them, each
    /// after the catch-up the stage screen runs: wins by runs, a loss in the second and a tie in the third.
    /// </summary>
    public static void SeedLeague(int myTeam, int matches, bool winAll = false)
    {
        GameController.myTeamIndex = myTeam;
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        GameController.myTeamIndex = myTeam;
        GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
        for (int k = 0; k < matches; k++)
        {
            PremierLeagueRecords.CatchUp(HostDraws.Instance);
            LeagueRow next = LeagueStageRows.Build(GameController.TeamList, myTeam, GameController.PremierLeagueMyCurrentMatchIndex,
                GameController.StoredPremierLeagueSeriesResult, false)[GameController.PremierLeagueMyCurrentMatchIndex];
            GameController.opponentTeamIndex = next.Opponent;
            int u = 150 + 7 * k, o = winAll || k is not (1 or 2) ? u - 12 - k : k == 2 ? u : u + 9;
            Play(u, o, wicketsLost: 4);
        }
    }

    /// <summary>Books one of the user's matches, batting first over 20 overs, through the result step's progression.</summary>
    public static TournamentProgress Play(int userRuns, int oppRuns, int wicketsLost)
    {
        TeamInfo me = GameController.TeamList[GameController.myTeamIndex], opp = GameController.TeamList[GameController.opponentTeamIndex];
        (me.currentMatchScores, me.currentMatchBalls, me.currentMatchWickets) = (userRuns, 120, wicketsLost);
        (opp.currentMatchScores, opp.currentMatchBalls, opp.currentMatchWickets) = (oppRuns, 120, 6);
        string result = ResultRules.TournamentText(userRuns, wicketsLost, oppRuns, 6, true, opp.abbrevation ?? "");
        int won = userRuns >= oppRuns ? GameController.myTeamIndex : GameController.opponentTeamIndex;
        return PremierLeagueProgression.UpdateVTLIndiaTournamentData(result, won, HostDraws.Instance);
    }

    private sealed class Driver : MonoBehaviour
    {
        private Page _page;
        private GameObject? _menu;

        public void Set(Page page, GameObject menu) => (_page, _menu) = (page, menu);

        protected override void Start()
        {
            LoadTeams();
            Action hide = () => _menu?.SetActive(false), show = () => _menu?.SetActive(true);
            if (PremierLeague.instance is { } league) (league.hideMainPage, league.showMainPage) = (hide, show);
            if (PremierLeaguePlayOff.instance is { } bracket) (bracket.hideMainPage, bracket.showMainPage) = (hide, show);
            bool stored = PlayerPrefs.HasKey(LoadPlayerPrefs.PremierLeagueKey) || PlayerPrefs.HasKey(LoadPlayerPrefs.PremierLeaguePlayOffKey);
            if (!stored) Seed();
            switch (_page)
            {
                case Page.Points:
                    PremierLeague.instance?.ShowMe();
                    PremierLeague.instance?.onClick_PointsTableBtn();
                    break;
                default:
                    OpenLeague();
                    break;
            }
        }

        private void Seed()
        {
            if (_page != Page.PlayOffs)
            {
                SeedLeague(0, 4);
                return;
            }
            SeedLeague(0, PremierLeagueRecords.LeagueMatches, winAll: true);
            PremierLeagueRecords.MoveToPlayOffs();
            PremierLeaguePlayOffs.CheckForTeam(HostDraws.Instance);
            Play(180, 160, wicketsLost: 3);
        }
    }
}
