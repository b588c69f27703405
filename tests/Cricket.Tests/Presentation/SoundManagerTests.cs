using Cricket.Core;
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>
/// The sound manager on a headless host: it is made in a first scene and kept, and the menu and match
/// scenes are loaded around it. The host is silent; what plays is read from the engine's play log.
/// </summary>
[Collection("GameState")]
public sealed class SoundManagerTests : IDisposable
{
    private sealed class Scenes : IGame
    {
        public string FirstScene => "Preloader";

        public void Configure(Runtime runtime)
        {
            runtime.Scenes.Register("Preloader", _ => new GameObject("Sound").AddComponent<CountingLoads>());
            runtime.Scenes.Register("MainMenu", _ => { });
            runtime.Scenes.Register("Stadium", _ => { });
            runtime.Scenes.Register("Ceremony", _ => { });
        }
    }

    /// <summary>Counts how often each clip is read from the assets.</summary>
    private sealed class CountingLoads : SoundManager
    {
        public readonly Dictionary<string, int> loads = new();

        protected override AudioClip? LoadClip(string path)
        {
            loads[path] = loads.GetValueOrDefault(path) + 1;
            return base.LoadClip(path);
        }
    }

    private HeadlessHost _host = null!;

    public SoundManagerTests() => GameController.ResetToDefaults();

    public void Dispose()
    {
        Time.timeScale = 1f;
        _host?.Dispose();
        GameController.ResetToDefaults();
    }

    private CountingLoads Start(int music, int effects, float musicVolume = 1f, float effectsVolume = 1f, string? scene = null)
    {
        GameController.bgMusicVal = music;
        GameController.ambientVal = effects;
        GameController.menuBgVolume = musicVolume;
        GameController.sfxVolume = effectsVolume;
        _host = HeadlessHost.ForTests(new Scenes());
        if (scene is not null) Load(scene);
        return Assert.IsType<CountingLoads>(GameController.sndController);
    }

    private void Load(string scene, LoadSceneMode mode = LoadSceneMode.Single)
    {
        SceneManager.LoadScene(scene, mode);
        _host.RunFrames(1);
    }

    private List<AudioPlayRecord> Played => AudioSystem.Of(_host.Runtime).played;

    private static AudioClip Asset(string path) => Resources.Load<AudioClip>(path)!;

    [Theory]
    // music, effects, scene: menu music, crowd, theme song (null: not playing)
    [InlineData(1, 1, "MainMenu", true, false, null)]
    [InlineData(0, 1, "MainMenu", false, false, null)]
    [InlineData(1, 1, "Stadium", false, true, 1f)]
    [InlineData(0, 1, "Stadium", false, true, 0f)]
    [InlineData(1, 0, "Stadium", false, false, null)]
    [InlineData(0, 0, "Stadium", false, false, null)]
    public void Each_scene_starts_what_the_switches_allow(int music, int effects, string scene, bool menuMusic, bool crowd, float? themeVolume)
    {
        SoundManager snd = Start(music, effects, musicVolume: 0.6f, effectsVolume: 0.4f, scene: scene);
        Assert.Equal(menuMusic, snd.BGMSource.isPlaying);
        if (menuMusic) Assert.Same(Asset(SoundManager.MusicPath), snd.BGMSource.clip);
        if (menuMusic) Assert.Equal(0.6f, snd.BGMSource.volume);
        Assert.Equal(crowd, snd.CrowdSource.isPlaying);
        if (crowd) Assert.Equal(0.4f, snd.CrowdSource.volume);
        Assert.Equal(themeVolume.HasValue, snd.StadiumMusic.isPlaying);
        if (themeVolume is { } v) Assert.Equal(v, snd.StadiumMusic.volume);
        Assert.True(AudioSystem.Of(_host.Runtime).silent);
        Assert.Empty(_host.Runtime.CaughtExceptions);
    }

    [Fact]
    public void The_manager_outlives_scene_loads_and_swaps_menu_music_for_the_crowd_and_back()
    {
        SoundManager snd = Start(1, 1, scene: "MainMenu");
        Assert.True(snd.BGMSource.isPlaying);

        Load("Stadium");
        Assert.Same(snd, GameController.sndController);
        Assert.False(snd.BGMSource.isPlaying);
        Assert.True(snd.CrowdSource.isPlaying);

        Load("Ceremony", LoadSceneMode.Additive);
        Assert.True(snd.CrowdSource.isPlaying);

        Load("MainMenu");
        Assert.Same(snd, GameController.sndController);
        Assert.False(snd.CrowdSource.isPlaying);
        Assert.Null(snd.CrowdSource.clip);
        Assert.True(snd.BGMSource.isPlaying);
    }

    [Fact]
    public void In_the_match_the_music_switch_restarts_a_missing_crowd_and_the_effects_switch_stops_it()
    {
        SoundManager snd = Start(0, 0, scene: "Stadium");
        Assert.False(snd.CrowdSource.isPlaying);

        GameController.bgMusicVal = 1;
        snd.bgMusicToggle();
        Assert.True(snd.CrowdSource.isPlaying);
        Assert.False(snd.BGMSource.isPlaying);
        snd.ambientToggle();
        Assert.False(snd.CrowdSource.isPlaying);

        GameController.ambientVal = 1;
        snd.ambientToggle();
        Assert.True(snd.CrowdSource.isPlaying);
    }

    [Fact]
    public void Stored_settings_are_applied_by_the_settings_loader()
    {
        SoundManager snd = Start(1, 1, scene: "MainMenu");
        PlayerPrefs.SetString("Settings", "0|1|0.5|0.25|");
        LoadPlayerPrefs.LoadSettings();
        Assert.False(snd.BGMSource.isPlaying);

        Load("Stadium");
        Assert.True(snd.CrowdSource.isPlaying);
        Assert.Equal(0.25f, snd.CrowdSource.volume);
        Assert.Equal(0f, snd.StadiumMusic.volume);

        GameController.sfxVolume = 0.75f;
        snd.updateSFXVolume();
        Assert.Equal(0.75f, snd.CrowdSource.volume);
        Assert.Equal(0.75f, snd.source.volume);
    }

