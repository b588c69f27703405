/*
 * Takes the match from scene load to its first innings and runs the per-frame update. Awake resets
 * the figures and fills the overs table, then Start restores the stored streaks and counters and
 * either continues a saved game or calls NewGame. NewGame clears the per-match keys, tidies the
 * names and goes on through StartGame and ResetVariables to NewInnings, so the wicket limit is set
 * before the innings begins. Update does nothing while the game is quit, skipped or out of focus.
 */
using Cricket.Ads;
using Cricket.Core;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>The per-mode re-bowl offer flags a new match deletes.</summary>
    private static readonly string[] OfferFlagKeys = { "duckout", "3wides", "aifirstsix", "lastwicket", "firstwicket", "lastball" };

    /// <summary>
    /// sceneLoaded is static and outlives this component, so OnDisable has to remove the same
    /// handler; otherwise it would still be called after the component is gone, or twice after a
    /// re-enable.
    /// </summary>
    protected override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;
    protected override void OnDisable() => SceneManager.sceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.name == MatchSceneName) GameController.SceneIsLoading = false;
    }

    /// <summary>The match scene, the one whose load clears the loading flag.</summary>
    public const string MatchSceneName = "Stadium";

    protected override void Awake()
    {
        GetDifficultyMode();
        fromMainMenu = true;
        _transform = transform;
        GameController.isQuit = false;
        SkipBtn?.SetActive(true);
        CoinsTable.InitCoinValues();
        SpaceTextValue();
        if (SkipBtn is not null) actionTxtShown = false;
        GameController.gameCompleted = false;
        // Done before Start, so both a continued and a new game begin from cleared figures. Arcade
        // keeps its figures here.
        if (GameController.PlayModeSelected != PlayMode.Arcade) ResetPlayerScores();
        GameController.InitializeOvers();
    }

    protected override void Start()
    {
        SkipBtn?.SetActive(false);
        rvPopup?.SetActive(false);
        // The time scale is global, and a match left during an offer can leave it at 0 or 0.3.
        Time.timeScale = 1f;
        AdManager.instance?.HideSmallBanner();

        // LoadInt keeps the current value when the key is missing. On the new-game path NewInnings
        // zeroes these again, so the stored values matter when a match is continued.
        LoadInt("contsix", v => GameController.continousSixes = v);
        LoadInt("contwik", v => GameController.continousWickets = v);
        LoadInt("contfour", v => GameController.continousBoundaries = v);
        LoadCounters();

        if (GameController.GameStartsFromSave && GameController.PlayModeSelected != PlayMode.Arcade)
        {
            EnableDeviceBack();
            ContinueGame();
        }
        else
        {
            if (GameController.PlayModeSelected == PlayMode.TestMatch) GameController.currentInnings = 0;
            NewGame();
        }
        if (PlayerPrefs.HasKey("tstatus")) GameController.tournamentStatus = PlayerPrefs.GetString("tstatus");
    }

    private static void LoadInt(string key, Action<int> set)
    {
        string k = Teams.ModeKey(key);
        if (PlayerPrefs.HasKey(k)) set(PlayerPrefs.GetInt(k));
    }

    protected override void Update()
    {
        if (gameQuit || SkipUpdate || !GameController.GameIsOnFocus) return;
        if (action is RefereeAction.Intro or RefereeAction.IncomingBatsman or RefereeAction.DismissedBatsman) IntroScript.Find()?.UpdateIntro();
        GetKeyBoardInput();
        ReadBatsmanGestures();
        // On standalone and web this pause control is left alone; elsewhere it is set every frame,
        // hidden when pausing is barred or a replay is on.
        if (GameController.TargetPlatform is not ("standalone" or "web"))
            ScoreBoard.Find()?.HidePause(!CanPauseGame || GameController.ReplayShowing);
        UpdateSkipControl();
        if (GameController.ReplayShowing || skipStatus == "stumpingReplay") BlinkActionReplay();
    }

    public void GetDifficultyMode()
    {
        string? key = GameController.PlayModeSelected switch
        {
            PlayMode.Quick => "exdiff",
            PlayMode.Knockout => "tourdiff",
            PlayMode.PremierLeague => "premierleaguediff",
            PlayMode.WorldCup => "wcdiff",
            _ => null,
        };
        // Modes not listed above give null and leave difficultyMode as it was.
        if (key is not null) GameController.difficultyMode = PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : "";
    }

    public void SpaceTextValue() => skipStatus = "";

    private static void EnableDeviceBack()
    {
        var back = NavigationBack.instance;
        if (back is not null) back.disableDeviceBack = false;
    }

    /// <summary>Clears both teams' match totals and every player's figures; each team over its own squad.</summary>
    public void ResetPlayerScores()
    {
        foreach (int t in new[] { GameController.myTeamIndex, GameController.opponentTeamIndex })
        {
            var team = Teams.Get(t);
            if (team is null) continue;
            team.currentMatchScores = team.currentMatchBalls = team.currentMatchWickets = team.currentMatchExtras = 0;
            team.currentMatchLbs = team.currentMatchbyes = team.currentMatchNoball = team.currentMatchWideBall = 0;
            for (int i = 0; i < team.PlayerList.Length; i++)
            {
                var p = team.PlayerList[i];
                if (p is null) continue;
                p.ConfidenceVal = p.ConfidenceLevel;
                // LoftValue goes by the place in the squad, so the order of PlayerList matters
                // here.
                p.LoftMeterFillVal = Confidence.LoftValue(i);
                p.reachedHalfCentury = p.reachedCentury = false;
                // Cleared per match as well, so a 150-plus celebrated in an earlier match never blocks this one's.
                p.scoredHundredPlus = false;
                var b = p.BatsmanList;
                b.Status = "";
                b.RunsScored = b.BallsPlayed = b.Fours = b.Sixes = b.FOW = 0;
                var w = p.BowlerList;
                w.RunsGiven = w.BallsBowled = w.Maiden = w.Wicket = w.maxBallInMatch = w.WicketsInBallCount = 0;
            }
        }
    }

    public void NewGame()
    {
        BattingControls.Find()?.LoftMeterFill(GameController.StrikerIndex);
        if (GameController.PlayModeSelected == PlayMode.SuperOver)
        {
            PlayerPrefs.SetInt("SOMyTeamIndex", GameController.myTeamIndex);
            PlayerPrefs.SetInt("SOOppTeamIndex", GameController.opponentTeamIndex);
        }
        DeleteKeys();
        FormatNames();
        TrimLastSpaces();
        StartGame();
    }

    public void StartGame()
    {
        // Set before ResetVariables, because that call ends by starting the innings. The super
        // over replaces ten wickets with two.
        GameController.totalWickets = 10;
        if (GameController.PlayModeSelected == PlayMode.SuperOver)
        {
            GameController.totalOvers = 1;
            GameController.totalWickets = 2;
        }
        GameController.currentInnings = 0;
        ResetVariables();
    }

    public void ResetVariables()
    {
        CanPauseGame = IsWicketBall = inningsCompleted = levelCompleted = ReplayCompletedCalledFromMe = false;
        maxSixes = sixInOver = fourInOver = maxWidesReached = false;
        isValidBall = true;
        runsScoredInOver = NewBatsmanIndex = WicketsInOver = currentPartnership = blinkStatus = 0;
        prevMousePos = default;
        // currentBall is the zero-based number of the last counted ball in the over: -1 before the
        // first, 5 once the sixth is bowled.
        currentBall = -1;
        batsmanOutIndex = -1;
        ReplayStartTime = 1f;
        action = RefereeAction.Idle;
        PlayerPrefs.DeleteKey("partnershipXpGained");
        // Comes last: outside arcade NewInnings sets action to Intro, and a reset to Idle after it
        // would stop Update from driving the intro.
        NewInnings();
    }

    public void DeleteKeys()
    {
        // RebowlLastBall sets one of these flags when an offer is taken up, which keeps, say, a
        // second firstwicket offer from being raised in the same match.
        foreach (string k in OfferFlagKeys) PlayerPrefs.DeleteKey(Teams.ModeKey(k));
        foreach (string k in CounterKeys) PlayerPrefs.DeleteKey(Teams.ModeKey(k));
        // Start has already loaded the counters, so deleting their keys is not enough; the values
        // in memory must go too.
        ZeroCounters();
    }

    /// <summary>Title-cases every player's name and makes the scoreboard name, for both teams.</summary>
    public void FormatNames()
    {
        foreach (var team in new[] { Teams.Mine, Teams.Opponent })
        {
            if (team is null) continue;
            foreach (var p in team.PlayerList)
            {
                if (p is null) continue;
                (p.PlayerName, p.ScoreboardName) = NameFormat.Format(p.PlayerName);
            }
        }
    }

    public void TrimLastSpaces()
    {
        foreach (int t in new[] { GameController.myTeamIndex, GameController.opponentTeamIndex })
        {
            var team = Teams.Get(t);
            if (team is null) continue;
            for (int i = 0; i < team.PlayerList.Length; i++) TrimSpaces(i, t);
        }
    }

    /// <summary>
    /// Takes the player first and the team second, the reverse of Teams.Player.
    /// </summary>
    public void TrimSpaces(int index, int teamIndex)
    {
        var p = Teams.Player(teamIndex, index);
        if (p is not null) p.PlayerName = NameFormat.TrimTrailingSpaces(p.PlayerName);
    }
}
