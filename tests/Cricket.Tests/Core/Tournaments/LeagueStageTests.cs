/*
 * Checks the league stage screen's rules without any game state: which action the play and
 * continue buttons lead to, and what the ten-match list shows. LeagueStageDecision gets plain
 * values and returns an action, while LeagueStageRows builds rows from teams whose match lists are
 * filled in here, plus the '&'-separated result texts. As nothing global is touched, the tests can
 * run in any order.
 */
using Cricket.Core;
using Cricket.Core.Tournaments;
using Xunit;

namespace Cricket.Tests.Core.Tournaments;

public sealed class LeagueStageTests
{
    /// <summary>
    /// Coins matter only when tickets fall short of the fee. With 10 tickets against a fee of 20,
    /// 200 coins give the popup, while 250 and 300 lead to the temporary store. Tickets equal to
    /// the fee are enough.
    /// </summary>
    [Theory]
    // saved match, tickets, fee, coins, expected
    [InlineData(false, 10, 20, 200, LeagueStageAction.InsufficientTicketsPopup)]
    [InlineData(false, 10, 20, 300, LeagueStageAction.TemporaryStore)]
    [InlineData(false, 10, 20, 250, LeagueStageAction.TemporaryStore)]
    [InlineData(false, 20, 20, 0, LeagueStageAction.NewMatch)]
    [InlineData(true, 0, 20, 0, LeagueStageAction.ResumeSavedMatch)]
    public void Play_resumes_a_saved_match_free_and_otherwise_needs_the_fee(bool saved, int tickets, int fee, int coins, LeagueStageAction expected) =>
        Assert.Equal(expected, LeagueStageDecision.PlayMatch(saved, tickets, fee, coins));

    [Theory]
    // matches played, saved match, tickets, fee, expected
    [InlineData(4, false, 10, 20, LeagueStageAction.InsufficientTicketsPopup)]
    [InlineData(4, false, 25, 20, LeagueStageAction.NewMatch)]
    [InlineData(4, true, 10, 20, LeagueStageAction.ResumeSavedMatch)]   // paid when it began: never blocked by tickets
    [InlineData(10, false, 0, 20, LeagueStageAction.PlayOffs)]
    [InlineData(10, true, 0, 20, LeagueStageAction.PlayOffs)]
    public void Continue_goes_to_the_play_offs_after_ten_matches_and_never_charges_a_saved_match(int played, bool saved, int tickets, int fee,
        LeagueStageAction expected) =>
        Assert.Equal(expected, LeagueStageDecision.Continue(played, 10, saved, tickets, fee));

    /// <summary>
    /// The cut is made by position, not by finding WON, so an opponent's text can leave its space
    /// on the result side. Null reads as empty.
    /// </summary>
    [Theory]
    [InlineData("You WON by 12 runs.", "You WON", " by 12 runs.")]
    [InlineData("You WON by Net Run Rate", "You WON", " by Net Run Rate")]
    [InlineData("You WON", "You WON", "")]
    [InlineData("WON", "WON", "")]
    [InlineData("", "", "")]
    [InlineData(null, "", "")]
    public void A_result_text_splits_after_seven_characters_and_a_short_one_is_all_result(string? text, string result, string margin) =>
        Assert.Equal((result, margin), LeagueStageRows.SplitResult(text));

    [Fact]
    public void Rows_show_played_results_the_next_match_with_its_label_and_fee_and_the_rest_to_come()
    {
        TeamInfo[] teams = Draws.Teams((0, "1"), (1, "2"), (2, "3"));
        // Only team 0 needs fixtures, because the rows are built for that team alone.
        teams[0].MatchList = new[] { 1, 2, 1, 2 }.Select(t => new MatchInfo { teamID = t }).ToArray();
        // The second match was a tie: booked as the user's win, its text one of a win.
        string results = "T1 WON by 3 wickets.&You WON by Net Run Rate&";

        // Two matches are played, so rows 0 and 1 take the two stored texts, row 2 is next and row
        // 3 is still to come.
        LeagueRow[] rows = LeagueStageRows.Build(teams, 0, 2, results, hasSavedMatch: false, totalLeagueMatches: 4);
        Assert.Equal(new[] { LeagueRowState.Played, LeagueRowState.Played, LeagueRowState.Next, LeagueRowState.YetToPlay },
            rows.Select(r => r.State));
        // The first seven characters of this text are "T1 WON " with its trailing space, so the
        // margin starts at "by".
        Assert.Equal(("T1 WON ", "by 3 wickets."), (rows[0].Result, rows[0].Margin));
        Assert.Equal(("You WON", " by Net Run Rate"), (rows[1].Result, rows[1].Margin));
        Assert.Equal(("MATCH 3", 1, "T1", "PLAY NOW", true), (rows[2].MatchNo, rows[2].Opponent, rows[2].OpponentAbbreviation, rows[2].PlayLabel, rows[2].ShowFee));
        Assert.Equal(("", "", false), (rows[3].Result, rows[3].PlayLabel, rows[3].ShowFee));

        // A saved match changes only the label checked here: the same row now continues instead of
        // starting anew.
        Assert.Equal("CONTINUE", LeagueStageRows.Build(teams, 0, 2, results, hasSavedMatch: true, totalLeagueMatches: 4)[2].PlayLabel);
        Assert.Equal("TEAM0 VS TEAM1", LeagueStageRows.NextMatchTitle(teams[0], teams[1]));
    }

    [Fact]
    public void A_team_without_enough_fixtures_leaves_its_rows_without_an_opponent()
    {
        TeamInfo[] teams = Draws.Teams((0, "1"), (1, "2"));
        // Team 9 is not among the loaded teams and the third row has no fixture, so both give -1
        // instead of an index error.
        teams[0].MatchList = new[] { new MatchInfo { teamID = 1 }, new MatchInfo { teamID = 9 } };
        LeagueRow[] rows = LeagueStageRows.Build(teams, 0, 0, "", false, 3);
        Assert.Equal(new[] { 1, -1, -1 }, rows.Select(r => r.Opponent));
    }

    /// <summary>
    /// Row indexes start at zero, so with ten matches the second last row is 8. A result of -1
    /// means no scrolling: the first two rows need none, and after ten matches there is no next
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    [InlineData(10, -1)]
    public void The_list_scrolls_to_the_next_match_but_never_past_the_second_last_row(int played, int target) =>
        Assert.Equal(target, LeagueStageRows.ScrollTarget(played));
}
