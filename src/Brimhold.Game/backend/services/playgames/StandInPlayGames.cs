using Brimhold.StandIns;

namespace Brimhold;

/// <summary>A stand-in for Google Play Games. It keeps no session and never prompts.</summary>
internal sealed class StandInPlayGames : IPlayGames
{
    public async Task<(string? UserId, string Status)> Authenticate() =>
        await StandInHost.SignIn(SignInProvider.GooglePlay) is { } userId
            ? (userId, "Success")
            : (null, "NetworkError");

    public void SignOut() { }
}
