using Engine;

namespace Cricket.Field.Figures;

/// <summary>The bowler's, fielders', keeper's, umpires', stumps' and captain's clips.</summary>
public static partial class ClipCatalogue
{
    private static readonly string[] RunUpEvents = { "TriggerCameraZoom", "FreezeTheBowlingSpot", "ReleaseTheBall" };

    /// <summary>The bowler types; the run-up and idle clip names are built from them.</summary>
    public static readonly string[] BowlerTypes = { "fast", "medium", "spin" };

    /// <summary>The run-up clip of a bowler type (the clip number is always 1).</summary>
    public static string RunUp(string bowlerType) => "Kelvo_" + bowlerType + "PaceBowling01";

    /// <summary>Front-foot check frames: a pace bowler's run-up lands at 78 and is checked again at 84; the others at 156 and 166.</summary>
    public static (float Land, float Check) FrontFootFrames(string bowlerType) => bowlerType == "fast" ? (78f, 84f) : (156f, 166f);

    private static void AddBowler(List<ClipRequirement> l)
    {
        l.Add(Loop(ClipLibrary.Bowler, "Dravik_BowlerIdle"));
        foreach (string type in BowlerTypes)
        {
            l.Add(Loop(ClipLibrary.Bowler, "Kelvo_" + type + "Idle"));
            var (_, check) = FrontFootFrames(type);
            l.Add(new ClipRequirement(ClipLibrary.Bowler, RunUp(type), check)
            {
                Wrap = WrapMode.Once,
                Events = RunUpEvents,
                EventAfter = ("ReleaseTheBall", check),
            });
        }
        // The bowler's fielding double: appeals, and taking the throw at his stumps (the wicket breaks past frame 9).
        l.Add(Once(ClipLibrary.Bowler, "lbwAppeal"));
        l.Add(Once(ClipLibrary.Bowler, "collectAndStand"));
        l.Add(new ClipRequirement(ClipLibrary.Bowler, "collectAndStump") { KeyFrames = new[] { 10f } });
    }

    private static void AddFielder(List<ClipRequirement> l)
    {
        const string F = ClipLibrary.Fielder;
        l.Add(Loop(F, "idle"));
        for (int i = 1; i <= 5; i++) l.Add(Loop(F, "Dravik_FielderIdle0" + i));
        for (int i = 1; i <= 5; i++) l.Add(Once(F, "warmUp" + i));
        l.Add(Once(F, "fielderArrangingPlayers"));
        l.Add(Loop(F, "walk"));
        l.Add(Loop(F, "run"));
        l.Add(new ClipRequirement(F, "runComplete") { KeyFrames = new[] { 51f } });   // the chase stops once it passes frame 50
        // Catches and pick-ups: caught within 4 frames, refitted at 5, gathered at 7, thrown after 23; at the rope played to 26.
        foreach (string take in new[] { "lowCatch", "hipCatch", "sideCatch", "highCatch", "chestCatch", "runAndFieldForward" })
            l.Add(new ClipRequirement(F, take) { Wrap = WrapMode.Once, KeyFrames = new[] { 4f, 7f, 24f, 26f } });
        l.Add(new ClipRequirement(F, "slideAndField") { Wrap = WrapMode.Once, KeyFrames = new[] { 7f } });
        l.Add(new ClipRequirement(F, "diveStraight") { Wrap = WrapMode.Once, KeyFrames = new[] { 15f } });
        l.Add(new ClipRequirement(F, "throw") { Wrap = WrapMode.Once, KeyFrames = new[] { 7f } });   // released at frame 7 at the latest
        l.Add(Once(F, "appeal"));
        l.Add(Once(F, "getReadyInSlip"));
        l.Add(Once(F, "backToIdle"));
        l.Add(Once(F, "celebration"));
        l.Add(Once(F, "celebration2"));
        l.Add(Loop(F, "celebrationRun"));
    }

