using System.Collections.Concurrent;

namespace Brimhold;

/// <summary>What is written to the data folder when the process dies of an exception.</summary>
public static class CrashReport
{
    private static readonly ConcurrentDictionary<string, string> Values = [];

    static CrashReport() => ProcessState.OnReset(Values.Clear);

    public static IReadOnlyDictionary<string, string> Metadata => Values;

    /// <summary>Reports get passed around, so a credential never goes in here.</summary>
    public static void SetMetadata(string key, string? value) => Values[key] = value ?? "";

    public static void Write(object exception) =>
        File.WriteAllLines(
            Path.Combine(GameHost.Options.DataFolder, "crash.txt"),
            [.. Values.Select(pair => $"{pair.Key}: {pair.Value}").Order(), "", $"{exception}"]
        );
}
