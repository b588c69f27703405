using Cricket.Presentation;

namespace Cricket.Core;

/// <summary>The live innings and ball: written by the match flow and the field during a match.</summary>
public static partial class GameController
{
    /// <summary>The platform name of the desktop build: mouse and keyboard, not touch.</summary>
    public const string StandalonePlatform = "standalone";

    public static int wicketKeeperIndex;
    /// <summary>Per ball: 0 the keeper, 1 to 9 the other fielders, 10 the bowler.</summary>
    public static int[] FieldersArray = [];
    public static int[] FielderArray = [];
    public static bool PowerPlay;
    /// <summary>True once the innings has reached its slog overs; kept by the referee after every ball.</summary>
    public static bool SlogOvers;
    public static bool HattrickBall;
    public static bool isJokerCall;
    public static bool isFreeHit;
    public static bool isFreeHitBall;
    public static bool isLineFreeHitBallCompleted;
    /// <summary>Batsman who faced the last no-ball, -1 for none.</summary>
    public static int noBallFacedBatsmanId;
    /// <summary>Set by the sound manager when it is created; callers test it for presence.</summary>
    public static SoundManager? sndController;
    public static int cameraType;
    /// <summary>Neither "standalone" nor "web" means touch input.</summary>
    public static string TargetPlatform = "";
    public static int BowlingSpeed;
    public static float BowlingAngle;
    public static float BowlingSwing;
    public static bool isFromAutoPlay;
    public static int wickerKeeperIndex;
    public static bool GameIsOnFocus;
    public static int ConfidenceVal;
    public static bool NewOver;
    public static bool InBetweenOvers;
    public static bool canShowPartnerShip;
    public static int strikerPartnershipRuns;
    public static int strikerPartnershipBall;
    public static int NonstrikerPartnershipRuns;
    public static int NonstrikerPartnershipBall;
    public static int currentInnings;
    /// <summary>1 when the user's team bats first, 0 when it bowls first.</summary>
    public static int meFirstBatting;
    public static int BattingTeamIndex;
    public static int BowlingTeamIndex;
    public static int StrikerIndex;
    public static int NonStrikerIndex;
    public static string? StrikerHand;
    public static bool prevPowerShot;
    public static int fielderChangeIndex;
    public static int fielderPrevIndex;
    public static int computerFielderChangeIndex;
    public static int CurrentBowlerIndex;
    public static string? BowlerHand;
    public static string? BowlerSide;
    /// <summary>0 fast, 1 off spin, 2 leg spin, 3 medium.</summary>
    public static int BowlerType;
    public static bool gameCompleted;
    public static bool ReplayShowing;
    public static bool runoutThirdUmpireAppeal;
    public static bool stumpingAttempted;
    /// <summary>The carry of the last six, in whole metres.</summary>
    public static int SixDistance;
    public static int TargetToChase;
    public static bool InningsCompleted;
    /// <summary>Despite the name, counted since the innings began.</summary>
    public static int RunsInAOver;
    public static int WideInAOver;
    public static int DotInAOver;
    public static int continousBoundaries;
    public static int continousSixes;
    public static int continousWickets;
    public static float ReqRunRate;
    public static int RequiredRun;
    public static int totalFours;
    public static int totalSixes;
    public static bool canShowReplay;
    public static bool reviewReplay;
    public static bool isConfidenceLevel;
    /// <summary>0 when the user's team won, 1 otherwise.</summary>
    public static int gameWonBy;
    /// <summary>Wicket type of the last dismissal: 1 bowled, 2 lbw, 3 caught, 4 run out, 5 caught behind, 6 stumped.</summary>
    public static int wicketType;

    private static void ResetInnings()
    {
        wicketKeeperIndex = 0;
        FieldersArray = [];
        FielderArray = new int[9];
        PowerPlay = true;
        SlogOvers = false;
        HattrickBall = false;
        isJokerCall = false;
        isFreeHit = false;
        isFreeHitBall = false;
        isLineFreeHitBallCompleted = false;
        noBallFacedBatsmanId = -1;
        sndController = null;
        cameraType = 1;
        // The only build is the desktop one, so input takes the mouse-and-keyboard path.
        TargetPlatform = StandalonePlatform;
        BowlingSpeed = 0;
        BowlingAngle = 0f;
        BowlingSwing = 0f;
        isFromAutoPlay = false;
        wickerKeeperIndex = 0;
        GameIsOnFocus = true;
        ConfidenceVal = 0;
        NewOver = false;
        InBetweenOvers = false;
        canShowPartnerShip = true;
        strikerPartnershipRuns = 0;
        strikerPartnershipBall = 0;
        NonstrikerPartnershipRuns = 0;
        NonstrikerPartnershipBall = 0;
        currentInnings = 0;
        meFirstBatting = 1;
        BattingTeamIndex = 0;
        BowlingTeamIndex = 0;
        StrikerIndex = 0;
        NonStrikerIndex = 1;
        StrikerHand = null;
        prevPowerShot = false;
        fielderChangeIndex = 1;
        fielderPrevIndex = 1;
        computerFielderChangeIndex = 1;
        CurrentBowlerIndex = 0;
        BowlerHand = null;
        BowlerSide = null;
        BowlerType = 0;
        gameCompleted = false;
        ReplayShowing = false;
        runoutThirdUmpireAppeal = false;
        stumpingAttempted = false;
        SixDistance = 0;
        TargetToChase = 0;
        InningsCompleted = false;
        RunsInAOver = 0;
        WideInAOver = 0;
        DotInAOver = 0;
        continousBoundaries = 0;
        continousSixes = 0;
        continousWickets = 0;
        ReqRunRate = 0f;
        RequiredRun = 0;
        totalFours = 0;
        totalSixes = 0;
        canShowReplay = false;
        reviewReplay = false;
        isConfidenceLevel = false;
        gameWonBy = 0;
        wicketType = 0;
    }
}
