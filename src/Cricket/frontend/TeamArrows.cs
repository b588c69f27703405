namespace Cricket.Frontend;

/// <summary>
/// The team screen's arrow steps: one team on, wrapping at the ends and, where both teams are chosen,
/// stepping over the other side's team. Mode 7 also steps over the associate nations; a list made only of
/// skipped teams stops after one lap instead of stepping for ever.
/// </summary>
public static class TeamArrows
{
    public static readonly string[] TestMatchSkipped = ["KEN", "NED", "SCO", "UAE"];

    /// <summary>
    /// The index after one arrow press. <paramref name="other"/> is avoided when <paramref name="avoidOther"/>;
    /// <paramref name="skip"/> (may be null) names indices to step over while a lap lasts.
    /// </summary>
    public static int Step(int index, int other, int count, bool right, bool avoidOther, Func<int, bool>? skip = null)
    {
        if (count <= 0) return 0;
        int i = index;
        for (int lap = 0; lap < count; lap++)
        {
            i = right ? Right(i, other, count, avoidOther) : Left(i, other, count, avoidOther);
            if (skip is null || !skip(i)) return i;
        }
        return i;
    }

    private static int Left(int i, int other, int count, bool avoidOther)
    {
        int last = count - 1;
        i--;
        if (!avoidOther) return i < 0 ? last : i;
        if (i == other) i--;
        if (i < 0) i = last == other ? last - 1 : last;
        return i;
    }

    private static int Right(int i, int other, int count, bool avoidOther)
    {
        i++;
        if (i >= count) i = 0;
        if (!avoidOther) return i;
        if (i == other) i++;
        if (i >= count) i = 0;
        return i;
    }

    /// <summary>Modes where the user chooses both teams.</summary>
    public static bool BothChosen(int mode) => mode is 0 or 4 or 5 or 7;
}
