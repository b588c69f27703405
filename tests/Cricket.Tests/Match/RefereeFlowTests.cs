using Cricket.Ads;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Match;

/// <summary>The referee in a headless match scene: milestones, counters, offers, modes and bad data.</summary>
[Collection("GameState")]
public sealed class RefereeFlowTests
{
    [Fact]
    public void A_wicket_ball_that_reaches_a_milestone_is_still_booked()
    {
        using var m = MatchHarness.Open(oversIndex: 2);
        var a0 = GameController.TeamList[0].PlayerList[0];
        m.Play("6 6 6 6 6 1");
        m.Play("6 6 6");
        Assert.Equal(49, a0.BatsmanList.RunsScored);
        Assert.False(a0.reachedHalfCentury);
        // On 49 the striker runs one and is run out at the bowler's end: a milestone and a wicket on one ball.
        m.Play("ro1s1");
        Assert.Equal(50, a0.BatsmanList.RunsScored);
        Assert.Equal("run out", a0.BatsmanList.Status);
        Assert.Equal(3, m.Referee.currentBall);
        Assert.True(AutoSave.saveCount >= 10, "every ball writes the unfinished-match record");
        m.Play("0");
        m.WaitForBall();
        Assert.Equal(11, GameController.TeamList[0].currentMatchBalls);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void Fifty_and_hundred_are_celebrated_and_counted_once()
    {
        using var m = MatchHarness.Open(oversIndex: 2);
        var a0 = GameController.TeamList[0].PlayerList[0];
        m.WaitForBall();
        a0.BatsmanList.RunsScored = 48;
        m.Play("4");
        m.WaitForBall();
        Assert.True(a0.reachedHalfCentury);
        Assert.Equal(1, m.Banner.history.Count(t => t == 0));
        m.Play("0");
        a0.BatsmanList.RunsScored = 96;
        m.Play("6");
        m.WaitForBall();
        Assert.True(a0.reachedCentury);
        Assert.Equal((1, 1), (m.Referee.CounterFifty, m.Referee.CounterCentury));
        Assert.Equal(1, PlayerPrefs.GetInt("0CounterCentury"));
    }

    [Fact]
    public void A_fault_while_scoring_is_reported_and_the_match_goes_on()
    {
        using var m = MatchHarness.Open();
        m.Play("1 1");
        var logged = new List<string>();
        void OnLine(LogLevel level, string text) { if (level == LogLevel.Error) logged.Add(text); }
        Log.LineWritten += OnLine;
        try
        {
            GameController.TeamList[0].ballUpdate = null!;
            m.Play("2");
        }
        finally { Log.LineWritten -= OnLine; }
        Assert.Single(m.Faults);
        Assert.Same(m.Faults[0], m.Referee.lastScoringFault);
        Assert.Contains(logged, l => l.StartsWith("Scoring a ball"));
        GameController.TeamList[0].ballUpdate = new string?[6];
        m.WaitForBall();
        Assert.Equal(3, GameController.TeamList[0].currentMatchBalls);
    }

    /// <summary>The chip list, failing once when asked to store the chips (a step after the banner starts).</summary>
    private sealed class FailingBallList : ScoreBoardBallList
    {
        public bool FailNext;

        public override void SaveBallList()
        {
            if (FailNext)
            {
                FailNext = false;
                throw new InvalidOperationException("chip store failed");
            }
            base.SaveBallList();
        }
    }

    private static FailingBallList InstallFailingBallList(MatchHarness m)
    {
        EngineObject.Destroy(m.Chips.gameObject);
        m.Host.RunFrames(1);
        return new GameObject("failing chips").AddComponent<FailingBallList>();
    }

    [Theory]
    [InlineData("4", 0)]
    [InlineData("b", 2)]
    public void A_fault_after_the_banner_has_started_leaves_the_next_ball_to_the_banner(string ball, int banner)
    {
        using var m = MatchHarness.Open();
        m.WaitForBall();
        var chips = InstallFailingBallList(m);
        int started = m.Field.ballsStarted;
        chips.FailNext = true;
        m.Play(ball);
        Assert.Single(m.Faults);
        Assert.Equal(new[] { banner }, m.Banner.history);
        m.WaitForBall();
        Assert.False(m.Advance(() => m.Field.ballsStarted > started + 1, 20f), "a second ball was started for one delivery");
        var team = GameController.TeamList[0];
        Assert.Equal((1, 0), (team.currentMatchBalls, m.Referee.currentBall));
        if (ball == "b")
        {
            Assert.Equal(1, team.currentMatchWickets);
            Assert.Equal(2, GameController.StrikerIndex);
        }
        else Assert.Equal(4, team.currentMatchScores);
    }

    [Fact]
    public void A_fault_while_a_wicket_waits_for_its_offer_books_the_ball_once()
    {
        using var m = MatchHarness.Open(oversIndex: 1);
        m.Play("0 0 0 0 0");
        m.WaitForBall();
        var chips = InstallFailingBallList(m);
        AdsIntegration.Online = true;
        m.Ads.rewardedVideoReady = true;
        chips.FailNext = true;
        m.Play("b");
        Assert.Single(m.Faults);
        Assert.Equal("firstwicket", m.Referee.RVStatus);
        m.WaitForBall();
        var bowler = GameController.TeamList[1].PlayerList[m.OverBowlers[0][0]].BowlerList;
        Assert.Equal((1, 6), (bowler.Maiden, bowler.BallsBowled));
        Assert.Equal((1, 2), (GameController.StrikerIndex, GameController.NonStrikerIndex));
        Assert.Equal(1, GameController.TeamList[0].currentMatchWickets);
    }

    [Fact]
    public void A_side_of_nine_is_all_out_when_no_batsman_is_left()
    {
        using var m = MatchHarness.Open(oversIndex: 2, configure: () =>
            GameController.TeamList[0] = TeamData.Make("Nine Men", "NMN", 'A', players: 9));
        m.Play("b b b b b b  b b");
        m.WaitForBall();
        Assert.Equal(1, GameController.currentInnings);
        var team = GameController.TeamList[0];
        Assert.Equal((8, 8), (team.currentMatchWickets, team.currentMatchBalls));
        Assert.Single(team.PlayerList, p => p.BatsmanList.Status == "not out");
        Assert.Equal(8, team.PlayerList.Count(p => p.BatsmanList.Status?.StartsWith("b ") == true));
        Assert.Empty(m.Faults);
    }

    [Theory]
    [InlineData(false, "stumpingReplay")]
    [InlineData(true, "thirdUmpireRunoutReplay")]
    public void Third_umpire_replays_hold_the_match_until_they_end(bool runOut, string status)
    {
        using var m = MatchHarness.Open();
        m.WaitForBall();
        var batting = Lookup.Of<BattingControls>()!;
        batting.Hide(false);
        if (runOut) m.Referee.GameIsOnThirdUmpireRunoutReplay();
        else m.Referee.GameIsOnStumpingReplay();
        Assert.Equal(status, m.Referee.skipStatus);
        Assert.True(GameController.ReplayShowing);
        Assert.False(m.Referee.CanPauseGame);
        Assert.Equal(!runOut, batting.shown);
        m.Referee.SkipReplay();
        Assert.False(GameController.ReplayShowing);
    }

    [Fact]
    public void A_held_wicket_with_no_offer_to_answer_does_not_freeze_the_game()
    {
        using var m = MatchHarness.Open(mode: 6);
        AdsIntegration.Online = true;
        m.Ads.rewardedVideoReady = true;
        m.Host.RunFrames(2);
        m.Referee.BowlNextBall();
        m.Bowl(Delivery.Parse("b"));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, GameController.TeamList[0].currentMatchWickets);
        Assert.StartsWith("b P B", GameController.TeamList[0].PlayerList[0].BatsmanList.Status);
        Assert.False(m.Referee.shownRv);
    }

