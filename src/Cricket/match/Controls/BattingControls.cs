using System.Collections;
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Batting;
using Engine;

namespace Cricket.Match;

/// <summary>
/// The panel the user bats with: the lofted and grounded toggles (the choice is kept between matches),
/// the run and cancel-run buttons, the test match's loft meter and the timing meter, whose perfect band
/// is sized for each ball. The referee and the match controller show, hide and refresh it.
/// </summary>
public class BattingControls : MonoBehaviour
{
    public const string LoftedKey = "BattingControlsLofted";

    public Button? RunBtn, CancelBtn, LoftBtn, GroundedBtn;

    /// <summary>The two looks of each toggle button.</summary>
    public Color loftUnSelected = BattingControlsLayout.Off, loftSelected = BattingControlsLayout.On;
    public Color groundUnSelected = BattingControlsLayout.Off, groundSelected = BattingControlsLayout.On;

    public GameObject? allBtns, LoftMeter, battingMeterPointer, perfectRegion, battingMeter;
    public bool canToggle;
    public Transform? _transform;
    public Text? battingTimingNeedleText;
    public Image? LoftFill;
    public Text? loftProgress;

    /// <summary>Half-width of the perfect band in meter units (the meter runs -100 to 100).</summary>
    public int btmPerfectValue = 10;

    /// <summary>The shot choice: true lofted, false grounded.</summary>
    public bool lofted;

    public static BattingControls? Find() => Lookup.Of<BattingControls>();

    public bool shown => allBtns?.activeSelf ?? false;
    public bool shotsEnabled => Active(LoftBtn) && Active(GroundedBtn);
    public bool runShown => Active(RunBtn);
    public bool cancelRunShown => Active(CancelBtn);
    public bool timingMeterShown => battingMeter?.activeSelf ?? false;

    private static bool Active(Button? b) => b is not null && b.gameObject.activeSelf;

    protected override void Awake()
    {
        if (allBtns is null) BattingControlsLayout.Build(this);
        battingMeter?.SetActive(false);
        allBtns?.SetActive(false);
        _transform = transform;
        if (PlayerPrefs.GetInt(LoftedKey, 0) != 0) loftButtonClicked();
        else GroundedButtonClicked();
    }

    public virtual void Hide(bool hide) => allBtns?.SetActive(!hide);

    public void GroundedButtonClicked()
    {
        SetShown(CancelBtn, false);
        GameMode.Find()?.CancelRun();
        GameController.prevPowerShot = false;
        Look(LoftBtn, loftUnSelected, true);
        Look(GroundedBtn, groundSelected, false);
        lofted = false;
        PlayerPrefs.SetInt(LoftedKey, 0);
    }

    public void loftButtonClicked()
    {
        PassToRun();
        GameController.prevPowerShot = true;
        Look(LoftBtn, loftSelected, false);
        Look(GroundedBtn, groundUnSelected, true);
        lofted = true;
        PlayerPrefs.SetInt(LoftedKey, 1);
    }

    private static void Look(Button? b, Color look, bool usable)
    {
        if (b is null) return;
        if (b.targetGraphic is not null) b.targetGraphic.color = look;
        b.interactable = usable;
    }

    private static void SetShown(Button? b, bool show) => b?.gameObject.SetActive(show);

    public virtual void EnableShot(bool enable)
    {
        SetShown(LoftBtn, enable);
        SetShown(GroundedBtn, enable);
        if (!enable) return;
        SetShown(RunBtn, false);
        SetShown(CancelBtn, false);
    }

    public virtual void EnableCancelRun(bool enable) => SetShown(CancelBtn, enable);

    /// <summary>Shows the run button (taps taken from the next frame on) or hides it.</summary>
    public virtual void EnableRun(bool enable)
    {
        if (!enable)
        {
            SetShown(RunBtn, false);
            return;
        }
        StartCoroutine(EnableRunRoutine());
    }

    private IEnumerator EnableRunRoutine()
    {
        canToggle = false;
        SetShown(LoftBtn, false);
        SetShown(GroundedBtn, false);
        SetShown(RunBtn, true);
        yield return Wait.Seconds(0.001f);
        canToggle = true;
    }

    public void RunClicked()
    {
        if (canToggle) PassToRun();
    }

    /// <summary>One run request; the button takes the next one a second later.</summary>
    public void PassToRun()
    {
        canToggle = false;
        GameMode.Find()?.InitRun(true);
        Invoke(nameof(toggleRun), 1f);
    }

    public void toggleRun() => canToggle = true;

    public void RunCompleted()
    {
        canToggle = false;
        Invoke(nameof(toggleRun), 0.001f);
    }

    public void CancelClicked()
    {
        SetShown(CancelBtn, false);
        GameMode.Find()?.CancelRun();
    }

    public void hideCancelBtn()
    {
        SetShown(CancelBtn, false);
        SetShown(RunBtn, false);
    }

    /// <summary>The test match's loft meter for a batsman of the batting team; hidden elsewhere and on a free hit.</summary>
    public virtual void LoftMeterFill(int batsmanID)
    {
        bool freeHit = MatchController.Find()?.lineFreeHit ?? false;
        if (freeHit || GameController.PlayModeSelected != 7)
        {
            LoftMeter?.SetActive(false);
            if (LoftBtn is not null) LoftBtn.interactable = true;
            return;
        }
        var player = Teams.Batsman(batsmanID);
        if (player is null)
        {
            Log.Warn("Loft meter asked for batsman " + batsmanID.ToString(CultureInfo.InvariantCulture) + ", who is not in the batting team");
            LoftMeter?.SetActive(false);
            return;
        }
        LoftMeter?.SetActive(true);
        float v = player.LoftMeterFillVal;
        if (LoftFill is not null) LoftFill.fillAmount = v / 100f;
        if (LoftBtn is not null) LoftBtn.interactable = v >= 100f;
        if (loftProgress is not null) loftProgress.text = v.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Sizes the perfect band for the coming ball from the striker's batting ability.</summary>
    public void updateBatsmanTiming(float x)
    {
        var (scale, half) = PerfectBand.For(x, GameController.difficultyMode);
        if (perfectRegion is not null) perfectRegion.transform.localScale = new Vector3(scale, 1f, 1f);
        btmPerfectValue = half;
    }

    /// <summary>Shows a timing reading: the verdict at the needle and the needle at its value.</summary>
    public void ShowTimingReading(TimingReading reading)
    {
        if (battingTimingNeedleText is not null) battingTimingNeedleText.text = reading.Label;
        if (battingMeterPointer is not null)
        {
            Transform t = battingMeterPointer.transform;
            t.localPosition = new Vector3(reading.Meter, t.localPosition.Y, 0f);
        }
    }

    public void AlignMe()
    {
        Transform t = _transform ?? transform;
        t.localPosition = new Vector3(t.localPosition.X, 0f, t.localPosition.Z);
    }
}
