namespace Brimhold.Engine;

/// <summary>Where every log line ends up. The host decides what to do with them; any thread may write.</summary>
public static class EngineLog
{
    /// <summary>Severity, message and stack trace (empty unless the line is an exception).</summary>
    public static event Action<LogSeverity, string, string>? Written;

    public static void Write(LogSeverity severity, string message, string stackTrace = "") =>
        Written?.Invoke(severity, message, stackTrace);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogSeverity.Error, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>Runs a callback of the game; its failure is logged and costs nobody else their turn.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
