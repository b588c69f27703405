using System.Numerics;
using Engine;

namespace Cricket.Field.Batting;

/// <summary>
/// Aims the computer's gap shot from a scan of the user's field: the middle of a random gap between
/// neighbouring fielders on the side the ball is going (into a fielder in mode 7).
/// </summary>
public static class ComputerAim
{
    /// <summary>Fielders this near the centre are scanned.</summary>
    public const float ScanRadius = 45f;

    /// <summary>The aimed heading in the batsman's frame (mirrored for a left-handed striker).</summary>
    public static float Aim(ComputerBattingInputs i, GameRandom rng)
    {
        var headings = ScanForUserFielders(i.Striker, Scan(i.GroundCentre, i.Fielders));
        float angle;
        // With nobody inside the scan there is no fielder to aim at: aim into the open field instead.
        if (i.PlayMode == 7 && headings.Count > 0) angle = headings[rng.Range(0, headings.Count)];
        else angle = InGap(headings, i.CreaseX, rng);
        return i.StrikerLeftHanded ? ShotOutcome.Mirror(angle) : angle;
    }

    /// <summary>The fielders (in order) less than the scan radius from the centre on the ground.</summary>
    public static List<Vector2> Scan(Vector2 centre, IReadOnlyList<Vector2> fielders) =>
        fielders.Where(f => Vector2.Distance(f, centre) < ScanRadius).ToList();

    /// <summary>Headings from the striker to each fielder, 0 up to 360, sorted.</summary>
    public static List<float> ScanForUserFielders(Vector2 striker, IEnumerable<Vector2> fielders)
    {
        var list = fielders.Select(f => Heading(striker, f)).ToList();
        list.Sort();
        return list;
    }

    /// <summary>Degrees from +x towards +z, 0 up to 360.</summary>
    public static float Heading(Vector2 from, Vector2 to)
    {
        float a = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f;
        return a < 0f ? a + 360f : a;
    }

    /// <summary>
    /// The region's bounds and the headings inside it: 110 to 270 on the off side (p &lt; 0), else 270 round
    /// through 360 to 430 (70) on the leg side.
    /// </summary>
    public static List<float> ShotRegion(IReadOnlyList<float> headings, float creaseX)
    {
        var list = new List<float>();
        if (creaseX < 0f)
        {
            list.Add(110f);
            list.AddRange(headings.Where(h => h >= 110f && h <= 270f));
            list.Add(270f);
        }
        else
        {
            list.Add(270f);
            list.AddRange(headings.Where(h => h > 270f));
            list.AddRange(headings.Where(h => h <= 70f).Select(h => h + 360f));
            list.Add(430f);
        }
        list.Sort();
        return list;
    }

    public static float InGap(IReadOnlyList<float> headings, float creaseX, GameRandom rng)
    {
        var region = ShotRegion(headings, creaseX);
        int i = rng.Range(0, region.Count - 1);
        float angle = (region[i] + region[i + 1]) / 2f;
        return angle > 360f ? angle - 360f : angle;
    }
}
