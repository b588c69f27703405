using System.Numerics;

namespace Cricket.Field.Rules;

/// <summary>
/// The ground's angle arithmetic in one place. C#'s % keeps the sign of the dividend, so every heading
/// that is turned, mirrored or read back from atan2 goes through <see cref="Mod360"/>.
/// </summary>
public static class Angles
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>The angle brought into [0, 360), however far negative or past a turn it is.</summary>
    public static float Mod360(float degrees)
    {
        if (!float.IsFinite(degrees)) return 0f;
        float r = degrees % 360f;
        if (r < 0f) r += 360f;
        // -1e-6 % 360 + 360 rounds to exactly 360 in single precision.
        return r >= 360f ? 0f : r;
    }

    /// <summary>A heading worked out for a right-hander, turned into a left-hander's.</summary>
    public static float Mirror(float degrees) => Mod360(180f - degrees);

    /// <summary>
    /// The ground heading from <paramref name="a"/> towards <paramref name="b"/>, 0 to 360 from +x towards +z.
    /// Callers pass the mover first and its target second.
    /// </summary>
    public static float AngleBetweenTwoGameObjects(Vector3 a, Vector3 b) =>
        Mod360(270f - MathF.Atan2(a.X - b.X, a.Z - b.Z) * Rad2Deg);

    /// <summary>The distance between two points on the ground plane; height is ignored.</summary>
    public static float GroundDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
