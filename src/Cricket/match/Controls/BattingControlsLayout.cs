using System.Numerics;
using Engine;

namespace Cricket.Match;

/// <summary>
/// Builds the batting panel's widgets: the shot toggles at the bottom left (the bowling panel holds the
/// bottom right until the ball is released, and would take their clicks), the run buttons at the bottom
/// right, the timing meter at the bottom centre (one canvas unit per meter unit, so the needle sits at its
/// reading), and the test match's loft meter above the toggles. All of it sits above the score strip (the
/// bottom <see cref="StripTop"/> units), whose names and figures it would otherwise cover.
/// </summary>
internal static class BattingControlsLayout
{
    public static readonly Color On = new(0.95f, 0.7f, 0.12f, 1f);
    public static readonly Color Off = new(0.15f, 0.25f, 0.45f, 0.9f);
    private static readonly Color Run = new(0.16f, 0.6f, 0.28f, 1f);
    private static readonly Color Cancel = new(0.6f, 0.2f, 0.2f, 1f);

    /// <summary>Width of a perfect band of scale 1: a half-width of 20 meter units.</summary>
    public const float BandWidth = 40f;

    private const float StripTop = 150f, Gap = 12f;

    public static void Build(BattingControls c)
    {
        Canvas canvas = UIFactory.CreateCanvas("BattingControlsCanvas", 15);
        canvas.transform.SetParent(c.transform, false);
        Transform root = canvas.transform;

        RectTransform buttons = UIFactory.Node(root, "AllBtns");
        buttons.Stretch();
        Transform b = buttons.transform;
        Vector2 corner = new(1f, 0f);
        Vector2 left = new(0f, 0f);
        c.LoftBtn = UIFactory.Button(b, "LoftBtn", "LOFTED", left, new Vector2(150f, 56f), new Vector2(95f, StripTop + Gap), Off, c.loftButtonClicked);
        c.GroundedBtn = UIFactory.Button(b, "GroundedBtn", "GROUNDED", left, new Vector2(150f, 56f), new Vector2(260f, StripTop + Gap), Off, c.GroundedButtonClicked);
        c.RunBtn = UIFactory.Button(b, "RunBtn", "RUN", corner, new Vector2(150f, 64f), new Vector2(-95f, StripTop + Gap + 56f + 24f), Run, c.RunClicked);
        c.CancelBtn = UIFactory.Button(b, "CancelBtn", "CANCEL", corner, new Vector2(150f, 56f), new Vector2(-95f, StripTop + Gap), Cancel, c.CancelClicked);
        c.RunBtn.gameObject.SetActive(false);
        c.CancelBtn.gameObject.SetActive(false);
        c.allBtns = buttons.gameObject;

        Image meter = UIFactory.Panel(root, "BattingMeter", new Color(0f, 0f, 0f, 0.6f), new Vector2(0.5f, 0f), new Vector2(200f, 18f), new Vector2(0f, StripTop + Gap + 10f));
        Image band = UIFactory.Image(meter.transform, "PerfectRegion", new Color(0.2f, 0.85f, 0.3f, 0.9f), new Vector2(0.5f, 0.5f), new Vector2(BandWidth, 18f), Vector2.Zero);
        Image needle = UIFactory.Image(meter.transform, "Pointer", Color.White, new Vector2(0.5f, 0.5f), new Vector2(3f, 28f), Vector2.Zero);
        RectTransform verdict = UIFactory.Node(needle.transform, "Verdict");
        verdict.Place(new Vector2(0.5f, 1f), new Vector2(160f, 30f), new Vector2(0f, 20f));
        c.battingTimingNeedleText = UIFactory.Label(verdict.transform, "Text", "", 20, Color.White, TextAnchor.MiddleCenter, true);
        c.battingMeter = meter.gameObject;
        c.perfectRegion = band.gameObject;
        c.battingMeterPointer = needle.gameObject;

        Image loft = UIFactory.Panel(root, "LoftMeter", new Color(0f, 0f, 0f, 0.6f), new Vector2(0f, 0f), new Vector2(220f, 26f), new Vector2(140f, StripTop + Gap + 56f + 14f));
        Image fill = UIFactory.Image(loft.transform, "LoftFill", On, new Vector2(0.5f, 0.5f), new Vector2(216f, 22f), Vector2.Zero);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        c.LoftFill = fill;
        c.loftProgress = UIFactory.Label(loft.transform, "Progress", "", 18, Color.White, TextAnchor.MiddleCenter, true);
        loft.gameObject.SetActive(false);
        c.LoftMeter = loft.gameObject;
    }
}
