using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    public const string MainMenuScene = "MainMenu";

    /// <summary>
    /// Pauses (true) or resumes (false): the pause hides the match screens and shows the pause menu; the
    /// resume puts back the screens of the current screen state. Nothing happens in arcade play.
    /// </summary>
    public void GamePaused(bool pause)
    {
        if (GameController.PlayModeSelected == PlayMode.Arcade) return;
        var field = MatchController.Find();
        var board = ScoreBoard.Find();
        var preview = PreviewScreen.Find();
        var bowlingPanel = BowlingControls.Find();
        var battingPanel = BattingControls.Find();
        if (pause)
        {
            CanPauseGame = false;
            CanResumeGame = true;
            BatsmanRecord.instance?.Show(false);
            BoundaryAnimation.Find()?.HideMe();
            BatsmanInfo.instance?.Hide(true);
            board?.Hide(true);
            preview?.Hide(true);
            bowlingPanel?.Hide(true);
            battingPanel?.Hide(true);
            var menu = PauseGameScreen.Find();
            if (menu is not null && !menu.MenuPageShown) menu.Hide(false);
            menu?.ShowNeed(GameController.currentInnings == 1);
            board?.HidePause(true);
            isGamePaused = true;
            field?.GameIsPaused(true);
            return;
        }
        isGamePaused = false;
        field?.GameIsPaused(false);
        if (gameQuit) return;
        CanPauseGame = true;
        BoundaryAnimation.Find()?.HideMe();
        if (action == RefereeAction.IncomingBatsman)
        {
            BatsmanRecord.instance?.Show(true);
            SkipBtn?.SetActive(true);
        }
        else if (action == RefereeAction.DismissedBatsman)
        {
            BatsmanInfo.instance?.Hide(false);
            SkipBtn?.SetActive(true);
        }
        switch (action)
        {
            case RefereeAction.BowlingControls:
                bowlingPanel?.Hide(false);
                board?.Hide(false);
                preview?.Hide(false);
                break;
            case RefereeAction.RunButton:
            case RefereeAction.Idle:
                board?.Hide(false);
                preview?.Hide(false);
                break;
            case RefereeAction.ShotButtons:
                preview?.Hide(false);
                bowlingPanel?.Hide(false);
                battingPanel?.Hide(false);
                board?.Hide(false);
                break;
        }
    }

    /// <summary>Leaves the match: resumes only to tear down, resets the field choice, then the menu (or the failed-tournament message).</summary>
    public void GameQuitted()
    {
        gameQuit = true;
        GameController.isQuit = true;
        GamePaused(false);
        // Nothing resumes play once the match is being left; the menu must not inherit a stopped clock.
        Time.timeScale = 1f;
        var field = MatchController.Find();
        if (field is not null) field.fieldRestriction = true;
        GameController.fielderChangeIndex = 1;
        GameController.computerFielderChangeIndex = 0;
        GameController.sndController?.RemoveGameSounds();
        GameController.SceneIsLoading = true;
        if (GameController.PlayModeSelected == PlayMode.Arcade)
        {
            GameController.screenToDisplay = "landingPage";
            var back = NavigationBack.instance;
            if (back is not null) back.deviceBack = null;
            return;
        }
        var failed = TournamentFailedPopUp.Find();
        if (failed is not null && failed.showMe) failed.ShowMe();
        else LoadMainMenuScene();
    }

    /// <summary>Back to the menu scene; while no menu scene is in the game the match stays loaded and the log says so.</summary>
    public void LoadMainMenuScene()
    {
        Cricket.Ads.FirebaseAnalyticsManager.instance?.LogEvent("GamePlay:Exit");
        var back = NavigationBack.instance;
        if (back is not null) back.deviceBack = null;
        if (Runtime.HasCurrent && Runtime.Current.Scenes.IsRegistered(MainMenuScene)) SceneManager.LoadScene(MainMenuScene);
        else
        {
            GameController.SceneIsLoading = false;
            Log.Warn("No \"" + MainMenuScene + "\" scene to return to; the match scene stays");
        }
    }

    /// <summary>A page of the pause menu (a scorecard) is open.</summary>
    public void GamePauseMenuSelected() => CanResumeGame = false;

    /// <summary>Back to the pause menu from one of its pages.</summary>
    public void AgainToGamePauseScreen()
    {
        CanResumeGame = true;
        isGamePaused = true;
        var menu = PauseGameScreen.Find();
        if (menu is not null && !menu.MenuPageShown) menu.Hide(false);
    }
}
