namespace Cricket.Field.Batting;

/// <summary>What the hit at bat contact is worked out from: the stroke, who bats, the timing and the match.</summary>
public sealed record HitInputs
{
    public string ShotPlayed { get; init; } = "";
    public bool SquareLegGlance { get; init; }
    public bool SquareCutDrive { get; init; }

    /// <summary>The delivery's heading at contact; kept by a shot with no direction of its own.</summary>
    public float DeliveryAngle { get; init; } = 270f;

    public bool UserBats { get; init; }
    public float ControlFactor { get; init; }

    /// <summary>The swipe's angle this ball; null when the shot came from the keys (no swipe this ball).</summary>
    public float? SwipeAngle { get; init; }

    /// <summary>The computer aims this ball into a gap (or at a fielder) at <see cref="AIBallAngle"/>.</summary>
    public bool AIHitInGap { get; init; }
    public float AIBallAngle { get; init; }

    /// <summary>The striker's hand as the match state records it, and as the field figure plays it.</summary>
    public bool StrikerLeftHanded { get; init; }
    public bool BatsmanLeftHanded { get; init; }

    public bool PowerShot { get; init; }
    public float BatMeetingHeight { get; init; } = 1f;
    public float WantedAnimationSpeed { get; init; } = 1f;

    /// <summary>The loft uses the striker's confidence (set for the computer's innings).</summary>
    public bool ConfidenceLevel { get; init; }
    public float Confidence { get; init; }

    public int PlayMode { get; init; }
    public string Difficulty { get; init; } = "";
    public int BallsRemaining { get; init; } = 120;

    public bool PerfectShot { get; init; }
    public bool MistimedShot { get; init; }
    public float HorizontalSpeedMultiplier { get; init; } = 1f;
    public float FirstBounceMultiplier { get; init; } = 1f;

    public float BallSpotLength { get; init; }
    public bool LineFreeHit { get; init; }
    public bool FullToss { get; init; }
    public bool OverStep { get; init; }
    public bool Replay { get; init; }
}
