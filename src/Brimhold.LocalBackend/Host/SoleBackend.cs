namespace Brimhold.LocalBackend;

/// <summary>
/// Held for as long as a backend runs, so that no second one opens its database. A game starts a backend whenever none
/// answers, and one that is stopped or stalled answers nobody while it still has the database open.
/// </summary>
public static class SoleBackend
{
    private const string FileName = "backend.lock";

    /// <exception cref="BackendStartException">Another backend has the installation's database.</exception>
    public static FileStream Claim(Installation installation)
    {
        var path = Path.Combine(installation.BackendFolder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new BackendStartException(
                $"Another local backend has the database in {installation.BackendFolder} open, and two never share one: "
                    + $"if that one does not answer on port {installation.Port}, wait for it or end it."
            );
        }
    }
}
