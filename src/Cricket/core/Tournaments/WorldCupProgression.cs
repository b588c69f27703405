/*
 * Books the user's latest world-cup match and moves the cup on, using state shared through
 * GameController and saved in PlayerPrefs. UpdateWorldCupTournamentData is the way in after a
 * match: Prepare readies the schedule and table, then the stage picks the path, 0 for the groups,
 * 1 and 2 for the quarter and semi finals, 3 for the final. A group match is simulated up to,
 * stepped over, booked and stored, and the seventh also settles qualification. WCLeagueData
 * changes format with the stage: a five-field group record at stage 0, a PlayOffRecord afterwards.
 * WorldCupPlayOffs seeds that second record and calls the same bracket setters for computer
 * winners.
 */
using System.Globalization;
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The world cup (mode 3) after one of the user's matches: two groups of eight, seven group matches for the
/// user, the other fixtures simulated as the schedule reaches them, the first four of each group through to
/// the quarter finals. The schedule cursor walks every fixture in order: computer fixtures are simulated as
/// it passes them, the user's own are booked from his results and stepped over. "worldcup", the table and
/// the cursor are stored after each match, so a restart resumes the group stage.
/// </summary>
public static class WorldCupProgression
{
    public const string RecordKey = "worldcup";
    public const string PlayOffKey = "wcplayoff";
    public const string PointsTableKey = "WCPointsTable";
    public const string CursorKey = "WCLeagueMatchIndex";
    public const string PaidKey = "WCPaid";
    /// <summary>
    /// Upper bound of the count in memory; the stored record may hold 8, which marks a user who has
    /// qualified.
    /// </summary>
    public const int GroupMatches = 7;
    public const string TiedText = "MATCH  TIED";

    /// <summary>
    /// Both teams' scores, wickets and balls must still be in TeamList when this is called, because
    /// the booking reads them from there and not from the arguments.
    /// </summary>
    public static TournamentProgress UpdateWorldCupTournamentData(string result, int teamWonIndex, IDrawSource draw)
    {
        TeamInfo[] teams = GameController.TeamList;
        int me = GameController.myTeamIndex, opp = GameController.opponentTeamIndex;
        if (me < 0 || me >= teams.Length || opp < 0 || opp >= teams.Length)
        {
            Log.Error($"World-cup result for teams {me} and {opp} of {teams.Length}; nothing booked");
            return TournamentProgress.NoChange;
        }
        TeamInfo user = teams[me], rival = teams[opp];
        // Has to run before the switch, since a knockout defeat resets the stage to 0 there. Level
        // scores leave the flag alone.
        if (user.currentMatchScores < rival.currentMatchScores && GameController.WCTournamentStage != 0)
            PlayerPrefs.SetInt(PaidKey, 0);
        Prepare();

        switch (GameController.WCTournamentStage)
        {
            case 0: return GroupMatch(result, teamWonIndex, user, rival, draw);
            // Without a readable play-off record the setters would return without storing
            // anything, yet Continues would be reported; the guard sends that case to NoChange
            // instead.
            case 1 or 2 when PlayOffRecord.TryParse(GameController.WCLeagueData, out _):
                // The winner index decides here, not the scores: any value but the user's own puts
                // him out, even when the scores are level.
                if (teamWonIndex != me) return Out();
                GameController.WCLeagueMatchIndex = 0;
                if (GameController.WCTournamentStage == 1) SetSemiFinalTeams(me); else SetFinalTeams(me);
                return TournamentProgress.Continues;
            case 3 when PlayOffRecord.TryParse(GameController.WCLeagueData, out _):
                ClearWCTournamentInfo();
                return TournamentProgress.Finished;
            default:
                return TournamentProgress.NoChange;
        }
    }

