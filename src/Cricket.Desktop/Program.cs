using System.Globalization;
using Cricket;
using Engine;
using Engine.Raylib;

namespace Cricket.Desktop;

/// <summary>Starts the game in a window, or headless with --headless.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (!TryParse(args, out HostOptions options, out bool headless, out string? error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var game = new CricketGame();
        if (headless)
        {
            options.MaxFrames ??= 600;
            using var host = new HeadlessHost(options, game);
            host.Boot();
            host.Run();
            return host.Runtime.CaughtExceptions.Count == 0 ? 0 : 1;
        }
        using (var window = new WindowHost(options, game))
        {
            window.Run();
        }
        return 0;
    }

    public const string Usage =
        "usage: Cricket.Desktop [--headless] [--frames N] [--seed N] [--data-dir DIR] [--scene NAME] [--screenshot FILE]";

    public static bool TryParse(string[] args, out HostOptions options, out bool headless, out string? error)
    {
        options = CricketGame.NewHostOptions();
        headless = false;
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                return null;
            }
            switch (a)
            {
                case "--headless": headless = true; break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int f) || f < 1) { error = "--frames needs a positive number"; return false; }
                    options.MaxFrames = f;
                    break;
                case "--seed":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) { error = "--seed needs a number"; return false; }
                    options.Seed = s;
                    break;
                case "--data-dir":
                    options.DataDir = Next() ?? (error = "--data-dir needs a folder");
                    if (error is not null) return false;
                    break;
                case "--scene":
                    options.StartScene = Next() ?? (error = "--scene needs a name");
                    if (error is not null) return false;
                    break;
                case "--screenshot":
                    options.ScreenshotPath = Next() ?? (error = "--screenshot needs a file");
                    if (error is not null) return false;
                    break;
                case "--help" or "-h":
                    error = "";
                    return false;
                default:
                    error = $"unknown option {a}";
                    return false;
            }
        }
        return true;
    }
}
