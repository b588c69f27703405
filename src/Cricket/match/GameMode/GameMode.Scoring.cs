/*
 * Turns the field's report of a finished delivery into score, statistics and the next step of the
 * match. UpdateCurrentBall wraps ScoreBall, which updates team, batsman, bowler and streak figures
 * in a fixed order, refreshes cards and texts, and ends in HandOverBall, where the ball is booked
 * and play moves on directly or through a celebration, banner or replay. If scoring throws,
 * RecoverAfterFault does the booking and moving on, unless the hand-over had already been reached.
 * The flag _ballHandedOver carries that knowledge between them, so it must be set before the
 * booking call, not after.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Field;
using Cricket.Frontend;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>The last failure while scoring a ball, for diagnostics and tests; null when none.</summary>
    public Exception? lastScoringFault;

    /// <summary>Raised when scoring a ball failed; the match has been moved on regardless.</summary>
    public event Action<Exception>? ScoringFault;

    // Set once the end-of-ball step has been reached for the report being scored.
    private bool _ballHandedOver;

    // Set once a banner, replay or field step has been started that will itself move on to the next ball.
    private bool _handBackUnderWay;

    /// <summary>
    /// The ball-end report of the field: scores the delivery and moves the match on. A failure is logged
    /// and reported through <see cref="ScoringFault"/>; the end-of-ball step and the next step still run,
    /// so the match never stalls on a half-scored ball.
    /// </summary>
    public void UpdateCurrentBall(int validBall, int canCountBall, int runsScored, int extraRun, int batsmanID, int isWicket,
        int wicketType, int bowlerID, int catcherID, int batsmanOut, bool isBoundary)
    {
        // Both flags describe one delivery, so they are cleared before scoring; a value left from
        // the previous ball would suppress the recovery of this one.
        _ballHandedOver = _handBackUnderWay = false;
        try
        {
            ScoreBall(validBall, canCountBall, runsScored, extraRun, batsmanID, isWicket, wicketType, bowlerID, catcherID, batsmanOut, isBoundary);
        }
        catch (Exception ex)
        {
            lastScoringFault = ex;
            Log.Exception(ex, "Scoring a ball");
            ScoringFault?.Invoke(ex);
            // Figures added before the failure stay as they are; recovery only books the ball and
            // moves on. It is skipped when the hand-over was reached, since booking again would
            // count the ball twice, and when the match is being left.
            if (!_ballHandedOver && !gameQuit) RecoverAfterFault(canCountBall, extraRun);
        }
    }

    /// <summary>
    /// Has its own catch, so a second failure while booking or moving on is logged and does not
    /// reach the field code that reported the ball.
    /// </summary>
    private void RecoverAfterFault(int canCountBall, int extraRun)
    {
        try
        {
            _ballHandedOver = true;
            // As the hand-over would: a wicket held for an offer is booked when the offer is answered.
            if (shownRv)
            {
                RvExtras = extraRun;
                RvCanCount = canCountBall;
            }
            else CurrentBallUpdate(canCountBall, extraRun);
            // A banner or replay already under way brings on the next ball itself; a second start here
            // would bowl two balls for one delivery.
            if (!_handBackUnderWay) CheckForOverComplete();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Moving on after a scoring fault");
        }
    }

    /// <summary>
    /// The order of steps matters: the ball index moves before the over's texts are written, runs
    /// are added before milestones and cards are checked, and the over's list is joined for saving
    /// before the hand-over can start a new over.
    /// </summary>
    private void ScoreBall(int validBall, int canCountBall, int runsScored, int extraRun, int batsmanID, int isWicket,
        int wicketType, int bowlerID, int catcherID, int batsmanOut, bool isBoundary)
    {
        var field = MatchController.Find();
        int mode = GameController.PlayModeSelected;

        // 1. A live edge review parks the report until the review is settled.
        if (field is not null && field.UltraEdgeCutscenePlaying && !field.overStepBall && !field.lineFreeHit &&
            (field.UserCanAskReview || field.AiCanAskReview) && field.umpireAnimationPlayed)
        {
            // The whole report is stored on the field and no total has been touched yet, so
            // parking leaves the score as it was. Marking the ball as handed over stops a failure
            // in the review screen from booking it, and the clock stands still meanwhile.
            field.validBall = validBall; field.canCountBall = canCountBall; field.runsScored = runsScored;
            field.extraRun = extraRun; field.batsmanID = batsmanID; field.isWicket = isWicket; field.wicketType = wicketType;
            field.bowlerID = bowlerID; field.catcherID = catcherID; field.batsmanOut = batsmanOut; field.isBoundary = isBoundary;
            _ballHandedOver = true;
            Time.timeScale = 0f;
            var review = ReviewSystem.Find();
            review?.ShowUltraEdgeReview();
            review?.StartTimer();
            return;
        }

        // Without a batting side nothing can be scored; the exception is caught in
        // UpdateCurrentBall, which then runs the recovery. An unknown batsman or bowler only gives
        // a warning: the team's totals still count and that player's figures are skipped.
        var team = Teams.Batting ?? throw new InvalidOperationException("no batting team " + GameController.BattingTeamIndex);
        var batsman = Teams.Batsman(batsmanID);
        var bowler = Teams.Bowler(bowlerID);
        if (batsman is null) Log.Warn("Ball report names batsman " + batsmanID + " outside the batting side");
        if (bowler is null) Log.Warn("Ball report names bowler " + bowlerID + " outside the bowling side");
        bool noBall = field?.overStepBall ?? false;
        bool wide = field?.wideBall ?? false;
        // Taken before the runs go on, because the offers below are given the score as it stood
        // before this ball.
        int scoreBefore = team.currentMatchScores;

        // 2-3. Offer state and the re-bowl triggers.
        shownRv = false;
        EnableRun(false);
        RvRunsScored = runsScored;
        _rvBoundary = isBoundary;
        templastBowledBall = field?.lastBowledBall ?? "";
        if (mode != PlayMode.Arcade && AdsIntegration.CheckForInternet()) RaiseBallOffers(validBall, runsScored, extraRun, isWicket, wide, scoreBefore);

        // 4.
        ScoreBoard.Find()?.HideStrip(true);
        // Leaving the match ends the step here, before the first count or total changes and
        // without a hand-over.
        if (gameQuit) return;

        // 5-7.
        if (GameController.isConfidenceLevel || Teams.UserBats) IncreaseConfidenceLevel(runsScored, validBall);
        var chooser = Lookup.Of<AIFieldingSetupManager>();
        if (chooser is not null && chooser.enabled && Teams.UserBats && runsScored >= 3) chooser.SaveStrikerHittingDirections();
        SixMeters.Find()?.show(false);

        // 8. Ball count and this over's list.
        bool testMatch = mode == PlayMode.TestMatch;
        // Innings 0 and 1 write to the first set of test-match figures, 2 and 3 to the second.
        int tmInnings = GameController.currentInnings < 2 ? 1 : 2;
        if (validBall == 1)
        {
            isValidBall = true;
            // Raised before it is used as an index, so the texts land in zero-based slots. A ball
            // that is not legal leaves it alone and writes no text, but still gets a chip on the
            // scoreboard below.
            currentBall++;
            team.currentMatchBalls++;
            if (testMatch)
            {
                GameController.ballsBowledPerDay++;
                var side = TestInningsSide();
                if (side is not null)
                {
                    if (tmInnings == 1) side.TMcurrentMatchBalls1++; else side.TMcurrentMatchBalls2++;
                }
            }
            if (bowler is not null) bowler.BowlerList.BallsBowled++;
            // The bounds check lets a count beyond the array pass without a text. The text joins
            // bat and extra runs, so no runs off the bat and 1 extra is stored as "1".
            if (currentBall >= 0 && currentBall < team.ballUpdate.Length)
                team.ballUpdate[currentBall] = (runsScored + extraRun).ToString(CultureInfo.InvariantCulture);
            BallSimulationManager.Find()?.SetBallSimulationData(BallSimulationManager.OutcomeWord(isWicket == 1, runsScored),
                field?.currentBowlerType ?? "", field?.DeliveryBowlerSide ?? "right", field?.currentBowlerHand ?? "right");
        }
        else isValidBall = false;
        var chip = BallChip.For(validBall == 1, isWicket == 1, runsScored, extraRun, noBall, wide, field?.wicketKeeperStatus);
        if (chip is { } c) ScoreBoardBallList.Find()?.AddBall(c.Score, c.Extra);

        // 9-10. Balls faced and runs off the bat.
        if (canCountBall == 1 && batsman is not null) batsman.BatsmanList.BallsPlayed++;
        if (bowler is not null) bowler.BowlerList.RunsGiven += runsScored;
        team.currentMatchScores += runsScored;
        if (batsman is not null)
        {
            var b = batsman.BatsmanList;
            b.RunsScored += runsScored;
            // Ready for the next 150-plus milestone in every mode (the league used to keep the flag for ever).
            if (Milestones.ReadyForNextFifty(b.RunsScored) && batsman.scoredHundredPlus) batsman.scoredHundredPlus = false;
            if (testMatch && GameController.currentInnings >= 2 && Milestones.ReadyForNextFifty(b.TMRunsScored2) && batsman.TMscoredHundredPlus2)
                batsman.TMscoredHundredPlus2 = false;
            // 11. Partnership.
            if (validBall == 1 || noBall)
            {
                // A no-ball counts as a partnership ball although the over does not advance. Only
                // runs off the bat go to the batsman here; the side's currentPartnership further
                // down takes the extras too.
                b.currPatnerShipRuns += runsScored;
                b.currPatnerShipBalls++;
            }
        }

        // 12. Extras.
        if (bowler is not null) bowler.BowlerList.RunsGiven += extraRun;
        // Bat runs were added above and extras are added here; the test-match figures take both in
        // one step. A no-ball hit for four with 1 extra adds 5 to the team and the bowler, but 4
        // to the batsman.
        team.currentMatchScores += extraRun;
        if (testMatch)
        {
            var side = TestInningsSide();
            if (side is not null)
            {
                if (tmInnings == 1) side.TMcurrentMatchScores1 += runsScored + extraRun; else side.TMcurrentMatchScores2 += runsScored + extraRun;
            }
            if (bowler is not null)
            {
                var w = bowler.BowlerList;
                if (tmInnings == 1) w.TMRunsGiven1 += runsScored + extraRun; else w.TMRunsGiven2 += runsScored + extraRun;
                if (validBall == 1) { if (tmInnings == 1) w.TMBallsBowled1++; else w.TMBallsBowled2++; }
            }
        }
        team.currentMatchExtras += extraRun;
        runsScoredInOver += runsScored + extraRun;

        // 13. Dots, wides and streaks.
        if (runsScored == 0 && extraRun == 0)
        {
            // A scoreless legal ball ends both boundary streaks, wicket or not. The wicket streak
            // ends only when no wicket fell, so a wicket without runs keeps it and still counts as
            // a dot in the over.
            if (validBall == 1) GameController.continousBoundaries = GameController.continousSixes = 0;
            if (isWicket == 0)
            {
                GameController.continousWickets = 0;
                if (Teams.UserBowls) Bump(ref CounterDot, "CounterDot");
            }
            GameController.DotInAOver++;
        }
        if (isWicket == 0) GameController.continousWickets = 0;
        if (canCountBall == 0 && extraRun >= 1)
        {
            GameController.continousWickets = 0;
            GameController.WideInAOver++;
        }

        // 14. Texts.
        RefreshScoreTexts();
        // Built after the ball count has moved, so the text includes this delivery. Arcade play
        // shows no over limit.
        OversStr = GetOverStr() + (mode != PlayMode.Arcade ? "(" + GameController.totalOvers.ToString(CultureInfo.InvariantCulture) + ")" : "");

        // 15. Outcome.
        var battingCard = BattingScorecard.Find();
        var bowlingCard = BowlingScorecard.Find();
        if (isWicket == 1)
        {
            // Only a legal ball extends the wicket streak or breaks the boundary streaks; a
            // run-out off a no-ball does neither here.
            if (validBall == 1)
            {
                GameController.continousWickets++;
                GameController.continousBoundaries = GameController.continousSixes = 0;
            }
            if (Teams.UserBowls)
            {
                switch (DismissalText.ClassOf(wicketType))
                {
                    case WicketClass.Bowled: Bump(ref CounterWicketBowled, "CounterWicketBowled"); break;
                    case WicketClass.Catch: Bump(ref CounterWicketCatch, "CounterWicketCatch"); break;
                    default: Bump(ref CounterWicketOthers, "CounterWicketOthers"); break;
                }
            }
            WicketBall(validBall, batsmanID, wicketType, bowlerID, catcherID, batsmanOut);
        }
        else if (isBoundary)
        {
            if (bowler is not null) bowler.BowlerList.WicketsInBallCount = 0;
            // A milestone takes the place of the four or six banner below: HandOverBall starts the
            // celebration for it, and running both would give two things that move the match on.
            bool milestone = checkForCelebration(runsScored, batsmanID);
            RefreshCards(battingCard, bowlingCard);
            if (runsScored == 4)
            {
                // A four breaks the streak of sixes and a six breaks the streak of fours, so at
                // most one of the two is above zero after a boundary.
                GameController.totalFours++;
                GameController.continousBoundaries++;
                GameController.continousSixes = 0;
                if (Teams.UserBats) Bump(ref CounterFour, "CounterFour");
                if (batsman is not null) batsman.BatsmanList.Fours++;
                if (!noBall && !milestone) InitAnimation(0);
            }
            else if (runsScored == 6)
            {
                GameController.totalSixes++;
                GameController.continousSixes++;
                GameController.continousBoundaries = 0;
                if (Teams.UserBats)
                {
                    CounterSix++;
                    PlayerPrefs.SetInt("ArcadeSixes", PlayerPrefs.GetInt("ArcadeSixes", 0) + 1);
                    SaveSixCount();
                    StoreCounter("CounterSix", CounterSix);
                }
                else Bump(ref CounterOppSix, "CounterOppSix");
                if (batsman is not null) batsman.BatsmanList.Sixes++;
                if (!noBall && !milestone) InitAnimation(1);
            }
            ScoreBoard.Find()?.UpdateScoreCard();
        }
        else
        {
            if (bowler is not null) bowler.BowlerList.WicketsInBallCount = 0;
            RefreshCards(battingCard, bowlingCard);
            // After 1 or 3 the batsmen have changed ends, so the indexes are swapped. Later steps
            // must use batsmanID for the man who faced the ball, because StrikerIndex may now name
            // his partner.
            if (runsScored is 1 or 3)
                (GameController.StrikerIndex, GameController.NonStrikerIndex) = (GameController.NonStrikerIndex, GameController.StrikerIndex);
            ScoreBoard.Find()?.UpdateScoreCard();
        }

        // 16-18.
        if (Teams.UserBats) currentPartnership += runsScored + extraRun;
        // The joined text is what the resume splits back into the over's entries, so both must use
        // OverBallTexts.
        AutoSave.ballUpdate = OverBallTexts.Join(team.ballUpdate);
        ScoreBoardBallList.Find()?.SaveBallList();
        GameController.isFreeHitBall = noBall;
        if (noBall) GameController.noBallFacedBatsmanId = batsmanID;

        // 19. Hand-over.
        HandOverBall(isWicket == 1, isBoundary, noBall, runsScored, canCountBall, extraRun, batsmanID, mode);

        // 20. Test-match loft meter.
        if (testMatch && !(field?.lineFreeHit ?? false) && batsman is not null) UpdateTestLoftMeter(batsman, team, runsScored, isWicket != 0, batsmanID);

        // 21. Streaks kept for a resumed match.
        if (mode != PlayMode.Arcade)
        {
            PlayerPrefs.SetInt(Teams.ModeKey("contwik"), GameController.continousWickets);
            PlayerPrefs.SetInt(Teams.ModeKey("contsix"), GameController.continousSixes);
            PlayerPrefs.SetInt(Teams.ModeKey("contfour"), GameController.continousBoundaries);
        }
    }

    /// <summary>
    /// Chooses who starts the next ball. Outside arcade play, wickets, boundaries and milestones
    /// leave that to a banner, replay or celebration; plain balls, and everything in arcade play
    /// without a wait, go straight to the over check.
    /// </summary>
    private void HandOverBall(bool wicket, bool boundary, bool noBall, int runsScored, int canCountBall, int extraRun, int batsmanID, int mode)
    {
        bool milestone = checkForCelebration(runsScored, batsmanID);
        if ((wicket || boundary) && mode != PlayMode.Arcade)
        {
            // The coroutine gets the ball's figures and the method returns, so the ball is not
            // booked here as well.
            if (milestone && !wicket)
            {
                _ballHandedOver = true;
                StartCoroutine(waitForBatsmanCelebration(runsScored, canCountBall, extraRun));
                return;
            }
            // A wicket ball that also reaches a milestone is booked like any other wicket ball: the end
            // of ball must run, or the ball, the over and the strike are lost.
            if (shownRv)
            {
                RvExtras = extraRun;
                RvCanCount = canCountBall;
            }
            else
            {
                _ballHandedOver = true;
                CurrentBallUpdate(canCountBall, extraRun);
            }
            // Scoring shows no four or six banner for a no-ball, so the replay, or the path for a
            // replay that is not shown, has to carry the match on.
            if (noBall)
            {
                if (GameController.canShowReplay)
                {
                    GameIsOnReplay();
                    MatchController.Find()?.ShowReplay();
                }
                else ReplayIsNotShown();
            }
            // Leaves without CheckForOverComplete, since the banner or replay brings on the next
            // ball; a call here would start a second one.
            return;
        }
        // Reached by milestones without a boundary or wicket, such as a single that takes a
        // batsman from 99 to 100.
        if (milestone && mode != PlayMode.Arcade)
        {
            _ballHandedOver = true;
            StartCoroutine(waitForBatsmanCelebration(runsScored, canCountBall, extraRun));
            return;
        }
        // The ball is booked before the over check, which decides from the updated state whether
        // the over has ended.
        _ballHandedOver = true;
        CurrentBallUpdate(canCountBall, extraRun);
        CheckForOverComplete();
    }

    private static void RefreshCards(BattingScorecard? battingCard, BowlingScorecard? bowlingCard)
    {
        if (battingCard is not null) battingCard.SelectedInnings = GameController.currentInnings <= 1 ? 1 : 2;
        battingCard?.UpdateScoreCard();
        bowlingCard?.UpdateScorecard();
    }

    /// <summary>The test-match side batting this innings, when the stored innings order names one.</summary>
    private static TeamInfo? TestInningsSide()
    {
        // currentInnings indexes the stored batting order. A missing order or an index outside it
        // gives null, and the callers then leave the side's test-match figures alone.
        int i = GameController.currentInnings;
        var order = GameController.BattingTeam;
        return order is not null && i >= 0 && i < order.Length ? Teams.Get(order[i]) : null;
    }

    /// <summary>
    /// After a power shot the meter is set anew, lower the more wickets are down: 4 down gives 70 -
    /// 2 * 2 = 66, and 7 down gives 70 - 3 * 2.5 = 62.5, as the halving drops the remainder.
    /// Otherwise the confidence change is added while the meter is below 100. The result stays
    /// within 30 to 100, and the power-shot mark is used up.
    /// </summary>
    private void UpdateTestLoftMeter(PlayerInfo batsman, TeamInfo team, int runsScored, bool beaten, int batsmanID)
    {
        float v = batsman.LoftMeterFillVal;
        if (GameController.prevPowerShot)
        {
            int w = team.currentMatchWickets / 2;
            v = 70f - (team.currentMatchWickets <= 6 ? w * 2f : w * 2.5f);
        }
        else if (v < 100f) v += setConfidence(runsScored, beaten);
        batsman.LoftMeterFillVal = Math.Clamp(v, 30f, 100f);
        GameController.prevPowerShot = false;
        BattingControls.Find()?.LoftMeterFill(batsmanID);
    }

    /// <summary>
    /// The pending user action is reset to -1 even when the method then returns early. The
    /// referee's action and the buttons change only while the user bats and no replay is showing.
    /// </summary>
    public void EnableRun(bool boolean)
    {
        userAction = -1;
        if (!Teams.UserBats || GameController.ReplayShowing) return;
        action = boolean ? RefereeAction.RunButton : RefereeAction.Idle;
        BattingControls.Find()?.EnableRun(boolean);
    }

    /// <summary>
    /// Works on the current striker, so ScoreBall calls it before an odd run swaps the ends; called
    /// later, the gain would go to the partner. A ball with validBall 0 changes nothing.
    /// </summary>
    public void IncreaseConfidenceLevel(int runsScored, int validBall)
    {
        if (validBall == 0) return;
        var striker = Teams.Batsman(GameController.StrikerIndex);
        if (striker is null) return;
        striker.ConfidenceVal = Confidence.Increase(striker.ConfidenceVal, striker.ConfidenceInc, runsScored, GameController.totalOvers);
    }

    /// <summary>
    /// Supplies the overs choice and difficulty to the shared calculation; UpdateTestLoftMeter adds
    /// the result to the meter, so it is a change and not a new level.
    /// </summary>
    public float setConfidence(int scoredRuns, bool isBeaten) =>
        Confidence.SetConfidence(scoredRuns, isBeaten, GameController.oversSelectedIndex, GameController.difficultyMode);
}
