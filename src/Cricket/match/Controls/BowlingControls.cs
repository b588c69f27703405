using System.Collections;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Rules;
using Engine;

namespace Cricket.Match;

/// <summary>
/// The bowling panel, shown before every ball. When the user's team bowls the speed meter runs until the
/// first tap, then the swing lines cycle (pace) or the spin dial swings (spin) until the second tap hands
/// the delivery over; when the computer bowls it draws speed, swing and spin at once and hands over
/// without waiting. Results go to <see cref="GameController.BowlingSpeed"/>, <see cref="GameController.BowlingSwing"/>
/// and <see cref="GameController.BowlingAngle"/>. Its drawing is in the View part.
/// </summary>
public partial class BowlingControls : MonoBehaviour
{
    public bool shown;

    public float startValue = BowlingPanelRules.StartValue;
    public float endValue = BowlingPanelRules.EndValue;
    public int speedBarWidth = 150;
    /// <summary>The locked speed, 1 to 10.</summary>
    public int currentSpeed;
    /// <summary>Panel step: 0 after activation, 1 speed locked, 2 swing or spin locked.</summary>
    public int action;
    /// <summary>The spin dial's far end in degrees: -52 or 50.</summary>
    public int endAngle;
    /// <summary>Swing line 0 to 4; 2 is straight.</summary>
    public int swingValue = BowlingPanelRules.StraightSwing;

    private bool _meterRunning, _markerRunning, _dialRunning;
    private float _meterTime, _dialTime, _dialAngle;
    private float _fill = BowlingPanelRules.ActivationFill;
    private float _markerX, _markerFrom, _markerTo, _markerTime;
    private Coroutine? _swingRoutine;

    public static BowlingControls? Find() => Lookup.Of<BowlingControls>();

    protected override void Awake()
    {
        BuildView();
        Hide(true);
    }

    protected override void Start() => speedBarWidth = 123;

    public virtual void Hide(bool hide)
    {
        shown = !hide;
        if (controls is not null && controls.activeSelf == hide) controls.SetActive(!hide);
    }

    /// <summary>Prepares the panel for a delivery, whoever bowls.</summary>
    public virtual void ActivateBowlingControls()
    {
        if (GameMode.Find() is { } referee) referee.CanPauseGame = true;
        StopYellowFill();
        _markerRunning = false;
        currentSpeed = 0;
        swingValue = BowlingPanelRules.StraightSwing;
        SetFill(BowlingPanelRules.ActivationFill);
        SetDial(0f);
        ShowSwingLine(swingValue);
        action = 0;

        int mode = GameController.PlayModeSelected;
        bool dial = BowlingPanelRules.UsesSpinDial(mode, GameController.BowlerType, MatchController.Find()?.currentBowlerType);
        SetSelectors(showPanel: mode != 6, dial);

        MatchController.Find()?.ShowAllPlayers();
        if (Teams.UserBats)
        {
            swingValue = BowlingPanelRules.DrawComputerSwing(Runtime.Current.Random);
            ShowSwingLine(swingValue);
            CalculateBowlingSpeed();
            return;
        }
        AnimateSpeedOMeter();
    }

    /// <summary>Starts the user's speed meter at its low end, and the marker towards the bar's right end.</summary>
    public virtual void AnimateSpeedOMeter()
    {
        _meterTime = 0f;
        SetFill(startValue);
        _meterRunning = true;
        StartMarkerLeg(BowlingPanelRules.MarkerLimit(speedBarWidth));
    }

    private void CalculateBowlingSpeed()
    {
        (float fill, bool overstep) = BowlingPanelRules.DrawComputerFill(Runtime.Current.Random, GameController.PlayModeSelected);
        if (overstep) MatchController.Find()?.computerCanNowBowlNoBall();
        SetFill(fill);
        currentSpeed = BowlingPanelRules.ComputerSpeed(fill);
        LockSpeed();
    }

    /// <summary>Fixes the speed and moves on to swing or spin (the computer's pace delivery is handed over here).</summary>
    public virtual void LockSpeed()
    {
        StopYellowFill();
        GameMode.Find()?.speedLocked();
        bool userBowls = Teams.UserBowls;
        if (userBowls && action == 0)
        {
            _markerRunning = false;
            currentSpeed = BowlingPanelRules.UserSpeed(getArrowPos());
        }
        GameController.BowlingSpeed = currentSpeed;
        // Set before the hand-over below, so a computer spin ball handed over at once ends at step 2.
        action = 1;

        int type = GameController.BowlerType;
        if (BowlingPanelRules.IsPaceType(type))
        {
            if (!userBowls)
            {
                GameController.BowlingSwing = swingValue;
                GameMode.Find()?.SendBowlingDatasToGame();
                return;
            }
            // Whatever was picked before the lock, the lines cycle again from 0.
            swingValue = 0;
            _swingRoutine = StartCoroutine(setSwingAngle());
            return;
        }
        if (BowlingPanelRules.EndAngle(type, GameController.BowlerHand) is { } end)
        {
            endAngle = end;
            InitAngleOMeter();
        }
    }

