using Engine;

namespace Cricket.Core;

public partial class AutoSave
{
    /// <summary>
    /// Entries kept in each of the recap's per-delivery lists. They go into every record and only the
    /// recap empties them, so without a bound they would grow for as long as it does not play. An over's
    /// deliveries (six balls and the wides and no-balls among them) fit well within it.
    /// </summary>
    public const int MaxRecapDeliveries = 12;

    /// <summary>Innings rows of a test match (two innings a side).</summary>
    public const int TestInnings = 4;

    /// <summary>
    /// Writes the whole record of the current mode; the first record of a match also ends the entry-fee
    /// refund. Mode 6 keeps no record. A record that cannot be built (the match's teams are not in the team
    /// list) or stored is logged and the earlier record stays.
    /// </summary>
    public static void SaveInGameMatch()
    {
        saveCount++;
        if (GameController.PlayModeSelected == PlayMode.Arcade || GenerateFileName().Length == 0) return;
        string? text = BuildRecord();
        if (text is null) return;
        string refund = RefundKey();
        if (PlayerPrefs.HasKey(refund)) PlayerPrefs.DeleteKey(refund);
        WriteFile(text);
    }

    /// <summary>The record text of the current state, or null (logged) when the match's teams are missing.</summary>
    public static string? BuildRecord()
    {
        TeamInfo[] list = GameController.TeamList;
        int me = GameController.myTeamIndex, opp = GameController.opponentTeamIndex;
        if (me < 0 || me >= list.Length || opp < 0 || opp >= list.Length || list[me] is null || list[opp] is null)
        {
            Log.Error($"Unfinished match not written: teams {me} and {opp} are not both in the team list of {list.Length}");
            return null;
        }
        BoundRecapLists();
        int mode = GameController.PlayModeSelected;
        var w = new RecordText();
        w.Open("SavedDetail");
        WriteController(w);
        WriteOver(w);
        w.Open("teams");
        WriteTeam(w, "myteam", list[me], mode);
        WriteTeam(w, "oppteam", list[opp], mode);
        w.Close("teams");
        w.Open("players");
        WritePlayers(w, "myteam", list[me], mode, userTeam: true);
        WritePlayers(w, "oppteam", list[opp], mode, userTeam: false);
        w.Close("players");
        w.Open("Game").Bool("FreeHit", GameController.isFreeHitBall).Int("BIndex", GameController.noBallFacedBatsmanId).Close("Game");
        if (mode == PlayMode.SuperOver && GameController.SuperOverMode == "bat")
        {
            w.Open("SuperOverBatting").Int("SOtotFour", GameController.totalFours).Int("SOtotSix", GameController.totalSixes)
                .Int("SOtotContFour", GameController.continousBoundaries).Int("SOtotContSix", GameController.continousSixes)
                .Int("SOLevID", GameController.LevelId).Close("SuperOverBatting");
        }
        if (mode == PlayMode.SuperChase)
        {
            w.Open("SuperChase").Int("SCTotalOvers", GameController.totalOvers).Int("SCTarget", GameController.TargetToChase)
                .Int("SCLevelID", GameController.CTLevelId).Int("SCSubLevelID", GameController.CTSubLevelCompleted).Close("SuperChase");
        }
        if (mode == PlayMode.TestMatch) WriteTestMatch(w);
        w.Close("SavedDetail");
        return w.ToString();
    }

