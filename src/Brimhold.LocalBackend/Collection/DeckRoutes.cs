/*
 * Serves and edits the caller's decks. Card changes run through PlaceCard, which checks ownership
 * and type, rearranges the six ids with Place and writes them back with Fill. Emotes use the same
 * Place, but directly on the caller's stored list.
 */
namespace Brimhold.LocalBackend;

/// <summary>The five decks of cards, and the deck of emotes.</summary>
public static class DeckRoutes
{
    /// <summary>
    /// Also the index of the ability, which follows the heroes at 0 to 4.
    /// </summary>
    private const int HeroCount = 5;

    public static void Map(Routes routes)
    {
        routes.Get("decks/{slot}", Deck);
        routes.Post("decks/current/{slot}", SetCurrent);
        routes.Post("decks/{slot}/units/{place}/{cardId}", PlaceHero);
        routes.Post("decks/{slot}/ability/{cardId}", PlaceAbility);
        routes.Post("decks/emotes/{index}/{emoteId}", PlaceEmote);
    }

    /// <summary>Fills a deck from five heroes followed by an ability.</summary>
    public static void Fill(UserDeck deck, IReadOnlyList<CardId> cards, DateTime now)
    {
        (deck.UnitId1, deck.UnitId2, deck.UnitId3) = (cards[0], cards[1], cards[2]);
        (deck.UnitId4, deck.UnitId5, deck.AbilityId) = (cards[3], cards[4], cards[5]);
        deck.DateUpdated = now;
    }

    private static UserDeck Deck(Call call) => call.Account.GetDeck(call.Number("slot", 1, UserDeck.SlotCount));

    private static void SetCurrent(Call call) => call.User.Variables.CurrentDeckSlot = Deck(call).DeckSlot;

    /// <summary>
    /// Places count from 1 in the path and from 0 in the list, so place 5 becomes index 4.
    /// </summary>
    private static void PlaceHero(Call call) => PlaceCard(call, call.Number("place", 1, HeroCount) - 1, CardType.Unit);

    private static void PlaceAbility(Call call) => PlaceCard(call, HeroCount, CardType.Ability);

    private static void PlaceCard(Call call, int index, CardType type)
    {
        var deck = Deck(call);
        var card = CardRoutes.OwnedCard(call);
        // Keeps heroes in the first five positions and the ability in the last, which Fill takes
        // for granted.
        if (card.CardType != type)
            throw new Refusal(type == CardType.Unit ? "refusal_card_not_hero" : "refusal_card_not_ability");
        Fill(deck, Place(deck.CardIds, index, card.CardId), call.Work.Now);
    }

    private static List<string> PlaceEmote(Call call)
    {
        var deck = call.User.Variables.EmoteDeck;
        var emoteId = call.Text("emoteId");
        return call.Account.OwnsEmote(emoteId)
            ? Place(deck, call.Number("index", 0, deck.Count - 1), emoteId)
            : throw new Refusal("refusal_emote_not_owned");
    }

    /// <summary>An item that is already in the deck changes places with the one that it replaces.</summary>
    private static List<T> Place<T>(List<T> deck, int index, T item)
    {
        // Swapping keeps the deck free of duplicates: putting C at index 0 of A, B, C gives C, B,
        // A. An item not yet in the deck simply pushes out the old one.
        if (deck.IndexOf(item) is >= 0 and var previous)
            deck[previous] = deck[index];
        deck[index] = item;
        return deck;
    }
}
