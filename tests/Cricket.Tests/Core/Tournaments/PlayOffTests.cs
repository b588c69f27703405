/*
 * Plays the four-team play-offs through their stored record, from seeding to the final or an early
 * exit. Each test seeds a bracket, calls CheckForTeam to settle computer matches and find the
 * user's opponent, then reports the user's result through UserMatch, often with a restart in
 * between. The record reads stage&user&matches decided in the stage&first-round pairs#qualifier
 * 2#final, and an open place is left blank after its dash. State lives in GameController and
 * PlayerPrefs, so the class belongs to the GameState collection.
 */
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Tournaments;

[Collection("GameState")]
public sealed class PlayOffTests : TournamentFixture
{
    public PlayOffTests()
    {
        LoadLeague();
    }

    // League teams by index: ranks 5, 3, 1, 6, 4, 2, so the table order by rank is 2, 5, 1, 4, 0, 3.
    private static void LoadLeague()
    {
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        GameController.PlayModeSelected = PlayMode.PremierLeague;
    }

    /// <summary>
    /// Seeds teams 2, 5, 1 and 4 in table order: 2 meets 5 in qualifier 1 and 1 meets 4 in the
    /// eliminator. The record goes to memory and to the settings, because Restart can recover only
    /// the stored copy.
    /// </summary>
    private static void Seed(int me)
    {
        GameController.myTeamIndex = me;
        GameController.PremierLeagueData = PlayOffRecord.Seed(me, 2, 5, 1, 4).ToString();
        PlayerPrefs.SetString("PremierLeaguePlayOff", GameController.PremierLeagueData);
    }

    /// <summary>Closes the game and opens it again: memory reset, the stored play-off record read back.</summary>
    private static void Restart()
    {
        // The teams must be loaded again before the record is read, since the reset has cleared
        // memory.
        CloseAndReopen(LoadLeague);
        LoadPlayerPrefs.LoadPremierLeagueProgress();
    }

    /// <summary>
    /// Call CheckForTeam first: it sets the opponent index used here. The scores and the winner
    /// passed on are made to agree.
    /// </summary>
    private static TournamentProgress UserMatch(bool won)
    {
        TeamInfo me = GameController.TeamList[GameController.myTeamIndex];
        TeamInfo opp = GameController.TeamList[GameController.opponentTeamIndex];
        (me.currentMatchScores, opp.currentMatchScores) = won ? (160, 150) : (150, 160);
        int winner = won ? GameController.myTeamIndex : GameController.opponentTeamIndex;
        return PremierLeagueProgression.UpdateVTLIndiaTournamentData(won ? "You WON by 10 runs." : "X WON by 10 runs.", winner, Draws.Lowest());
    }

    private static string Stored => PlayerPrefs.GetString("PremierLeaguePlayOff");

    [Theory]
    // stage, ranks of the two teams, upsets among the 35 draws
    [InlineData(2, 1, 2, 17)]  // gap 2: every even draw
    [InlineData(2, 1, 3, 11)]  // gap 3: every multiple of 3
    [InlineData(2, 1, 4, 0)]   // gap 4: never
    [InlineData(2, 4, 1, 0)]
    [InlineData(1, 1, 2, 0)]   // the first round adds 7: never
    [InlineData(1, 5, 6, 0)]
    public void The_computer_play_off_draw_upsets_only_on_a_small_gap_that_divides_the_draw(int stage, int rankA, int rankB, int upsets)
    {
        // Winner returns a position in this array, so the test compares positions, not team ids.
        TeamInfo[] teams = Draws.Teams((0, rankA.ToString()), (1, rankB.ToString()));
        // A larger rank number means a weaker team.
        int weaker = rankA > rankB ? 0 : 1;
        // Trying each draw from 1 to 35 counts the upsets exactly. In stage 2 the gap in the cases
        // above is the rank difference plus one: ranks 1 and 2 give 2, which divides 17 of the
        // draws, and ranks 1 and 3 give 3, which divides 11.
        int count = Enumerable.Range(1, 35).Count(c => PlayOffDraw.Winner(teams, 0, 1, stage, Draws.Always(c)) == weaker);
        Assert.Equal(upsets, count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Equal_or_unreadable_ranks_still_give_a_winner_the_lower_team_id(int stage)
    {
        // Positions 0 and 1 share rank 3, so id 4 at position 1 wins. Positions 2 and 3 have no
        // readable rank, so id 8 at position 3 wins.
        TeamInfo[] teams = Draws.Teams((7, "3"), (4, "3"), (9, "x"), (8, ""));
        Assert.All(Enumerable.Range(1, 35), c =>
        {
            Assert.Equal(1, PlayOffDraw.Winner(teams, 0, 1, stage, Draws.Always(c)));
            Assert.Equal(3, PlayOffDraw.Winner(teams, 2, 3, stage, Draws.Always(c)));
            Assert.Equal(0, PlayOffDraw.Winner(teams, 0, 3, stage, Draws.Always(c)));  // unreadable ranks last
        });
    }

    [Theory]
    [InlineData(1, "2-5")]   // odd draw: the stronger of qualifier 2 (rank 2) goes through
    [InlineData(2, "2-1")]   // even draw, gap 2: the upset
    public void User_first_wins_qualifier_1_and_the_computer_decides_the_eliminator_and_qualifier_2(int draw, string final)
    {
        Seed(me: 2);
        Assert.Equal(5, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(draw)));
        // The user's own match comes first, so nothing has been decided and the seeded record is
        // unchanged.
        Assert.Equal("1&2&0&2-5|1-4##", GameController.PremierLeagueData);

        Assert.Equal(TournamentProgress.Continues, UserMatch(won: true));
        // The win puts team 2 in the final at once. Qualifier 2 stays empty until the next
        // CheckForTeam call.
        Assert.Equal("1&2&1&2-5|1-4##2-", Stored);

        Restart();
        Assert.Equal((1, 2, 1), (GameController.PremierLeagueTournamentStage, GameController.myTeamIndex, GameController.PremierLeagueMatchIndex));
        // One call settles both the eliminator and qualifier 2, taking the record from stage 1
        // straight to stage 3. Qualifier 2 pairs ranks 3 and 2, a gap of 2, so draw 2 lets team 1
        // through and draw 1 does not.
        int opponent = PremierLeaguePlayOffs.CheckForTeam(Draws.Always(draw));
        // Eliminator: team 1 (rank 3) beats team 4 (rank 4) and meets the loser of qualifier 1; qualifier 2 then decides the final.
        Assert.Equal($"3&2&0&2-5|1-4#1-5#{final}", Stored);
        // The last character of the expected final is the opponent's one-digit index.
        Assert.Equal(final[^1] - '0', opponent);
        Assert.Equal(opponent, GameController.opponentTeamIndex);

        // Restarting before the final is played must give the same opponent from the stored
        // record.
        Restart();
        Assert.Equal(opponent, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(draw)));
        // Losing the final still counts as finishing the tournament, not as being eliminated.
        Assert.Equal(TournamentProgress.Finished, UserMatch(won: false));
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePlayOff"));
        Assert.Equal("", GameController.PremierLeagueData);
    }

