using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Cricket.Match;
using Cricket.Presentation.Cameras;
using Cricket.Presentation.Reviews;
using Engine;

namespace Cricket.Field;

// Replays: the last delivery bowled again from its saved values with replayMode set, the replay camera and
// its look-at point, the end where the live ball was reported (compared with the live ending), the skip
// routes and the slow-motion burst. The ball moves in whole fixed steps of game time whatever the time
// scale, so a slowed replay takes the path the ball took live.
public partial class MatchController
{
    public string replayActionStatus = "";
    public GameObject? replayController;
    public Camera? replayCamera;
    public ReplaySmoothFollow? replayCameraScript;
    public float replayCameraRotationAngleInBoundary;
    /// <summary>The side the live delivery was bowled from (a wide can turn the computer's side after it).</summary>
    public string savedBowlerSide = "";

    /// <summary>The side this ball was bowled from, for the ball recorder.</summary>
    public string DeliveryBowlerSide => savedBowlerSide.Length > 0 ? savedBowlerSide : bowlerSide;
    /// <summary>Contact z of the replayed ball, to compare with the live one.</summary>
    public float replayBallRayCastConnectedZposition;

    /// <summary>Replays that reached the live ball's ending, and those whose ending differed from it.</summary>
    public int replaysCompared, replayDivergences;
    /// <summary>Of those, replays of a ball the bat had hit live (the stroke's own saved values replay it).</summary>
    public int replayHitDivergences;
    /// <summary>Replays started in this scene.</summary>
    public int replaysPlayed;

    /// <summary>Tolerance of the contact's z between a live ball and its replay.</summary>
    public const float ReplayContactTolerance = 0.05f;

    private float _stepAccumulator;
    private Cricket.Field.Batting.ShotFlags _savedArrows;
    /// <summary>Where the live ball was when the striker chose his stroke.</summary>
    public float savedShotTriggerZPosition;

    /// <summary>A replayed stroke is chosen where the live one was, from the same inputs; no stroke live, none in the replay.</summary>
    private float ReplayShotTriggerZ => _arrowsSaved ? savedShotTriggerZPosition : float.PositiveInfinity;
    private bool _savedLoft, _arrowsSaved, _savedTouch;
    private float _savedShotAngle;
    private string _savedShotChoice = "";
    private bool _releaseStepped;
    private bool _liveDelivered;
    private BallReport? _liveReport;
    private string _liveBallStatus = "";
    private float _liveContactZ, _liveBallSeconds;
    private bool _replayBound, _watchReplay;
    private Camera? _bigScreenCamera;

    /// <summary>Finds the replay's camera, its chase and its look-at point once; a scene without them still replays.</summary>
    private void BindReplayScene()
    {
        if (_replayBound) return;
        _replayBound = true;
        replayCamera = CameraNamed("replayCamera");
        replayCameraScript = replayCamera?.GetComponent<ReplaySmoothFollow>();
        replayController = Go("replayController") ?? new GameObject("replayController");
        // The chase follows the look-at point, which carries the ball's heading rather than its spin.
        if (replayCameraScript is not null) replayCameraScript.target = replayController.transform;
        _bigScreenCamera = introCamera;
    }

    /// <summary>The per-ball part of the reset outside replays: the last ball's replay state is forgotten.</summary>
    private void ResetReplayState()
    {
        replayBallRayCastConnectedZposition = 0f;
        if (replayMode) return;
        savedBallRayCastConnectedZposition = 0f;
        GameController.stumpingAttempted = false;
        replayActionStatus = "";
        _liveReport = null;
        _liveDelivered = false;
        _arrowsSaved = false;
        _runOutReplay = false;
        _watchReplay = false;
        ResetReviewState();
        ResetEdgeState();
    }

