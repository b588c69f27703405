/*
 * Checks what follows a run-out decision at the keeper's end and at the bowler's end, plus the
 * signal for an out on an overstep and when a stopped chaser idles. Both AfterResult methods rank
 * their cases alike. An overstep comes first, giving a no-ball signal and no report; then an out
 * reports a wicket, a free hit reports no wicket, and a plain not-out is handed to the replay.
 */
using Cricket.Field.Fielding;
using Xunit;

namespace Cricket.Tests.Field.Fielding;

public sealed class RunOutResultTests
{
    // keeper: out, overstep, line free hit, free hit -> next state, report wicket (-1 none), no-ball signal, replay hand-off
    [Theory]
    [InlineData(true, true, false, false, KeeperAfterShot.OutOnNoBall, -1, true, false)]
    [InlineData(false, true, false, false, KeeperAfterShot.NotOutOnNoBall, -1, true, false)]
    [InlineData(true, false, false, false, KeeperAfterShot.LoopEnd, 1, false, false)]
    [InlineData(true, false, true, false, KeeperAfterShot.LoopEnd, 1, false, false)]
    [InlineData(false, false, true, false, KeeperAfterShot.LoopEnd, 0, false, false)]
    [InlineData(false, false, false, true, KeeperAfterShot.LoopEnd, 0, false, false)]
    [InlineData(false, false, false, false, KeeperAfterShot.LoopEnd, -1, false, true)]
    public void The_keepers_end_after_the_side_umpires_decision(bool isOut, bool overStep, bool lineFreeHit, bool freeHit,
        string next, int wicket, bool noBall, bool handOff)
    {
        // The last four arguments are the same in each row, so the result varies only with the
        // four flags.
        var r = KeeperAfterShot.AfterResult(isOut, overStep, lineFreeHit, freeHit, 2, 3, 7, 4);
        // A missing report becomes -1, which keeps it apart from a report that was made with
        // IsWicket 0.
        Assert.Equal((next, wicket, noBall, handOff), (r.NextState, r.Report?.Report.IsWicket ?? -1, r.NoBallSignal, r.ReplayHandOff));
        // A report without a wicket must name no batsman, so BatsmanOut is 0 here although
        // non-zero numbers were passed in.
        if (r.Report is { } e && e.Report.IsWicket == 0) Assert.Equal(0, e.Report.BatsmanOut);
    }

    // bowler: out, overstep, line free hit, free hit -> next state, report wicket (-1 none), no-ball signal, replay hand-off
    [Theory]
    [InlineData(true, true, false, false, BowlerDouble.RunOutAppealsAndOut, -1, true, false)]
    [InlineData(false, true, false, false, BowlerDouble.RunOutAppealButNotOut, -1, true, false)]
    [InlineData(true, false, true, false, "", 1, false, false)]
    [InlineData(true, false, false, false, "", 1, false, false)]
    [InlineData(false, false, true, false, "", 0, false, false)]
    [InlineData(false, false, false, false, "", -1, false, true)]
    public void The_bowlers_end_after_the_umpires_decision(bool isOut, bool overStep, bool lineFreeHit, bool freeHit,
        string next, int wicket, bool noBall, bool handOff)
    {
        var r = BowlerDouble.AfterResult(isOut, overStep, lineFreeHit, freeHit, 2, 3, 7, 4);
        Assert.Equal((next, wicket, noBall, handOff), (r.NextState, r.Report?.Report.IsWicket ?? -1, r.NoBallSignal, r.ReplayHandOff));
        // BatsmanOut is the last argument, 4. CatcherId is 1, which is not among the numbers
        // passed in, so AfterResult sets it.
        if (r.Report is { } e && e.Report.IsWicket == 1) Assert.Equal((1, 4), (e.Report.CatcherId, e.Report.BatsmanOut));
    }

    /// <summary>
    /// Both conditions must hold for the free hit: an undecided match and the oneday type. The wait
    /// goes with it, 7 when it is given and 2.75 when either condition fails.
    /// </summary>
    [Theory]
    [InlineData(false, "oneday", 7f, true)]
    [InlineData(true, "oneday", 2.75f, false)]
    [InlineData(false, "test", 2.75f, false)]
    public void A_run_out_on_an_overstep_gives_a_free_hit_only_when_the_match_goes_on(bool decided, string matchType, float wait, bool freeHit) =>
        Assert.Equal((wait, freeHit), BowlerDouble.OutOnOverstepSignal(decided, matchType));

    /// <summary>
    /// The speed limit includes 1 itself. A fielder already in an idle clip is left alone, so that
    /// clip is not started again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "run", true)]
    [InlineData(1f, "run", true)]
    [InlineData(1.1f, "run", false)]
    [InlineData(0.5f, "Dravik_FielderIdle03", false)]
    public void A_stopped_chaser_settles_unless_already_idling(float speed, string clip, bool settles) =>
        Assert.Equal(settles, FielderRules.SettlesToIdle(speed, clip));
}
