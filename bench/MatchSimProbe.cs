/*
 * Plays matches one after another through MatchRun and adds each one's figures to totals held as
 * locals of Run, the probe's entry point. Each pass derives a match from its index, plays it, then
 * reads the watch and the player before the run is disposed. The field's report strings are
 * gathered over the whole batch, and the closing statistics are counted from their words once the
 * loop is done. Stalls, exceptions and scorecard problems decide the exit code.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Scripted;

namespace Bench;

/// <summary>
/// Whole quick-play matches in the shipped match scene, headless, played by the scripted player, both
/// batting orders in turn: one line a match and a closing line with balls, stalls, exceptions, the endings
/// from the field's reports and the speed against real time.
/// dotnet run -c Release --project bench -- match-sim [--matches N] [--overs N] [--seed N] [--verbose]
/// </summary>
public static class MatchSimProbe
{
    public static void Register() => Program.Register("match-sim", Run);

    /// <summary>How often the scripted batsman works a ball into the gap when the length and the field allow.</summary>
    private const float GapChance = 0.9f;

    private static int Run(string[] args)
    {
        // The option --from counts from one, the loop index from zero. Seed, teams and batting
        // order all come from that index, so --from 5 --matches 1 replays the fifth match of a
        // longer run alone: index 4, seed 5 by default, user batting first.
        int matches = Arg(args, "--matches", 20), overs = Arg(args, "--overs", 3), seed = Arg(args, "--seed", 1), from = Arg(args, "--from", 1) - 1;
        bool verbose = args.Contains("--verbose");
        Engine.Log.ConsoleLevel = Engine.LogLevel.Warning;
        var reports = new List<string>();
        var problems = new List<string>();
        int stalls = 0, exceptions = 0, balls = 0;
        int taps = 0, deliveries = 0, swipes = 0, taken = 0, leaves = 0, runCalls = 0, cancels = 0, spots = 0, gaps = 0;
        double wall = 0, game = 0;
        var ballSeconds = new List<float>();
        for (int i = from; i < from + matches; i++)
        {
            bool userFirst = i % 2 == 0;
            // Matches at index 2n and 2n+1 share a pair of teams and differ in who bats first. The
            // opponent's offset grows by one every 16 matches, which shifts the pairings: index 0
            // gives team 0 against 1, index 16 gives 0 against 2.
            using var run = MatchRun.QuickPlay(seed + i, overs, userFirst, myTeam: i / 2 % 8, opponentTeam: (i / 2 + 1 + i / 16) % 8);
            run.Watch.Trace = verbose;
            // Batting as in the short game: a soft push into the gap and hard running whenever the ball allows.
            run.Player.GapChance = GapChance;
            run.Play();
            var w = run.Watch;
            reports.AddRange(w.Reports);
            ballSeconds.AddRange(w.BallSeconds);
            balls += w.Reports.Count;
            stalls += w.Stalls.Count;
            exceptions += w.Exceptions;
            wall += run.WallSeconds;
            var pl = run.Player;
            (taps, deliveries, swipes, taken, leaves, runCalls, cancels, spots) = (taps + pl.Taps, deliveries + pl.Deliveries,
                swipes + pl.Swipes, taken + pl.SwipesTaken, leaves + pl.Leaves, runCalls + pl.RunCalls, cancels + pl.Cancels, spots + pl.SpotMoves);
            gaps += pl.GapShots;
            game += run.GameSeconds;
            var p = run.ScorecardProblems();
            p.AddRange(w.ReportFaults);
            // AddRange runs the query at once, so the captured loop variable still holds this
            // match's index when the prefix is built.
            problems.AddRange(p.Select(x => $"match {i + 1}: {x}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"match {i + 1} (seed {seed + i}, user bats {(userFirst ? "first" : "second")}): {run.Line()}; {w.Reports.Count} balls"));
            for (int s = 0; s < w.Stalls.Count; s++)
            {
                Console.WriteLine("  stall: " + w.Stalls[s]);
                // Stall logs are matched to stalls by position, and the bounds check covers a log
                // list shorter than the stall list.
                if (verbose && s < w.StallLogs.Count) Console.WriteLine("  log before the stall:\n    " + w.StallLogs[s].Replace("\n", "\n    "));
            }
            foreach (Exception e in w.Faults.Take(3)) Console.WriteLine("  exception: " + e.GetType().Name + ": " + e.Message + " " + e.StackTrace?.Split('\n').FirstOrDefault()?.Trim());
            if (verbose) foreach (string r in w.Reports) Console.WriteLine("  " + r);
        }
        foreach (string p in problems) Console.WriteLine("  scorecard: " + p);
        if (ballSeconds.Count > 0)
        {
            // The median and the maximum are read by position, so the list must be sorted first.
            // With an even count the upper middle value is taken: of four balls, the third.
            ballSeconds.Sort();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"game seconds per ball: mean {ballSeconds.Average():F1}, median {ballSeconds[ballSeconds.Count / 2]:F1}, max {ballSeconds[^1]:F1}; {game:F0} game s in {wall:F1} wall s"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"player: {taps} taps, {deliveries} deliveries bowled, {spots} spot moves, {swipes} swipes ({taken} taken as shots), {leaves} leaves, {gaps} worked into the gap, {runCalls} runs called, {cancels} cancels"));
        var e2 = MatchWatch.Endings(reports);
        int Count(Func<string, bool> f) => reports.Count(f);
        static string W(string r, string k) => MatchWatch.Word(r, k);
        // Runs and extras are tested together so that a ball with "runs 0" and "extras 1" is not
        // counted as a dot. Validity is tested as the end of the report, which separates byes from
        // wides and no-balls.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"more endings: single {Count(r => W(r, "runs") == "1" && W(r, "extras") == "0")}, two {Count(r => W(r, "runs") == "2" && W(r, "extras") == "0")}, three {Count(r => W(r, "runs") == "3" && W(r, "extras") == "0")}, dot {Count(r => W(r, "runs") == "0" && W(r, "extras") == "0" && W(r, "wicket") == "-")}, extras on a fair ball (byes) {Count(r => W(r, "extras") != "0" && r.EndsWith("valid 1", StringComparison.Ordinal))}, wides or no-balls {Count(r => r.EndsWith("valid 0", StringComparison.Ordinal))}"));
        var missing = e2.Where(kv => kv.Value == 0).Select(kv => kv.Key).ToList();
        // Twos and threes are tallied from the reports and join the list under their own names. An
        // ending that did not occur is only printed and leaves the exit code alone.
        if (Count(r => W(r, "runs") == "2" && W(r, "extras") == "0") == 0) missing.Add("two");
        if (Count(r => W(r, "runs") == "3" && W(r, "extras") == "0") == 0) missing.Add("three");
        Console.WriteLine("every ending occurred: " + (missing.Count == 0 ? "yes" : "no (none of: " + string.Join(", ", missing) + ")"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"match-sim: {matches} matches, {balls} balls, {stalls} stalls, {exceptions} exceptions, endings: caught {e2["caught"]}, bowled {e2["bowled"]}, lbw {e2["lbw"]}, run out {e2["run out"]}, stumped {e2["stumped"]}, four {e2["four"]}, six {e2["six"]}; {(wall > 0 ? game / wall : 0):F0} x real time"));
        GameController.ResetToDefaults();
        return stalls == 0 && exceptions == 0 && problems.Count == 0 ? 0 : 1;
    }

    private static int Arg(string[] args, string name, int fallback)
    {
        // The first occurrence of the name counts. A name that is absent, stands last or is
        // followed by something other than an integer yields the fallback without a message.
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : fallback;
    }
}
