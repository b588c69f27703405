using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// The main camera's own work over a ball, kept beside the camera for the match controller to call: the
/// zoom-out pose for the bowler's type and the zoom in at the run-up, the rising view after a shot with its
/// cut to a side camera, the zoom to the umpire, the per-ball camera reset, and (in the Celebration file) the
/// fifty and hundred celebration. The controller writes the ball's state fields below as the ball goes on.
/// Files: this one the poses and the live-ball view; MainCameraViews.Celebration.cs the slow-motion camera.
/// </summary>
public sealed partial class MainCameraViews : GenericSingleton<MainCameraViews>
{
    // ---- cameras (set by the scene) ----
    public Camera? mainCamera, rightSideCamera, leftSideCamera, umpireCamera, introCamera, replayCamera;
    public Camera? rightSideBoundaryCamera, leftSideBoundaryCamera, ultraMotionCamera, previewCamera;

    // ---- poses ----
    public Vector3 mainCameraZoomOutPosition = new(0f, 6.8f, -60f);
    public Vector3 fastBowlerZoomOutPosition = new(0f, 6.8f, -68f);
    public Vector3 mainCameraZoomInPosition = new(0f, 6.8f, -45f);
    public Vector3 mainCameraInitRotation = new(7.5f, 0f, 0f);
    public float mainCameraFieldOfView = 10f;
    public static readonly Vector3 RightSideCameraSpot = new(-28f, 7.5f, 0f), LeftSideCameraSpot = new(28f, 7.5f, 0f);
    public const float SideCameraFieldOfView = 50f;
    public Vector3 groundCenterPoint = Vector3.Zero;

    // ---- the ball, as the controller reports it ----
    public Transform? ballTransform;
    public Transform? ballRayCastReferenceGOTransform;
    /// <summary>"bowling" while the delivery is unplayed, "shotSuccess" once the bat met it, "bowled".</summary>
    public string ballStatus = "";
    public float ballAngle;
    public bool ballPickedByFielder, ballOnboundaryLine, limitReplayCameraHeight, thirdUmpireRunoutReplaySkipped;
    public int ballNoOfBounce;

    // ---- per-ball view state ----
    private bool cameraToKeeper;
    public bool mainCameraOnTopDownView;
    private float topDownViewStartTime;
    private readonly float topDownViewZoomingSecs = 0.8f;
    private bool sideCameraSelected;
    private readonly float outOfPitchZPos = 10.5f;
    private Tween? mainMove;

    /// <summary>Raised once a ball, on the frame an unplayed delivery passes the batsman (the controller lowers his confidence).</summary>
    public event Action? BallPassedBatsman;

    public bool SideCameraSelected => sideCameraSelected;

    /// <summary>The main camera's zoom-out spot for a bowler type: farther back behind a fast bowler.</summary>
    public Vector3 ZoomOutPosition(string bowlerType) => bowlerType == "fast" ? fastBowlerZoomOutPosition : mainCameraZoomOutPosition;

    /// <summary>The main camera to the bowler type's zoom-out spot, at its starting rotation.</summary>
    public void InitCamera(string bowlerType)
    {
        if (mainCamera is null) return;
        mainCamera.transform.position = ZoomOutPosition(bowlerType);
        mainCamera.transform.eulerAngles = mainCameraInitRotation;
    }

    /// <summary>The camera's move to the bowler: its transition takes no time, so it stands there at once.</summary>
    public void ZoomCameraToBowler(string bowlerType, Action? onComplete = null)
    {
        StopMainMove();
        InitCamera(bowlerType);
        onComplete?.Invoke();
    }

    /// <summary>The run-up's zoom in toward the pitch: 5 s with the side cameras in use, 3 s otherwise.</summary>
    public void ZoomCameraToPitch(int cameraType = 1)
    {
        if (mainCamera is null) return;
        StopMainMove();
        mainMove = mainCamera.transform.MoveTo(mainCameraZoomInPosition, cameraType == 1 ? 5f : 3f).SetEase(Ease.InOutSine);
    }

