using Cricket.Ads;
using Cricket.Core;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// The services every front-end scene needs. Those that live across scene loads (ads, analytics, consent,
/// sound) are made only when no earlier scene made them, so a return to the menu does not double them.
/// </summary>
public static class MenuServices
{
    public static void Camera()
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.AddComponent<Camera>().backgroundColor = new Color(0.04f, 0.07f, 0.14f);
    }

    public static void Persistent()
    {
        if (AdManager.instance == null) Add<AdManager>();
        if (FirebaseAnalyticsManager.instance == null) Add<FirebaseAnalyticsManager>();
        if (EngineObject.FindObjectOfType<GDPRScript>(includeInactive: true) is null) DontDestroy(Add<GDPRScript>());
        if (GameController.sndController == null) Add<SoundManager>();
    }

    private static void DontDestroy(Component c) => EngineObject.DontDestroyOnLoad(c.gameObject);

    public static T Add<T>() where T : Component, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}
