using Cricket.Match;

namespace Cricket.Field.Fielding;

/// <summary>
/// The keeper's endings after the shot: the stumps' clip for his side, the no-ball signal after an overstep,
/// and the reports of a collected throw and of a run-out decision. s is the striker, b the bowler, R the runs.
/// </summary>
public static class KeeperAfterShot
{
    public const string WaitToCollect = "waitToCollect";
    public const string End = "end";
    public const string RunOutAppeal = "runOutAppeal";
    public const string WaitForResult = "waitForResult";
    public const string NoBallAfterCollect = "umpireNoBallActionAfterWKCollectsBallFromFielder";
    public const string OutOnNoBall = "keepercollectsandout";
    public const string NotOutOnNoBall = "keepercollectsandnotout";
    public const string LoopEnd = "loopEnd";
    public const float EndWait = 1f;
    public const float AppealWait = 1f;
    public const float ResultWait = 3f;

    public static bool Finished(string? status) => status is "loopEnd" or "loopend" or "finish" or "";

    /// <summary>The keeper's stumps clip for the side he took the ball on; none for an unknown side.</summary>
    public static string? StumpClip(string? direction) => direction switch
    {
        "straight" => "legSideStumping",
        "offSide" => "fielderRunoutIn",
        "legSide" => "fielderRunoutAway",
        _ => null,
    };

    /// <summary>A throw collected with no run-out attempt (also its no-ball form in a replay of an overstep).</summary>
    public static Ending Collected(bool overStepInReplay, bool lineFreeHit, bool freeHit, int runs, int striker, int bowler)
    {
        if (overStepInReplay) return new Ending(BallReport.NotOut(0, 1, runs, 1, striker, bowler), FreeHitClear.None, true);
        var report = BallReport.NotOut(1, 1, runs, 0, striker, bowler);
        return new Ending(report, lineFreeHit ? FreeHitClear.LineFreeHit : freeHit ? FreeHitClear.FreeHitAndGlobal : FreeHitClear.None);
    }

    /// <summary>
    /// The side umpire's decision on a fair ball. A not-out is reported here only on a free hit (and then
    /// names nobody out); a plain not-out is reported after its replay (null).
    /// </summary>
    public static Ending? RunOutDecision(bool isRunOut, bool lineFreeHit, bool freeHit, int runs, int striker, int bowler, int batsmanOut)
    {
        if (isRunOut)
        {
            var w = BallReport.Wicket(1, 1, runs, 0, striker, BallReport.RunOut, bowler, 0, batsmanOut);
            return new Ending(w, lineFreeHit ? FreeHitClear.LineFreeHit : freeHit ? FreeHitClear.FreeHit : FreeHitClear.None);
        }
        if (lineFreeHit) return new Ending(BallReport.NotOut(1, 1, runs, 0, striker, bowler), FreeHitClear.LineFreeHit);
        if (freeHit) return new Ending(BallReport.NotOut(1, 1, runs, 0, striker, bowler), FreeHitClear.FreeHitAndGlobal);
        return null;
    }

    /// <summary>A run-out given out on an overstep: a no-ball with the wicket.</summary>
    public static Ending OutOnOverstep(int runs, int striker, int bowler, int batsmanOut) =>
        new(BallReport.Wicket(0, 1, runs, 1, striker, BallReport.RunOut, bowler, 0, batsmanOut), FreeHitClear.None, true);

    /// <summary>
    /// The keeper's "waitForResult" after its wait. On an overstep the main umpire's no-ball signal follows (out
    /// or not out); a fair not-out is reported here only on a free hit, otherwise after the failed attempt's replay.
    /// </summary>
    public static ResultStep AfterResult(bool isRunOut, bool overStepBall, bool lineFreeHit, bool freeHit, int runs, int striker, int bowler, int batsmanOut)
    {
        if (overStepBall) return new ResultStep(isRunOut ? OutOnNoBall : NotOutOnNoBall, null, true, false);
        var ending = RunOutDecision(isRunOut, lineFreeHit, freeHit, runs, striker, bowler, batsmanOut);
        return new ResultStep(LoopEnd, ending, false, ending is null);
    }
}
