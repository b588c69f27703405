namespace Cricket.Presentation.Reviews;

/// <summary>
/// Decides a reviewed leg-before call from its tracking rows. The batting side reviews an out, the
/// bowling side a not-out, so the on-field call names the reviewer. Rows come in the order they are
/// shown: on-field call, pitching (none for a full toss), impact, wickets; a ball pitched outside leg
/// stops after the pitching row.
/// </summary>
public static class LegBeforeDecision
{
    public static LegBeforeVerdict Decide(PitchingRow pitching, ImpactRow impact, WicketsRow wickets, bool shotOffered, bool onFieldOut)
    {
        var rows = new List<ResultRow>(4)
        {
            onFieldOut ? new ResultRow(0, "OUT", RowColour.Red) : new ResultRow(0, "NOT OUT", RowColour.Green),
        };
        bool isOut = true;
        bool umpiresCall = false, stopped = false, wicketsDrawn = false, notice = false;

        if (pitching != PitchingRow.FullToss)
            rows.Add(new ResultRow(1, LegBeforeTracking.Text(pitching), pitching == PitchingRow.OutsideLeg ? RowColour.Red : RowColour.Green));

        if (pitching == PitchingRow.OutsideLeg)
        {
            stopped = true;
            isOut = false;
        }
        else
        {
            bool impacting = impact switch
            {
                ImpactRow.InLine => true,
                ImpactRow.UmpiresCall => true,
                ImpactRow.OutsideOff => !shotOffered,
                _ => false,
            };
            RowColour impactColour = impact switch
            {
                ImpactRow.InLine => RowColour.Green,
                ImpactRow.UmpiresCall => RowColour.Orange,
                _ => RowColour.Red,
            };
            rows.Add(new ResultRow(2, LegBeforeTracking.Text(impact), impactColour));
            notice = impact == ImpactRow.OutsideOff && shotOffered;
            if (!impacting) isOut = false;

            wicketsDrawn = !notice;
            if (wicketsDrawn)
            {
                RowColour wicketsColour = wickets switch
                {
                    WicketsRow.Hitting => RowColour.Green,
                    WicketsRow.UmpiresCall => RowColour.Orange,
                    _ => RowColour.Red,
                };
                rows.Add(new ResultRow(3, LegBeforeTracking.Text(wickets), wicketsColour));
            }

            // The stumps' umpire's call only keeps the on-field call when the impact counts; an impact that
            // already cleared the batsman stays not out.
            if (wickets == WicketsRow.UmpiresCall && impacting)
            {
                umpiresCall = true;
                isOut = onFieldOut;
            }
            else if (wickets == WicketsRow.Missing) isOut = false;
        }

        bool overturned = isOut != onFieldOut;
        bool lost = !overturned && !umpiresCall;
        string clip;
        float speed = 1f;
        if (onFieldOut) clip = overturned ? "DRS_SorryNotOut" : "DRS_Out";
        else if (overturned) { clip = "DRS_SorryOut"; speed = 0.2f; }
        else clip = "DRS_NotOut";

        return new LegBeforeVerdict(rows, isOut, umpiresCall, overturned, stopped, wicketsDrawn, notice, lost, clip, speed,
            Cheer: overturned, MarksReviewSetting: !onFieldOut && !overturned);
    }
}
