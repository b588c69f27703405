using Cricket.Field;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenes;

public sealed class HideObjectsTests
{
    [Fact]
    public void Grandchildren_are_removed_and_children_stay_when_the_object_starts()
    {
        using var host = HeadlessHost.ForTests();
        var root = new GameObject("Placeholders");
        var child = new GameObject("Group");
        child.transform.SetParent(root.transform, false);
        MeshRenderer model = MeshRenderer.Create("Model", PrimitiveShape.Box, Color.White, child.transform);
        MeshRenderer.Create("Other", PrimitiveShape.Sphere, Color.White, child.transform);
        root.AddComponent<HideObjects>();

        host.RunFrames(2);

        Assert.False(model.enabled);
        Assert.True(model.gameObject.IsDestroyed);
        Assert.Equal(0, child.transform.childCount);
        Assert.Same(root.transform, child.transform.parent);
    }
}
