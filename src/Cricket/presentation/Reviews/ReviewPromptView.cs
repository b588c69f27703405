/*
 * Builds the review prompt once, in the constructor, and leaves it hidden. No method here changes
 * it afterwards: the texts start empty, so whoever holds the view writes the flag, texts and bar
 * fill through the properties and shows it through Panel. Presses go straight to the two
 * callbacks, and the view keeps no record of the answer.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The review prompt's drawing, at the top of the screen over the frozen field: the asking team's flag and
/// abbreviation, the question or the waiting notice, the reviews left, the countdown bar with its digit and
/// the YES and NO buttons.
/// </summary>
public sealed class ReviewPromptView
{
    private static readonly Color PanelColor = new(0.04f, 0.08f, 0.18f, 0.92f);
    private static readonly Color BarColor = new(0.2f, 0.22f, 0.3f, 1f);
    private static readonly Color FillColor = new(1f, 0.8f, 0.1f, 1f);
    private static readonly Color YesColor = new(0.16f, 0.6f, 0.28f, 1f);
    private static readonly Color NoColor = new(0.75f, 0.18f, 0.16f, 1f);

    public GameObject Panel { get; }
    public Image Flag { get; }
    public Text Country { get; }
    public Text Question { get; }
    public Text ReviewsLeft { get; }
    public Image TimeFill { get; }
    public Text Timer { get; }
    public Button Yes { get; }
    public Text YesText { get; }
    public Button No { get; }

    public ReviewPromptView(Transform parent, Action onYes, Action onNo)
    {
        Canvas canvas = UIFactory.CreateCanvas("ReviewPromptCanvas", 40);
        canvas.transform.SetParent(parent, false);
        Image panel = UIFactory.Panel(canvas.transform, "userReview", PanelColor, new Vector2(0.5f, 1f), new Vector2(620f, 230f), new Vector2(0f, -40f));
        Panel = panel.gameObject;
        Transform p = panel.transform;

        // The top row runs left to right within the 620-wide panel: flag 24 to 120, country 132 to
        // 332, reviews left 340 to 596, which leaves a 24 margin at both ends.
        Flag = UIFactory.Image(p, "AiFlag", Color.White, new Vector2(0f, 1f), new Vector2(96f, 60f), new Vector2(24f, -20f));
        Flag.preserveAspect = true;
        Flag.raycastTarget = false;
        Country = Cell(p, "countryName", 26, 132f, -20f, 200f, 60f, TextAnchor.MiddleLeft, bold: true);
        ReviewsLeft = Cell(p, "reviewsLeftText", 20, 340f, -20f, 256f, 60f, TextAnchor.MiddleRight, bold: false);
        Question = Cell(p, "AiReviewText", 24, 24f, -90f, 572f, 40f, TextAnchor.MiddleCenter, bold: true);

        Image bar = UIFactory.Image(p, "TimerBar", BarColor, new Vector2(0f, 1f), new Vector2(500f, 14f), new Vector2(24f, -140f));
        bar.raycastTarget = false;
        // Created with no size because Stretch then fits it to the bar; the Filled type lets the
        // countdown shorten it by fill amount, not by width.
        TimeFill = UIFactory.Image(bar.transform, "timeFill", FillColor, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        TimeFill.rectTransform.Stretch();
        TimeFill.type = ImageType.Filled;
        TimeFill.fillMethod = FillMethod.Horizontal;
        TimeFill.raycastTarget = false;
        // The bar is 14 high from -140 and this cell 40 high from -127, so both centre on -147.
        Timer = Cell(p, "timerText", 24, 536f, -127f, 60f, 40f, TextAnchor.MiddleCenter, bold: true);

        Yes = UIFactory.Button(p, "yesBtn", "YES", new Vector2(0.5f, 0f), new Vector2(180f, 48f), new Vector2(-110f, 16f), YesColor, onYes);
        // The factory returns only the button, so its label is looked up among the children.
        YesText = Yes.GetComponentInChildren<Text>()!;
        No = UIFactory.Button(p, "noBtn", "NO", new Vector2(0.5f, 0f), new Vector2(180f, 48f), new Vector2(110f, 16f), NoColor, onNo);
        Panel.SetActive(false);
    }

    /// <summary>
    /// Offsets run from the parent's top-left corner, so a lower cell has a more negative y.
    /// </summary>
    private static Text Cell(Transform parent, string name, int size, float x, float y, float w, float h, TextAnchor align, bool bold)
    {
        RectTransform rt = UIFactory.Node(parent, name + "Cell");
        rt.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, y));
        return UIFactory.Label(rt.transform, name, "", size, Color.White, align, bold);
    }
}
