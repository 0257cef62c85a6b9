namespace Brimhold.LocalBackend;

/// <summary>The service that finds a machine for a match and runs its server there.</summary>
public interface IMatchHost
{
    /// <exception cref="IOException">No server could be launched.</exception>
    IMatchServer Launch(string matchId, string serverKey);
}
