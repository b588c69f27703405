using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The settings page of the menu and of the match's pause menu: music and effects switches and volumes,
/// the graphics quality and the version. Changes apply at once; the four sound values are stored as
/// "Settings" when the panel closes, or when the application quits or goes to the background with it open.
/// The quality level is stored as <see cref="QualityKey"/> when chosen and put back when the scene begins.
/// <para>Files: this one (behaviour); <c>SettingsPanelLayout.cs</c> (widgets).</para>
/// </summary>
public class SettingsPanel : GenericSingleton<SettingsPanel>
{
    public const string QualityKey = "QualityLevel";
    public const string PauseScreenMenu = "pauseScreen";

    public GameObject? Holder;
    /// <summary>On and off pictures: 0 and 1 of the music switch, 2 and 3 of the effects switch.</summary>
    public Image[] soundBtns = Array.Empty<Image>();
    public Slider? BGMSlider;
    public Slider? SFXSlider;
    public GameObject? bgmSlider;
    public GameObject? sfxSlider;
    public Text? versionText;
    /// <summary>Quality choices by level, highlighted for the level in force.</summary>
    public Button[] qualityButtons = Array.Empty<Button>();
    public string? previousPage;

    private NavigationBack.DeviceBack? _savedBack;

    public bool IsOpen => Holder is not null && Holder.activeSelf;

    private static bool InMainMenu => SceneManager.GetActiveScene().name == "MainMenu";

    protected override void Awake()
    {
        if (Holder is null) SettingsPanelLayout.Build(this);
        Holder?.SetActive(false);
    }

    protected override void Start()
    {
        LoadPlayerPrefs.LoadSettings();
        LoadQuality();
        setSettingsPage();
        if (versionText is not null) versionText.text = "VERSION " + Application.version;
    }

    /// <summary>Opens the panel over the menu, or over the pause menu when the pause menu is the current menu.</summary>
    public void showMe()
    {
        if (NavigationBack.instance is { } nav)
        {
            _savedBack = nav.deviceBack;
            nav.deviceBack = hideMe;
        }
        previousPage = GameController.CurrentMenu;
        GameController.CurrentMenu = "settings";
        Holder?.SetActive(true);
        GameController.pageName = InMainMenu ? "settings" : "settingsGround";
        setSettingsPage();
    }

    /// <summary>Opens the panel; from the pause menu, closing it returns to the pause menu.</summary>
    public void ShowMe(bool fromPause)
    {
        showMe();
        if (fromPause) previousPage = PauseScreenMenu;
    }

    /// <summary>Closes the panel, storing the settings; also the back key's action while it is open.</summary>
    public void hideMe()
    {
        SavePlayerPrefs.SetSettingsList();
        if (NavigationBack.instance is { } nav && nav.deviceBack == hideMe) nav.deviceBack = _savedBack;
        Holder?.SetActive(false);
        if (InMainMenu) GameController.pageName = "landingPage";
        else if (previousPage == PauseScreenMenu) PauseGameScreen.Find()?.Hide(false);
    }

    /// <summary>The panel's back control.</summary>
    public void backSelected()
    {
        if (InMainMenu)
        {
            GameController.pageName = "landingPage";
            hideMe();
            return;
        }
        bool toPause = previousPage == PauseScreenMenu;
        hideMe();
        if (!toPause) return;
        GameMode.Find()?.AgainToGamePauseScreen();
        PauseGameScreen.Find()?.Hide(false);
    }

    /// <summary>0 flips the music switch, 1 the effects switch; 2 and 3 change nothing.</summary>
    public void soundClicked(int index)
    {
        if (index == 0) GameController.bgMusicVal = GameController.bgMusicVal == 1 ? 0 : 1;
        else if (index == 1) GameController.ambientVal = GameController.ambientVal == 1 ? 0 : 1;
        if (GameController.sndController is { } snd)
        {
            // Music first: in the match it can restart the crowd, which the effects switch may stop again.
            snd.bgMusicToggle();
            snd.ambientToggle();
        }
        setSettingsPage();
    }

    public void setBGMSound(float value) => setBGMVolume(value);

    public void setBGMVolume(float bgVol)
    {
        if (float.IsNaN(bgVol)) return;
        GameController.menuBgVolume = Math.Clamp(bgVol, 0f, 1f);
        SoundVolumes.ApplyMusic();
    }

    public void setSFXSound(float value) => setSFXVolume(value);

    public void setSFXVolume(float bgVol)
    {
        if (float.IsNaN(bgVol)) return;
        GameController.sfxVolume = Math.Clamp(bgVol, 0f, 1f);
        SoundVolumes.ApplyEffects();
    }

    /// <summary>Applies quality level <paramref name="index"/> at once and stores it for the next launch.</summary>
    public void ChangeQualitySettings(int index)
    {
        QualitySettings.SetQualityLevel(index, true);
        PlayerPrefs.SetInt(QualityKey, QualitySettings.GetQualityLevel());
        setSettingsPage();
    }

    public void ValidateQualitySettings() { }

    /// <summary>Redraws the switches, sliders and quality choice from the values in force.</summary>
    public void setSettingsPage()
    {
        SetSwitch(0, GameController.bgMusicVal == 1);
        SetSwitch(2, GameController.ambientVal == 1);
        bgmSlider?.SetActive(true);
        sfxSlider?.SetActive(true);
        setSliderPos();
        int level = QualitySettings.GetQualityLevel();
        for (int i = 0; i < qualityButtons.Length; i++)
        {
            if (qualityButtons[i].targetGraphic is { } g) g.color = i == level ? FrontendLook.Gold : FrontendLook.Card;
            if (qualityButtons[i].GetComponentInChildren<Text>() is { } label) label.color = i == level ? Store.HighlightLabel : Color.White;
        }
    }

    public void setSliderPos()
    {
        BGMSlider?.SetValueWithoutNotify(GameController.menuBgVolume);
        SFXSlider?.SetValueWithoutNotify(GameController.sfxVolume);
    }

    private void SetSwitch(int first, bool on)
    {
        if (first + 1 >= soundBtns.Length) return;
        Fade(soundBtns[first], on);
        Fade(soundBtns[first + 1], !on);
    }

    private static void Fade(Image picture, bool shown)
    {
        float a = shown ? 1f : 0f;
        picture.color = picture.color.WithAlpha(a);
        if (picture.GetComponent<CanvasGroup>() is { } group) group.alpha = a;
    }

    /// <summary>Puts back the stored quality level; a stored value that is no level is left out, with a log line.</summary>
    private static void LoadQuality()
    {
        if (!PlayerPrefs.HasKey(QualityKey)) return;
        int level = PlayerPrefs.GetInt(QualityKey, QualitySettings.GetQualityLevel());
        if (level < 0 || level >= QualitySettings.names.Length)
        {
            Log.Warn($"Stored quality level {level} is not a level; keeping {QualitySettings.GetQualityLevel()}");
            return;
        }
        QualitySettings.SetQualityLevel(level, true);
    }

    // A panel left open must not lose what was changed on it.
    protected override void OnApplicationQuit()
    {
        if (IsOpen) SavePlayerPrefs.SetSettingsList();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && IsOpen) SavePlayerPrefs.SetSettingsList();
    }
}
