using System.Globalization;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Field;
using Cricket.Frontend;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    private Coroutine? _offerCountdown;

    // The accept control has asked for the video and its answer is awaited.
    private bool _watchingOfferVideo;

    // The ball under offer was a boundary (its four or six is taken off the striker with it).
    private bool _rvBoundary;

    /// <summary>
    /// Sets the game's speed; while the match is paused it sets the speed the resume returns to instead, so
    /// an offer answered behind the pause menu neither starts the clock nor leaves the game in slow motion.
    /// </summary>
    private void SetPlayScale(float scale)
    {
        var field = MatchController.Find();
        if (isGamePaused && field is not null && field.gamePaused) field.gamePausedTimeScale = scale;
        else Time.timeScale = scale;
    }

    private static bool OfferFlagSet(string kind) => PlayerPrefs.HasKey(Teams.ModeKey(kind));

    /// <summary>The offers a scored ball can raise (third wide, the computer's first six, the last ball).</summary>
    private void RaiseBallOffers(int validBall, int runsScored, int extraRun, int isWicket, bool wide, int scoreBefore)
    {
        int mode = GameController.PlayModeSelected;
        RVStatus = "";
        if (isWicket == 0 && wide && GameController.WideInAOver >= 1 && GameController.WideInAOver % 2 == 0 &&
            !OfferFlagSet("3wides") && Teams.UserBowls)
        {
            RvRunsScored = extraRun;
            if (mode <= PlayMode.SuperChase) SetRVStatus("3wides");
        }
        if (validBall != 1) return;
        if (runsScored == 6 && GameController.BattingTeamIndex == GameController.opponentTeamIndex && CounterOppSix == 0)
        {
            RvRunsScored = runsScored;
            if (mode <= PlayMode.SuperChase) SetRVStatus("aifirstsix");
        }
        // The last ball of a chase that one more ball can still decide. A wicket ball is left out: declining
        // the offer would otherwise drop the wicket, which this offer does not hold.
        int needed = GameController.TargetToChase - scoreBefore - runsScored;
        if (isWicket == 0 && (GameController.currentInnings == 1 || mode == PlayMode.SuperChase) && mode != PlayMode.SuperOver &&
            GameController.totalOvers * 6 == (Teams.Batting?.currentMatchBalls ?? 0) + 1 && !OfferFlagSet("lastball") &&
            Teams.UserBats && RVStatus.Length == 0 && needed >= 1 && needed <= 6)
        {
            RvRunsScored = runsScored;
            if (mode <= PlayMode.SuperChase) SetRVStatus("lastball");
        }
    }

    /// <summary>
    /// The wicket offers. True when an offer is now on show and the wicket waits for its answer. When no
    /// popup opens, the wicket goes on at once at the game's own speed.
    /// </summary>
    private bool RaiseWicketOffers(MatchController? field, TeamInfo team, int validBall, int batsmanID, int wicketType,
        int bowlerID, int catcherID, int batsmanOut)
    {
        int mode = GameController.PlayModeSelected;
        if ((field?.overStepBall ?? false) || !AdsIntegration.CheckForInternet() || mode == PlayMode.TestMatch ||
            !(AdManager.instance?.IsRewardedVideoAvailable() ?? false) || (field?.UltraEdgeCutscenePlaying ?? false) ||
            rebowlStatus == 0 || !Teams.UserBats)
            return false;

        float scaleBefore = Time.timeScale;
        if (team.currentMatchWickets == 0 && !OfferFlagSet("firstwicket"))
        {
            WicketChance(validBall, batsmanID, wicketType, bowlerID, catcherID, batsmanOut);
            if (mode <= PlayMode.SuperChase) { shownRv = true; SetRVStatus("firstwicket"); }
        }
        else if (team.currentMatchWickets == GameController.totalWickets - 1 && !OfferFlagSet("lastwicket"))
        {
            shownRv = true;
            WicketChance(validBall, batsmanID, wicketType, bowlerID, catcherID, batsmanOut);
            if (mode <= PlayMode.SuperChase) SetRVStatus("lastwicket");
        }
        var outPlayer = Teams.Player(team, batsmanOut);
        if (outPlayer is not null && outPlayer.BatsmanList.RunsScored == 0 && !OfferFlagSet("duckout") &&
            RVStatus != "lastwicket" && RVStatus != "firstwicket")
        {
            shownRv = true;
            WicketChance(validBall, batsmanID, wicketType, bowlerID, catcherID, batsmanOut);
            if (mode <= PlayMode.SuperChase) SetRVStatus("duckout");
        }
        if (rebowlStatus == -1) return true;
        // No popup opened: nothing will answer, so the held wicket and the held end of ball must not wait.
        shownRv = false;
        if (Time.timeScale == 0f) Time.timeScale = scaleBefore > 0f ? scaleBefore : 1f;
        return false;
    }

    public void WicketChance(int validBall, int batsmanID, int wicketType, int bowlerID, int catcherID, int batsmanOut)
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        vBall = validBall; bID = batsmanID; wType = wicketType; baID = bowlerID; cID = catcherID; bOut = batsmanOut;
        Time.timeScale = 0f;
    }

    public void SetRVStatus(string status)
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        RVFillmeter = 1f;
        if (!(AdManager.instance?.IsRewardedVideoAvailable() ?? false))
        {
            RVStatus = "";
            return;
        }
        RVStatus = status;
        rebowlStatus = -1;
        rebowled = false;
        rvPopup?.SetActive(true);
        rvPopupText = Teams.UserBowls ? "REBOWL LAST BALL" : "FACE LAST BALL AGAIN";
        if (status == "aifirstsix") canShowAnimation = false;
        SetPlayScale(0.3f);
        if (_offerCountdown is not null) StopCoroutine(_offerCountdown);
        _offerCountdown = StartCoroutine(OfferCountdown());
    }

    /// <summary>
    /// Five seconds of real time, standing still while the match is paused and while the video plays; a
    /// video closed without its reward declines the offer, since nothing else would ever close it.
    /// </summary>
    private System.Collections.IEnumerator OfferCountdown()
    {
        float left = 5f;
        while (rebowlStatus == -1)
        {
            yield return null;
            if (rebowlStatus != -1) break;
            if (_watchingOfferVideo)
            {
                if (AdManager.instance?.waitingScreenShown ?? false) continue;
                _watchingOfferVideo = false;
                if (rebowlStatus != -1) break;
                rebowled = false;
                DisableRVPopUp();
                break;
            }
            if (isGamePaused) continue;
            left -= Time.unscaledDeltaTime;
            RVFillmeter = Math.Max(0f, left / 5f);
            if (left > 0f) continue;
            DisableRVPopUp();
            break;
        }
        _offerCountdown = null;
    }

    public void RebowlSelected()
    {
        if (!AdsIntegration.CheckForInternet() || rebowlStatus != -1) return;
        rebowled = true;
        _watchingOfferVideo = true;
        AdManager.instance?.ShowRewardedAdWithDelegate(RebowlLastBall);
    }

    public void DisableRVPopUp()
    {
        if (rebowled || rebowlStatus == 2) return;
        rebowlStatus = 0;
        rvPopup?.SetActive(false);
        SetPlayScale(1f);
        ScoreBoard.Find()?.UpdateScoreCard();
        if (RVStatus is "firstwicket" or "lastwicket" or "duckout")
        {
            WicketBall(vBall, bID, wType, baID, cID, bOut);
            if (shownRv)
            {
                CurrentBallUpdate(RvCanCount, RvExtras);
                shownRv = false;
            }
        }
        else CheckForOverComplete();
        rebowled = true;
        rebowlStatus = 2;
    }

    /// <summary>The reward of the video: the ball is taken back and bowled again.</summary>
    public void RebowlLastBall()
    {
        if (rebowlStatus is not (-1 or 0)) return;
        PlayerPrefs.SetInt(Teams.ModeKey(RVStatus), 1);
        _watchingOfferVideo = false;
        SetPlayScale(1f);
        rebowlStatus = 1;
        rebowled = true;
        BowlingScorecard.Find()?.Hide(true);
        BattingScorecard.Find()?.Hide(true);
        var field = MatchController.Find();
        if (field is not null)
        {
            field.lastBowledBall = templastBowledBall;
            if (templastBowledBall == "overstep") field.lineFreeHit = true;
        }
        var team = Teams.Batting;
        var striker = Teams.Batsman(savedStrikerIndex)?.BatsmanList;
        var bowler = Teams.Bowler(GameController.CurrentBowlerIndex)?.BowlerList;
        string kind = RVStatus;
        bool nextBall = true;
        rvPopup?.SetActive(false);
        if (kind is "firstwicket" or "lastwicket" or "duckout")
        {
            GameController.StrikerIndex = savedStrikerIndex;
            GameController.NonStrikerIndex = savedNonStrikerIndex;
            var cameIn = Teams.Batsman(NewBatsmanIndex);
            NewBatsmanIndex = savedNewStrikerIndex;
            if (cameIn is not null) cameIn.BatsmanList.Status = "";
            SetNotOut(GameController.StrikerIndex);
            SetNotOut(GameController.NonStrikerIndex);
            // Only what the held ball added comes off: a wide or no-ball was never a ball of the over or
            // faced, and its extras come off with it.
            TakeBackBall(team, striker, bowler, removeRuns: true, counted: vBall == 1, faced: RvCanCount == 1);
            TakeBackExtras(team, bowler, RvExtras);
        }
        else if (kind == "3wides")
        {
            // The wide's runs are all extras: they come off the score, the extras and the bowler alike.
            TakeBackExtras(team, bowler, RvRunsScored);
        }
        else
        {
            GameController.StrikerIndex = savedStrikerIndex;
            GameController.NonStrikerIndex = savedNonStrikerIndex;
            if (striker is not null && (kind == "aifirstsix" || _rvBoundary))
            {
                if (RvRunsScored == 6) striker.Sixes--;
                else if (RvRunsScored == 4) striker.Fours--;
            }
            // The coins of a boundary that was taken back go with it.
            if (kind == "lastball" && _rvBoundary && RvRunsScored == 4 && CounterFour > 0) StoreCounter("CounterFour", --CounterFour);
            if (kind == "lastball" && _rvBoundary && RvRunsScored == 6 && CounterSix > 0) StoreCounter("CounterSix", --CounterSix);
            TakeBackBall(team, striker, bowler, removeRuns: true, counted: true, faced: true);
            // The re-bowled last ball must be bowled: nothing else starts it.
            nextBall = true;
        }
        if (team is not null)
            ScoreStr = team.currentMatchScores.ToString(CultureInfo.InvariantCulture) + "/" + team.currentMatchWickets.ToString(CultureInfo.InvariantCulture);
        OversStr = GetOverStr() + "(" + GameController.totalOvers.ToString(CultureInfo.InvariantCulture) + ")";
        CurrentBallUpdate(0, 0);
        field?.ResetAll();
        var chips = ScoreBoardBallList.Find();
        chips?.RemoveLastBall();
        chips?.SaveBallList();
        ScoreBoard.Find()?.UpdateScoreCard();
        RVStatus = "";
        rebowlStatus = 2;
        BattingScorecard.Find()?.UpdateScoreCard();
        BowlingScorecard.Find()?.UpdateScorecard();
        if (nextBall) CheckForOverComplete();
    }

    private static void TakeBackExtras(TeamInfo? team, BowlerInfo? bowler, int extras)
    {
        if (extras <= 0) return;
        if (team is not null)
        {
            team.currentMatchScores -= extras;
            team.currentMatchExtras -= extras;
        }
        if (bowler is not null) bowler.RunsGiven -= extras;
    }

    private static void SetNotOut(int index)
    {
        var p = Teams.Batsman(index);
        if (p is not null) p.BatsmanList.Status = "not out";
    }

    private void TakeBackBall(TeamInfo? team, BatsmenInfo? striker, BowlerInfo? bowler, bool removeRuns, bool counted, bool faced)
    {
        if (counted)
        {
            if (team is not null && currentBall >= 0 && currentBall < team.ballUpdate.Length) team.ballUpdate[currentBall] = null;
            if (team is not null) team.currentMatchBalls--;
            if (bowler is not null) bowler.BallsBowled--;
            currentBall--;
        }
        if (faced && striker is not null) striker.BallsPlayed--;
        if (!removeRuns || RvRunsScored <= 0) return;
        if (team is not null) team.currentMatchScores -= RvRunsScored;
        if (striker is not null) striker.RunsScored -= RvRunsScored;
        if (bowler is not null) bowler.RunsGiven -= RvRunsScored;
    }
}
