using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The stumping chance after a take off a spinner: the keeper whips the bails off while the striker turns
// back, the square-leg umpire gives it or refers it, and the ball ends with one report in "loopEnd".
public partial class MatchController
{
    /// <summary>The stroke the striker played this ball, if any clip of his is one; empty otherwise.</summary>
    public string strikerStroke = "";
    public int stumpingReturnAnimationType;
    public float savedBatsmanReturnToCreaseSpeed;
    public bool savedIsStumped;
    private bool _stumpingReferred;

    /// <summary>Right after a take: a stumping is tried when the rules allow one.</summary>
    private bool TryStumping()
    {
        if (!StumpingRules.CanAttempt(currentBowlerType, edgeCatch, freeHit, GameController.isFreeHitBall, wicketKeeperAnimationClip, strikerStroke))
            return false;
        Status("stumpingAttempt");
        if (wicketKeeper is not null) wicketKeeper.transform.position += new Vector3(0f, 0f, -0.5f);
        CrossFadeClip(wicketKeeper, "collectStumpAppeal", 0.1f);
        GameMode.Find()?.PlayGameSound("Beaten");
        stumpingReturnAnimationType = StumpingRules.ReturnType(strikerStroke);
        if (stumpingReturnAnimationType == 1)
        {
            if (batsman?.animation[strikerStroke] is { } stroke)
            {
                stroke.time = StumpingRules.ReturnFrameTime(strikerStroke);
                stroke.speed = 2.5f;
            }
        }
        else
        {
            if (!replayMode) savedBatsmanReturnToCreaseSpeed = Runtime.Current.Random.Range(1f, 1.2f);
            if (batsman is not null && StumpingRules.ReturnTurn(currentBatsmanHand, batsman.transform.position.X, batsman.transform.position.Z) is { } turn)
                batsman.transform.eulerAngles = new Vector3(0f, turn, 0f);
            PlayClip(batsman, StumpingRules.ReturnClip, savedBatsmanReturnToCreaseSpeed);
        }
        return true;
    }

    /// <summary>Each frame of the stumping statuses.</summary>
    private void Stumping()
    {
        switch (wicketKeeperStatus)
        {
            case "stumpingAttempt":
                if (wicketKeeper?.animation["collectStumpAppeal"] is { } take && take.time * animationFPS <= 8f && wicketKeeper.animation.IsPlaying("collectStumpAppeal"))
                    return;
                if (!replayMode) stumped = isStumped = savedIsStumped = StumpedNow();
                else
                {
                    stumped = isStumped = savedIsStumped;
                    if (!overStepBall && !freeHit) Time.timeScale = 0.02f;
                }
                stump1?.GetComponent<Engine.Animation>()?.Play("legSideStumping");
                makeFieldersToCelebrate();
                Status(overStepBall || !GameController.isLineFreeHitBallCompleted || freeHit ? "catchEnd" : "stumpingAppeal");
                break;
            case "stumpingAppeal":
                if (replayMode)
                {
                    if (Elapsed(0.1f) && Time.timeScale < 0.5f) Time.timeScale = 0.5f;
                    if (Elapsed(1.5f)) Status("waitForStumpingResult");
                    return;
                }
                if (!Elapsed(1.5f)) return;
                SetCameraOn(mainCamera, false);
                ShowPreviewCamera(false);
                _stumpingReferred = isStumped || (Runtime.Current.Random.Range(1, 100) >= 90 && GameController.PlayModeSelected != 6);
                PlayClip(sideUmpire, _stumpingReferred ? "3rd Umpire_New" : "Crouch_toNotOut_New");
                // The fielders standing by the square-leg umpire step out of his shot.
                distanceBetweenUmpireAndFielder(false);
                if (!replayMode) GameMode.Find()?.PlayGameSound("Cheer");
                if (_stumpingReferred && GameMode.Find() is { } referee) referee.CanPauseGame = false;
                Status(_stumpingReferred ? "waitForStumpingResult" : "Show3rdUmpireResult");
                break;
            case "waitForStumpingResult": WaitForStumpingResult(); break;
            case "waitFor3rdUmpireResult":
                if (!Elapsed(3f)) return;
                GameMode.Find()?.PlayGameSound(isStumped ? "Cheer" : "Beaten");
                ShowThirdUmpireVerdict(isStumped);
                Status("Show3rdUmpireResult");
                break;
            case "Show3rdUmpireResult":
                if (!Elapsed(2f)) return;
                // The ball is over: it rests here, with the ball in his gloves, and never goes for the ball again.
                wicketKeeperStatus = "loopEnd";
                if (_stumpingReferred || replayMode) EndThirdUmpireReplay();
                StumpingReport();
                break;
        }
    }

    /// <summary>Out while the stroke's window is open (type 1) or while he is still short of his ground (type 2).</summary>
    private bool StumpedNow()
    {
        if (batsman is null) return false;
        if (stumpingReturnAnimationType == 1)
            return batsman.animation[strikerStroke] is { } s && StumpingRules.IsStumpOut(strikerStroke, s.time);
        float returnTime = batsman.animation[StumpingRules.ReturnClip]?.time ?? 0f;
        return StumpingRules.IsStumpOut2(returnTime, Z("batEdgeGO"), Z("batsmanLeftLegEdge"), Z("batsmanRightLegEdge"),
            Z("batsmanLeftShoeBackEdge"), Z("batsmanRightShoeBackEdge"));
    }

    private float Z(string marker) => Go(marker)?.transform.position.Z ?? 0f;

    private void StumpingReport()
    {
        int s = GameController.StrikerIndex, bw = GameController.CurrentBowlerIndex;
        var team = Teams.Batting;
        if (lineFreeHit || freeHit)
        {
            EndFreeHit();
            ReportBall(1, 1, 0, 0, s, 0, 0, bw, 0, 0, false);
            return;
        }
        if (wideBall && team is not null) team.currentMatchWideBall++;
        if (isStumped)
        {
            if (wideBall) ReportBall(0, 0, 0, 1, s, 1, DismissalText.Stumped, bw, 0, s, false);
            else ReportBall(1, 1, 0, 0, s, 1, DismissalText.Stumped, bw, 0, s, false);
            return;
        }
        if (wideBall) ReportBall(0, 0, 0, 1, s, 0, 0, bw, 0, 0, false);
        else ReportBall(1, 1, 0, 0, s, 0, 0, bw, 0, 0, false);
    }
}
