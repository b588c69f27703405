using Engine;

namespace Cricket.Core;

public partial class AutoSave
{
    /// <summary>
    /// Restores the current mode's record into the global state, the over fields and the two teams. True
    /// when it was restored; false when there is none, or when it cannot be resumed, in which case it is
    /// deleted with a log line and nothing is changed.
    /// </summary>
    public static bool LoadGame()
    {
        string key = GenerateFileName();
        if (GameController.PlayModeSelected == PlayMode.Arcade || key.Length == 0 || !PlayerPrefs.HasKey(key)) return false;
        return ParseSavedMatch(PlayerPrefs.GetString(key));
    }

    /// <summary>
    /// Checks the whole record first and restores it only when every value the resume uses is sound.
    /// Without the match's team list loaded the record cannot be checked; it is then kept for a later try.
    /// </summary>
    public static bool ParseSavedMatch(string? text)
    {
        if (GameController.PlayModeSelected == PlayMode.Arcade) return false;
        string key = GenerateFileName();
        string logged = text ?? "";
        Log.Info("Saved match: " + (logged.Length <= LoggedRecordLength ? logged : logged[..LoggedRecordLength] + "..."));
        if (GameController.TeamList.Length == 0)
        {
            Log.Error($"Unfinished match '{key}' not read: the team list is not loaded; the record is kept");
            return false;
        }
        string? problem = CheckRecord(text, out XmlNode? detail, againstTeams: true);
        if (problem is not null || detail is null)
        {
            Discard(key, problem ?? "no record");
            return false;
        }
        var apply = new RecordReader(apply: true);
        Restore(detail, apply, againstTeams: true);
        return true;
    }

