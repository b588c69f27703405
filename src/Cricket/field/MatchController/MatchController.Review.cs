using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation.Cameras;
using Cricket.Presentation.Reviews;
using Engine;

namespace Cricket.Field;

// The leg-before review: who asks after the umpire's call, the tracking rows read off the replayed ball
// (which passes through the batsman on its projected path), the umpire's final signal and the report.
public partial class MatchController
{
    public bool umpireOriginalDecision, savedLBW, canShowDRS, canAiGoForDRS;
    public int drsCalledByBattingTeam = -1, drsCalledByUser = -1, drsCount;
    public bool pitching, isOutByDrs = true, isUmpiresCall, bDRSPitchingOutsideLeg, impactOffSideWithAttemptedShot, impacting;
    public GameObject? impactBall;

    private PitchingRow _pitchingRow;
    private ImpactRow _impactRow;
    private WicketsRow _wicketsRow = WicketsRow.Missing;
    private bool _impactProcessed, _hitStumpCalled;

    /// <summary>A stroke was offered at the ball ("bt6Leave", or no stroke at all, is a leave).</summary>
    private bool ShotOffered => shotPlayed.Length > 0 && shotPlayed != "bt6Leave";

    /// <summary>The tracking's per-ball state, cleared for each live ball and at the start of a review replay.</summary>
    private void ResetReviewState()
    {
        drsCount = 0;
        _impactProcessed = _hitStumpCalled = false;
        _thirdUmpireBoardUp = false;
        isUmpiresCall = bDRSPitchingOutsideLeg = impactOffSideWithAttemptedShot = false;
        _pitchingRow = PitchingRow.InLine;
        _impactRow = ImpactRow.InLine;
        _wicketsRow = WicketsRow.Missing;
    }

    /// <summary>
    /// Right after the umpire's leg-before signal: a review may follow on a fair ball outside the super over,
    /// super chase and arcade modes, while reviews are in use and none is running. True when it does.
    /// </summary>
    private bool OfferLegBeforeReview()
    {
        var drs = DRS.instance;
        if (replayMode || drs is null || !drs.enable || drs.DRSreplay) return false;
        if (overStepBall || lineFreeHit || freeHit || GameController.PlayModeSelected is 4 or 5 or 6) return false;
        canShowDRS = true;
        action = -1;
        waitForReview();
        return true;
    }

    /// <summary>Who reviews the call: the user when it went against him and he has a review, else the computer's weighted draw.</summary>
    public virtual void waitForReview()
    {
        savedLBW = umpireOriginalDecision = LBW;
        bool userBats = Teams.UserBats;
        int userLeft = Teams.Get(GameController.myTeamIndex)?.noofDRSLeft ?? 0;
        int computerLeft = Teams.Get(GameController.opponentTeamIndex)?.noofDRSLeft ?? 0;
        float x = ball?.transform.position.X ?? 0f;
        LegBeforeAsk ask = LegBeforeReviewChoice.Decide(userBats, LBW, userLeft, computerLeft, ballInline, x, ballHeightAtStump, Runtime.Current.Random);
        canAiGoForDRS = ask.ComputerTakes;
        if (ask.CalledByUser == 0) pauseTheBall = true;
        if (!ask.PanelOpens)
        {
            canShowDRS = false;
            action = 3;
            return;
        }
        drsCalledByBattingTeam = ask.CalledByBattingTeam;
        drsCalledByUser = ask.CalledByUser;
        DRS.instance?.ShowMe();
    }

    public bool aiGoForDRS() => canAiGoForDRS;

    /// <summary>The review panel answered no: the on-field call is reported from here.</summary>
    public void LegBeforeReviewDeclined()
    {
        canShowDRS = false;
        Log.Info("action setted to 3:::");
        action = 3;
    }

