using System.Globalization;
using Engine;

namespace Cricket.Core;

/// <summary>
/// Loads the stored settings, the league's points-table rows and the premier-league progress into
/// <c>GameController</c>. A damaged stored text reads as the defaults, with a log line.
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

    public int PointsWin = 4;
    public int PointsDraw = 2;

    public void GetSettingsList() => LoadSettings();

    public string[] SetPointsTable(int teamCount, string[]? pointsTable) => PointsTableRows(teamCount);

    public void GetPremierLeagueTournamentList() => LoadPremierLeagueProgress();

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
        if (p.Length < 5 || !TryInt(p[0], out int stage) || !TryInt(p[1], out int myTeam) || !TryInt(p[2], out int myMatch))
        {
            Log.Warn($"Stored premier league record '{record}' is damaged; starting the league afresh");
            return;
        }
        GameController.PremierLeagueData = record;
        GameController.PremierLeagueTournamentStage = stage;
        GameController.myTeamIndex = ValidTeamIndex(myTeam);
        GameController.PremierLeagueMyCurrentMatchIndex = myMatch;
        GameController.PremierLeagueTeamWonIndexStr = p[3];
        GameController.StoredPremierLeagueSeriesResult = p[4];
        Log.Info("Saved Premier League: " + record);
    }

    private static void ReadPlayOffRecord(string record)
    {
        string[] p = record.Split('&');
        if (p.Length < 3 || !TryInt(p[0], out int stage) || !TryInt(p[1], out int myTeam) || !TryInt(p[2], out int match))
        {
            Log.Warn($"Stored play-off record '{record}' is damaged; ignoring it");
            return;
        }
        GameController.PremierLeagueData = record;
        GameController.PremierLeagueTournamentStage = stage;
        GameController.myTeamIndex = ValidTeamIndex(myTeam);
        GameController.PremierLeagueMatchIndex = match;
    }

    private static int ValidTeamIndex(int index)
    {
        if (index >= 0 && index < PremierLeagueTeamCount) return index;
        Log.Warn($"Stored team index {index} is out of range; using team 0");
        return 0;
    }

    private static bool TryInt(string s, out int v) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
}
