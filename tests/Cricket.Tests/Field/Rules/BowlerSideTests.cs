/*
 * Covers which side the bowler delivers from and what depends on it: placements, the umpire's step
 * aside, the strip text, oversteps and free hits. BowlerSideRules holds stateless lookups and
 * draws, whereas SideSwitch remembers the ball count at which it last switched. Callers feed the
 * returned side back into Next, and call Forget when counts start again, or a repeated count would
 * suppress a due switch.
 */
using Cricket.Field.Rules;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class BowlerSideTests
{
    /// <summary>
    /// The count picks the slots: 4 valid balls read the third and fourth, so 1,1,4,4 passes and
    /// 4,4,1,4 fails. Fewer than two valid balls can never qualify.
    /// </summary>
    [Theory]
    [InlineData(2, "4,6", true)]
    [InlineData(2, "6,6", true)]
    [InlineData(2, "4,5", false)]
    [InlineData(1, "4", false)]
    [InlineData(4, "1,1,4,4", true)]
    [InlineData(4, "4,4,1,4", false)]
    [InlineData(3, "4,W,6", false)]
    [InlineData(0, "", false)]
    public void Two_boundaries_running_are_read_from_the_last_two_valid_balls(int validBalls, string balls, bool expected)
    {
        // The over has six slots, and those not yet bowled stay null.
        var update = new string?[6];
        string[] parts = balls.Split(',', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i++) update[i] = parts[i];
        Assert.Equal(expected, BowlerSideRules.TwoBoundariesRunning(update, validBalls));
    }

    [Fact]
    public void After_two_boundaries_the_side_switches_once_however_many_wides_follow()
    {
        var sw = new SideSwitch();
        var update = new string?[] { "4", "6", null, null, null, null };
        // A count of 8 is the second ball of a later over, so the check lands on the first two
        // slots, 4 and 6, and the side changes.
        string side = sw.Next("left", 8, update);
        Assert.Equal("right", side);
        // A wide and a no-ball re-bowl the third ball: the count of valid balls stays at 8.
        side = sw.Next(side, 8, update);
        // The boundaries are still the last two valid balls, so only the remembered count stops
        // the side from flipping back.
        side = sw.Next(side, 8, update);
        Assert.Equal("right", side);
        // At count 9 the last two balls are 6 and 1, so nothing switches and 9 is not remembered
        // as a switch. That is why the same count can still switch below, once this slot holds a
        // 4.
        update[2] = "1";
        Assert.Equal("right", sw.Next(side, 9, update));
        // A third boundary in a row: the last two valid balls are boundaries again.
        update[2] = "4";
        Assert.Equal("left", sw.Next("right", 9, update));
    }

    [Fact]
    public void The_switch_memory_is_cleared_for_a_new_over_or_innings()
    {
        // The second call repeats count 2 and is held back by the memory. After Forget the same
        // count and balls switch again.
        var sw = new SideSwitch();
        var update = new string?[] { "4", "4", null, null, null, null };
        Assert.Equal("right", sw.Next("left", 2, update));
        Assert.Equal("right", sw.Next("right", 2, update));
        sw.Forget();
        // The other side's innings can reach the same count.
        Assert.Equal("left", sw.Next("right", 2, update));
    }

    [Theory]
    [InlineData("left", "right", "fast", -0.7f, -0.6f, -1.24f, -3.38f)]
    [InlineData("left", "left", "medium", -0.89f, -0.68f, -0.91f, -6.11f)]
    [InlineData("right", "right", "spin", 0.91f, 0.23f, 0.725f, -7.86f)]
    [InlineData("right", "left", "fast", 0.7f, 0.7f, 1.32f, -3.55f)]
    public void Each_side_arm_and_type_has_its_places(string side, string arm, string type, float release, float bowler, float doubleX, float doubleZ)
    {
        // Placement returns null for an unknown side, arm or type, so a known trio is unwrapped
        // here. DoubleXZ is a two-part vector whose Y holds the ground z.
        SidePlacement p = BowlerSideRules.Placement(side, arm, type)!.Value;
        Assert.Equal((release, bowler, doubleX, doubleZ), (p.ReleaseX, p.BowlerX, p.DoubleXZ.X, p.DoubleXZ.Y));
    }

    [Theory]
    [InlineData("right", "right", true, true)]
    [InlineData("left", "right", true, false)]
    [InlineData("left", "left", true, true)]
    [InlineData("right", "left", true, false)]
    public void A_spinner_round_the_wicket_has_the_umpire_step_aside(string side, string arm, bool moves, bool aside)
    {
        SidePlacement p = BowlerSideRules.Placement(side, arm, "spin")!.Value;
        // MovesUmpire is true for a spinner on either side, so a null Umpire does not mean that no
        // move is made. Only a side equal to the bowling arm gives UmpireAside.
        Assert.Equal(moves, p.MovesUmpire);
        Assert.Equal(aside ? BowlerSideRules.UmpireAside : null, p.Umpire);
        Assert.False(BowlerSideRules.Placement(side, arm, "fast")!.Value.MovesUmpire);
    }

    /// <summary>
    /// The release depends on side and arm alone, so the unknown type quick loses the full
    /// placement but still gets -0.7. An unknown side or arm has nothing to look up and gives null.
    /// </summary>
    [Fact]
    public void An_unknown_type_still_places_the_release_but_nothing_else()
    {
        Assert.Null(BowlerSideRules.Placement("left", "right", "quick"));
        Assert.Equal(-0.7f, BowlerSideRules.SideReleaseX("left", "right"));
        Assert.Null(BowlerSideRules.SideReleaseX("middle", "right"));
        Assert.Null(BowlerSideRules.Placement("left", "L", "fast"));
    }

    /// <summary>
    /// Side equal to arm is round the wicket; opposite is over it.
    /// </summary>
    [Theory]
    [InlineData("left", "right", "Bowling over the wicket")]
    [InlineData("right", "right", "Bowling round the wicket")]
    [InlineData("left", "left", "Bowling round the wicket")]
    [InlineData("right", "left", "Bowling over the wicket")]
    public void Over_or_round_the_wicket(string side, string arm, string text) =>
        Assert.Equal(text, BowlerSideRules.StripText(side, arm));

    /// <summary>
    /// A side that is neither left nor right gives null instead of a default.
    /// </summary>
    [Theory]
    [InlineData("left", "right")]
    [InlineData("right", "left")]
    [InlineData("", null)]
    public void The_preview_button_moves_a_known_side_across(string side, string? expected) =>
        Assert.Equal(expected, BowlerSideRules.ToggledViaUI(side));

    /// <summary>
    /// The comparison is strict, so a fill of exactly 0.645 is still legal.
    /// </summary>
    [Theory]
    [InlineData(0.645f, false)]
    [InlineData(0.6451f, true)]
    [InlineData(0.85f, true)]
    [InlineData(0.05f, false)]
    public void The_meter_oversteps_only_above_its_threshold(float fill, bool overstep) =>
        Assert.Equal(overstep, BowlerSideRules.IsOverstep(fill));

    /// <summary>
    /// The second number follows the foot landing by 6 frames for fast and by 10 for the other two.
    /// </summary>
    [Theory]
    [InlineData("fast", 78, 84)]
    [InlineData("medium", 156, 166)]
    [InlineData("spin", 156, 166)]
    public void The_front_foot_lands_at_a_run_up_frame_by_type(string type, int foot, int slow) =>
        Assert.Equal((foot, slow), BowlerSideRules.FrontFootFrames(type));

    /// <summary>
    /// A match that the ball decides has no next ball to be free, and a test match gives no free
    /// hit at all.
    /// </summary>
    [Theory]
    [InlineData("oneday", false, true)]
    [InlineData("oneday", true, false)]
    [InlineData("test", false, false)]
    public void An_overstep_gives_a_free_hit_in_a_one_day_match_it_does_not_decide(string type, bool decided, bool freeHit) =>
        Assert.Equal(freeHit, BowlerSideRules.NextBallIsFreeHit(type, decided));

    [Fact]
    public void Side_and_heel_draws_use_their_ranges()
    {
        var rng = new GameRandom(8);
        var sides = new HashSet<string>();
        for (int i = 0; i < 200; i++)
        {
            sides.Add(BowlerSideRules.NewInningsSide(rng));
            sides.Add(BowlerSideRules.NewOverSide(rng));
            Assert.InRange(BowlerSideRules.HeelDistance(rng), 0.25f, 0.29f);
        }
        // A set has no promised order, so it is sorted before being compared.
        Assert.Equal(new[] { "left", "right" }, sides.Order());
    }
}