    /// <summary>Tracking begins: the batsman and his stumps let the ball through; the red trail draws its path.</summary>
    public virtual void SetDRSTrailRenderer()
    {
        ActivateColliders(false);
        if (Go("Stump1Collider")?.GetComponent<Collider>() is { } stumps) stumps.enabled = false;
        var drs = DRS.instance;
        if (drs?.DRSRedTrail is { } red && ball is not null)
        {
            red.transform.SetParent(ball.transform, false);
            red.transform.localPosition = Vector3.Zero;
            red.SetActive(true);
            if (red.GetComponent<TrailRenderer>() is { } t)
            {
                t.Clear();
                t.time = 15f;
                t.startColor = new Color(1f, 0f, 0f, 1f);
                t.endColor = new Color(1f, 0f, 0f, 1f);
            }
        }
    }

    /// <summary>Each frame of a tracked review replay: the review's camera steps and rows follow the ball.</summary>
    private void TrackLegBeforeReview()
    {
        var drs = DRS.instance;
        if (!replayMode || drs is null || !drs.DRSreplay || savedBallRayCastConnectedZposition == 0f || ball is null) return;
        // Until the release the reference point still stands where the live ball left it.
        if (!ballReleased || action is not (3 or 4)) return;
        float s = savedBallRayCastConnectedZposition;
        float z = ballRayCastReferenceGOTransform?.transform.position.Z ?? ball.transform.position.Z;
        var cam = DRSCameraScript.instance;
        if (z <= s - 10f) return;
        cam?.FixAtStump2Crease();
        // The path is drawn once the ball is well clear of the camera at the bowler's crease.
        if (!_impactProcessed && drs.DRSRedTrail?.GetComponent<TrailRenderer>() is { } red) red.emitting = ball.transform.position.Z > 2f;
        SetDRSReplayUI();
        if (bDRSPitchingOutsideLeg)
        {
            cam?.MoveCameraToTopOfPitch();
            return;
        }
        if (z >= s && !_impactProcessed) cam?.DisableAllRenderers();
        if (drsCount == 3 && !_hitStumpCalled)
        {
            _hitStumpCalled = true;
            cam?.HitStump(0f);
        }
    }

    /// <summary>The tracking rows, one after another as the ball reaches each point.</summary>
    public virtual void SetDRSReplayUI()
    {
        if (ball is null) return;
        var drs = DRS.instance;
        Vector3 p = ball.transform.position;
        bool left = currentBatsmanHand == "left";
        switch (drsCount)
        {
            case 0:
                isUmpiresCall = false;
                drs?.ShowDRSResultPanel(0, savedLBW ? "OUT" : "NOT OUT", savedLBW ? 0 : 1);
                drsCount = 1;
                break;
            case 1:
                if (IsFullTossBall)
                {
                    pitching = true;
                    if (p.Z < 9.3f) return;
                    _pitchingRow = PitchingRow.FullToss;
                    drsCount = 2;
                    return;
                }
                if (ballNoOfBounce <= 0) return;
                _pitchingRow = LegBeforeTracking.Pitching(p.X, left, false);
                pitching = _pitchingRow != PitchingRow.OutsideLeg;
                drs?.ShowDRSResultPanel(1, LegBeforeTracking.Text(_pitchingRow), pitching ? 1 : 0);
                if (pitching) drsCount = 2;
                else
                {
                    bDRSPitchingOutsideLeg = true;
                    drsCount = 4;
                    isOutByDrs = false;
                }
                break;
            case 2:
                if (p.Z < 9.92f || !_impactProcessed) return;
                _wicketsRow = LegBeforeTracking.Wickets(p.X, p.Y);
                if (_wicketsRow == WicketsRow.UmpiresCall)
                {
                    isUmpiresCall = true;
                    isOutByDrs = savedLBW;
                }
                else if (_wicketsRow == WicketsRow.Missing) isOutByDrs = false;
                drs?.ShowDRSResultPanel(3, LegBeforeTracking.Text(_wicketsRow), _wicketsRow switch
                {
                    WicketsRow.Hitting => 1,
                    WicketsRow.UmpiresCall => 2,
                    _ => 0,
                });
                drsCount = 3;
                break;
        }
    }

