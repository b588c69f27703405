using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>One of the user's group matches: the opponent, the outcome ("WON", "LOST", "TIED", "NEXT") and the result text.</summary>
public sealed class CupFixtureRow
{
    public Image? flag;
    public Text? number, opponent, state, detail;
}
