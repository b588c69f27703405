using System.Numerics;

namespace Cricket.Field.Figures;

/// <summary>The batsman's key poses (right-hander's frame: facing +z, bowler towards -x, off side +z).</summary>
internal static class BatPoses
{
    private static readonly Vector3 Bowler = new(-20f, 1.5f, 0.3f);
    private static readonly Vector3 LeftElbow = new(-1f, 0f, 0.5f), RightElbow = new(0.4f, -1f, -0.3f);

    /// <summary>Shot heading in the figure frame for degrees from straight, positive to the off side.</summary>
    public static Vector3 Heading(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector3(-MathF.Cos(r), 0f, MathF.Sin(r));
    }

    public static BatPose Idle(float breath = 0f) => new()
    {
        Pelvis = new Vector3(0f, -0.015f, 0f),
        Trunk = new Vector3(4f + breath, -4f, 0f),
        LeftAnkle = new Vector3(-0.13f, FigureRig.AnkleHeight, 0.03f),
        RightAnkle = new Vector3(0.13f, FigureRig.AnkleHeight, -0.01f),
        LeftToeYaw = -12f,
        RightToeYaw = 10f,
        Grip = new Vector3(0.06f, 1.0f, 0.30f),
        BatDir = Vector3.Normalize(new Vector3(0.05f, -1f, 0.45f)),
        Face = new Vector3(-1f, 0f, 0f),
        LookAt = new Vector3(-20f, 1.6f, 6f),
        LeftElbowHint = new Vector3(-0.6f, -0.4f, 0.4f),
        RightElbowHint = RightElbow,
    };

    public static BatPose Stance(float tap = 0f) => new()
    {
        Pelvis = new Vector3(0.02f, -0.11f, -0.04f),
        Trunk = new Vector3(22f, -10f, 4f),
        LeftAnkle = new Vector3(-0.25f, FigureRig.AnkleHeight, 0.03f),
        RightAnkle = new Vector3(0.21f, FigureRig.AnkleHeight, -0.02f),
        LeftToeYaw = -18f,
        RightToeYaw = 0f,
        Grip = new Vector3(0.03f, 0.86f + tap, 0.34f),
        BatDir = Vector3.Normalize(new Vector3(0.16f, -1f, 0.04f)),
        Face = new Vector3(-1f, 0f, 0.3f),
        LookAt = Bowler,
        LeftElbowHint = LeftElbow,
        RightElbowHint = RightElbow,
    };

    public static BatPose Backlift(ShotParameters s)
    {
        BatPose p = Stance();
        BatPose c = Contact(s);
        p.LeftAnkle = Vector3.Lerp(p.LeftAnkle, c.LeftAnkle, 0.35f) + new Vector3(0f, s.BackFoot ? 0.02f : 0.09f, 0f);
        p.RightAnkle = Vector3.Lerp(p.RightAnkle, c.RightAnkle, s.BackFoot ? 0.5f : 0.1f);
        p.Pelvis = Vector3.Lerp(p.Pelvis, c.Pelvis, 0.3f);
        p.Trunk = new Vector3(16f, 6f, 0f);
        p.Grip = new Vector3(0.16f, 1.26f, 0.2f);
        p.BatDir = Vector3.Normalize(new Vector3(0.55f, 0.8f, -0.2f));
        p.Face = new Vector3(-0.2f, 0f, 1f);
        p.LeftElbowHint = new Vector3(-0.3f, -1f, 0.6f);
        return p;
    }

