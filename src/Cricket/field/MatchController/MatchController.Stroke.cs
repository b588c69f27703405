using System.Numerics;
using Cricket.Core;
using Cricket.Field.Batting;
using Cricket.Field.Figures;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The stroke: the striker's input each frame, the shot window, the trigger through the shot tree and the
// start of the chosen clip, timed and aimed so that its blade meets the ball.
public partial class MatchController
{
    public bool powerShot, squareLegGlance, squareCutDrive;
    /// <summary>The clip the striker plays this ball (a "_new" variant for four strokes).</summary>
    public string batsmanAnimation = "";
    public float optimalShotTime, batReachingTimeForOptimalShotLength, optimalShotActivationTime;
    public float wantedAnimationSpeed = 1f;
    public bool batsmanMadeShot, shotExecuted, batsmanOnLeftRightMovement;
    public float shotExecutionTime;
    public string savedShotPlayed = "";
    public float savedShotExecutedZPosition;
    public Vector3 savedBatsmanShotExecutedPosition;
    public bool savedPowerShotStatus;
    public GameObject? shotActivationMinLimit, shotActivationMaxLimit;
    public GameObject? RHBatsmanForwardLimit, RHBatsmanBackwardLimit, LHBatsmanForwardLimit, LHBatsmanBackwardLimit;

    /// <summary>Where this ball's stroke meets the ball (world), predicted when the stroke starts; null without one.</summary>
    public Vector3? strokeContactPoint;

    private Vector3 _batSize = new(0.108f, 0.56f, 0.06f), _bat2Size = new(0.108f, 0.56f, 0.045f);
    private bool _strokeBound;

    private void BindStroke()
    {
        if (_strokeBound) return;
        _strokeBound = true;
        shotActivationMinLimit = Go("shotActivationMinLimit");
        shotActivationMaxLimit = Go("shotActivationMaxLimit");
        RHBatsmanForwardLimit = Go("RHBatsmanForwardLimit");
        RHBatsmanBackwardLimit = Go("RHBatsmanBackwardLimit");
        LHBatsmanForwardLimit = Go("LHBatsmanForwardLimit");
        LHBatsmanBackwardLimit = Go("LHBatsmanBackwardLimit");
        ballTimingOrigin = Go("ballTimingOrigin");
        ballTimingFirstBounce = Go("ballTimingFirstBounce");
        if (batsman?.batCollider is { } c1) _batSize = c1.size;
        if (batsman?.batCollider2 is { } c2) _bat2Size = c2.size;
        ShotVariables.CheckTreeLeaves();
    }

    /// <summary>The per-ball stroke reset: no shot, bat colliders at full size, the hit's flags cleared.</summary>
    public void ResetStroke()
    {
        BindStroke();
        powerShot = squareLegGlance = squareCutDrive = false;
        batsmanAnimation = "";
        batsmanMadeShot = shotExecuted = computerBatsmanNewRunAttempt = false;
        optimalShotTime = batReachingTimeForOptimalShotLength = optimalShotActivationTime = 0f;
        wantedAnimationSpeed = 1f;
        strokeContactPoint = null;
        perfectShot = false;
        batsmanConfidenceLevel = battingBy == "computer";
        if (batsman?.batCollider is { } c1) c1.size = _batSize;
        if (batsman?.batCollider2 is { } c2) c2.size = _bat2Size;
        ResetHit();
    }

    private float BallZ => ball?.transform.position.Z ?? -100f;

    /// <summary>Every frame of the ball: the user's side-step and keys, the late swipe, the window's close and the trigger.</summary>
    public virtual void GetBattingInput()
    {
        if (!_bound) return;
        BindStroke();
        bool userBats = battingBy == "user";
        if (userBats)
        {
            GetUserBattingInput();
            if (action == 3 && BallZ > 2.5f && !touchDeviceShotInput && !replayMode) GameMode.Find()?.GetShotSelected();
        }
        if (action == 3 && shotActivationMaxLimit is not null && BallZ > shotActivationMaxLimit.transform.position.Z)
        {
            HideBowlingSpot();
            if (bowlingSpotFullTossGO?.GetComponent<MeshRenderer>() is { } ft) ft.enabled = false;
            if (!batsmanTriggeredShot && (!replayMode || savedShotPlayed == ShotChoice.Leave))
            {
                batsmanTriggeredShot = true;
                batsmanAnimation = shotPlayed = ShotChoice.Leave;
                CanShowCountDown = false;
            }
        }
        if (replayMode)
        {
            if (canMakeShot && !batsmanTriggeredShot && BallZ >= ReplayShotTriggerZ)
            {
                RestoreStrokeInputAtTrigger();
                TriggerShot();
            }
            return;
        }
        if (canMakeShot && !batsmanTriggeredShot && (!userBats || ShotKeyDown() || touchDeviceShotInput))
            TriggerShot();
    }

