using System.Numerics;
using Cricket.Frontend;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// The first scene of the build: the title card and the start-up object, which after 8 seconds shows the
/// update panel or moves on to the preloader (the next scene in build order).
/// </summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static void Build(Scene scene)
    {
        MenuServices.Camera();
        Canvas canvas = UIFactory.CreateCanvas("Startup Canvas", 0);
        Image bg = UIFactory.Image(canvas.transform, "Background", MenuStyle.Backdrop, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        bg.rectTransform.Stretch();
        StartupScreen.Splash(bg.transform, "STARTING UP...");
        MenuServices.Persistent();
        if (AdsIntegration.created) return;
        var go = new GameObject(nameof(AdsIntegration));
        go.SetActive(false);
        var startup = go.AddComponent<AdsIntegration>();
        startup.UpdateGamePanel = StartupScreen.UpdatePanel(canvas.transform, startup);
        go.SetActive(true);
    }
}
