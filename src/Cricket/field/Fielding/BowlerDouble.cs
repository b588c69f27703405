using Cricket.Match;

namespace Cricket.Field.Fielding;

/// <summary>
/// The bowler's fielding double after the delivery: whether he fields the ball himself, which side of his
/// stumps he takes the throw on, and the reports of his endings (rows D1, D2, W1, W2, L1, R1, R2).
/// s is the striker, b the bowler, r the runs, o the batsman out.
/// </summary>
public static class BowlerDouble
{
    public const string Idle = "idle";
    public const string WaitForBall = "waitForBall";
    public const string WaitToCollect = "waitToCollect";
    public const string Finish = "finish";
    public const float PickupFrames = 16f;

    public static bool IsDefensiveShot(string? shot) => shot is "bt6Defense" or "backFootDefenseHighBall" or "frontFootOffSideDefense";

    /// <summary>He fields a defended ball, or a ball off the pads with no leg-before appeal.</summary>
    public static bool FieldsTheBall(string? ballStatus, string? shot, bool lbwAppeal) =>
        (ballStatus == "shotSuccess" && IsDefensiveShot(shot)) || (ballStatus == "onPads" && !lbwAppeal);

    /// <summary>
    /// The side of his stumps for the throw, by the heading from his stumps to the pick-up point; bounds
    /// inclusive and tested in this order.
    /// </summary>
    public static string StumpSide(float angle) =>
        angle >= 45f && angle <= 135f ? "straight"
        : angle >= 225f && angle <= 315f ? "straightDown"
        : angle >= 135f && angle <= 225f ? "offSide"
        : "legSide";

    /// <summary>A spinner is nearer his stumps and gets there quicker.</summary>
    public static float RunToStumpsSeconds(string? bowlerType) => bowlerType == "spin" ? 0.4f : 0.7f;

    /// <summary>The stumps' clip for the side he broke the wicket on; none for an unknown side.</summary>
    public static string? StumpClip(string? side) => side switch
    {
        "straight" => "legSideStumping",
        "straightDown" => "offSideStumping",
        "offSide" => "fielderRunoutAway",
        "legSide" => "fielderRunoutIn",
        _ => null,
    };

    /// <summary>The decision at his end waits 3 s, none on an overstep (the no-ball signal follows).</summary>
    public static float ResultWait(bool overStepBall) => overStepBall ? 0f : 3f;

    public static BallReport Dot(int s, int b) => BallReport.NotOut(1, 1, 0, 0, s, b);

    public static BallReport Runs(int r, int s, int b) => BallReport.NotOut(1, 1, r, 0, s, b);

    /// <summary>Run out at his end: catcher 1 brings the new batsman in at the non-striker's end.</summary>
    public static BallReport RunOut(int r, int s, int b, int o) => BallReport.Wicket(1, 1, r, 0, s, BallReport.RunOut, b, 1, o);

    public static BallReport RunOutOnOverstep(int r, int s, int b, int o) => BallReport.Wicket(0, 1, r, 1, s, BallReport.RunOut, b, 1, o);

    public static BallReport LegBefore(int s, int b) => BallReport.Wicket(1, 1, 0, 0, s, 2, b, 0, s);

    public static BallReport OverstepReplay(int r, int s, int b) => BallReport.NotOut(0, 1, r, 1, s, b);

    /// <summary>The umpire's run-out signal at his end: the third umpire for a tight call he may take, else out or not out.</summary>
    public static string RunOutSignal(bool toThirdUmpire, bool isRunOut) =>
        toThirdUmpire ? UmpireCalls.ThirdUmpire : isRunOut ? UmpireCalls.Out2 : UmpireCalls.CrouchNotOut;

    public const string RunOutAppealsAndOut = "bowlerrunoutappealsandout";
    public const string RunOutAppealButNotOut = "bowlerrunoutappealbutnotout";

    /// <summary>
    /// The bowler's end "waitForResult" after its wait. On an overstep the umpire's no-ball signal follows (out:
    /// "OutNoBallFreeHit_New" and the W2 report after it); a not-out on a free hit is reported at once; a plain
    /// not-out hands off to the failed attempt's replay. A run-out stands on a free hit.
    /// </summary>
    public static ResultStep AfterResult(bool isRunOut, bool overStepBall, bool lineFreeHit, bool freeHit, int runs, int striker, int bowler, int batsmanOut)
    {
        if (overStepBall) return new ResultStep(isRunOut ? RunOutAppealsAndOut : RunOutAppealButNotOut, null, true, false);
        if (isRunOut)
            return new ResultStep("", new Ending(RunOut(runs, striker, bowler, batsmanOut),
                lineFreeHit ? FreeHitClear.LineFreeHit : freeHit ? FreeHitClear.FreeHit : FreeHitClear.None), false, false);
        if (lineFreeHit || freeHit)
            return new ResultStep("", new Ending(Runs(runs, striker, bowler), lineFreeHit ? FreeHitClear.LineFreeHit : FreeHitClear.FreeHitAndGlobal), false, false);
        return new ResultStep("", null, false, true);
    }

    /// <summary>
    /// The wait of the out-on-an-overstep signal: a free hit follows (7 s) only in a one-day match this ball
    /// does not finish; otherwise 2.75 s.
    /// </summary>
    public static (float Wait, bool FreeHitNext) OutOnOverstepSignal(bool matchDecided, string? matchType) =>
        matchDecided || matchType != "oneday" ? (2.75f, false) : (7f, true);
}
