using System.Numerics;

namespace Engine.Tests.Tweening;

public sealed class TweenControlTests
{
    [Fact]
    public void A_paused_tween_holds_and_goes_on_from_there_when_played()
    {
        using var host = HeadlessHost.ForTests();
        var go = new GameObject("pivot");
        Tween t = go.transform.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        host.RunFrames(30);
        t.Pause();
        float held = go.transform.position.X;
        host.RunFrames(60);
        Assert.Equal(held, go.transform.position.X);
        Assert.False(t.IsPlaying);
        Assert.False(t.IsDone);

        t.Play();
        host.RunFrames(31);
        Assert.Equal(10f, go.transform.position.X, 4);
        Assert.True(t.IsComplete);
    }

    [Fact]
    public void A_kept_chase_move_gets_a_new_end_from_where_it_is_and_restarts()
    {
        using var host = HeadlessHost.ForTests();
        var cam = new GameObject("cam");
        int completions = 0;
        Tween t = cam.transform.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear)
            .SetAutoKill(false).OnComplete(() => completions++);
        host.RunFrames(70);
        Assert.Equal(1, completions);
        Assert.Equal(10f, cam.transform.position.X, 4);

        // A new destination: the move starts again from the camera's position and takes its full second.
        t.ChangeEndValue(new Vector3(10, 0, 20), snapStartValue: true);
        t.Restart();
        host.RunFrames(30);
        Assert.Equal(10f, cam.transform.position.X, 3);
        Assert.Equal(10f, cam.transform.position.Z, 1);
        host.RunFrames(31);
        Assert.Equal(20f, cam.transform.position.Z, 4);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_completed_tween_left_to_auto_kill_and_a_killed_one_do_not_restart()
    {
        using var host = HeadlessHost.ForTests();
        var a = new GameObject("a");
        var b = new GameObject("b");
        Tween done = a.transform.MoveTo(new Vector3(1, 0, 0), 0.1f);
        Tween killed = b.transform.MoveTo(new Vector3(1, 0, 0), 1f);
        host.RunFrames(10);
        killed.Kill();
        done.Restart();
        killed.Restart();
        a.transform.position = Vector3.Zero;
        host.RunFrames(30);
        Assert.Equal(Vector3.Zero, a.transform.position);
        Assert.True(killed.IsDone);
        Assert.Equal(0, TweenEngine.For(host.Runtime).ActiveCount);
    }

    [Fact]
    public void A_restarted_sequence_fires_its_callbacks_again()
    {
        using var host = HeadlessHost.ForTests();
        var go = new GameObject("s");
        int calls = 0;
        Sequence s = Tweens.Sequence();
        s.Append(go.transform.MoveTo(new Vector3(2, 0, 0), 0.5f)).InsertCallback(0.25f, () => calls++).SetAutoKill(false);
        host.RunFrames(40);
        Assert.Equal(1, calls);
        s.Restart();
        host.RunFrames(5);
        Assert.InRange(go.transform.position.X, 0f, 1f);   // playing again from the start
        host.RunFrames(40);
        Assert.Equal(2, calls);
        Assert.Equal(2f, go.transform.position.X, 4);
    }

    [Fact]
    public void A_held_move_started_again_with_a_new_end_allocates_nothing()
    {
        using var host = HeadlessHost.ForTests();
        var go = new GameObject("chaser");
        Tween t = go.transform.MoveTo(new Vector3(1, 0, 0), 0.2f).SetAutoKill(false);
        host.RunFrames(15);
        t.Pause();
        t.ChangeEndValue(new Vector3(2, 0, 0), snapStartValue: true);
        t.Restart();
        host.RunFrames(15);
        t.Pause();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 3; round <= 5; round++)
        {
            t.ChangeEndValue(new Vector3(round, 0, 0), snapStartValue: true);
            t.Restart();
            host.RunFrames(15);
            t.Pause();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(5f, go.transform.position.X, 4);
    }
}
