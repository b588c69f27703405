using System.Numerics;
using Xunit;

namespace Engine.Tests.Rendering;

/// <summary>What a camera cannot see behind an opaque screen rectangle: only spheres wholly behind it and in front of the camera.</summary>
public class ViewOccluderTests
{
    // The top middle of a 1280x720 view (y down from the top).
    private static readonly Rect Card = Rect.MinMax(320, 90, 960, 360);

    [Theory]
    [InlineData(640f, 225f, 20f, 0.5f, true)]
    [InlineData(640f, 495f, 20f, 0.5f, false)]    // the same spot mirrored below: screen y runs down
    [InlineData(330f, 225f, 20f, 0.5f, false)]    // centre inside, but it spills over the left edge
    [InlineData(640f, 225f, 20f, 5f, false)]      // too big for the rectangle
    [InlineData(640f, 225f, -20f, 0.5f, false)]   // behind the camera
    [InlineData(640f, 225f, 0.3f, 0.5f, false)]   // through the near plane
    public void A_sphere_is_hidden_only_when_wholly_behind_the_rectangle(float sx, float sy, float depth, float radius, bool hidden)
    {
        using var host = HeadlessHost.ForTests();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(3, 7, -60);
        cam.transform.LookAt(new Vector3(0, 0, 0));
        Ray ray = cam.ScreenPointToRay(new Vector2(sx, sy), 1280, 720);
        // Along the ray to the given depth along the view.
        Vector3 centre = ray.origin + ray.direction * (depth / Vector3.Dot(ray.direction, cam.transform.forward));
        Matrix4x4 viewProj = cam.worldToCameraMatrix * cam.ProjectionMatrix(1280f / 720f);

        Assert.Equal(hidden, new ViewOccluder(viewProj, 1280, 720, Card).Hides(centre, radius));
        Assert.False(default(ViewOccluder).Hides(centre, radius));
    }
}
