/*
 * Checks how match results become points table rows, and how those rows are sorted, stored and
 * shown. PointsTable.Book parses two '&'-separated rows, adds a match to their totals and writes
 * them back. Sort and PointsTableView then read the same text. The fields run played, won, lost,
 * tied, no result, points, net run rate, runs scored, overs faced, runs conceded, overs bowled.
 */
using System.Globalization;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;

namespace Cricket.Tests.Core.Tournaments;

public sealed class PointsTableTests
{
    private static string[] FreshRows(int n) => Enumerable.Repeat(PointsRow.Empty, n).ToArray();

    [Fact]
    public void A_chase_won_off_96_balls_books_the_worked_example_exactly()
    {
        // Team 0 scores 150 / 20 = 7.5 an over and concedes 152 / 16 = 9.5, hence -2.000. Team 1
        // gets the mirror image.
        string[] rows = FreshRows(2);
        Assert.True(PointsTable.Book(rows, 0, 150, 20f, 1, 152, 96 / 6f));
        Assert.Equal("1&0&1&0&0&0&-2.000&150&20&152&16", rows[0]);
        Assert.Equal("1&1&0&0&0&2&+2.000&152&16&150&20", rows[1]);
    }

    [Fact]
    public void A_level_score_books_a_tie_worth_one_point_each_and_totals_accumulate()
    {
        // Team 0 ties the first match and wins the second by chasing 121, giving 1 + 2 = 3 points,
        // 150 + 121 = 271 runs scored and 150 + 120 = 270 conceded.
        string[] rows = FreshRows(3);
        PointsTable.Book(rows, 0, 150, 20f, 1, 150, 100 / 6f);
        PointsTable.Book(rows, 2, 120, 20f, 0, 121, 97 / 6f);
        PointsRow a = PointsRow.Parse(rows[0]), b = PointsRow.Parse(rows[1]);
        Assert.Equal((2, 1, 0, 1, 3), (a.Played, a.Won, a.Lost, a.Tied, a.Points));
        Assert.Equal((1, 0, 0, 1, 1), (b.Played, b.Won, b.Lost, b.Tied, b.Points));
        Assert.Equal((271, 270), (a.RunsScored, a.RunsConceded));
        Assert.Equal(20f + 97 / 6f, a.OversFaced, 4);
        Assert.Equal(100 / 6f + 20f, a.OversBowled, 4);
        // The rate comes from the summed runs and overs, not from averaging the rates of the two
        // matches.
        Assert.Equal(PointsRow.FormatRunRate(271 / (20f + 97 / 6f) - 270 / (100 / 6f + 20f)), rows[0].Split('&')[6]);
    }

    [Fact]
    public void Rows_are_written_and_read_in_the_invariant_culture_whatever_the_user_locale()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone is changed to use a decimal comma.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            CultureInfo.CurrentCulture = comma;
            string[] rows = FreshRows(2);
            PointsTable.Book(rows, 0, 131, 20f, 1, 133, 97 / 6f);
            // Booking again forces the first booking's text to be parsed under the comma culture,
            // so reading is tested as well as writing.
            PointsTable.Book(rows, 0, 131, 20f, 1, 133, 97 / 6f);
            Assert.DoesNotContain(",", rows[0] + rows[1]);
            Assert.Equal(2 * (97 / 6f), PointsRow.Parse(rows[1]).OversFaced, 4);
            Assert.Equal(new[] { 1, 0 }, PointsTable.Sort(rows));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData(0f, "0")]
    [InlineData(1.5f, "+1.500")]
    [InlineData(-0.1f, "-0.100")]
    [InlineData(0.2504f, "+0.250")]
    public void Net_run_rate_text_has_a_sign_and_three_decimals_or_is_zero(float value, string text) =>
        Assert.Equal(text, PointsRow.FormatRunRate(value));

    /// <summary>
    /// Equal rows need not keep their order: in the second case row 2 changes places with row 0,
    /// leaving 2,1,0. The last case shows that 0.5, +0.5 and 0.500 count as the same rate.
    /// </summary>
    [Theory]
    // points and net run rate of each row, then the expected order
    [InlineData("4:-0.100|4:+0.250", "1,0")]
    [InlineData("1:0|1:0|2:0", "2,1,0")]
    [InlineData("2:+1.000|6:-3.000|6:-2.500|0:0", "2,1,0,3")]
    [InlineData("2:0.5|2:+0.5|2:0.500", "0,1,2")]
    public void The_table_sorts_by_points_then_strictly_higher_net_run_rate(string rows, string order)
    {
        string[] table = rows.Split('|').Select(r =>
        {
            string[] pn = r.Split(':');
            // Only points and net run rate affect the order, so the other fields are zero.
            return $"0&0&0&0&0&{pn[0]}&{pn[1]}&0&0&0&0";
        }).ToArray();
        Assert.Equal(order, string.Join(",", PointsTable.Sort(table)));
    }

    [Fact]
    public void A_damaged_row_reads_its_broken_fields_as_zero_with_a_log_line_and_unknown_teams_are_refused()
    {
        var lines = new List<string>();
        int thread = Environment.CurrentManagedThreadId;
        // Other tests log from their own threads at the same time.
        void Capture(LogLevel _, string line) { if (Environment.CurrentManagedThreadId == thread) lines.Add(line); }
        Log.LineWritten += Capture;
        try
        {
            // The first row has an unreadable lost count and ends after its points. Its good
            // fields still count: one win becomes two and 2 points become 4, while the missing
            // totals start at zero, giving 100 / 20 - 90 / 20 = +0.500.
            string[] rows = { "1&1&x&0&0&2", PointsRow.Empty };
            PointsTable.Book(rows, 0, 100, 20f, 1, 90, 20f);
            Assert.StartsWith("2&2&0&0&0&4&+0.500&100&20&90&20", rows[0]);
            Assert.Contains(lines, l => l.Contains("not a whole number"));
            // Index 2 lies beyond the two rows, and the next call names one team twice. Both are
            // refused with false.
            Assert.False(PointsTable.Book(rows, 0, 1, 1f, 2, 1, 1f));
            Assert.False(PointsTable.Book(rows, 1, 1, 1f, 1, 1, 1f));
        }
        finally { Log.LineWritten -= Capture; }
    }

    /// <summary>
    /// The count limits what is written, so the third row is left out.
    /// </summary>
    [Fact]
    public void The_stored_table_text_ends_every_row_with_a_bar() =>
        Assert.Equal("a|b|", PointsTable.ToText(new[] { "a", "b", "c" }, 2));

    [Fact]
    public void The_points_table_screen_lists_teams_in_table_order_with_no_result_always_zero()
    {
        var teams = Draws.Teams((0, "1"), (1, "2"), (2, "3"));
        // Row 0 holds a no-result count of 5 to prove that the screen shows 0 whatever is stored.
        string[] rows = { "1&0&1&0&5&0&-2.000&150&20&152&16", "1&1&0&0&0&2&+2.000&152&16&150&20", PointsRow.Empty };
        PointsTableLine[] lines = PointsTableView.Lines(teams, rows, myTeam: 0);
        Assert.Equal(new[] { 1, 2, 0 }, lines.Select(l => l.Team));
        Assert.Equal(("Team1", "1", "1", "2", "+2.000", false), (lines[0].TeamName, lines[0].Played, lines[0].Won, lines[0].Points, lines[0].NetRunRate, lines[0].IsUser));
        Assert.Equal(("0", "-2.000", true), (lines[2].NoResult, lines[2].NetRunRate, lines[2].IsUser));
    }
}
