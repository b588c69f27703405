namespace Cricket.Field.Rules;

/// <summary>
/// Whether a striker who played and missed is out of his ground when the keeper breaks the wicket: during
/// the stroke clip's window, or while he gets back with the return clip. Clip times in seconds at 25
/// frames a second; z beyond <see cref="CreaseZ"/> is behind the striker's popping crease.
/// </summary>
public static class StumpingRules
{
    public const float FrameSeconds = 0.04f;
    public const float CreaseZ = 8.7f;
    public const string ReturnClip = "ReturnToCrease2";
    private const float FrameSlack = 1e-3f;

    /// <summary>The strokes after which the keeper tries a stumping off a spinner.</summary>
    public static readonly string[] StumpableStrokes =
        { "bt6CoverDrive", "bt6LegGlance", "bt6OnDrive", "loftLegSide", "loftOffSide", "loftStraight", "frontFootOffDrive" };

    /// <summary>The frames of each stroke during which the striker is out of his ground; (0, 0) for any other clip.</summary>
    public static (int From, int To) StrokeWindow(string? clip) => clip switch
    {
        "bt6CoverDrive" => (22, 87),
        "bt6LegGlance" => (16, 83),
        "bt6OffDrive" => (16, 67),
        "bt6OnDrive" => (14, 115),
        "bt6StraightDrive" => (17, 81),
        "loftLegSide" => (3, 99),
        "loftOffSide" => (3, 136),
        "loftStraight" => (1, 188),
        "frontFootOffDrive" => (20, 64),
        _ => (0, 0),
    };

    /// <summary>Out while the stroke clip's time lies inside its window, both ends included.</summary>
    public static bool IsStumpOut(string? clip, float clipTime)
    {
        (int from, int to) = StrokeWindow(clip);
        // Compared in frames with a hair of slack, so a clip standing exactly on an end frame counts.
        float frame = clipTime / FrameSeconds;
        return frame >= from - FrameSlack && frame <= to + FrameSlack;
    }

    /// <summary>
    /// Out while he is still on his way back (the return clip short of its ninth frame, or the bat's edge
    /// not yet behind the crease) and no foot or leg point is grounded behind the crease.
    /// </summary>
    public static bool IsStumpOut2(float returnClipTime, float batEdgeZ, float leftLegZ, float rightLegZ, float leftShoeZ, float rightShoeZ)
    {
        bool stillOut = returnClipTime < 9 * FrameSeconds || MathF.Abs(batEdgeZ) < CreaseZ;
        bool grounded = leftLegZ > CreaseZ || rightLegZ > CreaseZ || leftShoeZ > CreaseZ || rightShoeZ > CreaseZ;
        return stillOut && !grounded;
    }

    /// <summary>The clip time at which the stroke brings him back to his ground; 0 for any other clip.</summary>
    public static float ReturnFrameTime(string? clip) => clip switch
    {
        "bt6CoverDrive" => 71,
        "bt6LegGlance" or "bt6OffDrive" or "frontFootOffDrive" => 61,
        "bt6OnDrive" => 91,
        "bt6StraightDrive" => 65,
        "loftLegSide" => 71,
        "loftOffSide" => 111,
        "loftStraight" => 115,
        _ => 0,
    } * FrameSeconds;

    /// <summary>1: the stroke clip winds on from its return frame; 2: he plays the return clip.</summary>
    public static int ReturnType(string? clip) => clip is "bt6CoverDrive" or "bt6LegGlance" ? 1 : 2;

    /// <summary>The turn (y rotation) before the return clip, for a striker well down and just outside off; null when none.</summary>
    public static float? ReturnTurn(string? strikerHand, float strikerX, float strikerZ)
    {
        if (strikerZ <= 7.5f) return null;
        if (strikerHand == "right" && strikerX > 0.1f && strikerX < 0.6f) return 290f;
        if (strikerHand == "left" && strikerX > -0.6f && strikerX < -0.1f) return 70f;
        return null;
    }

    /// <summary>
    /// A stumping is tried after a take off a spinner, not off an edge, with no free hit in force, when the
    /// take was no jump and the stroke left his ground.
    /// </summary>
    public static bool CanAttempt(string? bowlerType, bool edge, bool freeHit, bool isFreeHitBall, string? takeClip, string? stroke) =>
        bowlerType == "spin" && !edge && !freeHit && !isFreeHitBall
        && takeClip is not ("extremeLeftJump" or "extremeRightJump2")
        && Array.IndexOf(StumpableStrokes, stroke) >= 0;
}
