/*
 * Shows the stored world cup and starts its next match. ShowMe loads the cup into GameController's
 * static fields, finds the next opponent, sets the fee and draws either the groups or the bracket
 * by stage. The results, winners and bracket are kept there as text, which the drawing methods
 * take apart on each opening. PlayMatch uses the opponent and fee that ShowMe left behind, so the
 * screen has to be shown before a match is played from it.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>
/// The world cup's screen (mode 3): in the group stage the user's seven group matches with their results and
/// both group tables; once through, the quarter finals, semi finals and final, the matches without the user
/// decided as the screen opens. The next match, its fee (group matches only) and the play control sit at the
/// bottom. Opening it reads the stored cup back; the result step moves it on. Layout in WorldCup.Layout.cs.
/// </summary>
public partial class WorldCup : CupScreen<WorldCup>
{
    public const string Title = "WORLD CUP";
    public const string TeamKey = "wmti";
    public const string TeamsSelectedKey = "WCTeamsSelected";

    /// <summary>
    /// Build assigns these. The empty arrays let the drawing loops pass over a page that has no
    /// controls yet.
    /// </summary>
    public GameObject? groupPanel, bracketPanel;
    public CupFixtureRow[] fixtureRows = Array.Empty<CupFixtureRow>();
    public CupTableRow[] groupA = Array.Empty<CupTableRow>(), groupB = Array.Empty<CupTableRow>();
    public Text[] quarterFinals = Array.Empty<Text>(), semiFinals = Array.Empty<Text>(), final = Array.Empty<Text>();

    public void ShowMe()
    {
        GameController.PlayModeSelected = PlayMode.WorldCup;
        Menu.SetBack(BackSelected);
        GameController.pageName = "WCLeague";
        // Must come before LoadCup: a new cup makes one points row for each team in this list, so
        // an empty list would give an empty table.
        if (GameController.TeamList.Length == 0) GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        LoadCup();
        int me = GameController.myTeamIndex;
        int stage = GameController.WCTournamentStage;
        string[] fixtures = GameController.WCMatchDetails;
        // In the groups there is an opponent only while the user has matches left; after the last
        // one the value is -1, which leaves opponentTeamIndex alone and takes away the play button
        // unless a match is saved. From stage 1 on the play-off check supplies the opponent.
        NextOpponent = stage == 0
            ? GameController.WCMyCurrentMatchIndex < WorldCupProgression.GroupMatches
                ? CupFixtures.WorldCupNextOpponent(fixtures, GameController.WCLeagueMatchIndex, me) : -1
            : WorldCupPlayOffs.CheckForTeam(HostDraws.Instance);
        // Read again so that the panels, fee and texts below follow the stage as the play-off
        // check leaves it.
        stage = GameController.WCTournamentStage;
        if (NextOpponent >= 0) GameController.opponentTeamIndex = NextOpponent;
        // Knockout matches carry a fee of 0, which also keeps the fee line hidden below.
        ticketAmount = stage == 0 ? PaymentProcess.FeeFor(PlayMode.WorldCup, out _) : 0;
        bool saved = AutoSave.ReadFile().Length > 0;

        groupPanel?.SetActive(stage == 0);
        bracketPanel?.SetActive(stage > 0);
        if (stage == 0) DrawGroups(me, fixtures, saved);
        else DrawBracket();

        string group = me >= 0 && me < GameController.WCGroupDetails.Length ? GameController.WCGroupDetails[me] : "";
        // The guarded case has to stand before the plain 0, which is left for a group stage with
        // no next opponent. The match index counts from 0, so index 2 reads as MATCH 3. Stage 3
        // and anything higher falls to the final.
        Set(stageText, stage switch
        {
            0 when NextOpponent >= 0 => "GROUP " + group + " - MATCH " + (GameController.WCMyCurrentMatchIndex + 1).ToString(CultureInfo.InvariantCulture)
                + " OF " + WorldCupProgression.GroupMatches.ToString(CultureInfo.InvariantCulture),
            0 => "GROUP " + group,
            1 => "NEXT: QUARTER FINAL",
            2 => "NEXT: SEMI FINAL",
            _ => "NEXT: THE FINAL",
        });
        // A saved match keeps the button even without a next opponent, so that it can still be
        // resumed.
        playButton?.gameObject.SetActive(NextOpponent >= 0 || saved);
        ShowPage(Team(me), Team(NextOpponent), saved, showFee: !saved && ticketAmount > 0 && NextOpponent >= 0);
        GameController.CurrentMenu = stage == 0 ? "WCLeague" : "WCPlayOffs";
    }

    /// <summary>
    /// The stored cup (its group record, table and cursor, then its knockout record), or a new cup for the team
    /// chosen last; a user through the groups gets his quarter-final bracket here.
    /// </summary>
    public static void LoadCup()
    {
        // An empty schedule takes the default before it is split, because the opponents and the
        // group rows are both read from WCMatchDetails.
        if (string.IsNullOrEmpty(GameController.WCSchedule)) GameController.WCSchedule = GameController.DefaultWCSchedule;
        GameController.WCMatchDetails = PremierLeagueRecords.SplitSchedule(GameController.WCSchedule);
        if (!WorldCupProgression.LoadStored()) StartNewCup(PlayerPrefs.GetInt(TeamKey, 0));
        WorldCupPlayOffs.LoadStored();
        // Runs after both records are loaded, since seeding depends on the group results and on
        // what the knockout record already holds.
        if (WorldCupPlayOffs.AwaitingSeeding) WorldCupPlayOffs.SeedQuarterFinals();
    }

    /// <summary>A cup with no match played for the given team (the team screen's choice).</summary>
    public static void StartNewCup(int myTeam)
    {
        SetMyTeam(myTeam, "World-cup");
        GameController.WCTournamentStage = 0;
        GameController.WCMyCurrentMatchIndex = 0;
        GameController.WCLeagueMatchIndex = 0;
        // Results and winners are parallel lists, entry i of each belonging to the user's match i,
        // so they are cleared together.
        GameController.WCLeagueData = GameController.StoredWCTournamentResult = GameController.WCTeamWonIndexStr = "";
        var rows = new string[GameController.TeamList.Length];
        Array.Fill(rows, PointsRow.Empty);
        GameController.WCPointsTable = rows;
    }

    public override void PlayMatch() => CupMatch.Play("WorldCup", NextOpponent, ticketAmount, HideMe, ShowMe);

    /// <summary>
    /// Matches below the played count show a result, the one at the count shows NEXT or UNFINISHED,
    /// and later ones stay blank.
    /// </summary>
    private void DrawGroups(int me, string[] fixtures, bool saved)
    {
        int[] opponents = CupFixtures.WorldCupGroupOpponents(fixtures, me);
        // Splitting an empty text still gives one empty entry. With no match played the length is
        // therefore 1, and only the check against the played count below keeps the first row from
        // reading LOST.
        string[] results = GameController.StoredWCTournamentResult.Split('&');
        string[] winners = GameController.WCTeamWonIndexStr.Split('$');
        int played = GameController.WCMyCurrentMatchIndex;
        for (int i = 0; i < fixtureRows.Length; i++)
        {
            CupFixtureRow row = fixtureRows[i];
            TeamInfo? opp = Team(i < opponents.Length ? opponents[i] : -1);
            Set(row.opponent, opp?.abbrevation ?? "TBD");
            LeagueLook.Flag(row.flag, opp);
            string state = "", detail = "";
            if (i < played && i < results.Length)
            {
                bool tied = results[i] == WorldCupProgression.TiedText;
                // The winners text holds team indexes: for user 5, "5$2$5" makes the first and
                // third matches won and the second lost. A tie is decided from the result text and
                // comes before this test.
                bool won = i < winners.Length && winners[i] == me.ToString(CultureInfo.InvariantCulture);
                state = tied ? "TIED" : won ? "WON" : "LOST";
                detail = tied ? "" : results[i];
            }
            else if (i == played) state = saved ? "UNFINISHED" : "NEXT";
            Set(row.state, state);
            Set(row.detail, detail);
            if (row.state is not null) row.state.color = state is "WON" or "TIED" ? FrontendLook.Green : state == "LOST" ? FrontendLook.Red : FrontendLook.Gold;
        }
        PointsTableLine[] lines = PointsTableView.Lines(GameController.TeamList, GameController.WCPointsTable, me);
        FillGroup(groupA, lines, "A");
        FillGroup(groupB, lines, "B");
    }

    /// <summary>
    /// Copies the lines of one group into the rows in the order they arrive. A team with no group
    /// entry gets an empty name and so lands in neither table.
    /// </summary>
    private static void FillGroup(CupTableRow[] rows, PointsTableLine[] lines, string group)
    {
        int j = 0;
        foreach (PointsTableLine l in lines)
        {
            if (j >= rows.Length) break;
            string g = l.Team < GameController.WCGroupDetails.Length ? GameController.WCGroupDetails[l.Team] : "";
            if (g != group) continue;
            CupTableRow r = rows[j++];
            Set(r.team, l.Abbreviation);
            LeagueLook.Flag(r.flag, Team(l.Team));
            Set(r.played, l.Played);
            Set(r.won, l.Won);
            Set(r.lost, l.Lost);
            Set(r.points, l.Points);
            Set(r.netRunRate, l.NetRunRate);
            // j has already been raised, so here it is the place counted from 1: places 1 to 4 get
            // a light tint and the rest stay clear. The user's own strip colour comes before both.
            if (r.strip is not null) r.strip.color = l.IsUser ? LeagueLook.UserStrip : j <= 4 ? new Color(1f, 1f, 1f, 0.08f) : new Color(0f, 0f, 0f, 0f);
        }
    }

    private void DrawBracket()
    {
        PlayOffRecord.TryParse(GameController.WCLeagueData, out PlayOffRecord r);
        Fill(quarterFinals, r.Round1);
        Fill(semiFinals, r.Round2);
        Fill(final, r.Final);
    }

    /// <summary>
    /// Writes one pairing per label. A round with no text, or with fewer pairs than labels, fills
    /// the rest with -1 on both sides, which Abbr turns into the undecided mark: a semi-final text
    /// with one pair leaves the second card undecided on both sides.
    /// </summary>
    private static void Fill(Text[] labels, string bracket)
    {
        var pairs = bracket.Length == 0 ? Array.Empty<(int, int)>() : PlayOffRecord.Pairings(bracket);
        for (int i = 0; i < labels.Length; i++)
        {
            (int a, int b) = i < pairs.Length ? pairs[i] : (-1, -1);
            labels[i].text = Abbr(a) + "  v  " + Abbr(b);
            bool mine = a == GameController.myTeamIndex || b == GameController.myTeamIndex;
            labels[i].color = mine ? FrontendLook.Gold : Color.White;
        }
    }

    private static string Abbr(int t) => Team(t)?.abbrevation ?? PremierLeaguePlayOff.Undecided;
}