    [Fact]
    public void User_third_sees_qualifier_1_decided_then_plays_the_eliminator_qualifier_2_and_the_final()
    {
        Seed(me: 1);
        Assert.Equal(4, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7)));
        // Qualifier 1 is decided before the user plays: team 2 goes to the final, team 5 drops to
        // qualifier 2, and the match count becomes 1.
        Assert.Equal("1&1&1&2-5|1-4#5-#2-", Stored);

        Assert.Equal(TournamentProgress.Continues, UserMatch(won: true));
        // Winning the eliminator fills the second place of qualifier 2, raises the stage and sets
        // the match count back to 0.
        Assert.Equal("2&1&0&2-5|1-4#5-1#2-", Stored);
        Restart();
        Assert.Equal(5, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7)));

        Assert.Equal(TournamentProgress.Continues, UserMatch(won: true));
        Assert.Equal("3&1&0&2-5|1-4#5-1#2-1", Stored);
        Restart();
        Assert.Equal(2, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7)));
        Assert.Equal(TournamentProgress.Finished, UserMatch(won: true));
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePlayOff"));
    }

    [Fact]
    public void A_lost_qualifier_1_gives_a_second_chance_against_the_eliminator_winner()
    {
        Seed(me: 5);
        Assert.Equal(2, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7)));
        Assert.Equal(TournamentProgress.Continues, UserMatch(won: false));
        // The user's loss fills both later pairs: team 5 waits in qualifier 2 and team 2 in the
        // final.
        Assert.Equal("1&5&1&2-5|1-4#5-#2-", Stored);
        // The default of 1 makes a missing key fail, so this proves that 0 was stored.
        Assert.Equal(0, PlayerPrefs.GetInt("PremierLeaguePaid", 1));

        Restart();
        Assert.Equal(1, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7)));
        Assert.Equal("2&5&0&2-5|1-4#5-1#2-", Stored);

        // The second chance is used up, so a loss in qualifier 2 ends the run and clears the
        // record.
        Assert.Equal(TournamentProgress.Eliminated, UserMatch(won: false));
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePlayOff"));
        Assert.Equal("mainmenu", GameController.CurrentMenu);
    }

    [Fact]
    public void A_lost_eliminator_puts_the_user_out()
    {
        Seed(me: 4);
        Assert.Equal(1, PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7)));
        Assert.Equal(TournamentProgress.Eliminated, UserMatch(won: false));
        Assert.False(PlayerPrefs.HasKey("PremierLeaguePlayOff"));
    }

    [Fact]
    public void Teams_sharing_a_rank_still_fill_the_bracket()
    {
        Seed(me: 2);
        // The ranks are changed after seeding, so the bracket stays the same and only the
        // computer's eliminator faces the tie.
        GameController.TeamList[1].rank = GameController.TeamList[4].rank = "3";
        PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7));
        UserMatch(won: true);
        PremierLeaguePlayOffs.CheckForTeam(Draws.Always(7));
        // Team 1 (id 2) takes the eliminator over team 4 (id 3); no place reads "-1".
        Assert.StartsWith("3&2&0&2-5|1-4#1-5#2-", Stored);
        Assert.DoesNotContain("-1-", Stored);
    }
}
