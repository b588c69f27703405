/*
 * Drives one delivery as a state machine held in `action`, which Update reads each frame to pick
 * the handler. BowlNextBall opens a ball, and StartBowling moves it to state 0 once the bowling
 * choice is made. BatsmanWaiting and BowlerWaiting then advance it on timers. In state 2 the
 * bowler's clip events take over, and ReleaseTheBall ends the run-up by setting state 3.
 * ReportBall closes the ball, guarded by a flag that BowlNextBall clears. With scriptedBalls set
 * or the scene unbound, BowlNextBall and StartBowling set a few flags and return.
 */
using Cricket.Core;
using Cricket.Field.Figures;
using Cricket.Field.Rules;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Presentation.Cameras;
using Engine;

namespace Cricket.Field;

// The per-ball cycle: the start of a ball, the camera to the bowler, the wait for the bowling choice, the
// striker taking guard, the run-up and its clip events up to the release, and the frame loop over `action`.
public partial class MatchController
{
    /// <summary>
    /// Set by a driver that reports balls itself (the referee's tests): the field then only keeps the flags
    /// the referee reads and never plays or reports a ball of its own.
    /// </summary>
    public bool scriptedBalls;

    public string currentBowlerHand = "left";
    /// <summary>
    /// The value 1 makes StartBowling negate spinValue; other values leave it positive.
    /// </summary>
    public int currentBowlerSpinType = 2;
    public int BowlerAnimNumber = 1;
    public int randomBowler;
    public bool playIntro = true, warmUpOnce, bowlerIsWaiting, hattrickBall, canShowJRMPowers;
    /// <summary>
    /// A zoomCameraToBowlerStartTime of -1 means that no zoom is pending.
    /// </summary>
    public float zoomCameraToBowlerStartTime = -1f, currentBallStartTime, bowlerRunupStartTime;
    /// <summary>
    /// Both waits count from currentBallStartTime, not from each other: with these defaults the
    /// striker settles after 0.2 s and the bowler sets off 0.3 s later, at 0.5 s.
    /// </summary>
    public float batsmanWaitSeconds = 0.2f, bowlerWaitSeconds = 0.5f;
    public int targetToWin;
    public bool ballReleased, canMakeShot, batsmanTriggeredShot, batsmanCanMoveLeftRight;
    public string ballStatus = "";
    public float ballReleasedTime;
    public string nonStrikerStatus = "idle", strikerStatus = "idle";

    /// <summary>Balls this field has reported to the referee.</summary>
    public int ballsReported;
    /// <summary>The log line of the last ball reported ("ball 0.1 bowler ...").</summary>
    public string lastReportLine = "";
    /// <summary>
    /// BowlNextBall clears this before its scripted return, so scripted balls start with it off
    /// too.
    /// </summary>
    private bool _reportedThisBall;

    /// <summary>The run-up clip of this ball's bowler.</summary>
    public string RunUpClip => BowlerTypes.RunUpClip(currentBowlerType, BowlerAnimNumber);

    protected override void Start()
    {
        BindScene();
        if (!_bound) return;
        // Layer 8 is the ball's, the same one the contact sweep masks out; its physical collisions
        // with layer 11 are turned off here.
        Physics.IgnoreLayerCollision(11, 8);
        ShowPreviewCamera(false);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        SetCameraOn(umpireCamera, false);
        // A saved one-day game can resume on a free hit. The static flag is turned into this
        // field's own state and then cleared, so it is used once.
        if (GameController.isFreeHitBall && GameController.matchType == "oneday" && GameController.GameStartsFromSave)
        {
            lineFreeHit = true;
            lastBowledBall = "overstep";
            GameController.isFreeHitBall = false;
        }
        ShowFielder10(false, false);
        ResetAll();
        ResetAll();
    }

