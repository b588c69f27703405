using Engine;

namespace Cricket.Core;

/// <summary>
/// The unfinished match of each play mode, kept as one record in the stored settings. The referee copies
/// the over in progress into the static fields below after every ball and asks for a write; the match
/// scene reads the record back when it resumes.
/// <para>Where the behaviour lives:</para>
/// <list type="bullet">
/// <item><c>AutoSave.cs</c>: the over fields, the keys and the store operations.</item>
/// <item><c>Save/AutoSave.Writing.cs</c>: building and writing the record.</item>
/// <item><c>Save/AutoSave.Reading.cs</c>: reading it back into the global state and the team records.</item>
/// <item><c>Save/AutoSave.Validation.cs</c>: the checks a record must pass before anything is restored.</item>
/// </list>
/// </summary>
public partial class AutoSave
{
    public static int currentBall;
    public static int runsScoredInOver;
    public static int WicketsInOver;
    public static bool maxRunsReached;
    public static bool maxWidesReached;
    public static int currentPartnership;
    public static bool fourInOver;
    public static bool sixInOver;
    public static bool maxSixes;
    /// <summary>This over's ball texts of the batting team, joined with no separator.</summary>
    public static string ballUpdate = "";
    /// <summary>This over's scoreboard chips, each followed by "|".</summary>
    public static string ballListInfo = "";
    /// <summary>Nothing writes it; carried through the record unchanged.</summary>
    public static string ballextras = "";

    // The over's ball-trail recap: one entry per delivery, each followed by "|".
    public static string simulatedBallAngle = "";
    public static string simulatedBallHorizontalSpeed = "";
    public static string simulatedBallProjectileHeight = "";
    public static string simulatedBallSpotLength = "";
    public static string simulatedBallSwingValue = "";
    public static string simulatedBallSpinValue = "";
    /// <summary>Bowler type of the last recorded delivery (one value).</summary>
    public static string currentBowlerType = "";
    /// <summary>Bowler hand of the last recorded delivery (one value).</summary>
    public static string currentBowlerHand = "";
    public static string bowlerSide = "";
    public static string ballScoreData = "";
    /// <summary>Deliveries recorded in the recap lists, in decimal; "0" again after the sixth.</summary>
    public static string noOfBallDataSetted = "";

    /// <summary>Writes and deletions asked for so far in this run.</summary>
    public static int saveCount;
    public static int deleteCount;

    /// <summary>The key of the current mode's record, or "" for a mode that keeps none.</summary>
    public static string GenerateFileName() => KeyFor(GameController.PlayModeSelected, GameController.SuperOverMode);

    public static string KeyFor(int mode, string? superOverMode) => mode switch
    {
        PlayMode.Quick => "Exhibition",
        PlayMode.Knockout => "Tournament",
        PlayMode.PremierLeague => "Tour-PremierLeague",
        PlayMode.WorldCup => "Tour-WC",
        PlayMode.SuperOver => "SuperOver" + superOverMode,
        PlayMode.SuperChase => "SuperChase",
        PlayMode.TestMatch => "TestMatch",
        _ => "",
    };

    /// <summary>The entry-fee refund marker of the current mode: the mode number and "Refund".</summary>
    public static string RefundKey() =>
        GameController.PlayModeSelected.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Refund";

    /// <summary>
    /// Stores the text under the current key and writes the settings file at once, so a match killed right
    /// after a ball still finds it. False, with a log line, when it could not be stored.
    /// </summary>
    public static bool WriteFile(string output)
    {
        string key = GenerateFileName();
        if (key.Length == 0)
        {
            Log.Warn($"Play mode {GameController.PlayModeSelected} keeps no unfinished match; nothing written");
            return false;
        }
        PlayerPrefs.SetString(key, output);
        // The store says whether the file was written; the facade's own save does not.
        if (Runtime.Current.GetService<SettingsStore>()?.Save() ?? true) return true;
        Log.Error($"Unfinished match '{key}' could not be written to the settings file; it is kept in memory and tried again");
        return false;
    }

    /// <summary>
    /// The stored record of the current mode, or "" when there is none. A record that is damaged in itself
    /// (cut short, a value that does not parse or lies out of range, an element missing) is deleted here with
    /// a log line, so no screen offers it. Its fit to the teams is checked when it is restored: the menu may
    /// ask before the mode's teams are loaded, and a sound record must not be lost for that.
    /// </summary>
    public static string ReadFile()
    {
        string key = GenerateFileName();
        if (key.Length == 0 || !PlayerPrefs.HasKey(key)) return "";
        string text = PlayerPrefs.GetString(key);
        string? problem = CheckRecord(text, out _, againstTeams: false);
        if (problem is null) return text;
        Discard(key, problem);
        return "";
    }

    /// <summary>Deletes the current mode's record when there is one.</summary>
    public static void DeleteFile()
    {
        deleteCount++;
        string key = GenerateFileName();
        if (key.Length > 0) PlayerPrefs.DeleteKey(key);
    }

    private static void Discard(string key, string problem)
    {
        Log.Warn($"Unfinished match '{key}' cannot be resumed ({problem}); it is deleted");
        PlayerPrefs.DeleteKey(key);
    }

    public static void ResetForTests()
    {
        currentBall = runsScoredInOver = WicketsInOver = currentPartnership = 0;
        maxRunsReached = maxWidesReached = fourInOver = sixInOver = maxSixes = false;
        ballUpdate = ballListInfo = ballextras = "";
        simulatedBallAngle = simulatedBallHorizontalSpeed = simulatedBallProjectileHeight = "";
        simulatedBallSpotLength = simulatedBallSwingValue = simulatedBallSpinValue = "";
        currentBowlerType = currentBowlerHand = bowlerSide = ballScoreData = noOfBallDataSetted = "";
        saveCount = deleteCount = 0;
    }
}
