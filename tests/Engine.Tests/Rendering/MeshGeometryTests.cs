using System.Numerics;
using Xunit;

namespace Engine.Tests.Rendering;

public class MeshGeometryTests
{
    [Theory]
    [InlineData(PrimitiveShape.Box)]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Capsule)]
    [InlineData(PrimitiveShape.Plane)]
    [InlineData(PrimitiveShape.Disc)]
    [InlineData(PrimitiveShape.Ring)]
    public void Primitives_fit_the_unit_cube_face_outwards_and_stay_modest(PrimitiveShape shape)
    {
        MeshData d = Mesh.Primitive(shape).BuildData();
        Assert.InRange(d.triangleCount, 2, 1200);
        Assert.All(d.positions, p => Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && MathF.Abs(p.Z) <= 0.5001f));
        for (int i = 0; i < d.indices.Length; i += 3)
        {
            Vector3 a = d.positions[d.indices[i]], b = d.positions[d.indices[i + 1]], c = d.positions[d.indices[i + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            Vector3 n = d.normals[d.indices[i]] + d.normals[d.indices[i + 1]] + d.normals[d.indices[i + 2]];
            Assert.True(Vector3.Dot(face, n) > 0f, $"{shape} triangle {i / 3} faces inwards");
        }
    }

    [Fact]
    public void A_custom_mesh_gets_normals_and_skips_bad_indices()
    {
        var m = Mesh.FromVertices(new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }, new[] { 0, 1, 2, 0, 1, 9 });
        MeshData d = m.BuildData();
        Assert.Equal(1, d.triangleCount);
        Assert.Equal(-Vector3.UnitZ, d.normals[0]);
    }

    [Fact]
    public void A_trail_keeps_points_for_its_lifetime_and_clears()
    {
        using var host = HeadlessHost.ForTests();
        var ball = new GameObject("Ball");
        var trail = ball.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        for (int i = 0; i < 60; i++)
        {
            ball.transform.position = new Vector3(i * 0.5f, 0, 0);
            host.RunFrames(1);
        }
        Assert.InRange(trail.positionCount, 29, 32);   // half a second of frames
        Assert.Equal(29.5f, trail.GetPosition(trail.positionCount - 1).X);
        trail.time = 0.1f;
        host.RunFrames(1);
        Assert.InRange(trail.positionCount, 5, 8);
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void Crowd_density_thins_instanced_renderers()
    {
        using var host = HeadlessHost.ForTests();
        var crowd = new GameObject("Crowd").AddComponent<InstancedMeshRenderer>();
        for (int i = 0; i < 1000; i++) crowd.Add(Matrix4x4.CreateTranslation(i, 0, 0), Color.White);
        QualitySettings.SetQualityLevel(0);
        Assert.InRange(crowd.VisibleCount(QualitySettings.crowdDensity), 349, 351);
        Assert.False(QualitySettings.shadows);
        QualitySettings.SetQualityLevel(1);
        Assert.Equal(1000, crowd.VisibleCount(QualitySettings.crowdDensity));
        Assert.Equal(4, QualitySettings.antiAliasing);
    }

    [Fact]
    public void The_safe_area_is_the_whole_screen_unless_set()
    {
        using var host = HeadlessHost.ForTests();
        ScreenState s = ScreenState.Of(host.Runtime);
        s.SetSize(1600, 900);
        Assert.Equal(new Rect(0, 0, 1600, 900), Screen.safeArea);
        s.SetSafeArea(new Rect(80, 0, 1440, 900));
        Assert.Equal(80f, Screen.safeArea.x);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.orientation);
        Assert.Equal(900f, host.Input.ScreenHeight);
    }
}
