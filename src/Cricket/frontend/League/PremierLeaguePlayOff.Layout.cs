/*
 * Builds the bracket page in code when Awake finds no holder assigned. Build draws the connectors
 * and pairing boxes and stores each bracket's name texts and flag images in the fields that Fill
 * and PlaceSelectedImage later index. The two arrays of a bracket run in step: pairing j owns
 * slots 2j and 2j+1, so the order of creation here decides where a team appears. The boxes start
 * undecided, and the record fills them when the page is drawn.
 */
using System.Numerics;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>The bracket page: first round on the left, qualifier 2 in the middle, the final on the right.</summary>
public partial class PremierLeaguePlayOff
{
    private static readonly Vector2 SlotSize = new(250f, 54f);

    /// <summary>
    /// Sets holder as well as the slot arrays; once holder is non-null, Awake leaves the existing
    /// page as it is.
    /// </summary>
    private void Build()
    {
        Transform root = LeagueLook.Page(transform, "Play-offs Canvas", 22, "PREMIER LEAGUE PLAY-OFFS", BackSelected, out GameObject h, out _);
        holder = h;

        // Connectors first, so the boxes draw over them.
        Line(root, new Vector2(-275f, 120f), new Vector2(90f, 4f));
        // Stands where the stub from QUALIFIER 1 ends: that stub is centred at x -275 and 90 wide,
        // so it runs to -230.
        Line(root, new Vector2(-230f, 35f), new Vector2(4f, 170f));
        Line(root, new Vector2(-275f, -120f), new Vector2(90f, 4f));
        Line(root, new Vector2(-230f, -70f), new Vector2(4f, 100f));
        Line(root, new Vector2(-200f, -20f), new Vector2(60f, 4f));
        Line(root, new Vector2(200f, -20f), new Vector2(70f, 4f));
        Line(root, new Vector2(235f, 20f), new Vector2(4f, 84f));
        Line(root, new Vector2(-230f, 120f), new Vector2(4f, 0f));
        Line(root, new Vector2(10f, 150f), new Vector2(480f, 4f));
        Line(root, new Vector2(250f, 115f), new Vector2(4f, 74f));

        (_nameQualifier1, _flagQualifier1) = Slots(root, new[] { ("QUALIFIER 1", new Vector2(-430f, 120f)), ("ELIMINATOR", new Vector2(-430f, -120f)) });
        (_nameQualifier2, _flagQualifier2) = Slots(root, new[] { ("QUALIFIER 2", new Vector2(0f, -20f)) });
        (_nameFinal, _flagFinal) = Slots(root, new[] { ("FINAL", new Vector2(430f, 70f)) });

        // At 70 by 50 the mark is larger than a 60 by 40 flag, leaving a 5-unit gold rim when
        // PlaceSelectedImage centres it behind one.
        Image mark = UIFactory.Image(root, "Selected", FrontendLook.Gold, FrontendLook.Centre, new Vector2(70f, 50f), Vector2.Zero, UIFactory.RoundedSprite);
        mark.raycastTarget = false;
        selectedFlag = mark.gameObject;

        stageText = FrontendLook.Label(root, "Stage", "", 26, FrontendLook.Soft, new Vector2(900f, 40f), new Vector2(0f, -232f));
        continueButton = FrontendLook.Button(root, "PlayMatch", "PLAY MATCH", new Vector2(280f, 66f), new Vector2(0f, -292f), FrontendLook.Green, ContinueSelected);
    }

    private static void Line(Transform root, Vector2 position, Vector2 size)
    {
        // A size of zero or less in either direction creates no image.
        if (size.X <= 0f || size.Y <= 0f) return;
        UIFactory.Image(root, "Connector", new Color(0.35f, 0.5f, 0.8f, 0.8f), FrontendLook.Centre, size, position).raycastTarget = false;
    }

    /// <summary>One boxed pairing per entry (its caption and centre); two slots each, returned in slot order.</summary>
    private static (Text[] Names, Image[] Flags) Slots(Transform root, (string Caption, Vector2 Centre)[] pairings)
    {
        var names = new List<Text>();
        var flags = new List<Image>();
        foreach (var (caption, centre) in pairings)
        {
            Image box = UIFactory.Panel(root, caption, FrontendLook.Window, FrontendLook.Centre, new Vector2(290f, 190f), centre);
            Image band = UIFactory.Panel(box.transform, "Caption", FrontendLook.TitleBar, new Vector2(0.5f, 1f), new Vector2(290f, 40f), Vector2.Zero);
            FrontendLook.Label(band.transform, "Caption", caption, 22, FrontendLook.Gold, new Vector2(280f, 36f), Vector2.Zero);
            for (int k = 0; k < 2; k++)
            {
                // The 62-unit step leaves 8 units between slots 54 high: slot 0 is centred at 8
                // and slot 1 at -54.
                Image slot = UIFactory.Panel(box.transform, "Slot " + k.ToString(System.Globalization.CultureInfo.InvariantCulture), FrontendLook.Card,
                    FrontendLook.Centre, SlotSize, new Vector2(0f, 8f - k * 62f));
                slot.raycastTarget = false;
                flags.Add(LeagueLook.FlagImage(slot.transform, "Flag", new Vector2(60f, 40f), new Vector2(-80f, 0f)));
                names.Add(FrontendLook.Label(slot.transform, "Name", PremierLeaguePlayOff.Undecided, 26, Color.White, new Vector2(150f, 44f), new Vector2(40f, 0f), TextAnchor.MiddleLeft));
            }
        }
        // For the first round this gives four entries: QUALIFIER 1 at 0 and 1, ELIMINATOR at 2 and
        // 3.
        return (names.ToArray(), flags.ToArray());
    }
}
