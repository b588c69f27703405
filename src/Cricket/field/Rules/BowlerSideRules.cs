using System.Numerics;
using Engine;

namespace Cricket.Field.Rules;

/// <summary>
/// The bowler's side of the stumps: drawn per innings and per computer over, switched by the computer
/// after two boundaries in a row, chosen by the user while the bowler waits; and what each side means on
/// the field. Also the overstep's numbers: the meter threshold, the heel's distance over the crease and
/// the run-up frames at which the front foot lands.
/// </summary>
public static class BowlerSideRules
{
    /// <summary>A user's speed meter stopped above this fill oversteps; exactly on it is fair.</summary>
    public const float OverstepFill = 0.645f;

    /// <summary>Where a round-the-wicket spinner's umpire steps aside to.</summary>
    public static readonly Vector3 UmpireAside = new(0.037f, 0f, -19.5f);

    public static string NewInningsSide(GameRandom random) => random.Range(0f, 10f) <= 5f ? "left" : "right";

    public static string NewOverSide(GameRandom random) => random.Range(0f, 10f) > 5f ? "right" : "left";

    /// <summary>"left" becomes "right"; anything else becomes "left".</summary>
    public static string Other(string? side) => side == "left" ? "right" : "left";

    /// <summary>
    /// True when the last two valid balls of the over (the first <paramref name="validBallsInOver"/> entries
    /// of <paramref name="ballUpdate"/>) both went for 4 or 6.
    /// </summary>
    public static bool TwoBoundariesRunning(string?[] ballUpdate, int validBallsInOver)
    {
        int n = validBallsInOver;
        if (n < 2 || n > ballUpdate.Length) return false;
        return IsBoundary(ballUpdate[n - 2]) && IsBoundary(ballUpdate[n - 1]);
    }

    private static bool IsBoundary(string? runs) => runs is "4" or "6";

    /// <summary>The preview button's side change: only a known side changes.</summary>
    public static string? ToggledViaUI(string? side) => side switch { "left" => "right", "right" => "left", _ => null };

    /// <summary>The arrow keys while the bowler waits: left goes left, right goes right; null when no key.</summary>
    public static string? FromKeys(bool leftDown, bool rightDown) => leftDown ? "left" : rightDown ? "right" : null;

    /// <summary>Over the wicket for a right-arm bowler on the left and a left-arm bowler on the right.</summary>
    public static bool OverTheWicket(string? side, string? bowlerHand) =>
        (side == "left" && bowlerHand != "left") || (side == "right" && bowlerHand == "left");

    public static string StripText(string? side, string? bowlerHand) =>
        OverTheWicket(side, bowlerHand) ? "Bowling over the wicket" : "Bowling round the wicket";

    /// <summary>The release x of a side and arm (applied even for an unknown bowler type); null outside the table.</summary>
    public static float? SideReleaseX(string? side, string? bowlerHand) => (side, bowlerHand) switch
    {
        ("left", "right") => -0.7f,
        ("left", "left") => -0.89f,
        ("right", "right") => 0.91f,
        ("right", "left") => 0.7f,
        _ => null,
    };

    /// <summary>The placements of one side, arm and type; null for a side, arm or type outside the table.</summary>
    public static SidePlacement? Placement(string? side, string? bowlerHand, string? bowlerType)
    {
        if (SideReleaseX(side, bowlerHand) is not { } r) return null;
        bool over = OverTheWicket(side, bowlerHand);
        return (side, bowlerHand, bowlerType) switch
        {
            ("left", "right", "fast") => new SidePlacement(r, -0.6f, new Vector2(-1.24f, -3.38f), false, null),
            ("left", "right", "spin") => new SidePlacement(r, -1.35f, new Vector2(-0.85f, -7.87f), true, SpinUmpire(over)),
            ("left", "right", "medium") => new SidePlacement(r, -0.95f, new Vector2(-0.77f, -6.11f), false, null),
            ("left", "left", "fast") => new SidePlacement(r, -0.93f, new Vector2(-0.31f, -3.4f), false, null),
            ("left", "left", "spin") => new SidePlacement(r, -0.2f, new Vector2(-0.71f, -7.85f), true, SpinUmpire(over)),
            ("left", "left", "medium") => new SidePlacement(r, -0.68f, new Vector2(-0.91f, -6.11f), false, null),
            ("right", "right", "fast") => new SidePlacement(r, 0.93f, new Vector2(0.31f, -3.39f), false, null),
            ("right", "right", "spin") => new SidePlacement(r, 0.23f, new Vector2(0.725f, -7.86f), true, SpinUmpire(over)),
            ("right", "right", "medium") => new SidePlacement(r, 0.77f, new Vector2(0.96f, -6.11f), false, null),
            ("right", "left", "fast") => new SidePlacement(r, 0.7f, new Vector2(1.32f, -3.55f), false, null),
            ("right", "left", "spin") => new SidePlacement(r, 1.4f, new Vector2(0.9f, -7.85f), true, SpinUmpire(over)),
            ("right", "left", "medium") => new SidePlacement(r, 0.91f, new Vector2(0.71f, -6.11f), false, null),
            _ => null,
        };
    }

    // Bowling round the wicket the spinner runs across the umpire's spot, so he steps aside.
    private static Vector3? SpinUmpire(bool overTheWicket) => overTheWicket ? null : UmpireAside;

    public static bool IsOverstep(float meterFill) => meterFill > OverstepFill;

    /// <summary>How far over the crease an overstepping front foot lands, 0.25 to 0.29 m.</summary>
    public static float HeelDistance(GameRandom random) => random.Range(0.25f, 0.29f);

    /// <summary>
    /// The run-up frames (25 a second) at which the front foot lands and at which a replay slows down; null
    /// for a bowler type without a run-up.
    /// </summary>
    public static (int FootDown, int SlowMotion)? FrontFootFrames(string? bowlerType) => bowlerType switch
    {
        "fast" => (78, 84),
        "medium" or "spin" => (156, 166),
        _ => null,
    };

    /// <summary>
    /// An overstep gives the next ball as a free hit in a one-day match that this ball does not decide.
    /// </summary>
    public static bool NextBallIsFreeHit(string? matchType, bool matchDecidedByThisBall) =>
        matchType == "oneday" && !matchDecidedByThisBall;
}
