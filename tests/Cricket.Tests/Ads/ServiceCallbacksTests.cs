using Cricket.Ads;
using Engine;
using Xunit;

namespace Cricket.Tests.Ads;

/// <summary>How the stand-in services' answers reach game code.</summary>
public sealed class ServiceCallbacksTests
{
    [Fact]
    public void Answers_come_on_a_later_frame_after_their_real_time_delay_in_order_and_a_throwing_one_stops_only_itself()
    {
        using var host = HeadlessHost.ForTests();
        var heard = new List<string>();
        host.Runtime.Clock.TimeScale = 0f;
        ServiceCallbacks.Post("test", 0f, () => heard.Add("a"));
        ServiceCallbacks.Post("test", 0f, () => throw new InvalidOperationException("boom"));
        ServiceCallbacks.Post("test", 0f, () => heard.Add("b"));
        ServiceCallbacks.Post("test", 0.5f, () => heard.Add("late"));
        Assert.Empty(heard);   // never inside the call
        host.RunFrames(1);
        Assert.Equal(new[] { "a", "b" }, heard);
        Assert.Single(host.Runtime.CaughtExceptions);
        host.RunFrames(28);
        Assert.Equal(2, heard.Count);
        host.RunFrames(2);   // real time: the stopped game clock does not hold it
        Assert.Equal(new[] { "a", "b", "late" }, heard);
    }
}
