namespace Brimhold.Tests;

public sealed class LostServerTests
{
    [Fact]
    public async Task When_the_server_is_killed_both_players_get_back_to_the_menu_and_nothing_is_paid()
    {
        using var playground = new Playground(speed: 8);
        var match = await playground.StartMatch(GameMode.PVP, Link.Perfect);
        var gold = match.First.Status.Gold;
        // A dead host answers nothing. On loopback its port may go at once to another socket, whose refusal would send
        // the players to the menu unasked.
        (match.First.Relay.Link, match.Second.Relay.Link) = (Link.Cut, Link.Cut);
        match.Server.Kill();

        await match.Until(status => status.OffersMenu);
        match.First.Tell(Order.Leave);
        match.Second.Tell(Order.Leave);
        await match.Until(status => status.Scene == nameof(Scene.MainMenu));

        Assert.All(
            [match.First.Status, match.Second.Status],
            status => Assert.Equal((gold, 0), (status.Gold, status.MatchesPlayed))
        );
        Assert.Empty(match.Errors);
    }
}
