using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>The settings panel's widgets: two switches, two volume sliders, the quality choice, back and version.</summary>
internal static class SettingsPanelLayout
{
    private static readonly Vector2 Centre = FrontendLook.Centre;

    public static void Build(SettingsPanel panel)
    {
        Canvas canvas = FrontendLook.Canvas(panel.transform, "Settings Canvas", 520);
        panel.Holder = canvas.gameObject;
        FrontendLook.Backdrop(canvas.transform, "Shade", FrontendLook.Dim);
        Image frame = FrontendLook.Frame(canvas.transform, "Settings", new Vector2(780f, 600f), Vector2.Zero, "SETTINGS", out _);
        Transform f = frame.transform;

        Row(f, "Music Row", "MUSIC", 190f);
        var music = Switch(f, "Music Switch", 190f, () => panel.soundClicked(0));
        Row(f, "Music Volume Row", "MUSIC VOLUME", 115f);
        panel.BGMSlider = Volume(f, "Music Volume", 115f, panel.setBGMSound);
        panel.bgmSlider = panel.BGMSlider.gameObject;

        Row(f, "Effects Row", "SOUND EFFECTS", 40f);
        var effects = Switch(f, "Effects Switch", 40f, () => panel.soundClicked(1));
        Row(f, "Effects Volume Row", "EFFECTS VOLUME", -35f);
        panel.SFXSlider = Volume(f, "Effects Volume", -35f, panel.setSFXSound);
        panel.sfxSlider = panel.SFXSlider.gameObject;
        panel.soundBtns = new[] { music.On, music.Off, effects.On, effects.Off };

        Row(f, "Quality Row", "GRAPHICS", -110f);
        string[] names = QualitySettings.names;
        panel.qualityButtons = new Button[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            int level = i;
            float x = 140f + (i - (names.Length - 1) / 2f) * 150f;
            Button b = FrontendLook.Button(f, "Quality " + names[i], names[i].ToUpperInvariant(), new Vector2(136f, 50f), new Vector2(x, -110f),
                FrontendLook.Card, () => panel.ChangeQualitySettings(level));
            b.GetComponentInChildren<Text>()!.fontSize = 22;
            panel.qualityButtons[i] = b;
        }

        UIFactory.Image(f, "Rule", new Color(1f, 1f, 1f, 0.12f), Centre, new Vector2(700f, 2f), new Vector2(0f, -160f));
        FrontendLook.Button(f, "Back", "BACK", new Vector2(240f, 62f), new Vector2(0f, -220f), FrontendLook.Green, panel.backSelected);
        panel.versionText = FrontendLook.Label(f, "Version", "", 16, FrontendLook.Soft, new Vector2(220f, 24f), new Vector2(260f, -270f), TextAnchor.MiddleRight, bold: false);
    }

    private static void Row(Transform f, string name, string caption, float y)
    {
        UIFactory.Panel(f, name, new Color(1f, 1f, 1f, 0.05f), Centre, new Vector2(720f, 62f), new Vector2(0f, y)).raycastTarget = false;
        FrontendLook.Label(f, name + " Caption", caption, 22, Color.White, new Vector2(300f, 40f), new Vector2(-190f, y), TextAnchor.MiddleLeft);
    }

    /// <summary>An on/off switch: one button holding the on picture over the off one; the panel fades one out.</summary>
    private static (Image On, Image Off) Switch(Transform f, string name, float y, Action onClick)
    {
        Image track = UIFactory.Panel(f, name, new Color(0f, 0f, 0f, 0.3f), Centre, new Vector2(150f, 48f), new Vector2(215f, y));
        Button b = track.gameObject.AddComponent<Button>();
        b.targetGraphic = track;
        b.onClick.AddListener(onClick);
        Image off = UIFactory.Panel(track.transform, "Off", FrontendLook.Grey, Centre, new Vector2(150f, 48f), Vector2.Zero);
        off.raycastTarget = false;
        off.gameObject.AddComponent<CanvasGroup>();
        UIFactory.Label(off.transform, "Text", "OFF", 22, Color.White, TextAnchor.MiddleCenter, true).rectTransform.Stretch(50f, 0f, 0f, 0f);
        UIFactory.Image(off.transform, "Knob", Color.White, new Vector2(0f, 0.5f), new Vector2(40f, 40f), new Vector2(4f, 0f), UIFactory.CircleSprite).raycastTarget = false;
        Image on = UIFactory.Panel(track.transform, "On", FrontendLook.Green, Centre, new Vector2(150f, 48f), Vector2.Zero);
        on.raycastTarget = false;
        on.gameObject.AddComponent<CanvasGroup>();
        UIFactory.Label(on.transform, "Text", "ON", 22, Color.White, TextAnchor.MiddleCenter, true).rectTransform.Stretch(0f, 0f, 50f, 0f);
        UIFactory.Image(on.transform, "Knob", Color.White, new Vector2(1f, 0.5f), new Vector2(40f, 40f), new Vector2(-4f, 0f), UIFactory.CircleSprite).raycastTarget = false;
        return (on, off);
    }

    private static Slider Volume(Transform f, string name, float y, Action<float> onChange)
    {
        Slider s = UIFactory.Slider(f, name, Centre, new Vector2(300f, 30f), new Vector2(140f, y), new Color(0f, 0f, 0f, 0.45f), FrontendLook.Gold, 1f);
        s.onValueChanged.AddListener(v => onChange(v));
        return s;
    }
}
