namespace Brimhold.StandIns;

/// <summary>
/// A device login at the stand-in identity service. It is answered with an <see cref="IdentityLogin"/>,
/// or with status 400 and an error record whose code is one of the constants here.
/// </summary>
public sealed record IdentityLoginRequest(string DeviceId, bool CreateAccount)
{
    public const string Path = "identity/login";
    public const int InvalidParams = 1000;
    public const int AccountNotFound = 1001;

    /// <summary>The device's network has made as many new accounts as it may for now.</summary>
    public const int TooManyNewAccounts = 1009;
}
