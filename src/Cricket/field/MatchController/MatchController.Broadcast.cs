using Cricket.Presentation.Cameras;

namespace Cricket.Field;

/// <summary>
/// What the broadcast cameras learn from a hit at contact: the heading the rigs and the follow camera take
/// their side from, and the first-bounce distance that decides whether a boundary-line camera may take over
/// (a shot bouncing beyond the rope keeps its side camera).
/// </summary>
public partial class MatchController
{
    /// <summary>Hands this hit's heading and first bounce to the cameras; called once at contact, live and in replays.</summary>
    private void ShotToCameras()
    {
        if (MainCameraViews.instance is { } views)
        {
            views.ballStatus = ballStatus;
            views.ballAngle = ballAngle;
        }
        if (LeftFovLerp.instance is { } left)
        {
            left.setBallAngle(ballAngle);
            left.bouncesAt = ballTimingFirstBounceDistance;
        }
        if (RightFovLerp.instance is { } right)
        {
            right.setBallAngle(ballAngle);
            right.bouncesAt = ballTimingFirstBounceDistance;
        }
    }

    /// <summary>The rope and pick-up flags the cameras hold still or turn by, fed each frame of a live ball.</summary>
    private void FeedBroadcastBallState(MainCameraViews views)
    {
        views.ballOnboundaryLine = ballOnboundaryLine;
        views.ballPickedByFielder = ballPickedByFielder;
    }
}
