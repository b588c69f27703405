using System.Globalization;
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The premier league's stored records and its schedule cursor, kept in step with the <c>GameController</c>
/// copies: booking a result (table, "PremierLeague", cursor), catching up the computer fixtures before the
/// user's next one, and the move from the league to the play-offs. Runs on the main thread when a league
/// screen opens or a league match ends.
/// </summary>
public static class PremierLeagueRecords
{
    public const string PaidKey = "PremierLeaguePaid";
    public const int LeagueMatches = LoadPlayerPrefs.LeagueMatchesPerTeam;

    /// <summary>The "PremierLeague" text from the current statics: stage|team|matches done|winners|results.</summary>
    public static string LeagueText() => string.Join("|",
        GameController.PremierLeagueTournamentStage.ToString(CultureInfo.InvariantCulture),
        GameController.myTeamIndex.ToString(CultureInfo.InvariantCulture),
        GameController.PremierLeagueMyCurrentMatchIndex.ToString(CultureInfo.InvariantCulture),
        GameController.PremierLeagueTeamWonIndexStr,
        GameController.StoredPremierLeagueSeriesResult);

    /// <summary>Rebuilds <c>PremierLeagueData</c> from the statics and stores it as "PremierLeague".</summary>
    public static void StoreLeagueRecord()
    {
        GameController.PremierLeagueData = LeagueText();
        PlayerPrefs.SetString(LoadPlayerPrefs.PremierLeagueKey, GameController.PremierLeagueData);
    }

    /// <summary>The fixtures after the "0&amp;" prefix of a schedule text.</summary>
    public static string[] SplitSchedule(string? schedule)
    {
        string s = schedule ?? "";
        int amp = s.IndexOf('&');
        string list = amp >= 0 ? s.Substring(amp + 1) : s;
        return list.Length == 0 ? [] : list.Split('|');
    }

    /// <summary>Fills <c>PremierLeagueMatchDetails</c> from the schedule and the table rows when not yet loaded.</summary>
    public static void Prepare()
    {
        if (string.IsNullOrEmpty(GameController.PremierLeagueSchedule))
            GameController.PremierLeagueSchedule = GameController.DefaultPremierLeagueSchedule;
        GameController.PremierLeagueMatchDetails = SplitSchedule(GameController.PremierLeagueSchedule);
        int teams = GameController.TeamList?.Length ?? 0;
        if (GameController.PremierLeaguePointsTable.Length != teams)
            GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(teams);
    }

    /// <summary>Two team indices joined by "-", optionally after a group letter and "!".</summary>
    public static bool TryParseFixture(string? fixture, out int first, out int second)
    {
        first = second = -1;
        string f = fixture ?? "";
        int bang = f.IndexOf('!');
        if (bang >= 0) f = f.Substring(bang + 1);
        string[] p = f.Split('-');
        return p.Length == 2
            && int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out first)
            && int.TryParse(p[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out second);
    }

    /// <summary>
    /// Books one finished league match with <paramref name="teamA"/> first. In the premier league it also
    /// stores the table and "PremierLeague" and moves the schedule cursor on; elsewhere only the rows change.
    /// </summary>
    public static bool SavePlayerDetails(int teamA, int runsA, float oversA, int teamB, int runsB, float oversB, string[] table)
    {
        bool booked = PointsTable.Book(table, teamA, runsA, oversA, teamB, runsB, oversB);
        if (GameController.PlayModeSelected != PlayMode.PremierLeague) return booked;

        int teams = GameController.TeamList?.Length ?? table.Length;
        PlayerPrefs.SetString(LoadPlayerPrefs.PointsTableKey, PointsTable.ToText(table, teams));
        StoreLeagueRecord();
        AdvanceCursor();
        return booked;
    }

