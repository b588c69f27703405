using System.Numerics;

namespace Cricket.Field.Rules;

/// <summary>
/// Where everyone stands for one bowler side, arm and type: the release x, the bowler's x, the bowler's
/// fielding double on the ground, and for a spinner where the main umpire goes (null: his start position;
/// for pace bowlers the umpire is not moved, <see cref="MovesUmpire"/> is false).
/// </summary>
public readonly record struct SidePlacement(float ReleaseX, float BowlerX, Vector2 DoubleXZ, bool MovesUmpire, Vector3? Umpire);
