namespace Brimhold;

/// <summary>
/// The badge of the shop's footer tab: a free deal to collect, else the cards on offer that the player has yet to own
/// once the deals were refreshed, else the refresh itself.
/// </summary>
public static class ShopFooterTab
{
    public static Node Badge() =>
        // The badge hides itself, so the watcher needs a node that stays shown.
        Ui.Stack(Ui.Child(out Badge badge))
            .Fill()
            .With(
                new AccountWatcher(
                    () => Setup(badge),
                    AccountEvent.DailyDealCollected,
                    AccountEvent.DailyDealsRefreshed
                )
            );

    public static void Setup(Badge badge)
    {
        var shop = Player.Shop;
        if (shop.DailyDeals.Exists(deal => deal is { IsFree: true, HasClaimed: false }))
            badge.Setup(BadgeColor.Yellow, "!");
        else if (shop.HasRefreshedDailyDeals)
            badge.Setup(
                BadgeColor.Green,
                shop.DailyDeals.Count(deal =>
                    deal.Reward.Type == RewardType.Card
                    && Player.GetUserCard(deal.Reward.CardId) is not { IsOwned: true }
                )
            );
        else
            badge.Setup(shop.HasAdSkipper ? BadgeColor.Orange : BadgeColor.Teal, "!");
    }
}
