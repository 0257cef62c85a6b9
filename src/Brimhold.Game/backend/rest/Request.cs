using System.Net.Http.Headers;
using System.Text.RegularExpressions;

namespace Brimhold.API;

/// <summary>One request, ready to be sent as often as it takes.</summary>
public sealed partial record Request(HttpMethod Method, string Url)
{
    public string? BearerToken { get; init; }

    /// <summary>Makes the body anew for each attempt.</summary>
    public Func<HttpContent>? Content { get; init; }

    /// <summary>Set on an exception report and the token request made for it, whose failures must not be reported in turn.</summary>
    public bool IsReport { get; init; }

    /// <summary>The code of the language in which the backend words a refusal: the player's when the request was made.</summary>
    public string Language { get; init; } = Localization.CurrentLocale.Code;

    /// <summary>The address without the API key, fit for a log.</summary>
    public override string ToString() => ApiKeyValue().Replace(Url, "");

    internal HttpRequestMessage CreateMessage() =>
        new(Method, Url)
        {
            Content = Content?.Invoke(),
            Headers =
            {
                Authorization = BearerToken is null ? null : new AuthenticationHeaderValue("Bearer", BearerToken),
                AcceptLanguage = { new StringWithQualityHeaderValue(Language) },
            },
        };

    [GeneratedRegex("(?<=[?&]apiKey=).*")]
    private static partial Regex ApiKeyValue();
}
