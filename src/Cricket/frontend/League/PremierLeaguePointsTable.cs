/*
 * Shows the league standings in a fixed set of rows that are built once and refilled on each
 * opening. ShowMe hides the stage screen, switches on one row per team and passes the stored table
 * to SetPointsTable, which takes ordered lines from PointsTableView and writes line i into row i.
 * Teams therefore move between rows while the rows and their position numbers stay put.
 * BackSelected reverses the switch by reopening the stage screen.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>
/// The league's points table over the stage screen: the teams by points and net run rate, the user's line
/// marked. The order and the figures come from the stored table (<see cref="PointsTableView"/>).
/// </summary>
public class PremierLeaguePointsTable : GenericSingleton<PremierLeaguePointsTable>
{
    /// <summary>
    /// Upper limit of visible lines: SetPointsTable walks the built rows, so a ninth line would be
    /// left out.
    /// </summary>
    private const int MaxRows = 8;
    /// <summary>
    /// Centre x of the columns, shared by headings and cells. They line up because each strip is
    /// centred at x 0 in the frame. The index follows the heads array, so 0 is POS and 8 is NRR.
    /// </summary>
    private static readonly float[] Columns = { -490f, -180f, 20f, 100f, 180f, 260f, 340f, 420f, 510f };

    public GameObject? holder;
    public PremierLeaguePointsTableInfo[] pointsInfo = Array.Empty<PremierLeaguePointsTableInfo>();
    /// <summary>
    /// Runs parallel to pointsInfo and needs at least its length, since SetPointsTable uses one
    /// index for both.
    /// </summary>
    public GameObject?[] pointsTableContainerGO = Array.Empty<GameObject?>();
    public Text? Title;
    public Color normalColor = FrontendLook.Card;
    public Color activeColor = LeagueLook.UserStrip;

    /// <summary>The lines as last shown.</summary>
    public PointsTableLine[] Lines { get; private set; } = Array.Empty<PointsTableLine>();

    public bool IsOpen => holder is not null && holder.activeSelf;

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    public void ShowMe()
    {
        if (NavigationBack.instance is { } nav) nav.deviceBack = BackSelected;
        GameController.pageName = "vtlpoints";
        PremierLeague.instance?.holder?.SetActive(false);
        int teams = GameController.TeamList.Length;
        // Rows have to be switched on here because SetPointsTable can hide a row but does not show
        // one again. With 6 teams, rows 0 to 5 are on and 6 and 7 are off.
        for (int i = 0; i < pointsTableContainerGO.Length; i++) pointsTableContainerGO[i]?.SetActive(i < teams);
        if (Title is not null) Title.text = PointsTableView.Title;
        SetPointsTable(GameController.PremierLeaguePointsTable, GameController.PremierLeagueSortedPointsTable);
        holder?.SetActive(true);
        GameController.CurrentMenu = "vtlpointstable";
    }

    public void SetPointsTable(string[] pointsTable, int[] sortedPointsTable)
    {
        // The caller's sorted order is discarded; the order shown is the one PointsTableView.Lines
        // returns.
        _ = sortedPointsTable;
        Lines = PointsTableView.Lines(GameController.TeamList, pointsTable, GameController.myTeamIndex);
        for (int i = 0; i < pointsInfo.Length; i++)
        {
            PremierLeaguePointsTableInfo row = pointsInfo[i];
            // Fewer lines than rows: the surplus row is hidden and its old texts are left
            // untouched.
            if (i >= Lines.Length)
            {
                pointsTableContainerGO[i]?.SetActive(false);
                continue;
            }
            PointsTableLine line = Lines[i];
            Set(row.TeamName, line.TeamName);
            // Looked up by the line's team index, not by i, because the row position is the rank.
            LeagueLook.Flag(row.TeamLogo, PremierLeague.Team(line.Team));
            // Both colours are written each time, since a row that held the user's team may hold
            // another after the order changes.
            if (row.StripBG is not null) row.StripBG.color = line.IsUser ? activeColor : normalColor;
            Set(row.matchesPlayed, line.Played);
            Set(row.matchesWon, line.Won);
            Set(row.matchesLost, line.Lost);
            Set(row.matchesTie, line.Tied);
            Set(row.noResult, line.NoResult);
            Set(row.points, line.Points);
            Set(row.netRunRate, line.NetRunRate);
        }
    }

    public void BackSelected()
    {
        PremierLeague.instance?.ShowMe();
        // Written after the stage screen has opened, so this page name is the one left standing.
        GameController.pageName = "vtlleague";
        holder?.SetActive(false);
    }

    /// <summary>
    /// Closes the table without reopening the stage screen, unlike BackSelected.
    /// </summary>
    public void HideMe() => holder?.SetActive(false);

    private void Build()
    {
        Canvas canvas = FrontendLook.Canvas(transform, "Points Table Canvas", 25);
        holder = canvas.gameObject;
        FrontendLook.Backdrop(canvas.transform, "Background", FrontendLook.Page);
        Image frame = FrontendLook.Frame(canvas.transform, "Points Table", new Vector2(1180f, 600f), new Vector2(0f, -10f), PointsTableView.Title, out Text title);
        Title = title;
        Transform f = frame.transform;
        FrontendLook.Button(f, "Back", "BACK", new Vector2(130f, 50f), new Vector2(-515f, 268f), FrontendLook.Grey, BackSelected);

        string[] heads = { "POS", "TEAM", "P", "W", "L", "T", "NR", "PTS", "NRR" };
        for (int c = 0; c < heads.Length; c++)
            FrontendLook.Label(f, "Head " + heads[c], heads[c], 22, FrontendLook.Gold, new Vector2(c == 1 ? 300f : 90f, 40f),
                new Vector2(Columns[c], 190f), c == 1 ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);

        pointsInfo = new PremierLeaguePointsTableInfo[MaxRows];
        pointsTableContainerGO = new GameObject?[MaxRows];
        for (int i = 0; i < MaxRows; i++)
        {
            // Strips 50 high at a step of 56 leave a gap of 6: row 0 is at y 130 and row 7 at
            // -262.
            float y = 130f - i * 56f;
            Image strip = UIFactory.Panel(f, "Row " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), normalColor,
                FrontendLook.Centre, new Vector2(1120f, 50f), new Vector2(0f, y));
            Transform s = strip.transform;
            var row = new PremierLeaguePointsTableInfo { StripBG = strip };
            // Written once at build time; the number belongs to the row, whichever team fills it.
            FrontendLook.Label(s, "Pos", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 24, Color.White, new Vector2(90f, 44f), new Vector2(Columns[0], 0f));
            row.TeamLogo = LeagueLook.FlagImage(s, "Logo", new Vector2(54f, 36f), new Vector2(-400f, 0f));
            row.TeamName = FrontendLook.Label(s, "Team", "", 24, Color.White, new Vector2(300f, 44f), new Vector2(Columns[1], 0f), TextAnchor.MiddleLeft);
            // Captures this row's strip, so each call adds a cell to the current row at column c.
            // Only column 7, the points, is bold.
            Text Cell(int c, string name) => FrontendLook.Label(s, name, "", 24, Color.White, new Vector2(90f, 44f), new Vector2(Columns[c], 0f), bold: c == 7);
            row.matchesPlayed = Cell(2, "Played");
            row.matchesWon = Cell(3, "Won");
            row.matchesLost = Cell(4, "Lost");
            row.matchesTie = Cell(5, "Tie");
            row.noResult = Cell(6, "No Result");
            row.points = Cell(7, "Points");
            row.netRunRate = FrontendLook.Label(s, "Net Run Rate", "", 24, Color.White, new Vector2(130f, 44f), new Vector2(Columns[8], 0f));
            pointsInfo[i] = row;
            pointsTableContainerGO[i] = strip.gameObject;
        }
    }

    private static void Set(Text? t, string value) => LeagueLook.SetText(t, value);
}
