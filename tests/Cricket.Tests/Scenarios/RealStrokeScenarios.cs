using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Field.Running;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// Real strokes played out by the field: the user bats through input only (a swipe for the shot, the run key
/// when the ball goes deep, the cancel key when a fielder holds it) and every ball ends with one report within
/// a minute of game time, with a scorecard that adds up.
/// </summary>
[Collection("GameState")]
public sealed class RealStrokeScenarios
{
    /// <summary>The batsman's calls between the wickets, read off the field as a player reads the screen.</summary>
    private static void CallRuns(MatchHarness m)
    {
        var f = m.Field;
        if (f.action != 4 || f.ball is null) return;
        float deep = Angles.GroundDistance(f.ball.transform.position, new Vector3(0f, 0f, 8.8f));
        if (f.canTakeRun && !f.takeRun && !f.ballPickedByFielder && deep > 25f && RunnerStatus.CanStartRun(f.nonStrikerStatus))
            m.Host.PressKey(KeyCode.D);
        else if (f.nonStrikerStatus == RunnerStatus.Run && f.ballPickedByFielder && !f.CancelRun &&
                 RunningRules.InCancelBand(f.currentBallNoOfRuns, f.batsman!.transform.position.Z))
            m.Host.PressKey(KeyCode.C);
    }

    [Theory]
    [InlineData(51)]
    [InlineData(52)]
    public void Swiped_strokes_over_an_innings_end_once_each_within_a_minute_with_a_card_that_adds_up(int seed)
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 0, userBatsFirst: true, seed: seed, realField: true);
        var f = m.Field;
        var bat = new ScriptedBatsman(m);
        var rng = new System.Random(seed);
        var seconds = new List<float>();
        var lines = new List<string>();
        int hits = 0;
        while (GameController.currentInnings == 0 && lines.Count < 30)
        {
            int last = f.ballsReported;
            Assert.True(m.Advance(() => f.ballsStarted > last || m.MatchOver, 120f), "no next ball");
            if (m.MatchOver || GameController.currentInnings != 0) break;
            int started = f.ballsStarted, reported = f.ballsReported;
            Assert.Equal(started - 1, reported);
            float from = Time.time;
            bat.Swipe(rng.Next(0, 8) * 45f + 22.5f, (float)(rng.NextDouble() * 2.0 - 1.0));
            bool hit = false;
            for (int i = 0; i < 60 * 60 && f.ballsReported == reported; i++)
            {
                hit |= f.action == 4;
                CallRuns(m);
                m.Host.RunFrames(1);
            }
            Assert.True(f.ballsReported == reported + 1, $"watchdog: ball {started} ran 60 s (fielders {string.Join(",", f.activeFielderAction)}, keeper \"{f.wicketKeeperStatus}\", double \"{f.fielder10Action}\", boundary \"{f.boundaryAction}\", ball \"{f.ballStatus}\", action {f.action})");
            if (hit) hits++;
            seconds.Add(Time.time - from);
            lines.Add(f.lastReportLine);
            Assert.True(f.fieldingFaults == 0, f.lastFieldingFault);
            m.Host.RunFrames(20);
            Assert.True(f.ballsReported == reported + 1 || f.ballsStarted > started);
        }
        Assert.Empty(m.Faults);
        Assert.True(f.fieldingFaults == 0, f.lastFieldingFault);
        Assert.True(hits > 0, "no stroke met the ball:\n" + string.Join("\n", lines));
        var team = GameController.TeamList[GameController.myTeamIndex];
        Assert.Equal(team.currentMatchScores, team.PlayerList.Sum(p => p.BatsmanList.RunsScored) + team.currentMatchExtras);
        Assert.Equal(lines.Count(l => !l.Contains("wicket -", StringComparison.Ordinal)), team.currentMatchWickets);
        Console.WriteLine($"seed {seed}: {lines.Count} balls, {hits} hit, {seconds.Average():0.0} s a ball (max {seconds.Max():0.0})\n" + string.Join("\n", lines));
    }
}
