/*
 * Routes the user's finished match by the stage held in GameController: stage 0 goes through
 * LeagueMatch, which books it in the points table, while stages 1 to 3 rewrite the play-off record
 * or end the tournament. The class keeps no state of its own; it works on GameController statics
 * and copies them to PlayerPrefs. PremierLeaguePlayOffs decides the computer matches on the same
 * record text, so both classes must fill the brackets in the same format. Qualifying does not seed
 * the brackets here; PremierLeagueRecords.MoveToPlayOffs does that and sets stage 1.
 */
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// Moves the premier league on after one of the user's matches: books a league match, ends the league stage
/// after the tenth (the remaining fixtures simulated, the table deciding qualification), and places the user
/// in the play-off brackets. A tie reaches here as a win of the user's team (<c>teamWonIndex</c>).
/// The user's and the opponent's runs, balls and wickets are read from <c>GameController.TeamList</c>.
/// </summary>
public static class PremierLeagueProgression
{
    public static TournamentProgress UpdateVTLIndiaTournamentData(string result, int teamWonIndex, IDrawSource draw)
    {
        TeamInfo[] teams = GameController.TeamList;
        int me = GameController.myTeamIndex, opp = GameController.opponentTeamIndex;
        if (me < 0 || me >= teams.Length || opp < 0 || opp >= teams.Length)
        {
            Log.Error($"League result for teams {me} and {opp} of {teams.Length}; nothing booked");
            return TournamentProgress.NoChange;
        }
        TeamInfo user = teams[me], rival = teams[opp];
        bool userWon = teamWonIndex == me;
        // Compares runs, not teamWonIndex, so a play-off match with level scores leaves the key
        // alone.
        if (user.currentMatchScores < rival.currentMatchScores && GameController.PremierLeagueTournamentStage != 0)
            PlayerPrefs.SetInt(PremierLeagueRecords.PaidKey, 0);

        switch (GameController.PremierLeagueTournamentStage)
        {
            case 0:
                return LeagueMatch(result, teamWonIndex, user, rival, draw);
            // Match 0 of stage 1 is qualifier 1, where losing does not eliminate: the winner goes
            // to the final and the loser to qualifier 2.
            case 1 when GameController.PremierLeagueMatchIndex == 0:
                if (userWon) SetVTLFinalTeams(me); else SetVTLQualifier2(me);
                return TournamentProgress.Continues;
            case 1:
                if (!userWon) return Out();
                SetVTLQualifier2(me);
                return TournamentProgress.Continues;
            case 2:
                if (!userWon) return Out();
                SetVTLFinalTeams(me);
                return TournamentProgress.Continues;
            // Win or lose, the final ends the tournament and the stored records are deleted.
            case 3:
                PremierLeagueRecords.Clear();
                return TournamentProgress.Finished;
            default:
                return TournamentProgress.NoChange;
        }
    }

    /// <summary>Decimal overs of a side for the net run rate: all out counts the full overs.</summary>
    public static float OversForRunRate(int wicketsLost, int balls, int fullOvers)
    {
        // A side bowled out for 90 in 15 of 20 overs is therefore rated over 20, giving 4.5 an
        // over rather than 6.
        if (wicketsLost >= 10) return fullOvers;
        // Balls become true fractions, so 117 balls give 19.5 overs, not 19.3. No balls counts as
        // one ball, which keeps the overs above zero.
        return balls > 0 ? balls / 6f : 1f / 6f;
    }

    private static TournamentProgress LeagueMatch(string result, int teamWonIndex, TeamInfo user, TeamInfo rival, IDrawSource draw)
    {
        PremierLeagueRecords.Prepare();
        // With all league matches already played, nothing is booked again; only qualification is
        // worked out.
        if (GameController.PremierLeagueMyCurrentMatchIndex >= PremierLeagueRecords.LeagueMatches)
            return GetQualifierTeams();

        int fullOvers = FullOvers();
        float userOvers = OversForRunRate(user.currentMatchWickets, user.currentMatchBalls, fullOvers);
        float rivalOvers = OversForRunRate(rival.currentMatchWickets, rival.currentMatchBalls, fullOvers);
        // Raised before SavePlayerDetails because that call may already store the league text,
        // which contains this count.
        GameController.PremierLeagueMyCurrentMatchIndex++;
        PremierLeagueRecords.SavePlayerDetails(GameController.myTeamIndex, user.currentMatchScores, userOvers,
            GameController.opponentTeamIndex, rival.currentMatchScores, rivalOvers, GameController.PremierLeaguePointsTable);

        GameController.PremierLeagueTeamWonIndexStr += teamWonIndex.ToString(System.Globalization.CultureInfo.InvariantCulture) + "$";
        GameController.StoredPremierLeagueSeriesResult += TournamentTeams.CleanText(result) + "&";
        // The store inside SavePlayerDetails ran before the winner and result were appended, so
        // the record is written again to include them.
        PremierLeagueRecords.StoreLeagueRecord();

        if (GameController.PremierLeagueMyCurrentMatchIndex == PremierLeagueRecords.LeagueMatches)
            return CompletePremierLeague(draw);
        return TournamentProgress.Continues;
    }

