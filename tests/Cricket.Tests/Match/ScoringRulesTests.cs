/*
 * Pins down the scoring rules as plain calls: each test passes literal figures to a static rule
 * and compares the text, number or flag that comes back. No match is opened and no state is
 * shared, so the tests can run in any order. The rows sit at the edges where a rule changes its
 * answer, such as no balls bowled, none left, the first ball after the power play or a name cut in
 * mid-word. Expected texts are exact, so a change in rounding, padding or separators fails here.
 */
using Cricket.Match;
using Xunit;

namespace Cricket.Tests.Match;

public sealed class ScoringRulesTests
{
    /// <summary>
    /// Type 3 has two rows because its text depends on the caught-and-bowled flag: "ct off b"
    /// without it, "c &amp; b" with it. The run out, type 4, leaves the bowler's name out.
    /// </summary>
    [Theory]
    [InlineData(1, false, "b J Smith")]
    [InlineData(2, false, "lbw J Smith")]
    [InlineData(3, false, "ct off b J Smith")]
    [InlineData(3, true, "c & b J Smith")]
    [InlineData(4, false, "run out")]
    [InlineData(5, false, "ct behind b J Smith")]
    [InlineData(6, false, "st, b J Smith")]
    public void Dismissal_texts(int type, bool caughtAndBowled, string expected) =>
        Assert.Equal(expected, DismissalText.For(type, "J Smith", caughtAndBowled));

    /// <summary>
    /// Types 3 and 5 both count as a catch although their dismissal texts differ. Types 2, 4 and 6
    /// share Others, so an lbw does not count as bowled.
    /// </summary>
    [Theory]
    [InlineData(1, WicketClass.Bowled)]
    [InlineData(3, WicketClass.Catch)]
    [InlineData(5, WicketClass.Catch)]
    [InlineData(2, WicketClass.Others)]
    [InlineData(4, WicketClass.Others)]
    [InlineData(6, WicketClass.Others)]
    public void Wicket_classes_feed_the_coin_counters(int type, WicketClass expected) => Assert.Equal(expected, DismissalText.ClassOf(type));

    // valid, wicket, runs, extra, noBall, wide, keeper status -> chip ("-" for none)
    [Theory]
    [InlineData(true, false, 0, 0, false, false, "", "0")]
    [InlineData(true, false, 6, 0, false, false, "", "6")]
    [InlineData(true, true, 1, 0, false, false, "", "W")]
    [InlineData(true, false, 0, 4, false, false, "catchMissed", "4b")]
    [InlineData(true, false, 0, 3, false, false, "catchMissed", "3")]
    [InlineData(true, false, 0, 4, false, false, "", "4")]
    [InlineData(false, false, 0, 1, false, true, "", "0wd")]
    [InlineData(false, false, 0, 5, false, true, "", "4wd")]
    [InlineData(false, true, 0, 1, false, true, "", "Wwd")]
    [InlineData(false, false, 2, 1, true, false, "", "2nb")]
    [InlineData(false, true, 0, 1, true, false, "", "Wnb")]
    [InlineData(false, false, 0, 3, true, true, "", "2nb")]
    [InlineData(false, false, 0, 1, false, false, "", "-")]
    public void This_over_chips(bool valid, bool wicket, int runs, int extra, bool noBall, bool wide, string keeper, string expected)
    {
        // The extra figure for a wide or no-ball includes the one-run penalty, which the chip
        // leaves out: 5 extras on a wide read "4wd", and 2 runs plus 1 extra on a no-ball read
        // "2nb". With both flags set the no-ball wins. On a valid ball "catchMissed" marks four
        // extras as "4b", but three stay a plain "3".
        var chip = BallChip.For(valid, wicket, runs, extra, noBall, wide, keeper);
        // A delivery that is not valid, wide, a no-ball or a wicket gives a null chip, which the
        // table writes as "-".
        Assert.Equal(expected, chip?.ToString() ?? "-");
    }

    [Fact]
    public void Over_texts_keep_balls_of_ten_or_more_apart_and_read_the_old_form()
    {
        // Join ends each ball with a bar and writes nothing for the trailing nulls, so three balls
        // give three bars and "12" stays one ball.
        string stored = OverBallTexts.Join(new[] { "1", "W", "12", null, null, null });
        Assert.Equal("1|W|12|", stored);
        // Split fills up to six slots with empty strings, so the nulls that went in come back as
        // "" and not as null.
        Assert.Equal(new[] { "1", "W", "12", "", "", "" }, OverBallTexts.Split(stored));
        // Without a bar the text is read as the old form, one character per ball: "1W4" is three
        // balls.
        Assert.Equal(new[] { "1", "W", "4", "", "", "" }, OverBallTexts.Split("1W4"));
        // The old form stops at six balls, so "7" and "8" are dropped.
        Assert.Equal(new[] { "1", "2", "3", "4", "5", "6" }, OverBallTexts.Split("12345678"));
        // A new string array holds nulls, so Select turns the six slots into the empty strings
        // that Split gives for null.
        Assert.Equal(new string[6].Select(_ => "").ToArray(), OverBallTexts.Split(null));
    }

