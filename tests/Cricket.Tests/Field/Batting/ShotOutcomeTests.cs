using Cricket.Field.Batting;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>
/// Follows a hit from its inputs through ShotOutcome.Work to a HitOutcome: ball angle, flight, edge
/// and keeper direction. User shots are built by UserShot, which reads the timing meter and copies
/// its multipliers into the inputs through With; the computer's are built directly. The edge ration
/// is passed in as a callback, so a test can refuse, grant or forbid it without stored counters.
/// Angles run from +x towards +z, so a left-hander's mirror image is 180 minus the angle.
/// </summary>
public class ShotOutcomeTests
{
    /// <summary>
    /// The meter is read for ball position z with the same settings in each test, so z and the loft
    /// alone tell one timing case from another.
    /// </summary>
    private static HitInputs UserShot(string shot, float z, bool lofted) => With(new HitInputs
    {
        ShotPlayed = shot,
        UserBats = true,
        ControlFactor = 0.05f,          // keeps the thin edge out of reach, so only timing shapes the hit
        SwipeAngle = 210f,
        PowerShot = lofted,
        BatMeetingHeight = 0.6f,
        WantedAnimationSpeed = 0.8f,
        Confidence = 10f,
        BallSpotLength = 15f,
    }, BattingTimingMeter.Read(z, 5, 1f, 1f));

    /// <summary>
    /// Work takes its timing from these four fields, so they must come from one reading; mixing two
    /// would describe a ball that was both perfect and mistimed.
    /// </summary>
    private static HitInputs With(HitInputs h, TimingReading r) => h with
    {
        PerfectShot = r.PerfectShot,
        MistimedShot = r.MistimedShot,
        HorizontalSpeedMultiplier = r.HorizontalSpeedMultiplier,
        FirstBounceMultiplier = r.FirstBounceMultiplier,
    };

    private static bool NoEdge() => false;

    // Ball z at the meter: 0 perfect, 1 good, 2 late, 4 too late, -1 nice try, -2 early, -4 too early.
    [Theory]
    [InlineData(0f, "PERFECT", 30f)]
    [InlineData(1f, "GOOD", 25f)]
    [InlineData(2f, "LATE", 23.75f)]
    [InlineData(4f, "TOO LATE", 22.5f)]
    [InlineData(-1f, "NICE TRY", 25f)]
    [InlineData(-2f, "EARLY", 23.75f)]
    [InlineData(-4f, "TOO EARLY", 22.5f)]
    public void A_grounded_drive_flies_by_its_timing(float z, string verdict, float speed)
    {
        Assert.Equal(verdict, BattingTimingMeter.Read(z, 5, 1f, 1f).Label);
        HitOutcome hit = ShotOutcome.Work(UserShot("bt6CoverDrive", z, lofted: false), new GameRandom(3), NoEdge);
        // The swipe is 210 and the random spread stays within 9.5 degrees either side.
        Assert.InRange(hit.BallAngle, 200.5f, 219.5f);
        Flight f = hit.Flight!.Value;
        // Timing scales the speed: against 25 for a good hit, perfect gives 1.2 times, late 0.95
        // and too late 0.9.
        Assert.Equal(speed, f.HorizontalSpeed, 3);
        Assert.Equal((1.2f, 12f), (f.Height, f.FirstBounceDistance));
        Assert.Equal(210f, f.ProjectileAngle, 3);          // leaves the bat at half the peak: 30 degrees up the arc
        // From 210 the arc has 150 degrees left to 360, to be covered in the time to the first
        // bounce. A perfect hit takes 12 / 30 = 0.4 s, which gives 375 degrees a second.
        Assert.Equal(speed * 150f / 12f, f.AnglePerSecond, 2);
        Assert.Equal("straight", hit.KeeperDirection);
    }

