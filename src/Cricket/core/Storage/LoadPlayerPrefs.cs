using System.Globalization;
using Cricket.Core.Tournaments;
using Engine;

namespace Cricket.Core;

/// <summary>
/// Loads the stored settings, the league's points-table rows and the premier-league progress into
/// <c>GameController</c>. A damaged stored text reads as the defaults, with a log line; a damaged league or
/// play-off record is also copied aside under its key with <see cref="DamagedSuffix"/>.
/// </summary>
public sealed class LoadPlayerPrefs : GenericSingleton<LoadPlayerPrefs>
{
    public const string PointsTableKey = "PremierLeaguePointsTable";
    public const string PremierLeagueKey = "PremierLeague";
    public const string PremierLeagueOversKey = "PremierLeagueOvers";
    public const string PremierLeagueMatchIndexKey = "PremierLeagueMatchIndex";
    public const string PremierLeaguePlayOffKey = "PremierLeaguePlayOff";
    public const string EmptyPointsRow = "0&0&0&0&0&0&0&0&0&0&0";
    /// <summary>Teams in the premier league: a stored team index must lie below this.</summary>
    public const int PremierLeagueTeamCount = 6;
    /// <summary>League matches of each team; the stored count of the user's matches played lies from 0 to this.</summary>
    public const int LeagueMatchesPerTeam = 10;
    /// <summary>Play-off stages: 1 first round, 2 qualifier 2, 3 final, 4 over.</summary>
    public const int LastPlayOffStage = 4;
    /// <summary>Highest play-off match index stored: two first-round pairings, then one past the last.</summary>
    public const int MaxPlayOffMatchIndex = 2;
    /// <summary>Suffix of the key a damaged progress record is copied to.</summary>
    public const string DamagedSuffix = ".damaged";

    public int PointsWin = 4;
    public int PointsDraw = 2;

    public void GetSettingsList() => LoadSettings();

    public string[] SetPointsTable(int teamCount, string[]? pointsTable) => PointsTableRows(teamCount);

    public void GetPremierLeagueTournamentList() => LoadPremierLeagueProgress();

    // The league's simulation and booking; the rules live in Cricket.Core.Tournaments.
    public bool GetPremierLeagueMatches(string[] matchDetail, int matchindex) =>
        PremierLeagueRecords.GetPremierLeagueMatches(matchDetail, matchindex, HostDraws.Instance);

    public void autoGenetrate(int Team1, int Team2, string[] pointsTable)
    {
        SimulatedFixture m = LeagueSimulation.Simulate(GameController.TeamList, Team1, Team2, HostDraws.Instance);
        SavePlayerDetails(m.TeamA, m.RunsA, m.OversA, m.TeamB, m.RunsB, m.OversB, pointsTable);
    }

    public void SavePlayerDetails(int teamARank, int teamAscore, float teamAballFaced, int teamBRank, int teamBscore,
        float teamBballFaced, string[] pointsTable)
    {
        PointsWin = PointsTable.PointsWin;
        PointsDraw = PointsTable.PointsDraw;
        PremierLeagueRecords.SavePlayerDetails(teamARank, teamAscore, teamAballFaced, teamBRank, teamBscore, teamBballFaced, pointsTable);
    }

    public int[] SortPointsTable(string[] pointsTable, int[]? sortedPointsTable) => PointsTable.Sort(pointsTable);

    public int[] SortWCPointsTable(string[] pointsTable, int[]? sortedPointsTable) => PointsTable.Sort(pointsTable);

    public bool GetWCMatch() => WorldCupProgression.GetWCMatch(HostDraws.Instance);

    /// <summary>Reads "Settings" into the four settings (four ones, stored, when absent or damaged) and applies them.</summary>
    public static void LoadSettings()
    {
        bool present = PlayerPrefs.HasKey(SavePlayerPrefs.SettingsKey);
        string text = present ? PlayerPrefs.GetString(SavePlayerPrefs.SettingsKey) : "";
        if (present && SettingsText.TryParse(text, out int music, out int ambient, out float menu, out float sfx))
        {
            GameController.bgMusicVal = music;
            GameController.ambientVal = ambient;
            GameController.menuBgVolume = menu;
            GameController.sfxVolume = sfx;
        }
        else
        {
            if (present) Log.Warn($"Stored settings '{text}' are damaged; using the defaults");
            GameController.bgMusicVal = 1;
            GameController.ambientVal = 1;
            GameController.menuBgVolume = 1f;
            GameController.sfxVolume = 1f;
            SavePlayerPrefs.SetSettingsList();
        }

        if (GameController.sndController is { } snd)
        {
            snd.bgMusicToggle();
            snd.ambientToggle();
        }
    }

    /// <summary>The league table rows: the stored ones in the premier league, else zero rows.</summary>
    public static string[] PointsTableRows(int teamCount)
    {
        teamCount = Math.Max(0, teamCount);
        var rows = new string[teamCount];
        Array.Fill(rows, EmptyPointsRow);
        if (GameController.PlayModeSelected != PlayMode.PremierLeague || !PlayerPrefs.HasKey(PointsTableKey)) return rows;

        string[] stored = PlayerPrefs.GetString(PointsTableKey).Split('|');
        if (stored.Length < teamCount)
            Log.Warn($"Stored points table has {stored.Length} rows for {teamCount} teams; the missing rows start at zero");
        for (int i = 0; i < Math.Min(teamCount, stored.Length); i++) rows[i] = stored[i];
        return rows;
    }

