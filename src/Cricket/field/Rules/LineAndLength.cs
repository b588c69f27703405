using System.Globalization;
using System.Numerics;
using Engine;

namespace Cricket.Field.Rules;

/// <summary>
/// Where the computer pitches the ball and where the user's spot starts. The draws come from the random
/// source handed in (the host's seeded one in play), and the over's correction counters live in the
/// stored settings so one over's memory survives a closed and reopened game until the next over clears it.
/// </summary>
public static class LineAndLength
{
    /// <summary>Where a ball aimed at the stumps pitches.</summary>
    public static readonly Vector3 StumpsSpot = new(0f, 0.06f, 9f);

    /// <summary>A spot beyond this z is a full toss.</summary>
    public const float FullTossZ = 9.8f;

    public const int MaxCorrectionsPerOver = 5;

    public static string StraightKey(int playMode) => "bowlerBowlStraight" + playMode.ToString(CultureInfo.InvariantCulture);
    public static string StumpKey(int playMode) => "stumpBallCount" + playMode.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The next length draw. A value below 2 asks for a full length; after one the next draw cannot be
    /// below 2, so full lengths never come twice running.
    /// </summary>
    public static int NextFullTossChance(int previous, GameRandom random) =>
        previous > 1 ? random.Range(0, 20) : random.Range(3, 10);

    public static bool IsFullTossLength(float z) => z > FullTossZ;

    /// <summary>
    /// The computer's spot before any correction. <paramref name="rightMax"/> and the other max markers are
    /// the short ends of the boxes, the min markers the full ends. A hand that is neither "right" nor "left"
    /// keeps <paramref name="previous"/>.
    /// </summary>
    public static (Vector3 Spot, int FullTossChance) DrawComputerSpot(
        string? strikerHand, string? bowlerSide, Vector3 previous, int previousChance,
        Vector3 rightMax, Vector3 rightMin, Vector3 leftMax, Vector3 leftMin, GameRandom random)
    {
        int chance = NextFullTossChance(previousChance, random);
        float x, z;
        if (strikerHand == "right")
        {
            x = random.Range(rightMax.X, rightMin.X);
            // Two nested draws lean the length towards the short end.
            float shortEnd = chance < 2 ? rightMax.Z : rightMax.Z - 6f;
            float hi = random.Range(shortEnd, rightMin.Z);
            z = random.Range(shortEnd, hi);
            // From the right of the stumps a short ball far outside off would be a certain wide.
            if (bowlerSide == "right" && z < 6f && x < -0.5f) x += 0.5f;
        }
        else if (strikerHand == "left")
        {
            chance = NextFullTossChance(chance, random);
            x = random.Range(leftMin.X, leftMax.X);
            float hi = random.Range(chance < 2 ? leftMax.Z : leftMax.Z - 6f, leftMin.Z);
            z = random.Range(leftMax.Z - 6f, hi);
            if (bowlerSide == "left" && z < 6f && x > 0.5f) x -= 0.5f;
        }
        else
        {
            return (previous, chance);
        }
        return (new Vector3(x, previous.Y, z), chance);
    }

    /// <summary>
    /// Which correction a draw <paramref name="r"/> (0 to 9) gives with <paramref name="straightSoFar"/>
    /// corrections and <paramref name="stumpBallsSoFar"/> balls at the stumps already in the over.
    /// </summary>
    public static LineCorrection ChooseCorrection(int r, int straightSoFar, int stumpBallsSoFar)
    {
        if (r > 5 || straightSoFar >= MaxCorrectionsPerOver) return LineCorrection.None;
        if (r > 1 || stumpBallsSoFar > 0) return LineCorrection.Band;
        return LineCorrection.Stumps;
    }

    /// <summary>The straight band of x for the striker's hand and the bowler's side; null for an unknown side.</summary>
    public static (float Low, float High)? StraightBand(string? strikerHand, string? bowlerSide)
    {
        bool left = strikerHand == "left";
        return bowlerSide switch
        {
            "left" => left ? (-0.15f, 0f) : (-0.6f, -0.2f),
            "right" => left ? (0.2f, 0.6f) : (0f, 0.15f),
            _ => null,
        };
    }

    /// <summary>
    /// Pulls the drawn spot towards the stumps now and then, counting each correction of the over in the
    /// stored settings. Returns the spot to bowl and what was done.
    /// </summary>
    public static (Vector3 Spot, LineCorrection Correction) CorrectLine(
        Vector3 spot, string? strikerHand, string? bowlerSide, int playMode, GameRandom random)
    {
        int r = random.Range(0, 10);
        string straightKey = StraightKey(playMode), stumpKey = StumpKey(playMode);
        int straight = PlayerPrefs.GetInt(straightKey);
        int stumps = PlayerPrefs.GetInt(stumpKey);
        LineCorrection correction = ChooseCorrection(r, straight, stumps);
        switch (correction)
        {
            case LineCorrection.Band:
                if (StraightBand(strikerHand, bowlerSide) is not { } band) return (spot, LineCorrection.None);
                spot.X = random.Range(band.Low, band.High);
                PlayerPrefs.SetInt(straightKey, straight + 1);
                break;
            case LineCorrection.Stumps:
                spot = StumpsSpot;
                PlayerPrefs.SetInt(stumpKey, stumps + 1);
                PlayerPrefs.SetInt(straightKey, straight + 1);
                break;
        }
        return (spot, correction);
    }

    /// <summary>The user's spot at the start of the run-up: anywhere across the box, never the fullest 2.75 m.</summary>
    public static Vector3 DrawUserStartSpot(Vector3 spot, Vector3 userMin, Vector3 userMax, GameRandom random) =>
        new(random.Range(userMin.X, userMax.X), spot.Y, random.Range(userMax.Z, userMin.Z - 2.75f));

    /// <summary>The release x for a side and bowling arm; any other side or arm keeps <paramref name="x"/>.</summary>
    public static float ReleaseX(string? bowlerSide, string? bowlerHand, float x) => (bowlerSide, bowlerHand) switch
    {
        ("left", "right") => -0.7f,
        ("left", "left") => -0.8f,
        ("right", "right") => 0.9f,
        ("right", "left") => 0.7f,
        _ => x,
    };
}
