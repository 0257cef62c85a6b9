/*
 * Interrupts each player of one match in turn, first by cutting a line and then by freezing a
 * client, and checks that both play on in agreement.
 */
namespace Brimhold.Tests;

public sealed class ShortOutageTests
{
    [Fact]
    public async Task A_player_who_is_cut_off_or_frozen_for_ten_seconds_is_waited_for_and_catches_up()
    {
        using var playground = new Playground(speed: 1);
        var match = await playground.StartMatch(GameMode.PVP, Link.Perfect);
        match.Play(seed: 2);
        await match.Until(status => status.Heroes > 0);

        match.First.Relay.Link = Link.Cut;
        await Task.Delay(TimeSpan.FromSeconds(10));
        // The line comes back only after the server has noticed the loss, or there would be no
        // recovery to wait for.
        await match.Server.UntilItSays("lagged out.");
        match.First.Relay.Link = Link.Perfect;
        await match.Server.UntilItSays("lagout -> healthy.");
        Assert.Contains(BadConnectionPopup.Reason.NoResponseFromServer, match.First.Status.PopupsSeen);
        // The other player still has his line, but gets no frames while the match waits.
        Assert.Contains(BadConnectionPopup.Reason.NoFramesFromServer, match.Second.Status.PopupsSeen);

        var frozenAt = match.Second.Status.FrameId;
        match.Second.Tell(Order.Freeze, 10);
        await match.Until(status => status.FrameId > frozenAt + 160);
        await match.EndBySurrender();

        Assert.Empty(match.Errors);
        Assert.False(match.IsDesynced);
    }
}
