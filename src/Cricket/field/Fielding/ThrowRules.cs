using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field.Fielding;

/// <summary>
/// The throw in: to which end, when the ball leaves the hand, how long and how high it flies and whether it
/// bounces once on the way. The fielder's number is passed in, never read from an object's name.
/// </summary>
public static class ThrowRules
{
    public const float ThrowSpeed = 24f;
    public const float ReleaseHeight = 2f;
    public const float BounceFrom = 40f;
    public const string ToBowler = "Fielder10";
    public const string ToKeeper = "WicketKeeper";

    /// <summary>
    /// The scene's control factor, which divides by 1 - factor: kept only in [0, 1); anything else is logged
    /// and read as 0 (no help for the user). Called once when the scene value is read.
    /// </summary>
    public static float ValidControlFactor(float value)
    {
        if (float.IsFinite(value) && value >= 0f && value < 1f) return value;
        Log.Warn("controlFactor " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is outside [0, 1); using 0");
        return 0f;
    }

    /// <summary>The throw clip's speed: the user's fielders throw quicker by the control factor.</summary>
    public static float ClipSpeed(bool userFields, float controlFactor) => 1f / (1f - (userFields ? InRange(controlFactor) : 0f));

    /// <summary>Clip frames before the release: 7 for the computer's fielders, fewer for the user's.</summary>
    public static float ReleaseFrames(bool computerFields, float controlFactor) => computerFields ? 7f : 7f * (1f - InRange(controlFactor));

    // The scene value is validated (and logged) once at set-up; the per-frame rules only keep clear of a division by 0.
    private static float InRange(float v) => float.IsFinite(v) && v >= 0f && v < 1f ? v : 0f;

    /// <summary>The bowler takes the throw when he is nearer and already waiting for it; otherwise the keeper.</summary>
    public static string ChooseReceiver(float bowlerGroundDistance, float keeperGroundDistance, string? fielder10Action) =>
        bowlerGroundDistance < keeperGroundDistance && fielder10Action == "waitForBall" ? ToBowler : ToKeeper;

    /// <summary>
    /// The ball leaves the hand once the release time has passed and the receiver is ready: the keeper at his
    /// stumps, or the bowler at a known spot. Until then the fielder keeps it, even past the end of his throw clip.
    /// </summary>
    public static bool ReadyToThrow(float elapsed, float releaseFrames, string? receiver, bool keeperAtStumps, bool bowlerSpotKnown) =>
        elapsed >= releaseFrames * FielderRules.FrameSeconds && (receiver == ToBowler ? bowlerSpotKnown : receiver == ToKeeper && keeperAtStumps);

    /// <summary>The throw step runs while the clip plays, and after it for a throw begun but not yet released.</summary>
    public static bool ThrowStepRuns(bool playingThrowClip, bool throwBegun, bool released) => playingThrowClip || (throwBegun && !released);

    /// <summary>The bowler's receiving marker for the side he took at his stumps; null for an unknown side.</summary>
    public static string? BowlerSpot(string? direction) => direction switch
    {
        "straight" => "fielderStraightBallStumping",
        "straightDown" => "stump2Crease",
        "offSide" => "fielderOffSideBallStumping",
        "legSide" => "fielderLegSideBallStumping",
        _ => null,
    };

    /// <summary>The keeper's receiving marker for his side; null for an unknown side.</summary>
    public static string? KeeperSpot(string? direction) => direction switch
    {
        "straight" => "WicketKeeperStraightBallStumpingPos",
        "offSide" => "WicketKeeperOffSideBallStumpingPos",
        "legSide" => "WicketKeeperLegSideBallStumpingPos",
        _ => null,
    };

    /// <summary>
    /// The throw's length to its landing and its one low bounce. To the bowler the throw is a metre longer than
    /// the distance. Beyond 40 m five times in nine it lands short and bounces in: 5..8 m to the bowler,
    /// 5 m to half its length to the keeper.
    /// </summary>
    public static ThrowPlan Plan(string receiver, float distanceToSpot, GameRandom rng)
    {
        bool toBowler = receiver == ToBowler;
        float length = toBowler ? distanceToSpot + 1f : distanceToSpot;
        float bounce = 0f;
        if (length > BounceFrom && rng.Range(1, 10) <= 5)
        {
            bounce = toBowler ? rng.Range(5f, 8f) : rng.Range(5f, length * 0.5f);
            length -= bounce;
        }
        return new ThrowPlan(length, bounce);
    }

    /// <summary>
    /// The throw's arc: it leaves at 2 m and lands the throw's length away. Up to 12 m it starts at the top of
    /// its arc; a throw of no length still gets a finite phase rate.
    /// </summary>
    public static ThrowFlight Flight(float length)
    {
        float l = MathF.Max(length, FlightCurve.MinDistance);
        float h = l / 6f;
        float height, a;
        if (h <= ReleaseHeight)
        {
            height = ReleaseHeight;
            a = 90f;
        }
        else
        {
            height = h;
            a = MathF.Asin(ReleaseHeight / h) * Angles.Rad2Deg;
        }
        return new ThrowFlight(ThrowSpeed, height, 180f + a, (180f - a) / l * ThrowSpeed);
    }
}