    /// <summary>How many fixed steps the ball takes this frame: one per fixed step of game time passed.</summary>
    private int BallSteps()
    {
        // The frame's own game time: a time scale changed during this frame applies from the next one.
        float step = Time.fixedUnscaledDeltaTime, dt = Time.deltaTime;
        if (ballReleased && !_releaseStepped)
        {
            // The first step falls on the release frame, live or slowed, as it did live.
            _releaseStepped = true;
            _stepAccumulator = step - dt;
        }
        else if (!ballReleased) _releaseStepped = false;
        _stepAccumulator += dt;
        int n = 0;
        while (_stepAccumulator >= step - 1e-6f && n < 4)
        {
            _stepAccumulator -= step;
            n++;
        }
        if (n == 4) _stepAccumulator = 0f;
        return n;
    }

    /// <summary>At the release: the delivery's values for the recorder and for its replay.</summary>
    private void OnDeliveryReleased()
    {
        if (replayMode)
        {
            if (overStepBall) ReplayFollowTheBall();
            return;
        }
        _liveDelivered = true;
        savedBowlerSide = bowlerSide;
        Cricket.Presentation.BallSimulationManager.Find()?.SetTempData(ballAngle, horizontalSpeed, ballProjectileHeight, ballSpotLength, swingValue, spinValue);
    }

    /// <summary>At the freeze of the spot: a replayed fair ball is followed from here, at half speed.</summary>
    private void OnReplayFreeze()
    {
        if (replayMode && !overStepBall) ReplayFollowTheBall();
    }

    private void ReplayFollowTheBall()
    {
        replayActionStatus = "follow";
        if (replayCameraScript is not null) replayCameraScript.enabled = !GameController.stumpingAttempted;
        ReplaySlowSteps(2);
    }

    private bool _replayHalfSpeed;
    private int _slowEvery = 2, _slowFrame;

    /// <summary>Slow motion in a replay that steps whole live frames: one frame in every <paramref name="every"/> runs.</summary>
    private void ReplaySlowSteps(int every)
    {
        _replayHalfSpeed = true;
        _slowEvery = Math.Max(1, every);
        _slowFrame = 0;
    }

    /// <summary>
    /// Slow motion in a replay (half speed after the release or the freeze, slower for an overstep's front
    /// foot): one frame in every few runs one whole live frame and the frames between stand still, so the
    /// replayed ball, the clips and the timers step exactly as they did live. Any other time scale set by a
    /// replay's own slow motion takes over from here.
    /// </summary>
    private void ReplayHalfSpeedFrame()
    {
        if (!_replayHalfSpeed) return;
        if (!replayMode || (Time.timeScale != 0f && Time.timeScale != 1f))
        {
            _replayHalfSpeed = false;
            return;
        }
        _slowFrame = (_slowFrame + 1) % _slowEvery;
        Time.timeScale = _slowFrame == 0 ? 1f : 0f;
    }

    /// <summary>Begins the replay of the last delivery; the caller has put the referee into its replay state.</summary>
    public virtual void ShowReplay()
    {
        BindReplayScene();
        replaysPlayed++;
        if (scriptedBalls || !_bound)
        {
            // A driver reporting its own balls has no ball to bowl again: the replay only holds the screen.
            replayMode = true;
            Time.timeScale = 1f;
            Invoke(nameof(HideReplay), 3f);
            return;
        }
        _liveBallSeconds = (_liveReport is null ? Time.time : _liveReportTime) - currentBallStartTime;
        if (GameController.reviewReplay)
        {
            ReviewReplay();
            return;
        }
        destroyCelebrationBatsman();
        replayMode = true;
        if (replayCameraScript is not null) replayCameraScript.distance = 10f;
        ResetAll();
        ActivateReplayCamera();
        Time.timeScale = 1f;
        int k = Runtime.Current.Random.Range(-2, 3);
        replayCameraRotationAngleInBoundary = 10f * k + 5f;
        BowlTheSavedBall();
        if (GameController.stumpingAttempted) replayActionStatus = "StumpingLookAt";
        else ReplayLookAtBowler();
    }

    /// <summary>A review's replay: the same ball again; the review's own cameras take it from there.</summary>
    public virtual void ReviewReplay()
    {
        replayMode = true;
        ResetAll();
        ResetReviewState();
        if (UltraEdgeCutscenePlaying) UmpireInitialDecision = savedUmpireInitialDecision;
        Time.timeScale = 1f;
        BowlTheSavedBall();
    }

    private float _liveReportTime;

