namespace Engine;

/// <summary>
/// The engine log: every line goes to the console (unless quiet) and to an optional log file; tests can
/// capture lines. <see cref="ExceptionLogged"/> lets a crash reporter see exceptions caught in callbacks.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;

    public static bool Quiet { get; set; }
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    /// <summary>Raised for every line (level, text). Tests subscribe to assert on log output.</summary>
    public static event Action<LogLevel, string>? LineWritten;

    /// <summary>Raised for every exception caught by the runtime at a callback, with its context.</summary>
    public static event Action<Exception, string>? ExceptionLogged;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warn(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception ex, string context)
    {
        Write(LogLevel.Error, $"{context}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
        // A listener (a crash reporter) that throws must not turn a caught exception into an uncaught one,
        // nor keep the other listeners from hearing of it.
        if (ExceptionLogged is { } handlers)
            foreach (Action<Exception, string> h in handlers.GetInvocationList().Cast<Action<Exception, string>>())
            {
                try { h(ex, context); }
                catch (Exception listenerEx) { Console.Error.WriteLine($"[log] exception listener failed: {listenerEx.Message}"); }
            }
    }

    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            try
            {
                _file?.Dispose();
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            }
            catch (Exception ex)
            {
                _file = null;
                Console.Error.WriteLine($"[log] cannot open log file {path}: {ex.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        string tag = level switch { LogLevel.Warning => "WARN", LogLevel.Error => "ERROR", _ => "INFO" };
        string line = $"[{tag}] {message}";
        lock (Gate)
        {
            if (!Quiet && level >= ConsoleLevel)
            {
                if (level == LogLevel.Error) Console.Error.WriteLine(line);
                else Console.WriteLine(line);
            }
            try { _file?.WriteLine(line); }
            catch (IOException) { /* a full disk must not stop the game */ }
        }
        if (LineWritten is { } handlers)
            foreach (Action<LogLevel, string> h in handlers.GetInvocationList().Cast<Action<LogLevel, string>>())
            {
                try { h(level, message); }
                catch (Exception listenerEx) { Console.Error.WriteLine($"[log] line listener failed: {listenerEx.Message}"); }
            }
    }
}
