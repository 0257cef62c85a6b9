using System.Text;

namespace Brimhold.Tests;

/// <summary>Calls the backend with one bearer token, or with none, and names a language if it is given one.</summary>
public sealed class Client(HttpClient http, string? token, string? language = null)
{
    public User User => Get("user").Read<User>();

    /// <summary>The bearer token, for a request written by hand.</summary>
    public string? Token => token;

    /// <summary>The same caller, whose requests name the language as a game does.</summary>
    public Client In(string language) => new(http, token, language);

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
        if (language is not null)
            request.Headers.AcceptLanguage.ParseAdd(language);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return new((int)response.StatusCode, reader.ReadToEnd());
    }
}