    /// <summary>Live, the stroke's direction and loft as the striker chose them, for the replay to choose the same stroke.</summary>
    private void SaveStrokeInput()
    {
        if (replayMode || _arrowsSaved || !batsmanTriggeredShot) return;
        _arrowsSaved = true;
        _savedArrows = ArrowFlags;
        _savedLoft = powerKeyDown;
        _savedTouch = touchDeviceShotInput;
        _savedShotAngle = shotAngle;
        savedShotTriggerZPosition = ball?.transform.position.Z ?? 0f;
        _savedShotChoice = shotPlayed;
        _savedStrikerAtTrigger = batsman?.transform.position;
    }

    private Vector3? _savedStrikerAtTrigger;

    /// <summary>
    /// In a replay, the stroke's directions come back only when the stroke is chosen, as they did live: held
    /// from the replay's start they would side-step the striker through the run-up, and the shot tree would
    /// read an off-side offset the live ball never had.
    /// </summary>
    private void RestoreStrokeInputAtTrigger()
    {
        if (!_arrowsSaved) return;
        SetArrowFlags(_savedArrows);
        if (batsman is not null && _savedStrikerAtTrigger is { } at) batsman.transform.position = at;
    }

    private void BowlTheSavedBall()
    {
        if (savedBowlerSide.Length > 0) bowlerSide = savedBowlerSide;
        if (_arrowsSaved)
        {
            // A leave is never executed as a stroke, so the stroke's own saved shot may still be an older ball's.
            savedShotPlayed = _savedShotChoice;
            SetArrowFlags(Cricket.Field.Batting.ShotFlags.None);
            powerKeyDown = _savedLoft;
            touchDeviceShotInput = _savedTouch;
            shotAngle = _savedShotAngle;
        }
        shotPlayed = savedShotPlayed;
        StartBowling();
        _watchReplay = true;
    }

    public virtual void ActivateReplayCamera()
    {
        BindReplayScene();
        SetCameraOn(replayCamera, true);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        SetCameraOn(umpireCamera, false);
        SetCameraOn(mainCamera, false);
        ShowPreviewCamera(false);
    }

    /// <summary>The opening of a replay: the look-at point glides down the run-up; a coin may move the camera too.</summary>
    public virtual void ReplayLookAtBowler()
    {
        if (replayController is null) return;
        replayActionStatus = "lookAt";
        Transform look = replayController.transform;
        Vector3 e = look.eulerAngles;
        look.eulerAngles = new Vector3(e.X, 0f, e.Z);
        if (replayCameraScript is not null) replayCameraScript.enabled = false;
        look.KillTweens();
        replayCamera?.transform.KillTweens();

        var (from, glide, delay) = currentBowlerType switch
        {
            "fast" => (new Vector3(0f, 2.3f, -24.9f), 3.2f, 0.5f),
            "medium" => (new Vector3(0f, 2.3f, -16f), 4f, 2.5f),
            _ => (new Vector3(0f, 2.3f, -12f), 4f, 2.5f),
        };
        look.position = from;
        look.MoveTo(new Vector3(0f, 2.3f, -8.88f), glide).SetDelay(delay).SetEase(Ease.InOutSine);

        GameRandom rng = Runtime.Current.Random;
        bool Coin() => rng.Range(-10f, 10f) > 0f;
        bool left = bowlerSide == "left";
        float sx = left ? -1f : 1f;
        bool fast = currentBowlerType == "fast";
        if (!overStepBall)
        {
            look.position = new Vector3(6f * sx, 2.3f, 0f);
            if (Coin()) GlideCamera(fast, new Vector3(16f * sx, 1.3f, -37f), new Vector3(10f * sx, 2.3f, -15f), new Vector3(6f * sx, 5.3f, -5f), 3.2f);
        }
        else
        {
            look.position = new Vector3(11f * sx, 2.3f, -8.8f);
            bool wins = left ? Coin() && Coin() : Coin();
            if (wins) GlideCamera(fast, new Vector3(11f * sx, 1.3f, -10f), new Vector3(10f * sx, 2.3f, -8.8f), new Vector3(10f * sx, 2.3f, -8.8f), 3f);
        }
        replayCamera?.transform.LookAt(look.position);
    }

