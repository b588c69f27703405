/*
 * Builds the two-squad screen in code and fills it from the team list. Awake builds the widgets
 * once and hides them; each ShowMe then sets the back action, refills the rows through
 * SetPlayingXI, Fill and Paint, and only afterwards makes the page visible. The two row lists
 * created during the build drive the filling, with row j showing player j of the team. The page's
 * buttons lead into ValidateTeam and Back, which carry on the flow.
 */
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The last set-up screen before the toss: both squads with captain, keeper and bowler marks, their checks,
/// the entry fee where due, then the ad pause and the toss (or, in modes 4 and 5, the match).
/// Flow in PlayingXI.Flow.cs.
/// </summary>
public partial class PlayingXI : GenericSingleton<PlayingXI>
{
    /// <summary>
    /// Sets how many rows each card gets, and also serves as the squad size for ValidateTeam when
    /// no rows exist.
    /// </summary>
    public const int RowCount = 11;

    public GameObject? Holder, team2Panel;
    public Text? myTeamNameText, oppTeamNameText;
    public Image? myTeamFlag, oppTeamFlag;
    /// <summary>
    /// Squad appends to these lists in display order, and Fill relies on that order to match a row
    /// with the player at the same index.
    /// </summary>
    public List<SquadRow> myTeamPlayers = new(), oppTeamPlayers = new();
    public Button? continueButton, backButton;

    /// <summary>The four type pictures: none, later bowler, front-line bowler, wicket-keeper.</summary>
    public static readonly (Color Colour, string Mark)[] PlayerTypeImage =
    [
        (new Color(0f, 0f, 0f, 0f), ""),
        (new Color(0.62f, 0.67f, 0.76f), "B"),
        (MenuStyle.Green, "B"),
        (MenuStyle.Gold, "K"),
    ];

    /// <summary>
    /// Indexed by play mode, 0 to 3. Later modes have no paid flag, so an index must be checked
    /// against the length first.
    /// </summary>
    public static readonly string[] paidKey = ["QPPaid", "T20Paid", "PremierLeaguePaid", "WCPaid"];

    /// <summary>
    /// A Holder that is already assigned skips the build, so existing widgets are not doubled.
    /// </summary>
    protected override void Awake()
    {
        if (Holder is null) Build();
        Holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Playing XI Canvas", 130);
        canvas.transform.SetParent(transform, false);
        Image page = MenuStyle.Page(canvas.transform, "Holder", "PLAYING XI");
        Holder = page.gameObject;
        Transform root = page.transform;
        Squad(root, "My Team", new Vector2(-310f, 10f), MenuStyle.Green, out myTeamNameText, out myTeamFlag, myTeamPlayers);
        // The opponent's card hangs under a panel of its own so that ShowMe can switch the whole
        // side off with one call.
        RectTransform opp = UIFactory.Node(root, "Team2 Panel");
        opp.Stretch();
        team2Panel = opp.gameObject;
        Squad(opp.transform, "Opponent", new Vector2(310f, 10f), MenuStyle.Red, out oppTeamNameText, out oppTeamFlag, oppTeamPlayers);
        MenuStyle.LabelAt(root, "Legend", "(C) CAPTAIN    K  WICKET-KEEPER    B  BOWLER", 18, MenuStyle.Pale, new Vector2(700f, 30f), new Vector2(0f, -296f), bold: false);
        backButton = MenuStyle.ButtonAt(root, "Back", "BACK", new Vector2(170f, 60f), new Vector2(-520f, -300f), MenuStyle.Grey, Back);
        // The button runs the squad check rather than Continue, so a press here cannot reach the
        // charge before the squads have passed.
        continueButton = MenuStyle.ButtonAt(root, "Continue", "CONTINUE", new Vector2(220f, 64f), new Vector2(500f, -300f), MenuStyle.Green, ValidateTeam);
    }

