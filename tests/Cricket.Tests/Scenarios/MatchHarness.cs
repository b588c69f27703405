using Cricket.Ads;
using Cricket.Core;
using Cricket.Field;
using Cricket.Frontend;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The shipped match scene, run headless with the match the test sets up. By default the harness plays
/// the field's part: it bowls each ball the referee starts and reports it from a script, and taps through
/// the between-ball screens. Opened with <c>realField</c> the field plays and reports every ball itself.
/// </summary>
public sealed class MatchHarness : IDisposable
{
    public const string Scene = Cricket.Scenes.Stadium.StadiumScene.Name;

    public HeadlessHost Host { get; }
    public GameMode Referee => Get<GameMode>();
    public MatchController Field => Get<MatchController>();
    public BattingScorecard BattingCard => Get<BattingScorecard>();
    public BowlingScorecard BowlingCard => Get<BowlingScorecard>();
    public ScoreBoardBallList Chips => Get<ScoreBoardBallList>();
    public AnimationScreen Banner => Get<AnimationScreen>();
    public MatchSummary Summary => Get<MatchSummary>();
    public AdLoadingScreen AdPause => Get<AdLoadingScreen>();
    public AdManager Ads => Get<AdManager>();

    /// <summary>Bowler (player index) of each over, per innings, as the harness saw them bowl.</summary>
    public readonly List<int>[] OverBowlers = { new(), new() };

    public readonly List<Exception> Faults = new();

    private int _ballsBowled;

    private MatchHarness(HeadlessHost host)
    {
        Host = host;
        Referee.ScoringFault += Faults.Add;
    }

