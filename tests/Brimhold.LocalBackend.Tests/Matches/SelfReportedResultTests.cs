/*
 * Checks what a win is worth when the hosting player reports it himself instead of a match server.
 * Win creates the match and sends its result through the same client, then returns the host's own
 * rewards. The tests compare those rewards with the stored account, first under the default
 * settings and then with the backend listening beyond this machine. Since they change settings,
 * each test gets a backend of its own, which xUnit disposes with the test class instance.
 */
namespace Brimhold.Tests;

/// <summary>A match that a player hosts himself, whose result his own game reports.</summary>
public sealed class SelfReportedResultTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Self_reported_wins_pay_on_a_backend_of_this_machine_alone_but_move_no_trophies_and_are_never_ranked()
    {
        var (host, opponent, tester) = (_backend.NewPlayer(), _backend.NewPlayer(), _backend.TestPlayer(0));
        var gold = host.User.Shop.GoldCount;

        // Repeated wins go on paying gold, and the trophies stay at zero throughout.
        for (var i = 0; i < 5; i++)
            Assert.True(Win(host, opponent) is { Win: true, TrophyDelta: 0, GoldReward: > 0 });

        var user = host.User;
        Assert.Equal((5, 0), (user.Stats.PvPWins, user.Trophies.CurrentCount));
        Assert.True(user.Shop.GoldCount > gold);
        var board = host.Get("game/data").Read<AllGameData>().Leaderboards.PVP;
        Assert.DoesNotContain(board, row => row.UserId == user.UserId);
        // Test players are never ranked, so that developers may still climb the trophy road with them.
        Assert.True(Win(tester, opponent).TrophyDelta > 0);
    }

    [Fact]
    public void Once_the_backend_serves_other_machines_a_self_reported_result_pays_nobody_unless_the_settings_allow_it()
    {
        var (host, tester) = (_backend.NewPlayer(), _backend.TestPlayer(1));
        // Whole answers taken before the settings change, to show later that neither account was
        // altered by a win or a defeat.
        var (hostBefore, testerBefore) = (host.Get("user").Ok(), tester.Get("user").Ok());
        _backend.Configure(settings => settings with { ListenAddress = "192.0.2.1" });

        Assert.True(Win(host, tester) is { GoldReward: 0, ShardReward: 0, TrophyDelta: 0 });
        // Hosting as a test player makes no difference here: even the trophies he would otherwise
        // gain are withheld.
        Assert.True(Win(tester, host) is { GoldReward: 0, ShardReward: 0, TrophyDelta: 0 });
        Assert.Equal((hostBefore, testerBefore), (host.Get("user").Ok(), tester.Get("user").Ok()));

        _backend.Configure(settings => settings with { DeveloperMatchesPay = true });
        Assert.True(Win(host, tester).GoldReward > 0);
    }

    /// <summary>
    /// The route ends without a match id, so the backend chooses one, and the result must use the
    /// id from the answer.
    /// </summary>
    private static PVPMatchRewards Win(Client host, Client opponent)
    {
        var winner = host.User.PlayerId;
        var match = host.Post($"server/createMatch/PVP/{winner}/{opponent.User.PlayerId}/").Read<MatchDetails>();
        var result = new PVPMatchResult { MatchId = match.MatchId, WinnerPlayerId = winner };
        return host.Post("server/gameEnded/pvp", result).Read<Dictionary<string, PVPMatchRewards>>()[winner];
    }
}
