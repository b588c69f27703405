using System.Numerics;
using Cricket.Field.Figures;
using Engine;
using Xunit;

namespace Cricket.Tests.Figures;

public class StumpsAndCaptainClipTests
{
    private const float Step = 1f / 60f;
    private static readonly ClipLibrary Library = ClipLibrary.Load(new ResourceStore(ResourceStore.DefaultRoot));

    private static float Tilt(Transform t) => Rotation.Angle(Quaternion.Identity, t.localRotation);

    [Theory]
    [InlineData("fastOffStump", StumpsRig.OffStump, 60f)]
    [InlineData("fastMidStump", StumpsRig.MidStump, 60f)]
    [InlineData("fastLegStump", StumpsRig.LegStump, 60f)]
    [InlineData("spinOffStump", StumpsRig.OffStump, 20f)]
    [InlineData("allThreeStumps", StumpsRig.LegStump, 60f)]
    public void A_bowled_ball_knocks_its_stump_back_and_the_bails_to_the_ground(string clip, string stump, float minTilt)
    {
        using var host = HeadlessHost.ForTests();
        Engine.Animation stumps = StumpsRig.Build("stump1", Library);
        Transform hit = stumps.transform.Find(stump)!;
        stumps.Sample();
        Assert.Equal(0f, Tilt(hit), 1);
        Assert.True(stumps.transform.Find(StumpsRig.OffBail)!.position.Y > StumpsRig.StumpHeight);

        stumps.Play(clip);
        for (int i = 0; i < 120; i++) host.Runtime.Step(Step);
        Assert.True(Tilt(hit) >= minTilt, $"{stump} leans {Tilt(hit)}");
        Assert.True(hit.TransformDirection(Vector3.UnitY).Z > 0f, "falls back, away from the bowler");
        foreach (string bail in new[] { StumpsRig.OffBail, StumpsRig.LegBail })
            Assert.InRange(stumps.transform.Find(bail)!.position.Y, -0.01f, 0.1f);
        Assert.Empty(host.Runtime.CaughtExceptions);
    }

    [Fact]
    public void The_captain_s_walk_hands_over_at_its_end_and_he_stays_where_it_took_him()
    {
        using var host = HeadlessHost.ForTests();
        Figure captain = FigureBuilder.Build("Captain", FigureRole.Fielder, FigureKit.FromTeamColour(Color.Green), 0, Library);
        captain.gameObject.AddComponent<CaptainController>().ClipEvent += name =>
        {
            if (name == "CharacterIdle") captain.animation.Play("idle");
        };
        Library.AddTo(captain.animation, ClipLibrary.Captain);
        captain.animation.Play("walk");
        float walk = captain.animation["walk"]!.length;
        for (float t = 0f; t < walk - 0.1f; t += Step) host.Runtime.Step(Step);
        Assert.True(captain.animation.IsPlaying("walk"));
        for (int i = 0; i < 12; i++) host.Runtime.Step(Step);
        Assert.True(captain.animation.IsPlaying("idle"));
        float z = captain.Joint(FigureRig.Hips).position.Z;
        Assert.True(z > 4f, "walked in");
        captain.animation.Play("celebration1");
        for (int i = 0; i < 30; i++) host.Runtime.Step(Step);
        Assert.Equal(z, captain.Joint(FigureRig.Hips).position.Z, 1);
        Assert.Empty(host.Runtime.CaughtExceptions);
    }
}
