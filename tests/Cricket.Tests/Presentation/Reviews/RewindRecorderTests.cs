using System.Numerics;
using Cricket.Presentation.Reviews;
using Xunit;

namespace Cricket.Tests.Presentation.Reviews;

public sealed class RewindRecorderTests
{
    private static Vector3 P(int i) => new(i, 0f, 0f);

    /// <summary>Records positions 1..n, then rewinds, giving the ball's x each frame and the clip speeds set.</summary>
    private static (List<int> Path, List<float> Speeds, RewindRecorder Rec) Run(int n, int frames)
    {
        var rec = new RewindRecorder { CanRecord = true };
        for (int i = 1; i <= n; i++) rec.Step(P(i));
        rec.StartRewind();
        var path = new List<int>();
        var speeds = new List<float>();
        Vector3 ball = P(n);
        for (int f = 0; f < frames && !rec.ReviewOver; f++)
        {
            var (at, speed) = rec.Step(ball);
            if (at is { } a) { ball = a; path.Add((int)a.X); }
            if (speed is { } s) speeds.Add(s);
        }
        return (path, speeds, rec);
    }

    [Fact]
    public void The_passes_run_back_and_forth_and_the_clip_turns_with_them()
    {
        // With no freeze (the contact missed in the fifth pass) the fifth pass ends the review.
        var (path, speeds, rec) = Run(3, 200);
        // Each pass walks the three positions; the frame that ends a pass puts the ball at the next pass's start.
        Assert.Equal(new[] { 3, 2, 1, 1, 1, 2, 3, 3, 3, 2, 1, 1, 1, 2, 3, 3, 3, 2, 1, 1 }, path);
        Assert.Equal(new[] { 1f, -1f, 1f, -1f, 1f }, speeds);
        Assert.Equal(5, rec.Passes);
        Assert.True(rec.ReviewOver);
    }

    [Fact]
    public void The_freeze_only_falls_in_the_fifth_pass_and_once()
    {
        var rec = new RewindRecorder { CanRecord = true };
        for (int i = 1; i <= 2; i++) rec.Step(P(i));
        rec.StartRewind();
        var freezes = new List<int>();
        bool frozen = false;
        for (int f = 0; f < 100 && !rec.ReviewOver; f++)
        {
            rec.Step(Vector3.Zero);
            if (rec.FreezesNow(contactCrossed: true, frozen)) { freezes.Add(rec.Passes); frozen = true; rec.Frozen(); }
        }
        // Four passes complete before it: the fifth, a backward one, is frozen, and the freeze ends the review.
        Assert.Equal(new[] { 4 }, freezes);
        Assert.Equal(5, rec.Passes);
        Assert.True(rec.ReviewOver);
    }

    [Fact]
    public void Nothing_moves_without_recording_and_a_stop_forgets_the_path()
    {
        var rec = new RewindRecorder();
        rec.Step(P(1));
        Assert.Equal(0, rec.Recorded);
        rec.CanRecord = true;
        rec.Step(P(1));
        rec.Step(P(2));
        Assert.Equal(2, rec.Recorded);
        rec.StopRewind();
        Assert.Equal(0, rec.Recorded);
        Assert.True(rec.CanRecord);
    }
}
