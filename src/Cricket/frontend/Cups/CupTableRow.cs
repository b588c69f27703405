using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>One line of a world-cup group table.</summary>
public sealed class CupTableRow
{
    public Image? strip, flag;
    public Text? team, played, won, lost, points, netRunRate;
}
