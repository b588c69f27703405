/*
 * Drives the keeper as a state machine held in the string wicketKeeperStatus.
 * MoveWicketKeeperToStumps starts a timed run whose arrival callback arms WaitToCollect, and
 * KeeperAfterShotFrame then advances the status by polling. A plain take passes through End to a
 * report or a no-ball signal; a take with the stumps passes through RunOutAppeal and WaitForResult
 * first. The waits share stayStartTime, so a state that needs a fresh wait must restart it. Live
 * play stores the chosen action, the verdict and the runs, and a replay reads them back so that it
 * ends the same way.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Cricket.Field.Running;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The keeper once the ball is hit: his run to the stumps, the take of a throw (or of the ball itself), the
// broken wicket and the side umpire's run-out call, the no-ball signal after an overstep, and the report.
public partial class MatchController
{
    /// <summary>
    /// StopKeeper, while true, blocks both the run to the stumps and the per-frame states, so it
    /// has to be cleared before the keeper can act on another ball.
    /// </summary>
    public bool WicketKeeperReachedToStump, StopKeeper;

    private void ResetKeeperAfterShot()
    {
        WicketKeeperReachedToStump = false;
        StopKeeper = false;
    }

    /// <summary>At contact the keeper runs to his stumps by a route chosen from the direction of the hit.</summary>
    public virtual void MoveWicketKeeperToStumps()
    {
        if (StopKeeper || wicketKeeper is null) return;
        string? spotName = ThrowRules.KeeperSpot(postBattingWicketKeeperDirection);
        // With no spot for this direction, or no such marker in the scene, the keeper stays where
        // he is and no arrival callback follows.
        if (spotName is null || Mark(spotName) is not { } spot) return;
        CrossFadeClip(wicketKeeper, "keeperRun", 0.1f);
        // The run has a fixed duration, not a fixed speed, so a longer distance means a faster
        // keeper. Against spin a straight hit gives 0.3 s, an off-side hit 0.7 s and other
        // directions 0.4 s. An unlisted bowler type gives 0, which places him at once.
        float seconds = currentBowlerType switch
        {
            "spin" => postBattingWicketKeeperDirection switch { "straight" => 0.3f, "offSide" => 0.7f, _ => 0.4f },
            "fast" => 1f,
            "medium" => 0.7f,
            _ => 0f,
        };
        // Only the marker's X and Z are used; keeping his own Y stops the marker's height from
        // lifting or sinking him.
        Vector3 target = spot.transform.position with { Y = wicketKeeper.transform.position.Y };
        Face(wicketKeeper, target);
        if (seconds <= 0f)
        {
            wicketKeeper.transform.position = target;
            EnableWicketKeeperToCollectBall();
            return;
        }
        wicketKeeper.transform.MoveTo(target, seconds).SetEase(Ease.Linear).OnComplete(EnableWicketKeeperToCollectBall);
    }

    /// <summary>The keeper has reached his stumps and waits for the ball.</summary>
    public virtual void EnableWicketKeeperToCollectBall()
    {
        // The run can finish after play has moved on: HideReplay, for one, sets action to -10.
        // Arriving then must not arm a take.
        if (action != 4) return;
        WicketKeeperReachedToStump = true;
        PlayClip(wicketKeeper, "idle");
        Face(wicketKeeper, _fielder10Focus);
        // LoopEnd and "finish" are left alone, so arriving late does not start a second take for a
        // ball the keeper has already finished with.
        if (KeeperAfterShot.Finished(wicketKeeperStatus) && wicketKeeperStatus != KeeperAfterShot.LoopEnd && wicketKeeperStatus != "finish")
            wicketKeeperStatus = KeeperAfterShot.WaitToCollect;
    }

    /// <summary>
    /// Measured in scaled game time, so slow motion stretches the wait. With stayStartTime 20,
    /// seconds 2 and timeBetweenBalls 0.5, it turns true only after 22.5.
    /// </summary>
    private bool KeeperWaited(float seconds) => Time.time > stayStartTime + seconds + timeBetweenBalls;

    /// <summary>The keeper once the ball is hit.</summary>
    public virtual void KeeperAfterShotFrame()
    {
        if (StopKeeper || wicketKeeper is null || ball is null) return;
        Vector3 k = wicketKeeper.transform.position, b = ball.transform.position;
        // One state is handled per frame, and a status without a case, such as LoopEnd, does
        // nothing. The early returns leave the status unchanged, so the same test runs again next
        // frame.
        switch (wicketKeeperStatus)
        {
            case KeeperAfterShot.WaitToCollect:
                if (!CollectRules.Starts(Ground(b, k), horizontalSpeed, 6)) return;
                // The ball is still in the hands of whoever gathered it.
                if (pauseTheBall || (ballPickedByFielder && ballStatus != "throw")) return;
                canTakeRun = false;
                // Restarts the running distance that KeeperCollects updates, so that a value left
                // by an earlier throw cannot decide this take.
                distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.StartDistance;
                disableRunCancelBtn();
                string? take = CollectRules.Action(replayMode, runOut, savedThrowAction);
                if (take is null) return;
                if (take == CollectRules.CollectTheThrowAndStump)
                {
                    if (!replayMode)
                    {
                        GameMode.Find()?.PlayGameSound("Cheer");
                        GameMode.Find()?.PlayGameSound("Bowled");
                    }
                    CrossFadeClip(wicketKeeper, "collectStumpAppeal", 0.1f);
                }
                else CrossFadeClip(wicketKeeper, "collectAndStand", 0.1f);
                // The action's name is also the next status, which is how the two collecting cases
                // below are reached. Live, it is saved as well, for the replay to pass back into
                // CollectRules.Action.
                wicketKeeperStatus = take;
                if (!replayMode) savedThrowAction = take;
                break;
            case CollectRules.CollectTheThrow:
            case CollectRules.CollectTheThrowAndStump:
                KeeperCollects(k, b);
                break;
            case KeeperAfterShot.End:
                if (!KeeperWaited(KeeperAfterShot.EndWait)) return;
                KeeperEnd();
                break;
            case KeeperAfterShot.RunOutAppeal:
                KeeperRunOutAppeal();
                break;
            case KeeperAfterShot.WaitForResult:
                if (!KeeperWaited(KeeperAfterShot.ResultWait)) return;
                KeeperResult();
                break;
            case KeeperAfterShot.NoBallAfterCollect:
                if (!KeeperWaited(noBallActionWaitTime)) return;
                // The status moves on before the hand-off, so the hand-off happens once and not on
                // every later frame.
                wicketKeeperStatus = KeeperAfterShot.LoopEnd;
                if (GameMode.Find() is not null && overStepBall)
                {
                    noBallRunUpdateStatus = "keepercollectstheball";
                    ReplayHandOff();
                }
                break;
            case KeeperAfterShot.OutOnNoBall:
                if (!KeeperWaited(noBallActionWaitTime)) return;
                wicketKeeperStatus = "loopend";
                if (GameMode.Find() is not null) Send(KeeperAfterShot.OutOnOverstep(currentBallNoOfRuns, S, B, batsmanOutIndex));
                break;
            case KeeperAfterShot.NotOutOnNoBall:
                if (!KeeperWaited(noBallActionWaitTime)) return;
                wicketKeeperStatus = "loopend";
                if (GameMode.Find() is null) return;
                noBallRunUpdateStatus = "keeperrunoutappealsandnotout";
                runsScoredInLineNoBall = currentBallNoOfRuns;
                ReplayHandOff();
                break;
        }
    }

    /// <summary>
    /// Runs every frame of both collecting states. A plain take leaves on the frame the ball is in
    /// his hands; the stumping take stays until the wicket is broken.
    /// </summary>
    private void KeeperCollects(Vector3 k, Vector3 b)
    {
        float g = Ground(b, k);
        distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.Approach(distanceBtwBallAndCollectingPlayerWhileThrowing, g);
        // Recomputed before the early returns, so the verdict that counts is the one on the frame
        // the wicket breaks: a batsman can still make his ground between the take and the break.
        if (!replayMode) runOut = IsBatsmanRunOutNow();
        if (!CollectRules.InHands(g, distanceBtwBallAndCollectingPlayerWhileThrowing)) return;
        ballStatus = "";
        pauseTheBall = true;
        ShowKeeperBall(true);
        ShowBall(false);
        if (wicketKeeperStatus == CollectRules.CollectTheThrow)
        {
            stayStartTime = Time.time;
            wicketKeeperStatus = KeeperAfterShot.End;
            return;
        }
        Face(wicketKeeper, Pos(Mark("stump1Spot")));
        // Waits for the clip to reach its breaking frame. If the clip is no longer playing the
        // code goes on anyway, so a missed frame cannot hold the keeper here.
        if (!CollectRules.WicketBroken(ClipFrame(wicketKeeper, "collectStumpAppeal"), keeper: true) && Playing(wicketKeeper, "collectStumpAppeal")) return;
        if (!replayMode)
        {
            savedIsRunOut = runOut;
            savedCurrentBallNoOfRuns = currentBallNoOfRuns;
        }
        else
        {
            currentBallNoOfRuns = savedCurrentBallNoOfRuns;
            StartCoroutine(UltraSlowMotion());
        }
        // runOut is the running test, isRunOut the settled verdict. A replay takes the saved
        // verdict, so small differences in its frames cannot turn out into not out.
        isRunOut = replayMode ? savedIsRunOut : runOut;
        stayStartTime = Time.time;
        wicketKeeperStatus = KeeperAfterShot.RunOutAppeal;
        wicketKeeper!.transform.RotateTo(new Vector3(0f, 90f, 0f), 0.5f).SetDelay(0.2f);
        if (KeeperAfterShot.StumpClip(postBattingWicketKeeperDirection) is { } clip) stump1?.GetComponent<Engine.Animation>()?.Play(clip);
    }

    private void KeeperEnd()
    {
        // A live overstep sends no report here: the umpire signals first, NoBallAfterCollect then
        // hands over to the replay, and the replay's own pass through this method sends it.
        if (overStepBall && !replayMode)
        {
            showMainUmpireForNoBallAction();
            wicketKeeperStatus = KeeperAfterShot.NoBallAfterCollect;
            runsScoredInLineNoBall = currentBallNoOfRuns;
            NoBallSignal(currentBallNoOfRuns + 1, 0, 4f, 1.5f);
            return;
        }
        wicketKeeperStatus = KeeperAfterShot.LoopEnd;
        if (overStepBall)
        {
            Send(KeeperAfterShot.Collected(true, lineFreeHit, freeHit, currentBallNoOfRuns, S, B));
            return;
        }
        if (GameMode.Find() is not null) Send(KeeperAfterShot.Collected(false, lineFreeHit, freeHit, currentBallNoOfRuns, S, B));
    }

    private void KeeperRunOutAppeal()
    {
        // This state is polled until AppealWait has passed, so the flag keeps the appeal from
        // starting again each frame.
        if (!fielderAppealForRunOut)
        {
            fielderAppealForRunOut = true;
            FieldersAppeal(0);
        }
        if (!KeeperWaited(KeeperAfterShot.AppealWait)) return;
        // Restarted so that ResultWait counts from the umpire's call and not from the broken
        // wicket.
        stayStartTime = Time.time;
        wicketKeeperStatus = KeeperAfterShot.WaitForResult;
        SetCameraOn(mainCamera, false);
        ShowPreviewCamera(false);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        // A replay skips the umpire's call and settles the ball at once, through the run update if
        // not out or a wicket report if out.
        if (replayMode)
        {
            wicketKeeperStatus = KeeperAfterShot.LoopEnd;
            if (!isRunOut) UpdateRunAfterReplay();
            else EndReplayAsLive(BallReport.Wicket(1, 1, currentBallNoOfRuns, 0, S, BallReport.RunOut, B, 0, runOutScenario("w")));
            return;
        }
        if (umpireCamera is not null && Mark("sideUmpireCameraSpot") is { } camSpot)
        {
            Vector3 at = camSpot.transform.position with { Y = 1.5f };
            umpireCamera.transform.position = at;
            umpireCamera.transform.eulerAngles = new Vector3(0f, 270f, 0f);
            SetCameraOn(umpireCamera, true);
            // The camera slides 3 units along X in 2 s, for example from x = -20 to -17. Without a
            // camera or marker the call below is still given.
            umpireCamera.transform.MoveTo(at + new Vector3(3f, 0f, 0f), 2f).SetEase(Ease.InOutSine);
        }
        CrossFadeClip(sideUmpire, isRunOut ? UmpireCalls.Out2 : UmpireCalls.CrouchNotOut, 0.2f);
        GameMode.Find()?.PlayGameSound(isRunOut ? "Cheer" : "Beaten");
    }

    private void KeeperResult()
    {
        // Stored in the field because OutOnNoBall reads it again after the signal, when the
        // batsmen may have moved.
        batsmanOutIndex = runOutScenario("w");
        // Worked out before NoBallSignal, which can set lineFreeHit for the next ball; the other
        // order would judge this ball by that new flag.
        ResultStep step = KeeperAfterShot.AfterResult(isRunOut, overStepBall, lineFreeHit, freeHit, currentBallNoOfRuns, S, B, batsmanOutIndex);
        if (step.NoBallSignal)
        {
            wicketKeeperStatus = step.NextState;
            showMainUmpireForNoBallAction();
            PlayClip(mainUmpire, UmpireCalls.IdleGetReady);
            // Neither the extra run nor this wicket is in the totals yet, so both are added for
            // the match-complete test: 2 runs count as 3, and 9 wickets down count as 10 if he is
            // out.
            NoBallSignal(currentBallNoOfRuns + 1, isRunOut ? (Teams.Batting?.currentMatchWickets ?? 0) + 1 : 0, 4f, 1.5f);
            return;
        }
        wicketKeeperStatus = step.NextState;
        if (GameMode.Find() is null) return;
        // A report takes precedence over a hand-off, and a step with neither ends quietly.
        if (step.Report is { } ending) Send(ending);
        else if (step.ReplayHandOff)
        {
            afterReplayUpdateRunForRunoutFailedAttempt = true;
            ReplayHandOff();
        }
    }

    /// <summary>The main umpire's no-ball signal: a free hit follows in a one-day match this ball does not finish.</summary>
    private void NoBallSignal(int runs, int wickets, float longWait, float shortWait)
    {
        NoBallCall call = UmpireCalls.NoBall(checkForMatchComplete(runs, wickets), GameController.matchType, longWait, shortWait);
        // The no-ball states wait on this value, so the signal must be given before they are
        // polled.
        noBallActionWaitTime = call.Wait;
        PlayClip(mainUmpire, call.Clip);
        if (call.FreeHitNext)
        {
            lineFreeHit = true;
            lastBowledBall = "overstep";
        }
        GameMode.Find()?.PlayComentary("noball", 0f);
    }

    /// <summary>The batsman who is out at the given end ("w" the keeper's, "b" the bowler's).</summary>
    public int runOutScenario(string runOutBy) =>
        RunOutRules.BatsmanOut(runOutBy, batsman?.transform.position.Z ?? 8.8f, GameController.StrikerIndex, GameController.NonStrikerIndex);

    /// <summary>Out of his ground: neither leg edge nor the bat edge grounded behind a crease.</summary>
    public bool isBatsmanRunOut() => IsBatsmanRunOutNow();

    private bool IsBatsmanRunOutNow() => RunOutRules.IsBatsmanRunOut(Z("batsmanLeftLegEdge"), Z("batsmanRightLegEdge"), Z("batEdgeGO"));

    /// <summary>The bat edge close enough to a crease for the third umpire; a very tight one keeps him longer.</summary>
    public bool IsTightRunoutCall()
    {
        TightCall call = RunOutRules.Tightness(Z("batEdgeGO"));
        // Only ever raised here: a later call that is less tight leaves it true.
        if (call.VeryTight) veryTightRunoutCall = true;
        return call.Tight;
    }
}
