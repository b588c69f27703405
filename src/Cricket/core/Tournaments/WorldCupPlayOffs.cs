using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The world cup's knockout rounds after its groups, in the "wcplayoff" record that the result step moves
/// on (<see cref="WorldCupProgression"/>): the quarter finals pair the first of each group with the fourth
/// of the other and the second with the third (A1-B4, B1-A4, A2-B3, B2-A3); the winners of neighbouring
/// pairings meet in the semi finals. Each time the cup's screen opens, the matches without the user before
/// his next one are decided as the premier league's play-offs decide them, and stored.
/// </summary>
public static class WorldCupPlayOffs
{
    /// <summary>The user has played his group matches and stands in the quarter finals, not yet seeded.</summary>
    public static bool AwaitingSeeding =>
        GameController.WCTournamentStage == 0 && GameController.WCMyCurrentMatchIndex >= WorldCupProgression.GroupMatches
        && PlayerPrefs.HasKey(WorldCupProgression.RecordKey) && !PlayerPrefs.HasKey(WorldCupProgression.PlayOffKey);

    /// <summary>The quarter-final bracket from the group tables; false when either group has fewer than four teams.</summary>
    public static bool SeedQuarterFinals()
    {
        GameController.WCSortedPointsTable = PointsTable.Sort(GameController.WCPointsTable);
        var a = new List<int>();
        var b = new List<int>();
        foreach (int t in GameController.WCSortedPointsTable)
        {
            string g = t < GameController.WCGroupDetails.Length ? GameController.WCGroupDetails[t] : "";
            if (g == "A" && a.Count < 4) a.Add(t);
            else if (g == "B" && b.Count < 4) b.Add(t);
        }
        if (a.Count < 4 || b.Count < 4)
        {
            Log.Error($"World-cup groups hold {a.Count} and {b.Count} qualified teams; no quarter finals");
            return false;
        }
        var r = new PlayOffRecord
        {
            Stage = 1,
            MyTeam = GameController.myTeamIndex,
            MatchIndex = 0,
            Round1 = string.Join("|", P(a[0], b[3]), P(b[0], a[3]), P(a[1], b[2]), P(b[1], a[2])),
        };
        Publish(r);
        return true;
    }

    /// <summary>Reads a stored "wcplayoff" record into memory; false when none is stored or it cannot be read.</summary>
    public static bool LoadStored()
    {
        if (!PlayerPrefs.HasKey(WorldCupProgression.PlayOffKey)) return false;
        string text = PlayerPrefs.GetString(WorldCupProgression.PlayOffKey);
        if (!PlayOffRecord.TryParse(text, out PlayOffRecord r) || r.Stage is < 1 or > 3
            || r.MyTeam < 0 || r.MyTeam >= GameController.TeamList.Length)
        {
            Log.Warn($"Stored world-cup play-off record '{text}' is damaged; the cup's knockout rounds are left");
            return false;
        }
        GameController.WCLeagueData = r.ToString();
        GameController.WCTournamentStage = r.Stage;
        GameController.myTeamIndex = r.MyTeam;
        return true;
    }

    /// <summary>
    /// Decides and stores every match without the user before his next one, and returns his opponent there
    /// (also put in <c>GameController.opponentTeamIndex</c>), or -1 when he has none.
    /// </summary>
    public static int CheckForTeam(IDrawSource draw)
    {
        TeamInfo[] teams = GameController.TeamList;
        // A quarter-final round decides at most three matches, a semi-final round one.
        for (int guard = 0; guard < 8; guard++)
        {
            if (!PlayOffRecord.TryParse(GameController.WCLeagueData, out PlayOffRecord r) || r.Stage is < 1 or > 3) return -1;
            string bracket = r.Stage == 1 ? r.Round1 : r.Stage == 2 ? r.Round2 : r.Final;
            var pairs = PlayOffRecord.Pairings(bracket);
            if (r.MatchIndex >= pairs.Length) return -1;
            var (x, y) = pairs[r.MatchIndex];
            if (x == r.MyTeam || y == r.MyTeam)
            {
                int opp = x == r.MyTeam ? y : x;
                if (opp >= 0) GameController.opponentTeamIndex = opp;
                return opp;
            }
            if (r.Stage == 3 || x < 0 || y < 0 || x >= teams.Length || y >= teams.Length)
            {
                Log.Warn($"World-cup pairing {x}-{y} at stage {r.Stage} has no place for the user; nothing decided");
                return -1;
            }
            int winner = PlayOffDraw.Winner(teams, x, y, r.Stage, draw);
            if (r.Stage == 1) WorldCupProgression.SetSemiFinalTeams(winner);
            else WorldCupProgression.SetFinalTeams(winner);
        }
        return -1;
    }

    private static void Publish(PlayOffRecord r)
    {
        GameController.WCLeagueData = r.ToString();
        GameController.WCTournamentStage = r.Stage;
        PlayerPrefs.SetString(WorldCupProgression.PlayOffKey, GameController.WCLeagueData);
    }

    private static string P(int a, int b) => a.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + b.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
