using System.Numerics;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>Where a draw list hides the picture behind it: only where every layer over a spot together lets next to nothing through.</summary>
public class UIOpaqueAreaTests
{
    private const float SeeThrough = 1f / 255f;

    private static Rect? Hidden(UiTestScene ui)
    {
        ui.Layout();
        return new UIOpaqueArea().Find(UISystem.Of(ui.Host.Runtime).items, SeeThrough, out Rect r) ? r : null;
    }

    private static Image Dim(UiTestScene ui, float alpha)
    {
        Image dim = UIFactory.Image(ui.Canvas.transform, "Dim", new Color(0f, 0f, 0f, alpha), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dim.rectTransform.Stretch();
        return dim;
    }

    [Theory]
    [InlineData(new[] { 0.82f, 0.55f }, 0.96f, "card")]    // a scorecard over two dimming layers
    [InlineData(new float[0], 0.96f, "none")]               // the card alone lets 4% through
    [InlineData(new[] { 0.55f }, 0.96f, "none")]
    [InlineData(new float[0], 1f, "card")]
    [InlineData(new[] { 1f }, 0.5f, "screen")]              // an opaque backdrop hides more than the card on it
    public void The_hidden_area_is_the_largest_layer_that_lets_next_to_nothing_through(float[] dims, float card, string expected)
    {
        using var ui = new UiTestScene();
        foreach (float a in dims) Dim(ui, a);
        Image panel = UIFactory.Panel(ui.Canvas.transform, "Card", new Color(0.07f, 0.12f, 0.22f, card), new Vector2(0.5f, 0.5f), new Vector2(920, 640), Vector2.Zero);
        UIFactory.Label(panel.transform, "Title", "KORVANIA v ESTMARCH", 24, Color.White);
        ui.Layout();
        Rect box = panel.rectTransform.screenRect;
        // The rounded corners stay out: only the sliced panel's middle is solid.
        Rect? want = expected switch
        {
            "card" => Rect.MinMax(box.xMin + 12, box.yMin + 12, box.xMax - 12, box.yMax - 12),
            "screen" => new Rect(0, 0, 1280, 720),
            _ => null,
        };
        Assert.Equal(want, Hidden(ui));
    }

    [Fact]
    public void Rotated_faded_and_masked_layers_hide_only_what_they_cover()
    {
        using var ui = new UiTestScene();
        Image tilted = Dim(ui, 1f);
        tilted.rectTransform.localEulerAngles = new Vector3(0f, 0f, 10f);
        Assert.Null(Hidden(ui));

        tilted.rectTransform.localEulerAngles = Vector3.Zero;
        CanvasGroup group = tilted.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.9f;
        Assert.Null(Hidden(ui));

        group.alpha = 1f;
        RectTransform mask = UIFactory.Node(ui.Canvas.transform, "Mask");
        mask.Place(new Vector2(0.5f, 0.5f), new Vector2(400.5f, 300f), Vector2.Zero);
        mask.gameObject.AddComponent<RectMask2D>();
        tilted.transform.SetParent(mask.transform, false);
        ui.Layout();
        Rect m = mask.screenRect;
        // In whole pixels, rounded inwards.
        Assert.Equal(Rect.MinMax(MathF.Ceiling(m.xMin), m.yMin, MathF.Floor(m.xMax), m.yMax), Hidden(ui));
    }
}