    /// <summary>A bowled striker: the main camera eases in to the umpire over 1 s.</summary>
    public void ZoomCameraToUmpire()
    {
        if (mainCamera is null) return;
        StopMainMove();
        mainMove = mainCamera.transform.MoveTo(mainCameraZoomInPosition - new Vector3(0f, 0.5f, 0f), 1f).SetEase(Ease.InOutSine);
    }

    /// <summary>
    /// The cameras' part of the per-ball reset: main camera on at the zoom-out spot with its field of view,
    /// side cameras off at their spots, the umpire camera off, the view flags cleared.
    /// </summary>
    public void ResetCameras(string bowlerType)
    {
        StopMainMove();
        cameraToKeeper = mainCameraOnTopDownView = sideCameraSelected = false;
        ballStatus = "";
        ballPickedByFielder = ballOnboundaryLine = false;
        ballNoOfBounce = 0;
        if (mainCamera is not null)
        {
            mainCamera.fieldOfView = mainCameraFieldOfView;
            InitCamera(bowlerType);
            mainCamera.enabled = true;
        }
        PlaceSide(rightSideCamera, RightSideCameraSpot);
        PlaceSide(leftSideCamera, LeftSideCameraSpot);
        if (umpireCamera is not null) umpireCamera.enabled = false;
    }

    private static void PlaceSide(Camera? side, Vector3 at)
    {
        if (side is null) return;
        side.enabled = false;
        side.transform.position = at;
        side.fieldOfView = SideCameraFieldOfView;
    }

    private void StopMainMove()
    {
        mainMove?.Kill();
        mainMove = null;
    }

    /// <summary>Each frame of a live ball (and of its replay): the view that follows a shot and its cut to a side camera.</summary>
    public void LookForMainCameraTopDownView()
    {
        if (thirdUmpireRunoutReplaySkipped || mainCamera is null || ballTransform is null) return;
        var controller = MatchController.Find();
        bool slipShot = controller?.slipShot == true, replay = controller?.replayMode == true;
        Vector3 ball = ballTransform.position;
        float dt = Time.deltaTime;

        if (ball.Z > outOfPitchZPos && ballStatus == "bowling" && !cameraToKeeper)
        {
            cameraToKeeper = true;
            ResetBatsmanClipSpeed();
            BallPassedBatsman?.Invoke();
        }
        else if (ballStatus == "shotSuccess" && !mainCameraOnTopDownView && !slipShot)
        {
            mainCameraOnTopDownView = true;
            topDownViewStartTime = Time.time;
        }

        Transform main = mainCamera.transform;
        if (slipShot)
        {
            main.position += new Vector3(0f, 0f, (ballPickedByFielder ? -3f : 3f) * dt);
            if (ballRayCastReferenceGOTransform is not null) main.LookAt(ballRayCastReferenceGOTransform);
        }

        if (!mainCameraOnTopDownView) return;
        if (Time.time < topDownViewStartTime + topDownViewZoomingSecs)
        {
            Vector3 p = main.position;
            main.position = new Vector3(ball.X, p.Y + 3f * dt, p.Z + 28f * dt);
            Vector3 e = main.eulerAngles;
            main.eulerAngles = new Vector3(e.X + 17f * dt, e.Y, e.Z);
            mainCamera.fieldOfView += 25f * dt;
            main.LookAt(ball);
            return;
        }
        if (ballStatus == "shotSuccess" && !sideCameraSelected)
        {
            Camera? side = BroadcastRules.SideCamera(ballAngle) == "leftSideCamera" ? leftSideCamera : rightSideCamera;
            if (side is not null) side.enabled = true;
            sideCameraSelected = true;
            mainCamera.enabled = false;
        }
        TrackBall(rightSideCamera, ball, replay);
        TrackBall(leftSideCamera, ball, replay);
    }

    private void TrackBall(Camera? side, Vector3 ball, bool replay)
    {
        if (side is null) return;
        float d = Vector3.Distance(side.transform.position, ball);
        if (!(replay ? BroadcastRules.SideCameraTracks(d) : BroadcastRules.SideCameraFollowsLive(d))) return;
        if (replay) side.fieldOfView = BroadcastRules.SideReplayFov(d);
        if (!(ballOnboundaryLine && ballNoOfBounce > 0)) side.transform.LookAt(ball);
    }
}
