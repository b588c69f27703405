namespace Cricket.Field.Batting;

/// <summary>
/// When the stroke starts and how fast its clip plays, so that the bat's contact frame meets the ball at
/// the shot's ideal length.
/// </summary>
public static class StrokeTiming
{
    /// <summary>The fastest a shot clip is played.</summary>
    public const float MaxClipSpeed = 3f;

    /// <summary>The timing of a chosen shot: seconds to the ideal contact, the bat's reach time and the clip's start after the release.</summary>
    public static (float optimalShotTime, float batReachingTime, float activationTime) ForShot(float length, float frame, float horizontalSpeed)
    {
        float reach = frame * ShotVariables.AnimationFPSDivide;
        float toContact = horizontalSpeed > 0f ? length / horizontalSpeed : 0f;
        // Starts 0.1 s early; the clip speed set when it starts takes up the slack.
        return (toContact, reach, toContact - reach - 0.1f);
    }

    /// <summary>
    /// The clip speed when the stroke starts with the ball d from the release: the bat's reach time over the
    /// ball's remaining time to the ideal length, at most 3. A stroke started with the ball at or past its
    /// ideal length (or a ball with no speed) plays at the cap, the quickest the bat can come through.
    /// </summary>
    public static float ClipSpeed(float length, float frame, float travelled, float horizontalSpeed)
    {
        float reach = frame * ShotVariables.AnimationFPSDivide;
        float remaining = horizontalSpeed > 0f ? (length - travelled) / horizontalSpeed : 0f;
        if (!(remaining > 0f)) return MaxClipSpeed;
        float speed = reach / remaining;
        if (float.IsNaN(speed) || speed > MaxClipSpeed) return MaxClipSpeed;
        return speed;
    }
}
