/*
 * Checks the tables that turn sound requests into file paths, then checks the files themselves.
 * Effects map to one path each, while a commentary request maps to a set from which a picker
 * chooses. EveryFile gathers the paths in those tables and feeds them one by one to the loading
 * test, so a table entry without a usable clip fails under its own name.
 */
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The request-to-file table, checked against the sound files the game ships.</summary>
public sealed class SoundAssetTests
{
    /// <summary>
    /// Reads from the default resource root, so the loading test needs the sound files there.
    /// </summary>
    private static readonly ResourceStore Assets = new(ResourceStore.DefaultRoot);
    private const string C = SoundManager.CommentaryFolder;

    [Theory]
    [InlineData("Bat", "Sound/BatSound")]
    [InlineData("Beaten", "Sound/BeatenSnd")]
    [InlineData("Bowled", "Sound/BowledSnd")]
    [InlineData("Boundary", "Sound/BoundarySnd")]
    [InlineData("Cheer", "Sound/Cheer")]
    [InlineData("Won", "Sound/WinningSound")]
    [InlineData("Lost", "Sound/LosingSound")]
    [InlineData("wheel", "Sound/wheel")]
    public void Each_effect_request_names_its_file(string request, string path) =>
        Assert.Equal(path, SoundManager.EffectPath(request));

    /// <summary>
    /// Entries ending in a slash name a folder of clips; start/1 and no ball name a single clip.
    /// </summary>
    [Theory]
    [InlineData("Intro1", "start/1", 1)]
    [InlineData("four", "4 Runs/", 10)]
    [InlineData("six", "6 Runs/", 11)]
    [InlineData("bowled", "Bowled/", 3)]
    [InlineData("catch out", "Catch Out/", 8)]
    [InlineData("lbw", "LBW/", 4)]
    [InlineData("runout", "Run Out/", 4)]
    [InlineData("wicket", "Wicket/", 4)]
    [InlineData("keeper catch", "Keeper Catch Out/", 1)]
    [InlineData("noball", "no ball", 1)]
    public void Each_commentary_request_draws_from_its_own_set_of_clips(string request, string clip, int count)
    {
        var paths = SoundManager.CommentaryPaths(request).ToList();
        Assert.Equal(count, paths.Count);
        Assert.All(paths, p => Assert.StartsWith(C + clip, p, StringComparison.Ordinal));
        // The draw covers the whole set, both ends included.
        Assert.Equal(paths[0], SoundManager.CommentaryPath(request, (lo, _) => lo));
        // The picker's upper bound is exclusive, so hi - 1 must reach the last clip. For the 10
        // clips of four, the span from lo to hi is 10.
        Assert.Equal(paths[^1], SoundManager.CommentaryPath(request, (_, hi) => hi - 1));
    }

    [Fact]
    public void Wickets_of_every_kind_have_lines_of_their_own_not_the_six_lines()
    {
        var six = SoundManager.CommentaryPaths("six").ToHashSet();
        foreach (string r in new[] { "lbw", "runout", "wicket", "bowled", "catch out", "keeper catch" })
            Assert.DoesNotContain(SoundManager.CommentaryPaths(r), six.Contains);
    }

    /// <summary>
    /// Lookup is case-sensitive: four has commentary but Four does not. An unknown or empty request
    /// gives null from both tables, not an exception.
    /// </summary>
    [Theory]
    [InlineData("MatchComplete")]
    [InlineData("Winning")]
    [InlineData("MatchResult")]
    [InlineData("Four")]
    [InlineData("")]
    public void Names_outside_the_tables_have_no_file(string request)
    {
        Assert.Null(SoundManager.EffectPath(request));
        Assert.Null(SoundManager.CommentaryPath(request, (lo, _) => lo));
    }

    /// <summary>
    /// Built from the tables, so a clip added to them is checked without touching this test. The
    /// ordinal sorted set gives a stable order and drops repeats.
    /// </summary>
    public static TheoryData<string> EveryFile()
    {
        // A clip named both as a fixed clip and as an effect is checked once.
        var paths = new SortedSet<string>(SoundManager.FixedClips, StringComparer.Ordinal);
        paths.UnionWith(SoundManager.EffectClips.Values);
        // Takes the whole set for each request, since a random draw could miss a bad file.
        foreach (string r in SoundManager.CommentarySets.Keys) paths.UnionWith(SoundManager.CommentaryPaths(r));
        var data = new TheoryData<string>();
        foreach (string p in paths) data.Add(p);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void Every_named_sound_is_a_shipped_mono_clip_of_sensible_length(string path)
    {
        // The paths in the tables have no extension; the store finds the file, and SourceFile
        // shows which one it loaded.
        AudioClip? clip = Assets.Load<AudioClip>(path);
        Assert.NotNull(clip);
        Assert.EndsWith(".ogg", clip.SourceFile, StringComparison.Ordinal);
        Assert.Equal(1, clip.channels);
        // The lower bound catches empty or cut-off clips, the upper one catches clips of more than
        // 40 seconds.
        Assert.InRange(clip.length, 0.02f, 40f);
    }

    [Fact]
    public void The_generated_sounds_stay_small()
    {
        // Includes subfolders, so clips filed deeper under Sound count towards the total.
        long bytes = new DirectoryInfo(Path.Combine(ResourceStore.DefaultRoot, "Sound"))
            .EnumerateFiles("*.ogg", SearchOption.AllDirectories).Sum(f => f.Length);
        // The limit is 4 MiB, 4,194,304 bytes. The minimum of 1 stops an empty folder from
        // passing.
        Assert.InRange(bytes, 1, 4L * 1024 * 1024);
    }
}
