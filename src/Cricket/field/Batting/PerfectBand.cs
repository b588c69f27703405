namespace Cricket.Field.Batting;

/// <summary>Sizes the timing meter's perfect band for a ball from the striker's ability and the difficulty.</summary>
public static class PerfectBand
{
    /// <summary>The band's scale on the meter (w) and its half-width in meter units.</summary>
    public static (float scale, int halfWidth) For(float ability, string? difficulty)
    {
        float m = difficulty switch { "hard" => 0.002f, "medium" => 0.003f, _ => 0.004f };
        float x = ability < 30f ? 30f : ability;
        float w = x * m;
        float half = 20f * w;
        if (half < 2.5f) half = 2.5f;
        return (w, (int)MathF.Ceiling(half));
    }
}
