using Brimhold.StandIns;

namespace Brimhold;

/// <summary>A stand-in for Facebook login. It keeps no session and grants whatever is asked.</summary>
internal sealed class StandInFacebookClient : IFacebookClient
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public async Task<FacebookToken?> LogIn(IReadOnlyList<string> permissions) =>
        await StandInHost.SignIn(SignInProvider.Facebook) is { } userId
            ? new FacebookToken(userId, StandInHost.Token, permissions)
            : null;

    public void LogOut() { }
}
