namespace Brimhold.StandIns;

/// <summary>
/// A sign-in at a stand-in provider, answered with the provider's user id as text. The same secret always
/// gives the same user. The backend accepts that user id once, within a few minutes.
/// </summary>
public sealed record ProviderSignInRequest(SignInProvider Provider, string Secret)
{
    public const string Path = "providers/signIn";
}