    /// <summary>After the user's tenth match: every remaining fixture is simulated, then the table decides.</summary>
    public static TournamentProgress CompletePremierLeague(IDrawSource draw)
    {
        string[] details = GameController.PremierLeagueMatchDetails;
        while (GameController.PremierLeagueMatchIndex < details.Length)
        {
            int before = GameController.PremierLeagueMatchIndex;
            // False means the fixture involves the user's team, which is never simulated, so the
            // loop stops there.
            if (!PremierLeagueRecords.GetPremierLeagueMatches(details, before, draw)) break;
            // The cursor moves only in premier league mode; without this check, any other mode
            // would book the same fixture forever.
            if (GameController.PremierLeagueMatchIndex == before) break;
        }
        return GetQualifierTeams();
    }

    public static TournamentProgress GetQualifierTeams()
    {
        GameController.PremierLeagueSortedPointsTable = PointsTable.Sort(GameController.PremierLeaguePointsTable);
        return SetQualifierTeams();
    }

    public static TournamentProgress SetQualifierTeams()
    {
        int[] sorted = GameController.PremierLeagueSortedPointsTable;
        // Searches just the first four places of the sorted table, or fewer if the table is
        // shorter. The sorted order must already be set, as GetQualifierTeams does.
        if (Array.IndexOf(sorted, GameController.myTeamIndex, 0, Math.Min(4, sorted.Length)) < 0)
        {
            ClearPremierLeagueTournamentInfo();
            GameController.CurrentMenu = "mainmenu";
            GameController.screenToDisplay = "landingPage";
            return TournamentProgress.MissedQualification;
        }
        PremierLeagueRecords.StoreLeagueRecord();
        GameController.CurrentMenu = "premierleague";
        return TournamentProgress.Continues;
    }

    /// <summary>Puts the user's team into the final's first open place.</summary>
    public static void SetVTLFinalTeams(int winnerTeam)
    {
        if (!ReadRecord(out PlayOffRecord r)) return;
        r.Final = PlayOffRecord.AddToPairing(r.Final.Split('|')[0], winnerTeam);
        // From stage 2 this completes the final, "3-" becoming "3-7", and moves to stage 3. From
        // qualifier 1 it opens the final with "7-" and moves on to the eliminator.
        if (r.Stage == 2) { r.Stage = 3; r.MatchIndex = 0; }
        else r.MatchIndex++;
        Store(r);
        GameController.CurrentMenu = "vtlindiaplayoff";
    }

    /// <summary>Puts the user's team into qualifier 2 (after losing qualifier 1 or winning the eliminator).</summary>
    public static void SetVTLQualifier2(int team)
    {
        if (!ReadRecord(out PlayOffRecord r)) return;
        r.Round2 = PlayOffRecord.AddToPairing(r.Round2.Split('|')[0], team);
        if (r.MatchIndex == 0)
        {
            var (a, b) = PlayOffRecord.Pairings(r.Round1)[0];
            // The user lost qualifier 1, so the other team won it. With Round1 "2-5|1-7" and team
            // 5, Round2 becomes "5-" and Final "2-".
            int winnerOfQualifier1 = a == team ? b : a;
            r.Final = winnerOfQualifier1.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-";
            r.MatchIndex = 1;
        }
        else if (r.MatchIndex == 1) { r.Stage = 2; r.MatchIndex = 0; }
        else { r.Final = ""; r.MatchIndex++; }
        Store(r);
        GameController.CurrentMenu = "premierleagueplayoff";
    }

    public static void ClearPremierLeagueTournamentInfo() => PremierLeagueRecords.Clear();

    private static TournamentProgress Out()
    {
        PremierLeagueRecords.Clear();
        return TournamentProgress.Eliminated;
    }

    private static bool ReadRecord(out PlayOffRecord r)
    {
        if (PlayOffRecord.TryParse(GameController.PremierLeagueData, out r)) return true;
        Log.Error($"Play-off record '{GameController.PremierLeagueData}' is unreadable; the result is not placed");
        return false;
    }

    private static void Store(PlayOffRecord r)
    {
        GameController.PremierLeagueData = r.ToString();
        // The next result is routed by these statics, not by the record text, so they must change
        // together with it.
        GameController.PremierLeagueTournamentStage = r.Stage;
        GameController.PremierLeagueMatchIndex = r.MatchIndex;
        PlayerPrefs.SetString(LoadPlayerPrefs.PremierLeaguePlayOffKey, GameController.PremierLeagueData);
    }

    private static int FullOvers()
    {
        if (GameController.Overs.Length < 10 || GameController.Overs[0] == 0) GameController.InitializeOvers();
        // An out-of-range selection falls back to the nearest valid entry.
        int i = Math.Clamp(GameController.oversSelectedIndex, 0, GameController.Overs.Length - 1);
        return GameController.Overs[i];
    }
}
