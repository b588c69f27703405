/*
 * Builds the widget tree for the review once, in the constructor, and exposes the parts that DRS
 * later fills, colours and switches. There are two separate groups under one canvas: Holder for
 * the question and RowsHolder for the results, both left inactive so that DRS can open each at its
 * own moment. The yes and no callbacks are wired straight to the buttons, and the class keeps no
 * review state of its own.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The leg-before review's drawing: the question panel at the foot of the screen (the reviewing team's flag,
/// name and reviews left, YES and NO for the user or a waiting notice for the computer, the countdown) and,
/// during tracking, the column of result rows on the left with the shot-offered notice under it.
/// </summary>
public sealed class DRSView
{
    private static readonly Color PanelColor = new(0.04f, 0.08f, 0.18f, 0.92f);
    private static readonly Color LabelColor = new(0.06f, 0.12f, 0.3f, 0.92f);
    private static readonly Color BarColor = new(0.2f, 0.22f, 0.3f, 1f);
    private static readonly Color FillColor = new(1f, 0.8f, 0.1f, 1f);
    private static readonly Color YesColor = new(0.16f, 0.6f, 0.28f, 1f);
    private static readonly Color NoColor = new(0.75f, 0.18f, 0.16f, 1f);

    /// <summary>
    /// The position is the row index passed to DRS.ShowDRSResultPanel, so reordering these labels
    /// would put results beside the wrong captions. The constructor reads exactly four.
    /// </summary>
    public static readonly string[] RowLabels = { "DECISION", "PITCHING", "IMPACT", "WICKETS" };
    public const string NoticeText = "IMPACT OUTSIDE OFF - SHOT OFFERED";

    public GameObject Holder { get; }
    public Image TeamFlag { get; }
    public Text TeamText { get; }
    public Text Chances { get; }
    public GameObject UserPanel { get; }
    public GameObject AiPanel { get; }
    public Text AiStatus { get; }
    public Image TimerImage { get; }
    public Text TimerText { get; }
    public GameObject RowsHolder { get; }
    /// <summary>
    /// Holds the four result rows plus the notice, while RowTexts covers the rows alone.
    /// </summary>
    public Transform[] Rows { get; } = new Transform[LegBeforePanel.Entries];
    public Text[] RowTexts { get; } = new Text[4];

    public DRSView(Transform parent, Action onYes, Action onNo)
    {
        Canvas canvas = UIFactory.CreateCanvas("DRSCanvas", 38);
        canvas.transform.SetParent(parent, false);

        Image panel = UIFactory.Panel(canvas.transform, "DRSHolder", PanelColor, new Vector2(0.5f, 0.5f), new Vector2(640f, 250f), new Vector2(0f, 40f));
        Holder = panel.gameObject;
        Transform p = panel.transform;
        TeamFlag = UIFactory.Image(p, "teamFlag", Color.White, new Vector2(0f, 1f), new Vector2(96f, 60f), new Vector2(24f, -18f));
        TeamFlag.preserveAspect = true;
        TeamFlag.raycastTarget = false;
        TeamText = Cell(p, "teamText", 26, 132f, -18f, 300f, 60f, TextAnchor.MiddleLeft, true);
        Chances = Cell(p, "noOfdrs", 20, 430f, -18f, 186f, 60f, TextAnchor.MiddleRight, false);

        // The user and computer panels occupy the same rectangle and both are left active here;
        // DRS.DelayShowMe turns on one and turns off the other each time the question opens.
        RectTransform user = UIFactory.Node(p, "userReviewPanel");
        user.Place(new Vector2(0.5f, 0f), new Vector2(600f, 120f), new Vector2(0f, 6f));
        UserPanel = user.gameObject;
        Cell(user.transform, "question", 22, 0f, -4f, 600f, 40f, TextAnchor.MiddleCenter, true).text = "REVIEW THE LBW DECISION?";
        // At 180 wide and centred 110 either side of the middle, the buttons span -200 to -20 and
        // 20 to 200, leaving a gap of 40.
        UIFactory.Button(user.transform, "yesBtn", "YES", new Vector2(0.5f, 0f), new Vector2(180f, 52f), new Vector2(-110f, 10f), YesColor, onYes);
        UIFactory.Button(user.transform, "noBtn", "NO", new Vector2(0.5f, 0f), new Vector2(180f, 52f), new Vector2(110f, 10f), NoColor, onNo);

        RectTransform ai = UIFactory.Node(p, "aiReviewPanel");
        ai.Place(new Vector2(0.5f, 0f), new Vector2(600f, 120f), new Vector2(0f, 6f));
        AiPanel = ai.gameObject;
        AiStatus = Cell(ai.transform, "aiReviewstatus", 22, 0f, -30f, 600f, 40f, TextAnchor.MiddleCenter, true);

        Image bar = UIFactory.Image(p, "TimerBar", BarColor, new Vector2(0f, 1f), new Vector2(500f, 12f), new Vector2(24f, -86f));
        bar.raycastTarget = false;
        // Created with no size and then stretched over the bar; DRS drains it through fillAmount,
        // which is why the type is set to Filled.
        TimerImage = UIFactory.Image(bar.transform, "timerImage", FillColor, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        TimerImage.rectTransform.Stretch();
        TimerImage.type = ImageType.Filled;
        TimerImage.fillMethod = FillMethod.Horizontal;
        TimerImage.raycastTarget = false;
        // The bar ends at 24 + 500 = 524, so the number starts 12 units after it. Both are centred
        // at -92: -86 less half of 12, and -72 less half of 40.
        TimerText = Cell(p, "timerText", 24, 536f, -72f, 60f, 40f, TextAnchor.MiddleCenter, true);
        Holder.SetActive(false);

        RectTransform rows = UIFactory.Node(canvas.transform, "DRSResultUIHolder");
        rows.Place(new Vector2(0f, 0.5f), new Vector2(420f, 330f), new Vector2(30f, 40f));
        RowsHolder = rows.gameObject;
        for (int i = 0; i < 4; i++)
        {
            RectTransform row = UIFactory.Node(rows.transform, "DRSResultUIPanel" + i);
            // Rows are 58 high at a step of 66, leaving 8 between them: row 0 starts at 0, row 3
            // at -198, and the notice takes the fifth step at -264.
            row.Place(new Vector2(0f, 1f), new Vector2(420f, 58f), new Vector2(0f, -i * 66f));
            // The label and the result box are the row's direct children, which DRS collapses and
            // grows; anything else added directly to the row would be scaled with them.
            Image label = UIFactory.Panel(row.transform, "label", LabelColor, new Vector2(0f, 0.5f), new Vector2(200f, 52f), Vector2.Zero);
            UIFactory.Label(label.transform, "labelText", RowLabels[i], 20, Color.White, TextAnchor.MiddleCenter, true).rectTransform.Stretch();
            // The box starts 6 past the 200-wide label and ends at 206 + 210 = 416, the width of
            // the notice below. Its starting green is replaced when DRS shows a result.
            Image box = UIFactory.Panel(row.transform, "result", new Color(0f, 0.9f, 0.1f, 0.8f), new Vector2(0f, 0.5f), new Vector2(210f, 52f), new Vector2(206f, 0f));
            RowTexts[i] = UIFactory.Label(box.transform, "DRSResultUIText" + i, "", 20, Color.Black, TextAnchor.MiddleCenter, true);
            RowTexts[i].rectTransform.Stretch();
            Rows[i] = row.transform;
        }
        Image notice = UIFactory.Panel(rows.transform, "DRSResultUIPanel4", new Color(0.9f, 0.35f, 0f, 0.85f), new Vector2(0f, 1f), new Vector2(416f, 40f), new Vector2(0f, -4 * 66f));
        UIFactory.Label(notice.transform, "noticeText", NoticeText, 18, Color.White, TextAnchor.MiddleCenter, true).rectTransform.Stretch();
        // The notice must fill the last slot, because DRS.ResetPanelTransition skips the final
        // entry when it collapses the rows.
        Rows[LegBeforePanel.NoticeEntry] = notice.transform;
        notice.gameObject.SetActive(false);
        RowsHolder.SetActive(false);
    }

    /// <summary>
    /// Places a node from the parent's top-left corner, so y is negative going down, and puts an
    /// empty label inside it. The label keeps the given name and the node adds "Cell".
    /// </summary>
    private static Text Cell(Transform parent, string name, int size, float x, float y, float w, float h, TextAnchor align, bool bold)
    {
        RectTransform rt = UIFactory.Node(parent, name + "Cell");
        rt.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, y));
        return UIFactory.Label(rt.transform, name, "", size, Color.White, align, bold);
    }
}
