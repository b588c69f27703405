using Cricket.Field.Running;
using Xunit;

namespace Cricket.Tests.Field.Running;

public sealed class ComputerRunningTests
{
    // computer bats, can run, ball held, ball to throw target (-1: no receiver yet), mode, edge, gave up, seconds, pickup -> decision
    [Theory]
    [InlineData(true, true, false, -1f, 0, false, false, 1.1f, 35.1f, RunDecision.Run)]
    [InlineData(true, true, false, -1f, 0, false, false, 1f, 60f, RunDecision.None)]
    [InlineData(true, true, false, -1f, 0, false, false, 2f, 35f, RunDecision.None)]
    [InlineData(true, true, false, -1f, 0, true, false, 2f, 60f, RunDecision.None)]
    [InlineData(true, true, false, -1f, 0, false, true, 2f, 60f, RunDecision.None)]
    [InlineData(false, true, false, -1f, 0, false, false, 2f, 60f, RunDecision.None)]
    [InlineData(true, false, false, -1f, 0, false, false, 2f, 60f, RunDecision.None)]
    [InlineData(true, true, true, 44.9f, 0, false, false, 2f, 60f, RunDecision.GiveUp)]
    [InlineData(true, true, true, 45f, 0, false, false, 2f, 60f, RunDecision.None)]
    [InlineData(true, true, true, 49.9f, 7, false, false, 2f, 60f, RunDecision.GiveUp)]
    [InlineData(true, true, true, 50f, 7, false, false, 2f, 60f, RunDecision.None)]
    [InlineData(true, true, true, -1f, 0, false, false, 2f, 60f, RunDecision.None)]
    [InlineData(true, true, true, 10f, 0, true, false, 2f, 60f, RunDecision.GiveUp)]
    public void The_computer_runs_by_where_the_fielders_are(bool computerBats, bool canRun, bool held, float toTarget, int mode,
        bool edge, bool gaveUp, float seconds, float pickup, RunDecision expected)
    {
        float? target = toTarget < 0f ? null : toTarget;
        Assert.Equal(expected, ComputerRunning.Decide(computerBats, canRun, held, target, mode, edge, gaveUp, seconds, pickup));
    }
}
