using Cricket.Match;

namespace Cricket.Field.Running;

/// <summary>
/// Whether a batsman caught by the throw is out, whether the call is close enough for the third umpire,
/// which batsman is out at which end, and how the third umpire's decision is reported.
/// </summary>
public static class RunOutRules
{
    /// <summary>Half the distance between the popping creases.</summary>
    public const float CreaseEdge = 8.73f;

    /// <summary>Out of his ground: both leg points and the bat edge lie strictly between the creases.</summary>
    public static bool IsBatsmanRunOut(float leftLegZ, float rightLegZ, float batEdgeZ, float creaseEdge = CreaseEdge) =>
        Inside(leftLegZ, creaseEdge) && Inside(rightLegZ, creaseEdge) && Inside(batEdgeZ, creaseEdge);

    /// <summary>
    /// The bat edge's distance from the middle decides how close the call is: 7.5 to 9 (both open) is tight
    /// and goes to the third umpire; 8.4 to 9 is very tight and keeps him longer.
    /// </summary>
    public static TightCall Tightness(float batEdgeZ)
    {
        float a = MathF.Abs(batEdgeZ);
        return new TightCall(a > 7.5f && a < 9f, a > 8.4f && a < 9f);
    }

    /// <summary>
    /// A broken wicket goes to the third umpire when the call is tight on a fair delivery, no free hit is in
    /// progress and the mode is not arcade.
    /// </summary>
    public static bool GoesToThirdUmpire(bool tightCall, bool overStepBall, bool lineFreeHitBallCompleted, int playMode) =>
        tightCall && !overStepBall && lineFreeHitBallCompleted && playMode != 6;

    /// <summary>The third umpire's big-screen wait: longer for a very tight call.</summary>
    public static float ThirdUmpireWait(bool veryTight) => veryTight ? 4f : 2f;

    /// <summary>
    /// The batsman out at the given end ("w" the keeper's, "b" the bowler's), by which half the striker's model
    /// stands in: whoever is heading for that end; 0 for any other end.
    /// </summary>
    public static int BatsmanOut(string? end, float strikerModelZ, int strikerIndex, int nonStrikerIndex) => end switch
    {
        "w" => strikerModelZ < 0f ? nonStrikerIndex : strikerIndex,
        "b" => strikerModelZ < 0f ? strikerIndex : nonStrikerIndex,
        _ => 0,
    };

    /// <summary>
    /// The third umpire's decision: out exactly when the batsman was short of his ground at the frame the
    /// wicket was broken (the decision recorded then), whatever the on-field signal.
    /// </summary>
    public static bool ThirdUmpireDecision(bool recordedRunOut) => recordedRunOut;

    /// <summary>
    /// The report after the third umpire. The catcher value tells the referee where the new batsman comes in.
    /// Only fair deliveries reach the third umpire, so the no-ball form is never needed here.
    /// </summary>
    public static BallReport ThirdUmpireReport(bool runOut, bool freeHitDelivery, int runs, int savedRuns, int striker, int bowler, int batsmanOutIndex)
    {
        if (runOut)
            return BallReport.Wicket(1, 1, runs, 0, striker, BallReport.RunOut, bowler, freeHitDelivery ? 0 : 1, batsmanOutIndex);
        return BallReport.NotOut(1, 1, freeHitDelivery ? runs : savedRuns, 0, striker, bowler);
    }

    /// <summary>The report at the end of the replay of a failed run-out: an overstep counts as a no-ball.</summary>
    public static BallReport FailedAttemptReport(bool overStepBall, int savedRuns, int striker, int bowler) =>
        overStepBall
            ? BallReport.NotOut(0, 1, savedRuns, 1, striker, bowler)
            : BallReport.NotOut(1, 1, savedRuns, 0, striker, bowler);

    private static bool Inside(float z, float edge) => z > -edge && z < edge;
}
