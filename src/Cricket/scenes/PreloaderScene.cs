using Cricket.Frontend;
using Engine;

namespace Cricket.Scenes;

/// <summary>The second scene: first-run defaults and the installation popup, then "MainMenu".</summary>
public static class PreloaderScene
{
    public const string Name = "Preloader";

    public static void Build(Scene scene)
    {
        MenuServices.Camera();
        MenuServices.Persistent();
        MenuServices.Add<Core.NavigationBack>();
        MenuServices.Add<PreloaderHandler>();
    }
}
