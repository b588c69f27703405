using System.Numerics;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// A gallery of the figures, one view each: the striker driving, the bowler running in and releasing, a
/// fielder chasing, the keeper crouched for pace behind stumps that play their clips and the umpire at the
/// bowler's end; after a few seconds the fielder, keeper, stumps and umpire go through a round of their clips. Each figure stands on
/// its own patch of ground, far enough apart that the views do not overlap.
/// </summary>
public static class FiguresScene
{
    public const string Name = "figures";

    public static readonly Color TeamA = new(0.1f, 0.28f, 0.72f);
    public static readonly Color TeamB = new(0.93f, 0.55f, 0.08f);

    public static void Build(Scene scene)
    {
        ClipLibrary clips = ClipLibrary.Current;
        var ground = MeshRenderer.Create("Ground", PrimitiveShape.Disc, new Color(0.24f, 0.5f, 0.2f));
        ground.transform.localScale = new Vector3(400f, 1f, 400f);
        // A sky dome, so every view has sky above the horizon whatever the backend clears to.
        var sky = MeshRenderer.Create("Sky", PrimitiveShape.Sphere, new Color(0.55f, 0.74f, 0.93f));
        sky.transform.localScale = new Vector3(480f, 480f, 480f);
        sky.material.unlit = true;
        sky.castShadows = false;

        var kitA = FigureKit.FromTeamColour(TeamA);
        var kitB = FigureKit.FromTeamColour(TeamB);

        // Striker at his crease, side-on, a right-hander (yaw 270: chest to the off side, -x).
        Figure batsman = FigureBuilder.Build("Batsman", FigureRole.Batsman, kitA, 1, clips);
        batsman.transform.position = new Vector3(0.3f, 0f, 9.4f);
        batsman.transform.eulerAngles = new Vector3(0f, 270f, 0f);
        batsman.SetJersey("DRAVIK", "18");
        Pitch(new Vector3(0f, 0f, 0f));

        // Bowler on another strip, from his mark 25.1 m short of the striker's stumps.
        Vector3 bowlStrip = new(60f, 0f, 0f);
        Pitch(bowlStrip);
        Figure bowler = FigureBuilder.Build("Bowler", FigureRole.Bowler, kitB, 0, clips);
        bowler.transform.position = bowlStrip + new Vector3(0.4f, 0f, -25.1f);
        bowler.SetJersey("KELVO", "7");

        Figure fielder = FigureBuilder.Build("Fielder", FigureRole.Fielder, kitB, 3, clips);
        fielder.transform.position = new Vector3(-60f, 0f, 0f);
        fielder.SetJersey("MORNE", "11");

        Figure keeper = FigureBuilder.Build("WicketKeeper", FigureRole.WicketKeeper, kitB, 2, clips);
        Vector3 keeperStrip = new(0f, 0f, 60f);
        Pitch(keeperStrip, stumpsAtStriker: false);
        Engine.Animation stumps = StumpsRig.Build("Stumps", clips);
        stumps.transform.position = keeperStrip + new Vector3(0f, 0f, 10.06f);
        keeper.transform.position = keeperStrip + new Vector3(0.2f, 0f, 11.6f);
        keeper.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        keeper.SetJersey("SAKI", "1");

        Figure umpire = FigureBuilder.Build("MainUmpire", FigureRole.Umpire, FigureKit.Umpire, 4, clips);
        Vector3 umpireStrip = new(0f, 0f, -60f);
        Pitch(umpireStrip);
        umpire.transform.position = umpireStrip + new Vector3(0f, 0f, -11.2f);

        var director = new GameObject("Gallery").AddComponent<FiguresGallery>();
        director.Setup(batsman, bowler, fielder, keeper, umpire);
        director.stumps = stumps;

        director.batsmanCam = View("BatsmanCamera", new Rect(0f, 0.45f, 0.5f, 0.55f), 34f);
        director.bowlerCam = View("BowlerCamera", new Rect(0.5f, 0.45f, 0.5f, 0.55f), 34f);
        director.fielderCam = View("FielderCamera", new Rect(0f, 0f, 0.34f, 0.45f), 32f);
        director.keeperCam = View("KeeperCamera", new Rect(0.34f, 0f, 0.33f, 0.45f), 32f);
        director.umpireCam = View("UmpireCamera", new Rect(0.67f, 0f, 0.33f, 0.45f), 32f);
        director.batsmanCam.gameObject.tag = "MainCamera";

        Label("Batsman: stance, tap, bt6StraightDrive", new Vector2(12, 10));
        Label("Bowler: Kelvo_fastPaceBowling01", new Vector2(652, 10));
        director.fielderLabel = Label("Fielder: run", new Vector2(12, 405));
        director.keeperLabel = Label("Keeper: getReady", new Vector2(447, 405));
        director.umpireLabel = Label("Umpire: IdleGetReady", new Vector2(870, 405));
    }

    private static Camera View(string name, Rect rect, float fov)
    {
        var go = new GameObject(name);
        var cam = go.AddComponent<Camera>();
        cam.rect = rect;
        cam.fieldOfView = fov;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = new Color(0.55f, 0.74f, 0.93f);
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 300f;
        return cam;
    }

    private static void Pitch(Vector3 centre, bool stumpsAtStriker = true)
    {
        var pitch = MeshRenderer.Create("Pitch", PrimitiveShape.Box, new Color(0.8f, 0.72f, 0.52f));
        pitch.transform.localScale = new Vector3(3.05f, 0.02f, 22f);
        pitch.transform.position = centre + new Vector3(0f, 0.01f, 0f);
        foreach (float z in new[] { -8.8f, 8.8f })
        {
            var crease = MeshRenderer.Create("Crease", PrimitiveShape.Box, Color.White);
            crease.transform.localScale = new Vector3(3.05f, 0.025f, 0.05f);
            crease.transform.position = centre + new Vector3(0f, 0.015f, z);
        }
        foreach (float z in stumpsAtStriker ? new[] { -10.06f, 10.06f } : new[] { -10.06f })
            for (int i = -1; i <= 1; i++)
            {
                var stump = MeshRenderer.Create("Stump", PrimitiveShape.Cylinder, new Color(0.95f, 0.92f, 0.8f));
                stump.transform.localScale = new Vector3(0.035f, 0.71f, 0.035f);
                stump.transform.position = centre + new Vector3(i * 0.11f, 0.355f, z);
            }
    }

    private static ScreenLabel Label(string text, Vector2 at)
    {
        var l = new GameObject("Label").AddComponent<ScreenLabel>();
        l.text = text;
        l.position = at;
        l.fontSize = 20f;
        l.color = new Color(0.05f, 0.05f, 0.1f);
        return l;
    }
}
