using System.Text;

namespace Brimhold.Tests;

/// <summary>Calls the backend with one bearer token, or with none.</summary>
public sealed class Client(HttpClient http, string? token)
{
    public User User => Get("user").Read<User>();

    public Answer Get(string path) => Send(HttpMethod.Get, path, body: null);

    public Answer Delete(string path, object? body = null) => Send(HttpMethod.Delete, path, body);

    /// <summary>Posts content or text as it is, and anything else as JSON.</summary>
    public Answer Post(string path, object? body = null) => Send(HttpMethod.Post, path, body);

    private Answer Send(HttpMethod method, string path, object? body)
    {
        using var request = new HttpRequestMessage(method, path);
        request.Content = body switch
        {
            null => null,
            HttpContent content => content,
            _ => new StringContent(body as string ?? Json.SerializeStored(body), Encoding.UTF8, "application/json"),
        };
        // The backend can then refuse an oversized body before it is sent.
        request.Headers.ExpectContinue = body is not null;
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return new((int)response.StatusCode, reader.ReadToEnd());
    }
}
