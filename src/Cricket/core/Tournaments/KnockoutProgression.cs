using System.Globalization;
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The knockout cup (mode 1) after one of the user's matches: 8 wins in the league round, 4 in the quarter
/// finals and 2 in the semi finals lead to the final; any loss ends the cup. A tie arrives as a win. The
/// cup's record "tour" holds stage, team, overs index, match index, a carried field and the three winner
/// lists, joined by "&amp;"; "tstatus" the title of the stage the next match is played in.
/// </summary>
public static class KnockoutProgression
{
    public const string RecordKey = "tour";
    public const string StatusKey = "tstatus";
    public const int LeagueRoundWins = 8, QuarterFinalWins = 4, SemiFinalWins = 2;

    /// <summary>The title of a stage's matches.</summary>
    public static string StatusFor(int stage) => stage switch
    {
        1 => "QUARTER FINAL",
        2 => "SEMI FINAL",
        3 => "FINAL",
        _ => "LEAGUE MATCH",
    };

    /// <summary>
    /// Books the result: a win (or tie) of the user moves the cup on and stores it; a loss ends it. The caller
    /// plays "Lost" for <see cref="TournamentProgress.Eliminated"/> and "Won" otherwise.
    /// </summary>
    public static TournamentProgress tournamentUpdate(int winnerTeam, bool isTie)
    {
        _ = isTie;
        if (winnerTeam != GameController.myTeamIndex)
        {
            knockOutTournamentCompleted();
            GameController.CurrentMenu = "MainMenu";
            return TournamentProgress.Eliminated;
        }
        if (GameController.TournamentStage == 3)
        {
            // The final won: the cup is over, so no stale record or title is left for the next cup.
            knockOutTournamentCompleted();
            return TournamentProgress.Finished;
        }

        GameController.CurrentMenu = "Fixtures";
        GameController.matchIndex++;
        switch (GameController.TournamentStage)
        {
            case 0:
                GameController.quaterFinalList = WinnerList.Append(GameController.quaterFinalList, winnerTeam, 4);
                if (GameController.matchIndex >= LeagueRoundWins) NextStage(1);
                break;
            case 1:
                GameController.semiFinalList = WinnerList.Append(GameController.semiFinalList, winnerTeam, 2);
                if (GameController.matchIndex >= QuarterFinalWins) NextStage(2);
                break;
            case 2:
                GameController.finalList = WinnerList.Append(GameController.finalList, winnerTeam, 2);
                if (GameController.matchIndex >= SemiFinalWins) NextStage(3);
                break;
        }
        GameController.tournamentStatus = StatusFor(GameController.TournamentStage);

        string carried = Field(GameController.tournamentStr.Split('&'), 4);
        GameController.tournamentStr = string.Join("&", I(GameController.TournamentStage), I(GameController.myTeamIndex),
            I(GameController.oversSelectedIndex), I(GameController.matchIndex), carried);
        SavePlayerPrefs.SetTournamentStage(string.Join("&", GameController.tournamentStr,
            GameController.quaterFinalList, GameController.semiFinalList, GameController.finalList));
        SavePlayerPrefs.SetTournamentStatus(GameController.tournamentStatus);
        return TournamentProgress.Continues;
    }

    /// <summary>
    /// Whether the result screen deletes "tour": after a loss or a final. A tie counts as a win in the cup,
    /// so it keeps the record the progression has just advanced.
    /// </summary>
    public static bool ResultDeletesRecord(int userRuns, int opponentRuns, int stage) =>
        userRuns < opponentRuns || stage == 3;

    public static void knockOutTournamentCompleted()
    {
        PlayerPrefs.DeleteKey(RecordKey);
        PlayerPrefs.DeleteKey(StatusKey);
        GameController.CurrentMenu = "MainMenu";
        GameController.tournamentStr = "";
        GameController.quaterFinalList = "";
        GameController.semiFinalList = "";
        GameController.finalList = "";
        GameController.TournamentStage = 0;
        GameController.matchIndex = 0;
        GameController.tournamentStatus = StatusFor(0);
    }

    /// <summary>
    /// Reads a stored cup back into memory (stage, team, overs index, match index, lists, title). A damaged
    /// record is logged and a fresh cup starts; the stored text is left as it is.
    /// </summary>
    public static bool LoadStored()
    {
        if (!PlayerPrefs.HasKey(RecordKey)) return false;
        string text = PlayerPrefs.GetString(RecordKey);
        string[] f = text.Split('&');
        if (f.Length != 8 || !Int(f[0], out int stage) || stage < 0 || stage > 3 || !Int(f[1], out int team)
            || team < 0 || team >= Math.Max(1, GameController.TeamList.Length) || !Int(f[2], out int overs)
            || overs < 0 || overs > 9 || !Int(f[3], out int index) || index < 0)
        {
            Log.Warn($"Stored cup record '{text}' is damaged; starting a new cup");
            return false;
        }
        GameController.TournamentStage = stage;
        GameController.myTeamIndex = team;
        GameController.oversSelectedIndex = overs;
        GameController.matchIndex = index;
        GameController.tournamentStr = string.Join("&", f.Take(5));
        GameController.quaterFinalList = f[5];
        GameController.semiFinalList = f[6];
        GameController.finalList = f[7];
        GameController.tournamentStatus = PlayerPrefs.HasKey(StatusKey) ? PlayerPrefs.GetString(StatusKey) : StatusFor(stage);
        return true;
    }

    private static void NextStage(int stage)
    {
        GameController.TournamentStage = stage;
        GameController.matchIndex = 0;
    }

    private static string Field(string[] f, int i) => f.Length > i ? f[i] : "";

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static bool Int(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
}
