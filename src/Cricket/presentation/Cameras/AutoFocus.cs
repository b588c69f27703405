using System.Numerics;
using Cricket.Field;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>Narrows its camera's field of view as the live ball travels away from the centre.</summary>
public sealed class AutoFocus : MonoBehaviour
{
    public Transform? centerPoint;
    public Transform? ball;
    public Camera? cam;
    public float maxDistance = 60f, startFov = 48f, dampingFactor = 1.5f;

    protected override void Update()
    {
        if (cam is null || ball is null || centerPoint is null) return;
        if ((MatchController.Find()?.action ?? -10) <= 2) return;
        float d = Vector3.Distance(ball.position, centerPoint.position);
        cam.fieldOfView = BroadcastRules.AutoFocusFov(d, cam.fieldOfView, startFov, maxDistance, dampingFactor);
    }
}
