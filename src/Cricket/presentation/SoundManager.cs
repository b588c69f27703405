using Cricket.Core;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// All audio of the game: menu music, the stadium crowd loop and theme song, clicks, match effects and
/// commentary. One object for the whole run: it survives scene loads, registers itself as
/// <c>GameController.sndController</c> when created, and follows the stored switches and volumes in
/// <c>GameController</c> whenever they are applied. Headless or without an audio device the engine plays
/// silently and records each play.
/// Files: this one (outputs, clips, scene hook, switches, volumes, clicks); <c>SoundManager.Match.cs</c>
/// (effects and commentary); <c>SoundManager.Catalogue.cs</c> (request names to files).
/// </summary>
public partial class SoundManager : MonoBehaviour
{
    public const string MenuScene = "MainMenu";
    public const string PreloaderScene = "Preloader";
    public const string MatchScene = "Stadium";

    // The outputs, created in this order when the manager is created.
    public AudioSource BGMSource = null!;
    public AudioSource CrowdSource = null!;
    public AudioSource btnSource = null!;
    public AudioSource CoinSource = null!;
    public AudioSource source = null!;
    public AudioSource StadiumMusic = null!;
    public AudioSource ComentarySource = null!;

    public AudioClip? btnSound, CoinSound, CrowdSound, BGM, BatHitSound, SpinWheelSound, ThemeSong;

    // Each clip is read once; a missing one stays null (the resource store reports it once) and plays nothing.
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);
    private bool _hooked;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        GameController.sndController = this;
        BGMSource = Output(nameof(BGMSource), loop: true);
        CrowdSource = Output(nameof(CrowdSource), loop: true);
        btnSource = Output(nameof(btnSource));
        CoinSource = Output(nameof(CoinSource));
        source = Output(nameof(source));
        StadiumMusic = Output(nameof(StadiumMusic));
        ComentarySource = Output(nameof(ComentarySource));

        btnSound = Clip(ButtonSoundPath);
        CoinSound = Clip(CoinSoundPath);
        CrowdSound = Clip(CrowdSoundPath);
        BGM = Clip(MusicPath);
        BatHitSound = Clip(BatSoundPath);
        SpinWheelSound = Clip(WheelSoundPath);
        ThemeSong = Clip(ThemeSongPath);
        StadiumMusic.clip = ThemeSong;
        StadiumMusic.volume = GameController.bgMusicVal;
    }

    // One child per output, named for its role, so the play log tells them apart.
    private AudioSource Output(string role, bool loop = false)
    {
        var go = new GameObject(role);
        go.transform.SetParent(transform, false);
        AudioSource s = go.AddComponent<AudioSource>();
        s.loop = loop;
        return s;
    }

    /// <summary>The clip at a resource path, read on first use and kept.</summary>
    protected AudioClip? Clip(string path)
    {
        if (_clips.TryGetValue(path, out AudioClip? clip)) return clip;
        clip = LoadClip(path);
        _clips[path] = clip;
        return clip;
    }

    protected virtual AudioClip? LoadClip(string path) => Resources.Load<AudioClip>(path);

    protected override void OnEnable()
    {
        if (_hooked) return;
        SceneManager.sceneLoaded += OnLevelFinishedLoading;
        _hooked = true;
    }

    protected override void OnDisable()
    {
        if (!_hooked) return;
        if (Runtime.HasCurrent) SceneManager.sceneLoaded -= OnLevelFinishedLoading;
        _hooked = false;
    }

    private static bool MusicOn => GameController.bgMusicVal != 0;
    private static string ActiveScene => SceneManager.GetActiveScene().name;

    /// <summary>Runs after every scene load: menu music in the menu, crowd and theme song in the match.</summary>
    public void OnLevelFinishedLoading(Scene scene, LoadSceneMode mode)
    {
        bool menu = scene.name == MenuScene;
        if (MusicOn && menu)
        {
            Clear(CrowdSource);
            PlayOn(BGMSource, BGM, GameController.menuBgVolume);
        }
        else
        {
            if (menu) Clear(CrowdSource);
            Clear(BGMSource);
        }

        if (scene.name != MatchScene) return;
        if (GameController.ambientVal == 0) SilenceMatch();
        else if (GameController.ambientVal == 1)
        {
            PlayOn(CrowdSource, CrowdSound, GameController.sfxVolume);
            StadiumMusic.clip = ThemeSong;
            PlayOn(StadiumMusic, ThemeSong, GameController.bgMusicVal);
        }
    }

    /// <summary>Applies the music switch to what plays now.</summary>
    public virtual void bgMusicToggle()
    {
        if (!MusicOn) { Clear(BGMSource); return; }
        string scene = ActiveScene;
        if (scene is MenuScene or PreloaderScene)
        {
            if (BGMSource.clip is null) PlayOn(BGMSource, BGM, GameController.menuBgVolume);
        }
        else if (CrowdSource.clip is null) PlayOn(CrowdSource, CrowdSound, GameController.sfxVolume);
    }

    /// <summary>Applies the sound-effects switch to what plays now; only the match scene has any to switch.</summary>
    public virtual void ambientToggle()
    {
        if (ActiveScene != MatchScene) return;
        if (GameController.ambientVal == 1) PlayOn(CrowdSource, CrowdSound, GameController.sfxVolume);
        else if (GameController.ambientVal == 0) SilenceMatch();
    }

    public virtual void updateBGMVolume() => BGMSource.volume = GameController.menuBgVolume;

    public virtual void updateSFXVolume()
    {
        source.volume = GameController.sfxVolume;
        CrowdSource.volume = GameController.sfxVolume;
    }

    public void muteBGMVolume(float vol) => BGMSource.volume = vol;

    public virtual void PlayButtonSnd() => Click(btnSound);
    public virtual void PlayCoinSnd() => Click(CoinSound);

    // Clicks share one output; with the effects switch off a click stops it instead.
    private void Click(AudioClip? clip)
    {
        btnSource.clip = clip;
        if (GameController.ambientVal != 0 && clip is not null)
        {
            btnSource.volume = GameController.sfxVolume;
            btnSource.Play();
        }
        else btnSource.Stop();
    }

    /// <summary>Clears the match effects output; a quit match leaves no effect behind.</summary>
    public void RemoveGameSounds() => source.clip = null;

    public void StopCommentary()
    {
        StopIntro();
        Clear(ComentarySource);
    }

    public void CallGarbageCollection() { }

    // Effects off in the match: no effect, no crowd.
    private void SilenceMatch()
    {
        BGMSource.Stop();
        source.Stop();
        source.clip = null;
        Clear(CrowdSource);
    }

    private static void PlayOn(AudioSource output, AudioClip? clip, float volume)
    {
        output.clip = clip;
        output.volume = volume;
        if (clip is not null) output.Play();
    }

    private static void Clear(AudioSource output)
    {
        output.Stop();
        output.clip = null;
    }
}
