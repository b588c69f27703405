namespace Cricket.Match;

/// <summary>Names of the referee's screen states held in <see cref="GameMode.action"/>.</summary>
public static class RefereeAction
{
    public const int Intro = -20;
    public const int Idle = -1;
    public const int BattingCard = 0;
    public const int BowlingCard = 1;
    public const int IncomingBatsman = 2;
    public const int DismissedBatsman = 3;
    public const int BowlingControls = 4;
    public const int ShotButtons = 5;
    public const int RunButton = 6;
    public const int MatchOver = 8;
    public const int TargetScreen = 10;
}
