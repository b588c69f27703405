using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class ClipCatalogueTests
{
    private static readonly ClipLibrary Library = ClipLibrary.Load(new ResourceStore(ResourceStore.DefaultRoot));

    [Fact]
    public void Shipped_clips_meet_every_requirement_of_the_catalogue()
    {
        List<string> problems = ClipCatalogue.Check(Library);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_catalogued_clip_keys_every_joint_of_its_rig_so_no_pose_leaks_from_the_clip_before()
    {
        // A joint a clip does not key keeps what the clip before left it: a crouch's lowered hips, a fallen bail.
        foreach (ClipRequirement r in ClipCatalogue.All)
        {
            AnimationClip clip = Library.Find(r.Set, r.Name)!;
            bool stumps = r.Set == ClipLibrary.Stumps;
            IEnumerable<string> joints = stumps ? StumpsRig.Joints.Select(j => j.Name) : FigureRig.Joints.Select(j => j.Name);
            foreach (string joint in joints)
                Assert.True(clip.FindTrack(joint) is { RotationKeyCount: > 0 }, $"{r.Set}/{r.Name} does not key {joint}");
            IEnumerable<string> placed = stumps ? StumpsRig.Joints.Select(j => j.Name) : new[] { FigureRig.Hips };
            foreach (string joint in placed)
                Assert.True(clip.FindTrack(joint) is { PositionKeyCount: > 0 }, $"{r.Set}/{r.Name} does not place {joint}");
        }
    }

    [Fact]
    public void After_a_crouch_the_next_clip_stands_the_figure_back_up()
    {
        using var host = HeadlessHost.ForTests();
        Figure umpire = FigureBuilder.Build("Umpire", FigureRole.Umpire, FigureKit.Umpire, 0, Library);
        umpire.animation.Play("IdleGetReady");
        umpire.animation.Sample();
        Assert.True(umpire.Joint(FigureRig.Hips).localPosition.Y < 0.9f);
        umpire.animation.Play("NotOut");
        umpire.animation.Sample();
        Assert.Equal(1f, umpire.Joint(FigureRig.Hips).localPosition.Y, 2);

        Engine.Animation stumps = StumpsRig.Build("stump1", Library);
        stumps.Play("allThreeStumps");
        stumps["allThreeStumps"]!.time = stumps["allThreeStumps"]!.length;
        stumps.Sample();
        stumps.Play("idle");
        stumps.Sample();
        Assert.True(stumps.transform.Find(StumpsRig.LegBail)!.position.Y > StumpsRig.StumpHeight);
    }

    [Fact]
    public void Catalogue_names_each_clip_once_per_set()
    {
        var twice = ClipCatalogue.All.GroupBy(r => r.Set + "/" + r.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twice);
    }

    [Fact]
    public void The_check_reports_a_missing_clip_a_short_one_events_out_of_order_an_early_release_and_a_missing_method()
    {
        string root = Path.Combine(Path.GetTempPath(), "clipcheck-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "clips", "bowler"));
            Directory.CreateDirectory(Path.Combine(root, "clips", "fielder"));
            File.WriteAllText(Path.Combine(root, "clips", "bowler", "b.clip"), string.Join('\n',
                "clip Kelvo_fastPaceBowling01", "frames 90", "wrap once", "receiver BowlerController",
                "event 50 FreezeTheBowlingSpot", "event 60 TriggerCameraZoom", "event 80 ReleaseTheBall", "key 0", "  Hips rot 0 0 0",
                "clip Kelvo_spinPaceBowling01", "frames 200", "wrap once", "receiver BowlerController",
                "event 10 TriggerCameraZoom", "event 20 FreezeTheBowlingSpot", "event 30 ReleaseTheBall", "event 40 BowlFaster", "key 0", "  Hips rot 0 0 0"));
            File.WriteAllText(Path.Combine(root, "clips", "fielder", "f.clip"), string.Join('\n',
                "clip runComplete", "frames 40", "wrap once", "key 0", "  Hips rot 0 0 0"));
            List<string> problems = ClipCatalogue.Check(ClipLibrary.Load(new ResourceStore(root)));

            Assert.Contains("fielder/throw is missing", problems);
            Assert.Contains(problems, p => p.StartsWith("fielder/runComplete lasts 40 frames; needs 51"));
            Assert.Contains(problems, p => p.StartsWith("bowler/Kelvo_fastPaceBowling01: FreezeTheBowlingSpot at frame 50 is not after"));
            Assert.Contains(problems, p => p.StartsWith("bowler/Kelvo_fastPaceBowling01: ReleaseTheBall at frame 80 must come after frame 84"));
            Assert.Contains(problems, p => p.StartsWith("bowler/Kelvo_spinPaceBowling01: ReleaseTheBall at frame 30 must come after frame 166"));
            Assert.Contains("bowler/Kelvo_spinPaceBowling01: BowlerController has no method BowlFaster", problems);
            Assert.DoesNotContain(problems, p => p.Contains("Kelvo_fastPaceBowling01 lasts"));
        }
        finally { Directory.Delete(root, true); }
    }

    [Fact]
    public void Strokes_meet_the_ball_at_the_timing_table_s_frame_and_start_back_at_the_stumping_return_frame()
    {
        foreach (var (shot, _, frame) in ClipCatalogue.ShotTimings)
            Assert.Equal(frame, Library.Shot(shot)!.ContactFrame);
        foreach (var (shot, _, outTo, ret) in ClipCatalogue.StumpingWindows)
        {
            Assert.Equal(ret, Library.Shot(shot)!.ReturnFrame);
            Assert.True(Library.Find(ClipLibrary.Batsman, shot)!.frames >= outTo, $"{shot} ends inside its stumping window");
        }
        Assert.Equal(45, ClipCatalogue.ShotTimings.Length);
    }
}
