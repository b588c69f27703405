using Xunit;

namespace Engine.Tests.Audio;

public class AudioTests
{
    private sealed class NoDevice : IAudioDevice
    {
        public int opens;
        public bool Open(out string reason) { opens++; reason = "no sound card"; return false; }
        public int Play(AudioClip clip, float volume, float pitch) => throw new InvalidOperationException("must not play");
        public void Stop(int voice) { }
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public bool IsPlaying(int voice) => false;
        public void Close() { }
    }

    private static readonly AudioClip Short = new("Bat", 0.5f, sourceFile: "Bat.wav");

    /// <summary>Keeps each voice's current loudness, and which voices were stopped.</summary>
    private sealed class RecordingDevice : IAudioDevice
    {
        public readonly Dictionary<int, float> volumes = new();
        public readonly HashSet<int> stopped = new();
        private int _next;
        public bool Open(out string reason) { reason = ""; return true; }
        public int Play(AudioClip clip, float volume, float pitch) { volumes[++_next] = volume; return _next; }
        public void Stop(int voice) => stopped.Add(voice);
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void SetVolume(int voice, float volume) => volumes[voice] = volume;
        public bool IsPlaying(int voice) => !stopped.Contains(voice);
        public void Close() { }
    }

    [Fact]
    public void One_shots_follow_the_source_volume_and_mute_and_stop_with_it()
    {
        using var host = HeadlessHost.ForTests();
        AudioSystem sys = AudioSystem.Of(host.Runtime);
        var device = new RecordingDevice();
        sys.UseDevice(device);
        var src = new GameObject("Music").AddComponent<AudioSource>();
        src.volume = 0.5f;
        src.PlayOneShot(Short, 0.5f);
        Assert.Equal(0.25f, device.volumes[1], 4);
        src.volume = 1f;                        // the effect already playing gets louder too
        Assert.Equal(0.5f, device.volumes[1], 4);
        src.mute = true;
        Assert.Equal(0f, device.volumes[1]);
        src.mute = false;
        Assert.Equal(0.5f, device.volumes[1], 4);

        src.Stop();
        Assert.Contains(1, device.stopped);
        Assert.Equal(0, sys.voiceCount);
    }

    [Fact]
    public void Changing_the_clip_stops_the_main_sound_but_not_one_shots()
    {
        using var host = HeadlessHost.ForTests();
        AudioSystem sys = AudioSystem.Of(host.Runtime);
        var src = new GameObject("Crowd").AddComponent<AudioSource>();
        src.clip = new AudioClip("Crowd", 5f);
        src.loop = true;
        src.Play();
        src.PlayOneShot(Short);
        src.clip = src.clip;                    // the same clip leaves it playing
        Assert.True(src.isPlaying);
        src.clip = null;
        Assert.False(src.isPlaying);
        Assert.Equal(1, sys.voiceCount);        // the one-shot plays on
    }

    [Fact]
    public void A_failed_device_logs_once_and_plays_silently_while_recording()
    {
        using var host = HeadlessHost.ForTests();
        var lines = new List<string>();
        void Capture(LogLevel l, string s) { if (s.StartsWith("Audio", StringComparison.Ordinal)) lines.Add(s); }
        Log.LineWritten += Capture;
        try
        {
            AudioSystem sys = AudioSystem.Of(host.Runtime);
            sys.UseDevice(new NoDevice());
            var src = new GameObject("Crowd").AddComponent<AudioSource>();
            src.clip = Short;
            src.Play();
            src.PlayOneShot(Short, 0.5f);
            host.RunFrames(5);
            Assert.True(sys.silent);
            Assert.Single(lines);
            Assert.Contains("no sound card", lines[0]);
            Assert.True(src.isPlaying);
            Assert.Equal(new[] { AudioPlayKind.Play, AudioPlayKind.OneShot }, sys.played.Select(p => p.kind));
            Assert.All(sys.played, p => Assert.Equal("Bat", p.clip));
        }
        finally { Log.LineWritten -= Capture; }
    }

