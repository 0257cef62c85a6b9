namespace Brimhold;

/// <summary>A badge that counts new cards in green or, when there are none, those ready for a level-up in yellow.</summary>
public static class CardsBadge
{
    public static Node Of(Func<List<UserCard>> cards) =>
        // The badge hides itself, so the watcher needs a node that stays shown.
        Ui.Stack(Ui.Child(out Badge badge))
            .Fill()
            .With(
                new AccountWatcher(
                    () => Count(badge, cards()),
                    AccountEvent.Cards,
                    AccountEvent.CardUpgrades,
                    AccountEvent.Gold
                )
            );

    private static void Count(Badge badge, List<UserCard> cards)
    {
        if (cards.Count(card => card.IsNew) is > 0 and var fresh)
            badge.Setup(BadgeColor.Green, fresh);
        else
            badge.Setup(BadgeColor.Yellow, cards.Count(card => card.CanUpgrade));
    }
}
