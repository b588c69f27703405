/*
 * Runs the leg-before review from question to result rows. ShowMe schedules DelayShowMe, which
 * fills the panel and starts Countdown; that calls SetSecond once per elapsed second and declines
 * at the end. YesBtnClicked and NoBtnClicked share two flags, so the first answer wins, whether it
 * comes from a button, the computer side or the timer. After a taken review, ResetPanelTransition
 * must collapse the rows before ShowDRSResultPanel opens them one by one, and Hide clears them
 * away.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;
using Color = Engine.Color;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The leg-before review overlay. After the umpire's call the field opens the question 2 s later with a
/// 6-second countdown in game time: the user answers YES or NO, or the computer side's request shows at
/// 3 s and is taken at 5 s; no answer declines. During the tracked replay it shows the result rows.
/// </summary>
public sealed class DRS : GenericSingleton<DRS>
{
    /// <summary>Leg-before reviews are offered at all.</summary>
    public bool enable = true;
    /// <summary>A tracked review replay is running.</summary>
    public bool DRSreplay;
    /// <summary>
    /// Either flag set means the question is answered and blocks both handlers; DelayShowMe clears
    /// the pair for the next question.
    /// </summary>
    public bool noBtnClickedCalled, yesBtnClickedCalled;
    /// <summary>
    /// The next number to display; SetSecond shows it and then lowers it, so it runs one below the
    /// number on screen.
    /// </summary>
    public int secCount;

    public GameObject? holder, DRSResultUIHolder, userReviewPanel, aiReviewPanel;
    /// <summary>
    /// Starts empty rather than null, so the length checks below hold even before Awake has filled
    /// it.
    /// </summary>
    public Transform[] DRSResultUIPanel = System.Array.Empty<Transform>();
    public Text[] DRSResultUIText = System.Array.Empty<Text>();
    public Image? teamFlag, timerImage;
    public Text? teamText, noOfdrs, timerText, aiReviewstatus;
    public GameObject? DRSRedTrail, DRSBlueTrail;

    /// <summary>The question is up (between the delayed show and the first answer).</summary>
    public bool shown;

    private Coroutine? _timer;

    protected override void Awake()
    {
        var view = new DRSView(transform, YesBtnClicked, NoBtnClicked);
        holder = view.Holder;
        DRSResultUIHolder = view.RowsHolder;
        userReviewPanel = view.UserPanel;
        aiReviewPanel = view.AiPanel;
        DRSResultUIPanel = view.Rows;
        DRSResultUIText = view.RowTexts;
        teamFlag = view.TeamFlag;
        timerImage = view.TimerImage;
        teamText = view.TeamText;
        noOfdrs = view.Chances;
        timerText = view.TimerText;
        aiReviewstatus = view.AiStatus;
        DRSRedTrail = Trail("DRSRedTrail", new Color(1f, 0f, 0f, 1f));
        DRSBlueTrail = Trail("DRSBlueTrail", new Color(0.1f, 0.35f, 1f, 1f));
    }

    /// <summary>
    /// The trail is created switched off, and nothing in this class switches it on.
    /// </summary>
    private GameObject Trail(string name, Color colour)
    {
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        var t = go.AddComponent<TrailRenderer>();
        t.startWidth = t.endWidth = 0.045f;
        t.startColor = t.endColor = colour;
        t.minVertexDistance = 0.05f;
        go.SetActive(false);
        return go;
    }

    /// <summary>Opens the question 2 s later.</summary>
    public void ShowMe() => Invoke(nameof(DelayShowMe), LegBeforePanel.QuestionDelay);

    /// <summary>
    /// Without a field the team falls back to the bowling side and the computer's panel is shown.
    /// The team name has to be set before the timer starts, because SetSecond reads it back from
    /// the label for the computer's request.
    /// </summary>
    public void DelayShowMe()
    {
        noBtnClickedCalled = yesBtnClickedCalled = false;
        var field = MatchController.Find();
        if (field?.umpireCamera is { } ump) ump.enabled = false;
        Cameras.StandbyCam.instance?.RotateStandbyCam();
        holder?.SetActive(true);
        shown = true;
        TeamInfo? team = field?.drsCalledByBattingTeam == 1 ? Teams.Batting : Teams.Bowling;
        Set(teamText, team?.teamName ?? "");
        Set(noOfdrs, LegBeforePanel.Chances(team?.noofDRSLeft ?? 0));
        // A new sprite is made only when the flag's texture differs from the one shown; an unknown
        // flag leaves the old picture.
        if (teamFlag is not null && FlagHolder.instance?.SearchFlagByName(team?.abbrevation) is { } flag &&
            (teamFlag.sprite is null || teamFlag.sprite.texture != flag.texture))
            teamFlag.sprite = Sprite.Create(flag.texture);
        bool user = field?.drsCalledByUser == 1;
        userReviewPanel?.SetActive(user);
        aiReviewPanel?.SetActive(!user);
        SetDRSTimer();
    }

    /// <summary>
    /// Stops any earlier countdown first, since two running together would both lower secCount and
    /// could answer the new question too soon.
    /// </summary>
    public void SetDRSTimer()
    {
        secCount = LegBeforePanel.CountdownSeconds;
        if (timerImage is not null) timerImage.fillAmount = 1f;
        Set(aiReviewstatus, LegBeforePanel.Waiting);
        _timer?.Stop();
        _timer = StartCoroutine(Countdown());
    }

    private System.Collections.IEnumerator Countdown()
    {
        float start = Time.time;
        int ticks = 0;
        while (true)
        {
            float t = Time.time - start;
            if (timerImage is not null) timerImage.fillAmount = 1f - Math.Clamp(t / LegBeforePanel.CountdownSeconds, 0f, 1f);
            // Catches up after a slow frame: if t jumps from 1.9 to 4.1, the ticks for seconds 2,
            // 3 and 4 run in one go, so no number or computer step is skipped.
            while (ticks < LegBeforePanel.CountdownSeconds && t >= ticks)
            {
                ticks++;
                SetSecond();
            }
            if (t >= LegBeforePanel.CountdownSeconds) break;
            yield return null;
        }
        _timer = null;
        // Harmless after an answer already given, for instance when the computer's YES came in the
        // same frame, because the flags make it return at once.
        NoBtnClicked();
    }

    /// <summary>
    /// With a six-second count, the call at 3 s shows 3 and lowers secCount to 2, which announces
    /// the computer's request; the call at 5 s shows 1 and reaches 0, which takes the review. When
    /// the computer may not ask, only the number changes.
    /// </summary>
    public void SetSecond()
    {
        Set(timerText, secCount.ToString(CultureInfo.InvariantCulture));
        secCount--;
        if (MatchController.Find()?.canAiGoForDRS != true) return;
        if (secCount <= 2) Set(aiReviewstatus, LegBeforePanel.ComputerAsked(teamText?.text ?? ""));
        if (secCount <= 0) YesBtnClicked();
    }

    /// <summary>Takes the review: the review replay with tracking begins.</summary>
    public void YesBtnClicked()
    {
        if (yesBtnClickedCalled || noBtnClickedCalled) return;
        yesBtnClickedCalled = noBtnClickedCalled = true;
        Close();
        // The replay flags, the clock and DRSreplay are all set before AnimationCompleted, so the
        // referee's flow already sees a review replay when it is called.
        GameController.canShowReplay = GameController.reviewReplay = true;
        Time.timeScale = 1f;
        if (MatchController.Find() is { } field) field.canShowDRS = false;
        DRSreplay = true;
        GameMode.Find()?.AnimationCompleted();
    }

    /// <summary>Declines (the button, or the countdown running out): the on-field call stands.</summary>
    public void NoBtnClicked()
    {
        if (yesBtnClickedCalled || noBtnClickedCalled) return;
        noBtnClickedCalled = true;
        Close();
        Time.timeScale = 1f;
        DRSreplay = false;
        var field = MatchController.Find();
        // Undoes the switch-off in DelayShowMe; a taken review leaves this camera off here.
        if (field?.umpireCamera is { } ump) ump.enabled = true;
        field?.LegBeforeReviewDeclined();
    }

    /// <summary>
    /// Shared by both answers. Stopping the timer keeps the countdown from running on behind a
    /// closed panel.
    /// </summary>
    private void Close()
    {
        _timer?.Stop();
        _timer = null;
        shown = false;
        Cameras.StandbyCam.instance?.PauseTween();
        holder?.SetActive(false);
    }

    /// <summary>Tracking begins: the rows shown, each collapsed until its result comes in.</summary>
    public void ResetPanelTransition()
    {
        Set(timerText, secCount.ToString(CultureInfo.InvariantCulture));
        DRSResultUIHolder?.SetActive(true);
        // The last entry is the notice, which is switched on and off instead of scaled, so the
        // loop stops short of it.
        for (int i = 0; i < DRSResultUIPanel.Length - 1; i++)
            foreach (Transform child in Children(DRSResultUIPanel[i]))
            {
                // A growth still running from an earlier review would otherwise stretch the row
                // open again after the collapse.
                child.KillTweens();
                child.localScale = new Vector3(1f, 0f, 1f);
            }
        if (DRSResultUIPanel.Length > LegBeforePanel.NoticeEntry) DRSResultUIPanel[LegBeforePanel.NoticeEntry].gameObject.SetActive(false);
    }

    /// <summary>One result: the row grows in with its text and colour; the notice entry is only switched on.</summary>
    public void ShowDRSResultPanel(int index, string result, int color)
    {
        // Handled before the range check because the notice has a panel but no entry in the text
        // array.
        if (index == LegBeforePanel.NoticeEntry)
        {
            if (DRSResultUIPanel.Length > index) DRSResultUIPanel[index].gameObject.SetActive(true);
            return;
        }
        // Row 3 is WICKETS; it stays collapsed when the impact was outside off with a shot
        // attempted.
        if (index == 3 && MatchController.Find()?.impactOffSideWithAttemptedShot == true) return;
        if (index < 0 || index >= DRSResultUIPanel.Length || index >= DRSResultUIText.Length) return;
        // The row's children are scaled, not the row itself, and in real time, so a slowed or
        // stopped game clock does not hold up the growth.
        foreach (Transform child in Children(DRSResultUIPanel[index]))
            child.ScaleTo(Vector3.One, LegBeforePanel.RowGrowSeconds).SetUpdate(realTime: true);
        DRSResultUIText[index].text = result;
        var (box, text) = LegBeforePanel.Look((RowColour)color);
        // The coloured box is found as the text's direct parent, so the view must keep that
        // nesting.
        if (DRSResultUIText[index].transform.parent?.GetComponent<Image>() is { } image) image.color = box;
        DRSResultUIText[index].color = text;
    }

    public void Hide()
    {
        if (DRSResultUIPanel.Length > LegBeforePanel.NoticeEntry) DRSResultUIPanel[LegBeforePanel.NoticeEntry].gameObject.SetActive(false);
        DRSResultUIHolder?.SetActive(false);
    }

    private static IEnumerable<Transform> Children(Transform t)
    {
        for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i);
    }

    private static void Set(Text? label, string value)
    {
        if (label is not null) label.text = value;
    }
}
