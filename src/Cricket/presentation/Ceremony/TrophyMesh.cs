/*
 * Builds the trophy's mesh in code. Cup sweeps the Profile outline round the y axis into a grid of
 * vertices, joins neighbouring rings with triangles, then has AddHandle append two rings of tube
 * to the same lists before the mesh is made.
 */
using System.Numerics;
using Engine;

namespace Cricket.Presentation.Ceremony;

/// <summary>The trophy: a cup turned on a lathe (foot, stem, bowl, lip) with two ring handles; about 0.45 m tall.</summary>
public static class TrophyMesh
{
    // Radius and height of the cup's outline, from the foot up.
    private static readonly (float R, float Y)[] Profile =
    {
        (0f, 0f), (0.075f, 0f), (0.075f, 0.03f), (0.06f, 0.045f), (0.028f, 0.07f), (0.018f, 0.12f), (0.016f, 0.17f),
        (0.03f, 0.19f), (0.02f, 0.205f), (0.06f, 0.23f), (0.095f, 0.28f), (0.11f, 0.34f), (0.115f, 0.4f), (0.125f, 0.43f),
        (0.118f, 0.435f), (0.105f, 0.42f), (0f, 0.4f),
    };

    public static Mesh Cup(int segments = 24)
    {
        var v = new List<Vector3>();
        var tri = new List<int>();
        int rings = Profile.Length;
        // Both ends of the angle are stored, so a ring's last vertex repeats its first position
        // and no index has to wrap: 24 segments give 25 vertices a ring, 17 × 25 = 425 for the
        // cup.
        for (int i = 0; i < rings; i++)
            for (int s = 0; s <= segments; s++)
            {
                float a = s * MathF.Tau / segments;
                v.Add(new Vector3(Profile[i].R * MathF.Cos(a), Profile[i].Y, Profile[i].R * MathF.Sin(a)));
            }
        int row = segments + 1;
        for (int i = 0; i < rings - 1; i++)
            for (int s = 0; s < segments; s++)
            {
                // With row 25, i = 1 and s = 0 give 25, 26, 50 and 51: two neighbours on one ring
                // and the same two on the next.
                int a = i * row + s, b = a + 1, c = a + row, d = c + 1;
                tri.AddRange(new[] { a, c, b, b, c, d });
            }
        AddHandle(v, tri, new Vector3(0.13f, 0.33f, 0f), segments);
        AddHandle(v, tri, new Vector3(-0.13f, 0.33f, 0f), segments);
        return Mesh.FromVertices(v.ToArray(), tri.ToArray());
    }

    // A ring standing in the x-y plane beside the bowl.
    private static void AddHandle(List<Vector3> v, List<int> tri, Vector3 centre, int segments)
    {
        const float major = 0.05f, minor = 0.011f;
        // Read start before adding vertices: the indices below count from it, past the cup and any
        // earlier handle.
        int tube = 8, start = v.Count;
        for (int i = 0; i <= segments; i++)
        {
            float u = i * MathF.Tau / segments;
            var ringDir = new Vector3(MathF.Cos(u), MathF.Sin(u), 0f);
            for (int j = 0; j <= tube; j++)
            {
                float w = j * MathF.Tau / tube;
                v.Add(centre + ringDir * (major + minor * MathF.Cos(w)) + new Vector3(0f, 0f, minor * MathF.Sin(w)));
            }
        }
        int row = tube + 1;
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < tube; j++)
            {
                int a = start + i * row + j, b = a + 1, c = a + row, d = c + 1;
                tri.AddRange(new[] { a, c, b, b, c, d });
            }
    }
}
