/*
 * Turns the state of the match and the predicted ball into one set of keys for the computer's
 * stroke. Decide runs the steps in a fixed order: gap draw, aim, loft, direction by crease, then
 * the optional variation. They share one GameRandom, so a draw added, removed or moved shifts the
 * later ones. Nothing is stored between balls; the result depends on the inputs and the generator
 * alone. Whole-number draws stop below the upper bound, so Range(0, 10) gives 0 to 9.
 */
using Engine;

namespace Cricket.Field.Batting;

/// <summary>
/// The computer batsman's keys, decided once per live ball at the release: a gap shot on some balls, the
/// loft by confidence and the state of the chase, the direction by where the ball crosses the crease, and
/// a random variation of it on balls that are no gap shot.
/// </summary>
public static class ComputerBatting
{
    public static ComputerShot Decide(ComputerBattingInputs i, GameRandom rng)
    {
        // An aim replaces the crease direction below; when there is none, the crease flags stand.
        // ByCrease still runs on a gap ball, so its draws are used up either way.
        bool gap = IsGapShot(i, rng);
        float? aim = gap ? ComputerAim.Aim(i, rng) : null;
        bool lofted = Lofted(i, rng);
        ShotFlags flags = ByCrease(i, rng);
        if (aim is float a) flags = ShotFlags.ForDirection(SwipeDirection.FromHeading(a));
        int chance = i.Difficulty == "hard" ? 6 : 5;
        // The draw comes first in the condition, so it is spent even on gap balls and in mode 7,
        // where no variation follows.
        if (rng.Range(0, 10) < chance && !gap && i.PlayMode != 7) flags = Vary(flags, i.OffSideOffset, rng);
        return new ComputerShot(flags, lofted, gap, aim);
    }

    /// <summary>Every n-th ball of the innings (1 hard, 2 medium, 3 otherwise); by chance in mode 7.</summary>
    public static bool IsGapShot(ComputerBattingInputs i, GameRandom rng)
    {
        // On hard, n = 1 makes each ball outside mode 7 a gap shot. In mode 7 the draw must be at
        // most n, which gives 20% on hard, 30% on medium and 40% otherwise. A count of 0 balls
        // also passes the remainder test, so the innings opens with a gap shot.
        int n = i.Difficulty switch { "hard" => 1, "medium" => 2, _ => 3 };
        if (i.PlayMode == 7) return rng.Range(0, 10) <= n;
        return i.TeamBalls % n == 0;
    }

    /// <summary>
    /// The loft chance c out of ten with the confidence in use, before the draw. rank / 5 and rank / 20 are
    /// real divisions; with no overs the over terms count as 0.
    /// </summary>
    public static float LoftChance(ComputerBattingInputs i, int extra)
    {
        float rank = i.TeamRank;
        // r feeds only the cap below: the required rate in the chase, otherwise a figure from rank
        // and overs. 50 / TotalOvers is a whole-number division, so 20 overs add 2.
        float r;
        if (i.PlayMode == 7) r = 1f;
        else if (i.CurrentInnings == 1) r = i.ReqRunRate;
        else r = 10f - rank / 5f + (i.TotalOvers > 0 ? 50 / i.TotalOvers : 0);

        float c = i.Confidence * 0.25f + i.ReqRunRate / 5f + extra + (i.TotalOvers > 0 ? 0.5f / i.TotalOvers : 0f);
        c *= 1f - rank / 20f;
        if (i.Difficulty == "hard") c += 1f;
        if (i.PowerPlay) c += 0.5f;

        // w starts at 1, so the divisions by it hold with no wicket down. w / 2 drops the half:
        // the divisor is 0.5 for w = 1 and 1.5 for w = 2 or 3. The remainder keeps the cap from 5
        // up to 8 for r of 0 or more; r = 11 with no wicket down gives 22 % 3 + 5 = 6.
        int w = i.TeamWickets + 1;
        float cap = r / (w / 2 + 0.5f) % 3f + 5f;
        if (c > cap) c = cap;
        if (c < 0f) c = 0f;

        // Runs after the cap, so the closing balls may exceed it: 2 / w adds 2 with no wicket down
        // and 0.5 with three. A small required rate sets the chance to 1 instead, while a rate of
        // 0 takes the else branch.
        if (i.PlayMode != 7 && i.BallsRemaining <= 12)
        {
            if (i.ReqRunRate > 0f && i.ReqRunRate <= 3f) c = 1f;
            else c += 2f / w;
        }
        return c;
    }

    /// <summary>
    /// Compares the chance with a draw from 0 to 9, so c = 2.3 lofts on 0, 1 and 2, and even c = 0
    /// lofts on a 0. The order at the end matters: mode 7 first cancels the loft while the meter is
    /// below 100, then LineFreeHit forces it regardless.
    /// </summary>
    public static bool Lofted(ComputerBattingInputs i, GameRandom rng)
    {
        bool lofted;
        if (i.ConfidenceLevel)
        {
            float c = LoftChance(i, rng.Range(0, 2));
            lofted = c >= rng.Range(0, 10);
        }
        else
        {
            int d = rng.Range(0, 10);
            lofted = d < 2 || (d <= 4 && i.ReqRunRate >= 6f);
        }
        if (i.PlayMode == 7 && i.LoftMeterFillVal < 100f) lofted = false;
        return lofted || i.LineFreeHit;
    }