    protected override void Update()
    {
        if (scriptedBalls || !_bound || !GameController.GameIsOnFocus) return;
        // Placement and input run before the switch, so the state handlers work with this frame's
        // input.
        FieldPlacementFrame();
        BowlerSideChange("key");
        GetBattingInput();
        // The state is read once per frame, so a handler that changes it hands over on the next
        // frame. A value without a case, such as the 20 set by ResetEdgeDetectionVariables, runs
        // only the calls around the switch.
        switch (action)
        {
            // While the user bats, pausing stays off in this state; states 0 and 1 allow it
            // whenever no replay is showing.
            case -2:
                ZoomCameraToBowler();
                if (GameMode.Find() is { } referee)
                    referee.CanPauseGame = !Teams.UserBats && !GameController.ReplayShowing;
                break;
            case 0: BatsmanWaiting(); break;
            case 1: BowlerWaiting(); break;
            case 2:
                UserChangingBowlingSpot();
                checkForLineNoBall();
                break;
            case 3: Action3Functions(); break;
            case 4: Action4Functions(); break;
        }
        PresentationFrame();
    }

    /// <summary>Starts the next delivery with "user" or "computer" on each side.</summary>
    public virtual void BowlNextBall(string batting, string bowling)
    {
        ballsStarted++;
        _reportedThisBall = false;
        if (scriptedBalls || !_bound)
        {
            battingBy = batting;
            bowlingBy = bowling;
            overStepBall = wideBall = false;
            wicketKeeperStatus = "";
            strikerZ = 8.8f;
            action = -2;
            return;
        }
        WarmUpBeforeFirstBall();
        wideBall = false;
        playIntro = false;
        // The edge review slows time to 0.035 and then stops it, so each ball played here starts
        // by restoring full speed.
        Time.timeScale = 1f;
        BattingControls.Find()?.updateBatsmanTiming(GetBattingAbility());
        battingBy = batting;
        bowlingBy = bowling;
        // Any value other than "left", null and empty included, counts as right-handed.
        currentBatsmanHand = GameController.StrikerHand == "left" ? "left" : "right";
        currentBowlerHand = GameController.BowlerHand == "left" ? "left" : "right";
        fieldRestriction = GameController.PowerPlay;
        hattrickBall = GameController.HattrickBall;
        spinValue = 0f;
        bowlerIsWaiting = false;
        int mode = GameController.PlayModeSelected;
        if (bowling == "computer" && mode != 6) LookToChangeBowlerSideInBetweenTheOver();
        // This must follow the reading of currentBowlerHand, which it passes on when the type
        // comes from the bowler's record.
        ChooseBowlerType(mode);
        ChooseComputerFieldForBall();
        ResetAll();
        // In mode 6 the bowler's side is the opposite of the striker's hand, so a right-hander
        // faces "left". It is set after ResetAll so that this choice is the one that stands.
        if (mode == 6 && batting == "user")
        {
            bowlerSide = currentBatsmanHand == "left" ? "right" : "left";
            SetBowlerSide();
        }
    }

    /// <summary>The striker's batting ability for the timing window: by his place in the order, less the team's rank.</summary>
    public float GetBattingAbility() => BowlerTypes.BattingAbility(GameController.StrikerIndex, Teams.Batting?.rank);

    /// <summary>
    /// Takes the type from the level in a Super Over batting game, from randomBowler in a Super
    /// Chase, and otherwise from the bowler's record. Only the record also updates the spin type;
    /// the other two leave the previous bowler's value.
    /// </summary>
    private void ChooseBowlerType(int mode)
    {
        if (mode == PlayMode.SuperOver && GameController.SuperOverMode == "bat")
            currentBowlerType = BowlerTypes.ForSuperOverLevel(GameController.LevelId);
        else if (mode == PlayMode.SuperChase)
            currentBowlerType = BowlerTypes.ForChaseLevel(randomBowler);
        else
            (currentBowlerType, currentBowlerSpinType) = BowlerTypes.FromRecord(GameController.BowlerType, currentBowlerHand, currentBowlerType, currentBowlerSpinType);
        // The type also selects the run-up clip, so an unknown one falls back to "fast".
        if (!BowlerTypes.IsKnown(currentBowlerType)) currentBowlerType = "fast";
    }

