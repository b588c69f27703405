using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Presentation.Cameras;
using Cricket.Presentation.Reviews;
using Cricket.Scenes.Stadium;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// Showcases of the replays and reviews on the match scene as quick play opens it, the intro skipped:
/// "replay" the action replay of a leg-before wicket, "review-lbw" the user's leg-before review with its
/// tracking, "third-umpire" a referred stumping decided on the big screen, "review-edge" the user's review
/// of a catch behind with the edge cut-scene. The first ball on the pads is given out, the first ball taken
/// by the keeper is referred as a stumping, and in "review-edge" the striker drives every ball straight. Each moment worth a look is
/// logged with its frame number ("showcase: ... at frame N"), for a screenshot taken with --frames N.
/// </summary>
public static class ReviewsShowcase
{
    public const string Replay = "replay", LegBefore = "review-lbw", ThirdUmpire = "third-umpire", Edge = "review-edge";

    public static void Register(SceneRegistry scenes)
    {
        foreach (string name in new[] { Replay, LegBefore, ThirdUmpire, Edge })
        {
            string mode = name;
            scenes.Register(name, scene =>
            {
                StadiumScene.Build(scene);
                new GameObject("ReviewsShowcase").AddComponent<ReviewsShowcaseDirector>().mode = mode;
            });
        }
    }
}

/// <summary>Drives the match scene to the showcase's moment and logs the frames to look at.</summary>
public sealed class ReviewsShowcaseDirector : MonoBehaviour
{
    public string mode = ReviewsShowcase.Replay;
    private readonly HashSet<string> _logged = new();
    private bool _given, _referred;
    private float _panelAt = -1f;

    private void Moment(string what)
    {
        if (_logged.Add(what)) Log.Info("showcase: " + what + " at frame " + Time.frameCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The between-ball cards continue at once, as a player tapping through would.</summary>
    private static void ContinueTheCards(GameMode referee)
    {
        if (Cricket.Ads.AdLoadingScreen.Find() is { shown: true }) return;
        var summary = Cricket.Presentation.AfterOverSummary.Find();
        var batting = BattingScorecard.Find();
        var bowling = BowlingScorecard.Find();
        if (summary is { shown: true }) summary.Continue();
        else if (referee.action == RefereeAction.BattingCard && batting is { panelShown: true, ContinueBtnShown: true }) batting.Continue();
        else if (referee.action == RefereeAction.BowlingCard && bowling is { panelShown: true, ContinueBtnShown: true }) bowling.Continue();
    }

    protected override void Update()
    {
        var referee = GameMode.Find();
        var field = MatchController.Find();
        if (referee is null || field is null) return;
        if (referee.action == RefereeAction.Intro) referee.IntroCompleted();
        ContinueTheCards(referee);
        var drs = DRS.instance;
        if (mode == ReviewsShowcase.Replay)
        {
            if (drs is not null) drs.enable = false;
            GameController.canShowReplay = true;
        }
        if (mode == ReviewsShowcase.Edge)
        {
            if (field.action == 3 && field.ballReleased && !field.replayMode && !field.batsmanTriggeredShot && field.ball!.transform.position.Z > 2f)
            {
                field.downArrowKeyDown = true;
                field.touchDeviceShotInput = true;
            }
            var prompt = Cricket.Presentation.ReviewSystem.Find();
            if (prompt is { shown: true } && field.UserCanAskReview)
            {
                Moment("edge review prompt");
                if (_panelAt < 0f) _panelAt = Time.unscaledTime;
                if (Time.unscaledTime - _panelAt > 1.5f) prompt.YesBtnClicked();
            }
            if (field.replayMode && Time.timeScale == 0.035f) Moment("edge cut-scene pass " + field.EdgeRecorder.Passes.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (field.replayMode && Time.timeScale == 0f && field.EdgeRecorder.Passes == 4) Moment("edge freeze");
        }
        if (mode is not (ReviewsShowcase.ThirdUmpire or ReviewsShowcase.Edge) && !_given && field.wicketKeeperStatus == "onPads" && !field.replayMode && !field.overStepBall && !field.wideBall)
        {
            _given = true;
            field.lbwAppeal = field.LBW = true;
        }
        if (mode == ReviewsShowcase.ThirdUmpire && !_referred && field.wicketKeeperStatus == "catchEnd" && !field.replayMode &&
            field.ballStatus == "bowling" && field.ballsReported == field.ballsStarted - 1 && !field.wideBall && !field.overStepBall)
        {
            _referred = true;
            field.savedIsStumped = field.isStumped = true;
            field.wicketKeeperStatus = "waitForStumpingResult";
            field.stayStartTime = Time.time;
        }
        if (field.replayMode && field.action == 3 && field.ballReleased) Moment("replayed ball in the air");
        if (field.replayMode && field.replayActionStatus == "lookAt") Moment("replay opening");
        if (drs is not null && drs.shown)
        {
            Moment("review panel");
            if (_panelAt < 0f) _panelAt = Time.time;
            if (Time.time - _panelAt > 1.5f) drs.YesBtnClicked();
        }
        string view = DRSCameraScript.instance?.view ?? "";
        if (view.Length > 0) Moment("tracking view " + view);
        if (field.wicketKeeperStatus == "waitFor3rdUmpireResult") Moment("third umpire pending");
        if (field.wicketKeeperStatus == "Show3rdUmpireResult" && field.bigScreenPicture == MatchController.BigScreenOut) Moment("third umpire out");
    }
}
