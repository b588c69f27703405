using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// The screens of the match scene: the referee's scorecards and batsman cards, and the presentation's
/// overlays (scoreboard, six meter, banners, over summary, field preview, target, pause with its
/// countdown and quit popup, summary, result and the failed-tournament message). A screen the scene
/// already holds is not added twice.
/// </summary>
public static class MatchScreens
{
    public static void Build()
    {
        var batting = new GameObject("BattingScorecard");
        batting.AddComponent<BattingScorecard>();
        batting.AddComponent<BattingScorecardView>();

        var bowling = new GameObject("BowlingScorecard");
        bowling.AddComponent<BowlingScorecard>();
        bowling.AddComponent<BowlingScorecardView>();

        var cards = new GameObject("BatsmanCards");
        cards.AddComponent<BatsmanInfo>();
        cards.AddComponent<BatsmanRecord>();
        cards.AddComponent<BatsmanCardsView>();

        Ensure<NavigationBack>();
        Ensure<ScoreBoardBallList>();
        Ensure<ScoreBoard>();
        Ensure<SixMeters>();
        Ensure<PreviewScreen>();
        Ensure<BoundaryAnimation>();
        Ensure<AnimationScreen>();
        Ensure<AfterOverSummary>();
        Ensure<TargetScreen>();
        Ensure<PauseGameScreen>();
        Ensure<PauseCountdown>();
        Ensure<QuitConfirm>();
        Ensure<MatchSummary>();
        Ensure<GameOverScreen>();
        Ensure<GameOverDisplay>();
        Ensure<TournamentFailedPopUp>();
        Ensure<RebowlOfferPopup>();
        Ensure<Cricket.Frontend.SettingsPanel>();
    }

    private static void Ensure<T>() where T : Component, new()
    {
        if (EngineObject.FindObjectOfType<T>() is null) new GameObject(typeof(T).Name).AddComponent<T>();
    }
}
