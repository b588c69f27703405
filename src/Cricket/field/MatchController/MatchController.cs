using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

/// <summary>
/// The on-field simulation of one ball, from the referee's start of a delivery to its one ball-end report.
/// Files: this one holds the ball-state flags the referee reads, the parked report of an edge review and
/// the replay hand-back; Cycle the per-ball states and run-up events; Reset the per-ball and new-innings
/// resets; Bindings the scene's figures and markers; Delivery the pitching spot and flight numbers; Flight
/// the ball in the air; Contacts stumps and pads; Keeper the take, the signals and the reports; Stumping
/// the stumping chance; BowlerSide the side and oversteps; Aiming the user's spot and side change;
/// BowlingPanel and BattingInput the members the two panels call; Replay the replays and their skip routes;
/// Review the leg-before review; ThirdUmpire the referred stumping and the big screen. A driver that reports balls itself sets
/// <see cref="scriptedBalls"/> and the field then keeps only the referee's flags.
/// </summary>
public partial class MatchController : MonoBehaviour
{
    // ---- state of the ball on the field ----
    public int action = -10;
    public string battingBy = "";
    public string bowlingBy = "";
    public bool replayMode;
    public bool overStepBall;
    public bool wideBall;
    public bool lineFreeHit;
    public bool freeHit;
    public bool isFreeHit;
    public bool noBall;
    public string lastBowledBall = "";
    public string wicketKeeperStatus = "";
    public bool UltraEdgeCutscenePlaying;
    public bool UserCanAskReview;
    public bool AiCanAskReview;
    public bool umpireAnimationPlayed;
    public bool slipShot;
    public bool CanShowCountDown;
    public bool fieldRestriction;
    public bool gamePaused;
    public int runsScoredInLineNoBall;
    public int currentBallNoOfRuns;

    /// <summary>The striker's z on the pitch; below 0 he has passed the middle towards the bowler.</summary>
    public float strikerZ = 8.8f;

    // ---- a report parked during an edge review ----
    public int validBall, canCountBall, runsScored, extraRun, batsmanID, isWicket, wicketType, bowlerID, catcherID, batsmanOut;
    public bool isBoundary;

    /// <summary>Deliveries started by the referee; lets a driver see that a new ball waits.</summary>
    public int ballsStarted;

    public static MatchController? Find() => Lookup.Of<MatchController>();

    public float strikerZPos() => strikerZ;

    public virtual void ClearTrace() { }
    public virtual void StopIntroFielderAnimation() { }
    public virtual void IntroCompleted() { }
    public virtual void batsmanCelebration(string celebration) => Cricket.Presentation.Cameras.MainCameraViews.instance?.batsmanCelebration(celebration);
    public virtual void destroyCelebrationBatsman() => Cricket.Presentation.Cameras.MainCameraViews.instance?.destroyCelebrationBatsman();

    /// <summary>Clears the free-hit state after an innings.</summary>
    public virtual void resetNoBallVairables()
    {
        overStepBall = false;
        lineFreeHit = false;
        freeHit = false;
        isFreeHit = false;
        GameController.isFreeHitBall = false;
    }

    /// <summary>The field's between-overs step: forgets the computer bowler's memory of the over.</summary>
    public virtual void NewOver()
    {
        string mode = GameController.PlayModeSelected.ToString(System.Globalization.CultureInfo.InvariantCulture);
        PlayerPrefs.DeleteKey("CTBowler");
        PlayerPrefs.DeleteKey("bowlerBowlStraight" + mode);
        PlayerPrefs.DeleteKey("stumpBallCount" + mode);
        randomBowler = Engine.Random.Range(1, 3);
        _sideSwitch.Forget();
        if (bowlingBy == "computer") bowlerSide = Cricket.Field.Rules.BowlerSideRules.NewOverSide(Runtime.Current.Random);
        UmpiresChangeEnds();
        ShowAllPlayers();
    }

    /// <summary>The time scale kept at a pause, put back when play resumes.</summary>
    public float gamePausedTimeScale = 1f;

    /// <summary>
    /// True keeps the time scale aside and stops the clock; false resumes, through the 3-2-1 countdown when
    /// <see cref="CanShowCountDown"/> is set. The scale is kept once per pause: a second pause on top (the menu
    /// over an application pause) would otherwise keep the stopped clock and freeze the game on resume.
    /// </summary>
    public virtual void GameIsPaused(bool pauseStatus)
    {
        if (pauseStatus)
        {
            if (!gamePaused) gamePausedTimeScale = Time.timeScale > 0f ? Time.timeScale : 1f;
            gamePaused = true;
            Time.timeScale = 0f;
            return;
        }
        if (GameController.isQuit) return;
        if (CanShowCountDown && gamePaused) EnablePauseCountDown();
        else pauseCountdown();
    }

    /// <summary>Starts the resume countdown; with no countdown on the scene play resumes at once.</summary>
    public virtual void EnablePauseCountDown()
    {
        var countdown = Cricket.Presentation.PauseCountdown.Find();
        if (countdown is null)
        {
            pauseCountdown();
            return;
        }
        Cricket.Presentation.ScoreBoard.Find()?.EnablePause(false);
        userBowlerCanMoveBowlingSpot = false;
        GameMode.Find()?.HideUIMenu(true);
        countdown.Run(pauseCountdown);
    }

    /// <summary>Puts back the time scale kept at the pause and ends the countdown.</summary>
    public virtual void pauseCountdown()
    {
        if (gamePaused) Time.timeScale = gamePausedTimeScale > 0f ? gamePausedTimeScale : 1f;
        else if (Time.timeScale == 0f) Time.timeScale = 1f;
        gamePaused = false;
        destroyCountDown();
    }

    public virtual void destroyCountDown()
    {
        Cricket.Presentation.ScoreBoard.Find()?.EnablePause(true);
        Cricket.Presentation.PauseCountdown.Find()?.Hide();
        userBowlerCanMoveBowlingSpot = true;
        GameMode.Find()?.HideUIMenu(false);
    }

    /// <summary>After the banner of a boundary off a no-ball: books the no-ball and reports the ball.</summary>
    public virtual void updateBoundaryBall() => StartCoroutine(BoundaryOffNoBall());

    private System.Collections.IEnumerator BoundaryOffNoBall()
    {
        bool oneDay = GameController.matchType == "oneday";
        yield return Wait.Seconds(oneDay && !checkForMatchComplete(runsScoredInLineNoBall + 1, 0) ? 4f : 2f);
        var team = Teams.Batting;
        if (team is not null) team.currentMatchNoball++;
        ReportBall(0, 1, runsScoredInLineNoBall, 1, GameController.StrikerIndex, 0, 0,
            GameController.CurrentBowlerIndex, 0, 0, true);
    }

    public bool checkForMatchComplete(int runInThisBall, int currentMatchWickets)
    {
        if (GameController.PlayModeSelected == PlayMode.SuperOver && GameController.InningsCompleted) return true;
        var team = Teams.Batting;
        if (GameController.currentInnings == 1 && team is not null &&
            team.currentMatchScores + runInThisBall >= GameController.TargetToChase) return true;
        return currentMatchWickets >= GameController.totalWickets;
    }
}