    /// <summary>
    /// Simulates and books the fixture at <paramref name="index"/> when the user's team is not in it (true);
    /// false for a fixture of the user's team. A fixture that names no two teams is stepped over, logged.
    /// </summary>
    public static bool GetPremierLeagueMatches(string[] matchDetail, int index, IDrawSource draw)
    {
        if (index < 0 || index >= matchDetail.Length) return false;
        TeamInfo[] teams = GameController.TeamList ?? [];
        if (!TryParseFixture(matchDetail[index], out int a, out int b) || a == b
            || a < 0 || b < 0 || a >= teams.Length || b >= teams.Length)
        {
            Log.Warn($"League fixture {index} '{matchDetail[index]}' does not name two teams; stepping over it");
            AdvanceCursor();
            return true;
        }
        if (a == GameController.myTeamIndex || b == GameController.myTeamIndex) return false;

        SimulatedFixture m = LeagueSimulation.Simulate(teams, a, b, draw);
        SavePlayerDetails(m.TeamA, m.RunsA, m.OversA, m.TeamB, m.RunsB, m.OversB, GameController.PremierLeaguePointsTable);
        return true;
    }

    /// <summary>
    /// Simulates every computer fixture from the cursor up to the user's next fixture or the end of the
    /// schedule, then stores "PremierLeague". Returns how many fixtures were booked.
    /// </summary>
    public static int CatchUp(IDrawSource draw)
    {
        Prepare();
        int booked = 0;
        string[] details = GameController.PremierLeagueMatchDetails;
        while (GameController.PremierLeagueMatchIndex < details.Length)
        {
            int before = GameController.PremierLeagueMatchIndex;
            if (!GetPremierLeagueMatches(details, before, draw)) break;
            if (GameController.PremierLeagueMatchIndex == before) break; // outside the league nothing moves the cursor
            booked++;
        }
        StoreLeagueRecord();
        return booked;
    }

    /// <summary>
    /// After the tenth league match: the first four of the table seed the play-offs ("PremierLeaguePlayOff"),
    /// and the league record, table and cursor are removed.
    /// </summary>
    public static void MoveToPlayOffs()
    {
        Prepare();
        GameController.PremierLeagueData = "";
        GameController.PremierLeagueTeamWonIndexStr = "";
        GameController.StoredPremierLeagueSeriesResult = "";
        GameController.PremierLeagueMyCurrentMatchIndex = 0;

        int[] sorted = PointsTable.Sort(GameController.PremierLeaguePointsTable);
        GameController.PremierLeagueSortedPointsTable = sorted;
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PointsTableKey);
        GameController.PremierLeagueTournamentStage = 1;
        GameController.PremierLeagueMatchIndex = 0;
        if (sorted.Length < 4)
        {
            Log.Error($"Play-offs need four teams; the table has {sorted.Length}");
            return;
        }
        var seeding = PlayOffRecord.Seed(GameController.myTeamIndex, sorted[0], sorted[1], sorted[2], sorted[3]);
        GameController.PremierLeagueData = seeding.ToString();
        PlayerPrefs.SetString(LoadPlayerPrefs.PremierLeaguePlayOffKey, GameController.PremierLeagueData);

        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeagueKey);
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeagueMatchIndexKey);

        GameController.PremierLeagueTournamentStage = seeding.Stage;
        GameController.myTeamIndex = seeding.MyTeam;
        GameController.PremierLeagueMyCurrentMatchIndex = seeding.MatchIndex;
    }

    /// <summary>Deletes every league record and clears the progress in memory.</summary>
    public static void Clear()
    {
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeagueKey);
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeaguePlayOffKey);
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PointsTableKey);
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeagueMatchIndexKey);
        GameController.CurrentMenu = "mainmenu";
        GameController.PremierLeagueData = "";
        GameController.StoredPremierLeagueSeriesResult = "";
        GameController.PremierLeagueTeamWonIndexStr = "";
        GameController.PremierLeagueMatchIndex = 0;
        GameController.PremierLeagueMyCurrentMatchIndex = 0;
    }

    private static void AdvanceCursor()
    {
        if (GameController.PlayModeSelected != PlayMode.PremierLeague) return;
        GameController.PremierLeagueMatchIndex++;
        PlayerPrefs.SetInt(LoadPlayerPrefs.PremierLeagueMatchIndexKey, GameController.PremierLeagueMatchIndex);
    }
}
