using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field;

// The pitching spot (the computer's line and length, the user's start spot), the full toss and the
// delivery's flight numbers fixed at the release.
public partial class MatchController
{
    public int bowlingSpeed;
    public float spinValue, swingValue, controlFactor;
    public int FullTossChance;
    public float ballAngle, ballSpotLength, horizontalSpeed = 22f, ballProjectileAnglePerSecond, swingProjectileAnglePerSecond;
    public float ballProjectileAngle = 270f, ballProjectileHeight = 2.15f, swingProjectileAngle, ballHeightAtStump;
    public float creaseLineHypotenuse;
    public float ballRadius = 0.05f;
    public bool userBowlerCanMoveBowlingSpot, userBowlingSpotSelected;

    /// <summary>Chooses the spot as the bowler starts his run-up.</summary>
    public virtual void FindNewBowlingSpot()
    {
        if (bowlingSpotGO is null) return;
        ShowBowlingSpot();
        GameRandom rng = Runtime.Current.Random;
        Vector3 spot = bowlingSpotGO.transform.position;
        if (bowlingBy == "user")
        {
            if (userBowlingMinLimit is not null && userBowlingMaxLimit is not null)
                bowlingSpotGO.transform.position = LineAndLength.DrawUserStartSpot(spot,
                    userBowlingMinLimit.transform.position, userBowlingMaxLimit.transform.position, rng);
            return;
        }
        (spot, FullTossChance) = LineAndLength.DrawComputerSpot(currentBatsmanHand, bowlerSide, spot, FullTossChance,
            Pos(RHBatsmanMaxBowlLimitGO), Pos(RHBatsmanMinBowlLimitGO), Pos(LHBatsmanMaxBowlLimitGO), Pos(LHBatsmanMinBowlLimitGO), rng);
        // The full toss is judged on the drawn spot, then the line may still be pulled straight.
        IsFullTossBall = LineAndLength.IsFullTossLength(spot.Z);
        (spot, _) = LineAndLength.CorrectLine(spot, currentBatsmanHand, bowlerSide, GameController.PlayModeSelected, rng);
        bowlingSpotGO.transform.position = spot;
        if (IsFullTossBall) FullTossFunction(false);
    }

    private static Vector3 Pos(GameObject? go) => go?.transform.position ?? Vector3.Zero;

    /// <summary>The bearing of the spot from the release point, in the release point's own frame.</summary>
    private float SpotBearing()
    {
        Vector3 local = ballOriginGO!.transform.InverseTransformPoint(bowlingSpotGO!.transform.position);
        return DeliveryFlight.Bearing(local.X, local.Z);
    }

    /// <summary>At the release: heading, length, speed, the flight and swing rates, the line after spin and the height at the stumps.</summary>
    public virtual void FindBowlingParameters()
    {
        if (ballOriginGO is null || bowlingSpotGO is null) return;
        Vector3 spot = bowlingSpotGO.transform.position;
        float beta = SpotBearing();
        if (GameController.PlayModeSelected != 6)
        {
            float length = Vector3.Distance(ballOriginGO.transform.position, spot);
            DeliveryFlight flight = DeliveryFlight.Compute(beta, length, Math.Max(1, bowlingSpeed));
            ballAngle = flight.BallAngle;
            ballSpotLength = flight.BallSpotLength;
            horizontalSpeed = flight.HorizontalSpeed;
            ballProjectileAnglePerSecond = flight.BallProjectileAnglePerSecond;
            swingProjectileAnglePerSecond = flight.SwingProjectileAnglePerSecond;
        }
        Vector3 creaseLine = Pos(ballSpotAtCreaseLine), stumpLine = Pos(ballSpotAtStump);
        if (IsFullTossBall)
        {
            Vector3 start = ballOriginGO.transform.position;
            start.X = LineAndLength.ReleaseX(bowlerSide, currentBowlerHand, start.X);
            FullToss ft = FullToss.Compute(start, spot, creaseLine.Z, creaseLine.Z, stumpLine.Z, beta, spinValue, swingValue,
                ballProjectileHeight, ballRadius);
            creaseLine.X = ft.CreaseLineX;
            stumpLine.X = ft.StumpX;
            creaseLineHypotenuse = ft.CreaseLineHypotenuse;
        }
        else
        {
            creaseLine.X = DeliveryFlight.SpinShift(spot.X, creaseLine.Z, spot.X, spot.Z, beta, spinValue);
            stumpLine.X = DeliveryFlight.SpinShift(spot.X, stumpLine.Z, spot.X, spot.Z, beta, spinValue);
            // This ball's own length to the crease line: the height at the stumps must not read a past full toss.
            creaseLineHypotenuse = DeliveryFlight.CreaseLineHypotenuse(spot.Z, creaseLine.Z, beta, spinValue);
        }
        if (ballSpotAtCreaseLine is not null) ballSpotAtCreaseLine.transform.position = creaseLine;
        if (ballSpotAtStump is not null) ballSpotAtStump.transform.position = stumpLine;
        var current = new DeliveryFlight(ballAngle, ballSpotLength, horizontalSpeed, ballProjectileAnglePerSecond, swingProjectileAnglePerSecond);
        ballHeightAtStump = current.BallHeightAtStump(creaseLineHypotenuse, ballProjectileHeight);
    }
}
