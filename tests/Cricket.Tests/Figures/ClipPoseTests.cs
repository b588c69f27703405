using System.Numerics;
using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

/// <summary>The key poses read as cricket: where the hands and hips are at the frames the field code times against.</summary>
public class ClipPoseTests
{
    private static readonly ClipLibrary Library = ClipLibrary.Load(new ResourceStore(ResourceStore.DefaultRoot));

    public enum Check { RightHandAboveHead, ArmsOutLevel, RightArmOutLevel, StandingHandsLow, HandsToHisRight, HandsToHisLeft, HandsFarRight, HandsFarLeft, OnTheGround, HandsAboveReach, HandsAtTheGrass, HandAtTheBails, HandsUp, BatRaised }

    [Theory]
    [InlineData(FigureRole.Umpire, "Out", 20, Check.RightHandAboveHead)]
    [InlineData(FigureRole.Umpire, "Out2_New", 40, Check.RightHandAboveHead)]
    [InlineData(FigureRole.Umpire, "DRS_SorryOut", 50, Check.RightHandAboveHead)]
    [InlineData(FigureRole.Umpire, "WideBall_New", 20, Check.ArmsOutLevel)]
    [InlineData(FigureRole.Umpire, "NoBallFreeHit_New", 20, Check.RightArmOutLevel)]
    [InlineData(FigureRole.Umpire, "ByesFour_New", 15, Check.RightHandAboveHead)]
    [InlineData(FigureRole.Umpire, "NotOut", 10, Check.StandingHandsLow)]
    [InlineData(FigureRole.WicketKeeper, "rightSideCatch", 10, Check.HandsToHisRight)]
    [InlineData(FigureRole.WicketKeeper, "rightShortCatch", 6, Check.HandsToHisRight)]
    [InlineData(FigureRole.WicketKeeper, "leftSideCatch", 10, Check.HandsToHisLeft)]
    [InlineData(FigureRole.WicketKeeper, "leftShortCatch", 6, Check.HandsToHisLeft)]
    [InlineData(FigureRole.WicketKeeper, "extremeRightJump2", 18, Check.HandsFarRight)]
    [InlineData(FigureRole.WicketKeeper, "diveCatchLeftAppeal", 16, Check.HandsFarLeft)]
    [InlineData(FigureRole.WicketKeeper, "appealFast", 22, Check.HandsUp)]
    [InlineData(FigureRole.WicketKeeper, "collectStumpAppeal", 8, Check.HandAtTheBails)]
    [InlineData(FigureRole.Fielder, "throw", 7, Check.RightHandAboveHead)]
    [InlineData(FigureRole.Fielder, "diveStraight", 14, Check.OnTheGround)]
    [InlineData(FigureRole.Fielder, "highCatch", 4, Check.HandsAboveReach)]
    [InlineData(FigureRole.Fielder, "lowCatch", 7, Check.HandsAtTheGrass)]
    [InlineData(FigureRole.Fielder, "appeal", 16, Check.HandsUp)]
    [InlineData(FigureRole.Bowler, "collectAndStump", 9, Check.HandAtTheBails)]
    [InlineData(FigureRole.Bowler, "lbwAppeal", 20, Check.HandsUp)]
    [InlineData(FigureRole.Batsman, "FiftyCelebration", 30, Check.BatRaised)]
    [InlineData(FigureRole.Batsman, "bt6Leave", 12, Check.BatRaised)]
    public void Key_pose_is_the_cricket_one(FigureRole role, string clip, float frame, Check check)
    {
        using var host = HeadlessHost.ForTests();
        Figure f = FigureBuilder.Build("F", role, FigureKit.FromTeamColour(Color.Red), 0, Library);
        AnimationState? s = f.animation[clip];
        Assert.NotNull(s);
        f.animation.Stop();
        f.animation.Play(clip);
        s!.time = frame / 25f;
        f.animation.Sample();
        Vector3 l = f.Joint(FigureRig.LeftHand).position, r = f.Joint(FigureRig.RightHand).position;
        Vector3 head = f.Joint(FigureRig.Head).position, hips = f.Joint(FigureRig.Hips).position;
        string where = $"{clip}@{frame}: left {l}, right {r}, head {head}, hips {hips}";
        bool ok = check switch
        {
            Check.RightHandAboveHead => r.Y > head.Y + 0.2f && l.Y < head.Y,
            Check.ArmsOutLevel => l.X < hips.X - 0.6f && r.X > hips.X + 0.6f && l.Y is > 1.2f and < 1.7f && r.Y is > 1.2f and < 1.7f,
            Check.RightArmOutLevel => r.X > hips.X + 0.6f && r.Y is > 1.2f and < 1.7f && l.Y < 1.1f,
            Check.StandingHandsLow => hips.Y > 0.95f && l.Y < 1.3f && r.Y < 1.3f,
            Check.HandsToHisRight => l.X > hips.X + 0.25f && r.X > hips.X + 0.25f,
            Check.HandsToHisLeft => l.X < hips.X - 0.25f && r.X < hips.X - 0.25f,
            Check.HandsFarRight => l.X > 1.5f && r.X > 1.5f,
            Check.HandsFarLeft => l.X < -1.2f && r.X < -1.2f,
            Check.OnTheGround => hips.Y < 0.4f,
            Check.HandsAboveReach => l.Y > 2.2f && r.Y > 2.2f,
            Check.HandsAtTheGrass => l.Y < 0.45f && r.Y < 0.45f,
            Check.HandAtTheBails => MathF.Min(l.Y, r.Y) < 0.85f && hips.Y > 0.3f,
            Check.HandsUp => l.Y > head.Y + 0.2f && r.Y > head.Y + 0.2f,
            Check.BatRaised => f.batCollider!.worldCenter.Y > head.Y,
            _ => false,
        };
        Assert.True(ok, where);
    }

