/*
 * Checks how the computer picks a stroke: whether to loft, whether to play for a gap, where to aim
 * and which direction flags to set. Each test copies the Chase inputs with a few values changed
 * and passes them to ComputerBatting or ComputerAim, mostly with a seeded GameRandom, so a draw
 * can be repeated. Where the outcome depends on the draw, a loop over many seeds either shows that
 * it holds for all of them or collects the different answers. Decide is tested last but one, as it
 * joins the gap choice, the aim and the flags.
 */
using System.Numerics;
using Cricket.Field.Batting;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Batting;

public class ComputerBattingTests
{
    /// <summary>
    /// Ten overs are 60 balls, so rows with 48 balls bowled have 12 left. Despite the name it is
    /// set in the first innings, and rows about a chase switch to innings 1.
    /// </summary>
    private static readonly ComputerBattingInputs Chase = new()
    {
        PlayMode = 0,
        CurrentInnings = 0,
        TotalOvers = 10,
        TeamRank = 5f,
        Confidence = 20f,
    };

    [Theory]
    [InlineData(20f, 5f, 0, 0f, 0, "", 3.7875f)]
    [InlineData(40f, 5f, 0, 0f, 0, "", 6f)]           // held at the cap
    [InlineData(20f, 5f, 0, 0f, 0, "hard", 4.7875f)]
    [InlineData(20f, 3f, 0, 0f, 0, "", 4.2925f)]      // rank / 20 and rank / 5 are real divisions
    [InlineData(20f, 5f, 1, 2f, 48, "", 1f)]          // 12 balls left, little to get: one in ten
    [InlineData(20f, 5f, 1, 8f, 48, "", 6.9875f)]     // 12 balls left, a chase on: more
    [InlineData(20f, 5f, 0, 0f, 0, "", 3.7875f, 3)]   // wickets move only the cap here
    public void The_computer_lofts_by_confidence(float confidence, float rank, int innings, float rate, int balls, string difficulty, float chance, int wickets = 0)
    {
        var i = Chase with { Confidence = confidence, TeamRank = rank, CurrentInnings = innings, ReqRunRate = rate, TeamBalls = balls, Difficulty = difficulty, TeamWickets = wickets };
        // The chance is out of ten. Hard play adds exactly 1 to the first row, 3.7875 to 4.7875,
        // and the late chase goes past the 6 that caps the confident first-innings row.
        Assert.Equal(chance, ComputerBatting.LoftChance(i, 0), 2);
    }

    [Fact]
    public void No_overs_do_not_break_the_loft_chance()
    {
        // Dividing a float by zero throws nothing but gives infinity or NaN, so the result itself
        // has to be checked.
        float c = ComputerBatting.LoftChance(Chase with { TotalOvers = 0 }, 1);
        Assert.True(float.IsFinite(c) && c >= 0f);
    }

    [Fact]
    public void A_free_hit_is_always_lofted_and_mode_7_needs_a_full_meter()
    {
        for (int seed = 0; seed < 50; seed++)
        {
            // Confidence and rank are both poor here and no loft meter is given, so the free hit
            // has to come before mode 7's meter rule.
            Assert.True(ComputerBatting.Lofted(Chase with { Confidence = 0f, TeamRank = 19f, LineFreeHit = true, PlayMode = 7 }, new GameRandom(seed)));
            // Full confidence does not help: 99.9 is still not a full meter.
            Assert.False(ComputerBatting.Lofted(Chase with { Confidence = 100f, PlayMode = 7, LoftMeterFillVal = 99.9f }, new GameRandom(seed)));
        }
    }

    [Theory]
    [InlineData("hard", 7, true)]
    [InlineData("medium", 7, false)]
    [InlineData("medium", 8, true)]
    [InlineData("easy", 8, false)]
    [InlineData("easy", 9, true)]
    public void Gap_shots_come_every_few_balls_by_difficulty(string difficulty, int balls, bool gap) =>
        Assert.Equal(gap, ComputerBatting.IsGapShot(Chase with { Difficulty = difficulty, TeamBalls = balls }, new GameRandom(1)));

