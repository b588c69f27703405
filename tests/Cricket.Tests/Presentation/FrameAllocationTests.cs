/*
 * Measures the managed memory allocated by 120 frames of play while the scoreboard and the preview
 * are up, and expects none.
 */
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>A frame in play with the strip, its chips and the preview shown allocates nothing.</summary>
[Collection("GameState")]
public sealed class FrameAllocationTests
{
    [Fact]
    public void Frames_in_play_with_the_scoreboard_shown_allocate_nothing()
    {
        using var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: true);
        m.Play("1 4 wd 6");
        m.WaitForBall();
        m.AutoTap = false;
        Assert.True(Lookup.Of<ScoreBoard>()!.scoreboardShown);
        Assert.True(Lookup.Of<PreviewScreen>()!.shown);
        // Lets first-time work finish before measuring. The counter only grows and covers this
        // thread alone, so a garbage collection can't hide an allocation.
        m.Host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        m.Host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
