/*
 * Plays the world cup's group stage match by match and checks the points table, the stored text
 * and the way out of the stage. PlayGroups makes the user's score for each of seven matches and
 * hands it to UpdateWorldCupTournamentData, which also has to book the other teams' fixtures;
 * AssertConsistentGroups then checks the totals. The last test skips the groups and feeds wins
 * straight into a play-off record. All of them share GameController and PlayerPrefs, so state has
 * to be opened or cleared before a run.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Tournaments;

[Collection("GameState")]
public sealed class WorldCupProgressionTests : TournamentFixture
{
    private static void Open() => OpenCup(PlayMode.WorldCup);

    private static void Restart() => ReopenCup(PlayMode.WorldCup, WorldCupProgression.LoadStored);

    /// <summary>The user's seven group matches; <paramref name="score"/> gives the user's and the opponent's runs, or null to simulate.</summary>
    private static TournamentProgress PlayGroups(int myTeam, bool restarts, Func<int, (int, int)?> score)
    {
        Open();
        GameController.myTeamIndex = myTeam;
        TournamentProgress last = TournamentProgress.NoChange;
        for (int match = 0; match < 7; match++)
        {
            // Not before the first match, when the cup has only just been opened.
            if (restarts && match > 0) Restart();
            int opp = GameController.TeamList[myTeam].MatchList[match].teamID;
            GameController.opponentTeamIndex = opp;
            TeamInfo me = GameController.TeamList[myTeam], them = GameController.TeamList[opp];
            // Simulated even when score supplies the runs, because the opponent's balls come from
            // here: 18.5 overs become 111 balls.
            SimulatedFixture m = LeagueSimulation.Simulate(GameController.TeamList, myTeam, opp, HostDraws.Instance);
            (me.currentMatchScores, me.currentMatchBalls) = (m.RunsA, 120);
            (them.currentMatchScores, them.currentMatchBalls) = (m.RunsB, (int)Math.Round(m.OversB * 6));
            // The pattern does not match null, so the simulated runs stay in that case.
            if (score(match) is var (u, o)) (me.currentMatchScores, them.currentMatchScores) = (u, o);
            // Level scores count as a win here and give the text "You WON by 0 runs.", so the code
            // under test has to find the tie from the scores.
            bool won = me.currentMatchScores >= them.currentMatchScores;
            string result = won ? "You WON by " + (me.currentMatchScores - them.currentMatchScores).ToString(CultureInfo.InvariantCulture) + " runs."
                : them.abbrevation + " WON by 3 wickets.";
            last = WorldCupProgression.UpdateWorldCupTournamentData(result, won ? myTeam : opp, HostDraws.Instance);
            // The seventh result ends the group stage and differs from test to test, so it is
            // returned for the caller to judge.
            if (match < 6) Assert.Equal(TournamentProgress.Continues, last);
        }
        return last;
    }

    private static void AssertConsistentGroups()
    {
        PointsRow[] rows = GameController.WCPointsTable.Select(PointsRow.Parse).ToArray();
        Assert.Equal(16, rows.Length);
        Assert.All(rows, r =>
        {
            Assert.Equal(7, r.Played);
            Assert.Equal(r.Played, r.Won + r.Lost + r.Tied);
            Assert.Equal(2 * r.Won + r.Tied, r.Points);
        });
        // One side's runs scored are the other's conceded, so the sums differ if a fixture is
        // booked for one team only.
        Assert.Equal(rows.Sum(r => r.RunsScored), rows.Sum(r => r.RunsConceded));
        // 16 teams with 7 matches each, two teams to a match: 16 x 7 / 2 = 56.
        Assert.Equal(56, GameController.WCLeagueMatchIndex);
    }

    [Fact]
    public void The_group_stage_books_all_56_fixtures_once_and_a_restart_between_matches_changes_nothing()
    {
        Engine.Random.InitState(8);
        TournamentProgress straight = PlayGroups(0, restarts: false, _ => null);
        AssertConsistentGroups();
        string[] table = GameController.WCPointsTable;

        // Memory and stored values are both cleared and the seed is set again, so the restarts are
        // the only difference between the two runs.
        GameController.ResetToDefaults();
        PlayerPrefs.DeleteAll();
        Engine.Random.InitState(8);
        Assert.Equal(straight, PlayGroups(0, restarts: true, _ => null));
        AssertConsistentGroups();
        Assert.Equal(table, GameController.WCPointsTable);
    }

    [Fact]
    public void A_user_who_wins_every_group_match_goes_through_and_a_level_match_is_stored_as_tied()
    {
        Engine.Random.InitState(2);
        Assert.Equal(TournamentProgress.Continues, PlayGroups(0, restarts: true, m => m == 3 ? (150, 150) : (200, 100)));
        string[] f = PlayerPrefs.GetString("worldcup").Split('|');
        Assert.Equal(new[] { "0", "0", "8" }, f[..3]);
        Assert.Equal("0$0$0$0$0$0$0$", f[3]);
        // Entry 3 is the 150-150 match, stored as tied although a winning text was passed in for
        // it.
        Assert.Equal("MATCH  TIED", f[4].Split('&')[3]);
        // Six wins and one tie: 6 x 2 + 1 = 13.
        Assert.Equal(13, PointsRow.Parse(GameController.WCPointsTable[0]).Points);
    }

    [Fact]
    public void A_user_who_loses_every_group_match_misses_the_quarter_finals_and_the_cup_is_cleared()
    {
        Engine.Random.InitState(4);
        Assert.Equal(TournamentProgress.MissedQualification, PlayGroups(5, restarts: true, _ => (80, 200)));
        foreach (string key in new[] { "worldcup", "wcplayoff", "WCPointsTable", "WCLeagueMatchIndex" })
            Assert.False(PlayerPrefs.HasKey(key), key);
        Assert.Equal(("mainmenu", "landingPage"), (GameController.CurrentMenu, GameController.screenToDisplay));
    }

    [Fact]
    public void Play_off_wins_fill_the_semi_final_and_final_brackets_and_the_final_ends_the_cup()
    {
        Open();
        GameController.myTeamIndex = 0;
        GameController.opponentTeamIndex = 1;
        GameController.WCTournamentStage = 1;
        // Set in memory only; the first update is what writes it to PlayerPrefs.
        GameController.WCLeagueData = "1&0&0&0-1|2-3|4-5|6-7##";
        GameController.TeamList[0].currentMatchScores = 150;
        var stored = new List<string>();
        for (int win = 0; win < 6; win++)
        {
            // Team 0 is named winner each time, whatever the pairing, so the brackets fill with
            // zeros. The fourth win completes the semi-finals and moves the record to stage 2,
            // match 0; the sixth moves it to stage 3.
            WorldCupProgression.UpdateWorldCupTournamentData("x", 0, HostDraws.Instance);
            stored.Add(PlayerPrefs.GetString("wcplayoff"));
        }
        Assert.Equal(new[]
        {
            "1&0&1&0-1|2-3|4-5|6-7#0-#",
            "1&0&2&0-1|2-3|4-5|6-7#0-0|#",
            "1&0&3&0-1|2-3|4-5|6-7#0-0|0-#",
            "2&0&0&0-1|2-3|4-5|6-7#0-0|0-0#",
            "2&0&1&0-1|2-3|4-5|6-7#0-0|0-0#0-",
            "3&0&0&0-1|2-3|4-5|6-7#0-0|0-0#0-0",
        }, stored);
        // Team 1 wins this one, so a final lost by the user also gives Finished, not Eliminated.
        Assert.Equal(TournamentProgress.Finished, WorldCupProgression.UpdateWorldCupTournamentData("x", 1, HostDraws.Instance));
        Assert.False(PlayerPrefs.HasKey("wcplayoff"));
        Assert.Equal((0, ""), (GameController.WCTournamentStage, GameController.WCLeagueData));
    }
}
