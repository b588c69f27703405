using System.Numerics;

namespace Cricket.Field.Batting;

/// <summary>What the computer batsman decides his stroke from at the release.</summary>
public sealed record ComputerBattingInputs
{
    public string Difficulty { get; init; } = "";
    public int PlayMode { get; init; }
    public int CurrentInnings { get; init; }
    public float ReqRunRate { get; init; }
    public int TotalOvers { get; init; } = 20;
    public bool PowerPlay { get; init; }

    /// <summary>The batting team's balls and wickets so far, and its rank (a whole number kept as text).</summary>
    public int TeamBalls { get; init; }
    public int TeamWickets { get; init; }
    public float TeamRank { get; init; }

    public bool ConfidenceLevel { get; init; } = true;
    public float Confidence { get; init; }
    public float LoftMeterFillVal { get; init; }
    public bool LineFreeHit { get; init; }

    /// <summary>"right" or "left" as the field plays it, and as the match state records it.</summary>
    public string BatsmanHand { get; init; } = "right";
    public bool StrikerLeftHanded { get; init; }
    public string BowlerType { get; init; } = "fast";

    /// <summary>Where the ball will cross the batting crease (x), its pitching length, and the off-side offset.</summary>
    public float CreaseX { get; init; }
    public float BallSpotLength { get; init; }
    public float OffSideOffset { get; init; }

    /// <summary>Ground (x, z) of the striker, the ground's centre and the user's fielders 1 to 9.</summary>
    public Vector2 Striker { get; init; } = new(0f, 8.8f);
    public Vector2 GroundCentre { get; init; }
    public IReadOnlyList<Vector2> Fielders { get; init; } = Array.Empty<Vector2>();

    public int BallsRemaining => TotalOvers * 6 - TeamBalls;
}
