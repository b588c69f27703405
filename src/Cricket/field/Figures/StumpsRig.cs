using System.Numerics;
using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// A set of stumps as a figure with clips: three stumps pivoting at their base and two bails, named as the
/// stumps' clips name them. The off stump is towards -x, as a delivery hitting at x &lt; 0 is an off-stump hit;
/// the stumps fall back towards +z, the way the ball travels at the striker's end.
/// </summary>
public static class StumpsRig
{
    public const string OffStump = "OffStump", MidStump = "MidStump", LegStump = "LegStump", OffBail = "OffBail", LegBail = "LegBail";
    public const float StumpHeight = 0.71f, StumpGap = 0.114f;

    public static readonly (string Name, Vector3 Offset)[] Joints =
    {
        (OffStump, new Vector3(-StumpGap, 0f, 0f)), (MidStump, Vector3.Zero), (LegStump, new Vector3(StumpGap, 0f, 0f)),
        (OffBail, new Vector3(-StumpGap * 0.5f, StumpHeight + 0.01f, 0f)), (LegBail, new Vector3(StumpGap * 0.5f, StumpHeight + 0.01f, 0f)),
    };

    /// <summary>Builds the stumps and bails under one object with a clip player holding the stumps' clips, standing ("idle").</summary>
    public static Engine.Animation Build(string name, ClipLibrary? clips = null, Transform? parent = null)
    {
        var root = new GameObject(name);
        if (parent is not null) root.transform.SetParent(parent, false);
        var wood = new Color(0.95f, 0.92f, 0.8f);
        foreach (var (joint, offset) in Joints)
        {
            var go = new GameObject(joint);
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = offset;
            bool bail = joint.EndsWith("Bail", StringComparison.Ordinal);
            MeshRenderer piece = MeshRenderer.Create(joint + "Piece", PrimitiveShape.Cylinder, wood, go.transform);
            if (bail)
            {
                piece.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
                piece.transform.localScale = new Vector3(0.02f, StumpGap, 0.02f);
            }
            else
            {
                piece.transform.localPosition = new Vector3(0f, StumpHeight * 0.5f, 0f);
                piece.transform.localScale = new Vector3(0.035f, StumpHeight, 0.035f);
            }
        }
        Engine.Animation player = root.AddComponent<Engine.Animation>();
        (clips ?? ClipLibrary.Current).AddTo(player, ClipLibrary.Stumps);
        if (player["idle"] is not null) player.Play("idle");
        return player;
    }
}
