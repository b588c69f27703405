namespace Cricket.Presentation.Reviews;

/// <summary>
/// Reads the tracking rows off the replayed ball: x across the pitch (0 on the middle-stump line, a
/// right-hander's off side negative), y the height where the path meets the stumps' line.
/// </summary>
public static class LegBeforeTracking
{
    public const float PitchingInLine = 0.14f;
    public const float ImpactInLine = 0.12f;
    public const float ImpactUmpiresCallLeg = 0.16f;
    public const float HittingHeight = 0.775f, HittingWidth = 0.13f;
    public const float ClippingHeight = 0.817f, ClippingWidth = 0.171f;

    /// <summary>The first bounce's x; a full toss has no pitching row.</summary>
    public static PitchingRow Pitching(float x, bool leftHanded, bool fullToss)
    {
        if (fullToss) return PitchingRow.FullToss;
        if (MathF.Abs(x) < PitchingInLine) return PitchingRow.InLine;
        return IsOffSide(x, leftHanded) ? PitchingRow.OutsideOff : PitchingRow.OutsideLeg;
    }

    /// <summary>The impact marker's x.</summary>
    public static ImpactRow Impact(float x, bool leftHanded)
    {
        float ax = MathF.Abs(x);
        if (ax < ImpactInLine) return ImpactRow.InLine;
        if (IsOffSide(x, leftHanded)) return ImpactRow.OutsideOff;
        return ax >= ImpactUmpiresCallLeg ? ImpactRow.OutsideLeg : ImpactRow.UmpiresCall;
    }

    /// <summary>The ball's x and height as it reaches the stumps' line.</summary>
    public static WicketsRow Wickets(float x, float y)
    {
        float ax = MathF.Abs(x);
        if (y <= HittingHeight && ax < HittingWidth) return WicketsRow.Hitting;
        if (y <= ClippingHeight && ax <= ClippingWidth) return WicketsRow.UmpiresCall;
        return WicketsRow.Missing;
    }

    private static bool IsOffSide(float x, bool leftHanded) => leftHanded ? x > 0f : x < 0f;

    public static string Text(PitchingRow row) => row switch
    {
        PitchingRow.InLine => "IN-LINE",
        PitchingRow.OutsideOff => "OUTSIDE OFF",
        PitchingRow.OutsideLeg => "OUTSIDE LEG",
        _ => "",
    };

    public static string Text(ImpactRow row) => row switch
    {
        ImpactRow.InLine => "IN-LINE",
        ImpactRow.OutsideOff => "OUTSIDE OFF",
        ImpactRow.UmpiresCall => "UMPIRE'S CALL",
        _ => "OUTSIDE LEG",
    };

    public static string Text(WicketsRow row) => row switch
    {
        WicketsRow.Hitting => "HITTING",
        WicketsRow.UmpiresCall => "UMPIRE'S CALL",
        _ => "MISSING",
    };
}
