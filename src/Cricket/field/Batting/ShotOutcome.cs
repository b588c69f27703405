/*
 * Turns the stroke and its timing into a heading and a flight. Work takes a base heading from
 * ByShot, lets a swipe or the computer's aim replace it, then tries the slip edge and the keeper
 * catch, mirrors for a left-hander, and passes the result to Arc, which hands power shots to
 * PowerArc. The fixed edge angles are a right-hander's, so they must be set before the mirror.
 * Draws come from one shared generator, so their order affects later results.
 */
using Engine;

namespace Cricket.Field.Batting;

/// <summary>
/// Works out the hit at bat contact: its direction from the shot (or the swipe, or the computer's aim),
/// thin edges to the slips, edged catches to the keeper through the ration, and the arc to the first
/// bounce from the timing, the loft and the striker's confidence. Directions are worked out for a
/// right-hander and mirrored at the end for a left-hander.
/// </summary>
public static class ShotOutcome
{
    private static readonly HashSet<string> Defensive = new() { "bt6Defense", "backFootDefenseHighBall", "frontFootOffSideDefense" };

    public static bool IsDefensive(string shot) => Defensive.Contains(shot);

    /// <summary>The hit. canProduceEdge is asked only for a straight drive outside replays and the short modes.</summary>
    public static HitOutcome Work(HitInputs h, GameRandom rng, Func<bool> canProduceEdge)
    {
        // k scales the random spread: a ControlFactor of 0.3 narrows 15 degrees to 10.5, and 1
        // removes it. The computer keeps the full spread.
        float k = h.UserBats ? 1f - h.ControlFactor : 1f;
        string shot = h.ShotPlayed;
        (float angle, bool edgeProne) = ByShot(h, rng, k);

        if (h.UserBats)
        {
            // A swiped shot goes where it was swiped; a key shot keeps its own direction in the batsman's frame.
            if (IsDefensive(shot)) { angle = 270f + rng.Range(-10, 10); edgeProne = true; }
            else if (h.SwipeAngle is float swipe) angle = swipe + rng.Range(-10f * k, 10f * k);
            // Mirrors the swipe in advance so that the mirror near the end undoes it: 200 becomes
            // 340 here and 200 again there. This relies on StrikerLeftHanded and BatsmanLeftHanded
            // agreeing.
            if (h.SwipeAngle is not null && h.StrikerLeftHanded) angle = Mirror(angle);
        }
        else if (h.AIHitInGap)
        {
            if (IsDefensive(shot)) { angle = 270f + rng.Range(-10, 10); edgeProne = true; }
            else angle = h.AIBallAngle;
        }

        bool slip = false;
        if (edgeProne)
        {
            // With ControlFactor 0 a slip edge has a 2% chance; from about 0.021 the threshold
            // passes 100 and the user gives none.
            float threshold = h.UserBats ? 98f * (1f + h.ControlFactor) : 98f;
            if (rng.Range(0f, 100f) > threshold) { slip = true; angle = 105f; }
        }

        // Taken before the mirror, so the same range means fine leg for either hand.
        bool fineLeg = angle > 20f && angle < 90f;

        bool edgeCatch = false, granted = false;
        if (shot == "bt6StraightDrive" && !h.Replay && h.PlayMode is not (4 or 5 or 6))
        {
            // The callback can count a grant, so it is asked once, and only after the cheap tests
            // pass. EdgeGranted reports the grant even if the free hit, full toss, overstep or
            // length test then turns the catch down.
            granted = canProduceEdge();
            if (granted && !h.LineFreeHit && !h.FullToss && !h.OverStep && h.BallSpotLength <= 14.8f)
            {
                slip = false;
                edgeCatch = true;
                angle = 95f + rng.Range(0.1f, 0.6f);
            }
        }

        if (h.BatsmanLeftHanded) angle = Mirror(angle);

        (Flight? flight, bool beaten) = Arc(h, rng, shot, angle, slip, edgeCatch);
        return new HitOutcome(angle, slip, edgeCatch, granted, flight, fineLeg, KeeperDirection(angle), beaten);
    }

    /// <summary>Where the keeper goes after the hit.</summary>
    public static string KeeperDirection(float angle) =>
        angle >= 90f && angle <= 210f ? "offSide" : angle > 210f && angle < 330f ? "straight" : "legSide";

