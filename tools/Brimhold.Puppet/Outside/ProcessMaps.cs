namespace Brimhold.Puppet;

/// <summary>What a process has mapped into its memory, as the kernel lists it.</summary>
public static class ProcessMaps
{
    /// <summary>What a match server has no use for: it draws nothing and shows no text.</summary>
    private static readonly string[] DrawingFiles = ["Skia", "Svg", "HarfBuzz", ".ttf"];

    /// <summary>The names of the files that the process maps, such as its libraries, once each.</summary>
    public static IReadOnlyList<string> FilesOf(int processId) =>
        [
            .. File.ReadLines($"/proc/{processId}/maps")
                .Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
                .Where(fields => fields.Length == 6 && fields[5].StartsWith('/'))
                .Select(fields => Path.GetFileName(fields[5]))
                .Distinct(),
        ];

    /// <summary>Whether the file is a drawing, SVG or font library, or a typeface.</summary>
    public static bool IsDrawing(string file) => DrawingFiles.Any(file.Contains);
}
