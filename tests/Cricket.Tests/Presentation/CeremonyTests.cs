/*
 * Plays a short match that the opponent wins, then follows the trophy ceremony from the summary's
 * next button until its scene unloads. The ceremony scene is loaded beside the match scene and
 * uses the match's own fielders and main camera, so the test checks both scenes at each end. In
 * between come the captain's walk, the ring of fielders, the trophy lift, the result screen and
 * the repeated celebrations, each reached by advancing until a condition holds or a time limit
 * runs out.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Presentation.Ceremony;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The trophy ceremony on top of the match scene, from the summary's next control to the result.</summary>
[Collection("GameState")]
public sealed class CeremonyTests
{
    private static Figure Fielder(int i) => GameObject.Find("Fielders/Fielder" + i)!.GetComponent<Figure>()!;

    [Fact]
    public void The_ceremony_loads_on_top_of_the_match_celebrates_with_all_nine_fielders_and_unloads_when_the_player_leaves()
    {
        using var m = MatchHarness.Open(mode: Cricket.Core.PlayMode.Quick, oversIndex: 0, userBatsFirst: true, seed: 3);
        // The user's 18 balls bring only 2 runs, so the 0 0 1 2 of the reply makes 3 and wins the
        // match for the opponent.
        m.Play("0 0 0 0 0 0  1 0 0 0 0 0  0 0 0 0 0 1");
        m.WaitForBall();
        m.Play("0 0 1 2");
        m.FinishMatch();
        m.Host.RunFrames(2);
        Assert.Null(SceneManager.GetSceneByName(TrophyCeremany.SceneName));

        m.Tap(m.Summary.nextBtn!.GetComponentInChildren<Button>()!);
        Assert.True(m.Advance(() => SceneManager.GetSceneByName(TrophyCeremany.SceneName) is not null, 5f));
        Assert.NotNull(SceneManager.GetSceneByName(MatchHarness.Scene));
        m.Host.RunFrames(2);
        var ceremony = TrophyCeremany.Find()!;

        // The opponent won: his captain lifts the trophy.
        TeamInfo winner = GameController.TeamList[GameController.opponentTeamIndex];
        Assert.False(m.Summary.ismyTeamWin);
        Assert.Equal(winner.PlayerList[winner.CaptainIndex].PlayerName, ceremony.CaptainName);
        Assert.True(ceremony.ManOfTheMatchAnimation!.IsPlaying("walk"));

        // The ring: fielders 1 to 9 at 36, 72, ..., 324 degrees, radius 2, in the winners' kit.
        Vector3 c = ceremony.centerPoint!.position;
        Color shirt = CeremonyStage.KitOf(winner).Shirt;
        for (int i = 1; i <= 9; i++)
        {
            Vector3 p = Fielder(i).transform.position - c;
            // Measures the radius on the ground only; height is left out.
            Assert.Equal(2f, new Vector2(p.X, p.Z).Length(), 3);
            // Atan2 answers between -180 and 180, so the angle is wrapped before comparing:
            // fielder 6 would otherwise read -144 instead of 6 * 36 = 216.
            float angle = Rotation.Wrap360(MathF.Atan2(p.Z, p.X) * Mathf.Rad2Deg);
            Assert.Equal(i * 36f, angle, 2);
            Assert.Equal(shirt, Fielder(i).kit.Shirt);
            Assert.True(Fielder(i).IsShown);
        }
        Camera main = GameObject.Find("mainCamera")!.GetComponent<Camera>()!;
        Assert.True(main.enabled);
        Assert.Equal(CeremonyStage.CameraFov, main.fieldOfView);
        Assert.True(Vector3.Distance(CeremonyStage.CameraSpot, main.transform.position) < 1e-3f);
        Assert.False(GameObject.Find("introCamera")!.GetComponent<Camera>()!.enabled);

        var result = Lookup.Of<GameOverDisplay>()!;
        Assert.True(m.Advance(() => ceremony.ManOfTheMatchAnimation.IsPlaying("celebration1"), 8f), "the captain lifts the trophy");
        // The result must still be hidden when the lift begins, which proves the order of the two
        // and not just that both happen.
        Assert.False(result.Shown);
        Assert.True(m.Advance(() => result.Shown, 8f), "the result follows the celebration");
        m.Host.RunFrames(70);
        Assert.True(Vector3.Distance(CeremonyStage.CelebrationSpot, main.transform.position) < 1e-3f);

        // Every fielder celebrates, the ninth too, round after round, under the result screen.
        for (int round = 0; round < 3; round++)
        {
            m.Host.RunFrames(180);
            // A clip counts only while its state is enabled. Three checks, three seconds apart,
            // catch a fielder who celebrates once and then stops.
            Assert.All(Enumerable.Range(1, 9), i => Assert.Contains(Fielder(i).animation,
                s => s.enabled && (s.name.StartsWith("warmUp", StringComparison.Ordinal) || s.name == "celebration2")));
        }

        ceremony.StopFieldersCelebration();
        Assert.True(m.Advance(() => SceneManager.GetSceneByName(TrophyCeremany.SceneName) is null, 2f), "the ceremony scene goes");
        Assert.NotNull(SceneManager.GetSceneByName(MatchHarness.Scene));
        Assert.Null(TrophyCeremany.Find());
        Assert.Empty(m.Host.Runtime.CaughtExceptions);
    }
}
