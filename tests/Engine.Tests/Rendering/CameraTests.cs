using System.Numerics;
using Xunit;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 1280f, 720f)]
    [InlineData(0.75f, 0.75f, 0.25f, 0.25f, 960f, 0f, 320f, 180f)]   // top-right picture-in-picture
    [InlineData(0f, 0f, 0.5f, 0.5f, 0f, 360f, 640f, 360f)]            // bottom-left quarter
    [InlineData(0.8f, 0.8f, 0.5f, 0.5f, 1024f, 0f, 256f, 144f)]       // clipped to the screen
    public void The_viewport_rect_maps_to_pixels(float x, float y, float w, float h, float px, float py, float pw, float ph)
    {
        using var host = HeadlessHost.ForTests();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.rect = new Rect(x, y, w, h);
        Rect r = cam.PixelRect(1280, 720);
        Assert.Equal(new Rect(px, py, pw, ph), new Rect(MathF.Round(r.x), MathF.Round(r.y), MathF.Round(r.width), MathF.Round(r.height)));
    }

    [Fact]
    public void A_ray_through_the_viewport_centre_is_forward_and_round_trips_through_a_screen_point()
    {
        using var host = HeadlessHost.ForTests();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.rect = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        cam.transform.position = new Vector3(2, 3, -10);
        cam.transform.LookAt(new Vector3(0, 0, 5));
        Ray ray = cam.ScreenPointToRay(new Vector2(960, 180), 1280, 720);
        Assert.True(Vector3.Dot(ray.direction, cam.transform.forward) > 0.9999f);

        var world = new Vector3(1.5f, 0.7f, 4f);
        Vector3 sp = cam.WorldToScreenPoint(world, 1280, 720);
        Ray back = cam.ScreenPointToRay(new Vector2(sp.X, sp.Y), 1280, 720);
        Vector3 along = back.origin + back.direction * Vector3.Dot(world - back.origin, back.direction);
        Assert.True(Vector3.Distance(along, world) < 1e-3f);
    }

    [Fact]
    public void Screen_to_world_point_undoes_world_to_screen_point()
    {
        using var host = HeadlessHost.ForTests();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.rect = new Rect(0f, 0.5f, 0.5f, 0.5f);
        cam.transform.position = new Vector3(-3, 4, -12);
        cam.transform.LookAt(new Vector3(1, 0, 6));
        var world = new Vector3(2.5f, 1.2f, 3f);
        Vector3 sp = cam.WorldToScreenPoint(world, 1280, 720);
        Assert.True(Vector3.Distance(cam.ScreenToWorldPoint(sp, 1280, 720), world) < 1e-3f);
    }

    [Fact]
    public void The_projection_maps_near_and_far_to_the_depth_range_without_mirroring()
    {
        using var host = HeadlessHost.ForTests();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 200f;
        cam.fieldOfView = 60f;
        Matrix4x4 p = cam.ProjectionMatrix(16f / 9f);
        Vector4 near = Vector4.Transform(new Vector4(0, 0, 0.5f, 1), p), far = Vector4.Transform(new Vector4(0, 0, 200f, 1), p);
        Assert.Equal(-1f, near.Z / near.W, 4);
        Assert.Equal(1f, far.Z / far.W, 4);
        Vector4 right = Vector4.Transform(new Vector4(1, 1, 5, 1), p);
        Assert.True(right.X > 0 && right.Y > 0);   // x right and y up stay right and up
    }

    [Fact]
    public void Cameras_draw_by_depth_and_switching_takes_effect_at_once()
    {
        using var host = HeadlessHost.ForTests();
        var replay = new GameObject("Replay").AddComponent<Camera>();
        replay.depth = 5;
        var main = new GameObject("Main") { tag = "MainCamera" }.AddComponent<Camera>();
        var pip = new GameObject("Pip").AddComponent<Camera>();
        pip.depth = 1;
        Assert.Equal(new[] { "Main", "Pip", "Replay" }, Camera.allCameras.Select(c => c.name));
        Assert.Same(main, Camera.main);

        main.enabled = false;
        replay.gameObject.SetActive(false);
        Assert.Equal(new[] { "Pip" }, Camera.allCameras.Select(c => c.name));
        Assert.Same(pip, Camera.main);

        using var other = HeadlessHost.ForTests();   // each runtime has its own cameras
        Assert.Empty(Camera.allCameras);
    }
}
