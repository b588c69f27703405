using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The keeper for a ball that is not hit into the field: his take, a miss that runs to the rope, the
// umpire's signals (wide, no-ball, leg before) and the one report that ends the ball. Every ending rests in
// "loopEnd", so a ball in his gloves can never be reported twice.
public partial class MatchController
{
    public string wicketKeeperAnimationClip = "";
    public float wicketKeeperCatchingFrame;
    public bool keeperCaughtDiffCatch, edgeCatch, canKeeperCollectBall;
    public float wicketKeeperOppositeLength, wicketKeeperThetaBtwAdjAndHyp;
    public float stayStartTime;
    public float wicketKeeprMaxCatchingDistance = KeeperRules.MaxCatchingDistance;
    public const float groundRadius = 70f;
    private int _byesOrWides;

    /// <summary>At the delivery's first bounce the keeper reads the ball's line.</summary>
    public virtual void ActivateWicketKeeper()
    {
        if (wicketKeeper is null || ball is null) return;
        wicketKeeperIsActive = true;
        var g = KeeperRules.Geometry(wicketKeeper.transform.position, ball.transform.position, ballAngle);
        wicketKeeperOppositeLength = g.Opposite;
        wicketKeeperThetaBtwAdjAndHyp = g.Theta;
    }

    private bool Elapsed(float seconds) => Time.time - stayStartTime >= seconds;

    private void Status(string status)
    {
        wicketKeeperStatus = status;
        stayStartTime = Time.time;
    }

    /// <summary>Each frame of the delivery: choose the take, go for the ball, and end the ball.</summary>
    public virtual void WicketKeeperPreBattingActions()
    {
        if (wicketKeeperStatus == "loopEnd") return;
        if (ballStatus == "bowled" && wicketKeeperStatus is "" or "catchAttempt")
        {
            if (!(lineFreeHit && !overStepBall)) CrossFadeClip(wicketKeeper, "appealFast", 0.2f);
            Status("bowledEnd");
        }
        if (wicketKeeperStatus == "onPads") { LegBeforeDecision(); return; }
        if (wicketKeeperStatus == "bowledEnd") { BowledEnd(); return; }
        if (wicketKeeper is null || ball is null) return;
        if (!wicketKeeperIsActive)
        {
            // A ball that never pitched before passing him still ends at the rope.
            Vector3 p = ball.transform.position;
            if (ballReleased && MathF.Sqrt(p.X * p.X + p.Z * p.Z) >= groundRadius && wicketKeeperStatus == "") wicketKeeperStatus = "catchMissed";
            if (wicketKeeperStatus == "") return;
        }
        else if (!wicketKeeperCatchingAnimationSelected) ChooseTake();

        Vector3 k = wicketKeeper.transform.position, b = ball.transform.position;
        switch (wicketKeeperStatus)
        {
            case "":
                if (KeeperRules.TakeStarts(Angles.GroundDistance(k, b), (int)wicketKeeperCatchingFrame, horizontalSpeed))
                {
                    CrossFadeClip(wicketKeeper, wicketKeeperAnimationClip, 0.1f, KeeperRules.TakeSpeed(currentBowlerType));
                    wicketKeeperStatus = "catchAttempt";
                    if (wicketKeeperAnimationClip is "chestCatch" or "spinHipCatch")
                    {
                        float dx = wicketKeeperThetaBtwAdjAndHyp > 0f ? -wicketKeeperOppositeLength : wicketKeeperOppositeLength;
                        wicketKeeper.transform.MoveTo(k + new Vector3(dx, 0f, 0f), 0.2f);
                    }
                }
                break;
            case "catchAttempt":
                if (!KeeperRules.BallReached(k.Z, b.Z)) break;
                if (KeeperRules.Holds(wicketKeeperOppositeLength))
                {
                    Status("catchEnd");
                    if (edgeCatch) makeFieldersToCelebrate();
                    ShowKeeperBall(true);
                    ShowBall(false);
                    pauseTheBall = true;
                    TryStumping();
                }
                else
                {
                    Status("catchMissed");
                    canBe4or6 = 4;
                }
                break;
            case "catchEnd": CatchEnd(); break;
            case "stumpingAttempt":
            case "stumpingAppeal":
            case "waitForStumpingResult":
            case "waitFor3rdUmpireResult":
            case "Show3rdUmpireResult":
                Stumping();
                break;
            case "CaughtBehind": Status("waitForCaughtBehindResult"); break;
            case "waitForCaughtBehindResult":
            case "decisionPending":
                CaughtBehindDecision();
                break;
            case "catchMissed": BallPastTheKeeper(b); break;
            case "waitForWideSignal":
                if (!Elapsed(_byesOrWides > 1 ? 4f : 2f)) break;
                EndWithExtras();
                break;
            case "umpireNoBallAction":
            case "umpireNoBallActionForBowled":
                if (!Elapsed(noBallActionWaitTime)) break;
                EndNoBall(bowledOffIt: wicketKeeperStatus == "umpireNoBallActionForBowled");
                break;
        }
    }