    private static void WriteController(RecordText w)
    {
        w.Open("controller")
            .Int("currentPageIndex", GameController.currentPageIndex)
            .Int("myTeamIndex", GameController.myTeamIndex)
            .Int("opponentTeamIndex", GameController.opponentTeamIndex)
            .Int("oversSelectedIndex", GameController.oversSelectedIndex)
            .Int("MyTeamStateIndex", GameController.MyTeamStateIndex)
            .Int("OppTeamStateIndex", GameController.OppTeamStateIndex)
            .Int("meFirstBatting", GameController.meFirstBatting)
            .Int("BattingTeamIndex", GameController.BattingTeamIndex)
            .Int("BowlingTeamIndex", GameController.BowlingTeamIndex)
            .Int("StrikerIndex", GameController.StrikerIndex)
            .Int("NonStrikerIndex", GameController.NonStrikerIndex)
            .Int("CurrentBowlerIndex", GameController.CurrentBowlerIndex)
            .Int("wickerKeeperIndex", GameController.wickerKeeperIndex)
            .Text("difficultyMode", GameController.difficultyMode)
            .Int("ConfidenceVal", GameController.ConfidenceVal)
            .Int("fielderChangeIndex", GameController.fielderChangeIndex)
            .Int("computerFielderChangeIndex", GameController.computerFielderChangeIndex)
            .Bool("HattrickBall", GameController.HattrickBall)
            .Int("currentInnings", GameController.currentInnings)
            .Int("RunsInAOver", GameController.RunsInAOver)
            .Int("WideInAOver", GameController.WideInAOver)
            .Int("DotInAOver", GameController.DotInAOver)
            .Bool("NewOver", GameController.NewOver)
            .Bool("InBetweenOvers", GameController.InBetweenOvers)
            .Int("TournamentSixes", GameController.TournamentSixes)
            .Int("TournamentStage", GameController.TournamentStage)
            .Text("BowlerSide", GameController.BowlerSide)
            .Text("ballUpdate", ballUpdate)
            .Text("ballListInfo", ballListInfo)
            .Text("ballExtras", ballextras)
            .Text("simulatedBallAngle", simulatedBallAngle)
            .Text("simulatedBallHorizontalSpeed", simulatedBallHorizontalSpeed)
            .Text("simulatedBallProjectileHeight", simulatedBallProjectileHeight)
            .Text("simulatedBallSpotLength", simulatedBallSpotLength)
            .Text("simulatedBallSwingValue", simulatedBallSwingValue)
            .Text("simulatedBallSpinValue", simulatedBallSpinValue)
            .Text("currentBowlerType", currentBowlerType)
            .Text("currentBowlerHand", currentBowlerHand)
            .Text("bowlerSide", bowlerSide)
            .Text("ballScoreData", ballScoreData)
            .Text("noOfBallDataSetted", noOfBallDataSetted);
        if (GameController.canShowPartnerShip)
        {
            w.Int("strikerScore", GameController.strikerPartnershipRuns)
                .Int("strikerBallPlayed", GameController.strikerPartnershipBall)
                .Int("runnerScore", GameController.NonstrikerPartnershipRuns)
                .Int("runnerBallPlayed", GameController.NonstrikerPartnershipBall);
        }
        w.Close("controller");
    }

    private static void WriteOver(RecordText w) =>
        w.Open("gamemodel").Int("currentBall", currentBall).Int("runsScoredInOver", runsScoredInOver)
            .Int("WicketsInOver", WicketsInOver).Bool("maxRunsReached", maxRunsReached).Bool("maxWidesReached", maxWidesReached)
            .Int("currentPartnership", currentPartnership).Bool("fourInOver", fourInOver).Bool("sixInOver", sixInOver)
            .Bool("maxSixes", maxSixes).Close("gamemodel");

    private static void WriteTeam(RecordText w, string name, TeamInfo t, int mode)
    {
        w.Open(name).Int("currentMatchScores", t.currentMatchScores).Int("currentMatchBalls", t.currentMatchBalls)
            .Int("currentMatchWickets", t.currentMatchWickets).Int("currentMatchExtras", t.currentMatchExtras)
            .Int("currentMatchLbs", t.currentMatchLbs).Int("currentMatchByes", t.currentMatchbyes)
            .Int("currentMatchNoBall", t.currentMatchNoball).Int("currentMatchWide", t.currentMatchWideBall)
            .Int(name + "DRS", t.noofDRSLeft);
        if (mode == PlayMode.TestMatch)
        {
            w.Int("currentMatchWickets1", t.TMcurrentMatchWickets1).Int("currentMatchWickets2", t.TMcurrentMatchWickets2)
                .Int("currentMatchScores1", t.TMcurrentMatchScores1).Int("currentMatchScores2", t.TMcurrentMatchScores2)
                .Int("currentMatchBalls1", t.TMcurrentMatchBalls1).Int("currentMatchBalls2", t.TMcurrentMatchBalls2)
                .Bool("isDeclared1", t.isDeclared1).Bool("isDeclared2", t.isDeclared2);
        }
        w.Close(name);
    }

