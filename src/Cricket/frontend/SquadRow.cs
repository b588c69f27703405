using Engine;

namespace Cricket.Frontend;

/// <summary>One row of a shown squad: the player's name and the type picture (bowler, keeper or none).</summary>
public sealed class SquadRow
{
    public Text? playerNameText;
    public Image? playerType;
    public Text? typeMark;
}