    [Fact]
    public void Effects_play_over_each_other_on_the_effects_output_at_the_effects_volume_and_leave_the_music_alone()
    {
        SoundManager snd = Start(1, 1, musicVolume: 0.8f, effectsVolume: 0.5f, scene: "MainMenu");
        snd.PlayGameSnd("Bat");
        snd.PlayGameSnd("Cheer");
        var effects = Played.Where(p => p.source == nameof(SoundManager.source)).ToList();
        Assert.Equal(new[] { "BatSound", "Cheer" }, effects.Select(p => p.clip));
        Assert.All(effects, p => Assert.Equal(AudioPlayKind.OneShot, p.kind));
        Assert.All(effects, p => Assert.Equal(0.5f, p.volume, 3));
        Assert.Equal(0.8f, snd.BGMSource.volume);
        Assert.True(snd.BGMSource.isPlaying);
        Assert.DoesNotContain(Played, p => p.source == nameof(SoundManager.BGMSource) && p.kind == AudioPlayKind.OneShot);
    }

    [Theory]
    [InlineData("MatchComplete")]
    [InlineData("bat")]
    [InlineData("")]
    public void Unknown_effect_names_are_heard_as_requests_but_play_nothing(string name)
    {
        SoundManager snd = Start(0, 1, scene: "Stadium");
        int before = Played.Count;
        snd.PlayGameSnd(name);
        snd.PlayCommentarySnd(name, 0f);
        Assert.Equal(before, Played.Count);
        Assert.Equal(new[] { "game:" + name, "commentary:" + name }, snd.requests);
        Assert.Empty(_host.Runtime.CaughtExceptions);
    }

    [Fact]
    public void With_effects_off_effects_are_silent_clicks_stop_and_commentary_plays_at_no_volume()
    {
        SoundManager snd = Start(1, 0, scene: "Stadium");
        snd.PlayGameSnd("Boundary");
        Assert.DoesNotContain(Played, p => p.clip == "BoundarySnd");

        snd.PlayButtonSnd();
        Assert.False(snd.btnSource.isPlaying);

        snd.PlayCommentarySnd("six", 0f);
        Assert.True(snd.ComentarySource.isPlaying);
        Assert.Equal(0f, snd.ComentarySource.volume);

        GameController.ambientVal = 1;
        GameController.sfxVolume = 0.3f;
        snd.PlayCoinSnd();
        Assert.True(snd.btnSource.isPlaying);
        Assert.Same(Asset(SoundManager.CoinSoundPath), snd.btnSource.clip);
        Assert.Equal(0.3f, snd.btnSource.volume);
    }

    [Fact]
    public void The_opening_line_waits_its_delay_in_game_time_and_survives_a_second_request_meanwhile()
    {
        SoundManager snd = Start(0, 1, scene: "Stadium");
        AudioClip intro = Asset(SoundManager.CommentaryFolder + "start/1");
        snd.PlayCommentarySnd("Intro1", 4f);
        Assert.True(snd.IntroPending);
        Assert.False(snd.ComentarySource.isPlaying);

        _host.RunFrames(60);
        snd.PlayCommentarySnd("noball", 0f);
        Assert.Same(Asset(SoundManager.CommentaryFolder + "no ball"), snd.ComentarySource.clip);

        // Paused: the wait stands still.
        Time.timeScale = 0f;
        _host.RunFrames(600);
        Assert.True(snd.IntroPending);
        Time.timeScale = 1f;

        _host.RunFrames(3 * 60 + 5);
        Assert.False(snd.IntroPending);
        Assert.Same(intro, snd.ComentarySource.clip);
        Assert.True(snd.ComentarySource.isPlaying);
    }

    [Fact]
    public void Each_clip_is_read_once_however_often_it_is_asked_for()
    {
        CountingLoads snd = Start(0, 1, scene: "Stadium");
        for (int i = 0; i < 40; i++)
        {
            snd.PlayGameSnd("Bat");
            snd.PlayGameSnd("Cheer");
            snd.PlayCommentarySnd("four", 0f);
        }
        Assert.All(snd.loads, kv => Assert.Equal(1, kv.Value));
        Assert.Contains(SoundManager.EffectPath("Cheer")!, snd.loads.Keys);
        Assert.InRange(snd.loads.Keys.Count(k => k.Contains("4 Runs/", StringComparison.Ordinal)), 2, 10);
    }

    [Fact]
    public void A_missing_sound_file_plays_nothing_and_is_reported_once()
    {
        string empty = Path.Combine(Path.GetTempPath(), "cricket-nosound-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        var lines = new List<string>();
        void Capture(LogLevel level, string line) { if (line.Contains("Sound/Cheer", StringComparison.Ordinal)) lines.Add(line); }
        Log.LineWritten += Capture;
        try
        {
            GameController.ambientVal = 1;
            _host = HeadlessHost.ForTests();
            _host.Runtime.SetService(new ResourceStore(empty));
            var snd = new GameObject("Sound").AddComponent<SoundManager>();
            snd.PlayGameSnd("Cheer");
            snd.PlayGameSnd("Cheer");
            snd.PlayButtonSnd();
            Assert.Single(lines);
            Assert.Empty(Played);
            Assert.Empty(_host.Runtime.CaughtExceptions);
        }
        finally
        {
            Log.LineWritten -= Capture;
            Directory.Delete(empty, true);
        }
    }
}
