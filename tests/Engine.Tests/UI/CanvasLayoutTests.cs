using System.Numerics;
using Xunit;

namespace Engine.Tests.UI;

public class CanvasLayoutTests
{
    [Theory]
    // Designed at 1280x720: a 200x100 box 20 units in from the top-right corner.
    [InlineData(1280, 720, 1060, 20, 200, 100)]
    [InlineData(2560, 1440, 2120, 40, 400, 200)]
    [InlineData(640, 360, 530, 10, 100, 50)]
    public void A_top_right_box_scales_with_the_window(int w, int h, float x, float y, float bw, float bh)
    {
        using var ui = new UiTestScene(w, h);
        Image img = UIFactory.Image(ui.Canvas.transform, "Box", Color.White, new Vector2(1f, 1f), new Vector2(200, 100), new Vector2(-20, -20));
        ui.Layout();
        Rect r = img.rectTransform.screenRect;
        Assert.Equal(x, r.x, 2);
        Assert.Equal(y, r.y, 2);
        Assert.Equal(bw, r.width, 2);
        Assert.Equal(bh, r.height, 2);
    }

    [Fact]
    public void A_wider_window_blends_width_and_height_and_keeps_anchors_at_the_edges()
    {
        using var ui = new UiTestScene(1920, 720);
        Image left = UIFactory.Image(ui.Canvas.transform, "Left", Color.White, new Vector2(0f, 0.5f), new Vector2(100, 100), new Vector2(0, 0));
        Image right = UIFactory.Image(ui.Canvas.transform, "Right", Color.White, new Vector2(1f, 0.5f), new Vector2(100, 100), new Vector2(0, 0));
        ui.Layout();
        float scale = MathF.Sqrt(1.5f);   // geometric blend of 1920/1280 and 720/720
        Assert.Equal(scale, ui.Canvas.scaleFactor, 3);
        Assert.Equal(0f, left.rectTransform.screenRect.x, 2);
        Assert.Equal(1920f, right.rectTransform.screenRect.xMax, 2);
        Assert.Equal(360f, left.rectTransform.screenRect.center.Y, 2);
        Assert.Equal(100f * scale, right.rectTransform.screenRect.width, 2);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_insets_on_resize()
    {
        using var ui = new UiTestScene();
        Image panel = UIFactory.Image(ui.Canvas.transform, "Panel", Color.White, new Vector2(0.5f, 0.5f), new Vector2(400, 200), Vector2.Zero);
        Image inner = UIFactory.Image(panel.transform, "Inner", Color.White, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        inner.rectTransform.Stretch(10, 20, 30, 40);
        ui.Layout();
        Assert.Equal(new Rect(450, 300, 360, 140), Round(inner.rectTransform.screenRect));
        ui.Resize(2560, 1440);
        Assert.Equal(new Rect(900, 600, 720, 280), Round(inner.rectTransform.screenRect));
    }

    [Fact]
    public void Scale_and_rotation_come_from_the_transform()
    {
        using var ui = new UiTestScene();
        Image img = UIFactory.Image(ui.Canvas.transform, "Box", Color.White, new Vector2(0.5f, 0.5f), new Vector2(100, 50), Vector2.Zero);
        img.rectTransform.localScale = new Vector3(2f, 2f, 1f);
        ui.Layout();
        Assert.Equal(new Rect(540, 310, 200, 100), Round(img.rectTransform.screenRect));
        img.rectTransform.localEulerAngles = new Vector3(0, 0, 90);
        ui.Layout();
        Assert.Equal(new Rect(590, 260, 100, 200), Round(img.rectTransform.screenRect));
    }

    [Fact]
    public void A_vertical_list_stacks_rows_and_grows_to_hold_them()
    {
        using var ui = new UiTestScene();
        UIFactory.ScrollView(ui.Canvas.transform, "List", new Vector2(0.5f, 0.5f), new Vector2(300, 200), Vector2.Zero, Color.Black, out RectTransform content);
        var rows = new List<Image>();
        for (int i = 0; i < 10; i++) rows.Add(UIFactory.Image(content.transform, "Row" + i, Color.White, Vector2.Zero, new Vector2(0, 30), Vector2.Zero));
        ui.Layout();
        Assert.Equal(10 * 30 + 9 * 6, content.rect.height, 2);
        Assert.Equal(36f, rows[1].rectTransform.screenRect.y - rows[0].rectTransform.screenRect.y, 2);
        Assert.Equal(rows[0].rectTransform.screenRect.width, rows[9].rectTransform.screenRect.width, 2);
    }

    private static Rect Round(Rect r) => new(MathF.Round(r.x), MathF.Round(r.y), MathF.Round(r.width), MathF.Round(r.height));
}