    /// <summary>A right-hander's heading as a left-hander's: 180 - a, within 0 up to 360.</summary>
    public static float Mirror(float angle)
    {
        // The % operator keeps the sign of its left side, so a heading above 540 needs the second
        // step: 600 gives -60, then 300. A heading of 365 gives 175 directly.
        float m = (180f - angle + 360f) % 360f;
        return m < 0f ? m + 360f : m;
    }

    /// <summary>
    /// Gives each stroke a right-hander's base heading, where 180 is square on the off side, 270
    /// straight and 0 or 360 square on the leg side. The second value marks strokes that may edge
    /// to slip. Headings are not wrapped: lowPullShot1 can reach 374.
    /// </summary>
    private static (float angle, bool edgeProne) ByShot(HitInputs h, GameRandom rng, float k)
    {
        float U(float spread) => rng.Range(-spread * k, spread * k);
        float Up(float spread) => rng.Range(0f, spread * k);
        switch (h.ShotPlayed)
        {
            case "lowHookShot": return (20f + U(20f), false);
            case "bt6HookShot": return (330f + U(20f), false);
            case "bt6LegGlance": return ((h.SquareLegGlance ? 15f : 30f) + U(15f), false);
            case "legGlanceYorkerLength": return ((h.SquareLegGlance ? 15f : 55f) + U(15f), false);
            case "sweep" or "paddleSweep": return (55f + U(15f), false);
            case "Dravik_YorkerLegGlanceNew": return h.SquareLegGlance ? (19f + U(15f), false) : (45f + U(10f), false);
            case "Dravik_Velscoop": return (67.5f + U(10f), false);
            case "bt6LateCut" or "bt6ReverseSweep" or "lateCutLowHeight" or "reverseSweepSlowBall": return (120f + U(15f), false);
            case "bt6SquareCut": return (160f + U(15f), false);
            case "squareDrive" or "lateSquareDrive" or "frontFootOffDrive": return (180f + U(15f), false);
            case "bt6CoverDrive" or "extraCoverDrive": return (210f + U(15f), true);
            case "insideOutCoverDrive": return (210f + U(30f), false);
            case "bt6OffDrive": return ((h.SquareCutDrive ? 180f : 240f) + U(15f), true);
            case "backFootOffDrive" or "loftOffSide": return (240f + U(15f), true);
            case "Dravik_MelvaroShot" or "Dravik_LoftedSquareDrive": return (240f + U(15f), false);
            case "bt6StraightDrive" or "backFootStraightDrive" or "loftStraight": return (270f + U(15f), true);
            case "bt6Defense" or "backFootDefenseHighBall" or "frontFootOffSideDefense" or "loftStraightShortBall" or "straightDrivePowerShot":
                return (270f + U(15f), false);
            case "Dravik_BackFootPunch": return (225f + U(15f), false);
            case "Dravik_Tovrenko_Shot": return (40f + U(10f), false);
            case "Dravik_LegGlanceNew": return h.SquareLegGlance ? (17f + U(15f), false) : (22.5f + Up(15f), false);
            case "bt6Sweep": return (26.5f + Up(15f), false);
            case "pullShot" or "lowPullShot": return (341f + U(19f), false);
            case "lowPullShot1": return (355f + U(19f), false);
            case "bt6OnDrive" or "backFootOnDrive" or "loftLegSide" or "runDownOnDrive": return (303f + U(19f), false);
            case "backFootOnDrive_new": return (325f + U(19f), false);
            case "Dravik_HelicopterShot" or "powerfulSweepShot": return (320f + U(15f), false);
            case "bt6PullShot": return (335f + U(15f), false);
            default: return (h.DeliveryAngle, false);
        }
    }

