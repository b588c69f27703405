namespace Cricket.Field.Batting;

/// <summary>
/// When each shot clip's bat meets the ball: the distance from the release point at which it should,
/// and the clip frame at which it does. Rebuilt from scratch when the match controller is created.
/// </summary>
public static class ShotVariables
{
    public const string LengthSuffix = "OptimalShotLength";
    public const string FrameSuffix = "OptimalShotFrame";

    /// <summary>Seconds per clip frame: the shot clips run at 25 frames a second.</summary>
    public const float AnimationFPSDivide = 0.04f;

    private static readonly (string shot, float length, float frame)[] Rows =
    {
        ("squareDrive", 17.5f, 6f), ("bt6PullShot", 18.4f, 7f), ("bt6LateCut", 17.5f, 19f),
        ("bt6SquareCut", 17.4f, 10f), ("bt6StraightDrive", 15.7f, 10f), ("bt6ReverseSweep", 15.5f, 14f),
        ("bt6CoverDrive", 17f, 15f), ("bt6Defense", 15.8f, 12f), ("bt6HookShot", 16.4f, 10f),
        ("bt6LegGlance", 15.8f, 14f), ("bt6OffDrive", 17.4f, 16f), ("bt6OnDrive", 15.5f, 16f),
        ("loftOffSide", 16.2f, 15f), ("loftLegSide", 16.2f, 16f), ("loftStraight", 16f, 16f),
        ("insideOutCoverDrive", 16.7f, 11f), ("lateSquareDrive", 17.3f, 8f), ("legGlanceYorkerLength", 17.5f, 10f),
        ("backFootStraightDrive", 17.6f, 17f), ("backFootDefenseHighBall", 17.6f, 17f), ("frontFootOffSideDefense", 15.8f, 11f),
        ("extraCoverDrive", 15.3f, 14f), ("lateCutLowHeight", 17.75f, 16f), ("backFootOffDrive", 17.5f, 14f),
        ("backFootOnDrive", 18.5f, 14f), ("paddleSweep", 15.8f, 12f), ("lowPullShot", 17.4f, 18f),
        ("lowPullShot1", 17.2f, 18f), ("straightDrivePowerShot", 16.5f, 13f), ("powerfulSweepShot", 17.5f, 16f),
        ("frontFootOffDrive", 15.5f, 15f), ("Dravik_Tovrenko_Shot", 15.75f, 17f), ("Dravik_BackFootPunch", 17.4f, 14f),
        ("Dravik_MelvaroShot", 17.2f, 32f), ("Dravik_HelicopterShot", 17f, 19f), ("Dravik_LegGlanceNew", 18.5f, 17.5f),
        ("Dravik_LoftedSquareDrive", 17.2f, 14f), ("Dravik_YorkerLegGlanceNew", 20f, 19f), ("Dravik_Velscoop", 16.25f, 21f),
        ("Dravik_LoftedReverseSweep", 16f, 34f), ("runDownOnDrive", 17.5f, 16f), ("lowHookShot", 16.85f, 19f),
        ("loftStraightShortBall", 16.75f, 10f), ("reverseSweepSlowBall", 16.2f, 14f), ("bt6Sweep", 16.2f, 13f),
    };

    public static Dictionary<string, float> optimalShotTable = new();

    /// <summary>The 45 shot names in the order the table adds them.</summary>
    public static IReadOnlyList<string> ShotNames { get; } = Rows.Select(r => r.shot).ToArray();

    public static void InitShotVariables()
    {
        var table = new Dictionary<string, float>(Rows.Length * 2);
        foreach (var (shot, length, frame) in Rows)
        {
            table.Add(shot + LengthSuffix, length);
            table.Add(shot + FrameSuffix, frame);
        }
        optimalShotTable = table;
    }

    /// <summary>The ideal contact length and bat-contact frame of a shot; false for a name with no timing.</summary>
    public static bool TryGetTiming(string shot, out float length, out float frame)
    {
        frame = 0f;
        if (optimalShotTable.Count == 0) InitShotVariables();
        return optimalShotTable.TryGetValue(shot + LengthSuffix, out length)
            & optimalShotTable.TryGetValue(shot + FrameSuffix, out frame);
    }

    /// <summary>Shot names the tree can choose that lack either timing entry; empty when the tables agree.</summary>
    public static IReadOnlyList<string> MissingTimings(IEnumerable<string> shots)
    {
        if (optimalShotTable.Count == 0) InitShotVariables();
        return shots.Where(s => !optimalShotTable.ContainsKey(s + LengthSuffix) || !optimalShotTable.ContainsKey(s + FrameSuffix))
            .Distinct().ToArray();
    }

    /// <summary>
    /// The start-up check: every shot the tree can choose must have both timing entries. A gap is logged
    /// once, and the shot is played as a leave rather than crashing on the look-up.
    /// </summary>
    public static bool CheckTreeLeaves()
    {
        var missing = MissingTimings(ShotTree.Leaves);
        if (missing.Count == 0) return true;
        Engine.Log.Error("Shot timing table lacks entries for: " + string.Join(", ", missing));
        return false;
    }
}
