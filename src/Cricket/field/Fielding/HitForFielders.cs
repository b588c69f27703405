using System.Numerics;

namespace Cricket.Field.Fielding;

/// <summary>What the fielders' choice reads of the hit: its origin and heading, its first bounce and speed, the catching spot and the ground.</summary>
public readonly record struct HitForFielders(
    Vector3 Origin, float BallAngle, Vector3 BallPosition, float FirstBounceDistance, float PreCatchingDistance,
    float HorizontalSpeed, Vector3 CatchingSpot, float FielderSpeed, float Cone, bool LeftHandedStriker,
    Vector3 GroundCentre, float GroundRadius, float BowlerFocusHeight = 0f);
