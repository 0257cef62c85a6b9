/*
 * Signs in through StandInHost and turns its result into Apple's terms.
 */
using Brimhold.StandIns;

namespace Brimhold;

/// <summary>A stand-in for Sign in with Apple. It remembers no credential and never prompts.</summary>
internal sealed class StandInAppleSignIn : IAppleSignIn
{
    private const int Failed = 1004;

    public bool IsSupported => Utilities.IsIOS;

    public Task<AppleCredential?> QuickLogin() => Task.FromResult<AppleCredential?>(null);

    /// <summary>
    /// A null user id becomes an exception, as the interface promises no null here. Setting IdToken
    /// matters: without it the credential would count as a stored password.
    /// </summary>
    public async Task<AppleCredential> Login() =>
        await StandInHost.SignIn(SignInProvider.Apple) is { } userId
            ? new AppleCredential(userId) { Code = StandInHost.Token, IdToken = StandInHost.Token }
            : throw new AppleSignInException(Failed, nameof(Failed), "The stand-in provider did not answer.");

    public Task<bool> IsRevoked(string userId) => Task.FromResult(false);
}
