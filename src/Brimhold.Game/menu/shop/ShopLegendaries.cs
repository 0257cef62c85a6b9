namespace Brimhold;

/// <summary>The player's records of legendary cards, owned or not, which decide the legendary chests and the packs.</summary>
public static class ShopLegendaries
{
    public static List<UserCard> Records() =>
        Player.AllCards.FindAll(card =>
            CardRarityUtils.GetRarityByName(GameData.GetRarityByCardId(card.CardId)) == CardRarity.Legendary
        );
}