    /// <summary>
    /// The order of the cases decides: a defensive stroke keeps its short arc even with slip set,
    /// and slip comes before a power shot. An edged catch without power has no arc.
    /// </summary>
    private static (Flight? flight, bool beaten) Arc(HitInputs h, GameRandom rng, string shot, float angle, bool slip, bool edgeCatch)
    {
        float contact = h.BatMeetingHeight;
        if (IsDefensive(shot))
        {
            // Phase 270 is the top of the arc, so the ball only falls. The rate covers the last 90
            // degrees in d / s seconds: contact 1 and speed 5 give 150 degrees a second for 0.6
            // seconds. The contact height must be above 0, since d divides.
            float s = 5f + rng.Range(-1, 1);
            float d = 3f * contact;
            return (new Flight(contact, d, s, 270f, 90f / d * s), false);
        }
        if (slip) return (Flight.Curve(contact, rng.Range(2, 4), 19f, 20f + rng.Range(0f, 4f)), false);
        if (h.PowerShot) return PowerArc(h, rng, shot, edgeCatch);
        if (edgeCatch) return (null, false);

        // The band is symmetric about 270, so mirroring a left-hander's heading beforehand does
        // not change the choice.
        if (angle > 250f && angle < 290f)
        {
            float s = h.HorizontalSpeedMultiplier * (15f + rng.Range(0, 10));
            float d = 10f * contact;
            return (new Flight(contact, d, s, 270f, s * 90f / d), !h.Replay);
        }
        float speed = contact >= 0.5f ? 25f : 15f + rng.Range(0, 10);
        float height = 2f * contact;
        // A peak at contact height starts the arc at its top and halves the bounce distance, which
        // happens on 80% of these drives. Otherwise the peak is twice the contact height and the
        // phase starts at 210.
        if (shot == "bt6OffDrive" && rng.Range(0, 10) <= 7) height = contact;
        speed *= h.HorizontalSpeedMultiplier;
        return (Flight.Curve(contact, height, 10f * height, speed), !h.Replay);
    }

    /// <summary>
    /// Sets the distance in stages, each working on the last: confidence, big hit or shortening,
    /// minimum, user timing, difficulty, then the late-cut reduction. Moving a stage changes the
    /// limits the others leave.
    /// </summary>
    private static (Flight? flight, bool beaten) PowerArc(HitInputs h, GameRandom rng, string shot, bool edgeCatch)
    {
        float c = h.Confidence;
        float d, s;
        if (h.ConfidenceLevel)
        {
            d = 6.5f * c;
            s = c + 15f + rng.Range(1, 6);
        }
        else
        {
            d = 6.5f * c - 10f * MathF.Abs(0.8f - h.WantedAnimationSpeed);
            s = 22f + rng.Range(1, 6);
        }

        // g is compared with a draw from 0 to 9. Outside mode 7, confidence 8 gives a user 1.6, a
        // 20% chance of 80 to 104; the computer has 5.1, or 60%, and 8.1, or 90%, on hard.
        float g = h.PlayMode == 7 ? c / 10f : c / 5f;
        if (!h.UserBats)
        {
            g += 3.5f;
            if (h.Difficulty == "hard") g += 3f;
        }

        bool lateCut = shot is "bt6LateCut" or "lateCutLowHeight";
        if (g > rng.Range(0, 10) && !lateCut) d = rng.Range(80, 105);
        else
        {
            bool shorten = c < rng.Range(0, 10) || d > 90f;
            // With fewer than 12 balls left, a shortening survives only on a 0 or 1, so late hits
            // mostly keep their distance.
            if (shorten && h.BallsRemaining < 12) shorten = rng.Range(0, 10) <= 1;
            if (shorten) d -= rng.Range(10, 20);
        }
        // The minimum comes before the user's multiplier and the reductions below, so the final
        // distance can still be under 40.
        if (d < 40f) d = 40f + rng.Range(10, 20);

        if (h.UserBats)
        {
            // Perfect timing overrides the confidence distance with 85 to 94, and a mistimed hit
            // beyond 60 falls to 50 to 59. The multiplier applies only when neither does.
            if (h.PerfectShot) d = 80f + rng.Range(5, 15);
            else if (h.MistimedShot && d > 60f) d = 40f + rng.Range(10, 20);
            else d *= h.FirstBounceMultiplier;
        }
        if (h.Difficulty == "hard" && h.UserBats && !edgeCatch) d *= 0.9f;
        if (lateCut || shot == "bt6ReverseSweep")
        {
            d *= 0.25f;
            s = 18f + rng.Range(0, 5);
        }
        if (edgeCatch) return (null, !h.Replay);
        // The divisor is 5, 6 or 7, so a distance of 84 peaks at 16.8, 14 or 12. A reduced late
        // cut can peak below the contact height, which Flight.Curve handles by clamping.
        float height = d / (6f + rng.Range(-1, 2));
        return (Flight.Curve(h.BatMeetingHeight, height, d, s), !h.Replay);
    }
}
