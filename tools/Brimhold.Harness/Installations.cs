namespace Brimhold.Harness;

/// <summary>Throw-away installations: a temporary folder and a free port.</summary>
public static class Installations
{
    /// <summary>Start its backend with <see cref="LocalBackendLease.AcquireOnFreePort"/>: the port may be taken by then.</summary>
    public static Installation CreateTemporary() =>
        new(Directory.CreateTempSubdirectory("brimhold-").FullName, Installation.FreePort());

    public static void Remove(Installation installation)
    {
        try
        {
            Directory.Delete(installation.Home, recursive: true);
        }
        catch (IOException)
        {
            // A file is still open; the system clears its temporary folder in time.
        }
    }
}
