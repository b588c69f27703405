using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The delivery in the air, one fixed step at a time: the arc between bounces, the swing drift, the turn or
// seam at the pitch, the wide test at the crease and the contact checks ahead of the ball.
public partial class MatchController
{
    public int ballNoOfBounce;
    public bool pauseTheBall, hideBowlingInterface, rayCastOn = true;
    public float savedFirstBounceBallSpinningSpeedInZ;

    /// <summary>The per-ball flight defaults.</summary>
    private void ResetFlight()
    {
        ballProjectileAngle = 270f;
        ballProjectileHeight = 2.15f;
        horizontalSpeed = 18f;
        swingProjectileAngle = 0f;
        swingValue = 0f;
        pauseTheBall = false;
        ballReleased = false;
        hideBowlingInterface = false;
        ballNoOfBounce = 0;
        currentBallNoOfRuns = 0;
    }

    protected override void FixedUpdate()
    {
        if (scriptedBalls || !_bound || !GameController.GameIsOnFocus) return;
        for (int steps = BallSteps(); steps > 0; steps--)
        {
            if (action == 3 && ballReleased && !pauseTheBall) BowlingBallMovement(Time.fixedUnscaledDeltaTime);
            else if (action == 4 && !pauseTheBall && ballStatus is not ("throw" or "")) BattingBallMovement(Time.fixedUnscaledDeltaTime);
        }
    }

    /// <summary>One step of the delivery's flight.</summary>
    public virtual void BowlingBallMovement(float dt)
    {
        if (ball is null) return;
        Vector3 before = ball.transform.position;
        UpdateBattingTimingMeter();
        BallMovement(dt);
        BallSwingMovement(dt);
        Vector3 after = ball.transform.position;
        if (after.Z > 2.5f && rayCastOn) CustomRayCastForBowlingBallMovement(before, after);
        if (action != 3) return;
        if (!hideBowlingInterface && hideBowlingInterfaceSpot is not null && after.Z > hideBowlingInterfaceSpot.transform.position.Z)
        {
            hideBowlingInterface = true;
            GameMode.Find()?.ShowBowlingInterface(false);
        }
        if (!wideBallChecked) isWideBall();
        if (ballProjectileAngle >= 360f) Bounce();
    }

    private void Bounce()
    {
        ballProjectileAngle = 180f;
        ballNoOfBounce++;
        ballProjectileAnglePerSecond *= 1.1f;
        ballProjectileHeight *= 0.6f;
        ballSpinningSpeedInZ = replayMode ? savedFirstBounceBallSpinningSpeedInZ : Runtime.Current.Random.Range(-3600, -1800);
        savedFirstBounceBallSpinningSpeedInZ = ballSpinningSpeedInZ;
        if (ballNoOfBounce != 1) return;
        if (currentBowlerType == "spin") ballAngle = Angles.Mod360(ballAngle + spinValue);
        else if (swingValue != 0f)
        {
            swingValue = 0f;
            ballAngle = Angles.Mod360(ballAngle + spinValue);
        }
        ActivateWicketKeeper();
        // Only ever set: a ball that met the pads in line on the full stays in line when it lands after them.
        if (MathF.Abs(ball!.transform.position.X) <= LegBefore.InLine) ballInline = true;
    }

    /// <summary>The shared projectile step: height on the arc, ground motion along the heading, the ball's spin.</summary>
    public virtual void BallMovement(float dt)
    {
        if (ball is null) return;
        Vector3 p = ball.transform.position;
        float y = ballRadius - ballProjectileHeight * MathF.Sin(ballProjectileAngle * Angles.Deg2Rad);
        if (float.IsNaN(y)) y = 0f;
        float heading = ballAngle * Angles.Deg2Rad;
        p.X += dt * horizontalSpeed * MathF.Cos(heading);
        p.Z += dt * horizontalSpeed * MathF.Sin(heading);
        p.Y = y;
        ball.transform.position = p;
        ballProjectileAngle += ballProjectileAnglePerSecond * dt;
        if (ballRayCastReferenceGOTransform is not null)
        {
            ballRayCastReferenceGOTransform.transform.position = p;
            ballRayCastReferenceGOTransform.transform.eulerAngles = new Vector3(0f, Angles.Mod360(90f - ballAngle), 0f);
        }
        ball.transform.Rotate(new Vector3(dt * ballSpinningSpeedInX, 0f, dt * ballSpinningSpeedInZ), Space.World);
    }

    /// <summary>The sideways drift of a swinging delivery over its first arc.</summary>
    public virtual void BallSwingMovement(float dt)
    {
        if (swingValue == 0f || ball is null) return;
        Vector3 p = ball.transform.position;
        p.X -= dt * swingValue * MathF.Cos(swingProjectileAngle * Angles.Deg2Rad);
        ball.transform.position = p;
        swingProjectileAngle += swingProjectileAnglePerSecond * dt;
    }

    /// <summary>Once the ball passes the striker's crease: inside the lane from the off-side marker to his leg side, or a wide.</summary>
    public virtual void isWideBall()
    {
        if (ball is null || stump1Crease is null) return;
        if (ball.transform.position.Z <= stump1Crease.transform.position.Z) return;
        wideBallChecked = true;
        float strikerX = batsman?.transform.position.X ?? 0f;
        var lane = WideRules.Lane(currentBatsmanHand, strikerX, Pos(RHBMinWideLimit).X, Pos(LHBMaxWideLimit).X,
            stump1Crease.transform.position.X, LegSideBodyX());
        wideBall = WideRules.IsWide(ball.transform.position.X, lane, GameController.PlayModeSelected);
    }

    /// <summary>The striker's outermost leg-side body point: +x for a right-hander, -x for a left-hander.</summary>
    private float LegSideBodyX()
    {
        bool right = currentBatsmanHand != "left";
        float best = batsman?.transform.position.X ?? 0f;
        foreach (string name in new[] { "batsmanLeftLegEdge", "batsmanRightLegEdge", "batsmanLeftShoeBackEdge", "batsmanRightShoeBackEdge" })
        {
            if (Go(name) is not { } m) continue;
            float x = m.transform.position.X;
            if (right ? x > best : x < best) best = x;
        }
        return best;
    }

    public bool IsWide() => wideBall;
    public bool getOverStepBall() => overStepBall;
    public bool getLineFreeHitBall() => lineFreeHit;
}
