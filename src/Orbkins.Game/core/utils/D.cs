/*
 * Fills the numbered placeholders with string.Format and hands the line to the engine's log at one
 * of three levels; a literal brace in the format must be doubled.
 */
namespace KVR.Core;

/// <summary>Log lines with numbered placeholders.</summary>
public static class D
{
    public static void Log(string format, params object?[] args) => Engine.Log.Info(string.Format(format, args));
    public static void LogWarn(string format, params object?[] args) => Engine.Log.Warning(string.Format(format, args));
    public static void LogErr(string format, params object?[] args) => Engine.Log.Error(string.Format(format, args));
}
