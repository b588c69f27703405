// The engine's animation PlayMode shares the name; in the game the name means the match mode.
global using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Core;

/// <summary>
/// Names of the play-mode numbers held in <see cref="GameController.PlayModeSelected"/>. The numbers stay
/// ints because stored records and keys carry them as digits.
/// </summary>
public static class PlayMode
{
    public const int Quick = 0;
    public const int Knockout = 1;
    public const int PremierLeague = 2;
    public const int WorldCup = 3;
    public const int SuperOver = 4;
    public const int SuperChase = 5;
    public const int Arcade = 6;
    public const int TestMatch = 7;
}
