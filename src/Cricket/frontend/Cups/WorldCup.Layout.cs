/*
 * Creates the world cup page's controls and keeps them in the fields that the drawing code fills
 * later. Build makes two full-size containers under one root, one with the user's matches and both
 * group tables, the other with the bracket; ShowMe then shows one of the two by the cup's stage.
 * FixtureRow, Table and Round each return their controls in top-to-bottom order, and the drawing
 * methods rely on that order when they index them. Most result texts start empty here, so a page
 * that is built but not yet drawn shows only headings, match numbers and blank rows.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>The world cup's page: the user's group matches on the left, the two group tables or the knockout bracket on the right.</summary>
public partial class WorldCup
{
    /// <summary>
    /// Shared by the headings and the cells below them, so one change of X moves both. Table picks
    /// the cells by position (0 for P up to 4 for NRR), so a column put in the middle also needs
    /// those indexes changed. The X values count from the panel's centre; the row strips are
    /// centred in the panel too, which is why the same numbers line up inside them.
    /// </summary>
    private static readonly (string Head, float X)[] TableColumns = [("P", -20f), ("W", 25f), ("L", 70f), ("PTS", 120f), ("NRR", 172f)];

    protected override void Build()
    {
        Transform root = BuildPage("World Cup Canvas", Title);

        RectTransform groups = UIFactory.Node(root, "Groups");
        groups.Stretch();
        groupPanel = groups.gameObject;
        Image matches = UIFactory.Panel(groups.transform, "My Matches", new Color(0f, 0f, 0f, 0.25f), FrontendLook.Centre, new Vector2(420f, 390f), new Vector2(-415f, 10f));
        matches.raycastTarget = false;
        FrontendLook.Label(matches.transform, "Head", "YOUR GROUP MATCHES", 22, FrontendLook.Gold, new Vector2(400f, 34f), new Vector2(0f, 170f));
        // The array's length sets how many matches DrawGroups can show. Rows step down 48 from
        // 122, so the seventh sits at 122 - 6 * 48 = -166, still inside the 390 high panel.
        var rows = new CupFixtureRow[7];
        for (int i = 0; i < rows.Length; i++) rows[i] = FixtureRow(matches.transform, i, 122f - i * 48f);
        fixtureRows = rows;
        groupA = Table(groups.transform, "GROUP A", new Vector2(15f, 10f));
        groupB = Table(groups.transform, "GROUP B", new Vector2(430f, 10f));

        RectTransform bracket = UIFactory.Node(root, "Bracket");
        bracket.Stretch();
        bracketPanel = bracket.gameObject;
        UIFactory.Panel(bracket.transform, "Board", new Color(0f, 0f, 0f, 0.25f), FrontendLook.Centre, new Vector2(1230f, 400f), new Vector2(0f, 10f)).raycastTarget = false;
        quarterFinals = Round(bracket.transform, "QUARTER FINALS", -380f, 4);
        semiFinals = Round(bracket.transform, "SEMI FINALS", 0f, 2);
        final = Round(bracket.transform, "FINAL", 380f, 1);
        // The page starts on the groups; ShowMe sets both panels again on each opening.
        bracketPanel.SetActive(false);

        BuildPlayControls(root);
    }

    private static CupFixtureRow FixtureRow(Transform parent, int i, float y)
    {
        // Every other row gets a faint stripe, beginning with the first (i = 0). It is made before
        // the row's labels so that it lies behind them.
        if (i % 2 == 0) UIFactory.Panel(parent, "Stripe", new Color(1f, 1f, 1f, 0.05f), FrontendLook.Centre, new Vector2(404f, 44f), new Vector2(0f, y)).raycastTarget = false;
        var r = new CupFixtureRow
        {
            number = FrontendLook.Label(parent, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), 20, FrontendLook.Soft, new Vector2(30f, 40f), new Vector2(-185f, y)),
            flag = LeagueLook.FlagImage(parent, "Flag", new Vector2(42f, 28f), new Vector2(-145f, y)),
            opponent = FrontendLook.Label(parent, "Opponent", "", 22, Color.White, new Vector2(70f, 40f), new Vector2(-88f, y)),
            state = FrontendLook.Label(parent, "State", "", 18, FrontendLook.Gold, new Vector2(110f, 40f), new Vector2(-5f, y)),
            detail = FrontendLook.Label(parent, "Detail", "", 13, FrontendLook.Soft, new Vector2(150f, 40f), new Vector2(125f, y), bold: false),
        };
        return r;
    }

    private static CupTableRow[] Table(Transform parent, string title, Vector2 position)
    {
        Image panel = UIFactory.Panel(parent, title, new Color(0f, 0f, 0f, 0.25f), FrontendLook.Centre, new Vector2(400f, 390f), position);
        panel.raycastTarget = false;
        Transform t = panel.transform;
        FrontendLook.Label(t, "Head", title, 22, FrontendLook.Gold, new Vector2(380f, 34f), new Vector2(0f, 170f));
        FrontendLook.Label(t, "Team Head", "TEAM", 16, FrontendLook.Soft, new Vector2(80f, 26f), new Vector2(-130f, 138f));
        foreach (var (head, x) in TableColumns) FrontendLook.Label(t, head + " Head", head, 16, FrontendLook.Soft, new Vector2(56f, 26f), new Vector2(x, 138f));
        // Eight rows for one group, filled from the top by FillGroup, which stops when they run
        // out. They step down 38 with strips 34 high, leaving a gap of 4; the last one sits at 104
        // - 7 * 38 = -162.
        var rows = new CupTableRow[8];
        for (int j = 0; j < rows.Length; j++)
        {
            float y = 104f - j * 38f;
            // Fully transparent until FillGroup colours it for the user's team or for one of the
            // top places.
            Image strip = UIFactory.Panel(t, "Row " + (j + 1).ToString(CultureInfo.InvariantCulture), new Color(0f, 0f, 0f, 0f), FrontendLook.Centre,
                new Vector2(388f, 34f), new Vector2(0f, y));
            strip.raycastTarget = false;
            Transform s = strip.transform;
            rows[j] = new CupTableRow
            {
                strip = strip,
                flag = LeagueLook.FlagImage(s, "Flag", new Vector2(36f, 24f), new Vector2(-168f, 0f)),
                team = FrontendLook.Label(s, "Team", "", 20, Color.White, new Vector2(80f, 30f), new Vector2(-98f, 0f), TextAnchor.MiddleLeft),
                played = FrontendLook.Label(s, "P", "", 19, Color.White, new Vector2(56f, 30f), new Vector2(TableColumns[0].X, 0f), bold: false),
                won = FrontendLook.Label(s, "W", "", 19, Color.White, new Vector2(56f, 30f), new Vector2(TableColumns[1].X, 0f), bold: false),
                lost = FrontendLook.Label(s, "L", "", 19, Color.White, new Vector2(56f, 30f), new Vector2(TableColumns[2].X, 0f), bold: false),
                points = FrontendLook.Label(s, "PTS", "", 19, FrontendLook.Gold, new Vector2(56f, 30f), new Vector2(TableColumns[3].X, 0f)),
                netRunRate = FrontendLook.Label(s, "NRR", "", 17, Color.White, new Vector2(70f, 30f), new Vector2(TableColumns[4].X, 0f), bold: false),
            };
        }
        return rows;
    }

    /// <summary>
    /// Builds one column of the bracket and returns its pairing labels from top to bottom, the
    /// order in which Fill writes the pairs.
    /// </summary>
    private static Text[] Round(Transform parent, string title, float x, int count)
    {
        FrontendLook.Label(parent, "Head " + title, title, 24, FrontendLook.Gold, new Vector2(340f, 34f), new Vector2(x, 175f));
        var labels = new Text[count];
        for (int i = 0; i < count; i++)
        {
            // Each later round is centred between the cards that feed it. Four cards sit at 120,
            // 32, -56 and -144; two sit at 76 and -100, the midpoints of those pairs; the single
            // final sits at -12, midway between the two. Any count other than 4 or 2 puts its
            // cards at -12, so a new round size needs its own case.
            float y = count == 4 ? 120f - i * 88f : count == 2 ? 76f - i * 176f : -12f;
            Image card = UIFactory.Panel(parent, title + " " + (i + 1).ToString(CultureInfo.InvariantCulture), FrontendLook.Card, FrontendLook.Centre,
                new Vector2(300f, 70f), new Vector2(x, y));
            card.raycastTarget = false;
            labels[i] = FrontendLook.Label(card.transform, "Pairing", "", 26, Color.White, new Vector2(290f, 60f), Vector2.Zero);
        }
        return labels;
    }
}
