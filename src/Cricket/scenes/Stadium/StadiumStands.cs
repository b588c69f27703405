/*
 * Places the scenery behind the boards when the stadium scene is built. Build runs five steps that
 * read nothing from one another and agree only through the constants here and one polar layout: x
 * is sin(a) times the radius and z is cos(a) times it, so angle 0 points at the striker's end.
 * Terraces and Crowd both skip the angles InGap reports, and Sightscreens derives its width from
 * the same half-angle. The row radius and step height are worked out separately in Terraces and
 * Crowd, so a change to one formula must be made in the other or people float or sink.
 */
using System.Numerics;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// Everything beyond the boards: a grass apron, tiered stands all round with an instanced crowd, a gap at
/// each end for the sightscreens, the big screen on the off-side stand facing the ground, and floodlights.
/// The terraces are one instanced draw and the crowd another, so the stands cost two calls.
/// </summary>
public static class StadiumStands
{
    /// <summary>
    /// Counts seated rows only; Terraces adds one more ring behind them as the back wall.
    /// </summary>
    public const int Rows = 10;
    public const float RowDepth = 0.9f, RowRise = 0.55f;
    /// <summary>Half-angle, in degrees, of the gap left behind each sightscreen.</summary>
    public const float SightscreenGap = 11f;
    /// <summary>The stands and crowd sit on their own layer, which the field-preview map leaves out.</summary>
    public const int StandsLayer = 9;

    public static void Build()
    {
        Terraces();
        Crowd();
        Sightscreens();
        BigScreen();
        Floodlights();
    }

    private static bool InGap(float angle)
    {
        // The remainder by 180 folds both ends onto one test: 350 degrees becomes 170, which is
        // above 169 and so in the gap. Callers pass angles from 0 to a full turn; a negative angle
        // would give a negative remainder and count as gap.
        float deg = angle * 180f / MathF.PI % 180f;
        return deg < SightscreenGap || deg > 180f - SightscreenGap;
    }

    private static void Terraces()
    {
        var steps = new GameObject("Terraces") { layer = StandsLayer }.AddComponent<InstancedMeshRenderer>();
        steps.followsCrowdDensity = false;
        steps.material = new Material(Color.White);
        for (int row = 0; row <= Rows; row++)
        {
            float r = StadiumSpots.StandsRadius + row * RowDepth;
            // Rounding down keeps each segment at least 5 m wide: row 0 has a circumference of
            // about 540.4 m, so 108 segments. The extra 0.1 m in the width makes neighbouring
            // boxes overlap.
            int segments = (int)(MathF.Tau * r / 5f);
            float width = MathF.Tau * r / segments + 0.1f;
            bool back = row == Rows;
            // Row 0 is 0.55 m high and row 9 is 5.5 m, while the back wall rises to 8.8 m. Each
            // box is centred at half its height, so it stands on the ground.
            float h = back ? (Rows + 6) * RowRise : (row + 1) * RowRise;
            Color c = back ? new Color(0.32f, 0.34f, 0.4f) : row % 2 == 0 ? new Color(0.55f, 0.57f, 0.62f) : new Color(0.47f, 0.5f, 0.56f);
            for (int s = 0; s < segments; s++)
            {
                float a = (s + 0.5f) / segments * MathF.Tau;
                if (InGap(a)) continue;
                var at = new Vector3(MathF.Sin(a) * r, h / 2f, MathF.Cos(a) * r);
                steps.Add(at, Rotation.LookRotation(new Vector3(-at.X, 0f, -at.Z)), new Vector3(width, h, RowDepth), c);
            }
        }
        steps.MarkChanged();
    }