    private static TournamentProgress GroupMatch(string result, int teamWonIndex, TeamInfo user, TeamInfo rival, IDrawSource draw)
    {
        // With seven matches already booked, another call adds no result and goes straight to the
        // qualification check.
        if (GameController.WCMyCurrentMatchIndex >= GroupMatches) return getQuarterFinalTeams();

        // The cursor must come to rest on the user's fixture before it is stepped over. From
        // cursor 0 with the user in fixture 3, fixtures 0 to 2 are simulated and the cursor ends
        // on 4. Without the step, the next match would stop on fixture 3 again.
        SimulateUpToUserFixture(draw);
        StepOverUserFixture();

        int fullOvers = FullOvers();
        float userOvers = PremierLeagueProgression.OversForRunRate(user.currentMatchWickets, user.currentMatchBalls, fullOvers);
        float rivalOvers = PremierLeagueProgression.OversForRunRate(rival.currentMatchWickets, rival.currentMatchBalls, fullOvers);
        // Raised before the record is stored so that it counts this match, but after the step
        // over, whose mismatch warning needs the count from before it.
        GameController.WCMyCurrentMatchIndex++;
        PremierLeagueRecords.SavePlayerDetails(GameController.myTeamIndex, user.currentMatchScores, userOvers,
            GameController.opponentTeamIndex, rival.currentMatchScores, rivalOvers, GameController.WCPointsTable);
        GameController.WCTeamWonIndexStr += I(teamWonIndex) + "$";
        // A tie is told from equal scores, whatever winner index was appended above. Other texts
        // are cleaned because a stray "|" would give the record more than five fields, and
        // LoadStored would reject it.
        bool level = user.currentMatchScores == rival.currentMatchScores;
        GameController.StoredWCTournamentResult += (level ? TiedText : TournamentTeams.CleanText(result)) + "&";
        StoreGroupRecord(GameController.WCMyCurrentMatchIndex);

        if (GameController.WCMyCurrentMatchIndex == GroupMatches) return completeWCTournament(draw);
        return TournamentProgress.Continues;
    }

    /// <summary>After the user's last group match: the rest of the schedule is simulated, then the groups decide.</summary>
    public static TournamentProgress completeWCTournament(IDrawSource draw)
    {
        // Either branch moves the cursor by exactly one, so the loop ends. The user's remaining
        // fixtures are passed without points, as his count is already full.
        while (GameController.WCLeagueMatchIndex < GameController.WCMatchDetails.Length)
        {
            if (!GetWCMatch(draw)) StepOverUserFixture();
            else Advance();
        }
        StoreTableAndCursor();
        return getQuarterFinalTeams();
    }

    /// <summary>Simulates the fixture at the cursor when the user's team is not in it (true); the cursor stays.</summary>
    public static bool GetWCMatch(IDrawSource draw)
    {
        int i = GameController.WCLeagueMatchIndex;
        string[] details = GameController.WCMatchDetails;
        if (i < 0 || i >= details.Length) return false;
        TeamInfo[] teams = GameController.TeamList;
        // A broken fixture also answers true, so callers advance past it with no points booked.
        // False would end the simulation run there, and the entry would be stepped over in place
        // of the user's real fixture.
        if (!PremierLeagueRecords.TryParseFixture(details[i], out int a, out int b) || a == b
            || a < 0 || b < 0 || a >= teams.Length || b >= teams.Length)
        {
            Log.Warn($"World-cup fixture {i} '{details[i]}' does not name two teams; stepping over it");
            return true;
        }
        if (a == GameController.myTeamIndex || b == GameController.myTeamIndex) return false;
        SimulatedFixture m = LeagueSimulation.Simulate(teams, a, b, draw);
        PremierLeagueRecords.SavePlayerDetails(m.TeamA, m.RunsA, m.OversA, m.TeamB, m.RunsB, m.OversB, GameController.WCPointsTable);
        return true;
    }

    public static TournamentProgress getQuarterFinalTeams()
    {
        GameController.WCSortedPointsTable = PointsTable.Sort(GameController.WCPointsTable);
        return CheckQualifiedForQuarterFinals();
    }

    /// <summary>The first four of group A and of group B on the sorted table go through.</summary>
    public static TournamentProgress CheckQualifiedForQuarterFinals()
    {
        // Counts the teams seen so far in each group, which relies on the table being sorted
        // strongest first.
        int a = 0, b = 0;
        bool through = false;
        foreach (int t in GameController.WCSortedPointsTable)
        {
            string group = t < GameController.WCGroupDetails.Length ? GameController.WCGroupDetails[t] : "";
            // The counter rises only for a team of its own group: the fourth A team sees 3 and is
            // taken, the fifth sees 4 and is not. A team with no group entry counts for neither.
            bool taken = group == "A" ? a++ < 4 : group == "B" && b++ < 4;
            if (taken && t == GameController.myTeamIndex) through = true;
        }
        if (!through)
        {
            // Clearing writes CurrentMenu itself, so the menu and screen have to be set after it.
            ClearWCTournamentInfo();
            GameController.CurrentMenu = "mainmenu";
            GameController.screenToDisplay = "landingPage";
            return TournamentProgress.MissedQualification;
        }
        // Stores 8 as the played count while memory stays at 7 and the stage at 0; the bracket is
        // seeded later by WorldCupPlayOffs.
        StoreGroupRecord(8);
        return TournamentProgress.Continues;
    }

