namespace Cricket.Field.Batting;

/// <summary>
/// Picks the shot clip from the arrow flags, the loft, the pitching length L (from the bowler's end,
/// larger is fuller), the off-side offset b and the bowler type. Groups are tried in order; within a
/// group the first matching condition wins. Comparisons are on floats as the table writes them.
/// </summary>
public static class ShotTree
{
    /// <summary>Every shot name the tree can choose (each must have both timing-table entries).</summary>
    public static IReadOnlyList<string> Leaves { get; } = new[]
    {
        "bt6LateCut", "lateCutLowHeight", "bt6ReverseSweep", "reverseSweepSlowBall",
        "Dravik_LoftedSquareDrive", "Dravik_MelvaroShot", "loftOffSide", "Dravik_BackFootPunch", "bt6CoverDrive", "insideOutCoverDrive",
        "Dravik_Velscoop", "Dravik_Tovrenko_Shot", "Dravik_YorkerLegGlanceNew", "Dravik_LegGlanceNew", "bt6LegGlance",
        "legGlanceYorkerLength", "bt6Sweep", "paddleSweep",
        "lowPullShot", "powerfulSweepShot", "loftLegSide", "loftStraight", "runDownOnDrive", "backFootOnDrive", "bt6OnDrive",
        "lowHookShot",
        "loftStraightShortBall", "straightDrivePowerShot", "backFootStraightDrive", "bt6StraightDrive",
        "lateSquareDrive", "frontFootOffDrive", "bt6OffDrive", "bt6SquareCut",
        "backFootDefenseHighBall", "frontFootOffSideDefense", "bt6Defense",
    };

    /// <summary>
    /// The off-side offset b in metres: positive when the ball passes outside the batsman's off side.
    /// x is the striker's current x, guardX his x at his guard, creaseX where the ball crosses the crease.
    /// </summary>
    public static float OffSideOffset(string? hand, float x, float guardX, float creaseX) => hand switch
    {
        "right" => (x - guardX) - creaseX,
        "left" => (guardX - x) + creaseX,
        _ => 0f,
    };

    /// <summary>
    /// Chooses the shot. creaseX is the x where the ball crosses the batting crease (its size picks the
    /// off-side defence). A computer batsman leaves anything more than 0.8 outside his legs.
    /// </summary>
    public static ShotChoice Choose(ShotFlags f, bool lofted, float L, float b, float creaseX, string? bowlerType, bool computerBats = false)
    {
        ShotChoice c = Tree(f, lofted, L, b, creaseX, bowlerType);
        if (computerBats && b < -0.8f) return ShotChoice.Of(ShotChoice.Leave) with { SquareLegGlance = c.SquareLegGlance, SquareCutDrive = c.SquareCutDrive };
        return c;
    }

    private static ShotChoice Tree(ShotFlags f, bool lofted, float L, float b, float creaseX, string? T)
    {
        if (f.Left && f.Up) return Of(LateCuts(L, b, T));
        if (f.Left && f.Down) return Of(CoverDrives(lofted, L, b));
        if (f.Right && f.Up) return LegGlances(lofted, L, b, T);
        if (f.Right && f.Down) return OnDrives(lofted, L, b);
        if (f.Right) return SquareLeg(lofted, L, b, T) with { SquareLegGlance = true };
        if (f.Down && !f.Left) return StraightDrives(lofted, L, b);
        if (f.Left) return SquareOff(lofted, L, b) with { SquareCutDrive = true };
        return Of(Defence(L, creaseX));
    }

    private static ShotChoice Of(string shot) => ShotChoice.Of(shot);

    private static ShotChoice Variant(string shot) => new(shot, shot + "_new");

    private static string LateCuts(float L, float b, string? T)
    {
        if (L < 13.5f) return "bt6LateCut";
        if (b >= 0.5f) return "lateCutLowHeight";
        if (T is not ("spin" or "medium") && b <= 0.05f) return "bt6ReverseSweep";
        return "reverseSweepSlowBall";
    }

