using System.Numerics;
using Cricket.Field.Fielding;
using Cricket.Field.Rules;

namespace Cricket.Scripted;

/// <summary>
/// How a batsman reads the field for a ball worked into the gap: a line a little wide of a deep fielder, so
/// that he alone goes after it and has a long way to run across to it and to throw, and as far as can be
/// from everyone else. Headings are the hit's (degrees around the striker's crease, 270 straight back,
/// 90 behind the stumps).
/// </summary>
public static class GapReading
{
    /// <summary>A fielder this far from the striker is out in the deep.</summary>
    public const float DeepDistance = 40f;

    /// <summary>
    /// How far wide of the deep fielder the line goes: far enough across that he must run to meet it, yet
    /// inside his reaction cone after nearly all of the stroke's own scatter (up to ten degrees either way),
    /// so the ball seldom beats him to the rope.
    /// </summary>
    public const float Wide = 16f;

    /// <summary>Nobody else may stand this close to the line, so nobody else goes after the ball.</summary>
    public const float Clearance = FielderSelection.Cone + 3f;

    /// <summary>
    /// The heading wide of the deepest fielder who has clear ground beside him (no one else near the line),
    /// or null when none has. A line down the ground comes off the bat softly whatever the length and is the
    /// longest way to the rope, so it is taken first; any other line only off a full ball
    /// (<paramref name="full"/>), met low. Lines behind the stumps, where the keeper stands, are never chosen.
    /// </summary>
    public static float? WideOfADeepFielder(Vector3 origin, IReadOnlyList<Vector3> fielders, bool full)
    {
        float? best = null;
        float bestScore = float.MinValue;
        for (int d = 0; d < fielders.Count; d++)
        {
            Vector3 deep = fielders[d];
            float bearing = Angles.AngleBetweenTwoGameObjects(origin, deep);
            if (Angles.GroundDistance(origin, deep) < DeepDistance) continue;
            foreach (float heading in new[] { Angles.Mod360(bearing - Wide), Angles.Mod360(bearing + Wide) })
            {
                bool straight = IsStraight(heading);
                if (heading is > 60f and < 120f || !straight && !full) continue;
                float clearance = 180f;
                for (int n = 0; n < fielders.Count; n++)
                    if (n != d) clearance = MathF.Min(clearance, FielderSelection.Gap(heading, Angles.AngleBetweenTwoGameObjects(origin, fielders[n])));
                if (clearance < Clearance) continue;
                // The deeper he stands, the longer his run and his throw; then the wider the gap.
                float score = (straight ? 1000f : 0f) + Angles.GroundDistance(origin, deep) + clearance / 180f;
                if (score <= bestScore) continue;
                bestScore = score;
                best = heading;
            }
        }
        return best;
    }

    /// <summary>Down the ground: the stroke's own arc for these lines is soft off any length.</summary>
    public static bool IsStraight(float heading) => heading is > 250f and < 290f;

    /// <summary>
    /// The swipe, as the scripted player draws it (degrees clockwise from straight up the screen), that sends
    /// the ball along a heading. A swipe goes out along its screen angle, turned about for each of the two
    /// left-handed readings the stroke makes.
    /// </summary>
    public static float SwipeFor(float heading, bool strikerLeftHanded, bool batsmanLeftHanded)
    {
        float screen = heading;
        if (strikerLeftHanded) screen = Angles.Mirror(screen);
        if (batsmanLeftHanded) screen = Angles.Mirror(screen);
        return Angles.Mod360(90f - screen);
    }
}
