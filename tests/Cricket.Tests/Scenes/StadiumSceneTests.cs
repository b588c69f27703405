using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Cricket.Scenes.Stadium;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenes;

/// <summary>The match scene as shipped: how it sets up a match, and everything the match finds in it by name.</summary>
[Collection("GameState")]
public sealed class StadiumSceneTests
{
    private static HeadlessHost Open(Action? configure = null)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        configure?.Invoke();
        var host = HeadlessHost.ForTests(new CricketGame(), 3, StadiumScene.Name);
        host.RunFrames(5);
        return host;
    }

    private static GameObject Find(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException("no object " + name);

    private static Vector3 At(string name) => Find(name).transform.position;

    [Fact]
    public void Opened_directly_it_sets_up_quick_play_with_the_first_two_national_squads()
    {
        using HeadlessHost host = Open();
        try
        {
            Assert.True(GameController.TeamList.Length >= 2);
            Assert.Equal((0, "oneday", 0, 1, 1), (GameController.PlayModeSelected, GameController.matchType,
                GameController.myTeamIndex, GameController.opponentTeamIndex, GameController.meFirstBatting));
            Assert.All(GameController.TeamList.Take(2), t => Assert.True(t.PlayerList.Length >= 11));
            // The referee has started the match with the user's side batting.
            Assert.Equal(GameController.myTeamIndex, GameController.BattingTeamIndex);
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { GameController.ResetToDefaults(); }
    }

    [Fact]
    public void A_match_set_up_before_opening_is_kept_and_dressed()
    {
        TeamInfo[] teams = { TeamData.Make("Northern Lights", "NLT", 'A'), TeamData.Make("Southern Stars", "SST", 'B') };
        teams[0].jerseyColor = "1F4E9C";
        using HeadlessHost host = Open(() =>
        {
            GameController.PlayModeSelected = 2;
            GameController.matchType = "oneday";
            GameController.meFirstBatting = 0;
            GameController.TeamList = teams;
            GameController.myTeamIndex = 0;
            GameController.opponentTeamIndex = 1;
        });
        try
        {
            Assert.Same(teams, GameController.TeamList);
            Assert.Equal((2, 0), (GameController.PlayModeSelected, GameController.meFirstBatting));
            foreach (string abbr in new[] { "NLT", "SST" })
            {
                Assert.NotNull(FlagHolder.instance!.SearchFlagByName(abbr));
                Assert.NotNull(JerseyHolder.instance!.SearchTextureByName(abbr));
            }
            Assert.NotNull(NavigationBack.instance);
            Assert.NotNull(Lookup.Of<GameMode>());
            // The computer's side bats first here, so the striker wears its kit and its first player's name.
            var striker = Find("batsman").GetComponent<Cricket.Field.Figures.Figure>()!;
            Assert.Equal("player B0", striker.jersey!.playerName);
        }
        finally { GameController.ResetToDefaults(); }
    }

    private static List<string> Named()
    {
        var names = new List<string>();
        foreach (string n in new[]
        {
            "batsman", "runner", "bowler", "fielder10", "wicketKeeper", "mainUmpire", "sideUmpire", "stump1", "stump2", "ball",
            "BatCollider", "BatCollider2", "Stump1Collider", "Stump2Collider", "LeftLowerLeg", "RightLowerLeg", "LeftUpperLeg", "RightUpperLeg",
            "Black Board Ad", "digitalScreen", "bowlingSpotModel", "BallHitEffect", "batEdgeGO", "batsmanRightLegEdge", "batsmanLeftLegEdge",
            "batsmanLeftShoeBackEdge", "batsmanRightShoeBackEdge", "batsmanLeftLegEdgePoint", "umpireCameraPivot", "introCameraPivot", "UltraEdgeCam", "standbyCamPivot",
            "bowlerShadRef", "batsmanRefPoint", "InGameLoadingScreen", "InGameLoadingCanvas", "previewPanel", "edgeRefs", "referencePath", "ultraEdgeImpact", "SnickoMeter",
        })
            names.Add(n);
        foreach (var (_, markers) in StadiumSpots.Groups)
            foreach (var (n, _) in markers) names.Add(n);
        foreach (string c in StadiumCameras.Names) names.Add(c);
        for (int i = 1; i <= 9; i++)
        {
            names.Add("/Fielders/Fielder" + i + "/Armature/Bone/hand_r/fms_r/ballRef");
            names.Add("/Fielders/Fielder" + i + "/Sphere");
            names.Add("FielderChasePoint" + i);
        }
        for (int i = 0; i < 4; i++)
        {
            names.Add("hotspotReference" + i);
            names.Add("ballPath1_" + i);
        }
        return names;
    }

    [Fact]
    public void Every_object_the_match_looks_up_by_name_exists()
    {
        using HeadlessHost host = Open();
        try
        {
            string[] missing = Named().Where(n => GameObject.Find(n) is null).ToArray();
            Assert.True(missing.Length == 0, "missing: " + string.Join(", ", missing));
        }
        finally { GameController.ResetToDefaults(); }
    }

    [Fact]
    public void The_markers_meet_what_the_match_derives_from_them()
    {
        using HeadlessHost host = Open();
        try
        {
            // The computer's boxes: short end before full end, and the full end past 9.8 or it never bowls a full toss.
            foreach (string hand in new[] { "RH", "LH" })
            {
                float shortZ = At(hand + "BatsmanMaxBowlLimitGO").Z, fullZ = At(hand + "BatsmanMinBowlLimitGO").Z;
                Assert.True(shortZ < fullZ && fullZ > 9.8f, $"{hand} box {shortZ}..{fullZ}");
            }
            // The user's full-toss line is the striker's crease, and the box reaches a metre past it.
            Assert.Equal(StadiumSpots.PoppingCrease, At("userBowlingFullTossTrigger").Z, 3);
            Assert.True(At("userBowlingMinLimit").Z > At("userBowlingFullTossTrigger").Z + 1f);
            Assert.True(At("userBowlingMinLimit").X < At("userBowlingMaxLimit").X);

            // The shot table's contact lengths (15.3 to 20 m from the release) fall in front of the striker's stumps.
            Transform release = Find("ballOriginGO").transform;
            Assert.True(Quaternion.Dot(release.rotation, Quaternion.Identity) > 0.9999f, "release point turned");
            Vector3 stumps = At("stump1");
            foreach (float length in new[] { 15.3f, 20f })
            {
                float z = release.position.Z + MathF.Sqrt(length * length - release.position.X * release.position.X);
                Assert.True(z < stumps.Z && z > 0f, $"contact at {length} m lands at z {z}");
            }

            // Running lines: reach beyond near-crease at each end; 7.28 between the positive end's lines.
            Assert.True(At("strikerReachSpot").Z < At("strikerNearCreaseSpot").Z);
            Assert.True(At("nonStrikerReachSpot").Z > At("nonStrikerNearCreaseSpot").Z);
            Assert.InRange(7.28f, At("nonStrikerNearCreaseSpot").Z, At("nonStrikerReachSpot").Z);

            // Shot window closes behind the batting crease; side-step limits either side of each guard.
            Assert.True(At("shotActivationMaxLimit").Z > StadiumSpots.PoppingCrease);
            Assert.True(At("shotActivationMinLimit").Z < At("shotActivationMaxLimit").Z);
            Assert.InRange(At("RHBatsmanInitPos").X, At("RHBatsmanForwardLimit").X, At("RHBatsmanBackwardLimit").X);
            Assert.InRange(At("LHBatsmanInitPos").X, At("LHBatsmanBackwardLimit").X, At("LHBatsmanForwardLimit").X);
            // Off-side wide lines outside the off stump for each hand.
            Assert.True(At("RHBMinWideLimit").X < -0.2f && At("LHBMaxWideLimit").X > 0.2f);

            // The keeper starts and stumps from behind the striker's stumps.
            foreach (string k in new[] { "WicketKeeperInitPos4RHBFast", "WicketKeeperInitPos4LHBFast", "WicketKeeperInitPos4RHBSpin",
                         "WicketKeeperInitPos4LHBSpin", "WicketKeeperStraightBallStumpingPos", "WicketKeeperLegSideBallStumpingPos", "WicketKeeperOffSideBallStumpingPos" })
                Assert.True(At(k).Z > stumps.Z, k);
            Assert.True(At("WicketKeeperInitPos4RHBFast").Z > At("WicketKeeperInitPos4RHBSpin").Z);

            // Stumps and creases where the ground says.
            Assert.Equal((StadiumSpots.BowlingCrease, -StadiumSpots.BowlingCrease), (stumps.Z, At("stump2").Z));
            Assert.Equal((StadiumSpots.PoppingCrease, -StadiumSpots.PoppingCrease), (At("stump1Crease").Z, At("stump2Crease").Z));
            Assert.NotNull(Find("stump1").GetComponent<Engine.Animation>());
            Assert.NotNull(Find("stump2").GetComponent<Engine.Animation>());
        }
        finally { GameController.ResetToDefaults(); }
    }

    [Fact]
    public void The_ground_boards_and_cameras_stand_at_their_poses()
    {
        using HeadlessHost host = Open();
        try
        {
            Transform boards = Find("Black Board Ad").transform;
            Assert.True(boards.childCount > 0);
            foreach (Transform b in boards.Children)
            {
                Vector3 p = b.position;
                Assert.InRange(MathF.Sqrt(p.X * p.X + p.Z * p.Z), StadiumSpots.BoardRadius - 0.01f, StadiumSpots.BoardRadius + 0.01f);
                Assert.NotNull(b.gameObject.GetComponent<BoxCollider>());
            }
            Assert.True(Physics.GetIgnoreLayerCollision(8, 11));
            Assert.Equal(new Vector3(0.2f, 9f, 12f), Find("digitalScreen").transform.localScale);
            Assert.Equal(4, Find("digitalScreen").GetComponent<BigScreenPictures>()!.pictures.Length);

            Camera main = Find("mainCamera").GetComponent<Camera>()!;
            // The innings opens on the intro cut-scene: only its camera draws until it hands back to the field.
            Camera intro = Find("introCamera").GetComponent<Camera>()!;
            Assert.True(intro.enabled);
            Assert.False(main.enabled);
            Assert.True(host.RunUntil(() => !intro.enabled, seconds: 30f));
            Assert.True(main.enabled);
            Assert.Equal(10f, main.fieldOfView);
            Assert.True(Vector3.Distance(StadiumCameras.FastZoomOut, main.transform.position) < 1e-4f);
            Assert.True(Vector3.Distance(new Vector3(7.5f, 0f, 0f), main.transform.eulerAngles) < 1e-3f);
            foreach (var (name, x) in new[] { ("rightSideCamera", -28f), ("leftSideCamera", 28f) })
            {
                Camera side = Find(name).GetComponent<Camera>()!;
                Assert.True(Vector3.Distance(new Vector3(x, 7.5f, 0f), side.transform.position) < 1e-4f, name);
                Assert.Equal(50f, side.fieldOfView);
            }
            Assert.Equal(StadiumCameras.PreviewViewport, Find("previewCamera").GetComponent<Camera>()!.rect);
            Assert.All(StadiumCameras.Names.Skip(1), n => Assert.False(Find(n).GetComponent<Camera>()!.enabled, n));
            Assert.Empty(host.Runtime.CaughtExceptions);
        }
        finally { GameController.ResetToDefaults(); }
    }
}
