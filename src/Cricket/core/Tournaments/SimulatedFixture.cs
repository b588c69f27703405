namespace Cricket.Core.Tournaments;

/// <summary>A simulated fixture's result: the side batting first (A) and the chaser (B), overs as decimal overs.</summary>
public readonly record struct SimulatedFixture(int TeamA, int RunsA, float OversA, int TeamB, int RunsB, float OversB);
