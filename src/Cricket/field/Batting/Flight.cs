namespace Cricket.Field.Batting;

/// <summary>
/// The arc of a hit to its first bounce: peak height, first-bounce distance, ground speed, the starting
/// phase of the arc and its rate in degrees per second (the phase runs up to 360 at the bounce).
/// </summary>
public readonly record struct Flight(float Height, float FirstBounceDistance, float HorizontalSpeed, float ProjectileAngle, float AnglePerSecond)
{
    /// <summary>
    /// The arc that leaves the bat at the contact height h, peaks at H and lands D away after D / S seconds.
    /// The sine is held within [-1, 1] so a contact above the peak (a short lofted late cut) starts the arc at
    /// its top instead of giving no number; every arc whose peak is above the contact is unchanged.
    /// </summary>
    public static Flight Curve(float contactHeight, float H, float D, float S)
    {
        float ratio = Math.Clamp(contactHeight / H, -1f, 1f);
        float theta = MathF.Asin(ratio) * 57.29578f;
        return new Flight(H, D, S, 180f + theta, S * (180f - theta) / D);
    }
}
