using Cricket.Ads;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// The scene's services and screens, one object each, named after their type. The flags and kits of every
/// team in the match are drawn into their holders here (the intro cut-scene lives on the intro camera). The
/// referee comes last so that the screens it looks up on its first frame already exist.
/// </summary>
public static class StadiumServices
{
    public static void Build()
    {
        var flags = Add<FlagHolder>();
        flags.BuildFlags(GameController.TeamList);
        var kits = Add<JerseyHolder>();
        kits.BuildKits(GameController.TeamList);
        Add<NavigationBack>();

        Add<MatchController>(); Add<ScoreBoard>(); Add<ScoreBoardBallList>(); Add<AnimationScreen>();
        Add<AfterOverSummary>(); Add<GameOverScreen>(); Add<MatchSummary>(); Add<TargetScreen>();
        Add<PreviewScreen>(); Add<PauseGameScreen>(); Add<SixMeters>(); Add<ReviewSystem>();
        Add<BallSimulationManager>(); Add<BattingControls>(); Add<BowlingControls>();
        MatchScreens.Build();
        // Stand-ins for the ad and analytics services until the front end carries them across scenes.
        Add<AdManager>(); Add<AdLoadingScreen>(); Add<FirebaseAnalyticsManager>(); Add<SoundManager>();
        Add<GameMode>();
    }

    private static T Add<T>() where T : Component, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}
