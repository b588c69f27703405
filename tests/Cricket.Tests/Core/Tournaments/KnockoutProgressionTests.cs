/*
 * Plays the knockout cup through its stored record, named \"tour\", with its title in \"tstatus\".
 * Each test opens a cup for team 3, reports results to tournamentUpdate and compares the record;
 * Restart in between makes the next step depend on what was stored, not on what was left in
 * memory. Stages take 8, 4, 2 and 1 wins, fifteen in all. A loss or the last win deletes the
 * record, and a damaged one is refused but kept.
 */
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Tournaments;

[Collection("GameState")]
public sealed class KnockoutProgressionTests : TournamentFixture
{
    /// <summary>
    /// Team 3 and overs choice 2 are set after the cup is opened; they show up as the second and
    /// third fields of the records expected below.
    /// </summary>
    public KnockoutProgressionTests()
    {
        Open();
        GameController.myTeamIndex = 3;
        GameController.oversSelectedIndex = 2;
    }

    private static void Open() => OpenCup(PlayMode.Knockout);

    /// <summary>
    /// Hands LoadStored over as the loader, so the cup goes on from its stored record.
    /// </summary>
    private static void Restart() => ReopenCup(PlayMode.Knockout, KnockoutProgression.LoadStored);

    [Fact]
    public void The_first_win_opens_the_quarter_final_list_and_the_title_stays_league_match_until_the_eighth()
    {
        Assert.Equal(TournamentProgress.Continues, KnockoutProgression.tournamentUpdate(3, false));
        // The fields are stage, team, overs choice, wins in the stage, a carried field, then the
        // lists for quarter-final, semi-final and final. The first win adds a 3 and a dash to the
        // quarter-final list and leaves the other two empty.
        Assert.Equal("0&3&2&1&&3-&&", PlayerPrefs.GetString("tour"));
        Assert.Equal("LEAGUE MATCH", PlayerPrefs.GetString("tstatus"));
        // Wins two to seven fill the list but must not change the title yet.
        for (int win = 2; win <= 7; win++)
        {
            Restart();
            KnockoutProgression.tournamentUpdate(3, false);
            Assert.Equal("LEAGUE MATCH", PlayerPrefs.GetString("tstatus"));
        }
        Restart();
        KnockoutProgression.tournamentUpdate(3, false);
        // The eighth win completes four pairs, moves to stage 1 and sets the win count back to 0.
        Assert.Equal("1&3&2&0&&3-3|3-3|3-3|3-3&&", PlayerPrefs.GetString("tour"));
        Assert.Equal("QUARTER FINAL", PlayerPrefs.GetString("tstatus"));
    }

    [Fact]
    public void Fourteen_wins_reach_the_final_across_restarts_and_the_final_closes_the_cup()
    {
        var seen = new List<(int Stage, string Status)>();
        for (int win = 1; win <= 14; win++)
        {
            if (win > 1) Restart();
            // The first argument is the winning team, here the user's own. The fifth match is a
            // tie and must move the cup on just as a win does.
            Assert.Equal(TournamentProgress.Continues, KnockoutProgression.tournamentUpdate(3, isTie: win == 5));
            seen.Add((GameController.TournamentStage, PlayerPrefs.GetString("tstatus")));
        }
        // The list counts from 0, so entries 7, 11 and 13 are the states after wins 8, 12 and 14,
        // where a stage is completed.
        Assert.Equal((1, "QUARTER FINAL"), seen[7]);
        Assert.Equal((2, "SEMI FINAL"), seen[11]);
        Assert.Equal((3, "FINAL"), seen[13]);
        // Eight wins give four pairs, the next four give two and the last two give one, so each
        // win has left a 3 behind. The bar after the last pair is part of the stored form.
        Assert.Equal("3&3&2&0&&3-3|3-3|3-3|3-3&3-3|3-3&3-3|", PlayerPrefs.GetString("tour"));

        Restart();
        Assert.Equal(TournamentProgress.Finished, KnockoutProgression.tournamentUpdate(3, false));
        Assert.False(PlayerPrefs.HasKey("tour"));
        Assert.False(PlayerPrefs.HasKey("tstatus"));
        Assert.Equal((0, 0, "LEAGUE MATCH"), (GameController.TournamentStage, GameController.matchIndex, GameController.tournamentStatus));
    }

    [Fact]
    public void A_loss_ends_the_cup_and_a_carried_fifth_field_survives_each_win()
    {
        // Starts from a record of five fields without any lists; the update must add the lists and
        // leave the fifth field alone.
        GameController.tournamentStr = "0&3&2&0&kept";
        KnockoutProgression.tournamentUpdate(3, false);
        Assert.Equal("0&3&2&1&kept&3-&&", PlayerPrefs.GetString("tour"));
        Restart();
        KnockoutProgression.tournamentUpdate(3, false);
        // The second win completes the first pair, so the open \"3-\" becomes \"3-3|\".
        Assert.Equal("0&3&2&2&kept&3-3|&&", PlayerPrefs.GetString("tour"));

        // The winner, 5, is not the user's team 3, so this counts as a loss: the record goes, the
        // state in memory is emptied and the game returns to the main menu.
        Assert.Equal(TournamentProgress.Eliminated, KnockoutProgression.tournamentUpdate(5, false));
        Assert.False(PlayerPrefs.HasKey("tour"));
        Assert.Equal(("", "", "MainMenu"), (GameController.tournamentStr, GameController.quaterFinalList, GameController.CurrentMenu));
    }

    /// <summary>
    /// Only the runs and the stage decide. A win at stage 3 deletes the record too, since no stage
    /// follows it.
    /// </summary>
    [Theory]
    // user runs, opponent runs, stage, whether the result screen deletes the cup
    [InlineData(100, 100, 0, false)]  // a tie counts as a win: the advanced cup is kept
    [InlineData(120, 100, 1, false)]
    [InlineData(99, 100, 0, true)]
    [InlineData(120, 100, 3, true)]
    public void The_result_screen_keeps_the_cup_after_a_tie_and_deletes_it_after_a_loss_or_the_final(int u, int o, int stage, bool deletes) =>
        Assert.Equal(deletes, KnockoutProgression.ResultDeletesRecord(u, o, stage));

    /// <summary>
    /// Each row breaks one rule: too few fields, a stage past 3, a team that is no number, and a
    /// negative count of wins.
    /// </summary>
    [Theory]
    [InlineData("0&3&2")]
    [InlineData("9&3&2&0&&&&")]
    [InlineData("0&x&2&0&&&&")]
    [InlineData("0&3&2&-1&&&&")]
    public void A_damaged_cup_record_is_logged_and_a_new_cup_starts(string stored)
    {
        // The bad record is stored before the cup is opened and the state reset, so the zeros
        // checked below cannot come from an earlier cup.
        PlayerPrefs.SetString("tour", stored);
        GameController.ResetToDefaults();
        Open();
        Assert.False(KnockoutProgression.LoadStored());
        Assert.Equal((0, 0, ""), (GameController.TournamentStage, GameController.matchIndex, GameController.quaterFinalList));
        // Refusing the record must not delete it.
        Assert.Equal(stored, PlayerPrefs.GetString("tour"));
    }
}
