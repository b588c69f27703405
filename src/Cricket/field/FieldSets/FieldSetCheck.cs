using System.Numerics;

namespace Cricket.Field.FieldSets;

/// <summary>
/// The load-time check of the field sets against their codes: a set has exactly as many boundary fielders
/// (outside the circle) as its code names sectors, one in each named sector wherever the striker meets
/// the ball; everyone else inside the circle; nobody on the pitch or the bowler's run-up, beyond the rope,
/// or on another fielder's spot. Faults come back as text, one per finding.
/// </summary>
public static class FieldSetCheck
{
    public const float RopeRadius = 70f;
    public const float CircleRadius = 27.4f;
    public const float MinimumSpacing = 1f;

    /// <summary>The pitch with a margin, and the bowler's run-up behind it.</summary>
    public const float PitchHalfWidth = 3.05f, PitchFrontZ = -27f, PitchBackZ = 11.6f;

    /// <summary>Corners of the area where bat meets ball; a boundary fielder must be in one sector from all.</summary>
    public static readonly Vector3[] HitZone =
    {
        new(-1f, 0f, 7.5f), new(1f, 0f, 7.5f), new(-1f, 0f, 10.06f), new(1f, 0f, 10.06f),
    };

    public static List<string> Verify(FieldSetCatalogue catalogue)
    {
        var faults = new List<string>();
        foreach (FieldSet set in catalogue.Sets) faults.AddRange(Verify(set));
        return faults;
    }

    public static List<string> Verify(FieldSet set)
    {
        var faults = new List<string>();
        int k = set.Number;
        string code = FieldSetCodes.CodeOf(k);
        var boundaryBySector = new List<int>[DirectionSector.Count];
        int boundaryFielders = 0;
        for (int i = 1; i <= FieldSetCatalogue.FielderCount; i++)
        {
            if (!set.IsAuthored(i))
            {
                faults.Add($"set {k}: fielder {i} has no place");
                continue;
            }
            Vector3 p = set.Position(i);
            float fromCentre = GroundDistance(p, Vector3.Zero);
            if (fromCentre >= RopeRadius) faults.Add($"set {k}: fielder {i} stands beyond the rope ({fromCentre:0.0} m out)");
            if (MathF.Abs(p.X) < PitchHalfWidth && p.Z > PitchFrontZ && p.Z < PitchBackZ)
                faults.Add($"set {k}: fielder {i} stands on the pitch or the bowler's run-up");
            for (int j = 1; j < i; j++)
                if (set.IsAuthored(j) && GroundDistance(p, set.Position(j)) < MinimumSpacing)
                    faults.Add($"set {k}: fielders {j} and {i} stand on one spot");
            if (fromCentre <= CircleRadius) continue;

            boundaryFielders++;
            var sectors = HitZone.Select(h => DirectionSector.Of(DirectionSector.Heading(h, p))).Distinct().ToList();
            if (sectors.Count > 1)
            {
                faults.Add($"set {k}: boundary fielder {i} straddles sectors {string.Join(" and ", sectors)}");
                continue;
            }
            int s = sectors[0];
            if (code[s] != '1') faults.Add($"set {k}: boundary fielder {i} is in sector {s}, which the code {code} leaves empty");
            (boundaryBySector[s] ??= new List<int>()).Add(i);
        }
        int named = code.Count(c => c == '1');
        if (boundaryFielders != named)
            faults.Add($"set {k}: {boundaryFielders} boundary fielders, the code {code} names {named}");
        for (int s = 0; s < DirectionSector.Count; s++)
        {
            if (boundaryBySector[s] is { Count: > 1 } two)
                faults.Add($"set {k}: fielders {string.Join(", ", two)} share boundary sector {s}");
            if (code[s] == '1' && boundaryBySector[s] is null)
                faults.Add($"set {k}: no boundary fielder in sector {s}");
        }
        return faults;
    }

    private static float GroundDistance(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));
}
