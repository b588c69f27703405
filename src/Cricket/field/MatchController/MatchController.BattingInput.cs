using Cricket.Core;
using Cricket.Field.Batting;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

/// <summary>
/// The shot input the striker is given: the arrow flags (his own frame: left his off side, right his leg
/// side, down towards the bowler), the loft key, the swipe's angle, the side-step flags and the keys of a
/// keyboard. The swipe readers of the referee and the computer batsman set them; the shot tree reads them.
/// </summary>
public partial class MatchController
{
    public bool upArrowKeyDown, downArrowKeyDown, leftArrowKeyDown, rightArrowKeyDown;
    public bool powerKeyDown;

    /// <summary>A swipe has chosen this ball's shot.</summary>
    public bool touchDeviceShotInput;

    /// <summary>The timing needle follows the ball; it stops when the user plays his shot.</summary>
    public bool updateBattingTimingMeterNeedle;

    /// <summary>The last swipe's angle on the screen, 0 up to 360.</summary>
    public float shotAngle;

    public string currentBatsmanHand = "right";
    public bool takeRun;
    public bool isnextball;

    /// <summary>Side-step speed in metres per second: quicker while the pointer is held.</summary>
    public float batsmanStep = 0.3f;

    /// <summary>The swipe's angle when a swipe chose this ball's shot; null for a shot played on the keys.</summary>
    public float? SwipeAngleThisBall => touchDeviceShotInput ? shotAngle : null;

    public bool LeftHandedBatsman => currentBatsmanHand == "left";

    /// <summary>Takes the user's swipe: direction 1 to 8 as flags (exchanged for a left-hander) and the loft.</summary>
    public virtual void ShotSelected(bool isPower, int SelectedAngle)
    {
        powerKeyDown = isPower;
        touchDeviceShotInput = true;
        if (Teams.UserBats) StopTimingMeter();
        SetArrowFlags(ShotFlags.FromSwipe(SelectedAngle, LeftHandedBatsman));
    }

    /// <summary>
    /// A shot played on the keys stops the timing meter as a swipe does, so the stroke is graded at the
    /// moment it was played rather than when the ball has gone past.
    /// </summary>
    public virtual void KeyShotPlayed()
    {
        if (Teams.UserBats && !touchDeviceShotInput) StopTimingMeter();
    }

    private void StopTimingMeter()
    {
        updateBattingTimingMeterNeedle = false;
        BattingControls.Find()?.battingMeter?.SetActive(true);
    }

    public void BallAngle(float angle) => shotAngle = angle;

    public ShotFlags ArrowFlags => new(upArrowKeyDown, downArrowKeyDown, leftArrowKeyDown, rightArrowKeyDown);

    public void SetArrowFlags(ShotFlags f) =>
        (upArrowKeyDown, downArrowKeyDown, leftArrowKeyDown, rightArrowKeyDown) = (f.Up, f.Down, f.Left, f.Right);

    /// <summary>Side-step towards the screen's left (the flag is the batsman's own, so it swaps for a left-hander).</summary>
    public virtual void MoveLeftSide(bool boolean)
    {
        if (currentBatsmanHand == "right") leftArrowKeyDown = boolean;
        else rightArrowKeyDown = boolean;
    }

    public virtual void MoveRightSide(bool boolean)
    {
        if (currentBatsmanHand == "right") rightArrowKeyDown = boolean;
        else leftArrowKeyDown = boolean;
    }

    /// <summary>
    /// The per-ball clearing of the shot input: flags, loft, the swipe and its angle, so a shot on the keys
    /// never takes the direction of an earlier ball's swipe.
    /// </summary>
    public void ResetShotInput()
    {
        SetArrowFlags(ShotFlags.None);
        powerKeyDown = false;
        touchDeviceShotInput = false;
        shotAngle = 0f;
    }

    /// <summary>
    /// The batting keys of a keyboard, every frame the user bats (not in a replay): arrows set the
    /// direction (left and right in the batsman's frame), A holds the loft, the pointer quickens the
    /// side-step. The run and cancel keys come with the running between the wickets.
    /// </summary>
    public virtual void GetUserBattingKeyboardInput()
    {
        if (Input.GetKeyDown(KeyCode.UpArrow)) upArrowKeyDown = true;
        if (Input.GetKeyUp(KeyCode.UpArrow)) upArrowKeyDown = false;
        if (Input.GetKeyDown(KeyCode.DownArrow)) downArrowKeyDown = true;
        if (Input.GetKeyUp(KeyCode.DownArrow)) downArrowKeyDown = false;
        bool right = currentBatsmanHand == "right";
        if (Input.GetKeyDown(KeyCode.LeftArrow)) { if (right) leftArrowKeyDown = true; else rightArrowKeyDown = true; }
        if (Input.GetKeyUp(KeyCode.LeftArrow)) { if (right) leftArrowKeyDown = false; else rightArrowKeyDown = false; }
        if (Input.GetKeyDown(KeyCode.RightArrow)) { if (right) rightArrowKeyDown = true; else leftArrowKeyDown = true; }
        if (Input.GetKeyUp(KeyCode.RightArrow)) { if (right) rightArrowKeyDown = false; else leftArrowKeyDown = false; }
        if (Input.GetKeyDown(KeyCode.A)) powerKeyDown = true;
        if (Input.GetKeyUp(KeyCode.A)) powerKeyDown = false;
        if (Input.GetMouseButtonDown(0)) batsmanStep = 1f;
        if (Input.GetMouseButtonUp(0)) batsmanStep = 0.3f;
    }

    /// <summary>The shot key of a keyboard went down this frame.</summary>
    public static bool ShotKeyDown() => Input.GetKeyDown(KeyCode.S);
}
