/*
 * Builds the ground's textures from short texts and colours. AdBoards turns each row of the Ads
 * table into one board face, while BigScreen fills four fixed slots through Screen, which adds a
 * caption to the headline. Neither stores its result, so the caller keeps the array.
 */
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>Textures drawn in code for the ground: the advertising boards and the big screen's four pictures.</summary>
public static class StadiumArt
{
    /// <summary>
    /// Row order is board order: StadiumGround picks faces with i % faces.Length, so 72 boards show
    /// each of these six rows 12 times. An empty table would make that a division by zero.
    /// </summary>
    private static readonly (string Text, Color Back, Color Ink)[] Ads =
    {
        ("SIXER COLA", new Color(0.78f, 0.08f, 0.1f), Color.White),
        ("BOUNDARY BANK", new Color(0.05f, 0.2f, 0.55f), new Color(1f, 0.85f, 0.2f)),
        ("PITCHPERFECT", new Color(0.1f, 0.1f, 0.12f), new Color(0.3f, 0.95f, 0.45f)),
        ("OVERTIME TYRES", new Color(1f, 0.78f, 0.1f), new Color(0.1f, 0.1f, 0.12f)),
        ("STUMPD MOBILE", new Color(0.45f, 0.1f, 0.55f), Color.White),
        ("CREASE INSURANCE", new Color(0.0f, 0.45f, 0.4f), Color.White),
    };

    public static Texture2D[] AdBoards()
    {
        var list = new Texture2D[Ads.Length];
        for (int i = 0; i < Ads.Length; i++)
        {
            var (text, back, ink) = Ads[i];
            Texture2D t = TextureFactory.Text(256, 64, back, text, 34f, ink);
            t.name = "Ad " + text;
            list[i] = t;
        }
        return list;
    }

    /// <summary>The big screen's pictures in their slots: 0 default, 1 decision pending, 2 not out, 3 out.</summary>
    public static Texture2D[] BigScreen()
    {
        var screens = new Texture2D[4];
        screens[0] = Screen("CRICKET LIVE", new Color(0.04f, 0.07f, 0.16f), new Color(1f, 0.82f, 0.2f), "WELCOME TO THE STADIUM");
        screens[1] = Screen("DECISION PENDING", new Color(0.08f, 0.08f, 0.1f), new Color(1f, 0.95f, 0.3f), "THIRD UMPIRE");
        screens[2] = Screen("NOT OUT", new Color(0.05f, 0.42f, 0.16f), Color.White, "THIRD UMPIRE");
        screens[3] = Screen("OUT", new Color(0.62f, 0.05f, 0.07f), Color.White, "THIRD UMPIRE");
        return screens;
    }

    private static Texture2D Screen(string big, Color back, Color ink, string small)
    {
        // Headlines over 10 characters take the smaller size: DECISION PENDING has 16 and gets 36,
        // NOT OUT has 7 and gets 96.
        Texture2D t = TextureFactory.Text(384, 288, back, big, big.Length > 10 ? 36f : 96f, ink);
        // The caption's rectangle ends at 236 + 40 = 276, within the 288 height.
        t.DrawText(small, new Rect(0, 236, 384, 40), 24f, new Color(0.85f, 0.88f, 0.95f));
        t.name = "BigScreen " + big;
        t.Apply();
        return t;
    }
}
