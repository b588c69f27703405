namespace Cricket.Presentation.Reviews;

/// <summary>
/// Who is offered the leg-before review panel. <see cref="CalledByBattingTeam"/> and <see cref="CalledByUser"/>
/// are 1 or 0 (-1 when no panel opens); <see cref="ComputerTakes"/> says whether the computer side's panel
/// ends in a review.
/// </summary>
public readonly record struct LegBeforeAsk(bool PanelOpens, int CalledByBattingTeam, int CalledByUser, bool ComputerTakes)
{
    public static readonly LegBeforeAsk None = new(false, -1, -1, false);
}
