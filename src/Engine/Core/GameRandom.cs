namespace Engine;

/// <summary>
/// The one seedable random source of a host. Integer ranges exclude the maximum; float ranges include it.
/// Reversed bounds are taken the other way round rather than thrown at, so a range computed at run time
/// never stops the game.
/// </summary>
public sealed class GameRandom
{
    private System.Random _rng;

    public GameRandom(int seed)
    {
        Seed = seed;
        _rng = new System.Random(seed);
    }

    public int Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        _rng = new System.Random(seed);
    }

    /// <summary>An integer in [min, max): the first bound can be drawn, the second never (so (max, min] when reversed).</summary>
    public int Range(int min, int max)
    {
        if (max == min) return min;
        if (max > min) return _rng.Next(min, max);
        return min - (int)(_rng.NextInt64(0, (long)min - max));
    }

    /// <summary>A float between the bounds, both ends included, whichever is larger.</summary>
    public float Range(float min, float max)
    {
        if (max == min || float.IsNaN(min) || float.IsNaN(max)) return min;
        // Scale an integer draw so that both ends are reachable.
        double u = _rng.Next(0, 1 << 24) / (double)((1 << 24) - 1);
        return (float)(min + (max - min) * u);
    }

    public float Value => Range(0f, 1f);
}
