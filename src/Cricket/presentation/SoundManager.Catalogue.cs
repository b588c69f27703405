namespace Cricket.Presentation;

// Which sound file answers each request: the fixed clips, the effects by request name and the commentary
// sets by event. Paths are resource paths without extension.
public partial class SoundManager
{
    public const string CommentaryFolder = "Sound/GQT English Comentary/";

    public const string ButtonSoundPath = "Sound/ButtonSound";
    public const string CoinSoundPath = "Sound/CoinSound";
    public const string CrowdSoundPath = "Sound/CrowdSound";
    public const string MusicPath = "Sound/music";
    public const string BatSoundPath = "Sound/BatSound";
    public const string WheelSoundPath = "Sound/wheel";
    public const string ThemeSongPath = CommentaryFolder + "GQT Song/GQT Official Theme";

    /// <summary>The clips loaded when the manager is created.</summary>
    public static readonly IReadOnlyList<string> FixedClips = new[] { ButtonSoundPath, CoinSoundPath, CrowdSoundPath, MusicPath, BatSoundPath, WheelSoundPath, ThemeSongPath };

    public static readonly IReadOnlyDictionary<string, string> EffectClips = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Bat"] = BatSoundPath,
        ["Beaten"] = "Sound/BeatenSnd",
        ["Bowled"] = "Sound/BowledSnd",
        ["Boundary"] = "Sound/BoundarySnd",
        ["Cheer"] = "Sound/Cheer",
        ["Won"] = "Sound/WinningSound",
        ["Lost"] = "Sound/LosingSound",
        ["wheel"] = WheelSoundPath,
    };

    /// <summary>
    /// Commentary by event: a folder holding clips "1" up to the count, or, with a count of 0, the clip
    /// itself. Leg before, run-outs and other wickets have lines of their own.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Clip, int Count)> CommentarySets =
        new Dictionary<string, (string, int)>(StringComparer.Ordinal)
        {
            ["Intro1"] = ("start/1", 0),
            ["four"] = ("4 Runs/", 10),
            ["six"] = ("6 Runs/", 11),
            ["bowled"] = ("Bowled/", 3),
            ["catch out"] = ("Catch Out/", 8),
            ["lbw"] = ("LBW/", 4),
            ["runout"] = ("Run Out/", 4),
            ["wicket"] = ("Wicket/", 4),
            ["keeper catch"] = ("Keeper Catch Out/", 1),
            ["noball"] = ("no ball", 0),
        };

    /// <summary>The effect clip of a request, or null when the name is not an effect.</summary>
    public static string? EffectPath(string? request) =>
        request is not null && EffectClips.TryGetValue(request, out string? path) ? path : null;

    /// <summary>
    /// The commentary clip of a request, or null when the name is not a commentary event; a set's clip is
    /// drawn by <paramref name="range"/> (a whole number from the first bound up to, not including, the second).
    /// </summary>
    public static string? CommentaryPath(string? request, Func<int, int, int> range)
    {
        if (request is null || !CommentarySets.TryGetValue(request, out var set)) return null;
        if (set.Count == 0) return CommentaryFolder + set.Clip;
        int n = Math.Clamp(range(1, set.Count + 1), 1, set.Count);
        return CommentaryFolder + set.Clip + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Every clip a commentary request can play.</summary>
    public static IEnumerable<string> CommentaryPaths(string request)
    {
        var set = CommentarySets[request];
        if (set.Count == 0) { yield return CommentaryFolder + set.Clip; yield break; }
        for (int n = 1; n <= set.Count; n++)
            yield return CommentaryFolder + set.Clip + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
