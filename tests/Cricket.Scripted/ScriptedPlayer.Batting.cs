using System.Numerics;
using Cricket.Field;
using Cricket.Field.Running;
using Cricket.Match;
using Engine;

namespace Cricket.Scripted;

// The user's batting: lofted or grounded chosen on the panel before the ball, a swipe (a left-button drag)
// in the planned direction once the delivery reaches the planned length, or a leave; after the shot a run
// called while the ball is deep and loose, and cancelled once a fielder has it.
public sealed partial class ScriptedPlayer
{
    private int _runTapAfter;

    private bool Bat(MatchController field, GameMode referee)
    {
        var panel = Find<BattingControls>();
        if (panel is null) return false;
        if (_plan.LateToSpin && !_plan.LateAimed && field.currentBowlerType == "spin") AimLate(field.currentBatsmanHand == "left");
        if (!_plan.LoftChosen && panel.shotsEnabled && field.action is >= 0 and <= 2)
        {
            _plan.LoftChosen = true;
            Button? b = _plan.Lofted ? panel.LoftBtn : panel.GroundedBtn;
            if (_plan.Lofted != panel.lofted && b is { } button && button.IsInteractable())
            {
                Click(button);
                return true;
            }
        }
        if (field.action == 3 && !_plan.Swiped && referee.userAction == 11 && field.ball is { } ball)
        {
            if (_plan.Leave)
            {
                _plan.Swiped = true;
                Leaves++;
                return false;
            }
            // The drag takes its frames; it starts early enough to end as the ball reaches the planned z.
            if (ball.transform.position.Z < _plan.SwipeAtZ - 5f) return false;
            _plan.Swiped = true;
            Swipes++;
            float a = _plan.SwipeAngle * MathF.PI / 180f;
            // Swipe angles are read y up; the pointer's screen is y down.
            Vector2 from = ScreenPoint(0.5f, 0.55f);
            Vector2 to = from + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * _plan.SwipeLength;
            Note(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"swipe {_plan.SwipeAngle:F0} degrees to end at ball z {_plan.SwipeAtZ:F1}{(_plan.Lofted ? " lofted" : "")}"));
            Swipe(from, to, ball);
            if (field.touchDeviceShotInput) SwipesTaken++;
            return true;
        }
        return Run(field, panel);
    }

    /// <summary>
    /// A swipe begun only once the ball is nearly at the bat: past the point where the
    /// field completes an open swipe, so the stroke comes too late, and a spinner's keeper may stump him.
    /// </summary>
    private void AimLate(bool leftHanded)
    {
        _plan.LateAimed = true;
        _plan.Leave = false;
        if (Chance(0.5))
        {
            // A grounded drive through the covers: down and to his off side on the screen.
            _plan.Lofted = false;
            _plan.SwipeAngle = leftHanded ? Uniform(117f, 153f) : Uniform(207f, 243f);
        }
        _plan.SwipeAtZ = _plan.LateZ;
    }

    /// <summary>A left-button drag from a to b, released once the ball reaches the planned z (or a second on).</summary>
    private void Swipe(Vector2 from, Vector2 to, GameObject ball)
    {
        Host.MouseTo(from);
        Host.MouseButton(0, true);
        Host.StepFrame();
        for (int i = 1; i <= _plan.SwipeFrames; i++)
        {
            Host.MouseTo(Vector2.Lerp(from, to, i / (float)_plan.SwipeFrames));
            Host.StepFrame();
        }
        for (int i = 0; i < 60 && ball.transform.position.Z < _plan.SwipeAtZ; i++) Host.StepFrame();
        Host.MouseButton(0, false);
        Host.StepFrame();
    }

    private bool Run(MatchController field, BattingControls panel)
    {
        if (field.action != 4 || _frame < _runTapAfter || field.ball is not { } ball) return false;
        bool held = field.ballStatus == "throw" || !ball.activeInHierarchy;
        Vector3 p = ball.transform.position;
        float depth = MathF.Sqrt(p.X * p.X + p.Z * p.Z);
        bool deep = depth > _plan.RunDepth;
        // After a completed run a bold runner goes again while the ball is still far out, even in a fielder's
        // hands, and never turns back.
        bool farOut = _plan.Bold && (field.takingRun || field.currentBallNoOfRuns > 0) && depth > _plan.BoldDepth;
        if (held && !_plan.Bold && panel.cancelRunShown && panel.CancelBtn is { } cancel)
        {
            Click(cancel);
            Cancels++;
            _runTapAfter = _frame + 30;
            return true;
        }
        // A call holds for a second only: made once he has finished the last run, not on the way in.
        bool between = field.nonStrikerStatus is not (RunnerStatus.Run or RunnerStatus.ReachTheCrease);
        if ((!held && deep || farOut) && between && panel.runShown && panel.RunBtn is { } run && run.IsInteractable())
        {
            Click(run);
            RunCalls++;
            _runTapAfter = _frame + 20;
            return true;
        }
        return false;
    }
}