    private static string CoverDrives(bool lofted, float L, float b)
    {
        if (lofted)
        {
            if (b >= 0.65f) return "Dravik_LoftedSquareDrive";
            if (b >= 0.4f) return "Dravik_MelvaroShot";
            return "loftOffSide";
        }
        if (b >= 0.5f && L < 13f) return "Dravik_BackFootPunch";
        if (b <= 0.3f) return "bt6CoverDrive";
        return "insideOutCoverDrive";
    }

    private static ShotChoice LegGlances(bool lofted, float L, float b, string? T)
    {
        if (T == "fast" && L <= 15f && lofted) return Of("Dravik_Velscoop");
        if (b >= 0.5f && L <= 15f) return Of("Dravik_Tovrenko_Shot");
        // A full ball just outside the legs is glanced off the toes, even at exactly 15.
        if (b < 0.15f && L >= 14.5f) return Of("Dravik_YorkerLegGlanceNew");
        if (L <= 15f && b < 0.1f && !lofted) return Of("Dravik_LegGlanceNew");
        if (L < 15f) return Of(T == "medium" ? "bt6LegGlance" : "Dravik_LegGlanceNew");
        if (lofted) return Variant("legGlanceYorkerLength");
        if (T == "spin") return Of(b < 0.19f ? "bt6Sweep" : "paddleSweep");
        return Of(b < 0.19f && T == "medium" ? "bt6Sweep" : "Dravik_YorkerLegGlanceNew");
    }

    private static ShotChoice OnDrives(bool lofted, float L, float b)
    {
        if (lofted)
        {
            if (b > 0.55f && L <= 13f) return Of("lowPullShot");
            if (b >= 0.6f && L > 12f) return Of("powerfulSweepShot");
            if (b <= 0.15f) return Of("loftLegSide");
            return Of("loftStraight");
        }
        if (b > 0.55f && L <= 13f) return Of("lowPullShot");
        if (b > -0.5f && b < -0.1f && L <= 13f) return Of("runDownOnDrive");
        if (b < 0.1f && L <= 13f) return Variant("backFootOnDrive");
        return Of("bt6OnDrive");
    }

    private static ShotChoice SquareLeg(bool lofted, float L, float b, string? T)
    {
        if (lofted && L > 14f && T == "spin" && b < 0f) return Of("lowHookShot");
        if (b < 0.1f && L < 15f && lofted) return Of("bt6LegGlance");
        if (b >= 0.35f && L < 15f) return Of("paddleSweep");
        if (b < 0.15f && L >= 15f) return Of("Dravik_YorkerLegGlanceNew");
        if (L < 13f) return Of("lowPullShot");
        if (L > 15f && (b >= 0.1f || lofted)) return Variant("legGlanceYorkerLength");
        return Of("Dravik_LegGlanceNew");
    }

    private static ShotChoice StraightDrives(bool lofted, float L, float b)
    {
        if (lofted)
        {
            if (b <= 0.1f) return Of("loftStraight");
            if (L <= 14f) return Of("loftStraightShortBall");
            return Of("straightDrivePowerShot");
        }
        if (b >= 0.3f && L <= 13.5f) return Variant("backFootStraightDrive");
        return Of("bt6StraightDrive");
    }

    private static ShotChoice SquareOff(bool lofted, float L, float b)
    {
        if (!lofted && b <= 0.3f) return L < 14f ? Variant("lateSquareDrive") : Of("frontFootOffDrive");
        if (!lofted && b > 0.3f && L < 13f) return Of("bt6OffDrive");
        if (L < 13f) return Of("bt6SquareCut");
        if (b > 0.8f) return Of("frontFootOffDrive");
        if (L < 15f) return Variant("lateSquareDrive");
        return Of("frontFootOffDrive");
    }

    private static string Defence(float L, float creaseX)
    {
        if (L < 15f) return "backFootDefenseHighBall";
        if (MathF.Abs(creaseX) > 0.6f) return "frontFootOffSideDefense";
        return "bt6Defense";
    }
}
