using Xunit;

namespace Engine.Tests.UI;

public class WorldLabelTests
{
    [Theory]
    [InlineData(1f, 1f, false, 1f)]
    [InlineData(0f, 1f, false, 0f)]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(0.5f, 0f, true, 0.5f)]
    public void A_label_fades_with_the_canvas_groups_above_it(float inner, float outer, bool innerIgnoresParents, float expected)
    {
        using var host = HeadlessHost.ForTests();
        var figure = new GameObject("Figure");
        figure.AddComponent<CanvasGroup>().alpha = outer;
        var shirt = new GameObject("Shirt");
        shirt.transform.SetParent(figure.transform, false);
        var group = shirt.AddComponent<CanvasGroup>();
        group.alpha = inner;
        group.ignoreParentGroups = innerIgnoresParents;
        var text = new GameObject("Name");
        text.transform.SetParent(shirt.transform, false);
        WorldLabel label = text.AddComponent<WorldLabel>();
        Assert.Equal(expected, label.EffectiveAlpha(), 3);
    }
}
