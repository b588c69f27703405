using Engine;

namespace Cricket.Field.Figures;

/// <summary>The batsmen's clips: the strokes of the timing table, the stumping windows and return frames, and the rest.</summary>
public static partial class ClipCatalogue
{
    /// <summary>The shot timing table: each stroke's ideal contact length (metres from the release point) and contact frame.</summary>
    public static readonly (string Shot, float Length, float Frame)[] ShotTimings =
    {
        ("squareDrive", 17.5f, 6f), ("bt6PullShot", 18.4f, 7f), ("bt6LateCut", 17.5f, 19f), ("bt6SquareCut", 17.4f, 10f),
        ("bt6StraightDrive", 15.7f, 10f), ("bt6ReverseSweep", 15.5f, 14f), ("bt6CoverDrive", 17f, 15f), ("bt6Defense", 15.8f, 12f),
        ("bt6HookShot", 16.4f, 10f), ("bt6LegGlance", 15.8f, 14f), ("bt6OffDrive", 17.4f, 16f), ("bt6OnDrive", 15.5f, 16f),
        ("loftOffSide", 16.2f, 15f), ("loftLegSide", 16.2f, 16f), ("loftStraight", 16f, 16f), ("insideOutCoverDrive", 16.7f, 11f),
        ("lateSquareDrive", 17.3f, 8f), ("legGlanceYorkerLength", 17.5f, 10f), ("backFootStraightDrive", 17.6f, 17f),
        ("backFootDefenseHighBall", 17.6f, 17f), ("frontFootOffSideDefense", 15.8f, 11f), ("extraCoverDrive", 15.3f, 14f),
        ("lateCutLowHeight", 17.75f, 16f), ("backFootOffDrive", 17.5f, 14f), ("backFootOnDrive", 18.5f, 14f), ("paddleSweep", 15.8f, 12f),
        ("lowPullShot", 17.4f, 18f), ("lowPullShot1", 17.2f, 18f), ("straightDrivePowerShot", 16.5f, 13f), ("powerfulSweepShot", 17.5f, 16f),
        ("frontFootOffDrive", 15.5f, 15f), ("Dravik_Tovrenko_Shot", 15.75f, 17f), ("Dravik_BackFootPunch", 17.4f, 14f),
        ("Dravik_MelvaroShot", 17.2f, 32f), ("Dravik_HelicopterShot", 17f, 19f), ("Dravik_LegGlanceNew", 18.5f, 17.5f),
        ("Dravik_LoftedSquareDrive", 17.2f, 14f), ("Dravik_YorkerLegGlanceNew", 20f, 19f), ("Dravik_Velscoop", 16.25f, 21f),
        ("Dravik_LoftedReverseSweep", 16f, 34f), ("runDownOnDrive", 17.5f, 16f), ("lowHookShot", 16.85f, 19f),
        ("loftStraightShortBall", 16.75f, 10f), ("reverseSweepSlowBall", 16.2f, 14f), ("bt6Sweep", 16.2f, 13f),
    };

    /// <summary>Strokes shown by a variant clip (name + "_new"), timed by the stroke's own entry.</summary>
    public static readonly string[] ShotVariants = { "legGlanceYorkerLength", "backFootOnDrive", "backFootStraightDrive", "lateSquareDrive" };

    /// <summary>Strokes after which a spinner's keeper may stump: the frames the striker is out of his ground, and where he starts back.</summary>
    public static readonly (string Shot, float OutFrom, float OutTo, float Return)[] StumpingWindows =
    {
        ("bt6CoverDrive", 22f, 87f, 71f), ("bt6LegGlance", 16f, 83f, 61f), ("bt6OffDrive", 16f, 67f, 61f), ("bt6OnDrive", 14f, 115f, 91f),
        ("bt6StraightDrive", 17f, 81f, 65f), ("loftLegSide", 3f, 99f, 71f), ("loftOffSide", 3f, 136f, 111f), ("loftStraight", 1f, 188f, 115f),
        ("frontFootOffDrive", 20f, 64f, 61f),
    };

    private static void AddBatting(List<ClipRequirement> l)
    {
        const string B = ClipLibrary.Batsman;
        l.Add(Loop(B, "Dravik_BatsmanIdle"));
        l.Add(Once(B, "Dravik_BatsmanStanceReady"));
        l.Add(Loop(B, "Dravik_BatsmanTapLoop"));
        l.Add(Loop(B, "bt6Forward"));
        l.Add(Loop(B, "bt6Backward"));
        l.Add(Once(B, "bt6Leave"));
        l.Add(new ClipRequirement(B, "ReturnToCrease2") { Wrap = WrapMode.Once, KeyFrames = new[] { 9f } });
        foreach (var (shot, _, frame) in ShotTimings)
        {
            var window = StumpingWindows.FirstOrDefault(w => w.Shot == shot);
            // An edge review replays a stroke between 0.45 s and 0.5 s (frame 12.5) of its clip.
            float min = window.Shot is null ? 0f : MathF.Max(window.OutTo, window.Return);
            if (shot == "loftLegSide") min = MathF.Max(min, 115f);   // another listing starts his return at 115; the clip covers both
            l.Add(new ClipRequirement(B, shot, min)
            {
                Wrap = WrapMode.Once,
                ContactFrame = frame,
                ReturnFrame = window.Shot is null ? null : window.Return,
                KeyFrames = new[] { frame, 12.5f },
            });
        }
        foreach (string shot in ShotVariants)
        {
            float frame = ShotTimings.First(t => t.Shot == shot).Frame;
            l.Add(new ClipRequirement(B, shot + "_new") { Wrap = WrapMode.Once, ContactFrame = frame, KeyFrames = new[] { frame } });
        }
        // The non-striker and the runs.
        l.Add(Loop(B, "Dravik_RunnerIdle"));
        l.Add(Once(B, "getReadyNew"));
        l.Add(Once(B, "BackToCreaseNew"));
        l.Add(Loop(B, "run"));
        l.Add(Once(B, "reachTheCrease"));
        l.Add(Loop(B, "idle"));
        // Walks: the walk-in starts 1 s into its clip and lasts 2.5 s; the walk-off lasts 2.5 s.
        l.Add(Once(B, "Dravik_BatsmanIntro01", 88f));
        l.Add(Once(B, "Dravik_BatsmanIntro02", 88f));
        l.Add(Once(B, "Dravik_BatsmanExit", 63f));
        l.Add(Once(B, "FiftyCelebration"));
        l.Add(Once(B, "HundredCelebration"));
    }
}