    /// <summary>The ball at the pad: the impact marker, the blue trail on from here and the impact row.</summary>
    public virtual void ProcessOnImpact()
    {
        if (_impactProcessed || ball is null) return;
        _impactProcessed = true;
        impactBall ??= MakeImpactMarker();
        impactBall.transform.position = ball.transform.position;
        impactBall.SetActive(true);
        pauseTheBall = false;
        var drs = DRS.instance;
        if (drs?.DRSRedTrail is { } red)
        {
            red.transform.SetParent(impactBall.transform, false);
            red.transform.localPosition = Vector3.Zero;
            red.GetComponent<TrailRenderer>()!.emitting = false;
        }
        if (drs?.DRSBlueTrail is { } blue)
        {
            blue.transform.SetParent(ball.transform, false);
            blue.transform.localPosition = Vector3.Zero;
            blue.SetActive(true);
            if (blue.GetComponent<TrailRenderer>() is { } t)
            {
                t.Clear();
                t.time = 30f;
                t.emitting = true;
            }
        }
        CheckDRSImpactOnPad();
    }

    public virtual void CheckDRSImpactOnPad()
    {
        impactOffSideWithAttemptedShot = false;
        float x = impactBall?.transform.position.X ?? 0f;
        _impactRow = LegBeforeTracking.Impact(x, currentBatsmanHand == "left");
        var drs = DRS.instance;
        switch (_impactRow)
        {
            case ImpactRow.InLine:
                impacting = true;
                drs?.ShowDRSResultPanel(2, "IN-LINE", 1);
                break;
            case ImpactRow.OutsideOff:
                drs?.ShowDRSResultPanel(2, "OUTSIDE OFF", 0);
                impacting = !ShotOffered;
                if (ShotOffered)
                {
                    impactOffSideWithAttemptedShot = true;
                    drs?.ShowDRSResultPanel(LegBeforePanel.NoticeEntry, "", 0);
                }
                break;
            case ImpactRow.UmpiresCall:
                impacting = true;
                drs?.ShowDRSResultPanel(2, "UMPIRE'S CALL", 2);
                break;
            default:
                impacting = false;
                drs?.ShowDRSResultPanel(2, "OUTSIDE LEG", 0);
                break;
        }
        if (!impacting) isOutByDrs = false;
    }

    private static GameObject MakeImpactMarker()
    {
        var r = MeshRenderer.Create("impactBall", PrimitiveShape.Sphere, new Color(0.2f, 0.45f, 1f));
        r.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
        r.castShadows = false;
        return r.gameObject;
    }

    /// <summary>The tracking camera is done: the umpire gives the final signal and the review is settled.</summary>
    public virtual void showUmpireAfterDrs()
    {
        action = -1;
        Time.timeScale = 1f;
        replayMode = false;
        _watchReplay = false;
        drsCount = 0;
        HideReviewTrails();
        if (Go("Stump1Collider")?.GetComponent<Collider>() is { } stumps) stumps.enabled = true;
        bool battingSide = drsCalledByBattingTeam == 1;
        bool userBats = Teams.UserBats;
        int reviewer = battingSide == userBats ? GameController.myTeamIndex : GameController.opponentTeamIndex;
        showMainUmpireForNoBallAction();

        LegBeforeVerdict v = Cricket.Presentation.Reviews.LegBeforeDecision.Decide(_pitchingRow, _impactRow, _wicketsRow, ShotOffered, savedLBW);
        isOutByDrs = v.IsOut;
        isUmpiresCall = v.IsUmpiresCall;
        if (v.ReviewLost && Teams.Get(reviewer) is { } team && team.noofDRSLeft > 0) team.noofDRSLeft--;
        if (v.MarksReviewSetting && !PlayerPrefs.HasKey("drs")) PlayerPrefs.SetInt("drs", 1);
        PlayClip(mainUmpire, v.UmpireClip, v.ClipSpeed);
        if (v.Cheer) GameMode.Find()?.PlayGameSound("Cheer");
        Log.Info("Leg-before review: " + (v.IsOut ? "out" : "not out") + (v.Overturned ? ", overturned" : ", call stands") + (v.IsUmpiresCall ? " (umpire's call)" : ""));
        StartCoroutine(playDrsAnimation(v.UmpireClip, v.Status));
    }

