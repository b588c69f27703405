using System.Numerics;
using Cricket.Core;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// After the shot: who reacts at contact, the per-ball reset of the after-shot machines, the thrown ball,
// and the shared helpers of the endings (reports, the replay hand-off and what a skipped replay settles).
// The machines themselves: Fielders (chase and catch), Throws (pick-up, throw, rope fetch),
// KeeperAfterShot, BowlerDouble, Running, Boundary.
public partial class MatchController
{
    // ---- reacting fielders ----
    public readonly List<int> activeFielderNumber = new();
    public readonly List<string> activeFielderAction = new();
    public readonly List<bool> fielderSetChasePoint = new();
    public readonly bool[] fielderNearToPitch = new bool[noOfFielders + 1];
    /// <summary>The number of the fielder chosen to take the catch; 0 for none.</summary>
    public int fielderToCatchTheBall;
    public bool stopTheFielders;
    public string ballResult = "";
    public int nearestFielderIndex = -1;
    public float speedThresholdDuringBoundary = 0.5f;
    private readonly Vector3[] _chasePoint = new Vector3[noOfFielders + 1];
    private readonly Vector3[] _placeAtContact = new Vector3[noOfFielders + 1];
    private readonly bool[] _fetchingStoppedBall = new bool[noOfFielders + 1];
    private bool _fieldersPlaced;
    private float _contactTime;

    /// <summary>Errors met while updating the fielders (each logged); a test expects none.</summary>
    public int fieldingFaults;
    public string lastFieldingFault = "";

    // ---- the keeper and the double's shared endings ----
    public int batsmanOutIndex;
    public bool afterReplayUpdateRunForRunoutFailedAttempt, fielderAppealForRunOut;
    public string savedThrowAction = "";
    public int savedCurrentBallNoOfRuns;
    public float distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.StartDistance;
    public float timeBetweenBalls;

    /// <summary>Game seconds since the bat met the ball.</summary>
    public float SecondsSinceContact => Time.time - _contactTime;

    /// <summary>The after-shot state back to the start of a delivery; called first in the per-ball reset.</summary>
    private void ResetAfterShot()
    {
        if (_fieldersPlaced)
        {
            // Back to where they stood at the hit: the field placement then moves them for the next ball.
            for (int n = 1; n <= noOfFielders; n++)
                if (fielders[n] is { } f)
                {
                    f.transform.position = _placeAtContact[n];
                    PlayClip(f, "idle");
                }
            _fieldersPlaced = false;
        }
        for (int n = 1; n <= noOfFielders; n++)
        {
            FielderHandBall(n, false);
            fielderNearToPitch[n] = false;
            _fetchingStoppedBall[n] = false;
            if (fielders[n] is { } f) KillTweensOf(f);
        }
        activeFielderNumber.Clear();
        activeFielderAction.Clear();
        fielderSetChasePoint.Clear();
        fielderToCatchTheBall = 0;
        _fetcher = 0;
        stopTheFielders = false;
        ballResult = "";
        nearestFielderIndex = -1;
        shortestBallPickupDistance = 1000f;
        ballPreCatchingDistance = 1f;
        canTakeRun = false;
        topEdge = false;
        postBattingWicketKeeperDirection = "";
        // The replay of a referred run-out ends with the live appeal's choice of who is out.
        if (!replayMode) batsmanOutIndex = 0;
        afterReplayUpdateRunForRunoutFailedAttempt = fielderAppealForRunOut = false;
        distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.StartDistance;
        if (wicketKeeper is not null) KillTweensOf(wicketKeeper);
        if (fielder10 is not null) KillTweensOf(fielder10);
        ShowFielderBall10(false);
        ResetThrows();
        ResetKeeperAfterShot();
        ResetBowlerDouble();
        ResetRunning();
        ResetBoundary();
        if (!replayMode)
        {
            savedThrowAction = "";
            savedCurrentBallNoOfRuns = 0;
            isJokerFreeHit = false;
        }
    }

    private static void KillTweensOf(Figure f) => f.transform.KillTweens();

