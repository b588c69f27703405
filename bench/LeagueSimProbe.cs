using System.Diagnostics;
using System.Globalization;
using Cricket.Core;
using Cricket.Scripted;
using Engine;

namespace Bench;

/// <summary>
/// A whole premier league played from the first scene by the scripted player through the menus and the
/// real match scene (its matches held to the given overs), the other fixtures simulated by the league:
/// one line a match the user played, then how the league ended, the points table and the speed.
/// dotnet run -c Release --project bench -- league-sim [--seed N] [--overs N] [--leagues N] [--restart-every N] [--cup knockout|worldcup] [--skill PERCENT]
/// </summary>
public static class LeagueSimProbe
{
    public static void Register() => Program.Register("league-sim", Run);

    private static int Run(string[] args)
    {
        int seed = Arg(args, "--seed", 1), overs = Arg(args, "--overs", 1), leagues = Arg(args, "--leagues", 1), restart = Arg(args, "--restart-every", 0);
        float skill = Arg(args, "--skill", 0) / 100f;
        int cup = Array.IndexOf(args, "--cup");
        MenuPilot.Route route = cup >= 0 && cup + 1 < args.Length
            ? args[cup + 1] switch { "knockout" => MenuPilot.Route.Knockout, "worldcup" => MenuPilot.Route.WorldCup, _ => MenuPilot.Route.PremierLeague }
            : MenuPilot.Route.PremierLeague;
        Log.ConsoleLevel = LogLevel.Error;
        int bad = 0;
        for (int l = 0; l < leagues; l++)
        {
            string dir = Path.Combine(Path.GetTempPath(), "cricket-league-" + Guid.NewGuid().ToString("N"));
            try
            {
                var outcome = TournamentRun.Play(dir, seed + l, overs, route, Console.WriteLine, restart, skill: skill);
                foreach (string p in outcome.Problems) Console.WriteLine("  problem: " + p);
                Console.WriteLine(outcome.Summary);
                if (!outcome.Clean) bad++;
            }
            finally
            {
                try { Directory.Delete(dir, true); }
                catch (IOException) { }
            }
        }
        return bad == 0 ? 0 : 1;
    }

    private static int Arg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : fallback;
    }
}
