using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class RunUpGeometryTests
{
    [Theory]
    [InlineData("fast", 0.4f, -25.1f)]
    [InlineData("medium", 0.91f, -12.48f)]
    [InlineData("spin", 0.4f, -6f)]
    public void From_his_mark_the_front_foot_lands_behind_the_popping_crease_and_the_ball_leaves_the_hand_high(string bowlerType, float x, float z)
    {
        using var host = HeadlessHost.ForTests();
        Figure bowler = FigureBuilder.Build("Bowler", FigureRole.Bowler, FigureKit.FromTeamColour(Color.Red));
        bowler.transform.position = new System.Numerics.Vector3(x, 0f, z);
        string clip = ClipCatalogue.RunUp(bowlerType);
        bowler.animation.Play(clip);
        AnimationState run = bowler.animation[clip]!;

        run.time = ClipCatalogue.FrontFootFrames(bowlerType).Land / 25f;
        bowler.animation.Sample();
        float toe = bowler.Joint(FigureRig.LeftFoot).position.Z + 0.18f;
        Assert.InRange(toe, -9.8f, -8.8f);

        run.time = run.clip.FindEvent("ReleaseTheBall")!.time;
        bowler.animation.Sample();
        System.Numerics.Vector3 ball = bowler.heldBall!.transform.position;
        Assert.InRange(ball.Y, 1.9f, 2.6f);
        Assert.InRange(ball.Z, -9.8f, -7.8f);
    }

    [Theory]
    [InlineData("medium", 0.91f, -12.48f)]
    [InlineData("spin", 0.4f, -6f)]
    public void A_slower_bowler_starts_where_he_stands_and_walks_back_before_running_in(string bowlerType, float x, float z)
    {
        using var host = HeadlessHost.ForTests();
        Figure bowler = FigureBuilder.Build("Bowler", FigureRole.Bowler, FigureKit.FromTeamColour(Color.Red));
        bowler.transform.position = new System.Numerics.Vector3(x, 0f, z);
        string clip = ClipCatalogue.RunUp(bowlerType);
        bowler.animation.Play(clip);
        AnimationState run = bowler.animation[clip]!;
        run.time = 0f;
        bowler.animation.Sample();
        Assert.Equal(z, bowler.Joint(FigureRig.Hips).position.Z, 2);
        // Farthest back, at the top of his run, while the user still aims the spot.
        float zoom = run.clip.FindEvent("TriggerCameraZoom")!.time;
        run.time = zoom - 0.2f;
        bowler.animation.Sample();
        Assert.True(bowler.Joint(FigureRig.Hips).position.Z < z - 3f);
    }
}
