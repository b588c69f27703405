/*
 * Drives the league's points table and play-off bracket in a headless game and checks what they
 * show against the stored records. The tests build a new LeagueWorld, seed a league through
 * LeagueScene and open a screen by ShowMe or a click. The bracket tests go through SeededPlayOffs,
 * which has to come before a play-off match because it moves the league out of its league stage.
 * GameController and PlayerPrefs are static, so the class sits in the GameState collection, whose
 * tests xUnit does not run in parallel with one another.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend.League;
using Cricket.Scenes;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend.League;

/// <summary>The points table's order and marking, and the bracket as each play-off stage leaves it.</summary>
[Collection("GameState")]
public sealed class PointsTableAndBracketTests
{
    private const int Me = 0;

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void The_table_lists_the_six_teams_by_points_then_net_run_rate_with_the_user_marked(int played)
    {
        using var w = new LeagueWorld();
        LeagueScene.SeedLeague(Me, played);
        w.Stage.ShowMe();
        w.Click(LeagueWorld.Find(w.Stage.holder!, "PointsTable").gameObject);
        PremierLeaguePointsTable t = w.Table;
        Assert.Equal(PointsTableView.Title, t.Title!.text);
        // Sort returns team indexes, best team first, so the lines must hold the same indexes in
        // the same sequence.
        Assert.Equal(PointsTable.Sort(GameController.PremierLeaguePointsTable), t.Lines.Select(l => l.Team).ToArray());
        Assert.Equal(6, t.Lines.Length);
        Assert.Equal(6, t.pointsTableContainerGO.Count(g => g!.activeSelf));
        for (int i = 0; i < 6; i++)
        {
            PointsTableLine line = t.Lines[i];
            // Stored rows are found by team index but the views by line number; line.Team joins
            // the two.
            PointsRow row = PointsRow.Parse(GameController.PremierLeaguePointsTable[line.Team]);
            PremierLeaguePointsTableInfo view = t.pointsInfo[i];
            Assert.Equal(GameController.TeamList[line.Team].teamName, view.TeamName!.text);
            Assert.Equal(row.Points.ToString(CultureInfo.InvariantCulture), view.points!.text);
            Assert.Equal(row.Played.ToString(CultureInfo.InvariantCulture), view.matchesPlayed!.text);
            Assert.Equal("0", view.noResult!.text);
            Assert.Equal(line.Team == Me ? t.activeColor : t.normalColor, view.StripBG!.color);
            // The top line has no row above it to compare with.
            if (i == 0) continue;
            PointsRow above = PointsRow.Parse(GameController.PremierLeaguePointsTable[t.Lines[i - 1].Team]);
            // Level points fall back on net run rate, and equal rates pass either way round. Two
            // sides on 8 points with rates 0.4 and 0.1 must stand in that order.
            Assert.True(above.Points > row.Points || (above.Points == row.Points && above.NetRunRate >= row.NetRunRate),
                $"line {i} is not below line {i - 1}");
        }
        Assert.Single(t.Lines, l => l.IsUser);
    }

    /// <summary>A league the user won every match of, moved to the play-offs: the user tops the table and plays qualifier 1.</summary>
    private static int[] SeededPlayOffs(LeagueWorld w)
    {
        LeagueScene.SeedLeague(Me, PremierLeagueRecords.LeagueMatches, winAll: true);
        int[] sorted = PointsTable.Sort(GameController.PremierLeaguePointsTable);
        // The callers rely on this: s[0] is the user and s[1] the opponent in qualifier 1.
        Assert.Equal(Me, sorted[0]);
        PremierLeagueRecords.MoveToPlayOffs();
        w.Bracket.ShowMe();
        return sorted;
    }

    private static string[] Names(Text[] slots) => slots.Select(s => s.text).ToArray();

    private static string A(int team) => GameController.TeamList[team].abbrevation!;

    [Fact]
    public void The_bracket_fills_stage_by_stage_with_the_user_highlighted_in_the_current_one()
    {
        using var w = new LeagueWorld();
        int[] s = SeededPlayOffs(w);
        PremierLeaguePlayOff b = w.Bracket;

        // Seeded: qualifier 1 is the user's match; nothing is decided yet.
        Assert.Equal(new[] { A(s[0]), A(s[1]), A(s[2]), A(s[3]) }, Names(b._nameQualifier1));
        Assert.All(Names(b._nameQualifier2).Concat(Names(b._nameFinal)), n => Assert.Equal(PremierLeaguePlayOff.Undecided, n));
        Assert.Equal(s[1], b.NextOpponent);
        // The first number is the play-off stage counted from zero: stage 1 gives 0 here, stage 3
        // gives 2 after a win, and stage 2 gives 1 after a loss.
        Assert.Equal((0, 0), b.Highlighted);
        Assert.True(b.continueButton!.gameObject.activeSelf);

        // Qualifier 1 won: the eliminator and qualifier 2 are decided when the bracket opens; the user meets their winner.
        GameController.opponentTeamIndex = s[1];
        // 170 against 150 is a win for the user. The match does not start from the bracket's
        // button, so the opponent is set by hand first.
        Assert.Equal(TournamentProgress.Continues, LeagueScene.Play(170, 150, wicketsLost: 2));
        b.ShowMe();
        PlayOffRecord.TryParse(GameController.PremierLeagueData, out PlayOffRecord r);
        // The winner of qualifier 1 skips qualifier 2, so the stage goes from 1 straight to 3, the
        // final.
        Assert.Equal((3, 0), (r.Stage, r.MatchIndex));
        var q2 = PlayOffRecord.Pairings(r.Round2)[0];
        // The loser of qualifier 1 drops into qualifier 2. Its other side won the eliminator
        // between third and fourth, and as the test does not fix that result, either is accepted.
        Assert.Equal(s[1], q2.Second);
        Assert.Contains(q2.First, new[] { s[2], s[3] });
        var final = PlayOffRecord.Pairings(r.Final)[0];
        Assert.Equal(Me, final.First);
        Assert.Contains(final.Second, new[] { q2.First, q2.Second });
        Assert.Equal(new[] { A(q2.First), A(q2.Second) }, Names(b._nameQualifier2));
        Assert.Equal(new[] { A(Me), A(final.Second) }, Names(b._nameFinal));
        Assert.Equal(final.Second, b.NextOpponent);
        Assert.Equal((2, 0), b.Highlighted);
        // Opening the bracket must also save the results it decided, so the stored text equals the
        // record in memory.
        Assert.Equal(r.ToString(), PlayerPrefs.GetString(LoadPlayerPrefs.PremierLeaguePlayOffKey));
    }

    [Fact]
    public void After_a_lost_qualifier_1_the_user_waits_in_qualifier_2_for_the_eliminator_winner()
    {
        using var w = new LeagueWorld();
        int[] s = SeededPlayOffs(w);
        GameController.opponentTeamIndex = s[1];
        LeagueScene.Play(140, 150, wicketsLost: 10);
        PremierLeaguePlayOff b = w.Bracket;
        b.ShowMe();
        PlayOffRecord.TryParse(GameController.PremierLeagueData, out PlayOffRecord r);
        // A loss in qualifier 1 does not end the run: the user moves to stage 2 for a second
        // chance.
        Assert.Equal((2, 0), (r.Stage, r.MatchIndex));
        var q2 = PlayOffRecord.Pairings(r.Round2)[0];
        Assert.Equal(Me, q2.First);
        Assert.Contains(q2.Second, new[] { s[2], s[3] });
        // The qualifier 1 winner already holds a final slot; the other stays open until the user's
        // own match is played.
        Assert.Equal(new[] { A(s[1]), PremierLeaguePlayOff.Undecided }, Names(b._nameFinal));
        Assert.Equal(q2.Second, b.NextOpponent);
        Assert.Equal((1, 0), b.Highlighted);
    }

    [Fact]
    public void Play_match_on_the_bracket_starts_the_users_play_off_match_with_no_fee()
    {
        using var w = new LeagueWorld();
        // With nothing to spend, an entry fee could not be paid, so reaching the stadium shows
        // that none is asked.
        LeagueWorld.SetBalances(0, 0);
        int[] s = SeededPlayOffs(w);
        w.Click(w.Bracket.continueButton!.gameObject);
        Assert.Equal(PremierLeague.StadiumScene, w.SceneName);
        Assert.Equal((Me, s[1], 1), (GameController.myTeamIndex, GameController.opponentTeamIndex, GameController.PremierLeagueTournamentStage));
        Assert.False(GameController.GameStartsFromSave);
    }
}
