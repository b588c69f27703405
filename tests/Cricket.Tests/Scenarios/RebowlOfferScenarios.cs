using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>Every re-bowl offer, taken with a finished video, with a video closed early, and left to run out.</summary>
[Collection("GameState")]
public sealed class RebowlOfferScenarios
{
    private static Delivery Token(string t) =>
        t == "stwd" ? Delivery.Parse("st") with { Valid = false, Faced = false, Extra = 1, Wide = true } : Delivery.Parse(t);

    private static void AssertScorecardConsistent(TeamInfo batting, TeamInfo bowling, int balls)
    {
        Assert.Equal(batting.currentMatchScores, batting.PlayerList.Sum(p => p.BatsmanList.RunsScored) + batting.currentMatchExtras);
        Assert.Equal(batting.currentMatchScores, bowling.PlayerList.Sum(p => p.BowlerList.RunsGiven));
        Assert.Equal(balls, batting.currentMatchBalls);
        Assert.Equal(balls, bowling.PlayerList.Sum(p => p.BowlerList.BallsBowled));
    }

    [Theory]
    [InlineData("firstwicket", true, "1 2", "b")]
    [InlineData("firstwicket", true, "1 2", "stwd")]
    [InlineData("duckout", true, "1 b 0", "c3")]
    [InlineData("lastwicket", true, "b b b b b b  b b b", "lbw")]
    [InlineData("3wides", false, "wd 1 wd", "wd4")]
    [InlineData("aifirstsix", false, "1 0", "6")]
    // A chase of 10 left 6 short by a last-ball four.
    [InlineData("lastball", false, "1 1 1 1 1 1  1 1 1 0 0 0  0 0 0 0 0 0  0 0 0 0 0 0  0 0 0 0 0 0  0 0 0 0 0", "4")]
    public void An_offer_is_granted_once_with_a_finished_video_and_never_with_a_closed_one(string kind, bool userBatsFirst, string prelude, string token)
    {
        foreach (string ending in new[] { "reward", "closed", "timeout" })
        {
            using var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: userBatsFirst, seed: 9);
            AdsIntegration.Online = true;
            PlayerPrefs.SetFloat(Cricket.Ads.AdStandInSettings.VideoSecondsKey, 2f);
            m.Ads.rewardedVideoReady = true;
            m.Play(prelude);
            m.WaitForBall();
            var batting = Teams.Batting!;
            var bowling = Teams.Bowling!;
            int balls = batting.currentMatchBalls, wickets = batting.currentMatchWickets, fours = m.Referee.CounterFour;
            int striker = GameController.StrikerIndex;
            int chips = m.Chips.ballList.Count;
            var d = Token(token);
            m.Bowl(d);
            m.Host.RunFrames(1);

            Assert.Equal(kind, m.Referee.RVStatus);
            Assert.Equal(-1, m.Referee.rebowlStatus);
            var popup = Lookup.Of<RebowlOfferPopup>()!;
            Assert.True(popup.holder!.activeSelf, ending + ": the popup is up");
            // A six with no banner hands back at once, and the hand-back puts the game at full speed.
            if (kind != "aifirstsix") Assert.Equal(0.3f, Time.timeScale);

            if (ending == "timeout") m.Host.RunFrames(5 * 60 + 10);
            else
            {
                m.Tap(popup.holder.transform.Find("Watch")!.GetComponentInChildren<Button>()!);
                Assert.True(m.Ads.waitingScreenShown);
                var placeholders = Cricket.Ads.AdPlaceholders.Get();
                Assert.True(m.Host.RunUntil(() => placeholders.FullScreenShowing, 3f), ending + ": the video plays");
                if (ending == "closed")
                {
                    // Closed early with the X button, as a viewer would.
                    m.Host.RunFrames(30);
                    Rect r = placeholders.CloseButton!.GetComponent<RectTransform>()!.screenRect;
                    m.Host.Click(new System.Numerics.Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
                }
                m.Host.RunFrames(60 * 4);
            }

            Assert.False(popup.holder.activeSelf, ending + ": the popup is closed");
            Assert.Equal(2, m.Referee.rebowlStatus);
            Assert.Equal(1f, Time.timeScale);
            bool granted = ending == "reward";
            Assert.Equal(granted, PlayerPrefs.HasKey(Teams.ModeKey(kind)));
            if (granted)
            {
                AssertScorecardConsistent(batting, bowling, balls);
                Assert.Equal(wickets, batting.currentMatchWickets);
                Assert.Equal(striker, GameController.StrikerIndex);
                Assert.Equal(chips, m.Chips.ballList.Count);
                Assert.Equal(fours, m.Referee.CounterFour);
                Assert.True(m.NextBallOrEnd(), ending + ": the ball is bowled again");
            }
            else
            {
                AssertScorecardConsistent(batting, bowling, balls + (d.Valid ? 1 : 0));
                Assert.Equal(wickets + (d.Wicket ? 1 : 0), batting.currentMatchWickets);
                Assert.Equal(chips + 1, m.Chips.ballList.Count);
                m.NextBallOrEnd();
            }
            Assert.Empty(m.Faults);
        }
    }

    [Fact]
    public void An_offer_waits_behind_the_pause_menu_and_resumes_at_full_speed()
    {
        using var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: true, seed: 9);
        AdsIntegration.Online = true;
        m.Ads.rewardedVideoReady = true;
        m.Play("1");
        m.WaitForBall();
        m.Bowl(Delivery.Parse("b"));
        m.Host.RunFrames(1);
        Assert.Equal("firstwicket", m.Referee.RVStatus);
        Assert.Equal(0.3f, Time.timeScale);
        m.PressBack();
        m.Host.RunFrames(6 * 60);
        Assert.Equal(-1, m.Referee.rebowlStatus);
        Assert.Equal(0f, Time.timeScale);
        m.PressBack();
        m.Host.RunFrames(3 * 60 + 10 + 5 * 60 + 10);
        Assert.Equal(2, m.Referee.rebowlStatus);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, Teams.Batting!.currentMatchWickets);
    }
}
