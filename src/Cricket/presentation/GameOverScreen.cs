using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The match's end: hands over to the match summary.</summary>
public class GameOverScreen : MonoBehaviour
{
    public static GameOverScreen? Find() => Lookup.Of<GameOverScreen>();

    public virtual void Hide(bool hide)
    {
        if (hide) return;
        var referee = GameMode.Find();
        if (referee is not null) referee.action = RefereeAction.MatchOver;
        GameController.gameCompleted = true;
        PreviewScreen.Find()?.Hide(true);
        MatchSummary.Find()?.showMe();
    }
}
