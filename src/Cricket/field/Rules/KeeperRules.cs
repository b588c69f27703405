using System.Numerics;

namespace Cricket.Field.Rules;

/// <summary>
/// The keeper before the shot: how far he must reach for the ball's line, which take he plays for it,
/// when he starts the take, whether he holds it, and his run to the stumps after a hit.
/// </summary>
public static class KeeperRules
{
    /// <summary>The farthest sideways reach of a take; at exactly this distance the ball is still held.</summary>
    public const float MaxCatchingDistance = 1.75f;

    /// <summary>
    /// The keeper's geometry to the ball's line: <c>Opposite</c> is the sideways distance he must reach,
    /// <c>Theta</c> above 0 means the ball passes to his right.
    /// </summary>
    public static (float Adjacent, float Theta, float Hypotenuse, float Opposite) Geometry(Vector3 keeper, Vector3 ball, float ballAngle)
    {
        float dx = keeper.X - ball.X, dz = keeper.Z - ball.Z;
        float adjacent = MathF.Sqrt(dx * dx + dz * dz);
        float theta = MathF.Atan2(dx, dz) * Angles.Rad2Deg - (90f - ballAngle);
        float hypotenuse = adjacent / MathF.Cos(theta * Angles.Deg2Rad);
        // adjacent·|tan θ| is the same reach as √(hyp² − adj²) without a NaN from rounding when θ is near 0.
        float opposite = adjacent * MathF.Abs(MathF.Tan(theta * Angles.Deg2Rad));
        return (adjacent, theta, hypotenuse, opposite);
    }

    /// <summary>
    /// The take for a ball passing <paramref name="reach"/> from him, on his right or left. The appeal takes
    /// are for an edge he can hold. A spinner's ball pitched within 6 m of him comes at the hip.
    /// </summary>
    public static KeeperTake ChooseTake(float reach, bool rightSide, bool appeal, bool spinBowler, float spotDistanceToKeeper)
    {
        if (reach < 0.3f)
        {
            if (spinBowler && spotDistanceToKeeper < 6f)
                return appeal ? new("spinHipCatchAppeal", 6, false) : new("spinHipCatch", 4, false);
            return appeal ? new("chestCatchAppeal", 7, false) : new("chestCatch", 4, false);
        }
        if (rightSide)
        {
            if (reach < 0.8f) return appeal ? new("rightCatchAppeal", 11, false) : new("rightShortCatch", 6, false);
            if (reach < 1.2f) return appeal ? new("rightCatchAppeal", 11, false) : new("rightSideCatch", 10, false);
            if (reach < MaxCatchingDistance) return appeal ? new("diveRightAppeal", 14, true) : new("extremeRightJump2", 8, false);
            return new("extremeRightJump2", 18, false);
        }
        if (reach < 0.8f) return appeal ? new("spinLeftShortAppeal", 8, false) : new("leftShortCatch", 6, false);
        if (reach < 1.2f) return appeal ? new("spinLeftAppeal", 12, false) : new("leftSideCatch", 10, false);
        if (reach < MaxCatchingDistance) return appeal ? new("diveCatchLeftAppeal", 16, true) : new("extremeLeftJump", 8, false);
        return new("extremeLeftJump", 18, false);
    }

    /// <summary>
    /// False only once the ball has come within 0.5 m of his z (or passed him), he has not acted yet and
    /// the ball is out of his reach; true while it is still on its way.
    /// </summary>
    public static bool KeeperCatch(float keeperZ, float ballZ, string? keeperStatus, float reach, float maxReach = MaxCatchingDistance) =>
        !(keeperZ - ballZ < 0.5f && string.IsNullOrEmpty(keeperStatus) && reach > maxReach);

    /// <summary>The take starts once the ball is within the ground it covers in the clip's lead time.</summary>
    public static bool TakeStarts(float groundDistanceToBall, int catchingFrame, float horizontalSpeed) =>
        groundDistanceToBall < catchingFrame * StumpingRules.FrameSeconds * horizontalSpeed;

    /// <summary>A spinner's ball comes slower, so his takes play faster.</summary>
    public static float TakeSpeed(string? bowlerType) => bowlerType == "spin" ? 1.5f : 1f;

    /// <summary>The ball reaches him when it is within 0.5 m of his z or beyond him.</summary>
    public static bool BallReached(float keeperZ, float ballZ) => MathF.Abs(keeperZ - ballZ) < 0.5f || ballZ > keeperZ;

    public static bool Holds(float reach) => reach <= MaxCatchingDistance;

    /// <summary>
    /// His run to the stumps after a hit: the stumping marker for the hit's direction and the run's length
    /// in seconds by bowler type (0: placed at once); null for an unknown direction (he stays).
    /// </summary>
    public static (string Marker, float Seconds)? RunToStumps(string? direction, string? bowlerType)
    {
        string? marker = direction switch
        {
            "straight" => "WicketKeeperStraightBallStumpingPos",
            "offSide" => "WicketKeeperOffSideBallStumpingPos",
            "legSide" => "WicketKeeperLegSideBallStumpingPos",
            _ => null,
        };
        if (marker is null) return null;
        float seconds = (bowlerType, direction) switch
        {
            ("spin", "straight") => 0.3f,
            ("spin", "offSide") => 0.7f,
            ("spin", "legSide") => 0.4f,
            ("fast", _) => 1f,
            ("medium", _) => 0.7f,
            _ => 0f,
        };
        return (marker, seconds);
    }

    /// <summary>The keeper's direction after a hit by its heading.</summary>
    public static string PostBattingDirection(float ballAngle) =>
        ballAngle >= 90f && ballAngle <= 210f ? "offSide" : ballAngle > 210f && ballAngle < 330f ? "straight" : "legSide";
}