    private IEnumerator setSwingAngle()
    {
        while (true)
        {
            ShowSwingLine(swingValue);
            yield return Wait.Seconds(BowlingPanelRules.SwingStepSeconds);
            swingValue = BowlingPanelRules.NextSwing(swingValue);
        }
    }

    /// <summary>Starts the spin dial; the computer's angle is drawn and locked at once.</summary>
    public virtual void InitAngleOMeter()
    {
        if (Teams.UserBats)
        {
            CalculateBowlingAngle();
            return;
        }
        _dialTime = 0f;
        _dialRunning = true;
    }

    private void CalculateBowlingAngle()
    {
        SetDial(BowlingPanelRules.DrawComputerSpinAngle(Runtime.Current.Random, endAngle));
        LockAngle();
    }

    /// <summary>Fixes swing or spin and hands the delivery to the match flow.</summary>
    public virtual void LockAngle()
    {
        action = 2;
        stopSwingAngle();
        if (GameController.BowlerType is 1 or 2)
        {
            _dialRunning = false;
            GameController.BowlingAngle = BowlingPanelRules.BowlingAngle(_dialAngle);
        }
        else
        {
            GameController.BowlingSwing = swingValue;
        }
        GameMode.Find()?.SendBowlingDatasToGame();
    }

    /// <summary>The next swing line (4 wraps to 0) for pace bowlers; nothing for spinners.</summary>
    public virtual void ChangeSwingParameter()
    {
        if (!BowlingPanelRules.IsPaceType(GameController.BowlerType)) return;
        swingValue = BowlingPanelRules.NextSwing(swingValue);
        ShowSwingLine(swingValue);
    }

    /// <summary>The swing selector's own control: only the user's bowling changes the line.</summary>
    public virtual void ChangeSwing()
    {
        if (Teams.UserBowls) ChangeSwingParameter();
    }

    /// <summary>The speed meter's current fill, 0 to 1.</summary>
    public float getArrowPos() => YelloFillMeter?.fillAmount ?? _fill;

    public virtual void stopSwingAngle()
    {
        if (_swingRoutine is not null) StopCoroutine(_swingRoutine);
        _swingRoutine = null;
    }

    /// <summary>Stops the meter, the dial and the swing lines.</summary>
    public virtual void StopYellowFill()
    {
        _meterRunning = false;
        _dialRunning = false;
        stopSwingAngle();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (_meterRunning)
        {
            _meterTime += dt;
            SetFill(BowlingPanelRules.MeterFill(_meterTime, startValue, endValue));
        }
        if (_markerRunning)
        {
            _markerTime += dt;
            float u = Math.Min(1f, _markerTime / BowlingPanelRules.MeterSweepSeconds);
            SetMarker(_markerFrom + (_markerTo - _markerFrom) * u);
            if (u >= 1f) StartMarkerLeg(-_markerTo);
        }
        if (_dialRunning)
        {
            _dialTime += dt;
            SetDial(BowlingPanelRules.DialAngle(_dialTime, endAngle));
        }
    }

    private void StartMarkerLeg(float to)
    {
        _markerFrom = _markerX;
        _markerTo = to;
        _markerTime = 0f;
        _markerRunning = true;
    }

    /// <summary>
    /// A tap on the panel: the first locks the speed, the second the swing or spin, in step with the
    /// referee's count of bowling taps so a tap on the screen and one on the panel never both lock.
    /// </summary>
    private void OnPanelTapped()
    {
        if (!shown || Teams.UserBats) return;
        GameMode? referee = GameMode.Find();
        // The same rule as a tap on the screen: a paused match takes no bowling taps.
        if (referee is { isGamePaused: true }) return;
        int taps = referee?.bowlingControl ?? action;
        if (taps == 0 && action == 0)
        {
            if (referee is not null) referee.bowlingControl = 1;
            LockSpeed();
        }
        else if (taps == 1 && action == 1)
        {
            if (referee is not null) referee.bowlingControl = 2;
            LockAngle();
        }
    }
}
