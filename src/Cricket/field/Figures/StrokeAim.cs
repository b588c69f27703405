using System.Numerics;
using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Carries a stroke onto one delivery's line: where the stroke's blade meets the ball in the figure's own
/// frame, and the stroke's clip made again with the blade's middle on the ball's predicted point. The swing
/// keeps its shape; the hands reach only as far as the arms do, so a ball out of reach is still missed.
/// </summary>
public static class StrokeAim
{
    /// <summary>The furthest the blade is carried from the stroke's own point (metres).</summary>
    public const float MaxShift = 1.2f;

    /// <summary>The blade's middle at the contact frame in the figure's frame, or null for a clip not made by the stroke generator.</summary>
    public static Vector3? ContactPoint(string clip) =>
        ClipLibrary.Current.Shot(clip) is { Kind: BattingClipKind.Shot } s ? BatPoses.ContactPoint(s) : null;

    /// <summary>
    /// The stroke's clip aimed at a point of the figure's frame (held within <see cref="MaxShift"/> of its
    /// own point and above the ground), or null for a clip not made by the stroke generator.
    /// </summary>
    public static AnimationClip? Aimed(string clip, Vector3 point)
    {
        if (ClipLibrary.Current.Shot(clip) is not { Kind: BattingClipKind.Shot } s) return null;
        Vector3 own = BatPoses.ContactPoint(s);
        Vector3 shift = point - own;
        if (shift.Length() > MaxShift) shift = Vector3.Normalize(shift) * MaxShift;
        Vector3 aim = own + shift;
        aim.Y = MathF.Max(aim.Y, 0.04f);
        return ShotClipGenerator.Generate(s with { Aim = aim });
    }
}
