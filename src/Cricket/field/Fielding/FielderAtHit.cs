using System.Numerics;

namespace Cricket.Field.Fielding;

/// <summary>A fielder as the hit finds him: his number (1 to 9), where he stands, whether he is in the slips.</summary>
public readonly record struct FielderAtHit(int Number, Vector3 Position, bool IsSlip);
