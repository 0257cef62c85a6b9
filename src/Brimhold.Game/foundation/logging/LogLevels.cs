namespace Brimhold;

/// <summary>The levels that apply from start-up. A category that is not listed logs at <see cref="LogLevel.Info"/>.</summary>
public static class LogLevels
{
    public static IReadOnlyDictionary<LogCategory, LogLevel> All { get; } = new Dictionary<LogCategory, LogLevel>();
}
