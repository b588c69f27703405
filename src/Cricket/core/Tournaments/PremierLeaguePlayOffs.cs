using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The play-offs as the bracket screen runs them when it opens: every match without the user is decided by
/// <see cref="PlayOffDraw"/> and written into the record (stored after each), until the user's next match,
/// whose opponent goes to <c>GameController.opponentTeamIndex</c>. The user's own results are written by
/// <see cref="PremierLeagueProgression"/>.
/// </summary>
public static class PremierLeaguePlayOffs
{
    public const int Over = 4;

    /// <summary>
    /// Reads <c>PremierLeagueData</c>, decides the computer matches before the user's next one and returns the
    /// user's opponent, or -1 when the user has no match to play (a final without him, the play-offs over, or
    /// an unreadable record).
    /// </summary>
    public static int CheckForTeam(IDrawSource draw)
    {
        if (!PlayOffRecord.TryParse(GameController.PremierLeagueData, out PlayOffRecord r))
        {
            Log.Warn($"Play-off record '{GameController.PremierLeagueData}' is unreadable; no play-off match to play");
            return -1;
        }
        TeamInfo[] teams = GameController.TeamList;
        Publish(r);
        // Each pass decides one match or stops; a bracket has at most four matches.
        for (int guard = 0; guard < 8; guard++)
        {
            if (r.Stage == 1 || r.Stage == 2)
            {
                var pairs = PlayOffRecord.Pairings(r.Stage == 1 ? r.Round1 : r.Round2);
                if (r.MatchIndex >= pairs.Length)
                {
                    r.Stage++;
                    Publish(r);
                    continue;
                }
                var (a, b) = pairs[r.MatchIndex];
                if (a == r.MyTeam || b == r.MyTeam) return Opponent(r, a, b);
                if (!IsTeam(a, teams) || !IsTeam(b, teams))
                {
                    Log.Warn($"Play-off pairing {a}-{b} at stage {r.Stage} is not complete; nothing decided");
                    return -1;
                }
                SaveData(r, a, b, PlayOffDraw.Winner(teams, a, b, r.Stage, draw));
                continue;
            }
            if (r.Stage == 3)
            {
                var finals = PlayOffRecord.Pairings(r.Final);
                if (r.MatchIndex >= finals.Length)
                {
                    r.Stage = Over;
                    Publish(r);
                    return -1;
                }
                var (a, b) = finals[r.MatchIndex];
                return a == r.MyTeam || b == r.MyTeam ? Opponent(r, a, b) : -1;
            }
            return -1;
        }
        return -1;
    }

    /// <summary>Writes a computer match's winner and loser into the brackets, advances and stores the record.</summary>
    public static void SaveData(PlayOffRecord r, int team1, int team2, int winner)
    {
        int loser = winner == team1 ? team2 : team1;
        if (r.Stage == 1 && r.MatchIndex == 0)
        {
            r.Final += S(winner) + "-";
            r.Round2 += S(loser) + "-";
        }
        else if (r.Stage == 1)
        {
            if (r.Round2.Length > 0) r.Round2 = PlayOffRecord.AddToPairing(r.Round2, winner);
            else r.Round2 = S(winner) + "-" + S(LoserOfQualifier1(r));
        }
        else if (r.Stage == 2)
        {
            string[] parts = r.Final.Split('|');
            r.Final = parts[^1].Contains('-') ? r.Final + S(winner) : r.Final + S(winner) + "-";
        }

        r.MatchIndex++;
        if (r.Stage == 1 && r.MatchIndex >= PlayOffRecord.Pairings(r.Round1).Length) { r.Stage = 2; r.MatchIndex = 0; }
        else if (r.Stage == 2 && r.MatchIndex >= PlayOffRecord.Pairings(r.Round2).Length) { r.Stage = 3; r.MatchIndex = 0; }
        Publish(r);
        PlayerPrefs.SetString(LoadPlayerPrefs.PremierLeaguePlayOffKey, GameController.PremierLeagueData);
    }

    /// <summary>The team of qualifier 1 that did not take the first place of the final.</summary>
    private static int LoserOfQualifier1(PlayOffRecord r)
    {
        var (a, b) = PlayOffRecord.Pairings(r.Round1)[0];
        int winner = PlayOffRecord.Pairings(r.Final)[0].First;
        return a == winner ? b : a;
    }

    private static int Opponent(PlayOffRecord r, int a, int b)
    {
        int opp = a == r.MyTeam ? b : a;
        if (opp >= 0) GameController.opponentTeamIndex = opp;
        return opp;
    }

    private static void Publish(PlayOffRecord r)
    {
        GameController.PremierLeagueData = r.ToString();
        GameController.PremierLeagueTournamentStage = r.Stage;
        GameController.myTeamIndex = r.MyTeam;
        GameController.PremierLeagueMatchIndex = r.MatchIndex;
    }

    private static string S(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static bool IsTeam(int t, TeamInfo[] teams) => t >= 0 && t < teams.Length;
}
