/*
 * Pins what a delivery does when it meets bat, stumps or pads, by feeding fixed inputs to the
 * static functions of ContactRules and LegBefore and comparing the answers. Most cases are tables
 * whose rows sit close to a threshold, so a moved limit turns one row red. Two parts are not plain
 * lookups: the pad deflection draws from a seeded random source, and ContactLatch remembers which
 * contacts have already acted until it is reset.
 */
using Cricket.Field.Rules;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class ContactTests
{
    /// <summary>
    /// The status gates the answer as much as the collider does: BatCollider gives Bat while
    /// bowling but None under shotSuccess. Stump1Collider gives Bowled and Stump2Collider gives
    /// None.
    /// </summary>
    [Theory]
    [InlineData("BatCollider", "bowling", Contact.Bat)]
    [InlineData("BatCollider2", "bowling", Contact.Bat)]
    [InlineData("Stump1Collider", "bowling", Contact.Bowled)]
    [InlineData("RightUpperLeg", "bowling", Contact.Pads)]
    [InlineData("LeftLowerLeg", "bowling", Contact.Pads)]
    [InlineData("Stump2Collider", "bowling", Contact.None)]
    [InlineData("BatCollider", "shotSuccess", Contact.None)]
    [InlineData("RightUpperLeg", "onPads", Contact.None)]
    public void Only_a_travelling_delivery_meets_bat_stumps_or_pads(string collider, string status, Contact expected) =>
        Assert.Equal(expected, ContactRules.Classify(collider, status));

    // height, line at the stumps, bounces, x at the pads, pitched in line -> appeal, in line, out
    [Theory]
    [InlineData(0.5f, 0.05f, 0, 0.05f, false, true, true, true)]
    [InlineData(0.65f, 0.05f, 0, 0.05f, false, true, true, false)]
    [InlineData(0.5f, 0.05f, 1, 0.05f, false, true, false, false)]
    [InlineData(0.5f, 0.05f, 1, 0.3f, true, true, true, true)]
    [InlineData(0.5f, 0.15f, 0, 0.05f, false, true, true, false)]
    [InlineData(0.5f, -0.119f, 0, -0.1f, false, true, true, true)]
    [InlineData(0.5f, 0.2f, 0, 0f, true, false, true, false)]
    [InlineData(0.7f, 0f, 0, 0f, true, false, true, false)]
    [InlineData(0.5f, 0.05f, 0, 0.11f, false, true, false, false)]
    public void Leg_before_thresholds(float height, float stumpLine, int bounces, float ballX, bool pitchedInLine, bool appeal, bool inLine, bool isOut) =>
        Assert.Equal((appeal, inLine, isOut), LegBefore.Judge(height, stumpLine, bounces, ballX, pitchedInLine));

    /// <summary>
    /// LegBefore.Judge takes this answer in place of the ball's x at the pads once the ball has
    /// bounced. The limit itself counts as in line, on both sides.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(-0.1f, true)]
    [InlineData(0.101f, false)]
    public void A_ball_pitching_within_a_tenth_of_the_middle_is_in_line(float x, bool inLine) =>
        Assert.Equal(inLine, LegBefore.PitchedInLine(x));

    /// <summary>
    /// Negative x is the off side. The middle clip covers 0 and 0.02, allThreeStumps covers 0.045
    /// and -0.06, and the single outer stumps start by 0.07 either way. Medium pace shares the fast
    /// clips.
    /// </summary>
    [Theory]
    [InlineData("fast", -0.07f, "fastOffStump")]
    [InlineData("spin", 0.07f, "spinLegStump")]
    [InlineData("spin", 0.02f, "spinMidStump")]
    [InlineData("medium", 0f, "fastMidStump")]
    [InlineData("medium", -0.2f, "fastOffStump")]
    [InlineData("fast", 0.045f, "allThreeStumps")]
    [InlineData("fast", -0.06f, "allThreeStumps")]
    public void The_stumps_clip_goes_by_where_the_ball_hits(string type, float x, string clip) =>
        Assert.Equal(clip, ContactRules.StumpClip(type, x));

    [Theory]
    [InlineData(false, false, "Out")]
    [InlineData(true, false, "Crouch_toNotOut_New")]
    [InlineData(false, true, "Crouch_toNotOut_New")]
    public void A_bowled_no_ball_or_free_hit_is_signalled_not_out(bool overstep, bool freeHit, string signal) =>
        Assert.Equal(signal, ContactRules.BowledSignal(overstep, freeHit));

    /// <summary>
    /// The two answers are independent: loftStraight gives true for both. An empty stroke name
    /// behaves like a leave.
    /// </summary>
    [Theory]
    [InlineData("bt6Leave", false, true)]
    [InlineData("", false, true)]
    [InlineData("bt6Defense", true, false)]
    [InlineData("frontFootOffSideDefense", true, false)]
    [InlineData("loftStraight", true, true)]
    public void Strokes_that_hit_and_strokes_that_offer_a_run(string shot, bool hits, bool offersRun) =>
        Assert.Equal((hits, offersRun), (ContactRules.MakesHit(shot), ContactRules.OffersRun(shot)));

    [Fact]
    public void The_pads_turn_the_ball_back_within_twenty_degrees()
    {
        var rng = new GameRandom(6);
        for (int i = 0; i < 300; i++)
        {
            float a = ContactRules.PadDeflection(350f, rng);
            // 350 + 180 is 170: the spread puts it from 150 to 189.
            Assert.InRange(Angles.Mod360(a - 150f), 0f, 39f);
            // The check above wraps its value, so it would pass 530 as readily as 170. This one
            // makes sure the angle itself comes back wrapped.
            Assert.InRange(a, 0f, 359.999f);
        }
    }

    [Fact]
    public void Each_contact_acts_once_a_ball_even_when_a_replay_feeds_it_again()
    {
        var latch = new ContactLatch();
        Assert.True(latch.TryEnter(Contact.Pads));
        Assert.False(latch.TryEnter(Contact.Pads));
        // Contacts latch separately, so a ball off the pads can still bowl the striker.
        Assert.True(latch.TryEnter(Contact.Bowled));
        Assert.False(latch.TryEnter(Contact.Bowled));
        Assert.True(latch.TryEnter(Contact.Bat));
        Assert.False(latch.TryEnter(Contact.Bat));
        // None is refused although it was never entered before, so a non-contact cannot trigger
        // anything.
        Assert.False(latch.TryEnter(Contact.None));
        latch.Reset();
        Assert.True(latch.TryEnter(Contact.Pads));
    }

    /// <summary>
    /// Three different outcomes of a struck ball lead back to Bat. An empty summary gives None,
    /// which the latch refuses.
    /// </summary>
    [Theory]
    [InlineData("connected", Contact.Bat)]
    [InlineData("catch", Contact.Bat)]
    [InlineData("picked", Contact.Bat)]
    [InlineData("bowled", Contact.Bowled)]
    [InlineData("onPads", Contact.Pads)]
    [InlineData("", Contact.None)]
    public void A_replay_meets_what_the_live_ball_met(string summary, Contact expected) =>
        Assert.Equal(expected, ContactRules.FromSavedSummary(summary));
}
