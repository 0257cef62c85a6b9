namespace Brimhold.LocalBackend;

/// <summary>
/// Opens a bought pack as one chest: its gold and rubies, copies of each rarity drawn as a chest draws them, and its
/// legendary cards, each a different one. Where a line lets the player choose, the choice is made here.
/// </summary>
public static class PackRoll
{
    public static Reward Open(Work work, Account account, ShopOffer pack)
    {
        var chest = new Chest
        {
            Type = ChestType.Platinum,
            LocalizationKey = pack.Type == ShopOfferType.StadiumPack ? ShopOfferTitles.StadiumPackKey : pack.TitleKey(),
        };
        foreach (var line in pack.Rewards)
        {
            switch (line.Type)
            {
                case ShopOfferRewardType.Gold:
                    chest.Gold += line.Quantity;
                    break;
                case ShopOfferRewardType.Rubies:
                    chest.Rubies += line.Quantity;
                    break;
                case ShopOfferRewardType.LegendaryCards:
                    Legendaries(work, account, chest, line);
                    break;
                default:
                    var rarity = line.Type switch
                    {
                        ShopOfferRewardType.CommonCards => CardRarity.Common,
                        ShopOfferRewardType.RareCards => CardRarity.Rare,
                        _ => CardRarity.Epic,
                    };
                    chest.CardQuantities[rarity] = chest.CardQuantities.GetValueOrDefault(rarity) + line.Quantity;
                    ChestRoll.Draw(work, account, chest, rarity, line.Quantity);
                    break;
            }
        }
        Grants.Chest(work, account, chest);
        return new()
        {
            Type = RewardType.Chest,
            ChestType = chest.Type,
            Quantity = 1,
            Chest = chest,
        };
    }

    /// <summary>One copy each of different cards, as many as there are to pick from.</summary>
    private static void Legendaries(Work work, Account account, Chest chest, ShopOfferReward line)
    {
        var picked = ChestRoll
            .Candidates(work, account, line.CardType, CardRarity.Legendary)
            .Where(card => !chest.CardRewards.ContainsKey(card))
            .Shuffle(work.Chance)
            .Take(line.Quantity);
        foreach (var card in picked)
            chest.CardRewards[card] = 1;
        chest.CardQuantities[CardRarity.Legendary] =
            chest.CardQuantities.GetValueOrDefault(CardRarity.Legendary) + line.Quantity;
    }
}
