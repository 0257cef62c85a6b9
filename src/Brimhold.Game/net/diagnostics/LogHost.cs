/*
 * Packs a diagnostic log as gzipped JSON and posts it. The state log and the hash log both come
 * through Post, which picks the host, starts the request and returns the address for the caller to
 * log.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Brimhold;

/// <summary>Sends a diagnostic log to whoever collects them: the backend, unless an environment variable names another host.</summary>
internal static class LogHost
{
    /// <summary>Returns the address. The answer is not awaited.</summary>
    public static string Post(string hostVariable, string path, string matchId, string message)
    {
        // An empty variable counts as unset.
        var host = Environment.GetEnvironmentVariable(hostVariable) is { Length: > 0 } named
            ? named
            : API.Variables.FailsafeApiUrl;
        var url = $"{host.TrimEnd('/')}/{path}";
        // A process without a client signs as "S".
        var clientId = SharedAssets.Client?.MyId.ToString(CultureInfo.InvariantCulture) ?? "S";
        var body = Gzip(
            Json.Serialize(
                new
                {
                    matchId,
                    message,
                    clientId,
                }
            )
        );
        API.Transport.Send(
                new(HttpMethod.Post, url)
                {
                    Content = () => new ByteArrayContent(body) { Headers = { ContentEncoding = { "gzip" } } },
                }
            )
            .Quietly();
        return url;
    }

    private static byte[] Gzip(string json)
    {
        using var packed = new MemoryStream();
        // The inner block must close before the bytes are taken, because the gzip stream writes
        // its last data on disposal; read earlier, the archive would be cut short.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.ASCII.GetBytes(json));
        return packed.ToArray();
    }
}
