using System.Collections.Concurrent;

namespace Brimhold;

/// <summary>Logs under a category, filtered by that category's level. Any thread may call it.</summary>
public static class CatLogger
{
    private static readonly ConcurrentDictionary<LogCategory, LogLevel> Levels = [];

    static CatLogger() => ProcessState.OnReset(Levels.Clear);

    public static LogLevel GetLogLevel(LogCategory category) => Levels.GetValueOrDefault(category, LogLevel.Info);

    public static void SetLogLevelForCategory(LogCategory category, LogLevel level)
    {
        Log(LogCategory.Application, $"Log level for {category} set to {level}");
        Levels[category] = level;
    }

    /// <summary>Lets a hot path skip building a trace line that nobody would see.</summary>
    public static bool IsTracing(LogCategory category) => GetLogLevel(category) <= LogLevel.Trace;

    public static void Trace(LogCategory category, string message) =>
        Write(category, LogLevel.Trace, LogSeverity.Info, message);

    public static void Log(LogCategory category, string message) =>
        Write(category, LogLevel.Info, LogSeverity.Info, message);

    public static void LogWarning(LogCategory category, string message) =>
        Write(category, LogLevel.Warning, LogSeverity.Warning, message);

    public static void LogError(LogCategory category, string message) =>
        Write(category, LogLevel.Error, LogSeverity.Error, message);

    /// <summary>The message is filtered like any error; the exception is always written.</summary>
    public static void LogException(LogCategory category, Exception exception, string? message = null)
    {
        if (message is not null)
            LogError(category, message);
        EngineLog.Exception(exception);
    }

    private static void Write(LogCategory category, LogLevel level, LogSeverity severity, string message)
    {
        if (GetLogLevel(category) <= level)
            Logger.Write(severity, message, Logger.DefaultOptions with { LogCategory = category });
    }
}
