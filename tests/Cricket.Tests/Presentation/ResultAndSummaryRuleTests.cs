/*
 * Tests the result texts, summary rankings and small label helpers as pure functions, with no
 * match scene or shared game state, so this class stays out of the GameState collection. Each
 * theory row gives the inputs and the exact text or player index expected. Rankings answer with
 * positions in the team's PlayerList, and -1 marks a place that nobody fills, so the order in
 * which a test lists its players matters.
 */
using Cricket.Core;
using Cricket.Presentation;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The result screen's texts and the summary's rankings as plain rules.</summary>
public sealed class ResultAndSummaryRuleTests
{
    /// <summary>
    /// u and wu are the runs and wickets of the user's side, NLT; o and wo those of SST. The side
    /// batting first wins by runs, 150 - 138 = 12, and the chasing side by wickets left out of the
    /// 10 passed in, 10 - 3 = 7. A margin of one drops the plural, and level scores give an empty
    /// line.
    /// </summary>
    [Theory]
    [InlineData(150, 5, 138, 10, true, "NLT WON BY 12 RUNS")]
    [InlineData(150, 5, 149, 9, true, "NLT WON BY 1 RUN")]
    [InlineData(151, 3, 150, 6, false, "NLT WON BY 7 WICKETS")]
    [InlineData(151, 9, 150, 6, false, "NLT WON BY 1 WICKET")]
    [InlineData(120, 6, 121, 4, true, "SST WON BY 6 WICKETS")]
    [InlineData(120, 10, 135, 4, false, "SST WON BY 15 RUNS")]
    [InlineData(120, 10, 120, 4, false, "")]
    public void The_margin_line_names_the_winner_and_the_margin(int u, int wu, int o, int wo, bool userFirst, string expected) =>
        Assert.Equal(expected, ResultRules.MarginLine(u, wu, o, wo, userFirst, 10, "NLT", "SST"));

    /// <summary>
    /// Level scores count as the user's win whoever batted first. So does the net run rate text for
    /// 141 for 10 against 140: the chase is won, but 10 - 10 leaves no wickets to name as the
    /// margin.
    /// </summary>
    [Theory]
    [InlineData(140, 4, 140, 6, false, "You WON by Net Run Rate")]
    [InlineData(140, 4, 140, 6, true, "You WON by Net Run Rate")]
    [InlineData(141, 4, 140, 6, false, "You WON by 6 wickets.")]
    [InlineData(141, 10, 140, 6, false, "You WON by Net Run Rate")]
    [InlineData(155, 4, 140, 6, true, "You WON by 15 runs.")]
    [InlineData(125, 7, 140, 6, false, "SST WON by 15 runs.")]
    [InlineData(125, 7, 126, 6, true, "SST WON by 4 wickets.")]
    public void A_tournament_result_text_counts_a_level_chase_as_won_on_net_run_rate(int u, int wu, int o, int wo, bool userFirst, string expected) =>
        Assert.Equal(expected, ResultRules.TournamentText(u, wu, o, wo, userFirst, "SST"));

    /// <summary>
    /// Mode 0 keeps a tie as it is, while modes 1 to 3 turn it into a win; a loss passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "Tie", "Tie")]
    [InlineData(1, "Tie", "Win")]
    [InlineData(2, "Tie", "Win")]
    [InlineData(3, "Tie", "Win")]
    [InlineData(3, "Loss", "Loss")]
    public void A_tournament_flow_treats_a_tie_as_the_win_the_progression_counted(int mode, string status, string flow) =>
        Assert.Equal(flow, ResultRules.FlowStatus(mode, status));

    /// <summary>
    /// Builds a team from one tuple per player. A tuple's position becomes the player's index,
    /// which is what the rankings return.
    /// </summary>
    private static TeamInfo Team(params (int Runs, int Balls, int Given, int Bowled, int Wickets)[] players) => new()
    {
        teamName = "T",
        PlayerList = players.Select(p => new PlayerInfo
        {
            BatsmanList = new BatsmenInfo { RunsScored = p.Runs, BallsPlayed = p.Balls },
            BowlerList = new BowlerInfo { RunsGiven = p.Given, BallsBowled = p.Bowled, Wicket = p.Wickets },
        }).ToArray(),
    };

