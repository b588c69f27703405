using System.Numerics;
using Cricket.Field;
using Engine;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A user batting through input only: a left-button drag on the headless host is the swipe, released on the
/// frame the timing needle reads the wanted place of the ball along the pitch.
/// </summary>
public sealed class ScriptedBatsman
{
    private readonly MatchHarness _m;
    public ScriptedBatsman(MatchHarness m) => _m = m;

    public static readonly Vector2 Centre = new(640f, 300f);

    /// <summary>
    /// Waits for the release, holds the button down, and lets it go with the swipe's end on the frame
    /// whose timing needle lies nearest <paramref name="meter"/> (-100 early, 0 the perfect middle, 100
    /// late). False when the ball ended before it could be swiped.
    /// </summary>
    public bool Swipe(float screenAngle, float meter = 0f, float length = 120f)
    {
        MatchController f = _m.Field;
        int reported = f.ballsReported;
        // A fresh delivery: released, and no shot played at it yet.
        if (!_m.Advance(() => (f.action == 3 && !f.batsmanTriggeredShot) || f.ballsReported > reported, 60f) || f.action != 3) return false;
        HeadlessHost h = _m.Host;
        h.MouseTo(Centre);
        h.MouseButton(0, true);
        h.RunFrames(1);
        float r = screenAngle * MathF.PI / 180f;
        // Screen y grows downwards; the swipe's angle is measured with y up.
        Vector2 end = Centre + new Vector2(MathF.Cos(r), -MathF.Sin(r)) * length;
        h.MouseTo(Vector2.Lerp(Centre, end, 0.5f));
        h.RunFrames(1);
        h.MouseTo(end);
        WaitForNeedle(meter);
        h.MouseButton(0, false);
        h.RunFrames(1);
        return true;
    }

    /// <summary>
    /// A shot on the keys: the arrow held from the release (the batsman's own frame), the shot key pressed
    /// on the frame whose needle lies nearest <paramref name="meter"/>.
    /// </summary>
    public bool KeyShot(KeyCode arrow, float meter)
    {
        MatchController f = _m.Field;
        int reported = f.ballsReported;
        // A fresh delivery: released, and no shot played at it yet.
        if (!_m.Advance(() => (f.action == 3 && !f.batsmanTriggeredShot) || f.ballsReported > reported, 60f) || f.action != 3) return false;
        HeadlessHost h = _m.Host;
        h.HoldKey(arrow, true);
        h.RunFrames(1);
        WaitForNeedle(meter);
        h.PressKey(KeyCode.S);
        h.HoldKey(arrow, false);
        h.RunFrames(1);
        return true;
    }

    // The needle shows where the ball was at the last step; the shot stops it there.
    private void WaitForNeedle(float meter)
    {
        MatchController f = _m.Field;
        for (int i = 0; i < 200 && f.action == 3; i++)
        {
            float next = Cricket.Field.Batting.BattingTimingMeter.MeterValue(f.ball!.transform.position.Z);
            if (MathF.Abs(next - meter) > MathF.Abs(f.battingTimingMeter - meter)) break;
            _m.Host.RunFrames(1);
        }
    }
}