    /// <summary>The bowling choice is made: the ball goes to the bowler's hand and the striker takes guard.</summary>
    public virtual void StartBowling()
    {
        if (!GameController.ReplayShowing) CanShowCountDown = true;
        if (scriptedBalls || !_bound)
        {
            noBall = false;
            action = 0;
            return;
        }
        bowlingSpeed = GameController.BowlingSpeed;
        // An overstep is judged only for a live ball bowled by the user with the controls present,
        // from where the panel's arrow stands at this moment.
        if (Teams.UserBowls && !replayMode && BowlingControls.Find() is { } panel && BowlerSideRules.IsOverstep(panel.getArrowPos()))
        {
            overStepBall = true;
            noBall = true;
            bowlerHeelPosForNoBall = BowlerSideRules.HeelDistance(Runtime.Current.Random);
        }
        // noBall carries the call only this far: on a live ball it becomes the free-hit flags, and
        // it is cleared just below in any case. overStepBall stays set, because ReleaseTheBall
        // still reads it.
        if (noBall && !replayMode)
        {
            isFreeHit = true;
            freeHit = true;
        }
        noBall = false;
        // The sign of the chosen angle is dropped and the spin type decides the direction: an
        // angle of 10 or -10 gives 4, or -4 for spin type 1.
        spinValue = MathF.Abs(GameController.BowlingAngle) * 0.4f;
        if (currentBowlerSpinType == 1) spinValue = -spinValue;
        if (currentBowlerType is "fast" or "medium")
        {
            // A BowlingSwing of 2 is neutral. With 4 and the computer bowling, swing is 1.5 and
            // spin becomes -3, replacing the value from the angle; a user's controlFactor of 0.2
            // raises that to 1.8 and -3.6. At neutral the angle's spin is kept.
            swingValue = (GameController.BowlingSwing - 2) * 0.75f * (Teams.UserBowls ? 1f + controlFactor : 1f);
            if (swingValue != 0f) spinValue = -2f * swingValue;
        }
        if (GameController.PlayModeSelected == 6) swingValue = spinValue = 0f;
        AiFieldScan();
        getSlipFielders();
        PutBallInHand();
        SetBowlerSide();
        currentBallStartTime = Time.time;
        action = 0;
    }

    /// <summary>State -2: the camera stands at the bowler's end 0.2 s after the reset; the bowling choice follows.</summary>
    private void ZoomCameraToBowler()
    {
        // Update calls this every frame of state -2, so the start time is put back to -1 before
        // the move begins; otherwise the zoom would restart each frame.
        if (zoomCameraToBowlerStartTime == -1f || Time.time - zoomCameraToBowlerStartTime <= 0.2f) return;
        zoomCameraToBowlerStartTime = -1f;
        if (MainCameraViews.instance is { } views)
        {
            // The rig reports back through the callback when its move is done. Without a rig the
            // camera is placed at once and the same completion is called directly.
            views.ZoomCameraToBowler(currentBowlerType, ZoomCameraToBowlerOnComplete);
            return;
        }
        if (mainCamera is not null)
            mainCamera.transform.position = currentBowlerType == "fast" ? fastBowlerZoomOutPosition : mainCameraZoomOutPosition;
        ZoomCameraToBowlerOnComplete();
    }

    /// <summary>
    /// Colliders stay off from here until ReleaseTheBall turns them on. `action` is not changed:
    /// the ball waits in its present state until StartBowling is called.
    /// </summary>
    public virtual void ZoomCameraToBowlerOnComplete()
    {
        ActivateColliders(false);
        canMakeShot = batsmanTriggeredShot = false;
        bowlerIsWaiting = true;
        canShowJRMPowers = true;
        GameMode.Find()?.ShowBowlingInterface(true);
    }

    /// <summary>State 0: the striker settles into his stance, the keeper crouches.</summary>
    private void BatsmanWaiting()
    {
        if (GameMode.Find() is { } referee) referee.CanPauseGame = !GameController.ReplayShowing;
        if (Time.time <= currentBallStartTime + batsmanWaitSeconds) return;
        CrossFadeClip(batsman, "Dravik_BatsmanStanceReady", 0.2f);
        batsman?.animation.PlayQueued("Dravik_BatsmanTapLoop");
        CrossFadeClip(wicketKeeper, currentBowlerType == "spin" ? "getReadyForSpin" : "getReady", 0.5f);
        action = 1;
    }

