using Cricket.Field.Running;
using Xunit;

namespace Cricket.Tests.Field.Running;

public sealed class RunOutTests
{
    // left leg z, right leg z, bat edge z -> out of his ground
    [Theory]
    [InlineData(0f, 1f, 2f, true)]
    [InlineData(8.72f, 8.72f, 8.72f, true)]
    [InlineData(8.73f, 8f, 8f, false)]
    [InlineData(8f, 8.73f, 8f, false)]
    [InlineData(8f, 8f, 8.74f, false)]
    [InlineData(-8.72f, -8f, -8.72f, true)]
    [InlineData(-8f, -8f, -8.73f, false)]
    public void A_batsman_is_out_only_with_both_feet_and_the_bat_short_of_the_crease(float left, float right, float bat, bool outOfGround) =>
        Assert.Equal(outOfGround, RunOutRules.IsBatsmanRunOut(left, right, bat));

    // bat edge z -> tight, very tight
    [Theory]
    [InlineData(7.5f, false, false)]
    [InlineData(7.51f, true, false)]
    [InlineData(8.4f, true, false)]
    [InlineData(8.41f, true, true)]
    [InlineData(8.99f, true, true)]
    [InlineData(9f, false, false)]
    [InlineData(-8.5f, true, true)]
    [InlineData(-7.6f, true, false)]
    [InlineData(0f, false, false)]
    public void Tight_and_very_tight_calls_by_the_bat_edge(float batEdgeZ, bool tight, bool veryTight) =>
        Assert.Equal(new TightCall(tight, veryTight), RunOutRules.Tightness(batEdgeZ));

    // tight, overstep, free hit bowled out, mode -> third umpire
    [Theory]
    [InlineData(true, false, true, 0, true)]
    [InlineData(false, false, true, 0, false)]
    [InlineData(true, true, true, 0, false)]
    [InlineData(true, false, false, 0, false)]
    [InlineData(true, false, true, 6, false)]
    [InlineData(true, false, true, 7, true)]
    public void Only_a_tight_call_on_a_fair_ball_outside_arcade_goes_upstairs(bool tight, bool overStep, bool freeHitDone, int mode, bool upstairs) =>
        Assert.Equal(upstairs, RunOutRules.GoesToThirdUmpire(tight, overStep, freeHitDone, mode));

    [Theory]
    [InlineData(true, 4f)]
    [InlineData(false, 2f)]
    public void A_very_tight_call_keeps_the_third_umpire_longer(bool veryTight, float wait) =>
        Assert.Equal(wait, RunOutRules.ThirdUmpireWait(veryTight));

    // end, striker model z -> batsman out (striker 3, non-striker 5)
    [Theory]
    [InlineData("w", 2f, 3)]
    [InlineData("w", -2f, 5)]
    [InlineData("b", 2f, 5)]
    [InlineData("b", -2f, 3)]
    [InlineData("x", 2f, 0)]
    [InlineData(null, 2f, 0)]
    public void The_batsman_out_is_the_one_heading_for_the_broken_end(string? end, float strikerZ, int outIndex) =>
        Assert.Equal(outIndex, RunOutRules.BatsmanOut(end, strikerZ, 3, 5));

    // run out, free-hit delivery -> wicket, runs, catcher, batsman out
    [Theory]
    [InlineData(true, false, 1, 2, 1, 5)]
    [InlineData(true, true, 1, 2, 0, 5)]
    [InlineData(false, true, 0, 2, 0, 0)]
    [InlineData(false, false, 0, 1, 0, 0)]
    public void The_third_umpires_report(bool runOut, bool freeHit, int wicket, int runs, int catcher, int batsmanOut)
    {
        var r = RunOutRules.ThirdUmpireReport(runOut, freeHit, runs: 2, savedRuns: 1, striker: 3, bowler: 7, batsmanOutIndex: 5);
        Assert.Equal((1, 1, wicket, runs, catcher, batsmanOut, 7), (r.ValidBall, r.CanCountBall, r.IsWicket, r.RunsScored, r.CatcherId, r.BatsmanOut, r.BowlerId));
        Assert.Equal(runOut ? 4 : 0, r.WicketType);
    }

    [Fact]
    public void The_third_umpire_follows_the_decision_recorded_when_the_wicket_was_broken()
    {
        Assert.True(RunOutRules.ThirdUmpireDecision(true));
        Assert.False(RunOutRules.ThirdUmpireDecision(false));
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 0)]
    public void A_failed_attempt_on_an_overstep_is_reported_as_a_no_ball(bool overStep, int valid, int extras)
    {
        var r = RunOutRules.FailedAttemptReport(overStep, savedRuns: 2, striker: 3, bowler: 7);
        Assert.Equal((valid, 1, 2, extras, 0, 0), (r.ValidBall, r.CanCountBall, r.RunsScored, r.ExtraRun, r.IsWicket, r.BatsmanOut));
    }
}
