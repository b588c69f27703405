using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class FiguresSceneTests
{
    [Fact]
    public void Gallery_runs_its_cycle_with_the_release_and_the_drive_and_no_exception()
    {
        using var host = HeadlessHost.ForTests(new CricketGame(), startScene: "figures", gameName: CricketGame.Name);
        host.RunFrames(150);
        var umpire = GameObject.Find("MainUmpire")!.GetComponent<Figure>()!;
        Assert.True(umpire.animation.IsPlaying("IdleGetReady"));
        Assert.True(Rotation.Angle(System.Numerics.Quaternion.Identity, umpire.Joint(FigureRig.Spine).localRotation) > 20f);
        var batsman = GameObject.Find("Batsman")!.GetComponent<Figure>()!;
        Assert.True(batsman.animation.IsPlaying("bt6StraightDrive"));
        host.RunFrames(30);
        Assert.True(GameObject.Find("Ball") is not null, "the run-up released the ball");
        Assert.Empty(host.Runtime.CaughtExceptions);

        // Then the round of clips: a signal, a take with the stumps broken, a throw, and on to the next ones.
        host.RunFrames(90);
        Assert.True(umpire.animation.IsPlaying("Out"));
        Assert.True(GameObject.Find("WicketKeeper")!.GetComponent<Figure>()!.animation.IsPlaying("rightSideCatch"));
        Assert.True(GameObject.Find("Stumps")!.GetComponent<Engine.Animation>()!.IsPlaying("fastOffStump"));
        host.RunFrames(180);
        Assert.True(umpire.animation.IsPlaying("WideBall_New"));
        Assert.Empty(host.Runtime.CaughtExceptions);
    }
}
