/*
 * Checks the rules for a caught-behind review: whether the contact moment was met as the clip
 * plays, who may ask, what the verdict does to the ball's report, and how the random outcome is
 * drawn. The rule classes are called directly with no running match, so each test stands alone.
 * The slow-motion test steps a clip time by hand and feeds each pair of neighbouring times to the
 * same check that the table of single steps uses.
 */
using Cricket.Match;
using Cricket.Presentation.Reviews;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation.Reviews;

public sealed class EdgeReviewTests
{
    [Theory]
    // Steps that land inside the window, and steps that jump right over it, in both directions.
    [InlineData(true, 0.479f, 0.481f, true)]
    [InlineData(true, 0.4785f, 0.4855f, true)]
    [InlineData(true, 0.4855f, 0.4785f, true)]
    [InlineData(true, 0.47f, 0.4799f, false)]
    [InlineData(true, 0.4851f, 0.49f, false)]
    [InlineData(false, 0.474f, 0.481f, true)]
    [InlineData(false, 0.481f, 0.474f, true)]
    [InlineData(false, 0.47f, 0.4749f, false)]
    public void The_contact_window_is_judged_by_the_clip_time_crossed(bool edged, float from, float to, bool crossed) =>
        Assert.Equal(crossed, EdgeWindow.ContactCrossed(edged, from, to));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_frame_in_the_slow_cut_scene_still_meets_the_contact(bool edged)
    {
        // A 0.25 s frame at time scale 0.035 moves the clip 0.00875 s, wider than either window: from some
        // starting phases no frame ever lands inside it, yet every pass meets the contact.
        const float step = 0.25f * 0.035f;
        // The bounds come from the constants, so the count of frames landing inside follows the
        // same window that ContactCrossed judges.
        float lo = edged ? EdgeWindow.EdgedFrom : EdgeWindow.MissedFrom, hi = edged ? EdgeWindow.EdgedTo : EdgeWindow.MissedTo;
        int passesNeverInside = 0;
        foreach (float speed in new[] { 1f, -1f })
        {
            for (int phase = 0; phase < 50; phase++)
            {
                // Fifty phases spread the starting time evenly over one step: phase 25 starts half
                // a step, 0.004375, in from the end the pass begins at.
                float t = (speed > 0f ? EdgeWindow.StartingFrame : EdgeWindow.EndingFrame) + speed * step * phase / 50f;
                int met = 0, inside = 0;
                while (t >= EdgeWindow.StartingFrame && t <= EdgeWindow.EndingFrame)
                {
                    float next = t + speed * step;
                    if (EdgeWindow.ContactCrossed(edged, t, next)) met++;
                    if (next >= lo && next <= hi) inside++;
                    t = next;
                }
                // Two is allowed because a frame landing inside the window ends one crossing step
                // and begins the next, and both count.
                Assert.InRange(met, 1, 2);
                if (inside == 0) passesNeverInside++;
            }
        }
        // Guards the test's own premise: if some frame landed inside on every pass, a plain inside
        // check would also succeed and the loop would prove nothing about crossing.
        Assert.True(passesNeverInside > 0);
    }

    [Theory]
    [InlineData(true, true, true, "Out2_New", 1f, 1, 5, false, 1f)]
    [InlineData(false, true, false, "DRS_SorryOut", 0.2f, 1, 5, true, 4f)]
    [InlineData(false, false, true, "NotOut", 1f, 0, 0, false, 1f)]
    [InlineData(true, false, false, "DRS_SorryNotOut", 1f, 0, 0, true, 4f)]
    public void The_verdict_follows_the_edge(bool firstCallOut, bool edged, bool right, string clip, float speed, int wicket, int wicketType,
        bool givenBack, float delay)
    {
        var v = EdgeReviewRules.Verdict(firstCallOut, edged);
        Assert.Equal((right, clip, speed, edged, givenBack, delay), (v.FirstCallRight, v.UmpireClip, v.ClipSpeed, v.FieldersAppeal, v.ReviewGivenBack, v.ReportDelay));
        var parked = new BallReport(1, 1, 0, 0, 4, firstCallOut ? 1 : 0, firstCallOut ? 5 : 0, 7, 10, firstCallOut ? 4 : 0, false);
        // Record equality shows that Apply changes just the wicket flag and type; the bowler,
        // catcher and remaining fields come through as parked.
        Assert.Equal(parked with { IsWicket = wicket, WicketType = wicketType }, v.Apply(parked));
    }

    /// <summary>
    /// An out goes against the batting side and a not-out against the bowling side. With the user
    /// batting and a not-out, the computer may ask with 1 review left but not with 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, 2, true, false)]
    [InlineData(true, true, 0, 2, false, false)]
    [InlineData(true, false, 2, 1, false, true)]
    [InlineData(true, false, 2, 0, false, false)]
    [InlineData(false, false, 1, 2, true, false)]
    [InlineData(false, true, 1, 2, false, true)]
    public void Only_the_side_the_call_goes_against_may_ask(bool userBats, bool firstCallOut, int userLeft, int computerLeft, bool user, bool computer) =>
        Assert.Equal((user, computer), EdgeReviewRules.WhoMayAsk(userBats, firstCallOut, userLeft, computerLeft));

    [Fact]
    public void The_first_call_and_the_edge_are_drawn_apart()
    {
        // The fixed seed makes the 4000 draws repeatable. Independent even draws give about 1000
        // for each of the four pairs, while linked draws would push some pairs out of the 850 to
        // 1150 band.
        var rng = new GameRandom(11);
        var seen = new Dictionary<(bool, bool), int>();
        for (int i = 0; i < 4000; i++)
        {
            var d = EdgeReviewRules.Draw(rng);
            seen[d] = seen.GetValueOrDefault(d) + 1;
        }
        Assert.Equal(4, seen.Count);
        Assert.All(seen.Values, n => Assert.InRange(n, 850, 1150));
        // Chances of 100 and 0 force both results, whatever the generator gives next.
        Assert.Equal((true, true), EdgeReviewRules.Draw(rng, 100, 100));
        Assert.Equal((false, false), EdgeReviewRules.Draw(rng, 0, 0));
    }
}
