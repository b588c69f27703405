using System.Numerics;

namespace Cricket.Field.Fielding;

/// <summary>
/// The fielders' orders for a hit: who reacts (in fielder order), the catcher's number (none when nobody can
/// reach the catching spot in time), the distance at which the ball is first picked up (at most 80) and the
/// point there where the bowler's double waits.
/// </summary>
public sealed record FieldingChoice(IReadOnlyList<ActiveFielder> Active, int? Catcher, float ShortestPickupDistance, Vector3 BowlerFocus);
