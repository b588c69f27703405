using System.Numerics;
using Cricket.Presentation.Cameras;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// The cameras of the field. Only the main camera starts on, behind a fast bowler's arm at its zoom-out
/// pose; the others wait at a broadcast pose until the match or the presentation switches them on. The
/// umpire and intro cameras hang below their pivots; the preview camera draws the field map into its corner.
/// </summary>
public static class StadiumCameras
{
    public static readonly Vector3 MainZoomOut = new(0f, 6.8f, -60f);
    public static readonly Vector3 FastZoomOut = new(0f, 6.8f, -68f);
    public static readonly Vector3 MainZoomIn = new(0f, 6.8f, -45f);
    public static readonly Vector3 MainRotation = new(7.5f, 0f, 0f);
    public const float MainFieldOfView = 10f, SideFieldOfView = 50f;
    /// <summary>The field preview's map panel (300 units square, 16 in from the top left of a 1280 x 720 canvas), so the top view draws inside it.</summary>
    public static readonly Rect PreviewViewport = new(16f / 1280f, (720f - 16f - 300f) / 720f, 300f / 1280f, 300f / 720f);

    /// <summary>Every camera the scene holds, by object name.</summary>
    public static readonly string[] Names =
    {
        "mainCamera", "rightSideCamera", "leftSideCamera", "leftLineCamera", "rightLineCamera",
        "rightSideBoundaryCamera", "leftSideBoundaryCamera", "umpireCamera", "introCamera", "replayCamera",
        "ultraMotionCamera", "closeUpCamera", "previewCamera", "DRSCamera", "IrCam", "SideCam", "standbyCam",
    };

    public static void Build()
    {
        Camera main = Make("mainCamera", FastZoomOut, MainRotation, MainFieldOfView, true);
        main.gameObject.tag = "MainCamera";
        main.farClipPlane = 500f;

        // Side cameras square of the pitch; the right one stands on the -x side and looks across at +x.
        Make("rightSideCamera", new Vector3(-28f, 7.5f, 0f), new Vector3(12f, 90f, 0f), SideFieldOfView);
        Make("leftSideCamera", new Vector3(28f, 7.5f, 0f), new Vector3(12f, 270f, 0f), SideFieldOfView);
        Make("leftLineCamera", new Vector3(40f, 6f, -20f), new Vector3(10f, 300f, 0f), 40f);
        Make("rightLineCamera", new Vector3(-40f, 6f, -20f), new Vector3(10f, 60f, 0f), 40f);
        Make("rightSideBoundaryCamera", new Vector3(-62f, 4f, 30f), new Vector3(8f, 120f, 0f), 45f);
        Make("leftSideBoundaryCamera", new Vector3(62f, 4f, 30f), new Vector3(8f, 240f, 0f), 45f);

        // The umpire camera waits in front of the main umpire, looking back at him.
        Transform umpirePivot = new GameObject("umpireCameraPivot").transform;
        Make("umpireCamera", new Vector3(0f, 2f, -11f), new Vector3(10f, 180f, 0f), 40f, parent: umpirePivot);
        // The intro camera starts at the third umpire's view of the big screen.
        Transform introPivot = new GameObject("introCameraPivot").transform;
        Camera intro = Make("introCamera", new Vector3(-76f, 17f, -3.8f), new Vector3(15f, -90f, 0f), 40f, parent: introPivot);
        // The cut-scene runs on the intro camera, whose own clip player moves it.
        intro.gameObject.AddComponent<Engine.Animation>();
        intro.gameObject.AddComponent<Cricket.Presentation.IntroScript>();

        Make("replayCamera", new Vector3(10f, 5f, 0f), new Vector3(20f, 270f, 0f), 45f);
        Make("ultraMotionCamera", new Vector3(3f, 1.6f, 13f), new Vector3(5f, 225f, 0f), 35f);
        Make("closeUpCamera", new Vector3(-1.5f, 1.7f, 6.5f), new Vector3(8f, 160f, 0f), 30f);

        Camera preview = Make("previewCamera", new Vector3(0f, 170f, 0f), new Vector3(90f, 0f, 0f), 50f);
        preview.rect = PreviewViewport;
        preview.depth = 2f;
        preview.clearFlags = CameraClearFlags.SolidColor;
        preview.backgroundColor = new Color(0.16f, 0.32f, 0.14f);
        // The map shows the field only: no stands or crowd, which would cost most of its drawing.
        preview.cullingMask = ~(1 << StadiumStands.StandsLayer);
        // The panel framing the preview; empty until the field-preview screen draws into it.
        new GameObject("previewPanel");

        // Review rigs: ball tracking from behind the bowler, and the edge camera square of the striker's bat.
        Make("DRSCamera", new Vector3(0f, 3.2f, -16f), new Vector3(6f, 0f, 0f), 28f);
        Transform edgeRig = new GameObject("UltraEdgeCam").transform;
        Make("IrCam", new Vector3(-3.5f, 1.1f, 9.3f), new Vector3(5f, 90f, 0f), 25f, parent: edgeRig);
        Make("SideCam", new Vector3(3.5f, 1.1f, 9.3f), new Vector3(5f, 270f, 0f), 25f, parent: edgeRig);

        // The stand-by view circles the ground behind the full-screen overlays, turned by its pivot.
        Transform standbyPivot = new GameObject("standbyCamPivot").transform;
        Make("standbyCam", new Vector3(0f, 28f, -95f), new Vector3(14f, 0f, 0f), 50f, parent: standbyPivot);

        AddBroadcastRigs(main, standbyPivot);
    }

