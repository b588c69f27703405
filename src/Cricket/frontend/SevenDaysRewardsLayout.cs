using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>The seven-day panel's widgets: seven day cards with their three looks, claim and double controls.</summary>
internal static class SevenDaysRewardsLayout
{
    private static readonly Vector2 Centre = FrontendLook.Centre;

    public static void Build(SevenDaysRewards panel)
    {
        Canvas canvas = FrontendLook.Canvas(panel.transform, "Seven Day Canvas", 500);
        panel.holder = canvas.gameObject;
        FrontendLook.Backdrop(canvas.transform, "Shade", FrontendLook.Dim);
        Image frame = FrontendLook.Frame(canvas.transform, "Seven Day Rewards", new Vector2(1080f, 560f), new Vector2(0f, 0f), "7-DAY LOGIN REWARDS", out _);
        Transform f = frame.transform;
        FrontendLook.Label(f, "Lead", "Come back every day for a bigger reward", 22, FrontendLook.Soft, new Vector2(900f, 30f), new Vector2(0f, 178f), bold: false);

        int n = SevenDaysRewards.Days;
        panel.packages = new SevenDaysRewardInfo[n];
        panel.claimedText = new Text[n];
        for (int i = 0; i < n; i++)
        {
            float x = (i - (n - 1) / 2f) * 144f;
            RectTransform day = UIFactory.Node(f, "Day " + (i + 1));
            day.Place(Centre, new Vector2(134f, 250f), new Vector2(x, 10f));
            SevenDaysRewardInfo info = day.gameObject.AddComponent<SevenDaysRewardInfo>();
            UIFactory.Panel(day.transform, "Base", FrontendLook.CardDim, Centre, new Vector2(134f, 250f), Vector2.Zero);
            info.normal = UIFactory.Panel(day.transform, "NormalDay", FrontendLook.Card, Centre, new Vector2(134f, 250f), Vector2.Zero).gameObject;
            info.today = Today(day.transform);

            FrontendLook.Label(day.transform, "Day", "DAY " + (i + 1), 20, Color.White, new Vector2(130f, 30f), new Vector2(0f, 100f));
            int stack = i == n - 1 ? 3 : i >= 3 ? 2 : 1;
            for (int c = 0; c < stack; c++)
                FrontendLook.Coin(day.transform, "Coin " + c, 54f, new Vector2((c - (stack - 1) / 2f) * 22f, 40f + 4f * c));
            Text label = FrontendLook.Label(day.transform, "Reward", "", 24, Color.White, new Vector2(130f, 120f), new Vector2(0f, -58f));
            // Drawn over the day, so a claimed day shows dimmed under its tick.
            info.deactivated = Claimed(day.transform);
            info.NormalDay();
            panel.claimedText[i] = label;
            panel.packages[i] = info;
        }

        FrontendLook.Button(f, "Claim", "CLAIM", new Vector2(260f, 66f), new Vector2(-150f, -210f), FrontendLook.Green, panel.CloseButtonClicked);
        Button twice = FrontendLook.Button(f, "Double", "CLAIM  x2", new Vector2(260f, 66f), new Vector2(150f, -210f), FrontendLook.Orange, panel.RVSelected);
        Image play = UIFactory.Image(twice.transform, "Video", new Color(1f, 1f, 1f, 0.9f), new Vector2(0f, 0.5f), new Vector2(34f, 34f), new Vector2(18f, 0f), UIFactory.CircleSprite);
        play.raycastTarget = false;
        UIFactory.Label(play.transform, "Play", ">", 20, FrontendLook.Orange, TextAnchor.MiddleCenter, true);
    }

    private static GameObject Claimed(Transform day)
    {
        Image bg = UIFactory.Panel(day, "Deactivate", new Color(0.02f, 0.04f, 0.1f, 0.55f), Centre, new Vector2(134f, 250f), Vector2.Zero);
        bg.raycastTarget = false;
        Image tick = UIFactory.Image(bg.transform, "Tick", FrontendLook.Green, Centre, new Vector2(44f, 44f), new Vector2(0f, 40f), UIFactory.CircleSprite);
        tick.raycastTarget = false;
        UIFactory.Label(tick.transform, "Mark", "OK", 16, Color.White, TextAnchor.MiddleCenter, true);
        return bg.gameObject;
    }

    private static GameObject Today(Transform day)
    {
        Image glow = UIFactory.Panel(day, "Today", new Color(1f, 0.85f, 0.3f, 0.45f), Centre, new Vector2(146f, 262f), Vector2.Zero);
        Image face = UIFactory.Panel(glow.transform, "Face", FrontendLook.Gold, Centre, new Vector2(134f, 250f), Vector2.Zero);
        face.raycastTarget = false;
        Image tag = UIFactory.Panel(glow.transform, "Tag", FrontendLook.Red, new Vector2(0.5f, 0f), new Vector2(100f, 26f), new Vector2(0f, -8f));
        tag.raycastTarget = false;
        UIFactory.Label(tag.transform, "Text", "TODAY", 15, Color.White, TextAnchor.MiddleCenter, true);
        return glow.gameObject;
    }
}
