using System.Numerics;

namespace Cricket.Field.FieldSets;

/// <summary>Who stands in the slips: behind the striker on his off side, near the keeper.</summary>
public static class SlipCordon
{
    /// <summary>The keeper stands up to a spinner, so the cordon reaches further from him.</summary>
    public static float Reach(string bowlerType) => bowlerType == "spin" ? 15f : 7f;

    public static bool IsSlipFielder(Vector3 fielder, Vector3 keeper, Vector3 stump1, string batsmanHand, string bowlerType)
    {
        if (fielder.Z <= 0f) return false;
        float dx = keeper.X - fielder.X, dz = keeper.Z - fielder.Z;
        if (MathF.Sqrt(dx * dx + dz * dz) > Reach(bowlerType)) return false;
        float angle = DirectionSector.Heading(stump1, fielder);
        return batsmanHand == "left"
            ? keeper.X < fielder.X && angle > 45f && angle < 85f
            : keeper.X > fielder.X && angle > 85f && angle < 135f;
    }
}
