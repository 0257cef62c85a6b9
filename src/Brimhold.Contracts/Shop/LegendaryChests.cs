namespace Brimhold.Shop;

/// <summary>Which of the shop's chests a player is offered, by his records of legendary cards, owned or not.</summary>
public static class LegendaryChests
{
    public static bool IsOffered(ChestType type, IReadOnlyCollection<UserCard> legendaryRecords) =>
        type switch
        {
            ChestType.Legendary => legendaryRecords.Count > 0,
            ChestType.LegendaryBlue => legendaryRecords.Any(card => card.CardId.IsUnit()),
            ChestType.LegendaryGreen => legendaryRecords.Any(card => card.CardId.IsAbility()),
            _ => true,
        };
}
