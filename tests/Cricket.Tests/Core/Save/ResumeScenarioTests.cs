using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Core.Save;

/// <summary>
/// A quick-play match played some balls, closed, and opened again from its record in a new run: it goes on
/// at the saved ball, and the ball after it scores exactly as in the match that was never closed.
/// </summary>
[Collection("GameState")]
public sealed class ResumeScenarioTests
{
    /// <summary>What the next ball starts from: score, over, strike, bowler, field sets and the over's chips.</summary>
    private static string AtBall(MatchHarness m)
    {
        TeamInfo bat = Teams.Batting!;
        return string.Join(" ", $"{bat.currentMatchScores}-{bat.currentMatchWickets} in {bat.currentMatchBalls}",
            $"ball {m.Referee.currentBall}", $"striker {GameController.StrikerIndex}", $"non-striker {GameController.NonStrikerIndex}",
            $"bowler {GameController.CurrentBowlerIndex}", $"fields {GameController.fielderChangeIndex}/{GameController.computerFielderChangeIndex}",
            $"innings {GameController.currentInnings}", $"target {GameController.TargetToChase}", $"free hit {GameController.isFreeHitBall}",
            $"score '{m.Referee.ScoreStr}' overs '{m.Referee.OversStr}'", "chips " + string.Join(",", m.Chips.ballList),
            "over " + string.Join(",", bat.ballUpdate.Select(b => b ?? "")));
    }

    /// <summary>Both cards as the user would read them.</summary>
    private static string Cards(MatchHarness m) =>
        string.Join(";", m.BattingCard.batsmanDetails.Select(r => $"{r.Name} {r.Runs}({r.Balls}) {r.Status}")) + " | " +
        string.Join(";", m.BowlingCard.bowlerDetail.Select(r => $"{r.Name} {r.Overs}-{r.Maiden}-{r.Runs}-{r.Wickets}"));

    [Theory]
    [InlineData(true, "1 4 0 nb2 2", "3")]
    [InlineData(false, "2 0 wd 1 4 1 6 1 0 1 2", "1")]
    [InlineData(true, "1 1 4 6 2 0 1 1 1 0 4 1 2 6 4 6 1 4 6 4 6 4 2 6 4 6 4 6 1 6", "2")]
    public void Resumed_match_goes_on_at_the_saved_ball_with_the_same_score_cards_bowler_field_and_strike(
        bool userBatsFirst, string played, string next)
    {
        string record, atBall, after, cardsAfter;
        using (var first = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: userBatsFirst, configure: MarkKeepersAndCaptains))
        {
            first.Play(played);
            first.WaitForBall();
            record = PlayerPrefs.GetString("Exhibition");
            atBall = AtBall(first);
            first.Play(next);
            first.NextBallOrEnd();
            after = AtBall(first) + " " + string.Join(" ", SavedMatchCapture());
            cardsAfter = Cards(first);
        }
        Assert.StartsWith("<SavedDetail>", record);

