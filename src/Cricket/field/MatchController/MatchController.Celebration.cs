using Cricket.Presentation.Cameras;

namespace Cricket.Field;

// The presentation's share of the field's frame: the milestone celebration's camera, the replay camera,
// the leg-before tracking and the replay's watch for a replay that cannot reach its ending.
public partial class MatchController
{
    /// <summary>Runs after the ball's own step every frame.</summary>
    private void PresentationFrame()
    {
        if (action == -11) MainCameraViews.instance?.RotateUltraMotionCameraBatsmanCelebration();
        SaveStrokeInput();
        ReplayHalfSpeedFrame();
        ReplayCameraMovement();
        TrackLegBeforeReview();
        CheckForHotspotPosition();
        WatchReplay();
    }
}
