using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Presentation.Reviews;
using Engine;

namespace Cricket.Field;

// The caught-behind review: the umpire's first call and the truth of the edge drawn at the catch, and in
// the review replay the cut-scene at the bat: the ball moved past or onto the edge in slow motion, rewound
// and replayed in passes, a freeze at the moment of contact with the verdict, the umpire's final signal and
// the held ball reported with it.
public partial class MatchController
{
    public int umpireChance = EdgeReviewRules.DefaultChance, edgeChance = EdgeReviewRules.DefaultChance;
    public bool isEdged;
    public float StartingFrame = EdgeWindow.StartingFrame, EndingFrame = EdgeWindow.EndingFrame, midFrame = EdgeWindow.MidFrame;
    public float safeDistance = 0.13f, edgeDistance = 0.1f, deviation = 0.1f, travelTime;
    public Vector3 savedEdgePosition;
    public bool edgePositionSaved, ballPlaced, customBallMovement, changedBallMovement, animStarted, ballPausedAtImpact, canRecord = true;

    private readonly RewindRecorder _rewind = new();
    private bool _cutStarted, _waveStarted, _edgeSettled;
    private float _edgeClipTime;
    private EdgeVerdict? _edgeVerdict;
    private Vector3 _irCamPosition, _sideCamPosition, _irCamEuler, _sideCamEuler;
    private bool _edgeRigRecorded;
    /// <summary>The umpire's first call of the live ball; the per-ball reset clears the live field before its replay.</summary>
    public string savedUmpireInitialDecision = "";

    /// <summary>The review's recorder (its passes, for tests and the log).</summary>
    public RewindRecorder EdgeRecorder => _rewind;

    /// <summary>The edge catch: the first call and the edge are drawn, and a review is due when the wronged side has one.</summary>
    private void OnEdgeCatch()
    {
        SetUltraEdgeDecision();
        if (!AiCanAskReview && !UserCanAskReview) return;
        UltraEdgeCutscenePlaying = true;
        PlaceUltraEdgeCam();
    }

    public virtual void SetUltraEdgeDecision()
    {
        UserCanAskReview = AiCanAskReview = false;
        BattingControls.Find()?.Hide(true);
        var (firstOut, edged) = EdgeReviewRules.Draw(Runtime.Current.Random, umpireChance, edgeChance);
        UmpireInitialDecision = savedUmpireInitialDecision = firstOut ? "out" : "notout";
        isEdged = edged;
        (UserCanAskReview, AiCanAskReview) = EdgeReviewRules.WhoMayAsk(Teams.UserBats, firstOut,
            Teams.Get(GameController.myTeamIndex)?.noofDRSLeft ?? 0, Teams.Get(GameController.opponentTeamIndex)?.noofDRSLeft ?? 0);
    }

    /// <summary>The rig's cameras on the batsman's off side: mirrored across the pitch for a left-hander.</summary>
    public virtual void PlaceUltraEdgeCam()
    {
        Camera? ir = CameraNamed("IrCam"), side = CameraNamed("SideCam");
        if (!_edgeRigRecorded)
        {
            _edgeRigRecorded = true;
            if (ir is not null) (_irCamPosition, _irCamEuler) = (ir.transform.position, ir.transform.eulerAngles);
            if (side is not null) (_sideCamPosition, _sideCamEuler) = (side.transform.position, side.transform.eulerAngles);
        }
        bool left = currentBatsmanHand == "left";
        Place(ir, _irCamPosition, _irCamEuler, left);
        Place(side, _sideCamPosition, _sideCamEuler, left);
    }

    private static void Place(Camera? c, Vector3 at, Vector3 euler, bool mirror)
    {
        if (c is null) return;
        c.transform.position = mirror ? at with { X = -at.X } : at;
        c.transform.eulerAngles = mirror ? euler with { Y = -euler.Y } : euler;
    }

    /// <summary>Every camera of the edge-review rig on or off, and the rig with them.</summary>
    public virtual void ShowUltraEdgeCam(bool canShow)
    {
        if (Go("UltraEdgeCam") is not { } rig) return;
        foreach (Camera c in rig.GetComponentsInChildren<Camera>(true)) c.enabled = canShow;
        UltraEdgeMeter.instance?.Show(canShow);
    }