    [Fact]
    public void Play_state_follows_clip_length_loop_delay_pause_and_stop()
    {
        using var host = HeadlessHost.ForTests();
        var once = new GameObject("Once").AddComponent<AudioSource>();
        var looped = new GameObject("Loop").AddComponent<AudioSource>();
        var later = new GameObject("Later").AddComponent<AudioSource>();
        once.clip = looped.clip = later.clip = Short;
        looped.loop = true;
        once.Play();
        looped.Play();
        later.PlayDelayed(1f);
        host.RunUntil(() => false, 0.75f);
        Assert.False(once.isPlaying);
        Assert.True(looped.isPlaying);
        Assert.True(later.isPlaying);
        Assert.InRange(looped.time, 0.2f, 0.3f);

        looped.Pause();
        Assert.False(looped.isPlaying);
        looped.UnPause();
        Assert.True(looped.isPlaying);
        looped.Stop();
        Assert.False(looped.isPlaying);

        host.RunUntil(() => false, 0.5f);
        Assert.True(later.isPlaying);      // started at 1 s, half a second long
        host.RunUntil(() => false, 0.5f);
        Assert.False(later.isPlaying);
    }

    [Fact]
    public void A_source_kept_across_scene_loads_keeps_playing_and_others_stop()
    {
        using var host = HeadlessHost.ForTests();
        host.Runtime.Scenes.Register("A", _ => { });
        host.Runtime.Scenes.Register("B", _ => { });
        host.Runtime.Scenes.LoadNow("A");
        var music = new GameObject("Music").AddComponent<AudioSource>();
        EngineObject.DontDestroyOnLoad(music.gameObject);
        var local = new GameObject("Local").AddComponent<AudioSource>();
        music.clip = local.clip = new AudioClip("Theme", 30f);
        music.Play();
        local.Play();
        SceneManager.LoadScene("B");
        host.RunFrames(3);
        Assert.True(music.isPlaying);
        Assert.False(local.isPlaying);
    }

    private static void WriteWav(string file, int hz, int channels, int bits, int dataBytes)
    {
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(hz);
        w.Write(hz * channels * bits / 8); w.Write((short)(channels * bits / 8)); w.Write((short)bits);
        w.Write("data"u8); w.Write(dataBytes); w.Write(new byte[dataBytes]);
    }

    [Fact]
    public void Clips_load_by_resource_path()
    {
        string root = Path.Combine(Path.GetTempPath(), $"assets-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path.Combine(root, "Sound"));
        try
        {
            WriteWav(Path.Combine(root, "Sound", "Beep.wav"), 8000, 1, 16, 4000);
            var store = new ResourceStore(root);
            AudioClip? clip = store.Load<AudioClip>("Sound/Beep");
            Assert.NotNull(clip);
            Assert.Equal("Beep", clip!.name);
            Assert.Equal(0.25f, clip.length, 3);
            Assert.Null(store.Load<AudioClip>("Sound/Missing"));
        }
        finally { Directory.Delete(root, true); }
    }

    [Theory]
    [InlineData(22050, 1, 16, 44100, 1f)]
    [InlineData(44100, 2, 16, 88200, 0.5f)]
    public void A_WAV_length_comes_from_the_header(int hz, int channels, int bits, int dataBytes, float seconds)
    {
        string file = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        try
        {
            WriteWav(file, hz, channels, bits, dataBytes);
            AudioClip? clip = AudioClip.FromFile(file, "t");
            Assert.NotNull(clip);
            Assert.Equal(seconds, clip!.length, 3);
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void Not_a_sound_file_gives_null_not_an_exception()
    {
        string file = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        File.WriteAllText(file, "hello");
        try { Assert.Null(AudioClip.FromFile(file, "t")); }
        finally { File.Delete(file); }
    }
}
