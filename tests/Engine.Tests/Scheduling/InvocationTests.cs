namespace Engine.Tests.Scheduling;

[Collection("GameState")]
public sealed class InvocationTests
{
    private sealed class Counter : MonoBehaviour
    {
        public int once, ticks, other;
        private void Once() => once++;
        private void Tick() => ticks++;
        private void Other() => other++;
    }

    private sealed class NoSuchMethodHolder : MonoBehaviour { }

    [Fact]
    public void A_delayed_call_runs_once_when_due_and_a_cancelled_one_never()
    {
        using var host = HeadlessHost.ForTests();
        var c = new GameObject("c").AddComponent<Counter>();
        c.Invoke("Once", 0.5f);
        c.Invoke("Other", 0.5f);
        c.CancelInvoke("Other");
        Assert.True(c.IsInvoking("Once"));
        Assert.False(c.IsInvoking("Other"));

        host.RunFrames(28);
        Assert.Equal(0, c.once);
        host.RunFrames(4);   // 0.5 s is frame 30 at 60 steps a second
        Assert.Equal(1, c.once);
        host.RunFrames(60);
        Assert.Equal(1, c.once);
        Assert.Equal(0, c.other);
        Assert.False(c.IsInvoking());
    }

    [Theory]
    [InlineData(0.1f, 0.25f, 1.0f, 4)]    // 0.1, 0.35, 0.6, 0.85
    [InlineData(0f, 0.5f, 1.0f, 3)]       // 0 (the next frame), 0.5, 1.0
    [InlineData(2f, 0.1f, 1.0f, 0)]       // not due yet
    public void A_repeating_call_runs_at_each_interval(float delay, float rate, float seconds, int expected)
    {
        using var host = HeadlessHost.ForTests();
        var c = new GameObject("c").AddComponent<Counter>();
        c.InvokeRepeating("Tick", delay, rate);
        host.RunFrames((int)MathF.Round(seconds * 60f) + 1);
        Assert.Equal(expected, c.ticks);

        c.CancelInvoke();
        int before = c.ticks;
        host.RunFrames(120);
        Assert.Equal(before, c.ticks);
    }

    [Fact]
    public void Calls_die_with_their_owner_destroyed_and_go_on_while_it_is_deactivated()
    {
        using var host = HeadlessHost.ForTests();
        var a = new GameObject("a").AddComponent<Counter>();
        var b = new GameObject("b").AddComponent<Counter>();
        var c = new GameObject("c").AddComponent<Counter>();
        a.InvokeRepeating("Tick", 0f, 0.1f);
        b.InvokeRepeating("Tick", 0f, 0.1f);
        c.Invoke("Once", 0.5f);
        host.RunFrames(2);
        EngineObject.Destroy(a.gameObject);
        b.gameObject.SetActive(false);
        c.gameObject.SetActive(false);   // a banner hidden before its hand-back is due
        host.RunFrames(1);
        int ta = a.ticks, tb = b.ticks;
        host.RunFrames(60);
        Assert.Equal(ta, a.ticks);
        Assert.True(b.ticks >= tb + 5);
        Assert.True(b.IsInvoking());
        Assert.Equal(1, c.once);
        b.CancelInvoke();
        Assert.False(b.IsInvoking());
    }

    [Fact]
    public void An_unknown_name_is_logged_once_with_type_and_name_and_nothing_throws()
    {
        using var host = HeadlessHost.ForTests();
        using var log = new LogCapture(nameof(NoSuchMethodHolder));
        var h = new GameObject("h").AddComponent<NoSuchMethodHolder>();
        h.Invoke("MissingMethod", 0f);
        h.InvokeRepeating("MissingMethod", 0f, 1f);
        host.RunFrames(3);
        string line = Assert.Single(log.Lines);
        Assert.Contains("MissingMethod", line);
        Assert.False(h.IsInvoking());
        Assert.Empty(host.Runtime.CaughtExceptions);
    }

    [Fact]
    public void A_call_armed_again_and_cancelled_after_the_first_allocates_nothing()
    {
        using var host = HeadlessHost.ForTests();
        var c = new GameObject("c").AddComponent<Counter>();
        c.Invoke("Once", 0.1f);
        c.Invoke("Other", 0.1f);
        c.CancelInvoke("Other");
        host.RunFrames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 3; round++)
        {
            c.Invoke("Once", 0.1f);
            if (!c.IsInvoking("Other")) c.Invoke("Other", 0.1f);
            c.CancelInvoke("Other");
            host.RunFrames(10);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, c.once);
        Assert.Equal(0, c.other);
    }
}