    private static void WritePlayers(RecordText w, string name, TeamInfo t, int mode, bool userTeam)
    {
        w.Open(name);
        for (int k = 0; k < t.PlayerList.Length; k++)
        {
            PlayerInfo p = t.PlayerList[k] ?? new PlayerInfo();
            BatsmenInfo b = p.BatsmanList;
            BowlerInfo bw = p.BowlerList;
            w.StartEmpty("player").Attr("name", p.PlayerName).Attr("jersey", p.jerseyNo).Attr("battingHand", b.BattingHand)
                .Attr("bowlingHand", bw.BowlingHand).Attr("bowlingStyle", bw.Style);
            if (userTeam) w.Attr("bowlingRank", bw.bowlingRank);
            if (k == t.KeeperIndex) w.Attr("isKeeper", "1");
            if (k == t.CaptainIndex) w.Attr("isCaptain", "1");
            w.Attr("ConfidenceVal", p.ConfidenceVal).Attr("LoftMeterFill", p.LoftMeterFillVal)
                .Attr("reachedHalfCentury", p.reachedHalfCentury).Attr("reachedCentury", p.reachedCentury)
                .Attr("Status", b.Status).Attr("RunsScored", b.RunsScored).Attr("BallsPlayed", b.BallsPlayed)
                .Attr("Fours", b.Fours).Attr("Sixes", b.Sixes).Attr("FOW", b.FOW)
                .Attr("RunsGiven", bw.RunsGiven).Attr("BallsBowled", bw.BallsBowled).Attr("Maiden", bw.Maiden)
                .Attr("Wicket", bw.Wicket).Attr("maxBallInMatch", bw.maxBallInMatch).Attr("WicketsInBallCount", bw.WicketsInBallCount);
            if (mode == PlayMode.TestMatch)
            {
                w.Attr("Status1", b.TMStatus1).Attr("Status2", b.TMStatus2)
                    .Attr("RunsScored1", b.TMRunsScored1).Attr("RunsScored2", b.TMRunsScored2)
                    .Attr("BallsPlayed1", b.TMBallsPlayed1).Attr("BallsPlayed2", b.TMBallsPlayed2)
                    .Attr("Fours1", b.TMFours1).Attr("Fours2", b.TMFours2).Attr("Sixes1", b.TMSixes1).Attr("Sixes2", b.TMSixes2)
                    .Attr("FOW1", b.TMFOW1).Attr("FOW2", b.TMFOW2)
                    .Attr("TMreachedHalfCentury1", p.TMreachedHalfCentury1).Attr("TMreachedCentury1", p.TMreachedCentury1)
                    .Attr("TMreachedHalfCentury2", p.TMreachedHalfCentury2).Attr("TMreachedCentury2", p.TMreachedCentury2)
                    .Attr("RunsGiven1", bw.TMRunsGiven1).Attr("BallsBowled1", bw.TMBallsBowled1).Attr("Wicket1", bw.TMWicket1)
                    .Attr("RunsGiven2", bw.TMRunsGiven2).Attr("BallsBowled2", bw.TMBallsBowled2).Attr("Wicket2", bw.TMWicket2)
                    .Attr("Maiden1", bw.TMMaiden1).Attr("Maiden2", bw.TMMaiden2);
            }
            w.EndEmpty();
        }
        w.Close(name);
    }

    private static void WriteTestMatch(RecordText w)
    {
        w.Open("TestMatch").Int("ballsBowledPerDay", GameController.ballsBowledPerDay);
        int[] batting = GameController.BattingTeam, bowling = GameController.BowlingTeam;
        int last = GameController.currentInnings;
        int rows = Math.Min(TestInnings, Math.Min(batting.Length, bowling.Length));
        if (last >= rows)
        {
            // Past the last innings row there is nothing to write: the rows that exist are kept.
            Log.Warn($"Test match innings {last} is past the {rows} innings rows; the record keeps rows 0 to {rows - 1}");
            last = rows - 1;
        }
        for (int l = 0; l <= last; l++)
        {
            string n = RecordText.Number(l);
            w.Int("TMBatting" + n, batting[l]).Int("TMBowling" + n, bowling[l]);
        }
        w.Int("currentSession", GameController.currentSession).Int("currentDay", GameController.currentDay)
            .Int("AIFirstInningsDeclareRuns", GameController.AIFirstInningsDeclareRuns)
            .Int("AIFirstInningsDeclareBalls", GameController.AIFirstInningsDeclareBalls)
            .Int("AiFirstInngsLeadDeclareRuns", GameController.AiFirstInngsLeadDeclareRuns)
            .Int("AiTargetDeclareRuns", GameController.AiTargetDeclareRuns)
            .Int("totalWickets", GameController.totalWickets).Int("TMTotalOvers", GameController.totalOvers)
            .Int("followOnTarget", GameController.followOnTarget).Close("TestMatch");
    }

    /// <summary>Keeps the newest <see cref="MaxRecapDeliveries"/> entries of each recap list.</summary>
    private static void BoundRecapLists()
    {
        simulatedBallAngle = KeepLast(simulatedBallAngle);
        simulatedBallHorizontalSpeed = KeepLast(simulatedBallHorizontalSpeed);
        simulatedBallProjectileHeight = KeepLast(simulatedBallProjectileHeight);
        simulatedBallSpotLength = KeepLast(simulatedBallSpotLength);
        simulatedBallSwingValue = KeepLast(simulatedBallSwingValue);
        simulatedBallSpinValue = KeepLast(simulatedBallSpinValue);
        bowlerSide = KeepLast(bowlerSide);
        ballScoreData = KeepLast(ballScoreData);
    }

    /// <summary>The last <see cref="MaxRecapDeliveries"/> entries of a "|"-terminated list.</summary>
    private static string KeepLast(string? list)
    {
        if (string.IsNullOrEmpty(list)) return "";
        int seen = 0;
        // Count separators from the end; the list's own last character is its final separator.
        for (int i = list.Length - 2; i >= 0; i--)
        {
            if (list[i] != '|') continue;
            if (++seen == MaxRecapDeliveries) return list.Substring(i + 1);
        }
        return list;
    }
}
