using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class FigureBuildTests
{
    [Fact]
    public void Show_hides_body_face_and_props_but_leaves_the_held_ball_to_the_match()
    {
        using var host = HeadlessHost.ForTests();
        Figure f = FigureBuilder.Build("Bowler", FigureRole.Bowler, FigureKit.FromTeamColour(Color.Red));
        f.Show(false);
        Assert.False(f.face.activeSelf);
        Assert.All(f.Renderers.Where(r => r.gameObject != f.heldBall), r => Assert.False(r.enabled));
        Assert.True(f.heldBall!.GetComponent<MeshRenderer>()!.enabled);
        f.Show(true);
        Assert.True(f.face.activeSelf);
        Assert.All(f.Renderers, r => Assert.True(r.enabled));
    }

    [Fact]
    public void Kit_colours_the_shirt_from_the_team_colour_and_the_label_reads_on_it()
    {
        using var host = HeadlessHost.ForTests();
        var navy = new Color(0.05f, 0.1f, 0.4f);
        Figure f = FigureBuilder.Build("Fielder", FigureRole.Fielder, FigureKit.FromTeamColour(navy));
        f.SetJersey("SMITH", "23");
        MeshRenderer torso = f.Renderers.Single(r => r.name == "Torso");
        Assert.Equal(navy, torso.material.color);
        Assert.Equal(Color.White, f.jersey!.color);
        Assert.Equal("23", f.jersey.number);
        WorldLabel[] back = f.jersey.GetComponentsInChildren<WorldLabel>();
        Assert.Equal(new[] { "SMITH", "23" }, back.Select(l => l.text));
        f.ApplyKit(FigureKit.FromTeamColour(new Color(1f, 0.95f, 0.3f)));
        Assert.Equal(new Color(0.08f, 0.08f, 0.12f), f.jersey.color);
        host.RunFrames(1);
        Assert.All(back, l => Assert.Equal(f.jersey.color, l.color));
    }

    [Fact]
    public void Twenty_four_figures_build_with_modest_object_counts()
    {
        using var host = HeadlessHost.ForTests();
        int objects = 0;
        for (int i = 0; i < 24; i++)
        {
            Figure f = FigureBuilder.Build("F" + i, (FigureRole)(i % 5), FigureKit.FromTeamColour(Color.Green), i);
            objects += f.GetComponentsInChildren<Transform>().Length;
            Assert.InRange(f.Renderers.Count(), 20, 40);
        }
        Assert.InRange(objects / 24, 30, 60);
        host.RunFrames(10);
        Assert.Empty(host.Runtime.CaughtExceptions);
    }
}