    public static BatPose Contact(ShotParameters s)
    {
        Vector3 d = Heading(s.Direction);
        BatPose p = Stance();
        Vector3 ball;
        if (!s.BackFoot)
        {
            // Stride towards the line of the ball, the head and trunk over the front knee.
            Vector3 stride = Vector3.Normalize(new Vector3(-1f, 0f, 0f) * 0.65f + d * 0.35f) * 0.66f;
            p.LeftAnkle += stride;
            p.LeftToeYaw = -35f;
            p.RightToeYaw = -30f;
            p.Pelvis = new Vector3(p.LeftAnkle.X * 0.55f, -0.21f, p.LeftAnkle.Z * 0.4f);
            p.Trunk = new Vector3(14f, -25f, 30f);
            ball = p.LeftAnkle + new Vector3(-0.12f + d.X * 0.1f, 0.06f, 0.28f + d.Z * 0.12f);
        }
        else
        {
            p.RightAnkle = new Vector3(0.36f, FigureRig.AnkleHeight, 0.16f);
            p.LeftAnkle = new Vector3(-0.06f, FigureRig.AnkleHeight, 0.07f);
            p.RightToeYaw = -15f;
            p.Pelvis = new Vector3(0.16f, -0.05f, 0.07f);
            p.Trunk = new Vector3(10f, -28f, -4f);
            ball = new Vector3(0.05f + d.X * 0.12f, 0.42f, 0.46f + d.Z * 0.1f);
        }
        if (s.Lofted) ball += new Vector3(-0.04f, 0.12f, 0f);

        if (s.IsHorizontal)
        {
            p.Grip = new Vector3(0.02f, s.BackFoot ? 1.12f : 0.98f, 0.34f);
            Vector3 along = d.Z < 0f ? new Vector3(-1f, -0.15f, 0.1f) : new Vector3(0.8f, -0.25f, 0.35f);
            p.BatDir = Vector3.Normalize(along);
            p.LeftElbowHint = new Vector3(-0.2f, -1f, 0f);
        }
        else
        {
            p.Grip = new Vector3(ball.X - 0.12f, ball.Y + 0.72f, ball.Z - 0.04f);   // hands ahead of the blade
            p.BatDir = Vector3.Normalize(ball - p.Grip);
        }
        if (s.Aim is Vector3 aim)
        {
            // The same swing carried onto this ball's line: the blade's middle on the ball, the hands behind
            // it, the body bending down to a low ball.
            Vector3 own = p.Grip + Vector3.Normalize(p.BatDir) * BladeMiddle;
            // The stepping foot goes towards the ball's line, the hips most of the way with it, and the
            // body bends lower the lower and the further away the ball is.
            Vector3 reach = aim - own;
            float drop = Math.Clamp((own.Y - aim.Y) * 0.8f + new Vector2(reach.X, reach.Z).Length() * 0.3f, 0f, 0.4f);
            Vector3 step = new(Math.Clamp(reach.X * 0.5f, -0.3f, 0.3f), 0f, Math.Clamp(reach.Z * 0.9f, -0.8f, 0.8f));
            if (s.BackFoot) p.RightAnkle += step;
            else p.LeftAnkle += step;
            p.Pelvis += new Vector3(step.X * 0.5f, -drop, step.Z * 0.85f);
            p.Trunk += new Vector3(drop * 100f, 0f, 0f);
            ball = aim;
            p.Grip = aim - Vector3.Normalize(p.BatDir) * BladeMiddle;
            p.BladeTarget = aim;
            // Still short of it: the body goes lower and leans further, a few times over.
            for (int k = 0; k < 4; k++)
            {
                float shortfall = PoseSolver.AimShortfall(p);
                if (shortfall < 0.02f || p.Pelvis.Y < -0.6f) break;
                p.Pelvis += new Vector3(0f, -MathF.Min(shortfall, 0.15f), 0f);
                p.Trunk += new Vector3(MathF.Min(shortfall, 0.15f) * 60f, 0f, 0f);
            }
        }
        p.Face = d;
        p.LookAt = ball;
        return p;
    }

    /// <summary>From the grip point to the middle of the bat collider (the bottom hand's wrist, then the blade).</summary>
    public const float BladeMiddle = 0.51f;

    /// <summary>The middle of the blade at the contact frame, in the figure's frame: where it meets the ball.</summary>
    public static Vector3 ContactPoint(ShotParameters s)
    {
        BatPose p = Contact(s);
        return p.Grip + Vector3.Normalize(p.BatDir) * BladeMiddle;
    }

