using System.Numerics;
using Xunit;

namespace Engine.Tests.UI;

public class ImageFillTests
{
    private static float Area(List<UIVertex> v)
    {
        float a = 0;
        for (int i = 0; i + 2 < v.Count; i += 3)
        {
            Vector2 p = v[i].position, q = v[i + 1].position, r = v[i + 2].position;
            a += MathF.Abs((q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y)) / 2f;
        }
        return a;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, 0.3f)]
    [InlineData(FillMethod.Vertical, 0, 0.55f)]
    [InlineData(FillMethod.Vertical, 1, 1f)]
    [InlineData(FillMethod.Radial360, 0, 0.25f)]
    [InlineData(FillMethod.Radial360, 2, 0.5f)]
    [InlineData(FillMethod.Radial360, 1, 1f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, 0f)]
    public void The_filled_area_is_the_fill_amount_of_the_box(FillMethod method, int origin, float fill)
    {
        using var ui = new UiTestScene();
        Image img = UIFactory.Image(ui.Canvas.transform, "Meter", Color.White, new Vector2(0.5f, 0.5f), new Vector2(200, 200), Vector2.Zero);
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = fill;
        ui.Layout();
        var verts = new List<UIVertex>();
        ImageGeometry.Build(img, Color.White, verts);
        Assert.Equal(200f * 200f * fill, Area(verts), 0);
    }

    [Fact]
    public void A_horizontal_fill_from_the_left_covers_the_left_part()
    {
        using var ui = new UiTestScene();
        Image img = UIFactory.Image(ui.Canvas.transform, "Bar", Color.White, new Vector2(0.5f, 0.5f), new Vector2(200, 20), Vector2.Zero);
        img.type = ImageType.Filled;
        img.fillAmount = 0.25f;
        ui.Layout();
        var verts = new List<UIVertex>();
        ImageGeometry.Build(img, Color.White, verts);
        Assert.All(verts, v => Assert.InRange(v.position.X, 540f, 590.01f));
        Assert.Contains(verts, v => MathF.Abs(v.uv.X - 0.25f) < 1e-4f);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    public void The_fill_amount_is_clamped(float set, float expected)
    {
        using var ui = new UiTestScene();
        Image img = UIFactory.Image(ui.Canvas.transform, "Bar", Color.White, Vector2.Zero, Vector2.One, Vector2.Zero);
        img.fillAmount = set;
        Assert.Equal(expected, img.fillAmount);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_any_size()
    {
        using var ui = new UiTestScene();
        Image img = UIFactory.Panel(ui.Canvas.transform, "Panel", Color.White, new Vector2(0.5f, 0.5f), new Vector2(300, 100), Vector2.Zero);
        ui.Layout();
        var verts = new List<UIVertex>();
        ImageGeometry.Build(img, Color.White, verts);
        Assert.Equal(9 * 6, verts.Count);
        Assert.Equal(300f * 100f, Area(verts), 0);
        // The corner piece stays 12 units (the sprite's border) wide.
        Assert.Contains(verts, v => MathF.Abs(v.position.X - (490f + 12f)) < 1e-3f);
    }
}