    /// <summary>
    /// Perfect timing alone is sure of a carry past 85; the nice try at -1 may land anywhere from
    /// the short band to the longest carry, so its range is wide.
    /// </summary>
    [Theory]
    [InlineData(0f, 85f, 94f)]
    [InlineData(1f, 40f, 60f)]
    [InlineData(2f, 40f, 60f)]
    [InlineData(4f, 40f, 60f)]
    [InlineData(-2f, 40f, 60f)]
    [InlineData(-4f, 40f, 60f)]
    [InlineData(-1f, 40f, 104f)]
    public void A_lofted_hit_carries_by_its_timing(float z, float shortest, float longest)
    {
        for (int seed = 0; seed < 40; seed++)
        {
            HitOutcome hit = ShotOutcome.Work(UserShot("loftStraight", z, lofted: true), new GameRandom(seed), NoEdge);
            Flight f = hit.Flight!.Value;
            Assert.InRange(f.FirstBounceDistance, shortest, longest);
            Assert.InRange(f.HorizontalSpeed, 23f, 27f);
            // The peak is drawn as a share of the carry, so a carry of 85 rises to between about
            // 12.1 and 17.
            Assert.InRange(f.Height, f.FirstBounceDistance / 7f, f.FirstBounceDistance / 5f);
        }
    }

    /// <summary>
    /// The swipe is already a direction on the field, so mirroring it for a left-hander would send
    /// 210 to 330 and fail the second row.
    /// </summary>
    [Theory]
    [InlineData(false, false, 210f)]
    [InlineData(true, true, 210f)]     // a left-handed user's hit goes where he swiped
    public void A_swiped_hit_follows_the_swipe(bool strikerLeft, bool batsmanLeft, float heading)
    {
        var h = UserShot("bt6CoverDrive", 0f, false) with { StrikerLeftHanded = strikerLeft, BatsmanLeftHanded = batsmanLeft };
        Assert.InRange(ShotOutcome.Work(h, new GameRandom(5), NoEdge).BallAngle, heading - 9.5f, heading + 9.5f);
    }

    /// <summary>
    /// With no swipe angle the direction comes from the shot's name and is mirrored for a
    /// left-hander: 180 - 210 = -30, which is 330.
    /// </summary>
    [Theory]
    [InlineData(false, 210f)]
    [InlineData(true, 330f)]           // the off side of a left-hander is +x
    public void A_key_shot_takes_its_own_direction(bool leftHanded, float heading)
    {
        var h = UserShot("bt6CoverDrive", 0f, false) with { SwipeAngle = null, StrikerLeftHanded = leftHanded, BatsmanLeftHanded = leftHanded };
        Assert.InRange(ShotOutcome.Work(h, new GameRandom(5), NoEdge).BallAngle, heading - 15f, heading + 15f);
    }

    [Theory]
    [InlineData(false, 105f)]
    [InlineData(true, 75f)]
    public void A_thin_edge_flies_to_the_slips(bool leftHanded, float heading)
    {
        // ControlFactor stays at zero, which leaves the thin edge possible; UserShot sets it to
        // 0.05 to rule that out.
        var h = new HitInputs { ShotPlayed = "bt6CoverDrive", BatsmanLeftHanded = leftHanded, BatMeetingHeight = 0.6f };
        int slips = 0;
        for (int seed = 0; seed < 400; seed++)
        {
            HitOutcome hit = ShotOutcome.Work(h, new GameRandom(seed), NoEdge);
            if (!hit.SlipShot) continue;
            slips++;
            Assert.Equal(heading, hit.BallAngle);
            Assert.Equal(19f, hit.Flight!.Value.FirstBounceDistance);
        }
        // One in fifty of 400 seeds is about eight, so the range is loose but still fails if slip
        // edges vanish or become common.
        Assert.InRange(slips, 1, 30);    // about one in fifty
    }