    /// <summary>Resets the league progress in memory, then loads the stored league or play-off record.</summary>
    public static void LoadPremierLeagueProgress()
    {
        TournamentTeams.Validate(GameController.TeamList);
        GameController.PremierLeagueData = "";
        GameController.PremierLeagueTournamentStage = 0;
        GameController.PremierLeagueMyCurrentMatchIndex = 0;
        GameController.PremierLeagueTeamWonIndexStr = "";
        GameController.StoredPremierLeagueSeriesResult = "";
        GameController.PremierLeagueMatchIndex = 0;

        bool hasLeague = PlayerPrefs.HasKey(PremierLeagueKey);
        if (hasLeague) ReadLeagueRecord(PlayerPrefs.GetString(PremierLeagueKey));

        if (PlayerPrefs.HasKey(PremierLeagueOversKey))
        {
            int overs = PlayerPrefs.GetInt(PremierLeagueOversKey, GameController.oversSelectedIndex);
            if (overs >= 0 && overs < 10) GameController.oversSelectedIndex = overs;
            else Log.Warn($"Stored league overs index {overs} is out of range; keeping {GameController.oversSelectedIndex}");
        }
        if (PlayerPrefs.HasKey(PremierLeagueMatchIndexKey))
            GameController.PremierLeagueMatchIndex = Math.Max(0, PlayerPrefs.GetInt(PremierLeagueMatchIndexKey, 0));

        if (!hasLeague && PlayerPrefs.HasKey(PremierLeaguePlayOffKey))
            ReadPlayOffRecord(PlayerPrefs.GetString(PremierLeaguePlayOffKey));
    }

    private static void ReadLeagueRecord(string record)
    {
        string[] p = record.Split('|');
        int stage = 0, myTeam = 0, myMatch = 0;
        string? problem = p.Length < 5 ? $"{p.Length} fields" : ThreeInts(p, out stage, out myTeam, out myMatch);
        if (problem is null && !IsTeamIndex(myTeam)) problem = $"team index {myTeam} is out of range";
        if (problem is null && (myMatch < 0 || myMatch > LeagueMatchesPerTeam)) problem = $"match count {myMatch} is out of range";
        if (problem is not null)
        {
            SetAside(PremierLeagueKey, record, problem, "starting the league afresh");
            return;
        }
        GameController.PremierLeagueData = record;
        GameController.PremierLeagueTournamentStage = stage;
        GameController.myTeamIndex = myTeam;
        GameController.PremierLeagueMyCurrentMatchIndex = myMatch;
        GameController.PremierLeagueTeamWonIndexStr = p[3];
        GameController.StoredPremierLeagueSeriesResult = p[4];
        Log.Info("Saved Premier League: " + record);
    }

    /// <summary>The play-off record's stage, user team and match index: the bracket screen indexes with all three.</summary>
    private static void ReadPlayOffRecord(string record)
    {
        string[] p = record.Split('&');
        int stage = 0, myTeam = 0, match = 0;
        string? problem = p.Length < 3 ? $"{p.Length} fields" : ThreeInts(p, out stage, out myTeam, out match);
        if (problem is null && (stage < 1 || stage > LastPlayOffStage)) problem = $"stage {stage} is out of range";
        if (problem is null && !IsTeamIndex(myTeam)) problem = $"team index {myTeam} is out of range";
        if (problem is null && (match < 0 || match > MaxPlayOffMatchIndex)) problem = $"match index {match} is out of range";
        if (problem is null && p.Length > 3) problem = CheckBrackets(p[3]);
        if (problem is not null)
        {
            SetAside(PremierLeaguePlayOffKey, record, problem, "ignoring it");
            return;
        }
        GameController.PremierLeagueData = record;
        GameController.PremierLeagueTournamentStage = stage;
        GameController.myTeamIndex = myTeam;
        GameController.PremierLeagueMatchIndex = match;
    }

    /// <summary>The brackets "R1#R2#F": pairings of team indices joined by "-"; a place not yet filled is empty.</summary>
    private static string? CheckBrackets(string brackets)
    {
        foreach (string place in brackets.Split('#', '|', '-'))
        {
            string t = place.Trim();
            if (t.Length == 0) continue;
            if (!TryInt(t, out int team) || !IsTeamIndex(team)) return $"bracket team '{Shorten(t)}' is not a team";
        }
        return null;
    }

    /// <summary>
    /// A damaged record is copied under its key with <see cref="DamagedSuffix"/>, so the fresh record the
    /// league writes next cannot destroy the only copy, and left where it is.
    /// </summary>
    private static void SetAside(string key, string record, string problem, string outcome)
    {
        string aside = key + DamagedSuffix;
        PlayerPrefs.SetString(aside, record);
        Log.Warn($"Stored {key} record '{Shorten(record)}' is damaged ({problem}); kept as '{aside}', {outcome}");
    }

    /// <summary>Reads the first three fields as whole numbers; the problem, or null when all three are.</summary>
    private static string? ThreeInts(string[] p, out int a, out int b, out int c)
    {
        b = c = 0;
        bool ok = TryInt(p[0], out a) && TryInt(p[1], out b) && TryInt(p[2], out c);
        return ok ? null : "a field is not a whole number";
    }

    private static bool IsTeamIndex(int index) => index >= 0 && index < PremierLeagueTeamCount;

    private static string Shorten(string text) => text.Length <= 80 ? text : text.Substring(0, 80) + "...";

    private static bool TryInt(string s, out int v) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
}
