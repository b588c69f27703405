using System.Numerics;
using Cricket.Field;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Presentation.Intro;

/// <summary>
/// The field's side of the cut-scenes, found by the match scene's names: which cameras are on, which
/// figures are shown, the fielders' warm-up and where the batsmen stand when the cut-scene hands back.
/// </summary>
public static class IntroStage
{
    public const string Pivot = "introCameraPivot", MainCamera = "mainCamera";
    public static readonly string[] FieldCameras = { "rightSideCamera", "leftSideCamera", "umpireCamera", "replayCamera", MainCamera };
    public const int Fielders = 9;

    public static Figure? Batsman => Figure("batsman");
    public static Figure? Runner => Figure("runner");

    private static Figure? Figure(string name) => GameObject.Find(name)?.GetComponent<Figure>();

    public static Camera? CameraNamed(string name) => GameObject.Find(name)?.GetComponent<Camera>();

    public static Figure? Fielder(int i) => GameObject.Find("Fielders/Fielder" + i)?.GetComponent<Figure>() ?? Figure("Fielder" + i);

    /// <summary>The field cameras off and the preview map hidden, so only the cut-scene camera draws.</summary>
    public static void FieldCamerasOff()
    {
        foreach (string name in FieldCameras)
            if (CameraNamed(name) is { } c) c.enabled = false;
        MatchController.Find()?.ShowPreviewCamera(false);
    }

    /// <summary>The intro camera under its pivot (turned to zero) at its overhead start.</summary>
    public static void InitGameIntro(Camera introCam)
    {
        Transform? pivot = GameObject.Find(Pivot)?.transform;
        if (pivot is not null)
        {
            pivot.localRotation = Quaternion.Identity;
            float roll = introCam.transform.localEulerAngles.Z;
            introCam.transform.SetParent(pivot, false);
            introCam.transform.localPosition = new Vector3(115f, 80f, 0f);
            introCam.transform.localEulerAngles = new Vector3(40f, -90f, roll);
        }
        introCam.fieldOfView = 40f;
        FieldCamerasOff();
        introCam.enabled = true;
        ShowBatsmen(false);
    }

    public static void ShowBatsmen(bool show)
    {
        Batsman?.Show(show);
        Runner?.Show(show);
    }

    /// <summary>The fielders (and the runner) shown or hidden.</summary>
    public static void EnableFielders(bool show)
    {
        for (int i = 1; i <= Fielders; i++) Fielder(i)?.Show(show);
        Runner?.Show(show);
    }

    /// <summary>One round of the warm-up: each fielder a warm-up clip or arranging the field, at even odds.</summary>
    public static void SetFielderAnimation(GameRandom random)
    {
        for (int i = 1; i <= Fielders; i++)
        {
            Figure? f = Fielder(i);
            if (f is null) continue;
            string clip = random.Range(1, 3) == 1 ? "warmUp" + random.Range(1, 6) : "fielderArrangingPlayers";
            if (f.animation[clip] is not null) f.animation.CrossFade(clip);
        }
    }

    public static void FieldersIdle()
    {
        for (int i = 1; i <= Fielders; i++)
            if (Fielder(i) is { } f && f.animation["idle"] is not null) f.animation.CrossFade("idle");
    }

    /// <summary>Places a figure and turns it to a yaw, keeping its pitch and roll.</summary>
    public static void Place(Figure? f, Vector3 at, float yaw)
    {
        if (f is null) return;
        Vector3 e = f.transform.eulerAngles;
        f.transform.position = at;
        f.transform.eulerAngles = new Vector3(e.X, yaw, e.Z);
    }

    /// <summary>Plays a figure's clip from a time; a clip the figure lacks is logged by its player.</summary>
    public static void Play(Figure? f, string clip, float from = 0f)
    {
        if (f is null) return;
        f.animation.Stop(clip);
        if (f.animation.Play(clip) && f.animation[clip] is { } s) s.time = from;
    }

    /// <summary>Back to the field: batsmen shown, the intro camera off and the main camera on, fielders shown.</summary>
    public static void BackToField(Camera? introCam)
    {
        ShowBatsmen(true);
        if (introCam is not null) introCam.enabled = false;
        if (CameraNamed(MainCamera) is { } main) main.enabled = true;
        EnableFielders(true);
    }
}
