using System.Numerics;
using Engine;

namespace Cricket.Presentation;

/// <summary>Builds the drawn field preview: the round ground with its pitch, the dots, the preset chooser and the side button.</summary>
public static class PreviewLayout
{
    public const float Size = 300f, SideButtonX = 0f;

    public static void Build(PreviewScreen p, Transform canvas)
    {
        RectTransform root = BroadcastStyle.At(canvas, "Preview", new Vector2(0f, 1f), new Vector2(Size, Size + 120f), new Vector2(16f, -16f));
        p.previewScreen = root.gameObject;
        Image map = BroadcastStyle.Panel(root.transform, "Map", new Vector2(0.5f, 1f), new Vector2(Size, Size), Vector2.Zero, new Color(0.02f, 0.06f, 0.12f, 0.7f));
        Image ground = UIFactory.Image(map.transform, "Ground", new Color(0.2f, 0.5f, 0.2f, 0.9f), new Vector2(0.5f, 0.5f), new Vector2(Size - 12f, Size - 12f),
            Vector2.Zero, UIFactory.CircleSprite);
        p.GroundBG = ground.rectTransform;
        UIFactory.Image(map.transform, "Circle", new Color(1f, 1f, 1f, 0.12f), new Vector2(0.5f, 0.5f), new Vector2(120f, 120f), Vector2.Zero, UIFactory.CircleSprite);
        UIFactory.Image(map.transform, "Pitch", new Color(0.85f, 0.76f, 0.55f, 1f), new Vector2(0.5f, 0.5f), new Vector2(6f, 40f), Vector2.Zero);
        for (int i = 0; i < p.FielderIcon.Length; i++)
        {
            Color c = i == 9 ? new Color(0.3f, 0.6f, 1f, 1f) : i == 10 ? new Color(0.9f, 0.9f, 0.9f, 1f) : new Color(0.25f, 0.5f, 0.95f, 1f);
            p.FielderIcon[i] = Dot(map.transform, "Fielder " + (i + 1), c, 11f);
        }
        p.StrikerIcon = Dot(map.transform, "Striker", BroadcastStyle.Gold, 12f);
        p.RunnerIcon = Dot(map.transform, "Runner", new Color(0.98f, 0.9f, 0.5f, 1f), 11f);
        p.BallIcon = Dot(map.transform, "Ball", BroadcastStyle.Red, 8f);
        BroadcastStyle.Show(p.BallIcon, false);

        Image alert = BroadcastStyle.Panel(map.transform, "FieldChanged", new Vector2(0.5f, 1f), new Vector2(260f, 34f), new Vector2(0f, -8f), BroadcastStyle.Red);
        BroadcastStyle.Cell(alert.transform, "Text", 0, 0, 260, 34, 15, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true).text = "FIELD CHANGED";
        p.alertPopup = alert.gameObject;

        Image chooser = BroadcastStyle.Panel(root.transform, "Presets", new Vector2(0.5f, 0f), new Vector2(Size, 52f), new Vector2(0f, 60f), BroadcastStyle.Navy);
        p.FieldRestrictBG = chooser.gameObject;
        BroadcastStyle.Button(chooser.transform, "Previous", "<", 4, 4, 52, 44, BroadcastStyle.NavyLight, () => p.NavigationClicked(0));
        p.FieldStatus = BroadcastStyle.Cell(chooser.transform, "Label", 60, 0, Size - 120, 52, 18, TextAnchor.MiddleCenter, BroadcastStyle.Gold, bold: true);
        BroadcastStyle.Button(chooser.transform, "Next", ">", Size - 56, 4, 52, 44, BroadcastStyle.NavyLight, () => p.NavigationClicked(1));

        Button side = UIFactory.Button(root.transform, "BowlerSide", "", new Vector2(0.5f, 0f), new Vector2(220f, 48f), new Vector2(SideButtonX, 4f),
            BroadcastStyle.NavyLight, p.BowlerSideChangeClicked);
        p.BowlerSideBtn = side.gameObject;
        p.sideLabel = side.GetComponentInChildren<Text>();
        if (p.sideLabel is not null) { p.sideLabel.text = "CHANGE BOWLING SIDE"; p.sideLabel.fontSize = 16; }
    }

    private static RectTransform Dot(Transform parent, string name, Color c, float size)
    {
        Image img = UIFactory.Image(parent, name, c, new Vector2(0.5f, 0.5f), new Vector2(size, size), Vector2.Zero, UIFactory.CircleSprite);
        img.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        return img.rectTransform;
    }
}
