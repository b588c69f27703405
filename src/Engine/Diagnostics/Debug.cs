namespace Engine;

/// <summary>The log under the names game code uses.</summary>
public static class Debug
{
    public static void Log(object? message) => Engine.Log.Info(message?.ToString() ?? "null");
    public static void LogWarning(object? message) => Engine.Log.Warn(message?.ToString() ?? "null");
    public static void LogError(object? message) => Engine.Log.Error(message?.ToString() ?? "null");
    public static void LogException(Exception ex) => Engine.Log.Exception(ex, "exception");
}