    [Fact]
    public void Batsmen_rank_by_runs_then_fewer_balls_and_a_duck_is_never_listed()
    {
        // Player 4 leads with 55; players 2 and 0 both have 40, and 25 balls beat 30. The 12
        // misses the three places.
        var t = Team((40, 30, 0, 0, 0), (0, 3, 0, 0, 0), (40, 25, 0, 0, 0), (12, 10, 0, 0, 0), (55, 40, 0, 0, 0));
        Assert.Equal(new[] { 4, 2, 0 }, SummaryRanking.TopBatsmen(t));
        // A lone duck leaves all three places at -1, so the result keeps its length even for a
        // short team.
        Assert.Equal(new[] { -1, -1, -1 }, SummaryRanking.TopBatsmen(Team((0, 4, 0, 0, 0))));
    }

    [Theory]
    // Equal economy 6.50: more wickets first, whichever comes first in the team.
    [InlineData(26, 24, 2, 26, 24, 1, 0)]
    [InlineData(26, 24, 1, 26, 24, 2, 1)]
    // Equal economy 6.00 and equal wickets: more balls bowled first, in either order.
    [InlineData(30, 30, 1, 24, 24, 1, 0)]
    [InlineData(24, 24, 1, 30, 30, 1, 1)]
    public void Bowlers_on_equal_economy_rank_the_same_in_either_team_order(int g0, int b0, int w0, int g1, int b1, int w1, int best)
    {
        // The third player hasn't bowled a ball, so the last place must stay -1 instead of listing
        // him with no runs given.
        var t = Team((0, 0, g0, b0, w0), (0, 0, g1, b1, w1), (0, 0, 0, 0, 0));
        Assert.Equal(best, SummaryRanking.TopBowlers(t)[0]);
        Assert.Equal(-1, SummaryRanking.TopBowlers(t)[2]);
    }

    [Fact]
    public void Man_of_the_match_prefers_an_all_rounder_on_equal_points_and_needs_a_point()
    {
        // Both players come to 6 points, the first by batting alone, the second with a wicket as
        // well. The reversed team shows that the wicket taker wins by merit and not by his place
        // in the list.
        var t = Team((30, 20, 0, 0, 0), (19, 15, 10, 12, 1));
        Assert.Equal(6, SummaryRanking.Points(t.PlayerList[0]));
        Assert.Equal(6, SummaryRanking.Points(t.PlayerList[1]));
        Assert.Equal(1, SummaryRanking.ManOfTheMatch(t));
        var reversed = Team((19, 15, 10, 12, 1), (30, 20, 0, 0, 0));
        Assert.Equal(0, SummaryRanking.ManOfTheMatch(reversed));
        // Few runs and no wicket earn no points here, so nobody is chosen.
        Assert.Equal(-1, SummaryRanking.ManOfTheMatch(Team((4, 6, 0, 0, 0), (3, 2, 12, 6, 0))));
    }

    [Theory]
    [InlineData("Abcdefghijk", "Abcdefghij")]
    [InlineData("Abcdefghij", "Abcdefghij")]
    [InlineData(null, "")]
    public void Scoreboard_names_are_cut_to_ten_characters(string? name, string shown) => Assert.Equal(shown, ScoreBoard.ShortName(name));

    /// <summary>
    /// Presets above 10 are open fields and count from one again: 14 - 10 gives 4.
    /// </summary>
    [Theory]
    [InlineData(3, "CLOSED FIELD3")]
    [InlineData(10, "CLOSED FIELD10")]
    [InlineData(14, "OPEN FIELD4")]
    public void Field_preset_labels_put_the_number_right_after_field(int n, string label) => Assert.Equal(label, PreviewScreen.PresetLabel(n));

    /// <summary>
    /// The first value replaces # and the second $. An empty first value leaves its two surrounding
    /// spaces, hence the double space before IN. A text without # comes back empty, even though it
    /// holds a $.
    /// </summary>
    [Theory]
    [InlineData(" # IN $ OVERS", "", "5.2(20)", "  IN 5.2(20) OVERS")]
    [InlineData(" NEED # FROM $ BALLS", "17", "18", " NEED 17 FROM 18 BALLS")]
    [InlineData("NO MARK $", "1", "2", "")]
    public void Pause_texts_fill_their_marks(string text, string a, string b, string expected) =>
        Assert.Equal(expected, PauseGameScreen.ReplaceText(text, a, b));
}
