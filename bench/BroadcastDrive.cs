using System.Numerics;
using Cricket.Presentation.Cameras;
using Engine;

namespace Bench;

/// <summary>
/// The frame-time probe's "broadcast" view of the match scene: a scripted 6-second cycle that hits the ball
/// deep (alternately toward +x and -x), lets the rising view cut to the side camera, a fielder's pick-up arm
/// the boundary-line camera, then plays a fifty's slow-motion orbit, so every broadcast camera switches.
/// </summary>
internal sealed class BroadcastDrive : MonoBehaviour
{
    private const float Cycle = 6f, CelebrationAt = 3.6f;
    private float _t = -1f;
    private int _shot;
    private bool _celebrating;
    private static readonly bool HideUi = Environment.GetEnvironmentVariable("PROBE_HIDE_UI") == "1";

    protected override void Update()
    {
        MainCameraViews? views = MainCameraViews.instance;
        Transform? ball = views?.ballTransform;
        if (views is null || ball is null) return;
        // Screens shown later in the match (the scorecard) hidden too, for a picture of the cameras alone.
        if (HideUi && Time.frameCount % 30 == 0)
            foreach (Canvas c in FindObjectsOfType<Canvas>()) c.enabled = false;
        if (_t < 0f || _t >= Cycle) Begin(views, ball);
        _t += Time.deltaTime;
        float heading = _shot % 2 == 0 ? 330f : 210f;

        if (_t < CelebrationAt)
        {
            var dir = new Vector3(MathF.Cos(heading * MathF.PI / 180f), 0f, MathF.Sin(heading * MathF.PI / 180f));
            float run = MathF.Min(_t * 24f, 58f);
            float h = MathF.Max(0f, 1f + 9f * _t - 9.81f * _t * _t / 2f * 1.6f);
            ball.position = new Vector3(0f, 0f, 8f) + dir * run + new Vector3(0f, h, 0f);
            views.LookForMainCameraTopDownView();
            // A fielder comes round to pick it up once it is well out.
            if (run > 34f)
            {
                Vector3 f = new Vector3(0f, 0f, 8f) + dir * 60f;
                if (BroadcastRules.UsesRightRig(heading)) RightFovLerp.instance?.setCameraPosition(f.X, 0f, f.Z, null);
                else LeftFovLerp.instance?.setCameraPosition(f.X, 0f, f.Z, null);
            }
            return;
        }
        if (!_celebrating)
        {
            _celebrating = true;
            LeftFovLerp.instance?.ResetCamera();
            RightFovLerp.instance?.ResetCamera();
            views.batsmanCelebration("halfcentury");
        }
        views.RotateUltraMotionCameraBatsmanCelebration();
    }

    private void Begin(MainCameraViews views, Transform ball)
    {
        if (_t >= 0f) _shot++;
        _t = 0f;
        if (_celebrating) views.destroyCelebrationBatsman();
        _celebrating = false;
        LeftFovLerp.instance?.ResetCamera();
        RightFovLerp.instance?.ResetCamera();
        views.ResetCameras("fast");
        views.ballStatus = "shotSuccess";
        views.ballAngle = _shot % 2 == 0 ? 330f : 210f;
        // The shot first bounces well inside the rope.
        if (LeftFovLerp.instance is { } left) left.bouncesAt = 35f;
        if (RightFovLerp.instance is { } right) right.bouncesAt = 35f;
        if (ball.GetComponent<MeshRenderer>() is { } r) r.enabled = true;
    }
}
