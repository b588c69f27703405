/*
 * Takes a fielder from waiting for the ball through gathering it to releasing a throw, and in a
 * separate branch walks one out to a ball at the rope. ThrowStates runs the step that matches
 * activeFielderAction[i], and a step hands over by writing the next action there. In these methods
 * i is a position in the active fielder lists, while n is the number that indexes fielders. The
 * clip name, throw timer and receiver are single fields shared by the whole side, so they describe
 * one handling fielder at a time. A live ball records who picked up, the receiver, the length and
 * the bounce; a replay reads those back instead of choosing again.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Fielding;
using Cricket.Field.Figures;
using Cricket.Match;
using Cricket.Presentation.Cameras;
using Engine;

namespace Cricket.Field;

// The fielder who reaches the ball: the pick-up fitted to the ball's height, the throw to the keeper or the
// bowler's end on an arc worked out from its length, and the walk out to a ball at the rope.
public partial class MatchController
{
    /// <summary>
    /// Non-empty while a pick-up clip is in charge; PickedUp empties it to mark that the throw clip
    /// has started.
    /// </summary>
    public string pickingupAnimationToPlay = "";
    /// <summary>
    /// Empty means no receiver has been chosen yet. The first live throw step fills it, and later
    /// frames and the replay keep that choice.
    /// </summary>
    public string savedThrowTo = "";
    public bool ballPickedByFielder, isFielderthrown;
    public int savedPickedUpFielderIndex = -1;
    public float fielderThrowElapsedTime;
    /// <summary>The throw's receiver: the bowler's double or the keeper; null until chosen.</summary>
    public Figure? throwToGO;
    public float throwingFirstBounceDistance, savedThrowLength, savedThrowingFirstBounceDistance;
    /// <summary>
    /// Chosen once, from the ball's height when the fielder first gets within reach, then kept
    /// until the reset.
    /// </summary>
    public string goToBoundaryAnim = "";

    private void ResetThrows()
    {
        pickingupAnimationToPlay = "";
        ballPickedByFielder = isFielderthrown = false;
        fielderThrowElapsedTime = 0f;
        throwToGO = null;
        goToBoundaryAnim = "";
        throwingFirstBounceDistance = 0f;
        _fetcher = 0;
        // A replay must keep both values: with the index back at -1 no fielder would match it in
        // PickupAttempt, and an empty receiver would always mean the keeper.
        if (!replayMode)
        {
            savedThrowTo = "";
            savedPickedUpFielderIndex = -1;
        }
    }

    /// <summary>The pick-up, throw and rope states of the fielders' machine; true ends the step for this frame.</summary>
    private bool ThrowStates(int i, int n, Figure f)
    {
        // Only PickedUp can return true, while the pick-up clip runs and on the frame the throw
        // clip starts. GoToBoundary lasts one frame: it starts the walk, and GoingToBoundary
        // continues it.
        switch (activeFielderAction[i])
        {
            case FielderAction.WaitToPick: WaitToPick(i, f); break;
            case FielderAction.PickupAttempt: PickupAttempt(i, n, f); break;
            case FielderAction.PickedUp: return PickedUp(i, n, f);
            case FielderAction.GoToBoundary:
                MoveToCollectBallAfterBoundary(n, false, true);
                activeFielderAction[i] = FielderAction.GoingToBoundary;
                break;
            case FielderAction.GoingToBoundary: GoingToBoundary(n, f); break;
        }
        return false;
    }

    /// <summary>
    /// Angles strictly between 90 and 270 use the right camera, all others the left: 180 goes
    /// right, while 30 and exactly 90 go left.
    /// </summary>
    private void LineCameraAt(Figure f)
    {
        Vector3 p = f.transform.position;
        if (ballAngle > 90f && ballAngle < 270f) RightFovLerp.instance?.setCameraPosition(p.X, p.Y, p.Z, f);
        else LeftFovLerp.instance?.setCameraPosition(p.X, p.Y, p.Z, f);
    }

    private void WaitToPick(int i, Figure f)
    {
        LineCameraAt(f);
        // This stop holds only if the ball is not yet due for pick-up; otherwise PickupAttempt
        // overwrites it further down in the same frame.
        if (stopTheFielders) activeFielderAction[i] = FielderAction.StopChasing;
        Vector3 b = BallPos;
        if (!PickupRules.Starts(Ground(f.transform.position, b), horizontalSpeed)) return;
        pickingupAnimationToPlay = PickupRules.Clip(nextPitchDistance, Ground(f.transform.position, Origin), b.Y);
        PlayClip(f, pickingupAnimationToPlay);
        Face(f, Origin);
        activeFielderAction[i] = FielderAction.PickupAttempt;
        stopTheFielders = true;
        fielderSpeed = 0f;
    }

    private void PickupAttempt(int i, int n, Figure f)
    {
        LineCameraAt(f);
        ballPickedByFielder = true;
        stopOtherFielders(0, f);
        Vector3 b = BallPos;
        // In a replay only the recorded fielder may gather. Any other waits until the ball is more
        // than 10 away, then gets his clip speeds back to 1 and resumes the chase.
        if (replayMode && i != savedPickedUpFielderIndex)
        {
            if (Ground(f.transform.position, b) <= 10f) return;
            foreach (var s in f.animation) s.speed = 1f;
            activeFielderAction[i] = FielderAction.GoForChase;
            PlayClip(f, "run");
            return;
        }
        if (b.Y >= FielderRules.CatchHeightLimit) return;
        if (!replayMode) savedPickedUpFielderIndex = i;
        float frame = ClipFrame(f, pickingupAnimationToPlay);
        // The clip may change from frame 5 on if the ball's height now calls for another.
        // Comparing the names stops the same clip from being crossfaded again every frame.
        if (frame >= 5f && PickupRules.Refit(pickingupAnimationToPlay, b.Y) is { } refit && refit != pickingupAnimationToPlay)
        {
            pickingupAnimationToPlay = refit;
            CrossFadeClip(f, refit, 0.3f, 2f);
        }
        // The loose ball is hidden and held still while FielderHandBall is on for him; Release
        // undoes all three.
        if (PickupRules.Gathers(frame, Ground(b, Origin), Ground(f.transform.position, Origin)))
        {
            FielderHandBall(n, true);
            ShowBall(false);
            pauseTheBall = true;
            activeFielderAction[i] = FielderAction.PickedUp;
            if (batsman is not null && batsman.transform.position.Z < 8f && f.animation[pickingupAnimationToPlay] is { } take) take.speed = 2f;
        }
        // Zeroed on each frame that gets this far, so the release timer starts from 0 when
        // PickedUp begins adding to it.
        fielderThrowElapsedTime = 0f;
    }

    private bool PickedUp(int i, int n, Figure f)
    {
        bool computerFields = GameController.BowlingTeamIndex == GameController.opponentTeamIndex;
        // First phase: at frame 12 of a playing clip he keeps waiting; at frame 24, or once the
        // clip has stopped, the throw clip starts. The throw itself is handled from the next call
        // on.
        if (pickingupAnimationToPlay != "")
        {
            float frame = ClipFrame(f, pickingupAnimationToPlay);
            if (frame > 0f && frame <= 23f && Playing(f, pickingupAnimationToPlay)) return true;
            PlayClip(f, "throw", ThrowRules.ClipSpeed(!computerFields, controlFactor));
            pickingupAnimationToPlay = "";
            return true;
        }
        ballPickedByFielder = true;
        float releaseFrames = ThrowRules.ReleaseFrames(computerFields, controlFactor);
        if (!ThrowRules.ThrowStepRuns(Playing(f, "throw"), isFielderthrown, false)) return false;
        if (!replayMode && savedThrowTo == "")
            savedThrowTo = ThrowRules.ChooseReceiver(Ground(Pos10, f.transform.position), Ground(KeeperPos, f.transform.position), fielder10Action);
        throwToGO = savedThrowTo == ThrowRules.ToBowler ? fielder10 : wicketKeeper;
        // Set on the first throw step, before the ball has left his hand, so it does not mean that
        // the ball is in flight.
        isFielderthrown = true;
        if (savedThrowTo == ThrowRules.ToBowler) Face(f, Pos10);
        fielderThrowElapsedTime += Time.deltaTime;
        string? spotName = savedThrowTo == ThrowRules.ToBowler ? ThrowRules.BowlerSpot(postBattingStumpFielderDirection)
            : ThrowRules.KeeperSpot(postBattingWicketKeeperDirection);
        Vector3? spot = spotName is null ? null : Mark(spotName)?.transform.position;
        if (spotName == "stump2Crease" && spot is { } crease) spot = crease with { Z = -9f };
        // Returning false leaves the action at PickedUp, so the test is repeated next frame with
        // the timer still growing.
        if (!ThrowRules.ReadyToThrow(fielderThrowElapsedTime, releaseFrames, savedThrowTo, WicketKeeperReachedToStump, spot is not null)) return false;
        if (spot is not { } target) return false;
        Release(i, n, f, target);
        return false;
    }

    /// <summary>
    /// A missing figure counts as standing a million units away, so the choice of receiver gets a
    /// huge distance instead of a null.
    /// </summary>
    private Vector3 Pos10 => fielder10?.transform.position ?? new Vector3(0f, 0f, -1e6f);
    private Vector3 KeeperPos => wicketKeeper?.transform.position ?? new Vector3(0f, 0f, 1e6f);

    /// <summary>The ball leaves his hand 2 m up and lands the throw's length away, with one low bounce if planned.</summary>
    private void Release(int i, int n, Figure f, Vector3 spot)
    {
        // Without a ball nothing changes and the action stays PickedUp.
        if (ball is null) return;
        Vector3 from = (f.transform.Find("Armature/Bone/hand_r/fms_r/ballRef")?.position ?? f.transform.position) with { Y = ThrowRules.ReleaseHeight };
        float length, bounce;
        // The plan draws on the random source, so a replay reuses the recorded numbers; planning
        // again could land the ball elsewhere.
        if (replayMode)
        {
            length = savedThrowLength;
            bounce = savedThrowingFirstBounceDistance;
        }
        else
        {
            ThrowPlan plan = ThrowRules.Plan(savedThrowTo, Ground(f.transform.position, spot), Runtime.Current.Random);
            length = savedThrowLength = plan.Length;
            bounce = savedThrowingFirstBounceDistance = plan.FirstBounceDistance;
            savedSummary = "picked";
        }
        throwingFirstBounceDistance = bounce;
        FielderHandBall(n, false);
        ball.transform.position = from;
        ShowBall(true);
        ThrowFlight flight = ThrowRules.Flight(length);
        ballAngle = Cricket.Field.Rules.Angles.AngleBetweenTwoGameObjects(from, spot);
        horizontalSpeed = flight.HorizontalSpeed;
        ballProjectileHeight = flight.ProjectileHeight;
        ballProjectileAngle = flight.ProjectileAngle;
        ballProjectileAnglePerSecond = flight.AnglePerSecond;
        pauseTheBall = false;
        ballStatus = "throw";
        activeFielderAction[i] = FielderAction.Throw;
        // The chosen receiver is set to collect and turned to the thrower, while the other one
        // fades to idle.
        if (savedThrowTo == ThrowRules.ToBowler)
        {
            fielder10Action = BowlerDouble.WaitToCollect;
            Face(fielder10, f.transform.position);
            CrossFadeClip(wicketKeeper, "idle", 0.2f);
        }
        else
        {
            wicketKeeperStatus = KeeperAfterShot.WaitToCollect;
            Face(wicketKeeper, f.transform.position);
            CrossFadeClip(fielder10, "idle", 0.2f);
        }
        distanceBtwBallAndCollectingPlayerWhileThrowing = CollectRules.StartDistance;
    }

    private void GoingToBoundary(int n, Figure f)
    {
        Vector3 b = BallPos;
        if (Ground(f.transform.position, b) >= PickupRules.RopeReach)
        {
            MoveToCollectBallAfterBoundary(n, false, false);
            return;
        }
        // Once the ball is paused, at the latest by his own gather below, there is nothing more to
        // do.
        if (pauseTheBall) return;
        if (goToBoundaryAnim == "") goToBoundaryAnim = PickupRules.RopeClip(b.Y);
        // Below frame 8 the clip is started if needed and the ball slowed to at most 0.5 (3
        // becomes 0.5, 0.2 stays); from 8 up to 26 he gathers; from 26 on nothing happens.
        float frame = ClipFrame(f, goToBoundaryAnim);
        if (frame >= 26f) return;
        if (frame >= 8f)
        {
            PlayClip(f, goToBoundaryAnim);
            FielderHandBall(n, true);
            ShowBall(false);
            pauseTheBall = true;
        }
        else if (!Playing(f, goToBoundaryAnim))
        {
            PlayClip(f, goToBoundaryAnim);
            horizontalSpeed = MathF.Min(horizontalSpeed, 0.5f);
        }
    }

    /// <summary>After each fielder's turn: once the ball at the rope has rebounded or nearly stopped, the nearest reacting fielder within 20 m fetches it.</summary>
    private void BoundaryFetcherChoice()
    {
        if (!PickupRules.FetchDue(ballOnboundaryLine, ballBoundaryReflection, horizontalSpeed, speedThresholdDuringBoundary, nearestFielderIndex, ballOverTheFence))
            return;
        nearestFielderIndex = GetNearestFielderIndex(BallPos, PickupRules.RopeScanDistance, false);
        // A fielder busy with a clip is not sent, though nearestFielderIndex still holds him.
        if (nearestFielderIndex != -1 && !IsFielderPlayingAnAnimation(activeFielderNumber[nearestFielderIndex]))
            activeFielderAction[nearestFielderIndex] = FielderAction.GoToBoundary;
    }

    /// <summary>The list position of the reacting fielder nearest to a point, or -1 when he is farther than the scan distance.</summary>
    public virtual int GetNearestFielderIndex(Vector3 initialPosition, float fielderScanDistance, bool requireIdle)
    {
        var positions = new List<Vector3>(activeFielderNumber.Count);
        // An empty slot gets a far-off point rather than being skipped, which keeps positions in
        // step with activeFielderNumber.
        foreach (int n in activeFielderNumber) positions.Add(fielders[n]?.transform.position ?? new Vector3(1e6f, 0f, 1e6f));
        if (FielderRules.Nearest(positions, initialPosition, fielderScanDistance) is not { } near) return -1;
        // The field is set even when the nearest man is out of range and the method returns -1.
        nearestFielderIndex = near.Index;
        return near.WithinScan ? near.Index : -1;
    }

    /// <summary>True while the fielder numbered plays a dive, catch or fielding clip.</summary>
    public virtual bool IsFielderPlayingAnAnimation(int fielderIndex)
    {
        if (fielderIndex < 1 || fielderIndex > noOfFielders || fielders[fielderIndex] is not { } f) return false;
        return IsFieldingClipPlaying(f);
    }

    /// <summary>Someone has the ball: every other reacting fielder still chasing stops.</summary>
    public virtual void stopOtherFielders(int val, Figure thisFielder)
    {
        if (activeFielderNumber.Count < 2) return;
        // Only GoForChase is changed, so fielders waiting, picking up or throwing carry on.
        for (int i = 0; i < activeFielderNumber.Count; i++)
            if (fielders[activeFielderNumber[i]] != thisFielder && activeFielderAction[i] == FielderAction.GoForChase)
                activeFielderAction[i] = FielderAction.StopChasing;
    }

    /// <summary>One frame of a fielder's walk to a ball beyond the rope.</summary>
    public virtual void MoveToCollectBallAfterBoundary(int fielderIndex, bool stop, bool first)
    {
        if (fielderIndex < 1 || fielderIndex > noOfFielders || fielders[fielderIndex] is not { } f) return;
        if (stop)
        {
            PlayClip(f, "runComplete");
            return;
        }
        if (first)
        {
            f.animation.Stop();
            PlayClip(f, "walk");
        }
        // Flattened to the ground so that he does not climb towards a raised ball: a ball at
        // height 1.5 is approached at height 0.
        Vector3 target = BallPos with { Y = 0f };
        Face(f, target);
        f.transform.position = FielderRules.RunStep(f.transform.position, target, PickupRules.RopeWalkSpeed, Time.deltaTime);
    }
}
