using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Batting;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The computer batsman's keys, decided at the release: the loft by confidence and the chase, the
// direction by the ball's line, or a shot aimed into a gap of the user's field.
public partial class MatchController
{
    /// <summary>The fielders standing within the scan radius of the centre at the last scan.</summary>

    /// <summary>At the release of a live ball to the computer: its flags and loft, and whether it aims into a gap.</summary>
    public virtual void GetComputerBattingKeyInput()
    {
        var team = Teams.Batting;
        var striker = Teams.Batsman(GameController.StrikerIndex);
        float creaseX = Pos(ballSpotAtCreaseLine).X;
        AiFieldScan();
        var fielderSpots = new List<Vector2>();
        foreach (GameObject f in aiFielderScanArray) fielderSpots.Add(new Vector2(f.transform.position.X, f.transform.position.Z));
        Vector3 s = batsman?.transform.position ?? RHBatsmanInitialPosition;
        Vector3 c = Go("groundCenterPoint")?.transform.position ?? Vector3.Zero;
        float rank = float.TryParse(team?.rank, NumberStyles.Float, CultureInfo.InvariantCulture, out float r) ? r : 0f;
        var inputs = new ComputerBattingInputs
        {
            Difficulty = GameController.difficultyMode ?? "",
            PlayMode = GameController.PlayModeSelected,
            CurrentInnings = GameController.currentInnings,
            ReqRunRate = GameController.ReqRunRate,
            TotalOvers = GameController.totalOvers,
            PowerPlay = GameController.PowerPlay,
            TeamBalls = team?.currentMatchBalls ?? 0,
            TeamWickets = team?.currentMatchWickets ?? 0,
            TeamRank = rank,
            ConfidenceLevel = batsmanConfidenceLevel,
            Confidence = striker?.ConfidenceVal ?? 0f,
            LoftMeterFillVal = striker?.LoftMeterFillVal ?? 0f,
            LineFreeHit = lineFreeHit,
            BatsmanHand = currentBatsmanHand,
            StrikerLeftHanded = GameController.StrikerHand == "left",
            BowlerType = currentBowlerType,
            CreaseX = creaseX,
            BallSpotLength = ballSpotLength,
            OffSideOffset = ShotTree.OffSideOffset(currentBatsmanHand, s.X, batsmanInitXPos, creaseX),
            Striker = new Vector2(s.X, s.Z),
            GroundCentre = new Vector2(c.X, c.Z),
            Fielders = fielderSpots,
        };
        ComputerShot shot = ComputerBatting.Decide(inputs, Runtime.Current.Random);
        SetArrowFlags(shot.Flags);
        powerKeyDown = shot.Lofted;
        // Written for every ball: a ball that is no gap shot must not take an earlier ball's aim.
        AIHitInGap = shot.AIHitInGap;
        if (shot.AIBallAngle is float aim) AIBallAngle = aim;
        GameController.prevPowerShot = shot.Lofted;
    }

    /// <summary>The fielders 1 to 9 standing within the scan radius of the ground's centre, in fielder order, for the computer's gap shots.</summary>
    public readonly List<GameObject> aiFielderScanArray = new();

    public virtual void AiFieldScan()
    {
        aiFielderScanArray.Clear();
        Vector3 c = Go("groundCenterPoint")?.transform.position ?? Vector3.Zero;
        for (int i = 1; i <= noOfFielders; i++)
            if (fielders[i] is { } f && Cricket.Field.Rules.Angles.GroundDistance(f.transform.position, c) < ComputerAim.ScanRadius)
                aiFielderScanArray.Add(f.gameObject);
    }
}
