/*
 * Works the settings panel through real clicks and drags and checks that a change takes effect at
 * once, is stored, and is restored after a restart. A change travels from the control to
 * GameController and QualitySettings, then to the sound manager if there is one, and reaches
 * PlayerPrefs when the panel closes or the application quits. EconomyWorld supplies the running
 * game and its Restart. The "Settings" text starts with music switch, effects switch and music
 * volume, separated by bars.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>The settings panel: switches, volumes and quality applied at once, stored, restored, and the way back.</summary>
[Collection("GameState")]
public sealed class SettingsPanelTests
{
    /// <summary>A sound manager that records what it is told, with the volume members the panel asks for.</summary>
    private sealed class RecordingSound : SoundManager
    {
        /// <summary>
        /// The switch entries include the value at the time of the call, so they also prove that
        /// GameController was updated before the manager was told.
        /// </summary>
        public readonly List<string> Calls = new();
        public override void bgMusicToggle() => Calls.Add("music:" + GameController.bgMusicVal);
        public override void ambientToggle() => Calls.Add("ambient:" + GameController.ambientVal);
        public override void updateBGMVolume() => Calls.Add("bgm-volume");
        public override void updateSFXVolume() => Calls.Add("sfx-volume");
    }

    /// <summary>
    /// Presses at nine tenths of the slider's width and releases at the fraction given, halfway up.
    /// The end point is a place on the screen, so callers check the resulting value within a range.
    /// </summary>
    private static void DragSlider(EconomyWorld w, Slider slider, float to)
    {
        w.Host.RunFrames(1);
        Rect r = slider.rectTransform.screenRect;
        float y = r.y + r.height / 2f;
        w.Host.Drag(new Vector2(r.x + r.width * 0.9f, y), new Vector2(r.x + r.width * to, y));
    }

    private static float Alpha(Image picture) => picture.GetComponent<CanvasGroup>()!.alpha;

    [Fact]
    public void Switches_volumes_and_quality_apply_at_once_are_stored_on_close_and_come_back_after_a_restart()
    {
        using var w = new EconomyWorld();
        var snd = new GameObject("Sound").AddComponent<RecordingSound>();
        w.Settings.ShowMe(false);
        Assert.Equal("settings", GameController.pageName);
        Button music = EconomyWorld.Find(w.Settings.Holder!, "Music Switch");
        Button effects = EconomyWorld.Find(w.Settings.Holder!, "Effects Switch");

        w.Click(music);
        Assert.Equal(0, GameController.bgMusicVal);
        // Switching the music off tells the manager about both channels, the effects still being
        // at 1.
        Assert.Equal(new[] { "music:0", "ambient:1" }, snd.Calls);
        // Each switch has two pictures, the first shown when on and the second when off; alpha 0
        // hides one without removing it.
        Assert.Equal((0f, 1f), (Alpha(w.Settings.soundBtns[0]), Alpha(w.Settings.soundBtns[1])));
        w.Click(effects);
        w.Click(effects);
        w.Click(effects);
        // Three clicks take the effects from 1 to 0, 1 and 0 again, so an odd number ends switched
        // off.
        Assert.Equal(0, GameController.ambientVal);
        Assert.Equal((0f, 1f), (Alpha(w.Settings.soundBtns[2]), Alpha(w.Settings.soundBtns[3])));

        // Drops the switch entries so that the volume checks below see only calls made by the
        // drags.
        snd.Calls.Clear();
        DragSlider(w, w.Settings.BGMSlider!, 0.25f);
        DragSlider(w, w.Settings.SFXSlider!, 0.5f);
        Assert.InRange(GameController.menuBgVolume, 0.2f, 0.3f);
        Assert.InRange(GameController.sfxVolume, 0.45f, 0.55f);
        Assert.Contains("bgm-volume", snd.Calls);
        Assert.Contains("sfx-volume", snd.Calls);

        w.Click(w.Settings.Holder!, "Quality Low");
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal(Store.HighlightLabel, w.Settings.qualityButtons[0].GetComponentInChildren<Text>()!.color);

        w.PressBack();
        Assert.False(w.Settings.IsOpen);
        Assert.Equal("landingPage", GameController.pageName);
        // Both switches are off, and "0." begins a music volume below one.
        Assert.StartsWith("0|0|0.", PlayerPrefs.GetString("Settings"));
        // The exact values are kept, as the drags are known only to a range and the restart must
        // bring back the very same numbers.
        float music01 = GameController.menuBgVolume, sfx01 = GameController.sfxVolume;

        w.Restart();
        Assert.Equal((0, 0), (GameController.bgMusicVal, GameController.ambientVal));
        Assert.Equal((music01, sfx01), (GameController.menuBgVolume, GameController.sfxVolume));
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        w.Settings.ShowMe(false);
        Assert.Equal(music01, w.Settings.BGMSlider!.value);
        Assert.Equal((0f, 1f), (Alpha(w.Settings.soundBtns[0]), Alpha(w.Settings.soundBtns[1])));
    }

    [Fact]
    public void Changes_left_open_on_the_panel_are_stored_when_the_application_quits()
    {
        using var w = new EconomyWorld();
        w.Settings.ShowMe(false);
        DragSlider(w, w.Settings.SFXSlider!, 0.3f);
        w.Click(w.Settings.Holder!, "Music Switch");
        float sfx = GameController.sfxVolume;
        // The panel is still open here, so only the quit inside the restart can have stored the
        // changes.
        w.Restart();
        Assert.Equal(0, GameController.bgMusicVal);
        Assert.Equal(sfx, GameController.sfxVolume);
    }

    [Fact]
    public void Without_a_sound_manager_the_panel_still_changes_and_stores_every_value()
    {
        using var w = new EconomyWorld();
        // Confirms the precondition: a manager left over from another test would make this one
        // prove nothing.
        Assert.Null(GameController.sndController);
        w.Settings.ShowMe(false);
        w.Click(w.Settings.Holder!, "Music Switch");
        DragSlider(w, w.Settings.BGMSlider!, 0.5f);
        w.Click(w.Settings.Holder!, "Back");
        Assert.StartsWith("0|1|0.", PlayerPrefs.GetString("Settings"));
        Assert.Empty(w.Host.Runtime.CaughtExceptions);
    }

    /// <summary>
    /// 5 and -1 name no level, so level 1 stays and one log line is written; 0 is valid and is
    /// applied without a line.
    /// </summary>
    [Theory]
    [InlineData("5", 1)]
    [InlineData("-1", 1)]
    [InlineData("0", 0)]
    public void A_stored_quality_that_is_no_level_is_left_out(string stored, int level)
    {
        using var w = new EconomyWorld(settings: (SettingsPanel.QualityKey, int.Parse(stored, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal(level == 1 ? 1 : 0, w.Count("is not a level"));
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("Back")]
    public void From_the_pause_menu_the_panel_returns_to_the_pause_menu(string way)
    {
        using var w = new EconomyWorld(scene: "Stadium");
        PauseGameScreen pause = PauseGameScreen.Find()!;
        pause.Hide(false);
        // Rebuilds what a player does: the pause menu is shown, named as the current menu, and
        // hidden before the settings open over the match. CurrentMenu tells the panel where to
        // return.
        GameController.CurrentMenu = SettingsPanel.PauseScreenMenu;
        pause.Hide(true);
        w.Settings.ShowMe(true);
        // Opened with true, the panel uses its own page name for the ground, not the "settings" of
        // the main menu.
        Assert.Equal("settingsGround", GameController.pageName);
        if (way == "back key") w.PressBack(); else w.Click(w.Settings.Holder!, way);
        Assert.False(w.Settings.IsOpen);
        Assert.True(pause.shown);
        Assert.Equal("GamePause", GameController.pageName);
        // Closing stores the settings even when nothing was changed: both switches on and both
        // volumes full.
        Assert.Equal("1|1|1|1|", PlayerPrefs.GetString("Settings"));
    }
}
