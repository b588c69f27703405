/*
 * Each frame RunningFrame takes the user's keys and passes to RunnerActions, which ends the
 * backing-up, refreshes the buttons, replays recorded cues, starts a pending run and then steps
 * the non-striker and the striker. A run is requested by setting takeRun, from a key, a replay cue
 * or the computer's decision, and StartRun consumes it when the status allows. Each runner goes
 * from Run through ReachTheCrease to ComeToHalt under his own status and speed, but the two share
 * CancelRun and the direction factor. The non-striker's arrival counts the run, and the new count
 * decides the roles of the next one. ResetRunning must put this state back before another ball or
 * a replay.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Cricket.Field.Running;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The batsmen between the wickets: backing up, the start of a run on the user's or the computer's call, the
// run with its arrival and halt, the cancel that turns both back, the count of runs and the run buttons. The
// one running from the positive end is the striker here: the batsman model after an even number of runs.
public partial class MatchController
{
    /// <summary>
    /// These are roles, not models: StartRun points them at batsman and runner afresh for each run,
    /// so code that needs a particular model must use those two fields.
    /// </summary>
    public Figure? striker, nonStriker;
    public float strikerSpeed, nonStrikerSpeed, strikerRunningAngle, nonStrikerRunningAngle;
    /// <summary>
    /// Passed to every movement step: 1 runs along the stored heading, -1 runs against it after a
    /// cancel.
    /// </summary>
    public int cancelRunDirectionFactor = 1;
    public bool CancelRun, runOut, takingRun, isRunOut, savedIsRunOut;
    /// <summary>
    /// Passed to the rule that lets the computer run again. It drops to false when
    /// LookForRunByComputerBatsman sends the pair off, and playing the stroke raises it again.
    /// </summary>
    public bool computerBatsmanNewRunAttempt = true;
    public bool aiCancelRun, moveMainUmpire = true, thirdUmpireRunoutReplaySkipped, callCancelRunFunc;
    private readonly RunRecord _runRecord = new();

    /// <summary>The starts and cancels of this ball's runs, kept for its replay.</summary>
    public RunRecord RunTimes => _runRecord;

    private void ResetRunning()
    {
        striker = batsman;
        nonStriker = runner;
        strikerSpeed = nonStrikerSpeed = 0f;
        cancelRunDirectionFactor = 1;
        CancelRun = runOut = takingRun = isRunOut = false;
        takeRun = false;
        computerBatsmanNewRunAttempt = true;
        aiCancelRun = callCancelRunFunc = thirdUmpireRunoutReplaySkipped = false;
        moveMainUmpire = true;
        // A replay reads the recorded starts and cancels and the saved run-out, so both must
        // survive the reset that precedes it.
        if (!replayMode)
        {
            _runRecord.Clear();
            savedIsRunOut = false;
        }
    }

    /// <summary>The batsmen backing up, running, turning and halting; the run and cancel keys.</summary>
    public virtual void RunningFrame()
    {
        if (battingBy == "user" && !replayMode && action == 4)
        {
            if (Input.GetKeyDown(KeyCode.D))
            {
                // With a game mode present the request goes through its InitRun; without one the
                // flag is raised directly and RunnerActions sees it in this same frame.
                if (GameMode.Find() is { } referee) referee.InitRun(true);
                else takeRun = true;
            }
            if (Input.GetKeyDown(KeyCode.C)) touchCancelRun();
        }
        RunnerActions();
        // Read after the runners have moved, so strikerZ holds this frame's position. It follows
        // the batsman model even while he runs as the non-striker.
        if (batsman is not null) strikerZ = batsman.transform.position.Z;
    }

    private float SpotZ(string name) => Pos(Mark(name)).Z;

    public virtual void RunnerActions()
    {
        if (thirdUmpireRunoutReplaySkipped || batsman is null || runner is null) return;
        int n = currentBallNoOfRuns;
        // Both statuses go back together, but only the runner plays a clip, since he is the one
        // who had left his crease to back up.
        if (RunningRules.BackUpEnds(nonStrikerStatus, BallPos.Z, Pos(stump1Crease).Z, ballStatus))
        {
            nonStrikerStatus = strikerStatus = RunnerStatus.BackToCrease;
            PlayClip(runner, "BackToCreaseNew");
        }
        RunButtons(n);
        if (replayMode)
        {
            // The cues only raise the same flags as live play, so a replayed run goes through
            // StartRun and the step methods below. A Run cue also clears CancelRun, because
            // StartRun sets roles and headings only when no cancel is in force.
            switch (_runRecord.ReplayStep(n, nonStrikerStatus, SecondsSinceContact))
            {
                case ReplayCue.Run:
                    takeRun = true;
                    CancelRun = false;
                    break;
                case ReplayCue.Cancel:
                    cancelRunningBetweenWicket();
                    CancelRun = true;
                    break;
            }
        }
        // takeRun stays raised until this test passes, so a request made too early waits instead
        // of being lost.
        if (canTakeRun && takeRun && RunnerStatus.CanStartRun(nonStrikerStatus)) StartRun(n);
        // The non-striker goes first because his arrival may close canTakeRun, and the striker's
        // halt reads that flag before it offers the run button again.
        NonStrikerStep();
        StrikerStep();
    }

    private void RunButtons(int n)
    {
        if (battingBy != "user") return;
        if (nonStrikerStatus == RunnerStatus.Run && canTakeRun)
        {
            // The cancel button is offered only while the batsman model is inside the band for
            // this run count, and it is not brought up while the game is paused.
            if (!RunningRules.InCancelBand(n, batsman!.transform.position.Z)) BattingControls.Find()?.hideCancelBtn();
            else if (!CancelRun && !(GameMode.Find()?.isGamePaused ?? false)) showRunInterface(false);
        }
        else if (nonStrikerStatus == RunnerStatus.ReachTheCrease)
        {
            if (!CancelRun && canTakeRun) showRunInterface(true);
            if (savedIsRunOut) disableRunCancelBtn();
        }
    }

    private void StartRun(int n)
    {
        takeRun = false;
        runOut = takingRun = true;
        // Both runners get one speed. The saved run count and saved run-out are passed in as well,
        // so that a replay can take its speed from how the ball ended.
        strikerSpeed = nonStrikerSpeed = RunningRules.SpeedOf(replayMode, savedCurrentBallNoOfRuns, n, savedIsRunOut);
        strikerStatus = nonStrikerStatus = RunnerStatus.Run;
        // Only live runs are recorded; recording during a replay would alter the list being played
        // back.
        if (!replayMode && !CancelRun) _runRecord.RecordStart(n, SecondsSinceContact);
        if (!CancelRun)
        {
            // The parity of completed runs gives the roles: at n = 0 the batsman is the striker,
            // at n = 1 the two have changed ends and the runner is, at n = 2 the batsman again.
            bool batsmanStrikes = RunningRules.BatsmanModelIsStriker(n);
            striker = batsmanStrikes ? batsman : runner;
            nonStriker = batsmanStrikes ? runner : batsman;
            striker!.transform.eulerAngles = new Vector3(0f, 180f, 0f);
            nonStriker!.transform.eulerAngles = Vector3.Zero;
            AimRunners();
        }
        PlayClip(striker, "run");
        PlayClip(nonStriker, "run");
        // What follows belongs to the first run only; later runs find the preview camera and the
        // umpire already dealt with.
        if (n != 0) return;
        if (!replayMode) ShowPreviewCamera(true);
        if (moveMainUmpire && mainUmpire is not null)
        {
            umpireRunDirection = bowlerSide == "left" ? -1 : 1;
            var s = mainUmpire.transform.localScale;
            // Mirrors the umpire to face his way. Abs keeps the result independent of an earlier
            // flip: with direction -1, an X scale of 1 or -1 gives -1 either way.
            mainUmpire.transform.localScale = new Vector3(umpireRunDirection * MathF.Abs(s.X), s.Y, s.Z);
            PlayClip(mainUmpire, Cricket.Field.Fielding.UmpireCalls.Run, 2f);
            if (Mark(umpireRunDirection == 1 ? "umpireLeftSideSpot" : "umpireRightSideSpot") is { } side)
                mainUmpire.transform.MoveTo(side.transform.position, 1.2f);
            // Lowered so that he moves once per ball; ResetRunning raises it again.
            moveMainUmpire = false;
        }
    }

    /// <summary>Both runners head for their spots at the far end; a cancel keeps the headings and runs them backwards.</summary>
    private void AimRunners()
    {
        // The target depends on both model and role, as each model has its own pair of running
        // spots.
        Vector3 target(Figure f, bool asStriker) => RunningRules.RunTarget(f == batsman, asStriker,
            Pos(Mark("RHBStrikerRunningSpot")), Pos(Mark("RHBNonStrikerRunningSpot")),
            Pos(Mark("runnerStrikerRunningSpot")), Pos(Mark("runnerNonStrikerRunningSpot")), bowlerSide);
        Vector3 ps = striker!.transform.position, pn = nonStriker!.transform.position;
        strikerRunningAngle = Cricket.Field.Rules.Angles.AngleBetweenTwoGameObjects(ps, target(striker, true));
        nonStrikerRunningAngle = Cricket.Field.Rules.Angles.AngleBetweenTwoGameObjects(pn, target(nonStriker, false));
    }

    /// <summary>
    /// Moves the non-striker and does the bookkeeping for the pair: the run count, the target, the
    /// end of the run-out danger and the computer's next run.
    /// </summary>
    private void NonStrikerStep()
    {
        if (nonStriker is null) return;
        int n = currentBallNoOfRuns;
        float dt = Time.deltaTime;
        if (RunnerStatus.IsRunning(nonStrikerStatus))
        {
            nonStriker.transform.position = RunningRules.Step(nonStriker.transform.position, nonStrikerRunningAngle, nonStrikerSpeed, dt, cancelRunDirectionFactor);
            float z = nonStriker.transform.position.Z;
            // The test on Run makes this happen once per run, as the status changes inside. He
            // keeps running towards the reach spot afterwards, and the run is not counted until he
            // gets there.
            if (nonStrikerStatus == RunnerStatus.Run && RunningRules.NonStrikerArrives(CancelRun, z, SpotZ("strikerNearCreaseSpot"), SpotZ("nonStrikerNearCreaseSpot")))
            {
                if (RunningRules.IsLastRun(CancelRun, n))
                {
                    canTakeRun = false;
                    disableRunCancelBtn();
                }
                BattingControls.Find()?.RunCompleted();
                nonStrikerStatus = RunnerStatus.ReachTheCrease;
                CrossFadeClip(nonStriker, "reachTheCrease", 0.2f);
            }
            float endZ = RunningRules.NonStrikerEndZ(CancelRun, nonStriker == batsman, SpotZ("strikerReachSpot"), SpotZ("nonStrikerReachSpot"));
            if (!RunningRules.NonStrikerArrived(CancelRun, z, endZ)) return;
            // Lowered for a cancelled run too, since he is home at either end; only a completed
            // run goes on to the count.
            runOut = false;
            if (!CancelRun)
            {
                var done = RunningRules.Complete(n, targetToWin, isRunOut, ballOnboundaryLine,
                    RunningRules.IsChase(GameController.PlayModeSelected, GameController.currentInnings), replayMode);
                if (done.Counted)
                {
                    // Changing the count also swaps the roles at the next StartRun, so it must not
                    // change while the pair is still running.
                    currentBallNoOfRuns = done.RunsCompleted;
                    targetToWin = done.TargetToWin;
                    if (done.TargetReached)
                    {
                        canTakeRun = takeRun = false;
                        disableRunCancelBtn();
                    }
                    _runRecord.ResetPositions();
                }
            }
            nonStrikerStatus = RunnerStatus.ComeToHalt;
            // The start test has already passed in this frame, so a run requested here begins on
            // the next frame at the earliest.
            if (!CancelRun && RunningRules.ComputerRunsAgain(battingBy == "computer", canTakeRun, ballPickedByFielder, edgeCatch, computerBatsmanNewRunAttempt))
                takeRun = true;
            return;
        }
        if (nonStrikerStatus != RunnerStatus.ComeToHalt) return;
        // After the reach spot he coasts on the same heading with falling speed until the rule
        // calls it a halt.
        nonStrikerSpeed = RunningRules.Decay(nonStrikerSpeed, dt);
        nonStriker.transform.position = RunningRules.Step(nonStriker.transform.position, nonStrikerRunningAngle, nonStrikerSpeed, dt, cancelRunDirectionFactor);
        if (!RunningRules.Halts(nonStrikerSpeed)) return;
        CancelRun = false;
        cancelRunDirectionFactor = 1;
        nonStrikerSpeed = 0f;
        CrossFadeClip(nonStriker, "idle", 0.2f);
    }

    /// <summary>
    /// Mirrors NonStrikerStep for the other runner but counts nothing, so a run is never added
    /// twice.
    /// </summary>
    private void StrikerStep()
    {
        if (striker is null) return;
        float dt = Time.deltaTime;
        if (RunnerStatus.IsRunning(strikerStatus))
        {
            striker.transform.position = RunningRules.Step(striker.transform.position, strikerRunningAngle, strikerSpeed, dt, cancelRunDirectionFactor);
            float z = striker.transform.position.Z;
            if (strikerStatus == RunnerStatus.Run && RunningRules.StrikerArrives(CancelRun, z, SpotZ("strikerNearCreaseSpot"), SpotZ("nonStrikerNearCreaseSpot")))
            {
                strikerStatus = RunnerStatus.ReachTheCrease;
                CrossFadeClip(striker, "reachTheCrease", 0.2f);
            }
            if (RunningRules.StrikerReached(CancelRun, z, SpotZ("strikerReachSpot"), SpotZ("nonStrikerReachSpot")))
                strikerStatus = RunnerStatus.ComeToHalt;
            return;
        }
        if (strikerStatus != RunnerStatus.ComeToHalt) return;
        strikerSpeed = RunningRules.Decay(strikerSpeed, dt);
        striker.transform.position = RunningRules.Step(striker.transform.position, strikerRunningAngle, strikerSpeed, dt, cancelRunDirectionFactor);
        if (!RunningRules.Halts(strikerSpeed)) return;
        CancelRun = false;
        cancelRunDirectionFactor = 1;
        strikerSpeed = 0f;
        // Ground distance from the ball to the throw's target, or null when there is no target;
        // the rule uses it to decide whether another run may be offered.
        float? toTarget = throwToGO is null ? null : Ground(BallPos, throwToGO.transform.position);
        if (RunningRules.ShowRunButtonAfterHalt(canTakeRun, ballOnboundaryLine, toTarget)) showRunInterface(true);
        CrossFadeClip(striker, "idle", 0.2f);
    }

    /// <summary>Turns both runners back towards the end they came from.</summary>
    public virtual void cancelRunningBetweenWicket()
    {
        disableRunCancelBtn();
        if (!replayMode) _runRecord.RecordCancel(currentBallNoOfRuns, SecondsSinceContact);
        if (striker is null || nonStriker is null) return;
        // The facings are the reverse of those StartRun gives, so each man looks at the end he is
        // returning to.
        striker.transform.eulerAngles = Vector3.Zero;
        nonStriker.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        cancelRunDirectionFactor = -1;
        // The aim is taken again from where each man is now, still at the far spots; the factor of
        // -1 then carries him away from them. CancelRun is not set here, so a caller must set it
        // as well.
        AimRunners();
    }

    /// <summary>The cancel button: accepted during a run while the batsman is still in its first half.</summary>
    public virtual void touchCancelRun()
    {
        if (batsman is null) return;
        // A cancel already in force is passed to the rule along with the boundary, the run count
        // and the batsman's position, so the turn back is made only when all of them allow it.
        if (!RunningRules.CanCancel(nonStrikerStatus, CancelRun, ballOnboundaryLine, currentBallNoOfRuns, batsman.transform.position.Z)) return;
        CancelRun = true;
        cancelRunningBetweenWicket();
    }

    /// <summary>The computer's batsmen set off for a deep ball and give up once a fielder holds it near his target.</summary>
    public virtual void LookForRunByComputerBatsman()
    {
        float? toTarget = throwToGO is null ? null : Ground(BallPos, throwToGO.transform.position);
        switch (ComputerRunning.Decide(battingBy == "computer", canTakeRun, ballPickedByFielder, toTarget, GameController.PlayModeSelected,
                    edgeCatch, aiCancelRun, SecondsSinceContact, shortestBallPickupDistance))
        {
            case RunDecision.GiveUp:
                // Withdraws a request not yet started; runners already on their way are not turned
                // back here. aiCancelRun is passed to later decisions and stays raised until
                // ResetRunning.
                takeRun = false;
                aiCancelRun = true;
                break;
            case RunDecision.Run:
                takeRun = true;
                computerBatsmanNewRunAttempt = false;
                break;
        }
    }
}
