using System.Numerics;
using Cricket.Field;
using Cricket.Field.Fielding;
using Cricket.Field.Running;
using Cricket.Match;
using Engine;

namespace Cricket.Scripted;

// The user's batting: lofted or grounded chosen on the panel before the ball, a swipe (a left-button drag)
// in the planned direction once the delivery reaches the planned length, or a leave; whenever the length and
// the field allow, a soft push into the gap beside a deep fielder instead; after the shot a run called
// whenever the ball is further from the stumps than a run takes, and turned back when it is not.
public sealed partial class ScriptedPlayer
{
    private int _runTapAfter;

    private bool Bat(MatchController field, GameMode referee)
    {
        var panel = Find<BattingControls>();
        if (panel is null) return false;
        if (_plan.LateToSpin && !_plan.LateAimed && field.currentBowlerType == "spin") AimLate(field.currentBatsmanHand == "left");
        // The length shows once the bowler has chosen his spot, and the loft is still to choose then.
        if (_plan.IntoTheGap && !_plan.GapRead && (field.action == 3 || field.bowlingSpotModel?.GetComponent<MeshRenderer>() is { enabled: true }))
            ReadTheGap(field);
        if (!_plan.LoftChosen && (!_plan.IntoTheGap || _plan.GapRead) && panel.shotsEnabled && field.action is >= 0 and <= 2)
        {
            _plan.LoftChosen = true;
            Button? b = _plan.Lofted ? panel.LoftBtn : panel.GroundedBtn;
            if (_plan.Lofted != panel.lofted && b is { } button && button.IsInteractable())
            {
                Click(button);
                return true;
            }
        }
        if (field.action == 3 && !_plan.Swiped && referee.userAction == 11 && field.ball is { } ball)
        {
            if (_plan.Leave)
            {
                _plan.Swiped = true;
                Leaves++;
                return false;
            }
            // The drag takes its frames; it starts early enough to end as the ball reaches the planned z.
            if (ball.transform.position.Z < _plan.SwipeAtZ - 5f) return false;
            _plan.Swiped = true;
            Swipes++;
            float a = _plan.SwipeAngle * MathF.PI / 180f;
            // Swipe angles are read y up; the pointer's screen is y down.
            Vector2 from = ScreenPoint(0.5f, 0.55f);
            Vector2 to = from + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * _plan.SwipeLength;
            Note(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"swipe {_plan.SwipeAngle:F0} degrees to end at ball z {_plan.SwipeAtZ:F1}{(_plan.Lofted ? " lofted" : "")}"));
            Swipe(from, to, ball);
            if (field.touchDeviceShotInput) SwipesTaken++;
            return true;
        }
        return Run(field, panel);
    }

    /// <summary>
    /// A swipe begun only once the ball is nearly at the bat: past the point where the
    /// field completes an open swipe, so the stroke comes too late, and a spinner's keeper may stump him.
    /// </summary>
    private void AimLate(bool leftHanded)
    {
        _plan.LateAimed = true;
        _plan.Leave = false;
        if (Chance(0.5))
        {
            // A grounded drive through the covers: down and to his off side on the screen.
            _plan.Lofted = false;
            _plan.SwipeAngle = leftHanded ? Uniform(117f, 153f) : Uniform(207f, 243f);
        }
        _plan.SwipeAtZ = _plan.LateZ;
    }

    /// <summary>
    /// Reads the length from the pitching spot and the field: with a deep fielder beside clear ground, a full
    /// ball (met low, so it comes off the bat slowly) or one to be driven down the ground is pushed along that
    /// ground early, for a soft hit the fielder must run across to, and the runs are taken hard. Otherwise the
    /// plan's own stroke is played.
    /// </summary>
    private void ReadTheGap(MatchController field)
    {
        _plan.GapRead = true;
        _plan.IntoTheGap = false;
        if (_plan.LoftChosen && _plan.Lofted) return;
        if (field.bowlingSpotGO is not { } spot) return;
        var places = new List<Vector3>();
        for (int n = 1; n <= MatchController.noOfFielders; n++)
            if (field.fielders[n] is { } f) places.Add(f.transform.position);
        if (GapReading.WideOfADeepFielder(StandInHit.Origin, places, spot.transform.position.Z >= FullLengthZ) is not float heading) return;
        _plan.IntoTheGap = true;
        GapShots++;
        _plan.Lofted = _plan.Leave = _plan.LateToSpin = false;
        _plan.SwipeAngle = GapReading.SwipeFor(heading, Cricket.Core.GameController.StrikerHand == "left", field.currentBatsmanHand == "left");
        // Released with the ball well short of the middle: too early, the softest hit the stroke gives.
        _plan.SwipeAtZ = Uniform(-5f, -3.8f);
        _plan.SwipeFrames = _rng.Next(3, 5);
        _plan.RunDepth = Uniform(4f, 8f);
        _plan.RunMargin = Uniform(-0.5f, 0.1f);
        Note(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"into the gap along {heading:F0} degrees"));
    }

    /// <summary>A pitching spot this far up the pitch is a full ball, met below the knee.</summary>
    private const float FullLengthZ = 4.8f;

    /// <summary>A left-button drag from a to b, released once the ball reaches the planned z (or a second on).</summary>
    private void Swipe(Vector2 from, Vector2 to, GameObject ball)
    {
        Host.MouseTo(from);
        Host.MouseButton(0, true);
        Host.StepFrame();
        for (int i = 1; i <= _plan.SwipeFrames; i++)
        {
            Host.MouseTo(Vector2.Lerp(from, to, i / (float)_plan.SwipeFrames));
            Host.StepFrame();
        }
        for (int i = 0; i < 60 && ball.transform.position.Z < _plan.SwipeAtZ; i++) Host.StepFrame();
        Host.MouseButton(0, false);
        Host.StepFrame();
    }

    private bool Run(MatchController field, BattingControls panel)
    {
        if (field.action != 4 || _frame < _runTapAfter || field.ball is not { } ball) return false;
        bool thrown = field.ballStatus == "throw";
        bool held = thrown || field.ballPickedByFielder || !ball.activeInHierarchy;
        Vector3 p = ball.transform.position;
        float depth = MathF.Sqrt(p.X * p.X + p.Z * p.Z);
        float eta = SecondsTillTheBallIsIn(field, p, held, thrown);
        bool running = field.nonStrikerStatus is RunnerStatus.Run or RunnerStatus.ReachTheCrease;
        // Turned back when the ball will be in before he gets there; a bold runner never turns back.
        if (running && !_plan.Bold && held && panel.cancelRunShown && panel.CancelBtn is { } cancel
            && eta < SecondsLeftInTheRun(field) + _plan.RunMargin)
        {
            Click(cancel);
            Cancels++;
            _runTapAfter = _frame + 30;
            return true;
        }
        // A call holds for a second only: made once he has finished the last run, not on the way in. The
        // first run waits until the ball has beaten the bat's surroundings; any run goes only while the ball
        // is further from the stumps than a run takes, by the runner's own margin.
        bool first = !field.takingRun && field.currentBallNoOfRuns == 0;
        float runSeconds = first ? FirstRunSeconds : FurtherRunSeconds;
        bool worth = eta > runSeconds + _plan.RunMargin && (!first || held || depth > _plan.RunDepth);
        if (worth && !running && panel.runShown && panel.RunBtn is { } run && run.IsInteractable())
        {
            Click(run);
            RunCalls++;
            _runTapAfter = _frame + 20;
            return true;
        }
        return false;
    }

    /// <summary>About what a run takes: the first from a standing start, the next ones turning at the crease.</summary>
    private const float FirstRunSeconds = 3f, FurtherRunSeconds = 2.7f;

    /// <summary>How a batsman reads the throw: the gather and release, a flat throw to the nearer end, the wicket broken.</summary>
    private const float GatherAndRelease = 0.8f, ThrowSpeed = 24f, BreakTheWicket = 0.3f;

    /// <summary>
    /// A batsman's guess at when the ball can break a wicket: a throw in flight by its distance to go; a ball in
    /// hand by the release and the throw; a loose ball by when the first chaser can meet it, where he is going
    /// or, once it has passed him, running after it. Nobody after it means the ball runs on, far from being in.
    /// </summary>
    private static float SecondsTillTheBallIsIn(MatchController field, Vector3 ball, bool held, bool thrown)
    {
        float toEnd = MathF.Min(Flat(ball, field.stump1?.transform.position ?? new Vector3(0f, 0f, 10f)),
            Flat(ball, field.stump2?.transform.position ?? new Vector3(0f, 0f, -10f)));
        if (thrown) return toEnd / ThrowSpeed + BreakTheWicket;
        float throwIn = GatherAndRelease + toEnd / ThrowSpeed + BreakTheWicket;
        if (held) return throwIn;
        Vector3 origin = field.ballTimingOrigin?.transform.position ?? new Vector3(0f, 0f, 8.8f);
        Vector3? catching = GameObject.Find("ballCatchingSpot")?.transform.position;
        float ballSpeed = MathF.Max(field.horizontalSpeed, 0.5f), meet = float.MaxValue;
        for (int i = 0; i < field.activeFielderNumber.Count && i < field.activeFielderAction.Count; i++)
        {
            int n = field.activeFielderNumber[i];
            if (n < 1 || n >= field.fielders.Length || field.fielders[n] is not { } f) continue;
            Vector3? target = field.activeFielderAction[i] switch
            {
                FielderAction.GoForCatch or FielderAction.WaitToCatch or FielderAction.CatchAttempt => catching,
                FielderAction.GoForChase or FielderAction.WaitToPick or FielderAction.PickupAttempt or FielderAction.DiveToField =>
                    field.fielderChasePoint[n]?.transform.position,
                _ => null,
            };
            if (target is not { } t) continue;
            Vector3 at = f.transform.position;
            float seconds = Flat(origin, ball) > Flat(origin, t)
                ? Flat(at, ball) / MathF.Max(field.fielderSpeed - ballSpeed, 1f)
                : MathF.Max(Flat(ball, t) / ballSpeed, Flat(at, t) / MathF.Max(field.fielderSpeed, 1f));
            meet = MathF.Min(meet, seconds);
        }
        return meet == float.MaxValue ? 10f + throwIn : meet + throwIn;
    }

    /// <summary>Seconds the batsman model still needs to reach the end he runs to.</summary>
    private static float SecondsLeftInTheRun(MatchController field)
    {
        float z = field.batsman?.transform.position.Z ?? 0f;
        float end = RunningRules.BatsmanModelIsStriker(field.currentBallNoOfRuns) ? -RunningRules.CreaseZ : RunningRules.CreaseZ;
        return MathF.Abs(end - z) / RunningRules.RunSpeed;
    }

    private static float Flat(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));
}
