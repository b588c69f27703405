namespace Cricket.Field.Running;

/// <summary>
/// The computer's batsmen decide each frame of a hit ball by where the fielders are: they set off a second
/// after the shot when the ball will be picked up far out, and give up for the ball once a fielder holds it
/// close to the end he throws to.
/// </summary>
public static class ComputerRunning
{
    public const float SetOffDelay = 1f;
    public const float DeepPickup = 35f;
    public const float GiveUpDistance = 45f;
    public const float TestGiveUpDistance = 50f;

    /// <summary>
    /// The frame's decision. <paramref name="ballToThrowTarget"/> is the ground distance from the ball to the
    /// throw's receiver, null while no receiver has been chosen (then a held ball cannot yet be judged).
    /// </summary>
    public static RunDecision Decide(bool computerBats, bool canTakeRun, bool ballPickedByFielder, float? ballToThrowTarget,
        int playMode, bool edgeCatch, bool alreadyGaveUp, float secondsSinceShot, float shortestPickupDistance)
    {
        if (!computerBats || !canTakeRun) return RunDecision.None;
        float giveUp = playMode == 7 ? TestGiveUpDistance : GiveUpDistance;
        if (ballPickedByFielder && ballToThrowTarget is { } d && d < giveUp) return RunDecision.GiveUp;
        if (edgeCatch || alreadyGaveUp) return RunDecision.None;
        if (secondsSinceShot > SetOffDelay && !ballPickedByFielder && shortestPickupDistance > DeepPickup) return RunDecision.Run;
        return RunDecision.None;
    }
}
