/*
 * Fixes the small decisions a fielder makes once he is near the ball: which clip he catches with,
 * whether he holds it, what the catch counts as, when he dives and who gives way. FielderRules
 * answers from the values passed in, and random choices come from a GameRandom handed over by the
 * caller, so a seed repeats them. Clip names are checked against the fielder's clip catalogue,
 * because a name is just a string and a misspelt one would otherwise go unnoticed until it is
 * played.
 */
using System.Numerics;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class FielderRulesTests
{
    [Theory]
    [InlineData(0.1f, "lowCatch", 1f)]
    [InlineData(1.32f, "hipCatch", 2.5f)]
    [InlineData(1.9f, "sideCatch", 1f)]
    [InlineData(2.49f, "highCatch", 1f)]
    [InlineData(2.5f, null, 0f)]
    public void The_catching_clip_by_height(float height, string? clip, float speed)
    {
        // The result is null from 2.5 upwards, meaning the ball is over his head. That is the same
        // limit at which Holds lets a live catch go, so the two have to move together.
        var c = FielderRules.CatchClip(height);
        Assert.Equal(clip, c?.Clip);
        // The speed is compared where a clip exists; the 0 in the last row is a filler.
        if (c is { } v) Assert.Equal(speed, v.Speed);
    }

    // replay, height, saved summary, joker, no-ball or free hit in force -> holds
    [Theory]
    [InlineData(false, 2.49f, "", false, false, true)]
    [InlineData(false, 2.5f, "", false, false, false)]
    [InlineData(true, 1f, "", false, false, false)]
    [InlineData(true, 3f, "catch", false, false, true)]
    [InlineData(true, 1f, "picked", true, false, true)]
    [InlineData(true, 1f, "picked", false, false, false)]
    [InlineData(true, 1f, "picked", false, true, true)]
    public void A_replay_holds_the_ball_exactly_when_the_live_fielder_did(bool replay, float height, string saved, bool joker, bool noBall, bool holds) =>
        Assert.Equal(holds, FielderRules.Holds(replay, height, saved, joker, noBall));

    // no-ball in force, free hit, bounces, joker, replay, saved -> result
    [Theory]
    [InlineData(true, true, 1, true, false, "", CatchResult.HeldNoBall)]
    [InlineData(false, true, 0, false, false, "", CatchResult.Joker)]
    [InlineData(false, false, 1, false, false, "", CatchResult.Joker)]
    [InlineData(false, false, 0, true, true, "picked", CatchResult.ReplayJoker)]
    [InlineData(false, false, 0, true, false, "picked", CatchResult.Clean)]
    [InlineData(false, false, 0, false, false, "", CatchResult.Clean)]
    public void What_a_held_catch_is(bool noBall, bool freeHit, int bounces, bool joker, bool replay, string saved, CatchResult result) =>
        Assert.Equal(result, FielderRules.Judge(noBall, freeHit, bounces, joker, replay, saved));

    // distance to chase point, catcher, fielder from centre -> dives (ball low, early, short of the point)
    [Theory]
    [InlineData(3f, false, 66f, true)]
    [InlineData(2f, false, 66f, true)]
    [InlineData(5f, false, 66f, true)]
    [InlineData(1.9f, false, 66f, false)]
    [InlineData(5.1f, false, 66f, false)]
    [InlineData(3f, true, 66f, false)]
    [InlineData(3f, false, 64f, false)]
    public void A_chaser_dives_only_at_a_low_ball_near_the_rope(float d, bool catcher, float fromCentre, bool dives) =>
        Assert.Equal(dives, FielderRules.Dives(d, catcher, ballToChasePoint: 4f, horizontalSpeed: 20f, fielderSpeed: 6.7f,
            ballShortOfChasePoint: true, ballHeight: 0.3f, fromCentre, groundRadius: 70f));

    /// <summary>
    /// Same values as the first diving row, 3 from the chase point and 66 from the centre, with the
    /// ball's speed set to 0, so the speed alone turns the dive into a refusal.
    /// </summary>
    [Fact]
    public void A_ball_with_no_speed_never_draws_a_dive() =>
        Assert.False(FielderRules.Dives(3f, false, 4f, 0f, 6.7f, true, 0.3f, 66f, 70f));

    [Fact]
    public void Of_two_fielders_on_one_ball_the_farther_gives_way()
    {
        var ball = new Vector3(0f, 0f, 0f);
        var positions = new[] { new Vector3(10f, 0f, 0f), new Vector3(12f, 0f, 0f), new Vector3(40f, 0f, 0f) };
        // The result holds indexes into the positions array, not fielder numbers. The men at 10
        // and 12 stand 2 apart, so index 1 yields. Index 2 is farthest from the ball at 40 but is
        // left alone, because he is nowhere near the others.
        Assert.Equal(new[] { 1 }, FielderRules.GiveWay(positions, new[] { "goForChase", "goForChase", "goForChase" }, ball));
        // A fielder already at his catching spot is not moved.
        Assert.Empty(FielderRules.GiveWay(positions, new[] { "goForChase", "waitToCatch", "goForChase" }, ball));
        // On a tie the first gives way.
        var tie = new[] { new Vector3(1f, 0f, 10f), new Vector3(-1f, 0f, 10f) };
        // Both stand equally far from the ball, so neither is farther and the order in the array
        // settles it.
        Assert.Equal(new[] { 0 }, FielderRules.GiveWay(tie, new[] { "goForCatch", "goForCatch" }, ball));
    }

    [Fact]
    public void The_warm_up_idles_are_the_fielders_real_clips()
    {
        var clips = ClipCatalogue.OfSet(ClipLibrary.Fielder).Select(c => c.Name).ToHashSet();
        foreach (string idle in FielderRules.WarmUpIdles) Assert.Contains(idle, clips);
        foreach (string clip in FielderRules.FieldingClips) Assert.Contains(clip, clips);
        // The next four checks show that the whole name has to match: dropping the last digit, or
        // passing a plain idle, is refused, while the resting idle is accepted along with the
        // numbered ones.
        Assert.True(FielderRules.IsWarmUpIdle("Dravik_FielderIdle01"));
        Assert.True(FielderRules.IsWarmUpIdle(FielderRules.RestingIdle));
        Assert.False(FielderRules.IsWarmUpIdle("Dravik_FielderIdle0"));
        Assert.False(FielderRules.IsWarmUpIdle("idle"));

        var rng = new GameRandom(5);
        var drawn = Enumerable.Range(0, 200).Select(_ => FielderRules.WarmUpClip(rng)).ToHashSet();
        // Comparing sets proves both directions, that each listed idle can be drawn and that
        // nothing outside the list is.
        Assert.Equal(FielderRules.WarmUpIdles.ToHashSet(), drawn);
    }

    [Fact]
    public void Every_celebration_is_drawn_and_a_kept_index_replays_the_same_clip()
    {
        var clips = ClipCatalogue.OfSet(ClipLibrary.Fielder).Select(c => c.Name).ToHashSet();
        var rng = new GameRandom(2);
        var drawn = Enumerable.Range(0, 100).Select(_ => FielderRules.DrawCelebration(rng)).ToHashSet();
        // Three celebrations exist, indexes 0 to 2. The index is what gets kept for the replay, so
        // CelebrationClip has to map it to the same clip without drawing again.
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, drawn);
        foreach (int i in drawn) Assert.Contains(FielderRules.CelebrationClip(i), clips);
        // An index outside the range falls back to a default clip and does not throw.
        Assert.Equal("celebration", FielderRules.CelebrationClip(7));
    }

    [Fact]
    public void The_nearest_fielder_and_whether_he_is_in_range()
    {
        // With no fielders there is no nearest one, so callers have to handle null.
        Assert.Null(FielderRules.Nearest(Array.Empty<Vector3>(), Vector3.Zero, 20f));
        var positions = new[] { new Vector3(30f, 0f, 0f), new Vector3(0f, 5f, 19.5f), new Vector3(-19f, 0f, 0f) };
        // Index 2 is nearest at 19. He is still returned when the range shrinks to 18, with the
        // flag false, so the flag must be read before acting on the index.
        Assert.Equal((2, true), FielderRules.Nearest(positions, Vector3.Zero, 20f));
        Assert.Equal((2, false), FielderRules.Nearest(positions, Vector3.Zero, 18f));
        var tie = new[] { new Vector3(19f, 0f, 0f), new Vector3(0f, 0f, -19f) };
        // On equal distances the first in the array is kept, the reverse of GiveWay, where the
        // first of a tie steps aside.
        Assert.Equal((0, true), FielderRules.Nearest(tie, Vector3.Zero, 20f));
    }

    /// <summary>
    /// Zero speed is answered with a height of 0, which keeps infinity or NaN out of the catch clip
    /// choice.
    /// </summary>
    [Fact]
    public void The_catch_height_is_finite_for_a_ball_with_no_speed() =>
        Assert.Equal(0f, FielderRules.CatchHeight(10f, 1f, 0f, 100f));
}
