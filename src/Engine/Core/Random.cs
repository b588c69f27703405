namespace Engine;

/// <summary>The current host's random source, with the names game code uses.</summary>
public static class Random
{
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);
    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);
    public static float value => Runtime.Current.Random.Value;
    public static void InitState(int seed) => Runtime.Current.Random.Reseed(seed);
}