    /// <summary>
    /// The length limit lies between 14.8 and 14.9, and the left-handed row expects the same catch
    /// mirrored.
    /// </summary>
    [Theory]
    [InlineData(false, false, 14.8f, true)]
    [InlineData(false, true, 14.8f, false)]     // a free hit is never an edged catch
    [InlineData(false, false, 14.9f, false)]    // too full
    [InlineData(true, false, 14.8f, true)]
    public void An_edged_straight_drive_carries_to_the_keeper(bool leftHanded, bool freeHit, float length, bool caught)
    {
        var h = new HitInputs { ShotPlayed = "bt6StraightDrive", BatsmanLeftHanded = leftHanded, LineFreeHit = freeHit, BallSpotLength = length, BatMeetingHeight = 0.6f };
        int asked = 0;
        HitOutcome hit = ShotOutcome.Work(h, new GameRandom(1), () => { asked++; return true; });
        // The ration is asked once in each row, even where the free hit or the length rules the
        // catch out.
        Assert.Equal(1, asked);
        Assert.Equal(caught, hit.EdgeCatch);
        if (!caught) return;
        // A ball caught behind has no curve, so callers must look at EdgeCatch before reading
        // Flight.
        Assert.Null(hit.Flight);
        // Mirrors a left-hander's angle so one range serves both: 84.6 becomes 95.4.
        float behind = leftHanded ? 180f - hit.BallAngle : hit.BallAngle;
        Assert.InRange(behind, 95.1f, 95.6f);
        Assert.False(hit.SlipShot);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void Short_modes_never_ask_for_an_edge(int mode)
    {
        // The callback throws, so even one request for an edge in these modes fails the test.
        var h = new HitInputs { ShotPlayed = "bt6StraightDrive", PlayMode = mode, BatMeetingHeight = 0.6f };
        Assert.False(ShotOutcome.Work(h, new GameRandom(1), () => throw new InvalidOperationException()).EdgeCatch);
    }

    [Fact]
    public void A_computer_power_shot_with_no_confidence_lands_in_one_of_two_bands()
    {
        var h = new HitInputs { ShotPlayed = "loftStraight", PowerShot = true, ConfidenceLevel = true, Confidence = 0f, BatMeetingHeight = 0.6f };
        for (int seed = 0; seed < 200; seed++)
        {
            HitOutcome hit = ShotOutcome.Work(h, new GameRandom(seed), NoEdge);
            // A slip edge bounces at 19, outside both bands, and is not the power shot under test.
            if (hit.SlipShot) continue;
            float d = hit.Flight!.Value.FirstBounceDistance;
            // In this pattern "and" binds tighter than "or", so it reads as 50 to 59, or 80 to
            // 104; the gap between them must stay empty.
            Assert.True(d is >= 50f and <= 59f or >= 80f and <= 104f, d.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void A_lofted_late_cut_hit_above_its_peak_still_flies()
    {
        // The bat meets the ball at 2, above the peak of 1. The ratio 2 has no arcsine, so the
        // curve starts at its top, 270; the remaining 90 degrees take 10 / 18 s, which gives 162 a
        // second.
        Flight late = Flight.Curve(2f, 1f, 10f, 18f);
        Assert.Equal(270f, late.ProjectileAngle, 3);
        Assert.Equal(162f, late.AnglePerSecond, 3);
        var h = new HitInputs { ShotPlayed = "bt6LateCut", PowerShot = true, ConfidenceLevel = true, Confidence = 0f, BatMeetingHeight = 1.9f };
        for (int seed = 0; seed < 50; seed++)
        {
            Flight f = ShotOutcome.Work(h, new GameRandom(seed), NoEdge).Flight!.Value;
            Assert.False(float.IsNaN(f.ProjectileAngle) || float.IsNaN(f.AnglePerSecond));
        }
    }

    /// <summary>
    /// Both limits belong to the sides: 90 to 210 is off side, strictly between 210 and 330 is
    /// straight, and the rest, through 0, is leg side.
    /// </summary>
    [Theory]
    [InlineData(90f, "offSide")]
    [InlineData(210f, "offSide")]
    [InlineData(210.1f, "straight")]
    [InlineData(329.9f, "straight")]
    [InlineData(330f, "legSide")]
    [InlineData(45f, "legSide")]
    public void The_keeper_follows_the_hits_side(float angle, string side) =>
        Assert.Equal(side, ShotOutcome.KeeperDirection(angle));

    /// <summary>
    /// Short matches scale the loss: with dec 1, ten overs take off 1, five take 2 / 5 = 0.4, and
    /// zero overs, read as one, take 2. The result stops at zero, as 0.5 less the loss shows.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 10, 4f)]
    [InlineData(5f, 1f, 5, 4.6f)]
    [InlineData(0.5f, 1f, 20, 0f)]
    [InlineData(5f, 1f, 0, 3f)]       // no overs set counts as one
    public void A_beaten_striker_loses_confidence(float confidence, float dec, int overs, float after) =>
        Assert.Equal(after, ConfidenceLoss.After(confidence, dec, overs), 4);
}
