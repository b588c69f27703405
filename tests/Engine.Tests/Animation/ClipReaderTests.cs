using Engine;
using Xunit;

namespace Engine.Tests.Animation;

public class ClipReaderTests
{
    private const string Text = """
        # two clips in one file
        clip Kelvo_fastPaceBowling01
        frames 100
        wrap once
        receiver BowlerController
        event 84 ReleaseTheBall
        event 40 TriggerCameraZoom
        key 0
          Hips rot 0 0 0 pos 0 0 0
          Spine rot 10 0 0
        key 100
          Hips pos 0 0 16.5
        clip idle
        wrap loop
        key 0
          Spine rot 0 0 0
        key 50
          Spine rot 5 0 0
        """;

    [Fact]
    public void Reads_lengths_wrap_modes_and_events_in_time_order()
    {
        List<AnimationClip> clips = ClipReader.Parse(Text, "test.clip");
        Assert.Equal(2, clips.Count);
        AnimationClip run = clips[0];
        Assert.Equal("Kelvo_fastPaceBowling01", run.name);
        Assert.Equal(4f, run.length, 4);
        Assert.Equal(WrapMode.Once, run.wrapMode);
        Assert.Equal("BowlerController", run.eventReceiver);
        Assert.Equal(new[] { "TriggerCameraZoom", "ReleaseTheBall" }, run.events.Select(e => e.functionName));
        Assert.Equal(84f / 25f, run.events[1].time, 4);
        Assert.Equal(2, run.FindTrack("Hips")!.PositionKeyCount);
        Assert.Equal(2f, clips[1].length, 4);   // no frames line: the last key
        Assert.Equal(WrapMode.Loop, clips[1].wrapMode);
    }

    [Theory]
    [InlineData("frames lots")]
    [InlineData("event x Foo")]
    [InlineData("key")]
    [InlineData("  Spine rot 1 2")]
    [InlineData("  Spine spin 1 2 3")]
    [InlineData("wrap sideways")]
    public void Malformed_line_is_skipped_and_the_rest_is_read(string bad)
    {
        string text = $"clip A\nframes 25\nkey 0\n  Spine rot 0 0 0\n{bad}\nkey 25\n  Spine rot 10 0 0\nevent 5 Mark\n";
        AnimationClip clip = Assert.Single(ClipReader.Parse(text, "bad.clip"));
        Assert.Equal(1f, clip.length, 4);
        Assert.Single(clip.events);
        Assert.True(clip.FindTrack("Spine")!.RotationKeyCount >= 1);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    [InlineData("\r\n\r")]   // a blank line between
    public void Every_common_line_end_reads_as_one(string end)
    {
        string text = "# two clips" + end + Text.ReplaceLineEndings(end);
        List<AnimationClip> clips;
        using (var log = new LogCapture("ends.clip"))
        {
            clips = ClipReader.Parse(text, "ends.clip");
            Assert.Empty(log.Lines);
        }
        Assert.Equal(new[] { "Kelvo_fastPaceBowling01", "idle" }, clips.Select(c => c.name));
        Assert.Equal(4f, clips[0].length, 4);
        Assert.Equal(2, clips[0].events.Count);
        Assert.Equal(2, clips[1].FindTrack("Spine")!.RotationKeyCount);
    }

    [Fact]
    public void Line_numbers_in_warnings_count_lines_whatever_their_ends()
    {
        using var log = new LogCapture("numbers.clip");
        ClipReader.Parse("clip A\rframes 10\r\nframes lots\n", "numbers.clip");
        Assert.Contains(log.Lines, l => l.Contains("numbers.clip:3: frames needs a number", StringComparison.Ordinal));
    }

    [Fact]
    public void Keys_and_events_in_falling_order_read_sorted_and_quickly()
    {
        const int count = 60_000;   // inserting each at the front takes well over the limit below
        var sb = new System.Text.StringBuilder("clip A\n");
        for (int k = count - 1; k >= 0; k--)
            sb.Append("key ").Append(k).Append("\n  Spine rot ").Append(k % 90).Append(" 0 0 pos 0 0 ").Append(k).Append("\nevent ").Append(k).Append(" Mark\n");
        sb.Append("key 7\n  Spine pos 0 0 -7\n");   // a second key at one time: the later one stays
        var watch = System.Diagnostics.Stopwatch.StartNew();
        AnimationClip clip = Assert.Single(ClipReader.Parse(sb.ToString(), "falling.clip"));
        JointTrack spine = clip.FindTrack("Spine")!;
        Assert.Equal(count, spine.PositionKeyCount);
        Assert.Equal(count, spine.RotationKeyCount);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"took {watch.Elapsed}");
        Assert.Equal(count, clip.events.Count);
        Assert.True(clip.events.Zip(clip.events.Skip(1)).All(p => p.First.time <= p.Second.time));
        Assert.Equal(new System.Numerics.Vector3(0, 0, 1000), spine.SamplePosition(1000f / 25f));
        Assert.Equal(new System.Numerics.Vector3(0, 0, -7), spine.SamplePosition(7f / 25f));
        Assert.Equal(10.5f, spine.SamplePosition(10.5f / 25f).Z, 3);   // between keys 10 and 11
    }

    [Fact]
    public void Event_past_the_end_is_moved_to_the_end()
    {
        AnimationClip clip = Assert.Single(ClipReader.Parse("clip A\nframes 10\nevent 30 Mark\n", "a.clip"));
        Assert.Equal(clip.length, clip.events[0].time);
    }

    [Fact]
    public void A_clip_name_may_hold_a_space()
    {
        AnimationClip clip = Assert.Single(ClipReader.Parse("clip 3rd Umpire_New   # the referral\nframes 10\n", "u.clip"));
        Assert.Equal("3rd Umpire_New", clip.name);
    }
}
