using System.Numerics;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// The playing area: a striped mown outfield with its 30-yard circle, the rope at 70 m, the advertising
/// boards at 71.5 m under "Black Board Ad" with their colliders, the pitch with painted creases, and both
/// sets of stumps with bails, each an animated object with its collider.
/// </summary>
public static class StadiumGround
{
    public const string BoardsParent = "Black Board Ad";
    public const int BoardCount = 72;
    private static readonly Color Chalk = new(0.97f, 0.97f, 0.95f);

    public static void Build()
    {
        Outfield();

        Ring("InnerCircle", 27.43f, 0.12f, new Color(0.92f, 0.94f, 0.9f, 0.85f), 0.004f);
        Ring("Rope", StadiumSpots.RopeRadius, 0.35f, new Color(0.95f, 0.95f, 0.98f), 0.03f);

        Pitch();
        Boards();
        Stumps("stump1", StadiumSpots.BowlingCrease, "Stump1Collider");
        Stumps("stump2", -StadiumSpots.BowlingCrease, "Stump2Collider");
    }

    /// <summary>Outfield stripes: about 7 m wide, running with the pitch, a light one at each edge.</summary>
    public const int StripeBands = 26;
    private static readonly Color LightGrass = new(0.30f, 0.58f, 0.24f), DarkGrass = new(0.24f, 0.5f, 0.2f);

    /// <summary>
    /// The mown outfield as plain geometry, the light bands under "Outfield" and the dark ones beside them:
    /// flat colour costs the software rasteriser far less a pixel than a filtered texture over the whole view.
    /// </summary>
    private static void Outfield()
    {
        float radius = StadiumSpots.StandsRadius + 2f;
        var light = MeshRenderer.Create("Outfield", PrimitiveShape.Custom, LightGrass);
        light.mesh = Stripes(radius, 0);
        light.castShadows = false;
        var dark = MeshRenderer.Create("OutfieldDarkStripes", PrimitiveShape.Custom, DarkGrass, light.transform);
        dark.mesh = Stripes(radius, 1);
        dark.castShadows = false;
    }

    /// <summary>Every other band of the disc, starting at band <paramref name="first"/>; each band a strip of trapezoids following the rim.</summary>
    private static Mesh Stripes(float radius, int first)
    {
        const int columns = 3;
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        float band = 2f * radius / StripeBands;
        for (int k = first; k < StripeBands; k += 2)
        {
            int start = vertices.Count;
            for (int c = 0; c <= columns; c++)
            {
                float x = -radius + (k + c / (float)columns) * band;
                float z = MathF.Sqrt(MathF.Max(0f, radius * radius - x * x));
                vertices.Add(new Vector3(x, 0f, -z));
                vertices.Add(new Vector3(x, 0f, z));
            }
            for (int c = 0; c < columns; c++)
            {
                int a = start + 2 * c, b = a + 1, cc = a + 3, d = a + 2;
                triangles.AddRange(new[] { a, b, cc, a, cc, d });
            }
        }
        var normals = new Vector3[vertices.Count];
        Array.Fill(normals, Vector3.UnitY);
        return Mesh.FromVertices(vertices.ToArray(), triangles.ToArray(), normals);
    }

    private static void Ring(string name, float radius, float width, Color color, float height)
    {
        var r = MeshRenderer.Create(name, PrimitiveShape.Ring, color);
        float outer = radius + width / 2f;
        r.mesh = Mesh.CreateRing((radius - width / 2f) / (2f * outer));
        r.transform.localScale = new Vector3(2f * outer, 1f, 2f * outer);
        r.transform.position = new Vector3(0f, height, 0f);
        r.castShadows = false;
    }

