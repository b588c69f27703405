using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>One match of a cup's road: its card, the opponent's flag and abbreviation, and its state ("WON", "NEXT").</summary>
public sealed class CupSlot
{
    public Image? card, flag;
    public Text? abbr, state;
}
