/*
 * Checks how a match server admits players, starts the match and gives up. TestServer runs the
 * server, and RawClient peers connect to it and send their messages by hand, which lets a test
 * send them too early, twice or not at all. A normal start goes from connection to welcome,
 * WelcomeReceived, LoadGame and ReadyToStart from both players.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brimhold.Networking;
using LiteNetLib;

namespace Brimhold.Tests;

public sealed class ServerLobbyTests
{
    [Fact]
    public void Only_the_matchs_tokens_are_admitted_and_no_token_is_ever_passed_on()
    {
        using var server = new TestServer();
        // Keys from nothing at all to a string that claims far more bytes than it has, and lastly
        // a well-formed one that is no token of this match.
        byte[][] keys =
        [
            [],
            [1, 2],
            [0, 0, 0, 0],
            [0xFF, 0xFF, 0xFF, 0x7F, 65],
            new PacketWriter().Put("guess").Bytes.ToArray(),
        ];
        // ToList makes each key knock once; left lazy, the query would connect new clients
        // whenever the wait below looked at it.
        var strangers = keys.Select(server.Knock).ToList();
        server.Until(() => strangers.All(client => client.LostBecause == DisconnectReason.ConnectionRejected));
        Assert.Empty(server.Match.Server!.Connections);

        var (first, _) = server.Start();
        Assert.DoesNotContain("-token", first.Received.OfType<LoadGamePacket>().Single().PvPMatchDetails);
        Assert.DoesNotContain("-token", File.ReadAllText(ReplayLogger.Instance!.FullPath!));
        Assert.False(server.Game.Log.Contains("-token"));
    }

    /// <summary>
    /// A ready counts only after that client has answered its welcome, and only until the match
    /// runs.
    /// </summary>
    [Fact]
    public void An_early_or_repeated_ready_neither_starts_nor_restarts_the_match()
    {
        using var server = new TestServer();
        var (first, second) = (server.Connect("first"), server.Connect("second"));
        foreach (var client in new[] { first, second })
            client.Send(CTSPacketType.ReadyToStart);
        server.Report(first, "first", 1);
        server.Report(second, "second", 1);
        first.Send(CTSPacketType.WelcomeReceived);
        second.Send(CTSPacketType.WelcomeReceived);
        server.Until(() => first.Got(STCPacketType.LoadGame));
        first.Send(CTSPacketType.ReadyToStart);
        server.Report(first, "first", 2);
        // Both have sent ready once too early and the first again in time. The second's early one
        // must not count, so the match still waits.
        Assert.False(server.Match.IsGameStarted);

        second.Send(CTSPacketType.ReadyToStart);
        server.Until(() => server.Match.IsGameStarted);
        server.Game.Steps(5);
        first.Send(CTSPacketType.ReadyToStart);
        server.Report(first, "first", 3);
        // Five steps lead to frame 6 and the start was posted once; a restart would disturb one of
        // the two.
        Assert.Equal((6, 1), (server.Match.FrameId, server.Posts("server/gameStarted")));
    }

    [Fact]
    public void A_partner_who_drops_before_answering_the_welcome_keeps_a_seat_and_is_welcomed_again()
    {
        using var server = new TestServer(GameMode.COOP);
        server.Connect("first").Dispose();
        server.Until(() => server.Game.Log.Contains("Client Disconnected"));
        // Long enough for the transport to give the first peer's id to the next.
        Thread.Sleep(200);

        var (first, second) = server.Start();
        // The cast also demands that the welcome is the first packet each gets. Ids must differ
        // even if the transport has reused the dropped peer's number.
        Assert.NotEqual(((WelcomePacket)first.Received[0]).ClientId, ((WelcomePacket)second.Received[0]).ClientId);
    }

    [Fact]
    public void When_both_leave_before_the_start_only_the_first_forfeits()
    {
        using var server = new TestServer();
        var (first, second) = server.Load();
        // The order decides the result: the second leaves first and forfeits, so the first is the
        // winner though it leaves too.
        second.Dispose();
        first.Dispose();
        server.Until(() => Stage.ExitCode is not null);

        // Single also proves that the later departure posted no second result.
        var (_, body) = Assert.Single(server.Backend.Requests, request => request.Path == "server/gameEnded/pvp");
        Assert.Equal("first", Json.Deserialize<PVPMatchResult>(Encoding.UTF8.GetString(body)).WinnerPlayerId);
    }

    [Fact]
    public void A_server_that_cannot_bind_quits_without_calling_for_players()
    {
        // Port 0 lets the system pick a free port, which this socket then holds for the whole
        // test, so the server's bind must fail.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var server = new TestServer(port: ((IPEndPoint)squatter.Client.LocalEndPoint!).Port);
        Assert.Equal((1, 0), (Stage.ExitCode, server.Posts("server/readyForPlayers")));
    }
}
