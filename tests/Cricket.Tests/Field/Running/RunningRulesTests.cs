using System.Numerics;
using Cricket.Field.Rules;
using Cricket.Field.Running;
using Xunit;

namespace Cricket.Tests.Field.Running;

public sealed class RunningRulesTests
{
    // status, cancel in force, at the rope, runs done, batsman model z -> cancel accepted
    [Theory]
    [InlineData("run", false, false, 0, 0f, true)]
    [InlineData("run", false, false, 0, 8.8f, true)]
    [InlineData("run", false, false, 0, 4f, true)]
    [InlineData("run", false, false, 0, -0.1f, false)]
    [InlineData("run", false, false, 0, 8.9f, false)]
    [InlineData("run", false, false, 1, -4f, true)]
    [InlineData("run", false, false, 1, 0.1f, false)]
    [InlineData("run", false, false, 1, -8.9f, false)]
    [InlineData("run", true, false, 0, 4f, false)]
    [InlineData("run", false, true, 0, 4f, false)]
    [InlineData("reachTheCrease", false, false, 0, 4f, false)]
    [InlineData("comeToHalt", false, false, 0, 4f, false)]
    public void A_cancel_is_taken_only_in_the_first_half_of_a_run(string status, bool cancel, bool rope, int runs, float z, bool accepted) =>
        Assert.Equal(accepted, RunningRules.CanCancel(status, cancel, rope, runs, z));

    // replay, recorded runs, runs done, recorded run out -> speed
    [Theory]
    [InlineData(false, 2, 1, true, 6f)]
    [InlineData(true, 2, 1, true, 5.8f)]
    [InlineData(true, 2, 1, false, 6.2f)]
    [InlineData(true, 2, 0, true, 6f)]
    public void A_replay_reruns_the_last_run_to_show_the_recorded_outcome(bool replay, int recorded, int done, bool runOut, float speed) =>
        Assert.Equal(speed, RunningRules.SpeedOf(replay, recorded, done, runOut));

    // runs, target, runner out, rope, chase, replay -> runs after, target after, counted, target reached
    [Theory]
    [InlineData(1, 5, false, false, true, false, 2, 4, true, false)]
    [InlineData(1, 1, false, false, true, false, 2, 0, true, true)]
    [InlineData(1, 1, false, false, true, true, 2, 0, true, false)]
    [InlineData(1, 1, false, false, false, false, 2, 1, true, false)]
    [InlineData(1, 5, true, false, true, false, 1, 5, false, false)]
    [InlineData(1, 5, false, true, true, false, 1, 5, false, false)]
    public void A_completed_run_counts_unless_a_runner_is_out_or_the_ball_is_over_the_rope(int runs, int target, bool runnerOut, bool rope,
        bool chase, bool replay, int runsAfter, int targetAfter, bool counted, bool reached) =>
        Assert.Equal(new RunCompletion(runsAfter, targetAfter, counted, reached), RunningRules.Complete(runs, target, runnerOut, rope, chase, replay));

    // mode, innings -> chase
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(5, 0, true)]
    [InlineData(7, 1, false)]
    [InlineData(7, 3, true)]
    public void Which_innings_is_a_chase(int mode, int innings, bool chase) => Assert.Equal(chase, RunningRules.IsChase(mode, innings));

    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(false, 3, true)]
    [InlineData(true, 3, false)]
    public void The_fourth_run_is_the_last(bool cancel, int runs, bool last) => Assert.Equal(last, RunningRules.IsLastRun(cancel, runs));

    // cancel, non-striker is the batsman model -> end line (striker reach -11, non-striker reach 11)
    [Theory]
    [InlineData(true, true, -11f)]
    [InlineData(false, true, 7.28f)]
    [InlineData(false, false, 11f)]
    public void Where_the_non_strikers_run_ends(bool cancel, bool batsmanModel, float endZ) =>
        Assert.Equal(endZ, RunningRules.NonStrikerEndZ(cancel, batsmanModel, -11f, 11f));

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void A_slowing_runner_comes_to_a_halt_and_never_runs_backwards(float dt)
    {
        float speed = RunningRules.RunSpeed;
        int frames = 0;
        while (!RunningRules.Halts(speed) && frames < 10000)
        {
            speed = RunningRules.Decay(speed, dt);
            Assert.True(speed >= 0f);
            frames++;
        }
        Assert.True(RunningRules.Halts(speed) || speed == 0f);
        Assert.True(frames < 10000);
    }

    [Fact]
    public void A_run_along_its_heading_reaches_the_target_and_a_cancel_goes_back()
    {
        var from = new Vector3(0.35f, 0f, 9.3f);
        var to = new Vector3(0.9f, 0f, -11f);
        float heading = Angles.AngleBetweenTwoGameObjects(from, to);
        float length = Angles.GroundDistance(from, to);
        var there = RunningRules.Step(from, heading, RunningRules.RunSpeed, length / RunningRules.RunSpeed);
        Assert.Equal(to.X, there.X, 3);
        Assert.Equal(to.Z, there.Z, 3);
        var back = RunningRules.Step(there, heading, RunningRules.RunSpeed, length / RunningRules.RunSpeed, -1);
        Assert.Equal(from.Z, back.Z, 3);
    }

    [Theory]
    [InlineData(true, false, 3.1f, true)]
    [InlineData(true, false, 3f, false)]
    [InlineData(true, true, 10f, false)]
    [InlineData(false, false, 10f, false)]
    [InlineData(true, false, -1f, true)]
    public void The_run_button_returns_after_a_halt_while_the_ball_is_away_from_the_throws_target(bool canRun, bool rope, float toTarget, bool shows) =>
        Assert.Equal(shows, RunningRules.ShowRunButtonAfterHalt(canRun, rope, toTarget < 0f ? null : toTarget));
}
