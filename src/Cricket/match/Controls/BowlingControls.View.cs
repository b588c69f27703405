using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Cricket.Match;

/// <summary>
/// The panel's drawing, bottom right of the screen: the speed bar with its yellow fill, the marker above
/// it and a red tick where an overstep begins; the five swing lines (2 straight) or the spin dial; and a
/// large bowl button that takes the user's taps.
/// </summary>
public partial class BowlingControls
{
    private static readonly Color PanelColor = new(0.05f, 0.1f, 0.2f, 0.88f);
    private static readonly Color BarColor = new(0.15f, 0.18f, 0.25f, 1f);
    private static readonly Color LineIdle = new(1f, 1f, 1f, 0.25f);
    private static readonly Color LineChosen = new(1f, 0.85f, 0.1f, 1f);
    private static readonly Color BowlColor = new(0.16f, 0.6f, 0.28f, 1f);

    /// <summary>The speed meter's fill; its fill amount is the speed position.</summary>
    public Image? YelloFillMeter;
    /// <summary>Root of the whole panel.</summary>
    public GameObject? controls;
    /// <summary>The marker that runs along the speed bar.</summary>
    public GameObject? SpeedArrow;
    public RectTransform? SpeedArrowTransform;
    /// <summary>The ball on the spin dial, turned about z to show the spin.</summary>
    public GameObject? SpinBall;
    public GameObject? spinBallHolder;
    public Transform? spinBallTransform;
    /// <summary>The swing selector; a click on it changes the line.</summary>
    public GameObject? SwingLines;
    /// <summary>The five swing lines, indexed by swing value.</summary>
    public Image[] anim = Array.Empty<Image>();
    /// <summary>The button that takes the user's two bowling taps.</summary>
    public Button? bowlButton;

    private Transform? _transform;

    private void BuildView()
    {
        _transform = transform;
        Canvas canvas = UIFactory.CreateCanvas("BowlingControlsCanvas", 18);
        canvas.transform.SetParent(transform, false);
        controls = canvas.gameObject;

        // Above the score strip (the bottom 150 units), whose bowler's figures it would hide.
        Image panel = UIFactory.Panel(canvas.transform, "Panel", PanelColor, new Vector2(1f, 0f), new Vector2(420f, 190f), new Vector2(-24f, 160f));
        Transform p = panel.transform;
        Text title = UIFactory.Label(p, "Title", "SPEED", 18, Color.White, TextAnchor.UpperLeft, bold: true);
        title.rectTransform.Stretch(16f, 0f, 0f, 10f);

        // The bar keeps the meter's own width (the marker's reach is worked out from it) and is drawn twice as large.
        RectTransform bar = UIFactory.Node(p, "SpeedBar");
        bar.Place(new Vector2(0f, 1f), new Vector2(123f, 16f), new Vector2(20f, -44f));
        bar.localScale = new Vector3(2f, 2f, 1f);
        Image barBg = UIFactory.Image(bar.transform, "Background", BarColor, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        barBg.rectTransform.Stretch();
        YelloFillMeter = UIFactory.Image(bar.transform, "YelloFillMeter", Color.Yellow, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        YelloFillMeter.rectTransform.Stretch();
        YelloFillMeter.type = ImageType.Filled;
        YelloFillMeter.fillMethod = FillMethod.Horizontal;
        Image tick = UIFactory.Image(bar.transform, "OverstepTick", Color.Red, new Vector2(0f, 0.5f), new Vector2(1.5f, 20f),
            new Vector2(123f * Cricket.Field.Rules.BowlerSideRules.OverstepFill, 0f));
        tick.raycastTarget = false;
        Image arrow = UIFactory.Image(bar.transform, "SpeedArrow", Color.White, new Vector2(0.5f, 0.5f), new Vector2(4f, 7f), new Vector2(0f, 12f));
        arrow.raycastTarget = false;
        SpeedArrow = arrow.gameObject;
        SpeedArrowTransform = arrow.rectTransform;

        Image swing = UIFactory.Image(p, "SwingLines", new Color(1f, 1f, 1f, 0.05f), new Vector2(0f, 0f), new Vector2(230f, 80f), new Vector2(24f, 16f));
        SwingLines = swing.gameObject;
        var swingButton = SwingLines.AddComponent<Button>();
        swingButton.targetGraphic = swing;
        swingButton.onClick.AddListener(ChangeSwing);
        anim = new Image[Cricket.Field.Rules.BowlingPanelRules.SwingLines];
        for (int i = 0; i < anim.Length; i++)
        {
            // Lines lean from one side to the other; the middle one is straight.
            anim[i] = UIFactory.Image(swing.transform, "Line" + i, LineIdle, new Vector2(0.5f, 0.5f), new Vector2(6f, 64f), new Vector2((i - 2) * 40f, 0f));
            anim[i].rectTransform.localEulerAngles = new Vector3(0f, 0f, (2 - i) * 12f);
            anim[i].raycastTarget = false;
        }

        Image dial = UIFactory.Image(p, "SpinDial", new Color(1f, 1f, 1f, 0.15f), new Vector2(0f, 0f), new Vector2(80f, 80f), new Vector2(99f, 16f), UIFactory.CircleSprite);
        dial.raycastTarget = false;
        spinBallHolder = dial.gameObject;
        RectTransform ballPivot = UIFactory.Node(dial.transform, "SpinBall");
        ballPivot.Place(new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), Vector2.Zero);
        Image ballDot = UIFactory.Image(ballPivot.transform, "Ball", new Color(0.85f, 0.1f, 0.1f, 1f), new Vector2(0.5f, 1f), new Vector2(18f, 18f), new Vector2(0f, -9f), UIFactory.CircleSprite);
        ballDot.raycastTarget = false;
        SpinBall = ballPivot.gameObject;
        spinBallTransform = ballPivot.transform;

        bowlButton = UIFactory.Button(p, "BowlButton", "BOWL", new Vector2(1f, 0f), new Vector2(130f, 150f), new Vector2(-16f, 16f), BowlColor, OnPanelTapped);
        Sync();
    }

    private void SetFill(float fill)
    {
        _fill = fill;
        if (YelloFillMeter is not null) YelloFillMeter.fillAmount = fill;
    }

    private void SetMarker(float x)
    {
        _markerX = x;
        if (SpeedArrowTransform is not null) SpeedArrowTransform.anchoredPosition = new Vector2(x, SpeedArrowTransform.anchoredPosition.Y);
    }

    private void SetDial(float zDegrees)
    {
        _dialAngle = zDegrees;
        if (spinBallTransform is not null) spinBallTransform.localEulerAngles = new Vector3(0f, 0f, zDegrees);
    }

    private void ShowSwingLine(int value)
    {
        for (int i = 0; i < anim.Length; i++) anim[i].color = i == value ? LineChosen : LineIdle;
    }

    /// <summary>Shows the swing selector or the spin dial; play mode 6 shows no panel at all.</summary>
    private void SetSelectors(bool showPanel, bool dial)
    {
        SpinBall?.SetActive(showPanel);
        SpeedArrow?.SetActive(showPanel);
        spinBallHolder?.SetActive(showPanel && dial);
        SwingLines?.SetActive(showPanel && !dial);
        if (!showPanel) Hide(true);
    }

    private void Sync() => SetMarker(_markerX);
}