    /// <summary>At bat contact (and when the keeper hands the ball on): who goes for the ball, and how.</summary>
    public virtual void SetActiveFielders()
    {
        // An edge is the keeper's to take; the fielders are sent only if he misses it.
        if (canKeeperCollectBall || edgeCatch || ball is null) return;
        _contactTime = Time.time;
        // A take the keeper had begun on the delivery means nothing once the bat has met it.
        wicketKeeperStatus = "";
        bool hard = GameController.difficultyMode == "hard" && battingBy == "user";
        var (speed, cone) = FielderSelection.SpeedAndCone(Teams.UserBowls, hard);
        fielderSpeed = speed;
        _baseFielderSpeed = speed;
        if (postBattingWicketKeeperDirection == "") postBattingWicketKeeperDirection = Cricket.Field.Batting.ShotOutcome.KeeperDirection(ballAngle);

        Vector3 origin = Pos(Mark("ballTimingOrigin"));
        if (Mark("ballTimingOrigin") is null) origin = ball.transform.position with { Y = 0f };
        Vector3 centre = GroundCentre;
        var catching = Mark("ballCatchingSpot");
        var (spot, pre) = FielderSelection.FixCatchingSpot(origin, ballAngle, ballTimingFirstBounceDistance, ballPreCatchingDistance,
            catching?.transform.position.Y ?? 0f, centre, groundRadius);
        ballPreCatchingDistance = pre;
        if (catching is not null) catching.transform.position = spot;
        if (Mark("ballTimingFirstBounce") is { } bounce)
            bounce.transform.position = FielderSelection.PathPoint(origin, ballAngle, ballTimingFirstBounceDistance);

        var atHit = new List<FielderAtHit>();
        Vector3 keeper = wicketKeeper?.transform.position ?? Vector3.Zero;
        Vector3 stumps = Pos(stump1);
        for (int n = 1; n <= noOfFielders; n++)
        {
            if (fielders[n] is not { } f) continue;
            _placeAtContact[n] = f.transform.position;
            atHit.Add(new FielderAtHit(n, f.transform.position,
                Cricket.Field.FieldSets.SlipCordon.IsSlipFielder(f.transform.position, keeper, stumps, currentBatsmanHand, currentBowlerType)));
        }
        _fieldersPlaced = true;

        Vector3 focusSpot = Pos(Mark("Fielder10FocusGObjToCollectTheBall"));
        var hit = new HitForFielders(origin, ballAngle, ball.transform.position, ballTimingFirstBounceDistance, ballPreCatchingDistance,
            horizontalSpeed, spot, fielderSpeed, cone, LeftHandedBatsman, centre, groundRadius, focusSpot.Y);
        FieldingChoice choice = FielderSelection.Choose(atHit, hit);

        activeFielderNumber.Clear();
        activeFielderAction.Clear();
        fielderSetChasePoint.Clear();
        GameRandom rng = Runtime.Current.Random;
        foreach (var a in choice.Active)
        {
            activeFielderNumber.Add(a.Number);
            activeFielderAction.Add(a.Action);
            fielderSetChasePoint.Add(true);
            _chasePoint[a.Number] = a.ChasePoint ?? spot;
            // The scene's chase marker stands where he is sent, for whatever reads the field.
            if (fielderChasePoint[a.Number] is { } marker) marker.transform.position = _chasePoint[a.Number];
            if (fielders[a.Number] is { } f)
            {
                if (a.StartsRunning) PlayClip(f, "run");
                if (f.animation["run"] is { } run) run.time = rng.Range(0f, run.length);
            }
        }
        fielderToCatchTheBall = choice.Catcher ?? 0;
        shortestBallPickupDistance = choice.ShortestPickupDistance;
        if (Mark("Fielder10FocusGObjToCollectTheBall") is { } focus) focus.transform.position = choice.BowlerFocus;
        _fielder10Focus = choice.BowlerFocus;
        MoveWicketKeeperToStumps();
    }

    private float _baseFielderSpeed = 6.7f;
    private Vector3 _fielder10Focus;

    private readonly Dictionary<string, GameObject?> _marks = new();

    /// <summary>A scene marker by name, looked up once.</summary>
    private GameObject? Mark(string name)
    {
        if (!_marks.TryGetValue(name, out GameObject? go) || go is null) _marks[name] = go = Go(name);
        return go;
    }

