namespace Cricket.Field.Fielding;

/// <summary>
/// The fielder gathering the ball: when he starts, the clip fitted to the ball's height and its refit, when he
/// has it, how long the pick-up holds up the throw, and the gather at the rope.
/// </summary>
public static class PickupRules
{
    /// <summary>The pick-up starts once the ball, less a metre, is within seven frames of its travel.</summary>
    public static bool Starts(float groundDistanceToBall, float horizontalSpeed) =>
        groundDistanceToBall - 1f < FielderRules.FrameSeconds * 7f * horizontalSpeed;

    /// <summary>The pick-up clip: low when the ball pitches near him or comes low, else by its height.</summary>
    public static string Clip(float nextPitchDistance, float fielderFromOrigin, float ballHeight)
    {
        if (MathF.Abs(nextPitchDistance - fielderFromOrigin) < 2f || ballHeight < 0.7f) return "lowCatch";
        return ballHeight < 1.33f ? "hipCatch" : ballHeight < 2f ? "sideCatch" : "highCatch";
    }

    /// <summary>From frame 5 the clip is refitted to where the ball really is; null keeps the clip.</summary>
    public static string? Refit(string? clip, float ballHeight)
    {
        if (clip is "hipCatch" or "highCatch" && ballHeight < 0.4f) return "lowCatch";
        if (clip is "lowCatch" or "highCatch" && ballHeight > 0.5f && ballHeight < 1.3f) return "hipCatch";
        if (clip is "lowCatch" or "hipCatch" && ballHeight >= 1.3f) return "highCatch";
        return null;
    }

    /// <summary>He has the ball at frame 7, or once it has come past him.</summary>
    public static bool Gathers(float frame, float ballFromOrigin, float fielderFromOrigin) =>
        frame >= 7f || ballFromOrigin > fielderFromOrigin - 1f;

    /// <summary>While the pick-up clip is between frames 1 and 23 he holds still, and so do the fielders after him.</summary>
    public static bool PickupHolds(float frame) => frame > 0f && frame <= 23f;

    /// <summary>The clip for gathering a ball at the rope, by its height.</summary>
    public static string RopeClip(float ballHeight) =>
        ballHeight >= 1.75f ? "highCatch" : ballHeight >= 1.25f ? "chestCatch" : ballHeight >= 1f ? "hipCatch" : "runAndFieldForward";

    /// <summary>
    /// The nearest fielder is sent to fetch a ball at the rope once it has rebounded or nearly stopped, unless
    /// it is over the fence or someone has already been chosen.
    /// </summary>
    public static bool FetchDue(bool ballOnBoundaryLine, bool rebounded, float horizontalSpeed, float speedThreshold, int nearestFielderIndex, bool overTheFence) =>
        ballOnBoundaryLine && (rebounded || horizontalSpeed < speedThreshold) && nearestFielderIndex == -1 && !overTheFence;

    public const float RopeScanDistance = 20f;
    public const float RopeWalkSpeed = 1.6f;
    public const float RopeReach = 1.25f;
}
