namespace Cricket.Field.Batting;

/// <summary>
/// The stroke the shot tree chose: the shot name (the timing-table key), the clip played (a "_new" variant
/// for four shots) and the marks of the square leg-side and square off-side groups.
/// </summary>
public readonly record struct ShotChoice(string ShotPlayed, string BatsmanAnimation, bool SquareLegGlance = false, bool SquareCutDrive = false)
{
    public const string Leave = "bt6Leave";

    public static ShotChoice Of(string shot) => new(shot, shot);

    public bool IsLeave => ShotPlayed == Leave;
}
