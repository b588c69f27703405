using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scripted;

// The user's bowling: two taps on the panel's BOWL button (the speed when the rising meter reaches the
// planned fill, then the swing or spin), and the pitching spot dragged with the mouse or steered with the
// arrow keys while the bowler runs in.
public sealed partial class ScriptedPlayer
{
    /// <summary>Game seconds the player waits on the meter before tapping anyway.</summary>
    private const float MeterPatience = 6f;

    private bool Bowl(MatchController field)
    {
        if (Find<BowlingControls>() is not { shown: true } panel || panel.bowlButton is null) return SteerSpot(field);
        if (field.action != -2) return SteerSpot(field);
        if (!_plan.FirstTap && SetTheField(field)) return true;
        if (panel.action == 0 && !_plan.FirstTap)
        {
            if (_plan.FirstTapFrame == 0) _plan.FirstTapFrame = _frame;
            bool patienceOver = (_frame - _plan.FirstTapFrame) / 60f > MeterPatience;
            if (MathF.Abs(panel.getArrowPos() - _plan.SpeedFill) > 0.012f && !patienceOver) return false;
            _plan.FirstTap = true;
            Host.Click(CentreOf(panel.bowlButton));
            _plan.FirstTapFrame = _frame;
            Deliveries++;
            return true;
        }
        if (panel.action == 1 && !_plan.SecondTap && _frame - _plan.FirstTapFrame >= _plan.SecondTapFrames)
        {
            _plan.SecondTap = true;
            Host.Click(CentreOf(panel.bowlButton));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Once a ball, while the spot may move: towards the planned spot near the stumps' line (the start spot
    /// is anywhere in the box), with a drag on the field or the arrow keys held until it is there.
    /// </summary>
    private bool SteerSpot(MatchController field)
    {
        if (_plan.SpotMoved || field.action != 2 || !field.userBowlerCanMoveBowlingSpot || !field.canShowJRMPowers) return false;
        if (field.bowlingSpotGO is not { } spotGo) return false;
        _plan.SpotMoved = true;
        SpotMoves++;
        Vector3 spot = spotGo.transform.position;
        if (_plan.SpotByKeys)
        {
            bool aimLength = !float.IsNaN(_plan.SpotZ);
            KeyCode side = _plan.SpotX < spot.X ? KeyCode.LeftArrow : KeyCode.RightArrow;
            // The arrows' length steps run towards the box's limits; which way is up is read off the spot itself.
            KeyCode length = aimLength ? KeyCode.UpArrow : _plan.SpotDy < 0f ? KeyCode.DownArrow : KeyCode.UpArrow;
            Host.HoldKey(side, true);
            Host.HoldKey(length, true);
            float lastZ = spot.Z;
            bool lengthHeld = true, flipped = false;
            for (int i = 0; i < 60 && field.userBowlerCanMoveBowlingSpot; i++)
            {
                float z = spotGo.transform.position.Z;
                if (aimLength && lengthHeld)
                {
                    // Moving away from the target: the other arrow (once).
                    if (!flipped && i > 0 && MathF.Abs(z - _plan.SpotZ) > MathF.Abs(lastZ - _plan.SpotZ) + 1e-4f)
                    {
                        Host.HoldKey(length, false);
                        length = length == KeyCode.UpArrow ? KeyCode.DownArrow : KeyCode.UpArrow;
                        Host.HoldKey(length, true);
                        flipped = true;
                    }
                    if (MathF.Abs(z - _plan.SpotZ) < 0.15f) { Host.HoldKey(length, false); lengthHeld = false; }
                }
                else if (!aimLength && i >= _plan.SpotKeyFrames) Host.HoldKey(length, false);
                lastZ = z;
                if (MathF.Abs(spotGo.transform.position.X - _plan.SpotX) < 0.06f) Host.HoldKey(side, false);
                Host.StepFrame();
            }
            Host.HoldKey(side, false);
            Host.HoldKey(length, false);
            Host.StepFrame();
            return true;
        }
        Vector2 from = ScreenPoint(0.5f, 0.45f);
        Host.Drag(from, from + new Vector2((_plan.SpotX - spot.X) / 0.02f, _plan.SpotDy), 8);
        return true;
    }

    private int _fieldPlannedOver = -1, _fieldSet = 1;

    /// <summary>
    /// Before the first tap of a ball: steps the preview's field sets, one tap a frame, to the set planned for the
    /// over, as a bowling captain would: mostly an open field with men on the rope, now and then a closed one
    /// (the only kind in the power play).
    /// </summary>
    private bool SetTheField(MatchController field)
    {
        if (Find<PreviewScreen>() is not { buttonsShown: true } preview || preview.FieldRestrictBG is not { } presets) return false;
        int over = (Teams.Batting?.currentMatchBalls ?? 0) / 6;
        if (over != _fieldPlannedOver)
        {
            _fieldPlannedOver = over;
            _fieldSet = field.fieldRestriction || Chance(0.3) ? _rng.Next(1, 11) : _rng.Next(11, 26);
        }
        int now = GameController.fielderChangeIndex;
        // A set the panel will not reach (the power play's limit) is given up after a full sweep.
        if (now == _fieldSet || !preview.canChangeFieldPlacement() || _plan.FieldSteps >= 30) return false;
        _plan.FieldSteps++;
        if (presets.transform.Find(now < _fieldSet ? "Next/Button" : "Previous/Button")?.GetComponent<Button>() is not { } step) return false;
        Click(step);
        return true;
    }
}