    [Theory]
    [InlineData(-0.1f, false, 190f)]   // no fielder inside the ring: the middle of the off side
    [InlineData(0.1f, false, 350f)]    // the middle of the leg side
    [InlineData(-0.1f, true, 350f)]    // mirrored for a left-hander
    public void An_empty_ring_is_aimed_at_the_open_field(float creaseX, bool leftHanded, float heading)
    {
        foreach (int mode in new[] { 0, 7 })
        {
            var i = Chase with { CreaseX = creaseX, PlayMode = mode, StrikerLeftHanded = leftHanded, Fielders = [new Vector2(0f, 60f)] };
            // The one fielder stands too far out to count. The left-hander's heading is the mirror
            // image, 180 - 190 = -10, which is 350.
            Assert.Equal(heading, ComputerAim.Aim(i, new GameRandom(4)), 3);
        }
    }

    [Fact]
    public void A_gap_shot_goes_between_neighbouring_fielders()
    {
        Vector2 striker = new(0f, 8.8f);
        // Places a fielder 20 units from the striker at a heading in degrees, anticlockwise from
        // the positive x axis.
        Vector2 At(float heading) => striker + 20f * new Vector2(MathF.Cos(heading * MathF.PI / 180f), MathF.Sin(heading * MathF.PI / 180f));
        var i = Chase with { CreaseX = -0.1f, Striker = striker, Fielders = [At(150f), At(300f)] };
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 40; seed++) seen.Add((int)MathF.Round(ComputerAim.Aim(i, new GameRandom(seed))));
        // The off side runs from 110 to 270 and only the fielder at 150 stands in it. That leaves
        // gaps 110..150 and 150..270, aimed at through their middles, 130 and 210. Forty seeds are
        // enough to see both.
        Assert.Equal(new HashSet<int> { 130, 210 }, seen);

        var leg = i with { CreaseX = 0.2f };
        seen.Clear();
        for (int seed = 0; seed < 40; seed++) seen.Add((int)MathF.Round(ComputerAim.Aim(leg, new GameRandom(seed))));
        Assert.Equal(new HashSet<int> { 285, 5 }, seen);   // 270..300 and 300..430 (70), less a turn
    }

    [Fact]
    public void A_fielder_in_mode_7_draws_the_shot_at_him()
    {
        Vector2 striker = new(0f, 8.8f);
        var i = Chase with { PlayMode = 7, Striker = striker, Fielders = [striker + new Vector2(-20f, 0f)] };
        // He stands at heading 180 from the striker, and in this mode the shot goes straight there
        // instead of into a gap beside him.
        Assert.Equal(180f, ComputerAim.Aim(i, new GameRandom(2)), 3);
    }

    [Fact]
    public void Every_ball_says_whether_it_is_a_gap_shot()
    {
        // With no balls bowled yet, hard play already counts this as a gap ball.
        var hard = Chase with { Difficulty = "hard", CreaseX = -0.2f };
        ComputerShot s = ComputerBatting.Decide(hard, new GameRandom(9));
        Assert.True(s.AIHitInGap);
        Assert.Equal(190f, s.AIBallAngle!.Value, 3);
        // Heading 190 is nearest to left. By the crease alone a right-hander's ball at -0.2 would
        // give D, so the flag must follow the aim.
        Assert.Equal("L", s.Flags.ToString());       // the gap's direction, never varied

        // One ball bowled and no difficulty set gives an ordinary shot, which carries a null angle
        // and not a zero.
        ComputerShot easy = ComputerBatting.Decide(Chase with { TeamBalls = 1 }, new GameRandom(9));
        Assert.False(easy.AIHitInGap);
        Assert.Null(easy.AIBallAngle);
    }

    /// <summary>
    /// The hands are not plain mirrors: at 0.1 the right-hander plays R and the left-hander DR.
    /// Length matters too, since at -0.05 a change from 14 to 15 turns DR into R.
    /// </summary>
    [Theory]
    [InlineData("right", 0.1f, 14f, "R")]
    [InlineData("right", -0.2f, 14f, "D")]
    [InlineData("right", -0.05f, 14f, "DR")]
    [InlineData("right", -0.05f, 15f, "R")]
    [InlineData("right", -0.5f, 14f, "DL")]
    [InlineData("left", 0.1f, 14f, "DR")]
    [InlineData("left", 0.3f, 14f, "D")]
    [InlineData("left", -0.5f, 14f, "UR")]       // fast bowler towards the legs
    public void The_computer_reads_the_line_of_the_ball(string hand, float creaseX, float length, string flags) =>
        Assert.Equal(flags, ComputerBatting.ByCrease(Chase with { BatsmanHand = hand, CreaseX = creaseX, BallSpotLength = length }, new GameRandom(0)).ToString());
}