    /// <summary>Adds the user to the semi-final bracket of the "wcplayoff" record held in <c>WCLeagueData</c>.</summary>
    public static void SetSemiFinalTeams(int winnerTeam)
    {
        // Takes any quarter-final winner, the user or a computer team. Winners 3, 5, 8 and 2 grow
        // the bracket through "3-", "3-5|" and "3-5|8-" to "3-5|8-2".
        if (!PlayOffRecord.TryParse(GameController.WCLeagueData, out PlayOffRecord r)) return;
        r.Round2 = Rebuild(WinnerList.Append(r.Round2, winnerTeam, 2));
        r.Final = "";
        // MatchIndex counts decided quarter finals; the fourth opens the semi finals and restarts
        // the count.
        if (++r.MatchIndex >= 4) { r.Stage = 2; r.MatchIndex = 0; }
        StorePlayOff(r);
    }

    /// <summary>Adds the user to the final bracket of the "wcplayoff" record.</summary>
    public static void SetFinalTeams(int winnerTeam)
    {
        if (!PlayOffRecord.TryParse(GameController.WCLeagueData, out PlayOffRecord r)) return;
        // With a limit of one pairing no "|" follows: winners 3 and 8 give "3-", then "3-8", and
        // the second one moves the stage to 3.
        r.Final = Rebuild(WinnerList.Append(r.Final, winnerTeam, 1));
        if (++r.MatchIndex >= 2) { r.Stage = 3; r.MatchIndex = 0; }
        StorePlayOff(r);
    }

    /// <summary>
    /// Leaves WCPaid, the schedule and the user's team index untouched. The emptied table makes
    /// Prepare build fresh rows at the next match.
    /// </summary>
    public static void ClearWCTournamentInfo()
    {
        PlayerPrefs.DeleteKey(RecordKey);
        PlayerPrefs.DeleteKey(PlayOffKey);
        PlayerPrefs.DeleteKey(PointsTableKey);
        PlayerPrefs.DeleteKey(CursorKey);
        GameController.CurrentMenu = "MainMenu";
        GameController.WCTournamentStage = 0;
        GameController.WCMyCurrentMatchIndex = 0;
        GameController.WCLeagueMatchIndex = 0;
        GameController.WCLeagueData = "";
        GameController.StoredWCTournamentResult = "";
        GameController.WCTeamWonIndexStr = "";
        GameController.WCPointsTable = [];
    }

    /// <summary>
    /// Reads a stored group stage back ("worldcup", the table and the cursor). A damaged record is logged and
    /// the cup starts afresh; the stored texts are left as they are.
    /// </summary>
    public static bool LoadStored()
    {
        if (!PlayerPrefs.HasKey(RecordKey)) return false;
        string text = PlayerPrefs.GetString(RecordKey);
        string[] f = text.Split('|');
        int teams = GameController.TeamList.Length;
        // TeamList must be loaded first, as the team index is checked against it. Every check
        // comes before the first assignment, so a rejected record changes nothing in memory.
        if (f.Length != 5 || !Int(f[0], out int stage) || !Int(f[1], out int me) || me < 0 || me >= teams
            || !Int(f[2], out int played) || played < 0 || played > 8)
        {
            Log.Warn($"Stored world-cup record '{text}' is damaged; starting the cup afresh");
            return false;
        }
        GameController.WCTournamentStage = stage;
        GameController.myTeamIndex = me;
        // A stored 8 becomes 7 here, which is still enough for AwaitingSeeding to see the group
        // matches as done.
        GameController.WCMyCurrentMatchIndex = Math.Min(played, GroupMatches);
        GameController.WCTeamWonIndexStr = f[3];
        GameController.StoredWCTournamentResult = f[4];
        GameController.WCLeagueData = text;
        // Starting from empty rows keeps one row per team: missing stored rows stay empty and
        // surplus ones are dropped.
        var rows = new string[teams];
        Array.Fill(rows, PointsRow.Empty);
        if (PlayerPrefs.HasKey(PointsTableKey))
        {
            string[] stored = PlayerPrefs.GetString(PointsTableKey).Split('|');
            for (int i = 0; i < Math.Min(teams, stored.Length); i++) rows[i] = stored[i];
        }
        GameController.WCPointsTable = rows;
        // The cursor is used as an array index, and StepOverUserFixture checks only its upper end,
        // so a negative value must not get through.
        GameController.WCLeagueMatchIndex = Math.Max(0, PlayerPrefs.GetInt(CursorKey, 0));
        return true;
    }

