/*
 * Builds the team screen and draws the chosen teams on it. Awake creates the widgets once and
 * hides them; ShowMe, in the flows half of the class, then calls CheckGameMode to pick a panel and
 * SetQuickPlay or SetTournamentPlay to fill it. Both panels show GameController.myTeamIndex, and
 * the quick-play panel adds the opponent and the difficulty. The arrows change those shared
 * indices and call the same drawing methods again, so the cards hold no selection of their own.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The team screen: the user's team and, in quick play, the opponent, each stepped with two arrows, and the
/// difficulty. The choices are stored per mode and read back on the next visit (stored indices outside the
/// team list are put back in range). Flows are in TeamSelection.Flows.cs.
/// </summary>
public partial class TeamSelection : GenericSingleton<TeamSelection>
{
    public GameObject? Holder;
    public DifficultyModeUI? Difficulty;
    public Text? myTeamNameText, opponentTeamText, PremierLeagueTeamName;
    public Image? MyTeamFlag, opponentTeamFlag, PremierLeagueTeamFlag;
    public GameObject? QUICKPLAY_PANEL, PREMIERLEAGUE_PANEL;
    /// <summary>
    /// PaidContinue sets this to the PlayerPrefs key of the mode's overs choice; empty means there
    /// is no key to read.
    /// </summary>
    public string oversText = "";
    public Button? myLeft, myRight, oppLeft, oppRight, leagueLeft, leagueRight, nextButton, backButton;

    protected override void Awake()
    {
        // Widgets are built just when no Holder has been assigned, so an existing page is not
        // built twice.
        if (Holder is null) Build();
        Holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Team Selection Canvas", 120);
        canvas.transform.SetParent(transform, false);
        Image page = MenuStyle.Page(canvas.transform, "Holder", "SELECT TEAMS");
        Holder = page.gameObject;
        Transform root = page.transform;

        RectTransform quick = UIFactory.Node(root, "QUICKPLAY_PANEL");
        quick.Stretch();
        QUICKPLAY_PANEL = quick.gameObject;
        TeamCard(quick.transform, "My Team", "YOUR TEAM", new Vector2(-300f, 70f), MenuStyle.Green, out myTeamNameText, out MyTeamFlag,
            out myLeft, out myRight, myTeamSelectionLeftButton, myTeamSelectionRightButton);
        TeamCard(quick.transform, "Opponent", "OPPONENT", new Vector2(300f, 70f), MenuStyle.Red, out opponentTeamText, out opponentTeamFlag,
            out oppLeft, out oppRight, oppTeamSelectionLeftArrow, oppTeamSelectionRightArrow);
        Image vs = UIFactory.Image(quick.transform, "VS", MenuStyle.Gold, new Vector2(0.5f, 0.5f), new Vector2(96f, 96f), new Vector2(0f, 70f), UIFactory.CircleSprite);
        UIFactory.Label(vs.transform, "Text", "VS", 38, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
        // The difficulty selector is a child of the quick-play panel, so it disappears with that
        // panel in the cup and league modes.
        Difficulty = quick.gameObject.AddComponent<DifficultyModeUI>();
        Difficulty.Build(quick.transform, new Vector2(0f, -170f));

        RectTransform league = UIFactory.Node(root, "PREMIERLEAGUE_PANEL");
        league.Stretch();
        PREMIERLEAGUE_PANEL = league.gameObject;
        // Uses the same arrow handlers as the quick-play card; StepMine looks at the mode to
        // decide which of the two cards to redraw.
        TeamCard(league.transform, "League Team", "YOUR TEAM", new Vector2(0f, 40f), MenuStyle.Blue, out PremierLeagueTeamName, out PremierLeagueTeamFlag,
            out leagueLeft, out leagueRight, myTeamSelectionLeftButton, myTeamSelectionRightButton);
        // Quick play is left as the visible panel until CheckGameMode chooses one on opening.
        league.gameObject.SetActive(false);

        backButton = MenuStyle.ButtonAt(root, "Back", "BACK", new Vector2(170f, 60f), new Vector2(-520f, -290f), MenuStyle.Grey, Back);
        nextButton = MenuStyle.ButtonAt(root, "Next", "NEXT", new Vector2(220f, 64f), new Vector2(500f, -290f), MenuStyle.Green, Next);
    }

    /// <summary>
    /// Builds one card and returns its changing parts through out parameters, so that the caller
    /// can bind them to its own fields. The name starts empty and is written by Show.
    /// </summary>
    private static void TeamCard(Transform parent, string name, string heading, Vector2 position, Color color, out Text? teamName, out Image? flag,
        out Button? left, out Button? right, Action onLeft, Action onRight)
    {
        Image card = MenuStyle.CardAt(parent, name + " Card", new Vector2(460f, 280f), position);
        Image head = UIFactory.Panel(card.transform, "Heading", color, new Vector2(0.5f, 1f), new Vector2(460f, 54f), Vector2.Zero);
        head.raycastTarget = false;
        UIFactory.Label(head.transform, "Text", heading, 26, Color.White, TextAnchor.MiddleCenter, true);
        flag = MenuStyle.Flag(card.transform, "Flag", new Vector2(150f, 100f), new Vector2(0f, 10f));
        teamName = MenuStyle.LabelAt(card.transform, "Name", "", 28, Color.White, new Vector2(420f, 44f), new Vector2(0f, -95f));
        left = MenuStyle.ButtonAt(card.transform, "Left", "<", new Vector2(70f, 70f), new Vector2(-175f, 10f), MenuStyle.CardLight, onLeft);
        right = MenuStyle.ButtonAt(card.transform, "Right", ">", new Vector2(70f, 70f), new Vector2(175f, 10f), MenuStyle.CardLight, onRight);
    }

    /// <summary>
    /// Mode 0 gets the two-team panel and modes 1 to 3 the single-team one. Other modes leave both
    /// panels as they were.
    /// </summary>
    public void CheckGameMode()
    {
        int mode = GameController.PlayModeSelected;
        if (mode == 0)
        {
            QUICKPLAY_PANEL?.SetActive(true);
            PREMIERLEAGUE_PANEL?.SetActive(false);
        }
        else if (mode is >= 1 and <= 3)
        {
            QUICKPLAY_PANEL?.SetActive(false);
            PREMIERLEAGUE_PANEL?.SetActive(true);
        }
    }

    /// <summary>
    /// With an empty team list this is false for each index, so the drawing methods below then do
    /// nothing.
    /// </summary>
    private static bool Valid(int i) => i >= 0 && i < GameController.TeamList.Length;

    /// <summary>
    /// Each side is checked separately, so one bad index does not stop the other card from being
    /// drawn. The card with the bad index keeps its previous name and flag.
    /// </summary>
    public void SetQuickPlay()
    {
        var teams = GameController.TeamList;
        if (Valid(GameController.myTeamIndex)) Show(teams[GameController.myTeamIndex], myTeamNameText, MyTeamFlag);
        if (Valid(GameController.opponentTeamIndex)) Show(teams[GameController.opponentTeamIndex], opponentTeamText, opponentTeamFlag);
    }

    public void SetTournamentPlay()
    {
        if (Valid(GameController.myTeamIndex)) Show(GameController.TeamList[GameController.myTeamIndex], PremierLeagueTeamName, PremierLeagueTeamFlag);
    }

    /// <summary>
    /// A team without a name shows as empty text. When there is no FlagHolder instance, SetFlag is
    /// given null instead of a flag.
    /// </summary>
    private static void Show(TeamInfo team, Text? name, Image? flag)
    {
        if (name is not null) name.text = (team.teamName ?? "").ToUpperInvariant();
        MenuStyle.SetFlag(flag, FlagHolder.instance?.SearchFlagByName(team.abbrevation));
    }

    /// <summary>Reads a stored "my|opponent" pair; false when it is not two numbers.</summary>
    public static bool TryReadPair(string text, out int mine, out int opponent)
    {
        // Both results start at zero because the checks stop at the first failure. "3|7" gives 3
        // and 7; "3" fails with 0 and 0; "3|x" fails with mine already 3, so callers should use
        // the values only on true. Further parts are ignored, and a negative number is accepted,
        // so the range must be checked afterwards, as ClampQuickPlayTeams does.
        mine = opponent = 0;
        string[] p = text.Split('|');
        return p.Length >= 2 && int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out mine)
            && int.TryParse(p[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out opponent);
    }

    public void HideMe() => Holder?.SetActive(false);
}
