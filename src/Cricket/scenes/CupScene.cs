using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend;
using Cricket.Frontend.Cups;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// A look at the cups' screens in the menu scene: "menu-knockout" the knockout cup in its quarter finals,
/// "menu-worldcup" the world cup three group matches in, "menu-worldcup-knockouts" its bracket after the
/// groups and a won quarter final. A cup already stored in the data folder is shown as it stands and never
/// overwritten; the seeded one is written to the data folder like any cup (run with --data-dir to keep it apart).
/// </summary>
public static class CupScene
{
    public const string KnockoutName = "menu-knockout";
    public const string WorldCupName = "menu-worldcup";
    public const string WorldCupKnockoutsName = "menu-worldcup-knockouts";

    public static void Register(SceneRegistry scenes)
    {
        foreach (string name in new[] { KnockoutName, WorldCupName, WorldCupKnockoutsName })
        {
            string n = name;
            scenes.Register(n, scene =>
            {
                MainMenuScene.Build(scene);
                new GameObject("Showcase").AddComponent<Driver>().page = n;
            });
        }
    }

    /// <summary>Books one of the user's cup matches through the result step's progression: a win by <paramref name="margin"/> runs.</summary>
    public static void Win(int margin)
    {
        TeamInfo me = GameController.TeamList[GameController.myTeamIndex], opp = GameController.TeamList[GameController.opponentTeamIndex];
        (me.currentMatchScores, me.currentMatchBalls, me.currentMatchWickets) = (160 + margin, 120, 5);
        (opp.currentMatchScores, opp.currentMatchBalls, opp.currentMatchWickets) = (160, 120, 8);
        if (GameController.PlayModeSelected == PlayMode.Knockout)
        {
            KnockoutProgression.tournamentUpdate(GameController.myTeamIndex, false);
            return;
        }
        string result = ResultRules.TournamentText(160 + margin, 5, 160, 8, true, opp.abbrevation ?? "");
        WorldCupProgression.UpdateWorldCupTournamentData(result, GameController.myTeamIndex, HostDraws.Instance);
    }

    private sealed class Driver : MonoBehaviour
    {
        public string page = "";
        private int _frame;

        protected override void Update()
        {
            if (++_frame != 2) return;
            SevenDaysRewards.instance?.HideMe();
            GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
            GameController.InitializeOvers();
            if (page == KnockoutName) Knockout();
            else WorldCupPage(page == WorldCupKnockoutsName);
        }

        private static void Knockout()
        {
            GameController.PlayModeSelected = PlayMode.Knockout;
            if (!PlayerPrefs.HasKey("T20Overs")) PlayerPrefs.SetInt("T20Overs", 3);
            if (!PlayerPrefs.HasKey(KnockoutProgression.RecordKey))
            {
                KnockoutCup.StartNewCup(0);
                for (int k = 0; k < 9; k++)
                {
                    GameController.opponentTeamIndex = CupFixtures.KnockoutOpponent(GameController.TeamList.Length, 0, k);
                    Win(10 + k);
                }
            }
            KnockoutCup.instance?.ShowMe();
        }

        private static void WorldCupPage(bool knockouts)
        {
            GameController.PlayModeSelected = PlayMode.WorldCup;
            GameController.oversSelectedIndex = 3;
            if (!PlayerPrefs.HasKey("WCOvers")) PlayerPrefs.SetInt("WCOvers", 3);
            if (!PlayerPrefs.HasKey(WorldCupProgression.RecordKey) && !PlayerPrefs.HasKey(WorldCupProgression.PlayOffKey))
            {
                WorldCup.StartNewCup(0);
                int matches = knockouts ? WorldCupProgression.GroupMatches : 3;
                for (int k = 0; k < matches; k++)
                {
                    WorldCup.LoadCup();
                    GameController.opponentTeamIndex = CupFixtures.WorldCupNextOpponent(GameController.WCMatchDetails, GameController.WCLeagueMatchIndex, 0);
                    Win(5 + 7 * k);
                }
                if (knockouts)
                {
                    WorldCup.LoadCup();
                    if (WorldCupPlayOffs.CheckForTeam(HostDraws.Instance) >= 0) Win(12);
                }
            }
            WorldCup.instance?.ShowMe();
        }
    }
}
