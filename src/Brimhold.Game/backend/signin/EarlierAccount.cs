namespace Brimhold;

/// <summary>
/// What the profile keeps of its account beside the credentials: whether the account can be reached by e-mail. A
/// player whose credentials were damaged, and who is therefore signed out, is told that his account is not lost.
/// </summary>
public static class EarlierAccount
{
    private const string EmailKey = "AccountHasEmailSignIn";

    /// <summary>The credentials were set aside at this start, and the account that they held had an e-mail sign-in.</summary>
    public static bool IsReachableByEmail => Preferences.CredentialsWereSetAside && Preferences.HasKey(EmailKey);

    /// <summary>Called whenever the held account or its links change.</summary>
    public static void Remember(UserAuthProviders? providers)
    {
        if (providers is { EmailEnabled: true })
            Preferences.SetString(EmailKey, bool.TrueString);
        else
            Preferences.DeleteKey(EmailKey);
    }
}
