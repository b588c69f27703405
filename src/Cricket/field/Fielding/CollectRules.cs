namespace Cricket.Field.Fielding;

/// <summary>
/// Taking the throw at either end, shared by the keeper and the bowler's double: when the take starts, whether
/// he breaks the wicket, and when the ball is in his hands (at its nearest point if it passes beside him).
/// </summary>
public static class CollectRules
{
    public const string CollectTheThrow = "collectTheThrow";
    public const string CollectTheThrowAndStump = "collectTheThrowAndStump";
    /// <summary>The approach distance a collection starts from.</summary>
    public const float StartDistance = 10000f;
    public const float NoLongerApproaching = -1f;

    /// <summary>The keeper starts his take six frames of travel out, the bowler seven.</summary>
    public static bool Starts(float ballGroundDistance, float horizontalSpeed, int frames) =>
        ballGroundDistance < FielderRules.FrameSeconds * frames * horizontalSpeed;

    /// <summary>
    /// He breaks the wicket when the batsmen are running; a replay repeats the live choice and does nothing for
    /// an unknown saved choice (null).
    /// </summary>
    public static string? Action(bool replay, bool runOut, string? savedThrowAction)
    {
        if (!replay) return runOut ? CollectTheThrowAndStump : CollectTheThrow;
        return savedThrowAction is CollectTheThrow or CollectTheThrowAndStump ? savedThrowAction : null;
    }

    /// <summary>The nearest distance so far, or -1 once the ball no longer comes closer.</summary>
    public static float Approach(float lastDistance, float distance) => lastDistance > distance ? distance : NoLongerApproaching;

    public static bool InHands(float distance, float lastDistance) => distance < 0.5f || lastDistance == NoLongerApproaching;

    /// <summary>The keeper's stumps are broken past frame 8 of his clip, the bowler's past frame 9.</summary>
    public static bool WicketBroken(float clipFrame, bool keeper) => clipFrame > (keeper ? 8f : 9f);
}
