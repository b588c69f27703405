using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

/// <summary>
/// The on-field simulation of one ball. This is the part the referee talks to: the ball-state flags it
/// reads when scoring, the parked report of an edge review, and the steps it asks for between balls. The
/// delivery, batting, fielding and camera work come with the field's own classes.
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
    public bool ballReleased;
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

    /// <summary>Starts the next delivery with "user" or "computer" on each side.</summary>
    public virtual void BowlNextBall(string batting, string bowling)
    {
        battingBy = batting;
        bowlingBy = bowling;
        // Every figure and ball flag starts afresh for the delivery.
        overStepBall = wideBall = false;
        wicketKeeperStatus = "";
        strikerZ = 8.8f;
        action = -2;
        ballsStarted++;
    }

    public virtual void StartBowling()
    {
        if (!replayMode) CanShowCountDown = true;
        noBall = false;
        action = 0;
    }

    public virtual void BlockBowlerSideChange() { }
    public virtual void ClearTrace() { }
    public virtual void NewInnings() { }
    public virtual void ResetFielders() { }
    public virtual void ActivateBowlerSideChangeViaUI() { }
    public virtual void ResetAll() { }
    public virtual void ShowPreviewCamera(bool show) { }
    public virtual void StopIntroFielderAnimation() { }
    public virtual void IntroCompleted() { }
    public virtual void EnableAllSkinRenderers(bool show) { }
    public virtual void batsmanCelebration(string celebration) { }
    public virtual void destroyCelebrationBatsman() { }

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
    }

    /// <summary>The time scale kept at a pause, put back when play resumes.</summary>
    public float gamePausedTimeScale = 1f;
    public bool userBowlerCanMoveBowlingSpot = true;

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

    /// <summary>Plays the action replay of the ball; its end hands back through <see cref="HideReplay"/>.</summary>
    public virtual void ShowReplay()
    {
        replayMode = true;
        Time.timeScale = 1f;
        Invoke(nameof(HideReplay), 3f);
    }

    public virtual void HideReplay()
    {
        CancelInvoke(nameof(HideReplay));
        replayMode = false;
        Time.timeScale = 1f;
        action = -10;
        GameMode.Find()?.ReplayCompleted();
        GameController.isFreeHit = false;
    }

    public virtual void SkipReplay()
    {
        if (GameController.reviewReplay) return;
        HideReplay();
    }

    public virtual void SkipStumpingReplay() => HideReplay();
    public virtual void SkipThirdUmpireRunoutReplay() => HideReplay();

    /// <summary>After the banner of a boundary off a no-ball: books the no-ball and reports the ball.</summary>
    public virtual void updateBoundaryBall() => StartCoroutine(BoundaryOffNoBall());

    private System.Collections.IEnumerator BoundaryOffNoBall()
    {
        bool oneDay = GameController.matchType == "oneday";
        yield return Wait.Seconds(oneDay && !checkForMatchComplete(runsScoredInLineNoBall + 1, 0) ? 4f : 2f);
        var team = Teams.Batting;
        if (team is not null) team.currentMatchNoball++;
        GameMode.Find()?.UpdateCurrentBall(0, 1, runsScoredInLineNoBall, 1, GameController.StrikerIndex, 0, 0,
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
