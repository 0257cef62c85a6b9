/*
 * Follows matches from pairing to the server's exit in three cases: a lone player against a bot, a
 * PVP player who is never ready, and a COOP partner who is never ready. The last two share their
 * steps but end differently: PVP counts a win for the one who waited, while COOP pays and counts
 * nothing.
 */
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
        // Heroes on the other side show that the bot is really playing, and only then is its name
        // checked.
        await player.Until(status => status.OpponentHeroes > 0);
        Assert.NotEmpty(player.Status.OpponentBotName!);

        // Without heroes of their own the player cannot last.
        await player.Until(status => status is { IsEnded: true, HasRewards: true }, seconds: 180);
        var server = playground.ServerOf(player);
        // Errors and uploads are checked once the process has gone, so that whatever it does on
        // its way out is included.
        await server.UntilItQuits();
        Assert.Empty(player.Status.Errors);
        Assert.Empty(server.Errors);
        Assert.Single(playground.Uploads("replays"));
    }

    [Fact]
    public async Task A_player_who_loads_and_never_says_that_he_is_ready_forfeits_and_the_other_wins()
    {
        using var playground = new Playground(speed: 8);
        var (stalling, waiting) = (await playground.AddPlayer(), await playground.AddPlayer());
        // Told before the pairing, so that the order is in place when the match loads.
        stalling.Tell(Order.NeverReady);
        await playground.Pair(GameMode.PVP, stalling, waiting);
        playground.Connect(Link.Perfect, stalling, waiting);

        // The server has posted the result and gone, so the way to the menu is offered.
        await waiting.Until(status => status.OffersMenu, seconds: 60);
        Assert.Equal("popup_bad_connection_not_started", waiting.Status.PopupMessage);
        waiting.Tell(Order.Leave);
        // The forfeit counts like a played match: one match and one win, both seen from the menu.
        await waiting.Until(status => status is { Scene: nameof(Scene.MainMenu), MatchesPlayed: 1, PvPWins: 1 });
        Assert.Contains("was never ready to start", Assert.Single(playground.Servers).Log);
        Assert.Empty(waiting.Status.Errors);
    }

    [Fact]
    public async Task A_COOP_match_whose_partner_never_says_that_he_is_ready_is_called_off_and_pays_nobody()
    {
        using var playground = new Playground(speed: 8);
        var (stalling, waiting) = (await playground.AddPlayer(), await playground.AddPlayer());
        // Read before the pairing, as the sum that must be unchanged at the end.
        var gold = waiting.Status.Gold;
        stalling.Tell(Order.NeverReady);
        await playground.Pair(GameMode.COOP, stalling, waiting);
        playground.Connect(Link.Perfect, stalling, waiting);

        await waiting.Until(status => status.OffersMenu, seconds: 60);
        Assert.Equal("popup_bad_connection_not_started", waiting.Status.PopupMessage);
        waiting.Tell(Order.Leave);
        await waiting.Until(status => status.Scene == nameof(Scene.MainMenu));
        var server = Assert.Single(playground.Servers);
        await server.UntilItQuits();
        Assert.Contains("was never ready to start", server.Log);
        Assert.Empty(waiting.Status.Errors);
        Assert.Empty(server.Errors);
        // The match was called off, so nothing was paid or counted, and no late result can be.
        Assert.Equal((gold, 0), (waiting.Status.Gold, waiting.Status.MatchesPlayed));
        Assert.Empty(playground.Uploads("replays"));
    }
}
