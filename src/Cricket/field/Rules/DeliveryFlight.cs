namespace Cricket.Field.Rules;

/// <summary>
/// The numbers of a delivery fixed at the release: its heading, length, speed and the rates of its flight
/// and swing phases, and the line shifts that spin gives after pitching. Angles in degrees.
/// </summary>
public readonly record struct DeliveryFlight(
    float BallAngle, float BallSpotLength, float HorizontalSpeed, float BallProjectileAnglePerSecond, float SwingProjectileAnglePerSecond)
{
    /// <summary>Beyond this length the ball has dipped to stump height whatever its bounce.</summary>
    public const float LongSpotLength = 17.4f;

    /// <summary>
    /// From the spot's bearing <paramref name="beta"/> in the release point's frame (atan2(x, z)), its
    /// distance from the release point and the bowling speed 1 to 10 (16.2 to 18 m/s).
    /// </summary>
    public static DeliveryFlight Compute(float beta, float spotLength, int bowlingSpeed)
    {
        float speed = bowlingSpeed / 10f * 2f + 16f;
        // The phase runs a quarter turn from the release height to the spot, the swing half a turn.
        return new DeliveryFlight(90f - beta, spotLength, speed, 90f / spotLength * speed, 180f / spotLength * speed);
    }

    /// <summary>The bearing atan2(x, z) of a point given in the release point's own frame.</summary>
    public static float Bearing(float localX, float localZ) => MathF.Atan2(localX, localZ) * Angles.Rad2Deg;

    /// <summary>
    /// The x of a marker reached from <paramref name="fromX"/>, <paramref name="fromZ"/> after the ball turns
    /// by <paramref name="spinValue"/> at the pitch: it moves sideways by how far the turned line drifts
    /// over the way to it.
    /// </summary>
    public static float SpinShift(float markerX, float markerZ, float fromX, float fromZ, float beta, float spinValue)
    {
        float dx = markerX - fromX, dz = markerZ - fromZ;
        float theta = MathF.Atan2(dx, dz) * Angles.Rad2Deg - (beta - spinValue);
        float d = MathF.Sqrt(dx * dx + dz * dz);
        // D·|tan θ| rather than √((D/cos θ)² − D²): the same drift without a NaN from rounding at θ ≈ 0.
        float s = d * MathF.Abs(MathF.Tan(theta * Angles.Deg2Rad));
        return theta < 0f ? markerX + s : markerX - s;
    }

    /// <summary>
    /// The length along the turned line from the spot to the crease line at <paramref name="creaseZ"/>, for
    /// this ball. The height at the stumps is read off it, so it must never be another ball's.
    /// </summary>
    public static float CreaseLineHypotenuse(float spotZ, float creaseZ, float beta, float spinValue)
    {
        float cos = MathF.Cos((beta - spinValue) * Angles.Deg2Rad);
        return MathF.Abs(spotZ - creaseZ) / MathF.Max(MathF.Abs(cos), 1e-3f);
    }

    /// <summary>
    /// The ball's height as it reaches the stumps, on the arc after the pitch (twice the spot length long),
    /// 1.2 m past the crease line. The leg-before review reads it.
    /// </summary>
    public float BallHeightAtStump(float creaseLineHypotenuse, float ballProjectileHeight)
    {
        if (BallSpotLength > LongSpotLength) return 0.2f;
        float arcLength = 180f / BallProjectileAnglePerSecond * HorizontalSpeed;
        return ballProjectileHeight * MathF.Sin(MathF.PI * (creaseLineHypotenuse + 1.2f) / arcLength);
    }
}
