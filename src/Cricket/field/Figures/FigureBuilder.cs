using System.Numerics;
using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Builds figures from shared primitive meshes (boxes, spheres, capsules scaled per piece), so repeated
/// pieces draw as instances: about 17 joints and 25 to 35 pieces a figure. The figure faces +z with its
/// feet at the object's origin; a left-hander is the same figure mirrored (scale x -1).
/// </summary>
public static class FigureBuilder
{
    public static Figure Build(string name, FigureRole role, FigureKit kit, int skinTone = 0, ClipLibrary? clips = null, Transform? parent = null)
    {
        var root = new GameObject(name);
        if (parent is not null) root.transform.SetParent(parent, false);
        Figure f = root.AddComponent<Figure>();
        f.role = role;
        f.kit = kit;
        f.skin = FigureKit.SkinTones[Math.Abs(skinTone) % FigureKit.SkinTones.Length];

        foreach (var (joint, par, offset) in FigureRig.Joints)
        {
            var go = new GameObject(joint);
            go.transform.SetParent(par is null ? root.transform : f.joints[par], false);
            go.transform.localPosition = offset;
            f.joints[joint] = go.transform;
        }

        bool padded = role is FigureRole.Batsman or FigureRole.WicketKeeper;
        Body(f, role, padded);
        Head(f, role);
        switch (role)
        {
            case FigureRole.Batsman: Bat(f); LegColliders(f); break;
            case FigureRole.Bowler:
                f.heldBall = Piece(f, f.Joint(FigureRig.RightHand), "BowlerBall", PrimitiveShape.Sphere, new Vector3(0f, -0.12f, 0.03f), new Vector3(0.072f), KitPart.Ball).gameObject;
                root.AddComponent<BowlerController>();
                break;
            case FigureRole.WicketKeeper:
                f.heldBall = Piece(f, f.Joint(FigureRig.RightHand), "WicketKeeperBall", PrimitiveShape.Sphere, new Vector3(0f, -0.1f, 0.06f), new Vector3(0.072f), KitPart.Ball).gameObject;
                f.heldBall.GetComponent<MeshRenderer>()!.enabled = false;
                break;
        }
        if (role != FigureRole.Umpire)
        {
            var label = new GameObject("JerseyLabel");
            label.transform.SetParent(f.Joint(FigureRig.Chest), false);
            label.transform.localPosition = new Vector3(0f, 0.12f, -0.125f);
            label.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
            f.jersey = label.AddComponent<JerseyLabel>();
        }
        f.ApplyKit(kit);

        f.animation = root.AddComponent<Engine.Animation>();
        ClipLibrary lib = clips ?? ClipLibrary.Current;
        lib.AddTo(f.animation, ClipSets(role));
        string idle = DefaultClip(role);
        if (f.animation[idle] is not null) f.animation.Play(idle);
        return f;
    }

    public static string[] ClipSets(FigureRole role) => role switch
    {
        FigureRole.Batsman => new[] { ClipLibrary.Batsman },
        FigureRole.Bowler => new[] { ClipLibrary.Fielder, ClipLibrary.Bowler },
        FigureRole.WicketKeeper => new[] { ClipLibrary.Fielder, ClipLibrary.Keeper },
        FigureRole.Umpire => new[] { ClipLibrary.Umpire },
        _ => new[] { ClipLibrary.Fielder },
    };

    public static string DefaultClip(FigureRole role) => role switch
    {
        FigureRole.Batsman => "Dravik_BatsmanIdle",
        FigureRole.Bowler => "Dravik_BowlerIdle",
        FigureRole.WicketKeeper => "Dravik_KeeperPreIdle01",
        FigureRole.Umpire => "Idle",
        _ => "idle",
    };

