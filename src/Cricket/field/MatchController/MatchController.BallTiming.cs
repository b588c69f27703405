/*
 * Turns bat contact into a flight path that the rest of the field can follow. BallHitsBat fixes
 * the contact point and height, then calls BallTiming, which packs the field's state into
 * HitInputs, has ShotOutcome work the hit and copies the result into the shared ball fields. A
 * live ball also writes the saved fields; a replay reads them back in place of the new outcome, so
 * a live contact must come before its replay. ResetHit clears the hit's state but keeps what a
 * replay needs.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Batting;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The bat meets the ball: the hit's heading, speed, arc and first bounce from the shot, the timing, the
// loft and the striker's confidence; thin edges to the slips and edged catches to the keeper.
public partial class MatchController
{
    /// <summary>Ground distance from the hit's origin to its first bounce.</summary>
    public float ballTimingFirstBounceDistance;
    /// <summary>Distance from the hit's origin at which the next bounce is due.</summary>
    public float nextPitchDistance;
    /// <summary>
    /// ballBatMeetingHeight is the ball's Y at contact, set before BallTiming because the hit is
    /// worked from it; ballConnectedTiming is the Time.time at which the hit was worked out.
    /// </summary>
    public float ballBatMeetingHeight, ballConnectedTiming;
    /// <summary>
    /// saveEdgeCatch is the live ball's edgeCatch kept for its replay; the other flags describe the
    /// ball now in play.
    /// </summary>
    public bool ballHitTheBall, canTakeRun, ballToFineLeg, saveEdgeCatch, batsmanConfidenceLevel;
    public string postBattingWicketKeeperDirection = "";
    /// <summary>The computer aims this ball into a gap (or at a fielder) at <see cref="AIBallAngle"/> (batsman's frame).</summary>
    public bool AIHitInGap;
    /// <summary>
    /// Passed on whoever bats, but BallTiming forces AIHitInGap to false when the user bats.
    /// </summary>
    public float AIBallAngle;
    /// <summary>Under the ball at contact (its own height kept): the origin of the hit's geometry.</summary>
    public GameObject? ballTimingOrigin, ballTimingFirstBounce;
    /// <summary>
    /// The live hit as it stood after all adjustments; BallTiming writes these on a live ball and
    /// copies them back in a replay. A new value that shapes the flight needs a saved partner here,
    /// or the replay will drift from the live ball.
    /// </summary>
    public float savedBallAngle, savedHorizontalSpeed, savedBallProjectileAngle, savedBallProjectileHeight,
        savedBallTimingFirstBounceDistance, savedBallProjectileAnglePerSecond;
    public bool savedSlipShot, savedBallToFineLeg;
    /// <summary>
    /// The ball's position at live contact. A replay moves the ball here first, so the bounce
    /// geometry starts from the same point even if contact came on a different frame.
    /// </summary>
    public Vector3 savedBallConnectedPosition;
    /// <summary>The hit worked out at contact (null before contact this ball).</summary>
    public HitOutcome? lastHit;

    private void ResetHit()
    {
        ballHitTheBall = canTakeRun = ballToFineLeg = slipShot = false;
        // A replay's BallTiming takes edgeCatch from this flag, so clearing it in replay mode
        // would turn a replayed edge into an ordinary hit.
        if (!replayMode) saveEdgeCatch = false;
        ballTimingFirstBounceDistance = nextPitchDistance = 0f;
        postBattingWicketKeeperDirection = "";
        lastHit = null;
        ResetHitFlight();
    }

    /// <summary>The delivery met the bat while a stroke is played: the ball is hit.</summary>
    private void BallHitsBat()
    {
        if (ball is null) return;
        HideBowlingSpot();
        if (bowlingSpotFullTossGO?.GetComponent<MeshRenderer>() is { } ft) ft.enabled = false;
        // A stroke that makes no hit leaves here with only the bowling markers hidden; ball
        // status, action and saved values stay as they were.
        if (!ContactRules.MakesHit(shotPlayed)) return;
        if (!replayMode)
        {
            savedSummary = "connected";
            savedBallConnectedPosition = ball.transform.position;
            // The spin is drawn at random, so the live draw is stored for the replay to reuse.
            ballSpinningSpeedInZ = savedBallSpinningSpeedInZ = Runtime.Current.Random.Range(-3600, -1800);
        }
        else
        {
            ball.transform.position = savedBallConnectedPosition;
            ballSpinningSpeedInZ = savedBallSpinningSpeedInZ;
        }
        if (bowler?.animation[RunUpClip] is { } run) run.speed = 3f;
        Vector3 b = ball.transform.position;
        // The origin takes the ball's X and Z before BallTiming runs, because the first-bounce
        // marker is measured from it.
        if (ballTimingOrigin is not null)
            ballTimingOrigin.transform.position = new Vector3(b.X, ballTimingOrigin.transform.position.Y, b.Z);
        ballBatMeetingHeight = b.Y;
        ballNoOfBounce = 0;
        ballStatus = "shotSuccess";
        ActivateColliders(false);
        // The run is offered before the hit is worked out; BallTiming withdraws it again if the
        // outcome is an edge catch.
        if (ContactRules.OffersRun(shotPlayed))
        {
            canTakeRun = true;
            GameMode.Find()?.EnableRun(true);
        }
        // From contact the stroke plays at normal speed, whatever speed it was given to meet the
        // ball.
        if (batsman?.animation[batsmanAnimation] is { } stroke) stroke.speed = 1f;
        // Must run before the lines below: it settles edgeCatch, which decides whether the keeper
        // can collect, and ballAngle, which decides the umpire's direction.
        BallTiming();
        // An edge carrying to a keeper close behind is his to take; the fielders stay where they are.
        if (edgeCatch && wicketKeeper is not null && Vector3.Distance(wicketKeeper.transform.position, b) < 13.5f) canKeeperCollectBall = true;
        ballHitTheBall = true;
        // Headings from 90 to 270 degrees point towards negative X, as their cosine is zero or
        // less, and give -1. A ball hit at 120 gives -1, one at 45 or 300 gives 1.
        umpireRunDirection = ballAngle >= 90f && ballAngle <= 270f ? -1 : 1;
        CanShowCountDown = false;
        // ScanForBoundaryOrSix works only while action is 4, so the rope and boards are watched
        // from here on.
        action = 4;
        if (!StopKeeper) SetActiveFielders();
    }

    /// <summary>Works out the hit at bat contact (once per ball; a replay takes the live ball's values).</summary>
    public virtual void BallTiming()
    {
        if (ball is null) return;
        GameRandom rng = Runtime.Current.Random;
        bool userBats = battingBy == "user";
        var team = Teams.Batting;
        var striker = Teams.Batsman(GameController.StrikerIndex);
        // A power shot counts if either the present flag or the saved one is set. Balls remaining
        // is six per over less those bowled: 5 overs with 12 bowled leaves 18, and with no batting
        // team the full 30 remain. A missing striker counts as zero confidence.
        var inputs = new HitInputs
        {
            ShotPlayed = shotPlayed,
            SquareLegGlance = squareLegGlance,
            SquareCutDrive = squareCutDrive,
            DeliveryAngle = ballAngle,
            UserBats = userBats,
            ControlFactor = controlFactor,
            SwipeAngle = SwipeAngleThisBall,
            AIHitInGap = !userBats && AIHitInGap,
            AIBallAngle = AIBallAngle,
            StrikerLeftHanded = GameController.StrikerHand == "left",
            BatsmanLeftHanded = currentBatsmanHand == "left",
            PowerShot = powerShot || savedPowerShotStatus,
            BatMeetingHeight = ballBatMeetingHeight,
            WantedAnimationSpeed = wantedAnimationSpeed,
            ConfidenceLevel = batsmanConfidenceLevel,
            Confidence = striker?.ConfidenceVal ?? 0f,
            PlayMode = GameController.PlayModeSelected,
            Difficulty = GameController.difficultyMode ?? "",
            BallsRemaining = GameController.totalOvers * 6 - (team?.currentMatchBalls ?? 0),
            PerfectShot = perfectShot,
            MistimedShot = mistimedShot,
            HorizontalSpeedMultiplier = horizontalSpeedMultiplier,
            FirstBounceMultiplier = firstBounceMultiplier,
            BallSpotLength = ballSpotLength,
            LineFreeHit = lineFreeHit,
            FullToss = IsFullTossBall,
            OverStep = overStepBall,
            Replay = replayMode,
        };
        // The selected index is clamped to the table, so index 7 in a table of five reads the last
        // entry; a null or empty table falls back to totalOvers.
        int overs = GameController.Overs is { Length: > 0 } o ? o[Math.Clamp(GameController.oversSelectedIndex, 0, o.Length - 1)] : GameController.totalOvers;
        // The edge ration is passed as a function, so it is consulted only if the shot's working
        // asks for it. In a replay the outcome is worked too, but the saved values below are used
        // instead.
        HitOutcome hit = ShotOutcome.Work(inputs, rng, () => EdgeRation.CanProduceEdge(rng, GameController.PlayModeSelected, overs));

        // Each value set here replaces the fresh outcome, whose random draws need not match those
        // of the live ball.
        if (replayMode)
        {
            edgeCatch = saveEdgeCatch;
            if (edgeCatch) wicketKeeperStatus = "";
            ballAngle = savedBallAngle;
            horizontalSpeed = savedHorizontalSpeed;
            ballProjectileAngle = savedBallProjectileAngle;
            ballProjectileHeight = savedBallProjectileHeight;
            ballTimingFirstBounceDistance = savedBallTimingFirstBounceDistance;
            ballProjectileAnglePerSecond = savedBallProjectileAnglePerSecond;
            slipShot = savedSlipShot;
            ballToFineLeg = savedBallToFineLeg;
        }
        else
        {
            lastHit = hit;
            // The heading is brought within one turn because BallHitsBat and the saved copy
            // compare and reuse it as a plain 0 to 360 angle.
            ballAngle = Angles.Mod360(hit.BallAngle);
            slipShot = hit.SlipShot;
            ballToFineLeg = hit.BallToFineLeg;
            // An edge to the keeper rules out a run, so this undoes the offer made in BallHitsBat
            // and empties the list of active fielders.
            if (hit.EdgeCatch)
            {
                edgeCatch = saveEdgeCatch = true;
                wicketKeeperStatus = "";
                disableRunCancelBtn();
                OnEdgeCatch();
                GameMode.Find()?.EnableRun(false);
                canTakeRun = false;
                activeFielderNumber.Clear();
            }
            // An outcome without a flight leaves the five flight values as they were before
            // contact.
            if (hit.Flight is Flight f)
            {
                ballProjectileHeight = f.Height;
                ballTimingFirstBounceDistance = f.FirstBounceDistance;
                horizontalSpeed = f.HorizontalSpeed;
                ballProjectileAngle = f.ProjectileAngle;
                ballProjectileAnglePerSecond = f.AnglePerSecond;
            }
            // Saved after the flight step, so the replay gets the values really in force,
            // including those left unchanged when there was no flight.
            savedBallAngle = ballAngle;
            savedHorizontalSpeed = horizontalSpeed;
            savedBallProjectileAngle = ballProjectileAngle;
            savedBallProjectileHeight = ballProjectileHeight;
            savedBallTimingFirstBounceDistance = ballTimingFirstBounceDistance;
            savedBallProjectileAnglePerSecond = ballProjectileAnglePerSecond;
            savedSlipShot = slipShot;
            savedBallToFineLeg = ballToFineLeg;
        }
        // Runs for live and replayed edges alike, since both branches above have settled
        // edgeCatch. The catching clip is marked unselected before the keeper is activated.
        if (edgeCatch)
        {
            wicketKeeperCatchingAnimationSelected = false;
            ActivateWicketKeeper();
        }

        GameMode.Find()?.GetFinalBallAngle(ballAngle);
        // The bat sound is held back for an edge catch and while the edge cutscene plays.
        if (!edgeCatch && !UltraEdgeCutscenePlaying) GameMode.Find()?.PlayGameSound("Bat");
        if (hit.BeatenSound && !replayMode) GameMode.Find()?.PlayGameSound("Beaten");
        // A left-hander's heading is mirrored before it is stored, so the fielding set-up reads
        // both hands in one frame.
        AIFieldingSetupManager.lastHittedAngle = GameController.StrikerHand == "left" ? ShotOutcome.Mirror(ballAngle) : ballAngle;

        // The first bounce is the next one due, so both distances start equal.
        nextPitchDistance = ballTimingFirstBounceDistance;
        ShotToCameras();
        ballConnectedTiming = Time.time;
        if (ballTimingFirstBounce is not null && ballTimingOrigin is not null)
        {
            // Heading 0 runs along positive X and 90 along positive Z. With the origin at X 0, Z
            // 9, a first bounce 20 away at 90 degrees puts the marker at X 0, Z 29; its own height
            // is kept.
            Vector3 origin = ballTimingOrigin.transform.position;
            float r = ballAngle * Angles.Deg2Rad;
            ballTimingFirstBounce.transform.position = new Vector3(origin.X + ballTimingFirstBounceDistance * MathF.Cos(r),
                ballTimingFirstBounce.transform.position.Y, origin.Z + ballTimingFirstBounceDistance * MathF.Sin(r));
        }
        // Taken from the final heading, so a replay sends the keeper the same way as the live
        // ball.
        postBattingWicketKeeperDirection = ShotOutcome.KeeperDirection(ballAngle);
    }
}
