/*
 * Puts the field back to the state a delivery starts from, for a live ball and for the replay of
 * one. ResetAll is the main path: it clears per-ball flags, settles the spin, places figures and
 * ball through the private Place and Put helpers, then sets the cameras and the starting value of
 * action. replayMode divides the work, since a replay keeps the saved spin and no-ball results
 * that a live ball clears or draws again. NewInnings is a separate, lighter reset that does not
 * call ResetAll. The show and hide methods switch renderers, colliders or cameras and leave
 * positions alone.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Cricket.Field.Rules;
using Cricket.Match;
using Cricket.Presentation.Cameras;
using Engine;

namespace Cricket.Field;

// Every figure, the ball, the cameras and the per-ball flags back to the start of a delivery; the
// new-innings reset; the small show and hide steps other code calls.
public partial class MatchController
{
    public float fielderSpeed = 7f;
    /// <summary>
    /// The saved pair holds the spin of the last live ball. ResetAll writes it with each live draw
    /// and reads it back in replayMode, which makes the replayed ball turn as the live one did.
    /// </summary>
    public float ballSpinningSpeedInX, ballSpinningSpeedInZ, savedBallSpinningSpeedInX, savedBallSpinningSpeedInZ;
    public bool IsFullTossBall, canActivateBowler, wicketKeeperCatchingAnimationSelected;
    public string fielder10Action = "";
    public float batsmanInitXPos;
    public bool lbwAppeal, LBW, wideBallChecked, ballInline, wicketKeeperIsActive;
    public int canBe4or6 = 6;
    public bool sideCameraSelected, cameraToKeeper, stumped, isStumped;
    /// <summary>
    /// drsOut and drsNotOut write their own names here just before they report the ball. Only a
    /// live reset empties it in ResetAll.
    /// </summary>
    public string noBallRunUpdateStatus = "";
    public float noBallActionWaitTime;
    public bool isNoBallSet, isSlowMotionSetForNoBall;

    /// <summary>Puts the field back to the start of a delivery (the camera goes to the bowler unless the intro is pending).</summary>
    public virtual void ResetAll()
    {
        // Nothing is touched until _bound is set, so a call made before that has no effect at all.
        if (!_bound) return;
        ResetAfterShot();
        isNoBallSet = isSlowMotionSetForNoBall = false;
        noBallActionWaitTime = 0f;
        umpireAnimationPlayed = false;
        // Replaces the field's initial 7 from the first completed reset on: 6.8 when the user
        // bowls, 6.7 when he does not.
        fielderSpeed = Teams.UserBowls ? 6.8f : 6.7f;
        ResetFlight();
        // LBW is cleared for replays too. The leg-before review reads savedLBW instead, the copy
        // that waitForReview takes of the on-field call.
        lbwAppeal = LBW = wideBallChecked = ballInline = false;
        canBe4or6 = 6;
        _contacts.Reset();
        shotPlayed = strikerStroke = "";
        edgeCatch = canKeeperCollectBall = false;
        UmpireInitialDecision = "";
        if (!replayMode) savedSummary = "";
        ResetReplayState();

        stump1?.GetComponent<Engine.Animation>()?.Play("idle");
        stump2?.GetComponent<Engine.Animation>()?.Play("idle");
        if (mainUmpire is not null)
        {
            mainUmpire.transform.position = mainUmpireInitPosition;
            mainUmpire.transform.localScale = Vector3.One;
            mainUmpire.transform.eulerAngles = Vector3.Zero;
        }
        PlayClip(mainUmpire, "IdleGetReady");
        PlayClip(sideUmpire, "Idle");

        // Lowers the latch that ShowFielder10 raises. The hiding call near the end of this method
        // leaves it down, because only a showing call can raise it.
        canActivateBowler = false;
        fielder10Action = "";
        PlayClip(fielder10, "idle");
        if (fielder10 is not null) fielder10.transform.eulerAngles = Vector3.Zero;

        PlayClip(wicketKeeper, "Dravik_KeeperPreIdle01");
        ShowKeeperBall(false);
        if (wicketKeeper is not null) wicketKeeper.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        wicketKeeperCatchingAnimationSelected = false;

        distanceBetweenUmpireAndFielder(true);
        ShowFullTossSpot(false);
        ResetFielders();
        // Before the first ball the referee may not have set the sides yet; the scene dressed the figures.
        if (!playIntro) UpdatePlayersJerseyNumbers();

        // A replay must not draw from the random source here, or its ball would spin differently
        // from the one it shows. IsFullTossBall is also left alone, because the review's pitching
        // row reads it during the replay.
        if (replayMode)
        {
            ballSpinningSpeedInX = savedBallSpinningSpeedInX;
            ballSpinningSpeedInZ = savedBallSpinningSpeedInZ;
        }
        else
        {
            GameRandom rng = Runtime.Current.Random;
            ballSpinningSpeedInX = savedBallSpinningSpeedInX = rng.Range(-3600, -1800);
            ballSpinningSpeedInZ = savedBallSpinningSpeedInZ = rng.Range(-3600, -1800);
            IsFullTossBall = false;
        }
        // Has to follow the spin block: for a "fast" bowler it overwrites the Z spin just set
        // there.
        PlaceBowlerAndKeeper();
        PutBallInHand();

        // A replay skips this block and so keeps the front-foot result and the status text of the
        // ball it is showing.
        if (!replayMode)
        {
            bowlerHeelPosForNoBall = 0f;
            overStepBall = noBall = false;
            noBallRunUpdateStatus = "";
            // Becomes true when no line free hit is pending and false when one is. lineFreeHit is
            // only read at this point.
            GameController.isLineFreeHitBallCompleted = !lineFreeHit;
            // A free hit belongs to the ball it was given for; a later normal ball must not carry it.
            freeHit = isFreeHit = false;
        }
        ShowBall(false);

        PlaceStriker();
        if (bowler is not null)
        {
            var s = bowler.transform.localScale;
            // A left-hander is the same model mirrored by a negative X scale. Taking the absolute
            // value first makes repeated resets harmless: an X of -1 stays -1 for "left" and
            // returns to 1 for any other hand.
            bowler.transform.localScale = new Vector3(currentBowlerHand == "left" ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y, s.Z);
        }
        PlayClip(bowler, "Dravik_BowlerIdle");
        // The match ball was hidden above, so the ball seen before the release is this one, held
        // by the bowler's figure.
        if (bowler?.heldBall?.GetComponent<MeshRenderer>() is { } held) held.enabled = true;

        canShowJRMPowers = userBowlerCanMoveBowlingSpot = userBowlingSpotSelected = false;
        ballStatus = "";
        canMakeShot = batsmanTriggeredShot = batsmanCanMoveLeftRight = powerKeyDown = false;
        wicketKeeperIsActive = false;
        wicketKeeperStatus = "";
        stumped = isStumped = false;

        if (runner is not null)
        {
            runner.transform.position = runnerInitPosition;
            runner.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        }
        PlayClip(runner, "Dravik_RunnerIdle", 0.5f);
        strikerStatus = nonStrikerStatus = "idle";

        ResetBroadcastCameras();
        ShowPreviewCamera(false);
        sideCameraSelected = cameraToKeeper = false;
        upArrowKeyDown = downArrowKeyDown = leftArrowKeyDown = rightArrowKeyDown = false;
        ResetShotInput();
        ResetStroke();

        ShowBowler(true);
        ShowFielder10(false, false);
        // Stays at -1 while the intro is pending; otherwise the branch below stamps it with the
        // current time.
        zoomCameraToBowlerStartTime = -1f;
        // Runs after the broadcast cameras' reset, so its position and rotation are the ones the
        // main camera ends with. It moves the camera even while the intro is pending; only the
        // switching on is held back.
        InitCamera();
        // While the intro is pending its cut-scene owns the cameras; the main camera is left as it stands.
        if (playIntro) action = -1;
        else
        {
            action = -2;
            zoomCameraToBowlerStartTime = Time.time;
            FielderExtraActions();
            FieldersRandomWarmUpAnimation();
            SetCameraOn(mainCamera, true);
            SetCameraOn(introCamera, false);
        }
        SetBowlerSide();
    }

    /// <summary>
    /// The cameras' part of the reset: the broadcast rigs when the scene has them, else the field's own cameras.
    /// The rigs switch the main camera on; while the intro is pending its cut-scene owns the cameras, so the
    /// main camera is left as it stood.
    /// </summary>
    private void ResetBroadcastCameras()
    {
        if (MainCameraViews.instance is { } views)
        {
            // Has to be read before ResetCameras, which would otherwise lose the state that is put
            // back for a pending intro.
            bool mainOn = mainCamera?.enabled ?? false;
            views.ResetCameras(currentBowlerType);
            if (playIntro) SetCameraOn(mainCamera, mainOn);
            LeftFovLerp.instance?.ResetCamera();
            RightFovLerp.instance?.ResetCamera();
            views.resetUltraMotionVariables();
        }
        else if (mainCamera is not null)
        {
            // Only zoom and rotation are set in this fallback; the position comes from InitCamera
            // later in the reset.
            mainCamera.fieldOfView = 10f;
            mainCamera.transform.eulerAngles = mainCameraInitRotation;
        }
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        SetCameraOn(umpireCamera, false);
    }

    /// <summary>
    /// Places fielder10, the bowler and the keeper by bowler type and batting hand. For "medium",
    /// fielder10 goes to Z -5.74 and the bowler to Z -12.48, while the keeper takes the pace
    /// position. Any type other than "spin" or "medium" gets the fast positions.
    /// </summary>
    private void PlaceBowlerAndKeeper()
    {
        bool rightHander = currentBatsmanHand != "left";
        Vector3 paceKeeper = rightHander ? wicketKeeperInitPosition4RHBFast : wicketKeeperInitPosition4LHBFast;
        Vector3 spinKeeper = rightHander ? wicketKeeperInitPosition4RHBSpin : wicketKeeperInitPosition4LHBSpin;
        (float doubleX, float doubleZ, float bowlerZ) = currentBowlerType switch
        {
            "spin" => (fielder10SpinInit.X, -6.9f, -6f),
            "medium" => (fielder10SpinInit.X, -5.74f, -12.48f),
            _ => (fielder10FastInit.X, -4.01f, -25.1f),
        };
        if (fielder10 is not null) fielder10.transform.position = new Vector3(doubleX, 0f, doubleZ);
        if (bowler is not null)
        {
            Vector3 p = bowler.transform.position;
            // "medium" fixes X at 0.91; other types keep the X the bowler already has. The height
            // is kept in both cases.
            bowler.transform.position = currentBowlerType == "medium" ? new Vector3(0.91f, p.Y, bowlerZ) : new Vector3(p.X, p.Y, bowlerZ);
        }
        // Narrows the Z spin from the general -3600 to -1800 draw to one between -500 and 500, and
        // saves it for the replay. In replayMode the saved value is assigned again, so nothing
        // changes.
        if (currentBowlerType == "fast")
            ballSpinningSpeedInZ = savedBallSpinningSpeedInZ = replayMode ? savedBallSpinningSpeedInZ : Runtime.Current.Random.Range(-500, 500);
        if (wicketKeeper is not null) wicketKeeper.transform.position = currentBowlerType == "spin" ? spinKeeper : paceKeeper;
    }

    /// <summary>
    /// Mirrors the striker by the sign of his X scale, as for the bowler, and turns him to 90
    /// degrees for "left" or 270 for any other hand.
    /// </summary>
    private void PlaceStriker()
    {
        if (batsman is null) return;
        bool left = currentBatsmanHand == "left";
        batsman.transform.position = left ? LHBatsmanInitialPosition : RHBatsmanInitialPosition;
        var s = batsman.transform.localScale;
        batsman.transform.localScale = new Vector3(left ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y, s.Z);
        batsman.transform.eulerAngles = new Vector3(0f, left ? 90f : 270f, 0f);
        // Read back after the move, so this and strikerZ match the position for the current hand.
        batsmanInitXPos = batsman.transform.position.X;
        strikerZ = batsman.transform.position.Z;
        PlayClip(batsman, "Dravik_BatsmanIdle");
    }

    /// <summary>The ball back at the release point, in the bowler's hand.</summary>
    private void PutBallInHand()
    {
        if (ball is null) return;
        ball.transform.position = ballInitPosition;
        ball.transform.rotation = Rotation.Euler(0f, 2f, 180f);
    }

    /// <summary>
    /// Prepares the field for a new innings without clearing the per-ball flags or moving the
    /// figures; those belong to ResetAll. It ends replayMode, so a ResetAll that follows takes the
    /// live path and draws new spin.
    /// </summary>
    public virtual void NewInnings()
    {
        if (!_bound) return;
        EnableFielders(true);
        InitCamera();
        ActivateColliders(false);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        zoomCameraToBowlerStartTime = -1f;
        bowlerSide = BowlerSideRules.NewInningsSide(Runtime.Current.Random);
        _sideSwitch.Forget();
        ChangePlayersJersy();
        ShowPreviewCamera(false);
        PlayClip(fielder10, "idle");
        PlayClip(mainUmpire, "Idle");
        PlayClip(sideUmpire, "Idle");
        PlayClip(wicketKeeper, "idle");
        PlayClip(batsman, "Dravik_BatsmanIdle");
        PlayClip(runner, "Dravik_RunnerIdle");
        // An unknown bowler type leaves the bowler's current clip running, as IdleClip is asked
        // only for known types.
        if (BowlerTypes.IsKnown(currentBowlerType)) PlayClip(bowler, BowlerTypes.IdleClip(currentBowlerType));
        ShowBall(false);
        replayMode = false;
        UpdatePreview();
    }

    /// <summary>
    /// "fast" has its own zoomed-out position and every other type shares one; the rotation is
    /// common to both. currentBowlerType must therefore be set before the call.
    /// </summary>
    public virtual void InitCamera()
    {
        if (mainCamera is null) return;
        mainCamera.transform.position = currentBowlerType == "fast" ? fastBowlerZoomOutPosition : mainCameraZoomOutPosition;
        mainCamera.transform.eulerAngles = mainCameraInitRotation;
    }

    public virtual void ShowPreviewCamera(bool show) => SetCameraOn(previewCamera, show);

    // The camera component goes off, not its object: the object stays findable by name.
    private static void SetCameraOn(Camera? c, bool on)
    {
        if (c is not null) c.enabled = on;
    }

    /// <summary>
    /// Switches the parts one by one and leaves the object active, so its transform can still be
    /// placed and read while hidden. With the collider off, a hidden ball cannot touch anything.
    /// </summary>
    public virtual void ShowBall(bool show)
    {
        if (ball is null) return;
        if (ball.GetComponent<MeshRenderer>() is { } r) r.enabled = show;
        if (ball.GetComponent<SphereCollider>() is { } c) c.enabled = show;
        if (ball.GetComponent<BlobShadow>() is { } shadow) shadow.enabled = show;
        if (ball.GetComponent<TrailRenderer>() is { } trail) trail.enabled = show;
    }

    public virtual void ShowBowler(bool show) => bowler?.Show(show);

    private void ShowKeeperBall(bool show)
    {
        if (wicketKeeper?.heldBall?.GetComponent<MeshRenderer>() is { } r) r.enabled = show;
    }

    /// <summary>
    /// The first showing call after a reset raises canActivateBowler and sets fielder10Action to
    /// "idle". Later showing calls leave that action as it is, and hiding does not lower the flag.
    /// The held ball follows ball10Status, whatever the figure does.
    /// </summary>
    public virtual void ShowFielder10(bool fielder10Status, bool ball10Status)
    {
        fielder10?.Show(fielder10Status);
        if (fielder10?.heldBall?.GetComponent<MeshRenderer>() is { } r) r.enabled = ball10Status;
        if (fielder10Status && !canActivateBowler)
        {
            canActivateBowler = true;
            fielder10Action = "idle";
        }
    }

    /// <summary>The striker's bat and pad colliders (the ones that take the ball) on or off together.</summary>
    public virtual void ActivateColliders(bool on) => batsman?.EnableContactColliders(on);

    public virtual void EnableAllSkinRenderers(bool show)
    {
        // fielder10 is passed over by the test below, so its visibility stays with ShowFielder10.
        foreach (Figure? f in new[] { fielder10, batsman, runner, mainUmpire, sideUmpire, bowler, wicketKeeper })
            if (f is not null && f != fielder10) f.Show(show);
        // Fielders are counted from 1, so slot 0 is not touched and noOfFielders itself must be a
        // valid index. Empty slots are skipped.
        for (int i = 1; i <= noOfFielders; i++) fielders[i]?.Show(show);
    }
}
