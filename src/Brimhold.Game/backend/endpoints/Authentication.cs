using System.Diagnostics.CodeAnalysis;

namespace Brimhold.API;

/// <summary>The bearer token, the check of the API key, and the identities that can be linked to an account.</summary>
public static partial class Authentication
{
    public static string? AuthToken
    {
        get => Variables.ApiAuthToken;
        set => Variables.ApiAuthToken = value;
    }

    [AllowNull]
    public static string ApiKey
    {
        get => Variables.ApiKey;
        set => Variables.ApiKey = value;
    }

    [AllowNull]
    public static string PlayerId
    {
        get => Variables.PlayerId;
        set => Variables.PlayerId = value;
    }

    private static bool HasToken => !string.IsNullOrEmpty(AuthToken);
    private static string TokenEndpoint => "auth/token?apiKey=" + ApiKey;

    /// <summary>Makes sure of a token, and never fails. A key that the backend does not know is deleted.</summary>
    public static Task<bool> TryGetAuthToken() => TryGetAuthToken(isReport: false);

    /// <summary>Blocks for one attempt. False without a key; a failed request throws.</summary>
    public static bool TryGetAuthTokenSync()
    {
        if (HasToken || !CheckKey())
            return HasToken;

        var request = new Request(HttpMethod.Get, Utilities.GetURLSync(TokenEndpoint));
        try
        {
            AuthToken = Transport.SendBlocking(request, TimeSpan.FromSeconds(5)).Text;
            CatLogger.LogWarning(LogCategory.API, "Obtained Auth Token (Sync)");
            return true;
        }
        catch (RequestException failure)
        {
            CatLogger.LogException(LogCategory.API, failure, "Auth failed (Sync)");
            CatLogger.LogError(LogCategory.API, $"URL: {request}");
            throw;
        }
    }

    /// <summary>Whether the key belongs to the stored player id. It never fails.</summary>
    public static async Task<bool> ValidateApiKey()
    {
        try
        {
            await Utilities.Post($"auth/validate/{PlayerId}");
            CatLogger.Log(LogCategory.API, $"ApiKey validated against PlayerId {PlayerId}");
            return true;
        }
        catch (Exception failure)
        {
            CatLogger.LogException(LogCategory.API, failure, $"ValidateApiKey Error: {failure.GetTextResponse()}");
            return false;
        }
    }

    internal static async Task<bool> TryGetAuthToken(bool isReport)
    {
        if (HasToken || !CheckKey())
            return HasToken;

        try
        {
            AuthToken = (
                await Utilities.Raw("API.Get", HttpMethod.Get, TokenEndpoint, null, auth: false, isReport)
            ).Text;
            CatLogger.Log(LogCategory.API, "Obtained Auth Token (Async)");
            return true;
        }
        catch (Exception failure)
        {
            CatLogger.LogException(LogCategory.API, failure, $"Auth failed: {failure.Message}");
            if (failure.GetTextResponse() == RefusalWords.InvalidApiKey)
                ApiKey = null;
            return false;
        }
    }

    // Without a key the player may have to sign in again from the start.
    private static bool CheckKey()
    {
        if (ApiKey.Length > 0)
            return true;

        SharedAssets.SceneSwap.ShouldForceSplashScreen();
        return false;
    }
}
