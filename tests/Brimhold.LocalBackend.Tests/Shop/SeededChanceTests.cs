using System.Net;
using System.Net.Sockets;

namespace Brimhold.Tests;

public sealed class SeededChanceTests
{
    [Fact]
    public void Two_backends_with_the_same_seed_deal_their_players_the_same_days()
    {
        using var first = Seeded(7);
        using var second = Seeded(7);

        var dealt = Deals(first);

        Assert.Equal(dealt, Deals(second));
        // Each player is dealt on from where the last left off, not from the seed afresh.
        Assert.NotEqual(
            dealt[..UserShop.DailyDealCount],
            dealt[UserShop.DailyDealCount..(2 * UserShop.DailyDealCount)]
        );
    }

    [Fact]
    public void A_seeded_backend_that_found_its_port_taken_deals_as_one_that_did_not()
    {
        using var moved = Seeded(7);
        using var unhindered = Seeded(7);
        var port = moved.Installation.Port;
        // As any program on the machine may do between choosing the port and starting on it.
        using var squatter = new TcpListener(IPAddress.Loopback, port);
        squatter.Start();

        Assert.Equal(Deals(unhindered), Deals(moved));
        Assert.NotEqual(port, moved.Installation.Port);
    }

    private static string[] Deals(TestBackend backend) =>
        [
            .. Enumerable
                .Range(0, 3)
                .SelectMany(_ => backend.NewPlayer().User.Shop.DailyDeals)
                .Select(deal =>
                    $"{deal.Reward.Type} {deal.Reward.CardId} {deal.Reward.ChestType} {deal.GoldCost} {deal.RubyCost}"
                ),
        ];

    private static TestBackend Seeded(int seed)
    {
        var backend = new TestBackend();
        backend.Configure(settings => settings with { ChanceSeed = seed });
        return backend;
    }
}
