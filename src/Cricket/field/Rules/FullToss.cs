using System.Numerics;

namespace Cricket.Field.Rules;

/// <summary>
/// Where a full toss crosses the full-toss line and how high: the marker shown to the players, the ball's
/// line at the crease and at the stumps. Built from the release start point (x already set for the side and
/// arm), the spot, the line's z and the delivery's bearing, spin and swing.
/// </summary>
public readonly record struct FullToss(
    Vector3 Marker, float CreaseLineX, float StumpX, float CreaseLineHypotenuse, float FullTossY, bool ShowMarker)
{
    /// <summary>The bowler's popping crease lies 8.8 m behind the middle.</summary>
    private const float BowlerCrease = 8.8f;

    public static FullToss Compute(
        Vector3 start, Vector3 spot, float markerZ, float lineZ, float stumpZ, float beta,
        float spinValue, float swingValue, float ballProjectileHeight, float ballRadius)
    {
        float fullBallLength = spot.Z + BowlerCrease;
        // The straight line from the start point through the spot, met at the full-toss line.
        float a = Angles.AngleBetweenTwoGameObjects(start, spot);
        float hypotenuse = (lineZ + BowlerCrease) / MathF.Sin(a * Angles.Deg2Rad);

        float zDiff = spot.Z - markerZ;
        float adjacent = MathF.Abs(zDiff);
        float theta = MathF.Atan2(0f, zDiff) * Angles.Rad2Deg - (beta - spinValue);
        float creaseHyp = adjacent / MathF.Cos(theta * Angles.Deg2Rad);
        float opposite = adjacent * MathF.Abs(MathF.Tan(theta * Angles.Deg2Rad));

        float triggerLength = lineZ + BowlerCrease;
        float phase = 360f - 90f / fullBallLength * (fullBallLength - triggerLength);
        float y = MathF.Abs(ballProjectileHeight * MathF.Sin(phase * Angles.Deg2Rad) - ballRadius);

        float x;
        if (theta > 0f && swingValue != 0f) x = spot.X + opposite;
        else if (theta < 0f && swingValue != 0f) x = spot.X - opposite;
        else x = start.X + MathF.Cos(a * Angles.Deg2Rad) * hypotenuse;

        var marker = new Vector3(x, y, lineZ);
        float stumpX = DeliveryFlight.SpinShift(x, stumpZ, marker.X, marker.Z, beta, spinValue);
        return new FullToss(marker, x, stumpX, creaseHyp, y, spot.Z > LineAndLength.FullTossZ);
    }
}
