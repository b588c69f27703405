using Cricket.Scripted;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// Whole seeded quick-play matches of 3 overs a side in the shipped match scene, played from the first ball
/// to the result by the scripted player through the mouse and keys only, in both batting orders.
/// </summary>
[Collection("GameState")]
public sealed class ScriptedMatchScenario
{
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void A_scripted_player_plays_a_whole_match_to_its_result_with_every_ball_reported_once_and_in_time(int seed, bool userBatsFirst)
    {
        using var run = MatchRun.QuickPlay(seed, overs: 3, userBatsFirst);
        bool ended = run.Play(maxGameSeconds: 2400f);
        var w = run.Watch;
        string log = run.Line() + "\n" + string.Join("\n", w.Reports) + "\n" + string.Join("\n", w.Stalls);

        Assert.True(w.Faults.Count == 0, string.Join("\n", w.Faults.Select(e => e.ToString())) + "\n" + log);
        Assert.True(w.Stalls.Count == 0, log);
        Assert.True(ended, log);
        var field = Engine.EngineObject.FindObjectOfType<Cricket.Field.MatchController>()!;
        Assert.True(field.ballsReported == field.ballsStarted && field.ballsReported == w.Reports.Count, log);
        Assert.True(w.ReportFaults.Count == 0, string.Join("\n", w.ReportFaults) + "\n" + log);
        Assert.True(w.BallSeconds.Count == w.Reports.Count && w.BallSeconds.Max() < MatchWatch.StallSeconds, log);
        var problems = run.ScorecardProblems();
        Assert.True(problems.Count == 0, string.Join("\n", problems) + "\n" + log);
        // Both sides batted, and the player's own input moved the match: taps, deliveries and shots.
        Assert.NotEmpty(run.InningsReports(0));
        Assert.NotEmpty(run.InningsReports(1));
        Assert.True(run.Player.Deliveries > 0 && run.Player.Taps > 0 && run.Player.SwipesTaken > 0, log);
        Assert.False(string.IsNullOrEmpty(run.Result), log);
    }
}
