using System.Globalization;
using Cricket.Field.Batting;
using Cricket.Presentation;
using Engine;

namespace Cricket.Field;

// The hit ball in the air and on the ground: its arcs and bounces, the carry lost after the boards, the
// rolling friction, the roll from the fourth bounce and the distance strip of a big hit.
public partial class MatchController
{
    /// <summary>Percent of ground speed lost per second; drawn once per ball for a grounded hit.</summary>
    public float speedReduceFactor;
    public bool setfrictionRation;
    /// <summary>The ball has hit the boards (set by the rope's code) and loses its carry.</summary>
    public bool applyBallFiction;
    /// <summary>The ball rebounds from the boards on the boundary line; the rebound's arc height.</summary>
    /// <summary>Longest distance shown on the strip this ball.</summary>
    public float savedSixDistance;

    private void ResetHitFlight()
    {
        speedReduceFactor = 0f;
        setfrictionRation = applyBallFiction = ballBoundaryReflection = ballOnboundaryLine = false;
        boundaryHeight = 0f;
        savedSixDistance = 0f;
    }

    /// <summary>The friction choices of a grounded hit (there is one).</summary>
    public virtual float setRandomFriction() => BallRoll.GroundFriction;

    /// <summary>One fixed step of the hit ball: its arcs, bounces, friction and roll.</summary>
    public virtual void BattingBallMovement(float dt)
    {
        if (ball is null) return;
        BallMovement(dt);
        if (ballProjectileAngle >= 360f) HitBounce();
        if (applyBallFiction && !edgeCatch) horizontalSpeed = BallRoll.AfterBoards(horizontalSpeed, dt);
        if (!edgeCatch)
        {
            bool lofted = powerShot || savedPowerShotStatus;
            if (lofted) speedReduceFactor = BallRoll.LoftedFactor;
            else if (!setfrictionRation)
            {
                if (!replayMode) speedReduceFactor = setRandomFriction();
                setfrictionRation = true;
            }
            horizontalSpeed = BallRoll.Friction(horizontalSpeed, speedReduceFactor, dt, ballNoOfBounce, lofted);
        }
        if (ballNoOfBounce >= 4)
        {
            ballProjectileAnglePerSecond = 0f;
            if (horizontalSpeed < BallRoll.StopSpeed) horizontalSpeed = 0f;
        }
        UpdateSixMeter();
    }

    private void HitBounce()
    {
        ballProjectileAngle = 180f;
        ballNoOfBounce++;
        if (ballNoOfBounce == 1 && GroundDistanceFromCentre() < groundRadius) canBe4or6 = 4;
        if (edgeCatch) return;
        if (applyBallFiction) ballProjectileAnglePerSecond *= 2f;
        else
        {
            ballProjectileAnglePerSecond *= 1.1f;
            if (ballProjectileAnglePerSecond > 0f) nextPitchDistance += 180f / ballProjectileAnglePerSecond * horizontalSpeed;
        }
        if (ballBoundaryReflection && ballOnboundaryLine)
        {
            boundaryHeight *= 0.5f;
            ballProjectileHeight = boundaryHeight;
        }
        else ballProjectileHeight *= 0.2f;
        if (ballProjectileHeight > 2.5f) ballProjectileHeight = 2.2f;
    }

    private float GroundDistanceFromCentre()
    {
        if (ball is null) return 0f;
        var p = ball.transform.position;
        return MathF.Sqrt(p.X * p.X + p.Z * p.Z);
    }

    /// <summary>The distance strip of a hit going beyond the rope, counting up while the ball flies.</summary>
    private void UpdateSixMeter()
    {
        int n = (int)MathF.Floor(GroundDistanceFromCentre());
        if (n < 31 || ballTimingFirstBounceDistance <= 70f || ballTimingFirstBounceDistance < n) return;
        if (SixMeters.Find() is not { } strip) return;
        strip.show(true);
        if (n < savedSixDistance) return;
        strip.stripText = n.ToString(CultureInfo.InvariantCulture) + " M";
        savedSixDistance = n;
    }
}
