namespace KVR.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Fault">The exception behind an error, if there was one.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>The developer log. The log file, the console and the tests listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Written?.Invoke(new LogEntry(LogLevel.Info, $"{message}"));

    public static void Warning(object? message) => Written?.Invoke(new LogEntry(LogLevel.Warning, $"{message}"));

    public static void Error(object? message) => Written?.Invoke(new LogEntry(LogLevel.Error, $"{message}"));

    public static void Exception(Exception fault) => Written?.Invoke(new LogEntry(LogLevel.Error, fault.ToString(), fault));
}
