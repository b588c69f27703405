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

        Add<MatchController>(); Add<AIFieldingSetupManager>(); Add<ScoreBoard>(); Add<ScoreBoardBallList>(); Add<AnimationScreen>();
        Add<AfterOverSummary>(); Add<GameOverScreen>(); Add<MatchSummary>(); Add<TargetScreen>();
        Add<PreviewScreen>(); Add<PauseGameScreen>(); Add<SixMeters>(); Add<ReviewSystem>(); Add<Cricket.Presentation.Reviews.DRS>();
        Add<Cricket.Presentation.Reviews.ReplayCaption>(); Add<Cricket.Presentation.Reviews.UltraEdgeMeter>();
        Add<BallSimulationManager>(); Add<BattingControls>(); Add<BowlingControls>();
        MatchScreens.Build();
        LoadingOverlay();
        // Stand-ins for the ad and analytics services until the front end carries them across scenes.
        Add<AdManager>(); Add<AdLoadingScreen>(); Add<FirebaseAnalyticsManager>(); Add<SoundManager>();
        Add<GameMode>();
    }

    /// <summary>The in-game loading overlay: a dark full-screen panel with a caption, hidden until a banner asks for it.</summary>
    private static void LoadingOverlay()
    {
        var screen = Add<InGameLoadingScreen>();
        Canvas canvas = UIFactory.CreateCanvas("InGameLoadingCanvas", 40);
        canvas.transform.SetParent(screen.transform, false);
        Image panel = UIFactory.Panel(canvas.transform, "Holder", new Color(0.03f, 0.05f, 0.1f, 0.92f), new System.Numerics.Vector2(0.5f, 0.5f),
            System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
        panel.rectTransform.Stretch();
        UIFactory.Label(panel.transform, "Caption", "LOADING...", 36, Color.White, TextAnchor.MiddleCenter, true).rectTransform.Stretch();
        screen.Holder = panel.gameObject;
        panel.gameObject.SetActive(false);
    }

    private static T Add<T>() where T : Component, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}
