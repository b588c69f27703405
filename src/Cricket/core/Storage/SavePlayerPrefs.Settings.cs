using Engine;

namespace Cricket.Core;

public static partial class SavePlayerPrefs
{
    public const string SettingsKey = "Settings";

    /// <summary>Stores the music and ambient switches and the two volumes as "music|ambient|menu|sfx|".</summary>
    public static void SetSettingsList()
    {
        string text = SettingsText.Format(GameController.bgMusicVal, GameController.ambientVal,
            GameController.menuBgVolume, GameController.sfxVolume);
        PlayerPrefs.SetString(SettingsKey, text);
        Log.Info(text);
    }
}