    /// <summary>State 1: the bowler starts his run-up and the pitching spot is chosen.</summary>
    private void BowlerWaiting()
    {
        if (GameMode.Find() is { } referee) referee.CanPauseGame = !GameController.ReplayShowing;
        if (Time.time <= currentBallStartTime + bowlerWaitSeconds) return;
        PlayClip(bowler, RunUpClip);
        if (bowler?.animation[RunUpClip] is null) Log.Error("Match field: no run-up clip \"" + RunUpClip + "\"");
        batsmanCanMoveLeftRight = true;
        bowlerRunupStartTime = Time.time;
        // A replay skips this, so it keeps the pitching spot it already has instead of drawing a
        // new one.
        if (!replayMode)
        {
            FindNewBowlingSpot();
            userBowlerCanMoveBowlingSpot = true;
            ScoreBoard.Find()?.BowlerToBatsman();
        }
        // Opens the gate in OnBowlerClipEvent, which ignores clip events in any other state.
        action = 2;
        if (battingBy == "user" && !replayMode) GameMode.Find()?.EnableMovement(true);
    }

    /// <summary>
    /// Once ReleaseTheBall has set state 3, further events from the clip are dropped, so one run-up
    /// cannot release the ball twice.
    /// </summary>
    private void OnBowlerClipEvent(string name)
    {
        if (scriptedBalls || action != 2) return;
        switch (name)
        {
            case nameof(BowlerController.TriggerCameraZoom): ZoomCameraToPitch(); break;
            case nameof(BowlerController.FreezeTheBowlingSpot): FreezeTheBowlingSpot(); break;
            case nameof(BowlerController.ReleaseTheBall): ReleaseTheBall(); break;
        }
    }

    public virtual void ZoomCameraToPitch()
    {
        SlipFieldersGetReady();
        // The rig keeps its move, so the next reset or zoom stops it rather than fighting it.
        if (MainCameraViews.instance is { } views) views.ZoomCameraToPitch(GameController.cameraType);
        else if (mainCamera is not null)
            mainCamera.transform.MoveTo(mainCameraZoomInPosition, 5f).SetEase(Ease.InOutSine);
    }

    public virtual void FreezeTheBowlingSpot()
    {
        canShowJRMPowers = false;
        // A spot the user has already fixed is left alone; otherwise it is frozen where it stands.
        if (!userBowlingSpotSelected) FreezeBowlingSpot();
        userBowlerCanMoveBowlingSpot = false;
        CrossFadeClip(runner, "getReadyNew", 0.3f, 1.3f);
        nonStrikerStatus = "getReady";
        batsmanCanMoveLeftRight = false;
        CrossFadeClip(batsman, "Dravik_BatsmanTapLoop", 0.2f);
        if (!replayMode && battingBy == "user") GameMode.Find()?.EnableMovement(false);
        OnReplayFreeze();
    }

    public virtual void ReleaseTheBall()
    {
        if (GameMode.Find() is { } referee) referee.CanPauseGame = referee.CanResumeGame = false;
        if (overStepBall) noBallActionWaitTime = 4f;
        updateBattingTimingMeterNeedle = true;
        // Worked out on live balls only, so a replay keeps the target as it stood.
        if (!replayMode) targetToWin = TargetToWin();
        ActivateColliders(true);
        ballReleased = true;
        ballStatus = "bowling";
        if (MainCameraViews.instance is { } views) views.ballStatus = ballStatus;
        // Needs the frozen spot and the spin and swing from StartBowling; the flight numbers are
        // fixed here, before state 3 begins.
        FindBowlingParameters();
        ballReleasedTime = Time.time;
        ShowBall(true);
        // The ball in the bowler's hand is hidden as the flying one appears, so two are not seen
        // at once.
        if (bowler?.heldBall?.GetComponent<MeshRenderer>() is { } held) held.enabled = false;
        action = 3;
        if (battingBy == "user" && !replayMode) GameMode.Find()?.EnableShotSelection(true);
        if (battingBy == "computer" && !replayMode) GetComputerBattingKeyInput();
        OnDeliveryReleased();
    }