    /// <summary>The reading of every section, shared by the check and the restore.</summary>
    private static void Restore(XmlNode detail, RecordReader r, bool againstTeams)
    {
        int mode = GameController.PlayModeSelected;
        TeamInfo[] list = againstTeams ? GameController.TeamList : [];
        bool teamsKnown = list.Length > 0;
        int teamMax = teamsKnown ? list.Length - 1 : int.MaxValue;

        XmlNode? c = r.Section(detail, "controller");
        r.Int(c, "currentPageIndex", v => GameController.currentPageIndex = v);
        int me = r.Int(c, "myTeamIndex", v => GameController.myTeamIndex = v, 0, teamMax);
        int opp = r.Int(c, "opponentTeamIndex", v => GameController.opponentTeamIndex = v, 0, teamMax);
        r.Require(r.Failed || me != opp, () => $"both sides are team {me}");
        r.Int(c, "oversSelectedIndex", v => GameController.oversSelectedIndex = v, 0, OversChoices - 1);
        r.Int(c, "MyTeamStateIndex", v => GameController.MyTeamStateIndex = v);
        r.Int(c, "OppTeamStateIndex", v => GameController.OppTeamStateIndex = v);
        r.Int(c, "meFirstBatting", v => GameController.meFirstBatting = v, 0, 1);
        int bat = r.Int(c, "BattingTeamIndex", v => GameController.BattingTeamIndex = v);
        int bowl = r.Int(c, "BowlingTeamIndex", v => GameController.BowlingTeamIndex = v);
        r.Require(r.Failed || (bat == me && bowl == opp) || (bat == opp && bowl == me),
            () => $"batting team {bat} and bowling team {bowl} are not the two sides {me} and {opp}");
        TeamInfo? myTeam = TeamAt(list, me, r), oppTeam = TeamAt(list, opp, r);
        TeamInfo? batting = bat == me ? myTeam : oppTeam, bowling = bat == me ? oppTeam : myTeam;
        int batMax = LastPlayer(batting), bowlMax = LastPlayer(bowling);
        r.Int(c, "StrikerIndex", v => GameController.StrikerIndex = v, 0, batMax);
        r.Int(c, "NonStrikerIndex", v => GameController.NonStrikerIndex = v, 0, batMax);
        r.Int(c, "CurrentBowlerIndex", v => GameController.CurrentBowlerIndex = v, 0, bowlMax);
        r.Int(c, "wickerKeeperIndex", v => GameController.wickerKeeperIndex = v, 0, bowlMax);
        r.Text(c, "difficultyMode", v => GameController.difficultyMode = v);
        r.Int(c, "ConfidenceVal", v => GameController.ConfidenceVal = v);
        r.Int(c, "fielderChangeIndex", v => GameController.fielderChangeIndex = v, 0, MaxFieldSet);
        r.Int(c, "computerFielderChangeIndex", v => GameController.computerFielderChangeIndex = v, 0, MaxFieldSet);
        r.Bool(c, "HattrickBall", v => GameController.HattrickBall = v);
        int innings = r.Int(c, "currentInnings", v => GameController.currentInnings = v, 0,
            mode == PlayMode.TestMatch ? TestInnings - 1 : 1);
        r.Int(c, "RunsInAOver", v => GameController.RunsInAOver = v);
        r.Int(c, "WideInAOver", v => GameController.WideInAOver = v);
        r.Int(c, "DotInAOver", v => GameController.DotInAOver = v);
        r.Bool(c, "NewOver", v => GameController.NewOver = v);
        r.Bool(c, "InBetweenOvers", v => GameController.InBetweenOvers = v);
        r.Int(c, "TournamentSixes", v => GameController.TournamentSixes = v);
        r.Int(c, "TournamentStage", v => GameController.TournamentStage = v);
        r.Text(c, "BowlerSide", v => GameController.BowlerSide = v);
        string overBalls = r.Text(c, "ballUpdate", v => ballUpdate = v);
        int overBallCount = OverBallCount(overBalls);
        r.Require(overBallCount <= 6, () => $"ballUpdate holds {overBallCount} balls, more than an over's six");
        r.Text(c, "ballListInfo", v => ballListInfo = v);
        r.Text(c, "ballExtras", v => ballextras = v);
        RecapNumbers(r, c, "simulatedBallAngle", v => simulatedBallAngle = v);
        RecapNumbers(r, c, "simulatedBallHorizontalSpeed", v => simulatedBallHorizontalSpeed = v);
        RecapNumbers(r, c, "simulatedBallProjectileHeight", v => simulatedBallProjectileHeight = v);
        RecapNumbers(r, c, "simulatedBallSpotLength", v => simulatedBallSpotLength = v);
        RecapNumbers(r, c, "simulatedBallSwingValue", v => simulatedBallSwingValue = v);
        RecapNumbers(r, c, "simulatedBallSpinValue", v => simulatedBallSpinValue = v);
        r.Text(c, "currentBowlerType", v => currentBowlerType = v);
        r.Text(c, "currentBowlerHand", v => currentBowlerHand = v);
        r.Text(c, "bowlerSide", v => bowlerSide = KeepLast(v));
        r.Text(c, "ballScoreData", v => ballScoreData = KeepLast(v));
        string recorded = r.Text(c, "noOfBallDataSetted", v => noOfBallDataSetted = v);
        r.Require(recorded.Length == 0 || IsCount(recorded, MaxRecapDeliveries),
            () => $"noOfBallDataSetted '{RecordReader.Short(recorded)}' is not a delivery count");
        // The writer writes all four or none; each one present or absent sets the flag, so the last decides.
        Partnership(r, c, "strikerScore", v => GameController.strikerPartnershipRuns = v);
        Partnership(r, c, "strikerBallPlayed", v => GameController.strikerPartnershipBall = v);
        Partnership(r, c, "runnerScore", v => GameController.NonstrikerPartnershipRuns = v);
        Partnership(r, c, "runnerBallPlayed", v => GameController.NonstrikerPartnershipBall = v);

        XmlNode? g = r.Section(detail, "gamemodel");
        r.Int(g, "currentBall", v => currentBall = v, -1, 5);
        r.Int(g, "runsScoredInOver", v => runsScoredInOver = v);
        r.Int(g, "WicketsInOver", v => WicketsInOver = v);
        r.Bool(g, "maxRunsReached", v => maxRunsReached = v);
        r.Bool(g, "maxWidesReached", v => maxWidesReached = v);
        r.Int(g, "currentPartnership", v => currentPartnership = v);
        r.Bool(g, "fourInOver", v => fourInOver = v);
        r.Bool(g, "sixInOver", v => sixInOver = v);
        r.Bool(g, "maxSixes", v => maxSixes = v);

        XmlNode? teams = r.Section(detail, "teams");
        ReadTeam(r, r.Section(teams, "myteam"), "myteam", myTeam, mode);
        ReadTeam(r, r.Section(teams, "oppteam"), "oppteam", oppTeam, mode);

        XmlNode? players = r.Section(detail, "players");
        ReadPlayers(r, r.Section(players, "myteam"), "myteam", myTeam, mode, userTeam: true);
        ReadPlayers(r, r.Section(players, "oppteam"), "oppteam", oppTeam, mode, userTeam: false);

        if (r.Section(detail, "Game", required: false) is { } game)
        {
            r.Bool(game, "FreeHit", v => GameController.isFreeHitBall = v);
            r.Int(game, "BIndex", v => GameController.noBallFacedBatsmanId = v, -1, batMax);
        }

        // The section of the mode, always written with it, is what its resume runs on.
        if (mode == PlayMode.SuperOver && GameController.SuperOverMode == "bat")
        {
            XmlNode? so = r.Section(detail, "SuperOverBatting");
            r.Int(so, "SOtotFour", v => GameController.totalFours = v);
            r.Int(so, "SOtotSix", v => GameController.totalSixes = v);
            r.Int(so, "SOtotContFour", v => GameController.continousBoundaries = v);
            r.Int(so, "SOtotContSix", v => GameController.continousSixes = v);
            r.Int(so, "SOLevID", v => GameController.LevelId = v, 0);
        }
        if (mode == PlayMode.SuperChase)
        {
            XmlNode? sc = r.Section(detail, "SuperChase");
            r.Int(sc, "SCTotalOvers", v => GameController.totalOvers = v, 1);
            r.Int(sc, "SCTarget", v => GameController.TargetToChase = v);
            r.Int(sc, "SCLevelID", v => GameController.CTLevelId = v, 0, OversChoices - 1);
            r.Int(sc, "SCSubLevelID", v => GameController.CTSubLevelCompleted = v);
        }
        if (mode == PlayMode.TestMatch) ReadTestMatch(r, r.Section(detail, "TestMatch"), innings, me, opp);
    }

