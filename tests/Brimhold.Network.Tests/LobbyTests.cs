namespace Brimhold.Tests;

public sealed class LobbyTests
{
    [Theory]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.COOP)]
    public async Task A_player_alone_plays_with_a_named_bot_and_the_server_then_quits(GameMode mode)
    {
        using var playground = new Playground(speed: 8, bots: true);
        var player = await playground.AddPlayer();
        player.Tell(Order.Find, (int)mode);
        await player.Until(status => status.OpponentHeroes > 0);
        Assert.NotEmpty(player.Status.OpponentBotName!);

        // Without heroes of their own the player cannot last.
        await player.Until(status => status is { IsEnded: true, HasRewards: true }, seconds: 180);
        var server = playground.ServerOf(player);
        await server.UntilItQuits();
        Assert.Empty(player.Status.Errors);
        Assert.Empty(server.Errors);
        Assert.Single(playground.Uploads("replays"));
    }
}