    // overs -> first over after the power play, first slog over
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 3)]
    [InlineData(5, 1, 4)]
    [InlineData(10, 3, 8)]
    [InlineData(15, 4, 12)]
    [InlineData(20, 6, 16)]
    [InlineData(30, 9, 24)]
    [InlineData(50, 15, 40)]
    [InlineData(60, 18, 48)]
    [InlineData(90, 27, 72)]
    public void Power_play_and_slog_overs(int overs, int powerPlayOver, int slogOver)
    {
        // The rows fit 30% of the overs cut down to a whole number: 15 overs give 4.5, hence 4,
        // and 3 overs give 0.9, hence no power play.
        Assert.Equal(powerPlayOver, InningsLimits.PowerPlayOver(overs));
        // The slog figures fit 80% of the overs rounded up: 3 overs give 2.4, hence 3. Both
        // figures are zero-based over indexes, so 16 means the seventeenth over.
        Assert.Equal(slogOver, InningsLimits.SlogOverValue(overs));
    }

    [Fact]
    public void Twenty_overs_power_play_is_the_first_six_and_slog_from_the_seventeenth()
    {
        // The first argument counts balls and the second is an over index. Ball count 35 lies in
        // over index 5, still below 6, while 36 starts index 6 and is out.
        Assert.True(InningsLimits.InPowerPlay(35, 6));
        Assert.False(InningsLimits.InPowerPlay(36, 6));
        // The slog limit is inclusive the other way: 95 balls lie in over index 15, and 96 start
        // index 16, where the slog begins.
        Assert.False(InningsLimits.InSlogOvers(95, 16));
        Assert.True(InningsLimits.InSlogOvers(96, 16));
        // The digit after the point is balls, not a decimal fraction: 27 balls are 4 overs and 3
        // balls, "4.3".
        Assert.Equal("0.0", InningsLimits.OversText(0));
        Assert.Equal("1.0", InningsLimits.OversText(6));
        Assert.Equal("4.3", InningsLimits.OversText(27));
    }

    // target, runs, balls, overs -> required rate (previous 99 stands when no ball is left)
    [Theory]
    [InlineData(50, 0, 0, 5, 10f)]
    [InlineData(151, 40, 37, 20, 8.02f)]
    [InlineData(33, 27, 29, 5, 36f)]
    [InlineData(33, 29, 30, 5, 99f)]
    [InlineData(11, 0, 0, 3, 3.66f)]
    [InlineData(7, 0, 25, 5, 8.4f)]
    [InlineData(9, 0, 110, 20, 5.4f)]
    public void Required_run_rate_is_cut_to_two_decimals(int target, int runs, int balls, int overs, float expected) =>
        Assert.Equal(expected, RunRates.Required(target, runs, balls, overs, 99f), 4);

    /// <summary>
    /// No balls bowled gives "0.00" instead of a division by zero. Otherwise the rate is runs times
    /// six over balls, with two decimals kept: 29 off 30 is "5.80".
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.00")]
    [InlineData(29, 30, "5.80")]
    [InlineData(10, 7, "8.57")]
    [InlineData(21, 15, "8.40")]
    public void Current_run_rate(int runs, int balls, string expected) => Assert.Equal(expected, RunRates.Text(RunRates.Current(runs, balls)));

    /// <summary>
    /// Each flag says that its milestone has been celebrated already. A batsman who jumps from 48
    /// to 54 still gets his fifty, but at 56 the chance has gone. From 150 on hundredPlus decides:
    /// 151 with it set gives nothing, and 203 celebrates with it clear.
    /// </summary>
    [Theory]
    [InlineData(48, false, false, false, false)]
    [InlineData(54, false, false, false, true)]
    [InlineData(56, false, false, false, false)]
    [InlineData(104, true, false, false, true)]
    [InlineData(150, true, true, false, true)]
    [InlineData(151, true, true, true, false)]
    [InlineData(203, true, true, false, true)]
    public void Milestones_count_up_to_five_past(int runs, bool fifty, bool hundred, bool hundredPlus, bool expected) =>
        Assert.Equal(expected, Milestones.CheckForCelebration(runs, fifty, hundred, hundredPlus));

    /// <summary>
    /// A six adds nothing to the meter while a four adds 20. A dot ball costs 1 only when the
    /// batsman was beaten, and an empty difficulty gives a four the same gain as "medium".
    /// </summary>
    [Theory]
    [InlineData(6, false, 0, "medium", 0f)]
    [InlineData(0, true, 0, "medium", -1f)]
    [InlineData(0, false, 0, "medium", 0f)]
    [InlineData(4, false, 0, "medium", 20f)]
    [InlineData(4, false, 0, "", 20f)]
    [InlineData(1, false, 4, "hard", 2f)]
    [InlineData(3, false, 2, "easy", 15f)]
    public void Loft_meter_gain(int runs, bool beaten, int oversIndex, string difficulty, float expected) =>
        Assert.Equal(expected, Confidence.SetConfidence(runs, beaten, oversIndex, difficulty));

    /// <summary>
    /// With an increment of 0.5 over 5 overs, a four adds 0.4 and a dot ball takes off 0.05. A six
    /// leaves 5 as it is but lifts 9.9 to 10.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.5f, 4, 5, 5.4f)]
    [InlineData(5f, 0.5f, 0, 5, 4.95f)]
    [InlineData(5f, 0.5f, 6, 5, 5f)]
    [InlineData(9.9f, 0.5f, 6, 5, 10f)]
    [InlineData(5f, 0.5f, 1, 20, 5.25f)]
    public void Confidence_after_a_valid_ball(float v, float inc, int runs, int overs, float expected) =>
        Assert.Equal(expected, Confidence.Increase(v, inc, runs, overs), 4);

    /// <summary>
    /// The name is trimmed, its inner spaces are collapsed, each word is capitalised, and the
    /// result is cut to 12 characters and trimmed again: "Christopher Lee" is cut just after the
    /// space and leaves "Christopher". The board form takes its surname from the full name, so
    /// "John Paul Sm" still gives "J P Smith".
    /// </summary>
    [Theory]
    [InlineData("jOHN paul SMITH", "John Paul Sm", "J P Smith")]
    [InlineData("jOHN SMITH", "John Smith", "J Smith")]
    [InlineData("Alexander Whitfield", "Alexander Wh", "A Whitfield")]
    [InlineData("Christopher Lee", "Christopher", "C Lee")]
    [InlineData("", "", "")]
    [InlineData("John Smith ", "John Smith", "J Smith")]
    [InlineData("  john   smith  ", "John Smith", "J Smith")]
    [InlineData("a b c d e f gh", "A B C D E F", "A B C D E F")]
    [InlineData("   ", "", "")]
    public void Player_names_are_tidied(string raw, string name, string board)
    {
        var (n, b) = NameFormat.Format(raw);
        Assert.Equal(name, n);
        Assert.Equal(board, b);
    }

    /// <summary>
    /// Both rates are runs times 100 over balls, and no balls gives "0". The card cuts to a whole
    /// number and the dismissed card rounds to two places, so 10 off 7 (142.857) reads "142" and
    /// "142.86". The exact half 3.125 reads "3.12", and trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "0")]
    [InlineData(10, 7, "142", "142.86")]
    [InlineData(1, 3, "33", "33.33")]
    [InlineData(7, 3, "233", "233.33")]
    [InlineData(1, 8, "12", "12.5")]
    [InlineData(1, 32, "3", "3.12")]
    [InlineData(21, 5, "420", "420")]
    [InlineData(21, 20, "105", "105")]
    public void Strike_rates_of_the_card_and_the_dismissed_card(int runs, int balls, string card, string dismissed)
    {
        Assert.Equal(card, CardFigures.BattingStrikeRate(runs, balls));
        Assert.Equal(dismissed, CardFigures.CardStrikeRate(runs, balls));
    }

    /// <summary>
    /// One run off 48 balls is exactly 0.125 and reads "0.12", so a half is not always rounded up.
    /// Trailing zeros are dropped: 14 off 12 is "7".
    /// </summary>
    [Theory]
    [InlineData(10, 8, "7.5")]
    [InlineData(1, 7, "0.86")]
    [InlineData(1, 48, "0.12")]
    [InlineData(14, 12, "7")]
    [InlineData(5, 0, "0")]
    public void Economy_is_runs_per_six_balls_to_two_places_and_zero_before_a_ball(int runs, int balls, string expected) => Assert.Equal(expected, CardFigures.Economy(runs, balls));

    // type, end, out (0 striker / 1 non-striker), crossed -> striker, non-striker (striker 3, non-striker 4, incoming 7)
    [Theory]
    [InlineData(4, 0, 0, false, 7, 4)]
    [InlineData(4, 0, 1, false, 7, 3)]
    [InlineData(4, 1, 0, false, 4, 7)]
    [InlineData(4, 1, 1, false, 3, 7)]
    [InlineData(4, 9, 0, false, 3, 4)]
    [InlineData(3, 0, 0, true, 4, 7)]
    [InlineData(3, 0, 0, false, 7, 4)]
    [InlineData(1, 0, 0, false, 7, 4)]
    [InlineData(6, 0, 0, true, 7, 4)]
    public void Incoming_batsman_takes_the_right_end(int type, int end, int who, bool crossed, int striker, int nonStriker)
    {
        // The 0 or 1 in the table becomes the index of the player who is out. In a run out the end
        // decides: striker 3 out at end 1 puts 7 there and moves 4 to strike, while end 9 leaves
        // the pair unchanged. For a catch, crossing puts the survivor on strike; for type 6
        // crossing changes nothing.
        var result = WicketEnds.Apply(type, end, 3, 4, who == 0 ? 3 : 4, 7, crossed);
        Assert.Equal((striker, nonStriker), result);
    }
}
