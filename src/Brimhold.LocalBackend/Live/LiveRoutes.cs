using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimhold.LocalBackend;

/// <summary>
/// Serves the live channels as WebSockets on the backend's own address. The handshake's credentials are checked
/// against the account before the upgrade; a dead connection is found by its pings going unanswered.
/// </summary>
public static class LiveRoutes
{
    public static void Map(WebApplication app, Backend backend, LiveHub hub)
    {
        app.UseWebSockets(
            new WebSocketOptions
            {
                KeepAliveInterval = LiveChannel.KeepAliveInterval,
                KeepAliveTimeout = LiveChannel.KeepAliveTimeout,
            }
        );
        foreach (var channel in LiveChannel.All)
            app.Map($"/{channel}", http => Serve(http, channel, backend, hub));
    }

    private static async Task Serve(HttpContext http, string channel, Backend backend, LiveHub hub)
    {
        if (!http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (Authenticate(http, backend) is not { } userId)
        {
            http.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var language = backend.Phrasebook.LanguageOf(http.Request);
        var connection = new LiveConnection(socket, channel, userId, language, Call.BlockOf(http), backend.Settings);
        hub.Connect(connection);
        var pump = connection.Pump(http.RequestAborted);
        try
        {
            await connection.Receive(text => hub.Receive(connection, text), http.RequestAborted);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // Gone without a word, or silent past the pings' patience.
        }
        finally
        {
            hub.Disconnect(connection);
            connection.Close("");
            await pump;
        }
    }

    /// <summary>The player whom the user id and API key name, unless he is banned or they do not match.</summary>
    private static int? Authenticate(HttpContext http, Backend backend)
    {
        if (LiveChannel.ReadCredentials(http.Request.Headers.Authorization.ToString()) is not var (userId, key))
            return null;
        int? admitted = null;
        try
        {
            backend.Run(work =>
            {
                if (Credentials.FindKey(work, key)?.Account is { } account && account.Id == userId)
                {
                    Credentials.RefuseIfBanned(work, account.User.PlayerId);
                    admitted = userId;
                }
            });
        }
        catch (Refusal)
        {
            return null;
        }
        return admitted;
    }
}
