/*
 * Swaps the bowler's figure for fielder10 after the delivery and then drives fielder10 as a state
 * machine keyed by the string fielder10Action. BowlerAfterDeliveryFrame is the per-frame entry: it
 * makes the swap, then hands the frame to FieldDefendedBall, RunToStumps or TakeTheThrow. Timed
 * states share stayStartTime, which DoubleStatus stamps on entry and DoubleWaited reads. A live
 * run-out stores its throw action, verdict and runs in saved fields, and a replay reads them back
 * instead of judging again. A path ends by clearing fielder10Action and then sending a result or
 * handing off to a replay.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Cricket.Field.Running;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The bowler's fielding double ("fielder10") after the delivery: he fields a defended ball, or runs to his
// stumps to take the throw, breaks the wicket, and his end's run-out call (with the third umpire for a
// tight one) ends the ball. A ball off the pads belongs to the keeper's leg-before call.
public partial class MatchController
{
    /// <summary>
    /// canAutoActivateBowler is a latch: it makes the swap for a ball off the pads happen once per
    /// reset.
    /// </summary>
    public bool canAutoActivateBowler, activateBowlerForReplay;
    /// <summary>
    /// tightRunoutCall feeds the choice of sending the appeal to the third umpire;
    /// veryTightRunoutCall selects how long his decision is awaited.
    /// </summary>
    public bool tightRunoutCall, veryTightRunoutCall;
    public string postBattingStumpFielderDirection = "";
    /// <summary>
    /// 1 places the umpire on his left-side spot during a run-out appeal; another value places him
    /// on the right. The double's turn after breaking the wicket tests for -1 instead.
    /// </summary>
    public int umpireRunDirection = 1;
    /// <summary>
    /// Set once a thrown ball is in his hands. Both state machines have an "end" state, and this
    /// flag keeps a defensive shot's ball out of FieldDefendedBall, whose "end" scores 0 instead of
    /// currentBallNoOfRuns.
    /// </summary>
    private bool _doubleAfterThrow;

    /// <summary>
    /// Clears flags only: fielder10Action, stayStartTime and umpireRunDirection keep their values
    /// through this call.
    /// </summary>
    private void ResetBowlerDouble()
    {
        canAutoActivateBowler = activateBowlerForReplay = canShowDRS = false;
        tightRunoutCall = veryTightRunoutCall = false;
        postBattingStumpFielderDirection = "";
        _doubleAfterThrow = false;
        // A run-out's replay carries the live referral, so its appeal goes to the third umpire as it did live.
        if (!replayMode) GameController.runoutThirdUmpireAppeal = false;
    }

    private bool DoubleWaited(float seconds) => Time.time > stayStartTime + seconds;

    /// <summary>
    /// Restarts the clock with the state, so the next DoubleWaited counts from this moment.
    /// Assigning fielder10Action directly keeps the older stamp, which some transitions rely on.
    /// </summary>
    private void DoubleStatus(string status)
    {
        fielder10Action = status;
        stayStartTime = Time.time;
    }

    /// <summary>The bowler's fielding double after the delivery.</summary>
    public virtual void BowlerAfterDeliveryFrame()
    {
        if (fielder10 is null || ball is null) return;
        if (!canActivateBowler && bowler is not null)
        {
            var runUp = bowler.animation[RunUpClip];
            bool playing = bowler.animation.IsPlaying(RunUpClip);
            if (replayMode) activateBowlerForReplay = true;
            // The swap waits for the run-up to be nearly done: a 2 second clip releases him from
            // 1.84 seconds. A missing, stopped or zero-time clip also counts as done, so the
            // double is not held back by an animation that will not advance. In a replay a played
            // shot forces the swap as well.
            if (runUp is null || !playing || runUp.time >= runUp.length - 0.16f || runUp.time == 0f || (replayMode && ballStatus == "shotSuccess"))
            {
                activateBowlerForReplay = false;
                ShowFielder10(true, false);
                ShowBowler(false);
            }
        }
        // A ball off the pads brings the double on without waiting for the run-up clip, provided
        // the ball's Z is below 6.
        if (!canAutoActivateBowler && ballStatus == "onPads" && ball.transform.position.Z < 6f)
        {
            ShowFielder10(true, false);
            ShowBowler(false);
            canAutoActivateBowler = true;
        }
        if (!canActivateBowler) return;
        // Order matters here. A defended ball is tested first, because an idle double would
        // otherwise match the next branch and run to the stumps. RunToStumps leaves the idle state
        // at once, so it is entered a single time, and later frames fall through to TakeTheThrow.
        if (ballStatus == "shotSuccess" && BowlerDouble.IsDefensiveShot(shotPlayed) && !_doubleAfterThrow) FieldDefendedBall();
        else if (ballStatus == "shotSuccess" && fielder10Action == BowlerDouble.Idle) RunToStumps();
        else TakeTheThrow();
    }

    /// <summary>
    /// Moves from idle through run, pickupAttempt and pickedup to end, at most one state a frame.
    /// An overstep in live play adds the umpire's signal before the ball is closed.
    /// </summary>
    private void FieldDefendedBall()
    {
        Vector3 b = ball!.transform.position;
        switch (fielder10Action)
        {
            case "idle":
                fielder10Action = "run";
                CrossFadeClip(fielder10, "run", 0.2f);
                break;
            case "run":
                // A fielder got there first: the ball is his.
                if (ballPickedByFielder) { fielder10Action = BowlerDouble.Finish; PlayClip(fielder10, "idle"); break; }
                // The target is flattened to ground level so he does not climb towards a bouncing
                // ball. A fielderSpeed of zero or less falls back to the base speed, otherwise he
                // would never arrive.
                fielder10!.transform.position = FielderRules.RunStep(fielder10.transform.position, b with { Y = 0f }, fielderSpeed > 0f ? fielderSpeed : _baseFielderSpeed, Time.deltaTime);
                Face(fielder10, b);
                // He keeps running until the ball is less than 1 unit away, then reaches for it.
                if (Ground(fielder10.transform.position, b) >= 1f) break;
                fielder10Action = "pickupAttempt";
                CrossFadeClip(fielder10, "lowCatch", 0.1f, 5f);
                break;
            case "pickupAttempt":
                // The pickup happens once the clip passes PickupFrames. A clip that has stopped
                // also passes, so the state cannot hang on it.
                if (ClipFrame(fielder10, "lowCatch") <= BowlerDouble.PickupFrames && Playing(fielder10, "lowCatch")) break;
                fielder10Action = "pickedup";
                // The ball in his hand replaces the live one, which is hidden and paused; the
                // other fielders are stopped and running is closed, so nothing further can change
                // the runs on this ball.
                ShowFielderBall10(true);
                if (fielder10!.animation["lowCatch"] is { } low) low.speed = 1f;
                ShowBall(false);
                pauseTheBall = true;
                stopTheFielders = true;
                fielderSpeed = 0f;
                canTakeRun = false;
                disableRunCancelBtn();
                break;
            case "pickedup":
                if (Playing(fielder10, "lowCatch")) break;
                fielder10!.transform.RotateTo(new Vector3(0f, YawTowards(fielder10.transform.position, Pos(stump1)), 0f), 0.2f);
                PlayClip(fielder10, "idle");
                stayStartTime = Time.time - 0.5f;
                fielder10Action = "end";
                break;
            case "end":
                // On an overstep a replay counts and reports the no-ball at once, while live play
                // shows the umpire's signal first and goes through the replay hand-off when
                // noBallActionWaitTime has passed.
                if (overStepBall)
                {
                    if (replayMode)
                    {
                        fielder10Action = "";
                        CountNoBalls(1);
                        Send(BallReport.NotOut(0, 1, 0, 1, S, B));
                        return;
                    }
                    showMainUmpireForNoBallAction();
                    NoBallSignal(1, 0, 4f, 1.5f);
                    DoubleStatus("umpireNoBallAction");
                    return;
                }
                // Cleared before sending, so the next frame matches no state and the ball is not
                // reported twice.
                fielder10Action = "";
                SendDoubleRuns(0);
                break;
            case "umpireNoBallAction":
                if (!DoubleWaited(noBallActionWaitTime)) break;
                fielder10Action = "";
                noBallRunUpdateStatus = "bowlercollectsdotball";
                ReplayHandOff();
                break;
        }
    }

    /// <summary>A collected ball's runs (D1, D2), settling a free hit.</summary>
    private void SendDoubleRuns(int runs)
    {
        if (GameMode.Find() is null) return;
        // A line free hit takes precedence. With both flags set the report carries LineFreeHit, so
        // the ordinary free hit is cleared on the next line; with freeHit alone, clearing is left
        // to the report.
        var clear = lineFreeHit ? FreeHitClear.LineFreeHit : freeHit ? FreeHitClear.FreeHitAndGlobal : FreeHitClear.None;
        if (lineFreeHit && freeHit) freeHit = isFreeHit = false;
        Send(new Ending(BowlerDouble.Runs(runs, S, B), clear));
    }

    private void RunToStumps()
    {
        PlayClip(fielder10, "run");
        fielder10!.transform.position += new Vector3(0f, 0f, 1f);
        // The angle from the stumps to the focus point picks the side he stands on. "straightDown"
        // uses the crease mark with Z fixed at -9, and other sides look up a named spot.
        Vector3 stumps = Pos(Mark("stump2Spot"));
        float a = Cricket.Field.Rules.Angles.AngleBetweenTwoGameObjects(stumps, _fielder10Focus);
        postBattingStumpFielderDirection = BowlerDouble.StumpSide(a);
        Vector3 target = postBattingStumpFielderDirection == "straightDown"
            ? Pos(Mark("stump2Crease")) with { Z = -9f }
            : Pos(Mark(ThrowRules.BowlerSpot(postBattingStumpFielderDirection)!));
        // Keeping his own height makes the move purely horizontal.
        target.Y = fielder10.transform.position.Y;
        fielder10.transform.MoveTo(target, BowlerDouble.RunToStumpsSeconds(currentBowlerType)).SetEase(Ease.Linear).OnComplete(EnableFielder10ToCollectBall);
        fielder10.transform.RotateTo(new Vector3(0f, YawTowards(fielder10.transform.position, target), 0f), 0.2f);
        // No state handler matches this value, so the frames do nothing with him until the move
        // completes and EnableFielder10ToCollectBall runs.
        fielder10Action = "reachedNonStickerStump";
    }

    /// <summary>The double is at his stumps: he waits for the ball, facing where it will be picked up.</summary>
    public virtual void EnableFielder10ToCollectBall()
    {
        // The move's callback may arrive after the state has changed; it is then ignored so it
        // cannot pull him back to waiting.
        if (fielder10Action != "reachedNonStickerStump") return;
        PlayClip(fielder10, "idle");
        Face(fielder10, _fielder10Focus);
        fielder10Action = BowlerDouble.WaitForBall;
    }

    private void TakeTheThrow()
    {
        Vector3 d10 = fielder10!.transform.position, b = ball!.transform.position;
        switch (fielder10Action)
        {
            // While waiting, a boundary or a wicket finishes his part. A wicket on a free hit does
            // not, so he stays available for the throw.
            case BowlerDouble.WaitForBall:
                if (ballOnboundaryLine)
                {
                    CrossFadeClip(fielder10, "idle", 0.2f);
                    fielder10Action = BowlerDouble.Finish;
                }
                else if (ballResult == "wicket" && !freeHit)
                {
                    PlayClip(fielder10, "appeal");
                    fielder10Action = BowlerDouble.Finish;
                }
                break;
            case BowlerDouble.WaitToCollect:
                if (!isFielderthrown || !CollectRules.Starts(Ground(b, d10), horizontalSpeed, 7)) break;
                canTakeRun = false;
                // Seeds the distance that DoubleCollects updates through Approach until the ball
                // is in his hands.
                distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.StartDistance;
                disableRunCancelBtn();
                // Chooses between collecting and breaking the wicket from runOut, or from the
                // action saved live when replaying. A null leaves the state unchanged, so the
                // choice is tried again next frame.
                string? take = CollectRules.Action(replayMode, runOut, savedThrowAction);
                if (take is null) break;
                if (take == CollectRules.CollectTheThrowAndStump)
                {
                    if (!replayMode) GameMode.Find()?.PlayGameSound("Cheer");
                    PlayClip(fielder10, "collectAndStump");
                    fielder10.animation.PlayQueued("appeal");
                }
                else PlayClip(fielder10, "collectAndStand");
                fielder10Action = take;
                if (!replayMode) savedThrowAction = take;
                break;
            case CollectRules.CollectTheThrow:
            case CollectRules.CollectTheThrowAndStump:
                DoubleCollects(d10, b);
                break;
            case "end":
                if (!DoubleWaited(1f)) break;
                if (overStepBall)
                {
                    if (replayMode)
                    {
                        fielder10Action = "";
                        CountNoBalls(1);
                        Send(BowlerDouble.OverstepReplay(currentBallNoOfRuns, S, B));
                        break;
                    }
                    runsScoredInLineNoBall = currentBallNoOfRuns;
                    showMainUmpireForNoBallAction();
                    // The signal includes the penalty run: 2 runs taken are signalled as 3, while
                    // runsScoredInLineNoBall keeps the 2.
                    NoBallSignal(currentBallNoOfRuns + 1, 0, 4f, 1.08f);
                    DoubleStatus("umpireNoBallActionAfterBowlerCollectsBallFromFielder");
                    break;
                }
                fielder10Action = "";
                SendDoubleRuns(currentBallNoOfRuns);
                break;
            case "umpireNoBallActionAfterBowlerCollectsBallFromFielder":
                if (!DoubleWaited(noBallActionWaitTime)) break;
                fielder10Action = "";
                noBallRunUpdateStatus = "bowlercollectstheball";
                ReplayHandOff();
                break;
            case "runOutAppeal": DoubleRunOutAppeal(); break;
            case "waitForResult":
                if (!DoubleWaited(BowlerDouble.ResultWait(overStepBall))) break;
                DoubleResult();
                break;
            case BowlerDouble.RunOutAppealsAndOut:
                if (!DoubleWaited(noBallActionWaitTime)) break;
                fielder10Action = "";
                runsScoredInLineNoBall = currentBallNoOfRuns;
                CountNoBalls(1);
                Send(BowlerDouble.RunOutOnOverstep(currentBallNoOfRuns, S, B, batsmanOutIndex));
                break;
            case BowlerDouble.RunOutAppealButNotOut:
                if (!DoubleWaited(noBallActionWaitTime)) break;
                fielder10Action = "";
                noBallRunUpdateStatus = "bowlerrunoutappealsandnotout";
                runsScoredInLineNoBall = currentBallNoOfRuns;
                ReplayHandOff();
                break;
            case "waitForThirdUmpireSignal":
                // The 4 seconds count from the stamp made on entering "waitForResult", because
                // DoubleRunOutAppeal sets this state without restarting the clock.
                if (!DoubleWaited(4f)) break;
                fielder10Action = "";
                GameController.stumpingAttempted = false;
                StartRunOutReplay();
                break;
            case "waitFor3rdUmpireResultForRunout":
                if (!DoubleWaited(RunOutRules.ThirdUmpireWait(veryTightRunoutCall))) break;
                // The decision overwrites isRunOut, so the picture, the sound and the result that
                // follow agree with it.
                isRunOut = RunOutRules.ThirdUmpireDecision(isRunOut);
                ShowBigScreen(isRunOut ? 3 : 2);
                GameMode.Find()?.PlayGameSound(isRunOut ? "Cheer" : "Beaten");
                DoubleStatus("Show3rdUmpireResultForRunout");
                break;
            case "Show3rdUmpireResultForRunout":
                if (!DoubleWaited(1f)) break;
                if (GameController.ReplayShowing) HideReplay();
                fielder10Action = "";
                UpdateThirdUmpireRunoutResult();
                stayStartTime = Time.time;
                break;
        }
    }

    /// <summary>
    /// Runs each frame from the start of the collection until the ball is held or, for a stumping
    /// action, until the wicket breaks.
    /// </summary>
    private void DoubleCollects(Vector3 d10, Vector3 b)
    {
        float d = Ground(b, d10);
        distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.Approach(distanceBtwBallAndCollectingPlayerWhileThrowing, d);
        // Judged again on each live frame, so the verdict kept below is the one from the frame on
        // which the wicket breaks, not from when the throw arrived.
        if (!replayMode) runOut = IsBatsmanRunOutNow();
        if (!CollectRules.InHands(d, distanceBtwBallAndCollectingPlayerWhileThrowing)) return;
        ballStatus = "";
        ShowFielderBall10(true);
        pauseTheBall = true;
        ShowBall(false);
        if (fielder10Action == CollectRules.CollectTheThrow)
        {
            _doubleAfterThrow = true;
            DoubleStatus("end");
            return;
        }
        Face(fielder10, Pos(Mark("stump2Spot")));
        fielder10!.transform.Rotate(0f, -5f, 0f);
        // Holds here until the clip reaches the frame that breaks the wicket, or has ended.
        if (!CollectRules.WicketBroken(ClipFrame(fielder10, "collectAndStump"), keeper: false) && Playing(fielder10, "collectAndStump")) return;
        if (replayMode)
        {
            // The replay takes the live verdict and runs, so small timing differences cannot
            // change the outcome.
            isRunOut = savedIsRunOut;
            currentBallNoOfRuns = savedCurrentBallNoOfRuns;
            StartCoroutine(UltraSlowMotion());
        }
        else
        {
            isRunOut = runOut;
            // Must run before freeHit is cleared below: free hits and oversteps are not tested for
            // a tight call.
            if (!lineFreeHit && !freeHit && !overStepBall) tightRunoutCall = IsTightRunoutCall();
            savedIsRunOut = isRunOut;
            savedCurrentBallNoOfRuns = currentBallNoOfRuns;
        }
        freeHit = false;
        _doubleAfterThrow = true;
        DoubleStatus("runOutAppeal");
        fielder10.transform.RotateTo(new Vector3(0f, umpireRunDirection == -1 ? 90f : 270f, 0f), 0.5f).SetDelay(0.2f);
        if (BowlerDouble.StumpClip(postBattingStumpFielderDirection) is { } clip) stump2?.GetComponent<Engine.Animation>()?.Play(clip);
    }

    private void DoubleRunOutAppeal()
    {
        // The state lasts a second, so this latch keeps the fielders from starting their appeal
        // again each frame.
        if (!fielderAppealForRunOut)
        {
            fielderAppealForRunOut = true;
            FieldersAppeal(0);
        }
        if (!DoubleWaited(1f)) return;
        // Sets the default next state and restarts the clock; the branches below replace the state
        // where the third umpire or a replay takes over.
        DoubleStatus("waitForResult");
        ShowPreviewCamera(false);
        SetCameraOn(mainCamera, false);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        if (replayMode)
        {
            if (GameController.runoutThirdUmpireAppeal)
            {
                ShowThirdUmpireRunoutDecisionPendingScreen();
                return;
            }
            // With no referral the replay finishes here: not out updates the runs, out sends the
            // run-out ending.
            fielder10Action = "";
            if (!isRunOut) UpdateRunAfterReplay();
            else EndReplayAsLive(BowlerDouble.RunOut(currentBallNoOfRuns, S, B, runOutScenario("b")));
            return;
        }
        if (umpireCamera is not null)
        {
            Vector3 crease = Pos(stump2) with { Y = 1.5f };
            umpireCamera.transform.position = crease;
            SetCameraOn(umpireCamera, true);
            umpireCamera.transform.MoveTo(crease with { Y = Runtime.Current.Random.Range(1.4f, 1.8f) }, 2f);
        }
        if (isRunOut)
        {
            batsmanOutIndex = runOutScenario("b");
            GameMode.Find()?.PlayGameSound("Cheer");
        }
        else GameMode.Find()?.PlayGameSound("Beaten");
        // A referral leaves the main umpire signalling for the third umpire and blocks pausing;
        // otherwise he gives his own decision straight away.
        if (RunOutRules.GoesToThirdUmpire(tightRunoutCall, overStepBall, GameController.isLineFreeHitBallCompleted, GameController.PlayModeSelected))
        {
            PlayClip(mainUmpire, UmpireCalls.ThirdUmpire);
            fielder10Action = "waitForThirdUmpireSignal";
            GameController.runoutThirdUmpireAppeal = true;
            if (GameMode.Find() is { } referee) referee.CanPauseGame = false;
        }
        else if (isRunOut) PlayClip(mainUmpire, UmpireCalls.Out2);
        else CrossFadeClip(mainUmpire, UmpireCalls.CrouchNotOut, 0.2f);
        // Umpire and camera face each other: on the left he has yaw 90 and the camera yaw 270,
        // shifted by -3 in X; the right side mirrors this.
        bool left = umpireRunDirection == 1;
        if (mainUmpire is not null && Mark(left ? "umpireLeftSideSpot" : "umpireRightSideSpot") is { } side)
        {
            if (!left) mainUmpire.transform.localScale = Vector3.One;
            mainUmpire.transform.position = side.transform.position;
            mainUmpire.transform.eulerAngles = new Vector3(0f, left ? 90f : 270f, 0f);
        }
        if (umpireCamera is not null)
        {
            umpireCamera.transform.eulerAngles = new Vector3(0f, left ? 270f : 90f, 0f);
            umpireCamera.transform.position += new Vector3(left ? -3f : 3f, 0f, 0f);
        }
    }

    private void DoubleResult()
    {
        batsmanOutIndex = runOutScenario("b");
        int r = currentBallNoOfRuns;
        // AfterResult decides between a no-ball signal, a finished report and a replay hand-off;
        // this method carries out whichever it returns.
        ResultStep step = BowlerDouble.AfterResult(isRunOut, overStepBall, lineFreeHit, freeHit, r, S, B, batsmanOutIndex);
        if (step.NoBallSignal)
        {
            if (isRunOut)
            {
                // The match-complete check looks ahead, with the penalty run and this wicket
                // added: 1 run taken is tested as 2, and 3 wickets down as 4. The answer helps set
                // the signal's length and whether a free hit follows.
                var (wait, freeHitNext) = BowlerDouble.OutOnOverstepSignal(checkForMatchComplete(r + 1, (Teams.Batting?.currentMatchWickets ?? 0) + 1), GameController.matchType);
                PlayClip(mainUmpire, UmpireCalls.OutNoBallFreeHit);
                noBallActionWaitTime = wait;
                if (freeHitNext)
                {
                    lineFreeHit = true;
                    lastBowledBall = "overstep";
                }
                GameMode.Find()?.PlayComentary("noball", 0f);
            }
            else NoBallSignal(r + 1, 0, 7f, 1.5f);
            DoubleStatus(step.NextState);
            return;
        }
        fielder10Action = step.NextState;
        if (GameMode.Find() is null) return;
        if (step.Report is { } ending) Send(ending);
        else if (step.ReplayHandOff)
        {
            afterReplayUpdateRunForRunoutFailedAttempt = true;
            ReplayHandOff();
        }
    }

    /// <summary>The run-out's decision pending: the big screen, from the intro camera; the double waits for the third umpire.</summary>
    public virtual void ShowThirdUmpireRunoutDecisionPendingScreen()
    {
        // A replayed wicket starts UltraSlowMotion, so normal speed is restored before the wait
        // for the decision begins.
        Time.timeScale = 1f;
        GameMode.Find()?.GameIsNotOnStumpingReplay();
        SetCameraOn(mainCamera, false);
        SetCameraOn(umpireCamera, false);
        if (introCamera is not null)
        {
            introCamera.transform.position = new Vector3(-76f, 17f, -3.8f);
            introCamera.transform.eulerAngles = new Vector3(0f, -90f, 0f);
            SetCameraOn(introCamera, true);
        }
        ShowBigScreen(1);
        DoubleStatus("waitFor3rdUmpireResultForRunout");
    }

    /// <summary>
    /// Picture 1 is the pending decision, 2 not out and 3 out. If the screen, its renderer or that
    /// picture is missing, the screen keeps what it was showing.
    /// </summary>
    private void ShowBigScreen(int picture)
    {
        if (Mark("digitalScreen") is not { } screen) return;
        var pictures = screen.GetComponent<Cricket.Scenes.Stadium.BigScreenPictures>()?.pictures;
        if (pictures is null || picture >= pictures.Length || screen.GetComponent<MeshRenderer>() is not { } r) return;
        r.material.mainTexture = pictures[picture];
    }
}
