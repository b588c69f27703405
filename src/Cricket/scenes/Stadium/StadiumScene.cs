using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// The match scene. Built in layers: a quick-play match when no caller has set one up, the ground and its
/// stands, the field-set markers, the other markers, the figures placed at the first field set, the cameras,
/// and last the screens and services, so the referee finds everything on its first frame.
/// </summary>
public static class StadiumScene
{
    public const string Name = "Stadium";

    public static void Build(Scene scene)
    {
        QuickPlaySetup.EnsureMatch();
        StadiumLook.Apply();
        StadiumGround.Build();
        StadiumStands.Build();
        FieldSetMarkers.Build();
        StadiumMarkers.Build();
        StadiumFigures.Build();
        StadiumCameras.Build();
        StadiumServices.Build();
    }
}