    /// <summary>Longest part of a record written to the log; a real one is shorter.</summary>
    private const int LoggedRecordLength = 20_000;

    /// <summary>Entries of the overs-choice table; the stored overs indices point into it.</summary>
    public const int OversChoices = 10;

    /// <summary>Highest field-set number (the computer's sets run from 1 to 25; 0 before any is chosen).</summary>
    public const int MaxFieldSet = 25;

    private static TeamInfo? TeamAt(TeamInfo[] list, int index, RecordReader r) =>
        !r.Failed && index >= 0 && index < list.Length ? list[index] : null;

    private static int LastPlayer(TeamInfo? team) => team is null ? int.MaxValue : team.PlayerList.Length - 1;

    private static void Partnership(RecordReader r, XmlNode? c, string name, Action<int> set)
    {
        bool present = c?.FirstChild(name) is not null;
        r.OptionalInt(c, name, set);
        if (r.Apply && !r.Failed) GameController.canShowPartnerShip = present;
    }

    private static void ReadTeam(RecordReader r, XmlNode? t, string name, TeamInfo? team, int mode)
    {
        // Checked against a placeholder when the team is not known, so a check still reads every value.
        TeamInfo into = team ?? new TeamInfo();
        r.Int(t, "currentMatchScores", v => into.currentMatchScores = v);
        r.Int(t, "currentMatchBalls", v => into.currentMatchBalls = v, 0);
        r.Int(t, "currentMatchWickets", v => into.currentMatchWickets = v, 0);
        r.Int(t, "currentMatchExtras", v => into.currentMatchExtras = v);
        r.Int(t, "currentMatchLbs", v => into.currentMatchLbs = v);
        r.Int(t, "currentMatchByes", v => into.currentMatchbyes = v);
        r.Int(t, "currentMatchNoBall", v => into.currentMatchNoball = v);
        r.Int(t, "currentMatchWide", v => into.currentMatchWideBall = v);
        r.OptionalInt(t, name + "DRS", v => into.noofDRSLeft = v);
        if (mode != PlayMode.TestMatch) return;
        r.Int(t, "currentMatchWickets1", v => into.TMcurrentMatchWickets1 = v, 0);
        r.Int(t, "currentMatchWickets2", v => into.TMcurrentMatchWickets2 = v, 0);
        r.Int(t, "currentMatchScores1", v => into.TMcurrentMatchScores1 = v);
        r.Int(t, "currentMatchScores2", v => into.TMcurrentMatchScores2 = v);
        r.Int(t, "currentMatchBalls1", v => into.TMcurrentMatchBalls1 = v, 0);
        r.Int(t, "currentMatchBalls2", v => into.TMcurrentMatchBalls2 = v, 0);
        r.Bool(t, "isDeclared1", v => into.isDeclared1 = v);
        r.Bool(t, "isDeclared2", v => into.isDeclared2 = v);
    }

