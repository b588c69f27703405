using System.Numerics;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// The replay's chase camera: behind the target along its heading, easing round and up to it. Runs while
/// enabled; the controller enables it at the release and the replay start disables it.
/// </summary>
public sealed class ReplaySmoothFollow : MonoBehaviour
{
    public Transform? target;
    public float distance = 10f, height = 5f, heightDamping = 2f, rotationDamping = 3f;
    public float wantedRotationAngle, wantedHeight, currentRotationAngle, currentHeight;
    public Quaternion currentRotation = Quaternion.Identity;

    protected override void LateUpdate()
    {
        if (target is null) return;
        bool limit = MainCameraViews.instance?.limitReplayCameraHeight == true;
        wantedRotationAngle = target.eulerAngles.Y;
        wantedHeight = BroadcastRules.ReplayHeight(target.position.Y, height, limit);
        currentRotationAngle = Mathf.LerpAngle(transform.eulerAngles.Y, wantedRotationAngle, rotationDamping * Time.deltaTime);
        currentHeight = Mathf.Lerp(transform.position.Y, wantedHeight, heightDamping * Time.deltaTime);
        currentRotation = Rotation.Euler(0f, currentRotationAngle, 0f);
        Vector3 p = target.position - Vector3.Transform(Vector3.UnitZ, currentRotation) * distance;
        transform.position = new Vector3(p.X, currentHeight, p.Z);
        transform.LookAt(target);
    }
}
