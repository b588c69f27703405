using Cricket.Field.Batting;
using Cricket.Match;

namespace Cricket.Field;

// The batting timing meter: the needle follows the delivery along the pitch until the stroke is played,
// and its verdict sets the hit's speed and first-bounce factors.
public partial class MatchController
{
    /// <summary>The needle, -100 (early) to 100 (late).</summary>
    public float battingTimingMeter;
    public bool perfectShot, mistimedShot;
    /// <summary>The factors the verdict gives the hit; a band that leaves one unchanged keeps the last value.</summary>
    public float horizontalSpeedMultiplier = 1f, firstBounceMultiplier = 1f;
    /// <summary>The verdict shown at the needle ("PERFECT", "GOOD", ...).</summary>
    public string battingTimingVerdict = "";

    /// <summary>Each step while the needle runs and no replay runs: reads the ball's place along the pitch.</summary>
    public virtual void UpdateBattingTimingMeter()
    {
        if (!updateBattingTimingMeterNeedle || replayMode || ball is null) return;
        var panel = BattingControls.Find();
        TimingReading r = BattingTimingMeter.Read(ball.transform.position.Z, panel?.btmPerfectValue ?? 10,
            horizontalSpeedMultiplier, firstBounceMultiplier);
        battingTimingMeter = r.Meter;
        battingTimingVerdict = r.Label;
        perfectShot = r.PerfectShot;
        mistimedShot = r.MistimedShot;
        horizontalSpeedMultiplier = r.HorizontalSpeedMultiplier;
        firstBounceMultiplier = r.FirstBounceMultiplier;
        panel?.ShowTimingReading(r);
    }
}