    private static void Pitch()
    {
        // The square: a lighter, closely mown block around the strip.
        var square = MeshRenderer.Create("Square", PrimitiveShape.Box, new Color(0.33f, 0.6f, 0.27f));
        square.transform.localScale = new Vector3(12f, 0.01f, 24f);
        square.transform.position = new Vector3(0f, 0.005f, 0f);
        square.castShadows = false;

        var pitch = MeshRenderer.Create("Pitch", PrimitiveShape.Box, new Color(0.79f, 0.71f, 0.5f));
        pitch.transform.localScale = new Vector3(StadiumSpots.PitchWidth, 0.02f, StadiumSpots.PitchLength + 2.4f);
        pitch.transform.position = new Vector3(0f, 0.01f, 0f);
        pitch.castShadows = false;

        foreach (float end in new[] { -1f, 1f })
        {
            // The worn, darker ends where batsmen stand and bowlers land.
            var wear = MeshRenderer.Create("CreaseWear", PrimitiveShape.Box, new Color(0.7f, 0.6f, 0.41f));
            wear.transform.localScale = new Vector3(2.2f, 0.004f, 2.6f);
            wear.transform.position = new Vector3(0f, 0.021f, end * (StadiumSpots.PoppingCrease + 0.2f));
            wear.castShadows = false;
            Line("PoppingCrease", new Vector3(0f, 0f, end * StadiumSpots.PoppingCrease), new Vector3(3.66f, 0f, 0.07f));
            Line("BowlingCrease", new Vector3(0f, 0f, end * StadiumSpots.BowlingCrease), new Vector3(2.64f, 0f, 0.07f));
            // Return creases from the popping crease back past the stumps.
            foreach (float side in new[] { -1.32f, 1.32f })
                Line("ReturnCrease", new Vector3(side, 0f, end * (StadiumSpots.PoppingCrease + 1.3f)), new Vector3(0.07f, 0f, 2.6f));
            // Wide guidelines on both sides of the striker's crease.
            foreach (float side in new[] { -0.9f, 0.9f })
                Line("WideGuide", new Vector3(side, 0f, end * (StadiumSpots.PoppingCrease - 0.35f)), new Vector3(0.05f, 0f, 0.7f));
        }
    }

    private static void Line(string name, Vector3 at, Vector3 size)
    {
        var l = MeshRenderer.Create(name, PrimitiveShape.Box, Chalk);
        l.transform.localScale = new Vector3(size.X, 0.004f, size.Z);
        l.transform.position = at + new Vector3(0f, 0.022f, 0f);
        l.castShadows = false;
    }

    private static void Boards()
    {
        var parent = new GameObject(BoardsParent);
        var faces = StadiumArt.AdBoards();
        float arc = 2f * MathF.PI * StadiumSpots.BoardRadius / BoardCount;
        for (int i = 0; i < BoardCount; i++)
        {
            float a = (i + 0.5f) / BoardCount * MathF.Tau;
            var at = new Vector3(MathF.Sin(a) * StadiumSpots.BoardRadius, StadiumSpots.FenceHeight / 2f, MathF.Cos(a) * StadiumSpots.BoardRadius);
            var board = MeshRenderer.Create("Board" + i, PrimitiveShape.Box, Color.White, parent.transform);
            board.material = new Material(Color.White, faces[i % faces.Length]) { unlit = true };
            board.transform.position = at;
            // Face the centre; the box's width runs along the rope.
            board.transform.rotation = Rotation.LookRotation(new Vector3(-at.X, 0f, -at.Z));
            board.transform.localScale = new Vector3(arc + 0.05f, StadiumSpots.FenceHeight, 0.12f);
            board.castShadows = false;
            var c = board.gameObject.AddComponent<BoxCollider>();
            c.size = Vector3.One;
        }
    }

    private static void Stumps(string name, float z, string colliderName)
    {
        // The shared stumps rig, so the stumps' clips move the pieces they name.
        GameObject root = StumpsRig.Build(name).gameObject;
        root.transform.position = new Vector3(0f, 0f, z);

        var colliderGo = new GameObject(colliderName);
        colliderGo.transform.SetParent(root.transform, false);
        colliderGo.transform.localPosition = new Vector3(0f, 0.36f, 0f);
        var c = colliderGo.AddComponent<BoxCollider>();
        c.size = new Vector3(0.26f, 0.72f, 0.05f);
        c.isTrigger = true;
    }
}
