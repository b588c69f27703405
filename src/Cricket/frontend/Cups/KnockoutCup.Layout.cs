/*
 * Builds the page once, when CupScreen's Awake finds no holder, and leaves every card's
 * abbreviation and state blank. Build walks the columns left to right and top to bottom, and Slot
 * makes one card per match. The resulting slots array has 15 entries in that order: 0-7 league
 * round, 8-11 quarter finals, 12-13 semi finals, 14 final.
 */
using System.Numerics;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>The cup's road drawn as columns: the league round's eight matches, the quarter finals, semi finals and final.</summary>
public partial class KnockoutCup
{
    /// <summary>
    /// Order here fixes the slot indexes, so moving an entry renumbers the matches. The untitled
    /// second entry continues the league round.
    /// </summary>
    private static readonly (string Title, float X, int Count)[] Columns =
    [
        ("LEAGUE ROUND", -520f, 4), ("", -335f, 4), ("QUARTER FINALS", -110f, 4), ("SEMI FINALS", 115f, 2), ("FINAL", 340f, 1),
    ];

    protected override void Build()
    {
        Transform root = BuildPage("Knockout Cup Canvas", Title);
        Image board = UIFactory.Panel(root, "Road", new Color(0f, 0f, 0f, 0.25f), FrontendLook.Centre, new Vector2(1230f, 400f), new Vector2(0f, 10f));
        board.raycastTarget = false;
        var list = new List<CupSlot>();
        foreach (var (title, x, count) in Columns)
        {
            if (title.Length > 0)
            {
                // The league heading is centred over its two columns: (-520 - 335) / 2 = -427.5.
                // This relies on the untitled column staying at index 1.
                float headX = title == "LEAGUE ROUND" ? (x + Columns[1].X) / 2f : x;
                FrontendLook.Label(root, "Head " + title, title, 22, FrontendLook.Gold, new Vector2(360f, 34f), new Vector2(headX, 180f));
            }
            for (int i = 0; i < count; i++)
            {
                // Each later card sits midway between the two feeding it: four cards lie at 118,
                // 36, -46 and -128, two at 77 and -87, and the final at -5.
                float y = count == 4 ? 118f - i * 82f : count == 2 ? 77f - i * 164f : -5f;
                list.Add(Slot(root, list.Count, new Vector2(x, y)));
            }
        }
        slots = list.ToArray();
        Image cup = UIFactory.Image(root, "Trophy", FrontendLook.Gold, FrontendLook.Centre, new Vector2(90f, 90f), new Vector2(530f, -5f), UIFactory.CircleSprite);
        cup.raycastTarget = false;
        UIFactory.Label(cup.transform, "Mark", "CUP", 24, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
        BuildPlayControls(root);
        // The search includes inactive buttons, and First throws if the page has none named
        // "Back".
        backButton = root.GetComponentsInChildren<Button>(true).First(b => b.name == "Back");
    }

    private static CupSlot Slot(Transform root, int index, Vector2 position)
    {
        Image card = UIFactory.Panel(root, "Match " + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), FrontendLook.Card,
            FrontendLook.Centre, new Vector2(175f, 70f), position);
        card.raycastTarget = false;
        var s = new CupSlot { card = card };
        s.flag = LeagueLook.FlagImage(card.transform, "Flag", new Vector2(48f, 32f), new Vector2(-52f, 0f));
        s.abbr = FrontendLook.Label(card.transform, "Abbr", "", 24, Color.White, new Vector2(90f, 30f), new Vector2(28f, 11f));
        s.state = FrontendLook.Label(card.transform, "State", "", 15, FrontendLook.Soft, new Vector2(100f, 22f), new Vector2(28f, -17f));
        return s;
    }
}
