/*
 * Tests who is asked to review a leg-before call and how readily the computer does so. Decide
 * draws from the generator passed in, so the computer's habits are measured by counting results
 * over many seeds, which keeps the counts repeatable.
 */
using Cricket.Presentation.Reviews;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation.Reviews;

public sealed class LegBeforeReviewChoiceTests
{
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void The_wronged_user_is_asked_while_a_review_is_left(bool userBats, bool onFieldOut, int byBattingTeam)
    {
        var ask = LegBeforeReviewChoice.Decide(userBats, onFieldOut, 1, 2, true, 0f, 0.5f, new GameRandom(3));
        Assert.Equal(new LegBeforeAsk(true, byBattingTeam, 1, false), ask);
        var none = LegBeforeReviewChoice.Decide(userBats, onFieldOut, 0, 2, true, 0f, 0.5f, new GameRandom(3));
        Assert.False(none.PanelOpens);
    }

    [Fact]
    public void The_computer_only_reviews_a_call_against_it_with_a_review_left()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            // The computer bats and is given out but has no reviews, so no seed may open the
            // panel.
            Assert.False(LegBeforeReviewChoice.Decide(false, true, 2, 0, false, 0.3f, 0.9f, new GameRandom(seed)).PanelOpens);
            var ask = LegBeforeReviewChoice.Decide(true, false, 2, 1, false, 0.3f, 0.5f, new GameRandom(seed));
            // The computer's choice depends on the draw, so a seed that opens no panel is skipped,
            // not failed.
            if (ask.PanelOpens) Assert.Equal((0, 0), (ask.CalledByBattingTeam, ask.CalledByUser));
        }
    }

    [Fact]
    public void The_computer_given_out_reviews_more_often_when_the_ball_strayed()
    {
        int Takes(bool inLine, float x) => Enumerable.Range(0, 1000)
            .Count(seed => LegBeforeReviewChoice.Decide(false, true, 2, 2, inLine, x, 0.5f, new GameRandom(seed)).ComputerTakes);
        int strayed = Takes(inLine: false, x: 0.2f);
        int straight = Takes(inLine: true, x: 0.05f);
        Assert.InRange(strayed, 900, 1000);
        // A straight ball is reviewed on roughly 38 percent of seeds, against at least 90 percent
        // for a strayed one.
        Assert.InRange(straight, 320, 440);
        // At 0.8 the panel may still stay shut, but whenever it opens the computer must take the
        // review.
        Assert.Equal(1000, Enumerable.Range(0, 1000)
            .Count(seed => LegBeforeReviewChoice.Decide(false, true, 2, 2, true, 0.05f, 0.8f, new GameRandom(seed)) is { PanelOpens: false } or { ComputerTakes: true }));
    }
}
