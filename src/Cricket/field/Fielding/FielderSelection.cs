using System.Numerics;
using Cricket.Field.Rules;

namespace Cricket.Field.Fielding;

/// <summary>
/// At bat contact: which fielders react to the shot, who goes for the catch, where each chaser meets the
/// ball, and how far along its path the ball is first picked up. Every search along the path is capped,
/// so an odd ground or a fielder who cannot run still ends the choice.
/// </summary>
public static class FielderSelection
{
    public const float Cone = 25f;
    public const float HardCone = 20f;
    public const float MaxPickupDistance = 80f;
    /// <summary>Ball travel lead of a chase point: nine clip frames.</summary>
    public const int LeadFrames = 9;
    /// <summary>The most steps any search along the ball's path takes.</summary>
    public const int MaxSteps = 400;
    /// <summary>A fielder farther than this from the hit starts running at once.</summary>
    public const float RunStartDistance = 8f;

    /// <summary>The fielders' speed and reaction cone for the ball: quicker and narrower on "hard" against the user.</summary>
    public static (float Speed, float Cone) SpeedAndCone(bool userFields, bool hardAndUserBats) =>
        hardAndUserBats ? (8f, HardCone) : (userFields ? 6.8f : 6.7f, Cone);

    /// <summary>The smaller arc between two headings, 0 to 180.</summary>
    public static float Gap(float a, float b)
    {
        float d = Angles.Mod360(a - b);
        return d > 180f ? 360f - d : d;
    }

    /// <summary>A slip fielder reacts only to a ball on his side of the cordon, by the striker's hand.</summary>
    public static bool SlipReacts(bool leftHandedStriker, float ballAngle, float fielderToBall) =>
        leftHandedStriker
            ? (ballAngle > 50f && ballAngle < 75f && fielderToBall <= 255f) || (ballAngle >= 75f && fielderToBall > 255f)
            : (ballAngle < 110f && fielderToBall < 285f) || (ballAngle >= 110f && fielderToBall >= 285f);

    /// <summary>The point on the ball's path at distance m from the hit, on the ground.</summary>
    public static Vector3 PathPoint(Vector3 origin, float ballAngle, float m, float height = 0f)
    {
        float h = ballAngle * Angles.Deg2Rad;
        return new Vector3(origin.X + m * MathF.Cos(h), height, origin.Z + m * MathF.Sin(h));
    }

    /// <summary>
    /// The catching spot: short of the first bounce by the pre-catching distance, pulled back a metre at a time
    /// until it lies within 2 m inside the rope (at most <see cref="MaxSteps"/> times).
    /// </summary>
    public static (Vector3 Spot, float PreCatchingDistance) FixCatchingSpot(Vector3 origin, float ballAngle, float firstBounceDistance,
        float preCatchingDistance, float spotHeight, Vector3 groundCentre, float groundRadius)
    {
        float pre = preCatchingDistance;
        var spot = PathPoint(origin, ballAngle, firstBounceDistance - pre, spotHeight);
        for (int i = 0; i < MaxSteps && Angles.GroundDistance(spot, groundCentre) > groundRadius - 2f; i++)
        {
            pre += 1f;
            spot = PathPoint(origin, ballAngle, firstBounceDistance - pre, spotHeight);
        }
        return (spot, pre);
    }

