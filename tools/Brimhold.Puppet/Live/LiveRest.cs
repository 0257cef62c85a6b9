/*
 * Makes the backend's HTTP calls for one installation and turns JSON replies into objects. Every
 * call passes through Send, which adds the optional bearer token and JSON body and throws a
 * LiveFault on a status outside 2xx. SignUp chains four such calls, each needing what an earlier
 * one returned, and its token is what callers then hand to Get and Post.
 */
using System.Text;
using Brimhold.API;
using Brimhold.StandIns;

namespace Brimhold.Puppet;

/// <summary>The backend's REST calls that the crowd makes, as a game makes them, over one pool of connections.</summary>
internal sealed class LiveRest(Installation installation) : IDisposable
{
    private readonly HttpClient _http = new(installation.CreateHttpHandler())
    {
        BaseAddress = new(installation.BackendUrl),
        Timeout = TimeSpan.FromSeconds(60),
    };

    /// <summary>A new account, signed in as a game's first start does: its API key, bearer token and user.</summary>
    public async Task<(string ApiKey, string Token, User User)> SignUp()
    {
        var deviceId = Guid.NewGuid().ToString();
        var identity = Json.Deserialize<IdentityLogin>(
            await Send(HttpMethod.Post, IdentityLoginRequest.Path, null, new IdentityLoginRequest(deviceId, true))
        );
        // The reply's body is the key itself, taken as plain text; so is the token's below, while
        // the other replies are parsed as JSON.
        var apiKey = await Send(
            HttpMethod.Post,
            "auth/create",
            null,
            new CreateAccountRequest
            {
                MasterPlayerId = identity.MasterPlayerId,
                PlayerId = identity.PlayerId,
                DeviceId = deviceId,
            }
        );
        // Escaped because the key travels in the query string, where a + or & would otherwise
        // change its meaning.
        var token = await Send(HttpMethod.Get, $"auth/token?apiKey={Uri.EscapeDataString(apiKey)}", null);
        return (apiKey, token, await Get<User>("user", token));
    }

    public async Task<T> Get<T>(string path, string? token) =>
        Json.Deserialize<T>(await Send(HttpMethod.Get, path, token));

    public async Task<T> Post<T>(string path, string token, object? body = null) =>
        Json.Deserialize<T>(await Send(HttpMethod.Post, path, token, body));

    public void Dispose() => _http.Dispose();

    private async Task<string> Send(HttpMethod method, string path, string? token, object? body = null)
    {
        using var request = new HttpRequestMessage(method, path);
        // Without a body the request has no content at all, rather than a JSON null.
        if (body is not null)
            request.Content = new StringContent(Json.SerializeStored(body), Encoding.UTF8, "application/json");
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        using var response = await _http.SendAsync(request);
        // Read before the status is checked, so that a refusal's message can quote the backend's
        // explanation.
        var text = await response.Content.ReadAsStringAsync();
        return response.IsSuccessStatusCode
            ? text
            : throw new LiveFault($"{method} {path} was refused with {(int)response.StatusCode}: {text}");
    }
}