    private Vector3 GroundCentre => Mark("groundCenterPoint") is { } c ? c.transform.position : Vector3.Zero;

    /// <summary>Which umpire stands at the bowler's end and which at square leg; they change ends every over.</summary>
    public int mainUmpireIndex, sideUmpireIndex = 1;

    /// <summary>A new over: the two umpires change ends (each figure takes on the other's looks).</summary>
    private void UmpiresChangeEnds()
    {
        (mainUmpireIndex, sideUmpireIndex) = (sideUmpireIndex, mainUmpireIndex);
        if (mainUmpire is null || sideUmpire is null) return;
        (mainUmpire.skin, sideUmpire.skin) = (sideUmpire.skin, mainUmpire.skin);
        mainUmpire.ApplyKit(mainUmpire.kit);
        sideUmpire.ApplyKit(sideUmpire.kit);
    }

    /// <summary>The computer batsmen's run decision and the thrown ball.</summary>
    public virtual void ComputerRunAndThrowFrame()
    {
        LookForRunByComputerBatsman();
        ThrowingBallMovement();
    }

    /// <summary>One frame of a thrown ball: its arc, and one low bounce where it lands.</summary>
    public virtual void ThrowingBallMovement()
    {
        if (ballStatus != "throw" || pauseTheBall || ball is null) return;
        if (ball.GetComponent<TrailRenderer>() is { } trail) trail.time = 0.03f;
        BallMovement(Time.deltaTime);
        if (ballProjectileAngle < 360f) return;
        horizontalSpeed *= 0.8f;
        ballProjectileAngle = 180f;
        // A throw planned without a bounce still needs a finite rate where it lands.
        ballProjectileAnglePerSecond = horizontalSpeed * 90f / MathF.Max(throwingFirstBounceDistance, 1f);
        ballProjectileHeight = 0.75f;
    }

    // ---- small shared steps ----

    private static float Ground(Vector3 a, Vector3 b) => Angles.GroundDistance(a, b);

    private Vector3 BallPos => ball?.transform.position ?? Vector3.Zero;

    /// <summary>Turns a figure about y to face a point on the ground.</summary>
    private static void Face(Figure? f, Vector3 target)
    {
        if (f is null) return;
        Vector3 d = target - f.transform.position;
        if (d.X * d.X + d.Z * d.Z < 1e-6f) return;
        f.transform.eulerAngles = new Vector3(0f, Angles.Mod360(MathF.Atan2(d.X, d.Z) * Angles.Rad2Deg), 0f);
    }

    private static float YawTowards(Vector3 from, Vector3 to) => Angles.Mod360(MathF.Atan2(to.X - from.X, to.Z - from.Z) * Angles.Rad2Deg);

    private static float ClipFrame(Figure? f, string clip) => f?.animation[clip] is { } s ? s.time * animationFPS : 0f;

    private static bool Playing(Figure? f, string clip) => f is not null && f.animation.IsPlaying(clip);

    private void FielderHandBall(int n, bool show)
    {
        if (fielders[n]?.transform.Find("Sphere")?.gameObject.GetComponent<MeshRenderer>() is { } r) r.enabled = show;
    }

    private void ShowFielderBall10(bool show)
    {
        if (fielder10?.heldBall?.GetComponent<MeshRenderer>() is { } r) r.enabled = show;
    }

    /// <summary>The keeper and every fielder but the one given appeal.</summary>
    private void FieldersAppeal(int except)
    {
        CrossFadeClip(wicketKeeper, currentBowlerType == "spin" ? "appealSpin" : "appealFast", 0.2f);
        makeFieldersToCelebrate(except >= 1 && except <= noOfFielders ? fielders[except] : null);
    }

    /// <summary>Hides the run and cancel buttons.</summary>
    public virtual void disableRunCancelBtn()
    {
        if (GameMode.Find() is not { } referee) return;
        referee.EnableRun(false);
        referee.EnableCancelRun(false);
    }

