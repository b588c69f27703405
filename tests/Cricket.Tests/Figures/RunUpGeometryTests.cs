using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class RunUpGeometryTests
{
    [Fact]
    public void From_his_mark_the_front_foot_lands_behind_the_popping_crease_and_the_ball_leaves_the_hand_high()
    {
        using var host = HeadlessHost.ForTests();
        Figure bowler = FigureBuilder.Build("Bowler", FigureRole.Bowler, FigureKit.FromTeamColour(Color.Red));
        bowler.transform.position = new System.Numerics.Vector3(0.4f, 0f, -25.1f);
        bowler.animation.Play("Kelvo_fastPaceBowling01");
        AnimationState run = bowler.animation["Kelvo_fastPaceBowling01"]!;

        run.time = 78f / 25f;
        bowler.animation.Sample();
        float toe = bowler.Joint(FigureRig.LeftFoot).position.Z + 0.18f;
        Assert.InRange(toe, -9.8f, -8.8f);

        run.time = run.clip.FindEvent("ReleaseTheBall")!.time;
        bowler.animation.Sample();
        System.Numerics.Vector3 ball = bowler.heldBall!.transform.position;
        Assert.InRange(ball.Y, 1.9f, 2.6f);
        Assert.InRange(ball.Z, -9.8f, -7.8f);
    }
}
