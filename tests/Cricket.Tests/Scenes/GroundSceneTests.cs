using Engine;
using Xunit;

namespace Cricket.Tests.Scenes;

public sealed class GroundSceneTests
{
    [Fact]
    public void The_first_scene_loads_and_runs_headless()
    {
        using var host = HeadlessHost.ForTests(new CricketGame(), gameName: CricketGame.Name);
        host.RunFrames(60);
        Assert.Equal(new CricketGame().FirstScene, host.Runtime.Scenes.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("Main Camera")?.GetComponent<Camera>());
        Assert.Empty(host.Runtime.CaughtExceptions);
    }
}
