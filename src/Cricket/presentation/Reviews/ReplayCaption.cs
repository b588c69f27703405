using System.Numerics;
using Cricket.Match;
using Engine;
using Color = Engine.Color;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The replay's caption and skip control, which the referee drives: the caption at the top of the screen
/// shows the referee's text while its replay state is up, blinking red and white with it; the SKIP button
/// is the referee's skip control and asks it to skip the replay.
/// </summary>
public sealed class ReplayCaption : MonoBehaviour
{
    private static readonly Color Plate = new(0.04f, 0.08f, 0.18f, 0.85f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    public GameObject? caption, skipButton;
    public Text? captionText;

    protected override void Awake()
    {
        Canvas canvas = UIFactory.CreateCanvas("ReplayCaptionCanvas", 36);
        canvas.transform.SetParent(transform, false);
        Image plate = UIFactory.Panel(canvas.transform, "ActionTxt", Plate, new Vector2(0.5f, 1f), new Vector2(360f, 52f), new Vector2(0f, -24f));
        plate.raycastTarget = false;
        captionText = UIFactory.Label(plate.transform, "ActionTxtText", "", 28, Color.White, TextAnchor.MiddleCenter, bold: true);
        captionText.rectTransform.Stretch();
        caption = plate.gameObject;
        caption.SetActive(false);
        Button skip = UIFactory.Button(canvas.transform, "SkipBtn", "SKIP", new Vector2(1f, 0f), new Vector2(150f, 52f), new Vector2(-30f, 30f),
            new Color(0.12f, 0.2f, 0.42f, 0.95f), () => GameMode.Find()?.SkipReplay());
        skipButton = skip.gameObject;
        skipButton.SetActive(false);
    }

    protected override void Start()
    {
        if (GameMode.Find() is { } referee && referee.SkipBtn is null) referee.SkipBtn = skipButton;
    }

    protected override void LateUpdate()
    {
        var referee = GameMode.Find();
        bool show = referee is not null && referee.actionTxtShown;
        if (caption is not null && caption.activeSelf != show) caption.SetActive(show);
        if (!show || captionText is null) return;
        if (captionText.text != referee!.ActionTxt) captionText.text = referee.ActionTxt;
        captionText.color = referee.blinkStatus == 1 ? Red : Color.White;
    }
}
