/*
 * Settles what follows each ball, over and innings. CurrentBallUpdate books a finished ball, swaps
 * the batsmen when the over is done and saves the match; CheckForOverComplete bowls the next ball,
 * starts a new over or closes the innings. Both ask CheckForInningsComplete, whose end rule
 * depends on the mode. They share currentBall, which runs from -1 to 5 within an over, and
 * CheckForOverComplete also waits while rebowlStatus is -1, the sign of an unanswered offer.
 */
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>
    /// DisableRVPopUp calls this late, with the held ball's values, once a wicket offer is
    /// declined; RebowlLastBall passes two zeros after taking a ball back, so the corrected score
    /// is what gets saved.
    /// </summary>
    public void CurrentBallUpdate(int canCountBall, int extraRun)
    {
        inningsCompleted = CheckForInningsComplete();
        if (inningsCompleted)
        {
            UpdateBallCompleteResult();
            UpdateOverCompleteResult();
        }
        // The second test would book an over for a faced, uncounted ball with extras other than one before
        // the over's first counted ball; a faced no-ball is always reported with one extra and a wide is
        // never faced, so no report meets it.
        else if (currentBall == 5 || (currentBall == -1 && canCountBall == 1 && extraRun != 1))
        {
            // The results are worked out while the striker of the last ball still holds
            // StrikerIndex; only then do the two change ends.
            UpdateBallCompleteResult();
            UpdateOverCompleteResult();
            (GameController.StrikerIndex, GameController.NonStrikerIndex) = (GameController.NonStrikerIndex, GameController.StrikerIndex);
        }
        else UpdateBallCompleteResult();

        AutoSave.currentBall = currentBall;
        AutoSave.runsScoredInOver = runsScoredInOver;
        AutoSave.WicketsInOver = WicketsInOver;
        AutoSave.maxRunsReached = maxRunsReached;
        AutoSave.maxWidesReached = maxWidesReached;
        AutoSave.currentPartnership = currentPartnership;
        AutoSave.fourInOver = fourInOver;
        AutoSave.sixInOver = sixInOver;
        AutoSave.maxSixes = maxSixes;
        var striker = Teams.Batsman(GameController.StrikerIndex)?.BatsmanList;
        var nonStriker = Teams.Batsman(GameController.NonStrikerIndex)?.BatsmanList;
        GameController.strikerPartnershipRuns = striker?.currPatnerShipRuns ?? 0;
        GameController.strikerPartnershipBall = striker?.currPatnerShipBalls ?? 0;
        GameController.NonstrikerPartnershipRuns = nonStriker?.currPatnerShipRuns ?? 0;
        GameController.NonstrikerPartnershipBall = nonStriker?.currPatnerShipBalls ?? 0;

        int mode = GameController.PlayModeSelected;
        // A decided match leaves no save to continue: after the second innings outside test
        // matches, or in a super over once the user's side has lost totalWickets.
        if (GameController.currentInnings == 1 && inningsCompleted && mode != PlayMode.TestMatch) AutoSave.DeleteFile();
        else if (mode == PlayMode.SuperOver && (Teams.Mine?.currentMatchWickets ?? 0) >= GameController.totalWickets) AutoSave.DeleteFile();
        else AutoSave.SaveInGameMatch();
    }

    public void CheckForOverComplete()
    {
        // An offer is still open, and its answer moves the match on, so going further here would
        // start a ball too early.
        if (rebowlStatus == -1) return;
        rebowlStatus = 2;
        inningsCompleted = CheckForInningsComplete();
        int mode = GameController.PlayModeSelected;
        var field = MatchController.Find();
        if (!inningsCompleted)
        {
            if (mode == PlayMode.Arcade) return;
            // A value of 3 means four counted balls are done, so the over goes on; only 5 leads to
            // a new over.
            if (currentBall < 5)
            {
                BowlNextBall();
                return;
            }
            Bump(ref CounterPerOversPlayed, "CounterPerOversPlayed");
            field?.ShowPreviewCamera(false);
            NewOver();
            return;
        }
        CanPauseGame = false;
        if (field is not null)
        {
            field.fieldRestriction = true;
            field.resetNoBallVairables();
        }
        GameController.fielderChangeIndex = 1;
        GameController.computerFielderChangeIndex = 0;
        ScoreBoard.Find()?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        if (mode != PlayMode.Arcade) GameController.InningsCompleted = true;
        BowlingScorecard.Find()?.InningsCompleted();
        if (GameController.currentInnings != 0) GameOverScreen.Find()?.Hide(false);
        else if (mode != PlayMode.Arcade) ShowBattingScoreCard();
    }

    /// <summary>Balls in an innings of this match: the mode's own length in the super over and super chase.</summary>
    public int InningsBallLimit()
    {
        int mode = GameController.PlayModeSelected;
        // SetTeamIndex has already put the length of these two modes in totalOvers; the others
        // look it up from the chosen index. Five overs give 30 balls.
        int overs = mode is PlayMode.SuperOver or PlayMode.SuperChase ? GameController.totalOvers : OversAt(GameController.oversSelectedIndex);
        return overs * 6;
    }

    public bool CheckForInningsComplete()
    {
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.Arcade) return false;
        if (mode == PlayMode.TestMatch) return CheckTestInningsComplete();
        var team = Teams.Batting;
        if (team is null) return true;
        if (mode == PlayMode.SuperChase)
            return !(team.currentMatchScores < GameController.TargetToChase && team.currentMatchBalls < InningsBallLimit() &&
                     team.currentMatchWickets < AllOutWickets(team, 10));
        // Reaching the target is enough: chasing 50, the innings ends at 50.
        if (GameController.currentInnings == 1 && team.currentMatchScores >= GameController.TargetToChase) return true;
        // With 30 balls and ten wickets, 29 balls and 4 wickets go on, while the 30th ball ends
        // it. A side whose Teams.Count is 6 is all out at 5.
        return !(team.currentMatchBalls < InningsBallLimit() && team.currentMatchWickets < AllOutWickets(team, GameController.totalWickets));
    }

    /// <summary>
    /// Wickets that end an innings: the match's limit, or fewer for a side too small to reach it, which is
    /// all out once no batsman is left to come in.
    /// </summary>
    private static int AllOutWickets(TeamInfo? team, int limit) => Math.Min(limit, Math.Max(1, Teams.Count(team) - 1));

    private bool CheckTestInningsComplete()
    {
        int i = GameController.currentInnings;
        var order = GameController.BattingTeam;
        var t = order is not null && i >= 0 && i < order.Length ? Teams.Get(order[i]) : Teams.Batting;
        if (t is null) return true;
        // Innings 0 and 1 keep their figures in the fields ending in 1; innings 2 and 3 use those
        // ending in 2.
        bool first = i < 2;
        int wickets = first ? t.TMcurrentMatchWickets1 : t.TMcurrentMatchWickets2;
        int runs = first ? t.TMcurrentMatchScores1 : t.TMcurrentMatchScores2;
        // No ball limit applies here. The fourth innings must pass TargetToChase, unlike the
        // limited-overs test above: with 230 stored, 230 goes on and 231 ends it.
        return wickets >= AllOutWickets(t, GameController.totalWickets) || (i == 3 && runs > GameController.TargetToChase) ||
               (first ? t.isDeclared1 : t.isDeclared2);
    }

    /// <summary>
    /// Batsmen are numbered from 0, so with ten wickets index 10 is the eleventh batsman and gives
    /// false; 11 gives true.
    /// </summary>
    public bool CheckForAllOut() => GameController.totalWickets < NewBatsmanIndex;

    public void NewOver()
    {
        CanPauseGame = sixInOver = fourInOver = maxRunsReached = false;
        // PowerPlay is the flag GetOverStr last set; the computer's field is drawn from a
        // different range inside and outside it.
        if (Teams.UserBats)
            GameController.computerFielderChangeIndex = GameController.PowerPlay ? Engine.Random.Range(1, 6) : Engine.Random.Range(6, 11);
        currentBall = -1;
        runsScoredInOver = 0;
        var board = ScoreBoard.Find();
        board?.NewOver();
        board?.HidePause(true);
        board?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        BowlingControls.Find()?.Hide(true);
        BattingControls.Find()?.Hide(true);
        var bowlingCard = BowlingScorecard.Find();
        // The next bowler is chosen before the cards can lead on to the next ball.
        bowlingCard?.OverCompleted();
        if (GameController.PlayModeSelected == PlayMode.Arcade) bowlingCard?.Continue();
        else ShowBattingScoreCard();
        MatchController.Find()?.NewOver();
        BattingControls.Find()?.LoftMeterFill(GameController.StrikerIndex);
    }

    public void ShowBattingScoreCard() => ShowCardsBetweenBalls(superOverAlwaysBowling: true);

    public void InningsCompleteFn()
    {
        Log.Info("Innings Completed Game Mode Function");
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.SuperOver) AutoSave.DeleteFile();
        if (MatchController.Find() is { } field) field.fieldRestriction = true;
        GameController.fielderChangeIndex = 1;
        GameController.computerFielderChangeIndex = 0;
        ScoreBoard.Find()?.Hide(true);
        PreviewScreen.Find()?.Hide(true);
        BowlingScorecard.Find()?.InningsCompleted();
        // The super over stops at the bowling card, while the other modes lead on to a batting
        // card, target or game-over screen.
        if (mode == PlayMode.SuperOver) return;
        if (mode == PlayMode.TestMatch) ShowBattingScoreCard();
        else if (GameController.currentInnings != 0) GameOverScreen.Find()?.Hide(false);
        else TargetScreen.Find()?.Hide(false);
    }

    public void SetTargetToWin()
    {
        int now = 0, other = 0;
        var order = GameController.BattingTeam;
        int battingNow = GameController.currentInnings >= 0 && GameController.currentInnings < order.Length
            ? order[GameController.currentInnings] : GameController.BattingTeamIndex;
        // Adds up each side's runs over the innings so far. After 300, 250 and 180 in alternate
        // innings, with the fourth about to start, the batting side has 250 and the other 480, so
        // the target becomes 230.
        for (int i = 0; i <= GameController.currentInnings && i < order.Length; i++)
        {
            var t = Teams.Get(order[i]);
            if (t is null) continue;
            int runs = i < 2 ? t.TMcurrentMatchScores1 : t.TMcurrentMatchScores2;
            if (order[i] == battingNow) now += runs; else other += runs;
        }
        GameController.TargetToChase = Math.Abs(now - other);
        AutoSave.SaveInGameMatch();
    }
}
