using Engine;

namespace Cricket.Field.Rules;

/// <summary>
/// The bowling panel's arithmetic: the speed meter that runs between 0.05 and 0.85 and back, the speed a
/// stopped meter gives, the overstep threshold, the swing lines 0 to 4 (2 straight), the spin dial and the
/// computer's draws for all of them.
/// </summary>
public static class BowlingPanelRules
{
    public const float StartValue = 0.05f;
    public const float EndValue = 0.85f;
    public const float MeterSweepSeconds = 1f;
    public const float DialSweepSeconds = 0.5f;
    public const float SwingStepSeconds = 0.2f;
    public const int StraightSwing = 2;
    public const int SwingLines = 5;
    public const float ActivationFill = 0.4f;

    /// <summary>The meter's fill <paramref name="seconds"/> after it starts at the low end: up in one second, down in the next.</summary>
    public static float MeterFill(float seconds, float start = StartValue, float end = EndValue)
    {
        float phase = seconds % (2f * MeterSweepSeconds);
        if (phase < 0f) phase += 2f * MeterSweepSeconds;
        float u = phase <= MeterSweepSeconds ? phase / MeterSweepSeconds : 2f - phase / MeterSweepSeconds;
        return start + (end - start) * u;
    }

    /// <summary>The marker's reach either side of the bar's middle for a bar of <paramref name="speedBarWidth"/>.</summary>
    public static int MarkerLimit(int speedBarWidth) => (speedBarWidth - 7) / 2;

    /// <summary>The user's speed from the stopped fill: its tenths, at least 1 (so 1 to 8 on this meter).</summary>
    public static int UserSpeed(float fill) => Math.Max(1, (int)(fill * 10f));

    /// <summary>The computer's speed from its drawn fill, 1 to 10 (2 to 9 for fair fills, 9 or 10 for oversteps).</summary>
    public static int ComputerSpeed(float fill) => Math.Clamp((int)(fill * 10f / 0.715f), 1, 10);

    /// <summary>A user's delivery whose meter stopped above the threshold is an overstep no-ball.</summary>
    public static bool IsOverstep(float fill) => BowlerSideRules.IsOverstep(fill);

    /// <summary>
    /// The computer's fill: 0.2 to 0.7, and two times in a hundred (never in play mode 6) an overstep drawn
    /// from 0.7 to 0.813.
    /// </summary>
    public static (float Fill, bool Overstep) DrawComputerFill(GameRandom random, int playMode)
    {
        float fill = random.Range(0.2f, 0.7f);
        if (playMode != 6 && random.Range(0, 100) >= 98) return (random.Range(0.7f, 0.813f), true);
        return (fill, false);
    }

    /// <summary>The computer keeps the straight line about half the time and otherwise takes any line.</summary>
    public static int DrawComputerSwing(GameRandom random) =>
        random.Range(0f, 10f) > 5f ? random.Range(0, SwingLines) : StraightSwing;

    public static int NextSwing(int swingValue) => (swingValue + 1) % SwingLines;

    /// <summary>Bowler record types 0 (fast) and 3 (medium) swing; 1 and 2 spin.</summary>
    public static bool IsPaceType(int bowlerType) => bowlerType is 0 or 3;

    /// <summary>
    /// Whether the spin dial (rather than the swing selector) is shown: by the ball's bowler type on chase
    /// levels, by the record type elsewhere.
    /// </summary>
    public static bool UsesSpinDial(int playMode, int bowlerType, string? currentBowlerType) =>
        playMode == 5 ? currentBowlerType is not ("fast" or "medium") : bowlerType is 1 or 2;

    /// <summary>The spin dial's far end for a spin type and arm; null for a pace type or an unknown arm.</summary>
    public static int? EndAngle(int bowlerType, string? bowlerHand) => (bowlerType, bowlerHand) switch
    {
        (1, "right") or (2, "left") => -52,
        (2, "right") or (1, "left") => 50,
        _ => null,
    };

    /// <summary>The dial's angle <paramref name="seconds"/> after it starts at 0: out to the end in half a second, back in the next.</summary>
    public static float DialAngle(float seconds, int endAngle)
    {
        float phase = seconds % (2f * DialSweepSeconds);
        if (phase < 0f) phase += 2f * DialSweepSeconds;
        float u = phase <= DialSweepSeconds ? phase / DialSweepSeconds : 2f - phase / DialSweepSeconds;
        return endAngle * u;
    }

    /// <summary>The computer's dial: a whole number from 0 towards the end, never the end itself.</summary>
    public static int DrawComputerSpinAngle(GameRandom random, int endAngle) => random.Range(0, endAngle);

    /// <summary>
    /// The spin's size from the dial's z rotation: a quarter of its deflection, 0 to 13. The sign is dropped;
    /// the turn's direction comes from the bowler's type and arm.
    /// </summary>
    public static float BowlingAngle(float dialZRotation)
    {
        float r = Angles.Mod360(dialZRotation);
        float deflection = r < 300f ? r : 360f - r;
        return MathF.Abs(deflection * 100f) / 40f / 10f;
    }
}
