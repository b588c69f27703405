using Cricket.Scenes;
using Cricket.Scenes.Stadium;
using Engine;

namespace Cricket;

/// <summary>The game as the hosts see it: its scenes in build order and its services.</summary>
public sealed class CricketGame : IGame
{
    /// <summary>The game's name: its data folder ($XDG_DATA_HOME/Cricket) and window title.</summary>
    public const string Name = "Cricket";

    /// <summary>Environment variable that puts the data folder elsewhere (tests, CI).</summary>
    public const string DataDirVariable = "CRICKET_DATA_DIR";

    public string FirstScene => StartupScene.Name;

    /// <summary>Host options carrying the game's name and data-folder variable; callers fill in the rest.</summary>
    public static HostOptions NewHostOptions() => new() { GameName = Name, DataDirVariable = DataDirVariable };

    public void Configure(Runtime runtime)
    {
        // Build order: the start-up scene loads the next one in order, the preloader.
        runtime.Scenes.Register(StartupScene.Name, StartupScene.Build);
        runtime.Scenes.Register(PreloaderScene.Name, PreloaderScene.Build);
        runtime.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        runtime.Scenes.Register(StadiumScene.Name, StadiumScene.Build);
        runtime.Scenes.Register(GroundScene.Name, GroundScene.Build);
        runtime.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
        runtime.Scenes.Register(FiguresScene.Name, FiguresScene.Build);
        runtime.Scenes.Register(AdsScene.Name, AdsScene.Build);
        runtime.Scenes.Register(AdsScene.InterstitialName, AdsScene.BuildInterstitial);
        runtime.Scenes.Register(AdsScene.RewardedName, AdsScene.BuildRewarded);
        ScreensShowcase.Register(runtime);
        StoreScene.Register(runtime.Scenes);
        FrontEndShowcase.Register(runtime.Scenes);
        LeagueScene.Register(runtime.Scenes);
        CupScene.Register(runtime.Scenes);
        CeremonyScene.Register(runtime);
        ReviewsShowcase.Register(runtime.Scenes);
    }
}