    private void ChooseTake()
    {
        wicketKeeperCatchingAnimationSelected = true;
        CanShowCountDown = false;
        float spotToKeeper = Angles.GroundDistance(Pos(bowlingSpotGO), wicketKeeper!.transform.position);
        bool appeal = edgeCatch && KeeperRules.KeeperCatch(wicketKeeper.transform.position.Z, ball!.transform.position.Z,
            wicketKeeperStatus, wicketKeeperOppositeLength, wicketKeeprMaxCatchingDistance);
        KeeperTake take = KeeperRules.ChooseTake(wicketKeeperOppositeLength, wicketKeeperThetaBtwAdjAndHyp > 0f, appeal,
            currentBowlerType == "spin", spotToKeeper);
        wicketKeeperAnimationClip = take.Clip;
        wicketKeeperCatchingFrame = take.CatchingFrame;
        keeperCaughtDiffCatch = take.DivingAppeal;
    }

    /// <summary>One second after the take: a dot ball, a wide signal, or the no-ball signal.</summary>
    private void CatchEnd()
    {
        if (!Elapsed(1f)) return;
        if (overStepBall)
        {
            SignalNoBall("umpireNoBallAction");
            return;
        }
        if (edgeCatch && !lineFreeHit)
        {
            ShowKeeperBall(true);
            ShowBall(false);
            pauseTheBall = true;
            wicketKeeperStatus = "CaughtBehind";
            return;
        }
        if (wideBall)
        {
            SignalWide(1);
            return;
        }
        wicketKeeperStatus = "loopEnd";
        // The ball's own state is settled before the report: the referee may start the next ball inside it.
        if (lineFreeHit) EndFreeHit();
        ReportBall(1, 1, 0, 0, GameController.StrikerIndex, 0, 0, GameController.CurrentBowlerIndex, 0, 0, false);
    }

    /// <summary>A ball the keeper missed runs on; at the rope it is four byes, or five wides.</summary>
    private void BallPastTheKeeper(Vector3 b)
    {
        if (MathF.Sqrt(b.X * b.X + b.Z * b.Z) < groundRadius) return;
        pauseTheBall = true;
        ShowBall(false);
        GameMode.Find()?.PlayGameSound("Beaten");
        if (overStepBall)
        {
            SignalNoBall("umpireNoBallAction");
            return;
        }
        if (wideBall) SignalWide(5);
        else
        {
            _byesOrWides = 4;
            showMainUmpireForNoBallAction();
            PlayClip(mainUmpire, "ByesFour_New");
            Status("waitForWideSignal");
        }
    }

