using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Scripted;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A replay plays its own ball again: the review state of an earlier ball never comes into it, and it never
/// reports the ball again, starts a new one or scores. The scripted player plays the match through input only.
/// </summary>
[Collection("GameState")]
public sealed class ReplayAfterEdgeScenario
{
    /// <summary>
    /// This seed's second innings has a bounced edge behind that nobody could review, then a referred
    /// stumping whose replay once turned into an edge review, scoring a wicket no ball reported.
    /// </summary>
    [Fact]
    public void A_stumping_replayed_after_an_unreviewed_edge_reaches_the_live_ending_with_one_report()
    {
        var diverged = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (line.StartsWith("Replay", StringComparison.Ordinal)) diverged.Add(line);
        }
        Log.LineWritten += Keep;
        try
        {
            using var run = MatchRun.QuickPlay(62, overs: 3, userBatsFirst: false, myTeam: 4, opponentTeam: 7);
            int stumpingReplays = 0;
            bool inReplay = false;
            float start = Time.time;
            while (!run.MatchOver && !run.Watch.Stalled && Time.time - start < 2400f)
            {
                MatchRun.KeepOvers(3);
                run.Player.Step();
                run.Watch.Observe();
                bool now = Lookup.Of<MatchController>() is { replayMode: true } && GameController.stumpingAttempted;
                if (now && !inReplay) stumpingReplays++;
                inReplay = now;
            }
            var w = run.Watch;
            string log = run.Line() + "\n" + string.Join("\n", w.Reports) + "\n" + string.Join("\n", diverged);
            Assert.True(run.MatchOver, log);
            Assert.True(stumpingReplays > 0, "no stumping was replayed\n" + log);
            Assert.Contains(w.Reports, r => r.Contains("wicket stumped", StringComparison.Ordinal));
            Assert.True(w.Faults.Count == 0 && w.Stalls.Count == 0, string.Join("\n", w.Faults) + "\n" + log);
            Assert.True(w.ReportFaults.Count == 0, string.Join("\n", w.ReportFaults) + "\n" + log);
            var problems = run.ScorecardProblems();
            Assert.True(problems.Count == 0, string.Join("\n", problems) + "\n" + log);
            Assert.True(diverged.Count == 0, log);
        }
        finally
        {
            Log.LineWritten -= Keep;
        }
    }
}
