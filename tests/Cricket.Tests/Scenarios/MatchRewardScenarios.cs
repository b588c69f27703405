using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>Whole quick-play matches from the first ball through the summary to the result screen and its coins.</summary>
[Collection("GameState")]
public sealed class MatchRewardScenarios
{
    private static readonly string[] CounterNames =
        { "CounterFour", "CounterMaiden", "CounterDot", "CounterSix", "CounterWicketBowled", "CounterWicketCatch", "CounterWicketOthers", "CounterFifty", "CounterCentury" };

    private static int[] Counters(GameMode g) =>
        new[] { g.CounterFour, g.CounterMaiden, g.CounterDot, g.CounterSix, g.CounterWicketBowled, g.CounterWicketCatch, g.CounterWicketOthers, g.CounterFifty, g.CounterCentury };

    [Theory]
    // A win batting first: 2 fours and a six (14), then bowling a maiden, 10 dots and a bowled wicket (12 + 20 + 6).
    [InlineData(true, "4 4 6 1 0 0  0 0 0 0 0 0  1 1 1 1 1 1", "0 0 0 0 0 0  1 1 1 1 1 1  b 0 0 0 0 1", "Win", 52, "YOU WON!", "NLT WON BY 14 RUNS")]
    // A loss: 2 runs set, the chase takes 4 balls with 2 dots (4).
    [InlineData(true, "0 0 0 0 0 0  1 0 0 0 0 0  0 0 0 0 0 1", "0 0 1 2", "Loss", 4, "YOU LOST", "SST WON BY 10 WICKETS")]
    // A tie: 6 each; bowling a maiden and 16 dots (12 + 32).
    [InlineData(true, "1 1 0 0 0 0  0 2 0 0 0 0  0 0 0 0 b 2", "0 0 0 0 0 0  wd 0 0 0 0 0 0  0 0 0 0 1 4", "Tie", 44, "MATCH TIED", "")]
    // A chase won: the user bowls first (3 dots, 6 coins), then hits two fours and a six (14).
    [InlineData(false, "1 1 1 1 1 1  1 1 1 0 0 0  1 1 1 1 1 1", "4 4 6 2", "Win", 20, "YOU WON!", "NLT WON BY 10 WICKETS")]
    public void A_quick_play_match_credits_its_coins_once_on_the_result_screen(bool userBatsFirst, string first, string second,
        string status, int coins, string headline, string margin)
    {
        using var m = MatchHarness.Open(mode: Cricket.Core.PlayMode.Quick, oversIndex: 0, userBatsFirst: userBatsFirst, seed: 3);
        m.Play(first);
        m.WaitForBall();
        m.Play(second);
        m.FinishMatch();
        m.Host.RunFrames(2);

        var summary = m.Summary;
        Assert.True(summary.holder!.activeSelf, "the match summary opens at the end");
        int[] counts = Counters(m.Referee);
        int expected = 0;
        for (int i = 0; i < counts.Length; i++) expected += counts[i] * CoinsTable.CoinsEarned[GameOverDisplay.CoinRows[i].Key];
        Assert.Equal(coins, expected);
        int before = GameController.Coins;

        m.Tap(summary.nextBtn!.GetComponentInChildren<Button>()!);
        var result = Lookup.Of<GameOverDisplay>()!;
        // The trophy ceremony stands between the summary and the result.
        Assert.True(m.Advance(() => SceneManager.GetSceneByName("Ceremony") is not null, 5f), "the ceremony comes up on top of the match");
        Assert.False(result.Shown);
        Assert.True(m.Advance(() => result.Shown, 30f), "the ceremony goes on to the result");
        Assert.False(summary.holder.activeSelf);
        Assert.Equal(status, result.matchStatus);
        Assert.Equal(coins, GameController.Coins - before);
        Assert.Equal(coins, result.totalCoinsInaMatch);
        Assert.Equal(headline, result.statusText!.text);
        Assert.Equal(margin, result.matchWonBy!.text);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), result.bonusCoins!.text);
        Assert.Equal("0|" + status, result.GenerateBaseEarningsKey());
        Assert.Equal("landingPage", GameController.screenToDisplay);
        Assert.Equal(0, PlayerPrefs.GetInt("QPPaid", -1));
        foreach (string k in CounterNames) Assert.False(PlayerPrefs.HasKey(Teams.ModeKey(k)), k + " is cleared once paid");

        result.ShowMe();
        Assert.Equal(coins, GameController.Coins - before);

        m.Host.RunFrames(1);
        var referee = m.Referee;
        m.Tap(result.replayBtn!.GetComponentInChildren<Button>()!);
        Assert.True(referee.gameQuit, "the exit leaves the match");
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(coins, GameController.Coins - before);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void Leaving_from_the_summary_keeps_the_finished_match_coins()
    {
        using var m = MatchHarness.Open(mode: Cricket.Core.PlayMode.Quick, oversIndex: 0, userBatsFirst: true, seed: 3);
        m.Play("4 4 6 1 0 0  0 0 0 0 0 0  1 1 1 1 1 1");
        m.WaitForBall();
        m.Play("0 0 0 0 0 0  1 1 1 1 1 1  b 0 0 0 0 1");
        m.FinishMatch();
        m.Host.RunFrames(2);
        int before = GameController.Coins;
        m.Summary.btnSelected(0);
        Assert.True(m.Referee.gameQuit);
        Assert.Equal(52, GameController.Coins - before);
        Assert.Equal("landingPage", GameController.screenToDisplay);
    }
}
