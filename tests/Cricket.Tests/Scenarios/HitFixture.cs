using System.Numerics;
using Cricket.Field;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// Puts a live delivery of the real field into the hit state a stroke would leave (the ball at the crease with
/// a heading, speed, arc and first bounce) and moves the hit ball each frame with a small stand-in of the
/// stroke's flight: arcs that halve at each bounce and a rolling friction on the ground.
/// </summary>
internal static class HitFixture
{
    public const float Dt = 1f / 60f;
    public static readonly Vector3 Origin = Cricket.Scripted.StandInHit.Origin;

    /// <summary>Runs until this ball's delivery is in the air (the match may need screens tapped first).</summary>
    public static void WaitForRelease(MatchHarness m)
    {
        var f = m.Field;
        int reported = f.ballsReported;
        Assert.True(m.NextBallOrEnd(), "the match ended");
        Assert.True(m.Advance(() => f.action == 3 && f.ballReleased, 60f), "no delivery released (action " + f.action + ")");
        Assert.Equal(reported, f.ballsReported);
    }

    /// <summary>The bat meets the ball: a hit along <paramref name="angle"/> that first lands <paramref name="firstBounce"/> away.</summary>
    public static void Hit(MatchController f, float angle, float speed, float firstBounce, float arcHeight, bool canRun = true) =>
        Cricket.Scripted.StandInHit.Put(f, angle, speed, firstBounce, arcHeight, canRun);

    /// <summary>One frame of the hit ball's flight, as the stroke would move it.</summary>
    public static void Step(MatchController f)
    {
        if (f.action != 4 || f.pauseTheBall || f.ballStatus != "shotSuccess" || f.ball is null) return;
        f.BallMovement(Dt);
        if (f.ballProjectileAngle >= 360f)
        {
            f.ballNoOfBounce++;
            if (Angles.GroundDistance(Vector3.Zero, f.ball.transform.position) <= 70f) f.canBe4or6 = 4;
            f.ballProjectileAngle = 180f;
            if (f.ballProjectileHeight > 0f) f.horizontalSpeed *= 0.75f;
            f.ballProjectileHeight *= 0.35f;
            if (f.ballProjectileHeight < 0.05f) f.ballProjectileHeight = 0f;
        }
        if (f.ballNoOfBounce > 0 || f.applyBallFiction) f.horizontalSpeed *= 1f - (f.applyBallFiction ? 0.8f : 0.18f) * Dt;
        if (f.horizontalSpeed < 0.05f) f.horizontalSpeed = 0f;
    }

    /// <summary>
    /// Plays the hit ball out until the field reports it, stepping the ball each frame with the stand-in flight
    /// (or, without <paramref name="standInFlight"/>, leaving it to the field's own); <paramref name="eachFrame"/>
    /// runs before every frame (the scripted batsman). Fails past 60 s of game time.
    /// </summary>
    public static void PlayOut(MatchHarness m, Action? eachFrame = null, float seconds = 60f, bool standInFlight = true)
    {
        var f = m.Field;
        int reported = f.ballsReported;
        float from = Time.time;
        Trace.Clear();
        string last = "";
        for (int i = 0; i < seconds * 60f && f.ballsReported == reported; i++)
        {
            string now = $"[{string.Join(",", f.activeFielderAction)}] k:{f.wicketKeeperStatus} d:{f.fielder10Action} b:{f.boundaryAction} ns:{f.nonStrikerStatus} s:{f.strikerStatus} runs:{f.currentBallNoOfRuns} ball:{f.ballStatus}";
            if (now != last) Trace.Add((Time.time - from).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " " + now);
            last = now;
            eachFrame?.Invoke();
            if (standInFlight) Step(f);
            m.Host.RunFrames(1);
        }
        Assert.True(f.ballsReported == reported + 1, $"watchdog: no report within {seconds} s (fielders {string.Join(",", f.activeFielderAction)}, keeper \"{f.wicketKeeperStatus}\", double \"{f.fielder10Action}\", boundary \"{f.boundaryAction}\", ball \"{f.ballStatus}\")");
        Assert.True(Time.time - from < seconds);
        Assert.True(f.fieldingFaults == 0, f.lastFieldingFault);
        // The ball rests after its one report.
        m.Host.RunFrames(30);
        Assert.True(f.ballsReported == reported + 1 || f.ballsStarted > f.ballsReported);
    }

    /// <summary>The field's states through the last ball played out, one line at each change (shown when a test fails).</summary>
    public static readonly List<string> Trace = new();

    public static string Story => string.Join("\n", Trace);

    /// <summary>The bearing from the hit to fielder n, and his distance.</summary>
    public static (float Angle, float Distance) Towards(MatchController f, int n)
    {
        Vector3 p = f.fielders[n]!.transform.position;
        return (Angles.AngleBetweenTwoGameObjects(Origin, p), Angles.GroundDistance(Origin, p));
    }

    /// <summary>The heading farthest from every fielder's bearing (the widest gap in the field).</summary>
    public static float WidestGap(MatchController f)
    {
        float best = 0f, bestGap = -1f;
        for (int a = 0; a < 360; a++)
        {
            // Straight back towards the bowler's end has the bowler and umpire in the way.
            if (a > 240 && a < 300) continue;
            float gap = 180f;
            for (int n = 1; n <= MatchController.noOfFielders; n++)
                gap = MathF.Min(gap, Cricket.Field.Fielding.FielderSelection.Gap(a, Towards(f, n).Angle));
            if (gap > bestGap) { bestGap = gap; best = a; }
        }
        return best;
    }

    /// <summary>
    /// A heading well wide of the deepest fielder yet inside his reaction cone, and outside every other
    /// fielder's: a ball along it is his alone, and he must run across to meet it.
    /// </summary>
    public static float WideOfTheDeepestFielder(MatchController f, float off = 22f)
    {
        int deepest = 1;
        for (int n = 2; n <= MatchController.noOfFielders; n++)
            if (Towards(f, n).Distance > Towards(f, deepest).Distance) deepest = n;
        float bearing = Towards(f, deepest).Angle;
        foreach (float a in new[] { Angles.Mod360(bearing - off), Angles.Mod360(bearing + off) })
        {
            bool alone = true;
            for (int n = 1; n <= MatchController.noOfFielders; n++)
                if (n != deepest && Cricket.Field.Fielding.FielderSelection.Gap(a, Towards(f, n).Angle) < Cricket.Field.Fielding.FielderSelection.Cone + 3f) alone = false;
            // Clear of the keeper behind the stumps and of the bowler and umpire straight back.
            if (alone && a is not (> 60f and < 120f) and not (> 240f and < 300f)) return a;
        }
        throw new InvalidOperationException("the deepest fielder has no clear ground beside him");
    }

    /// <summary>The fielder whose place best suits a test: the first by number that the predicate accepts.</summary>
    public static int FielderWhere(MatchController f, Func<Vector3, bool> accept)
    {
        for (int n = 1; n <= MatchController.noOfFielders; n++)
            if (accept(f.fielders[n]!.transform.position)) return n;
        throw new InvalidOperationException("no fielder stands where the test needs one");
    }
}
