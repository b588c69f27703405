using System.Numerics;
using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field.Fielding;

/// <summary>
/// The reacting fielders' per-frame rules that need no scene: the run step and slow-downs, the spacing of two
/// fielders on one ball, the catch and dive decisions, the idle and fielding clip checks, the nearest fielder.
/// </summary>
public static class FielderRules
{
    public const float FrameSeconds = StumpingRules.FrameSeconds;
    public const float NearPitch = 8f;
    public const float Spacing = 3f;
    /// <summary>A catch is held below this height.</summary>
    public const float CatchHeightLimit = 2.5f;

    /// <summary>The idle clips the fielders warm up with, and the one a stopped chaser settles into.</summary>
    public static readonly string[] WarmUpIdles =
        { "Dravik_FielderIdle01", "Dravik_FielderIdle02", "Dravik_FielderIdle03", "Dravik_FielderIdle04", "Dravik_FielderIdle05" };

    public const string RestingIdle = "Dravik_FielderIdle05";

    /// <summary>The clips during which a fielder is busy with the ball and is not sent to the rope.</summary>
    public static readonly string[] FieldingClips = { "diveStraight", "highCatch", "hipCatch", "lowCatch", "sideCatch", "slideAndField" };

    public static bool IsWarmUpIdle(string? clip) => clip is not null && Array.IndexOf(WarmUpIdles, clip) >= 0;

    public static bool IsFieldingClip(string? clip) => clip is not null && Array.IndexOf(FieldingClips, clip) >= 0;

    /// <summary>The warm-up idle for one fielder at a new ball.</summary>
    public static string WarmUpClip(GameRandom rng) => WarmUpIdles[rng.Range(0, WarmUpIdles.Length)];

    /// <summary>The catcher's celebrations; the drawn index is kept so that the replay plays the same one.</summary>
    public static readonly string[] Celebrations = { "celebration", "celebration2", "appeal" };

    public static int DrawCelebration(GameRandom rng) => rng.Range(0, Celebrations.Length);

    /// <summary>The celebration for a kept index; an index out of range (a stale record) plays the first.</summary>
    public static string CelebrationClip(int index) => index >= 0 && index < Celebrations.Length ? Celebrations[index] : Celebrations[0];

    /// <summary>One frame's run towards a target on the ground.</summary>
    public static Vector3 RunStep(Vector3 position, Vector3 target, float speed, float deltaTime)
    {
        float b = Angles.AngleBetweenTwoGameObjects(position, target) * Angles.Deg2Rad;
        float s = deltaTime * speed;
        return new Vector3(position.X + s * MathF.Cos(b), position.Y, position.Z + s * MathF.Sin(b));
    }

    /// <summary>The shared slow-down once someone else takes the ball: half the speed per second.</summary>
    public static float SlowDown(float speed, float deltaTime) => MathF.Max(0f, speed * (1f - 0.5f * deltaTime));

    /// <summary>A stopping chaser loses 2.8 m/s each second; at 1 or below he stands.</summary>
    public static float StopChasing(float speed, float deltaTime) => speed - 2.8f * deltaTime;

    /// <summary>A stopped chaser settles into the resting idle unless he is already in one of the warm-up idles.</summary>
    public static bool SettlesToIdle(float speedAfterStep, string? playingClip) => speedAfterStep <= 1f && !IsWarmUpIdle(playingClip);

    /// <summary>
    /// The spacing rule: of two approaching fielders within 3 m of each other, the one farther from the ball
    /// (the first on a tie) gives way. Returns the list positions that give way, pairs taken in list order.
    /// </summary>
    public static IReadOnlyList<int> GiveWay(IReadOnlyList<Vector3> positions, IReadOnlyList<string> actions, Vector3 ball)
    {
        var states = actions.ToArray();
        var losers = new List<int>();
        for (int j = 0; j < positions.Count; j++)
            for (int k = j + 1; k < positions.Count; k++)
            {
                if (Angles.GroundDistance(positions[j], positions[k]) >= Spacing) continue;
                int far = Vector3.Distance(positions[k], ball) > Vector3.Distance(positions[j], ball) ? k : j;
                if (states[far] is not (FielderAction.GoForCatch or FielderAction.GoForChase)) continue;
                states[far] = FielderAction.WaitAndSeeTheCatch;
                losers.Add(far);
            }
        return losers;
    }

    /// <summary>The catch is prepared once the ball is within four frames of its travel.</summary>
    public static bool CatchIsNear(float ballGroundDistance, float horizontalSpeed) => ballGroundDistance < FrameSeconds * 4f * horizontalSpeed;