    /// <summary>Every ball: where the bat's edge stands at the moment of contact (a replay keeps the live one's).</summary>
    private void SaveEdgePosition()
    {
        if (replayMode || edgePositionSaved || !batsmanMadeShot || batsman is null || ball is null) return;
        if (batsman.animation[batsmanAnimation] is not { } clip || !batsman.animation.IsPlaying(batsmanAnimation) || clip.time < midFrame) return;
        edgePositionSaved = true;
        Vector3 edge = Go("batEdgeGO")?.transform.position ?? ball.transform.position;
        savedEdgePosition = edge with { Y = ball.transform.position.Y };
    }

    /// <summary>Each frame of the review replay: the cut-scene at the bat.</summary>
    public virtual void CheckForHotspotPosition()
    {
        SaveEdgePosition();
        if (!replayMode || !UltraEdgeCutscenePlaying || batsman is null || ball is null) return;
        if (batsman.animation[batsmanAnimation] is not { } clip) return;
        float t = clip.time;
        if (!_cutStarted)
        {
            // Until the replayed stroke is played the clip still holds the live ball's time.
            if (!batsmanMadeShot || !batsman.animation.IsPlaying(batsmanAnimation)) return;
            if (t < StartingFrame) return;
            _cutStarted = true;
            SetCameraOn(mainCamera, false);
            SetCameraOn(replayCamera, false);
            pauseTheBall = true;
            Time.timeScale = 0.035f;
            _edgeClipTime = t;
            AimEdgeCamera();
        }
        if (canRecord)
        {
            if (!animStarted)
            {
                animStarted = true;
                clip.time = t = _edgeClipTime = StartingFrame;
                clip.speed = 1f;
                batsman.animation.Play(batsmanAnimation);
            }
            else if (t >= EndingFrame)
            {
                ball.transform.KillTweens();
                _rewind.StartRewind();
                clip.speed = -1f;
                canRecord = false;
            }
        }
        bool left = currentBatsmanHand == "left";
        float d = (isEdged ? edgeDistance : safeDistance) * (left ? -1f : 1f);
        if (!ballPlaced)
        {
            ballPlaced = true;
            ball.transform.position = savedEdgePosition + new Vector3(-d, 0f, -0.25f);
            _rewind.CanRecord = true;
        }
        if (!customBallMovement)
        {
            customBallMovement = true;
            travelTime = Runtime.Current.Random.Range(0.09f, 0.1f);
            ball.transform.MoveTo(savedEdgePosition + new Vector3(-d, 0f, 0.25f), travelTime);
        }
        _rewind.CanRecord = true;
        var (put, speed) = _rewind.Step(ball.transform.position);
        if (put is { } p) ball.transform.position = p;
        if (speed is { } s) clip.speed = s;

        bool crossed = EdgeWindow.ContactCrossed(isEdged, _edgeClipTime, t);
        if (isEdged && crossed)
        {
            var meter = UltraEdgeMeter.instance;
            meter?.ShowSpike(true);
            if (!changedBallMovement && !_rewind.IsRewinding)
            {
                changedBallMovement = true;
                Vector3 at = ball.transform.position;
                ball.transform.KillTweens();
                ball.transform.MoveTo(at + new Vector3(-deviation * (left ? -1f : 1f), 0f, 0.35f), travelTime / 2f);
            }
        }
        else if (isEdged) UltraEdgeMeter.instance?.ShowSpike(false);
        if (_rewind.FreezesNow(crossed, ballPausedAtImpact)) StartCoroutine(PauseAtImpact());
        _edgeClipTime = t;

        if (!_waveStarted)
        {
            _waveStarted = true;
            UltraEdgeMeter.instance?.RunWave(2f * Time.timeScale);
        }
        ShowUltraEdgeCam(true);
        SetCameraOn(CameraNamed("SideCam"), false);
        if (_rewind.ReviewOver && !_edgeSettled) SettleEdgeReview();
    }

    /// <summary>The infrared camera square on to the bat's edge from the off side, close enough to see the ball pass it.</summary>
    private void AimEdgeCamera()
    {
        if (CameraNamed("IrCam") is not { } ir) return;
        float side = currentBatsmanHand == "left" ? 1f : -1f;
        ir.transform.position = savedEdgePosition + new Vector3(2.2f * side, 0.15f, -0.35f);
        ir.transform.LookAt(savedEdgePosition);
    }

    /// <summary>The freeze at the moment of contact: the picture stops for 3.5 real seconds with the verdict.</summary>
    public System.Collections.IEnumerator PauseAtImpact()
    {
        Time.timeScale = 0f;
        UltraEdgeCutscenePlaying = false;
        _rewind.CanRecord = false;
        UltraEdgeMeter.instance?.ShowVerdict(isEdged, 0.75f);
        yield return Wait.RealSeconds(3.5f);
        ballPausedAtImpact = true;
        UltraEdgeCutscenePlaying = true;
        _rewind.Frozen();
    }

