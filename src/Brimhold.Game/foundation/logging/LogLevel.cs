namespace Brimhold;

/// <summary>The lowest severity that a category still writes; <see cref="None"/> filters nothing.</summary>
public enum LogLevel
{
    None,
    Trace,
    Info,
    Warning,
    Error,
    Fatal,
}
