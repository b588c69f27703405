namespace Cricket.Field.Batting;

/// <summary>
/// Turns a swipe (screen movement, y up) into one of eight shot directions, and a heading of the
/// computer's aim into the same numbers. Sectors take their lower bound and leave out the upper one.
/// </summary>
public static class SwipeDirection
{
    /// <summary>The swipe angle in degrees, counter-clockwise from screen right: 0 up to 360.</summary>
    public static float Angle(float dx, float dy) => (MathF.Atan2(dy, dx) * 57.29578f + 360f) % 360f;

    /// <summary>The direction of a swipe angle; exactly 0 (straight right) plays as 5.</summary>
    public static int FromAngle(float a)
    {
        if (a == 0f) return 5;
        if (a >= 337.5f || a < 22.5f) return 7;
        if (a < 67.5f) return 6;
        if (a < 112.5f) return 5;
        if (a < 157.5f) return 4;
        if (a < 202.5f) return 3;
        if (a < 247.5f) return 2;
        if (a < 292.5f) return 1;
        return 8;
    }

    /// <summary>
    /// The direction of the computer's aimed heading (already in the batsman's frame): 0 gives 5,
    /// anything outside [-22.5, 360) gives 0, which sets no flag.
    /// </summary>
    public static int FromHeading(float angle)
    {
        if (angle == 0f) return 5;
        if (angle >= -22.5f && angle < 22.5f) return 7;
        if (angle >= 337.5f && angle < 360f) return 7;
        if (angle >= 22.5f && angle < 67.5f) return 6;
        if (angle >= 67.5f && angle < 112.5f) return 5;
        if (angle >= 112.5f && angle < 157.5f) return 4;
        if (angle >= 157.5f && angle < 202.5f) return 3;
        if (angle >= 202.5f && angle < 247.5f) return 2;
        if (angle >= 247.5f && angle < 292.5f) return 1;
        if (angle >= 292.5f && angle < 337.5f) return 8;
        return 0;
    }
}
