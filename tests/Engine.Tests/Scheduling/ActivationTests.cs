using System.Collections;

namespace Engine.Tests.Scheduling;

/// <summary>What routines, invocations and fixed steps do when their object is hidden, disabled or paused.</summary>
public sealed class ActivationTests
{
    private sealed class Probe : MonoBehaviour
    {
        public int body, calls, fixedSteps;
        private void Call() => calls++;
        protected override void FixedUpdate() => fixedSteps++;

        public IEnumerator Count()
        {
            while (true)
            {
                body++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_routine_started_on_an_inactive_object_runs_nothing_and_reports_done()
    {
        using var host = HeadlessHost.ForTests();
        using var log = new LogCapture("'hidden-runner'");
        var p = new GameObject("hidden-runner").AddComponent<Probe>();
        p.gameObject.SetActive(false);
        Coroutine c = p.StartCoroutine(p.Count());
        Assert.True(c.IsDone);
        p.gameObject.SetActive(true);
        host.RunFrames(5);
        Assert.Equal(0, p.body);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_routine_goes_on_while_its_behaviour_is_disabled()
    {
        using var host = HeadlessHost.ForTests();
        var p = new GameObject("p").AddComponent<Probe>();
        p.StartCoroutine(p.Count());
        p.enabled = false;
        host.RunFrames(5);
        Assert.Equal(6, p.body);
    }

    [Fact]
    public void A_call_scheduled_on_an_inactive_object_or_a_disabled_behaviour_still_runs()
    {
        using var host = HeadlessHost.ForTests();
        var hidden = new GameObject("h").AddComponent<Probe>();
        var disabled = new GameObject("d").AddComponent<Probe>();
        hidden.gameObject.SetActive(false);
        disabled.enabled = false;
        hidden.Invoke("Call", 0.1f);
        disabled.Invoke("Call", 0.1f);
        host.RunFrames(10);
        Assert.Equal(1, hidden.calls);
        Assert.Equal(1, disabled.calls);
    }

    [Fact]
    public void No_fixed_step_runs_at_time_scale_0()
    {
        using var host = HeadlessHost.ForTests();
        var p = new GameObject("p").AddComponent<Probe>();
        host.RunFrames(3);
        int before = p.fixedSteps;
        Assert.True(before > 0);
        host.Runtime.Clock.TimeScale = 0f;
        host.RunFrames(10);
        Assert.Equal(before, p.fixedSteps);
        host.Runtime.Clock.TimeScale = 0.5f;
        host.RunFrames(2);
        Assert.Equal(before + 2, p.fixedSteps);
    }

    private sealed class Switched : MonoBehaviour
    {
        public int enables, disables;
        protected override void OnEnable() => enables++;
        protected override void OnDisable() => disables++;
    }

    [Fact]
    public void Switching_a_behaviour_off_and_on_again_allocates_nothing()
    {
        using var host = HeadlessHost.ForTests();
        var s = new GameObject("switched").AddComponent<Switched>();
        host.RunFrames(2);
        s.enabled = false;
        s.enabled = true;
        host.RunFrames(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++)
        {
            s.enabled = false;
            host.RunFrames(1);
            s.enabled = true;
            host.RunFrames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(7, s.enables);
        Assert.Equal(6, s.disables);
    }
}
