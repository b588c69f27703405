/*
 * Pins the leg-before review from measurement to verdict. LegBeforeTracking turns ball positions
 * into a pitching, an impact and a wickets row, and LegBeforeDecision.Decide combines those rows
 * with the on-field call and whether a shot was offered. The tests cover the two stages
 * separately: the decision tests pass rows in directly, and the tracking tests probe values on
 * both sides of each limit.
 */
using Cricket.Presentation.Reviews;
using Engine;
using Xunit;
using static Cricket.Presentation.Reviews.ImpactRow;
using static Cricket.Presentation.Reviews.WicketsRow;

namespace Cricket.Tests.Presentation.Reviews;

public sealed class LegBeforeDecisionTests
{
    /// <summary>
    /// Short names for the pitching rows, since InLine already means the impact row through the
    /// static import. UmpiresCall exists in both imported enums, so the table has to qualify it.
    /// </summary>
    private const PitchingRow Line = PitchingRow.InLine, Off = PitchingRow.OutsideOff, Leg = PitchingRow.OutsideLeg, Full = PitchingRow.FullToss;

    /// <summary>
    /// A review is lost when the call stands on the findings, and kept when the call is overturned
    /// or stands on umpire's call at the stumps. Impact on umpire's call does not save it: with the
    /// ball hitting, an out stands and the review goes. Impact outside off clears the batter if a
    /// shot was offered; without one, a hitting ball is still out.
    /// </summary>
    [Theory]
    // Batting side reviews an out.
    [InlineData(Line, InLine, Hitting, false, true, true, false, true, "DRS_Out")]
    [InlineData(Line, InLine, WicketsRow.UmpiresCall, false, true, true, false, false, "DRS_Out")]
    [InlineData(Line, InLine, Missing, false, true, false, true, false, "DRS_SorryNotOut")]
    [InlineData(Leg, InLine, Hitting, false, true, false, true, false, "DRS_SorryNotOut")]
    [InlineData(Off, ImpactRow.OutsideOff, Hitting, true, true, false, true, false, "DRS_SorryNotOut")]
    [InlineData(Off, ImpactRow.OutsideOff, Hitting, false, true, true, false, true, "DRS_Out")]
    [InlineData(Line, ImpactRow.OutsideLeg, Hitting, false, true, false, true, false, "DRS_SorryNotOut")]
    [InlineData(Line, ImpactRow.UmpiresCall, Hitting, false, true, true, false, true, "DRS_Out")]
    [InlineData(Full, InLine, Hitting, true, true, true, false, true, "DRS_Out")]
    // An umpire's call at the stumps cannot bring back an out that the impact already cleared.
    [InlineData(Line, ImpactRow.OutsideLeg, WicketsRow.UmpiresCall, false, true, false, true, false, "DRS_SorryNotOut")]
    [InlineData(Line, ImpactRow.OutsideOff, WicketsRow.UmpiresCall, true, true, false, true, false, "DRS_SorryNotOut")]
    // Bowling side reviews a not-out.
    [InlineData(Line, InLine, Hitting, false, false, true, true, false, "DRS_SorryOut")]
    [InlineData(Line, ImpactRow.UmpiresCall, Hitting, false, false, true, true, false, "DRS_SorryOut")]
    [InlineData(Line, InLine, WicketsRow.UmpiresCall, false, false, false, false, false, "DRS_NotOut")]
    [InlineData(Line, InLine, Missing, false, false, false, false, true, "DRS_NotOut")]
    [InlineData(Leg, InLine, Hitting, false, false, false, false, true, "DRS_NotOut")]
    [InlineData(Line, ImpactRow.OutsideLeg, WicketsRow.UmpiresCall, false, false, false, false, true, "DRS_NotOut")]
    [InlineData(Off, ImpactRow.OutsideOff, WicketsRow.UmpiresCall, true, false, false, false, true, "DRS_NotOut")]
    [InlineData(Off, ImpactRow.OutsideOff, Hitting, false, false, true, true, false, "DRS_SorryOut")]
    public void The_rows_give_the_verdict(PitchingRow pitching, ImpactRow impact, WicketsRow wickets, bool shotOffered, bool onFieldOut,
        bool isOut, bool overturned, bool reviewLost, string clip)
    {
        var v = LegBeforeDecision.Decide(pitching, impact, wickets, shotOffered, onFieldOut);
        Assert.Equal((isOut, overturned, reviewLost, clip), (v.IsOut, v.Overturned, v.ReviewLost, v.UmpireClip));
        // Status runs opposite to the wicket: 0 means out and 1 means not out.
        Assert.Equal(isOut ? 0 : 1, v.Status);
        Assert.Equal(isOut ? 2 : 0, v.WicketType);
        Assert.Equal(overturned, v.Cheer);
        // The clip that changes a not-out to out is the one played slowed, at 0.2 of normal speed.
        Assert.Equal(clip == "DRS_SorryOut" ? 0.2f : 1f, v.ClipSpeed);
        Assert.Equal(clip == "DRS_NotOut", v.MarksReviewSetting);
    }

