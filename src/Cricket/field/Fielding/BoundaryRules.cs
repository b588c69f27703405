using System.Numerics;
using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field.Fielding;

/// <summary>
/// The ball at the edge of the ground: when it crosses the rope, whether that is a four, a six, four byes or
/// five wides, and whether it rebounds from the boards, clears the fence or drops among the spectators.
/// </summary>
public static class BoundaryRules
{
    public const float GroundRadius = 70f;
    public const float BannerRadius = 71.5f;
    public const float FenceHeight = 1.5f;
    /// <summary>How far beyond the rope a ball over the fence flies before it drops.</summary>
    public const float SpectatorDepth = 15f;
    /// <summary>How far ahead of the ball the boards are looked for.</summary>
    public const float BoardLookAhead = 0.7f;

    /// <summary>The first frame beyond the rope on this ball, unless the delivery hit the stumps.</summary>
    public static bool CrossesRope(float distanceFromCentre, bool alreadyOnBoundaryLine, string? ballStatus, float groundRadius = GroundRadius) =>
        !alreadyOnBoundaryLine && ballStatus != "bowled" && distanceFromCentre > groundRadius;

    /// <summary>
    /// What crossing the rope is worth. A hit that has not bounced inside the rope is a six and records its
    /// carry in whole metres. A ball that beat the keeper is five wides (an edged wide keeps its value) or four
    /// byes, never six. <paramref name="replay"/> leaves the live value and asks for no sound.
    /// </summary>
    public static RopeCall AtTheRope(int canBe4or6, float firstBounceDistance, bool keeperMissed, bool wide, bool edged, bool replay, int liveRuns)
    {
        int runs = liveRuns;
        bool six = false;
        int? sixDistance = null;
        if (!replay)
        {
            six = canBe4or6 == 6;
            runs = six ? 6 : 4;
            if (six) sixDistance = (int)MathF.Floor(firstBounceDistance);
        }
        if (!keeperMissed)
            return new RopeCall(runs, six, sixDistance, BoundaryAction.Boundary, replay ? null : six ? "six" : "four");
        if (wide && !edged) runs = 5;
        else if (!wide) runs = 4;
        return new RopeCall(runs, false, null, BoundaryAction.WideAndBoundary, replay ? null : six ? "six" : "four");
    }

    /// <summary>
    /// The extras counter a ball past the keeper to the rope adds to: its wides for a wide, its byes for byes
    /// (byes are not wides).
    /// </summary>
    public static ExtrasCounter CounterFor(bool wide) => wide ? ExtrasCounter.Wides : ExtrasCounter.Byes;

    /// <summary>
    /// The ball's step at the boards and fence. Nothing once it has rebounded; a ball over the fence drops
    /// once, at 85 m, and the caller's rebound flag then stops it happening again.
    /// </summary>
    public static FenceAction AtTheFence(float distanceFromCentre, float height, string? ballStatus, bool boardAhead,
        bool rebounded, bool overTheFence, float groundRadius = GroundRadius, float bannerRadius = BannerRadius, float fenceHeight = FenceHeight)
    {
        if (rebounded) return FenceAction.None;
        if (overTheFence)
            return distanceFromCentre > groundRadius + SpectatorDepth ? FenceAction.DropAmongSpectators : FenceAction.None;
        if (distanceFromCentre > bannerRadius - 2f && boardAhead && ballStatus == "shotSuccess") return FenceAction.Rebound;
        if (distanceFromCentre > bannerRadius) return height > fenceHeight ? FenceAction.OverTheFence : FenceAction.Rebound;
        return FenceAction.None;
    }

    /// <summary>A ball over the fence that reaches the spectators keeps a fifth of its speed.</summary>
    public const float SpectatorSpeedFactor = 0.2f;

    /// <summary>
    /// The rebound from the boards: turned about with a spread of -20..19 degrees, a fifth of the speed, a
    /// livelier arc from its current height.
    /// </summary>
    public static Rebound ReboundFrom(float heading, float speed, float arcRate, float height, GameRandom rng) =>
        new(Angles.Mod360(heading + 180f + rng.Range(-20, 20)), speed * 0.2f, arcRate * 1.5f, height);

    /// <summary>The ball's horizontal distance from the ground's centre.</summary>
    public static float DistanceFromCentre(Vector3 centre, Vector3 ball) => Angles.GroundDistance(centre, ball);
}
