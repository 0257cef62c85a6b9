/*
 * Tests how a networked client paces itself by the server's last reported frame, and how it sends
 * commands while staging is off. The role and the Client are set before the match starts, and the
 * match begins at frame 1 with no server state received. A test then reports a frame itself or
 * leaves the client waiting.
 */
using Brimhold.Networking;

namespace Brimhold.Tests;

public sealed class ClientPacingTests : IDisposable
{
    private readonly TestMatch _match = TestMatch.Start(
        new MatchSetup
        {
            SkipToFirstRound = false,
            BeforeStart = game =>
            {
                game.BaseConfigManager.SetRole(networked: true, host: false, playOnHost: false, multiClient: true);
                SharedAssets.Client = new Client { MyId = 1 };
            },
        }
    );

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 7)]
    [InlineData(13, 9)]
    public void A_client_never_passes_the_server_and_catches_up_only_from_ten_frames_behind(int behind, int ticks)
    {
        // Up to ten frames behind, a step runs at most one tick. Beyond that it catches up to four
        // frames short of the server: 11 behind runs 7 ticks, 13 runs 9.
        ClientLogic.ServerStateReceived(1 + behind, gameStateHash: 0);

        _match.Loop.TryFixedUpdate();

        Assert.Equal(1 + ticks, _match.Frame);
    }

    [Fact]
    public void A_client_that_has_its_rewards_plays_on_without_the_server()
    {
        _match.Tick(6);
        // Six steps without word from the server advance nothing, and the actor refuses commands
        // meanwhile.
        Assert.Equal((1, true), (_match.Frame, _match.Actor.ActionsDisabled));

        _match.Manager.AreRewardsReceived = true;
        _match.Tick(3);
        Assert.Equal(4, _match.Frame);
    }

    [Fact]
    public void With_staging_off_a_client_sends_one_command_unstaged_and_waits_for_it()
    {
        Assert.Equal(1, _match.Player.ClientId);
        _match.Manager.Client!.IsStagingDisabled.Set(true);

        Assert.True(_match.Actor.TryPurchaseNextUnit());
        // The first command is still unanswered, so a second is refused.
        Assert.False(_match.Actor.TryPurchaseNextUnit());

        Assert.Empty(_match.Board.StagedUnits);
        Assert.Equal(100, _match.Energy.DisplayEnergy.IntValue);
    }

    [Fact]
    public void A_hero_whose_merge_is_sent_unstaged_is_not_left_lying_on_the_other()
    {
        var (dragged, twin) = (_match.Place(CardId.Blaze, 1), _match.Place(CardId.Blaze, 2));
        var handle = dragged.DraggableUnit;
        _match.Manager.Client!.IsStagingDisabled.Set(true);

        handle.Node.Position = twin.Node.Position;
        _match.Manager.LocalPlayer.TryMergeUnit(handle, dragStart: dragged.Node.Position);

        Assert.True(_match.Actor.ActionsDisabled);
        // With nothing staged to take its place, the handle must return to where the drag began
        // while the command is pending.
        Assert.Equal(dragged.Node.Position, handle.Node.Position);
    }
}
