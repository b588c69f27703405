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
    /// whose last ball step lies nearest <paramref name="ballZ"/> (0 is the meter's perfect middle).
    /// False when the ball ended before it could be swiped.
    /// </summary>
    public bool Swipe(float screenAngle, float ballZ = 0f, float length = 120f)
    {
        MatchController f = _m.Field;
        int reported = f.ballsReported;
        if (!_m.Advance(() => f.action == 3 || f.ballsReported > reported, 60f) || f.action != 3) return false;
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
        for (int i = 0; i < 200 && f.action == 3; i++)
        {
            float z = f.ball!.transform.position.Z;
            float next = z + f.horizontalSpeed * MathF.Sin(f.ballAngle * MathF.PI / 180f) * Time.fixedDeltaTime;
            if (MathF.Abs(next - ballZ) >= MathF.Abs(z - ballZ)) break;
            h.RunFrames(1);
        }
        h.MouseButton(0, false);
        h.RunFrames(1);
        return true;
    }
}
