/*
 * Checks the leg-before countdown as a pure function of whole seconds elapsed, which shows 6 minus
 * the second and flags the computer's request and its taking.
 */
using Cricket.Presentation.Reviews;
using Xunit;

namespace Cricket.Tests.Presentation.Reviews;

public sealed class LegBeforePanelTests
{
    [Fact]
    public void The_computer_shows_its_request_at_three_seconds_and_takes_it_at_five()
    {
        var ticks = Enumerable.Range(0, 6).Select(s => LegBeforePanel.Tick(s, computerWillReview: true)).ToArray();
        Assert.Equal(new[] { 6, 5, 4, 3, 2, 1 }, ticks.Select(t => t.Digit));
        Assert.Equal(new[] { false, false, false, true, true, true }, ticks.Select(t => t.ShowsRequest));
        Assert.Equal(new[] { false, false, false, false, false, true }, ticks.Select(t => t.Takes));
        // Without a computer review the digits still run from 6 to 1, but neither flag rises.
        Assert.All(Enumerable.Range(0, 6), s => Assert.Equal((6 - s, false, false), LegBeforePanel.Tick(s, computerWillReview: false)));
    }
}