    private static void Body(Figure f, FigureRole role, bool padded)
    {
        Piece(f, f.Joint(FigureRig.Hips), "Pelvis", PrimitiveShape.Box, new Vector3(0f, -0.02f, 0f), new Vector3(0.33f, 0.2f, 0.21f), KitPart.Trousers);
        Piece(f, f.Joint(FigureRig.Spine), "Waist", PrimitiveShape.Box, new Vector3(0f, 0.1f, 0f), new Vector3(0.31f, 0.22f, 0.2f), KitPart.Shirt);
        Piece(f, f.Joint(FigureRig.Chest), "Torso", PrimitiveShape.Box, new Vector3(0f, 0.11f, 0f), new Vector3(0.4f, 0.27f, 0.23f), KitPart.Shirt);
        Piece(f, f.Joint(FigureRig.Neck), "NeckPiece", PrimitiveShape.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.09f, 0.1f, 0.09f), KitPart.Skin);
        bool gloved = role is FigureRole.Batsman or FigureRole.WicketKeeper;
        foreach (string side in new[] { "Left", "Right" })
        {
            Piece(f, f.Joint(side + "UpperArm"), side + "Sleeve", PrimitiveShape.Capsule, new Vector3(0f, -0.15f, 0f), new Vector3(0.105f, 0.32f, 0.105f), KitPart.Shirt);
            Piece(f, f.Joint(side + "Forearm"), side + "ForearmPiece", PrimitiveShape.Capsule, new Vector3(0f, -0.13f, 0f), new Vector3(0.085f, 0.28f, 0.085f),
                role == FigureRole.Umpire ? KitPart.Skin : KitPart.Shirt);
            Vector3 hand = role == FigureRole.WicketKeeper ? new Vector3(0.11f, 0.17f, 0.075f) : gloved ? new Vector3(0.085f, 0.13f, 0.06f) : new Vector3(0.07f, 0.12f, 0.045f);
            Piece(f, f.Joint(side + "Hand"), side + "HandPiece", PrimitiveShape.Box, new Vector3(0f, -0.065f, 0f), hand, gloved ? KitPart.Gloves : KitPart.Skin);
            Piece(f, f.Joint(side + "Thigh"), side + "ThighPiece", PrimitiveShape.Capsule, new Vector3(0f, -0.22f, 0f), new Vector3(0.155f, 0.46f, 0.155f), KitPart.Trousers);
            Piece(f, f.Joint(side + "Shin"), side + "ShinPiece", PrimitiveShape.Capsule, new Vector3(0f, -0.21f, 0f), new Vector3(0.115f, 0.43f, 0.115f), KitPart.Trousers);
            Piece(f, f.Joint(side + "Foot"), side + "Shoe", PrimitiveShape.Box, new Vector3(0f, -0.045f, 0.055f), new Vector3(0.1f, 0.08f, 0.26f), KitPart.Shoes);
            if (padded)
            {
                Piece(f, f.Joint(side + "Shin"), side + "Pad", PrimitiveShape.Box, new Vector3(0f, -0.2f, 0.03f), new Vector3(0.155f, 0.46f, 0.13f), KitPart.Pads);
                Piece(f, f.Joint(side + "Shin"), side + "KneeRoll", PrimitiveShape.Box, new Vector3(0f, 0.04f, 0.04f), new Vector3(0.165f, 0.12f, 0.12f), KitPart.Pads);
            }
        }
    }

    private static void Head(Figure f, FigureRole role)
    {
        Transform head = f.Joint(FigureRig.Head);
        Piece(f, head, "Skull", PrimitiveShape.Sphere, new Vector3(0f, 0.11f, 0.01f), new Vector3(0.2f, 0.24f, 0.22f), KitPart.Skin);
        var face = new GameObject("Face");
        face.transform.SetParent(head, false);
        f.face = face;
        Piece(f, face.transform, "LeftEye", PrimitiveShape.Sphere, new Vector3(-0.04f, 0.125f, 0.108f), new Vector3(0.032f, 0.024f, 0.02f), KitPart.Eyes);
        Piece(f, face.transform, "RightEye", PrimitiveShape.Sphere, new Vector3(0.04f, 0.125f, 0.108f), new Vector3(0.032f, 0.024f, 0.02f), KitPart.Eyes);
        Piece(f, face.transform, "Nose", PrimitiveShape.Box, new Vector3(0f, 0.095f, 0.118f), new Vector3(0.028f, 0.05f, 0.03f), KitPart.Skin);
        Piece(f, face.transform, "Mouth", PrimitiveShape.Box, new Vector3(0f, 0.052f, 0.11f), new Vector3(0.055f, 0.012f, 0.012f), KitPart.Eyes);
        Piece(f, face.transform, "Hair", PrimitiveShape.Sphere, new Vector3(0f, 0.165f, -0.015f), new Vector3(0.212f, 0.15f, 0.222f), KitPart.Hair);
        switch (role)
        {
            case FigureRole.Batsman:
            case FigureRole.WicketKeeper:
                Piece(f, head, "Helmet", PrimitiveShape.Sphere, new Vector3(0f, 0.16f, -0.005f), new Vector3(0.24f, 0.2f, 0.255f), KitPart.Helmet);
                Piece(f, head, "HelmetPeak", PrimitiveShape.Box, new Vector3(0f, 0.165f, 0.13f), new Vector3(0.2f, 0.02f, 0.08f), KitPart.Helmet);
                Piece(f, head, "Grille", PrimitiveShape.Box, new Vector3(0f, 0.06f, 0.13f), new Vector3(0.17f, 0.12f, 0.015f), KitPart.Grille);
                break;
            case FigureRole.Umpire:
                Piece(f, head, "HatCrown", PrimitiveShape.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.2f, 0.1f, 0.21f), KitPart.Cap);
                Piece(f, head, "HatBrim", PrimitiveShape.Cylinder, new Vector3(0f, 0.155f, 0f), new Vector3(0.36f, 0.012f, 0.37f), KitPart.Cap);
                break;
            default:
                Piece(f, head, "Cap", PrimitiveShape.Sphere, new Vector3(0f, 0.17f, 0f), new Vector3(0.215f, 0.13f, 0.228f), KitPart.Cap);
                Piece(f, head, "CapPeak", PrimitiveShape.Box, new Vector3(0f, 0.17f, 0.135f), new Vector3(0.17f, 0.016f, 0.1f), KitPart.Cap);
                break;
        }
    }

    private static void Bat(Figure f)
    {
        var bat = new GameObject("Bat");
        bat.transform.SetParent(f.Joint(FigureRig.RightHand), false);
        f.bat = bat;
        Piece(f, bat.transform, "Handle", PrimitiveShape.Cylinder, new Vector3(0f, -0.06f, 0f), new Vector3(0.034f, 0.28f, 0.034f), KitPart.Grip);
        Piece(f, bat.transform, "Blade", PrimitiveShape.Box, new Vector3(0f, -0.48f, 0f), new Vector3(0.108f, 0.56f, 0.045f), KitPart.Bat);
        f.batCollider = AddCollider<BoxCollider>(bat.transform, "BatCollider", new Vector3(0f, -0.48f, 0f));
        f.batCollider.size = new Vector3(0.108f, 0.56f, 0.06f);
        f.batCollider2 = AddCollider<BoxCollider>(bat.transform, "BatCollider2", new Vector3(0f, -0.48f, 0f));
        // The second box is the blade's edges and the air it sweeps through in one step of a stroke.
        f.batCollider2.size = new Vector3(0.16f, 0.6f, 0.2f);
    }

    private static void LegColliders(Figure f)
    {
        f.leftLowerLeg = Leg(f, FigureRig.LeftShin, "LeftLowerLeg", 0.08f, 0.5f);
        f.rightLowerLeg = Leg(f, FigureRig.RightShin, "RightLowerLeg", 0.08f, 0.5f);
        f.leftUpperLeg = Leg(f, FigureRig.LeftThigh, "LeftUpperLeg", 0.09f, 0.46f);
        f.rightUpperLeg = Leg(f, FigureRig.RightThigh, "RightUpperLeg", 0.09f, 0.46f);
    }

    private static CapsuleCollider Leg(Figure f, string joint, string name, float radius, float height)
    {
        CapsuleCollider c = AddCollider<CapsuleCollider>(f.Joint(joint), name, new Vector3(0f, -0.21f, 0.02f));
        c.radius = radius;
        c.height = height;
        return c;
    }

    private static T AddCollider<T>(Transform parent, string name, Vector3 pos) where T : Collider, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = pos;
        T c = go.AddComponent<T>();
        c.isTrigger = true;
        return c;
    }

    private static MeshRenderer Piece(Figure f, Transform parent, string name, PrimitiveShape shape, Vector3 pos, Vector3 scale, KitPart part)
    {
        MeshRenderer r = MeshRenderer.Create(name, shape, Color.White, parent);
        r.transform.localPosition = pos;
        r.transform.localScale = scale;
        r.castShadows = part is not (KitPart.Eyes or KitPart.Grille);
        f.parts.Add((r, part));
        return r;
    }
}
