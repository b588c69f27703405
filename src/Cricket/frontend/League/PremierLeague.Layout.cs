/*
 * Builds the league page in code and fills the fields that the rest of the class shows and
 * updates. Awake calls Build while holder is null, then hides the page. Build lays out the top and
 * bottom controls and calls BuildList, which makes one card per league match through BuildCard.
 * Cards start with blank texts; ResetTournamentInfo and DisplaySeriesInfo write the teams, results
 * and fee later, and ShowMe picks which bottom controls are visible.
 */
using System.Numerics;
using Cricket.Core.Tournaments;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>The stage screen's page: the title bar, the user's team, a sideways list of ten cards and the bottom controls.</summary>
public partial class PremierLeague
{
    /// <summary>
    /// CardStep is the card width plus a gap of 16 (224 + 16 = 240). SnapTo subtracts CardPad from
    /// a card's position: card 3 stands at 12 + 3 * 240 = 732, so the content moves to -720.
    /// </summary>
    private const float CardWidth = 224f, CardHeight = 316f, CardStep = 240f, CardPad = 12f;

    private void Build()
    {
        Transform root = LeagueLook.Page(transform, "League Canvas", 20, Title, BackSelected, out GameObject h, out Text title);
        // A holder that is set is also what keeps Awake from building a second page.
        holder = h;
        pageTitleText = title;

        TopPanelFlag = LeagueLook.FlagImage(root, "Top Flag", new Vector2(66f, 44f), new Vector2(-565f, 235f));
        TopPanelText = FrontendLook.Label(root, "Top Team", "", 30, FrontendLook.Gold, new Vector2(520f, 50f), new Vector2(-260f, 235f), TextAnchor.MiddleLeft);
        resetTournament = FrontendLook.Button(root, "Reset", "RESET", new Vector2(150f, 54f), new Vector2(290f, 235f), FrontendLook.Red, ResetTournament);
        FrontendLook.Button(root, "PointsTable", "POINTS TABLE", new Vector2(240f, 54f), new Vector2(505f, 235f), FrontendLook.TitleBar, onClick_PointsTableBtn);

        BuildList(root);

        BottomPanelText = FrontendLook.Label(root, "Next Match", "", 28, Color.White, new Vector2(1100f, 44f), new Vector2(0f, -215f));
        // Shares its place with the next-match line, so ShowMe turns on one or the other. The
        // parent is taken because FrontendLook.Label puts the text in a box of its own, and hiding
        // the box hides both.
        PlayoffsText = FrontendLook.Label(root, "Playoffs", "LEAGUE STAGE COMPLETE - ON TO THE PLAY-OFFS", 26, FrontendLook.Gold,
            new Vector2(1100f, 44f), new Vector2(0f, -215f)).transform.parent!.gameObject;
        // Both bottom buttons stand in the same place and call Continue, which chooses between a
        // match and the play-offs from the match index, not from the button pressed.
        Playnow = FrontendLook.Button(root, "PlayNow", "PLAY NOW", new Vector2(280f, 66f), new Vector2(0f, -290f), FrontendLook.Green, Continue).gameObject;
        ContinueBtn = FrontendLook.Button(root, "Continue", "CONTINUE", new Vector2(280f, 66f), new Vector2(0f, -290f), FrontendLook.Orange, Continue).gameObject;
    }

