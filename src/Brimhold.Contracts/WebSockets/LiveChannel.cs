using System.Text;

namespace Brimhold.WebSockets;

/// <summary>What the game and the backend agree on about the two live channels.</summary>
public static class LiveChannel
{
    public const string Friends = "friends";
    public const string Clans = "clans";

    /// <summary>The reason with which a connection is closed when the same player opens another one.</summary>
    public const string AlreadyConnected = "Already connected";

    /// <summary>No message of either channel comes near this; a larger frame ends the connection.</summary>
    public const int MaxFrameBytes = 16 * 1024;

    /// <summary>How often each end pings, and how long it waits for the answer before it takes the other as gone.</summary>
    public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(2);

    public static readonly TimeSpan KeepAliveTimeout = TimeSpan.FromSeconds(4);

    public static readonly string[] All = [Friends, Clans];

    /// <summary>The handshake's credentials: the account's user id and its API key.</summary>
    public static string BasicCredentials(int userId, string apiKey) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes($"{userId}:{apiKey}"));

    /// <summary>Reads what <see cref="BasicCredentials"/> wrote, or null if it is not that.</summary>
    public static (int UserId, string ApiKey)? ReadCredentials(string header)
    {
        const string prefix = "Basic ";
        if (!header.StartsWith(prefix, StringComparison.Ordinal))
            return null;
        string text;
        try
        {
            text = Encoding.UTF8.GetString(Convert.FromBase64String(header[prefix.Length..]));
        }
        catch (FormatException)
        {
            return null;
        }
        var colon = text.IndexOf(':');
        return colon > 0 && int.TryParse(text.AsSpan(0, colon), out var userId) ? (userId, text[(colon + 1)..]) : null;
    }
}
