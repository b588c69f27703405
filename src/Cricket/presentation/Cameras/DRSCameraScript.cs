/*
 * Runs the review camera as a chain of steps that share the global time scale and a set of
 * once-only flags. FixAtStump2Crease starts the view, DisableAllRenderers freezes it at the pad,
 * and HitStump leads through ShowStumpImpacts to the timed stump views. MoveCameraToTopOfPitch is
 * the other branch. Both end in DRSCompleted, which clears the flags so that the next review can
 * run.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation.Reviews;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// The leg-before tracking camera: a fixed view down the pitch while the replayed ball is tracked, a freeze
/// at the pad with the players made invisible, slow motion to the stumps and three views of them, or a top
/// view of the pitch when the ball pitched outside leg; then the umpire's final signal. Each step happens
/// once a review; the views after the freeze run on real time, as the time scale is 0 then.
/// </summary>
public sealed class DRSCameraScript : GenericSingleton<DRSCameraScript>
{
    public Camera? DRSCamera;
    public Vector3 moveToPosition;
    /// <summary>
    /// Each flag is set when its step first runs and makes repeated calls return at once, so
    /// callers may call a step every frame. ResetAllVariables clears them together.
    /// </summary>
    public bool cameraFixedinStumpCrease, allRenderersDisabled, hitStump, cameraMovedtoSideOfStump, cameraMovedtoTopofPitch;
    /// <summary>
    /// Real seconds each closing view is held, its camera move included: three stump views take 12
    /// s, the pitch view 4 s.
    /// </summary>
    public float timeInterval = 4f;
    public GameObject? LBWINlineIndicator;
    public Vector3 groundCenterPoint = Vector3.Zero;

    /// <summary>The last view reached, for tests and the log: "fixed", "frozen", "side", "back", "top", "pitchTop", "done".</summary>
    public string view = "";

    protected override void Awake()
    {
        DRSCamera = GetComponent<Camera>();
        if (DRSCamera is not null) DRSCamera.enabled = false;
        var strip = MeshRenderer.Create("LBWINlineIndicator", PrimitiveShape.Box, new Color(0.2f, 0.45f, 1f, 0.45f));
        strip.transform.position = new Vector3(0f, 0.012f, 0f);
        // The box is 0.01 thick and centred at height 0.012, so its underside sits at 0.007, just
        // above ground level zero.
        strip.transform.localScale = new Vector3(0.23f, 0.01f, 19.84f);
        strip.castShadows = false;
        strip.material.unlit = true;
        LBWINlineIndicator = strip.gameObject;
        LBWINlineIndicator.SetActive(false);
    }

    private Vector3 C => groundCenterPoint;

    public void FixAtStump2Crease()
    {
        if (cameraFixedinStumpCrease) return;
        cameraFixedinStumpCrease = true;
        view = "fixed";
        LBWINlineIndicator?.SetActive(true);
        var field = MatchController.Find();
        field?.SetDRSTrailRenderer();
        Time.timeScale = 0.2f;
        moveToPosition = new Vector3(C.X, 1.5f, C.Z - 2f);
        transform.position = moveToPosition;
        transform.eulerAngles = new Vector3(0f, -0.4f, 0f);
        if (DRSCamera is not null) DRSCamera.fieldOfView = 40f;
        if (field is not null)
        {
            // The other views go off before the review camera comes on, so they do not compete for
            // the screen.
            foreach (Camera? c in new[] { field.mainCamera, field.replayCamera, field.umpireCamera })
                if (c is not null) c.enabled = false;
        }
        EnableDRSCamera(true);
        DRS.instance?.ResetPanelTransition();
    }

    public void DisableAllRenderers()
    {
        if (allRenderersDisabled) return;
        allRenderersDisabled = true;
        view = "frozen";
        MatchController.Find()?.ProcessOnImpact();
        Time.timeScale = 0f;
        StartCoroutine(FrozenAtPad());
    }

    /// <summary>
    /// Waits on real time because the time scale is 0: the players vanish after 2.5 s and the ball
    /// moves again after 4 s.
    /// </summary>
    private System.Collections.IEnumerator FrozenAtPad()
    {
        yield return Wait.RealSeconds(2.5f);
        MatchController.Find()?.EnableAllSkinRenderers(false);
        yield return Wait.RealSeconds(1.5f);
        // If the stumps were hit during the wait, AtTheStumps controls the time scale, and slow
        // motion here would undo its freeze.
        if (!hitStump) Time.timeScale = 0.1f;
    }

    public void HitStump(float delay)
    {
        if (hitStump) return;
        hitStump = true;
        // A delay of exactly 1 becomes 0.001, so the freeze comes almost at once and the remaining
        // 0.999 s is spent frozen.
        StartCoroutine(AtTheStumps(delay == 1f ? 0.001f : delay));
    }

    private System.Collections.IEnumerator AtTheStumps(float delay)
    {
        if (delay > 0f) yield return Wait.RealSeconds(delay);
        Time.timeScale = 0f;
        // Tops the wait up to 1 s in total: a delay of 0.4 runs on for 0.4 s, then holds for 0.6
        // s. Delays above 1 add nothing.
        yield return Wait.RealSeconds(1f - MathF.Min(delay, 1f));
        ShowStumpImpacts();
    }

    public void ShowStumpImpacts()
    {
        if (cameraMovedtoSideOfStump) return;
        cameraMovedtoSideOfStump = true;
        view = "side";
        Goal(new Vector3(C.X + 2.68f, 0.58f, C.Z + 9.5f), new Vector3(0.1f, -97f, 0f), 30f, 1f);
        StartCoroutine(StumpViews());
    }

    private System.Collections.IEnumerator StumpViews()
    {
        yield return Wait.RealSeconds(timeInterval);
        MoveCameraToBackOfStump();
        yield return Wait.RealSeconds(timeInterval);
        MoveCameraToTopOfStump();
        yield return Wait.RealSeconds(timeInterval);
        DRSCompleted();
    }

    public void MoveCameraToBackOfStump()
    {
        view = "back";
        Goal(new Vector3(C.X, 0.55f, C.Z + 12.51f), new Vector3(0.1f, -184.6f, 0f), 30f, 2f);
    }

    public void MoveCameraToTopOfStump()
    {
        view = "top";
        Goal(new Vector3(C.X + 0.02f, 3.02f, C.Z + 9.97f), new Vector3(90f, -180f, 0f), 30f, 2f);
    }

    /// <summary>Outside leg: the view from above the pitch, then the signal.</summary>
    public void MoveCameraToTopOfPitch()
    {
        if (cameraMovedtoTopofPitch) return;
        cameraMovedtoTopofPitch = true;
        view = "pitchTop";
        // Freezes time and hides the players itself, so this branch does not rely on the pad
        // freeze having run.
        Time.timeScale = 0f;
        MatchController.Find()?.EnableAllSkinRenderers(false);
        Goal(new Vector3(C.X - 0.29f, 6.79f, C.Z + 5.56f), new Vector3(90f, 0f, 0f), 60f, 2f);
        StartCoroutine(AfterPitchTop());
    }

    private System.Collections.IEnumerator AfterPitchTop()
    {
        yield return Wait.RealSeconds(timeInterval);
        DRSCompleted();
    }

    private void Goal(Vector3 at, Vector3 euler, float fov, float seconds)
    {
        moveToPosition = at;
        // Ends the previous move first, so two tweens never pull the camera to different places.
        // The new ones run on real time and still advance while the game is frozen; the field of
        // view jumps at once.
        transform.KillTweens();
        transform.RotateTo(euler, seconds).SetUpdate(realTime: true);
        transform.MoveTo(at, seconds).SetUpdate(realTime: true);
        if (DRSCamera is not null) DRSCamera.fieldOfView = fov;
    }

    public void DRSCompleted()
    {
        view = "done";
        GameController.cameraType = 1;
        EnableDRSCamera(false);
        // Stops the coroutine that called this method too, which is harmless because this call is
        // its last step.
        ResetAllVariables();
        LBWINlineIndicator?.SetActive(false);
        DRS.instance?.Hide();
        var field = MatchController.Find();
        // Without a match controller the camera, strip and panel are already put away; only the
        // players and the umpire's signal are skipped.
        if (field is null) return;
        field.EnableAllSkinRenderers(true);
        field.ShowBowler(false);
        field.showUmpireAfterDrs();
        field.bDRSPitchingOutsideLeg = false;
    }

    public void EnableDRSCamera(bool state)
    {
        if (DRSCamera is not null) DRSCamera.enabled = state;
    }

    public void SetTimeScale(float timescale) => Time.timeScale = timescale;

    public void ResetAllVariables()
    {
        // Coroutines stop before the flags clear, so no leftover step of this review can move the
        // camera or change the time scale in the next one.
        StopAllCoroutines();
        transform.KillTweens();
        cameraFixedinStumpCrease = allRenderersDisabled = hitStump = cameraMovedtoSideOfStump = cameraMovedtoTopofPitch = false;
    }
}
