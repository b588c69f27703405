using System.Numerics;
using Cricket.Field.Running;
using Xunit;

namespace Cricket.Tests.Field.Running;

public sealed class RunnerMovesTests
{
    // status, ball z, ball status -> backing up ends (striker's crease at 8.8)
    [Theory]
    [InlineData("getReady", 5f, "", false)]
    [InlineData("getReady", 8.9f, "", true)]
    [InlineData("getReady", 5f, "shotSuccess", true)]
    [InlineData("backToCrease", 9f, "shotSuccess", false)]
    public void The_non_striker_backs_up_until_the_ball_passes_or_is_hit(string status, float ballZ, string ballStatus, bool ends) =>
        Assert.Equal(ends, RunningRules.BackUpEnds(status, ballZ, 8.8f, ballStatus));

    // batsman model, as striker, bowler side -> target x
    [Theory]
    [InlineData(true, true, "right", 1f)]
    [InlineData(true, false, "right", 2f)]
    [InlineData(false, true, "left", 3f)]
    [InlineData(false, true, "right", -3f)]
    [InlineData(false, false, "right", -4f)]
    [InlineData(false, false, "", 4f)]
    public void The_runner_model_runs_on_the_side_away_from_the_bowler(bool batsmanModel, bool asStriker, string side, float x)
    {
        var t = RunningRules.RunTarget(batsmanModel, asStriker, new Vector3(1f, 0f, -11f), new Vector3(2f, 0f, 11f),
            new Vector3(3f, 0f, -11f), new Vector3(4f, 0f, 11f), side);
        Assert.Equal(x, t.X);
    }

    // cancel, z -> striker arrives, striker reached, non-striker arrives (near lines -6 / +6, reach lines -9.2 / +9.2)
    [Theory]
    [InlineData(false, -6.1f, true, false, false)]
    [InlineData(false, -9.3f, true, true, false)]
    [InlineData(false, 6.1f, false, false, true)]
    [InlineData(true, 6.1f, true, false, false)]
    [InlineData(true, 9.3f, true, true, false)]
    [InlineData(true, -6.1f, false, false, true)]
    public void Arrival_and_end_lines_swap_when_a_cancel_turns_them_back(bool cancel, float z, bool strikerArrives, bool strikerReached, bool nonStrikerArrives)
    {
        Assert.Equal(strikerArrives, RunningRules.StrikerArrives(cancel, z, -6f, 6f));
        Assert.Equal(strikerReached, RunningRules.StrikerReached(cancel, z, -9.2f, 9.2f));
        Assert.Equal(nonStrikerArrives, RunningRules.NonStrikerArrives(cancel, z, -6f, 6f));
    }
}
