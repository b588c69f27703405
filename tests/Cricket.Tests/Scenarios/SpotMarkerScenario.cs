using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>The user's pitching-spot marker: it spins while he aims, shrinks as it freezes, and a drag past the full length shows the full-toss marker.</summary>
[Collection("GameState")]
public sealed class SpotMarkerScenario
{
    private static BowlingControls Panel => Lookup.Of<BowlingControls>()!;

    private static Vector2 CentreOf(Component c) => c.GetComponent<RectTransform>()!.screenRect.center;

    [Fact]
    public void The_spot_spins_while_aimed_a_drag_beyond_the_full_length_shows_the_full_toss_marker_and_the_spot_freezes()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: false, seed: 5, realField: true);
        var f = m.Field;
        Assert.True(m.Advance(() => Panel.shown && Panel.action == 0 && f.action == -2 && Panel.getArrowPos() > 0.3f && Panel.getArrowPos() < 0.6f, 60f));
        m.Host.Click(CentreOf(Panel.bowlButton!));
        Assert.True(m.Advance(() => Panel.action == 1, 2f));
        m.Host.RunFrames(20);
        if (f.action == -2) m.Host.Click(CentreOf(Panel.bowlButton!));
        Assert.True(m.Advance(() => f.action == 2 && f.canShowJRMPowers && f.userBowlerCanMoveBowlingSpot, 10f), "the aiming never opened");

        GameObject spot = f.bowlingSpotGO!, fullToss = f.bowlingSpotFullTossGO!;
        bool Shown(GameObject go) => go.GetComponent<MeshRenderer>()!.enabled;
        Assert.Equal("spin", f.animationStatus);
        Assert.True(Shown(f.bowlingSpotModel!));
        Quaternion before = spot.transform.rotation;
        m.Host.RunFrames(3);
        Assert.NotEqual(before, spot.transform.rotation);

        // A long drag up the screen carries the spot past the full length.
        m.Host.Drag(new Vector2(640f, 650f), new Vector2(640f, 150f), 10);
        Assert.True(spot.transform.position.Z > 9.8f, "the spot is at z " + spot.transform.position.Z);
        Assert.True(f.IsFullTossBall);
        Assert.True(Shown(fullToss.transform.Find("bowlingSpotFullTossModel")!.gameObject));
        Assert.False(Shown(f.bowlingSpotModel!));
        Vector3 marker = fullToss.transform.position;
        Assert.Equal(8.8f, marker.Z, 3);
        Assert.InRange(marker.Y, 0f, 0.58f);
        Assert.InRange(marker.X, -1.02f, 1.2f);

        // The run-up freezes the spot: it stops turning and shrinks to half its size.
        Assert.True(m.Advance(() => f.animationStatus == "spinToFreeze", 10f), "the spot never froze");
        Assert.True(m.Advance(() => f.animationStatus == "idle", 2f));
        Assert.InRange(spot.transform.localScale.X, 0.45f, 0.55f);

        // The full toss reaches the striker's crease without pitching.
        Assert.True(m.Advance(() => f.action != 3 || f.ball!.transform.position.Z > 8.8f, 10f));
        Assert.Equal(0, f.ballNoOfBounce);
        Assert.Empty(m.Faults);
    }
}
