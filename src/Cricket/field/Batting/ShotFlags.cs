namespace Cricket.Field.Batting;

/// <summary>
/// The four arrow flags of a shot in the batsman's own frame: left his off side, right his leg side,
/// down towards the bowler, up behind the wicket.
/// </summary>
public readonly record struct ShotFlags(bool Up, bool Down, bool Left, bool Right)
{
    public static readonly ShotFlags None = default;

    /// <summary>The flags of a direction 1 to 8 (5, 0 and anything else: none).</summary>
    public static ShotFlags ForDirection(int direction) => direction switch
    {
        1 => new(false, true, false, false),
        2 => new(false, true, true, false),
        3 => new(false, false, true, false),
        4 => new(true, false, true, false),
        6 => new(true, false, false, true),
        7 => new(false, false, false, true),
        8 => new(false, true, false, true),
        _ => None,
    };

    /// <summary>
    /// The user's swipe as flags: a left-handed striker's left and right are exchanged, so "left" is
    /// always his off side.
    /// </summary>
    public static ShotFlags FromSwipe(int direction, bool leftHanded)
    {
        ShotFlags f = ForDirection(direction);
        if (!leftHanded) return f;
        if (f.Left) return f with { Left = false, Right = true };
        if (f.Right) return f with { Left = true, Right = false };
        return f;
    }

    public override string ToString() =>
        (Up ? "U" : "") + (Down ? "D" : "") + (Left ? "L" : "") + (Right ? "R" : "") is { Length: > 0 } s ? s : "-";
}
