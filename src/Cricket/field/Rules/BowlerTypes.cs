using System.Globalization;
using Engine;

namespace Cricket.Field.Rules;

/// <summary>
/// The bowler type of a ball ("fast", "medium", "spin") and the names built from it: it picks the run-up
/// clip, so a type outside the three would stall the ball on a missing clip.
/// </summary>
public static class BowlerTypes
{
    public const string ChaseBowlerKey = "CTBowler";

    public static bool IsKnown(string? type) => type is "fast" or "medium" or "spin";

    public static string RunUpClip(string type, int bowlerAnimNumber = 1) =>
        "Kelvo_" + type + "PaceBowling0" + bowlerAnimNumber.ToString(CultureInfo.InvariantCulture);

    public static string IdleClip(string type) => "Kelvo_" + type + "Idle";

    /// <summary>A chase level's draw: 0 "fast", 1 "spin", 2 "medium".</summary>
    public static string FromRandomBowler(int randomBowler) => randomBowler switch
    {
        1 => "spin",
        2 => "medium",
        _ => "fast",
    };

    /// <summary>
    /// A chase level keeps one type for the whole over in the stored settings. A stored text other than
    /// the three types is logged and replaced by the over's draw.
    /// </summary>
    public static string ForChaseLevel(int randomBowler)
    {
        if (PlayerPrefs.HasKey(ChaseBowlerKey))
        {
            string stored = PlayerPrefs.GetString(ChaseBowlerKey);
            if (IsKnown(stored)) return stored;
            Log.Warn("Stored chase bowler type \"" + stored + "\" is not fast, medium or spin; using this over's draw");
        }
        string type = FromRandomBowler(randomBowler);
        PlayerPrefs.SetString(ChaseBowlerKey, type);
        return type;
    }

    /// <summary>The super over faced by the user: spin on odd levels, pace on even ones.</summary>
    public static string ForSuperOverLevel(int levelId) => levelId % 2 != 0 ? "spin" : "fast";

    /// <summary>
    /// The type and spin direction from the bowler's record type (0 fast, 1 and 2 spin, 3 medium); a
    /// left-arm spinner turns the other way. Another value keeps the previous ball's type and spin.
    /// </summary>
    public static (string Type, int SpinType) FromRecord(int bowlerType, string? bowlerHand, string previousType, int previousSpin) =>
        bowlerType switch
        {
            0 => ("fast", previousSpin),
            1 or 2 => ("spin", bowlerHand == "left" ? 3 - bowlerType : bowlerType),
            3 => ("medium", previousSpin),
            _ => (previousType, previousSpin),
        };

    /// <summary>
    /// The striker's batting ability for the timing window: openers 70, the middle 60, the tail 55, less
    /// the team's rank. A rank that is no whole number is logged and counts as 0.
    /// </summary>
    public static float BattingAbility(int strikerIndex, string? rank)
    {
        int baseAbility = strikerIndex > 6 ? 55 : strikerIndex < 4 ? 70 : 60;
        if (!int.TryParse(rank, NumberStyles.Integer, CultureInfo.InvariantCulture, out int r))
        {
            Log.Warn("Team rank \"" + rank + "\" is not a whole number; batting ability uses rank 0");
            r = 0;
        }
        return baseAbility - r;
    }
}
