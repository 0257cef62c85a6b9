/*
 * Upgrades a card or clears its new mark, both by way of OwnedCard, which refuses a card that the
 * caller lacks. DeckRoutes uses the same check before placing a card.
 */
namespace Brimhold.LocalBackend;

/// <summary>Levelling cards up, and noting that they have been seen.</summary>
public static class CardRoutes
{
    public static void Map(Routes routes)
    {
        routes.Post("cards/upgrade/{cardId}", LevelUp);
        routes.Post("cards/new/{cardId}", MarkSeen);
    }

    /// <summary>The caller's record of the card that the path names.</summary>
    public static UserCard OwnedCard(Call call) =>
        call.User.GetUserCard(call.Member<CardId>("cardId")) is { IsOwned: true } card
            ? card
            : throw new Refusal("refusal_card_not_owned");

    private static void LevelUp(Call call)
    {
        var card = OwnedCard(call);
        var cost = call.Work.Design.FindUpgrade(card.CardId, card.CardLevel);
        // Checked before anything changes, so a refused upgrade leaves card, gold and crusades as
        // they were.
        var hindrance = CardLevelUp.HindranceOf(card, cost, call.User.Shop.GoldCount);
        if (hindrance != CardLevelUpHindrance.None)
            throw new Refusal(
                hindrance switch
                {
                    CardLevelUpHindrance.AtLastLevel => "refusal_card_max_level",
                    CardLevelUpHindrance.TooFewCopies => "refusal_card_copies_short",
                    CardLevelUpHindrance.TooLittleGold => "refusal_gold_short",
                    _ => "refusal_card_not_owned",
                }
            );
        // The cost may be null, and the ! relies on HindranceOf having reported a hindrance in
        // that case. Gold is spent through the account's SpendGold, handed over as a delegate.
        CardLevelUp.Apply(card, cost!, call.User.Variables, call.Account.SpendGold);
        call.Account.AdvanceCrusades(CrusadeType.UpgradeCard, 1);
    }

    private static void MarkSeen(Call call) => OwnedCard(call).IsNew = false;
}