    private void SignalWide(int extras)
    {
        _byesOrWides = -extras;
        showMainUmpireForNoBallAction();
        PlayClip(mainUmpire, "WideBall_New");
        if (bowlingBy == "computer") bowlerSide = "left";
        if (!replayMode) GameMode.Find()?.PlayGameSound("Beaten");
        Status("waitForWideSignal");
    }

    /// <summary>The wide or byes signal is over: count the extras and report.</summary>
    private void EndWithExtras()
    {
        wicketKeeperStatus = "loopEnd";
        int s = GameController.StrikerIndex, bw = GameController.CurrentBowlerIndex;
        var team = Teams.Batting;
        if (_byesOrWides < 0)
        {
            int wides = -_byesOrWides;
            if (team is not null) team.currentMatchWideBall += wides;
            // A wide on a free hit keeps the free hit for the next ball.
            ReportBall(0, 0, 0, wides, s, 0, 0, bw, 0, 0, false);
            return;
        }
        if (team is not null) team.currentMatchWideBall += _byesOrWides;
        if (lineFreeHit) EndFreeHit();
        ReportBall(1, 1, 0, _byesOrWides, s, 0, 0, bw, 0, 0, false);
    }

    /// <summary>The main umpire signals the no-ball; in a limited-overs match not decided by it the next ball is a free hit.</summary>
    private void SignalNoBall(string status)
    {
        showMainUmpireForNoBallAction();
        PlayClip(mainUmpire, "NoBallFreeHit_New");
        bool freeHitNext = BowlerSideRules.NextBallIsFreeHit(GameController.matchType, checkForMatchComplete(1, 0));
        if (freeHitNext)
        {
            lineFreeHit = true;
            lastBowledBall = "overstep";
        }
        noBallActionWaitTime = freeHitNext ? 4f : 1.5f;
        GameMode.Find()?.PlayGameSound("Beaten");
        Status(status);
    }

    /// <summary>After the no-ball signal: one extra and the ball bowled again.</summary>
    private void EndNoBall(bool bowledOffIt)
    {
        wicketKeeperStatus = "loopEnd";
        noBallRunUpdateStatus = bowledOffIt ? "cleanbowled" : "beatenball";
        var team = Teams.Batting;
        if (team is not null) team.currentMatchNoball++;
        int s = GameController.StrikerIndex;
        ReportBall(0, 1, 0, 1, s, 0, 0, GameController.CurrentBowlerIndex, 0, bowledOffIt ? s : 0, false);
    }

    /// <summary>One second after the stumps are hit: bowled, a dot ball on a free hit, or the no-ball signal.</summary>
    private void BowledEnd()
    {
        if (!Elapsed(1f)) return;
        int s = GameController.StrikerIndex, bw = GameController.CurrentBowlerIndex;
        if (overStepBall)
        {
            SignalNoBall("umpireNoBallActionForBowled");
            return;
        }
        wicketKeeperStatus = "loopEnd";
        if (lineFreeHit)
        {
            EndFreeHit();
            ReportBall(1, 1, 0, 0, s, 0, 0, bw, 0, s, false);
            return;
        }
        ReportBall(1, 1, 0, 0, s, 1, DismissalText.Bowled, bw, 0, s, false);
    }

