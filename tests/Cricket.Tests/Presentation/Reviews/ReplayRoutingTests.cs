/*
 * Covers the choices made around a replay: what to report when one is skipped, whether it may be
 * skipped, and when it must end. Settle maps an ending marker and the ball's state to a settlement
 * holding a report and a count of no-balls. A failed run-out comes before the marker, and a marker
 * it does not know yields the shared Nothing value.
 */
using Cricket.Match;
using Cricket.Presentation.Reviews;
using Xunit;

namespace Cricket.Tests.Presentation.Reviews;

public sealed class ReplayRoutingTests
{
    private const int S = 3, B = 8, InLineRuns = 2, BallRuns = 3;

    /// <summary>
    /// InLineRuns and BallRuns differ so the rows show which one a marker uses: the keeper's
    /// run-out appeal takes BallRuns. A wide to the boundary adds 5 no-balls and 5 extras without a
    /// ball faced.
    /// </summary>
    [Theory]
    [InlineData("beatenball", 1, 0, 1, 0, 1, 0)]
    [InlineData("bowlercollectsdotball", 1, 0, 1, 0, 1, 0)]
    [InlineData("lbwappeal", 1, 0, 1, 0, 1, 0)]
    [InlineData("cleanbowled", 1, 0, 1, 0, 1, S)]
    [InlineData("wideboundary", 5, 0, 0, 0, 5, 0)]
    [InlineData("keepercollectstheball", 1, 0, 1, InLineRuns, 1, 0)]
    [InlineData("bowlercollectstheball", 1, 0, 1, InLineRuns, 1, 0)]
    [InlineData("bowlerrunoutappealsandnotout", 1, 0, 1, InLineRuns, 1, 0)]
    [InlineData("keeperrunoutappealsandnotout", 1, 0, 1, BallRuns, 1, 0)]
    public void A_pending_no_ball_ending_is_settled_once(string marker, int noBalls, int valid, int faced, int runs, int extras, int batsmanOut)
    {
        // The saved 9 runs must not leak into the report; runs here come from the marker alone.
        var s = ReplayRouting.Settle(marker, runOutAttemptFailed: false, overstep: true, savedRuns: 9, S, B, InLineRuns, BallRuns);
        Assert.Equal(SkipSettlementKind.NoBall, s.Kind);
        Assert.Equal(noBalls, s.NoBallsAdded);
        Assert.Equal(new BallReport(valid, faced, runs, extras, S, 0, 0, B, 0, batsmanOut, false), s.Report);
    }

    /// <summary>
    /// Matching is exact and case-sensitive, so BeatenBall settles nothing even on an overstep.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("drsOut")]
    [InlineData("BeatenBall")]
    public void Any_other_marker_settles_nothing(string? marker) =>
        Assert.Same(SkipSettlement.Nothing, ReplayRouting.Settle(marker, false, true, 0, S, B, InLineRuns, BallRuns));

    [Theory]
    [InlineData(false, 0, 1, 0)]
    [InlineData(true, 1, 0, 1)]
    public void A_failed_run_out_is_reported_by_its_own_settlement_alone(bool overstep, int noBalls, int valid, int extras)
    {
        // The known markers and the empty one all give the same result, so a failed run-out cannot
        // be settled a second time through its marker.
        foreach (string marker in ReplayRouting.Markers.Append(""))
        {
            var s = ReplayRouting.Settle(marker, runOutAttemptFailed: true, overstep, savedRuns: 2, S, B, InLineRuns, BallRuns);
            Assert.Equal(SkipSettlementKind.RunOutAfterReplay, s.Kind);
            Assert.Equal(noBalls, s.NoBallsAdded);
            Assert.Equal(new BallReport(valid, 1, 2, extras, S, 0, 0, B, 0, 0, false), s.Report);
        }
    }

    [Fact]
    public void Only_a_review_replay_cannot_be_skipped()
    {
        Assert.False(ReplayRouting.CanSkip(reviewReplay: true));
        Assert.True(ReplayRouting.CanSkip(reviewReplay: false));
    }

    /// <summary>
    /// The replay may run ahead of the live ball by 1.9 but not by 2.1. Either flag ends it
    /// regardless of the times.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1f, 6f, true)]
    [InlineData(false, true, 1f, 6f, true)]
    [InlineData(false, false, 7.9f, 6f, false)]
    [InlineData(false, false, 8.1f, 6f, true)]
    public void A_replay_ends_at_the_live_report_or_when_it_can_no_longer_follow_the_live_ball(bool reached, bool ranOut, float replay, float live, bool ends) =>
        Assert.Equal(ends, ReplayRouting.ReplayMustEnd(reached, ranOut, replay, live));
}