    /// <summary>
    /// Creates one card and appends RowCount rows to the given list. It does not clear the list
    /// first, so a second call with the same list would double the rows.
    /// </summary>
    private static void Squad(Transform parent, string name, Vector2 position, Color color, out Text? teamName, out Image? flag, List<SquadRow> rows)
    {
        Image card = MenuStyle.CardAt(parent, name + " Card", new Vector2(560f, 500f), position);
        Image head = UIFactory.Panel(card.transform, "Heading", color, new Vector2(0.5f, 1f), new Vector2(560f, 56f), Vector2.Zero);
        head.raycastTarget = false;
        flag = MenuStyle.Flag(head.transform, "Flag", new Vector2(54f, 36f), new Vector2(-230f, 0f));
        teamName = UIFactory.Label(head.transform, "Name", "", 28, Color.White, TextAnchor.MiddleCenter, true);
        for (int j = 0; j < RowCount; j++)
        {
            // Rows step down by 38.5 from 172: row 0 is at 172, row 5 at -20.5 and row 10 at -213,
            // which stays inside the 500-high card. The 36-high stripes leave a gap of 2.5 between
            // steps.
            float y = 172f - j * 38.5f;
            if (j % 2 == 0) UIFactory.Panel(card.transform, "Stripe", new Color(1f, 1f, 1f, 0.05f), new Vector2(0.5f, 0.5f), new Vector2(536f, 36f), new Vector2(0f, y)).raycastTarget = false;
            MenuStyle.LabelAt(card.transform, "Number", (j + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 18, MenuStyle.Pale,
                new Vector2(40f, 34f), new Vector2(-245f, y));
            Text label = MenuStyle.LabelAt(card.transform, "Player", "", 22, Color.White, new Vector2(380f, 34f), new Vector2(-25f, y), TextAnchor.MiddleLeft, bold: false);
            // The picture starts fully transparent, the same look as entry 0 of PlayerTypeImage,
            // until Paint gives it a type.
            Image type = UIFactory.Image(card.transform, "Type", new Color(0f, 0f, 0f, 0f), new Vector2(0.5f, 0.5f), new Vector2(30f, 30f), new Vector2(240f, y), UIFactory.CircleSprite);
            type.raycastTarget = false;
            Text mark = UIFactory.Label(type.transform, "Mark", "", 18, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
            rows.Add(new SquadRow { playerNameText = label, playerType = type, typeMark = mark });
        }
    }

    /// <summary>
    /// The rows are filled before the holder is activated, so the page does not appear with the
    /// squads of an earlier visit.
    /// </summary>
    public void ShowMe()
    {
        Menu.SetBack(Back);
        int mode = GameController.PlayModeSelected;
        team2Panel?.SetActive(mode is (>= 0 and <= 3) or 7);
        GameController.pageName = "playingxi";
        SetPlayingXI();
        Holder?.SetActive(true);
    }

    /// <summary>
    /// Only the visibility changes here. The page name and back action stay as they are, so a
    /// caller that leaves the screen sets those itself.
    /// </summary>
    public void HideMe() => Holder?.SetActive(false);

    /// <summary>
    /// An index outside the list gives null instead of throwing, and callers treat null as "no such
    /// team".
    /// </summary>
    private static TeamInfo? Team(int index) => index >= 0 && index < GameController.TeamList.Length ? GameController.TeamList[index] : null;

    /// <summary>
    /// The sides are filled independently: a missing team leaves its side as it was and does not
    /// stop the other. The opponent's rows are filled even in modes that hide its panel.
    /// </summary>
    public void SetPlayingXI()
    {
        TeamInfo? mine = Team(GameController.myTeamIndex);
        TeamInfo? opp = Team(GameController.opponentTeamIndex);
        if (mine is not null) Fill(mine, myTeamNameText, myTeamFlag, myTeamPlayers);
        if (opp is not null) Fill(opp, oppTeamNameText, oppTeamFlag, oppTeamPlayers);
    }

    /// <summary>
    /// The loop follows the rows, not the players. A squad of 9 in 11 rows logs a warning and
    /// blanks rows 9 and 10, while players beyond the last row are not shown.
    /// </summary>
    private static void Fill(TeamInfo team, Text? name, Image? flag, List<SquadRow> rows)
    {
        if (name is not null) name.text = (team.teamName ?? "").ToUpperInvariant();
        MenuStyle.SetFlag(flag, FlagHolder.instance?.SearchFlagByName(team.abbrevation));
        if (team.PlayerList.Length < rows.Count) Log.Warn($"{team.teamName} has {team.PlayerList.Length} players for {rows.Count} rows");
        for (int j = 0; j < rows.Count; j++)
        {
            SquadRow row = rows[j];
            if (j >= team.PlayerList.Length)
            {
                // Without this clearing, a short squad would still show names and marks from the
                // team displayed before it.
                if (row.playerNameText is not null) row.playerNameText.text = "";
                Paint(row, 0);
                continue;
            }
            PlayerInfo p = team.PlayerList[j];
            p.PlayerName = SquadCheck.ShortName(p.PlayerName);
            if (row.playerNameText is not null) row.playerNameText.text = (p.PlayerName ?? "").ToUpperInvariant() + (p.isCaptain ? "  (C)" : "");
            // The position j goes along with the player, so the order of the squad can affect the
            // mark. The result must be a valid index into PlayerTypeImage, 0 to 3.
            Paint(row, SquadCheck.TypePicture(p, j));
        }
    }

    private static void Paint(SquadRow row, int picture)
    {
        if (row.playerType is not null) row.playerType.color = PlayerTypeImage[picture].Colour;
        if (row.typeMark is not null) row.typeMark.text = PlayerTypeImage[picture].Mark;
    }
}
