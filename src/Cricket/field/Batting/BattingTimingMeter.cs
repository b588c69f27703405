namespace Cricket.Field.Batting;

/// <summary>
/// Grades the stroke by where the ball is along the pitch: the needle runs from -100 (early) to 100 (late)
/// and the verdict bands are tried in a fixed order, so the perfect band wins at its own edge.
/// </summary>
public static class BattingTimingMeter
{
    public const string Perfect = "PERFECT";
    public const string Good = "GOOD";
    public const string Early = "EARLY";
    public const string Late = "LATE";
    public const string TooEarly = "TOO EARLY";
    public const string TooLate = "TOO LATE";
    public const string NiceTry = "NICE TRY";

    /// <summary>The needle for a ball at z: z / 5 × 100 (worked as z × 20, so band edges land exactly), held within -100..100.</summary>
    public static float MeterValue(float ballZ) => Math.Clamp(ballZ * 20f, -100f, 100f);

    /// <summary>
    /// Reads the meter for a ball at z with a perfect half-width p. A factor a band leaves unchanged keeps
    /// the value passed in (the previous frame's, or the previous ball's on the first frame).
    /// </summary>
    public static TimingReading Read(float ballZ, int perfectValue, float speedMultiplier, float bounceMultiplier)
    {
        float m = MeterValue(ballZ);
        float p = perfectValue;
        if (Math.Abs(m) <= p) return new(m, Perfect, true, false, 1.2f, bounceMultiplier);
        if (m < -65f) return new(m, TooEarly, false, true, 0.9f, 0.7f);
        if (m < -30f) return new(m, Early, false, true, 0.95f, 0.9f);
        if (m < -p) return new(m, NiceTry, false, false, 1f, 1f);
        if (m > 65f) return new(m, TooLate, false, true, 0.9f, 0.7f);
        if (m > 30f) return new(m, Late, false, true, 0.95f, 0.9f);
        return new(m, Good, false, true, speedMultiplier, 1f);
    }
}