    /// <summary>Unless the computer bats: true shows the run button, false the cancel button.</summary>
    public virtual void showRunInterface(bool run)
    {
        if (battingBy == "computer" || GameMode.Find() is not { } referee) return;
        BattingControls.Find()?.Hide(false);
        referee.EnableRun(run);
        referee.EnableCancelRun(!run);
    }

    private void Send(BallReport r) =>
        ReportBall(r.ValidBall, r.CanCountBall, r.RunsScored, r.ExtraRun, r.BatsmanId, r.IsWicket, r.WicketType, r.BowlerId, r.CatcherId, r.BatsmanOut, r.IsBoundary);

    /// <summary>Settles the free hit, counts a no-ball first when asked, then reports.</summary>
    private void Send(Ending e)
    {
        if (replayMode)
        {
            Send(e.Report);
            return;
        }
        switch (e.Clear)
        {
            case FreeHitClear.LineFreeHit:
                lineFreeHit = false;
                lastBowledBall = "lineball";
                Cricket.Presentation.ScoreBoard.Find()?.showFreeHitBg(false);
                break;
            case FreeHitClear.FreeHit:
                freeHit = false;
                break;
            case FreeHitClear.FreeHitAndGlobal:
                freeHit = isFreeHit = false;
                GameController.isFreeHit = false;
                break;
        }
        if (e.NoBallFirst && Teams.Batting is { } team) team.currentMatchNoball++;
        Send(e.Report);
    }

    private void CountNoBalls(int n)
    {
        // A replay repeats the ball; the live ball has already counted it.
        if (!replayMode && Teams.Batting is { } team) team.currentMatchNoball += n;
    }

    /// <summary>
    /// A replay ends where the live ball ended: through the report, which the replay turns into its own end
    /// (and compares with the live ending) rather than scoring the ball again.
    /// </summary>
    private void EndReplayAsLive(BallReport ending) => Send(_liveReport ?? ending);

    private int S => GameController.StrikerIndex;
    private int B => GameController.CurrentBowlerIndex;

    /// <summary>The ball is shown again as an action replay when replays are on; otherwise the referee hands back at once.</summary>
    private void ReplayHandOff()
    {
        if (GameMode.Find() is not { } referee) return;
        if (GameController.canShowReplay)
        {
            referee.GameIsOnReplay();
            ShowReplay();
        }
        else referee.ReplayIsNotShown();
    }

    /// <summary>
    /// What a skipped (or not shown) replay leaves to report: the runs of a failed run-out attempt, or the
    /// pending no-ball ending. A ball already reported is left alone, and the marker is used once.
    /// </summary>
    private void SettleAfterSkippedReplay()
    {
        string status = noBallRunUpdateStatus;
        noBallRunUpdateStatus = "";
        if (_reportedThisBall) return;
        bool failedRunOut = afterReplayUpdateRunForRunoutFailedAttempt;
        afterReplayUpdateRunForRunoutFailedAttempt = false;
        var settle = Cricket.Presentation.Reviews.ReplayRouting.Settle(status, failedRunOut, overStepBall, savedCurrentBallNoOfRuns,
            S, B, runsScoredInLineNoBall, currentBallNoOfRuns);
        if (settle.Report is not { } report) return;
        CountNoBalls(settle.NoBallsAdded);
        Send(report);
    }

    /// <summary>Reports a ball whose run-out attempt failed, after its replay: an overstep counts as a no-ball.</summary>
    public virtual void UpdateRunAfterReplay()
    {
        if (overStepBall) CountNoBalls(1);
        Send(Cricket.Field.Running.RunOutRules.FailedAttemptReport(overStepBall, savedCurrentBallNoOfRuns, S, B));
    }

    /// <summary>Reports the third umpire's run-out decision.</summary>
    public virtual void UpdateThirdUmpireRunoutResult()
    {
        if (GameMode.Find() is null) return;
        bool delivery = freeHit;
        var report = Cricket.Field.Running.RunOutRules.ThirdUmpireReport(isRunOut, delivery, currentBallNoOfRuns, savedCurrentBallNoOfRuns, S, B, batsmanOutIndex);
        if (isRunOut && freeHit) freeHit = false;
        GameController.runoutThirdUmpireAppeal = false;
        Send(report);
    }
}
