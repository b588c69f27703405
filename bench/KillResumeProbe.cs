using System.Diagnostics;
using System.Globalization;
using Cricket;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Scripted;
using Engine;

namespace Bench;

/// <summary>
/// Kill and resume: a child process plays the whole game headless (start-up, menus, a quick-play match) on
/// a fresh data folder handed over by the game's environment variable, printing the score after every
/// ball; at a random ball it is killed with SIGKILL (by its process id). A second child on the same folder
/// answers the unfinished-match prompt with continue and prints the score at the first ball it plays.
/// The two must agree (at most the ball in flight lost).
/// dotnet run -c Release --project bench -- kill-resume [--kills N] [--seed N] [--overs N]
/// </summary>
public static class KillResumeProbe
{
    public static void Register()
    {
        Program.Register("kill-resume", Run);
        Program.Register("kill-resume-child", Child);
    }

    private const string Report = "REPORT", Resumed = "RESUMED", NoRecord = "NORECORD", Over = "OVER";

    private static int Run(string[] args)
    {
        int kills = Arg(args, "--kills", 50), seed = Arg(args, "--seed", 1), overs = Arg(args, "--overs", 3), from = Arg(args, "--from", 1) - 1;
        var rng = new System.Random(seed);
        int same = 0, ahead = 0, behind = 0, wrong = 0, unreadable = 0, failed = 0, early = 0, childFailed = 0;
        var wall = Stopwatch.StartNew();
        for (int k = 0; k < from + kills; k++)
        {
            if (k < from)
            {
                // The same draws as a full run, so one kill can be played again on its own.
                rng.Next(1, overs * 10 + 1);
                rng.Next(0, 40);
                continue;
            }
            string dir = Path.Combine(Path.GetTempPath(), "cricket-kill-" + Guid.NewGuid().ToString("N"));
            try
            {
                int killAt = rng.Next(1, overs * 10 + 1);
                bool killed = false, over = false;
                var states = new List<string>();
                var notes = new List<string>();
                using (Process play = Start(dir, "play", seed + k, overs))
                {
                    string? line;
                    while ((line = play.StandardOutput.ReadLine()) is not null)
                    {
                        if (line.StartsWith(Over, StringComparison.Ordinal)) over = true;
                        if (line.StartsWith("stall", StringComparison.Ordinal) || line.StartsWith("exception", StringComparison.Ordinal)) notes.Add(line);
                        if (!line.StartsWith(Report, StringComparison.Ordinal)) continue;
                        states.Add(line[(Report.Length + 1)..]);
                        if (states.Count == killAt) break;
                    }
                    // Somewhere within the next ball (a ball takes a few hundredths of a second headless).
                    Thread.Sleep(rng.Next(0, 40));
                    if (!play.HasExited)
                    {
                        play.Kill();
                        killed = true;
                    }
                    play.WaitForExit();
                    while ((line = play.StandardOutput.ReadLine()) is not null)
                    {
                        if (line.StartsWith(Over, StringComparison.Ordinal)) over = true;
                        if (line.StartsWith("stall", StringComparison.Ordinal) || line.StartsWith("exception", StringComparison.Ordinal)) notes.Add(line);
                        if (line.StartsWith(Report, StringComparison.Ordinal)) states.Add(line[(Report.Length + 1)..]);
                    }
                }
                if (!killed && !over)
                {
                    childFailed++;
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"kill {k + 1}: the playing child stopped by itself after {states.Count} balls, its match unfinished"));
                    foreach (string n in notes) Console.WriteLine("  " + n);
                    continue;
                }
                if (!killed)
                {
                    early++;
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"kill {k + 1}: the match ended after {states.Count} balls, before the kill"));
                    continue;
                }
                string resumed;
                using (Process again = Start(dir, "resume", seed + 1000 + k, overs))
                {
                    resumed = "";
                    string? line;
                    while ((line = again.StandardOutput.ReadLine()) is not null)
                    {
                        if (line.StartsWith(Resumed, StringComparison.Ordinal) || line.StartsWith(NoRecord, StringComparison.Ordinal)) resumed = line;
                        else notes.Add(line);
                    }
                    again.WaitForExit();
                }
                string last = states.Count > 0 ? states[^1] : "", before = states.Count > 1 ? states[^2] : "";
                string outcome;
                if (resumed.StartsWith(NoRecord, StringComparison.Ordinal) && MatchWon(last, overs)) { early++; outcome = "the last ball won the match (no record is kept)"; }
                else if (resumed.StartsWith(NoRecord, StringComparison.Ordinal)) { unreadable++; outcome = "no record offered"; }
                else if (!resumed.StartsWith(Resumed, StringComparison.Ordinal)) { failed++; outcome = "resume failed"; }
                else if (resumed[(Resumed.Length + 1)..] == last) { same++; outcome = "same"; }
                else if (resumed[(Resumed.Length + 1)..] == before) { behind++; outcome = "one ball behind"; }
                else if (NextInnings(last, resumed[(Resumed.Length + 1)..], overs)) { same++; outcome = "same (the innings had ended: the next one starts)"; }
                else if (OneDeliveryOn(last, resumed[(Resumed.Length + 1)..])) { ahead++; outcome = "one delivery on (killed between the save and the print)"; }
                else { wrong++; outcome = "different"; }
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"kill {k + 1}: after {states.Count} balls, last [{last}], resumed [{resumed}]: {outcome}"));
                if (outcome is "no record offered" or "different" or "resume failed")
                    foreach (string n in notes.Take(20)) Console.WriteLine("  " + n);
            }
            finally
            {
                if (Environment.GetEnvironmentVariable("PROBE_KEEP") == "1") Console.WriteLine("  kept " + dir);
                else
                {
                    try { Directory.Delete(dir, true); }
                    catch (IOException) { }
                }
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"kill-resume: {kills} kills, {same} resumed at the saved ball with the same score, {ahead} one delivery past the last printed report, {behind} one ball behind, {wrong} different, {unreadable} unreadable or missing records, {failed} failed resumes, {early} matches over before the kill took effect, {childFailed} playing children that stopped early; {wall.Elapsed.TotalSeconds:F0} s"));
        return wrong == 0 && unreadable == 0 && failed == 0 && childFailed == 0 ? 0 : 1;
    }

    /// <summary>The last report closed an innings (overs bowled or all out) and the resume starts the next one.</summary>
    private static bool NextInnings(string last, string resumed, int overs)
    {
        string[] a = last.Split(' '), b = resumed.Split(' ');
        if (a.Length < 5 || b.Length < 5 || a[0] != "innings" || b[0] != "innings") return false;
        int innings = int.Parse(a[1], CultureInfo.InvariantCulture), balls = int.Parse(a[^1], CultureInfo.InvariantCulture);
        int wickets = int.Parse(a[^3].Split('/')[1], CultureInfo.InvariantCulture);
        bool closed = balls >= overs * 6 || wickets >= 10;
        return closed && b[1] == (innings + 1).ToString(CultureInfo.InvariantCulture) && b[^1] == "0" && b[^3] == "0/0";
    }

    /// <summary>The last report ended the match: the chase reached its target, or the second innings closed.</summary>
    private static bool MatchWon(string last, int overs)
    {
        string[] a = last.Split(' ');
        if (a.Length < 7 || a[1] != "1") return false;
        int target = int.Parse(a[3], CultureInfo.InvariantCulture), balls = int.Parse(a[^1], CultureInfo.InvariantCulture);
        string[] score = a[^3].Split('/');
        return int.Parse(score[0], CultureInfo.InvariantCulture) >= target || balls >= overs * 6 || int.Parse(score[1], CultureInfo.InvariantCulture) >= 10;
    }

    /// <summary>
    /// The record is one delivery past the last printed report: the same innings and side, at most one more
    /// ball, no fewer runs or wickets. The child scores and saves a ball in one step and prints it after, so a
    /// kill between the two leaves the record ahead of what the parent read.
    /// </summary>
    private static bool OneDeliveryOn(string last, string resumed)
    {
        string[] a = last.Split(' '), b = resumed.Split(' ');
        if (a.Length != b.Length || a.Length < 5 || a[1] != b[1] || string.Join(" ", a[2..^3]) != string.Join(" ", b[2..^3])) return false;
        int ballsA = int.Parse(a[^1], CultureInfo.InvariantCulture), ballsB = int.Parse(b[^1], CultureInfo.InvariantCulture);
        string[] sa = a[^3].Split('/'), sb = b[^3].Split('/');
        int runsA = int.Parse(sa[0], CultureInfo.InvariantCulture), runsB = int.Parse(sb[0], CultureInfo.InvariantCulture);
        int wA = int.Parse(sa[1], CultureInfo.InvariantCulture), wB = int.Parse(sb[1], CultureInfo.InvariantCulture);
        bool moved = ballsB == ballsA + 1 || (ballsB == ballsA && runsB > runsA);
        return moved && runsB >= runsA && wB >= wA && wB <= wA + 1;
    }

    private static Process Start(string dir, string mode, int seed, int overs)
    {
        var psi = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // The bench's own entry when it runs as "dotnet Bench.dll".
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") psi.ArgumentList.Add(typeof(KillResumeProbe).Assembly.Location);
        foreach (string a in new[] { "kill-resume-child", mode, seed.ToString(CultureInfo.InvariantCulture), overs.ToString(CultureInfo.InvariantCulture) })
            psi.ArgumentList.Add(a);
        psi.Environment[CricketGame.DataDirVariable] = dir;
        return Process.Start(psi) ?? throw new InvalidOperationException("the child did not start");
    }

    /// <summary>The state compared across the kill: innings, the batting side's runs, wickets and balls.</summary>
    private static string State() => Teams.Batting is { } t
        ? string.Create(CultureInfo.InvariantCulture, $"innings {GameController.currentInnings} target {(GameController.currentInnings == 1 ? GameController.TargetToChase : 0)} {t.teamName} {t.currentMatchScores}/{t.currentMatchWickets} balls {t.currentMatchBalls}")
        : "no match";

    /// <summary>The child: "play" the game into a match and report every ball; "resume" continue the saved match.</summary>
    private static int Child(string[] args)
    {
        Log.ConsoleLevel = LogLevel.Error;
        string mode = args[0];
        int seed = int.Parse(args[1], CultureInfo.InvariantCulture), overs = int.Parse(args[2], CultureInfo.InvariantCulture);
        using var run = new GameRun(null, seed, overs);
        if (mode == "play")
        {
            run.Player.Menus.ContinueSavedMatch = false;
            int reported = 0;
            run.PlayUntil(() =>
            {
                if (run.Watch.Reports.Count > reported)
                {
                    reported = run.Watch.Reports.Count;
                    Console.WriteLine(Report + " " + State());
                }
                return run.MatchOver;
            }, 3600f);
            if (run.MatchOver) Console.WriteLine(Over);
            foreach (string s in run.Watch.Stalls) Console.WriteLine("stall: " + s);
            foreach (Exception e in run.Watch.Faults.Take(3)) Console.WriteLine("exception: " + e);
            return 0;
        }
        // A record the game refuses says why in a warning.
        Log.ConsoleLevel = LogLevel.Warning;
        run.Player.Menus.Goal = MenuPilot.Route.None;
        run.Player.Menus.ContinueSavedMatch = true;
        bool resumed = run.PlayUntil(() => run.Scene == "Stadium" && Lookup.Of<MatchController>() is { ballsStarted: > 0 }, 120f);
        Console.WriteLine(resumed ? Resumed + " " + State() : NoRecord + " " + run.Scene);
        return 0;
    }

    private static int Arg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : fallback;
    }
}