    private void SettleEdgeReview()
    {
        _edgeSettled = true;
        _edgeVerdict = EdgeReviewRules.Verdict(UmpireInitialDecision == "out", isEdged);
        ShowUmpireAnim();
        ResetEdgeDetectionVariables();
        Invoke(nameof(EndCutScene), _edgeVerdict.ReportDelay);
    }

    /// <summary>The umpire's final signal; a wrong first call gives the asking side its review back.</summary>
    public virtual void ShowUmpireAnim()
    {
        EdgeVerdict v = _edgeVerdict ?? EdgeReviewRules.Verdict(UmpireInitialDecision == "out", isEdged);
        showMainUmpireForNoBallAction();
        if (v.FieldersAppeal) makeFieldersToCelebrate();
        PlayClip(mainUmpire, v.UmpireClip, v.ClipSpeed);
        if (v.ReviewGivenBack && ReviewSystem.Find() is { } prompt && Teams.Get(prompt.TeamIndex) is { } team) team.noofDRSLeft++;
        GameMode.Find()?.PlayGameSound("Cheer");
        Log.Info("Edge review: " + (isEdged ? "edged" : "not edged") + (v.FirstCallRight ? ", call stands" : ", overturned"));
    }

    /// <summary>The review's end: everything of the cut-scene back, the referee out of its replay state.</summary>
    public virtual void ResetEdgeDetectionVariables()
    {
        action = 20;
        umpireChance = edgeChance = EdgeReviewRules.DefaultChance;
        GameController.canShowReplay = GameController.reviewReplay = false;
        LeaveReviewReplayState();
        _rewind.Reset();
        ShowIrCam(false);
        ShowUltraEdgeCam(false);
        UltraEdgeMeter.instance?.ResetMeter();
        canRecord = true;
        if (ball is not null)
        {
            ball.transform.KillTweens();
            ball.transform.position = ballInitPosition;
            ball.transform.rotation = Rotation.Euler(0f, 2f, 180f);
        }
        animStarted = ballPlaced = customBallMovement = changedBallMovement = umpireAnimationPlayed = ballPausedAtImpact = false;
        _cutStarted = _waveStarted = false;
        GameController.cameraType = 1;
        Time.timeScale = 1f;
        edgeCatch = false;
        replayMode = false;
        HideReplay();
    }

    /// <summary>The held ball reported with the review's verdict.</summary>
    public virtual void EndCutScene()
    {
        UltraEdgeCutscenePlaying = false;
        SetCameraOn(umpireCamera, false);
        SetCameraOn(mainCamera, true);
        ScoreBoard.Find()?.UpdateScoreCard();
        EdgeVerdict v = _edgeVerdict ?? EdgeReviewRules.Verdict(UmpireInitialDecision == "out", isEdged);
        isEdged = false;
        _edgeVerdict = null;
        _edgeSettled = false;
        SendParkedBall(v.Apply(ParkedReport));
    }

    private BallReport ParkedReport => new(validBall, canCountBall, runsScored, extraRun, batsmanID, isWicket, wicketType, bowlerID, catcherID, batsmanOut, isBoundary);

    private static void SendParkedBall(BallReport report)
    {
        if (GameMode.Find() is { } referee) report.SendTo(referee);
    }

    /// <summary>A review replay that never reached the bat: the first call stands and the review is given back.</summary>
    private void EndStalledEdgeReview()
    {
        bool firstOut = UmpireInitialDecision == "out";
        if (ReviewSystem.Find() is { } prompt && Teams.Get(prompt.TeamIndex) is { } team) team.noofDRSLeft++;
        _edgeVerdict = null;
        ResetEdgeDetectionVariables();
        UltraEdgeCutscenePlaying = false;
        isEdged = false;
        SetCameraOn(mainCamera, true);
        SendParkedBall(ParkedReport with { IsWicket = firstOut ? 1 : 0, WicketType = firstOut ? DismissalText.CaughtBehind : 0 });
    }

    private void ResetEdgeState()
    {
        if (replayMode) return;
        // An edge that was never put to review (a bounced catch, no review left) must not carry its
        // cut-scene into a later ball's replay, which would settle a review nobody asked for.
        UltraEdgeCutscenePlaying = false;
        edgePositionSaved = false;
        umpireChance = edgeChance = EdgeReviewRules.DefaultChance;
        ShowUltraEdgeCam(false);
    }
}
