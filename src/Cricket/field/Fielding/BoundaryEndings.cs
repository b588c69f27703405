using Cricket.Match;

namespace Cricket.Field.Fielding;

/// <summary>
/// The waits of the boundary endings and the reports they end the ball with. S is the striker, B the
/// bowler, r the ball's runs.
/// </summary>
public static class BoundaryEndings
{
    public const float MissSignalDelay = 2.5f;
    public const float WideSignalWait = 4f;
    public const float NoBallBannerWait = 4f;

    /// <summary>How long a "boundary" ending waits: an overstep goes to its banner at 0.5 s (at once in a test), a free hit reports at 1.5 s, a plain boundary at 2 s.</summary>
    public static float BoundaryWait(bool overStepBall, bool lineFreeHit, int playMode) =>
        overStepBall ? (playMode == 7 ? 0f : 0.5f) : lineFreeHit ? 1.5f : 2f;

    /// <summary>A four or six off the bat, or off a free hit.</summary>
    public static BallReport FourOrSix(int runs, int striker, int bowler) => BallReport.NotOut(1, 1, runs, 0, striker, bowler, true);

    /// <summary>A four or six off an overstep, once its banner has played: a no-ball the batsman faced.</summary>
    public static BallReport OverstepBoundary(int runs, int striker, int bowler) => BallReport.NotOut(0, 1, runs, 1, striker, bowler, true);

    /// <summary>How long the overstep boundary's report waits after the banner: shorter when the ball decides the match.</summary>
    public static float OverstepBoundaryWait(string? matchType, bool matchDecided) => matchType == "oneday" && !matchDecided ? 4f : 2f;

    /// <summary>Five wides to the rope: not a ball faced.</summary>
    public static BallReport WidesToRope(int runs, int striker, int bowler) => BallReport.NotOut(0, 0, 0, runs, striker, bowler);

    /// <summary>Four byes to the rope: a fair ball with extras.</summary>
    public static BallReport ByesToRope(int runs, int striker, int bowler) => BallReport.NotOut(1, 1, 0, runs, striker, bowler);

    /// <summary>
    /// An overstep that beat the keeper and ran to the rope: five no-ball extras. Like every other no-ball it
    /// is a ball the batsman faced, so it counts as a ball (1), not as a wide would (0).
    /// </summary>
    public static BallReport OverstepPastKeeper(int striker, int bowler) => BallReport.NotOut(0, 1, 0, 5, striker, bowler);
}
