using System.Numerics;

namespace Cricket.Field.FieldSets;

/// <summary>
/// Ground headings and the twelve 30-degree direction sectors. A heading is in degrees from +x towards +z:
/// 0 square on a right-hander's leg side, 90 straight behind him, 180 square on the off side, 270 back
/// down the pitch.
/// </summary>
public static class DirectionSector
{
    public const int Count = 12;
    public const float Width = 30f;

    /// <summary>The sector of a shot angle. Angles outside 0..360 are first brought round into it, so a
    /// heading that went past a full turn still counts where it points.</summary>
    public static int Of(float angle)
    {
        if (!float.IsFinite(angle)) return 0;
        float a = angle % 360f;
        if (a < 0f) a += 360f;
        int sector = (int)(a / Width);
        return sector > Count - 1 ? 0 : sector;
    }

    /// <summary>The heading from one ground point to another, 0 up to 360; heights are ignored.</summary>
    public static float Heading(Vector3 from, Vector3 to)
    {
        float a = MathF.Atan2(from.X - to.X, from.Z - to.Z) * (180f / MathF.PI);
        float h = (270f - a + 360f) % 360f;
        return h >= 360f ? h - 360f : h;
    }
}
