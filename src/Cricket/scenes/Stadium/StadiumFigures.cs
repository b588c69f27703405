using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// The 22 figures of a ball: striker, non-striker, bowler and his hidden fielding double, keeper, the two
/// umpires and the nine fielders under "Fielders" (each with the throwing-hand path and held ball the match
/// finds below it), dressed in their teams' kits with names and numbers, each playing its opening clip.
/// The striker's body markers ride on his joints. A clip that does not exist yet is logged, not fatal.
/// </summary>
public static class StadiumFigures
{
    public const int Fielders = 9;
    /// <summary>The held balls sit on this layer; the live ball's layer never collides with it.</summary>
    public const int HeldBallLayer = 11, BallLayer = 8;

    public static void Build()
    {
        Physics.IgnoreLayerCollision(BallLayer, HeldBallLayer);
        ClipLibrary clips = ClipLibrary.Current;
        TeamInfo? batting = Team(GameController.meFirstBatting == 1 ? GameController.myTeamIndex : GameController.opponentTeamIndex);
        TeamInfo? bowling = Team(GameController.meFirstBatting == 1 ? GameController.opponentTeamIndex : GameController.myTeamIndex);
        FigureKit batKit = Kit(batting, new Color(0.1f, 0.28f, 0.72f));
        FigureKit bowlKit = Kit(bowling, new Color(0.93f, 0.55f, 0.08f));

        Figure striker = FigureBuilder.Build("batsman", FigureRole.Batsman, batKit, 1, clips);
        Place(striker, Spot("RHBatsmanInitPos"), 270f);
        Name(striker, batting, 0);
        StrikerMarkers(striker);

        Figure runner = FigureBuilder.Build("runner", FigureRole.Batsman, batKit, 3, clips);
        Place(runner, StadiumSpots.Runner, 180f);
        Name(runner, batting, 1);
        // Only the striker's bat and pads take the ball.
        foreach (Collider? c in new Collider?[] { runner.batCollider, runner.batCollider2, runner.leftLowerLeg, runner.rightLowerLeg, runner.leftUpperLeg, runner.rightUpperLeg })
            if (c is not null) { c.gameObject.name = "Runner" + c.gameObject.name; c.enabled = false; }
        Play(runner.animation, "Dravik_RunnerIdle", 0.5f);

        int bowlerIndex = bowling is null ? 0 : Math.Max(0, bowling.PlayerList.Length - 1);
        Figure bowler = FigureBuilder.Build("bowler", FigureRole.Bowler, bowlKit, 2, clips);
        Place(bowler, new Vector3(-0.6f, 0f, StadiumSpots.FastBowler.Z), 0f);
        Name(bowler, bowling, bowlerIndex);
        Layer(bowler.heldBall, HeldBallLayer);
        Marker("bowlerShadRef", bowler.transform, System.Numerics.Vector3.Zero);

        Figure double10 = FigureBuilder.Build("fielder10", FigureRole.Bowler, bowlKit, 2, clips);
        Place(double10, Spot("fielder10FastInit"), 0f);
        Name(double10, bowling, bowlerIndex);
        Layer(double10.heldBall, HeldBallLayer);
        Play(double10.animation, "idle");
        double10.Show(false);
        double10.GetComponent<BlobShadow>()!.enabled = false;
        if (double10.jersey is not null) double10.jersey.gameObject.SetActive(false);
        if (double10.heldBall?.GetComponent<MeshRenderer>() is { } doubleBall) doubleBall.enabled = false;

        Figure keeper = FigureBuilder.Build("wicketKeeper", FigureRole.WicketKeeper, bowlKit, 0, clips);
        Place(keeper, Spot("WicketKeeperInitPos4RHBFast"), 180f);
        Name(keeper, bowling, bowling?.KeeperIndex ?? 0);
        Layer(keeper.heldBall, HeldBallLayer);

        Figure umpire = FigureBuilder.Build("mainUmpire", FigureRole.Umpire, FigureKit.Umpire, 4, clips);
        Place(umpire, Spot("mainUmpireInitPosition"), 0f);
        Play(umpire.animation, "IdleGetReady");
        Figure square = FigureBuilder.Build("sideUmpire", FigureRole.Umpire, FigureKit.Umpire, 1, clips);
        Place(square, StadiumSpots.SideUmpire, 270f);
        Play(square.animation, "Idle");

        var fielders = new GameObject("Fielders");
        for (int i = 1; i <= Fielders; i++)
        {
            Figure f = FigureBuilder.Build("Fielder" + i, FigureRole.Fielder, bowlKit, i, clips, fielders.transform);
            Place(f, FieldSetOne(i), 0f);
            // The last slot carries no name, as the match writes names for slots 1 to 8 only.
            if (i < Fielders) Name(f, bowling, i);
            ThrowingHand(f);
            Play(f.animation, "idle");
        }

        Ball();
    }

    /// <summary>Gives a clip player the named sets and plays its opening clip (missing clips are logged).</summary>
    public static void AddClips(Engine.Animation player, string opening, params string[] sets)
    {
        ClipLibrary.Current.AddTo(player, sets);
        Play(player, opening);
    }

    private static void Play(Engine.Animation player, string clip, float speed = 1f)
    {
        // A clip the catalogue does not have yet is logged by the player and skipped.
        if (player.Play(clip) && player[clip] is { } state) state.speed = speed;
    }

