namespace Brimhold;

/// <summary>What a log line shows before its message.</summary>
public sealed record LoggerOptions
{
    /// <summary>The time to print; now when unset.</summary>
    public DateTime? Timestamp { get; init; }

    public string TimestampFormat { get; init; } = "yyyy-MM-dd HH:mm:ss.fff";
    public LogCategory LogCategory { get; init; }
}
