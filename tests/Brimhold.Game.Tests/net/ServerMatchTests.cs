/*
 * Plays a match between an in-process server and two raw clients, and checks what the server
 * answers, relays, drops and posts. The constructor takes both clients through the whole
 * handshake, so a test begins with a started match and with the handshake packets already in
 * Received. Game.Steps moves the clock, while Until moves packets with the clock at rest. A test
 * therefore sends, calls Report so that the server has handled what was sent, steps the clock, and
 * waits with Until for the replies.
 */
using Brimhold.ConnectionLogic;
using Brimhold.Networking;
using LiteNetLib;

namespace Brimhold.Tests;

public sealed class ServerMatchTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly RawClient _first;
    private readonly RawClient _second;

    /// <summary>
    /// xUnit builds a new instance for every test, so each one gets its own server and its own two
    /// clients.
    /// </summary>
    public ServerMatchTests() => (_first, _second) = _server.Start();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Bad_packets_cost_neither_the_other_players_command_nor_the_tick()
    {
        byte[][] bad =
        [
            [0],
            [77],
            [6, 1, 0],
            [2],
            [16, 0xFF, 0xFF, 0xFF, 0x7F],
            [16, 0, 0, 0, 0, 0, 0, 0, 0],
            [14, 99, 99, 0, 0, 0, 0],
        ];
        foreach (var bytes in bad)
            _first.Send(bytes);
        _second.Send(CTSPacketType.PurchaseUnitRequest);
        // Both reports come before the step, so the bad packets and the purchase have been handled
        // by the time the single tick runs.
        _server.Report(_first, "first", 1);
        _server.Report(_second, "second", 1);
        _server.Game.Steps(1);
        _server.Until(() => _first.Got(STCPacketType.ServerState) && _second.Got(STCPacketType.ServerState));

        STCPacketType[] start = [STCPacketType.Welcome, STCPacketType.LoadGame, STCPacketType.StartGame];
        STCPacketType[] tick = [STCPacketType.PurchaseUnit, STCPacketType.ServerState];
        // Whole lists are compared, so an unexpected answer to a bad packet fails as surely as a
        // missing packet. The acceptance goes to the requester alone, while the purchase and then
        // the state reach both.
        Assert.Equal([.. start, .. tick], _first.Received.Select(packet => packet.PacketType));
        Assert.Equal(
            [.. start, STCPacketType.AcceptActions, .. tick],
            _second.Received.Select(packet => packet.PacketType)
        );
    }

    [Fact]
    public void Commands_beyond_a_ticks_share_and_emotes_beyond_a_burst_are_dropped_unanswered()
    {
        var emote = new EmoteRequestPacket
        {
            EmoteType = EmoteType.Animation,
            AnimationEmoteType = AnimatedEmoteType.Grim_Flexing,
        };
        for (var i = 0; i < ClientGuard.MaxCommandsPerTick + 5; i++)
            _first.Send(CTSPacketType.PurchaseUnitRequest);
        // Five are sent and three are echoed, so the last two are the ones beyond the burst.
        for (var i = 0; i < 5; i++)
            _first.Send(emote);
        // The clock stands still meanwhile, so all of them come in the same tick.
        _server.Report(_first, "first", 1);
        // The echoes of its emotes come after every answer.
        _server.Until(() => _first.Received.OfType<EmotePacket>().Count() == 3);

        Assert.Equal(
            ClientGuard.MaxCommandsPerTick,
            _first.Received.Count(packet => packet.PacketType == STCPacketType.AcceptActions)
        );
        Assert.Equal(3, _first.Received.OfType<EmotePacket>().Count());
        Assert.True(_server.Game.Log.Contains($"beyond the {ClientGuard.MaxCommandsPerTick} commands of a tick"));
        Assert.False(_server.RecordOf("first").IsExpelled);
    }

    [Fact]
    public void The_host_opens_the_senders_bubble_and_relays_the_emote_to_both_players()
    {
        var sender = _server.RecordOf("first").ClientId;
        _first.Send(
            new EmoteRequestPacket
            {
                EmoteType = EmoteType.Animation,
                AnimationEmoteType = AnimatedEmoteType.Grim_Flexing,
            }
        );
        _server.Until(() => _first.Got(STCPacketType.Emote) && _second.Got(STCPacketType.Emote));

        foreach (var client in new[] { _first, _second })
            Assert.True(
                client.Received.OfType<EmotePacket>().Single()
                    is { AnimationEmoteType: AnimatedEmoteType.Grim_Flexing } relayed
                    && relayed.ClientId == sender
            );
        var hud = _server.Match.Hud;
        // Which of the two bubbles must be open depends on the side the sender's zone has on the
        // server's own board, not on the order of connecting.
        var bubble = _server.Match.ZoneForClient[sender].Side == ZoneSide.Player ? hud.PlayerEmote : hud.OpponentEmote;
        Assert.True(bubble.IsOpen);
    }

    [Fact]
    public void A_returning_client_gets_nothing_until_it_names_its_frame_and_then_all_from_there_once()
    {
        _server.Game.Steps(10);
        _first.Dispose();
        // The server has to notice the loss before the clock moves on, or the next frames would
        // still run with the client counted as connected.
        _server.Until(() => !_server.RecordOf("first").IsConnected);
        _server.Game.Steps(5);
        var back = _server.Connect("first");
        _server.Game.Steps(5);
        back.Send(new WelcomeBackReceivedPacket { LatestFrameId = 8 });
        _server.Report(back, "first", 8);
        _server.Game.Steps(1);
        // The steps add up to 10 + 5 + 5 + 1 = 21 and the last state is that of frame 22. The
        // client named frame 8, so the 15 states from 8 to 22 must arrive, in order and without a
        // repeat.
        _server.Until(() => back.Received[^1] is ServerStatePacket { FrameId: 22 });

        Assert.IsType<WelcomeBackPacket>(back.Received[0]);
        Assert.Equal(
            Enumerable.Range(8, 15),
            back.Received.Skip(1).OfType<ServerStatePacket>().Select(state => state.FrameId)
        );
        // Answers are not kept, so whatever it asked before it was lost is answered once it has caught up.
        Assert.Single(back.Received, packet => packet.PacketType == STCPacketType.AcceptActions);
    }

    [Fact]
    public void The_host_waits_for_a_lagging_client_three_times_and_five_seconds_at_most()
    {
        var record = _server.RecordOf("first");
        // The second client reports the highest possible frame, so that the first is the one the
        // host may have to wait for.
        _server.Report(_second, "second", int.MaxValue);
        // Reports the first client 100 frames behind and returns how many frames the next three
        // steps ran: 0 if the host waits, 3 if it plays on.
        int FallBehind()
        {
            _server.Report(_first, "first", _server.Match.FrameId - 100);
            var before = _server.Match.FrameId;
            _server.Game.Steps(3);
            return _server.Match.FrameId - before;
        }
        void Trail(int frames)
        {
            _server.Report(_first, "first", _server.Match.FrameId - frames);
            _server.Game.Steps(1);
        }

        // The two thresholds differ. A report of 99 frames behind is still healthy and 100 makes
        // the host wait; after that 40 behind is still lagging, and 39 ends the wait.
        Trail(99);
        Assert.Equal(ConnectionHealth.Healthy, record.ConnectionHealth);
        Assert.Equal(0, FallBehind());
        Trail(40);
        Assert.Equal(ConnectionHealth.Lagging, record.ConnectionHealth);
        Trail(39);
        Assert.Equal(
            (ConnectionHealth.Healthy, false),
            (record.ConnectionHealth, _server.Match.GameLoop.IsPaused.Value)
        );

        // The wait above was the first, so these are the second and third. Here the client sends
        // no report for the 3 steps of FallBehind and 100 more, after which the host has given up
        // waiting and runs again. Trail(0) then brings the client level for the next round.
        for (var episode = 2; episode <= 3; episode++)
        {
            Assert.Equal(0, FallBehind());
            _server.Game.Steps(100);
            Assert.Equal(
                (ConnectionHealth.Lagout, false),
                (record.ConnectionHealth, _server.Match.GameLoop.IsPaused.Value)
            );
            Trail(0);
        }
        // After three waits a fourth lag no longer stops the host, so all three steps run a frame.
        Assert.Equal(3, FallBehind());
    }

    [Fact]
    public void Each_player_gets_their_own_rewards_and_the_server_quits_when_both_have_left()
    {
        Surrender();
        _server.Until(() => _first.Got(STCPacketType.EndGame) && _second.Got(STCPacketType.EndGame));
        Assert.Equal(
            [false, true],
            new[] { _first, _second }.Select(client =>
                Json.Deserialize<PVPMatchRewards>(client.Received.OfType<EndGamePacket>().Single().Rewards).Win
            )
        );
        // The end of the match alone does not stop the server; it stays up while the clients are
        // still connected.
        Assert.Null(Stage.ExitCode);

        _first.Dispose();
        _second.Dispose();
        _server.Until(() => Stage.ExitCode == 0);
        Assert.Equal(1, _server.Posts("server/replays"));
    }

    [Fact]
    public void When_the_result_is_refused_the_server_says_goodbye_and_quits()
    {
        // With the result refused, the first client is disconnected without an EndGame packet, and
        // the exit code is 1 instead of 0.
        _server.Backend.RefusedPath = "server/gameEnded/pvp";
        _server.Game.Log.Allow("400");
        Surrender();
        _server.Until(() => _first.LostBecause == DisconnectReason.RemoteConnectionClose);
        Assert.Equal((1, false), (Stage.ExitCode, _first.Got(STCPacketType.EndGame)));
    }

    private void Surrender()
    {
        // Both clients report far ahead, so that the 150 steps are not held up by a wait for a
        // lagging client.
        _server.Report(_second, "second", int.MaxValue);
        _server.Report(_first, "first", int.MaxValue);
        _server.Game.Steps(150);
        _first.Send(CTSPacketType.SurrenderRequest);
        // Report waits until the record shows the given frame, so it needs another number than the
        // int.MaxValue already there, or it would return before the surrender was handled. 1000 is
        // still well ahead of the match.
        _server.Report(_first, "first", 1000);
        _server.Game.Steps(40);
    }
}
