using System.Numerics;
using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

/// <summary>A stroke made for one ball carries its blade onto that ball's point at the contact frame.</summary>
public class StrokeAimTests
{
    // Shots of each kind (front and back foot, straight and cross bat, lofted) and balls off their own point:
    // lower, wider, higher and nearer, in the figure's frame (x towards the keeper, z to the off side).
    public static readonly TheoryData<string, float, float, float> Aims = new()
    {
        { "bt6StraightDrive", 0f, 0f, 0f }, { "bt6StraightDrive", 0f, -0.25f, 0f }, { "bt6CoverDrive", 0f, 0f, 0.3f },
        { "bt6Defense", 0f, -0.2f, 0f }, { "backFootDefenseHighBall", 0f, 0.3f, -0.2f }, { "bt6SquareCut", 0f, -0.3f, 0.2f },
        { "bt6LateCut", 0f, 0f, 0.3f }, { "Dravik_LegGlanceNew", 0f, 0.3f, -0.2f }, { "loftStraight", 0.2f, 0f, 0f },
        { "bt6OffDrive", 0f, 0.4f, 0f },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void An_aimed_stroke_has_its_blade_on_the_ball_at_the_contact_frame(string shot, float dx, float dy, float dz)
    {
        using var host = HeadlessHost.ForTests();
        Figure f = FigureBuilder.Build("Batsman", FigureRole.Batsman, FigureKit.FromTeamColour(Color.Blue));
        f.transform.position = new Vector3(0.35f, 0f, 9.3f);
        f.transform.eulerAngles = new Vector3(0f, 270f, 0f);
        Vector3 point = StrokeAim.ContactPoint(shot)!.Value + new Vector3(dx, dy, dz);
        f.animation.AddClip(StrokeAim.Aimed(shot, point)!, shot);
        f.animation.Play(shot);
        AnimationState s = f.animation[shot]!;
        s.time = ClipLibrary.Current.Shot(shot)!.ContactFrame / 25f;
        s.speed = 0f;
        host.Runtime.Step(1f / 60f);
        // The ball's point lies inside the bat's box.
        BoxCollider bat = f.batCollider2!;
        Vector3 inBox = bat.transform.InverseTransformPoint(f.transform.TransformPoint(point)) - bat.center;
        Assert.True(MathF.Abs(inBox.X) <= bat.size.X / 2f && MathF.Abs(inBox.Y) <= bat.size.Y / 2f && MathF.Abs(inBox.Z) <= bat.size.Z / 2f,
            $"{shot}: the ball is {inBox} from the middle of a bat of {bat.size}");
    }

    [Fact]
    public void A_ball_out_of_reach_is_not_reached()
    {
        using var host = HeadlessHost.ForTests();
        Figure f = FigureBuilder.Build("Batsman", FigureRole.Batsman, FigureKit.FromTeamColour(Color.Blue));
        Vector3 point = StrokeAim.ContactPoint("bt6CoverDrive")!.Value + new Vector3(0f, 0f, 2.5f);
        f.animation.AddClip(StrokeAim.Aimed("bt6CoverDrive", point)!, "bt6CoverDrive");
        f.animation.Play("bt6CoverDrive");
        f.animation["bt6CoverDrive"]!.time = 15f / 25f;
        f.animation["bt6CoverDrive"]!.speed = 0f;
        host.Runtime.Step(1f / 60f);
        BoxCollider bat = f.batCollider2!;
        Assert.True(Vector3.Distance(bat.transform.TransformPoint(bat.center), f.transform.TransformPoint(point)) > 1f);
    }
}
