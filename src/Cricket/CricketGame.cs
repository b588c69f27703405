using Cricket.Scenes;
using Engine;

namespace Cricket;

/// <summary>The game as the hosts see it: its scenes in build order and its services.</summary>
public sealed class CricketGame : IGame
{
    public string FirstScene => GroundScene.Name;

    public void Configure(Runtime runtime)
    {
        runtime.Scenes.Register(GroundScene.Name, GroundScene.Build);
        runtime.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
        runtime.Scenes.Register(FiguresScene.Name, FiguresScene.Build);
        ScreensShowcase.Register(runtime);
    }
}
