/*
 * Runs the whole premier league through the same calls as the game's screens, checking that table,
 * stored record and play-offs agree at every step. PlayLeague catches up the computer fixtures,
 * simulates the user's match and reports it, ten times over. Restart can be placed between matches
 * to prove that nothing depends on memory alone. Progress is held in GameController and
 * PlayerPrefs, and the draws come from the seeded engine random generator, so a seed repeats a
 * league exactly.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Tournaments;

/// <summary>
/// Whole premier leagues of 30 fixtures: the computer fixtures caught up as the stage screen opens, the user's
/// own fixtures simulated too and handed to the progression as the result screen will, then the play-offs.
/// </summary>
[Collection("GameState")]
public sealed class WholeLeagueTests : TournamentFixture
{
    /// <summary>
    /// Simulated keeps the drawn scores, WinsAll and LosesAll overwrite each of the user's scores,
    /// and TiesThird levels only the third match.
    /// </summary>
    private enum UserPlays { Simulated, WinsAll, LosesAll, TiesThird }

    /// <summary>What the front end does on opening the league: teams, mode, stored progress and table.</summary>
    private static void OpenLeague()
    {
        // Teams come first: loading progress cleans their names, and the number of table rows is
        // taken from the team list.
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
    }

    private static void Restart()
    {
        // The state is copied before memory is reset. The table is cloned so that later changes to
        // the live array cannot reach the copy.
        string record = GameController.PremierLeagueData;
        string[] table = (string[])GameController.PremierLeaguePointsTable.Clone();
        int cursor = GameController.PremierLeagueMatchIndex;
        CloseAndReopen(OpenLeague);
        // Only a league record is compared. A play-off record contains '#', and an empty one has
        // no '|', so neither has league progress to check.
        if (record.Contains('|') && !record.Contains('#'))
        {
            Assert.Equal(record, GameController.PremierLeagueData);
            Assert.Equal(table, GameController.PremierLeaguePointsTable);
            Assert.Equal(cursor, GameController.PremierLeagueMatchIndex);
        }
    }

    /// <summary>Plays the league stage; the progression of the tenth match is returned.</summary>
    private static TournamentProgress PlayLeague(int myTeam, UserPlays plays, bool restarts)
    {
        OpenLeague();
        GameController.myTeamIndex = myTeam;
        // NoChange is only a starting value, replaced by the first match.
        TournamentProgress last = TournamentProgress.NoChange;
        for (int match = 0; match < 10; match++)
        {
            if (restarts && match > 0) Restart();
            // Catching up must come before the fixture is read: it moves the cursor past the
            // computer matches to the user's next one.
            PremierLeagueRecords.CatchUp(HostDraws.Instance);

            LeagueRow next = LeagueStageRows.Build(GameController.TeamList, myTeam, GameController.PremierLeagueMyCurrentMatchIndex,
                GameController.StoredPremierLeagueSeriesResult, hasSavedMatch: false)[match];
            Assert.Equal(LeagueRowState.Next, next.State);
            GameController.opponentTeamIndex = next.Opponent;
            string fixture = GameController.PremierLeagueMatchDetails[GameController.PremierLeagueMatchIndex];
            Assert.True(PremierLeagueRecords.TryParseFixture(fixture, out int a, out int b));
            // The user may be either side of a fixture, so both pairs are sorted before they are
            // compared.
            Assert.Equal(new[] { myTeam, next.Opponent }.Order(), new[] { a, b }.Order());

            // The first team of the fixture bats first, whichever side the user is on.
            SimulatedFixture m = LeagueSimulation.Simulate(GameController.TeamList, a, b, HostDraws.Instance);
            TeamInfo batFirst = GameController.TeamList[a], chaser = GameController.TeamList[b];
            (batFirst.currentMatchScores, batFirst.currentMatchBalls, batFirst.currentMatchWickets) = (m.RunsA, (int)Math.Round(m.OversA * 6), 0);
            (chaser.currentMatchScores, chaser.currentMatchBalls, chaser.currentMatchWickets) = (m.RunsB, (int)Math.Round(m.OversB * 6), 0);
            TeamInfo me = GameController.TeamList[myTeam], opp = GameController.TeamList[next.Opponent];
            // The overrides replace the scores but keep the balls from the simulation, so the
            // overs booked still vary.
            if (plays == UserPlays.WinsAll) (me.currentMatchScores, opp.currentMatchScores) = (200, 100);
            if (plays == UserPlays.LosesAll) (me.currentMatchScores, opp.currentMatchScores, opp.currentMatchWickets) = (100, 200, 10);
            if (plays == UserPlays.TiesThird && match == 2) me.currentMatchScores = opp.currentMatchScores;

            int u = me.currentMatchScores, o = opp.currentMatchScores;
            bool won = u >= o; // a tie counts as the user's win
            // A level score gets a winning text as well, matching the winner passed below, while
            // the table must find the tie from the scores.
            string result = u == o ? "You WON by Net Run Rate"
                : won ? "You WON by " + (u - o).ToString(CultureInfo.InvariantCulture) + " runs."
                : opp.abbrevation + " WON by " + (o - u).ToString(CultureInfo.InvariantCulture) + " runs.";
            last = PremierLeagueProgression.UpdateVTLIndiaTournamentData(result, won ? myTeam : next.Opponent, HostDraws.Instance);
            // Nine matches always lead to another. The tenth is left to the caller, because its
            // outcome depends on the final table.
            if (match < 9) Assert.Equal(TournamentProgress.Continues, last);
        }
        return last;
    }

    private static void AssertConsistentTable(string[] table)
    {
        PointsRow[] rows = table.Select(PointsRow.Parse).ToArray();
        Assert.Equal(6, rows.Length);
        Assert.All(rows, r =>
        {
            // Six teams with ten matches each make 60 appearances, two for each of the 30
            // fixtures.
            Assert.Equal(10, r.Played);
            Assert.Equal(r.Played, r.Won + r.Lost + r.Tied);
            Assert.Equal(2 * r.Won + r.Tied, r.Points);
            Assert.Equal(0, r.NoResult);
            // Both rates are compared as three-decimal text, because the stored rate was already
            // rounded when the row was written.
            Assert.Equal(PointsRow.FormatRunRate(r.RunsScored / r.OversFaced - r.RunsConceded / r.OversBowled),
                PointsRow.FormatRunRate(r.NetRunRate));
        });
        // Each decided match adds one win and one loss, and runs scored by one team are conceded
        // by another, so the column totals must match.
        Assert.Equal(rows.Sum(r => r.Won), rows.Sum(r => r.Lost));
        Assert.Equal(rows.Sum(r => r.RunsScored), rows.Sum(r => r.RunsConceded));
        // Overs are sums of sixths held as floats and pass through text, so they are compared to
        // two decimals only.
        Assert.Equal(rows.Sum(r => r.OversFaced), rows.Sum(r => r.OversBowled), 2);
        Assert.Equal(60, rows.Sum(r => r.Played));
    }

    [Theory]
    [InlineData(0, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(5, 14)]
    public void A_whole_league_books_30_fixtures_into_a_consistent_table_and_a_restart_between_matches_changes_nothing(int myTeam, int seed)
    {
        // Both runs start from the same seed. They can match only if a restart neither loses
        // progress nor uses up a draw.
        Engine.Random.InitState(seed);
        TournamentProgress straight = PlayLeague(myTeam, UserPlays.Simulated, restarts: false);
        string[] table = GameController.PremierLeaguePointsTable;
        int[] order = GameController.PremierLeagueSortedPointsTable;
        AssertConsistentTable(table);

        // Memory and stored settings must both be cleared, or the second run would carry on from
        // the first.
        GameController.ResetToDefaults();
        PlayerPrefs.DeleteAll();
        Engine.Random.InitState(seed);
        TournamentProgress restarted = PlayLeague(myTeam, UserPlays.Simulated, restarts: true);
        Assert.Equal(straight, restarted);
        Assert.Equal(table, GameController.PremierLeaguePointsTable);
        Assert.Equal(order, GameController.PremierLeagueSortedPointsTable);

        // The first four places in the sorted table qualify.
        bool through = Array.IndexOf(order, myTeam) < 4;
        Assert.Equal(through ? TournamentProgress.Continues : TournamentProgress.MissedQualification, restarted);
        Assert.Equal(through, PlayerPrefs.HasKey("PremierLeague"));
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePlayOff"));
        if (through)
        {
            // A qualified user keeps the finished league, with ten matches played and the cursor
            // at 30, until the play-offs are seeded. That is why no play-off record exists yet.
            Assert.StartsWith($"0|{myTeam}|10|", PlayerPrefs.GetString("PremierLeague"));
            Assert.Equal(30, PlayerPrefs.GetInt("PremierLeagueMatchIndex"));
            // The stored table ends with a bar, so splitting it leaves an extra empty piece that
            // the range drops.
            Assert.Equal(table, PlayerPrefs.GetString("PremierLeaguePointsTable").Split('|')[..6]);
        }
    }

    [Fact]
    public void A_tied_league_match_is_a_tie_in_the_table_and_the_users_win_in_the_lists()
    {
        Engine.Random.InitState(5);
        PlayLeague(2, UserPlays.TiesThird, restarts: true);
        AssertConsistentTable(GameController.PremierLeaguePointsTable);
        // At least one, because the user's other simulated matches could be level too.
        Assert.True(PointsRow.Parse(GameController.PremierLeaguePointsTable[2]).Tied >= 1);
        string record = PlayerPrefs.HasKey("PremierLeague") ? PlayerPrefs.GetString("PremierLeague") : GameController.PremierLeagueData;
        string[] f = record.Split('|');
        // Index 2 is the third match. The record's fourth field lists winners separated by '$' and
        // its fifth lists result texts separated by '&', and both credit the user.
        Assert.Equal("2", f[3].Split('$')[2]);
        Assert.Equal("You WON by Net Run Rate", f[4].Split('&')[2]);
    }

    [Fact]
    public void A_user_who_loses_every_match_misses_the_play_offs_and_the_league_is_cleared()
    {
        Engine.Random.InitState(3);
        Assert.Equal(TournamentProgress.MissedQualification, PlayLeague(0, UserPlays.LosesAll, restarts: true));
        foreach (string key in new[] { "PremierLeague", "PremierLeaguePlayOff", "PremierLeaguePointsTable", "PremierLeagueMatchIndex" })
            Assert.False(PlayerPrefs.HasKey(key), key);
        Assert.Equal(("mainmenu", "landingPage"), (GameController.CurrentMenu, GameController.screenToDisplay));
        // Memory must be cleared along with the stored keys, or a new league would start with the
        // old progress.
        Assert.Equal((0, 0, ""), (GameController.PremierLeagueMyCurrentMatchIndex, GameController.PremierLeagueMatchIndex, GameController.PremierLeagueData));
    }

    /// <summary>
    /// A first win leads straight to the final, so WL loses the final and still finishes. A first
    /// loss leads to qualifier 2, where LL goes out and LWW goes on to win the final.
    /// </summary>
    [Theory]
    // the user's play-off results in order (W win, L loss) and how the play-offs end
    [InlineData("WW", TournamentProgress.Finished)]
    [InlineData("WL", TournamentProgress.Finished)]
    [InlineData("LWW", TournamentProgress.Finished)]
    [InlineData("LL", TournamentProgress.Eliminated)]
    public void A_league_topped_by_the_user_goes_through_the_play_offs_across_restarts(string results, TournamentProgress end)
    {
        Engine.Random.InitState(21);
        Assert.Equal(TournamentProgress.Continues, PlayLeague(1, UserPlays.WinsAll, restarts: true));
        // Ten wins give 20 points, the most ten matches can bring, so the user is expected on top.
        Assert.Equal(1, GameController.PremierLeagueSortedPointsTable[0]);

        // The stage screen's continue: the ten matches are done, so the play-offs are seeded.
        Assert.Equal(LeagueStageAction.PlayOffs, LeagueStageDecision.Continue(GameController.PremierLeagueMyCurrentMatchIndex, 10, false, 0, 20));
        // The order is read before the move to the play-offs, which clears the league's stored
        // keys.
        int[] order = GameController.PremierLeagueSortedPointsTable;
        PremierLeagueRecords.MoveToPlayOffs();
        // First meets second and third meets fourth. With the user on top, the first pair starts
        // with team 1.
        Assert.Equal($"1&1&0&1-{order[1]}|{order[2]}-{order[3]}##", PlayerPrefs.GetString("PremierLeaguePlayOff"));
        foreach (string key in new[] { "PremierLeague", "PremierLeaguePointsTable", "PremierLeagueMatchIndex" })
            Assert.False(PlayerPrefs.HasKey(key), key);

        TournamentProgress progress = TournamentProgress.Continues;
        foreach (char r in results)
        {
            // Restarting before each match means that every opponent is worked out from the stored
            // record.
            Restart();
            Assert.Equal(1, GameController.myTeamIndex);
            int opponent = PremierLeaguePlayOffs.CheckForTeam(HostDraws.Instance);
            Assert.InRange(opponent, 0, 5);
            Assert.NotEqual(1, opponent);
            TeamInfo me = GameController.TeamList[1], opp = GameController.TeamList[opponent];
            (me.currentMatchScores, opp.currentMatchScores) = r == 'W' ? (180, 170) : (170, 180);
            // The winner's index matches the scores set above. The text is a bare "x", as nothing
            // here checks it.
            progress = PremierLeagueProgression.UpdateVTLIndiaTournamentData("x", r == 'W' ? 1 : opponent, HostDraws.Instance);
        }
        Assert.Equal(end, progress);
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePlayOff"));
        Assert.Equal("", GameController.PremierLeagueData);
    }

    [Fact]
    public void The_worked_example_is_stored_and_read_back_after_a_restart()
    {
        OpenLeague();
        GameController.myTeamIndex = 0;
        // Teams 4 and 5 are both computer teams. Booking them in league mode stores the table and
        // moves the cursor from 0 to 1, which the restart must bring back.
        PremierLeagueRecords.SavePlayerDetails(4, 150, 20f, 5, 152, 96 / 6f, GameController.PremierLeaguePointsTable);
        Restart();
        Assert.Equal("1&0&1&0&0&0&-2.000&150&20&152&16", GameController.PremierLeaguePointsTable[4]);
        Assert.Equal("1&1&0&0&0&2&+2.000&152&16&150&20", GameController.PremierLeaguePointsTable[5]);
        Assert.Equal(1, GameController.PremierLeagueMatchIndex);
    }

    [Fact]
    public void Team_names_holding_record_separators_are_cleaned_at_load_and_results_cannot_split_a_record()
    {
        OpenLeague();
        // The names are changed after opening, so only the second load below can clean them.
        GameController.TeamList[3].abbrevation = "P&T";
        GameController.TeamList[3].teamName = "Port|Talen";
        var lines = new List<string>();
        int thread = Environment.CurrentManagedThreadId;
        // Other tests log from their own threads at the same time.
        void Capture(LogLevel _, string line) { if (Environment.CurrentManagedThreadId == thread) lines.Add(line); }
        Log.LineWritten += Capture;
        try { LoadPlayerPrefs.LoadPremierLeagueProgress(); }
        finally { Log.LineWritten -= Capture; }
        Assert.Equal(("PT", "PortTalen"), (GameController.TeamList[3].abbrevation, GameController.TeamList[3].teamName));
        // One line is logged for each cleaned name: the abbreviation and the full name.
        Assert.Equal(2, lines.Count(l => l.Contains("record separator")));

        Engine.Random.InitState(1);
        GameController.myTeamIndex = 0;
        PremierLeagueRecords.CatchUp(HostDraws.Instance);
        // The opponent and scores are set by hand to a 170 to 150 defeat, in keeping with the
        // winner passed below.
        GameController.opponentTeamIndex = 2;
        GameController.TeamList[2].currentMatchScores = 170;
        GameController.TeamList[0].currentMatchScores = 150;
        PremierLeagueProgression.UpdateVTLIndiaTournamentData("A|B WON by 20 runs.&", 2, HostDraws.Instance);
        Restart();
        // The bar and the '&' inside the text are removed before storing. The '&' at the end is
        // the list's own separator, so one match still reads back as one result.
        Assert.Equal("AB WON by 20 runs.&", GameController.StoredPremierLeagueSeriesResult);
        Assert.Equal(1, GameController.PremierLeagueMyCurrentMatchIndex);
    }
}
