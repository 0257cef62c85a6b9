namespace Brimhold.LocalBackend;

/// <summary>
/// Opens chests: the catalogue says how many cards of each rarity a chest holds at the player's stadium, and this
/// draws them from the cards that the player has unlocked.
/// </summary>
public static class ChestRoll
{
    /// <summary>The most cards that one rarity's copies are shared among, so that a large chest stays quick to open.</summary>
    private const int MostCardsOfARarity = 4;

    /// <summary>Copies for each further card that a rarity's share is spread over.</summary>
    private const int CopiesPerCard = 5;

    public static Chest Open(Work work, Account account, ChestType type)
    {
        var stadium = work.Design.StadiumAt(account.User.Trophies.SeasonHighest);
        var chest =
            ChestUtils.GetChestForSeason(type, stadium, work.Design.Seasons.NumberAt(work.Now))
            ?? throw new Refusal("refusal_chest_unopenable");
        foreach (var (rarity, count) in chest.CardQuantities)
            Draw(work, account, chest, rarity, count);
        if (chest.CardChances.TryGetValue(CardRarity.Legendary, out var chance) && work.Chance.NextDouble() < chance)
            Draw(work, account, chest, CardRarity.Legendary, 1);
        return chest;
    }

    /// <summary>Cards of a rarity, drawn as a chest holds them and shown as one.</summary>
    public static Chest OfRarity(Work work, Account account, CardRarity rarity, int count)
    {
        if (rarity == CardRarity.None || count <= 0)
            throw new Refusal("refusal_card_unknown");
        var chest = ChestUtils.GetChestForSeason(ChestType.Basic, stadium: 1, season: 0)!;
        (chest.CardQuantities, chest.Gold) = (new() { [rarity] = count }, 0);
        Draw(work, account, chest, rarity, count);
        return chest;
    }

    /// <summary>
    /// Shares the copies among a few cards of the rarity that the chest may hold. A rarity of which the player has
    /// unlocked no card yet gives nothing.
    /// </summary>
    public static void Draw(Work work, Account account, Chest chest, CardRarity rarity, int count)
    {
        var pool = Candidates(work, account, chest.CardType, rarity);
        if (pool.Count == 0 || count <= 0)
            return;
        var cards = pool.Shuffle(work.Chance)
            .Take(Math.Clamp(count / CopiesPerCard, 1, Math.Min(MostCardsOfARarity, count)))
            .ToArray();
        var shares = cards.ToDictionary(card => card, _ => 1);
        for (var left = count - cards.Length; left > 0; left--)
            shares[cards[work.Chance.Next(cards.Length)]]++;
        foreach (var (card, copies) in shares)
            chest.CardRewards[card] = chest.CardRewards.GetValueOrDefault(card) + copies;
    }

    /// <summary>The cards of a rarity and kind that the player has unlocked, unowned ones first where asked.</summary>
    public static List<CardId> Candidates(Work work, Account account, ShopOfferCardType cardType, CardRarity rarity)
    {
        var unlocked = account
            .User.Cards.Where(card =>
                work.Design.GetCard(card.CardId) is { IsDisabled: false } design
                && CardRarityUtils.GetRarityByName(design.Rarity) == rarity
            )
            .Where(card =>
                cardType switch
                {
                    ShopOfferCardType.Hero => card.CardId.IsUnit(),
                    ShopOfferCardType.Ability => card.CardId.IsAbility(),
                    _ => true,
                }
            )
            .ToList();
        // A chest of cards not yet owned gives owned ones once every card of the rarity is.
        var unowned = unlocked.FindAll(card => !card.IsOwned);
        return
        [
            .. (cardType == ShopOfferCardType.Unowned && unowned.Count > 0 ? unowned : unlocked).Select(card =>
                card.CardId
            ),
        ];
    }
}
