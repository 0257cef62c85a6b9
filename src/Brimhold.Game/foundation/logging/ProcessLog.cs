namespace Brimhold;

/// <summary>Sends the log to the console and crashes to a report. A program's entry point attaches it once.</summary>
public static class ProcessLog
{
    public static void Attach()
    {
        EngineLog.Written += (severity, message, stackTrace) =>
            (severity == LogSeverity.Error ? Console.Error : Console.Out).WriteLine(
                stackTrace.Length > 0 ? stackTrace : message
            );
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReport.Write(crash.ExceptionObject);
    }
}
