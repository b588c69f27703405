using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field;

// The user's aiming of the pitching spot while his bowler runs in, and his change of side while the bowler
// waits at his mark.
public partial class MatchController
{
    public GameObject? userBowlingFullTossTrigger;
    private Vector2 _prevMousePos;
    private float _sideChangeAt = -1f;
    private string _sideChangeTo = "";

    /// <summary>Each frame of the run-up while the user bowls: drag or steer the spot; S fixes it.</summary>
    public virtual void UserChangingBowlingSpot()
    {
        if (bowlingBy != "user" || !userBowlerCanMoveBowlingSpot || Time.timeScale < 1f || bowlingSpotGO is null) return;
        if (userBowlingMinLimit is null || userBowlingMaxLimit is null) return;
        upArrowKeyDown = Input.GetKey(KeyCode.UpArrow);
        downArrowKeyDown = Input.GetKey(KeyCode.DownArrow);
        leftArrowKeyDown = Input.GetKey(KeyCode.LeftArrow);
        rightArrowKeyDown = Input.GetKey(KeyCode.RightArrow);
        if (Input.GetKeyDown(KeyCode.S) && !userBowlingSpotSelected)
        {
            userBowlerCanMoveBowlingSpot = false;
            userBowlingSpotSelected = true;
            FreezeBowlingSpot();
            return;
        }
        if (userBowlingSpotSelected || !canShowJRMPowers) return;
        Vector3 min = userBowlingMinLimit.transform.position, max = userBowlingMaxLimit.transform.position;
        Vector3 spot = bowlingSpotGO.transform.position;
        if (Input.GetMouseButton(0))
        {
            // The aim's drag is read with y up, so a drag up the screen carries the spot towards the striker.
            Vector2 p = Input.ToYUp(Input.mousePosition);
            if (_prevMousePos == Vector2.Zero) _prevMousePos = p;
            spot = SpotAim.Drag(spot, p - _prevMousePos, touch: false);
            _prevMousePos = p;
            float lineZ = userBowlingFullTossTrigger?.transform.position.Z ?? 8.8f;
            var after = SpotAim.AfterDrag(spot, lineZ, min, max);
            spot = after.Spot;
            bowlingSpotGO.transform.position = spot;
            if (after.ComputeFullToss) FullTossFunction(false);
            if (after.NotFullToss) NoFullToss();
        }
        else
        {
            _prevMousePos = Vector2.Zero;
        }
        spot = SpotAim.Keys(spot, leftArrowKeyDown, rightArrowKeyDown, upArrowKeyDown, downArrowKeyDown, Time.deltaTime, min, max);
        bowlingSpotGO.transform.position = spot;
    }

    /// <summary>While the user's bowler waits at his mark, an arrow key moves him to that side of the stumps.</summary>
    public virtual void BowlerSideChange(string from)
    {
        if (bowlingBy != "user" || !bowlerIsWaiting) return;
        if (_sideChangeAt < 0f)
        {
            string? to = from == "key"
                ? BowlerSideRules.FromKeys(Input.GetKeyDown(KeyCode.LeftArrow), Input.GetKeyDown(KeyCode.RightArrow))
                : from is "left" or "right" ? from : null;
            if (to is null || to == bowlerSide) return;
            _sideChangeTo = to;
            _sideChangeAt = Time.time + 0.2f;
            return;
        }
        if (Time.time < _sideChangeAt) return;
        _sideChangeAt = -1f;
        bowlerSide = _sideChangeTo;
        SetBowlerSide();
    }

    /// <summary>The preview screen's side button: the bowler goes to the other side.</summary>
    public virtual void ActivateBowlerSideChangeViaUI() => BowlerSideChange(BowlerSideRules.Other(bowlerSide));
}
