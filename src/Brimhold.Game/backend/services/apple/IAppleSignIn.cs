namespace Brimhold;

/// <summary>Sign in with Apple, where the device offers it.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    /// <summary>The credential that the device already holds; null when it has none.</summary>
    Task<AppleCredential?> QuickLogin();

    /// <summary>Asks the player, also for their name and e-mail address.</summary>
    /// <exception cref="AppleSignInException">The player cancelled, or the sign-in failed.</exception>
    Task<AppleCredential> Login();

    /// <summary>True when the credential was revoked or is unknown; false also when that cannot be found out.</summary>
    Task<bool> IsRevoked(string userId);
}
