/*
 * Shows one of four result banners for a fixed time. Awake builds the graphics once and leaves
 * them hidden; ShowMe fills them from the chosen row of the table, reveals them and schedules
 * HideMe. Holder's active flag is the shared state that Shown reads.
 */
using System.Numerics;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The result banner's picture: a broadcast band across the screen for a four, a six, a wicket or a hat-trick.</summary>
public class BoundaryAnimation : MonoBehaviour
{
    /// <summary>How long the banner stays before it slides away (its clip's length).</summary>
    public const float ClipLength = 2.6f;

    /// <summary>
    /// The row number is the index ShowMe takes: 0 four, 1 six, 2 out, 3 hat-trick, so reordering
    /// rows changes what callers get.
    /// </summary>
    private static readonly (string Word, string Line, Color Band)[] Pictures =
    {
        ("FOUR!", "BOUNDARY", BroadcastStyle.Gold),
        ("SIX!", "MAXIMUM", BroadcastStyle.Gold),
        ("OUT!", "WICKET", BroadcastStyle.Red),
        ("HAT-TRICK!", "THREE IN THREE", BroadcastStyle.Red),
    };

    public GameObject? Holder;
    public int result = -1;
    private Image? _band;
    private Text? _word, _line;
    private Canvas? _canvas;

    public static BoundaryAnimation? Find() => Lookup.Of<BoundaryAnimation>();

    public bool Shown => Holder is not null && Holder.activeSelf;

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "BannerCanvas", 15);
        // The builder returns the canvas inactive; it is switched on once here, leaving Holder
        // alone to control visibility.
        _canvas.gameObject.SetActive(true);
        RectTransform root = BroadcastStyle.At(_canvas.transform, "Banner", new Vector2(0.5f, 0.5f), new Vector2(1280f, 220f), new Vector2(0f, 60f));
        Holder = root.gameObject;
        BroadcastStyle.Fill(root.transform, "Shade", 0, 20, 1280, 180, new Color(0.02f, 0.05f, 0.12f, 0.85f));
        _band = BroadcastStyle.Fill(root.transform, "Band", 0, 40, 1280, 120, BroadcastStyle.Gold);
        _word = BroadcastStyle.Cell(root.transform, "Word", 0, 36, 1280, 120, 96, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true);
        _line = BroadcastStyle.Cell(root.transform, "Line", 0, 160, 1280, 40, 24, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true);
        HideMe();
    }

    public void ShowMe(int index)
    {
        // An index outside 0 to 3 leaves the current banner, its timer and result untouched.
        if (index < 0 || index >= Pictures.Length) return;
        result = index;
        var p = Pictures[index];
        if (_band is not null) _band.color = p.Band;
        if (_word is not null) _word.color = p.Band == BroadcastStyle.Red ? BroadcastStyle.White : BroadcastStyle.Navy;
        BroadcastStyle.Set(_word, p.Word);
        BroadcastStyle.Set(_line, p.Line);
        BroadcastStyle.Show(Holder, true);
        // Drops the earlier banner's pending hide; otherwise a banner shown 1 s after another
        // would vanish after 1.6 s.
        CancelInvoke(nameof(HideMe));
        Invoke(nameof(HideMe), ClipLength);
    }

    public void HideMe() => BroadcastStyle.Show(Holder, false);
}
