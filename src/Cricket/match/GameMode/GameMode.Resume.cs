/*
 * Picks an interrupted match up again from the values AutoSave holds. ContinueGame sets the limits
 * of the mode and has the record read; on success RestartGame copies the over's counters, rebuilds
 * the partnership, target and texts from the teams, then refreshes cards, scoreboard and field.
 * Only after that does it choose how play goes on: the innings end, a new over or the next ball.
 * The loaded record and the static GameController values are the shared state, so RestartGame
 * depends on a successful load before it.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>
    /// Resumes the stored unfinished match when the scene opens: the mode's limits, the record read back,
    /// then <see cref="RestartGame"/>. A record that cannot be read back has been deleted by the reader; a
    /// new match starts instead.
    /// </summary>
    public virtual void ContinueGame()
    {
        Log.Info("Continue Game");
        BattingControls.Find()?.LoftMeterFill(GameController.StrikerIndex);
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.SuperOver)
        {
            GameController.totalOvers = 1;
            GameController.totalWickets = 2;
        }
        else GameController.totalWickets = 10;
        if (mode == PlayMode.PremierLeague) LoadPlayerPrefs.LoadPremierLeagueProgress();
        // On failure the flag is cleared before NewGame, so the fresh match is not taken for a
        // resumed one, and the return keeps RestartGame from running on values that were not
        // loaded.
        if (!AutoSave.LoadGame())
        {
            Log.Warn("Unfinished match could not be resumed; starting a new match");
            GameController.GameStartsFromSave = false;
            NewGame();
            return;
        }
        FormatNames();
        TrimLastSpaces();
        RestartGame();
    }

    /// <summary>Applies the restored state to the referee, the cards and the field, and carries on where it stopped.</summary>
    public void RestartGame()
    {
        currentBall = AutoSave.currentBall;
        runsScoredInOver = AutoSave.runsScoredInOver;
        WicketsInOver = AutoSave.WicketsInOver;
        maxRunsReached = AutoSave.maxRunsReached;
        maxWidesReached = AutoSave.maxWidesReached;
        currentPartnership = AutoSave.currentPartnership;
        fourInOver = AutoSave.fourInOver;
        sixInOver = AutoSave.sixInOver;
        maxSixes = AutoSave.maxSixes;

        int mode = GameController.PlayModeSelected;
        var batting = Teams.Batting;
        // The single-innings modes restore the partnership of both batsmen here; an index that
        // names no player is skipped.
        if (mode != PlayMode.TestMatch && batting is not null)
        {
            if (Teams.Batsman(GameController.StrikerIndex)?.BatsmanList is { } s)
            {
                s.currPatnerShipRuns = GameController.strikerPartnershipRuns;
                s.currPatnerShipBalls = GameController.strikerPartnershipBall;
            }
            if (Teams.Batsman(GameController.NonStrikerIndex)?.BatsmanList is { } n)
            {
                n.currPatnerShipRuns = GameController.NonstrikerPartnershipRuns;
                n.currPatnerShipBalls = GameController.NonstrikerPartnershipBall;
            }
            // The openers hold 0 and 1, so with 3 wickets down the latest man in is index 4. With
            // 10 down in a side of 11 the sum is 11, past the last player, and totalWickets (10)
            // is used instead.
            NewBatsmanIndex = batting.currentMatchWickets + 1;
            if (NewBatsmanIndex >= Teams.Count(Teams.Mine)) NewBatsmanIndex = GameController.totalWickets;
            RestoreOverBalls(batting);
        }
        scoreMoreThanCentury(GameController.StrikerIndex);
        scoreMoreThanCentury(GameController.NonStrikerIndex);
        RestoreBallChips();

        // The chasing side needs one more than the other side made: 150 gives a target of 151. The
        // test match sets its target further down, in its fourth innings (index 3).
        if (GameController.currentInnings == 1 && mode != PlayMode.TestMatch)
            GameController.TargetToChase = (Teams.Bowling?.currentMatchScores ?? 0) + 1;

        SetTeamIndex();
        SetFielders();
        RestoreScoreTexts(mode);

        BattingScorecard.Find()?.RestartGame();
        var bowlingCard = BowlingScorecard.Find();
        bowlingCard?.ResetBowlingScorecard();
        bowlingCard?.RestartGame();
        ScoreBoard.Find()?.UpdateScoreCard();

        AIFieldingSetupManager.Find()?.SetSavedField();
        var field = MatchController.Find();
        field?.NewInnings();
        field?.ResetFielders();

        if (mode == PlayMode.TestMatch && GameController.currentInnings == 3) SetTargetToWin();
        // The innings check comes before the over check, because a match stored on the last ball
        // of an innings would otherwise start another over. Each branch returns, so just one
        // continuation runs.
        inningsCompleted = CheckForInningsComplete();
        if (inningsCompleted)
        {
            InningsCompleteFn();
            return;
        }
        // currentBall is a zero-based index, raised before a legal ball is stored, so 5 means six
        // legal balls are done and the over is finished.
        if (currentBall == 5)
        {
            field?.ShowPreviewCamera(false);
            NewOver();
            return;
        }
        BowlNextBall();
    }

    /// <summary>This over's ball texts, as the scorer joins them; no more than six entries fill.</summary>
    private static void RestoreOverBalls(TeamInfo batting)
    {
        string[] balls = OverBallTexts.Split(AutoSave.ballUpdate);
        // The array grows when the record has more entries but is not shortened; slots beyond the
        // record become empty, so texts of an earlier over do not linger.
        if (batting.ballUpdate.Length < balls.Length) batting.ballUpdate = new string?[balls.Length];
        for (int i = 0; i < batting.ballUpdate.Length; i++) batting.ballUpdate[i] = i < balls.Length ? balls[i] : "";
    }

    /// <summary>The scoreboard's chips of this over, up to the first blank one.</summary>
    private static void RestoreBallChips()
    {
        var chips = ScoreBoardBallList.Find();
        if (chips is null) return;
        chips.Clear();
        string[] pieces = (AutoSave.ballListInfo ?? "").Split('|');
        // The piece after the last '|' is left out: "4|1|" splits into "4", "1" and "", and two
        // chips are added. A null record gives one empty piece and no chips.
        for (int i = 0; i < pieces.Length - 1; i++)
        {
            if (pieces[i] == " ") break;
            chips.AddBall(pieces[i], " ");
        }
    }

    private void RestoreScoreTexts(int mode)
    {
        var team = Teams.Batting;
        int runs, wickets;
        if (mode == PlayMode.TestMatch)
        {
            // Innings 0 and 1 are each side's first, 2 and 3 the second, and each has its own
            // totals. A missing team shows as 0-0.
            bool first = GameController.currentInnings < 2;
            runs = first ? team?.TMcurrentMatchScores1 ?? 0 : team?.TMcurrentMatchScores2 ?? 0;
            wickets = first ? team?.TMcurrentMatchWickets1 ?? 0 : team?.TMcurrentMatchWickets2 ?? 0;
        }
        else
        {
            runs = team?.currentMatchScores ?? 0;
            wickets = team?.currentMatchWickets ?? 0;
        }
        ScoreStr = runs.ToString(CultureInfo.InvariantCulture) + "-" + wickets.ToString(CultureInfo.InvariantCulture);
        ExtraStr = "EXTRAS " + (team?.currentMatchExtras ?? 0).ToString(CultureInfo.InvariantCulture);
        OversStr = GetOverStr() + "(" + GameController.totalOvers.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