    private static TournamentProgress Out()
    {
        ClearWCTournamentInfo();
        GameController.CurrentMenu = "mainmenu";
        return TournamentProgress.Eliminated;
    }

    private static void SimulateUpToUserFixture(IDrawSource draw)
    {
        while (GameController.WCLeagueMatchIndex < GameController.WCMatchDetails.Length && GetWCMatch(draw)) Advance();
    }

    private static void StepOverUserFixture()
    {
        int i = GameController.WCLeagueMatchIndex;
        if (i >= GameController.WCMatchDetails.Length) return;
        // A fixture against someone other than the actual opponent is only logged; the cursor
        // advances regardless. The count test keeps completeWCTournament from logging this for
        // leftover fixtures.
        if (PremierLeagueRecords.TryParseFixture(GameController.WCMatchDetails[i], out int a, out int b)
            && (a == GameController.myTeamIndex || b == GameController.myTeamIndex)
            && a != GameController.opponentTeamIndex && b != GameController.opponentTeamIndex
            && GameController.WCMyCurrentMatchIndex < GroupMatches)
            Log.Warn($"World-cup fixture {i} '{GameController.WCMatchDetails[i]}' is not against team {GameController.opponentTeamIndex}");
        Advance();
    }

    private static void Advance() => GameController.WCLeagueMatchIndex++;

    private static void Prepare()
    {
        if (string.IsNullOrEmpty(GameController.WCSchedule)) GameController.WCSchedule = GameController.DefaultWCSchedule;
        GameController.WCMatchDetails = PremierLeagueRecords.SplitSchedule(GameController.WCSchedule);
        int teams = GameController.TeamList.Length;
        // A table of the wrong length, such as the empty one after clearing, is replaced whole,
        // because rows are matched to teams by index.
        if (GameController.WCPointsTable.Length != teams)
        {
            GameController.WCPointsTable = new string[teams];
            Array.Fill(GameController.WCPointsTable, PointsRow.Empty);
        }
    }

    private static void StoreGroupRecord(int played)
    {
        // The field order must match what LoadStored reads: stage, team, played count, winners,
        // results.
        GameController.WCLeagueData = string.Join("|", I(GameController.WCTournamentStage), I(GameController.myTeamIndex),
            I(played), GameController.WCTeamWonIndexStr, GameController.StoredWCTournamentResult);
        PlayerPrefs.SetString(RecordKey, GameController.WCLeagueData);
        StoreTableAndCursor();
    }

    private static void StoreTableAndCursor()
    {
        // Table and cursor belong together: a table saved ahead of its cursor would have fixtures
        // simulated and counted twice after a restart.
        PlayerPrefs.SetString(PointsTableKey, PointsTable.ToText(GameController.WCPointsTable, GameController.WCPointsTable.Length));
        PlayerPrefs.SetInt(CursorKey, GameController.WCLeagueMatchIndex);
    }

    private static void StorePlayOff(PlayOffRecord r)
    {
        // Text and stage are set together because the next result picks its path by stage and then
        // parses this text.
        GameController.WCLeagueData = r.ToString();
        GameController.WCTournamentStage = r.Stage;
        PlayerPrefs.SetString(PlayOffKey, GameController.WCLeagueData);
        GameController.CurrentMenu = "WCPlayOffs";
    }

    /// <summary>Each pairing reduced to its last two teams; a half-filled last pairing keeps its "-".</summary>
    private static string Rebuild(string bracket)
    {
        // For example "4-3-5" becomes "3-5" and a lone "7" becomes "7-", ready for its second
        // team. Empty parts are skipped, but the "|" after a full pairing stays, so WinnerList
        // opens a new pairing next.
        string[] parts = bracket.Split('|');
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < parts.Length; i++)
        {
            string p = parts[i];
            if (p.Length == 0) continue;
            if (p.Contains('-'))
            {
                string[] t = p.Split('-');
                sb.Append(t.Length >= 2 ? t[^2] + "-" + t[^1] : p);
                if (i != parts.Length - 1) sb.Append('|');
            }
            else sb.Append(p).Append('-');
        }
        return sb.ToString();
    }

    private static int FullOvers()
    {
        // The overs table is filled before the lookup, and the selected index is clamped to its
        // ends.
        if (GameController.Overs.Length < 10 || GameController.Overs[0] == 0) GameController.InitializeOvers();
        return GameController.Overs[Math.Clamp(GameController.oversSelectedIndex, 0, GameController.Overs.Length - 1)];
    }

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static bool Int(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
}
