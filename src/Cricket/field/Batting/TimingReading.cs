namespace Cricket.Field.Batting;

/// <summary>One reading of the batting timing meter: the needle, its verdict and the hit factors it sets.</summary>
public readonly record struct TimingReading(
    float Meter,
    string Label,
    bool PerfectShot,
    bool MistimedShot,
    float HorizontalSpeedMultiplier,
    float FirstBounceMultiplier);
