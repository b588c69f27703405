using Cricket.Field.Batting;
using Xunit;

namespace Cricket.Tests.Field.Batting;

public class BattingTimingMeterTests
{
    // Ball z of m / 20 puts the needle at m.
    [Theory]
    [InlineData(0f, 10, "PERFECT")]
    [InlineData(10f, 10, "PERFECT")]     // the band's own edge is perfect
    [InlineData(-10f, 10, "PERFECT")]
    [InlineData(-10.5f, 10, "NICE TRY")]
    [InlineData(10.5f, 10, "GOOD")]
    [InlineData(-30f, 10, "NICE TRY")]   // -30 is not below -30
    [InlineData(-30.5f, 10, "EARLY")]
    [InlineData(-65f, 10, "EARLY")]
    [InlineData(-65.5f, 10, "TOO EARLY")]
    [InlineData(30f, 10, "GOOD")]
    [InlineData(30.5f, 10, "LATE")]
    [InlineData(65f, 10, "LATE")]
    [InlineData(65.5f, 10, "TOO LATE")]
    [InlineData(-30f, 30, "PERFECT")]    // a wide perfect band is tried first
    [InlineData(-30f, 3, "NICE TRY")]
    [InlineData(-500f, 3, "TOO EARLY")]  // the needle stops at -100
    [InlineData(500f, 3, "TOO LATE")]
    public void The_verdict_bands_meet_at_their_edges(float meter, int perfect, string label)
    {
        TimingReading r = BattingTimingMeter.Read(meter / 20f, perfect, 0.5f, 0.5f);
        Assert.Equal(label, r.Label);
        Assert.InRange(r.Meter, -100f, 100f);
    }

    [Theory]
    [InlineData(0f, true, false, 1.2f, 0.5f)]    // perfect keeps the bounce factor it had
    [InlineData(-80f, false, true, 0.9f, 0.7f)]
    [InlineData(-50f, false, true, 0.95f, 0.9f)]
    [InlineData(-20f, false, false, 1f, 1f)]
    [InlineData(20f, false, true, 0.5f, 1f)]     // good keeps the speed factor it had
    [InlineData(50f, false, true, 0.95f, 0.9f)]
    [InlineData(80f, false, true, 0.9f, 0.7f)]
    public void Each_verdict_sets_its_hit_factors(float meter, bool perfect, bool mistimed, float speed, float bounce)
    {
        TimingReading r = BattingTimingMeter.Read(meter / 20f, 10, 0.5f, 0.5f);
        Assert.Equal((perfect, mistimed, speed, bounce), (r.PerfectShot, r.MistimedShot, r.HorizontalSpeedMultiplier, r.FirstBounceMultiplier));
    }

    [Theory]
    [InlineData(20f, "hard", 3)]
    [InlineData(30f, "easy", 3)]
    [InlineData(40f, "easy", 4)]
    [InlineData(40f, "medium", 3)]
    [InlineData(55f, "medium", 4)]
    [InlineData(55f, "easy", 5)]
    [InlineData(60f, "medium", 4)]
    [InlineData(70f, "hard", 3)]
    [InlineData(70f, "medium", 5)]
    [InlineData(70f, "easy", 6)]
    [InlineData(70f, "", 6)]             // any other difficulty sizes as easy
    public void The_perfect_band_grows_with_ability_and_easier_play(float ability, string difficulty, int half) =>
        Assert.Equal(half, PerfectBand.For(ability, difficulty).halfWidth);
}
