namespace Brimhold.LocalBackend;

/// <summary>
/// The pools from which the deals of a day are drawn: a free one that is never a chest, then cards and chests for
/// gold or rubies. A card deal names a card of its rarity that the player has unlocked.
/// </summary>
public sealed record DailyDealDesign(
    Reward[] Free,
    DailyDealDesign.CardDeal[] Cards,
    DailyDealDesign.ChestDeal[] Chests
)
{
    public sealed record CardDeal(CardRarity Rarity, int Quantity, int GoldCost = 0, int RubyCost = 0);

    public sealed record ChestDeal(ChestType ChestType, int GoldCost = 0, int RubyCost = 0);

    public static DailyDealDesign Load(DesignFile file)
    {
        var design = file.Read<DailyDealDesign>();
        file.Require(design.Free.Length > 0 && design.Cards.Length > 0, "Free and Cards", "each needs a deal");
        foreach (var free in design.Free)
        {
            file.RequireSound(free, free.Type);
            file.Require(free.Type != RewardType.Chest, free.Type, "a free deal is never a chest");
        }
        foreach (var card in design.Cards)
            file.Require(
                card.Rarity != CardRarity.None && card.Quantity > 0 && IsPriced(card.GoldCost, card.RubyCost),
                $"{card.Rarity} cards",
                "a card deal needs a rarity, a quantity and one price"
            );
        foreach (var chest in design.Chests)
            file.Require(
                DesignFile.IsChest(chest.ChestType) && IsPriced(chest.GoldCost, chest.RubyCost),
                chest.ChestType,
                "a chest deal needs a chest and one price"
            );
        return design;
    }

    // A deal is paid in one currency only.
    private static bool IsPriced(int gold, int rubies) => (gold > 0) != (rubies > 0) && gold >= 0 && rubies >= 0;
}
