using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class ClipFileTests
{
    private static readonly ClipLibrary Library = ClipLibrary.Load(new ResourceStore(ResourceStore.DefaultRoot));

    [Fact]
    public void Every_clip_event_names_a_method_of_its_receiving_component()
    {
        int events = 0;
        foreach (AnimationClip clip in Library.All)
        {
            if (clip.events.Count == 0) continue;
            Assert.False(string.IsNullOrEmpty(clip.eventReceiver), $"{clip.name} has events but names no receiver");
            Type? receiver = typeof(Figure).Assembly.GetTypes().SingleOrDefault(t => t.Name == clip.eventReceiver);
            Assert.True(receiver is not null, $"{clip.name}: no component {clip.eventReceiver}");
            Assert.True(typeof(Behaviour).IsAssignableFrom(receiver));
            foreach (AnimationEvent e in clip.events)
            {
                Assert.True(MethodCache.FindMessage(receiver!, e.functionName) is not null, $"{clip.name}: {receiver!.Name}.{e.functionName} missing");
                events++;
            }
        }
        Assert.True(events >= 13, "four run-up events for each bowler type and the captain's walk");
        // Every event the catalogue asks for is among them.
        foreach (ClipRequirement r in ClipCatalogue.All)
            foreach (string e in r.Events.Append(r.EventAtEnd).OfType<string>())
                Assert.NotNull(Library.Find(r.Set, r.Name)!.FindEvent(e));
    }

    [Theory]
    [InlineData("fast")]
    [InlineData("medium")]
    [InlineData("spin")]
    public void Run_up_fires_its_events_in_order_after_the_front_foot_frames(string bowlerType)
    {
        AnimationClip run = Library.Find(ClipLibrary.Bowler, ClipCatalogue.RunUp(bowlerType))!;
        Assert.Equal(new[] { "TriggerCameraZoom", "FreezeTheBowlingSpot", "ReleaseTheBall", "HideBowler" }, run.events.Select(e => e.functionName));
        var (land, check) = ClipCatalogue.FrontFootFrames(bowlerType);
        float releaseFrame = run.FindEvent("ReleaseTheBall")!.time * 25f;
        Assert.True(releaseFrame > check, $"the front-foot checks at frames {land} and {check} run before the release");
        Assert.Equal(WrapMode.Once, run.wrapMode);
        Assert.True(run.frames >= releaseFrame);
    }

    [Theory]
    [InlineData(ClipLibrary.Batsman, "Dravik_BatsmanIdle", WrapMode.Loop)]
    [InlineData(ClipLibrary.Batsman, "Dravik_BatsmanStanceReady", WrapMode.Once)]
    [InlineData(ClipLibrary.Batsman, "Dravik_BatsmanTapLoop", WrapMode.Loop)]
    [InlineData(ClipLibrary.Bowler, "Dravik_BowlerIdle", WrapMode.Loop)]
    [InlineData(ClipLibrary.Bowler, "Kelvo_fastIdle", WrapMode.Loop)]
    [InlineData(ClipLibrary.Fielder, "idle", WrapMode.Loop)]
    [InlineData(ClipLibrary.Fielder, "Dravik_FielderIdle05", WrapMode.Loop)]
    [InlineData(ClipLibrary.Fielder, "walk", WrapMode.Loop)]
    [InlineData(ClipLibrary.Fielder, "run", WrapMode.Loop)]
    [InlineData(ClipLibrary.Keeper, "Dravik_KeeperPreIdle01", WrapMode.Loop)]
    [InlineData(ClipLibrary.Keeper, "getReady", WrapMode.Loop)]
    [InlineData(ClipLibrary.Keeper, "getReadyForSpin", WrapMode.Loop)]
    [InlineData(ClipLibrary.Umpire, "IdleGetReady", WrapMode.Loop)]
    [InlineData(ClipLibrary.Umpire, "Idle", WrapMode.Loop)]
    public void First_clip_set_is_there_with_a_length_and_every_joint(string set, string name, WrapMode wrap)
    {
        AnimationClip? clip = Library.Find(set, name);
        Assert.NotNull(clip);
        Assert.Equal(wrap, clip!.wrapMode);
        Assert.True(clip.length > 0f);
        foreach (var (joint, _, _) in FigureRig.Joints)
            Assert.True(clip.FindTrack(joint) is { HasRotation: true }, $"{name} does not key {joint}");
    }
}
