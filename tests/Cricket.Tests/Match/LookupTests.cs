using Cricket.Core;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Match;

[Collection("GameState")]
public sealed class LookupTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.ForTests();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Both_ways_of_finding_a_service_give_the_first_active_object()
    {
        var hidden = new GameObject("hidden flags");
        hidden.AddComponent<FlagHolder>();
        hidden.SetActive(false);
        Assert.Null(Lookup.Of<FlagHolder>());
        Assert.Null(FlagHolder.instance);

        var shown = new GameObject("flags").AddComponent<FlagHolder>();
        Assert.Same(shown, Lookup.Of<FlagHolder>());
        Assert.Same(shown, FlagHolder.instance);

        // Asked in the other order, after the found one is gone.
        EngineObject.Destroy(shown.gameObject);
        _host.RunFrames(1);
        var next = new GameObject("flags 2").AddComponent<FlagHolder>();
        Assert.Same(next, FlagHolder.instance);
        Assert.Same(next, Lookup.Of<FlagHolder>());
    }

    [Fact]
    public void Another_world_forgets_what_was_found_even_when_the_first_comes_back()
    {
        var first = new GameObject("flags").AddComponent<FlagHolder>();
        Assert.Same(first, Lookup.Of<FlagHolder>());

        using (HeadlessHost other = HeadlessHost.ForTests())
        {
            Assert.Null(Lookup.Of<FlagHolder>());
            Runtime.Current = _host.Runtime;
            first.gameObject.SetActive(false);
            var second = new GameObject("flags 2").AddComponent<FlagHolder>();
            Assert.Same(second, Lookup.Of<FlagHolder>());
            Runtime.Current = other.Runtime;
        }
    }
}
