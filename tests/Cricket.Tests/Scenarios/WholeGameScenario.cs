using Cricket.Core;
using Cricket.Scripted;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The whole game from its first scene, played by the scripted player through the mouse and keys only:
/// start-up, menus, quick play, the playing XI and the toss, a 1-over match to its result and back to the
/// main menu; first on a fresh data folder, then again on the saves of the first run.
/// </summary>
[Collection("GameState")]
public sealed class WholeGameScenario : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cricket-wholegame-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    private static void PlayToMenu(GameRun run, bool freshFolder)
    {
        Assert.True(run.PlayUntil(() => run.Scene == "Stadium", 120f), "no match: scene " + run.Scene + ", page " + GameController.pageName + ", visited " + string.Join(", ", run.Player.Menus.Visited));
        Assert.True(run.PlayUntil(() => run.MatchOver, 900f), "the match did not end: " + string.Join("\n", run.Watch.Reports.Concat(run.Watch.Stalls)));
        var batting = (GameController.TeamList[GameController.myTeamIndex], GameController.TeamList[GameController.opponentTeamIndex]);
        Assert.True(run.PlayUntil(() => run.AtMainMenu, 120f), "not back at the menu: scene " + run.Scene);

        var w = run.Watch;
        string log = string.Join("\n", w.Reports) + "\n" + string.Join("\n", w.Stalls);
        Assert.True(w.Faults.Count == 0, string.Join("\n", w.Faults.Take(3)) + "\n" + log);
        Assert.True(w.Stalls.Count == 0 && w.ReportFaults.Count == 0, string.Join("\n", w.ReportFaults) + "\n" + log);
        Assert.True(w.Reports.Count > 0 && w.BallSeconds.Max() < MatchWatch.StallSeconds, log);
        // One over a side: each innings' valid balls are at most six.
        Assert.True(batting.Item1.currentMatchBalls <= 6 && batting.Item2.currentMatchBalls <= 6, log);
        // A new user meets the installation popup and the first login reward on the way in.
        string[] firstStart = freshFolder ? new[] { "installation popup", "daily reward" } : Array.Empty<string>();
        Assert.Equal(firstStart.Concat(new[] { "main menu", "overs", "teams", "playing XI", "toss" }), run.Player.Menus.Visited);
        // A finished match leaves no unfinished record behind.
        GameController.PlayModeSelected = 0;
        Assert.Equal("", AutoSave.ReadFile());
    }

    [Fact]
    public void A_scripted_player_goes_from_the_first_scene_through_a_played_match_back_to_the_menu_twice()
    {
        using (var first = new GameRun(_dir, seed: 31, overs: 1)) PlayToMenu(first, freshFolder: true);
        using (var again = new GameRun(_dir, seed: 32, overs: 1)) PlayToMenu(again, freshFolder: false);
    }
}