    private static void ReadPlayers(RecordReader r, XmlNode? section, string name, TeamInfo? team, int mode, bool userTeam)
    {
        if (section is null) return;
        List<XmlNode> rows = section.Children("player");
        if (team is not null)
            r.Require(rows.Count == team.PlayerList.Length,
                () => $"{name} has {rows.Count} players in the record and {team.PlayerList.Length} in the team list");
        for (int k = 0; k < rows.Count && !r.Failed; k++)
        {
            XmlNode e = rows[k];
            int index = k;
            PlayerInfo p = team is not null && k < team.PlayerList.Length && team.PlayerList[k] is { } known ? known : new PlayerInfo();
            TeamInfo side = team ?? new TeamInfo();
            BatsmenInfo b = p.BatsmanList;
            BowlerInfo w = p.BowlerList;
            r.TextAttr(e, "name", v => p.PlayerName = v);
            if (userTeam) r.TextAttr(e, "jersey", v => p.jerseyNo = v);
            r.TextAttr(e, "battingHand", v => b.BattingHand = v);
            r.TextAttr(e, "bowlingHand", v => w.BowlingHand = v);
            if (userTeam) r.TextAttr(e, "bowlingRank", v => w.bowlingRank = v);
            else r.TextAttr(e, "bowlingStyle", v => w.Style = v);
            Marker(r, e, "isKeeper", v => p.isKeeper = v, () => side.KeeperIndex = index);
            Marker(r, e, "isCaptain", v => p.isCaptain = v, () => side.CaptainIndex = index);
            r.FloatAttr(e, "ConfidenceVal", v => p.ConfidenceVal = v);
            r.FloatAttr(e, "LoftMeterFill", v => p.LoftMeterFillVal = v);
            r.BoolAttr(e, "reachedHalfCentury", v => p.reachedHalfCentury = v);
            r.BoolAttr(e, "reachedCentury", v => p.reachedCentury = v);
            r.TextAttr(e, "Status", v => b.Status = v);
            r.IntAttr(e, "RunsScored", v => b.RunsScored = v);
            r.IntAttr(e, "BallsPlayed", v => b.BallsPlayed = v);
            r.IntAttr(e, "Fours", v => b.Fours = v);
            r.IntAttr(e, "Sixes", v => b.Sixes = v);
            r.IntAttr(e, "FOW", v => b.FOW = v);
            r.IntAttr(e, "RunsGiven", v => w.RunsGiven = v);
            r.IntAttr(e, "BallsBowled", v => w.BallsBowled = v);
            r.IntAttr(e, "Maiden", v => w.Maiden = v);
            r.IntAttr(e, "Wicket", v => w.Wicket = v);
            r.IntAttr(e, "maxBallInMatch", v => w.maxBallInMatch = v);
            r.IntAttr(e, "WicketsInBallCount", v => w.WicketsInBallCount = v);
            if (mode == PlayMode.TestMatch) ReadTestPlayer(r, e, p);
        }
    }

    /// <summary>"1" marks the player and moves the team's index to him; another value changes nothing; absent clears the flag.</summary>
    private static void Marker(RecordReader r, XmlNode e, string name, Action<bool> flag, Action index)
    {
        string? v = e.Attribute(name);
        if (!r.Apply || r.Failed) return;
        if (v is null) flag(false);
        else if (v == "1") { flag(true); index(); }
    }

