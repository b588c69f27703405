using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Match;

/// <summary>
/// The referee and scorer of a match, one per "Stadium" scene. It sets up the match and each innings,
/// starts every ball, scores each ball the field reports, and runs wickets, overs, innings and the end of
/// the match, driving the match screens through <see cref="action"/>.
/// <para>Where the behaviour lives:</para>
/// <list type="bullet">
/// <item><c>GameMode.Lifecycle.cs</c>: creation, first frame, per-frame loop, new match, name tidying.</item>
/// <item><c>GameMode.Innings.cs</c>: innings set-up, power play, run rates.</item>
/// <item><c>GameMode.Ball.cs</c>: starting a ball, handing over the delivery, sound relays.</item>
/// <item><c>GameMode.Scoring.cs</c>: the ball-end report.</item>
/// <item><c>GameMode.Wickets.cs</c>: wickets, milestones, result banners.</item>
/// <item><c>GameMode.Overs.cs</c>: end of ball, over, innings and match.</item>
/// <item><c>GameMode.Counters.cs</c>: per-match counters, milestone flags, application pause.</item>
/// <item><c>GameMode.HandBack.cs</c>: replay hand-back, batsman change, end of the intro.</item>
/// <item><c>GameMode.Offers.cs</c>: rewarded re-bowl offers.</item>
/// <item><c>GameMode.Pause.cs</c>: pause, resume, quitting and leaving the match; input hooks.</item>
/// <item><c>GameMode.Resume.cs</c>: resuming a saved match.</item>
/// </list>
/// </summary>
public partial class GameMode : GenericSingleton<GameMode>
{
    // ---- scene references ----
    public Transform? _transform;
    public GameObject? rvPopup;
    public string rvPopupText = "";
    public float RVFillmeter;
    public GameObject? SkipBtn;
    public string ActionTxt = "";
    public bool actionTxtShown;

    // ---- tables ----
    public readonly float[] loftValues = (float[])Confidence.LoftValues.Clone();
    public readonly float[,] confidenceMultiplier = (float[,])Confidence.Multiplier.Clone();

    // ---- ball, over and innings state ----
    public int currentBall = -1;
    public int runsScoredInOver;
    public int WicketsInOver;
    public int NewBatsmanIndex;
    public int batsmanOutIndex = -1;
    public bool IsWicketBall;
    public bool isValidBall = true;
    public int currentPartnership;
    public int PowerPlayOver, SlogOverValue;
    public bool inningsCompleted;
    public bool fourInOver, sixInOver, maxSixes, maxRunsReached, maxWidesReached, levelCompleted;
    public string ScoreStr = "", ExtraStr = "", OversStr = "";

    // ---- re-bowl offer and undo state ----
    public int savedStrikerIndex, savedNonStrikerIndex, savedNewStrikerIndex;
    public string templastBowledBall = "";
    public int RvRunsScored, RvExtras, RvCanCount;
    public bool shownRv;
    public int vBall, bID, wType, baID, cID, bOut;
    public string RVStatus = "";
    public int rebowlStatus = 2;
    public bool rebowled;

    // ---- screen and flow state ----
    /// <summary>The screen state, one of the <see cref="RefereeAction"/> values.</summary>
    public int action = RefereeAction.Idle;
    public int userAction = -1;
    public int bowlingControl = -1;
    public bool CanPauseGame;
    public bool isGamePaused, CanResumeGame;
    public bool gameQuit;
    public bool SkipUpdate;
    public bool fromMainMenu;
    public bool canShowAnimation = true;
    public int stateVar = -1;
    public string skipStatus = "";
    public float ReplayStartTime = 1f;
    public int blinkStatus;
    public float timeOutTextBlinkTime;
    public float fadeTime = 0.2f;
    public bool ReplayCompletedCalledFromMe;

    // ---- input state ----
    public Vector2 prevMousePos, TouchInitPos, TouchEndPos;
    public float touchInitTime;
    public bool isTouchEnded = true, NewTouch, shotCompleted, isTouched;
    public int touchPhase;
    public float selectedAngle, ballAngle;

    /// <summary>The referee of the loaded match scene, or null outside one.</summary>
    public static GameMode? Find() => Lookup.Of<GameMode>();
}
