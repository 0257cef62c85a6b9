namespace Brimhold.Tests;

/// <summary>Attributes that a card's code reads and its data lacks. A match takes those for 0 and says nothing.</summary>
internal static class AttributeFaults
{
    private const int Ticks = 300;

    /// <summary>Read for every basic attack, and never used by these heroes.</summary>
    private static readonly (CardId, string)[] Unused = [(CardId.Arcadius, "Damage")];

    public static IEnumerable<string> Find(TestMatch match) => [.. NamedInCode(), .. ReadInPlay(match)];

    /// <summary>Covers the branches that play does not reach, as far as a file's name tells whose code it is.</summary>
    private static IEnumerable<string> NamedInCode()
    {
        var cards = TestDesign.Data.AllCards;
        foreach (var read in SourceFile.Mentions($@"\bGetAttribute(?<table>\w*)\(\s*{SourceFile.Literal}"))
        {
            var type = read.File.Name.Split('.')[0];
            var owner = cards.Find(card => type == $"{card.CardId}{card.CardType}");
            var attributes = (owner is null ? cards : [owner]).SelectMany(card =>
                read.Match.Groups["table"].Value switch
                {
                    "AtEnergyLevel" => card.EnergyLevelAttributes,
                    "AtMergeTier" => card.MergeTierAttributes,
                    _ => card.CardLevelAttributes,
                }
            );
            if (!read.IsInterpolated && !attributes.Any(attribute => attribute.Attribute == read.Text))
                yield return read.Fault($"is not in the data of {owner?.CardId.ToString() ?? "any card"}.");
        }
    }

    /// <summary>Covers shared code, and names that are handed on: every card is played, and its lookups are noted.</summary>
    private static IEnumerable<string> ReadInPlay(TestMatch match)
    {
        match.Game.Log.Allow(SoakMatch.Refusals);
        var cards = TestDesign.Data.AllCards.Select(card => card.CardId).ToList();
        var heroes = cards.Where(card => HeroTemplates.For(card) is not null).Chunk(UnitManager.HeroesInDeck).ToList();
        var decks = cards
            .Where(card => card.IsAbility())
            .Select((ability, index) => TestDeck.Of([.. heroes[index % heroes.Count], ability]));

        var lookups = new List<AttributeLookups>();
        foreach (var pair in decks.Chunk(2))
        {
            match.Restart(new() { Deck = pair[0], OpponentDeck = pair[^1], Role = MatchRole.Host, Waves = true, BeforeStart = Watch });
            Play(match);
        }

        Assert.Contains(lookups, card => card.Asked.Contains("Damage"));
        return from card in lookups
            from name in card.Lacking
            where !Unused.Contains((card.Card, name))
            select $"{card.Card} reads \"{name}\", which its data lacks.";

        void Watch(GameManager manager)
        {
            manager.UnlimitedEnergy = true;
            var (first, second) = (manager.MatchDetails.Player1, manager.MatchDetails.Player2);
            foreach (var card in first.Cards.Values.Concat(second.Cards.Values))
            {
                // Abilities must come into play within the few seconds that they get.
                card.CardAttributes!.GetValueOrDefault("Cooldown")?.BaseValue = 0.5f;
                card.CardAttributes!.GetValueOrDefault("Trigger Chance")?.BaseValue = 1;
                lookups.Add(new AttributeLookups(card));
            }
        }
    }

    private static void Play(TestMatch match)
    {
        var players = new List<RandomPlayer>();
        foreach (var zone in match.Manager.Zones)
        {
            // Two of each card to merge, and one of the top tier.
            foreach (var (index, card) in zone.UnitManager.UnitCardIds.Index())
            {
                match.Place(card, 1 + index, tier: 1, zone);
                match.Place(card, 6 + index, tier: 1, zone);
                match.Place(card, 11 + index, Unit.MaxTier, zone);
            }
            match.Spawn(MonsterType.MiniBoss, health: 1_000_000, zone);
            players.Add(new RandomPlayer(match.ActorOf(zone), new Random(zone.ClientId)));
        }

        for (var tick = 0; tick < Ticks; tick++)
        {
            players.ForEach(player => player.Act());
            match.Tick();
        }
    }
}
