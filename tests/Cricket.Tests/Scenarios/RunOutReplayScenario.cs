using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Scripted;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A run-out sent to the third umpire is replayed before his decision: the replay must reach the same
/// referral rather than turn the appeal into an umpire's decision of its own. Played through input only.
/// </summary>
[Collection("GameState")]
public sealed class RunOutReplayScenario
{
    /// <summary>This seed has a tight run-out at the bowler's end whose replay once ended on a run-out report.</summary>
    [Fact]
    public void A_run_out_referred_to_the_third_umpire_is_replayed_to_the_referral_not_to_a_report()
    {
        var diverged = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (line.StartsWith("Replay", StringComparison.Ordinal)) diverged.Add(line);
        }
        Log.LineWritten += Keep;
        try
        {
            using var run = MatchRun.QuickPlay(18, overs: 3, userBatsFirst: false, myTeam: 0, opponentTeam: 2);
            int referrals = 0;
            bool referred = false;
            float start = Time.time;
            while (!run.MatchOver && !run.Watch.Stalled && Time.time - start < 2400f)
            {
                MatchRun.KeepOvers(3);
                run.Player.Step();
                run.Watch.Observe();
                bool now = Lookup.Of<MatchController>() is { replayMode: false, fielder10Action: "waitForThirdUmpireSignal" };
                if (now && !referred) referrals++;
                referred = now;
            }
            var w = run.Watch;
            string log = run.Line() + "\n" + string.Join("\n", w.Reports) + "\n" + string.Join("\n", diverged);
            Assert.True(run.MatchOver, log);
            Assert.True(referrals > 0, "no run-out went to the third umpire\n" + log);
            Assert.True(w.Faults.Count == 0 && w.Stalls.Count == 0, string.Join("\n", w.Faults) + "\n" + log);
            Assert.True(w.ReportFaults.Count == 0, string.Join("\n", w.ReportFaults) + "\n" + log);
            Assert.True(run.ScorecardProblems().Count == 0, log);
            Assert.True(diverged.Count == 0, log);
        }
        finally
        {
            Log.LineWritten -= Keep;
        }
    }
}