    /// <summary>
    /// Runs still needed: chasing 180 with 150 scored gives 30. The last innings of a Test
    /// subtracts its own score field, and 0 is returned when there is no batting team or no chase.
    /// </summary>
    private static int TargetToWin()
    {
        var team = Teams.Batting;
        if (team is null) return 0;
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.TestMatch && GameController.currentInnings == 3) return GameController.TargetToChase - team.TMcurrentMatchScores2;
        if (GameController.currentInnings == 1 || mode is PlayMode.SuperOver or PlayMode.SuperChase)
            return GameController.TargetToChase - team.currentMatchScores;
        return 0;
    }

    /// <summary>State 3 of the ball: the delivery on its way (its flight runs at the fixed step).</summary>
    public virtual void Action3Functions()
    {
        WicketKeeperPreBattingActions();
        FindBatsmanCanMakeShot();
        ExecuteTheShot();
        RunningFrame();
        BowlerAfterDeliveryFrame();
        LookForMainCameraTopDownView();
        ScanForBoundaryOrSix();
    }

    /// <summary>State 4: the ball was hit (the hit ball's flight runs at the fixed step).</summary>
    public virtual void Action4Functions()
    {
        // After an edge the keeper carries on with his pre-shot handling, as he does in state 3,
        // instead of switching to his after-shot routine.
        if (edgeCatch) WicketKeeperPreBattingActions();
        else KeeperAfterShotFrame();
        FieldersFrame();
        BowlerAfterDeliveryFrame();
        ComputerRunAndThrowFrame();
        RunningFrame();
        LookForMainCameraTopDownView();
        ScanForBoundaryOrSix();
    }

    /// <summary>The main camera's live-ball view, fed this frame's ball state.</summary>
    private void LookForMainCameraTopDownView()
    {
        if (MainCameraViews.instance is not { } views) return;
        // Copied before the view call, so the rig judges this frame's ball and not the last one's.
        views.ballStatus = ballStatus;
        views.ballAngle = ballAngle;
        views.ballNoOfBounce = ballNoOfBounce;
        FeedBroadcastBallState(views);
        views.LookForMainCameraTopDownView();
    }

    /// <summary>
    /// The one ball-end report of this ball: logged as a line "ball O.B ..." and handed to the referee. A
    /// second report of the same ball is refused, so no ending can score a ball twice.
    /// </summary>
    protected void ReportBall(int valid, int counts, int runs, int extras, int batsmanId, int wicket, int wicketType,
        int bowlerId, int catcherId, int batsmanOutId, bool boundary)
    {
        // A report claimed by the replay stops here, before the flag, the counter or the referee
        // is touched.
        if (ReplayReachedReport(new BallReport(valid, counts, runs, extras, batsmanId, wicket, wicketType, bowlerId, catcherId, batsmanOutId, boundary))) return;
        if (_reportedThisBall)
        {
            Log.Error("Match field: a second report of the same ball was refused (keeper status " + wicketKeeperStatus + ")");
            return;
        }
        // Set before the referee is called, so a report made from inside that call is refused as
        // well.
        _reportedThisBall = true;
        ballsReported++;
        var batting = Teams.Batting;
        // Read before the referee hears of this ball, so it counts the balls before it and the +1
        // names the current one: 0 gives "0.1", 5 gives "0.6" and 8 gives "1.3".
        int balls = batting?.currentMatchBalls ?? 0;
        string over = (balls / 6).ToString(System.Globalization.CultureInfo.InvariantCulture) + "." +
                      (balls % 6 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        string striker = Teams.Batsman(batsmanId)?.PlayerName ?? "?";
        string bowlerName = Teams.Bowler(bowlerId)?.PlayerName ?? "?";
        string how = wicket != 0 ? WicketText(wicketType) : "-";
        lastReportLine = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"ball {over} bowler {bowlerName} striker {striker} runs {runs} extras {extras} wicket {how} valid {valid}");
        Log.Info(lastReportLine);
        GameMode.Find()?.UpdateCurrentBall(valid, counts, runs, extras, batsmanId, wicket, wicketType, bowlerId, catcherId, batsmanOutId, boundary);
    }

    /// <summary>
    /// An unlisted code is written as "type" and its number, so the log line still shows what was
    /// reported.
    /// </summary>
    private static string WicketText(int wicketType) => wicketType switch
    {
        DismissalText.Bowled => "bowled",
        DismissalText.LegBefore => "lbw",
        DismissalText.Caught => "caught",
        DismissalText.RunOut => "runout",
        DismissalText.CaughtBehind => "caughtbehind",
        DismissalText.Stumped => "stumped",
        _ => "type" + wicketType.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
