/*
 * Moves the match between deliveries: puts up the cards at an innings start or over break, then
 * goes on to the next ball or closes the innings. ShowScoreCard is the fork: with inningsCompleted
 * false it rebuilds the fielder list and calls BowlNextBall, otherwise it ends the match, starts
 * the next test innings or shows the target. BowlNextBall clears the input state and runs NewBall
 * and SetGameDatas before the field bowls, so hands and bowler type are ready. Shared match state
 * sits in GameController; action and bowlingControl tell the tap handling which step is on.
 */
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    public void ShowBattingScorecard() => ShowCardsBetweenBalls(superOverAlwaysBowling: false);

    /// <summary>
    /// The cards at an innings start or between overs. In the super over the bowling card stands in for
    /// the batting card (always from the new-over step, only when bowling from the innings start).
    /// </summary>
    private void ShowCardsBetweenBalls(bool superOverAlwaysBowling)
    {
        EnableDeviceBack();
        MatchController.Find()?.ShowPreviewCamera(false);
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.Arcade) return;
        // While the game is paused the action is left alone, so the card does not change which
        // step a later tap acts on.
        if (!isGamePaused) action = RefereeAction.BattingCard;
        PauseGameScreen.Find()?.Hide(true);
        CanPauseGame = false;
        if (MatchController.Find() is { } field) field.slipShot = false;

        if (mode == PlayMode.SuperOver && (superOverAlwaysBowling || GameController.SuperOverMode == "bowl"))
        {
            var bowlingCard = BowlingScorecard.Find();
            bowlingCard?.Hide(false);
            bowlingCard?.UpdateScorecard();
            return;
        }
        var team = Teams.Batting;
        // The short over summary needs a mode below SuperOver, at least one ball bowled and an
        // innings still running. A match entered from the main menu gets the full batting card
        // once instead; showing that card clears fromMainMenu, so the next over break can use the
        // summary.
        if (mode < PlayMode.SuperOver && (team?.currentMatchBalls ?? 0) > 0 && !inningsCompleted && !fromMainMenu)
        {
            AfterOverSummary.Find()?.ShowMe();
            return;
        }
        PauseGameScreen.Find()?.ShowBG(true);
        var card = BattingScorecard.Find();
        card?.Hide(false);
        card?.UpdateScoreCard();
        fromMainMenu = false;
    }

    public void ShowScoreCard()
    {
        action = RefereeAction.Idle;
        if (!inningsCompleted)
        {
            // SetFielders reads CurrentBowlerIndex, so the bowler of the coming ball must be
            // chosen before this point.
            SetFielders();
            isGamePaused = false;
            var field = MatchController.Find();
            if (field is not null)
            {
                field.CanShowCountDown = false;
                field.GameIsPaused(false);
            }
            BowlingScorecard.Find()?.ContinueSelected();
            ScoreBoard.Find()?.UpdateScoreCard();
            BowlNextBall();
            return;
        }
        CanPauseGame = false;
        ScoreBoard.Find()?.HidePause(false);
        int mode = GameController.PlayModeSelected;
        HideMatchControls();
        // Innings count from 0, so outside a test match any finished innings but the first ends
        // the game.
        if (GameController.currentInnings != 0 && mode != PlayMode.TestMatch)
        {
            GameController.gameCompleted = true;
            return;
        }
        if (mode == PlayMode.TestMatch)
        {
            // A test match has no target screen between its innings: the next innings starts at once.
            StartNextTestInnings();
            return;
        }
        // With the "facebook" store value no target screen opens and action stays Idle.
        if (GameController.STORE != "facebook")
        {
            Log.Info("Showing Target Screen");
            TargetScreen.Find()?.Hide(false);
            action = RefereeAction.TargetScreen;
        }
    }

    private static void HideMatchControls()
    {
        ScoreBoard.Find()?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        BowlingControls.Find()?.Hide(true);
        BattingControls.Find()?.Hide(true);
    }

    /// <summary>Mode 7: the side that fielded bats next.</summary>
    private void StartNextTestInnings()
    {
        int next = GameController.currentInnings + 1;
        // A test match has innings 0 to 3; after the last one nothing is changed here.
        if (next > 3) return;
        int me = GameController.myTeamIndex, opp = GameController.opponentTeamIndex;
        bool userBattedLast = GameController.BattingTeamIndex == me;
        GameController.BattingTeamIndex = userBattedLast ? opp : me;
        GameController.BowlingTeamIndex = userBattedLast ? me : opp;
        // The per-innings team arrays may be shorter than four entries, so each is written only
        // where the index fits.
        if (next < GameController.BattingTeam.Length) GameController.BattingTeam[next] = GameController.BattingTeamIndex;
        if (next < GameController.BowlingTeam.Length) GameController.BowlingTeam[next] = GameController.BowlingTeamIndex;
        GameController.currentInnings = next;
        // Runs last, when the new innings number and the swapped sides are already in place.
        ResetVariables();
    }

    /// <summary>
    /// Keeper first, the other players in squad order, the bowler last. A squad that is short (or whose
    /// keeper is bowling) still gives eleven valid entries: gaps repeat the keeper.
    /// </summary>
    public void SetFielders()
    {
        var team = Teams.Bowling;
        var fielders = new int[11];
        int keeper = team?.KeeperIndex ?? 0;
        int bowler = GameController.CurrentBowlerIndex;
        int count = Teams.Count(team);
        // A keeper index outside the squad falls back to player 0, so slot 0 always gets a usable
        // number.
        if (keeper < 0 || keeper >= count) keeper = 0;
        fielders[0] = keeper;
        int n = 1;
        // Stopping at 10 keeps the last slot free for the bowler. With eleven players, keeper 6
        // and bowler 9, slots 1 to 9 take 0, 1, 2, 3, 4, 5, 7, 8 and 10. If the keeper bowls he
        // holds slots 0 and 10, and the last of the ten others is left out.
        for (int p = 0; p < count && n < 10; p++)
            if (p != keeper && p != bowler) fielders[n++] = p;
        if (n < 10) Log.Warn("Bowling side has " + count + " players; fielder list padded with the keeper");
        // With eight players, keeper 0 and bowler 7, players 1 to 6 fill slots 1 to 6 and the
        // keeper fills 7 to 9.
        for (; n < 10; n++) fielders[n] = keeper;
        fielders[10] = bowler;
        GameController.FieldersArray = fielders;
    }

    public void BowlNextBall()
    {
        canShowAnimation = true;
        // Keeps who was at the crease before the delivery, since the live indices can change once
        // the ball is played.
        savedStrikerIndex = GameController.StrikerIndex;
        savedNonStrikerIndex = GameController.NonStrikerIndex;
        savedNewStrikerIndex = NewBatsmanIndex;
        NewTouch = false;
        // A zero prevMousePos means "no earlier point" to DetectBatsmanMoveMouse; without this
        // reset the first drag of the new ball would be measured from the last one.
        TouchInitPos = TouchEndPos = prevMousePos = default;
        selectedAngle = 0f;
        shotCompleted = false;
        // Gestures stay unread until EnableMovement sets 10 for the side-step and
        // EnableShotSelection sets 11 for the swipe.
        userAction = -1;
        NewBall();
        SetGameDatas();
        var field = MatchController.Find();
        if (Teams.UserBats) field?.BowlNextBall("user", "computer");
        else field?.BowlNextBall("computer", "user");
        BattingControls.Find()?.LoftMeterFill(GameController.StrikerIndex);
        GameController.fielderPrevIndex = GameController.fielderChangeIndex;
    }

    public void NewBall()
    {
        MatchController.Find()?.ClearTrace();
        // Must come before IsWicketBall is cleared: the hat-trick flag survives only when the ball
        // just finished took a wicket.
        if (!IsWicketBall) GameController.HattrickBall = false;
        IsWicketBall = false;
        batsmanOutIndex = -1;
        shotCompleted = false;
        ScoreBoard.Find()?.Hide(false);
        PreviewScreen.Find()?.Hide(false);
    }

    public void SetGameDatas()
    {
        var striker = Teams.Batsman(GameController.StrikerIndex);
        var bowler = Teams.Bowler(GameController.CurrentBowlerIndex);
        // A missing player or a hand other than "L" or "R" keeps the value of the ball before.
        GameController.StrikerHand = HandText(striker?.BatsmanList.BattingHand) ?? GameController.StrikerHand;
        GameController.BowlerHand = HandText(bowler?.BowlerList.BowlingHand) ?? GameController.BowlerHand;
        switch (GameController.PlayModeSelected)
        {
            case PlayMode.SuperOver:
                // When the user bats, odd levels draw a random type and even ones use 0: level 3
                // draws, level 4 does not. When he bowls, the type already set stands.
                if (GameController.SuperOverMode == "bat")
                    GameController.BowlerType = GameController.LevelId % 2 == 1 ? Engine.Random.Range(1, 3) : 0;
                break;
            case PlayMode.SuperChase:
                GameController.BowlerType = Engine.Random.Range(0, 3);
                break;
            default:
                string rank = bowler?.BowlerList.bowlingRank ?? "";
                // The invariant culture makes the parse independent of the device's language
                // settings. A missing bowler ends in the warning too, and the previous type stays
                // in force.
                if (int.TryParse(rank, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int type))
                    GameController.BowlerType = type;
                else
                    Log.Warn("Bowler has no readable bowling type \"" + rank + "\"; keeping type " + GameController.BowlerType);
                break;
        }
    }

    private static string? HandText(string? hand) => hand switch { "L" => "left", "R" => "right", _ => null };

    public void ShowBowlingInterface(bool boolean)
    {
        if (gameQuit) return;
        var board = ScoreBoard.Find();
        if (boolean)
        {
            // Zero restarts the bowling steps; only while it is 0 does the A key change the swing.
            if (Teams.UserBowls) bowlingControl = 0;
            action = RefereeAction.BowlingControls;
            board?.HideStrip(false);
            board?.BowlerToBatsman();
            var controls = BowlingControls.Find();
            controls?.Hide(false);
            controls?.ActivateBowlingControls();
            if (Teams.UserBowls) PreviewScreen.Find()?.hideBtns(true);
            return;
        }
        action = RefereeAction.Idle;
        // Only the second innings, index 1, has the target on the strip; in the others the strip
        // is hidden.
        if (GameController.currentInnings == 1)
        {
            board?.HideStrip(false);
            board?.TargetToWin();
        }
        else board?.HideStrip(true);
        BowlingControls.Find()?.Hide(true);
    }

    public void speedLocked()
    {
        MatchController.Find()?.BlockBowlerSideChange();
        // Brings back the preview buttons that ShowBowlingInterface hid while the user was setting
        // up the ball.
        PreviewScreen.Find()?.hideBtns(false);
    }

    public void SendBowlingDatasToGame()
    {
        // From 2 on, a screen tap during the bowling step sets the time scale back to normal.
        bowlingControl = 2;
        MatchController.Find()?.StartBowling();
    }

    public void EnableShot(bool boolean)
    {
        // When the computer bats or a replay runs, even action stays untouched, so callers need
        // not check first.
        if (!Teams.UserBats || GameController.ReplayShowing) return;
        var controls = BattingControls.Find();
        controls?.Hide(false);
        controls?.EnableShot(boolean);
        action = boolean ? RefereeAction.ShotButtons : RefereeAction.Idle;
    }

    public void PlayGameSound(string SoundType)
    {
        if (gameQuit) return;
        GameController.sndController?.PlayGameSnd(SoundType);
    }

    public void PlayComentary(string ComentaryType, float delay)
    {
        if (gameQuit) return;
        GameController.sndController?.PlayCommentarySnd(ComentaryType, delay);
    }
}