    /// <summary>The shot is chosen by the tree from the flags, the loft, the length and the line, and timed by the table.</summary>
    private void TriggerShot()
    {
        bool userBats = battingBy == "user";
        if (userBats && !touchDeviceShotInput) KeyShotPlayed();
        CanShowCountDown = false;
        float creaseX = Pos(ballSpotAtCreaseLine).X;
        float b = ShotTree.OffSideOffset(currentBatsmanHand, batsman?.transform.position.X ?? batsmanInitXPos, batsmanInitXPos, creaseX);
        TriggeredShot t = TriggeredShot.Trigger(ArrowFlags, powerKeyDown, userBats, BattingControls.Find()?.lofted ?? false,
            ballSpotLength, b, creaseX, currentBowlerType, horizontalSpeed);
        batsmanTriggeredShot = true;
        powerShot = t.PowerShot;
        shotPlayed = t.Choice.ShotPlayed;
        batsmanAnimation = t.Choice.BatsmanAnimation;
        squareLegGlance = t.Choice.SquareLegGlance;
        squareCutDrive = t.Choice.SquareCutDrive;
        optimalShotTime = t.OptimalShotTime;
        batReachingTimeForOptimalShotLength = t.BatReachingTime;
        optimalShotActivationTime = t.ActivationTime;
    }

    /// <summary>The user's side-step: keys first, then the flags move him between the limit markers.</summary>
    public virtual void GetUserBattingInput()
    {
        if (!replayMode) GetUserBattingKeyboardInput();
        if (batsman is null) return;
        bool moving = false;
        if (batsmanCanMoveLeftRight && (leftArrowKeyDown || rightArrowKeyDown))
        {
            bool right = currentBatsmanHand == "right";
            Vector3 p = batsman.transform.position;
            float step = batsmanStep * Time.deltaTime;
            if (leftArrowKeyDown)
            {
                if (right && p.X > Pos(RHBatsmanForwardLimit).X) p.X -= step;
                else if (!right && p.X < Pos(LHBatsmanForwardLimit).X) p.X += step;
            }
            else if (right && p.X < Pos(RHBatsmanBackwardLimit).X) p.X += step;
            else if (!right && p.X > Pos(LHBatsmanBackwardLimit).X) p.X -= step;
            batsman.transform.position = p;
            moving = true;
            if (!batsmanOnLeftRightMovement)
            {
                CrossFadeClip(batsman, leftArrowKeyDown ? "bt6Forward" : "bt6Backward", 0.1f, batsmanStep == 1f ? 1f : 0.5f);
                batsmanOnLeftRightMovement = true;
            }
        }
        if (!moving && batsmanOnLeftRightMovement)
        {
            batsmanOnLeftRightMovement = false;
            CrossFadeClip(batsman, "Dravik_BatsmanTapLoop", 0.1f);
        }
    }

    /// <summary>Opens the shot window while the delivery is between the two window markers.</summary>
    public virtual void FindBatsmanCanMakeShot()
    {
        if (batsmanTriggeredShot || shotActivationMinLimit is null || shotActivationMaxLimit is null) return;
        float z = BallZ;
        if (z > shotActivationMinLimit.transform.position.Z && z < shotActivationMaxLimit.transform.position.Z) canMakeShot = true;
    }

    /// <summary>Starts the stroke so that the bat meets the ball: at the table's time, at the speed that brings the blade onto it.</summary>
    public virtual void ExecuteTheShot()
    {
        if (!batsmanTriggeredShot || batsmanMadeShot || batsman is null || ball is null) return;
        if (Time.timeScale == 0.4f) Time.timeScale = 1f;
        if (Time.time <= ballReleasedTime + optimalShotActivationTime) return;
        if (replayMode) batsman.transform.position = savedBatsmanShotExecutedPosition;
        else
        {
            savedShotExecutedZPosition = BallZ;
            savedBatsmanShotExecutedPosition = batsman.transform.position;
            savedShotPlayed = shotPlayed;
            savedPowerShotStatus = powerShot;
        }
        batsmanMadeShot = true;
        strikerStroke = batsmanAnimation;
        bool leave = shotPlayed == ShotChoice.Leave;
        if (leave) GameMode.Find()?.EnableShot(false);
        else if (!string.IsNullOrEmpty(shotPlayed)) AimTheStroke();

        if (battingBy == "computer" && !leave)
        {
            int dots = GameMode.Find()?.CounterDot ?? 0;
            if (ComputerMiss.Draw(Runtime.Current.Random, Pos(ballSpotAtCreaseLine).X, GameController.PlayModeSelected, dots, GameController.totalOvers))
            {
                if (batsman.batCollider is { } c1) c1.enabled = false;
                if (batsman.batCollider2 is { } c2) c2.enabled = false;
            }
        }
        if (ShotOutcome.IsDefensive(shotPlayed))
        {
            if (batsman.batCollider is { } c1) c1.size = _batSize * 0.6f;
            if (batsman.batCollider2 is { } c2) c2.size = _bat2Size * 0.6f;
        }
        if (battingBy == "computer")
        {
            UpdateBattingTimingMeter();
            updateBattingTimingMeterNeedle = false;
        }
        CrossFadeClip(batsman, batsmanAnimation, 0.02f, leave ? 2f : wantedAnimationSpeed);
        batsman.animation.PlayQueued("Dravik_BatsmanIdle");
        shotExecuted = true;
        shotExecutionTime = Time.time;
        computerBatsmanNewRunAttempt = true;
        GameMode.Find()?.EnableShot(false);
    }

