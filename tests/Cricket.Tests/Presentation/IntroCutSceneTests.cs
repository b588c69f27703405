/*
 * Checks the cut scenes that IntroScript runs on the intro camera: the innings intro, the walks
 * after a wicket, the choice of walk-in clip, and the link between clip events and script steps.
 * The scene tests advance a real match until introAction, the referee's action or a playing clip
 * shows that a stage has begun, then check figures and cameras at that moment. Intro and main
 * camera take turns, and each scene must end with the main camera on and the figures back in
 * place. The other two tests examine the clip draw and the event names directly.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Presentation.Intro;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The innings intro on the intro camera, the walks after a wicket, and the walk-in clip's odds.</summary>
[Collection("GameState")]
public sealed class IntroCutSceneTests
{
    private static Camera Cam(string name) => GameObject.Find(name)!.GetComponent<Camera>()!;
    private static Figure Fig(string name) => GameObject.Find(name)!.GetComponent<Figure>()!;

    /// <summary>
    /// Distance from the centre of the ground, without height, so a high camera isn't taken for one
    /// beyond the stands.
    /// </summary>
    private static float Radius(Vector3 p) => MathF.Sqrt(p.X * p.X + p.Z * p.Z);

    [Fact]
    public void The_innings_intro_plays_its_camera_moves_shows_the_openers_and_hands_back_to_the_referee()
    {
        using var m = MatchHarness.Open();
        m.Host.RunFrames(2);
        var intro = IntroScript.Find()!;
        // Noted before the entry clip moves the striker out to z = -70, to compare with where he
        // stands once the intro is over.
        Vector3 home = Fig("batsman").transform.position;
        Assert.Equal(RefereeAction.Intro, m.Referee.action);
        Assert.True(intro.introCam!.enabled);
        Assert.False(Cam("mainCamera").enabled);
        Assert.True(intro.camAnimation!.IsPlaying(CameraClips.BeforeMatch));
        Assert.False(Fig("batsman").IsShown);

        // The move stays inside the stands and the fielders warm up meanwhile.
        for (int i = 0; i < 5; i++)
        {
            // Samples the camera once a second for five seconds.
            m.Host.RunFrames(60);
            Assert.True(Radius(intro.introCam.transform.position) < 68f, "camera at " + intro.introCam.transform.position);
        }
        // One fielder in a clip other than idle is enough; idle is ruled out because it also
        // counts as playing.
        Assert.Contains(Enumerable.Range(1, 9), i => Fig("Fielder" + i).animation.isPlaying && !Fig("Fielder" + i).animation.IsPlaying("idle"));

        Assert.True(m.Advance(() => intro.camAnimation.IsPlaying(CameraClips.BatsmenEntry), 5f));
        Assert.True(Fig("batsman").IsShown);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -70f), Fig("batsman").transform.position) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(4f, 0f, -72f), Fig("runner").transform.position) < 1e-3f);
        Assert.True(Fig("batsman").animation.IsPlaying(WalkInClip.First));
        Assert.True(Fig("runner").animation.IsPlaying(WalkInClip.Second));

        var card = BatsmanRecord.Find()!;
        Assert.True(m.Advance(() => card.batsmanRecordShown, 3f), "the striker's card comes up");
        Assert.Equal(Teams.Batting!.PlayerList[GameController.StrikerIndex].PlayerName!.ToUpperInvariant(), card.NameTxt);

        Assert.True(m.Advance(() => m.Referee.action != RefereeAction.Intro, 10f), "the intro hands back by its last clip event");
        // The script must rest in its finished state as well, not only release the referee.
        Assert.Equal(IntroScript.Finished, intro.introAction);
        Assert.False(intro.introCam.enabled);
        Assert.True(Cam("mainCamera").enabled);
        Assert.True(Vector3.Distance(home, Fig("batsman").transform.position) < 1e-3f, "the striker is back at his crease");
        m.WaitForBall();
        Assert.Empty(m.Host.Runtime.CaughtExceptions);
    }

    [Fact]
    public void A_dismissed_batsman_walks_off_and_the_new_one_walks_in_then_the_field_comes_back()
    {
        using var m = MatchHarness.Open();
        // This ball dismisses the batsman, which sets off the walks.
        m.Play("b");
        var intro = IntroScript.Find()!;
        Assert.True(m.Advance(() => intro.introAction == IntroScript.WalkOff, 30f), "the walk-off starts");
        Figure batsman = Fig("batsman");
        Assert.True(Vector3.Distance(new Vector3(-50f, 0f, -8f), batsman.transform.position) < 1e-3f);
        Assert.Equal(270f, batsman.transform.eulerAngles.Y, 2);
        Assert.True(batsman.animation.IsPlaying(WalkInClip.Exit));
        // The camera is a child of the batsman, so it travels with him.
        Assert.Same(batsman.transform, intro.introCam!.transform.parent);
        Assert.True(intro.introCam.enabled);
        Assert.False(Cam("mainCamera").enabled);
        Assert.All(Enumerable.Range(1, 9), i => Assert.False(Fig("Fielder" + i).IsShown));

        Assert.True(m.Advance(() => intro.introAction == IntroScript.WalkIn, 10f), "the walk-in follows");
        // The same figure serves for both walks: it is moved from x = -50 to -67 and turned from
        // 270 to 90 degrees, the opposite way, to come in as the new batsman.
        Assert.True(Vector3.Distance(new Vector3(-67f, 0f, -8f), batsman.transform.position) < 1e-3f);
        Assert.Equal(90f, batsman.transform.eulerAngles.Y, 2);
        // Which of the two clips plays is drawn at random, so take the enabled one. If neither is,
        // the second is picked and the next check fails.
        var walk = batsman.animation[WalkInClip.First]!.enabled ? batsman.animation[WalkInClip.First]! : batsman.animation[WalkInClip.Second]!;
        Assert.True(walk.enabled);
        // The walk starts one second into its clip, not at zero; the 0.1 leaves room for the
        // frames run before the check.
        Assert.InRange(walk.time, 1f, 1.1f);

        m.WaitForBall(30f);
        Assert.Equal(IntroScript.Idle, intro.introAction);
        Assert.False(intro.introCam.enabled);
        Assert.True(Cam("mainCamera").enabled);
        Assert.All(Enumerable.Range(1, 9), i => Assert.True(Fig("Fielder" + i).IsShown));
        Assert.Empty(m.Host.Runtime.CaughtExceptions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(42)]
    public void The_walk_in_plays_the_first_clip_twice_as_often_as_the_second(int seed)
    {
        var random = new GameRandom(seed);
        int first = 0, draws = 6000;
        for (int i = 0; i < draws; i++)
        {
            string clip = WalkInClip.Choose(random);
            Assert.Contains(clip, new[] { WalkInClip.First, WalkInClip.Second });
            if (clip == WalkInClip.First) first++;
        }
        // Two in three is 0.667, or 4000 of the 6000 draws; the range accepts 3840 to 4140. The
        // seeds are fixed, so the outcome is the same on each run.
        Assert.InRange(first / (float)draws, 0.64f, 0.69f);
    }

    [Fact]
    public void Every_camera_clip_event_is_a_step_of_the_intro()
    {
        using var m = MatchHarness.Open();
        var clips = CameraClips.Current;
        Assert.NotNull(clips.Find(CameraClips.BeforeMatch));
        Assert.NotNull(clips.Find(CameraClips.BatsmenEntry));
        var events = clips.Clips.SelectMany(c => c.events).Select(e => e.functionName).ToHashSet();
        foreach (string step in new[] { "ZoomToStriker", "ShowStrikerRecord", "HideBatsmanRecord", "ShowNonStrikerRecord", "IntroCompleted" })
            Assert.Contains(step, events);
        // Clip events name their methods as plain strings, which the compiler can't check. The
        // loop above makes sure the needed steps are present; this makes sure that each name used
        // in a clip finds a method on IntroScript.
        Assert.All(events, e => Assert.NotNull(MethodCache.FindMessage(typeof(IntroScript), e)));
    }
}
