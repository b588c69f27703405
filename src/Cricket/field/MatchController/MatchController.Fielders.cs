/*
 * Moves a hit ball's reacting fielders through their states, one step per frame. FieldersFrame
 * walks activeFielderNumber, and FielderTurn picks the step from the action at the same list
 * position; actions not handled here go on to ThrowStates. A catch runs from GoForCatch through
 * WaitToCatch, CatchAttempt, Catched and CelebrationRun to WaitForResult, which reports it, while
 * a chase ends in WaitToPick or StopChasing. The lists of numbers, actions and chase-point flags
 * must stay in step with one another. fielderSpeed and stopTheFielders are shared by the whole
 * group, so one fielder's change affects the others.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The reacting fielders each frame of a hit ball, in list order: running to the catching spot or a chase
// point, diving, the catch and its celebration with the one caught report, slowing to a stop. The pick-up,
// the throw and the fetch at the rope are in Throws.
public partial class MatchController
{
    /// <summary>
    /// Drawn at a live clean catch and kept, so that the replay shows the same celebration.
    /// </summary>
    public int savedCelebrationAnimationIndex;
    /// <summary>
    /// isJokerFreeHit is raised by a live joker catch and lowered again when its replay reaches the
    /// same catch; isEnhanced speeds the throw clip sevenfold after a catch held on a no-ball or
    /// free hit.
    /// </summary>
    public bool isJokerFreeHit, limitReplayCameraHeight, isEnhanced;
    /// <summary>
    /// Number of the fielder sent after a dead ball, 0 for none; while it is set,
    /// FetchBallNobodyPlays sends nobody else.
    /// </summary>
    private int _fetcher;

    /// <summary>The fielder number the last caught report named.</summary>
    public int caughtBy;

    /// <summary>
    /// The marker is looked up on each read, so a move takes effect at once; without a marker the
    /// point is the world's zero.
    /// </summary>
    private Vector3 Origin => Mark("ballTimingOrigin") is { } o ? o.transform.position : Vector3.Zero;
    private Vector3 CatchingSpot => Mark("ballCatchingSpot") is { } c ? c.transform.position : Vector3.Zero;

    /// <summary>The fielders chasing, catching, picking up, throwing and fetching from the rope.</summary>
    public virtual void FieldersFrame()
    {
        if (activeFielderNumber.Count == 0 && !powerShot) speedReduceFactor = 10f;
        // Comes before the loop because it may call for the active fielders to be set, and they
        // can then take their turn in this same frame.
        KeeperHandsTheBallOn();
        try
        {
            for (int i = 0; i < activeFielderNumber.Count; i++)
            {
                SpacingRule(i);
                // True leaves the whole method, so the later fielders and the dead-ball check are
                // skipped too; a finished replay relies on this.
                if (FielderTurn(i)) return;
                BoundaryFetcherChoice();
            }
            FetchBallNobodyPlays();
        }
        catch (Exception e)
        {
            // One fielder's fault skips the rest of this frame; the next frame starts again from the first.
            fieldingFaults++;
            lastFieldingFault = e.ToString();
            Log.Error("Match field: fielder step failed: " + e.Message);
        }
    }

    /// <summary>
    /// An edge the keeper missed is the fielders' ball from then on, as any other hit: otherwise one that stops
    /// short of the rope would never end. So is an edge called after the fielders were already sent (a second
    /// touch of the bat) once one of them has the ball: the keeper can no longer take it.
    /// </summary>
    private void KeeperHandsTheBallOn()
    {
        if (!edgeCatch || ballStatus != "shotSuccess") return;
        if (wicketKeeperStatus != "catchMissed" && !ballPickedByFielder) return;
        // Clearing edgeCatch makes the handover happen once, since the first guard then returns,
        // and it also lifts the bar that FetchBallNobodyPlays puts on edges.
        edgeCatch = canKeeperCollectBall = false;
        if (activeFielderNumber.Count == 0)
        {
            SetActiveFielders();
            return;
        }
        wicketKeeperStatus = "";
        MoveWicketKeeperToStumps();
    }

    /// <summary>One fielder's turn; true ends the whole step for this frame.</summary>
    private bool FielderTurn(int i)
    {
        // i is the place in the active lists, n the fielder's number: actions go by i, while
        // figures, chase points and per-fielder flags go by n.
        int n = activeFielderNumber[i];
        if (fielders[n] is not { } f) return false;
        switch (activeFielderAction[i])
        {
            case FielderAction.GoForCatch: GoForCatch(i, n, f); break;
            case FielderAction.WaitToCatch: WaitToCatch(i, f); break;
            case FielderAction.CatchAttempt: CatchAttempt(i, n, f); break;
            case FielderAction.Catched:
                // The celebration run was queued behind the celebration, so its start marks that
                // clip's end. The 6 second limit moves him on if it never starts. The clock is
                // then restarted because CelebrationRun measures from it.
                if (Playing(f, "celebrationRun") || Time.time - stayStartTime > 6f)
                {
                    stayStartTime = Time.time;
                    activeFielderAction[i] = FielderAction.CelebrationRun;
                }
                break;
            case FielderAction.CelebrationRun: return CelebrationRun(i, f);
            case FielderAction.WaitForResult:
                // Counted from the reset in CelebrationRun: with timeBetweenBalls at 3, the report
                // comes just over 5 seconds after it.
                if (Time.time <= stayStartTime + 2f + timeBetweenBalls) break;
                // Done is set before the report, so the wicket cannot be reported again on the
                // next frame.
                activeFielderAction[i] = FielderAction.Done;
                if (GameMode.Find() is not null && !replayMode)
                {
                    caughtBy = n;
                    ReportBall(1, 1, 0, 0, S, 1, BallReport.Caught, B, n, S, false);
                }
                break;
            case FielderAction.GoForChase: GoForChase(i, n, f); break;
            case FielderAction.DiveToField:
                // He slides towards his chase point at two thirds of the running speed for the
                // first 15 frames of the clip; after that, or if the clip is not playing, the dive
                // is over.
                if (Playing(f, "diveStraight") && ClipFrame(f, "diveStraight") < 15f) RunTo(f, _chasePoint[n], fielderSpeed / 1.5f);
                else activeFielderAction[i] = FielderAction.DiveEnd;
                break;
            case FielderAction.StopChasing: StopChasing(f); break;
            default: return ThrowStates(i, n, f);
        }
        return false;
    }

    private void RunTo(Figure f, Vector3 target, float speed) =>
        f.transform.position = FielderRules.RunStep(f.transform.position, target, speed, Time.deltaTime);

    /// <summary>
    /// Lowers the shared speed, so two fielders easing off in one frame slow the group twice.
    /// </summary>
    private void SlowDown() => fielderSpeed = FielderRules.SlowDown(fielderSpeed, Time.deltaTime);

    private void LookAtBall(Figure f) => Face(f, BallPos with { Y = 0f });

    /// <summary>
    /// Meant for calls made every frame: restarting the clip each time would hold it at its first
    /// frame.
    /// </summary>
    private void PlayOnce(Figure f, string clip, float speed = 1f)
    {
        if (!Playing(f, clip)) PlayClip(f, clip, speed);
    }

    /// <summary>A running fielder near the pitch turns about once, and does not run there.</summary>
    private bool NearPitch(int n, Figure f)
    {
        // True for as long as he is inside the distance, not only on the frame he turns, so
        // callers stop moving him there.
        if (Ground(f.transform.position, Origin) >= FielderRules.NearPitch) return false;
        if (!fielderNearToPitch[n])
        {
            fielderNearToPitch[n] = true;
            // Either sign gives the opposite heading: from a yaw of 90 he goes to -90 when the
            // origin has a positive local x, otherwise to 270.
            float x = f.transform.InverseTransformPoint(Origin).X;
            float y = f.transform.eulerAngles.Y + (x > 0f ? -180f : 180f);
            f.transform.RotateTo(new Vector3(0f, y, 0f), 0.4f);
        }
        return true;
    }

    /// <summary>
    /// Runs before each fielder's turn, and may idle others in the list besides the one at i. It
    /// needs at least two active fielders, and the one at i must still be approaching.
    /// </summary>
    private void SpacingRule(int i)
    {
        if (activeFielderNumber.Count < 2 || !FielderAction.IsApproaching(activeFielderAction[i])) return;
        var positions = new List<Vector3>(activeFielderNumber.Count);
        // A missing figure is put a million metres away, so he crowds nobody and the positions
        // keep the same indexes as the actions.
        foreach (int n in activeFielderNumber) positions.Add(fielders[n]?.transform.position ?? new Vector3(1e6f, 0f, 1e6f));
        foreach (int loser in FielderRules.GiveWay(positions, activeFielderAction, BallPos))
        {
            // The fetcher never gives way; if he were idled, the dead ball would be left lying.
            if (_fetchingStoppedBall[activeFielderNumber[loser]]) continue;
            activeFielderAction[loser] = FielderAction.WaitAndSeeTheCatch;
            PlayClip(fielders[activeFielderNumber[loser]], "idle");
        }
    }

    /// <summary>The ball is at the rope or play has stopped: a fielder on his way eases off and watches it.</summary>
    private void EaseOff(int i, Figure f, Vector3 p)
    {
        // Both blocks can run in one frame, slowing and moving him twice. Only the rope case
        // changes his action; with stopTheFielders alone he stays in his state and eases off again
        // next frame.
        if (ballOnboundaryLine && Ground(p, GroundCentre) > FielderRules.NearPitch)
        {
            SlowDown();
            RunTo(f, BallPos, fielderSpeed);
            activeFielderAction[i] = FielderAction.StopChasing;
        }
        if (stopTheFielders)
        {
            PlayOnce(f, "runComplete");
            SlowDown();
            RunTo(f, BallPos, fielderSpeed);
            LookAtBall(f);
        }
    }

    private void GoForCatch(int i, int n, Figure f)
    {
        Vector3 p = f.transform.position;
        // Once a wicket has fallen this easing off is skipped.
        if ((ballOnboundaryLine || stopTheFielders) && ballResult != "wicket")
        {
            if (!Playing(f, "runComplete") && Ground(p, Origin) > FielderRules.NearPitch)
            {
                PlayClip(f, "runComplete");
                SlowDown();
                RunTo(f, BallPos, fielderSpeed);
            }
            EaseOff(i, f, p);
        }
        // For a top edge, a catching spot within 3 m of the first bounce is moved over that
        // bounce, keeping its own height. This must precede the reading of CatchingSpot below.
        if (Mark("ballCatchingSpot") is { } spot && Mark("ballTimingFirstBounce") is { } bounce && topEdge &&
            Ground(spot.transform.position, bounce.transform.position) < 3f)
            spot.transform.position = new Vector3(bounce.transform.position.X, spot.transform.position.Y, bounce.transform.position.Z);
        // EaseOff may just have moved him to StopChasing, so the action is checked again before he
        // runs on.
        if (activeFielderAction[i] != FielderAction.GoForCatch || NearPitch(n, f)) return;
        Vector3 target = CatchingSpot;
        float d = Ground(f.transform.position, target);
        if (d > 0.6f)
        {
            // The chosen catcher runs all the way in. Another fielder runs only while more than 3
            // m off: at 5 m he keeps coming, at 2 m he stops and watches, leaving the catch to the
            // other.
            if (n == fielderToCatchTheBall || d > 3f)
            {
                RunTo(f, target, fielderSpeed);
                Face(f, target);
            }
            else
            {
                activeFielderAction[i] = FielderAction.WaitAndSeeTheCatch;
                Face(f, target);
                PlayClip(f, "idle");
            }
            return;
        }
        // Within 0.6 m he is put exactly on the spot, height unchanged, and turned to the origin
        // to wait for the ball.
        activeFielderAction[i] = FielderAction.WaitToCatch;
        f.transform.position = new Vector3(target.X, f.transform.position.Y, target.Z);
        f.transform.RotateTo(new Vector3(0f, YawTowards(f.transform.position, Origin), 0f), 0.1f);
        PlayClip(f, "idle");
    }

    private void WaitToCatch(int i, Figure f)
    {
        if (!FielderRules.CatchIsNear(Ground(BallPos, f.transform.position), horizontalSpeed)) return;
        float h = FielderRules.CatchHeight(ballProjectileHeight, ballPreCatchingDistance, horizontalSpeed, ballProjectileAnglePerSecond);
        // Some heights may give no clip; he then stays in his idle loop, which CleanCatch has to
        // allow for.
        if (FielderRules.CatchClip(h) is { } take) PlayClip(f, take.Clip, take.Speed);
        if (!replayMode) GameMode.Find()?.PlayGameSound("Cheer");
        activeFielderAction[i] = FielderAction.CatchAttempt;
        // This halts the other fielders as well, and the zero speed is shared; a dropped top edge
        // has to undo both.
        stopTheFielders = true;
        fielderSpeed = 0f;
    }

    private void CatchAttempt(int i, int n, Figure f)
    {
        Vector3 b = BallPos, p = f.transform.position;
        // Nothing is settled until the distances between ball, fielder and ground centre say so;
        // until then this state repeats each frame.
        if (!FielderRules.CatchDecides(Ground(b, p), Ground(b, GroundCentre), Ground(p, GroundCentre))) return;
        if (!replayMode) limitReplayCameraHeight = true;
        bool inForce = FielderRules.NoBallOrFreeHitInForce(overStepBall, lineFreeHit, GameController.isLineFreeHitBallCompleted);
        if (!FielderRules.Holds(replayMode, b.Y, savedSummary, isJokerFreeHit, inForce))
        {
            if (b.Y < 4f) PlayClip(f, "highCatch", 2f);
            if (topEdge)
            {
                // A missed top edge stays in play and he chases it. The stop flags must be cleared
                // and the base speed restored, because WaitToCatch set the speed to zero and
                // GoForChase would otherwise take its stopped branch.
                activeFielderAction[i] = FielderAction.GoForChase;
                PlayClip(f, "run");
                KillTweensOf(f);
                ballOnboundaryLine = false;
                stopTheFielders = false;
                fielderSpeed = _baseFielderSpeed;
                return;
            }
            f.transform.RotateBy(new Vector3(0f, 135f, 0f), 2f);
            // Any other ball he fails to hold leaves him waiting in a state that ThrowStates
            // handles.
            activeFielderAction[i] = FielderAction.WaitingTooHighBall;
            return;
        }
        // The flying ball is hidden as the one in his hand is shown, so only one is seen.
        ShowBall(false);
        FielderHandBall(n, true);
        bool userFields = Teams.UserBowls;
        // The three special results skip the pick-up and go straight to PickedUp with the throw
        // clip on; only the default gives a wicket.
        switch (FielderRules.Judge(inForce, freeHit, ballNoOfBounce, isJokerFreeHit, replayMode, savedSummary))
        {
            case CatchResult.HeldNoBall:
                PlayClip(f, "throw", isEnhanced ? 7f : 1f);
                activeFielderAction[i] = FielderAction.PickedUp;
                break;
            case CatchResult.Joker:
                PlayClip(f, "throw", ThrowRules.ClipSpeed(userFields, controlFactor));
                activeFielderAction[i] = FielderAction.PickedUp;
                isJokerFreeHit = true;
                break;
            case CatchResult.ReplayJoker:
                PlayClip(f, "throw", ThrowRules.ClipSpeed(userFields, controlFactor));
                activeFielderAction[i] = FielderAction.PickedUp;
                isJokerFreeHit = false;
                break;
            default:
                CleanCatch(i, n, f);
                break;
        }
        // These two also keep FetchBallNobodyPlays from sending anyone after a ball already in
        // hand.
        pauseTheBall = true;
        ballPickedByFielder = true;
        if (inForce) canTakeRun = true;
        else
        {
            canTakeRun = false;
            disableRunCancelBtn();
        }
    }

    private void CleanCatch(int i, int n, Figure f)
    {
        // Only live play draws and saves; a replay reads the saved values, so it repeats what was
        // seen.
        if (!replayMode)
        {
            savedSummary = "catch";
            savedCelebrationAnimationIndex = FielderRules.DrawCelebration(Runtime.Current.Random);
        }
        string celebration = FielderRules.CelebrationClip(savedCelebrationAnimationIndex);
        // A catch taken with no catching clip has a looping clip on, which a queue would wait for forever.
        if (f.animation.isPlaying && IsFieldingClipPlaying(f)) f.animation.PlayQueued(celebration);
        else PlayClip(f, celebration);
        // Queued behind the celebration; the Catched state waits for this clip to start.
        f.animation.PlayQueued("celebrationRun");
        fielder10Action = "";
        PlayClip(fielder10, "appeal");
        activeFielderAction[i] = FielderAction.Catched;
        // Starts the 6 second limit of the Catched state.
        stayStartTime = Time.time;
        // Set at once because GoForChase leaves halted chasers where they are when the result is a
        // wicket.
        ballResult = "wicket";
        GameMode.Find()?.PlayComentary("catch out", 0f);
        FieldersAppeal(n);
    }

    private static bool IsFieldingClipPlaying(Figure f)
    {
        foreach (string clip in FielderRules.FieldingClips)
            if (f.animation.IsPlaying(clip)) return true;
        return false;
    }

    /// <summary>
    /// Live, he runs in until the time is up, then the field is reset and the umpire's signal is
    /// shown; true is returned only when a replay ends.
    /// </summary>
    private bool CelebrationRun(int i, Figure f)
    {
        // A replay stops here without the umpire scene: the field is reset and the wicket handed
        // to EndReplayAsLive. True then ends the frame's step, so no other fielder acts on the
        // reset field.
        if (replayMode)
        {
            ResetFielders();
            activeFielderAction[i] = FielderAction.Done;
            EndReplayAsLive(BallReport.Wicket(1, 1, 0, 0, S, BallReport.Caught, B, activeFielderNumber[i], S));
            return true;
        }
        RunTo(f, Origin, fielderSpeed / 1.5f);
        // The run lasts half a second less than timeBetweenBalls: 2.5 seconds when that is 3.
        if (Time.time <= stayStartTime - 0.5f + timeBetweenBalls) return false;
        ResetFielders();
        // Restarted so that WaitForResult counts from the umpire's signal, not from the start of
        // the run.
        stayStartTime = Time.time;
        activeFielderAction[i] = FielderAction.WaitForResult;
        if (mainUmpire is not null)
        {
            mainUmpire.transform.position = mainUmpireInitPosition;
            mainUmpire.transform.eulerAngles = Vector3.Zero;
            mainUmpire.transform.localScale = Vector3.One;
        }
        // The other views are switched off before the umpire's camera comes on.
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        SetCameraOn(mainCamera, false);
        ShowPreviewCamera(false);
        if (umpireCamera is not null)
        {
            GameRandom rng = Runtime.Current.Random;
            Vector3 start = mainUmpireInitPosition;
            // The camera starts 3 m in front of the umpire at a height of 2, turned back towards
            // him, then drifts 6 to 10 m sideways over 4.5 seconds.
            umpireCamera.transform.position = new Vector3(start.X, 2f, start.Z + 3f);
            umpireCamera.transform.eulerAngles = new Vector3(5f, 180f, 0f);
            SetCameraOn(umpireCamera, true);
            umpireCamera.transform.MoveTo(new Vector3(start.X - rng.Range(6f, 10f), rng.Range(1.4f, 4f), rng.Range(-8f, -6f)), 4.5f);
            umpireCamera.transform.RotateTo(new Vector3(5f, 140f, 0f), 4.5f);
        }
        PlayClip(mainUmpire, "Out");
        GameMode.Find()?.PlayGameSound("Cheer");
        return false;
    }

    /// <summary>
    /// The order of the cases matters: the fetcher, a stopped play, the pitch, a ball already past,
    /// arrival, the dive, then the plain run. Each one returns, so a later case can assume the
    /// earlier ones did not apply.
    /// </summary>
    private void GoForChase(int i, int n, Figure f)
    {
        Vector3 p = f.transform.position;
        // The fetcher ignores the stop flags, the pitch rule and his chase point, because any of
        // them could keep him from a ball nobody else is playing.
        if (_fetchingStoppedBall[n])
        {
            Vector3 target = BallPos with { Y = 0f };
            // The shared speed may have been run down by the fielders who gave up; the fetcher runs at the ball's own.
            RunTo(f, target, _baseFielderSpeed);
            Face(f, target);
            if (Ground(f.transform.position, target) < 0.6f) ReadyToPick(i, f);
            return;
        }
        if (ballOnboundaryLine || stopTheFielders)
        {
            if (ballResult == "wicket") return;
            if (!Playing(f, "runComplete") && Ground(p, Origin) > FielderRules.NearPitch)
            {
                PlayClip(f, "runComplete");
                SlowDown();
                RunTo(f, BallPos, fielderSpeed);
                activeFielderAction[i] = FielderAction.StopChasing;
            }
            EaseOff(i, f, p);
            // He gives up once the clip is past frame 50 or he is outside the ground's radius,
            // even if the easing above did not change his state.
            if (ClipFrame(f, "runComplete") > 50f || Ground(f.transform.position, GroundCentre) > groundRadius)
                activeFielderAction[i] = FielderAction.StopChasing;
            return;
        }
        if (NearPitch(n, f)) return;
        Vector3 chase = _chasePoint[n];
        Vector3 b = BallPos;
        // Both distances are from the origin: with the chase point at 40 m and the ball at 45 m,
        // waiting at the point would be useless.
        if (Vector3.Distance(b, Origin) > Vector3.Distance(chase, Origin))
        {
            // The ball has beaten his chase point: he runs after it, and gathers it once he has caught it up.
            RunTo(f, b, fielderSpeed);
            LookAtBall(f);
            if (Ground(f.transform.position, b) < 1f) ReadyToPick(i, f);
            return;
        }
        float d = Ground(p, chase);
        if (d <= 0.17f)
        {
            ReadyToPick(i, f);
            return;
        }
        bool ballShort = Vector3.Distance(b, Origin) < Vector3.Distance(chase, Origin);
        if (FielderRules.Dives(d, n == fielderToCatchTheBall, Ground(b, chase), horizontalSpeed, fielderSpeed, ballShort, b.Y,
                Ground(p, GroundCentre), groundRadius))
        {
            activeFielderAction[i] = FielderAction.DiveToField;
            PlayClip(f, "diveStraight");
            return;
        }
        // The chosen catcher, and anyone within 3 m of the catching spot, does not run on but
        // falls through to stand and watch.
        if (n != fielderToCatchTheBall && Ground(p, CatchingSpot) > 3f)
        {
            RunTo(f, chase, fielderSpeed);
            Face(f, chase);
            // A long step can overshoot: 0.2 m away before it and 0.3 m after. He is then put on
            // the point, so the next frame counts him as arrived instead of sending him back and
            // forth.
            if (Ground(f.transform.position, chase) > d) f.transform.position = new Vector3(chase.X, f.transform.position.Y, chase.Z);
            return;
        }
        activeFielderAction[i] = FielderAction.WaitAndSeeTheCatch;
        PlayClip(f, "idle");
    }

    /// <summary>
    /// Common end of every successful chase: he faces the origin, and ThrowStates takes over from
    /// WaitToPick.
    /// </summary>
    private void ReadyToPick(int i, Figure f)
    {
        PlayClip(f, "idle");
        Face(f, Origin);
        activeFielderAction[i] = FielderAction.WaitToPick;
    }

    private void StopChasing(Figure f)
    {
        if (fielderSpeed > 1f)
        {
            fielderSpeed = FielderRules.StopChasing(fielderSpeed, Time.deltaTime);
            RunTo(f, BallPos, fielderSpeed);
        }
        // Tested again because the slowing above may have brought the speed to 1 or less in this
        // very frame, letting him settle without another frame's delay.
        if (fielderSpeed > 1f) return;
        // Stays null when none of the warm-up idles is playing; SettlesToIdle takes that into
        // account.
        string? playing = null;
        foreach (string idle in FielderRules.WarmUpIdles)
            if (f.animation.IsPlaying(idle)) playing = idle;
        if (!FielderRules.SettlesToIdle(fielderSpeed, playing)) return;
        fielderSpeed = 0f;
        // The fade is skipped if the figure has no such clip.
        if (f.animation[FielderRules.RestingIdle] is not null) f.animation.CrossFade(FielderRules.RestingIdle, 0.1f);
    }

    /// <summary>
    /// A hit ball that nobody plays any more (nobody reacted, the catcher was beaten, a diver missed) would lie
    /// dead in the field and the ball would never end: once it has nearly stopped, the nearest fielder fetches it.
    /// </summary>
    private void FetchBallNobodyPlays()
    {
        // An edge carrying to the keeper is his ball until he misses it (then the fielders get it as any hit).
        if (edgeCatch || _fetcher != 0 || ballStatus != "shotSuccess" || ballPickedByFielder || ballOnboundaryLine || ballResult == "wicket" || pauseTheBall) return;
        // In these states fielder10 is already dealing with the ball.
        if (fielder10Action is "run" or "pickupAttempt" or "pickedup" or "end") return;
        // Sends someone when the ball is slower than 2 or 10 seconds have passed since contact. At
        // speed 1.5 he goes after 3 seconds; at speed 5 nobody goes until the tenth.
        if (horizontalSpeed >= 2f && SecondsSinceContact < 10f) return;
        if (Ground(BallPos, GroundCentre) > groundRadius) return;
        // One active fielder already handling, catching or diving for the ball is enough to hold
        // the fetch back.
        foreach (string a in activeFielderAction)
            if (a is FielderAction.PickupAttempt or FielderAction.PickedUp or FielderAction.Throw or FielderAction.CatchAttempt
                or FielderAction.Catched or FielderAction.CelebrationRun or FielderAction.WaitForResult or FielderAction.DiveToField)
                return;
        int best = 0;
        float bestD = float.MaxValue;
        for (int n = 1; n <= noOfFielders; n++)
        {
            if (fielders[n] is not { } f) continue;
            float d = Ground(f.transform.position, BallPos);
            // The strict comparison gives a tie to the lower number.
            if (d < bestD) { best = n; bestD = d; }
        }
        if (best == 0) return;
        _fetcher = best;
        // This flag gives him the fetcher's branch in GoForChase and exempts him from SpacingRule.
        _fetchingStoppedBall[best] = true;
        int at = activeFielderNumber.IndexOf(best);
        if (at < 0)
        {
            // All three lists grow together to keep their indexes matched. The loop has already
            // finished, so he takes his first step next frame.
            activeFielderNumber.Add(best);
            activeFielderAction.Add(FielderAction.GoForChase);
            fielderSetChasePoint.Add(true);
        }
        else activeFielderAction[at] = FielderAction.GoForChase;
        // The stop is lifted and the speed restored for all, since fielders who eased off may have
        // run it down.
        stopTheFielders = false;
        fielderSpeed = _baseFielderSpeed;
        PlayClip(fielders[best], "run");
    }
}
