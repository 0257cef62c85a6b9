/*
 * Cuts one player's line until his client reports a disconnection, restores it, and checks that he
 * returns to the same match without a desync while the other plays on.
 */
namespace Brimhold.Tests;

public sealed class ReconnectionTests
{
    [Fact]
    public async Task A_player_who_is_away_beyond_the_time_out_reconnects_catches_up_and_plays_on()
    {
        using var playground = new Playground(speed: 1);
        var match = await playground.StartMatch(GameMode.PVP, Link.Poor);
        match.Play(seed: 3);
        await match.Until(status => status.Heroes >= 4);

        // Their random commands go on, so one is lost with the connection.
        match.First.Relay.Link = Link.Cut;
        await match.First.Until(status => status.PopupsSeen.Contains(BadConnectionPopup.Reason.Disconnection));
        // The frame is the other player's, who kept playing: if he stood at 500, the returning
        // player must pass 540, beyond all that he missed.
        var (frame, heroes) = (match.Second.Status.FrameId, match.First.Status.Heroes);
        match.First.Relay.Link = Link.Poor;
        await match.First.Until(status => status.FrameId > frame + 40 && status.Heroes != heroes);
        await match.EndBySurrender();

        Assert.Equal(1, match.First.Status.Reconnections);
        Assert.Empty(match.Errors);
        Assert.False(match.IsDesynced);
    }
}