    private static void ReadTestPlayer(RecordReader r, XmlNode e, PlayerInfo p)
    {
        BatsmenInfo b = p.BatsmanList;
        BowlerInfo w = p.BowlerList;
        r.TextAttr(e, "Status1", v => b.TMStatus1 = v);
        r.TextAttr(e, "Status2", v => b.TMStatus2 = v);
        r.IntAttr(e, "RunsScored1", v => b.TMRunsScored1 = v);
        r.IntAttr(e, "RunsScored2", v => b.TMRunsScored2 = v);
        r.IntAttr(e, "BallsPlayed1", v => b.TMBallsPlayed1 = v);
        r.IntAttr(e, "BallsPlayed2", v => b.TMBallsPlayed2 = v);
        r.IntAttr(e, "Fours1", v => b.TMFours1 = v);
        r.IntAttr(e, "Fours2", v => b.TMFours2 = v);
        r.IntAttr(e, "Sixes1", v => b.TMSixes1 = v);
        r.IntAttr(e, "Sixes2", v => b.TMSixes2 = v);
        r.IntAttr(e, "FOW1", v => b.TMFOW1 = v);
        r.IntAttr(e, "FOW2", v => b.TMFOW2 = v);
        r.BoolAttr(e, "TMreachedHalfCentury1", v => p.TMreachedHalfCentury1 = v);
        r.BoolAttr(e, "TMreachedCentury1", v => p.TMreachedCentury1 = v);
        r.BoolAttr(e, "TMreachedHalfCentury2", v => p.TMreachedHalfCentury2 = v);
        r.BoolAttr(e, "TMreachedCentury2", v => p.TMreachedCentury2 = v);
        r.IntAttr(e, "RunsGiven1", v => w.TMRunsGiven1 = v);
        r.IntAttr(e, "BallsBowled1", v => w.TMBallsBowled1 = v);
        r.IntAttr(e, "Wicket1", v => w.TMWicket1 = v);
        r.IntAttr(e, "RunsGiven2", v => w.TMRunsGiven2 = v);
        r.IntAttr(e, "BallsBowled2", v => w.TMBallsBowled2 = v);
        r.IntAttr(e, "Wicket2", v => w.TMWicket2 = v);
        r.IntAttr(e, "Maiden1", v => w.TMMaiden1 = v);
        r.IntAttr(e, "Maiden2", v => w.TMMaiden2 = v);
    }

    private static void ReadTestMatch(RecordReader r, XmlNode? t, int innings, int me, int opp)
    {
        r.Int(t, "ballsBowledPerDay", v => GameController.ballsBowledPerDay = v);
        if (r.Apply) EnsureInningsRows();
        for (int l = 0; l <= innings && !r.Failed; l++)
        {
            int row = l;
            string n = RecordText.Number(l);
            int batting = r.Int(t, "TMBatting" + n, v => GameController.BattingTeam[row] = v);
            int bowling = r.Int(t, "TMBowling" + n, v => GameController.BowlingTeam[row] = v);
            r.Require(r.Failed || (batting == me && bowling == opp) || (batting == opp && bowling == me),
                () => $"innings {row} is batted by team {batting} against team {bowling}, not the two sides");
        }
        r.Int(t, "currentSession", v => GameController.currentSession = v);
        r.Int(t, "currentDay", v => GameController.currentDay = v);
        r.Int(t, "AIFirstInningsDeclareRuns", v => GameController.AIFirstInningsDeclareRuns = v);
        r.Int(t, "AIFirstInningsDeclareBalls", v => GameController.AIFirstInningsDeclareBalls = v);
        r.Int(t, "AiFirstInngsLeadDeclareRuns", v => GameController.AiFirstInngsLeadDeclareRuns = v);
        r.Int(t, "AiTargetDeclareRuns", v => GameController.AiTargetDeclareRuns = v);
        r.Int(t, "totalWickets", v => GameController.totalWickets = v, 1);
        r.Int(t, "TMTotalOvers", v => GameController.totalOvers = v, 1);
        r.Int(t, "followOnTarget", v => GameController.followOnTarget = v);
    }

    private static void EnsureInningsRows()
    {
        if (GameController.BattingTeam.Length < TestInnings)
        {
            int[] rows = GameController.BattingTeam;
            Array.Resize(ref rows, TestInnings);
            GameController.BattingTeam = rows;
        }
        if (GameController.BowlingTeam.Length < TestInnings)
        {
            int[] rows = GameController.BowlingTeam;
            Array.Resize(ref rows, TestInnings);
            GameController.BowlingTeam = rows;
        }
    }
}
