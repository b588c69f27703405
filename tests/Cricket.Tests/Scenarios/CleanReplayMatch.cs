using Cricket.Scripted;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A seeded quick-play match of three overs played to its end by the scripted player (input only), counting the
/// times a moment comes on; then what every replay case needs: the match ended, no fault, stall or report
/// fault, a consistent card and no replay warning logged.
/// </summary>
internal static class CleanReplayMatch
{
    public static void Play(int seed, bool userBatsFirst, int myTeam, int opponentTeam, Func<bool> moment, Action<MatchRun, int, string> check)
    {
        var diverged = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (line.StartsWith("Replay", StringComparison.Ordinal)) diverged.Add(line);
        }
        Log.LineWritten += Keep;
        try
        {
            using var run = MatchRun.QuickPlay(seed, overs: 3, userBatsFirst, myTeam, opponentTeam);
            int times = 0;
            bool was = false;
            float start = Time.time;
            while (!run.MatchOver && !run.Watch.Stalled && Time.time - start < 2400f)
            {
                MatchRun.KeepOvers(3);
                run.Player.Step();
                run.Watch.Observe();
                bool now = moment();
                if (now && !was) times++;
                was = now;
            }
            var w = run.Watch;
            string log = run.Line() + "\n" + string.Join("\n", w.Reports) + "\n" + string.Join("\n", diverged);
            Assert.True(run.MatchOver, log);
            check(run, times, log);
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
