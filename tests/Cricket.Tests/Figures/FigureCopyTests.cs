using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class FigureCopyTests
{
    [Fact]
    public void Copied_figure_plays_and_shows_on_its_own()
    {
        using var host = HeadlessHost.ForTests();
        Figure original = FigureBuilder.Build("Fielder", FigureRole.Fielder, FigureKit.FromTeamColour(Color.Green));
        Figure copy = EngineObject.Instantiate(original);
        Assert.NotSame(original.Joint(FigureRig.LeftThigh), copy.Joint(FigureRig.LeftThigh));
        Assert.True(copy.Joint(FigureRig.LeftThigh).IsChildOf(copy.transform));
        copy.animation.Play("run");
        original.animation.Play("idle");
        host.RunFrames(10);
        Assert.True(copy.animation.IsPlaying("run") && !copy.animation.IsPlaying("idle"));
        Assert.True(original.animation.IsPlaying("idle") && !original.animation.IsPlaying("run"));
        Assert.True(Rotation.Angle(original.Joint(FigureRig.LeftThigh).localRotation, copy.Joint(FigureRig.LeftThigh).localRotation) > 5f);
        copy.Show(false);
        Assert.All(original.Renderers, r => Assert.True(r.enabled));
        Assert.Equal(original.Renderers.Count(), copy.Renderers.Count());
    }
}
