namespace Brimhold.Tests;

public sealed class SeededChanceTests
{
    [Fact]
    public void Two_backends_with_the_same_seed_deal_their_players_the_same_days()
    {
        string[] Deals(TestBackend backend) =>
            [
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(_ => backend.NewPlayer().User.Shop.DailyDeals)
                    .Select(deal =>
                        $"{deal.Reward.Type} {deal.Reward.CardId} {deal.Reward.ChestType} {deal.GoldCost} {deal.RubyCost}"
                    ),
            ];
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

    private static TestBackend Seeded(int seed)
    {
        var backend = new TestBackend();
        backend.Configure(settings => settings with { ChanceSeed = seed });
        return backend;
    }
}
