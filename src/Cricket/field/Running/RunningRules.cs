using System.Numerics;
using Cricket.Field.Rules;

namespace Cricket.Field.Running;

/// <summary>
/// The rules of the batsmen's run that do not need the scene: who runs from which end, when a cancel is
/// allowed, the run's speed, the slow-down to a halt, where a run ends and what a completed run counts.
/// The striker here is whoever runs from the positive end on this run.
/// </summary>
public static class RunningRules
{
    public const float CreaseZ = 8.8f;
    public const float RunSpeed = 6f;
    public const float ReplayRunOutSpeed = 5.8f;
    public const float ReplaySafeSpeed = 6.2f;
    /// <summary>Speed below which a slowing runner stands still.</summary>
    public const float HaltSpeed = 3f;
    /// <summary>Where the batsman model's run ends at the positive end, between his near-crease and reach lines.</summary>
    public const float BatsmanModelEndZ = 7.28f;
    /// <summary>Runs completed after which no further run may start on the ball.</summary>
    public const int LastRunFrom = 3;

    /// <summary>
    /// The non-striker stops backing up and both batsmen settle in their ground once the delivery has passed
    /// the striker's crease or been hit.
    /// </summary>
    public static bool BackUpEnds(string? nonStrikerStatus, float ballZ, float strikerCreaseZ, string? ballStatus) =>
        nonStrikerStatus == RunnerStatus.GetReady && (ballZ > strikerCreaseZ || ballStatus == "shotSuccess");

    /// <summary>
    /// The spot a running model heads for: the batsman model's own spots, or the runner model's mirrored in x
    /// when the bowler runs in from the right. A cancel heads the same way with the direction factor -1.
    /// </summary>
    public static Vector3 RunTarget(bool batsmanModel, bool asStriker, Vector3 batsmanStrikerSpot, Vector3 batsmanNonStrikerSpot,
        Vector3 runnerStrikerSpot, Vector3 runnerNonStrikerSpot, string? bowlerSide)
    {
        if (batsmanModel) return asStriker ? batsmanStrikerSpot : batsmanNonStrikerSpot;
        var spot = asStriker ? runnerStrikerSpot : runnerNonStrikerSpot;
        return bowlerSide == "right" ? spot with { X = -spot.X } : spot;
    }

    /// <summary>
    /// The striker's arrival clip starts at the negative end's near-crease line, or, turned back by a cancel,
    /// at the positive end's.
    /// </summary>
    public static bool StrikerArrives(bool cancelInForce, float z, float strikerNearCreaseZ, float nonStrikerNearCreaseZ) =>
        cancelInForce ? z > nonStrikerNearCreaseZ : z < strikerNearCreaseZ;

    /// <summary>The striker's run ends at the negative end's reach line, or the positive end's after a cancel.</summary>
    public static bool StrikerReached(bool cancelInForce, float z, float strikerReachZ, float nonStrikerReachZ) =>
        cancelInForce ? z > nonStrikerReachZ : z < strikerReachZ;

    /// <summary>The non-striker's arrival clip: at the positive end's near-crease line, or back at the negative end's after a cancel.</summary>
    public static bool NonStrikerArrives(bool cancelInForce, float z, float strikerNearCreaseZ, float nonStrikerNearCreaseZ) =>
        cancelInForce ? z < strikerNearCreaseZ : z > nonStrikerNearCreaseZ;

    /// <summary>With n runs completed the batsman model runs as striker when n is even.</summary>
    public static bool BatsmanModelIsStriker(int runsCompleted) => runsCompleted % 2 == 0;

    /// <summary>
    /// The batsman model is still in the first half of the current run: 0..8.8 on an even run count,
    /// -8.8..0 on an odd one. Past the middle, or still behind his crease, a cancel is refused.
    /// </summary>
    public static bool InCancelBand(int runsCompleted, float batsmanModelZ) =>
        BatsmanModelIsStriker(runsCompleted)
            ? batsmanModelZ >= 0f && batsmanModelZ <= CreaseZ
            : batsmanModelZ >= -CreaseZ && batsmanModelZ <= 0f;

    /// <summary>The cancel button or key is accepted only during a run, once, before the rope and in the band.</summary>
    public static bool CanCancel(string? nonStrikerStatus, bool cancelInForce, bool ballOnBoundaryLine, int runsCompleted, float batsmanModelZ) =>
        nonStrikerStatus == RunnerStatus.Run && !cancelInForce && !ballOnBoundaryLine && InCancelBand(runsCompleted, batsmanModelZ);

