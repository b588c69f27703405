using System.Numerics;

namespace Cricket.Field.Figures;

/// <summary>
/// A batsman's whole-body pose in the figure's own frame (a right-hander facing +z, the bowler towards -x):
/// where the pelvis, feet and top hand are, how the trunk bends and turns, where the bat points and where
/// the eyes look. <see cref="PoseSolver"/> turns it into joint rotations.
/// </summary>
internal struct BatPose
{
    public Vector3 Pelvis;          // offset of the hips from rest
    public float PelvisYaw;
    public Vector3 Trunk;           // bend (x forward, z towards -x) and turn (y), shared by spine and chest
    public Vector3 LeftAnkle, RightAnkle;
    public float LeftToeYaw, RightToeYaw;
    public Vector3 Grip;            // top-hand fist
    public Vector3 BatDir;          // along the bat, handle to toe
    public Vector3 Face;            // blade face direction
    public Vector3 LookAt;
    public Vector3 LeftElbowHint, RightElbowHint;
    /// <summary>A point the blade's middle must pass through (a stroke aimed at one ball); the bat turns to reach it.</summary>
    public Vector3? BladeTarget;

    public static BatPose Lerp(in BatPose a, in BatPose b, float t) => new()
    {
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        PelvisYaw = a.PelvisYaw + (b.PelvisYaw - a.PelvisYaw) * t,
        Trunk = Vector3.Lerp(a.Trunk, b.Trunk, t),
        LeftAnkle = Vector3.Lerp(a.LeftAnkle, b.LeftAnkle, t),
        RightAnkle = Vector3.Lerp(a.RightAnkle, b.RightAnkle, t),
        LeftToeYaw = a.LeftToeYaw + (b.LeftToeYaw - a.LeftToeYaw) * t,
        RightToeYaw = a.RightToeYaw + (b.RightToeYaw - a.RightToeYaw) * t,
        Grip = Vector3.Lerp(a.Grip, b.Grip, t),
        BatDir = Vector3.Normalize(Vector3.Lerp(a.BatDir, b.BatDir, t)),
        Face = Vector3.Normalize(Vector3.Lerp(a.Face, b.Face, t)),
        LookAt = Vector3.Lerp(a.LookAt, b.LookAt, t),
        LeftElbowHint = Vector3.Lerp(a.LeftElbowHint, b.LeftElbowHint, t),
        RightElbowHint = Vector3.Lerp(a.RightElbowHint, b.RightElbowHint, t),
    };
}
