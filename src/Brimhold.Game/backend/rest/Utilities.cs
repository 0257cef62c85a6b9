/*
 * Carries a backend call from verb to answer: the public verbs pass through Raw or Typed into
 * Send, which settles the address, then the token, builds one Request and hands it to
 * SendWithRetries. Transport makes the attempts and RetryDelay spaces them. Settling the address
 * may need version data, which Variables fetches by calling Get here again. That inner call ends
 * the circle only because it passes a full address, which GetURL returns unchanged, and auth:
 * false.
 */
using System.Net.Http.Headers;

namespace Brimhold.API;

/// <summary>
/// The pipeline of every backend call: address, bearer token, retries, decoding and logging. Tasks settle on the main
/// thread, and a failure has been logged by the time the caller sees it.
/// </summary>
public static partial class Utilities
{
    private static int RetryCount => Brimhold.Utilities.IsServerBuild ? 10 : 3;

    public static Task<RawResponse> Get(Endpoint endpoint, bool auth = true) =>
        Raw("API.Get", HttpMethod.Get, endpoint, null, auth);

    public static Task<T> Get<T>(Endpoint endpoint, bool auth = true) =>
        Typed<T>("API.Get<T>", HttpMethod.Get, endpoint, null, auth);

    public static Task<RawResponse> Post(Endpoint endpoint, object? body = null, bool auth = true) =>
        Raw("API.Post", HttpMethod.Post, endpoint, body, auth);

    public static Task<T> Post<T>(Endpoint endpoint, object? body = null, bool auth = true) =>
        Typed<T>("API.Post<T>", HttpMethod.Post, endpoint, body, auth);

    public static Task<RawResponse> PostForm(Endpoint endpoint, FormFile form, bool auth = true) =>
        Raw("API.PostForm", HttpMethod.Post, endpoint, form, auth);

    public static Task<RawResponse> Delete(Endpoint endpoint, object? body = null, bool auth = true) =>
        Raw("API.Delete", HttpMethod.Delete, endpoint, body, auth);

    /// <summary>An endpoint that begins with "http" is a full address already; any other lies below the API address.</summary>
    public static async Task<string> GetURL(Endpoint endpoint)
    {
        try
        {
            var text = endpoint.Text;
            return IsFullAddress(text) ? text : Join(await Variables.GetVersionData(), text);
        }
        catch (Exception failure)
        {
            CatLogger.LogError(LogCategory.API, $"Utilities.GetURL | Error: {failure.Message}");
            throw;
        }
    }

    /// <summary>Blocks while it fetches the version data.</summary>
    public static string GetURLSync(Endpoint endpoint) =>
        IsFullAddress(endpoint.Text) ? endpoint.Text : Join(Variables.GetVersionDataSync(), endpoint.Text);

    /// <summary>Posts, and yields the whole text of the answer.</summary>
    internal static async Task<string> PostForText(Endpoint endpoint, object? body = null, bool auth = true) =>
        (await Post(endpoint, body, auth)).Text;

    internal static Task<RawResponse> Raw(
        string tag,
        HttpMethod method,
        Endpoint endpoint,
        object? body,
        bool auth,
        bool isReport = false
    ) => Send(tag, method, endpoint, body, auth, isReport, static response => response);

    private static Task<T> Typed<T>(string tag, HttpMethod method, Endpoint endpoint, object? body, bool auth) =>
        Send(tag, method, endpoint, body, auth, isReport: false, static response => Json.Deserialize<T>(response.Text));

    private static async Task<T> Send<T>(
        string tag,
        HttpMethod method,
        Endpoint endpoint,
        object? body,
        bool auth,
        bool isReport,
        Func<RawResponse, T> decode
    )
    {
        // The address and the token are settled outside the try, so HandleError does not see a
        // failure of either; GetURL logs its own. With auth false the && keeps TryGetAuthToken
        // from being called at all.
        var url = await GetURL(endpoint);
        var hasToken = auth && await Authentication.TryGetAuthToken(isReport);
        var request = new Request(method, url)
        {
            BearerToken = hasToken ? Authentication.AuthToken : null,
            Content = ContentOf(body),
            IsReport = isReport,
        };
        try
        {
            // Decoding sits inside the try but outside the retry loop, so an answer that cannot be
            // deserialized is logged and rethrown without another attempt.
            return decode(await SendWithRetries(request));
        }
        catch (Exception failure)
        {
            HandleError(failure, request, tag);
            throw;
        }
    }

    private static async Task<RawResponse> SendWithRetries(Request request)
    {
        // With a RetryCount of 3, failures at retry 1, 2 and 3 pass the filter and go round again;
        // the one at retry 4 does not and leaves the method, so there are at most four attempts. A
        // failure that is not a network error leaves at once.
        for (var retry = 1; ; retry++)
        {
            try
            {
                return await Transport.Send(request);
            }
            catch (RequestException failure) when (failure.IsNetworkError && retry <= RetryCount)
            {
                await RetryDelay.Pass();
                HandleRetryCallback(failure, retry, request);
            }
        }
    }

    /// <summary>
    /// Yields a factory rather than the content, because one Request serves several attempts and
    /// sent content is disposed with its message.
    /// </summary>
    private static Func<HttpContent>? ContentOf(object? body)
    {
        if (body is null)
            return null;
        if (body is FormFile form)
            return form.ToContent;

        // Written now, on the main thread, since derived members read the game.
        var json = Json.Serialize(body);
        return () => new StringContent(json, new MediaTypeHeaderValue("application/json"));
    }

    private static bool IsFullAddress(string endpoint) => endpoint.StartsWith("http", StringComparison.Ordinal);

    /// <summary>
    /// Slashes are cut from the endpoint only, so "/user" and "user" give the same address and
    /// ApiUrl has to end in its own slash.
    /// </summary>
    private static string Join(VersionData version, string endpoint) => version.ApiUrl + endpoint.TrimStart('/');
}
