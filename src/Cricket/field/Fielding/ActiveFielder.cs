using System.Numerics;

namespace Cricket.Field.Fielding;

/// <summary>A fielder who reacts: his number, his first state, his chase point (none when he goes for the catch), whether he starts running.</summary>
public readonly record struct ActiveFielder(int Number, string Action, Vector3? ChasePoint, bool StartsRunning);