    private void BuildList(Transform root)
    {
        Image bg = UIFactory.Panel(root, "Matches", new Color(0f, 0f, 0f, 0.25f), FrontendLook.Centre, new Vector2(1230f, 340f), new Vector2(0f, 20f));
        scrollView = bg.gameObject.AddComponent<ScrollRect>();
        scrollView.horizontal = true;
        scrollView.vertical = false;
        RectTransform viewport = UIFactory.Node(bg.transform, "Viewport");
        viewport.Stretch(6, 6, 6, 6);
        viewport.gameObject.AddComponent<RectMask2D>();
        content = UIFactory.Node(viewport.transform, "Content");
        // Anchored and pivoted at the viewport's left edge and stretched to its height: x 0 shows
        // the first card and negative x moves on to later ones. SnapTo and DisplaySeriesInfo rely
        // on this.
        content.anchorMin = new Vector2(0f, 0f);
        content.anchorMax = new Vector2(0f, 1f);
        content.pivot = new Vector2(0f, 0.5f);
        int n = PremierLeagueRecords.LeagueMatches;
        // For ten matches this is 10 * 240 + 12 = 2412; the last card ends at 12 + 9 * 240 + 224 =
        // 2396, inside the content.
        content.sizeDelta = new Vector2(n * CardStep + CardPad, 0f);
        content.anchoredPosition = Vector2.Zero;
        scrollView.viewport = viewport;
        scrollView.content = content;

        // Both arrays are indexed by match, in the order of the rows that DisplaySeriesInfo writes
        // into them.
        matchInfo = new PremierLeagueMatchInfo[n];
        matchDetailsGO = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            matchInfo[i] = BuildCard(content.transform, i);
            matchDetailsGO[i] = matchInfo[i].root;
        }
    }

    private PremierLeagueMatchInfo BuildCard(Transform parent, int i)
    {
        var m = new PremierLeagueMatchInfo();
        Image card = UIFactory.Panel(parent, "Match " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), FrontendLook.Card,
            new Vector2(0f, 0.5f), new Vector2(CardWidth, CardHeight), new Vector2(CardPad + i * CardStep, 0f));
        Transform c = card.transform;
        m.root = card.gameObject;
        Image band = UIFactory.Panel(c, "Band", FrontendLook.Window, new Vector2(0.5f, 1f), new Vector2(CardWidth, 44f), Vector2.Zero);
        m.matchNoText = FrontendLook.Label(band.transform, "Match No", "", 22, FrontendLook.Gold, new Vector2(CardWidth, 40f), Vector2.Zero);

        m.myTeamFlag = LeagueLook.FlagImage(c, "My Flag", new Vector2(72f, 48f), new Vector2(-56f, 68f));
        m.oppTeamFlag = LeagueLook.FlagImage(c, "Opp Flag", new Vector2(72f, 48f), new Vector2(56f, 68f));
        FrontendLook.Label(c, "Vs", "VS", 20, FrontendLook.Soft, new Vector2(40f, 30f), new Vector2(0f, 68f));
        m.myTeamAbbrText = FrontendLook.Label(c, "My Abbr", "", 22, Color.White, new Vector2(100f, 30f), new Vector2(-56f, 26f));
        m.oppTeamAbbrText = FrontendLook.Label(c, "Opp Abbr", "", 22, Color.White, new Vector2(100f, 30f), new Vector2(56f, 26f));

        // Result and margin sit under one node, so a single switch shows or hides both.
        RectTransform played = UIFactory.Node(c, "Played");
        played.Place(FrontendLook.Centre, new Vector2(CardWidth, 110f), new Vector2(0f, -50f));
        m.playedGameGO = played.gameObject;
        m.matchResult = FrontendLook.Label(played.transform, "Result", "", 28, FrontendLook.Gold, new Vector2(CardWidth - 10f, 36f), new Vector2(0f, 22f));
        m.wonBy = FrontendLook.Label(played.transform, "Won By", "", 17, FrontendLook.Soft, new Vector2(CardWidth - 14f, 50f), new Vector2(0f, -22f), bold: false);

        m.yetToPlayGO = FrontendLook.Label(c, "Yet To Play", "YET TO PLAY", 20, FrontendLook.Soft, new Vector2(CardWidth, 36f), new Vector2(0f, -60f), bold: false)
            .transform.parent!.gameObject;
        m.matchTieGO = FrontendLook.Label(c, "Tie", "MATCH TIED", 24, FrontendLook.Orange, new Vector2(CardWidth, 36f), new Vector2(0f, -50f))
            .transform.parent!.gameObject;

        // PlayMatch isn't told which card was pressed. That works because ResetTournamentInfo
        // hides this button on each card and DisplaySeriesInfo shows it only on the next match's
        // row.
        Button play = FrontendLook.Button(c, "Play", LeagueStageRowsLabel, new Vector2(184f, 56f), new Vector2(0f, -62f), FrontendLook.Green, PlayMatch);
        m.playNowGO = play.gameObject;
        // Kept because DisplaySeriesInfo replaces the caption with the row's own play label.
        m.playNowLabel = play.GetComponentInChildren<Text>();

        Image fee = UIFactory.Panel(c, "Fee", new Color(0f, 0f, 0f, 0.4f), FrontendLook.Centre, new Vector2(130f, 38f), new Vector2(0f, -126f));
        fee.raycastTarget = false;
        FrontendLook.TicketMark(fee.transform, "Ticket", 26f, new Vector2(-38f, 0f));
        m.ticketAmount = FrontendLook.Label(fee.transform, "Amount", "", 22, Color.White, new Vector2(70f, 34f), new Vector2(18f, 0f));
        m.amount = fee.gameObject;

        // Only the "yet to play" text stays visible, so a new card reads as an unplayed match
        // until the rows are filled.
        m.playedGameGO.SetActive(false);
        m.playNowGO.SetActive(false);
        m.matchTieGO.SetActive(false);
        m.amount.SetActive(false);
        return m;
    }

    private const string LeagueStageRowsLabel = LeagueStageRows.PlayNow;
}
