using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// The empty marker objects the match looks up by name, grouped under one parent per concern, plus the
/// nine fielders' chase points. Markers carry only a transform; the pitching-spot and full-toss markers
/// also carry their (hidden) models.
/// </summary>
public static class StadiumMarkers
{
    public static void Build()
    {
        foreach (var (group, markers) in StadiumSpots.Groups)
        {
            var parent = new GameObject(group);
            foreach (var (name, at) in markers)
            {
                var m = new GameObject(name);
                m.transform.SetParent(parent.transform, false);
                m.transform.position = at;
            }
        }

        var chase = new GameObject("FielderChasePoints");
        for (int i = 1; i <= 9; i++)
            new GameObject("FielderChasePoint" + i).transform.SetParent(chase.transform, false);

        // Both are seen from the bowler's end 30 m away: the spot lies on the pitch (seen nearly edge-on, so
        // wide and thick-ringed, in a red that stands out on the beige), the full-toss hoop stands upright
        // facing that end where the ball crosses the crease.
        SpotModel("bowlingSpotGO", "bowlingSpotModel", new Color(0.95f, 0.12f, 0.1f), 1.1f, upright: false);
        SpotModel("bowlingSpotFullTossGO", "bowlingSpotFullTossModel", new Color(1f, 0.85f, 0.1f), 0.5f, upright: true);

        EdgeReviewRig();

        var effect = MeshRenderer.Create("BallHitEffect", PrimitiveShape.Ring, new Color(1f, 0.95f, 0.6f, 0.8f));
        effect.mesh = Mesh.CreateRing(0.35f);
        effect.material.unlit = true;
        effect.castShadows = false;
        effect.enabled = false;
    }

    /// <summary>
    /// The edge review's markers beside the striker's bat: the rig it moves and restores, four hot-spot
    /// references and four ball-path points along the line of a straight delivery, the reference path,
    /// the impact marker at the bat's edge and the snicko meter.
    /// </summary>
    private static void EdgeReviewRig()
    {
        var rig = new GameObject("edgeRefs");
        rig.transform.position = new System.Numerics.Vector3(0f, 0f, StadiumSpots.PoppingCrease);
        for (int i = 0; i < 4; i++)
        {
            Child(rig.transform, "hotspotReference" + i, new System.Numerics.Vector3(0.05f, 0.6f, -1.5f + i * 0.6f));
            Child(rig.transform, "ballPath1_" + i, new System.Numerics.Vector3(0.05f, 0.55f, -3f + i * 1.2f));
        }
        Child(rig.transform, "referencePath", new System.Numerics.Vector3(0.05f, 0.55f, 0f));
        Child(rig.transform, "ultraEdgeImpact", new System.Numerics.Vector3(0.05f, 0.6f, 0.2f));
        Child(rig.transform, "SnickoMeter", new System.Numerics.Vector3(0f, 1.2f, 0f));
    }

    private static void Child(Transform parent, string name, System.Numerics.Vector3 local)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
    }

    private static void SpotModel(string holder, string name, Color color, float size, bool upright)
    {
        Transform parent = GameObject.Find(holder)!.transform;
        var model = MeshRenderer.Create(name, PrimitiveShape.Ring, color, parent);
        model.mesh = Mesh.CreateRing(upright ? 0.3f : 0.2f);
        model.material.unlit = true;
        model.castShadows = false;
        model.transform.localScale = new System.Numerics.Vector3(size, 1f, size);
        if (upright)
        {
            // Face the bowler's end (-z); the ring's face is its +y.
            model.transform.localRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, -MathF.PI / 2f);
        }
        else
        {
            // The marker sits just under the pitch's surface; the model rides clear of the pitch and its
            // painted lines (top at 0.024 m) even at the half size it shrinks to.
            model.transform.localPosition = new System.Numerics.Vector3(0f, 0.05f, 0f);
        }
        model.enabled = false;
    }
}
