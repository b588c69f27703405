using System.Numerics;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// Where the match scene's fixed markers stand, in ground metres (pitch along z, the striker's end at +z,
/// y up). A right-hander's off side is -x. The figures' own body markers (bat edge, leg edges, shoe backs)
/// ride on their joints and are made with the figures.
/// </summary>
public static class StadiumSpots
{
    public const float PoppingCrease = 8.8f, BowlingCrease = 10.06f, CreaseEdge = 8.73f;
    public const float PitchLength = 20.12f, PitchWidth = 3.05f;
    public const float RopeRadius = 70f, BoardRadius = 71.5f, FenceHeight = 1.5f, StandsRadius = 86f;

    /// <summary>The release point; the shot table's contact lengths of 15.3 to 20 m from it fall in front of the striker's stumps.</summary>
    public static readonly Vector3 BallOrigin = new(0.91f, 2.15f, -10.3f);

    /// <summary>Marker groups: parent object, then each marker's name and position.</summary>
    public static readonly (string Group, (string Name, Vector3 At)[] Markers)[] Groups =
    {
        ("BattingMarkers", new (string, Vector3)[]
        {
            // The guard: the bat grounded between middle and off, the pads in front of middle and leg, so a
            // straight ball can hit the pads in line with the stumps.
            ("RHBatsmanInitPos", new(0.25f, 0f, 9.3f)),
            ("LHBatsmanInitPos", new(-0.25f, 0f, 9.3f)),
            // Side-step limits along x: forward is towards the off side of the guard.
            ("RHBatsmanForwardLimit", new(-0.55f, 0f, 9.3f)),
            ("RHBatsmanBackwardLimit", new(0.85f, 0f, 9.3f)),
            ("LHBatsmanForwardLimit", new(0.55f, 0f, 9.3f)),
            ("LHBatsmanBackwardLimit", new(-0.85f, 0f, 9.3f)),
            ("RHBMinWideLimit", new(-0.9f, 0f, PoppingCrease)),
            ("LHBMaxWideLimit", new(0.9f, 0f, PoppingCrease)),
            // The shot window opens at the release and closes behind the batting crease.
            ("shotActivationMinLimit", new(0f, 0f, -9f)),
            ("shotActivationMaxLimit", new(0f, 0f, 11.2f)),
        }),
        ("BowlingMarkers", new (string, Vector3)[]
        {
            ("ballOriginGO", BallOrigin),
            ("bowlingSpotGO", new(0f, 0.012f, 6f)),
            ("bowlingSpotFullTossGO", new(0f, 0.9f, PoppingCrease)),
            ("ballSpotAtCreaseLine", new(0f, 0f, PoppingCrease)),
            ("ballSpotAtStump", new(0f, 0f, BowlingCrease)),
            ("TempBallStartPoint", new(0f, 0f, 0f)),
            ("ballTimingOrigin", new(0f, 0f, 9f)),
            ("ballTimingFirstBounce", new(0f, 0f, 0f)),
            ("ballCatchingSpot", new(0f, 0f, 0f)),
            ("ballRayCastReferenceGOTransform", new(0f, 0f, 0f)),
            ("hideBowlingInterfaceSpot", new(0f, 0f, -9f)),
            // The user's box: the max marker is the short end, the min marker the full end (beyond the
            // full-toss line, so the user can bowl a full toss).
            ("userBowlingMaxLimit", new(1.2f, 0f, 0f)),
            ("userBowlingMinLimit", new(-1.2f, 0f, 10.5f)),
            ("userBowlingFullTossTrigger", new(0f, 0f, PoppingCrease)),
            // The computer's boxes; the full end reaches past z 9.8, where a ball becomes a full toss.
            ("RHBatsmanMaxBowlLimitGO", new(-0.45f, 0f, 5f)),
            ("RHBatsmanMinBowlLimitGO", new(0.1f, 0f, 10.2f)),
            ("LHBatsmanMaxBowlLimitGO", new(0.45f, 0f, 5f)),
            ("LHBatsmanMinBowlLimitGO", new(-0.1f, 0f, 10.2f)),
            ("fielder10FastInit", new(1.24f, 0f, -4.01f)),
            ("fielder10SpinInit", new(0.85f, 0f, -6.9f)),
            ("fielderStraightBallStumping", new(0f, 0f, -10.9f)),
            ("fielderOffSideBallStumping", new(-0.75f, 0f, -10.6f)),
            ("fielderLegSideBallStumping", new(0.75f, 0f, -10.6f)),
        }),
        ("RunningMarkers", new (string, Vector3)[]
        {
            ("RHBStrikerRunningSpot", new(0.6f, 0f, -11f)),
            ("RHBNonStrikerRunningSpot", new(0.6f, 0f, 11f)),
            ("runnerStrikerRunningSpot", new(-0.9f, 0f, -11f)),
            ("runnerNonStrikerRunningSpot", new(-0.9f, 0f, 11f)),
            // Near-crease lines start the arrival clip; reach lines end the run. 7.28 lies between the
            // positive end's two lines.
            ("strikerNearCreaseSpot", new(0f, 0f, -6f)),
            ("strikerReachSpot", new(0f, 0f, -9.2f)),
            ("nonStrikerNearCreaseSpot", new(0f, 0f, 6f)),
            ("nonStrikerReachSpot", new(0f, 0f, 9.2f)),
            ("stump1Spot", new(0f, 0f, BowlingCrease)),
            ("stump2Spot", new(0f, 0f, -BowlingCrease)),
            ("stump1Crease", new(0f, 0f, PoppingCrease)),
            ("stump2Crease", new(0f, 0f, -PoppingCrease)),
        }),
        ("KeeperMarkers", new (string, Vector3)[]
        {
            ("WicketKeeperInitPos4RHBFast", new(-0.5f, 0f, 19.5f)),
            ("WicketKeeperInitPos4LHBFast", new(0.5f, 0f, 19.5f)),
            ("WicketKeeperInitPos4RHBSpin", new(-0.3f, 0f, 11.1f)),
            ("WicketKeeperInitPos4LHBSpin", new(0.3f, 0f, 11.1f)),
            ("WicketKeeperStraightBallStumpingPos", new(0f, 0f, 10.75f)),
            ("WicketKeeperLegSideBallStumpingPos", new(0.65f, 0f, 10.7f)),
            ("WicketKeeperOffSideBallStumpingPos", new(-0.65f, 0f, 10.7f)),
        }),
        ("UmpireMarkers", new (string, Vector3)[]
        {
            ("mainUmpireInitPosition", new(0.037f, 0f, -13.8f)),
            ("umpireLeftSideSpot", new(-3f, 0f, -12.8f)),
            ("umpireRightSideSpot", new(3f, 0f, -12.8f)),
            ("sideUmpireCameraSpot", new(18f, 1.5f, PoppingCrease)),
        }),
        ("GroundMarkers", new (string, Vector3)[]
        {
            ("centerPoint", Vector3.Zero),
            ("groundCenterPoint", Vector3.Zero),
            ("Fielder10FocusGObjToCollectTheBall", Vector3.Zero),
        }),
    };

    /// <summary>Figures' starting places (the fielders stand at the first field set).</summary>
    public static readonly Vector3 Runner = new(1.3f, 0f, -9.4f);
    public static readonly Vector3 SideUmpire = new(25f, 0f, PoppingCrease);
    public static readonly Vector3 FastBowler = new(0.93f, 0f, -25.1f);

    /// <summary>A believable closed field for a right-hander, used when no field-set markers exist.</summary>
    public static readonly Vector3[] DefaultField =
    {
        Vector3.Zero,
        new(-3.2f, 0f, 21f),    // first slip
        new(-8.5f, 0f, 18f),    // gully
        new(-24f, 0f, 9f),      // point
        new(-24f, 0f, -6f),     // cover
        new(-12f, 0f, -22f),    // mid-off
        new(12f, 0f, -22f),     // mid-on
        new(24f, 0f, -2f),      // midwicket
        new(60f, 0f, 38f),      // fine leg (deep)
        new(-58f, 0f, 42f),     // third man (deep)
    };
}
