using System.Numerics;
using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Joint rotations for a <see cref="BatPose"/>: the trunk and head by forward kinematics, legs and arms by
/// two-bone reaching with a bend hint, hands turned to hold the bat. The grip is pulled in when it is out of
/// the arms' reach, so both hands stay on the handle.
/// </summary>
internal static class PoseSolver
{
    public const float FistDrop = 0.07f;      // wrist to the middle of the fist
    public const float HandGap = 0.10f;       // top fist to bottom fist along the handle

    public readonly record struct Result(Quaternion[] Local, Vector3 HipsOffset);

    public static Result Solve(BatPose p)
    {
        var joints = FigureRig.Joints;
        var local = new Quaternion[joints.Length];
        var world = new Quaternion[joints.Length];
        var pos = new Vector3[joints.Length];
        for (int i = 0; i < local.Length; i++) local[i] = Quaternion.Identity;

        int hips = Idx(FigureRig.Hips), spine = Idx(FigureRig.Spine), chest = Idx(FigureRig.Chest);
        local[hips] = Rotation.Euler(0f, p.PelvisYaw, 0f);
        Quaternion half = Rotation.Euler(p.Trunk * 0.5f);
        local[spine] = half;
        local[chest] = half;
        Forward(local, world, pos, p.Pelvis);

        // Head: look at the target, the neck taking a share of the turn.
        int neck = Idx(FigureRig.Neck), head = Idx(FigureRig.Head);
        Vector3 headPos = pos[head] + Vector3.Transform(new Vector3(0, 0.1f, 0), world[chest]);
        Vector3 look = p.LookAt - headPos;
        if (look.LengthSquared() > 1e-6f)
        {
            Quaternion want = Rotation.LookRotation(look, Vector3.UnitY);
            Quaternion rel = Quaternion.Inverse(world[chest]) * want;
            local[neck] = Quaternion.Slerp(Quaternion.Identity, rel, 0.4f);
            local[head] = Quaternion.Inverse(local[neck]) * rel;
        }

        // Legs.
        Leg(local, world, pos, p.Pelvis, FigureRig.LeftThigh, FigureRig.LeftShin, FigureRig.LeftFoot, p.LeftAnkle, p.LeftToeYaw);
        Leg(local, world, pos, p.Pelvis, FigureRig.RightThigh, FigureRig.RightShin, FigureRig.RightFoot, p.RightAnkle, p.RightToeYaw);

        // Arms: keep both wrists within reach, then reach and turn the hands along the bat.
        Forward(local, world, pos, p.Pelvis);
        Vector3 bat = Vector3.Normalize(p.BatDir);
        Vector3 grip = p.Grip;
        float reach = (FigureRig.UpperArm + FigureRig.Forearm) * 0.985f;
        Vector3 ls = pos[Idx(FigureRig.LeftUpperArm)], rs = pos[Idx(FigureRig.RightUpperArm)];
        for (int k = 0; k < (p.BladeTarget is null ? 4 : 8); k++)
        {
            // An aimed blade turns towards its target from wherever the hands can be.
            if (p.BladeTarget is Vector3 target && (target - grip).LengthSquared() > 1e-6f) bat = Vector3.Normalize(target - grip);
            grip = Pull(grip, grip - bat * FistDrop, ls, reach);
            grip = Pull(grip, grip + bat * (HandGap - FistDrop), rs, reach);
        }
        if (p.BladeTarget is Vector3 t && (t - grip).LengthSquared() > 1e-6f) bat = Vector3.Normalize(t - grip);
        Vector3 face = p.Face - bat * Vector3.Dot(p.Face, bat);
        if (face.LengthSquared() < 1e-6f) face = Vector3.Cross(bat, Vector3.UnitY);
        face = Vector3.Normalize(face);
        Quaternion handRot = Rotation.LookRotation(face, -bat);
        Arm(local, world, pos, FigureRig.LeftUpperArm, FigureRig.LeftForearm, FigureRig.LeftHand,
            grip - bat * FistDrop, p.LeftElbowHint, handRot);
        Arm(local, world, pos, FigureRig.RightUpperArm, FigureRig.RightForearm, FigureRig.RightHand,
            grip + bat * (HandGap - FistDrop), p.RightElbowHint, handRot);
        return new Result(local, p.Pelvis);
    }