    [Fact]
    public void The_panel_rows_carry_their_texts_and_colours()
    {
        // Two umpire's calls leave the on-field not-out standing. The shot offered brings no
        // notice here, because the impact is not outside off.
        var v = LegBeforeDecision.Decide(Off, ImpactRow.UmpiresCall, WicketsRow.UmpiresCall, shotOffered: true, onFieldOut: false);
        Assert.Equal(new[]
        {
            new ResultRow(0, "NOT OUT", RowColour.Green),
            new ResultRow(1, "OUTSIDE OFF", RowColour.Green),
            new ResultRow(2, "UMPIRE'S CALL", RowColour.Orange),
            new ResultRow(3, "UMPIRE'S CALL", RowColour.Orange),
        }, v.Rows);
        Assert.True(v.IsUmpiresCall);
        Assert.False(v.ShowsShotOfferedNotice);

        // Row 0 carries the on-field call, not the final one: it reads OUT although pitching
        // outside leg overturns it. That pitching also ends the panel there, so no impact or
        // wickets row follows.
        var outsideLeg = LegBeforeDecision.Decide(Leg, InLine, Hitting, shotOffered: false, onFieldOut: true);
        Assert.Equal(new[] { new ResultRow(0, "OUT", RowColour.Red), new ResultRow(1, "OUTSIDE LEG", RowColour.Red) }, outsideLeg.Rows);
        Assert.True(outsideLeg.StoppedAtPitching);
        Assert.False(outsideLeg.WicketsRowDrawn);
    }

    [Fact]
    public void A_shot_offered_outside_off_shows_the_notice_and_no_wicket_row()
    {
        // With a shot offered, impact outside off settles the matter, so the panel stops at row 2
        // and the wickets row is left out.
        var v = LegBeforeDecision.Decide(Line, ImpactRow.OutsideOff, Hitting, shotOffered: true, onFieldOut: true);
        Assert.True(v.ShowsShotOfferedNotice);
        Assert.False(v.WicketsRowDrawn);
        Assert.Equal(new[] { 0, 1, 2 }, v.Rows.Select(r => r.Index));
        Assert.Equal(new ResultRow(2, "OUTSIDE OFF", RowColour.Red), v.Rows[2]);
        Assert.False(v.IsUmpiresCall);

        // The same ball with no shot offered goes on to the stumps. HITTING is green here because
        // it supports the on-field out; MISSING against the same call is red in the full toss
        // test.
        var left = LegBeforeDecision.Decide(Line, ImpactRow.OutsideOff, Hitting, shotOffered: false, onFieldOut: true);
        Assert.False(left.ShowsShotOfferedNotice);
        Assert.Equal(new ResultRow(3, "HITTING", RowColour.Green), left.Rows[^1]);
    }

    [Fact]
    public void A_full_toss_has_no_pitching_row()
    {
        var v = LegBeforeDecision.Decide(Full, InLine, Missing, shotOffered: false, onFieldOut: true);
        // Index is the row's place on the panel, not its position in the list, so leaving out
        // pitching gives 0, 2, 3 and the later rows keep their places.
        Assert.Equal(new[] { 0, 2, 3 }, v.Rows.Select(r => r.Index));
        Assert.Equal(new ResultRow(3, "MISSING", RowColour.Red), v.Rows[^1]);
    }

    /// <summary>
    /// The limit of 0.14 itself counts as outside. Negative x is the off side for a right-hander
    /// and the leg side for a left-hander, so 0.14 changes from OutsideLeg to OutsideOff with the
    /// batter's hand. A full toss ignores x altogether.
    /// </summary>
    [Theory]
    [InlineData(0.139f, false, false, PitchingRow.InLine)]
    [InlineData(-0.14f, false, false, PitchingRow.OutsideOff)]
    [InlineData(0.14f, false, false, PitchingRow.OutsideLeg)]
    [InlineData(0.14f, true, false, PitchingRow.OutsideOff)]
    [InlineData(-0.3f, true, false, PitchingRow.OutsideLeg)]
    [InlineData(0.5f, false, true, PitchingRow.FullToss)]
    public void The_first_bounce_gives_the_pitching_row(float x, bool leftHanded, bool fullToss, PitchingRow row) =>
        Assert.Equal(row, LegBeforeTracking.Pitching(x, leftHanded, fullToss));

    /// <summary>
    /// The sides are not symmetrical. On the off side the row is OutsideOff from 0.12, with no
    /// umpire's call band; on the leg side 0.12 up to just under 0.16 is umpire's call, and 0.16 is
    /// OutsideLeg. A left-hander mirrors the signs.
    /// </summary>
    [Theory]
    [InlineData(0.119f, false, ImpactRow.InLine)]
    [InlineData(-0.12f, false, ImpactRow.OutsideOff)]
    [InlineData(0.12f, false, ImpactRow.UmpiresCall)]
    [InlineData(0.159f, false, ImpactRow.UmpiresCall)]
    [InlineData(0.16f, false, ImpactRow.OutsideLeg)]
    [InlineData(0.12f, true, ImpactRow.OutsideOff)]
    [InlineData(-0.15f, true, ImpactRow.UmpiresCall)]
    [InlineData(-0.16f, true, ImpactRow.OutsideLeg)]
    public void The_impact_marker_gives_the_impact_row(float x, bool leftHanded, ImpactRow row) =>
        Assert.Equal(row, LegBeforeTracking.Impact(x, leftHanded));

    /// <summary>
    /// Both axes must be within the inner limits to be Hitting, and one axis beyond the outer
    /// limits is enough for Missing. A height of 0.775 still hits, 0.776 is umpire's call and 0.818
    /// misses, even with x at 0.
    /// </summary>
    [Theory]
    [InlineData(0.129f, 0.775f, Hitting)]
    [InlineData(0.13f, 0.5f, WicketsRow.UmpiresCall)]
    [InlineData(-0.171f, 0.817f, WicketsRow.UmpiresCall)]
    [InlineData(0f, 0.776f, WicketsRow.UmpiresCall)]
    [InlineData(0.172f, 0.5f, Missing)]
    [InlineData(0f, 0.818f, Missing)]
    public void The_ball_at_the_stumps_gives_the_wickets_row(float x, float y, WicketsRow row) =>
        Assert.Equal(row, LegBeforeTracking.Wickets(x, y));
}
