using Xunit;

namespace Engine.Tests.Rendering;

public class SkinnedMeshRendererTests
{
    [Fact]
    public void Switching_the_body_hides_and_restores_its_parts_only()
    {
        using var host = HeadlessHost.ForTests();
        var body = new GameObject("Batsman");
        var skin = body.AddComponent<SkinnedMeshRenderer>();
        MeshRenderer torso = MeshRenderer.Create("Torso", PrimitiveShape.Box, Color.White, body.transform);
        MeshRenderer pad = MeshRenderer.Create("Pad", PrimitiveShape.Box, Color.White, body.transform);
        pad.enabled = false;                     // switched off on its own

        skin.enabled = false;
        Assert.False(torso.enabled);
        skin.enabled = true;
        Assert.True(torso.enabled);
        Assert.False(pad.enabled);               // not brought back by the body
        Assert.Equal(2, skin.materials.Length);

        body.SetActive(false);                   // deactivation leaves the parts' own switches alone
        body.SetActive(true);
        Assert.True(torso.enabled);
    }
}
