using Cricket.Field.Running;
using Xunit;

namespace Cricket.Tests.Field.Running;

public sealed class RunRecordTests
{
    [Fact]
    public void A_replay_repeats_the_recorded_starts_and_cancels_in_order()
    {
        var rec = new RunRecord();
        rec.RecordStart(0, 1.2f);
        rec.RecordCancel(0, 1.8f);
        rec.RecordStart(0, 2.5f);

        Assert.Equal(ReplayCue.None, rec.ReplayStep(0, RunnerStatus.BackToCrease, 1.1f));
        Assert.Equal(ReplayCue.Run, rec.ReplayStep(0, RunnerStatus.BackToCrease, 1.2f));
        Assert.Equal(ReplayCue.None, rec.ReplayStep(0, RunnerStatus.Run, 1.7f));
        Assert.Equal(ReplayCue.Cancel, rec.ReplayStep(0, RunnerStatus.Run, 1.8f));
        Assert.Equal(ReplayCue.None, rec.ReplayStep(0, RunnerStatus.Run, 1.9f));
        Assert.Equal(ReplayCue.Run, rec.ReplayStep(0, RunnerStatus.ComeToHalt, 2.6f));
        Assert.Equal(ReplayCue.None, rec.ReplayStep(0, RunnerStatus.ComeToHalt, 9f));
        Assert.Equal(new[] { 1.2f, 2.5f }, rec.TakeRunTimings);
    }

    [Fact]
    public void The_replay_counters_stop_at_the_end_of_their_row()
    {
        var rec = new RunRecord();
        for (int i = 0; i < 14; i++)
        {
            rec.RecordStart(0, 1f + i);
            rec.RecordCancel(0, 1.5f + i);
        }
        Assert.Equal(RunRecord.Size, rec.SaveRunAgainCount);

        int starts = 0, cancels = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            float t = frame * 0.1f;
            if (rec.ReplayStep(0, RunnerStatus.BackToCrease, t) == ReplayCue.Run) starts++;
            if (rec.ReplayStep(0, RunnerStatus.Run, t) == ReplayCue.Cancel) cancels++;
        }
        Assert.Equal(RunRecord.Size, starts);
        Assert.Equal(RunRecord.Size, cancels);
        Assert.Equal(0f, rec.NextStart(0));
        Assert.Equal(0f, rec.NextCancel(0));
    }

    [Fact]
    public void Each_run_count_has_its_own_row_and_a_new_ball_forgets_them()
    {
        var rec = new RunRecord();
        rec.RecordStart(0, 1f);
        rec.ResetPositions();
        rec.RecordStart(1, 3f);
        rec.ResetPositions();

        Assert.Equal(1f, rec.NextStart(0));
        Assert.Equal(3f, rec.NextStart(1));
        Assert.Equal(0f, rec.NextStart(RunRecord.Size));
        Assert.Equal(0f, rec.NextStart(-1));

        rec.Clear();
        Assert.Equal(0f, rec.NextStart(0));
        Assert.Empty(rec.TakeRunTimings);
    }
}