    private void HideReviewTrails()
    {
        var drs = DRS.instance;
        foreach (GameObject? trail in new[] { drs?.DRSRedTrail, drs?.DRSBlueTrail })
        {
            if (trail is null) continue;
            trail.GetComponent<TrailRenderer>()?.Clear();
            if (trail.GetComponent<TrailRenderer>() is { } t) t.emitting = true;
            if (ball is not null) trail.transform.SetParent(ball.transform, false);
            trail.transform.localPosition = Vector3.Zero;
            trail.SetActive(false);
        }
        impactBall?.SetActive(false);
    }

    /// <summary>The final signal plays out, then the ball is reported with the review's verdict.</summary>
    public System.Collections.IEnumerator playDrsAnimation(string animName, int status)
    {
        float length = mainUmpire?.animation[animName]?.length ?? 2f;
        if (animName == "DRS_SorryOut") length /= 1.5f;
        yield return Wait.Seconds(length);
        EndLegBeforeReview();
        if (status == 1) drsNotOut();
        else drsOut();
    }

    /// <summary>
    /// The review's state is cleared before its report: the report may start the next ball, which must find
    /// the referee out of its replay state with its screens back.
    /// </summary>
    private void EndLegBeforeReview()
    {
        LeaveReviewReplayState();
        GameController.canShowReplay = GameController.reviewReplay = false;
        if (DRS.instance is { } drs) drs.DRSreplay = false;
        isOutByDrs = true;
        drsCalledByBattingTeam = drsCalledByUser = -1;
        bDRSPitchingOutsideLeg = false;
    }

    /// <summary>A review replay's end: caption and skip control gone, the score panel and preview back.</summary>
    private static void LeaveReviewReplayState()
    {
        var referee = GameMode.Find();
        if (referee is not null)
        {
            referee.actionTxtShown = false;
            referee.SkipBtn?.SetActive(false);
            referee.skipStatus = "";
            referee.ReplayCompletedCalledFromMe = false;
        }
        if (!GameController.ReplayShowing) return;
        GameController.ReplayShowing = false;
        Cricket.Presentation.ScoreBoard.Find()?.Hide(false);
        Cricket.Presentation.PreviewScreen.Find()?.Hide(false);
    }

    public virtual void drsOut()
    {
        noBallRunUpdateStatus = "drsOut";
        int s = GameController.StrikerIndex;
        ReportBall(1, 1, 0, 0, s, 1, DismissalText.LegBefore, GameController.CurrentBowlerIndex, 0, s, false);
    }

    public virtual void drsNotOut()
    {
        noBallRunUpdateStatus = "drsNotOut";
        ReportBall(1, 1, 0, 0, GameController.StrikerIndex, 0, 0, GameController.CurrentBowlerIndex, 0, 0, false);
    }

    /// <summary>A tracked replay that lost its ball: the on-field call stands and the review is kept.</summary>
    private void EndStalledLegBeforeReview()
    {
        DRSCameraScript.instance?.EnableDRSCamera(false);
        DRSCameraScript.instance?.ResetAllVariables();
        DRS.instance?.Hide();
        EnableAllSkinRenderers(true);
        replayMode = false;
        Time.timeScale = 1f;
        HideReviewTrails();
        if (Go("Stump1Collider")?.GetComponent<Collider>() is { } stumps) stumps.enabled = true;
        showMainUmpireForNoBallAction();
        EndLegBeforeReview();
        if (savedLBW) drsOut();
        else drsNotOut();
    }

    // ---- the edge review's recorder and rig, shared with the replay's hand-back ----

    private void StopEdgeRecorder() => _rewind.StopRewind();

    private void ShowIrCam(bool show)
    {
        if (Go("IrCam")?.GetComponent<Camera>() is { } c) c.enabled = show;
    }
}
