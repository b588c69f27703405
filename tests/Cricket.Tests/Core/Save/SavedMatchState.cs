using System.Globalization;
using Cricket.Core;
using Cricket.Tests.Scenarios;

namespace Cricket.Tests.Core.Save;

/// <summary>
/// A match in progress for the record tests: three teams (the user's side is the last, so no index is a
/// default), every field the record carries set to a value of its own, and the state the resume uses
/// captured as "name=value" lines to compare.
/// </summary>
public static class SavedMatchState
{
    public const int Me = 2, Opp = 0;

    /// <summary>Fresh teams and defaults, as a new run has them before the record is read.</summary>
    public static void FreshRun(int mode, string superOverMode = "bat")
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        GameController.PlayModeSelected = mode;
        GameController.SuperOverMode = superOverMode;
        GameController.TeamList = new[]
        {
            TeamData.Make("Southern Stars", "SST", 'B'), TeamData.Make("Eastern Tide", "ETD", 'C'), TeamData.Make("Northern Lights", "NLT", 'A'),
        };
        foreach (TeamInfo t in GameController.TeamList)
            for (int i = 0; i < t.PlayerList.Length; i++) t.PlayerList[i].jerseyNo = (i + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A match part-way through, every carried value set.</summary>
    public static void MidMatch(int mode, string superOverMode = "bat")
    {
        FreshRun(mode, superOverMode);
        var rnd = new System.Random(mode * 10 + superOverMode.Length);
        bool test = mode == PlayMode.TestMatch;
        GameController.currentPageIndex = 3;
        GameController.myTeamIndex = Me;
        GameController.opponentTeamIndex = Opp;
        GameController.oversSelectedIndex = 2;
        GameController.MyTeamStateIndex = 4;
        GameController.OppTeamStateIndex = 5;
        GameController.meFirstBatting = 0;
        GameController.currentInnings = test ? 2 : 1;
        GameController.BattingTeamIndex = Me;
        GameController.BowlingTeamIndex = Opp;
        GameController.StrikerIndex = 3;
        GameController.NonStrikerIndex = 6;
        GameController.CurrentBowlerIndex = 8;
        GameController.wickerKeeperIndex = 5;
        GameController.difficultyMode = "hard";
        GameController.ConfidenceVal = 7;
        GameController.fielderChangeIndex = 4;
        GameController.computerFielderChangeIndex = 9;
        GameController.HattrickBall = true;
        GameController.RunsInAOver = 37;
        GameController.WideInAOver = 2;
        GameController.DotInAOver = 11;
        GameController.NewOver = false;
        GameController.InBetweenOvers = true;
        GameController.TournamentSixes = 3;
        GameController.TournamentStage = 1;
        GameController.BowlerSide = "over";
        GameController.canShowPartnerShip = true;
        GameController.strikerPartnershipRuns = 12;
        GameController.strikerPartnershipBall = 9;
        GameController.NonstrikerPartnershipRuns = 30;
        GameController.NonstrikerPartnershipBall = 25;
        GameController.isFreeHitBall = true;
        GameController.noBallFacedBatsmanId = 3;

        AutoSave.currentBall = 3;
        AutoSave.runsScoredInOver = 9;
        AutoSave.WicketsInOver = 1;
        AutoSave.maxRunsReached = true;
        AutoSave.fourInOver = true;
        AutoSave.currentPartnership = 42;
        AutoSave.ballUpdate = "1|W|4|12|";
        AutoSave.ballListInfo = "1|W|4|1wd|12|";
        AutoSave.simulatedBallAngle = "12.5|-3.25|1E-05|";
        AutoSave.simulatedBallHorizontalSpeed = "31.125|29.9|30|";
        AutoSave.simulatedBallProjectileHeight = "0.5|0.75|1|";
        AutoSave.simulatedBallSpotLength = "4.2|5.1|6|";
        AutoSave.simulatedBallSwingValue = "0.1|-0.2|0|";
        AutoSave.simulatedBallSpinValue = "0|0|0.333333|";
        AutoSave.currentBowlerType = "1";
        AutoSave.currentBowlerHand = "L";
        AutoSave.bowlerSide = "over|around|over|";
        AutoSave.ballScoreData = "1|W|4|";
        AutoSave.noOfBallDataSetted = "3";

        foreach (int t in new[] { Me, Opp })
        {
            TeamInfo team = GameController.TeamList[t];
            team.currentMatchScores = rnd.Next(0, 300);
            team.currentMatchBalls = rnd.Next(0, 120);
            team.currentMatchWickets = rnd.Next(0, 10);
            team.currentMatchExtras = rnd.Next(0, 20);
            team.currentMatchLbs = rnd.Next(0, 5);
            team.currentMatchbyes = rnd.Next(0, 5);
            team.currentMatchNoball = rnd.Next(0, 5);
            team.currentMatchWideBall = rnd.Next(0, 5);
            team.noofDRSLeft = rnd.Next(0, 3);
            team.CaptainIndex = t == Me ? 2 : 7;
            if (test)
            {
                team.TMcurrentMatchWickets1 = rnd.Next(0, 10);
                team.TMcurrentMatchWickets2 = rnd.Next(0, 10);
                team.TMcurrentMatchScores1 = rnd.Next(0, 500);
                team.TMcurrentMatchScores2 = rnd.Next(0, 500);
                team.TMcurrentMatchBalls1 = rnd.Next(0, 900);
                team.TMcurrentMatchBalls2 = rnd.Next(0, 900);
                team.isDeclared1 = t == Opp;
            }
            for (int i = 0; i < team.PlayerList.Length; i++)
            {
                PlayerInfo p = team.PlayerList[i];
                BatsmenInfo b = p.BatsmanList;
                BowlerInfo w = p.BowlerList;
                // Quotes, ampersands and angle brackets must come back as they were.
                if (i == 1) p.PlayerName = "Ren \"Ace\" O'Neil & <Sons>";
                p.isKeeper = i == team.KeeperIndex;
                p.isCaptain = i == team.CaptainIndex;
                p.ConfidenceVal = (float)(rnd.NextDouble() * 10);
                p.LoftMeterFillVal = (float)rnd.NextDouble();
                p.reachedHalfCentury = i == 3;
                p.reachedCentury = i == 6;
                b.Status = i < 3 ? "ct off b P B9" : i < 7 ? "not out" : "";
                b.RunsScored = rnd.Next(0, 120);
                b.BallsPlayed = rnd.Next(0, 90);
                b.Fours = rnd.Next(0, 10);
                b.Sixes = rnd.Next(0, 6);
                b.FOW = rnd.Next(0, 200);
                w.RunsGiven = rnd.Next(0, 60);
                w.BallsBowled = rnd.Next(0, 24);
                w.Maiden = rnd.Next(0, 2);
                w.Wicket = rnd.Next(0, 4);
                w.maxBallInMatch = 24;
                w.WicketsInBallCount = rnd.Next(0, 3);
                if (!test) continue;
                b.TMStatus1 = "b P C" + i;
                b.TMStatus2 = i % 2 == 0 ? "not out" : "";
                b.TMRunsScored1 = rnd.Next(0, 200);
                b.TMRunsScored2 = rnd.Next(0, 200);
                b.TMBallsPlayed1 = rnd.Next(0, 300);
                b.TMBallsPlayed2 = rnd.Next(0, 300);
                b.TMFours1 = rnd.Next(0, 20);
                b.TMFours2 = rnd.Next(0, 20);
                b.TMSixes1 = rnd.Next(0, 5);
                b.TMSixes2 = rnd.Next(0, 5);
                b.TMFOW1 = rnd.Next(0, 400);
                b.TMFOW2 = rnd.Next(0, 400);
                p.TMreachedHalfCentury1 = i == 1;
                p.TMreachedCentury1 = i == 2;
                p.TMreachedHalfCentury2 = i == 4;
                p.TMreachedCentury2 = i == 5;
                w.TMRunsGiven1 = rnd.Next(0, 100);
                w.TMBallsBowled1 = rnd.Next(0, 200);
                w.TMWicket1 = rnd.Next(0, 5);
                w.TMRunsGiven2 = rnd.Next(0, 100);
                w.TMBallsBowled2 = rnd.Next(0, 200);
                w.TMWicket2 = rnd.Next(0, 5);
                w.TMMaiden1 = rnd.Next(0, 5);
                w.TMMaiden2 = rnd.Next(0, 5);
            }
        }

        GameController.totalFours = 2;
        GameController.totalSixes = 1;
        GameController.continousBoundaries = 2;
        GameController.continousSixes = 1;
        GameController.LevelId = 7;
        if (mode == PlayMode.SuperChase)
        {
            GameController.totalOvers = 5;
            GameController.TargetToChase = 47;
            GameController.CTLevelId = 1;
            GameController.CTSubLevelCompleted = 2;
        }
        if (test)
        {
            GameController.ballsBowledPerDay = 311;
            GameController.BattingTeam = new[] { Opp, Me, Opp, 0 };
            GameController.BowlingTeam = new[] { Me, Opp, Me, 0 };
            GameController.currentSession = 2;
            GameController.currentDay = 3;
            GameController.AIFirstInningsDeclareRuns = 420;
            GameController.AIFirstInningsDeclareBalls = 780;
            GameController.AiFirstInngsLeadDeclareRuns = 150;
            GameController.AiTargetDeclareRuns = 260;
            GameController.totalWickets = 10;
            GameController.totalOvers = 90;
            GameController.followOnTarget = 200;
        }
    }

    /// <summary>Every value the resume reads, one line each.</summary>
    public static List<string> Capture()
    {
        var s = new List<string>();
        void Add(string name, object? value) =>
            s.Add(name + "=" + Convert.ToString(value, CultureInfo.InvariantCulture));
        int mode = GameController.PlayModeSelected;
        bool test = mode == PlayMode.TestMatch;
        Add("currentPageIndex", GameController.currentPageIndex);
        Add("myTeamIndex", GameController.myTeamIndex);
        Add("opponentTeamIndex", GameController.opponentTeamIndex);
        Add("oversSelectedIndex", GameController.oversSelectedIndex);
        Add("MyTeamStateIndex", GameController.MyTeamStateIndex);
        Add("OppTeamStateIndex", GameController.OppTeamStateIndex);
        Add("meFirstBatting", GameController.meFirstBatting);
        Add("BattingTeamIndex", GameController.BattingTeamIndex);
        Add("BowlingTeamIndex", GameController.BowlingTeamIndex);
        Add("StrikerIndex", GameController.StrikerIndex);
        Add("NonStrikerIndex", GameController.NonStrikerIndex);
        Add("CurrentBowlerIndex", GameController.CurrentBowlerIndex);
        Add("wickerKeeperIndex", GameController.wickerKeeperIndex);
        Add("difficultyMode", GameController.difficultyMode);
        Add("ConfidenceVal", GameController.ConfidenceVal);
        Add("fielderChangeIndex", GameController.fielderChangeIndex);
        Add("computerFielderChangeIndex", GameController.computerFielderChangeIndex);
        Add("HattrickBall", GameController.HattrickBall);
        Add("currentInnings", GameController.currentInnings);
        Add("RunsInAOver", GameController.RunsInAOver);
        Add("WideInAOver", GameController.WideInAOver);
        Add("DotInAOver", GameController.DotInAOver);
        Add("NewOver", GameController.NewOver);
        Add("InBetweenOvers", GameController.InBetweenOvers);
        Add("TournamentSixes", GameController.TournamentSixes);
        Add("TournamentStage", GameController.TournamentStage);
        Add("BowlerSide", GameController.BowlerSide);
        Add("canShowPartnerShip", GameController.canShowPartnerShip);
        Add("partnerships", $"{GameController.strikerPartnershipRuns},{GameController.strikerPartnershipBall},{GameController.NonstrikerPartnershipRuns},{GameController.NonstrikerPartnershipBall}");
        Add("FreeHit", GameController.isFreeHitBall);
        Add("BIndex", GameController.noBallFacedBatsmanId);
        Add("over", $"{AutoSave.currentBall},{AutoSave.runsScoredInOver},{AutoSave.WicketsInOver},{AutoSave.maxRunsReached},{AutoSave.maxWidesReached},{AutoSave.currentPartnership},{AutoSave.fourInOver},{AutoSave.sixInOver},{AutoSave.maxSixes}");
        Add("ballUpdate", AutoSave.ballUpdate);
        Add("ballListInfo", AutoSave.ballListInfo);
        Add("ballextras", AutoSave.ballextras);
        Add("recap", string.Join(" / ", AutoSave.simulatedBallAngle, AutoSave.simulatedBallHorizontalSpeed, AutoSave.simulatedBallProjectileHeight,
            AutoSave.simulatedBallSpotLength, AutoSave.simulatedBallSwingValue, AutoSave.simulatedBallSpinValue, AutoSave.currentBowlerType,
            AutoSave.currentBowlerHand, AutoSave.bowlerSide, AutoSave.ballScoreData, AutoSave.noOfBallDataSetted));
        foreach (int t in new[] { GameController.myTeamIndex, GameController.opponentTeamIndex })
        {
            TeamInfo team = GameController.TeamList[t];
            string n = "team" + t + ".";
            Add(n + "totals", $"{team.currentMatchScores},{team.currentMatchBalls},{team.currentMatchWickets},{team.currentMatchExtras},{team.currentMatchLbs},{team.currentMatchbyes},{team.currentMatchNoball},{team.currentMatchWideBall},{team.noofDRSLeft}");
            Add(n + "keeper,captain", $"{team.KeeperIndex},{team.CaptainIndex}");
            if (test)
                Add(n + "test", $"{team.TMcurrentMatchWickets1},{team.TMcurrentMatchWickets2},{team.TMcurrentMatchScores1},{team.TMcurrentMatchScores2},{team.TMcurrentMatchBalls1},{team.TMcurrentMatchBalls2},{team.isDeclared1},{team.isDeclared2}");
            for (int i = 0; i < team.PlayerList.Length; i++)
            {
                PlayerInfo p = team.PlayerList[i];
                BatsmenInfo b = p.BatsmanList;
                BowlerInfo w = p.BowlerList;
                Add($"{n}p{i}", string.Join(",", p.PlayerName, p.jerseyNo, b.BattingHand, w.BowlingHand, w.Style, w.bowlingRank, p.isKeeper, p.isCaptain,
                    p.ConfidenceVal.ToString("R", CultureInfo.InvariantCulture), p.LoftMeterFillVal.ToString("R", CultureInfo.InvariantCulture),
                    p.reachedHalfCentury, p.reachedCentury, b.Status, b.RunsScored, b.BallsPlayed, b.Fours, b.Sixes, b.FOW,
                    w.RunsGiven, w.BallsBowled, w.Maiden, w.Wicket, w.maxBallInMatch, w.WicketsInBallCount));
                if (test)
                    Add($"{n}p{i}.test", string.Join(",", b.TMStatus1, b.TMStatus2, b.TMRunsScored1, b.TMRunsScored2, b.TMBallsPlayed1, b.TMBallsPlayed2,
                        b.TMFours1, b.TMFours2, b.TMSixes1, b.TMSixes2, b.TMFOW1, b.TMFOW2, p.TMreachedHalfCentury1, p.TMreachedCentury1,
                        p.TMreachedHalfCentury2, p.TMreachedCentury2, w.TMRunsGiven1, w.TMBallsBowled1, w.TMWicket1, w.TMRunsGiven2,
                        w.TMBallsBowled2, w.TMWicket2, w.TMMaiden1, w.TMMaiden2));
            }
        }
        if (mode == PlayMode.SuperOver && GameController.SuperOverMode == "bat")
            Add("superOver", $"{GameController.totalFours},{GameController.totalSixes},{GameController.continousBoundaries},{GameController.continousSixes},{GameController.LevelId}");
        if (mode == PlayMode.SuperChase)
            Add("superChase", $"{GameController.totalOvers},{GameController.TargetToChase},{GameController.CTLevelId},{GameController.CTSubLevelCompleted}");
        if (test)
        {
            Add("innings", string.Join(",", GameController.BattingTeam.Take(GameController.currentInnings + 1)) + " v " +
                string.Join(",", GameController.BowlingTeam.Take(GameController.currentInnings + 1)));
            Add("testMatch", $"{GameController.ballsBowledPerDay},{GameController.currentSession},{GameController.currentDay},{GameController.AIFirstInningsDeclareRuns},{GameController.AIFirstInningsDeclareBalls},{GameController.AiFirstInngsLeadDeclareRuns},{GameController.AiTargetDeclareRuns},{GameController.totalWickets},{GameController.totalOvers},{GameController.followOnTarget}");
        }
        return s;
    }
}
