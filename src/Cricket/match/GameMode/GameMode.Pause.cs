using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>Pauses (true) or resumes (false) the match from the pause menu or the application pause.</summary>
    public void GamePaused(bool pause)
    {
        isGamePaused = pause;
        MatchController.Find()?.GameIsPaused(pause);
        if (pause) PauseGameScreen.Find()?.Hide(false);
        else PauseGameScreen.Find()?.Hide(true);
    }

    /// <summary>Back to the pause menu after a card opened from it.</summary>
    public void AgainToGamePauseScreen()
    {
        isGamePaused = true;
        PauseGameScreen.Find()?.Hide(false);
    }
}
