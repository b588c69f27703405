using System.Numerics;
using Cricket.Core;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The hit ball at the edge of the ground: the rope (four or six), the boards it rebounds from, the fence it
// clears and the spectators it drops among, and the boundary's one report after the umpire's wait. A ball that
// beat the keeper to the rope is the keeper's own ending.
public partial class MatchController
{
    public bool ballOnboundaryLine, ballBoundaryReflection, ballOverTheFence;
    public string boundaryAction = "";
    public float boundaryHeight;

    private void ResetBoundary()
    {
        ballOnboundaryLine = ballBoundaryReflection = ballOverTheFence = applyBallFiction = false;
        boundaryAction = "";
        boundaryHeight = 0f;
    }

    /// <summary>Fours, sixes and the boards.</summary>
    public virtual void ScanForBoundaryOrSix()
    {
        if (action != 4 || ball is null) return;
        // An edge to the keeper, and a ball he missed, run to the rope on the keeper's own path.
        if (edgeCatch || wicketKeeperStatus == "catchMissed") return;
        float d = BoundaryRules.DistanceFromCentre(GroundCentre, ball.transform.position);
        if (BoundaryRules.CrossesRope(d, ballOnboundaryLine, ballStatus, groundRadius)) CrossTheRope();
        BoundaryEnding();
        AtTheBoards(d);
    }

    private void CrossTheRope()
    {
        ballOnboundaryLine = true;
        canTakeRun = false;
        disableRunCancelBtn();
        stayStartTime = Time.time;
        ballBoundaryReflection = false;
        ShowPreviewCamera(false);
        RopeCall call = BoundaryRules.AtTheRope(canBe4or6, ballTimingFirstBounceDistance, false, wideBall, edgeCatch, replayMode, currentBallNoOfRuns);
        boundaryAction = call.Action;
        currentBallNoOfRuns = call.Runs;
        if (call.SixDistance is { } carry) GameController.SixDistance = carry;
        if (call.Commentary is { } words && GameMode.Find() is { } referee)
        {
            referee.PlayGameSound("Boundary");
            referee.PlayComentary(words, 0f);
        }
    }

    private void BoundaryEnding()
    {
        if (boundaryAction == BoundaryAction.Boundary)
        {
            float wait = BoundaryEndings.BoundaryWait(overStepBall, lineFreeHit, GameController.PlayModeSelected);
            if (overStepBall)
            {
                if (Time.time - stayStartTime < wait) return;
                if (replayMode)
                {
                    boundaryAction = "";
                    EndReplayAsLive(BoundaryEndings.OverstepBoundary(currentBallNoOfRuns, S, B));
                    return;
                }
                boundaryAction = BoundaryAction.LineNoBallBoundary;
                runsScoredInLineNoBall = currentBallNoOfRuns;
                stayStartTime = Time.time;
                GameMode.Find()?.InitAnimation(currentBallNoOfRuns == 6 ? 1 : 0);
                return;
            }
            if (lineFreeHit)
            {
                if (Time.time - stayStartTime < wait) return;
                boundaryAction = "";
                Send(new Ending(BoundaryEndings.FourOrSix(currentBallNoOfRuns, S, B), FreeHitClear.LineFreeHit));
                return;
            }
            if (replayMode)
            {
                if (Time.time - stayStartTime < 0.5f) return;
                boundaryAction = "";
                EndReplayAsLive(BoundaryEndings.FourOrSix(currentBallNoOfRuns, S, B));
                return;
            }
            if (Time.time - stayStartTime < wait) return;
            boundaryAction = "";
            if (GameMode.Find() is null) return;
            Send(new Ending(BoundaryEndings.FourOrSix(currentBallNoOfRuns, S, B), freeHit ? FreeHitClear.FreeHitAndGlobal : FreeHitClear.None));
            return;
        }
        if (boundaryAction == BoundaryAction.LineNoBallBoundary)
        {
            if (Time.time - stayStartTime < BoundaryEndings.NoBallBannerWait) return;
            boundaryAction = "";
            GameMode.Find()?.setReplayCompletedVariable();
            showMainUmpireForNoBallAction();
            PlayClip(mainUmpire, UmpireCalls.NoBallFreeHit);
            if (Cricket.Field.Rules.BowlerSideRules.NextBallIsFreeHit(GameController.matchType, checkForMatchComplete(currentBallNoOfRuns + 1, 0)))
            {
                lineFreeHit = true;
                lastBowledBall = "overstep";
            }
            GameMode.Find()?.PlayComentary("noball", 0f);
        }
    }

    /// <summary>Near the boards the ball rebounds from them, or clears the fence and drops among the spectators.</summary>
    private void AtTheBoards(float d)
    {
        bool boardAhead = d > BoundaryRules.BannerRadius - 2f && !ballBoundaryReflection && !ballOverTheFence && !replayMode && BoardAhead();
        switch (BoundaryRules.AtTheFence(d, ball!.transform.position.Y, ballStatus, boardAhead, ballBoundaryReflection, ballOverTheFence,
                    groundRadius, BoundaryRules.BannerRadius, BoundaryRules.FenceHeight))
        {
            case FenceAction.Rebound:
                BallRebouncesFromBoundary();
                break;
            case FenceAction.OverTheFence:
                ballOverTheFence = true;
                break;
            case FenceAction.DropAmongSpectators:
                applyBallFiction = ballBoundaryReflection = true;
                horizontalSpeed *= BoundaryRules.SpectatorSpeedFactor;
                break;
        }
    }

    /// <summary>A board under "Black Board Ad" within 0.7 m ahead of the ball.</summary>
    private bool BoardAhead()
    {
        Vector3 p = ball!.transform.position;
        float h = ballAngle * Cricket.Field.Rules.Angles.Deg2Rad;
        var direction = new Vector3(MathF.Cos(h), 0f, MathF.Sin(h));
        const int everyLayerButTheBall = ~(1 << 8);
        if (!Physics.Raycast(p, direction, out RaycastHit hit, BoundaryRules.BoardLookAhead, everyLayerButTheBall) || hit.collider is null) return false;
        return hit.collider.transform.parent?.gameObject.name == Cricket.Scenes.Stadium.StadiumGround.BoardsParent;
    }

    /// <summary>The ball comes back off the boards: turned about with a little spread, a fifth of its speed, a livelier arc.</summary>
    public virtual void BallRebouncesFromBoundary()
    {
        if (ball is null) return;
        Rebound r = BoundaryRules.ReboundFrom(ballAngle, horizontalSpeed, ballProjectileAnglePerSecond, ball.transform.position.Y, Runtime.Current.Random);
        ballAngle = r.Heading;
        horizontalSpeed = r.Speed;
        ballProjectileAnglePerSecond = r.ArcRate;
        boundaryHeight = r.ArcHeight;
        applyBallFiction = ballBoundaryReflection = true;
    }
}
