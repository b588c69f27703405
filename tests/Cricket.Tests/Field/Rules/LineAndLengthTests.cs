/*
 * Tests where a ball is aimed: the computer's random spot, the correction that drags stray lines
 * back towards the stumps, the user's starting spot and the bowler's release point. Draws come
 * from seeded sources, so long loops can check ranges and still repeat exactly. The full-toss
 * chance returned by one draw is passed into the next, and the correction counters live in
 * PlayerPrefs between calls. That global store is why the class joins a collection and sets up a
 * host for each test.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Rules;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which keeps others in it from touching
/// the shared counters halfway through a test.
/// </summary>
[Collection("GameState")]
public sealed class LineAndLengthTests : IDisposable
{
    // A computer box per hand: max markers at the short end, min markers at the full end.
    private static readonly Vector3 RightMax = new(-0.4f, 0f, 2f), RightMin = new(0.3f, 0f, 10.5f);
    /// <summary>
    /// The left-hander's box is the right-hander's mirrored in x.
    /// </summary>
    private static readonly Vector3 LeftMax = new(0.4f, 0f, 2f), LeftMin = new(-0.3f, 0f, 10.5f);

    private readonly HeadlessHost _host;

    public LineAndLengthTests()
    {
        // xUnit builds a new instance for each test case, so this reset and the matching Dispose
        // surround every one of them.
        GameController.ResetToDefaults();
        _host = HeadlessHost.ForTests();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Draws of 0 and 1 aim at the stumps unless that was already done this over, when they fall
    /// back to the band. Draws up to 5 use the band, and 6 or more leave the ball alone. Five
    /// earlier corrections block any draw.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, LineCorrection.None)]
    [InlineData(9, 0, 0, LineCorrection.None)]
    [InlineData(5, 5, 0, LineCorrection.None)]
    [InlineData(0, 5, 0, LineCorrection.None)]
    [InlineData(5, 4, 0, LineCorrection.Band)]
    [InlineData(2, 0, 0, LineCorrection.Band)]
    [InlineData(1, 0, 1, LineCorrection.Band)]
    [InlineData(0, 0, 0, LineCorrection.Stumps)]
    [InlineData(1, 4, 0, LineCorrection.Stumps)]
    public void Corrections_by_draw_and_the_overs_counters(int r, int straight, int stumps, LineCorrection expected) =>
        Assert.Equal(expected, LineAndLength.ChooseCorrection(r, straight, stumps));

    /// <summary>
    /// Swapping both hand and side mirrors the band about x 0. An empty hand is treated as right.
    /// </summary>
    [Theory]
    [InlineData("left", "left", -0.15f, 0f)]
    [InlineData("left", "right", 0.2f, 0.6f)]
    [InlineData("right", "left", -0.6f, -0.2f)]
    [InlineData("right", "right", 0f, 0.15f)]
    [InlineData("", "right", 0f, 0.15f)]
    public void Straight_bands_by_hand_and_side(string hand, string side, float low, float high) =>
        Assert.Equal((low, high), LineAndLength.StraightBand(hand, side));

    [Fact]
    public void A_full_length_is_never_drawn_twice_running_and_every_length_draw_is_reachable()
    {
        var rng = new GameRandom(11);
        var afterFull = new HashSet<int>();
        var afterOther = new HashSet<int>();
        int chance = 5;
        for (int i = 0; i < 5000; i++)
        {
            // A chance of 0 or 1 is followed by 3 to 9, any other by 0 to 19. Feeding each result
            // back in is what shows that 0 or 1 cannot come twice running.
            int next = LineAndLength.NextFullTossChance(chance, rng);
            (chance > 1 ? afterOther : afterFull).Add(next);
            chance = next;
        }
        // The second argument of Range is a count, so this is 3 to 9.
        Assert.Equal(Enumerable.Range(3, 7), afterFull.Order());
        Assert.Equal(Enumerable.Range(0, 20), afterOther.Order());
    }

    [Fact]
    public void An_over_of_computer_balls_corrects_at_most_five_times_and_aims_at_the_stumps_at_most_once()
    {
        var rng = new GameRandom(5);
        int stumpOvers = 0, fullCorrectionOvers = 0;
        for (int over = 0; over < 300; over++)
        {
            // Removing both keys is what starts a new over here; left in place, the counters would
            // soon block every correction.
            PlayerPrefs.DeleteKey(LineAndLength.StraightKey(0));
            PlayerPrefs.DeleteKey(LineAndLength.StumpKey(0));
            int corrections = 0, stumpBalls = 0;
            // Wides and no-balls re-bowl, so an over can run to more than six deliveries.
            for (int ball = 0; ball < 10; ball++)
            {
                // x -1 lies well outside the band of 0 to 0.15, so an uncorrected ball cannot pass
                // for a corrected one.
                var drawn = new Vector3(-1f, 0.06f, 7f);
                var (spot, kind) = LineAndLength.CorrectLine(drawn, "right", "right", 0, rng);
                if (kind == LineCorrection.None) Assert.Equal(drawn, spot);
                if (kind == LineCorrection.Band) Assert.InRange(spot.X, 0f, 0.15f);
                if (kind == LineCorrection.Stumps) Assert.Equal(LineAndLength.StumpsSpot, spot);
                if (kind != LineCorrection.None) corrections++;
                if (kind == LineCorrection.Stumps) stumpBalls++;
            }
            Assert.InRange(corrections, 0, 5);
            Assert.InRange(stumpBalls, 0, 1);
            // The key names are written out, so a change in how StraightKey or StumpKey builds
            // them fails here. The first counter includes the ball aimed at the stumps.
            Assert.Equal(corrections, PlayerPrefs.GetInt("bowlerBowlStraight0"));
            Assert.Equal(stumpBalls, PlayerPrefs.GetInt("stumpBallCount0"));
            if (stumpBalls == 1) stumpOvers++;
            if (corrections == 5) fullCorrectionOvers++;
        }
        // Without these two checks, a rule that never corrected anything would pass the ranges
        // above.
        Assert.True(stumpOvers > 0, "a ball at the stumps now and then");
        Assert.True(fullCorrectionOvers > 0, "some overs use all five corrections");
    }

    [Fact]
    public void The_counters_are_kept_per_play_mode()
    {
        // Mode 2 starts with its five corrections used up, so all fifty balls must pass untouched.
        PlayerPrefs.SetInt("bowlerBowlStraight2", 5);
        var rng = new GameRandom(1);
        for (int i = 0; i < 50; i++)
            Assert.Equal(LineCorrection.None, LineAndLength.CorrectLine(Vector3.Zero, "left", "left", 2, rng).Correction);
        // Reading the stump counter must not create it.
        Assert.False(PlayerPrefs.HasKey("stumpBallCount2"));
    }

    [Theory]
    [InlineData("right")]
    [InlineData("left")]
    public void Computer_spots_stay_in_the_box_reaching_six_metres_short_of_it(string hand)
    {
        var rng = new GameRandom(9);
        int chance = 5;
        float shortest = float.MaxValue, fullest = float.MinValue;
        for (int i = 0; i < 3000; i++)
        {
            var (spot, next) = LineAndLength.DrawComputerSpot(hand, "none", new Vector3(0f, 0.06f, 0f), chance, RightMax, RightMin, LeftMax, LeftMin, rng);
            chance = next;
            Assert.Equal(0.06f, spot.Y);
            Assert.InRange(spot.X, -0.4f, 0.4f);
            Assert.InRange(spot.Z, 2f - 6f, 10.5f);
            shortest = MathF.Min(shortest, spot.Z);
            fullest = MathF.Max(fullest, spot.Z);
        }
        // The range checks alone would accept spots bunched in the middle, so both extremes must
        // also be reached.
        Assert.True(shortest < -3f && fullest > LineAndLength.FullTossZ, $"{shortest} .. {fullest}");
    }

    [Fact]
    public void A_left_hander_draws_the_length_twice_from_the_same_source()
    {
        var a = new GameRandom(21);
        var b = new GameRandom(21);
        // The second generator replays the same seed. The results agree when the two length draws
        // come first and back to back, so an extra draw ahead of them would shift the sequence.
        var (_, chance) = LineAndLength.DrawComputerSpot("left", "right", Vector3.Zero, 0, RightMax, RightMin, LeftMax, LeftMin, a);
        int first = LineAndLength.NextFullTossChance(0, b);
        Assert.Equal(LineAndLength.NextFullTossChance(first, b), chance);
    }

    [Theory]
    [InlineData("right", "right", -0.5f, -0.4f)]
    [InlineData("right", "left", -1f, -0.9f)]
    [InlineData("left", "left", 0.4f, 0.5f)]
    [InlineData("left", "right", 0.9f, 1f)]
    public void A_short_ball_far_outside_off_is_pulled_in_from_that_side(string hand, string side, float low, float high)
    {
        // Boxes far outside off and always short of z 6.
        var rMax = new Vector3(-1f, 0f, 2f); var rMin = new Vector3(-0.9f, 0f, 4f);
        // With z at most 4, each ball counts as short. When side and hand match, x ends 0.5 nearer
        // the middle than the box; otherwise it stays within the box.
        var lMax = new Vector3(1f, 0f, 2f); var lMin = new Vector3(0.9f, 0f, 4f);
        var rng = new GameRandom(4);
        for (int i = 0; i < 200; i++)
        {
            var (spot, _) = LineAndLength.DrawComputerSpot(hand, side, Vector3.Zero, 5, rMax, rMin, lMax, lMin, rng);
            Assert.InRange(spot.X, low, high);
        }
    }

    /// <summary>
    /// The hand must be spelled out: "L" matches neither box, so the previous spot is returned.
    /// </summary>
    [Fact]
    public void A_striker_of_unknown_hand_keeps_the_last_spot()
    {
        var last = new Vector3(0.2f, 0.06f, 6f);
        var (spot, _) = LineAndLength.DrawComputerSpot("L", "left", last, 5, RightMax, RightMin, LeftMax, LeftMin, new GameRandom(1));
        Assert.Equal(last, spot);
    }

    [Fact]
    public void The_same_seed_bowls_the_same_spots()
    {
        static List<Vector3> Over(int seed)
        {
            var rng = new GameRandom(seed);
            var spots = new List<Vector3>();
            int chance = 5;
            for (int i = 0; i < 6; i++)
            {
                (Vector3 spot, chance) = LineAndLength.DrawComputerSpot("right", "left", Vector3.Zero, chance, RightMax, RightMin, LeftMax, LeftMin, rng);
                spots.Add(spot);
            }
            return spots;
        }
        Assert.Equal(Over(77), Over(77));
        // Different seeds must differ, or a source that ignored its seed would pass the line
        // above.
        Assert.NotEqual(Over(77), Over(78));
    }

    [Fact]
    public void The_users_spot_starts_short_of_the_fullest_part_of_the_box()
    {
        var min = new Vector3(-0.6f, 0f, 10f);
        var max = new Vector3(0.6f, 0f, 3f);
        var rng = new GameRandom(2);
        for (int i = 0; i < 500; i++)
        {
            // Min holds the larger z, as in the computer's boxes. The draw stops at 7.25 although
            // the box runs to 10, and the height is kept from the spot passed in.
            Vector3 s = LineAndLength.DrawUserStartSpot(new Vector3(0f, 0.06f, 0f), min, max, rng);
            Assert.InRange(s.X, -0.6f, 0.6f);
            Assert.InRange(s.Z, 3f, 7.25f);
            Assert.Equal(0.06f, s.Y);
        }
    }

    /// <summary>
    /// The four offsets are not mirror images of one another. An unknown side returns the fallback
    /// passed in last.
    /// </summary>
    [Theory]
    [InlineData("left", "right", -0.7f)]
    [InlineData("left", "left", -0.8f)]
    [InlineData("right", "right", 0.9f)]
    [InlineData("right", "left", 0.7f)]
    [InlineData("middle", "left", 0.33f)]
    public void Release_x_by_side_and_arm(string side, string hand, float expected) =>
        Assert.Equal(expected, LineAndLength.ReleaseX(side, hand, 0.33f));
}