    /// <summary>
    /// The broadcast's camera work: the main camera's views, the two boundary-line rigs (each standing in for
    /// the side camera its shots cut to) with their line cameras, the line cameras' focus, the replay chase and
    /// the stand-by turn. Everything tracks the live ball.
    /// </summary>
    private static void AddBroadcastRigs(Camera main, Transform standbyPivot)
    {
        Camera Cam(string name) => GameObject.Find(name)!.GetComponent<Camera>()!;
        Transform? ball = GameObject.Find("ball")?.transform;
        GameObject? batsman = GameObject.Find("batsman");

        var views = main.gameObject.AddComponent<MainCameraViews>();
        views.mainCamera = main;
        views.rightSideCamera = Cam("rightSideCamera");
        views.leftSideCamera = Cam("leftSideCamera");
        views.umpireCamera = Cam("umpireCamera");
        views.introCamera = Cam("introCamera");
        views.replayCamera = Cam("replayCamera");
        views.rightSideBoundaryCamera = Cam("rightSideBoundaryCamera");
        views.leftSideBoundaryCamera = Cam("leftSideBoundaryCamera");
        views.ultraMotionCamera = Cam("ultraMotionCamera");
        views.previewCamera = Cam("previewCamera");
        views.mainCameraZoomOutPosition = MainZoomOut;
        views.fastBowlerZoomOutPosition = FastZoomOut;
        views.mainCameraZoomInPosition = MainZoomIn;
        views.mainCameraInitRotation = MainRotation;
        views.mainCameraFieldOfView = MainFieldOfView;
        views.ballTransform = ball;
        views.ballRayCastReferenceGOTransform = ball;
        views.batsmanTransform = batsman?.transform;
        views.batsmanRefPoint = GameObject.Find("batsmanRefPoint")?.transform;
        views.batsmanAnimationComponent = batsman?.GetComponent<Engine.Animation>();
        views.mainUmpireAnimationComponent = GameObject.Find("mainUmpire")?.GetComponent<Engine.Animation>();
        views.sideUmpireAnimationComponent = GameObject.Find("sideUmpire")?.GetComponent<Engine.Animation>();

        Camera leftLine = Cam("leftLineCamera"), rightLine = Cam("rightLineCamera");
        var leftLook = leftLine.gameObject.AddComponent<CustomSmoothLookAt>();
        leftLook.target = ball;
        var rightLook = rightLine.gameObject.AddComponent<SmoothLookAtTwo>();
        rightLook.target = ball;
        foreach (Camera line in new[] { leftLine, rightLine })
        {
            var focus = line.gameObject.AddComponent<AutoFocus>();
            focus.cam = line;
            focus.ball = ball;
            focus.centerPoint = GameObject.Find("Outfield")?.transform;
        }

        // Shots from 90 to 270 degrees cut to the left side camera but are picked up by the right rig.
        var leftRig = Cam("leftSideBoundaryCamera").gameObject.AddComponent<LeftFovLerp>();
        leftRig.BLC = Cam("leftSideBoundaryCamera");
        leftRig.mainCam = Cam("rightSideCamera");
        leftRig.target = ball;
        leftRig.lineCamera = leftLook;
        var rightRig = Cam("rightSideBoundaryCamera").gameObject.AddComponent<RightFovLerp>();
        rightRig.BLC = Cam("rightSideBoundaryCamera");
        rightRig.mainCam = Cam("leftSideCamera");
        rightRig.target = ball;

        var chase = Cam("replayCamera").gameObject.AddComponent<ReplaySmoothFollow>();
        chase.target = ball;
        chase.enabled = false;

        Cam("DRSCamera").gameObject.AddComponent<DRSCameraScript>();

        var standby = standbyPivot.gameObject.AddComponent<StandbyCam>();
        standby.standbyCam = Cam("standbyCam");
        standby.standbyCamPivot = standbyPivot;
    }

    private static Camera Make(string name, Vector3 at, Vector3 euler, float fov, bool on = false, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = at;
        go.transform.eulerAngles = euler;
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        cam.nearClipPlane = 0.2f;
        cam.farClipPlane = 500f;
        cam.backgroundColor = StadiumLook.Sky;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.enabled = on;
        return cam;
    }
}