    private void GlideCamera(bool fast, Vector3 fastLook, Vector3 fastCamera, Vector3 slowCamera, float fastSeconds)
    {
        if (replayCamera is null || replayController is null) return;
        if (fast)
        {
            replayController.transform.position = fastLook;
            replayCamera.transform.MoveTo(fastCamera, fastSeconds).SetDelay(0.5f).SetEase(Ease.InOutSine);
        }
        else replayCamera.transform.MoveTo(slowCamera, 4f).SetDelay(2f).SetEase(Ease.InOutSine);
    }

    /// <summary>Each frame of a replay: the camera by <see cref="replayActionStatus"/>.</summary>
    public virtual void ReplayCameraMovement()
    {
        if (!replayMode || replayCamera is null || replayController is null) return;
        Transform look = replayController.transform;
        if (GameController.stumpingAttempted)
        {
            if (ball is not null && ball.transform.position.Z < 8.8f) replayCamera.transform.LookAt(ball.transform.position);
            return;
        }
        switch (replayActionStatus)
        {
            case "follow":
                if (action is not (3 or 4)) break;
                if (MainCameraViews.instance?.ballOnboundaryLine == true)
                    look.Rotate(new Vector3(0f, replayCameraRotationAngleInBoundary * Time.deltaTime, 0f), Space.World);
                else if (ballRayCastReferenceGOTransform is not null)
                {
                    look.position = ballRayCastReferenceGOTransform.transform.position;
                    look.rotation = ballRayCastReferenceGOTransform.transform.rotation;
                }
                if (action == 3)
                {
                    Vector3 p = look.position;
                    look.position = new Vector3(0f, p.Y, p.Z);
                    Vector3 e = look.eulerAngles;
                    look.eulerAngles = new Vector3(e.X, 0f, e.Z);
                }
                break;
            case "lookAt":
                replayCamera.transform.LookAt(look.position);
                break;
            case "bowledSlowDown":
                if (replayCameraScript is not null) replayCameraScript.enabled = false;
                break;
        }
    }