    /// <summary>The height the ball will be caught at, from its arc; 0 for a ball with no ground speed.</summary>
    public static float CatchHeight(float projectileHeight, float preCatchingDistance, float horizontalSpeed, float anglePerSecond)
    {
        if (horizontalSpeed <= 0f) return 0f;
        float phase = 360f - preCatchingDistance / horizontalSpeed * anglePerSecond;
        return MathF.Abs(projectileHeight * MathF.Sin(phase * Angles.Deg2Rad));
    }

    /// <summary>The catching clip and its speed for the predicted height; none at 2.5 m or above (the catch is still tried).</summary>
    public static (string Clip, float Speed)? CatchClip(float height) => height switch
    {
        < 0.2f => ("lowCatch", 1f),
        < 1.33f => ("hipCatch", 2.5f),
        < 2f => ("sideCatch", 1f),
        < CatchHeightLimit => ("highCatch", 1f),
        _ => null,
    };

    /// <summary>The catch attempt is decided when the ball reaches him or has gone past him towards the rope.</summary>
    public static bool CatchDecides(float ballToFielder, float ballFromCentre, float fielderFromCentre) =>
        ballToFielder < 0.5f || ballFromCentre > fielderFromCentre;

    /// <summary>
    /// Whether the fielder holds the ball. Live: below 2.5 m. In a replay the live outcome is repeated: a clean
    /// catch, or a ball held without a dismissal and thrown (the live ball's joker), or one held off a no-ball
    /// or free hit.
    /// </summary>
    public static bool Holds(bool replay, float ballHeight, string? savedSummary, bool isJokerFreeHit, bool noBallOrFreeHitInForce) =>
        (!replay && ballHeight < CatchHeightLimit)
        || (replay && savedSummary == "catch")
        || (savedSummary == "picked" && isJokerFreeHit)
        || (savedSummary == "picked" && noBallOrFreeHitInForce);

    /// <summary>
    /// What a held catch is: no dismissal off a no-ball or a free hit in force (runs go on); no dismissal off a
    /// bounced ball or a free-hit delivery (the joker); the replay of a live joker; otherwise a clean catch.
    /// </summary>
    public static CatchResult Judge(bool noBallOrFreeHitInForce, bool freeHit, int bounces, bool isJokerFreeHit, bool replay, string? savedSummary)
    {
        if (noBallOrFreeHitInForce) return CatchResult.HeldNoBall;
        if (freeHit || bounces >= 1) return CatchResult.Joker;
        if (isJokerFreeHit && replay && savedSummary == "picked") return CatchResult.ReplayJoker;
        return CatchResult.Clean;
    }

    /// <summary>A no-ball, a free hit, or a free hit not yet bowled out keeps the ball alive after it is held.</summary>
    public static bool NoBallOrFreeHitInForce(bool overStepBall, bool lineFreeHit, bool lineFreeHitBallCompleted) =>
        overStepBall || lineFreeHit || !lineFreeHitBallCompleted;

    /// <summary>
    /// A chaser dives at a ball low along the ground near the rope that would beat him to his chase point 2 to 5 m
    /// away; the catcher never dives.
    /// </summary>
    public static bool Dives(float distanceToChasePoint, bool isCatcher, float ballToChasePoint, float horizontalSpeed, float fielderSpeed,
        bool ballShortOfChasePoint, float ballHeight, float fielderFromCentre, float groundRadius)
    {
        if (distanceToChasePoint < 2f || distanceToChasePoint > 5f || isCatcher) return false;
        float ballTime = horizontalSpeed > 0f ? ballToChasePoint / horizontalSpeed : float.PositiveInfinity;
        float fielderTime = fielderSpeed > 0f ? distanceToChasePoint / fielderSpeed : float.PositiveInfinity;
        return ballTime < fielderTime && ballShortOfChasePoint && ballHeight < 0.5f && fielderFromCentre > groundRadius - 5f;
    }

    /// <summary>
    /// The nearest reacting fielder to a point on the ground (the first on ties) and whether he is within the scan
    /// distance; none when nobody reacts.
    /// </summary>
    public static (int Index, bool WithinScan)? Nearest(IReadOnlyList<Vector3> positions, Vector3 point, float scanDistance)
    {
        if (positions.Count == 0) return null;
        int best = 0;
        float bestD = Angles.GroundDistance(positions[0], point);
        for (int i = 1; i < positions.Count; i++)
        {
            float d = Angles.GroundDistance(positions[i], point);
            if (d < bestD) { best = i; bestD = d; }
        }
        return (best, bestD <= scanDistance);
    }
}
