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

        SpotModel("bowlingSpotGO", "bowlingSpotModel", new Color(1f, 0.85f, 0.15f), 0.55f);
        SpotModel("bowlingSpotFullTossGO", "bowlingSpotFullTossModel", new Color(1f, 0.35f, 0.2f), 0.35f);

        var effect = MeshRenderer.Create("BallHitEffect", PrimitiveShape.Ring, new Color(1f, 0.95f, 0.6f, 0.8f));
        effect.mesh = Mesh.CreateRing(0.35f);
        effect.material.unlit = true;
        effect.castShadows = false;
        effect.enabled = false;
    }

    private static void SpotModel(string holder, string name, Color color, float size)
    {
        Transform parent = GameObject.Find(holder)!.transform;
        var model = MeshRenderer.Create(name, PrimitiveShape.Ring, color, parent);
        model.mesh = Mesh.CreateRing(0.3f);
        model.material.unlit = true;
        model.castShadows = false;
        model.transform.localScale = new System.Numerics.Vector3(size, 1f, size);
        model.enabled = false;
    }
}
