namespace Brimhold.Engine;

/// <summary>How serious a line of the <see cref="EngineLog"/> is.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
