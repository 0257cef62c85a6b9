namespace Brimhold.LocalBackend;

/// <summary>
/// The disk that the drafts of uploads on their way in may take together and for each address block: a figure well
/// below the free space, since a full disk would stop the database too.
/// </summary>
public static class DraftSpace
{
    /// <summary>The most that an unset <c>UploadDraftBytes</c> allows, however much of the disk is free.</summary>
    public const long MostBytes = 1L << 30;

    /// <summary>The share of the space that is free at start that an unset <c>UploadDraftBytes</c> takes.</summary>
    private const int FreeShare = 20;

    /// <summary>The budget of the backend's drafts, whose unset size is measured once, at start.</summary>
    public static Budget<DraftShare> For(Backend backend)
    {
        var unset = Math.Min(FreeAt(backend.Installation.BackendFolder) / FreeShare, MostBytes);
        return new(() => backend.Settings.UploadDraftBytes ?? unset, () => backend.Settings.UploadDraftBytesPerBlock);
    }

    private static long FreeAt(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException)
        {
            // A disk that cannot say what it has free is given the least that still takes one whole upload.
            return FreeShare * 8L * 1024 * 1024;
        }
    }
}