    /// <summary>The fielders who react to the hit and their first orders.</summary>
    public static FieldingChoice Choose(IReadOnlyList<FielderAtHit> fielders, HitForFielders hit)
    {
        var active = new List<ActiveFielder>();
        int? catcher = null;
        float best = 100f;
        float shortest = 1000f;
        float catchDistance = hit.FirstBounceDistance - hit.PreCatchingDistance;
        float ballTimeToSpot = hit.HorizontalSpeed > 0f ? catchDistance / hit.HorizontalSpeed : float.PositiveInfinity;

        foreach (var f in fielders)
        {
            float bearing = Angles.AngleBetweenTwoGameObjects(hit.Origin, f.Position);
            float c = Gap(hit.BallAngle, bearing);
            if (c >= hit.Cone) continue;
            if (f.IsSlip && !SlipReacts(hit.LeftHandedStriker, hit.BallAngle, Angles.AngleBetweenTwoGameObjects(f.Position, hit.BallPosition))) continue;

            bool runs = Angles.GroundDistance(f.Position, hit.Origin) > RunStartDistance;
            float toSpot = TimeTo(f.Position, hit.CatchingSpot, hit.FielderSpeed);
            if (toSpot < ballTimeToSpot)
            {
                if (toSpot < best)
                {
                    catcher = f.Number;
                    shortest = hit.FirstBounceDistance;
                    best = toSpot;
                }
                active.Add(new ActiveFielder(f.Number, FielderAction.GoForCatch, null, runs));
                continue;
            }

            float m = ChasePointDistance(f.Position, Angles.GroundDistance(f.Position, hit.Origin) * MathF.Cos(c * Angles.Deg2Rad), hit);
            if (m > hit.FirstBounceDistance && m < shortest) shortest = m;
            active.Add(new ActiveFielder(f.Number, FielderAction.GoForChase, PathPoint(hit.Origin, hit.BallAngle, m), runs));
        }

        float pickup = MathF.Min(shortest, MaxPickupDistance);
        return new FieldingChoice(active, catcher, pickup, PathPoint(hit.Origin, hit.BallAngle, pickup, hit.BowlerFocusHeight));
    }

    /// <summary>
    /// Where along the path a chaser meets the ball. Beyond the first bounce's foot he goes to the first bounce
    /// pulled inside the rope; otherwise to the foot of his perpendicular, moved back while he would be early
    /// and out while he would be late (staying 3 m inside the rope).
    /// </summary>
    public static float ChasePointDistance(Vector3 fielder, float perpendicularFoot, HitForFielders hit)
    {
        float m;
        if (perpendicularFoot < hit.FirstBounceDistance)
        {
            m = hit.FirstBounceDistance;
            for (int i = 0; i < MaxSteps && OutsideRope(m, hit, 0f); i++) m -= 2f;
            return m;
        }

        m = perpendicularFoot;
        if (Early(fielder, m, hit))
        {
            for (int i = 0; i < MaxSteps && Early(fielder, m, hit); i++) m -= 1f;
            return m + 1f;
        }
        for (int i = 0; i < MaxSteps && !OutsideRope(m, hit, 3f) && Late(fielder, m, hit); i++) m += 1f;
        return m;
    }

    /// <summary>His time to a point: the straight line in space at his speed; a fielder who cannot run never arrives.</summary>
    public static float TimeTo(Vector3 from, Vector3 to, float speed) =>
        speed > 0f ? Vector3.Distance(from, to) / speed : float.PositiveInfinity;

    /// <summary>The ball's time to distance m along its path, less its nine-frame lead.</summary>
    public static float BallTime(float m, float horizontalSpeed)
    {
        if (horizontalSpeed <= 0f) return float.PositiveInfinity;
        float lead = LeadFrames * StumpingRules.FrameSeconds * horizontalSpeed;
        return (m - lead) / horizontalSpeed;
    }

    private static bool Early(Vector3 fielder, float m, HitForFielders hit) =>
        TimeTo(fielder, PathPoint(hit.Origin, hit.BallAngle, m), hit.FielderSpeed) < BallTime(m, hit.HorizontalSpeed);

    private static bool Late(Vector3 fielder, float m, HitForFielders hit) =>
        TimeTo(fielder, PathPoint(hit.Origin, hit.BallAngle, m), hit.FielderSpeed) > BallTime(m, hit.HorizontalSpeed);

    private static bool OutsideRope(float m, HitForFielders hit, float margin) =>
        Angles.GroundDistance(PathPoint(hit.Origin, hit.BallAngle, m), hit.GroundCentre) > hit.GroundRadius - margin;
}
