using System.Numerics;

namespace Cricket.Field.Rules;

/// <summary>
/// The user's steering of the pitching spot while the bowler runs in: a drag moves it, the arrow keys
/// nudge it, and both keep it inside the user's box (x from the min marker to the max marker, z from the
/// max marker's short end to the min marker's full end).
/// </summary>
public static class SpotAim
{
    /// <summary>
    /// One frame of a drag by <paramref name="pointerDeltaYUp"/> pixels (screen y up, so dragging up the
    /// screen bowls fuller). Fingers move the length three times faster than a mouse.
    /// </summary>
    public static Vector3 Drag(Vector3 spot, Vector2 pointerDeltaYUp, bool touch) =>
        spot + new Vector3(0.02f * pointerDeltaYUp.X, 0f, (touch ? 0.06f : 0.02f) * pointerDeltaYUp.Y);

    /// <summary>
    /// The checks after a drag. Past the full-toss line the full-toss geometry is worked out; within a
    /// metre of the line (and short of z 11) the ball still pitches, so that verdict wins. Then the box.
    /// </summary>
    public static (Vector3 Spot, bool ComputeFullToss, bool NotFullToss) AfterDrag(Vector3 spot, float fullTossLineZ, Vector3 boxMin, Vector3 boxMax)
    {
        bool compute = spot.Z > fullTossLineZ;
        bool notFullToss = spot.Z < fullTossLineZ + 1f && spot.Z < 11f;
        return (Clamp(spot, boxMin, boxMax), compute, notFullToss);
    }

    public static Vector3 Clamp(Vector3 spot, Vector3 boxMin, Vector3 boxMax)
    {
        spot.X = Math.Clamp(spot.X, MathF.Min(boxMin.X, boxMax.X), MathF.Max(boxMin.X, boxMax.X));
        spot.Z = Math.Clamp(spot.Z, MathF.Min(boxMax.Z, boxMin.Z), MathF.Max(boxMax.Z, boxMin.Z));
        return spot;
    }

    /// <summary>
    /// One frame of the arrow keys: 2 m/s across, 5 m/s along, each axis stopped at the box's edge. Keys
    /// never make a full toss (no full-toss check runs for them).
    /// </summary>
    public static Vector3 Keys(Vector3 spot, bool left, bool right, bool up, bool down, float dt, Vector3 boxMin, Vector3 boxMax)
    {
        if (left) spot.X = MathF.Max(spot.X - 2f * dt, boxMin.X);
        if (right) spot.X = MathF.Min(spot.X + 2f * dt, boxMax.X);
        if (up) spot.Z = MathF.Min(spot.Z + 5f * dt, boxMin.Z);
        if (down) spot.Z = MathF.Max(spot.Z - 5f * dt, boxMax.Z);
        return spot;
    }
}
