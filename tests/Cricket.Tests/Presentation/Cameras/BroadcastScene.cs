using Cricket.Core;
using Cricket.Scenes.Stadium;
using Engine;

namespace Cricket.Tests.Presentation.Cameras;

/// <summary>The shipped match scene opened for a camera test, with a driver that calls a camera step each frame.</summary>
internal static class BroadcastScene
{
    public static HeadlessHost Open()
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        var host = HeadlessHost.ForTests(new CricketGame(), 3, StadiumScene.Name);
        host.RunFrames(5);
        return host;
    }

    public static void Close(HeadlessHost host)
    {
        Time.timeScale = 1f;
        host.Dispose();
        GameController.ResetToDefaults();
    }

    public static Camera Cam(string name) => GameObject.Find(name)!.GetComponent<Camera>()!;

    public static Transform Ball => GameObject.Find("ball")!.transform;

    /// <summary>Runs <paramref name="step"/> once a frame, as the controller's per-ball switch does.</summary>
    public static EachFrame Every(Action step)
    {
        var driver = new GameObject("cameraTestDriver").AddComponent<EachFrame>();
        driver.step = step;
        return driver;
    }
}

internal sealed class EachFrame : MonoBehaviour
{
    public Action? step;

    protected override void Update() => step?.Invoke();
}
