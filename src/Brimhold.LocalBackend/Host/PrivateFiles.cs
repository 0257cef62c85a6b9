namespace Brimhold.LocalBackend;

/// <summary>Files and folders that only their owner may read.</summary>
public static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, ReadWrite | UnixFileMode.UserExecute);
    }

    /// <summary>A new file, to be written and read again, that no file of the same name stood in the place of.</summary>
    public static FileStream Create(string path, FileOptions options = FileOptions.None)
    {
        var opening = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.ReadWrite,
            Options = options,
        };
        if (!OperatingSystem.IsWindows())
            opening.UnixCreateMode = ReadWrite;
        return new FileStream(path, opening);
    }

    /// <summary>
    /// Replaces the file in one step, so that a reader never sees half of it. A write that fails, as on a full disk,
    /// leaves the file as it was and no draft beside it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = Drafts.NameFor(path);
        try
        {
            using (var file = Create(draft))
                file.Write(content);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Writes the file only if it holds something else, so that an unchanged one needs no room on the disk.</summary>
    public static void WriteIfChanged(string path, byte[] content)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
            Write(path, content);
    }

    /// <summary>Names a new file in a folder of logs or uploads, and deletes the oldest ones to make room.</summary>
    public static string NextInRotation(string folder, string extension, int keep)
    {
        CreateFolder(folder);
        foreach (var old in Directory.GetFiles(folder).OrderDescending().Skip(keep - 1))
            File.Delete(old);
        return Path.Combine(folder, $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{Secrets.NewId()}{extension}");
    }
}
