namespace Cricket.Scripted;

/// <summary>What the scripted player means to do with one ball, drawn when the ball starts.</summary>
internal struct BallPlan
{
    // Bowling: the meter fill to tap at, the frames before the second tap, the spot's move.
    public float SpeedFill;
    public int SecondTapFrames;
    public bool SpotByKeys;
    public float SpotX, SpotDy;
    /// <summary>A practised bowler's length: the spot's z to steer to (NaN: just move it by <see cref="SpotDy"/>).</summary>
    public float SpotZ;
    public int SpotKeyFrames;
    public bool SpotMoved, FirstTap, SecondTap;
    /// <summary>Taps on the field presets before this ball.</summary>
    public int FieldSteps;
    public int FirstTapFrame;

    // Batting: leave or swipe, its direction, loft, and the ball's z when the swipe ends (the timing
    // meter reads the ball's z then: within half a metre of the middle is perfect).
    public bool Leave, Lofted, LoftChosen, Swiped;
    public float SwipeAngle, SwipeAtZ, SwipeLength;
    public int SwipeFrames;
    /// <summary>
    /// Against a spinner: a swipe begun only once the ball is nearly at the bat (ending at <see cref="LateZ"/>),
    /// so the stroke comes too late, misses, and the keeper may stump him.
    /// </summary>
    public bool LateToSpin, LateAimed;
    public float LateZ;
    /// <summary>
    /// The ball is worked into the gap beside a deep fielder: grounded, pushed early for a soft hit, and run
    /// hard. Read once the bowler has chosen his spot (<see cref="GapRead"/>); false from then on when the
    /// length or the field gives no such ball.
    /// </summary>
    public bool IntoTheGap, GapRead;

    // Running: how deep a loose ball must be before the first run is called; the seconds he wants in hand
    // over a run before he goes (below 0 a gamble); a bold runner never turns back.
    public float RunDepth;
    public float RunMargin;
    public bool Bold;

    /// <param name="skill">0: any direction and timing; 1: mostly perfect timing, forward and lofted.</param>
    /// <param name="gapChance">How often a ball is to be worked into the gap when the length and the field allow.</param>
    public static BallPlan Draw(System.Random rng, float skill = 0f, float gapChance = 0f)
    {
        float U(float a, float b) => a + (float)rng.NextDouble() * (b - a);
        var p = new BallPlan
        {
            // Mostly fair speeds; now and then one high enough to overstep.
            SpeedFill = rng.NextDouble() < 0.06 ? U(0.68f, 0.82f) : U(0.12f, 0.62f),
            SecondTapFrames = rng.Next(4, 50),
            SpotByKeys = rng.NextDouble() < 0.5,
            SpotX = U(-0.45f, 0.45f),
            SpotDy = U(-150f, 150f),
            SpotKeyFrames = rng.Next(3, 20),
            Leave = rng.NextDouble() < 0.12,
            Lofted = rng.NextDouble() < 0.35,
            SwipeAngle = U(0f, 360f),
            SwipeAtZ = rng.NextDouble() switch { < 0.5 => U(-0.8f, 0.8f), < 0.85 => U(-3f, 3f), _ => U(-6f, 7f) },
            SwipeLength = U(90f, 240f),
            SwipeFrames = rng.Next(3, 9),
            RunDepth = rng.NextDouble() switch { < 0.5 => U(4f, 10f), < 0.8 => U(10f, 20f), _ => U(20f, 40f) },
            RunMargin = rng.NextDouble() < 0.35 ? U(-0.7f, 0f) : U(0f, 0.6f),
            SpotZ = float.NaN,
            LateToSpin = rng.NextDouble() < 0.6,
            LateZ = U(9.5f, 13f),
            Bold = rng.NextDouble() < 0.3,
        };
        if (skill > 0f && rng.NextDouble() < skill)
        {
            // A batsman who knows the game: forward of square, on time, often in the air; no leaves.
            p.Leave = false;
            p.LateToSpin = false;
            p.SwipeAngle = (U(-70f, 70f) + 360f) % 360f;
            p.SwipeAtZ = U(-0.45f, 0.45f);
            p.Lofted = rng.NextDouble() < 0.6;
            // ... and bowls on the stumps, short of a full toss, at a fair speed.
            p.SpotByKeys = true;
            p.SpotX = U(-0.25f, 0.25f);
            p.SpotZ = U(5.5f, 8.2f);
            p.SpeedFill = U(0.3f, 0.6f);
        }
        // Drawn only when asked for, so a player without the intent draws exactly the plans it always drew.
        p.IntoTheGap = gapChance > 0f && rng.NextDouble() < gapChance;
        return p;
    }
}
