namespace Cricket.Field.Batting;

/// <summary>The hit ball on the ground: friction, the boards' drag and the final stop.</summary>
public static class BallRoll
{
    /// <summary>Below this a rolling ball stops; friction alone never takes it under.</summary>
    public const float StopSpeed = 0.4f;

    /// <summary>The friction of a grounded hit: the only choice there is.</summary>
    public const float GroundFriction = 10f;

    /// <summary>Percent of speed a lofted hit gives as its factor (it loses none in the air).</summary>
    public const float LoftedFactor = 20f;

    /// <summary>After the boards the ball loses 90 percent of its speed per second.</summary>
    public static float AfterBoards(float speed, float dt) => speed * (100f - 90f * dt) / 100f;

    /// <summary>
    /// One frame on the ground for a hit ball after its first bounce. A grounded hit loses factor percent
    /// per second while it is at least the stop speed, held at the stop speed until it rolls (fourth
    /// bounce); a rolling ball under the stop speed stops. A lofted hit loses nothing here.
    /// </summary>
    public static float Friction(float speed, float factor, float dt, int bounces, bool lofted)
    {
        if (!lofted && speed >= StopSpeed)
        {
            speed = speed * (100f - factor * dt) / 100f;
            if (bounces < 4 && speed < StopSpeed) speed = StopSpeed;
        }
        if (bounces >= 4 && speed < StopSpeed) speed = 0f;
        return speed;
    }
}