    /// <summary>
    /// The speed of a run. A replay re-runs the ball's last recorded run a little slower when it ended in a
    /// run-out and a little faster when it was safe, so the replay shows the recorded outcome.
    /// </summary>
    public static float SpeedOf(bool replay, int recordedRuns, int runsCompleted, bool recordedRunOut)
    {
        if (!replay || recordedRuns - runsCompleted != 1) return RunSpeed;
        return recordedRunOut ? ReplayRunOutSpeed : ReplaySafeSpeed;
    }

    /// <summary>One frame of a run along a fixed heading; -1 for the factor sends him back the way he came.</summary>
    public static Vector3 Step(Vector3 position, float heading, float speed, float deltaTime, int directionFactor = 1)
    {
        float s = deltaTime * speed * directionFactor;
        float h = heading * Angles.Deg2Rad;
        return new Vector3(position.X + s * MathF.Cos(h), position.Y, position.Z + s * MathF.Sin(h));
    }

    /// <summary>
    /// The slow-down after a run: 70 percent per second. A long frame does not turn him round; a moving runner
    /// stays just above 0, because 0 marks one who has already stopped.
    /// </summary>
    public static float Decay(float speed, float deltaTime) =>
        speed <= 0f ? 0f : MathF.Max(0.001f, speed * (100f - 70f * deltaTime) / 100f);

    /// <summary>A slowing runner stops once below the halt speed; 0 means he has already stopped.</summary>
    public static bool Halts(float speed) => speed < HaltSpeed && speed != 0f;

    /// <summary>
    /// The z at which the non-striker's run ends: the striker's reach line when turned back by a cancel,
    /// else 7.28 for the batsman model and the reach line for the runner model.
    /// </summary>
    public static float NonStrikerEndZ(bool cancelInForce, bool nonStrikerIsBatsmanModel, float strikerReachZ, float nonStrikerReachZ) =>
        cancelInForce ? strikerReachZ : nonStrikerIsBatsmanModel ? BatsmanModelEndZ : nonStrikerReachZ;

    /// <summary>The non-striker has finished his run (towards the positive end, or back to the negative end on a cancel).</summary>
    public static bool NonStrikerArrived(bool cancelInForce, float z, float endZ) => cancelInForce ? z < endZ : z > endZ;

    /// <summary>A chase: the second innings of any mode but the test, every innings of a super chase, the test's fourth.</summary>
    public static bool IsChase(int playMode, int innings) =>
        playMode == 5 || (playMode != 7 && innings == 1) || (playMode == 7 && innings == 3);

    /// <summary>
    /// What a completed run counts. Nothing after a run-out or once the ball is over the rope; otherwise one
    /// run, one less to win in a chase, and running stops when the target is reached (live play only).
    /// </summary>
    public static RunCompletion Complete(int runsCompleted, int targetToWin, bool runnerOut, bool ballOnBoundaryLine, bool chase, bool replay)
    {
        if (runnerOut || ballOnBoundaryLine) return new RunCompletion(runsCompleted, targetToWin, false, false);
        int target = chase ? targetToWin - 1 : targetToWin;
        bool won = chase && target <= 0 && !replay;
        return new RunCompletion(runsCompleted + 1, target, true, won);
    }

    /// <summary>At the arrival clip of an uncancelled run: with three runs already done, this is the last one.</summary>
    public static bool IsLastRun(bool cancelInForce, int runsCompleted) => !cancelInForce && runsCompleted >= LastRunFrom;

    /// <summary>After a completed run the computer runs again at once while nobody holds the ball.</summary>
    public static bool ComputerRunsAgain(bool computerBats, bool canTakeRun, bool ballPickedByFielder, bool edgeCatch, bool firstDecisionPending) =>
        computerBats && canTakeRun && !ballPickedByFielder && !edgeCatch && !firstDecisionPending;

    /// <summary>
    /// The run button shows again when the striker has halted, runs may still be taken, the ball is in the
    /// ground and more than 3 m from the throw's target (or no throw target is chosen yet).
    /// </summary>
    public static bool ShowRunButtonAfterHalt(bool canTakeRun, bool ballOnBoundaryLine, float? ballToThrowTarget) =>
        canTakeRun && !ballOnBoundaryLine && (ballToThrowTarget is null || ballToThrowTarget > 3f);
}