    private static void Crowd()
    {
        var crowd = new GameObject("Crowd") { layer = StandsLayer }.AddComponent<InstancedMeshRenderer>();
        crowd.mesh = Mesh.FromVertices(
            new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(-0.5f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(0.5f, -0.5f, 0) },
            new[] { 0, 1, 2, 0, 2, 3 },
            new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ });
        crowd.material = new Material(Color.White);
        // The fixed seed repeats the same crowd on each build; adding or reordering draws changes
        // the empty seats, the shuffle and the shirts.
        var rng = new GameRandom(11);
        Color[] shirts =
        {
            new(0.9f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.9f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f),
            new(0.2f, 0.7f, 0.3f), new(0.95f, 0.5f, 0.1f), new(0.15f, 0.15f, 0.2f), new(0.6f, 0.3f, 0.7f),
        };
        // Seats in a shuffled order so a lower crowd density still spreads people over every stand.
        var seats = new List<Vector3>();
        for (int row = 0; row < Rows; row++)
        {
            float r = StadiumSpots.StandsRadius + row * RowDepth;
            int count = (int)(MathF.Tau * r / 0.8f);
            for (int s = 0; s < count; s++)
            {
                float a = (s + 0.5f) / count * MathF.Tau;
                if (InGap(a) || rng.Range(0, 100) < 12) continue;
                // The 0.42 m lift is about half a figure's 0.85 m height, which puts its lower
                // edge at the top of the step.
                seats.Add(new Vector3(MathF.Sin(a) * r, (row + 1) * RowRise + 0.42f, MathF.Cos(a) * r));
            }
        }
        for (int i = seats.Count - 1; i > 0; i--) { int j = rng.Range(0, i + 1); (seats[i], seats[j]) = (seats[j], seats[i]); }
        foreach (Vector3 p in seats)
        {
            Quaternion facing = Rotation.LookRotation(new Vector3(-p.X, 0f, -p.Z));
            // The quad's face points along its own -z, so the half turn, applied before the
            // facing, shows that side to the ground.
            crowd.Add(p, facing * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), new Vector3(0.5f, 0.85f, 1f), shirts[rng.Range(0, shirts.Length)]);
        }
        crowd.MarkChanged();
    }

    private static void Sightscreens()
    {
        foreach (float end in new[] { -1f, 1f })
        {
            var s = MeshRenderer.Create(end > 0 ? "SightscreenStrikersEnd" : "SightscreenBowlersEnd", PrimitiveShape.Box, new Color(0.06f, 0.07f, 0.1f));
            s.transform.position = new Vector3(0f, 5f, end * (StadiumSpots.StandsRadius + 1f));
            // Twice the distance times the tangent of the half-angle spans the gap at that depth,
            // about 33.8 m at 87 m.
            s.transform.localScale = new Vector3(2f * (StadiumSpots.StandsRadius + 1f) * MathF.Tan(SightscreenGap * MathF.PI / 180f), 10f, 0.4f);
            s.castShadows = false;
        }
    }

    private static void BigScreen()
    {
        Texture2D[] pictures = StadiumArt.BigScreen();
        var frame = MeshRenderer.Create("digitalScreenFrame", PrimitiveShape.Box, new Color(0.12f, 0.12f, 0.14f));
        frame.transform.position = new Vector3(-90.3f, 13f, -3.8f);
        frame.transform.localScale = new Vector3(0.4f, 10f, 13f);
        var screen = MeshRenderer.Create("digitalScreen", PrimitiveShape.Box, Color.White);
        screen.material = new Material(Color.White, pictures[0]) { unlit = true, fog = false };
        // The screen's back meets the frame's front at x -90.1, so the picture is not buried in
        // the frame.
        screen.transform.position = new Vector3(-90f, 13f, -3.8f);
        screen.transform.localScale = new Vector3(0.2f, 9f, 12f);
        screen.castShadows = false;
        screen.gameObject.AddComponent<BigScreenPictures>().pictures = pictures;
        var post = MeshRenderer.Create("digitalScreenPost", PrimitiveShape.Box, new Color(0.25f, 0.26f, 0.3f));
        post.transform.position = new Vector3(-90.6f, 4f, -3.8f);
        post.transform.localScale = new Vector3(0.6f, 8f, 1.2f);
    }

    private static void Floodlights()
    {
        for (int i = 0; i < 4; i++)
        {
            // The half step puts the masts on the diagonals, clear of the sightscreens, and radius
            // 104 lies outside the back wall at 95.
            float a = (i + 0.5f) * MathF.PI / 2f;
            var foot = new Vector3(MathF.Sin(a) * 104f, 0f, MathF.Cos(a) * 104f);
            var mast = MeshRenderer.Create("FloodlightMast" + i, PrimitiveShape.Cylinder, new Color(0.6f, 0.62f, 0.66f));
            mast.transform.position = foot + new Vector3(0f, 22f, 0f);
            mast.transform.localScale = new Vector3(1.1f, 44f, 1.1f);
            var head = MeshRenderer.Create("FloodlightHead" + i, PrimitiveShape.Box, new Color(0.95f, 0.96f, 0.9f));
            head.material.unlit = true;
            head.transform.position = foot + new Vector3(0f, 45f, 0f);
            head.transform.rotation = Rotation.LookRotation(new Vector3(-foot.X, 0f, -foot.Z));
            head.transform.localScale = new Vector3(9f, 5f, 0.8f);
        }
    }
}
