using System.Numerics;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>The fifty and hundred celebration: the slow-motion camera circling the striker, and the way back.</summary>
public sealed partial class MainCameraViews
{
    public Transform? batsmanRefPoint;
    public Transform? batsmanTransform;
    public Engine.Animation? batsmanAnimationComponent, mainUmpireAnimationComponent, sideUmpireAnimationComponent;

    /// <summary>Celebration clip of a milestone; empty for any other value.</summary>
    public static string CelebrationClip(string celebration) => celebration switch
    {
        "halfcentury" => "FiftyCelebration",
        "century" => "HundredCelebration",
        _ => "",
    };

    /// <summary>Where the slow-motion camera starts for a hand: square on the off side, 1 m up (2.5 after a wicket banner).</summary>
    public static Vector3 CelebrationCameraSpot(string hand, float batsmanZ, bool afterWicketBanner) =>
        new(hand == "right" ? -9f : 12f, afterWicketBanner ? 2.5f : 1f, batsmanZ);

    private static string Hand => MatchController.Find()?.currentBatsmanHand ?? "right";

    public void batsmanCelebration(string celebration)
    {
        MatchController.Find()?.ShowPreviewCamera(false);
        // One by one rather than through an array: a celebration then costs no garbage.
        SwitchOff(rightSideCamera);
        SwitchOff(leftSideCamera);
        SwitchOff(umpireCamera);
        SwitchOff(introCamera);
        SwitchOff(replayCamera);
        SwitchOff(mainCamera);
        SwitchOff(previewCamera);
        string hand = Hand;
        if (ultraMotionCamera is not null)
        {
            ultraMotionCamera.enabled = true;
            bool afterWicket = GameMode.Find()?.stateVar == 2;
            ultraMotionCamera.transform.position = CelebrationCameraSpot(hand, batsmanTransform?.position.Z ?? 9.3f, afterWicket);
        }
        if (batsmanTransform is not null)
        {
            Vector3 e = batsmanTransform.eulerAngles;
            batsmanTransform.eulerAngles = new Vector3(e.X, hand == "right" ? 270f : 90f, e.Z);
        }
        loadCelebrationBatsman(celebration);
    }

    private static void SwitchOff(Camera? c)
    {
        if (c is not null) c.enabled = false;
    }

    public void loadCelebrationBatsman(string celebration)
    {
        mainUmpireAnimationComponent?.Play("Idle");
        sideUmpireAnimationComponent?.Play("Idle");
        string clip = CelebrationClip(celebration);
        if (clip.Length > 0) batsmanAnimationComponent?.Play(clip);
        var controller = MatchController.Find();
        if (controller is not null) controller.action = -11;
    }

    /// <summary>Each frame of the celebration: the camera looks at the striker and circles him at 20 degrees a second.</summary>
    public void RotateUltraMotionCameraBatsmanCelebration()
    {
        if (ultraMotionCamera is null || batsmanTransform is null) return;
        Transform cam = ultraMotionCamera.transform;
        Vector3 look = (batsmanRefPoint ?? batsmanTransform).position - new Vector3(0f, 1f, 0f);
        cam.LookAt(look);
        cam.RotateAround(batsmanTransform.position, Vector3.UnitY, 20f * Time.deltaTime);
    }

    public void destroyCelebrationBatsman()
    {
        if (mainCamera is not null)
        {
            mainCamera.transform.position = new Vector3(-30f, 6.8f, 0f);
            mainCamera.transform.eulerAngles = new Vector3(10f, 90f, 0f);
            mainCamera.fieldOfView = 45f;
            mainCamera.enabled = true;
        }
        if (ultraMotionCamera is not null) ultraMotionCamera.enabled = false;
        batsmanTransform?.GetComponent<Cricket.Field.Figures.Figure>()?.Show(true);
    }

    /// <summary>The striker's running clip back to normal speed (a ball let through plays on unhurried).</summary>
    private void ResetBatsmanClipSpeed()
    {
        if (batsmanAnimationComponent is null) return;
        foreach (AnimationState state in batsmanAnimationComponent)
            if (state.enabled) state.speed = 1f;
    }

    /// <summary>The slow-motion camera off and parked square of the striker's end for the next striker's hand.</summary>
    public void resetUltraMotionVariables()
    {
        if (ultraMotionCamera is null) return;
        ultraMotionCamera.enabled = false;
        bool left = Hand == "left";
        ultraMotionCamera.transform.position = new Vector3(left ? 9f : -9f, 2f, 9f);
        ultraMotionCamera.transform.eulerAngles = new Vector3(7f, left ? -90f : 90f, 0f);
    }

    /// <summary>Every camera back to the main one, at its wide view.</summary>
    public void HideAllCamera()
    {
        StopMainMove();
        if (mainCamera is not null)
        {
            mainCamera.transform.position = new Vector3(-30f, 6.8f, 0f);
            mainCamera.transform.eulerAngles = new Vector3(10f, 90f, 0f);
            mainCamera.fieldOfView = 45f;
            mainCamera.enabled = true;
        }
        foreach (Camera? c in new[] { rightSideCamera, leftSideCamera, previewCamera, umpireCamera, introCamera, ultraMotionCamera, replayCamera, rightSideBoundaryCamera, leftSideBoundaryCamera })
            if (c is not null) c.enabled = false;
    }
}
