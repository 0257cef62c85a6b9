using System.Net.Http.Json;
using System.Security.Cryptography;
using Brimhold.StandIns;

namespace Brimhold;

/// <summary>Reaches the stand-in services, which the local backend serves beside its own routes.</summary>
internal static class StandInHost
{
    /// <summary>What stand-in providers hand out where a real one has a token. It proves nothing.</summary>
    public const string Token = "stand-in";

    private const string SecretKey = "StandInProviderSecret";

    /// <summary>One attempt, unlogged: a refusal is an ordinary answer here.</summary>
    public static async Task<string> Post<T>(string path, T body)
    {
        var request = new API.Request(HttpMethod.Post, API.Variables.FailsafeApiUrl + path)
        {
            Content = () => JsonContent.Create(body, options: Json.Options),
        };
        return (await API.Transport.Send(request)).Text;
    }

    /// <summary>The profile's user id at that provider; null when the sign-in failed.</summary>
    public static async Task<string?> SignIn(SignInProvider provider)
    {
        if (!Preferences.HasKey(SecretKey))
            Preferences.SetString(SecretKey, RandomNumberGenerator.GetHexString(48));
        try
        {
            return await Post(
                ProviderSignInRequest.Path,
                new ProviderSignInRequest(provider, Preferences.GetString(SecretKey))
            );
        }
        catch (RequestException)
        {
            return null;
        }
    }
}