        using var resumed = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: userBatsFirst,
            configure: () =>
            {
                MarkKeepersAndCaptains();
                GameController.GameStartsFromSave = true;
            });
        PlayerPrefs.SetString("Exhibition", record);
        // A record from the innings' last ball resumes into the innings break.
        var target = Lookup.Of<TargetScreen>()!;
        Assert.True(resumed.Advance(() =>
        {
            if (target.shown) target.Continue();
            return resumed.Field.ballsStarted > 0;
        }));
        Assert.True(GameController.GameStartsFromSave);
        Assert.Equal(atBall, AtBall(resumed));

        resumed.Play(next);
        resumed.NextBallOrEnd();
        Assert.Equal(after, AtBall(resumed) + " " + string.Join(" ", SavedMatchCapture()));
        Assert.Equal(cardsAfter, Cards(resumed));
        Assert.Empty(resumed.Faults);
    }

    /// <summary>
    /// A record written after an over's sixth ball resumes with a new over, whose bowler and field the
    /// computer chooses afresh (its draws are not part of the record): everything else is as saved.
    /// </summary>
    [Fact]
    public void A_record_from_an_overs_last_ball_resumes_with_a_new_over_and_a_new_bowler()
    {
        string record, atBall;
        int overBowler;
        using (var first = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, configure: MarkKeepersAndCaptains))
        {
            first.Play("1 4 0 2");
            first.WaitForBall();
            first.Play("1 1");
            overBowler = GameController.CurrentBowlerIndex;
            first.WaitForBall();
            record = PlayerPrefs.GetString("Exhibition");
            atBall = WithoutNewOverChoices(AtBall(first));
        }

        using var resumed = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true,
            configure: () =>
            {
                MarkKeepersAndCaptains();
                GameController.GameStartsFromSave = true;
            });
        PlayerPrefs.SetString("Exhibition", record);
        Assert.True(resumed.Advance(() => resumed.Field.ballsStarted > 0));
        Assert.Equal(atBall, WithoutNewOverChoices(AtBall(resumed)));
        Assert.NotEqual(overBowler, GameController.CurrentBowlerIndex);
        resumed.Play("4");
        Assert.True(resumed.NextBallOrEnd());
        Assert.Equal(13, Teams.Batting!.currentMatchScores);
        Assert.Empty(resumed.Faults);
    }

    private static string WithoutNewOverChoices(string atBall) =>
        System.Text.RegularExpressions.Regex.Replace(atBall, @"bowler \d+ fields \d+/\d+ ", "");

    [Fact]
    public void A_resumed_super_over_has_one_over_and_two_wickets_whatever_came_before()
    {
        const string side = "bat";
        static void SuperOver() => GameController.SuperOverMode = side;
        string record, atBall;
        using (var first = MatchHarness.Open(mode: 4, configure: SuperOver))
        {
            first.Play("1 4");
            first.WaitForBall();
            record = PlayerPrefs.GetString("SuperOver" + side);
            atBall = AtBall(first);
        }
        using var resumed = MatchHarness.Open(mode: 4, configure: () =>
        {
            SuperOver();
            GameController.totalOvers = 20;
            GameController.totalWickets = 10;
            GameController.GameStartsFromSave = true;
        });
        PlayerPrefs.SetString("SuperOver" + side, record);
        resumed.WaitForBall();
        Assert.Equal((1, 2), (GameController.totalOvers, GameController.totalWickets));
        Assert.Equal(atBall, AtBall(resumed));
    }

    [Fact]
    public void A_damaged_record_starts_a_new_match_and_is_gone()
    {
        using var m = MatchHarness.Open(mode: 0, configure: () => GameController.GameStartsFromSave = true);
        PlayerPrefs.SetString("Exhibition", "<SavedDetail><controller><myTeamIndex>4");
        m.WaitForBall();
        Assert.False(GameController.GameStartsFromSave);
        Assert.False(PlayerPrefs.HasKey("Exhibition"));
        Assert.Equal(0, Teams.Batting!.currentMatchBalls);
        m.Play("1");
        Assert.True(PlayerPrefs.HasKey("Exhibition"));
    }

    /// <summary>Team data as the shipped teams have it: the keeper and captain flags match the indices.</summary>
    private static void MarkKeepersAndCaptains()
    {
        foreach (TeamInfo t in GameController.TeamList)
            for (int i = 0; i < t.PlayerList.Length; i++)
            {
                t.PlayerList[i].isKeeper = i == t.KeeperIndex;
                t.PlayerList[i].isCaptain = i == t.CaptainIndex;
            }
    }

    /// <summary>Players' figures and flags that the next ball changes, which a resume must have restored.</summary>
    private static IEnumerable<string> SavedMatchCapture() =>
        SavedMatchState.Capture().Where(l => l.StartsWith("team", StringComparison.Ordinal) || l.StartsWith("over", StringComparison.Ordinal));
}
