/*
 * Draws the offer and mirrors the referee's state into it, holding no countdown of its own. Awake
 * builds the popup closed; LateUpdate then passes the holder to GameMode and, while the popup is
 * open, copies the referee's text and fill value each frame. The two buttons only forward the
 * choice to GameMode, which they look up at click time, so no referee need exist when the popup is
 * built.
 */
using System.Numerics;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The drawn re-bowl offer: the referee's popup object, its text and its five-second bar. It hands its
/// holder to the referee as <see cref="GameMode.rvPopup"/>; the referee shows and hides it.
/// </summary>
public class RebowlOfferPopup : MonoBehaviour
{
    public GameObject? holder;
    private Image? _fill;
    private Text? _text;

    public static RebowlOfferPopup? Find() => Lookup.Of<RebowlOfferPopup>();

    protected override void Awake()
    {
        Canvas canvas = BroadcastStyle.Canvas(transform, "RebowlOfferCanvas", 28);
        canvas.gameObject.SetActive(true);
        Image box = BroadcastStyle.Panel(canvas.transform, "Offer", new Vector2(0.5f, 0.5f), new Vector2(520f, 230f), new Vector2(0f, 40f), BroadcastStyle.Navy);
        holder = box.gameObject;
        Image band = BroadcastStyle.Fill(box.transform, "Header", 0, 0, 520, 50, BroadcastStyle.Gold);
        _text = BroadcastStyle.Cell(band.transform, "Title", 0, 0, 520, 50, 24, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true);
        BroadcastStyle.Cell(box.transform, "Line", 20, 56, 480, 40, 18, TextAnchor.MiddleCenter).text = "Watch a short video to take this ball back";
        BroadcastStyle.Fill(box.transform, "Track", 30, 104, 460, 14, BroadcastStyle.NavyLight);
        // Covers the same rectangle as the track, so the track's colour shows where the bar has
        // drained.
        _fill = BroadcastStyle.Fill(box.transform, "Fill", 30, 104, 460, 14, BroadcastStyle.Gold);
        _fill.sprite = null;
        _fill.type = ImageType.Filled;
        _fill.fillMethod = FillMethod.Horizontal;
        BroadcastStyle.Button(box.transform, "Watch", "WATCH VIDEO", 30, 140, 220, 60, BroadcastStyle.Green, () => GameMode.Find()?.RebowlSelected());
        BroadcastStyle.Button(box.transform, "Decline", "NO THANKS", 270, 140, 220, 60, BroadcastStyle.Red, () => GameMode.Find()?.DisableRVPopUp());
        holder.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var referee = GameMode.Find();
        if (referee is null || holder is null) return;
        // This must come before the activeSelf check: the popup starts closed and the referee
        // opens it through this reference, so a later handover would never happen. A popup the
        // referee already holds is not replaced.
        if (referee.rvPopup is null) referee.rvPopup = holder;
        if (!holder.activeSelf) return;
        BroadcastStyle.Set(_text, referee.rvPopupText);
        if (_fill is not null && _fill.fillAmount != referee.RVFillmeter) _fill.fillAmount = referee.RVFillmeter;
    }
}
