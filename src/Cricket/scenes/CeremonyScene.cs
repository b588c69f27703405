using System.Numerics;
using Cricket.Field.Figures;
using Cricket.Presentation.Ceremony;
using Cricket.Presentation.Intro;
using Cricket.Scenes.Stadium;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// The "Ceremony" scene, loaded on top of the match scene after the match summary: the winning captain
/// with the trophy, walking up to the main camera's ceremony spot, and the centre point of the fielders'
/// ring. Its places are in the match scene's space, in the corner of the ground beside the big screen.
/// Also the "ceremony" showcase: the match scene with the ceremony loaded on top at once.
/// </summary>
public static class CeremonyScene
{
    public const string Name = TrophyCeremany.SceneName;
    public const string ShowcaseName = "ceremony";

    /// <summary>Where the captain starts and which way he walks: 5.7 m to the camera's ceremony spot.</summary>
    public static readonly Vector3 CaptainStart = new(-57.3f, 0f, -0.1f);
    public const float CaptainYaw = -56.5f;
    public static readonly Vector3 RingCentre = new(-65f, 0f, -6f);

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(Name, Build);
        runtime.Scenes.Register(ShowcaseName, BuildShowcase);
    }

    public static void Build(Scene scene)
    {
        var root = new GameObject("TrophyCeremany");
        var ceremony = root.AddComponent<TrophyCeremany>();
        var centre = new GameObject("centerPoint");
        centre.transform.SetParent(root.transform, false);
        centre.transform.position = RingCentre;
        ceremony.centerPoint = centre.transform;

        ClipLibrary clips = ClipLibrary.Current;
        Figure captain = FigureBuilder.Build("Captain", FigureRole.Fielder, FigureKit.FromTeamColour(new Color(0.1f, 0.28f, 0.72f)), 2, clips, root.transform);
        clips.AddTo(captain.animation, ClipLibrary.Captain);
        captain.gameObject.AddComponent<CaptainController>();
        captain.transform.position = CaptainStart;
        captain.transform.eulerAngles = new Vector3(0f, CaptainYaw, 0f);
        captain.gameObject.AddComponent<BlobShadow>().size = 0.9f;
        ceremony.Captain = captain;
        ceremony.ManOfTheMatchAnimation = captain.animation;

        // The cup rides in his right hand, held out in front of him and standing upright.
        var trophy = new GameObject("Trophy");
        trophy.transform.SetParent(captain.Joint(FigureRig.RightHand), false);
        trophy.transform.localPosition = new Vector3(-0.08f, -0.12f, 0.08f);
        trophy.transform.localScale = new Vector3(1.3f, 1.3f, 1.3f);
        var r = trophy.AddComponent<MeshRenderer>();
        r.mesh = TrophyMesh.Cup();
        r.material = new Material(new Color(0.93f, 0.74f, 0.2f));
        trophy.AddComponent<UprightHold>();
    }

    /// <summary>The match scene as quick play opens it, with the ceremony brought on top straight away.</summary>
    public static void BuildShowcase(Scene scene)
    {
        StadiumScene.Build(scene);
        new GameObject("CeremonyShowcase").AddComponent<CeremonyShowcase>();
    }
}
