namespace Brimhold;

/// <summary>Facebook login.</summary>
public interface IFacebookClient
{
    /// <summary>Starts the client and reports the app as activated; false when that failed.</summary>
    Task<bool> Initialize();

    /// <summary>The running session's token, or a new one; null when the player cancels or the login fails.</summary>
    Task<FacebookToken?> LogIn(IReadOnlyList<string> permissions);

    void LogOut();
}
