namespace Cricket.Field.Fielding;

/// <summary>
/// The umpires' signals after the ball and what each leaves behind: the clip, how long it is held, and
/// whether the next ball is a free hit. The clip names are the umpire's own clips.
/// </summary>
public static class UmpireCalls
{
    public const string NoBallFreeHit = "NoBallFreeHit_New";
    public const string OutNoBallFreeHit = "OutNoBallFreeHit_New";
    public const string Wide = "WideBall_New";
    public const string ByesFour = "ByesFour_New";
    public const string Out = "Out";
    public const string Out2 = "Out2_New";
    public const string NotOut = "NotOut";
    public const string CrouchNotOut = "Crouch_toNotOut_New";
    public const string ThirdUmpire = "3rd Umpire_New";
    public const string Run = "UmpireRun_New";
    public const string IdleGetReady = "IdleGetReady";

    /// <summary>
    /// The no-ball signal after an overstep: in a one-day match that this ball does not finish the next ball is
    /// a free hit and the signal is held longer.
    /// </summary>
    public static NoBallCall NoBall(bool matchDecided, string? matchType, float longWait = 4f, float shortWait = 1.5f)
    {
        bool freeHitNext = matchType == "oneday" && !matchDecided;
        return new NoBallCall(NoBallFreeHit, freeHitNext ? longWait : shortWait, freeHitNext);
    }

    /// <summary>
    /// The signal for a ball that beat the keeper and ran to the rope, 2.5 s after it crossed. A wide on a free
    /// hit carries the free hit to the next ball; byes on a free hit end it. An overstep is the no-ball signal.
    /// </summary>
    public static RopeSignal AfterMissToRope(bool overStepBall, bool lineFreeHit, bool wide, bool matchDecidedWithFive, string? matchType)
    {
        if (overStepBall)
        {
            var call = NoBall(matchDecidedWithFive, matchType);
            return new RopeSignal(call.Clip, BoundaryAction.UmpireNoBallAction, call.Wait, call.FreeHitNext, call.FreeHitNext, false);
        }
        string clip = wide ? Wide : ByesFour;
        if (lineFreeHit) return new RopeSignal(clip, BoundaryAction.WaitForWideSignal, 4f, wide, wide, wide);
        return new RopeSignal(clip, BoundaryAction.WaitForWideSignal, 4f, false, false, false);
    }
}
