namespace Brimhold;

/// <summary>Google Play Games sign-in.</summary>
public interface IPlayGames
{
    /// <summary>May prompt the player. The user id is null when it failed, and the status says why.</summary>
    Task<(string? UserId, string Status)> Authenticate();

    void SignOut();
}
