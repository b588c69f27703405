using Engine;

namespace Cricket.Field.Rules;

/// <summary>
/// The meaning of a delivery's contact with a collider (bat, striker's stumps, leg pads), the stumps clip
/// of a bowled ball and the pads' deflection. Only a travelling delivery ("bowling") meets anything.
/// </summary>
public static class ContactRules
{
    public static readonly string[] LegColliders = { "LeftLowerLeg", "RightLowerLeg", "LeftUpperLeg", "RightUpperLeg" };
    public static readonly string[] DefensiveShots = { "bt6Defense", "backFootDefenseHighBall", "frontFootOffSideDefense" };

    public static Contact Classify(string? colliderName, string? ballStatus)
    {
        if (ballStatus != "bowling") return Contact.None;
        return colliderName switch
        {
            "BatCollider" or "BatCollider2" => Contact.Bat,
            "Stump1Collider" => Contact.Bowled,
            "LeftLowerLeg" or "RightLowerLeg" or "LeftUpperLeg" or "RightUpperLeg" => Contact.Pads,
            _ => Contact.None,
        };
    }

    /// <summary>The replay's contact from what the live ball met: a replay meets the same thing again.</summary>
    public static Contact FromSavedSummary(string? savedSummary) => savedSummary switch
    {
        "connected" or "catch" or "picked" => Contact.Bat,
        "bowled" => Contact.Bowled,
        "onPads" => Contact.Pads,
        _ => Contact.None,
    };

    /// <summary>A bat contact with no stroke (a leave, or no shot chosen) makes no hit.</summary>
    public static bool MakesHit(string? shotPlayed) => !string.IsNullOrEmpty(shotPlayed) && shotPlayed != "bt6Leave";

    /// <summary>The batsmen may run off any stroke but the three blocks.</summary>
    public static bool OffersRun(string? shotPlayed) => Array.IndexOf(DefensiveShots, shotPlayed) < 0;

    /// <summary>The umpire's signal at a bowled ball: no dismissal off a no-ball or on a free hit.</summary>
    public static string BowledSignal(bool overStepBall, bool lineFreeHit) =>
        overStepBall || lineFreeHit ? "Crouch_toNotOut_New" : "Out";

    /// <summary>The stumps clip for a ball that hits them at <paramref name="contactX"/>.</summary>
    public static string StumpClip(string? bowlerType, float contactX)
    {
        string prefix = bowlerType == "medium" ? "fast" : bowlerType ?? "";
        if (contactX < -0.06f) return prefix + "OffStump";
        if (contactX > 0.06f) return prefix + "LegStump";
        if (MathF.Abs(contactX) < 0.03f) return prefix + "MidStump";
        return "allThreeStumps";
    }

    /// <summary>A hit ball meets the advertising boards only while it is a struck ball.</summary>
    public static bool HitsBoard(string? colliderParentName, string? ballStatus) =>
        colliderParentName == "Black Board Ad" && ballStatus == "shotSuccess";

    /// <summary>
    /// The ball off the boards: turned back with the same spread as off the pads, a fifth of its speed and
    /// its phase running half as fast again, so it drops short of the rope.
    /// </summary>
    public static (float BallAngle, float HorizontalSpeed, float AnglePerSecond) BoardRebound(float ballAngle, float horizontalSpeed, float anglePerSecond, GameRandom random) =>
        (PadDeflection(ballAngle, random), horizontalSpeed * 0.2f, anglePerSecond * 1.5f);

    /// <summary>The ball's heading after the pads: turned back with a spread of whole degrees in [-20, 19].</summary>
    public static float PadDeflection(float ballAngle, GameRandom random) =>
        Angles.Mod360(ballAngle + 180f + random.Range(-20, 20));
}