    /// <summary>
    /// How far an aimed blade's target lies beyond the middle of the blade once the hands are within the
    /// arms' reach (0 when the middle reaches it, or for a pose with no target): what the body must still
    /// bend or step to close.
    /// </summary>
    public static float AimShortfall(BatPose p)
    {
        if (p.BladeTarget is not Vector3 target) return 0f;
        var joints = FigureRig.Joints;
        var local = new Quaternion[joints.Length];
        var world = new Quaternion[joints.Length];
        var pos = new Vector3[joints.Length];
        for (int i = 0; i < local.Length; i++) local[i] = Quaternion.Identity;
        local[Idx(FigureRig.Hips)] = Rotation.Euler(0f, p.PelvisYaw, 0f);
        Quaternion half = Rotation.Euler(p.Trunk * 0.5f);
        local[Idx(FigureRig.Spine)] = half;
        local[Idx(FigureRig.Chest)] = half;
        Forward(local, world, pos, p.Pelvis);
        Vector3 ls = pos[Idx(FigureRig.LeftUpperArm)], rs = pos[Idx(FigureRig.RightUpperArm)];
        float reach = (FigureRig.UpperArm + FigureRig.Forearm) * 0.985f;
        Vector3 grip = p.Grip, bat = Vector3.Normalize(p.BatDir);
        for (int k = 0; k < 8; k++)
        {
            if ((target - grip).LengthSquared() > 1e-6f) bat = Vector3.Normalize(target - grip);
            grip = Pull(grip, grip - bat * FistDrop, ls, reach);
            grip = Pull(grip, grip + bat * (HandGap - FistDrop), rs, reach);
        }
        return MathF.Max(0f, Vector3.Distance(target, grip) - BatPoses.BladeMiddle);
    }

    /// <summary>Moves the grip so that the wrist it implies lies within reach of the shoulder.</summary>
    private static Vector3 Pull(Vector3 grip, Vector3 wrist, Vector3 shoulder, float reach)
    {
        Vector3 d = wrist - shoulder;
        float len = d.Length();
        if (len <= reach) return grip;
        return grip - d / len * (len - reach);
    }

    private static int Idx(string j) => FigureRig.IndexOf(j);

    /// <summary>World (figure-frame) rotations and positions of every joint from the local rotations.</summary>
    public static void Forward(Quaternion[] local, Quaternion[] world, Vector3[] pos, Vector3 hipsOffset)
    {
        var joints = FigureRig.Joints;
        for (int i = 0; i < joints.Length; i++)
        {
            var (_, parent, offset) = joints[i];
            if (parent is null)
            {
                pos[i] = offset + hipsOffset;
                world[i] = local[i];
                continue;
            }
            int pi = Idx(parent);
            pos[i] = pos[pi] + Vector3.Transform(offset, world[pi]);
            world[i] = world[pi] * local[i];
        }
    }

    private static void Leg(Quaternion[] local, Quaternion[] world, Vector3[] pos, Vector3 hipsOffset,
        string thigh, string shin, string foot, Vector3 ankle, float toeYaw)
    {
        Forward(local, world, pos, hipsOffset);
        int t = Idx(thigh), s = Idx(shin), f = Idx(foot);
        Quaternion parent = world[Idx(FigureRig.Hips)];
        Vector3 knee = Vector3.Transform(new Vector3(0, 0, 1), Rotation.Euler(0, toeYaw, 0));
        TwoBone(local, world, pos, t, s, parent, FigureRig.Thigh, FigureRig.Shin, ankle, knee);
        Forward(local, world, pos, hipsOffset);
        local[f] = Quaternion.Inverse(world[s]) * Rotation.Euler(0, toeYaw, 0);
    }

    private static void Arm(Quaternion[] local, Quaternion[] world, Vector3[] pos,
        string upper, string fore, string hand, Vector3 wrist, Vector3 elbowHint, Quaternion handWorld)
    {
        int u = Idx(upper), fo = Idx(fore), h = Idx(hand);
        Quaternion parent = world[Idx(FigureRig.Chest)];
        TwoBone(local, world, pos, u, fo, parent, FigureRig.UpperArm, FigureRig.Forearm, wrist, elbowHint);
        Quaternion foreWorld = parent * local[u] * local[fo];
        local[h] = Quaternion.Inverse(foreWorld) * handWorld;
    }

    /// <summary>Rotations of a root and middle joint (both hanging along -y at rest) putting the end on the target.</summary>
    private static void TwoBone(Quaternion[] local, Quaternion[] world, Vector3[] pos, int root, int mid,
        Quaternion parentWorld, float a, float b, Vector3 target, Vector3 bendHint)
    {
        Vector3 s = pos[root];
        Vector3 d = target - s;
        float dist = Math.Clamp(d.Length(), 0.05f, (a + b) * 0.9999f);
        Vector3 dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : -Vector3.UnitY;
        float cosA = Math.Clamp((a * a + dist * dist - b * b) / (2f * a * dist), -1f, 1f);
        float sinA = MathF.Sqrt(1f - cosA * cosA);
        Vector3 perp = bendHint - dir * Vector3.Dot(bendHint, dir);
        if (perp.LengthSquared() < 1e-6f) perp = Vector3.Cross(dir, Vector3.UnitX);
        perp = Vector3.Normalize(perp);
        Vector3 elbow = s + dir * (a * cosA) + perp * (a * sinA);
        Vector3 end = s + dir * dist;

        Quaternion upperWorld = Rotation.FromToRotation(-Vector3.UnitY, elbow - s);
        Vector3 upperDown = Vector3.Transform(-Vector3.UnitY, upperWorld);
        Quaternion midWorld = Rotation.FromToRotation(upperDown, end - elbow) * upperWorld;
        local[root] = Quaternion.Inverse(parentWorld) * upperWorld;
        local[mid] = Quaternion.Inverse(upperWorld) * midWorld;
    }
}