    /// <summary>
    /// Where the live ball was reported: live, the ending is kept for its replay; in a replay the replay ends
    /// here instead of reporting the ball again, and its ending is compared with the live one. True when the
    /// report is not to be sent.
    /// </summary>
    private bool ReplayReachedReport(BallReport report)
    {
        if (!replayMode)
        {
            if (_reportedThisBall) return false;
            _liveReport = report;
            _liveReportTime = Time.time;
            _liveBallStatus = ballStatus;
            _liveContactZ = savedBallRayCastConnectedZposition;
            return false;
        }
        // The reviews report the ball themselves once their verdict is in.
        if (DRS.instance?.DRSreplay == true || UltraEdgeCutscenePlaying) return true;
        if (_liveReport is null && !_reportedThisBall && !GameController.stumpingAttempted && !_runOutReplay)
        {
            // A no-ball ending hands its replay over before any report: the replay's report is the ball's.
            _watchReplay = false;
            HideReplay();
            return false;
        }
        if (_liveReport is not { } live)
        {
            Log.Warn("Replay: the replayed ball ended where the live ball had not; ending the replay as the live ball stood (" + report +
                     ", keeper \"" + wicketKeeperStatus + "\", double \"" + fielder10Action + "\", no-ball \"" + noBallRunUpdateStatus + "\")");
            replayDivergences++;
            EndStalledReplay();
            return true;
        }
        replaysCompared++;
        bool sameContact = ballStatus == _liveBallStatus &&
                           MathF.Abs(replayBallRayCastConnectedZposition - _liveContactZ) <= ReplayContactTolerance;
        if (!SameEnding(report, live) || !sameContact)
        {
            replayDivergences++;
            if (_liveBallStatus == "shotSuccess") replayHitDivergences++;
            Log.Warn(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Replay diverged from the live ball: live {live} status {_liveBallStatus} z {_liveContactZ:0.###}, replay {report} status {ballStatus} z {replayBallRayCastConnectedZposition:0.###}"));
        }
        _watchReplay = false;
        HideReplay();
        return true;
    }

    /// <summary>
    /// The same ending: every value but the batsman's index, which the referee has already moved on to the
    /// incoming batsman after a wicket; the striker must be out in both or in neither.
    /// </summary>
    public static bool SameEnding(BallReport replay, BallReport live) =>
        replay with { BatsmanId = 0, BatsmanOut = 0 } == live with { BatsmanId = 0, BatsmanOut = 0 } &&
        (replay.BatsmanOut == replay.BatsmanId) == (live.BatsmanOut == live.BatsmanId);

    private bool _skipping;

    /// <summary>
    /// An ending that hands the replay back without a report of its own (a boundary, a run-out's decision):
    /// the replayed ball must at least have met what the live one met, where it met it.
    /// </summary>
    private void CompareContactAtHandBack()
    {
        if (_liveReport is null) return;
        replaysCompared++;
        if (ballStatus == _liveBallStatus && MathF.Abs(replayBallRayCastConnectedZposition - _liveContactZ) <= ReplayContactTolerance) return;
        replayDivergences++;
        if (_liveBallStatus == "shotSuccess") replayHitDivergences++;
        Log.Warn(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Replay diverged from the live ball at its hand-back: live status {_liveBallStatus} z {_liveContactZ:0.###}, replay status {ballStatus} z {replayBallRayCastConnectedZposition:0.###}"));
    }

    /// <summary>A replay that runs out of its saved ball (or well past the live ball's length) ends as the live ball stood.</summary>
    private void WatchReplay()
    {
        if (!replayMode || !_watchReplay || ThirdUmpireDeciding) return;
        bool ranOut = !_liveDelivered;
        if (!ReplayRouting.ReplayMustEnd(false, ranOut, Time.time - currentBallStartTime, _liveBallSeconds)) return;
        Log.Warn(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Replay: no ending within the live ball's length ({_liveBallSeconds:0.#} s, live {_liveReport} status {_liveBallStatus}); ended as the live ball stood (keeper \"{wicketKeeperStatus}\", ball \"{ballStatus}\" at {ball?.transform.position}, action {action}, scale {Time.timeScale}, paused {pauseTheBall})"));
        replayDivergences++;
        EndStalledReplay();
    }

    private void EndStalledReplay()
    {
        _watchReplay = false;
        _skipping = false;
        if (DRS.instance?.DRSreplay == true) { EndStalledLegBeforeReview(); return; }
        if (UltraEdgeCutscenePlaying) { EndStalledEdgeReview(); return; }
        if (GameController.stumpingAttempted) { ToStumpingDecisionBoard(); return; }
        if (_runOutReplay) { ToRunOutDecision(); return; }
        HideReplay();
        if (!_reportedThisBall && _liveReport is { } live && GameMode.Find() is { } referee) live.SendTo(referee);
    }

    /// <summary>Back to live play: replay off, the ball home, the time scale 1, and the referee takes the match back.</summary>
    public virtual void HideReplay()
    {
        CancelInvoke(nameof(HideReplay));
        bool wasReplay = replayMode;
        if (wasReplay && _watchReplay && !_skipping) CompareContactAtHandBack();
        replayMode = false;
        _replayHalfSpeed = false;
        _watchReplay = false;
        if (ball is not null)
        {
            ball.transform.KillTweens();
            ball.transform.position = ballInitPosition;
            ball.transform.rotation = Rotation.Euler(0f, 2f, 180f);
        }
        Time.timeScale = 1f;
        StopEdgeRecorder();
        pauseTheBall = false;
        GameController.cameraType = 1;
        ShowIrCam(false);
        if (replayCameraScript is not null) replayCameraScript.enabled = false;
        if (wasReplay)
        {
            SetCameraOn(replayCamera, false);
            SetCameraOn(mainCamera, true);
        }
        action = -10;
        ReplanFieldAfterBoundary();
        GameMode.Find()?.ReplayCompleted();
        GameController.isFreeHit = false;
    }

    /// <summary>The skip route: a replay ended at once, then the ending still owed by the ball reported.</summary>
    public virtual void SkipReplay()
    {
        if (!ReplayRouting.CanSkip(GameController.reviewReplay)) return;
        _skipping = true;
        StopReplayedFigures();
        HideReplay();
        _skipping = false;
        SettleAfterSkippedReplay();
    }

    private void StopReplayedFigures()
    {
        pauseTheBall = false;
        GameController.cameraType = 1;
        ShowIrCam(false);
        if (rightSideCamera is not null) rightSideCamera.transform.position = MainCameraViews.RightSideCameraSpot;
        if (leftSideCamera is not null) leftSideCamera.transform.position = MainCameraViews.LeftSideCameraSpot;
        foreach (Figure? f in new[] { wicketKeeper, fielder10, batsman }) f?.transform.KillTweens();
        replayController?.transform.KillTweens();
        foreach (Camera? c in new[] { replayCamera, umpireCamera, mainCamera }) c?.transform.KillTweens();
        if (ball is not null)
        {
            ball.transform.KillTweens();
            ball.transform.position = ballInitPosition;
            ball.transform.rotation = Rotation.Euler(0f, 2f, 180f);
        }
        StopEdgeRecorder();
        wicketKeeperStatus = "";
        fielder10Action = "";
        for (int i = 1; i <= noOfFielders; i++) PlayClip(fielders[i], "idle");
        PlayClip(wicketKeeper, "idle");
        PlayClip(fielder10, "idle");
        if (Rules.BowlerTypes.IsKnown(currentBowlerType)) PlayClip(bowler, Rules.BowlerTypes.IdleClip(currentBowlerType));
    }

    /// <summary>Skips the stumping replay to the third umpire's board.</summary>
    public virtual void SkipStumpingReplay()
    {
        if (!ReplayRouting.CanSkip(GameController.reviewReplay)) return;
        ToStumpingDecisionBoard();
    }

    private void ToStumpingDecisionBoard()
    {
        _skipping = true;
        StopReplayedFigures();
        HideReplay();
        _skipping = false;
        action = 3;
        horizontalSpeed = 0f;
        wicketKeeperIsActive = true;
        isStumped = stumped = savedIsStumped;
        ShowThirdUmpireDecisionBoard();
    }

    /// <summary>A run-out at the bowler's end sent to the third umpire: the replay, which ends at his decision.</summary>
    private bool _runOutReplay;

    private void StartRunOutReplay()
    {
        _runOutReplay = true;
        GameMode.Find()?.GameIsOnThirdUmpireRunoutReplay();
        ShowReplay();
    }

    private bool ThirdUmpireDeciding =>
        _thirdUmpireBoardUp || fielder10Action is "waitFor3rdUmpireResultForRunout" or "Show3rdUmpireResultForRunout";

    /// <summary>Skips the run-out replay; the run-out's own decision follows.</summary>
    public virtual void SkipThirdUmpireRunoutReplay()
    {
        if (!ReplayRouting.CanSkip(GameController.reviewReplay)) return;
        ToRunOutDecision();
    }

    private void ToRunOutDecision()
    {
        _skipping = true;
        StopReplayedFigures();
        HideReplay();
        _skipping = false;
        action = 4;
        horizontalSpeed = 0f;
        fielder10Action = "runOutAppeal";
        isRunOut = savedIsRunOut;
        currentBallNoOfRuns = savedCurrentBallNoOfRuns;
        thirdUmpireRunoutReplaySkipped = true;
        if (MainCameraViews.instance is { } views) views.thirdUmpireRunoutReplaySkipped = true;
        // The decision stays with the third umpire, whatever the replay's frames did to the appeal's flag.
        GameController.runoutThirdUmpireAppeal = true;
        ShowThirdUmpireRunoutDecisionPendingScreen();
    }

    /// <summary>The slow-motion burst of a replayed run-out: 0.1 s of game time at 0.03.</summary>
    public System.Collections.IEnumerator UltraSlowMotion()
    {
        _replayHalfSpeed = false;
        Time.timeScale = 0.03f;
        yield return Wait.Seconds(0.1f);
        Time.timeScale = replayMode ? 0.5f : 1f;
    }
}