    /// <summary>The direction by the crease point p and the length L (batsman's frame).</summary>
    public static ShotFlags ByCrease(ComputerBattingInputs i, GameRandom rng)
    {
        float p = i.CreaseX, L = i.BallSpotLength;
        bool fast = i.BowlerType == "fast";
        if (i.BatsmanHand == "left")
        {
            if (p > 0.35f) return WideOfOff(L, rng);
            if (p > -0.15f)
            {
                // A left-hander's off side is at positive p, so these bands run opposite to the
                // right-hander's below. The flags are in the batsman's frame and need no
                // mirroring.
                var f = new ShotFlags(false, true, false, p >= 0f && p <= 0.2f);
                if (p > 0f && L < 13f && rng.Range(0, 100) >= 91) f = new(false, false, false, true);
                return f;
            }
            return new ShotFlags(p <= -0.2f && (fast || rng.Range(0, 50) >= 46), false, false, true);
        }

        if (p < -0.35f) return WideOfOff(L, rng);
        if (p < -0.12f)
            return L < 13f && rng.Range(0, 100) >= 81 ? new(false, false, false, true) : new(false, true, false, false);
        if (p < 0f)
        {
            var f = L > 14.5f ? new ShotFlags(false, false, false, true) : new ShotFlags(false, true, false, true);
            if (L < 13f && rng.Range(0, 100) >= 81) f = new(false, false, false, true);
            return f;
        }
        // The Up flag is certain against fast bowling from 0.3 outwards, but against other bowlers
        // needs 46 to 49 out of 50, an 8% chance.
        var legs = new ShotFlags(p >= 0.3f && (fast || rng.Range(0, 50) >= 46), false, false, true);
        if (p < 0.05f && L > 16f)
        {
            int r = rng.Range(0, 100);
            // No flags lead ShotTree to a defensive stroke, and Vary returns None unchanged.
            // Otherwise r from 55 adds Down, a 45% chance.
            if (r < (i.PlayMode == 7 ? 50 : 5)) return ShotFlags.None;
            legs = new ShotFlags(false, r >= 55, false, true);
        }
        return legs;
    }

    /// <summary>
    /// The two draws exclude each other by length, so at most one is made: 40% go to the leg side
    /// when L is below 13, and 5% go up and left above 16.8.
    /// </summary>
    private static ShotFlags WideOfOff(float L, GameRandom rng)
    {
        var f = new ShotFlags(false, L > 13f, true, false);
        if (L < 13f && rng.Range(0, 100) < 40) f = new(false, false, false, true);
        if (L > 16.8f && rng.Range(0, 100) < 5) f = new(true, false, true, false);
        return f;
    }

    /// <summary>The variation of the flags on a ball that is no gap shot; b is the off-side offset.</summary>
    public static ShotFlags Vary(ShotFlags f, float b, GameRandom rng)
    {
        bool up = f.Up, down = f.Down, left = f.Left, right = f.Right;
        // Walks a small state machine over the flags: 2 splits on Down, 3 returns unless Right is
        // set, 4 redraws a Down shot, 5 settles a Right shot, and 6 makes the last draw on an Up
        // shot. No step leads back to 2 or 4, so the loop ends.
        int step = 2;
        if (left)
        {
            int h = rng.Range(0, 10);
            if (down)
            {
                if (h <= 2) { down = false; up = true; step = 3; }
                else if (h <= 7) { left = false; right = true; }
                else if (b > 0.35f) { up = true; right = true; down = false; left = false; step = 6; }
            }
            else
            {
                if (h <= 2) up = true;
                else if (h <= 5) { down = true; left = false; step = 4; }
                else if (b > 0.35f && h == 6) { up = true; right = true; down = false; left = false; step = 6; }
            }
        }
        while (true)
        {
            switch (step)
            {
                case 2:
                    step = down ? 4 : 3;
                    break;
                case 3:
                    if (!right) return new(up, down, left, right);
                    step = 5;
                    break;
                case 4:
                    {
                        // From Down alone, 0 to 3 adds Right, 4 to 7 turns it into Up and Right,
                        // and 8 or 9 adds Left, which step 3 then returns.
                        int h = rng.Range(0, 10);
                        if (h <= 3) { right = true; step = 5; }
                        else if (h <= 7) { right = true; up = true; down = false; step = 6; }
                        else { left = true; step = 3; }
                        break;
                    }
                case 5:
                    if (down)
                    {
                        int h = rng.Range(0, 10);
                        if (h <= 1) right = false;
                        else if (b > 0.35f && h <= 4) { up = true; left = true; down = false; right = false; }
                        return new(up, down, left, right);
                    }
                    if (up) { step = 6; break; }
                    {
                        int h = rng.Range(0, 10);
                        if (h <= 1) up = true;
                        else if (h <= 3) { left = true; up = true; }
                        return new(up, down, left, right);
                    }
                default:
                    {
                        int g = rng.Range(0, 10);
                        if (g <= 3) { up = false; down = true; }
                        else if (g <= 5) up = false;
                        return new(up, down, left, right);
                    }
            }
        }
    }
}
