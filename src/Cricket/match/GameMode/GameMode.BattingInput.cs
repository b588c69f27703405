using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Batting;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

/// <summary>
/// The referee's raw input: keys, clicks and taps that move the screens on, the side-step before the
/// delivery and the swipe that picks the shot after the release. Screen points are kept y up, as swipe
/// angles are measured.
/// </summary>
public partial class GameMode
{
    /// <summary>The touches read at the last swipe check.</summary>
    private Touch[] _touchList = Array.Empty<Touch>();

    private static bool PointerBuild => GameController.TargetPlatform is "standalone" or "web";

    /// <summary>Key, click and tap dispatch; runs every frame before the gesture readers.</summary>
    public void GetKeyBoardInput()
    {
        if (Input.GetKeyDown(KeyCode.A) && !isGamePaused)
        {
            // Before the speed lock the A key steps the swing choice; afterwards it does nothing here.
            if (action == 4 && bowlingControl == 0) BowlingControls.Find()?.ChangeSwingParameter();
        }
        else if ((Input.GetKeyDown(KeyCode.S) || Input.GetMouseButtonDown(0)) && !isGamePaused && !IsPointerOverUIObject())
            ScreenTap();

        if (Input.touchCount == 1 && !isGamePaused && !isTouched)
        {
            isTouched = true;
            var intro = IntroScript.Find();
            if (action == 3 && intro is not null) intro.batsmanExitStopped();
            if (action == 2 && intro is not null) intro.batsmanEntryStopped();
            if (action == -20) IntroCompleted();
        }

        if (Input.GetMouseButtonUp(0) && !IsPointerOverUIObject()) isTouched = false;
    }

    private void ScreenTap()
    {
        if (GameController.ReplayShowing) { SkipReplay(); return; }
        if (skipStatus == "stumpingReplay") { MatchController.Find()?.SkipStumpingReplay(); return; }
        switch (action)
        {
            case 0:
                BattingScorecard.instance?.Hide(true);
                ShowBowlingScorecard();
                break;
            case 1:
                BowlingScorecard.instance?.Continue();
                break;
            case 4:
                // The speed and line locks of the first two taps belong to the bowling panel.
                if (bowlingControl == 2) Time.timeScale = 1f;
                break;
            case 5:
                Time.timeScale = 1f;
                break;
            case 10:
                action = -1;
                break;
            case -20:
                IntroCompleted();
                break;
        }
    }

    /// <summary>The gesture readers of the frame loop: swipe or side-step while the user bats.</summary>
    public void ReadBatsmanGestures()
    {
        if (!Teams.UserBats) return;
        if (PointerBuild)
        {
            if (userAction == 11) DetectBatsmanShotMouse();
            else if (userAction == 10) DetectBatsmanMoveMouse();
        }
        else if (userAction == 11) DetectBatsmanShot();
        else if (userAction == 10) DetectBatsmanMove();
    }

    /// <summary>The swipe on a touch screen: from the touch's start (or where a resting finger lies) to its end.</summary>
    public void DetectBatsmanShot()
    {
        if (Input.touchCount == 0 || shotCompleted) return;
        _touchList = ReadTouches();
        Touch first = _touchList[0];
        if (first.phase == TouchPhase.Began && isGamePaused) return;
        if (!NewTouch && first.phase is TouchPhase.Began or TouchPhase.Stationary)
        {
            NewTouch = true;
            isTouchEnded = false;
            TouchInitPos = Input.ToYUp(first.position);
        }
        else if (first.phase == TouchPhase.Ended && !isTouchEnded)
        {
            Log.Info("Calculating Shot");
            TouchEndPos = Input.ToYUp(first.position);
            GetTheShot();
        }
    }

    /// <summary>The swipe with a mouse: a drag of the left button.</summary>
    public void DetectBatsmanShotMouse()
    {
        if (Input.GetMouseButtonDown(0) && !NewTouch && !isGamePaused)
        {
            NewTouch = true;
            isTouchEnded = false;
            TouchInitPos = Input.ToYUp(Input.mousePosition);
        }
        else if (Input.GetMouseButtonUp(0) && NewTouch)
        {
            TouchEndPos = Input.ToYUp(Input.mousePosition);
            GetTheShot();
        }
    }

