namespace Engine;

/// <summary>How a host starts: the data folder, seed, first scene and frame limits.</summary>
public sealed class HostOptions
{
    /// <summary>The game's name, given by the game: its data folder's name, the window title.</summary>
    public string GameName { get; set; } = "Game";

    /// <summary>Environment variable, given by the game, that overrides the data folder (tests, CI); none when null.</summary>
    public string? DataDirVariable { get; set; }

    public string? DataDir { get; set; }
    public int Seed { get; set; } = Environment.TickCount;
    public float FixedStep { get; set; } = 1f / 60f;
    public string? StartScene { get; set; }
    public int? MaxFrames { get; set; }
    public string? ScreenshotPath { get; set; }
    public string? AssetsRoot { get; set; }
    public bool WriteLogFile { get; set; } = true;

    /// <summary>The data folder: the option, else the environment variable, else XDG_DATA_HOME or ~/.local/share.</summary>
    public string ResolveDataDir()
    {
        if (!string.IsNullOrWhiteSpace(DataDir)) return Path.GetFullPath(DataDir);
        string? env = string.IsNullOrWhiteSpace(DataDirVariable) ? null : Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, GameName);
    }
}
