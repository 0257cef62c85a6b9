/*
 * Checks how a client in a running match follows the server's frames, survives stalls and
 * reconnects, and refuses bad packets. Each test gets its own match from ClientMatch.Start, which
 * begins at frame 1 and is disposed after the test. Follow names the frame that the server has
 * reached and then runs client steps, while ClientHandle.Handle feeds in packets without a
 * network.
 */
using Brimhold.Networking;

namespace Brimhold.Tests;

public sealed class ClientTests : IDisposable
{
    private readonly TestMatch _match = ClientMatch.Start();

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// The gap is measured before and after one step. A step normally closes it by one, so 10
    /// becomes 9 at speed 1.5, but a gap of 11 is cut to 4 at once. One frame behind, the game runs
    /// slightly slow at 0.975 to keep a small reserve.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1f)]
    [InlineData(2, 1, 0.975f)]
    [InlineData(4, 3, 1f)]
    [InlineData(5, 4, 1.1f)]
    [InlineData(10, 9, 1.5f)]
    [InlineData(11, 4, 1.1f)]
    public void It_paces_itself_by_how_far_it_is_behind(int before, int after, float speed)
    {
        _match.Follow(1 + before, steps: 1);
        Assert.Equal((after, speed), (_match.Loop.FramesBehind, _match.Manager.GameSpeed));
    }

    [Fact]
    public void A_stall_first_refuses_commands_and_then_says_why_until_the_next_tick()
    {
        var popup = _match.Manager.BadConnectionPopup;
        _match.Follow(1, steps: 5);
        Assert.False(_match.Actor.ActionsDisabled);
        // The server stays at frame 1 throughout. After 5 steps commands still work, after 39 they
        // are refused without a reason shown, and the 40th step brings the message.
        _match.Follow(1, steps: 34);
        Assert.True(_match.Actor.ActionsDisabled);
        Assert.Null(popup.ShownReason);
        _match.Follow(1, steps: 1);
        Assert.Contains(Localization.Get("popup_bad_connection_player"), _match.Game.Texts);

        _match.Follow(3, steps: 2);
        Assert.False(_match.Actor.ActionsDisabled || popup.Node.Active);
    }

    [Fact]
    public void After_a_welcome_back_resent_commands_run_once_and_a_lost_request_blocks_nothing()
    {
        var purchase = new PurchaseUnitPacket { ClientId = 1, FrameId = 4 };
        // Set by hand, as if a request were still waiting for an answer that the lost connection
        // will never bring.
        _match.Actor.ActionsDisabled = true;
        ClientHandle.Handle(purchase);
        ClientHandle.Handle(new ServerStatePacket { FrameId = 6 });
        ClientHandle.Handle(new WelcomeBackPacket());
        // The welcome back drops the queued purchase and the known server frame 6, so three ticks
        // leave the client at frame 1.
        _match.Tick(3);
        Assert.Equal((1, false), (_match.Frame, _match.Actor.ActionsDisabled));

        ClientHandle.Handle(purchase);
        _match.Follow(6, steps: 5);
        Assert.Single(_match.Opponent.UnitManager.ActiveUnits);
    }

    [Fact]
    public void A_command_of_the_frame_it_had_reached_is_not_run_again_after_a_welcome_back()
    {
        var purchase = new PurchaseUnitPacket { ClientId = 1, FrameId = 4 };
        ClientHandle.Handle(purchase);
        // Three steps take the client from frame 1 to 4, where the purchase runs once.
        _match.Follow(5, steps: 3);
        Assert.Equal((4, 1), (_match.Frame, _match.Opponent.UnitManager.ActiveUnits.Count));

        // The server sends again all from the frame that the client names, its own included.
        ClientHandle.Handle(new WelcomeBackPacket());
        _match.Tick();
        ClientHandle.Handle(purchase);
        _match.Follow(12, steps: 6);
        Assert.Single(_match.Opponent.UnitManager.ActiveUnits);
    }

    /// <summary>
    /// The match is already running, so load and start come out of turn, and client id 7 belongs to
    /// neither player.
    /// </summary>
    [Fact]
    public void Packets_out_of_turn_or_for_nobody_are_refused() =>
        Assert.All<STCPacketBase>(
            [
                new StartGamePacket(),
                new LoadGamePacket(),
                new PurchaseUnitPacket { ClientId = 7 },
                new EmotePacket { ClientId = 7 },
            ],
            packet => Assert.Throws<BadPacketException>(() => ClientHandle.Handle(packet))
        );

    [Fact]
    public void An_end_screen_whose_server_has_closed_offers_the_way_to_the_menu()
    {
        var server = _match.ConnectToServer();
        // A gap this large is mostly skipped in one step, which leaves frame 201 within reach of
        // the ten steps below.
        _match.Follow(200, steps: 1);
        ClientHandle.Handle(new SurrenderPacket { ClientId = 1, FrameId = 201 });
        _match.Follow(201, steps: 10);
        Assert.True(_match.Manager is { IsGameEnded: true, AreRewardsLost: false });

        server.Close();
        _match.Game.WaitInRealTime(() => _match.Manager.AreRewardsLost);
    }
}
