using Engine;

namespace Cricket.Field.Batting;

/// <summary>
/// The computer batsman beaten outright: a straight ball, a chance per ball, and only once the user has
/// bowled enough dot balls in the match.
/// </summary>
public static class ComputerMiss
{
    public static bool Draw(GameRandom random, float creaseX, int playMode, int dotBalls, int totalOvers)
    {
        if (!(creaseX > -0.1f && creaseX < 0.1f)) return false;
        float chance = playMode == 7 ? 0.05f : 0.35f;
        if (random.Range(0f, 1f) > chance) return false;
        return dotBalls >= DotThreshold(random, totalOvers);
    }

    /// <summary>
    /// A whole number from [totalOvers, 60). With 60 or more overs the range is empty: the threshold is the
    /// overs themselves, so long matches still need that many dot balls.
    /// </summary>
    public static int DotThreshold(GameRandom random, int totalOvers) =>
        totalOvers >= 60 ? totalOvers : random.Range(Math.Max(0, totalOvers), 60);
}
