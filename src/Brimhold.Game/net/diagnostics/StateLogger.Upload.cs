using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Brimhold;

public static partial class StateLogger
{
    private static bool _matchDetailsAppended;

    /// <summary>The log host, ending in "/": the backend, unless the environment names another.</summary>
    private static string LogServerUri =>
        Environment.GetEnvironmentVariable("BRIMHOLD_STATE_LOG_URL") is { Length: > 0 } url
            ? url.TrimEnd('/') + "/"
            : API.Variables.FailsafeApiUrl;

    private static void PostLog()
    {
        var details = Game is { HaveMatchDetails: true } game ? game.MatchDetails : null;
        var message = TakeHead(details) + string.Join('\n', Entries);
        Entries.Clear();

        var clientId = SharedAssets.Client?.MyId.ToString(CultureInfo.InvariantCulture) ?? "S";
        var body = Gzip(
            Json.Serialize(
                new
                {
                    matchId = details?.MatchId ?? "",
                    message,
                    clientId,
                }
            )
        );
        var url = LogServerUri + "desync";
        API.Transport.Send(
                new API.Request(HttpMethod.Post, url)
                {
                    Content = () => new ByteArrayContent(body) { Headers = { ContentEncoding = { "gzip" } } },
                }
            )
            .Quietly();
        CatLogger.Log(LogCategory.Application, $"Sent desync state log | {url}");
    }

    /// <summary>The first log of the process opens with the match details, less the join tokens.</summary>
    private static string TakeHead(MatchDetails? details)
    {
        if (_matchDetailsAppended || details is null)
            return "";

        _matchDetailsAppended = true;
        var copy = Json.Clone(details);
        copy.Player1Token = copy.Player2Token = null;
        return Json.Serialize(copy) + "\n\n";
    }

    private static byte[] Gzip(string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.ASCII.GetBytes(json));
        return packed.ToArray();
    }
}
