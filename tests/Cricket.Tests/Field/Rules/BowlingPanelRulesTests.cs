/*
 * Covers the bowling panel's arithmetic: the speed meter, the computer's draws, the spin dial and
 * the swing lines. MeterFill turns time into a fill, which UserSpeed or ComputerSpeed turns into a
 * speed and IsOverstep checks against a threshold. For spin, EndAngle picks the dial's far end,
 * and DialAngle or DrawComputerSpinAngle gives a position short of or up to it. The draws are
 * tested over many samples from seeded generators.
 */
using Cricket.Field.Rules;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class BowlingPanelRulesTests
{
    /// <summary>
    /// The fill goes from 0.05 to 0.85 and back, repeating every two seconds: at 2.25 it is 0.05 +
    /// 0.8 × 0.25 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(0.5f, 0.45f)]
    [InlineData(1f, 0.85f)]
    [InlineData(1.5f, 0.45f)]
    [InlineData(2f, 0.05f)]
    [InlineData(2.25f, 0.25f)]
    public void The_meter_runs_up_in_a_second_and_down_in_the_next(float seconds, float fill) =>
        Assert.Equal(fill, BowlingPanelRules.MeterFill(seconds), 4);

    /// <summary>
    /// The speed is ten times the fill with the fraction dropped, and at least 1: 0.64 gives 6, and
    /// 0.05 gives 1 instead of 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.19f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(0.64f, 6)]
    [InlineData(0.85f, 8)]
    public void A_users_tap_turns_the_fill_into_a_speed(float fill, int speed) =>
        Assert.Equal(speed, BowlingPanelRules.UserSpeed(fill));

    /// <summary>
    /// The computer has its own scale, so equal fills differ from a user's: 0.5 gives 6 here, not
    /// 5, and 10 is reached from 0.72.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 2)]
    [InlineData(0.5f, 6)]
    [InlineData(0.7f, 9)]
    [InlineData(0.72f, 10)]
    [InlineData(0.813f, 10)]
    public void The_computers_fill_turns_into_a_speed(float fill, int speed) =>
        Assert.Equal(speed, BowlingPanelRules.ComputerSpeed(fill));

    [Fact]
    public void Only_the_top_of_the_meters_sweep_oversteps()
    {
        int overstepFrames = 0;
        // At 60 frames a second, 120 frames are one full sweep up and down. The fill is above
        // 0.645 for about 0.256 seconds each way, or some 31 frames in all.
        for (int frame = 0; frame < 120; frame++)
            if (BowlingPanelRules.IsOverstep(BowlingPanelRules.MeterFill(frame / 60f))) overstepFrames++;
        // From 0.645 to 0.85 and back: about half a second of every two.
        Assert.InRange(overstepFrames, 28, 34);
        Assert.False(BowlingPanelRules.IsOverstep(0.645f));
    }

    [Fact]
    public void The_computer_oversteps_two_balls_in_a_hundred_and_never_in_play_mode_6()
    {
        var rng = new GameRandom(12);
        int oversteps = 0;
        for (int i = 0; i < 20000; i++)
        {
            // Two in a hundred of 20000 draws is about 400, hence the bounds of 300 and 500 below.
            var (fill, overstep) = BowlingPanelRules.DrawComputerFill(rng, 0);
            if (overstep)
            {
                oversteps++;
                Assert.InRange(fill, 0.7f, 0.813f);
                // An overstepping fill starts at 0.7, so it comes with a speed of 9 or 10, while a
                // legal one stops at 9.
                Assert.InRange(BowlingPanelRules.ComputerSpeed(fill), 9, 10);
            }
            else Assert.InRange(BowlingPanelRules.ComputerSpeed(fill), 2, 9);
            Assert.False(BowlingPanelRules.DrawComputerFill(rng, 6).Overstep);
        }
        Assert.InRange(oversteps, 300, 500);
    }

    [Fact]
    public void The_computer_keeps_the_straight_line_most_often()
    {
        var rng = new GameRandom(13);
        var counts = new int[5];
        for (int i = 0; i < 10000; i++) counts[BowlingPanelRules.DrawComputerSwing(rng)]++;
        // The middle line takes about 60 percent of the draws and the other four about 10 percent
        // each.
        Assert.InRange(counts[2], 5600, 6400);
        foreach (int line in new[] { 0, 1, 3, 4 }) Assert.InRange(counts[line], 850, 1150);
    }

    /// <summary>
    /// The sign is dropped and the angle may be given either way round: 308 is -52 after a full
    /// turn, and 52 / 4 = 13.
    /// </summary>
    [Theory]
    [InlineData(-52f, 13f)]
    [InlineData(308f, 13f)]
    [InlineData(50f, 12.5f)]
    [InlineData(0f, 0f)]
    [InlineData(-20f, 5f)]
    public void The_spin_dial_gives_a_quarter_of_its_deflection(float z, float angle) =>
        Assert.Equal(angle, BowlingPanelRules.BowlingAngle(z), 4);

    /// <summary>
    /// Swapping either the spin type or the arm swaps the end, and swapping both restores it. An
    /// unknown type or arm gives null.
    /// </summary>
    [Theory]
    [InlineData(1, "right", -52)]
    [InlineData(2, "left", -52)]
    [InlineData(2, "right", 50)]
    [InlineData(1, "left", 50)]
    [InlineData(0, "right", null)]
    [InlineData(1, "R", null)]
    public void The_dials_far_end_by_spin_type_and_arm(int type, string arm, int? end) =>
        Assert.Equal(end, BowlingPanelRules.EndAngle(type, arm));

    [Theory]
    [InlineData(-52, -51, 0)]
    [InlineData(50, 0, 49)]
    public void The_computers_spin_never_reaches_the_dials_end(int end, int low, int high)
    {
        var rng = new GameRandom(14);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++) seen.Add(BowlingPanelRules.DrawComputerSpinAngle(rng, end));
        // The end itself is excluded but 0 is included, so -52 allows -51 to 0. Comparing with the
        // whole range also proves that each value in between can be drawn.
        Assert.Equal(Enumerable.Range(low, high - low + 1), seen.Order());
    }

    /// <summary>
    /// The dial is back at 0 after one second, with the turn at half: 0.25 is half way out to -52,
    /// giving -26.
    /// </summary>
    [Theory]
    [InlineData(0f, -52, 0f)]
    [InlineData(0.25f, -52, -26f)]
    [InlineData(0.5f, 50, 50f)]
    [InlineData(0.75f, 50, 25f)]
    public void The_dial_swings_out_and_back_in_a_second(float seconds, int end, float angle) =>
        Assert.Equal(angle, BowlingPanelRules.DialAngle(seconds, end), 3);

    /// <summary>
    /// Mode 5 goes by the ball type and ignores the number, while mode 0 goes by the number and
    /// ignores the ball type, so the rows set the two against each other.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "fast", true)]
    [InlineData(0, 0, "spin", false)]
    [InlineData(0, 3, "fast", false)]
    [InlineData(5, 0, "spin", true)]
    [InlineData(5, 1, "medium", false)]
    public void The_spin_dial_or_the_swing_lines(int mode, int type, string ballType, bool dial) =>
        Assert.Equal(dial, BowlingPanelRules.UsesSpinDial(mode, type, ballType));

    [Fact]
    public void The_swing_lines_wrap_and_the_marker_reach_follows_the_bar()
    {
        Assert.Equal(new[] { 1, 2, 3, 4, 0 }, Enumerable.Range(0, 5).Select(BowlingPanelRules.NextSwing));
        // Both values fit half of the bar's width less 7, with the fraction dropped: 116 / 2 = 58
        // and 143 / 2 = 71.5, giving 71.
        Assert.Equal(58, BowlingPanelRules.MarkerLimit(123));
        Assert.Equal(71, BowlingPanelRules.MarkerLimit(150));
    }
}