    [Theory]
    [InlineData("0", "lastball")]
    [InlineData("b", "")]
    public void The_last_ball_offer_is_made_on_a_scoring_ball_but_never_on_a_wicket(string lastBall, string offer)
    {
        using var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: false);
        m.Play("1 1 1 1 1 1  1 1 1 1 1 1  1 1 1 1 1 1");
        AdsIntegration.Online = true;
        m.Ads.rewardedVideoReady = true;
        PlayerPrefs.SetInt("0firstwicket", 1);
        PlayerPrefs.SetInt("0duckout", 1);
        m.Play("1 1 1 1 1 1  1 1 1 1 1 1  1 1 1 1 1");
        Assert.Equal(17, GameController.TeamList[0].currentMatchScores);
        m.Play(lastBall);
        Assert.Equal(offer, m.Referee.RVStatus);
        if (offer.Length == 0)
        {
            Assert.Equal(1f, Time.timeScale);
            Assert.Equal(1, GameController.TeamList[0].currentMatchWickets);
        }
        else Assert.Equal(0.3f, Time.timeScale);
    }

    [Fact]
    public void A_declined_wicket_offer_applies_the_wicket_and_moves_on()
    {
        using var m = MatchHarness.Open(oversIndex: 1);
        AdsIntegration.Online = true;
        m.Ads.rewardedVideoReady = true;
        m.Play("b");
        Assert.Equal("firstwicket", m.Referee.RVStatus);
        Assert.Equal(0, GameController.TeamList[0].currentMatchWickets);
        m.WaitForBall();
        Assert.Equal(1, GameController.TeamList[0].currentMatchWickets);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, GameController.TeamList[0].currentMatchBalls);
        Assert.Equal(2, GameController.StrikerIndex);
    }

    [Fact]
    public void The_free_hit_banner_type_is_recorded_before_the_hand_back_reads_it()
    {
        using var m = MatchHarness.Open();
        m.Play("1");
        m.WaitForBall();
        GameController.canShowReplay = true;
        m.Referee.InitAnimation(5);
        Assert.Equal(-1, m.Referee.stateVar);
        Assert.False(GameController.ReplayShowing);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Super_over_and_super_chase_bowl_their_first_ball_and_end_on_their_own_length(int mode)
    {
        using var m = MatchHarness.Open(mode: mode, oversIndex: 1, configure: () =>
        {
            GameController.SuperOverMode = "bat";
            GameController.CTLevelId = 0;
            GameController.TargetToChase = 40;
        });
        m.Play("1 0 0 0 0 0");
        int balls = mode == 4 ? 6 : 18;
        if (mode == 5) m.Play("0 0 0 0 0 0  0 0 0 0 0 0");
        Assert.Equal(balls, GameController.TeamList[0].currentMatchBalls);
        Assert.True(m.Referee.inningsCompleted);
        Assert.True(GameController.InningsCompleted);
        Assert.Equal(mode == 4 ? 2 : 10, GameController.totalWickets);
    }

    [Fact]
    public void A_test_match_goes_on_to_the_next_innings()
    {
        using var m = MatchHarness.Open(mode: 7, oversIndex: 1, configure: () =>
        {
            GameController.BattingTeamIndex = 0;
            GameController.BowlingTeamIndex = 1;
        });
        m.Play("1 b b b b b b b b b b");
        m.WaitForBall();
        Assert.Equal(1, GameController.currentInnings);
        Assert.Equal(1, GameController.BattingTeamIndex);
        Assert.Equal(10, GameController.TeamList[0].TMcurrentMatchWickets1);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void Squads_of_other_sizes_and_a_single_bowler_are_played_safely()
    {
        using var m = MatchHarness.Open(oversIndex: 1, configure: () =>
        {
            GameController.TeamList[0] = TeamData.Make("Long Squad", "LSQ", 'A', players: 13);
            GameController.TeamList[1] = TeamData.Make("Short Squad", "SSQ", 'B', players: 9, bowlers: 1);
            GameController.TeamList[1].KeeperIndex = 8;
        });
        Assert.Equal(52f, GameController.TeamList[0].PlayerList[12].LoftMeterFillVal);
        m.Play("0 0 0 0 0 c9");
        m.Play("1 0 0 0 0 0");
        m.WaitForBall();
        Assert.Equal(8, GameController.CurrentBowlerIndex);
        Assert.Equal(11, GameController.FieldersArray.Length);
        Assert.All(GameController.FieldersArray, i => Assert.InRange(i, 0, 8));
        Assert.Equal(8, GameController.FieldersArray[10]);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void A_league_batsman_past_one_fifty_is_ready_for_the_next_milestone()
    {
        using var m = MatchHarness.Open(mode: 2);
        m.WaitForBall();
        var p = GameController.TeamList[0].PlayerList[0];
        p.BatsmanList.RunsScored = 159;
        p.reachedHalfCentury = p.reachedCentury = p.scoredHundredPlus = true;
        m.Play("1");
        Assert.False(p.scoredHundredPlus);
    }

    [Fact]
    public void The_user_may_change_the_suggested_bowler_before_continuing()
    {
        using var m = MatchHarness.Open(oversIndex: 1, userBatsFirst: false);
        m.Play("0 0 0 0 0 0");
        m.AutoTap = false;
        var summary = Lookup.Of<Cricket.Presentation.AfterOverSummary>()!;
        Assert.True(m.Advance(() => summary.shown, 30));
        summary.Continue();
        Assert.True(m.Advance(() => m.BowlingCard.panelShown, 30));
        var card = m.BowlingCard;
        Assert.Equal(2, card.bowlerDetail[0].Highlight);
        int suggested = card.currentBowler;
        Assert.Equal(1, card.bowlerDetail[suggested].Highlight);
        int pick = suggested == 1 ? 2 : 1;
        Assert.True(card.bowlerDetail[pick].ClickEnabled);
        card.BowlerSelected(pick);
        Assert.Equal(1, card.bowlerDetail[pick].Highlight);
        card.Continue();
        m.AutoTap = true;
        m.WaitForBall();
        Assert.Equal(card.BowlersIndexArray[pick], GameController.CurrentBowlerIndex);
        Assert.Equal(1, m.Referee.CounterMaiden);
    }
}
