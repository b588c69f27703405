using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// Which side of the stumps the bowler delivers from, and where that puts him, the release point, his
// double, the non-striker and (for a spinner round the wicket) the main umpire.
public partial class MatchController
{
    public string bowlerSide = "right";
    private readonly SideSwitch _sideSwitch = new();

    /// <summary>Applies <see cref="bowlerSide"/> to the figures and the release point.</summary>
    public virtual void SetBowlerSide()
    {
        GameController.BowlerSide = bowlerSide;
        if (runner is not null)
        {
            Vector3 p = runner.transform.position;
            float x = MathF.Abs(runnerInitPosition.X);
            runner.transform.position = new Vector3(bowlerSide == "left" ? -x : x, p.Y, p.Z);
        }
        if (BowlerSideRules.Placement(bowlerSide, currentBowlerHand, currentBowlerType) is not { } place) return;
        if (ballOriginGO is not null)
        {
            Vector3 o = ballOriginGO.transform.position;
            ballOriginGO.transform.position = new Vector3(place.ReleaseX, o.Y, o.Z);
        }
        if (ball is not null && action < 3)
        {
            Vector3 b = ball.transform.position;
            ball.transform.position = new Vector3(place.ReleaseX, b.Y, b.Z);
        }
        if (bowler is not null)
        {
            Vector3 p = bowler.transform.position;
            bowler.transform.position = new Vector3(place.BowlerX, p.Y, p.Z);
        }
        if (fielder10 is not null) fielder10.transform.position = new Vector3(place.DoubleXZ.X, 0f, place.DoubleXZ.Y);
        if (place.MovesUmpire && mainUmpire is not null) mainUmpire.transform.position = place.Umpire ?? mainUmpireInitPosition;
    }

    public virtual void RestartBowlerSide(string side)
    {
        bowlerSide = side;
        SetBowlerSide();
    }

    /// <summary>The computer changes ends of the crease after two boundaries running, once per count of valid balls.</summary>
    public virtual void LookToChangeBowlerSideInBetweenTheOver()
    {
        var team = Teams.Batting;
        if (team is null) return;
        bowlerSide = _sideSwitch.Next(bowlerSide, team.currentMatchBalls, team.ballUpdate);
    }

    /// <summary>The speed is locked: the user may no longer change the side.</summary>
    public virtual void BlockBowlerSideChange() => bowlerIsWaiting = false;

    /// <summary>Each frame of the run-up: an overstep's front foot lands over the crease at its set frame.</summary>
    public virtual void checkForLineNoBall()
    {
        if (BowlerSideRules.FrontFootFrames(currentBowlerType) is not { } frames) return;
        float f = bowler?.animation[RunUpClip] is { } s && bowler.animation.IsPlaying(RunUpClip) ? s.time * animationFPS : 0f;
        if (!isNoBallSet)
        {
            if (f < frames.FootDown) return;
            isNoBallSet = true;
            setLineNoBall();
            return;
        }
        if (!isSlowMotionSetForNoBall && f >= frames.SlowMotion)
        {
            isSlowMotionSetForNoBall = true;
            // A twentieth of the speed, stepped in whole live frames so the release falls where it did live.
            if (replayMode && overStepBall) ReplaySlowSteps(20);
        }
    }

    public virtual void setLineNoBall()
    {
        if (!overStepBall) return;
        var step = new Vector3(0f, 0f, bowlerHeelPosForNoBall);
        if (bowler is not null) bowler.transform.position += step;
        if (ball is not null) ball.transform.position += step;
        if (fielder10 is not null) fielder10.transform.position += step;
    }
}
