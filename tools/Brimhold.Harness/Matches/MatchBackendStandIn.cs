/*
 * Answers HTTP requests in memory, so nothing goes over the network. The synchronous and
 * asynchronous entry points both end in Send, which records the request and then builds the reply.
 * RefusedPath decides only the status, while Answer picks the text from the path and, for finished
 * matches, the posted result.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Brimhold.Harness;

/// <summary>Answers what a match asks of the backend, which has never heard of a <see cref="TestMatch"/>, and keeps the posts.</summary>
public sealed class MatchBackendStandIn : HttpMessageHandler
{
    /// <summary>The path and the body of each request, oldest first.</summary>
    public ConcurrentQueue<(string Path, byte[] Body)> Requests { get; } = new();

    /// <summary>Requests for this path are answered with 400.</summary>
    public string? RefusedPath { get; set; }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
    {
        // Drops the leading slash and any query, so RefusedPath must look like "auth/token".
        var path = request.RequestUri!.AbsolutePath[1..];
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, cancellation);
        // Recorded before the reply is built, so refused requests are kept too.
        Requests.Enqueue((path, body.ToArray()));
        return new(path == RefusedPath ? HttpStatusCode.BadRequest : HttpStatusCode.OK)
        {
            Content = new StringContent(Answer(path, System.Text.Encoding.UTF8.GetString(body.ToArray()))),
        };
    }

    /// <summary>
    /// Send finishes within the call, so the returned task is already completed.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    ) => Task.FromResult(Send(request, cancellation));

    /// <summary>
    /// The var pattern always matches and only names the parsed result, which the lambda needs to
    /// find the winner.
    /// </summary>
    private static string Answer(string path, string body) =>
        path switch
        {
            "auth/token" => "token",
            "server/gameEnded/pvp" when Json.Deserialize<PVPMatchResult>(body) is var result => RewardEach(
                result,
                player => new PVPMatchRewards { Win = player.PlayerId == result.WinnerPlayerId }
            ),
            "server/gameEnded/coop" => RewardEach(Json.Deserialize<COOPMatchResult>(body), _ => new COOPMatchRewards()),
            _ when path.StartsWith("apiVersion/") => Json.SerializeStored(TestDesign.Data.Version),
            _ => "{}",
        };

    /// <summary>
    /// Player ids must differ, since ToDictionary throws on a duplicate key.
    /// </summary>
    private static string RewardEach<T>(MatchResult result, Func<UserMatchDetails, T> reward) =>
        Json.SerializeStored(result.UserMatchDetails.ToDictionary(player => player.PlayerId, reward));
}
