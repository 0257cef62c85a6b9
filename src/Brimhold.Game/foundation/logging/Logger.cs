namespace Brimhold;

/// <summary>Formats and writes log lines, from any thread. Most code goes through <see cref="CatLogger"/>.</summary>
public static class Logger
{
    private const string Separator = " | ";

    internal static readonly LoggerOptions DefaultOptions = new();

    /// <summary>The time, the frame of a PVP match, the category and the message.</summary>
    public static string FormatMessage(string message, LoggerOptions? options = null)
    {
        options ??= DefaultOptions;
        var line = (options.Timestamp ?? Time.UtcNow).ToString(options.TimestampFormat) + Separator;
        if (SceneSwap.CurrentScene == nameof(Scene.GameMode_PVP) && SceneSwap.CurrentMatch?.FrameId is { } frame)
            line += $"FrameId {frame}{Separator}";
        if (options.LogCategory != LogCategory.Default)
            line += options.LogCategory + Separator;
        return line + message;
    }

    public static void Log(string message, LoggerOptions? options = null) => Write(LogSeverity.Info, message, options);

    public static void LogWarning(string message, LoggerOptions? options = null) =>
        Write(LogSeverity.Warning, message, options);

    public static void LogError(string message, LoggerOptions? options = null) =>
        Write(LogSeverity.Error, message, options);

    /// <summary>The message as an ordinary line, then the exception with its stack trace.</summary>
    public static void LogException(Exception exception, LoggerOptions? options = null)
    {
        Log(exception.Message, options);
        EngineLog.Exception(exception);
    }

    internal static void Write(LogSeverity severity, string message, LoggerOptions? options) =>
        EngineLog.Write(severity, FormatMessage(message, options));
}
