/*
 * Exercises what changes between overs: umpire swap, bowling side, forgotten bowling keys, and
 * whether the current ball ends the match. The first test samples one seeded generator, so its
 * outcome repeats from run to run. The match test adds the ball's runs to the score: in innings 1,
 * 100 + 4 reaches a target of 104, while 50 runs in innings 0 do not count.
 */
using Cricket.Field.Fielding;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class OverChangeTests
{
    [Fact]
    public void At_a_new_over_the_umpires_swap_and_the_computer_may_change_sides()
    {
        var rng = new GameRandom(11);
        var sides = new HashSet<string?>();
        var bowlers = new HashSet<int>();
        // Repeating the draw shows that both sides and both bowler numbers turn up, while the
        // umpire swap must hold on each pass.
        for (int i = 0; i < 200; i++)
        {
            var c = OverChange.Next(rng, computerBowls: true, "right", mainUmpireIndex: 0, sideUmpireIndex: 1);
            Assert.Equal((1, 0), (c.MainUmpireIndex, c.SideUmpireIndex));
            sides.Add(c.BowlerSide);
            bowlers.Add(c.RandomBowler);
        }
        Assert.Equal(new HashSet<string?> { "left", "right" }, sides);
        Assert.Equal(new HashSet<int> { 1, 2 }, bowlers);
        // Without a computer bowler, the side passed in comes back unchanged.
        Assert.Equal("left", OverChange.Next(rng, computerBowls: false, "left", 0, 1).BowlerSide);
    }

    /// <summary>
    /// The mode number is appended to two of the keys, while CTBowler is shared and carries no
    /// suffix.
    /// </summary>
    [Fact]
    public void The_last_overs_bowling_memories_are_forgotten_for_the_mode() =>
        Assert.Equal(new[] { "CTBowler", "bowlerBowlStraight2", "stumpBallCount2" }, OverChange.ForgottenKeys(2));

    // mode, innings completed, innings, runs in ball, score, target, wickets, total wickets -> complete
    [Theory]
    [InlineData(0, false, 1, 4, 100, 104, 3, 10, true)]
    [InlineData(0, false, 1, 3, 100, 104, 3, 10, false)]
    [InlineData(0, false, 0, 50, 100, 104, 3, 10, false)]
    [InlineData(0, false, 0, 0, 100, 0, 10, 10, true)]
    [InlineData(4, true, 0, 0, 0, 50, 0, 2, true)]
    [InlineData(2, true, 0, 0, 0, 50, 0, 10, false)]
    public void Whether_this_ball_finishes_the_match(int mode, bool inningsDone, int innings, int runs, int score, int target, int wickets, int total, bool complete) =>
        Assert.Equal(complete, OverChange.MatchComplete(mode, inningsDone, innings, runs, score, target, wickets, total));
}