    public static BatPose Follow(ShotParameters s)
    {
        Vector3 d = Heading(s.Direction);
        BatPose p = Contact(s);
        p.BladeTarget = null;
        Vector3 hips = new Vector3(0f, 1f, 0f) + p.Pelvis;
        p.Trunk = new Vector3(s.BackFoot ? 6f : 16f, -42f - MathF.Max(0f, -s.Direction) * 0.25f, s.BackFoot ? 0f : 8f);
        if (s.IsHorizontal)
        {
            p.Grip = hips + new Vector3(-0.22f, 0.5f, d.Z < 0f ? -0.05f : 0.25f);
            p.BatDir = Vector3.Normalize(new Vector3(0.55f, 0.45f, d.Z < 0f ? -0.6f : 0.4f));
        }
        else
        {
            float lift = s.Lofted ? 0.16f : 0f;
            p.Grip = hips + d * 0.12f + new Vector3(-0.12f, 0.52f + lift, 0.1f);
            p.BatDir = Vector3.Normalize(-d * (s.Lofted ? 0.45f : 0.2f) + new Vector3(0.3f, s.Lofted ? 0.65f : 0.9f, -0.35f));
        }
        p.Face = Vector3.Normalize(d + new Vector3(0f, 0.4f, 0f));
        p.LookAt = hips + d * 30f + new Vector3(0f, s.Lofted ? 9f : 0.2f, 0f);
        p.LeftElbowHint = new Vector3(-0.4f, 0.6f, 0.5f);
        p.RightElbowHint = new Vector3(0.2f, -0.6f, 0.8f);
        return p;
    }

    /// <summary>Leaving the ball: both hands high above the back shoulder, the blade pointing up and back.</summary>
    public static BatPose Leave()
    {
        BatPose p = Stance();
        p.Trunk = new Vector3(8f, 10f, -4f);
        p.Pelvis = new Vector3(0.05f, -0.07f, -0.02f);
        p.Grip = new Vector3(0.16f, 1.62f, 0.05f);
        p.BatDir = Vector3.Normalize(new Vector3(0.45f, 0.75f, -0.4f));
        p.Face = new Vector3(0f, 0f, 1f);
        p.LeftElbowHint = new Vector3(-0.5f, 0.2f, 0.5f);
        p.RightElbowHint = new Vector3(0.5f, -0.3f, -0.4f);
        return p;
    }

    /// <summary>Stretched down the pitch after a missed stroke: front foot well out, bat held low in front.</summary>
    public static BatPose Lunge()
    {
        BatPose p = Stance();
        p.LeftAnkle = new Vector3(-0.85f, FigureRig.AnkleHeight, 0.08f);
        p.RightAnkle = new Vector3(0.05f, FigureRig.AnkleHeight, -0.02f);
        p.LeftToeYaw = -40f;
        p.RightToeYaw = -30f;
        p.Pelvis = new Vector3(-0.38f, -0.22f, 0.02f);
        p.Trunk = new Vector3(24f, -15f, 18f);
        p.Grip = new Vector3(-0.55f, 0.85f, 0.3f);
        p.BatDir = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.05f));
        p.LookAt = new Vector3(3f, 0.5f, 0f);
        return p;
    }

    /// <summary>Back in the crease, bent low, the bat stretched out behind and grounded.</summary>
    public static BatPose BatGrounded()
    {
        BatPose p = Stance();
        p.LeftAnkle = new Vector3(-0.12f, FigureRig.AnkleHeight, 0.06f);
        p.RightAnkle = new Vector3(0.24f, FigureRig.AnkleHeight, -0.02f);
        p.Pelvis = new Vector3(0.08f, -0.2f, 0f);
        p.Trunk = new Vector3(30f, 20f, -10f);
        p.Grip = new Vector3(0.45f, 0.55f, 0.3f);
        p.BatDir = Vector3.Normalize(new Vector3(0.75f, -0.6f, 0.05f));
        p.LookAt = new Vector3(-10f, 1f, 3f);
        return p;
    }
}
