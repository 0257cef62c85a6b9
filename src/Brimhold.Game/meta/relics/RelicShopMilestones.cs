namespace Brimhold;

/// <summary>
/// The two items that the relic shop's bar runs between: the nearer of the dearest one already affordable and the
/// cheapest one not yet, and the next dearer item after it. The items are read in the catalogue's order.
/// </summary>
public static class RelicShopMilestones
{
    public static RelicShopItem First(IReadOnlyList<RelicShopItem> items, int balance)
    {
        var below = items.OrderByDescending(item => item.RelicCost).FirstOrDefault(item => item.RelicCost < balance);
        var above = items.FirstOrDefault(item => item.RelicCost >= balance);
        if (below is null)
            return above ?? items[0];
        if (above is not null && above != items[^1])
        {
            var midpoint = above.RelicCost - (above.RelicCost - below.RelicCost) / 2;
            return balance > midpoint ? above : below;
        }
        return items[^2];
    }

    /// <summary>The first item dearer than the first milestone, or that one itself when none is dearer.</summary>
    public static RelicShopItem Second(IReadOnlyList<RelicShopItem> items, int balance)
    {
        var first = First(items, balance);
        return items.FirstOrDefault(item => item.RelicCost > first.RelicCost) ?? first;
    }
}
