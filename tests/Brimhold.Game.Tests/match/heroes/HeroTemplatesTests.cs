/*
 * Fields the 45 unit cards in deck-sized groups at tier 4 against one mini boss, collects the card
 * behind each hit, and fails for a hero that dealt no damage within 500 ticks, unless it is a
 * tower or the Tomb.
 */
namespace Brimhold.Tests;

public sealed class HeroTemplatesTests
{
    [Fact]
    public void Every_hero_card_can_be_fielded_and_does_something_with_its_real_numbers()
    {
        var cards = Enum.GetValues<CardId>().Where(card => card != CardId.None && card.IsUnit()).ToList();
        Assert.Equal(45, cards.Count);
        foreach (var five in cards.Chunk(UnitManager.HeroesInDeck))
        {
            using var match = TestMatch.Start(BoardDecks.With(five));
            HashSet<CardId> dealtDamage = [];
            // Damage without WasHit is filed under None, which vouches for no hero.
            match.Monsters.MonsterTookDamage += hit => dealtDamage.Add(hit.WasHit ? hit.CardId : CardId.None);
            var heroes = five.Select((card, place) => match.Place(card, square: 1 + 2 * place, tier: 4)).ToList();
            match.Spawn(MonsterType.MiniBoss, health: 1_000_000);
            match.Tick(500);

            var idle = heroes.Where(hero => !dealtDamage.Contains(hero.CardId));
            Assert.DoesNotContain(idle, hero => hero.Role != UnitRole.Tower && hero.CardId != CardId.Tomb);
        }
    }
}