    private static TeamInfo? Team(int index) =>
        index >= 0 && index < GameController.TeamList.Length ? GameController.TeamList[index] : null;

    private static FigureKit Kit(TeamInfo? team, Color fallback) =>
        FigureKit.FromTeamColour(team is null ? fallback : TeamArt.ShirtColor(team));

    private static void Name(Figure f, TeamInfo? team, int player)
    {
        if (team is null || player < 0 || player >= team.PlayerList.Length) return;
        PlayerInfo p = team.PlayerList[player];
        f.SetJersey(p.PlayerName ?? "", p.jerseyNo ?? "");
    }

    private static void Place(Figure f, Vector3 at, float yaw)
    {
        f.transform.position = at;
        f.transform.eulerAngles = new Vector3(0f, yaw, 0f);
        f.gameObject.AddComponent<BlobShadow>().size = 0.9f;
    }

    private static void Layer(GameObject? go, int layer)
    {
        if (go is not null) go.layer = layer;
    }

    private static Vector3 Spot(string marker) => GameObject.Find(marker)?.transform.position ?? Vector3.Zero;

    /// <summary>Where fielder i stands at the start: the first field set's marker, or a default closed field.</summary>
    public static Vector3 FieldSetOne(int i) =>
        GameObject.Find("FieldRestriction1_Fielder" + i)?.transform.position ?? StadiumSpots.DefaultField[i];

    /// <summary>The release point and held ball at the fixed paths below the fielder, kept on his right hand.</summary>
    private static void ThrowingHand(Figure f)
    {
        Transform parent = f.transform;
        foreach (string part in new[] { "Armature", "Bone", "hand_r", "fms_r" })
        {
            var go = new GameObject(part);
            go.transform.SetParent(parent, false);
            parent = go.transform;
            if (part == "hand_r") go.AddComponent<FollowJoint>().joint = f.Joint(FigureRig.RightHand);
        }
        var release = new GameObject("ballRef");
        release.transform.SetParent(parent, false);
        release.transform.localPosition = new Vector3(0f, -0.1f, 0.03f);

        var held = MeshRenderer.Create("Sphere", PrimitiveShape.Sphere, new Color(0.72f, 0.08f, 0.08f), f.transform);
        held.transform.localScale = new Vector3(0.072f, 0.072f, 0.072f);
        held.gameObject.layer = HeldBallLayer;
        held.enabled = false;
        var follow = held.gameObject.AddComponent<FollowJoint>();
        follow.joint = f.Joint(FigureRig.RightHand);
        follow.offset = new Vector3(0f, -0.12f, 0.03f);
    }

    /// <summary>The striker's bat edge and body points, on the joints they follow.</summary>
    private static void StrikerMarkers(Figure striker)
    {
        Marker("batEdgeGO", striker.bat!.transform, new Vector3(0f, -0.76f, 0f));
        Marker("batsmanLeftLegEdge", striker.Joint(FigureRig.LeftFoot), new Vector3(-0.05f, -0.05f, 0.12f));
        Marker("batsmanRightLegEdge", striker.Joint(FigureRig.RightFoot), new Vector3(0.05f, -0.05f, 0.12f));
        Marker("batsmanLeftShoeBackEdge", striker.Joint(FigureRig.LeftFoot), new Vector3(0f, -0.05f, -0.08f));
        Marker("batsmanRightShoeBackEdge", striker.Joint(FigureRig.RightFoot), new Vector3(0f, -0.05f, -0.08f));
        Marker("batsmanLeftLegEdgePoint", striker.Joint(FigureRig.LeftShin), new Vector3(-0.08f, -0.2f, 0f));
        Marker("batsmanRefPoint", striker.transform, new Vector3(0f, 1f, 0f));
    }

    private static void Marker(string name, Transform parent, Vector3 local)
    {
        var m = new GameObject(name);
        m.transform.SetParent(parent, false);
        m.transform.localPosition = local;
    }

    /// <summary>The match ball at the release point, with its trail (off until a delivery) and shadow.</summary>
    private static void Ball()
    {
        var ball = MeshRenderer.Create("ball", PrimitiveShape.Sphere, new Color(0.75f, 0.08f, 0.08f));
        ball.transform.localScale = new Vector3(0.072f, 0.072f, 0.072f);
        ball.transform.position = StadiumSpots.BallOrigin;
        ball.transform.rotation = Rotation.Euler(0f, 2f, 180f);
        ball.gameObject.layer = BallLayer;
        ball.enabled = false;
        var collider = ball.gameObject.AddComponent<SphereCollider>();
        collider.radius = 0.5f;
        collider.enabled = false;
        var body = ball.gameObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var trail = ball.gameObject.AddComponent<TrailRenderer>();
        trail.time = 0.6f;
        trail.startWidth = 0.07f;
        trail.startColor = new Color(1f, 0.95f, 0.7f, 0.8f);
        trail.endColor = new Color(1f, 0.5f, 0.3f, 0f);
        trail.enabled = false;
        // Hidden with the ball until a delivery shows it.
        var shadow = ball.gameObject.AddComponent<BlobShadow>();
        shadow.size = 0.12f;
        shadow.enabled = false;
    }
}
