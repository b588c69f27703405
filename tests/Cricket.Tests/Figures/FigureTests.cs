using System.Numerics;
using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class FigureTests
{
    [Theory]
    [InlineData(FigureRole.Umpire, "IdleGetReady", "Spine")]
    [InlineData(FigureRole.WicketKeeper, "getReady", "LeftThigh")]
    [InlineData(FigureRole.Fielder, "run", "LeftThigh")]
    [InlineData(FigureRole.Batsman, "Dravik_BatsmanTapLoop", "LeftUpperArm")]
    [InlineData(FigureRole.Bowler, "Kelvo_fastPaceBowling01", "RightUpperArm")]
    public void Each_role_plays_its_clips_and_the_pose_moves_its_joints(FigureRole role, string clip, string joint)
    {
        using var host = HeadlessHost.ForTests();
        Figure f = FigureBuilder.Build("F", role, FigureKit.FromTeamColour(Color.Blue));
        Assert.True(f.animation.Play(clip));
        host.RunFrames(20);
        Assert.True(Rotation.Angle(Quaternion.Identity, f.Joint(joint).localRotation) > 5f, $"{joint} at rest");
        Assert.Empty(host.Runtime.CaughtExceptions);
    }
}