    /// <summary>
    /// The stroke carried onto this ball: the ball's flight is followed to the blade's contact plane, the
    /// clip is made with the blade's middle there, and its speed brings the contact frame to the moment the
    /// ball arrives (the bat's reach time over the ball's remaining time, at most 3).
    /// </summary>
    private void AimTheStroke()
    {
        if (batsman is null || ball is null) return;
        wantedAnimationSpeed = StrokeTiming.MaxClipSpeed;
        if (!ShotVariables.TryGetTiming(shotPlayed, out float length, out float frame)) return;
        float reach = frame * animationFPSDivide;
        if (StrokeAim.ContactPoint(batsmanAnimation) is not Vector3 local)
        {
            // A clip not made by the stroke generator: the table's length is all there is.
            float d = Angles.GroundDistance(Pos(ballOriginGO), ball.transform.position);
            wantedAnimationSpeed = StrokeTiming.ClipSpeed(length, frame, d, horizontalSpeed);
            return;
        }
        Vector3 own = batsman.transform.TransformPoint(local);
        if (MeetingPoint(own) is not var (point, seconds)) return;
        strokeContactPoint = point;
        if (StrokeAim.Aimed(batsmanAnimation, batsman.transform.InverseTransformPoint(point)) is { } aimed)
            batsman.animation.AddClip(aimed, batsmanAnimation);
        float speed = seconds > 0f ? reach / seconds : StrokeTiming.MaxClipSpeed;
        wantedAnimationSpeed = float.IsFinite(speed) ? Math.Min(speed, StrokeTiming.MaxClipSpeed) : StrokeTiming.MaxClipSpeed;
    }

    /// <summary>
    /// Follows the delivery's flight from where it is now (arcs, bounces, the turn at the pitch, the swing)
    /// past the striker, and picks the point of its path nearest the stroke's own contact point: where the
    /// blade meets it and the seconds until the ball gets there; null when the ball never comes near.
    /// </summary>
    private (Vector3 point, float seconds)? MeetingPoint(Vector3 own)
    {
        if (ball is null) return null;
        Vector3 p = ball.transform.position;
        float angle = ballAngle, proj = ballProjectileAngle, rate = ballProjectileAnglePerSecond, height = ballProjectileHeight;
        float swing = swingValue, swingAngle = swingProjectileAngle;
        int bounces = ballNoOfBounce;
        float dt = Time.fixedDeltaTime > 0f ? Time.fixedDeltaTime : 1f / 60f;
        (Vector3 point, float seconds)? best = null;
        float bestDistance = float.MaxValue;
        for (float t = 0f; t < 3f && p.Z < own.Z + 1.5f; t += dt)
        {
            float d = Vector3.Distance(p, own);
            if (d < bestDistance && MathF.Abs(p.Z - own.Z) <= 0.8f)
            {
                bestDistance = d;
                best = (p, t);
            }
            float heading = angle * Angles.Deg2Rad;
            p.X += dt * horizontalSpeed * MathF.Cos(heading);
            p.Z += dt * horizontalSpeed * MathF.Sin(heading);
            p.Y = ballRadius - height * MathF.Sin(proj * Angles.Deg2Rad);
            proj += rate * dt;
            if (swing != 0f)
            {
                p.X -= dt * swing * MathF.Cos(swingAngle * Angles.Deg2Rad);
                swingAngle += swingProjectileAnglePerSecond * dt;
            }
            if (proj >= 360f)
            {
                proj = 180f;
                bounces++;
                rate *= 1.1f;
                height *= 0.6f;
                if (bounces == 1)
                {
                    if (currentBowlerType == "spin") angle += spinValue;
                    else if (swing != 0f)
                    {
                        swing = 0f;
                        angle += spinValue;
                    }
                }
            }
        }
        return best;
    }
}
