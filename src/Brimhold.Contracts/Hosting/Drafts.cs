namespace Brimhold;

/// <summary>
/// A file of the backend's folder is written under a draft's name beside its own and then takes its place in one step,
/// so whoever lists that folder meanwhile finds the draft among the finished files.
/// </summary>
public static class Drafts
{
    /// <summary>A new draft's name for the file at that path.</summary>
    public static string NameFor(string path) => $"{path}.{Guid.NewGuid():N}";

    /// <summary>Whether a file that was found in a folder is a draft that may still be written.</summary>
    public static bool IsDraft(string path) =>
        Path.GetExtension(path) is { Length: 33 } suffix && Guid.TryParseExact(suffix[1..], "N", out _);
}