    /// <summary>The side-step on a touch screen: the first finger's sideways movement this frame.</summary>
    public void DetectBatsmanMove()
    {
        if (Input.touchCount > 0)
        {
            float dx = Input.GetTouch(0).deltaPosition.X;
            MoveLeft(dx < 0f);
            MoveRight(dx > 0f);
            return;
        }
        MoveLeft(false);
        MoveRight(false);
    }

    /// <summary>The side-step with a mouse: sideways movement while the left button is held.</summary>
    public void DetectBatsmanMoveMouse()
    {
        if (Input.GetMouseButton(0))
        {
            Vector2 p = Input.mousePosition;
            if (prevMousePos == Vector2.Zero) prevMousePos = p;
            float dx = p.X - prevMousePos.X;
            prevMousePos = p;
            MoveLeft(dx < 0f);
            MoveRight(dx > 0f);
        }
        if (Input.GetMouseButtonUp(0))
        {
            MoveLeft(false);
            MoveRight(false);
        }
    }

    /// <summary>Turns the recorded swipe into a direction and hands it to the field.</summary>
    public void GetTheShot()
    {
        if (!NewTouch || isTouchEnded) return;
        NewTouch = false;
        isTouchEnded = true;
        shotCompleted = true;
        // A tap without movement ends this ball's shot input without choosing a shot.
        if (TouchEndPos == TouchInitPos) return;
        Vector2 d = TouchEndPos - TouchInitPos;
        float a = SwipeDirection.Angle(d.X, d.Y);
        int direction = SwipeDirection.FromAngle(a);
        selectedAngle = direction;
        MatchController.Find()?.BallAngle(a);
        ShotSelected(BattingControls.Find()?.lofted ?? false, direction);
    }

    /// <summary>Completes a swipe still open when the ball is nearly at the bat.</summary>
    public void GetShotSelected()
    {
        if (!NewTouch || shotCompleted || inningsCompleted) return;
        if (Application.isMobilePlatform && _touchList.Length > 0)
        {
            if (isTouchEnded) return;
            if (Input.touchCount > 0)
            {
                _touchList = ReadTouches();
                TouchEndPos = Input.ToYUp(_touchList[0].position);
            }
            else Log.Warn("Swipe still open but no touch to end it at; using its last end point");
        }
        else
        {
            if (isTouchEnded) return;
            TouchEndPos = Input.ToYUp(Input.mousePosition);
        }
        GetTheShot();
    }

    private static Touch[] ReadTouches()
    {
        var touches = new Touch[Input.touchCount];
        for (int i = 0; i < touches.Length; i++) touches[i] = Input.GetTouch(i);
        return touches;
    }

    public void ShotSelected(bool isPower, int SelectedAngle)
    {
        userAction = -1;
        MatchController.Find()?.ShotSelected(isPower, SelectedAngle);
    }

    public void MoveLeft(bool boolean) => MatchController.Find()?.MoveLeftSide(boolean);
    public void MoveRight(bool boolean) => MatchController.Find()?.MoveRightSide(boolean);

    /// <summary>A run request from the batting panel, held for a second of game time.</summary>
    public void InitRun(bool boolean)
    {
        var field = MatchController.Find();
        if (field is not null) field.takeRun = boolean;
        Invoke(nameof(initRunFalse), 1f);
    }

    public void initRunFalse()
    {
        var field = MatchController.Find();
        if (field is not null) field.takeRun = false;
    }

    public void CancelRun() => MatchController.Find()?.touchCancelRun();

    public void EnableCancelRun(bool boolean)
    {
        if (!Teams.UserBats || GameController.ReplayShowing) return;
        BattingControls.Find()?.EnableCancelRun(boolean);
    }

    /// <summary>The bowler has started his run-up: shot buttons up and side-steps read.</summary>
    public void EnableMovement(bool boolean)
    {
        if (!boolean) return;
        EnableShot(true);
        userAction = 10;
        var field = MatchController.Find();
        if (field is not null) field.isnextball = true;
    }

    /// <summary>The ball is released: swipes are read.</summary>
    public void EnableShotSelection(bool boolean)
    {
        if (boolean) userAction = 11;
    }

    public void GetFinalBallAngle(float angle) => ballAngle = angle > 360f ? angle - 360f : angle;

    public bool IsPointerOverUIObject() => UIInput.IsPointerOverUI();

    public bool GetCanMakeShot(Vector2 point) => !isGamePaused;
}
