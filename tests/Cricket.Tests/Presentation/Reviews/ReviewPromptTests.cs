/*
 * Runs whole matches to check the caught-behind prompt: who sees it, how answers and timeouts
 * settle the ball, and how many reviews each side has left. EdgeCatch brings a ball to the moment
 * of the prompt, the test answers or waits, and SettleReview then stands in for the end of the
 * replay when a review was taken. The match state is static, which is why the class shares the
 * GameState collection and each test opens its own harness.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Presentation.Reviews;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation.Reviews;

/// <summary>The caught-behind prompt answered through its own buttons, in a running match.</summary>
[Collection("GameState")]
public sealed class ReviewPromptTests
{
    /// <summary>
    /// Looked up on each use, so it finds the prompt of the match the current test has open.
    /// </summary>
    private static ReviewSystem Prompt => Lookup.Of<ReviewSystem>()!;

    private static Vector2 CentreOf(GameObject go) => go.GetComponent<RectTransform>()!.screenRect.center;

    /// <summary>
    /// Reports a catch behind the wicket (or a dot ball on a not-out call) as the keeper would after the
    /// umpire's first call, with the review flags the edge catch sets; returns whether a prompt came up.
    /// </summary>
    private static bool EdgeCatch(MatchHarness m, bool firstCallOut)
    {
        m.WaitForBall();
        var f = m.Field;
        // Uses the reviews really left, so once a side has spent its last one both flags come out
        // false, no cut-scene is marked as playing and the ball is reported without a prompt.
        var (user, computer) = EdgeReviewRules.WhoMayAsk(Teams.UserBats, firstCallOut, Teams.Mine!.noofDRSLeft, Teams.Opponent!.noofDRSLeft);
        f.UserCanAskReview = user;
        f.AiCanAskReview = computer;
        f.UltraEdgeCutscenePlaying = user || computer;
        f.umpireAnimationPlayed = true;
        // The flags must be in place before this delivery is reported, since they decide whether
        // it waits for the prompt. The code cwk is the catch; 0 is a dot ball for the not-out
        // call.
        m.Bowl(Delivery.Parse(firstCallOut ? "cwk" : "0"));
        m.Host.RunFrames(1);
        return Prompt.shown;
    }

    /// <summary>The end of the review replay, as the edge cut-scene will settle it: the verdict's report.</summary>
    private static void SettleReview(MatchHarness m, bool firstCallOut, bool edged)
    {
        var f = m.Field;
        // Lets four seconds of replay pass, then clears the cut-scene and replay flags before the
        // verdict is sent to the referee.
        m.Host.RunFrames(240);
        f.UltraEdgeCutscenePlaying = false;
        GameController.canShowReplay = GameController.reviewReplay = false;
        // The field still holds the values of the ball under review, so the parked report is
        // rebuilt from them and the verdict overrides its wicket fields.
        var parked = new BallReport(f.validBall, f.canCountBall, f.runsScored, f.extraRun, f.batsmanID, f.isWicket, f.wicketType,
            f.bowlerID, f.catcherID, f.batsmanOut, f.isBoundary);
        EdgeReviewRules.Verdict(firstCallOut, edged).Apply(parked).SendTo(m.Referee);
    }

    [Fact]
    public void The_user_spends_two_reviews_and_then_is_not_asked()
    {
        using var m = MatchHarness.Open(userBatsFirst: true);
        Assert.True(EdgeCatch(m, firstCallOut: true));
        // The match is paused while the prompt is up, and every way out of it must set the time
        // scale back to 1.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(ReviewSystem.UserQuestion, Prompt.AiReviewText!.text);
        Assert.Equal("REVIEWS LEFT: 2", Prompt.reviewsLeftText!.text);
        Assert.Equal("NLT", Prompt.countryName!.text);
        Assert.True(Prompt.noBtn!.activeInHierarchy);

        // A double click takes one review.
        Vector2 yes = CentreOf(Prompt.yesBtn!);
        m.Host.Click(yes);
        // The first click has already closed the prompt, so the second must find nothing to press:
        // the count goes from 2 to 1, not to 0.
        m.Host.Click(yes);
        Assert.Equal(1, Teams.Mine!.noofDRSLeft);
        Assert.False(Prompt.shown);
        Assert.False(Prompt.userReview!.activeSelf);
        Assert.True(GameController.reviewReplay);
        Assert.Equal(1f, Time.timeScale);
        // Read before settling. The missed edge turns the out into a not-out, so the total must
        // not move.
        int wickets = Teams.Batting!.currentMatchWickets;
        SettleReview(m, firstCallOut: true, edged: false);
        Assert.Equal(wickets, Teams.Batting!.currentMatchWickets);

        // A tap delivered twice before the prompt goes (touch and its mouse echo) still takes one review.
        Assert.True(EdgeCatch(m, firstCallOut: true));
        // SettleReview applies just the report and hands no review back, so the count stays at 1
        // after the successful review.
        Assert.Equal("REVIEWS LEFT: 1", Prompt.reviewsLeftText!.text);
        var button = Prompt.yesBtn!.GetComponent<Button>()!;
        // Invoking the handler directly skips hit testing, so both calls arrive within one frame
        // and the handler itself has to refuse the second.
        button.onClick.Invoke();
        button.onClick.Invoke();
        m.Host.RunFrames(1);
        Assert.Equal(0, Teams.Mine!.noofDRSLeft);
        SettleReview(m, firstCallOut: true, edged: true);
        Assert.Equal(wickets + 1, Teams.Batting!.currentMatchWickets);

        // No review left: the first call stands without a prompt.
        Assert.False(EdgeCatch(m, firstCallOut: true));
        // Two wickets since the first count: the confirmed edge and this call that could not be
        // reviewed.
        Assert.Equal(wickets + 2, Teams.Batting!.currentMatchWickets);
        Assert.Equal(0, Teams.Mine!.noofDRSLeft);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void Letting_the_time_run_out_or_saying_no_keeps_the_first_call()
    {
        using var m = MatchHarness.Open(userBatsFirst: true);
        Assert.True(EdgeCatch(m, firstCallOut: true));
        int wickets = Teams.Batting!.currentMatchWickets;
        // Ninety frames are 1.5 seconds of a 5 second countdown. The 3.5 left show as 4, rounded
        // up, and fill about 0.7 of the bar.
        m.Host.RunFrames(90);
        Assert.Equal("4", Prompt.timerText!.text);
        Assert.InRange(Prompt.timeFill!.fillAmount, 0.65f, 0.72f);
        Assert.True(Prompt.shown);
        // Brings the total to 5.5 seconds, just past the end. The clock must run although the
        // match time is stopped.
        m.Host.RunFrames(4 * 60);
        Assert.False(Prompt.shown);
        Assert.Equal(1f, Time.timeScale);
        // The parked wicket is counted when the prompt closes, and no review is spent.
        Assert.Equal(wickets + 1, Teams.Batting!.currentMatchWickets);
        Assert.Equal(2, Teams.Mine!.noofDRSLeft);

        // A YES that arrives after the time ran out does nothing.
        Prompt.yesBtn!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(2, Teams.Mine!.noofDRSLeft);
        Assert.False(GameController.reviewReplay);

        Assert.True(EdgeCatch(m, firstCallOut: true));
        m.Host.Click(CentreOf(Prompt.noBtn!));
        Assert.False(Prompt.shown);
        // Saying no settles the ball at once, without waiting for the countdown.
        Assert.Equal(wickets + 2, Teams.Batting!.currentMatchWickets);
        Assert.Equal(2, Teams.Mine!.noofDRSLeft);
        Assert.False(GameController.reviewReplay);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void The_computer_side_waits_then_asks_when_the_time_is_up()
    {
        // The computer bats first here, so an out goes against it and it gets the prompt, without
        // buttons.
        using var m = MatchHarness.Open(userBatsFirst: false);
        Assert.True(EdgeCatch(m, firstCallOut: true));
        Assert.Equal(ReviewSystem.ComputerWaiting, Prompt.AiReviewText!.text);
        Assert.False(Prompt.yesBtn!.activeInHierarchy);
        Assert.False(Prompt.noBtn!.activeInHierarchy);
        Assert.Equal("SST", Prompt.countryName!.text);

        // Clicks where the buttons would be do nothing for the computer's prompt.
        m.Host.Click(CentreOf(Prompt.noBtn!));
        Assert.True(Prompt.shown);
        // At 3.1 seconds the text changes to the request, but the review is not yet taken from the
        // count.
        m.Host.RunFrames(3 * 60 + 6);
        Assert.Equal("SOUTHERN STARS" + ReviewSystem.ComputerAsked, Prompt.AiReviewText!.text);
        Assert.Equal(2, Teams.Opponent!.noofDRSLeft);
        // Now 5.1 seconds in. For the user the end of the time means no; for the computer it means
        // the review is taken.
        m.Host.RunFrames(2 * 60);
        Assert.False(Prompt.shown);
        Assert.Equal("0", Prompt.timerText!.text);
        Assert.Equal(1, Teams.Opponent!.noofDRSLeft);
        Assert.Equal(2, Teams.Mine!.noofDRSLeft);
        Assert.True(GameController.reviewReplay);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void A_prompt_that_nobody_may_answer_lets_the_first_call_stand_at_once()
    {
        using var m = MatchHarness.Open(userBatsFirst: true);
        m.WaitForBall();
        var f = m.Field;
        int wickets = Teams.Batting!.currentMatchWickets;
        (f.validBall, f.canCountBall, f.batsmanID, f.isWicket, f.wicketType, f.bowlerID, f.batsmanOut) =
            (1, 1, GameController.StrikerIndex, 1, 5, GameController.CurrentBowlerIndex, GameController.StrikerIndex);
        // Builds a parked wicket by hand and pauses the match without giving either side the right
        // to ask.
        f.UltraEdgeCutscenePlaying = true;
        Time.timeScale = 0f;
        Prompt.ShowUltraEdgeReview();
        // StartTimer follows ShowUltraEdgeReview as in the normal order, but must not bring back a
        // prompt that has already been settled.
        Prompt.StartTimer();
        Assert.False(Prompt.shown);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.UltraEdgeCutscenePlaying);
        Assert.Equal(wickets + 1, Teams.Batting!.currentMatchWickets);
        // Six seconds outlast the countdown, so a timer still running would show up here as a
        // second wicket.
        m.Host.RunFrames(6 * 60);
        Assert.Equal(wickets + 1, Teams.Batting!.currentMatchWickets);
        Assert.Empty(m.Faults);
    }
}