    [Theory]
    [InlineData("chestCatch", 4, -0.3f, 0.3f)]
    [InlineData("chestCatchAppeal", 7, -0.3f, 0.3f)]
    [InlineData("spinHipCatch", 4, -0.3f, 0.3f)]
    [InlineData("spinHipCatchAppeal", 6, -0.3f, 0.3f)]
    [InlineData("rightShortCatch", 6, 0.3f, 0.8f)]
    [InlineData("rightSideCatch", 10, 0.8f, 1.2f)]
    [InlineData("rightCatchAppeal", 11, 0.3f, 1.2f)]
    [InlineData("diveRightAppeal", 14, 1.2f, 1.75f)]
    [InlineData("extremeRightJump2", 8, 1.2f, 1.75f)]
    [InlineData("extremeRightJump2", 18, 1.75f, 2.3f)]
    [InlineData("leftShortCatch", 6, -0.8f, -0.3f)]
    [InlineData("spinLeftShortAppeal", 8, -0.8f, -0.3f)]
    [InlineData("leftSideCatch", 10, -1.2f, -0.8f)]
    [InlineData("spinLeftAppeal", 12, -1.2f, -0.3f)]
    [InlineData("diveCatchLeftAppeal", 16, -1.75f, -1.2f)]
    [InlineData("extremeLeftJump", 8, -1.75f, -1.2f)]
    [InlineData("extremeLeftJump", 18, -2.3f, -1.75f)]
    public void At_its_catching_frame_a_take_has_the_gloves_where_the_ball_passes(string clip, float frame, float from, float to)
    {
        // The take is chosen by how far to the side the ball passes; the gloves reach that far at the catching frame.
        using var host = HeadlessHost.ForTests();
        Figure keeper = FigureBuilder.Build("Keeper", FigureRole.WicketKeeper, FigureKit.FromTeamColour(Color.Red), 0, Library);
        keeper.animation.Play(clip);
        keeper.animation[clip]!.time = frame / 25f;
        keeper.animation.Sample();
        Vector3 gloves = (keeper.Joint(FigureRig.LeftHand).position + keeper.Joint(FigureRig.RightHand).position) * 0.5f;
        Assert.InRange(gloves.X, from, to);
        Assert.InRange(gloves.Y, 0.3f, 1.6f);
    }
}
