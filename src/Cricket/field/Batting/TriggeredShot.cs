namespace Cricket.Field.Batting;

/// <summary>
/// A shot at the moment it is triggered: the stroke, whether it is lofted, and when its clip is to start
/// (seconds after the release; none for a leave).
/// </summary>
public readonly record struct TriggeredShot(ShotChoice Choice, bool PowerShot, float OptimalShotTime, float BatReachingTime, float ActivationTime)
{
    /// <summary>
    /// Chooses the stroke and its timing. The loft is the key's (or the computer's); a user who did not
    /// hold it plays the panel's choice. A shot with no timing entry is logged and left, never looked up blind.
    /// </summary>
    public static TriggeredShot Trigger(ShotFlags flags, bool powerKey, bool userBats, bool panelLofted,
        float length, float offset, float creaseX, string? bowlerType, float horizontalSpeed)
    {
        bool power = powerKey || (userBats && panelLofted);
        ShotChoice choice = ShotTree.Choose(flags, power, length, offset, creaseX, bowlerType, computerBats: !userBats);
        if (choice.IsLeave) return new TriggeredShot(choice, power, 0f, 0f, 0f);
        if (!ShotVariables.TryGetTiming(choice.ShotPlayed, out float d, out float f))
        {
            Engine.Log.Error("Shot \"" + choice.ShotPlayed + "\" has no timing; played as a leave");
            return new TriggeredShot(ShotChoice.Of(ShotChoice.Leave), power, 0f, 0f, 0f);
        }
        var (toContact, reach, start) = StrokeTiming.ForShot(d, f, horizontalSpeed);
        return new TriggeredShot(choice, power, toContact, reach, start);
    }
}
