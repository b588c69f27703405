using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Figures;
using Cricket.Presentation.Intro;
using Engine;

namespace Cricket.Presentation.Ceremony;

/// <summary>
/// The match scene's side of the trophy ceremony, found by its names: the fielders in the winners' kit in
/// a ring round the centre point, their celebration, and the main camera's two spots.
/// </summary>
public static class CeremonyStage
{
    /// <summary>Entries of the fielder arrays: slot 0 is unused, fielders are 1 to 9.</summary>
    public const int FielderEntries = 10;
    public static readonly Vector3 CameraSpot = new(-68f, 2.5f, 7f), CameraAngles = new(12f, 125f, 0f);
    public static readonly Vector3 CelebrationSpot = new(-65f, 2.5f, 2f), CelebrationAngles = new(5f, 180f, 0f);
    public const float CameraFov = 45f;

    public static readonly string[] CamerasOff =
    {
        "rightSideCamera", "leftSideCamera", "umpireCamera", "introCamera", "ultraMotionCamera", "replayCamera",
        "rightSideBoundaryCamera", "leftSideBoundaryCamera",
    };

    // Every figure of the match; the ceremony shows only the fielders and the runner.
    private static readonly string[] MatchFigures = { "batsman", "runner", "bowler", "fielder10", "wicketKeeper", "mainUmpire", "sideUmpire" };

    /// <summary>The side that lifts the trophy: the user's when the summary says his side won, else the opponent's.</summary>
    public static int WinningTeamIndex(bool myTeamWon) => myTeamWon ? GameController.myTeamIndex : GameController.opponentTeamIndex;

    public static TeamInfo? Team(int index) =>
        index >= 0 && index < GameController.TeamList.Length ? GameController.TeamList[index] : null;

    public static FigureKit KitOf(TeamInfo? team) =>
        FigureKit.FromTeamColour(team is null ? new Color(0.1f, 0.28f, 0.72f) : TeamArt.ShirtColor(team));

    public static void ChangeFieldersToWinningTeam(TeamInfo? team)
    {
        FigureKit kit = KitOf(team);
        for (int i = 1; i < FielderEntries; i++) IntroStage.Fielder(i)?.ApplyKit(kit);
    }

    /// <summary>Where fielder i stands in the ring: radius 2 round the centre, at i × 360 / entries degrees.</summary>
    public static Vector3 RingSpot(Vector3 centre, int i, int entries)
    {
        float theta = i * 360f / entries * Mathf.Deg2Rad;
        return new Vector3(centre.X + 2f * MathF.Cos(theta), centre.Y, centre.Z + 2f * MathF.Sin(theta));
    }

    public static void SetCeremonyFielders(Transform centre)
    {
        for (int i = 1; i < FielderEntries; i++)
        {
            Figure? f = IntroStage.Fielder(i);
            if (f is null) continue;
            f.transform.position = RingSpot(centre.position, i, FielderEntries);
            f.transform.rotation = centre.rotation;
        }
    }

    /// <summary>
    /// One round of the celebration: each fielder a warm-up clip or "celebration2", at even odds. All nine
    /// fielders take part, the last one too.
    /// </summary>
    public static void SetFielderCelebration(GameRandom random)
    {
        for (int i = 1; i < FielderEntries; i++)
        {
            Figure? f = IntroStage.Fielder(i);
            string clip = CelebrationClip(random);
            if (f is not null && f.animation[clip] is not null) f.animation.CrossFade(clip);
        }
    }

    public static string CelebrationClip(GameRandom random) =>
        random.Range(1, 3) == 1 ? "warmUp" + random.Range(1, 6).ToString(System.Globalization.CultureInfo.InvariantCulture) : "celebration2";

    public static void ShowCeremonyCamera()
    {
        Camera? main = IntroStage.CameraNamed(IntroStage.MainCamera);
        if (main is not null)
        {
            Tweens.Kill(main.transform);
            main.transform.position = CameraSpot;
            main.transform.eulerAngles = CameraAngles;
            main.fieldOfView = CameraFov;
            main.enabled = true;
        }
        foreach (string name in CamerasOff)
            if (IntroStage.CameraNamed(name) is { } c) c.enabled = false;
        MatchController.Find()?.ShowPreviewCamera(false);
        MatchController.Find()?.EnableAllSkinRenderers(false);
        foreach (string name in MatchFigures)
            GameObject.Find(name)?.GetComponent<Figure>()?.Show(false);
        IntroStage.EnableFielders(true);
    }

    public static void AnimateCameraToFieldersCelebration()
    {
        Camera? main = IntroStage.CameraNamed(IntroStage.MainCamera);
        if (main is null) return;
        main.transform.MoveTo(CelebrationSpot, 1f).SetEase(Ease.Linear);
        main.transform.RotateTo(CelebrationAngles, 1f).SetEase(Ease.Linear);
    }
}