    /// <summary>Off the pads: an appeal is answered by the umpire after a second and the ball ends two seconds later; no appeal, a dot ball.</summary>
    private void LegBeforeDecision()
    {
        if (!lbwAppeal)
        {
            if (!Elapsed(1.5f)) return;
            if (wideBall && !overStepBall) { SignalWide(1); return; }
            if (overStepBall) { SignalNoBall("umpireNoBallAction"); return; }
            wicketKeeperStatus = "loopEnd";
            if (lineFreeHit) EndFreeHit();
            ReportBall(1, 1, 0, 0, GameController.StrikerIndex, 0, 0, GameController.CurrentBowlerIndex, 0, 0, false);
            return;
        }
        if (!umpireAnimationPlayed)
        {
            if (!Elapsed(1f)) return;
            umpireAnimationPlayed = true;
            // A free hit or a no-ball cannot be out leg before.
            if (lineFreeHit || overStepBall) LBW = false;
            showMainUmpireForNoBallAction();
            PlayClip(mainUmpire, LBW ? "Out" : "NotOut");
            stayStartTime = Time.time;
            OfferLegBeforeReview();
            return;
        }
        if (!Elapsed(2f)) return;
        wicketKeeperStatus = "loopEnd";
        int s = GameController.StrikerIndex, bw = GameController.CurrentBowlerIndex;
        if (overStepBall)
        {
            // A no-ball cannot be out leg before: one extra, bowled again.
            var team = Teams.Batting;
            if (team is not null) team.currentMatchNoball++;
            ReportBall(0, 1, 0, 1, s, 0, 0, bw, 0, 0, false);
            return;
        }
        if (wideBall)
        {
            var team = Teams.Batting;
            if (team is not null) team.currentMatchWideBall++;
            ReportBall(0, 0, 0, 1, s, 0, 0, bw, 0, 0, false);
            return;
        }
        if (lineFreeHit) EndFreeHit();
        if (LBW) ReportBall(1, 1, 0, 0, s, 1, DismissalText.LegBefore, bw, 0, s, false);
        else ReportBall(1, 1, 0, 0, s, 0, 0, bw, 0, 0, false);
    }

    /// <summary>An edge in the gloves: the umpire answers after a second, the ball ends three seconds later.</summary>
    private void CaughtBehindDecision()
    {
        if (wicketKeeperStatus == "waitForCaughtBehindResult")
        {
            if (!Elapsed(1f)) return;
            Status("decisionPending");
            showMainUmpireForNoBallAction();
            bool notOut = lineFreeHit || freeHit || ballNoOfBounce != 0 || UmpireInitialDecision != "out";
            PlayClip(mainUmpire, notOut ? "NotOut" : "Out2_New");
            _caughtBehindOut = !notOut;
            umpireAnimationPlayed = !(lineFreeHit || freeHit || ballNoOfBounce != 0);
            GameMode.Find()?.PlayGameSound("Cheer");
            return;
        }
        if (!Elapsed(3f)) return;
        wicketKeeperStatus = "loopEnd";
        canKeeperCollectBall = false;
        int s = GameController.StrikerIndex, bw = GameController.CurrentBowlerIndex, r = currentBallNoOfRuns;
        if (lineFreeHit || freeHit)
        {
            EndFreeHit();
            ReportBall(1, 1, r, 0, s, 0, 0, bw, 0, 0, false);
            return;
        }
        if (_caughtBehindOut) ReportBall(1, 1, r, 0, s, 1, DismissalText.CaughtBehind, bw, 0, s, false);
        else ReportBall(1, 1, r, 0, s, 0, 0, bw, 0, s, false);
    }

    /// <summary>The umpire's first call on an edge ("out" or not), set by the edge's outcome.</summary>
    public string UmpireInitialDecision = "";
    private bool _caughtBehindOut;

    /// <summary>Cuts to the main umpire for his signal: the umpire camera in front of him, the field cameras off.</summary>
    public virtual void showMainUmpireForNoBallAction()
    {
        stayStartTime = Time.time;
        ShowPreviewCamera(false);
        SetCameraOn(mainCamera, false);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        if (umpireCamera is not null)
        {
            umpireCamera.transform.position = mainUmpireInitPosition + new Vector3(0f, 2f, 3f);
            umpireCamera.transform.eulerAngles = new Vector3(Runtime.Current.Random.Range(5, 10), 180f, 0f);
            SetCameraOn(umpireCamera, true);
        }
        if (mainUmpire is not null) mainUmpire.transform.localScale = Vector3.One;
    }

    private void EndFreeHit()
    {
        lineFreeHit = false;
        lastBowledBall = "lineball";
        freeHit = isFreeHit = false;
    }
}
