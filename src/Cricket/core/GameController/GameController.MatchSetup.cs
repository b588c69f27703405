namespace Cricket.Core;

/// <summary>Match set-up: written by the front end before a match, read everywhere.</summary>
public static partial class GameController
{
    /// <summary>0 quick play, 1 knockout, 2 premier league, 3 world cup, 4 super over, 5 super chase, 6 arcade, 7 test match.</summary>
    public static int PlayModeSelected;
    public static string matchType = "";
    public static bool GameStartsFromSave;
    /// <summary>Overs choices; zeros until <see cref="InitializeOvers"/>.</summary>
    public static int[] Overs = [];
    /// <summary>"easy", "medium" or "hard".</summary>
    public static string difficultyMode = "";
    public static bool QPDoubleRewards;
    public static int myTeamIndex;
    public static int opponentTeamIndex;
    /// <summary>Teams of the current mode; empty until a mode's teams are read.</summary>
    public static TeamInfo[] TeamList = [];
    /// <summary>Test match: batting team of innings 0 to 3.</summary>
    public static int[] BattingTeam = [];
    /// <summary>Test match: bowling team of innings 0 to 3.</summary>
    public static int[] BowlingTeam = [];
    public static int MyTeamStateIndex;
    public static int OppTeamStateIndex;
    public static int totalOvers;
    public static int oversSelectedIndex;
    public static int totalWickets;
    /// <summary>Never set true; kept for the screens that test it.</summary>
    public static bool isAutoPlayed;

    private static void ResetMatchSetup()
    {
        PlayModeSelected = PlayMode.Quick;
        matchType = "oneday";
        GameStartsFromSave = false;
        Overs = new int[10];
        difficultyMode = "medium";
        QPDoubleRewards = false;
        myTeamIndex = 0;
        opponentTeamIndex = 1;
        TeamList = [];
        BattingTeam = new int[4];
        BowlingTeam = new int[4];
        MyTeamStateIndex = 0;
        OppTeamStateIndex = 0;
        totalOvers = 0;
        oversSelectedIndex = 0;
        totalWickets = 100;
        isAutoPlayed = false;
    }
}
