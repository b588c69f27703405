namespace Cricket.Field.Rules;

/// <summary>
/// The arc of a hit ball to its first bounce: it leaves the bat at the contact height, peaks at
/// <see cref="Height"/> and lands <see cref="Distance"/> away. The phase runs from
/// <see cref="ProjectileAngle"/> to 360 at <see cref="AnglePerSecond"/>.
/// </summary>
public readonly record struct FlightCurve(float Height, float Distance, float Speed, float ProjectileAngle, float AnglePerSecond)
{
    /// <summary>Shortest first-bounce distance a curve is built for; a zero distance would give an endless phase rate.</summary>
    public const float MinDistance = 0.01f;

    public static FlightCurve For(float contactHeight, float peakHeight, float distance, float speed)
    {
        // A contact above the peak has no arc through it: start at the top rather than with a NaN phase.
        float ratio = peakHeight > 0f ? Math.Clamp(contactHeight / peakHeight, -1f, 1f) : 1f;
        float theta = MathF.Asin(ratio) * Angles.Rad2Deg;
        float d = MathF.Max(distance, MinDistance);
        return new FlightCurve(peakHeight, distance, speed, 180f + theta, speed * (180f - theta) / d);
    }

    /// <summary>
    /// The phase rate of a throw's one low bounce after landing. With no bounce distance the ball does not
    /// bounce again: the phase stands still and the ball runs along the ground.
    /// </summary>
    public static float ThrowBounceRate(float speedAfterLanding, float bounceDistance) =>
        bounceDistance > 0f ? speedAfterLanding * 90f / bounceDistance : 0f;
}
