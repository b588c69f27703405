/*
 * Takes the match from the end of a ball's animation to the next step, through the replay and,
 * after a wicket, the change of batsman. AnimationCompleted plays, skips or passes over the
 * replay, and ReplayCompleted then sends a wicket ball to the batsman change and another ball to
 * the over check. The change is a chain of steps delayed with Invoke: dismissed view, exit,
 * incoming record, entry. skipStatus names the replay that SkipReplay must end, and ReplayShowing
 * lets ReplayCompleted act once per replay. IntroCompleted sets up the opening pair and the cards.
 */
using Cricket.Ads;
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>
    /// Stays set after the wait has run out, so one cut scene starts the delay only once;
    /// UpdateSkipControl clears it when the scene is over.
    /// </summary>
    private Coroutine? _skipDelay;

    public void GameIsOnReplay()
    {
        StartReplayState();
        BowlingControls.Find()?.Hide(true);
        BattingControls.Find()?.Hide(true);
        PauseGameScreen.Find()?.Hide(true);
        skipStatus = "replay";
        // Starts both clocks of BlinkActionReplay: the 0.25 second blink and the 2 second wait
        // before the caption changes.
        timeOutTextBlinkTime = ReplayStartTime = Time.time;
        blinkStatus = 0;
    }

    /// <summary>A stumping replay: the control panels and the pause screen stay as they are.</summary>
    public void GameIsOnStumpingReplay()
    {
        StartReplayState();
        skipStatus = "stumpingReplay";
    }

    public void GameIsOnThirdUmpireRunoutReplay()
    {
        StartReplayState();
        BowlingControls.Find()?.Hide(true);
        BattingControls.Find()?.Hide(true);
        PauseGameScreen.Find()?.Hide(true);
        skipStatus = "thirdUmpireRunoutReplay";
    }

    private void StartReplayState()
    {
        CanPauseGame = false;
        GameController.ReplayShowing = true;
        ScoreBoard.Find()?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        ShowCaption();
    }

    private void ShowCaption()
    {
        // Without a skip button no caption is recorded either.
        if (SkipBtn is null) return;
        ActionTxt = "3rd Umpire Replay";
        actionTxtShown = true;
        SkipBtn.SetActive(true);
    }

    public void ReplayIsNotShown()
    {
        skipStatus = "replay";
        // Poses as a running replay, because ReplayCompleted returns at once when ReplayShowing is
        // false and the match would stop here.
        GameController.ReplayShowing = true;
        SkipReplay();
    }

    public void SkipReplay()
    {
        var field = MatchController.Find();
        switch (skipStatus)
        {
            case "replay":
                // With no field to end the replay, the completion step is called directly so that
                // play goes on.
                if (field is not null) field.SkipReplay();
                else ReplayCompleted();
                break;
            case "stumpingReplay": field?.SkipStumpingReplay(); break;
            case "thirdUmpireRunoutReplay": field?.SkipThirdUmpireRunoutReplay(); break;
        }
    }

    public void BlinkActionReplay()
    {
        if (Time.time - timeOutTextBlinkTime > 0.25f)
        {
            timeOutTextBlinkTime = Time.time;
            blinkStatus = blinkStatus == 0 ? 1 : 0;
        }
        if (ReplayStartTime > 0f && Time.time - ReplayStartTime > 2f)
        {
            // A negative start time makes the caption change happen once per replay.
            ReplayStartTime = -1f;
            ActionTxt = skipStatus is "stumpingReplay" or "thirdUmpireRunoutReplay" ? "3rd Umpire Replay" : "Action Replay";
        }
    }

    private void UpdateSkipControl()
    {
        bool cutScene = action is RefereeAction.Intro or RefereeAction.IncomingBatsman or RefereeAction.DismissedBatsman || (BallSimulationManager.Find()?.showingBallSimulation ?? false);
        if (cutScene)
        {
            // The assignment runs only when no delay is held, so repeated calls during one cut
            // scene do not restart the five seconds.
            _skipDelay ??= StartCoroutine(EnableSkipButtonAfterDelay(5f));
            return;
        }
        // Stops a delay still pending, which would otherwise show the button after the cut scene
        // had ended.
        if (_skipDelay is not null)
        {
            StopCoroutine(_skipDelay);
            _skipDelay = null;
        }
        // A replay that may be skipped keeps its skip control for as long as it runs.
        bool skippable = GameController.ReplayShowing && skipStatus.Length > 0 && !GameController.reviewReplay;
        SkipBtn?.SetActive(skippable);
    }

    public System.Collections.IEnumerator EnableSkipButtonAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        SkipBtn?.SetActive(true);
    }

    public void ReplayCompleted()
    {
        // Makes a second call harmless: the first one clears ReplayShowing, so the batsman change
        // or over check is not started twice.
        if (!GameController.ReplayShowing) return;
        if (SkipBtn is not null)
        {
            actionTxtShown = false;
            SkipBtn.SetActive(false);
            skipStatus = "";
        }
        GameController.ReplayShowing = false;
        ScoreBoard.Find()?.Hide(false);
        PreviewScreen.Find()?.Hide(false);
        if (IsWicketBall)
        {
            // Arcade mode skips the ad screen and the dismissed batsman's view and goes straight
            // to the exit step.
            if (GameController.PlayModeSelected == PlayMode.Arcade) batsmanExitStopped();
            else InitBatsmanInfo();
        }
        else if (ReplayCompletedCalledFromMe) CheckForOverComplete();
        // Cleared on both paths, so a later replay not begun by AnimationCompleted or
        // setReplayCompletedVariable does not trigger an over check.
        ReplayCompletedCalledFromMe = false;
    }

    public void AnimationCompleted()
    {
        SixMeters.Find()?.show(false);
        MatchController.Find()?.HideReplay();
        if (!canShowAnimation) return;
        // Set before the branches below, since ReplayIsNotShown can reach ReplayCompleted within
        // the same call and that method reads it.
        ReplayCompletedCalledFromMe = true;
        _handBackUnderWay = true;
        if (stateVar == 5 && GameController.canShowReplay)
        {
            SkipReplay();
            // Resets the state so that a later call does not take the skip branch again.
            stateVar = -1;
        }
        else if (!GameController.canShowReplay) ReplayIsNotShown();
        else
        {
            GameIsOnReplay();
            MatchController.Find()?.ShowReplay();
        }
    }

    public void setReplayCompletedVariable() => ReplayCompletedCalledFromMe = true;

    public void GameIsNotOnStumpingReplay()
    {
        // ReplayShowing is left as it was, so a later ReplayCompleted can still carry the match
        // on.
        if (SkipBtn is null) return;
        actionTxtShown = false;
        SkipBtn.SetActive(false);
        skipStatus = "";
        ScoreBoard.Find()?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        BowlingControls.Find()?.Hide(true);
        BattingControls.Find()?.Hide(true);
        PauseGameScreen.Find()?.Hide(true);
    }

    // ---- batsman change after a wicket ----

    private void InitBatsmanInfo()
    {
        CanPauseGame = false;
        // Needs batsmanOutIndex of the ball just played; NewBall sets it back to -1.
        BatsmanInfo.Find()?.UpdateRecord(GameController.BattingTeamIndex, batsmanOutIndex);
        // The view opens from the ad screen's callback, and only after a further fadeTime, so
        // nothing may assume it is up when this method returns.
        AdLoadingScreen.Show(8f, () => Invoke(nameof(ShowBatsmamInfoView), fadeTime));
    }

    public void ShowBatsmamInfoView()
    {
        ScoreBoard.Find()?.HidePause(true);
        ScoreBoard.Find()?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        BatsmanInfo.Find()?.Hide(false);
        action = RefereeAction.DismissedBatsman;
        var intro = IntroScript.Find();
        if (intro is not null) intro.initBatsmanExit();
        else batsmanExitStopped();
    }

    public void batsmanExitStopped()
    {
        action = RefereeAction.Idle;
        Invoke(nameof(stoppedExitView), fadeTime);
    }

    public void stoppedExitView()
    {
        BatsmanInfo.Find()?.Hide(true);
        // Arcade has no cards to update and no incoming batsman on this path, so the chain ends
        // here.
        if (GameController.PlayModeSelected == PlayMode.Arcade) return;
        ScoreBoard.Find()?.UpdateScoreCard();
        var battingCard = BattingScorecard.Find();
        if (battingCard is not null)
        {
            // The card is switched to the right half of a test match before the wicket is written:
            // innings 0 and 1 give 1, innings 2 and 3 give 2.
            battingCard.SelectedInnings = GameController.currentInnings < 2 ? 1 : 2;
            battingCard.UpdateWicket(batsmanOutIndex);
        }
        RefreshCards(battingCard, BowlingScorecard.Find());
        bool allOut, over;
        if (GameController.PlayModeSelected == PlayMode.SuperOver)
        {
            allOut = (Teams.Batting?.currentMatchWickets ?? 0) >= AllOutWickets(Teams.Batting, 2);
            // A super over is complete at six balls, whatever the wickets.
            over = (Teams.Batting?.currentMatchBalls ?? 0) > 5;
        }
        else
        {
            allOut = CheckForAllOut();
            over = CheckForInningsComplete();
        }
        // No one comes in once the innings is over; the over check takes control at once.
        if (allOut || over)
        {
            MatchController.Find()?.IntroCompleted();
            CheckForOverComplete();
            return;
        }
        var incoming = Teams.Batsman(NewBatsmanIndex);
        if (incoming is not null) incoming.BatsmanList.Status = "not out";
        BatsmanRecord.Find()?.UpdateRecord(GameController.BattingTeamIndex, NewBatsmanIndex);
        var intro = IntroScript.Find();
        if (intro is not null) intro.initBatsmanEntry();
        BatsmanRecord.Find()?.Show(true);
        // Without an intro the entry is timed here. With one, only the action change is scheduled,
        // and the cut scene has to call for the entry's end itself.
        if (intro is null) Invoke(nameof(batsmanEntryStopped), fadeTime);
        else Invoke(nameof(HoldRecordView), fadeTime);
    }

    /// <summary>
    /// Set a fadeTime after the entry starts; from then on the skip control treats it as a cut
    /// scene.
    /// </summary>
    public void HoldRecordView() => action = RefereeAction.IncomingBatsman;

    public void batsmanEntryStopped()
    {
        action = RefereeAction.Idle;
        Invoke(nameof(BatsmanEntryView), fadeTime);
    }

    public void BatsmanEntryView()
    {
        PreviewScreen.Find()?.Hide(false);
        BatsmanRecord.Find()?.Show(false);
        // This is the field's own IntroCompleted; the method of that name in this class would put
        // batsmen 0 and 1 back at the crease.
        MatchController.Find()?.IntroCompleted();
        CheckForOverComplete();
    }

    public void IntroCompleted()
    {
        GameController.StrikerIndex = 0;
        GameController.NonStrikerIndex = 1;
        // The second opener is the latest batsman used, so the next one in must have a higher
        // index.
        NewBatsmanIndex = 1;
        var team = Teams.Batting;
        for (int i = 0; i < 2; i++)
        {
            var p = Teams.Player(team, i);
            if (p is not null) p.BatsmanList.Status = "not out";
        }
        // Both cards are reset before ShowBattingScorecard below puts one on screen.
        BattingScorecard.Find()?.ResetBattingCard();
        var bowlingCard = BowlingScorecard.Find();
        bowlingCard?.ResetBowlingScorecard();
        bowlingCard?.OverCompleted();
        ScoreBoard.Find()?.NewOver();
        MatchController.Find()?.StopIntroFielderAnimation();
        IntroScript.Find()?.EndIntroCutScene();
        BatsmanRecord.Find()?.Show(false);
        ShowBattingScorecard();
    }

    public void ShowBowlingScorecard()
    {
        if (!isGamePaused) action = RefereeAction.BowlingCard;
        BowlingScorecard.Find()?.Hide(false);
    }

    public void HideUIMenu(bool hide)
    {
        var p = transform.localPosition;
        // Only the depth changes and the object stays active, so its frame updates go on while the
        // menu is hidden.
        transform.localPosition = new System.Numerics.Vector3(p.X, p.Y, hide ? -10f : 1f);
    }
}
