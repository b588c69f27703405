/*
 * Maps probe names to functions: Main has each probe register itself, then looks up the first
 * argument and returns that probe's result as the exit code.
 */
namespace Bench;

/// <summary>Runs the named probe: dotnet run -c Release --project bench -- NAME.</summary>
public static class Program
{
    /// <summary>
    /// Lookup ignores case, and registering a name again replaces the earlier probe.
    /// </summary>
    private static readonly Dictionary<string, Func<string[], int>> Probes = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string name, Func<string[], int> probe) => Probes[name] = probe;

    public static int Main(string[] args)
    {
        EngineLoopProbe.Register();
        FiguresProbe.Register();
        FrameTimeProbe.Register();
        MatchSimProbe.Register();
        FieldShotsProbe.Register();
        KillResumeProbe.Register();
        LeagueSimProbe.Register();
        StrokeLookProbe.Register();
        // Both cases print the sorted names, but only an unknown name exits with 2.
        if (args.Length == 0 || !Probes.TryGetValue(args[0], out var probe))
        {
            Console.WriteLine("probes: " + string.Join(", ", Probes.Keys.Order()));
            return args.Length == 0 ? 0 : 2;
        }
        return probe(args[1..]);
    }
}
