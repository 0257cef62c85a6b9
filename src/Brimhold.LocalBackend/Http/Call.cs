using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brimhold.LocalBackend;

/// <summary>One request inside its transaction. Reading a value that is missing or malformed refuses it.</summary>
public sealed class Call(Work work, HttpContext http, byte[] body)
{
    public const string NotUnderstood = "refusal_not_understood";

    private const string BearerPrefix = "Bearer ";

    public Work Work => work;
    public HttpRequest Request => http.Request;
    public byte[] RawBody => body;

    /// <summary>Whom the bearer token belongs to.</summary>
    public Caller Caller => field ??= Authenticate();

    /// <summary>The calling player's account.</summary>
    public Account Account => Caller.Account ?? throw Refusal.Forbidden();

    public User User => Account.User;

    /// <summary>Whom the bearer token belongs to, in a word that tells every player and every match apart.</summary>
    public string Sender => SenderName(Caller.Account?.Id, Caller.MatchId);

    /// <inheritdoc cref="Sender"/>
    internal static string SenderName(long? userId, string? matchId) =>
        (userId, matchId) switch
        {
            ({ } id, _) => $"player {id}",
            (_, { } match) => $"match {match}",
            _ => "server",
        };

    /// <summary>The block of addresses that the request came from, by which the limits of senders without a token count.</summary>
    public string SenderBlock => BlockOf(http);

    /// <summary>A text of the game's in the language that the request names, for an answer that the player reads.</summary>
    public string Say(string key) => work.Phrasebook.Say(new Sentence(key), work.Phrasebook.LanguageOf(http.Request));

    public void Admit(Access access)
    {
        if (access != Access.Anyone && Caller.IsServer && access == Access.Player)
            throw Refusal.Forbidden();
    }

    public T Body<T>() => Read<T>(body);

    internal static string BlockOf(HttpContext http) => AddressBlock.Of(http.Connection.RemoteIpAddress);

    internal static T Read<T>(byte[] body)
    {
        try
        {
            return StrictJson.ReadSent<T>(body);
        }
        catch (JsonException)
        {
            throw new Refusal(NotUnderstood);
        }
    }

    public string Text(string name) => http.Request.RouteValues[name] as string ?? "";

    /// <summary>The path's last segment as the player typed it. Route values leave an escaped "/" escaped.</summary>
    public string TypedText()
    {
        var path = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        return Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
    }

    /// <summary>A whole number in digits alone, as the game writes one: a sign, a blank or a separator is refused.</summary>
    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= min
        && number <= max
            ? number
            : throw new Refusal(NotUnderstood);

    public bool Flag(string name) => bool.TryParse(Text(name), out var flag) ? flag : throw new Refusal(NotUnderstood);

    /// <summary>An enumeration's member, given by name or by number.</summary>
    public T Member<T>(string name)
        where T : struct, Enum =>
        !Text(name).Contains(',') && Enum.TryParse<T>(Text(name), out var member) && Enum.IsDefined(member)
            ? member
            : throw new Refusal(NotUnderstood);

    /// <summary>Whom the request's token names if it is still good, which is told without reading an account.</summary>
    internal static string? TokenSender(Work work, HttpContext http) =>
        BearerToken(http) is { } token ? Credentials.SenderOfToken(work, token) : null;

    private Caller Authenticate() =>
        (BearerToken(http) is { } token ? Credentials.FindToken(work, token) : null) ?? throw Refusal.Unauthorised();

    internal static string? BearerToken(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : null;
    }
}
