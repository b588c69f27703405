/*
 * Projects positions on the field onto a flat map and lets the user step through numbered field
 * presets. Awake hands this object to PreviewLayout and only then uses the public widget
 * references, which nothing else in the class assigns. UpdatePreviewScreen moves the dots from a
 * dictionary keyed by name, supplied by its caller. The chosen preset is kept in the static
 * GameController.fielderChangeIndex rather than here, so NavigationClicked writes it there,
 * refreshes the label and asks MatchController to reset the fielders.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The top-down map of the ground beside the scoreboard: ball, batsmen, fielders, bowler and keeper as
/// dots, two map units a metre. When the user bowls it offers the bowler-side button and the field presets.
/// </summary>
public class PreviewScreen : MonoBehaviour
{
    public const float UnitsPerMetre = 2f;
    /// <summary>
    /// Key i drives FielderIcon[i], so the order matters and this list must not outgrow the 11 icon
    /// slots.
    /// </summary>
    public static readonly string[] FielderKeys =
        { "field_01", "field_02", "field_03", "field_04", "field_05", "field_06", "field_07", "field_08", "field_09", "field_10", "field_11" };

    public bool shown;
    public bool buttonsShown;
    public GameObject? previewScreen, alertPopup, BowlerSideBtn, FieldRestrictBG;
    public RectTransform? GroundBG, BallIcon, StrikerIcon, RunnerIcon;
    public readonly RectTransform[] FielderIcon = new RectTransform[11];
    public Text? FieldStatus, sideLabel;
    private Canvas? _canvas;

    public static PreviewScreen? Find() => Lookup.Of<PreviewScreen>();

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "PreviewCanvas", 11);
        _canvas.gameObject.SetActive(true);
        PreviewLayout.Build(this, _canvas.transform);
        BroadcastStyle.Show(previewScreen, false);
        BroadcastStyle.Show(alertPopup, false);
        BroadcastStyle.Set(FieldStatus, "CLOSED FIELD" + GameController.fielderChangeIndex.ToString(CultureInfo.InvariantCulture));
        BroadcastStyle.Show(BowlerSideBtn, false);
        hideBtns(false);
        if (Teams.UserBowls) SetFieldPreview();
    }

    /// <summary>
    /// Takes the inverse of visibility: Hide(false) opens the map and sets shown to true.
    /// </summary>
    public virtual void Hide(bool hide)
    {
        shown = !hide;
        BroadcastStyle.Show(previewScreen, !hide);
    }

    /// <summary>
    /// Despite the name, true shows the side button and the preset controls and false hides them;
    /// buttonsShown records the same value.
    /// </summary>
    public virtual void hideBtns(bool show)
    {
        buttonsShown = show;
        BroadcastStyle.Show(BowlerSideBtn, show);
        BroadcastStyle.Show(FieldRestrictBG, show);
    }

    /// <summary>"CLOSED FIELD3" or "OPEN FIELD4": the number right after FIELD.</summary>
    public static string PresetLabel(int n) =>
        n > 10 ? "OPEN FIELD" + (n - 10).ToString(CultureInfo.InvariantCulture) : "CLOSED FIELD" + n.ToString(CultureInfo.InvariantCulture);

    public void SetFieldPreview() => BroadcastStyle.Set(FieldStatus, PresetLabel(GameController.fielderChangeIndex));

    /// <summary>The field is locked for a free hit faced by the batsman who faced the no-ball.</summary>
    public bool canChangeFieldPlacement() =>
        !(GameController.noBallFacedBatsmanId == GameController.StrikerIndex && (MatchController.Find()?.lineFreeHit ?? false));

    /// <summary>
    /// Index 0 steps down and 1 steps up. Any other index, or a step blocked at a limit, keeps the
    /// number but still resets the fielders.
    /// </summary>
    public void NavigationClicked(int index)
    {
        if (!canChangeFieldPlacement()) return;
        int n = GameController.fielderChangeIndex;
        // The lowest preset is 1; the highest is 10 in a power play and 25 otherwise. From 10, a
        // step up stays at 10 in a power play, but outside it gives 11, which is labelled "OPEN
        // FIELD1".
        if (index == 0 && n > 1) n--;
        else if (index == 1 && (GameController.PowerPlay ? n <= 9 : n <= 24)) n++;
        GameController.fielderChangeIndex = n;
        SetFieldPreview();
        MatchController.Find()?.ResetFielders();
    }

    public void BowlerSideChangeClicked() => MatchController.Find()?.ActivateBowlerSideChangeViaUI();

    public void UpdateBowlerSideChangeUI(string side)
    {
        if (BowlerSideBtn?.GetComponent<RectTransform>() is not { } rt) return;
        // NaN marks a side that is neither "left" nor "right", and the next line then leaves
        // button and label as they were.
        float x = side == "left" ? -15f : side == "right" ? 15f : float.NaN;
        if (float.IsNaN(x)) return;
        rt.anchoredPosition = new Vector2(PreviewLayout.SideButtonX + x, rt.anchoredPosition.Y);
        BroadcastStyle.Set(sideLabel, side == "left" ? "BOWL: LEFT SIDE" : "BOWL: RIGHT SIDE");
    }

    /// <summary>Moves the dots from the field's positions (x across, z along the pitch, drawn upwards).</summary>
    public void UpdatePreviewScreen(IReadOnlyDictionary<string, Vector3> positions)
    {
        Place(BallIcon, positions, "Ball", hideWhenAbsent: true);
        Place(StrikerIcon, positions, "Striker", hideWhenAbsent: true);
        Place(RunnerIcon, positions, "NonStriker", hideWhenAbsent: true);
        for (int i = 0; i < FielderKeys.Length; i++) Place(FielderIcon[i], positions, FielderKeys[i], hideWhenAbsent: false);
    }

    /// <summary>
    /// An absent key either hides the icon or, for fielders, leaves it at its last place with its
    /// visibility unchanged.
    /// </summary>
    private void Place(RectTransform? icon, IReadOnlyDictionary<string, Vector3> positions, string key, bool hideWhenAbsent)
    {
        if (icon is null) return;
        if (!positions.TryGetValue(key, out Vector3 p))
        {
            if (hideWhenAbsent) BroadcastStyle.Show(icon, false);
            return;
        }
        Vector2 g = GroundBG?.anchoredPosition ?? Vector2.Zero;
        // Height (Y) is dropped. With the ground image at (5, 0), a fielder at X 10, Z -20 lands
        // at (25, -40).
        icon.anchoredPosition = new Vector2(UnitsPerMetre * p.X + g.X, UnitsPerMetre * p.Z + g.Y);
        BroadcastStyle.Show(icon, true);
    }

    public void addEventListener() { }
}
