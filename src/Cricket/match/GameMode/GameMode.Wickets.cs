using System.Collections;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Field;
using Cricket.Frontend;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    public void WicketBall(int validBall, int batsmanID, int wicketType, int bowlerID, int catcherID, int batsmanOut)
    {
        var field = MatchController.Find();
        var team = Teams.Batting ?? throw new InvalidOperationException("no batting team");
        int mode = GameController.PlayModeSelected;

        // 1-2. Wicket offers: the wicket waits while one is on show.
        if (RaiseWicketOffers(field, team, validBall, batsmanID, wicketType, bowlerID, catcherID, batsmanOut)) return;

        // 3.
        GameController.wicketType = wicketType;
        PlayerPrefs.DeleteKey("partnershipXpGained");
        currentPartnership = 0;
        CanPauseGame = false;
        ScoreBoard.Find()?.HidePause(true);

        // 4. Incoming batsman.
        int count = Teams.Count(team);
        bool cameIn = NewBatsmanIndex < count - 1;
        if (cameIn) NewBatsmanIndex++;
        var outPlayer = Teams.Player(team, batsmanOut);
        if (NewBatsmanIndex < count)
        {
            var incoming = Teams.Player(team, NewBatsmanIndex);
            if (incoming is not null && incoming != outPlayer) incoming.BatsmanList.Status = "not out";
            int partner = batsmanOut == GameController.StrikerIndex ? GameController.NonStrikerIndex : GameController.StrikerIndex;
            ClearPartnership(outPlayer);
            ClearPartnership(Teams.Player(team, partner));
        }

        // 5-8.
        batsmanOutIndex = batsmanOut;
        IsWicketBall = true;
        if (validBall == 1 && currentBall >= 0 && currentBall < team.ballUpdate.Length) team.ballUpdate[currentBall] = "W";
        team.currentMatchWickets++;
        if (mode == PlayMode.TestMatch)
        {
            if (GameController.currentInnings < 2) team.TMcurrentMatchWickets1++; else team.TMcurrentMatchWickets2++;
        }
        if (outPlayer is not null) outPlayer.BatsmanList.FOW = team.currentMatchScores;
        else Log.Warn("Wicket report names out batsman " + batsmanOut + " outside the batting side");

        // 9-10. Status, bowler's figures and ends.
        var bowler = Teams.Bowler(bowlerID);
        bool caughtAndBowled = false;
        if (wicketType != DismissalText.RunOut)
        {
            WicketsInOver++;
            if (bowler is not null)
            {
                var w = bowler.BowlerList;
                w.Wicket++;
                if (mode == PlayMode.TestMatch) { if (GameController.currentInnings < 2) w.TMWicket1++; else w.TMWicket2++; }
                w.WicketsInBallCount++;
            }
            if (wicketType == DismissalText.Caught)
            {
                var fielders = GameController.FieldersArray;
                caughtAndBowled = fielders is not null && catcherID >= 0 && catcherID < fielders.Length && fielders[catcherID] == bowlerID;
            }
        }
        else if (bowler is not null) bowler.BowlerList.WicketsInBallCount = 0;
        if (outPlayer is not null) outPlayer.BatsmanList.Status = DismissalText.For(wicketType, GetBowlerShortName(bowlerID), caughtAndBowled);
        // With nobody left to come in the two indices stay, rather than both naming the last batsman.
        if (cameIn)
            (GameController.StrikerIndex, GameController.NonStrikerIndex) = WicketEnds.Apply(wicketType, catcherID,
            GameController.StrikerIndex, GameController.NonStrikerIndex, batsmanOut, NewBatsmanIndex, (field?.strikerZPos() ?? 1f) < 0f);

        // 11. Banner.
        if (canShowAnimation)
        {
            int n = bowler?.BowlerList.WicketsInBallCount ?? 0;
            if (n >= 1 && n % 3 == 0) InitAnimation(3);
            else if (!(field?.overStepBall ?? false)) InitAnimation(2);
        }

        // 12.
        RefreshScoreTexts();
    }

    private static void ClearPartnership(PlayerInfo? p)
    {
        if (p is null) return;
        p.BatsmanList.currPatnerShipRuns = 0;
        p.BatsmanList.currPatnerShipBalls = 0;
    }

    public string GetBowlerShortName(int playerID) => Teams.Bowler(playerID)?.ScoreboardName ?? "";

    public bool checkForCelebration(int runs, int playerID)
    {
        var p = Teams.Batsman(playerID);
        if (p is null) return false;
        return Milestones.CheckForCelebration(p.BatsmanList.RunsScored, p.reachedHalfCentury, p.reachedCentury, p.scoredHundredPlus);
    }

    public IEnumerator waitForBatsmanCelebration(int noOfRuns, int isValid, int extras)
    {
        var field = MatchController.Find();
        bool noBall = field?.overStepBall ?? false;
        var team = Teams.Batting;
        var pair = new[] { Teams.Player(team, GameController.StrikerIndex), Teams.Player(team, GameController.NonStrikerIndex) };
        foreach (var p in pair)
            if (p is not null && !p.reachedHalfCentury && p.BatsmanList.RunsScored >= 50) field?.batsmanCelebration("halfcentury");
        foreach (var p in pair)
            if (p is not null && !p.reachedCentury && p.BatsmanList.RunsScored >= 100) field?.batsmanCelebration("century");
        foreach (var p in pair)
        {
            if (p is null) continue;
            int r = p.BatsmanList.RunsScored;
            if (r >= 150 && r % 50 <= 5 && p.reachedCentury && !p.scoredHundredPlus)
            {
                p.scoredHundredPlus = true;
                field?.batsmanCelebration("century");
            }
        }
        CurrentBallUpdate(isValid, extras);
        yield return Wait.Seconds(3f);
        field?.destroyCelebrationBatsman();
        if (noBall)
        {
            if (noOfRuns is 4 or 6)
            {
                if (GameController.canShowReplay)
                {
                    GameIsOnReplay();
                    field?.ShowReplay();
                }
                else ReplayIsNotShown();
            }
            else CheckForOverComplete();
        }
        else if (noOfRuns == 6) InitAnimation(1);
        else if (noOfRuns == 4) InitAnimation(0);
        else CheckForOverComplete();
    }

    public void InitAnimation(int type)
    {
        // Recorded first: the hand-back of the banner reads it to tell a free-hit banner.
        stateVar = type;
        CanPauseGame = false;
        ScoreBoard.Find()?.HidePause(true);
        if (GameController.stumpingAttempted || GameController.runoutThirdUmpireAppeal)
        {
            ReplayCompletedCalledFromMe = true;
            _handBackUnderWay = true;
            ReplayIsNotShown();
            return;
        }
        var banner = AnimationScreen.Find();
        if (type != 5 && GameController.PlayModeSelected != PlayMode.Arcade && canShowAnimation && banner is not null)
        {
            banner.StartAnimation(type);
            _handBackUnderWay = true;
            return;
        }
        var field = MatchController.Find();
        if (type is 0 or 1 && field is not null && field.overStepBall)
        {
            field.updateBoundaryBall();
            _handBackUnderWay = true;
        }
        else AnimationCompleted();
    }
}