    private static T Get<T>() where T : Component => Lookup.Of<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>Sets up a match and opens the scene; the referee starts on the first frame.</summary>
    public static MatchHarness Open(int mode = 0, int oversIndex = 1, bool userBatsFirst = true, int seed = 7,
        Action? configure = null, bool realField = false)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        AdsIntegration.Online = false;
        GameController.PlayModeSelected = mode;
        GameController.matchType = "oneday";
        GameController.oversSelectedIndex = oversIndex;
        GameController.meFirstBatting = userBatsFirst ? 1 : 0;
        GameController.myTeamIndex = 0;
        GameController.opponentTeamIndex = 1;
        GameController.TeamList = new[] { TeamData.Make("Northern Lights", "NLT", 'A'), TeamData.Make("Southern Stars", "SST", 'B') };
        configure?.Invoke();
        var host = HeadlessHost.ForTests(new CricketGame(), seed, Scene, CricketGame.Name);
        var harness = new MatchHarness(host);
        // The scripted reports stand in for the field; a field playing too would report each ball twice.
        harness.Field.scriptedBalls = !realField;
        return harness;
    }

    public bool MatchOver => Referee.action == RefereeAction.MatchOver;

    /// <summary>Plays the script ball by ball; each token is one delivery (see <see cref="Delivery"/>).</summary>
    public void Play(string script)
    {
        foreach (string token in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            WaitForBall();
            Bowl(Delivery.Parse(token));
        }
    }

    /// <summary>Runs until the referee has started a new ball, tapping through the screens on the way.</summary>
    /// <summary>Runs until a new ball has started (true) or the match is over (false).</summary>
    public bool NextBallOrEnd(float seconds = 120f)
    {
        if (!Advance(() => Field.ballsStarted > _ballsBowled || MatchOver, seconds))
            throw new InvalidOperationException($"stalled: action {Referee.action}, innings {GameController.currentInnings}");
        return !MatchOver;
    }

    public void WaitForBall(float seconds = 120f)
    {
        if (!Advance(() => Field.ballsStarted > _ballsBowled, seconds))
            throw new InvalidOperationException($"no ball started: action {Referee.action}, innings {GameController.currentInnings}");
    }

    public bool Advance(Func<bool> done, float seconds = 120f)
    {
        int frames = (int)(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            TapThroughScreens();
            Host.RunFrames(1);
        }
        return done();
    }

    /// <summary>When false, the screens wait for the test to continue them.</summary>
    public bool AutoTap = true;

    private void TapThroughScreens()
    {
        if (!AutoTap || AdPause.shown) return;
        var summary = Get<AfterOverSummary>();
        if (summary.shown) summary.Continue();
        else if (Referee.action == RefereeAction.BattingCard && BattingCard.panelShown && BattingCard.ContinueBtnShown) BattingCard.Continue();
        else if (Referee.action == RefereeAction.BowlingCard && BowlingCard.panelShown && BowlingCard.ContinueBtnShown)
        {
            // A test match's card has no continue of its own; go straight to its last step.
            if (GameController.PlayModeSelected == 7) BowlingCard.BallSimulationClicked();
            else BowlingCard.Continue();
        }
        else if (Referee.action == RefereeAction.TargetScreen && Get<TargetScreen>().shown) Get<TargetScreen>().Continue();
    }

    /// <summary>One delivery as the field would play and report it.</summary>
    public void Bowl(Delivery d)
    {
        _ballsBowled = Field.ballsStarted;
        var list = OverBowlers[Math.Min(GameController.currentInnings, 1)];
        if (list.Count == Teams.Batting!.currentMatchBalls / 6) list.Add(GameController.CurrentBowlerIndex);
        Referee.ShowBowlingInterface(true);
        Referee.SendBowlingDatasToGame();
        Referee.ShowBowlingInterface(false);
        var f = Field;
        f.overStepBall = d.NoBall;
        f.wideBall = d.Wide;
        f.strikerZ = d.Crossed ? -2f : 8.8f;
        f.wicketKeeperStatus = d.KeeperStatus;
        if (d.Boundary) Referee.setReplayCompletedVariable();
        int s = GameController.StrikerIndex, b = GameController.CurrentBowlerIndex;
        int outIndex = d.OutNonStriker ? GameController.NonStrikerIndex : s;
        Referee.UpdateCurrentBall(d.Valid ? 1 : 0, d.Faced ? 1 : 0, d.Runs, d.Extra, s, d.Wicket ? 1 : 0, d.WicketType, b,
            d.Catcher, d.Wicket ? outIndex : 0, d.Boundary);
    }

    /// <summary>Game seconds each ball the field played took from its start to its report.</summary>
    public readonly List<float> BallSeconds = new();
    /// <summary>The field's report line of each ball it played.</summary>
    public readonly List<string> Reports = new();

    /// <summary>
    /// With the real field: waits for the next ball and lets the field play it to its report. Fails when the
    /// ball runs longer than <paramref name="watchdogSeconds"/> of game time, or is reported more than once.
    /// False when the match ended instead.
    /// </summary>
    public bool PlayFieldBall(float watchdogSeconds = 60f)
    {
        var f = Field;
        if (!NextBallOrEnd()) return false;
        int started = f.ballsStarted, reported = f.ballsReported;
        if (reported != started - 1)
            throw new InvalidOperationException($"ball {started} started with {reported} reports");
        float from = Time.time;
        if (!Advance(() => f.ballsReported > reported, watchdogSeconds))
            throw new InvalidOperationException($"watchdog: ball {started} ran {watchdogSeconds} s without a report (field action {f.action}, keeper \"{f.wicketKeeperStatus}\", ball status \"{f.ballStatus}\", referee {Referee.action}, bowler type {GameController.BowlerType} {f.currentBowlerType}, panel {Get<BowlingControls>().shown} {Get<BowlingControls>().action}, zoom {f.zoomCameraToBowlerStartTime} at {Time.time})");
        BallSeconds.Add(Time.time - from);
        Reports.Add(f.lastReportLine);
        _ballsBowled = started;
        return true;
    }

    /// <summary>Runs on until the match summary is up.</summary>
    public void FinishMatch()
    {
        if (!Advance(() => MatchOver, 120f)) throw new InvalidOperationException("match did not end: action " + Referee.action);
    }

    /// <summary>A click in the middle of a drawn control, after a frame that lays out what just opened.</summary>
    public void Tap(Component control)
    {
        Host.RunFrames(1);
        var rt = control.GetComponent<RectTransform>() ?? throw new InvalidOperationException(control.name + " is not drawn");
        var r = rt.screenRect;
        Host.Click(new System.Numerics.Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
    }

    /// <summary>The device back key: pressed for a frame and released on the next.</summary>
    public void PressBack()
    {
        Host.PressKey(KeyCode.Escape);
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameController.ResetToDefaults();
        AdsIntegration.Online = false;
    }
}