    /// <summary>The keeper's takes and the frame at which each has the ball in the gloves.</summary>
    public static readonly (string Clip, float[] Frames)[] KeeperTakes =
    {
        ("chestCatchAppeal", new[] { 7f }), ("chestCatch", new[] { 4f }),
        ("spinHipCatchAppeal", new[] { 6f }), ("spinHipCatch", new[] { 4f }),
        ("rightCatchAppeal", new[] { 11f }), ("rightShortCatch", new[] { 6f }), ("rightSideCatch", new[] { 10f }),
        ("diveRightAppeal", new[] { 14f }), ("extremeRightJump2", new[] { 8f, 18f }),
        ("spinLeftShortAppeal", new[] { 8f }), ("leftShortCatch", new[] { 6f }), ("spinLeftAppeal", new[] { 12f }),
        ("leftSideCatch", new[] { 10f }), ("diveCatchLeftAppeal", new[] { 16f }), ("extremeLeftJump", new[] { 8f, 18f }),
    };

    private static void AddKeeper(List<ClipRequirement> l)
    {
        const string K = ClipLibrary.Keeper;
        l.Add(Loop(K, "Dravik_KeeperPreIdle01"));
        l.Add(Loop(K, "getReady"));
        l.Add(Loop(K, "getReadyForSpin"));
        foreach (var (clip, frames) in KeeperTakes)
            l.Add(new ClipRequirement(K, clip) { Wrap = WrapMode.Once, KeyFrames = frames });
        l.Add(Once(K, "appealFast"));
        l.Add(Once(K, "appealSpin"));
        l.Add(Once(K, "waitForBall"));   // also played backwards from its end
        l.Add(new ClipRequirement(K, "collectStumpAppeal") { Wrap = WrapMode.Once, KeyFrames = new[] { 9f } });   // stumps broken past frame 8
        l.Add(Once(K, "collectAndStand"));
        l.Add(Loop(K, "keeperRun"));
        // His "idle" is the fielders' one.
    }

    /// <summary>The umpires' clips; the names are the signals' own.</summary>
    public static readonly string[] UmpireSignals =
    {
        "Out", "Out2_New", "OutNoBallFreeHit_New", "NotOut", "WideBall_New", "NoBallFreeHit_New", "ByesFour_New",
        "3rd Umpire_New", "Crouch_toNotOut_New", "DRS_Out", "DRS_NotOut", "DRS_SorryOut", "DRS_SorryNotOut",
    };

    private static void AddUmpire(List<ClipRequirement> l)
    {
        const string U = ClipLibrary.Umpire;
        l.Add(Loop(U, "Idle"));
        l.Add(Loop(U, "IdleGetReady"));
        foreach (string s in UmpireSignals) l.Add(Once(U, s));
        l.Add(Loop(U, "UmpireRun_New"));
    }

    /// <summary>The stumps' clips: standing, bowled by pace or spin on each stump or all three, and broken by hand or throw.</summary>
    public static readonly string[] StumpClips =
    {
        "idle", "fastOffStump", "fastMidStump", "fastLegStump", "spinOffStump", "spinMidStump", "spinLegStump", "allThreeStumps",
        "legSideStumping", "offSideStumping", "fielderRunoutAway", "fielderRunoutIn",
    };

    private static void AddStumps(List<ClipRequirement> l)
    {
        foreach (string s in StumpClips) l.Add(s == "idle" ? Loop(ClipLibrary.Stumps, s) : Once(ClipLibrary.Stumps, s));
    }

    private static void AddCaptain(List<ClipRequirement> l)
    {
        l.Add(new ClipRequirement(ClipLibrary.Captain, "walk") { Wrap = WrapMode.Once, EventAtEnd = "CharacterIdle" });
        l.Add(Loop(ClipLibrary.Captain, "idle"));
        l.Add(Once(ClipLibrary.Captain, "celebration1"));
    }

    private static ClipRequirement Loop(string set, string name, float min = 0f) => new(set, name, min) { Wrap = WrapMode.Loop };
    private static ClipRequirement Once(string set, string name, float min = 0f) => new(set, name, min) { Wrap = WrapMode.Once };
}
