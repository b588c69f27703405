using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Cricket.Scenes.Stadium;
using Engine;

namespace Cricket.Field;

// The third umpire: a referred stumping is replayed, then the ground's big screen shows the decision
// pending and, three seconds later, out or not out.
public partial class MatchController
{
    /// <summary>The big screen's pictures: default, decision pending, not out, out.</summary>
    public const int BigScreenDefault = 0, BigScreenPending = 1, BigScreenNotOut = 2, BigScreenOut = 3;

    public static readonly Vector3 BigScreenCameraSpot = new(-76f, 17f, -3.8f);
    public static readonly Vector3 StumpingReplayCameraSpot = new(-7f, 1.2f, 8.8f);
    public Vector3 digitalScreenScale = new(0.2f, 9f, 12f);

    /// <summary>The picture the big screen shows now (one of the constants above).</summary>
    public int bigScreenPicture;

    private bool _thirdUmpireBoardUp;
    private GameObject? _digitalScreen;

    private GameObject? DigitalScreen => _digitalScreen ??= Go("digitalScreen");

    /// <summary>Shows picture <paramref name="index"/> on the big screen; a screen without pictures keeps its own.</summary>
    public void ShowBigScreenPicture(int index)
    {
        bigScreenPicture = index;
        if (DigitalScreen is not { } screen) return;
        var pictures = screen.GetComponent<BigScreenPictures>()?.pictures;
        if (pictures is null || index < 0 || index >= pictures.Length)
        {
            Log.Warn("Big screen: no picture " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        if (screen.GetComponent<MeshRenderer>() is { } r) r.material.mainTexture = pictures[index];
    }

    /// <summary>The big screen back to its default picture at its normal size.</summary>
    public void SetDefaultDigitalDisplayContent()
    {
        ShowBigScreenPicture(BigScreenDefault);
        if (DigitalScreen is { } screen)
        {
            screen.transform.KillTweens();
            screen.transform.localScale = digitalScreenScale;
        }
    }

    /// <summary>A referred stumping: live, its replay 4 s after the referral; in the replay (or in arcade play) the board.</summary>
    private void WaitForStumpingResult()
    {
        if (replayMode || GameController.PlayModeSelected == PlayMode.Arcade)
        {
            if (replayMode && !Elapsed(0.1f)) return;
            ShowThirdUmpireDecisionBoard();
            return;
        }
        if (!Elapsed(4f)) return;
        wicketKeeperStatus = "loopEnd";
        GameController.stumpingAttempted = true;
        BindReplayScene();
        if (replayCamera is not null) replayCamera.transform.position = StumpingReplayCameraSpot;
        GameMode.Find()?.GameIsOnStumpingReplay();
        ShowReplay();
    }

    /// <summary>The third umpire's view: the camera on the big screen, which shows the decision pending.</summary>
    public virtual void ShowThirdUmpireDecisionBoard()
    {
        _replayHalfSpeed = false;
        Time.timeScale = 1f;
        _thirdUmpireBoardUp = true;
        GameMode.Find()?.GameIsNotOnStumpingReplay();
        BindReplayScene();
        SetCameraOn(replayCamera, false);
        SetCameraOn(mainCamera, false);
        SetCameraOn(umpireCamera, false);
        SetCameraOn(rightSideCamera, false);
        SetCameraOn(leftSideCamera, false);
        ShowPreviewCamera(false);
        if (_bigScreenCamera is not null)
        {
            _bigScreenCamera.transform.position = BigScreenCameraSpot;
            _bigScreenCamera.transform.eulerAngles = new Vector3(0f, -90f, 0f);
            // Turned square to the screen, and pitched onto it wherever the ground has put it.
            if (DigitalScreen is { } target) _bigScreenCamera.transform.LookAt(target.transform.position);
            _bigScreenCamera.fieldOfView = 50f;
            SetCameraOn(_bigScreenCamera, true);
        }
        ShowBigScreenPicture(BigScreenPending);
        if (DigitalScreen is { } screen) screen.transform.localScale = digitalScreenScale;
        stayStartTime = Time.time;
        wicketKeeperStatus = "waitFor3rdUmpireResult";
    }

    /// <summary>The third umpire's decision on the big screen: it pops up with out or not out.</summary>
    private void ShowThirdUmpireVerdict(bool isOut)
    {
        ShowBigScreenPicture(isOut ? BigScreenOut : BigScreenNotOut);
        if (DigitalScreen is not { } screen) return;
        screen.transform.KillTweens();
        screen.transform.localScale = Vector3.Zero;
        screen.transform.ScaleTo(digitalScreenScale, 0.4f).SetEase(Ease.OutBack);
    }

    /// <summary>The decision is in: the replay (if one ran) ends before the ball is reported.</summary>
    private void EndThirdUmpireReplay()
    {
        _thirdUmpireBoardUp = false;
        if (replayMode) HideReplay();
        SetCameraOn(_bigScreenCamera, false);
        SetCameraOn(mainCamera, true);
        SetDefaultDigitalDisplayContent();
    }
}
