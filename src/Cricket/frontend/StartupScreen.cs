using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>The start-up and preloader pictures: the game's title card, and the update panel of the start-up object.</summary>
public static class StartupScreen
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The title card: a ball over three stumps, the name, and a line under it.</summary>
    public static void Splash(Transform parent, string line)
    {
        Image glow = UIFactory.Image(parent, "Glow", new Color(0.2f, 0.45f, 0.9f, 0.22f), Centre, new Vector2(760f, 760f), new Vector2(0f, 60f), UIFactory.CircleSprite);
        glow.raycastTarget = false;
        for (int i = -1; i <= 1; i++)
        {
            Image stump = UIFactory.Panel(parent, "Stump", new Color(0.95f, 0.9f, 0.78f), Centre, new Vector2(18f, 150f), new Vector2(i * 34f, 175f));
            stump.raycastTarget = false;
        }
        UIFactory.Panel(parent, "Bails", new Color(0.95f, 0.9f, 0.78f), Centre, new Vector2(96f, 12f), new Vector2(0f, 257f)).raycastTarget = false;
        Image ball = UIFactory.Image(parent, "Ball", new Color(0.78f, 0.1f, 0.12f), Centre, new Vector2(64f, 64f), new Vector2(96f, 236f), UIFactory.CircleSprite);
        ball.raycastTarget = false;
        Text name = MenuStyle.LabelAt(parent, "Name", "CRICKET", 110, MenuStyle.Gold, new Vector2(1000f, 130f), new Vector2(0f, 10f));
        name.shadow = true;
        MenuStyle.LabelAt(parent, "Subtitle", "WORLD CHAMPIONSHIP", 30, MenuStyle.Pale, new Vector2(800f, 44f), new Vector2(0f, -70f));
        MenuStyle.LabelAt(parent, "Line", line, 22, new Color(0.6f, 0.68f, 0.8f), new Vector2(800f, 40f), new Vector2(0f, -150f), bold: false);
    }

    /// <summary>The update panel with its two buttons bound to the start-up object; hidden.</summary>
    public static GameObject UpdatePanel(Transform parent, AdsIntegration startup)
    {
        Image shade = UIFactory.Image(parent, "Update Game Panel", MenuStyle.Shade, Centre, Vector2.Zero, Vector2.Zero);
        shade.rectTransform.Stretch();
        Image card = MenuStyle.CardAt(shade.transform, "Card", new Vector2(660f, 360f), Vector2.Zero);
        Image top = UIFactory.Panel(card.transform, "Top Bar", MenuStyle.Gold, new Vector2(0.5f, 1f), new Vector2(660f, 70f), Vector2.Zero);
        UIFactory.Label(top.transform, "Title", "UPDATE AVAILABLE", 32, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
        MenuStyle.LabelAt(card.transform, "Text", "A new version of the game is ready.\nUpdate now for the latest fixes.", 26, Color.White,
            new Vector2(600f, 120f), new Vector2(0f, 30f), bold: false);
        MenuStyle.ButtonAt(card.transform, "Update", "UPDATE", new Vector2(220f, 66f), new Vector2(-130f, -110f), MenuStyle.Green, startup.UpdateGameButtonClicked);
        MenuStyle.ButtonAt(card.transform, "Skip", "SKIP", new Vector2(220f, 66f), new Vector2(130f, -110f), MenuStyle.Grey, startup.LoadNextSceneWithoutUpdating);
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }
}
