using System.Globalization;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Presentation.Reviews;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The caught-behind review prompt. The referee parks the ball, stops the clock and calls
/// <see cref="ShowUltraEdgeReview"/> then <see cref="StartTimer"/>; the side the call went against gets
/// 5 real seconds. The user answers YES or NO; the computer side always asks when the time is up. Taking
/// the review spends one of the team's reviews and starts the review replay; refusing, or letting the
/// time run out, reports the parked ball with the umpire's first call.
/// </summary>
public class ReviewSystem : MonoBehaviour
{
    public const string UserQuestion = "CONTEST UMPIRE DECISION?";
    public const string ComputerWaiting = "PLEASE WAIT...CHECKING FOR REVIEW";
    public const string ComputerAsked = " HAS ASKED FOR REVIEW";
    public const string ReviewsLeftCaption = "REVIEWS LEFT: ";

    /// <summary>The prompt is up.</summary>
    public bool shown;
    /// <summary>Real seconds left on the countdown.</summary>
    public float timeLeft;
    /// <summary>The prompt has been answered; a later answer (a second click, the timer after YES) does nothing.</summary>
    public bool askedForReview;
    /// <summary>The team that may ask, in the team list; the edge review gives its review back on an overturn.</summary>
    public int TeamIndex;

    public GameObject? userReview, yesBtn, noBtn;
    public Text? yesBtnText, timerText, AiReviewText, reviewsLeftText, countryName;
    public Image? timeFill, AiFlag;

    private ReviewPromptView? _view;
    private Coroutine? _timer;
    private bool _computerAsks;

    public static ReviewSystem? Find() => Lookup.Of<ReviewSystem>();

    protected override void Awake()
    {
        _view = new ReviewPromptView(transform, YesBtnClicked, NoBtnClicked);
        userReview = _view.Panel;
        yesBtn = _view.Yes.gameObject;
        noBtn = _view.No.gameObject;
        yesBtnText = _view.YesText;
        timerText = _view.Timer;
        AiReviewText = _view.Question;
        reviewsLeftText = _view.ReviewsLeft;
        countryName = _view.Country;
        timeFill = _view.TimeFill;
        AiFlag = _view.Flag;
    }

    public virtual void ShowUltraEdgeReview()
    {
        var field = MatchController.Find();
        if (field is null) return;
        _computerAsks = false;
        if (field.UserCanAskReview)
        {
            yesBtn?.SetActive(true);
            noBtn?.SetActive(true);
            TeamIndex = GameController.myTeamIndex;
            Set(AiReviewText, UserQuestion);
            Set(yesBtnText, "YES");
        }
        else if (field.AiCanAskReview)
        {
            _computerAsks = true;
            noBtn?.SetActive(false);
            TeamIndex = GameController.opponentTeamIndex;
            Set(AiReviewText, ComputerWaiting);
            Set(yesBtnText, "OK");
            yesBtn?.SetActive(false);
        }
        else
        {
            // Nobody may ask: the first call stands, so the parked ball must not wait for an answer.
            Log.Warn("Review prompt asked for with no side able to review; the first call stands");
            shown = true;
            askedForReview = false;
            NoBtnClicked();
            return;
        }

        var team = Teams.Get(TeamIndex);
        userReview?.SetActive(true);
        shown = true;
        Cameras.StandbyCam.instance?.RotateStandbyCam();
        SetFlag(team);
        Set(countryName, (team?.abbrevation ?? "").ToUpperInvariant());
        Set(reviewsLeftText, ReviewsLeftCaption + (team?.noofDRSLeft ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    public virtual void StartTimer()
    {
        // A countdown left over from an earlier prompt must not answer this one.
        _timer?.Stop();
        askedForReview = false;
        if (timeFill is not null) timeFill.fillAmount = 1f;
        Set(timerText, "7");
        _timer = StartCoroutine(Countdown());
    }

    private System.Collections.IEnumerator Countdown()
    {
        float elapsed = 0f;
        bool computerAskedShown = false;
        if (_computerAsks && AiFlag is not null) AiFlag.color.a = 0f;
        timeLeft = ReviewPromptClock.Length;
        while (elapsed < ReviewPromptClock.Length)
        {
            yield return null;
            elapsed += Time.unscaledDeltaTime;
            timeLeft = MathF.Max(0f, ReviewPromptClock.Length - elapsed);
            if (askedForReview) continue;
            Set(timerText, ReviewPromptClock.Digit(elapsed).ToString(CultureInfo.InvariantCulture));
            if (timeFill is not null) timeFill.fillAmount = ReviewPromptClock.Fill(elapsed);
            if (!_computerAsks) continue;
            if (AiFlag is not null) AiFlag.color.a = MathF.Min(1f, elapsed / ReviewPromptClock.ComputerAsksAfter);
            if (!computerAskedShown && elapsed >= ReviewPromptClock.ComputerAsksAfter)
            {
                computerAskedShown = true;
                Set(AiReviewText, (Teams.Get(TeamIndex)?.teamName ?? "").ToUpperInvariant() + ComputerAsked);
            }
        }
        _timer = null;
        NoBtnClicked();
    }

    /// <summary>Takes the review: one of the asking team's reviews, and the review replay begins.</summary>
    public virtual void YesBtnClicked()
    {
        if (askedForReview || !shown) return;
        askedForReview = true;
        var team = Teams.Get(TeamIndex);
        if (team is not null) team.noofDRSLeft--;
        GameController.canShowReplay = true;
        GameController.reviewReplay = true;
        Time.timeScale = 1f;
        Hide();
        GameMode.Find()?.AnimationCompleted();
    }

    /// <summary>Declines (the button, or the user's time running out); the computer side takes its review instead.</summary>
    public virtual void NoBtnClicked()
    {
        if (askedForReview || !shown) return;
        var field = MatchController.Find();
        if (_computerAsks)
        {
            Set(timerText, "0");
            YesBtnClicked();
            return;
        }
        askedForReview = true;
        Time.timeScale = 1f;
        Hide();
        if (field is null) return;
        field.UltraEdgeCutscenePlaying = false;
        // The parked wicket flag is the umpire's first call.
        var referee = GameMode.Find();
        if (referee is null) return;
        new BallReport(field.validBall, field.canCountBall, field.runsScored, field.extraRun, field.batsmanID, field.isWicket,
            field.wicketType, field.bowlerID, field.catcherID, field.batsmanOut, field.isBoundary).SendTo(referee);
    }

    private void Hide()
    {
        shown = false;
        userReview?.SetActive(false);
        Cameras.StandbyCam.instance?.PauseTween();
    }

    private void SetFlag(TeamInfo? team)
    {
        if (AiFlag is null) return;
        var flag = FlagHolder.instance?.SearchFlagByName(team?.abbrevation);
        if (flag is not null && (AiFlag.sprite is null || AiFlag.sprite.texture != flag.texture)) AiFlag.sprite = Sprite.Create(flag.texture);
        AiFlag.color.a = 1f;
    }

    private static void Set(Text? label, string value)
    {
        if (label is not null) label.text = value;
    }
}
