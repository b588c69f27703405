using Cricket.Field.Batting;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>
/// Runs EdgeRation.CanProduceEdge against the stored counters it keeps in PlayerPrefs, one per play
/// mode and one for a new player. Each test asks for edges many times, then checks how many were
/// granted or where the counters stopped. The counters are shared static state, so the class joins
/// the GameState collection, whose tests xUnit runs one after another, and each case gets its own
/// host.
/// </summary>
[Collection("GameState")]
public sealed class EdgeRationTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.ForTests();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(5, 4)]
    [InlineData(1, 2)]     // a one-over match gets two at most
    public void A_match_gets_only_so_many_edged_catches(int overs, int cap)
    {
        // A grant raises both counters, so ten requests in a five-over match still yield four.
        var rng = new GameRandom(1);
        int granted = 0;
        for (int i = 0; i < 10; i++) if (EdgeRation.CanProduceEdge(rng, 0, overs)) granted++;
        Assert.Equal(cap, granted);
        Assert.Equal(cap, PlayerPrefs.GetInt("perMatchEdgeCount0"));
        Assert.Equal(cap, PlayerPrefs.GetInt(EdgeRation.NewUserKey));
    }

    [Fact]
    public void The_new_player_count_stops_at_five()
    {
        var rng = new GameRandom(1);
        // Three modes with a cap of four each could reach twelve; the shared new-player counter
        // stops at five.
        for (int mode = 0; mode < 3; mode++)
            for (int i = 0; i < 4; i++) EdgeRation.CanProduceEdge(rng, mode, 5);
        Assert.Equal(5, PlayerPrefs.GetInt(EdgeRation.NewUserKey));
    }

    [Fact]
    public void A_test_match_innings_never_gets_a_third()
    {
        PlayerPrefs.SetInt("perMatchEdgeCount7", 2);
        for (int seed = 0; seed < 50; seed++) Assert.False(EdgeRation.CanProduceEdge(new GameRandom(seed), 7, 20));
        PlayerPrefs.SetInt("perMatchEdgeCount7", 1);
        int granted = 0;
        for (int seed = 0; seed < 200; seed++)
        {
            if (!EdgeRation.CanProduceEdge(new GameRandom(seed), 7, 20)) continue;
            granted++;
            // The grant raised the count to 2, which would refuse every later seed, so it goes
            // back to 1.
            PlayerPrefs.SetInt("perMatchEdgeCount7", 1);
        }
        Assert.InRange(granted, 10, 80);   // three in ten for a new player, fewer after
    }
}
