namespace Cricket.Core.Tournaments;

/// <summary>Draws from the current host's seeded random source.</summary>
public sealed class HostDraws : IDrawSource
{
    public static readonly HostDraws Instance = new();

    private HostDraws() { }

    public int Whole(int min, int max) => max <= min ? min : Engine.Random.Range(min, max + 1);

    public float Real(float min, float max) => Engine.Random.Range(min, max);
}
